/*
 * Checks the ray and box queries on a small fixed corridor with known answers, where a mask has
 * one bit for each layer. The tables are run twice around a step, because colliders must be found
 * both before and after they are placed in the grids. Two further tests cover colliders that have
 * just left the world and the memory the queries use.
 */
using System.Numerics;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// Along X the boxes span 2.5 to 3.5, 5.5 to 6.5 and 8.5 to 9.5, with the crate at -3.5 to
    /// -2.5. The crate is kinematic so that stepping does not let it fall out of the rays' way.
    /// </summary>
    private static PhysicsScene Corridor()
    {
        var s = new PhysicsScene();
        s.Solid("Near", 3f, 0f, 1f, 2f, layer: 1);
        s.Solid("Far", 6f, 0f, 1f, 2f, layer: 2);
        s.Solid("Zone", 9f, 0f, 1f, 2f, layer: 3).IsTrigger = true;
        s.Mover("Crate", -3f, 0f, kind: BodyKind.Kinematic, layer: 2);
        return s;
    }

    [Theory]
    [InlineData(0f, 1f, 0f, 10f, 0b1110, "Near", 2.5f, -1f, 0f)]
    [InlineData(0f, 1f, 0f, 10f, 0b1100, "Far", 5.5f, -1f, 0f)]
    [InlineData(0f, 1f, 0f, 10f, 0b1000, "Zone", 8.5f, -1f, 0f)] // triggers are hit when their layer is in the mask
    [InlineData(0f, 1f, 0f, 2f, 0b1110, null, 0f, 0f, 0f)] // ends short of the first box
    [InlineData(0f, -1f, 0f, 10f, 0b0100, "Crate", 2.5f, 1f, 0f)]
    [InlineData(3.2f, 1f, 0f, 10f, 0b0010, "Near", 0f, -1f, 0f)] // starts inside
    [InlineData(3f, 0f, 1f, 10f, 0b0010, "Near", 1f, 0f, -1f)] // straight up from below
    [InlineData(0f, 1f, 0f, 0f, 0b1110, null, 0f, 0f, 0f)] // no length, no hit
    public void A_ray_returns_the_nearest_collider_of_its_mask(float ox, float dx, float dy, float distance, int mask,
        string? expected, float expectedDistance, float nx, float ny)
    {
        var s = Corridor();
        // An upward ray starts below the box, whose bottom is at -1, which gives the distance of 1
        // in the table.
        float oy = dy > 0f ? -2f : 0f;

        // Before the first step the colliders are still waiting to be placed in the grids; after it they are in.
        for (int pass = 0; pass < 2; pass++, s.Step())
        {
            bool hit = s.Physics.Raycast(new Vector2(ox, oy), new Vector2(dx, dy), distance, mask, out var result);

            Assert.Equal(expected is not null, hit);
            // This still runs the loop's step, so the misses are tried in both states as well.
            if (expected is null)
                continue;
            Assert.Equal(expected, result.Collider.GameObject.Name);
            Assert.Equal(expectedDistance, result.Distance, 4);
            // A ray that starts inside has distance 0 and a normal pointing back against its
            // direction.
            Assert.Equal(new Vector2(nx, ny), result.Normal);
            Assert.Equal(new Vector2(ox, oy) + Vector2.Normalize(new Vector2(dx, dy)) * expectedDistance, result.Point, new Vector2Comparer(1e-4f));
        }
    }

    /// <summary>
    /// The near box begins at 2.5. A test box 0.5 wide centred at 2.25 ends exactly there and
    /// misses; centred at 2.3 it ends at 2.55 and hits.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, 0.5f, 1f, 0b0010, "Near")]
    [InlineData(3f, 0f, 0.5f, 1f, 0b0100, null)] // not on a layer of the mask
    [InlineData(2.25f, 0f, 0.5f, 1f, 0b0010, null)] // only touches its left edge
    [InlineData(2.3f, 0f, 0.5f, 1f, 0b0010, "Near")]
    [InlineData(-3f, 0.9f, 0.5f, 1f, 0b0100, "Crate")]
    public void A_box_test_finds_what_strictly_overlaps_it_on_a_layer_of_the_mask(float x, float y, float w, float h, int mask, string? expected)
    {
        var s = Corridor();

        for (int pass = 0; pass < 2; pass++, s.Step())
            Assert.Equal(expected, s.Physics.OverlapBox(new Vector2(x, y), new Vector2(w, h), mask)?.GameObject.Name);
    }

    [Fact]
    public void Queries_see_neither_inactive_colliders_nor_those_being_destroyed()
    {
        var s = Corridor();
        s.Step();
        var near = s.Scene.Find("Near")!;
        var crate = s.Scene.Find("Crate")!;

        // No step follows these changes, so the queries must notice them at once, and the return
        // of the near box too.
        near.SetActive(false);
        s.Scene.Destroy(crate);

        Assert.Equal("Far", s.Physics.Raycast(Vector2.Zero, Vector2.UnitX, 10f, 0b0110)?.GameObject.Name);
        Assert.Null(s.Physics.OverlapBox(new Vector2(3f, 0f), Vector2.One, 0b0010));
        Assert.Null(s.Physics.Raycast(Vector2.Zero, -Vector2.UnitX, 10f, 0b0100));
        near.SetActive(true);
        Assert.Equal("Near", s.Physics.OverlapBox(new Vector2(3f, 0f), Vector2.One, 0b0010)?.GameObject.Name);
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        var s = Corridor();
        s.Step();
        var origin = new Vector2(0f, 0.5f);
        // One call of each kind first, so that one-time costs of a first use are not counted
        // below.
        s.Physics.Raycast(origin, Vector2.UnitX, 10f, -1, out _);
        s.Physics.OverlapBox(origin, Vector2.One, -1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            // The slopes run from 0 to almost 1 and the boxes slide along the corridor, so both
            // hits and misses are measured.
            s.Physics.Raycast(origin, new Vector2(1f, i * 0.001f), 10f, -1, out _);
            s.Physics.Raycast(origin, -Vector2.UnitX, 10f, 0b0100);
            s.Physics.OverlapBox(new Vector2(i * 0.01f, 0f), Vector2.One, -1);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
