namespace Blastline.Engine.Scenes;

/// <summary>A scene that was asked for and does not load, with every problem found in it (file, line, object, field).</summary>
public sealed record SceneFailure(string Scene, IReadOnlyList<string> Problems);
