/*
 * Checks how dynamic bodies fall, land, get blocked, slide and stack. Each test builds a small
 * level with PhysicsScene, lets it run for a fixed number of steps or until the body is grounded,
 * and then compares edges and velocities with values worked out from the box sizes.
 */
using System.Numerics;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Physics;

public class DynamicBodyTests
{
    [Fact]
    public void A_falling_body_lands_flush_on_the_floor_and_stays_there()
    {
        var s = new PhysicsScene();
        s.Solid("Floor", 0f, -0.5f, 20f, 1f);
        var crate = s.Mover("Crate", 0f, 5f);

        Assert.True(s.StepUntil(() => crate.Grounded));
        // Two more seconds give a body that sinks, bounces or creeps the time to show it.
        s.Step(120);

        Assert.True(crate.Grounded);
        Assert.Equal(Vector2.Zero, crate.Velocity);
        Assert.Equal(0f, PhysicsScene.Bottom(crate), 4);
    }

    [Theory]
    [InlineData(8f, 0f, 3f, 0.5f, 1f, 4f)] // a wall on the right
    [InlineData(-8f, 0f, -3f, 0.5f, 1f, 4f)] // a wall on the left
    [InlineData(0f, 12f, 0f, 4f, 6f, 1f)] // a ceiling
    public void A_solid_in_the_way_stops_the_body_flush_and_takes_that_speed_away(float vx, float vy, float x, float y, float w, float h)
    {
        var s = new PhysicsScene();
        s.Solid("Floor", 0f, -0.5f, 20f, 1f);
        s.Solid("Block", x, y, w, h);
        var crate = s.Mover("Crate", 0f, 0.5f);
        // The ceiling case runs without gravity, or the crate would have dropped away again by the
        // time it is measured. The wall cases keep it, so they also show that resting on the floor
        // leaves no vertical speed.
        crate.GravityScale = vy == 0f ? 1f : 0f;
        crate.Velocity = new Vector2(vx, vy);

        s.Step(30);

        var box = crate.GetComponent<BoxCollider>()!.Bounds;
        var block = new Aabb(new Vector2(x - w / 2, y - h / 2), new Vector2(x + w / 2, y + h / 2));
        // For the right wall the face is at 3 - 0.25 = 2.75, and the crate's right edge starts at
        // 0.5, so at speed 8 it arrives well within the 30 steps.
        if (vx > 0f) Assert.Equal(block.Min.X, box.Max.X, 4);
        if (vx < 0f) Assert.Equal(block.Max.X, box.Min.X, 4);
        if (vy > 0f) Assert.Equal(block.Min.Y, box.Max.Y, 4);
        Assert.Equal(Vector2.Zero, crate.Velocity);
    }

    [Fact]
    public void A_body_slides_over_the_seams_of_a_tiled_floor_without_catching()
    {
        var s = new PhysicsScene();
        for (int i = 0; i < 20; i++)
            s.Solid($"Tile{i}", i + 0.5f, -0.5f, 1f, 1f);
        var hero = s.Mover("Hero", 1f, 1f, 0.8f, 1.8f);
        s.StepUntil(() => hero.Grounded);

        for (int i = 0; i < 120; i++)
        {
            hero.Velocity = new Vector2(6f, hero.Velocity.Y);
            s.Step();
            // Exact on purpose: catching on the side of a tile would take the horizontal speed
            // away.
            Assert.Equal(6f, hero.Velocity.X);
            Assert.True(hero.Grounded);
        }
        // Two seconds at speed 6 from X = 1 lead to 13.
        Assert.InRange(PhysicsScene.Position(hero).X, 12.9f, 13.1f);
    }

    [Fact]
    public void Crates_dropped_on_each_other_come_to_rest_stacked()
    {
        var s = new PhysicsScene();
        s.Solid("Floor", 0f, -0.5f, 20f, 1f);
        // The crates are offset sideways but still overlap in X, so each lands on the one below
        // it.
        var crates = new[] { s.Mover("A", 0f, 3f), s.Mover("B", 0.3f, 6f), s.Mover("C", -0.2f, 9f) };

        s.Step(240);

        for (int i = 0; i < crates.Length; i++)
        {
            // Crates are 1 high, so the bottoms come to 0, 1 and 2 from the floor up.
            Assert.Equal(i, PhysicsScene.Bottom(crates[i]), 3);
            Assert.True(crates[i].Grounded);
        }
    }

    [Fact]
    public void Gravity_is_scaled_per_body()
    {
        var s = new PhysicsScene();
        s.Physics.Gravity = new Vector2(0f, -10f);
        var floating = s.Mover("Balloon", 0f, 10f);
        floating.GravityScale = 0f;
        var heavy = s.Mover("Anvil", 5f, 10f);
        heavy.GravityScale = 2f;

        s.Step(60);

        Assert.Equal(10f, PhysicsScene.Position(floating).Y);
        // One second at -10 times a scale of 2 gives -20.
        Assert.Equal(-20f, heavy.Velocity.Y, 3);
    }
}
