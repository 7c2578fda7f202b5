using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Raylib_cs;
using Transform = Blastline.Engine.Objects.Transform;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// What the renderer worked out for the sprite at one place in the scene's list, kept while its object
/// does not move (<see cref="Transform.PoseVersion"/>) and it shows the same sprite the same way round: most
/// of a level stands still, and its quads are then the last frame's but for where the camera puts them.
/// An object that moved without turning or growing keeps its quad too: only its position is read again.
/// </summary>
internal struct PlacedSprite
{
    public SpriteRenderer? Renderer;
    public Transform? Transform;
    public Sprite? Sprite;
    public int PoseVersion;
    public bool FlipX;

    /// <summary>Whether <see cref="Quad"/> and <see cref="Texture"/> are worked out: not until it is first on the canvas.</summary>
    public bool HasQuad;

    /// <summary>The object's world position, x and y.</summary>
    public float X, Y;

    /// <summary>Its size on the canvas, unturned.</summary>
    public float Width, Height;

    /// <summary>The object's world rotation and scale, which with the sprite and its flip make the quad's shape.</summary>
    public Quaternion Rotation;

    public Vector3 Scale;

    public Texture2D Texture;

    /// <summary>The sheet whose texture <see cref="Texture"/> is.</summary>
    public SpriteSheet? TextureSheet;

    /// <summary>The quad as placed when worked out; where it lands on the canvas is the camera's each frame.</summary>
    public SpriteQuad Quad;

    public readonly bool Holds(SpriteRenderer r, Transform transform, Sprite sprite) =>
        ReferenceEquals(Renderer, r) && PoseVersion == transform.PoseVersion && ReferenceEquals(Sprite, sprite) && FlipX == r.FlipX;

    /// <summary>
    /// Whether a pose gives the quad this one has, to the bit: a rotation with a -0 where the other has +0 can
    /// come out a half turn one way rather than the other, so equal as numbers is not enough.
    /// </summary>
    public readonly bool HasShape(SpriteRenderer r, Sprite sprite, Quaternion rotation, Vector3 scale) =>
        ReferenceEquals(Renderer, r) && ReferenceEquals(Sprite, sprite) && FlipX == r.FlipX &&
        Bits(Rotation) == Bits(rotation) && Bits(new Quaternion(Scale, 0f)) == Bits(new Quaternion(scale, 0f));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector128<int> Bits(Quaternion q) => Unsafe.BitCast<Quaternion, Vector128<int>>(q);
}
