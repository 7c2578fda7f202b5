using Blastline.Engine.Animation;
using Blastline.Engine.Audio;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

/// <summary>What a value in a content file can name: objects of the same file, assets, layers and component types.</summary>
internal interface IValueScope
{
    /// <summary>An object by name ("Zori") or by a path of names from a root object ("Zori/Foot").</summary>
    GameObject? FindObject(string reference, out string? error);

    SpriteSheet? Sheet(string name, out string? error);

    /// <summary>A template that code will spawn as it is, so its required fields must be set inside it.</summary>
    Template? Template(string name, out string? error);

    AudioClip? Clip(string name, out string? error);

    int? Layer(string token, out string? error);

    Type? ComponentType(string name, out string? error);
}

/// <summary>A value that does not read; the message says what was expected.</summary>
internal sealed class BadValueException(string message) : Exception(message);
