/*
 * Checks when contact events are raised and how often, by reading the EventLog of the moving body
 * after a scripted run. The bodies walk, ride or rest on a platform, and the whole list of entries
 * is compared, so an extra touch or part fails the test as surely as a missing one. Rider adds
 * game behaviour that changes the hierarchy from inside the events.
 */
using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Physics;

public class ContactTests
{
    [Fact]
    public void Standing_and_walking_on_a_platform_is_one_contact_that_does_not_flicker()
    {
        var s = new PhysicsScene();
        s.Solid("Plat", 0f, -0.25f, 30f, 0.5f);
        var hero = s.Mover("Hero", -10f, 3f, 1f, 2f);
        var log = hero.GameObject.AddComponent<EventLog>();

        s.Step(60);
        for (int i = 0; i < 120; i++)
        {
            // Only X is driven; Y is handed back unchanged so that gravity and landing still
            // decide it.
            hero.Velocity = new Vector2(i < 60 ? 5f : -5f, hero.Velocity.Y);
            s.Step();
        }

        Assert.Equal(["touch Plat"], log.Entries);
    }

    [Fact]
    public void Stepping_onto_a_touching_second_platform_touches_it_before_leaving_the_first()
    {
        var s = new PhysicsScene();
        s.Solid("First", -2f, -0.25f, 4f, 0.5f);
        s.Solid("Second", 2f, -0.25f, 4f, 0.5f);
        var hero = s.Mover("Hero", -2f, 1f, 1f, 2f);
        var log = hero.GameObject.AddComponent<EventLog>();
        s.StepUntil(() => hero.Grounded);

        // Holds the hero's X after each step that logged something. Landing on the first platform
        // was logged before this loop, so entry 0 belongs to the second platform and entry 1 to
        // leaving the first.
        var eventX = new List<float>();
        for (int i = 0; i < 90; i++)
        {
            hero.Velocity = new Vector2(3f, hero.Velocity.Y);
            int before = log.Entries.Count;
            s.Step();
            if (log.Entries.Count > before)
                eventX.Add(hero.Transform.Position.X);
        }

        Assert.Equal(["touch First", "touch Second", "part First"], log.Entries);
        // The hero is 1 wide and the seam lies at 0, so its right edge arrives at X = -0.5 and its
        // left edge leaves at X = 0.5. At 0.05 a step these fall in different steps.
        Assert.True(eventX[0] < 0f - 0.5f + 0.02f, "the second platform was touched while the hero still stood on the first");
        Assert.True(eventX[1] > 0.5f, "the first platform was left only once the hero was off it");
    }

    /// <summary>What the hero does with "Plat" objects: rides one as its child from contact to parting.</summary>
    private sealed class Rider : Component
    {
        protected override void OnContactEnter(Collider other)
        {
            if (other.CompareTag("Plat"))
                Transform.SetParent(other.Transform, keepWorld: true);
        }

        protected override void OnContactExit(Collider other)
        {
            if (other.CompareTag("Plat"))
                Transform.SetParent(null, keepWorld: true);
        }
    }

    [Fact]
    public void A_hero_riding_a_moving_platform_as_its_child_stays_on_it_with_one_contact()
    {
        var s = new PhysicsScene();
        var platform = s.Mover("Lift", 0f, 2f, 4f, 0.5f, BodyKind.Kinematic);
        platform.GameObject.Tag = "Plat";
        var hero = s.Mover("Hero", 0.5f, 4f, 1f, 2f);
        hero.GameObject.AddComponent<Rider>();
        var log = hero.GameObject.AddComponent<EventLog>();
        // The parent is set by Rider in the contact event, so this waits for the touch itself; the
        // offset must be taken after it.
        s.StepUntil(() => hero.Transform.Parent is not null);
        var offset = PhysicsScene.Position(hero) - PhysicsScene.Position(platform);

        for (int i = 0; i < 240; i++)
        {
            // Integer division flips the direction every 60 steps. The downward legs matter too: a
            // rider left behind in the air would part.
            platform.Velocity = (i / 60 % 2 == 0) ? new Vector2(2f, 1f) : new Vector2(-2f, -1f);
            s.Step();
        }

        Assert.Equal(["touch Lift"], log.Entries);
        // A part event would have made Rider clear the parent, so this also shows that the contact
        // held.
        Assert.Equal(platform.Transform, hero.Transform.Parent);
        Assert.Equal(offset, PhysicsScene.Position(hero) - PhysicsScene.Position(platform), new Vector2Comparer(1e-3f));
    }

    [Fact]
    public void A_contact_ends_when_the_other_side_leaves_the_world()
    {
        var s = new PhysicsScene();
        var floor = s.Solid("Floor", 0f, -0.5f, 10f, 1f);
        var crate = s.Mover("Crate", 0f, 0.5f);
        var log = crate.GameObject.AddComponent<EventLog>();
        s.Step(5);

        // The crate has rested on the floor for some steps, and one step after the floor goes is
        // all the exit may take.
        s.Scene.Destroy(floor.GameObject);
        s.Step();

        Assert.Equal(["touch Floor", "part Floor"], log.Entries);
    }
}
