/*
 * Checks when a PlacedSprite may go on using its shape. Each row starts from one record that
 * matches its renderer, alters a single input, and asks HasShape, so a failing row names the
 * comparison that went wrong. Position is not among the arguments, so "moved only" matches no case
 * of the switch and asks with everything unchanged.
 */
using System.Numerics;
using Blastline.Desktop.Rendering;
using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;

namespace Blastline.Tests.Desktop;

public class PlacedSpriteTests
{
    private static readonly SpriteSheet Sheet = new("test/placed", "", 32, 16, 16, 16, Vector2.Zero, 16f);
    private static readonly Sprite Look = new(Sheet, 0, new PixelRect(0, 0, 16, 16), "a");
    private static readonly Sprite OtherLook = new(Sheet, 1, new PixelRect(16, 0, 16, 16), "b");
    private static readonly Quaternion Turned = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.5f);

    // An object that only moved keeps its quad; anything that changes the quad's shape has it worked out again.
    public static TheoryData<string, bool> Changes => new()
    {
        { "moved only", true },
        { "turned", false },
        { "grown", false },
        { "the same turn with a zero of the other sign", false },
        { "flipped", false },
        { "another sprite", false },
        { "another renderer", false },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Keeps_its_shape_only_while_look_turn_and_scale_are_the_same_to_the_bit(string change, bool keeps)
    {
        var r = new SpriteRenderer { Sprite = Look };
        var kept = new PlacedSprite { Renderer = r, Sprite = Look, Rotation = Turned, Scale = Vector3.One };
        var rotation = Turned;
        var scale = Vector3.One;
        var sprite = Look;
        switch (change)
        {
            case "turned": rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.25f); break;
            case "grown": scale = new Vector3(2f, 1f, 1f); break;
            // A turn about Z has X = +0, and -0f == 0f is true for floats. Only a comparison of
            // the bits tells these two rotations apart.
            case "the same turn with a zero of the other sign": rotation = Turned with { X = -0f }; break;
            // The kept record holds this same renderer object, so comparing references is not
            // enough to notice the flip.
            case "flipped": r.FlipX = true; break;
            case "another sprite": sprite = OtherLook; break;
            // The new renderer has equal contents but is another object, so identity counts here.
            case "another renderer": r = new SpriteRenderer { Sprite = Look }; break;
        }
        Assert.Equal(keeps, kept.HasShape(r, sprite, rotation, scale));
    }
}
