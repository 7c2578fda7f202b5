using System.Globalization;
using Blastline.Engine.Objects;
using Blastline.Engine.Routines;

namespace Blastline.Game.Flow;

/// <summary>The two ways the menus and screens change scene: after a second of game time, or in the background.</summary>
public static class SceneChange
{
    public const float DelaySeconds = 1f;

    /// <summary>Loads <paramref name="buildIndex"/> once a second of game time has passed; a paused game waits until time moves again.</summary>
    public static void LoadAfterDelay(Component owner, int buildIndex) =>
        owner.StartRoutine(Delayed(owner, buildIndex));

    /// <summary>Loads the running scene again after the delay: the restart of a level, the reload of a menu.</summary>
    public static void ReloadAfterDelay(Component owner) =>
        LoadAfterDelay(owner, owner.Scene.BuildIndex);

    /// <summary>Loads <paramref name="buildIndex"/> in the background, logging its progress every frame until it replaces the scene.</summary>
    public static void LoadInBackground(Component owner, int buildIndex) =>
        owner.StartRoutine(Background(owner, buildIndex));

    /// <summary>
    /// Has <paramref name="buildIndex"/> read ahead from the next frame on: a screen that has just started
    /// names where it most likely leads, without its reading holding up the screen's own first frame.
    /// </summary>
    public static void ExpectAfterThisFrame(Component owner, int buildIndex) =>
        owner.StartRoutine(Expected(owner, buildIndex));

    private static IEnumerator<Wait> Expected(Component owner, int buildIndex)
    {
        yield return Wait.NextFrame;
        owner.Runtime.Scenes.Expect(buildIndex);
    }

    private static IEnumerator<Wait> Delayed(Component owner, int buildIndex)
    {
        // The second is long enough to read the scene's files on another thread, so the change is quick.
        owner.Runtime.Scenes.Expect(buildIndex);
        yield return Wait.ForSeconds(DelaySeconds);
        owner.Runtime.Scenes.Load(buildIndex);
    }

    private static IEnumerator<Wait> Background(Component owner, int buildIndex)
    {
        var scenes = owner.Runtime.Scenes;
        var load = scenes.LoadInBackground(buildIndex);
        // The scene manager refuses a missing scene and logs it; such a load never finishes and would log forever.
        if (!scenes.Exists(buildIndex))
            yield break;
        string name = scenes.BuildList[buildIndex];
        while (!load.IsDone)
        {
            owner.Runtime.Log.Write(string.Create(CultureInfo.InvariantCulture, $"loading {name}: {load.Progress * 100f:0}%"));
            yield return Wait.NextFrame;
        }
    }
}
