namespace Blastline.Engine.Scenes;

/// <summary>A scene loading in the background: its progress from 0 to 1 and whether it is done.</summary>
public sealed class SceneLoad(int buildIndex)
{
    public int BuildIndex { get; } = buildIndex;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    /// <summary>Done without a new scene: the scene does not load (see <see cref="SceneManager.Failure"/>).</summary>
    public bool Failed { get; internal set; }
}
