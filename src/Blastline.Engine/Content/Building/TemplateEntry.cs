using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Content.Building;

internal enum TemplateStage
{
    /// <summary>Its objects are being made; nothing can copy it yet.</summary>
    Reading,

    /// <summary>Its objects exist and its fields are being set; fields elsewhere may already point at it.</summary>
    Linking,

    Done,
}

/// <summary>A template file as read: its prototype tree, and its problems as an instance and as something code spawns.</summary>
internal sealed class TemplateEntry(string name, string file)
{
    public string Name { get; } = name;

    public string File { get; } = file;

    public TemplateStage Stage { get; set; } = TemplateStage.Reading;

    /// <summary>Null when the file holds no object to copy.</summary>
    public Template? Template { get; set; }

    /// <summary>The sheets and clips the template and the templates it names resolved.</summary>
    public SceneAssets Assets { get; } = new();

    /// <summary>Problems of the file and of everything it uses.</summary>
    public ProblemLog Problems { get; } = new();

    /// <summary>
    /// Problems when the template is spawned as it is: also the required fields it leaves empty, which an
    /// instance in a scene may still fill in.
    /// </summary>
    public ProblemLog AsSpawned { get; } = new();
}
