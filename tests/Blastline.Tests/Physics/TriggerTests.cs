/*
 * Checks the enter, stay and exit events of trigger zones. The tests place bodies in or send them
 * through zones, step the scene, and compare what EventLog or Tally components recorded with
 * overlaps worked out by hand or from the bounds. An overlap is expected to give one enter in its
 * first step, a stay in each later step and one exit when it ends, whether the body moved away or
 * one side was removed. Pooling and removal among many pairs test the bookkeeping behind that.
 */
using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Physics;

public class TriggerTests
{
    [Fact]
    public void A_body_passing_through_a_zone_gives_one_enter_a_stay_each_step_inside_and_one_exit_to_both_sides()
    {
        var s = new PhysicsScene();
        var zone = s.Solid("Zone", 0f, 0f, 2f, 2f);
        zone.IsTrigger = true;
        var zoneLog = zone.GameObject.AddComponent<EventLog>();
        // The odd 0.05 keeps the edges from ever just meeting, which would leave the count to
        // rounding: overlap needs a distance under 1.5, and the steps pass 1.55, then 1.45.
        var crate = s.Mover("Crate", 0f, 3.05f);
        var crateLog = crate.GameObject.AddComponent<EventLog>();
        crate.GravityScale = 0f;
        crate.Velocity = new Vector2(0f, -6f);

        s.Step(60);

        // 0.1 a step: the crate overlaps the zone at y = 1.45, 1.35 ... -1.45.
        const int inside = 30;
        // The first of the 30 overlapping steps gives the enter, leaving 29 stays.
        Assert.Equal(["enter Crate", .. Enumerable.Repeat("stay Crate", inside - 1), "exit Crate"], zoneLog.Entries);
        Assert.Equal(["enter Zone", .. Enumerable.Repeat("stay Zone", inside - 1), "exit Zone"], crateLog.Entries);
    }

    /// <summary>
    /// The ways an overlap can end without movement: the object switched off, the object destroyed,
    /// or only its collider destroyed while the object and its other components live on.
    /// </summary>
    public enum Removal
    {
        DeactivateZone,
        DeactivateBody,
        DestroyZone,
        DestroyBody,
        RemoveZoneCollider,
        RemoveBodyCollider,
    }

    [Theory]
    [InlineData(Removal.DeactivateZone)]
    [InlineData(Removal.DeactivateBody)]
    [InlineData(Removal.DestroyZone)]
    [InlineData(Removal.DestroyBody)]
    [InlineData(Removal.RemoveZoneCollider)]
    [InlineData(Removal.RemoveBodyCollider)]
    public void Taking_either_side_away_ends_the_overlap_with_one_exit(Removal removal)
    {
        var s = new PhysicsScene();
        var zone = s.Solid("Zone", 0f, 0f, 4f, 4f);
        zone.IsTrigger = true;
        var zoneLog = zone.GameObject.AddComponent<EventLog>();
        var witness = zone.GameObject.AddComponent<LeaveWitness>();
        var crate = s.Mover("Crate", 0f, 0f);
        crate.GravityScale = 0f;
        var crateLog = crate.GameObject.AddComponent<EventLog>();
        var crateBox = crate.GetComponent<BoxCollider>()!;
        // Three steps give one enter and two stays, the count of stays that must not grow after
        // the removal.
        s.Step(3);

        switch (removal)
        {
            case Removal.DeactivateZone: zone.GameObject.SetActive(false); break;
            case Removal.DeactivateBody: crate.GameObject.SetActive(false); break;
            case Removal.DestroyZone: s.Scene.Destroy(zone.GameObject); break;
            case Removal.DestroyBody: s.Scene.Destroy(crate.GameObject); break;
            case Removal.RemoveZoneCollider: s.Scene.Destroy(zone); break;
            case Removal.RemoveBodyCollider: s.Scene.Destroy(crateBox); break;
        }
        // Five steps rather than one, so that a repeated exit or a late stay would show up in the
        // counts.
        s.Step(5);

        // The side that is still there hears the exit; so does an object that only lost its collider.
        bool zoneGone = removal is Removal.DeactivateZone or Removal.DestroyZone;
        bool crateGone = removal is Removal.DeactivateBody or Removal.DestroyBody;
        Assert.Equal(zoneGone ? 0 : 1, zoneLog.Count("exit Crate"));
        Assert.Equal(crateGone ? 0 : 1, crateLog.Count("exit Zone"));
        Assert.Equal(2, zoneLog.Count("stay Crate"));
        Assert.Equal(2, crateLog.Count("stay Zone"));
        // What left still shows what it carries in that exit, also when it left by being destroyed.
        Assert.Equal(zoneGone ? [] : [true], witness.SawItsLog);
    }

    /// <summary>
    /// Records at the moment of the exit whether the other object still has its EventLog, which
    /// could not be told afterwards.
    /// </summary>
    private sealed class LeaveWitness : Component
    {
        public readonly List<bool> SawItsLog = [];

        protected override void OnTriggerExit(Collider other) => SawItsLog.Add(other.GameObject.GetComponent<EventLog>() is not null);
    }

    [Fact]
    public void A_zone_reports_only_pairs_in_which_something_moves_and_whose_layers_collide()
    {
        var s = new PhysicsScene();
        s.Physics.IgnoreLayerCollision(0, 4);
        var zone = s.Solid("Zone", 0f, 0f, 10f, 10f);
        zone.IsTrigger = true;
        var log = zone.GameObject.AddComponent<EventLog>();
        // The wall lies inside the zone but has no body, so the pair has nothing that can move and
        // must stay silent.
        s.Solid("Wall", 1f, 1f, 1f, 1f);
        // No velocity is set: having a body is enough to be reported, even when standing still.
        s.Mover("Lift", -2f, 0f, kind: BodyKind.Kinematic);
        s.Mover("Ghost", 2f, 0f, kind: BodyKind.Kinematic, layer: 4);
        var other = s.Solid("OtherZone", 0f, 0f, 1f, 1f, layer: 6);
        other.IsTrigger = true;
        // With a body, a trigger is reported to another trigger too.
        other.GameObject.AddComponent<Body>().Kind = BodyKind.Kinematic;

        s.Step();

        // Sorted first, so the test does not depend on the order of events within one step.
        Assert.Equal(["enter Lift", "enter OtherZone"], log.Entries.Order());
    }

    [Fact]
    public void A_round_zone_uses_its_radius_not_its_box()
    {
        var s = new PhysicsScene();
        var zone = s.World.Create("Zone").AddComponent<CircleCollider>();
        zone.Radius = 2f;
        zone.IsTrigger = true;
        var log = zone.GameObject.AddComponent<EventLog>();
        // Its nearest corner is (1.7, 1.7), about 2.4 from the centre: inside the circle's
        // bounding box but outside the radius of 2.
        s.Mover("InTheCorner", 1.8f, 1.8f, 0.2f, 0.2f, BodyKind.Kinematic);
        // Its centre is outside the circle, but its left edge at 1.95 is within the radius.
        s.Mover("OnTheSide", 2.05f, 0f, 0.2f, 0.2f, BodyKind.Kinematic);

        s.Step();

        Assert.Equal(["enter OnTheSide"], log.Entries);
    }

    /// <summary>Which colliders a zone believes are inside it, from the events alone; complains about any event out of order.</summary>
    private sealed class Tally : Component
    {
        public readonly HashSet<Collider> Inside = [];

        /// <summary>
        /// Add returns false for a collider already in the set, which makes a second enter without
        /// an exit fail.
        /// </summary>
        protected override void OnTriggerEnter(Collider other) => Assert.True(Inside.Add(other), $"second enter of {other.GameObject.Name}");

        protected override void OnTriggerStay(Collider other) => Assert.Contains(other, Inside);

        protected override void OnTriggerExit(Collider other) => Assert.True(Inside.Remove(other), $"exit without enter of {other.GameObject.Name}");
    }

    /// <summary>
    /// Compares each zone's Tally after each step with the overlaps computed straight from the
    /// bounds, so a missed, late or surplus event shows up in the step where it happens.
    /// </summary>
    [Fact]
    public void Many_bodies_crossing_many_zones_hear_exactly_their_overlaps()
    {
        var s = new PhysicsScene();
        var random = new Random(7);
        var zones = new List<(BoxCollider Box, Tally Tally)>();
        for (int i = 0; i < 6; i++)
        {
            var zone = s.Solid($"Zone{i}", random.Next(-20, 20), random.Next(-10, 10), random.Next(6, 20), random.Next(6, 14));
            zone.IsTrigger = true;
            zones.Add((zone, zone.GameObject.AddComponent<Tally>()));
        }
        var bodies = new List<Body>();
        for (int i = 0; i < 120; i++)
        {
            var body = s.Mover($"B{i}", random.Next(-30, 30), random.Next(-15, 15), 0.5f, 0.5f, BodyKind.Kinematic);
            // The upper bound of Next is exclusive, so speeds run from -8 to 8; zero is possible,
            // and such bodies rest.
            body.Velocity = new Vector2(random.Next(-8, 9), random.Next(-8, 9));
            bodies.Add(body);
        }

        for (int step = 0; step < 300; step++)
        {
            foreach (var body in bodies)
            {
                var p = body.Transform.Position;
                // The sign comes from the side the body is on. Merely negating the speed would
                // turn it outward again if it were still past the edge in the next step.
                if (MathF.Abs(p.X) > 30f) body.Velocity = body.Velocity with { X = -MathF.Sign(p.X) * MathF.Abs(body.Velocity.X) };
                if (MathF.Abs(p.Y) > 15f) body.Velocity = body.Velocity with { Y = -MathF.Sign(p.Y) * MathF.Abs(body.Velocity.Y) };
            }
            // Destroyed halfway through the run; from this step on Exists leaves it out of the
            // expected set, so a zone holding it must have heard the exit.
            if (step == 150)
                s.Scene.Destroy(bodies[0].GameObject);
            s.Step();
            foreach (var (box, tally) in zones)
            {
                var expected = bodies.Where(b => b.Exists).Select(b => (Collider)b.GetComponent<BoxCollider>()!)
                    .Where(c => c.Bounds.Overlaps(box.Bounds)).ToHashSet();
                Assert.True(expected.SetEquals(tally.Inside), $"step {step}, {box.GameObject.Name}");
            }
        }
    }

    [Fact]
    public void A_pooled_copy_that_comes_back_is_a_new_collider_to_the_zones_it_meets()
    {
        var s = new PhysicsScene();
        var zone = s.Solid("Zone", 0f, 0f, 4f, 4f);
        zone.IsTrigger = true;
        var log = zone.GameObject.AddComponent<EventLog>();
        // The prototype is built outside the scene and serves only as the model for the template's
        // copies.
        var prototype = new GameObject("Shot");
        prototype.AddComponent<BoxCollider>().Size = new Vector2(0.2f, 0.2f);
        prototype.AddComponent<Body>().Kind = BodyKind.Kinematic;
        var template = new Template("test/shot", prototype, pooled: true);

        for (int life = 0; life < 3; life++)
        {
            // The spawn points are 0, 0.5 and 1, well inside the zone, so each life begins with an
            // overlap.
            var shot = s.Scene.Spawn(template, new Vector3(life * 0.5f, 0f, 0f), Quaternion.Identity);
            s.Step(3);
            s.Scene.Destroy(shot);
            // Gives the destroyed copy time to raise its exit and go back to the pool before the
            // next spawn asks for one.
            s.Step(2);
        }

        // One pooled copy after three lives means the same object was used again each time.
        Assert.Equal(1, template.PooledCount);
        Assert.Equal(["enter Shot", "stay Shot", "stay Shot", "exit Shot"], log.Entries.Take(4));
        // Each life must repeat the four entries of the first exactly, twelve in all: a zone that
        // remembered the old copy would log a stay where an enter belongs.
        Assert.Equal(log.Entries.Take(4).Concat(log.Entries.Take(4)).Concat(log.Entries.Take(4)), log.Entries);
    }

    [Fact]
    public void Taking_one_of_many_overlapping_colliders_away_ends_its_own_pairs_and_no_other()
    {
        // Three zones over one spot and three crates in it: every collider is in three pairs, so each
        // removal takes pairs out of the middle of the others' records as well as their ends.
        var s = new PhysicsScene();
        var zones = new List<EventLog>();
        for (int i = 0; i < 3; i++)
        {
            var zone = s.Solid($"Zone{i}", 0f, 0f, 4f, 4f);
            zone.IsTrigger = true;
            zones.Add(zone.GameObject.AddComponent<EventLog>());
        }
        var crates = new List<Body>();
        for (int i = 0; i < 3; i++)
        {
            var crate = s.Mover($"Crate{i}", 0.2f * i, 0f);
            // Without gravity, and with no floor here, the crates stay within the zones for the
            // whole test.
            crate.GravityScale = 0f;
            crates.Add(crate);
        }
        s.Step(2);

        // A zone and a crate go before the same step, so the pair they form loses both its sides
        // at once.
        s.Scene.Destroy(zones[1].GameObject);
        s.Scene.Destroy(crates[1].GameObject);
        s.Step(2);
        s.Scene.Destroy(crates[0].GameObject);
        s.Step(2);

        // Only the two zones that survive are asked; the destroyed one stops hearing events.
        foreach (var zone in new[] { zones[0], zones[2] })
        {
            // The bodies of destroyed crates are still used here, but only to read their names.
            Assert.Equal([1, 1, 1], crates.Select(c => zone.Count($"enter {c.GameObject.Name}")));
            // The crate that was never removed must have no exit: taking the others away must not
            // end its pairs.
            Assert.Equal([1, 1, 0], crates.Select(c => zone.Count($"exit {c.GameObject.Name}")));
            // Stays go on, step by step, for as long as each crate is there (Crate0 for four steps, Crate1 for two).
            Assert.Equal([3, 1, 5], crates.Select(c => zone.Count($"stay {c.GameObject.Name}")));
        }
    }
}
