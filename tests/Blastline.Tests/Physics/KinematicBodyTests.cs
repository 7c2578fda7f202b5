/*
 * Checks how kinematic bodies move and what they do to the dynamic bodies they meet: nothing
 * shoves them, they carry what stands on them, and they push what is in their way. The carrying
 * tests wait for the rider to land, note its offset and require the same offset after the ride.
 * Vector2Comparer supplies the tolerance for comparing positions.
 */
using System.Numerics;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Physics;

public class KinematicBodyTests
{
    [Fact]
    public void A_kinematic_body_goes_by_its_velocity_alone_and_a_dynamic_one_cannot_shove_it()
    {
        var s = new PhysicsScene();
        var lift = s.Mover("Lift", 0f, 0f, 3f, 0.5f, BodyKind.Kinematic);
        lift.Velocity = new Vector2(0f, 1f);
        var rammer = s.Mover("Rammer", -3f, 0f);
        rammer.GravityScale = 0f;
        // The gap between the boxes is 1, so at speed 20 the rammer arrives after about three
        // steps, while the lift is still level with it.
        rammer.Velocity = new Vector2(20f, 0f);

        s.Step(60);

        Assert.Equal(new Vector2(0f, 1f), PhysicsScene.Position(lift), new Vector2Comparer(1e-3f));
        Assert.Equal(new Vector2(0f, 1f), lift.Velocity);
    }

    [Theory]
    [InlineData(2f, 0f, false)]
    [InlineData(-2f, 0f, false)]
    [InlineData(0f, 2f, false)]
    [InlineData(0f, -2f, false)]
    [InlineData(3f, 1f, true)] // the hero rides a platform as its child: moved once by it, not twice
    [InlineData(-2f, -2f, true)]
    public void A_moving_platform_carries_what_stands_on_it(float vx, float vy, bool asChild)
    {
        var s = new PhysicsScene();
        var platform = s.Mover("Plat", 0f, 5f, 4f, 0.5f, BodyKind.Kinematic);
        var rider = s.Mover("Rider", 0.7f, 6f);
        s.StepUntil(() => rider.Grounded);
        // A child already follows its parent's transform, so being carried as well would move it
        // twice and double the drift.
        if (asChild)
            rider.Transform.SetParent(platform.Transform, keepWorld: true);
        var offset = PhysicsScene.Position(rider) - PhysicsScene.Position(platform);

        platform.Velocity = new Vector2(vx, vy);
        for (int i = 0; i < 60; i++)
        {
            s.Step();
            // Tested in each step, as a rider that keeps losing and regaining a sinking platform
            // could still end near the right offset.
            Assert.True(rider.Grounded);
        }

        Assert.Equal(offset, PhysicsScene.Position(rider) - PhysicsScene.Position(platform), new Vector2Comparer(1e-3f));
    }

    [Fact]
    public void A_platform_moved_by_game_code_carries_its_rider_too()
    {
        var s = new PhysicsScene();
        var platform = s.Mover("Plat", 0f, 5f, 4f, 0.5f, BodyKind.Kinematic);
        var rider = s.Mover("Rider", 0f, 6f);
        s.StepUntil(() => rider.Grounded);
        s.Step();

        for (int i = 0; i < 30; i++)
        {
            // The body's velocity stays zero, so the ride can only come from the change in
            // position: 30 moves of 0.05 make 1.5.
            platform.Transform.Position += new Vector3(0.05f, 0f, 0f);
            s.Step();
        }

        Assert.Equal(1.5f, PhysicsScene.Position(rider).X, 3);
    }

    [Fact]
    public void A_platform_pushes_a_body_it_runs_into_and_a_wall_stops_the_pushed_body()
    {
        var s = new PhysicsScene();
        s.Solid("Floor", 0f, -0.5f, 40f, 1f);
        s.Solid("Wall", 6.5f, 2f, 1f, 4f);
        var pusher = s.Mover("Pusher", -3f, 1f, 1f, 2f, BodyKind.Kinematic);
        var crate = s.Mover("Crate", 0f, 0.5f);
        s.Step(5);

        pusher.Velocity = new Vector2(3f, 0f);
        s.Step(60);
        var crateBox = crate.GetComponent<BoxCollider>()!.Bounds;
        // The pusher's right edge goes from -2.5 to 0.5 and meets the crate's left edge at -0.5 on
        // the way.
        Assert.Equal(pusher.GetComponent<BoxCollider>()!.Bounds.Max.X, crateBox.Min.X, 3);

        s.Step(120);
        // The wall's face is at 6. At speed 3 the pusher's edge would by now be at 6.5, yet the
        // crate must not be forced into the wall.
        Assert.Equal(6f, crate.GetComponent<BoxCollider>()!.Bounds.Max.X, 3);
    }
}

internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

    /// <summary>
    /// Vectors within the tolerance count as equal and so must share a hash, which only a constant
    /// can promise.
    /// </summary>
    public int GetHashCode(Vector2 v) => 0;
}
