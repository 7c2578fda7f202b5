using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Physics;

public class StepAllocationTests
{
    /// <summary>Turns a platform round every second, as a level's mover would.</summary>
    private sealed class Shuttle : Component
    {
        private int _steps;

        protected override void OnPhysicsStep()
        {
            var body = GetComponent<Body>()!;
            body.Velocity = new Vector2(_steps++ / 60 % 2 == 0 ? 2f : -2f, 0f);
        }
    }

    /// <summary>Hears every event without allocating, so the events are delivered but the test measures only the engine.</summary>
    private sealed class Counter : Component
    {
        public int Events;

        protected override void OnTriggerEnter(Collider other) => Events++;

        protected override void OnTriggerStay(Collider other) => Events++;

        protected override void OnTriggerExit(Collider other) => Events++;

        protected override void OnContactEnter(Collider other) => Events++;

        protected override void OnContactExit(Collider other) => Events++;
    }

    [Fact]
    public void A_running_level_steps_without_allocating()
    {
        var s = new PhysicsScene();
        for (int i = 0; i < 40; i++)
            s.Solid($"Tile{i}", i + 0.5f, -0.5f, 1f, 1f);
        var lift = s.Mover("Lift", 10f, 3f, 3f, 0.5f, BodyKind.Kinematic);
        lift.GameObject.AddComponent<Shuttle>();
        s.Mover("Rider", 10f, 4f);
        for (int i = 0; i < 6; i++)
            s.Mover($"Crate{i}", 20f + (i % 2) * 0.3f, 1f + i * 1.5f).GameObject.AddComponent<Counter>();
        var zone = s.Solid("Zone", 20f, 2f, 4f, 4f);
        zone.IsTrigger = true;
        var counter = zone.GameObject.AddComponent<Counter>();
        var walker = s.Mover("Walker", 5f, 1f, 1f, 2f);

        for (int i = 0; i < 240; i++)
            Walk(s, walker, i);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 240; i < 480; i++)
            Walk(s, walker, i);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(counter.Events > 240, "the zone heard its crates every step");
    }

    [Fact]
    public void Walking_the_length_of_a_level_past_its_coins_allocates_nothing_after_it_has_loaded()
    {
        // The grid packs its cells once the level is in; a cell left with no room to spare would grow, move
        // and make the whole array grow when the hero first walks into it, all along the level.
        var s = new PhysicsScene();
        for (int i = 0; i < 100; i++)
            s.Solid($"Ground{i}", 2f + (i * 4f), -0.5f, 4f, 1f);
        for (int i = 0; i < 200; i++)
            s.Mover($"Coin{i}", 1f + (i * 2f), 1f, 0.8f, 0.8f, BodyKind.Kinematic);
        var walker = s.Mover("Walker", 2f, 1f, 0.9f, 1.8f, BodyKind.Kinematic);
        walker.Velocity = new Vector2(5f, 0f);

        s.Step(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        s.Step(4500);

        Assert.True(PhysicsScene.Position(walker).X > 370f, "the walker went the whole way");
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Walk(PhysicsScene s, Body walker, int frame)
    {
        walker.Velocity = new Vector2(frame / 90 % 2 == 0 ? 4f : -4f, walker.Velocity.Y);
        s.Step();
    }
}
