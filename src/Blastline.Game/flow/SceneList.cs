using Blastline.Engine.Scenes;

namespace Blastline.Game.Flow;

/// <summary>
/// The build indices and scene names that scene changes rely on. Levels are named "Level_" and their
/// number and follow one another in build order; the main menu comes first.
/// </summary>
public static class SceneList
{
    public const int MainMenuIndex = 0;

    public const string MainMenuName = "MainMenu";

    /// <summary>Where the loader scene moves on to.</summary>
    public const int LoaderTargetIndex = 2;

    private const string LevelPrefix = "Level_";

    /// <summary>"Level_" followed by a number: "Level_Shop" and the loader are scenes but not levels.</summary>
    public static bool IsLevel(string sceneName)
    {
        if (!sceneName.StartsWith(LevelPrefix, StringComparison.Ordinal) || sceneName.Length == LevelPrefix.Length)
            return false;
        foreach (char c in sceneName.AsSpan(LevelPrefix.Length))
        {
            if (!char.IsAsciiDigit(c))
                return false;
        }
        return true;
    }

    /// <summary>Whether the scene at this build index is a level (and not the shop, the loader or nothing at all).</summary>
    public static bool IsLevelAt(SceneManager scenes, int buildIndex) =>
        scenes.Exists(buildIndex) && IsLevel(scenes.BuildList[buildIndex]);

    /// <summary>
    /// The build index after <paramref name="buildIndex"/> when a level stands there; otherwise the main
    /// menu, so that moving on from the last level never loads a missing scene or one that is not a level.
    /// </summary>
    public static int NextLevelOrMenu(SceneManager scenes, int buildIndex)
    {
        int next = buildIndex + 1;
        return IsLevelAt(scenes, next) ? next : MainMenuIndex;
    }
}
