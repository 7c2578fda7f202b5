/*
 * Plays a scripted run on one headless host while writing it as a recording, replays that text on
 * a second host, and compares where the hero ends up. Both hosts come from NewHost with the same
 * seed and scene. In both loops the events of a frame are pushed before Runtime.Frame runs,
 * because pushing them afterwards would move them to a later frame. The recording passes through
 * text, so lost digits in a frame time could also make the runs drift apart.
 */
using System.Numerics;
using Blastline.Desktop.Recording;
using Blastline.Engine.Hosting;
using Blastline.Engine.Input;
using Blastline.Game.Hero;

namespace Blastline.Tests.Desktop;

public class ReplayTests
{
    private const ulong Seed = 20261223;

    /// <summary>What a run left behind: where the hero is and what he is doing.</summary>
    private readonly record struct HeroState(Vector3 Position, Vector2 Velocity, bool OnGround, float Speed, int Layer, string? Animation);

    [Fact]
    public void A_recorded_run_replays_to_the_same_hero_position_and_state()
    {
        // A player's run: uneven frame times and a few presses, written as the desktop writes a recording.
        var played = NewHost();
        var start = StateOf(played).Position;
        var writer = new StringWriter();
        RecordingFormat.WriteHeader(writer, Seed, "Playground");
        // A fixed seed gives the same uneven frame times on every test run.
        var jitter = new Random(7);
        var script = new Dictionary<int, InputEvent[]>
        {
            [10] = [InputEvent.Down("right")],
            [50] = [InputEvent.Down("jump")],
            [52] = [InputEvent.Up("jump")],
            [120] = [InputEvent.Down("jump")],
            [121] = [InputEvent.Up("jump")],
            [170] = [InputEvent.Up("right"), InputEvent.Down("left")],
            [230] = [InputEvent.Down("down"), InputEvent.Up("down")],
            [260] = [InputEvent.Up("left")],
        };
        for (int frame = 0; frame < 300; frame++)
        {
            var events = script.GetValueOrDefault(frame, []);
            foreach (var e in events)
                played.Input.Push(e);
            // NextDouble gives 0 up to 1, so a frame lasts about 16.7 ms give or take 3 ms. The
            // rounded float is both written and played, so the two runs get the same number.
            float seconds = (float)(1.0 / 60 + (jitter.NextDouble() - 0.5) * 0.006);
            RecordingFormat.WriteFrame(writer, seconds, events);
            played.Runtime.Frame(seconds);
        }
        var expected = StateOf(played);

        var recording = RecordingFormat.Read(new StringReader(writer.ToString()), "run.rec");
        var replayed = NewHost(recording.Seed);
        var replay = new Replay(recording);
        var events2 = new List<InputEvent>();
        while (replay.Next(events2, out float seconds))
        {
            foreach (var e in events2)
                replayed.Input.Push(e);
            // The list is reused, so it is emptied once its events are pushed, or they could be
            // pushed again.
            events2.Clear();
            replayed.Runtime.Frame(seconds);
        }

        // Had the hero stood still, equal end states would prove nothing.
        Assert.True(Vector3.Distance(start, expected.Position) > 3f, $"the run moved the hero, from {start} to {expected.Position}");
        // Record equality compares every field without tolerance, so the smallest drift fails.
        Assert.Equal(expected, StateOf(replayed));
    }

    private static HeadlessHost NewHost(ulong seed = Seed)
    {
        var host = new HeadlessHost();
        // Reseeding comes before Start, so random numbers drawn while the scene starts also follow
        // from the seed.
        host.Runtime.Random.Reseed(seed);
        return host.Start("Playground");
    }

    private static HeroState StateOf(HeadlessHost host)
    {
        var hero = host.Scene.Find("Zori")!;
        var move = hero.GetComponent<Character_2D_Move>()!;
        // The animator is looked for on the hero's active children, and First throws if none of
        // them has one.
        var animator = hero.Transform.Children.Select(c => c.GameObject)
            .First(o => o.ActiveSelf && o.GetComponent<Blastline.Engine.Animation.Animator>() is not null)
            .GetComponent<Blastline.Engine.Animation.Animator>();
        return new HeroState(hero.Transform.Position, hero.GetComponent<Blastline.Engine.Physics.Body>()!.Velocity, move.On_Ground, move.Speed, hero.Layer, animator?.CurrentState);
    }
}
