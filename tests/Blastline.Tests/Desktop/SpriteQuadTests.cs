using System.Numerics;
using Blastline.Desktop.Rendering;
using Blastline.Engine.Drawing;
using Blastline.Engine.Objects;

namespace Blastline.Tests.Desktop;

public class SpriteQuadTests
{
    // A 40 x 32 cell with its pivot at the feet, 20 pixels from the left; 16 sheet pixels to a unit draw it at
    // three canvas pixels to each of its own.
    private static readonly PixelRect Cell = new(40, 0, 40, 32);
    private static readonly Vector2 Feet = new(20f, 31f);
    private static readonly Vector2 At = new(100f, 200f);

    [Theory]
    [InlineData(false, 0f, 1f, false)]
    [InlineData(true, 0f, 1f, true)]
    [InlineData(false, 180f, 1f, true)]
    [InlineData(true, 180f, 1f, false)]
    [InlineData(false, 0f, -1f, true)]
    [InlineData(false, 180f, -1f, false)]
    public void Flip_facing_and_negative_scale_each_mirror_about_the_pivot(bool flipX, float yaw, float scaleX, bool mirrored)
    {
        var quad = Place(Angles.FromEuler(0f, yaw, 0f), new Vector3(scaleX, 1f, 1f), flipX);

        Assert.Equal(mirrored ? -40f : 40f, quad.Source.Width);
        Assert.Equal(40f, quad.Source.X);
        // The pivot column lands on the object: counted from the left of the mirrored picture it is 40 - 20.
        Assert.Equal(new Vector2((mirrored ? 40f - Feet.X : Feet.X) * 3f, Feet.Y * 3f), quad.Origin);
        Assert.Equal(new Vector2(At.X, At.Y), new Vector2(quad.Destination.X, quad.Destination.Y));
        Assert.Equal(new Vector2(120f, 96f), new Vector2(quad.Destination.Width, quad.Destination.Height));
        Assert.Equal(0f, quad.Rotation, 3);
    }

    [Theory]
    [InlineData(0f, 30f, -30f)]
    // Facing left, a turn that lifts the muzzle still lifts it: the mirrored picture turns the other way on screen.
    [InlineData(180f, 30f, 30f)]
    public void A_turn_about_z_turns_the_sprite_clockwise_on_the_canvas_for_a_negative_angle(float yaw, float z, float canvasDegrees)
    {
        var quad = Place(Angles.FromEuler(0f, yaw, z), Vector3.One, flipX: false);
        Assert.Equal(canvasDegrees, quad.Rotation, 3);
    }

    private static SpriteQuad Place(Quaternion rotation, Vector3 scale, bool flipX) =>
        SpriteQuad.Place(Cell, Feet, 16f, At, Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation), scale, flipX);
}
