using Blastline.Engine.Objects;
namespace Blastline.Engine.Scenes;

/// <summary>Builds a scene by name: the content loader for the game, factories in code for tests.</summary>
public interface ISceneSource
{
    /// <summary>The scene names in build order; a scene's build index is its place in this list.</summary>
    IReadOnlyList<string> BuildList { get; }

    /// <summary>Builds the scene with its objects registered and their creation handlers run.</summary>
    Scene Build(Runtime runtime, string name, int buildIndex);
}
