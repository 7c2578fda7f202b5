using Blastline.Engine.Objects;
namespace Blastline.Engine.Scenes;

/// <summary>Builds a scene by name: the content loader for the game, factories in code for tests.</summary>
public interface ISceneSource
{
    /// <summary>The scene names in build order; a scene's build index is its place in this list.</summary>
    IReadOnlyList<string> BuildList { get; }

    /// <summary>Builds the scene with its objects registered and their creation handlers run.</summary>
    Scene Build(Runtime runtime, string name, int buildIndex);

    /// <summary>
    /// Told of a scene that is likely to be built soon, the source may read its files on another thread
    /// meanwhile, so that the build itself only puts the scene together; by default it does nothing.
    /// </summary>
    void ReadAhead(string name)
    {
    }
}
