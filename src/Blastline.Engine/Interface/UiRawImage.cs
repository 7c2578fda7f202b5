using Blastline.Engine.Animation;

namespace Blastline.Engine.Interface;

/// <summary>A whole texture drawn through a movable texture rectangle (in 0..1 units), for scrolling backdrops.</summary>
public sealed class UiRawImage : UiRect
{
    public SpriteSheet? Texture;

    /// <summary>x, y, width, height of the part of the texture shown, as fractions; beyond 1 it repeats.</summary>
    public System.Numerics.Vector4 UvRect = new(0f, 0f, 1f, 1f);
}
