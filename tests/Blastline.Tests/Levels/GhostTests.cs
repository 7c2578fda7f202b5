/*
 * Plays the recorded level 1 run through headless hosts and compares what the player's game comes
 * to, frame by frame, with no ghost, with a ghost shown and with a ghost hidden. WithGhostOf puts
 * a ghost file in the host's file service before the scene starts, and Play then reseeds, starts
 * the scene and takes one Frame after each step. The other tests work on GhostPath itself: a small
 * path is written, read back and shown in the level, and damaged texts must read as null.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Hosting;
using Blastline.Engine.Services;
using Blastline.Game.Ghost;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Levels;

/// <summary>The ghost of the best run of level 1: kept from the recorded run, raced on the next, and never in the player's way.</summary>
public sealed class GhostTests
{
    /// <summary>
    /// The level looks for its best run under this name, so the tests both plant a ghost here and
    /// read back the one the game wrote.
    /// </summary>
    private const string GhostFile = "ghost-Level_1.txt";

    /// <summary>What a frame of the player's run comes to, taken from the scene after the frame.</summary>
    private readonly record struct Frame(Vector3 Hero, int Health, float Clock, int Objects, float TimeScale);

    /// <summary>
    /// With a null ghost no file is written, so that run starts without a best run to race.
    /// </summary>
    private static HeadlessHost WithGhostOf(string? ghost, bool shown)
    {
        var host = new HeadlessHost(options: new GameOptions { Ghost = shown });
        if (ghost is not null)
            host.Runtime.Services.Files.Write(GhostFile, ghost);
        return host;
    }

    /// <summary>
    /// The reseed comes before the start, so whatever the scene draws while starting is the same in
    /// each run and the frame lists can be compared by index.
    /// </summary>
    private static List<Frame> Play(HeadlessHost host)
    {
        var frames = new List<Frame>();
        var recording = LevelPlaythroughTests.ReadRecording(1);
        host.Runtime.Random.Reseed(recording.Seed);
        host.Start(recording.Scene);
        LevelPlaythroughTests.PlayBack(host, recording, () =>
        {
            var scene = host.Scene;
            var hero = scene.Find("Zori");
            // The ghost's own objects are taken out of the count, as they are the one difference a
            // raced run is allowed.
            int ghostParts = scene.Objects.Count(o => o.Name.StartsWith("Ghost part ", StringComparison.Ordinal));
            // Where the scene has no hero or clock, such as on the menu, the frame holds -1, so a
            // hero missing from just one run shows up as a difference.
            frames.Add(new Frame(
                hero?.Transform.Position ?? default, hero?.GetComponent<Health>()?.health ?? -1,
                scene.Find("Clock")?.GetComponent<Blastline.Game.Flow.Timer>()?.TheTime ?? -1f,
                scene.Objects.Count - ghostParts, host.Runtime.Time.TimeScale));
        });
        return frames;
    }

    [Fact]
    public void The_best_run_is_kept_and_a_run_beside_its_ghost_goes_frame_for_frame_as_one_without()
    {
        var first = WithGhostOf(null, shown: true);
        var alone = Play(first);
        string? ghost = first.Runtime.Services.Files.Read(GhostFile);
        var path = GhostPath.Read(ghost);
        Assert.NotNull(path);
        Assert.True(path.Frames > 3000, $"the ghost holds the run's frames ({path.Frames})");

        var raced = WithGhostOf(ghost, shown: true);
        var beside = Play(raced);
        var hidden = Play(WithGhostOf(ghost, shown: false));

        // Equal counts come first: the loop below indexes the second list by the length of the
        // first.
        Assert.Equal(alone.Count, beside.Count);
        for (int i = 0; i < alone.Count; i++)
        {
            Assert.True(alone[i] == beside[i], $"frame {i}: {alone[i]} alone, {beside[i]} beside the ghost");
            Assert.True(alone[i] == hidden[i], $"frame {i}: {alone[i]} alone, {hidden[i]} with the ghost hidden");
        }
        // One more draw from each generator must match, which shows the ghost took no random
        // numbers of its own during the run.
        Assert.Equal(first.Runtime.Random.Range(0, int.MaxValue), raced.Runtime.Random.Range(0, int.MaxValue));
        // The same time again is no new best: the ghost kept is the first run's.
        Assert.Equal(ghost, raced.Runtime.Services.Files.Read(GhostFile));
    }

    [Fact]
    public void The_ghost_shows_the_hero_where_the_best_run_had_him_at_the_same_clock_time()
    {
        // Two frames, at clock 0 with x 3 and at clock 1 with x 8 and flipped. After 70 steps the
        // clock has passed 1, so the part must stand at x 8, not 3.
        var path = new GhostPath();
        path.BeginFrame(0f);
        path.Add(new GhostSprite(1, 0, new Vector2(3f, 0f), Quaternion.Identity, false));
        path.BeginFrame(1f);
        path.Add(new GhostSprite(1, 2, new Vector2(8f, 0.5f), Quaternion.Identity, true));
        var copy = GhostPath.Read(path.Write())!;
        Assert.Equal(path.Write(), copy.Write());

        var host = WithGhostOf(path.Write(), shown: true).Start("Level_1");
        host.Step(70);
        var part = host.Scene.Find("Ghost part 0")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(new Vector3(8f, 0.5f, 0f), part.Transform.Position);
        Assert.True(part.FlipX);
        Assert.True(part.Tint.A < 255, "the ghost is see-through");

        // Turning the option off mid-run takes effect on the next step: the part loses its sprite.
        host.Runtime.Services.Options.Ghost = false;
        host.Step();
        Assert.Null(part.Sprite);
    }

    /// <summary>
    /// Among the headed cases are a missing end line, an end without its newline, a clock that runs
    /// back from 1 to 0.5, a sprite before any frame, and sprites with eight or ten values where
    /// nine are due.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("f 0.5\ns 1 2 3 4 0 0 0 1 1\nf 1\n", true)]
    [InlineData("f 0.5\ns 1 2 3 4 0 0 0 1 1\nf 1\nend", true)]
    [InlineData("f 0.5\ns 1 2 3 4 0 0 0 1 1\nf 1\nend\n", false)]
    [InlineData("blastline ghost 2\nend\n", false)]
    [InlineData("f 1\nf 0.5\nend\n", true)]
    [InlineData("s 1 2 3 4 0 0 0 1 1\nend\n", true)]
    [InlineData("f 0.5\ns 1 2 3 4 0 0 0 1 2\nend\n", true)]
    [InlineData("f 0.5\ns 1 2 3 4 0 0 0 1\nend\n", true)]
    [InlineData("f 0.5\ns 1 2 3 4 0 0 0 1 1 1\nend\n", true)]
    [InlineData("f 0.5\ns -1 2 3 4 0 0 0 1 0\nend\n", true)]
    [InlineData("f  0.5\nend\n", true)]
    [InlineData("f 0.5\n\nend\n", true)]
    [InlineData("f NaN\nend\n", true)]
    [InlineData("f 0.5\r\nend\r\n", true)]
    public void A_ghost_file_cut_short_or_not_of_this_version_is_no_ghost(string text, bool headed)
    {
        string file = headed ? $"{GhostPath.Header}\n{text}" : text;
        Assert.Null(GhostPath.Read(file));
        // The control: a whole file under the same header reads, so a null above comes from the
        // flaw in the case and not from the header.
        Assert.NotNull(GhostPath.Read($"{GhostPath.Header}\nf 0.5\ns 1 2 3 4 0 0 0 1 1\nend\n"));
    }
}
