using System.Numerics;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Drawing;

/// <summary>The scene's view: the world is drawn centred on this object's world position.</summary>
public sealed class Camera : Component, ISceneMember
{
    /// <summary>
    /// Canvas pixels to a world unit. Our art is sixteen pixels to a unit, so each art pixel is three canvas
    /// pixels: square and sharp, the hero about 43 by 86 on the canvas, a run across the view about five seconds.
    /// </summary>
    public const float PixelsPerUnit = 48f;

    /// <summary>The part of the world the 1280 x 720 canvas shows, in units (26.7 by 15).</summary>
    public static readonly Vector2 ViewSize = new(1280f / PixelsPerUnit, 720f / PixelsPerUnit);

    /// <summary>Colour behind everything the scene draws.</summary>
    public Rgba Background = new(24, 28, 40);

    void ISceneMember.Join(Scene scene) => scene.Drawing.Add(this);

    void ISceneMember.Leave(Scene scene) => scene.Drawing.Remove(this);
}
