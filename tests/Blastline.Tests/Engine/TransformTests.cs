/*
 * Checks the geometry of Transform: how angles read back, what movement along an object's own axes
 * does, how parents carry children, and when the pose version changes. Most cases work on bare
 * objects without a scene, and the parenting test places its objects in a TestWorld. Positions are
 * chosen so that the expected results follow from simple sums.
 */
using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Tests.Support;

namespace Blastline.Tests.Engine;

public class TransformTests
{
    /// <summary>
    /// Angles read back in the range from 0 up to 360, so -90 returns as 270, and both -180 and 180
    /// return as 180.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(-180f, 180f)]
    [InlineData(180f, 180f)]
    [InlineData(-90f, 270f)]
    public void Yaw_reads_back_in_whole_turns(float set, float read)
    {
        var t = new GameObject("o").Transform;
        t.EulerAngles = new Vector3(0f, set, 0f);
        Assert.Equal(read, t.EulerAngles.Y, 3);
    }

    [Fact]
    public void A_body_facing_left_moves_left_along_its_own_right_axis_and_its_spread_mirrors()
    {
        var t = new GameObject("bullet").Transform;
        t.EulerAngles = new Vector3(0f, 180f, 0f);
        // The move is measured along the object's own axes: half a turn points its right axis to
        // -X, so +2 ends at x = -2.
        t.Translate(new Vector3(2f, 0f, 0f));
        Assert.Equal(-2f, t.Position.X, 4);

        // The half turn also flips the object's own Z axis, so +10 degrees takes the right axis
        // from (-1, 0) to about (-0.985, 0.174), which is up and not down.
        t.RotateAboutOwnZ(10f);
        var right = t.Right;
        Assert.True(right.X < 0f && right.Y > 0f, $"a left-facing bullet turned up by 10 degrees flies up-left, got {right}");
        Assert.Equal(MathF.Sin(10f * MathF.PI / 180f), right.Y, 4);
    }

    [Fact]
    public void Children_follow_their_parent_and_keep_their_world_place_when_re_parented()
    {
        var world = new TestWorld();
        var platform = world.Create("platform", 10f, 2f);
        var hero = world.Create("hero", 11f, 3f);
        // Without keepWorld: false the world place is kept, so the local position becomes the
        // difference, (11 - 10, 3 - 2).
        hero.Transform.SetParent(platform.Transform);
        Assert.Equal(new Vector3(1f, 1f, 0f), hero.Transform.LocalPosition);

        platform.Transform.Position = new Vector3(12f, 2f, 0f);
        Assert.Equal(new Vector3(13f, 3f, 0f), hero.Transform.Position);

        // Detaching keeps the place the platform carried the hero to, not the one he had before
        // it.
        hero.Transform.SetParent(null);
        Assert.Equal(new Vector3(13f, 3f, 0f), hero.Transform.Position);
        // An object as its own parent would make a loop in the hierarchy, so the call must throw.
        Assert.Throws<InvalidOperationException>(() => platform.Transform.SetParent(platform.Transform));
    }

    /// <summary>
    /// Each text must match a case in the switch below; one without a case would change nothing,
    /// and the test would fail.
    /// </summary>
    public static TheoryData<string> PoseChanges => ["own position", "parent's scale", "grandparent's world position", "grandparent's turn", "parent changed"];

    /// <summary>The renderer keeps a sprite's quad until its pose version moves: every way the world pose can change must move it.</summary>
    [Theory]
    [MemberData(nameof(PoseChanges))]
    public void A_change_anywhere_above_an_object_moves_its_pose_version(string change)
    {
        var top = new GameObject("top").Transform;
        var middle = new GameObject("middle").Transform;
        var other = new GameObject("other").Transform;
        var leaf = new GameObject("leaf").Transform;
        middle.SetParent(top);
        leaf.SetParent(middle);
        // Read after the tree is built, so the parenting above cannot pass for the change under
        // test.
        int before = leaf.PoseVersion;
        switch (change)
        {
            case "own position": leaf.LocalPosition = Vector3.UnitX; break;
            case "parent's scale": middle.LocalScale = new Vector3(2f, 2f, 1f); break;
            case "grandparent's world position": top.Position = Vector3.UnitY; break;
            case "grandparent's turn": top.RotateAboutOwnZ(30f); break;
            // Neither parent has been moved or turned, so the version must react to the change of
            // parent itself and not to a difference in place.
            case "parent changed": leaf.SetParent(other, keepWorld: false); break;
        }
        Assert.NotEqual(before, leaf.PoseVersion);
    }
}
