using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Hosting;
using Blastline.Engine.Interface;
using Blastline.Engine.Services;
using Xunit.Abstractions;

namespace Blastline.Tests.Soak;

/// <summary>
/// Every scene of the build list, played by a seeded monkey for a few thousand frames: no component may
/// throw, the game never ends up without a scene, nothing drifts to an impossible position and nothing
/// spawns without end. A failure names the seed and frame, so it plays back the same way.
/// </summary>
public sealed class SceneSoakTests(ITestOutputHelper output)
{
    private const int Frames = 3000;

    // Far above what any level holds at once; only a spawner that never stops gets here.
    private const int MaxObjects = 5000;

    private static readonly ContentStore Content = new(ContentStore.FindContentRoot());

    public static TheoryData<string> BuildList()
    {
        var data = new TheoryData<string>();
        foreach (string scene in Content.BuildList)
            data.Add(scene);
        return data;
    }

    [Theory]
    [MemberData(nameof(BuildList))]
    public void A_reckless_player_cannot_break_the_scene(string scene)
    {
        // BLASTLINE_SOAK_ROUNDS=N plays N seeds in a row for a longer soak; a failure in round k repeats with k + 1 rounds.
        int rounds = int.TryParse(Environment.GetEnvironmentVariable("BLASTLINE_SOAK_ROUNDS"), out int n) && n > 1 ? n : 1;
        for (int round = 0; round < rounds; round++)
            Play(scene, SeedOf(scene) + round);
    }

    private void Play(string scene, int seed)
    {
        var runtime = Game(scene, seed);
        var monkey = new Monkey(seed);
        var visited = new List<string> { $"{scene}@0" };
        var current = runtime.ActiveScene;

        for (int frame = 1; frame <= Frames; frame++)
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

            var active = runtime.ActiveScene;
            if (active is null)
                Assert.Fail($"{Where()}: no active scene");
            if (active != current)
            {
                current = active;
                visited.Add($"{active.Name}@{frame}");
            }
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
        float scale = runtime.Time.TimeScale;
        Assert.True(scale is >= 0f and <= 1f, $"{scene} seed {seed}: the time scale ends at {scale}");
        output.WriteLine($"{scene} seed {seed}: {Trail(visited)}; {last.Objects.Count} objects at the end");
    }

    /// <summary>The scenes started, with the frame each started on; a long run keeps its last few.</summary>
    private static string Trail(List<string> visited) =>
        visited.Count <= 12 ? string.Join(" > ", visited) : $"{visited.Count} starts, the last: ... > {string.Join(" > ", visited[^10..])}";

    /// <summary>The game as the desktop runs it, stand-in ad cards included, without a window and stopping at the first error.</summary>
    private static Runtime Game(string scene, int seed)
    {
        var ads = new LocalAds();
        var runtime = new Runtime(new RuntimeServices { Preferences = SoakProgress.Draw(seed), Ads = ads, Resources = Content }) { RethrowErrors = true };
        runtime.UseScenes(Content);
        ads.Attach(runtime);
        runtime.Random.Reseed((ulong)seed);
        runtime.Scenes.StartAt(runtime.Scenes.IndexOf(scene));
        return runtime;
    }

    /// <summary>A seed fixed by the scene's name (string hashes change from run to run), so a failure repeats.</summary>
    private static int SeedOf(string scene)
    {
        uint hash = 2166136261;
        foreach (char c in scene)
            hash = (hash ^ c) * 16777619;
        return (int)(hash & 0x7fffffff);
    }
}
