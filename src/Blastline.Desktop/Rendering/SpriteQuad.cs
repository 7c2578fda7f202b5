using System.Numerics;
using Blastline.Engine.Drawing;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// One sprite as the renderer draws it: the part of its sheet, where its pivot lands on the canvas, its size
/// there and its turn. A sprite is mirrored about its pivot when it is flipped, when its object faces left
/// (a yaw of 180) or when its object's scale is negative on one axis; two of these cancel.
/// </summary>
public readonly record struct SpriteQuad(Rectangle Source, Rectangle Destination, Vector2 Origin, float Rotation)
{
    /// <param name="source">The sprite's cell in its sheet, pixels.</param>
    /// <param name="pivot">The cell point that sits on the object's position, pixels from the cell's top-left.</param>
    /// <param name="sheetPixelsPerUnit">Sheet pixels to a world unit.</param>
    /// <param name="right">The object's own x axis in the world.</param>
    /// <param name="up">The object's own y axis in the world.</param>
    /// <param name="scale">The object's scale down its hierarchy.</param>
    public static SpriteQuad Place(PixelRect source, Vector2 pivot, float sheetPixelsPerUnit, Vector2 canvasPosition,
        Vector3 right, Vector3 up, Vector3 scale, bool flipX) =>
        Place(source, pivot, canvasPosition, PixelScale(sheetPixelsPerUnit, scale), right, up, scale, flipX);

    /// <param name="pixelScale">Canvas pixels to a sheet pixel, across and down (<see cref="PixelScale"/>).</param>
    public static SpriteQuad Place(PixelRect source, Vector2 pivot, Vector2 canvasPosition, Vector2 pixelScale,
        Vector3 right, Vector3 up, Vector3 scale, bool flipX)
    {
        float sx = pixelScale.X, sy = pixelScale.Y;

        // A rotation that turns the object's x axis round to face left (yaw 180) mirrors it.
        bool turned = right.X * up.Y - right.Y * up.X < 0f;
        float y = turned ? -right.Y : right.Y, x = turned ? -right.X : right.X;
        // Most sprites are not turned at all; the arc tangent of those is their y, signed zero and all.
        float angle = y == 0f && x > 0f ? y : MathF.Atan2(y, x);
        bool mirrored = flipX ^ turned ^ (scale.X * scale.Y < 0f);

        float pivotX = mirrored ? source.Width - pivot.X : pivot.X;
        return new SpriteQuad(
            new Rectangle(source.X, source.Y, mirrored ? -source.Width : source.Width, source.Height),
            new Rectangle(canvasPosition.X, canvasPosition.Y, source.Width * sx, source.Height * sy),
            new Vector2(pivotX * sx, pivot.Y * sy),
            // The world turns counter-clockwise with y up; the canvas turns clockwise with y down.
            -angle * (180f / MathF.PI));
    }

    /// <summary>Canvas pixels to one of a sheet's pixels, across and down, at an object's scale.</summary>
    public static Vector2 PixelScale(float sheetPixelsPerUnit, Vector3 scale)
    {
        float pixel = WorldView.PixelsPerUnit / sheetPixelsPerUnit;
        return new Vector2(pixel * MathF.Abs(scale.X), pixel * MathF.Abs(scale.Y));
    }

    /// <summary>Whether the quad can touch the canvas at all (a bound that holds at any turn).</summary>
    public bool MayBeVisible() => MayBeVisible(new Vector2(Destination.X, Destination.Y), Destination.Width, Destination.Height);

    /// <summary>
    /// Whether a quad of this size on the canvas, with its pivot at <paramref name="canvasPosition"/>, can
    /// touch the canvas at any turn: asked before the turn is worked out, so that what is off the canvas costs little.
    /// </summary>
    public static bool MayBeVisible(Vector2 canvasPosition, float width, float height)
    {
        float reach = MathF.Abs(width) + MathF.Abs(height);
        return canvasPosition.X + reach >= 0f && canvasPosition.Y + reach >= 0f &&
               canvasPosition.X - reach <= Letterbox.CanvasWidth && canvasPosition.Y - reach <= Letterbox.CanvasHeight;
    }
}
