using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Hosting;
using Blastline.Engine.Interface;
using Blastline.Engine.Services;
using Blastline.Game.Flow;

namespace Blastline.Tests.Soak;

/// <summary>
/// One scene of the build list played by a seeded monkey: no component may throw, the game never ends up
/// without a scene, nothing drifts to an impossible position and nothing spawns without end. A failure
/// names the seed and frame, so it plays back the same way. When the monkey quits the game, the run
/// says so and starts the game again where it began, as a player would.
/// </summary>
internal sealed class SoakRun(string scene, int seed)
{
    // Far above what any level holds at once; only a spawner that never stops gets here.
    private const int MaxObjects = 5000;

    private static readonly ContentStore Content = new(ContentStore.FindContentRoot());

    public static IReadOnlyList<string> BuildList => Content.BuildList;

    /// <summary>The frame at which to weigh the memory held, once the run has settled; 0 for never.</summary>
    public int SettledAtFrame { get; init; }

    /// <summary>Managed bytes held at <see cref="SettledAtFrame"/> and at the end, after a full collection.</summary>
    public long HeldWhenSettled { get; private set; }

    public long HeldAtEnd { get; private set; }

    /// <summary>Plays <paramref name="frames"/> frames, looking over every object each <paramref name="checkEvery"/> frames; returns what happened.</summary>
    public string Play(int frames, int checkEvery = 1)
    {
        var (runtime, shell) = Game();
        var monkey = new Monkey(seed);
        var visited = new List<string> { $"{scene}@0" };
        var current = runtime.ActiveScene;
        int quits = 0;

        for (int frame = 1; frame <= frames; frame++)
        {
            string Where() => $"{scene} seed {seed} frame {frame} (scenes: {Trail(visited)})";
            float seconds = monkey.Play(runtime);
            try
            {
                runtime.Frame(seconds);
            }
            catch (Exception ex)
            {
                Assert.Fail($"{Where()}: {ex}");
            }

            if (shell.QuitRequested)
            {
                quits++;
                visited.Add($"quit@{frame}");
                (runtime, shell) = Game();
            }
            var active = runtime.ActiveScene;
            if (active is null)
                Assert.Fail($"{Where()}: no active scene");
            if (active != current)
            {
                current = active;
                visited.Add($"{active.Name}@{frame}");
            }
            if (frame == SettledAtFrame)
                HeldWhenSettled = GC.GetTotalMemory(forceFullCollection: true);
            if (frame % checkEvery != 0)
                continue;
            if (active.Objects.Count >= MaxObjects)
                Assert.Fail($"{Where()}: {active.Objects.Count} objects in {active.Name}");
            foreach (var obj in active.Objects)
            {
                var p = obj.Transform.Position;
                if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z))
                    Assert.Fail($"{Where()}: '{obj.Name}' in {active.Name} is at {p}");
            }
        }

        // Once every hand is off, nothing may stay held down: a stuck fire button or direction is a stuck game.
        monkey.LetGo(runtime.Input);
        runtime.Frame(HeadlessHost.FrameSeconds);
        runtime.Frame(HeadlessHost.FrameSeconds);
        var last = runtime.ActiveScene!;
        foreach (var element in last.Drawing.Interface)
        {
            if (element is UiButton button && (button.IsPressed || (button.HoldsButton.Length > 0 && runtime.Input.IsHeld(button.HoldsButton))))
                Assert.Fail($"{scene} seed {seed}: '{button.GameObject.Name}' in {last.Name} stays held after every hand let go");
        }
        if (SettledAtFrame > 0)
            HeldAtEnd = GC.GetTotalMemory(forceFullCollection: true);
        float scale = runtime.Time.TimeScale;
        Assert.True(scale is >= 0f and <= 1f, $"{scene} seed {seed}: the time scale ends at {scale}");
        string quit = quits == 0 ? "" : $"; the monkey quit the game {quits} time(s) and it was started again";
        return $"{scene} seed {seed}: {Trail(visited)}; {last.Objects.Count} objects at the end{quit}";
    }

    /// <summary>The scenes started, with the frame each started on; a long run keeps its last few.</summary>
    private static string Trail(List<string> visited) =>
        visited.Count <= 12 ? string.Join(" > ", visited) : $"{visited.Count} starts, the last: ... > {string.Join(" > ", visited[^10..])}";

    /// <summary>The game as the desktop runs it, stand-in ad cards included, without a window and stopping at the first error.</summary>
    private (Runtime, HeadlessShell) Game()
    {
        var ads = new LocalAds();
        var shell = new HeadlessShell();
        var runtime = new Runtime(new RuntimeServices { Preferences = SoakProgress.Draw(seed), Ads = ads, Resources = Content, Shell = shell }) { RethrowErrors = true };
        runtime.UseScenes(Content);
        ads.Attach(runtime);
        runtime.Random.Reseed((ulong)seed);
        runtime.Scenes.StartAt(runtime.Scenes.IndexOf(scene));
        return (runtime, shell);
    }

    /// <summary>A seed fixed by the scene's name (string hashes change from run to run), so a failure repeats.</summary>
    public static int SeedOf(string scene)
    {
        uint hash = 2166136261;
        foreach (char c in scene)
            hash = (hash ^ c) * 16777619;
        return (int)(hash & 0x7fffffff);
    }
}
