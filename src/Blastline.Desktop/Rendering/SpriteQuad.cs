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
        Vector3 right, Vector3 up, Vector3 scale, bool flipX)
    {
        float pixel = WorldView.PixelsPerUnit / sheetPixelsPerUnit;
        float sx = pixel * MathF.Abs(scale.X);
        float sy = pixel * MathF.Abs(scale.Y);

        // A rotation that turns the object's x axis round to face left (yaw 180) mirrors it.
        bool turned = right.X * up.Y - right.Y * up.X < 0f;
        float angle = turned ? MathF.Atan2(-right.Y, -right.X) : MathF.Atan2(right.Y, right.X);
        bool mirrored = flipX ^ turned ^ (scale.X * scale.Y < 0f);

        float pivotX = mirrored ? source.Width - pivot.X : pivot.X;
        return new SpriteQuad(
            new Rectangle(source.X, source.Y, mirrored ? -source.Width : source.Width, source.Height),
            new Rectangle(canvasPosition.X, canvasPosition.Y, source.Width * sx, source.Height * sy),
            new Vector2(pivotX * sx, pivot.Y * sy),
            // The world turns counter-clockwise with y up; the canvas turns clockwise with y down.
            -angle * (180f / MathF.PI));
    }

    /// <summary>Whether the quad can touch the canvas at all (a bound that holds at any turn).</summary>
    public bool MayBeVisible()
    {
        float reach = MathF.Abs(Destination.Width) + MathF.Abs(Destination.Height);
        return Destination.X + reach >= 0f && Destination.Y + reach >= 0f &&
               Destination.X - reach <= Letterbox.CanvasWidth && Destination.Y - reach <= Letterbox.CanvasHeight;
    }
}
