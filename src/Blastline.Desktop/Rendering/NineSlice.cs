using Blastline.Engine.Drawing;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>One piece of a framed sprite: the part of the sheet and where it lands on the canvas.</summary>
public readonly record struct SlicePatch(Rectangle Source, Rectangle Destination);

/// <summary>
/// Cuts a framed sprite into nine pieces that fill a box of any size: the corners keep the sheet's pixel
/// scale, the edges stretch along their length and the middle both ways. The box is snapped to whole
/// canvas pixels so neighbouring pieces never leave a seam. A box too small for two borders squeezes
/// them to half of it each, so the corners meet instead of overlapping.
/// </summary>
public static class NineSlice
{
    public const int MaxPatches = 9;

    /// <param name="source">The sprite's cell in its sheet.</param>
    /// <param name="border">Frame width in sheet pixels.</param>
    /// <param name="pixelScale">Canvas pixels to a sheet pixel.</param>
    /// <param name="box">The box to fill, canvas pixels.</param>
    /// <param name="patches">At least <see cref="MaxPatches"/> long.</param>
    /// <returns>How many patches were written; pieces left without room (a middle of width 0) are left out.</returns>
    public static int Place(PixelRect source, int border, float pixelScale, Rectangle box, Span<SlicePatch> patches)
    {
        Span<float> sourceX = stackalloc float[4];
        Span<float> sourceY = stackalloc float[4];
        Span<float> canvasX = stackalloc float[4];
        Span<float> canvasY = stackalloc float[4];
        Cuts(source.X, source.Width, border, sourceX);
        Cuts(source.Y, source.Height, border, sourceY);
        box = Snap(box);
        Cuts(box.X, box.Width, border * pixelScale, canvasX);
        Cuts(box.Y, box.Height, border * pixelScale, canvasY);

        int count = 0;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var to = Span(canvasX, canvasY, column, row);
                if (to.Width <= 0f || to.Height <= 0f)
                    continue;
                patches[count++] = new SlicePatch(Span(sourceX, sourceY, column, row), to);
            }
        }
        return count;
    }

    /// <summary>The box with its edges moved to the nearest whole canvas pixels, as the pieces fill it.</summary>
    public static Rectangle Snap(Rectangle box)
    {
        float left = MathF.Round(box.X), right = MathF.Round(box.X + box.Width);
        float top = MathF.Round(box.Y), bottom = MathF.Round(box.Y + box.Height);
        return new Rectangle(left, top, right - left, bottom - top);
    }

    // The four cut lines across one axis: start, inside the first border, inside the second, end.
    private static void Cuts(float start, float length, float border, Span<float> cuts)
    {
        float b = MathF.Min(border, MathF.Floor(length / 2f));
        cuts[0] = start;
        cuts[1] = start + b;
        cuts[2] = start + length - b;
        cuts[3] = start + length;
    }

    private static Rectangle Span(Span<float> x, Span<float> y, int column, int row) =>
        new(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
}
