/*
 * Covers routines and delayed calls: when they resume, how time scale stretches them, and what
 * ends them. WaitRecorder stores each event with the frame number it fell in, so waits can be
 * checked to the exact frame. Setup gives a world whose recorder has already had its first step; a
 * test then starts routines, steps, and reads Marks. TwoFrames stands apart and tests the reuse of
 * routine objects.
 */
using Blastline.Engine.Objects;
using Blastline.Engine.Routines;
using Blastline.Tests.Support;

namespace Blastline.Tests.Engine;

public class RoutineTests
{
    private sealed class WaitRecorder : Component
    {
        public readonly List<(string What, long Frame)> Marks = [];

        public IEnumerator<Wait> WaitThenMark(string what, float seconds)
        {
            // Runs inside StartRoutine, before any further step; only the part after the yield
            // waits.
            Marks.Add(($"{what} began", Runtime.Time.Frame));
            yield return Wait.ForSeconds(seconds);
            Marks.Add((what, Runtime.Time.Frame));
        }

        public void Ping() => Marks.Add(("ping", Runtime.Time.Frame));
    }

    /// <summary>A routine of two one-frame waits, reused between runs.</summary>
    private sealed class TwoFrames : ReusableRoutine<TwoFrames>
    {
        /// <summary>
        /// Static, so it counts over all instances and runs; a test has to zero it before use.
        /// </summary>
        public static int Cleared;

        public static TwoFrames Start() => Rent();

        /// <summary>
        /// Step is tested before it is raised: 0 and 1 return true, giving two waits, and the third
        /// call finds 2 and ends the routine.
        /// </summary>
        public override bool MoveNext()
        {
            Current = Wait.NextFrame;
            return Step++ < 2;
        }

        protected override void Clear() => Cleared++;
    }

    [Fact]
    public void A_reused_routine_goes_back_once_when_it_ends_and_an_old_handle_does_not_see_the_next_run()
    {
        var (world, timer) = Setup();
        TwoFrames.Cleared = 0;
        var first = TwoFrames.Start();
        var handle = timer.StartRoutine(first);
        world.Step(3);
        Assert.False(handle.IsRunning);
        Assert.Equal(1, TwoFrames.Cleared);
        // The scheduler has already handed the routine back, so this second Dispose must do
        // nothing. Returned twice, one object could be rented to two runs at once.
        first.Dispose();
        Assert.Equal(1, TwoFrames.Cleared);

        // The next run may be the same object and the same slot in the scheduler: the old handle stays ended.
        var second = TwoFrames.Start();
        Assert.Same(first, second);
        var again = timer.StartRoutine(second);
        Assert.True(again.IsRunning);
        Assert.False(handle.IsRunning);
        // The first object is in use again as second, so another Start has to supply a different
        // one.
        Assert.NotSame(first, TwoFrames.Start());
    }

    private static (TestWorld World, WaitRecorder Recorder) Setup()
    {
        var world = new TestWorld();
        var timer = new WaitRecorder();
        world.Create("timer").AddComponent(timer);
        // This step is frame 0, which is why marks made right after Setup carry 0 and a wait of n
        // frames ends at n.
        world.Step();
        return (world, timer);
    }

    [Fact]
    public void Several_routines_of_one_component_run_side_by_side_and_resume_after_their_waits()
    {
        var (world, timer) = Setup();
        timer.StartRoutine(timer.WaitThenMark("short", 0.1f));
        timer.StartRoutine(timer.WaitThenMark("long", 0.4f));
        Assert.Equal([("short began", 0L), ("long began", 0L)], timer.Marks);

        world.Step(30);
        // 0.1 s is 6 frames of 1/60 s and 0.4 s is 24, counted from frame 0.
        Assert.Contains(("short", 6L), timer.Marks);
        Assert.Contains(("long", 24L), timer.Marks);
    }

    [Fact]
    public void Time_scale_zero_freezes_waits_delayed_calls_physics_and_the_game_clock()
    {
        var (world, timer) = Setup();
        timer.StartRoutine(timer.WaitThenMark("wait", 0.05f));
        timer.CallAfter(nameof(WaitRecorder.Ping), 0.05f);
        world.Runtime.Time.TimeScale = 0f;
        double clock = world.Runtime.Time.Clock;
        world.Step(120);
        // Only "wait began" is there: 120 frames at scale zero add no game time to either 0.05 s
        // delay.
        Assert.Single(timer.Marks);
        Assert.Equal(clock, world.Runtime.Time.Clock);

        world.Runtime.Time.TimeScale = 1f;
        // 0.05 s is 3 frames, so four steps leave one to spare.
        world.Step(4);
        Assert.Contains(timer.Marks, m => m.What == "wait");
        Assert.Contains(timer.Marks, m => m.What == "ping");
    }

    [Fact]
    public void Half_time_scale_doubles_a_wait_in_frames()
    {
        var (world, timer) = Setup();
        world.Runtime.Time.TimeScale = 0.5f;
        timer.StartRoutine(timer.WaitThenMark("slow", 0.1f));
        // At half scale a frame adds 1/120 s of game time, so 0.1 s takes 12 frames in place of 6.
        world.Step(12);
        Assert.Contains(("slow", 12L), timer.Marks);
    }

    [Fact]
    public void A_destroyed_owner_ends_its_routines_and_delayed_calls()
    {
        var (world, timer) = Setup();
        var routine = timer.StartRoutine(timer.WaitThenMark("never", 0.1f));
        timer.CallAfter(nameof(WaitRecorder.Ping), 0.1f);
        timer.Destroy(timer.GameObject);
        world.Step(20);
        Assert.False(routine.IsRunning);
        // The delays were due after 6 frames and 20 have passed. The "never began" mark remains
        // but does not match, as the names are compared whole.
        Assert.DoesNotContain(timer.Marks, m => m.What is "never" or "ping");
    }

    [Fact]
    public void A_delayed_call_names_an_operation_of_the_component()
    {
        var (world, timer) = Setup();
        // A wrong name fails at the call itself, not when the delay runs out.
        Assert.Throws<ArgumentException>(() => timer.CallAfter("NoSuchOperation", 1f));
        timer.CallAfter(nameof(WaitRecorder.Ping), 0.25f);
        world.Step(15);
        // 0.25 s is 15 frames, and the rejected call has left nothing behind.
        Assert.Equal([("ping", 15L)], timer.Marks);
    }
}
