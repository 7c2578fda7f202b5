/*
 * Tests the camera shake as a routine that one component supplies and another runs. Setup puts the
 * camera under a holder and gives the routine to a separate Caller, so ownership can be tested
 * apart from the camera. The shake works on the camera's local position: it records the position
 * it finds, jitters for its duration and then restores what it recorded. Step counts follow from
 * 60 frames a second, with 0.2 s being 12 frames.
 */
using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Game.Hero;
using Blastline.Tests.Support;

namespace Blastline.Tests.Hero;

public class ShakeTests
{
    /// <summary>Whoever starts a shake runs it as its own routine.</summary>
    private sealed class Caller : Component;

    private static readonly Vector3 Rest = new(0f, 0f, -10f);

    private static (TestWorld World, CameraShake Shake, Transform Camera, Caller Caller) Setup(bool screenShake = true)
    {
        var world = new TestWorld(new Blastline.Engine.RuntimeServices { Options = new() { ScreenShake = screenShake } });
        // The holder stands away from the origin, so a shake that used world positions would show
        // up in the local ones.
        var holder = world.Create("Camera holder", 5f, 2f);
        var camera = world.Create("Main Camera", parent: holder);
        camera.Transform.LocalPosition = Rest;
        var shake = new CameraShake();
        camera.AddComponent(shake);
        var caller = new Caller();
        world.Create("Health").AddComponent(caller);
        world.Step();
        return (world, shake, camera.Transform, caller);
    }

    [Fact]
    public void A_shake_jitters_within_its_magnitude_for_its_duration_then_puts_the_camera_back()
    {
        var (world, shake, camera, caller) = Setup();
        var routine = caller.StartRoutine(shake.Shake(0.2f, 0.3f));
        var seen = new HashSet<Vector3>();
        // Eleven samples stay inside the 12 frames of the shake; the two steps after the loop
        // carry it past its end.
        for (int i = 0; i < 11; i++)
        {
            var p = camera.LocalPosition;
            Assert.InRange(p.X, -0.3f, 0.3f);
            Assert.InRange(p.Y, -0.3f, 0.3f);
            Assert.Equal(Rest.Z, p.Z);
            seen.Add(p);
            world.Step();
        }
        Assert.True(seen.Count > 5);
        world.Step(2);
        Assert.False(routine.IsRunning);
        Assert.Equal(Rest, camera.LocalPosition);
    }

    [Fact]
    public void With_screen_shake_off_a_shake_moves_nothing_yet_leaves_the_random_numbers_where_a_shake_leaves_them()
    {
        // Two worlds that differ only in the option run side by side, so their random sequences
        // can be compared.
        var (on, onShake, _, onCaller) = Setup();
        var (off, offShake, camera, offCaller) = Setup(screenShake: false);
        onCaller.StartRoutine(onShake.Shake(0.2f, 0.3f));
        offCaller.StartRoutine(offShake.Shake(0.2f, 0.3f));
        // 14 steps outlast the 12 frames, so both shakes have made their last draw before the
        // comparison below.
        for (int i = 0; i < 14; i++)
        {
            Assert.Equal(Rest, camera.LocalPosition);
            on.Step();
            off.Step();
        }
        // Whatever draws next in the run draws the same number either way, so a recorded run replays alike.
        Assert.Equal(on.Runtime.Random.Range(0f, 1f), off.Runtime.Random.Range(0f, 1f));
    }

    [Fact]
    public void A_shake_of_no_duration_makes_no_jitter_step_and_leaves_the_camera_at_rest()
    {
        var (_, shake, camera, caller) = Setup();
        var routine = caller.StartRoutine(shake.Shake(0f, 1f));
        // No step has run: a shake without duration finishes inside StartRoutine itself.
        Assert.False(routine.IsRunning);
        Assert.Equal(Rest, camera.LocalPosition);
    }

    [Fact]
    public void A_shake_whose_owner_goes_away_stops_where_it_was()
    {
        var (world, shake, camera, caller) = Setup();
        caller.StartRoutine(shake.Shake(1f, 0.5f));
        world.Step(5);
        // This destroys the caller's object and not the camera. The routine ends with its owner,
        // so the final restore never happens.
        caller.Destroy(caller.GameObject);
        world.Step();
        var left = camera.LocalPosition;
        Assert.NotEqual(Rest, left);
        // 90 frames are longer than the full second the shake would have lasted, so a late restore
        // would be caught.
        world.Step(90);
        Assert.Equal(left, camera.LocalPosition);
    }

    [Fact]
    public void A_shake_started_during_another_restores_the_jittered_position_it_found()
    {
        var (world, shake, camera, caller) = Setup();
        var first = caller.StartRoutine(shake.Shake(0.5f, 0.5f));
        world.Step(5);
        var found = camera.LocalPosition;
        Assert.NotEqual(Rest, found);
        var second = caller.StartRoutine(shake.Shake(0.1f, 0.5f));
        // The second shake needs about 6 frames; the limit of 10 keeps a stuck routine from
        // hanging the test.
        for (int i = 0; i < 10 && second.IsRunning; i++)
            world.Step();
        Assert.False(second.IsRunning);
        Assert.True(first.IsRunning);
        // The second shake recorded a jittered position as its starting point and puts back that
        // one, not the rest position.
        Assert.Equal(found, camera.LocalPosition);

        // The first shake lasts 30 frames in all and recorded the true rest position, so its end
        // brings the camera home.
        world.Step(30);
        Assert.False(first.IsRunning);
        Assert.Equal(Rest, camera.LocalPosition);
    }
}
