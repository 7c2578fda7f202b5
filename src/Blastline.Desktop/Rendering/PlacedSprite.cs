using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Raylib_cs;
using Transform = Blastline.Engine.Objects.Transform;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// What the renderer worked out for the sprite at one place in the scene's list, kept while its object
/// does not move (<see cref="Transform.PoseVersion"/>) and it shows the same sprite the same way round: most
/// of a level stands still, and its quads are then the last frame's but for where the camera puts them.
/// </summary>
internal struct PlacedSprite
{
    public SpriteRenderer? Renderer;
    public Transform? Transform;
    public Sprite? Sprite;
    public int PoseVersion;
    public bool FlipX;

    /// <summary>The object's world position, x and y.</summary>
    public float X, Y;

    /// <summary>Its size on the canvas, unturned.</summary>
    public float Width, Height;

    /// <summary>Whether <see cref="Quad"/> and <see cref="Texture"/> are worked out: not until it is first on the canvas.</summary>
    public bool HasQuad;

    public Texture2D Texture;

    /// <summary>The sheet whose texture <see cref="Texture"/> is.</summary>
    public SpriteSheet? TextureSheet;

    /// <summary>The quad as placed when worked out; where it lands on the canvas is the camera's each frame.</summary>
    public SpriteQuad Quad;

    public readonly bool Holds(SpriteRenderer r, Transform transform, Sprite sprite) =>
        ReferenceEquals(Renderer, r) && ReferenceEquals(Transform, transform) && PoseVersion == transform.PoseVersion &&
        ReferenceEquals(Sprite, sprite) && FlipX == r.FlipX;
}
