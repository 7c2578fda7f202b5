/*
 * Holds the level map's pixels in one row-by-row RGBA array and draws on it in software. The
 * rectangle, frame and ring methods all go through Blend, which clips to the image and mixes by
 * alpha, so shapes may hang over the edges. Fill and opaque blends go through Set, which
 * overwrites.
 */
using Blastline.Engine.Drawing;

namespace Blastline.Desktop.Rendering.Map;

/// <summary>An image in memory, four bytes a pixel from the top-left, with the few drawing steps the level map needs.</summary>
public sealed class RgbaBitmap
{
    /// <summary>
    /// A given array is kept, not copied, and should hold width * height * 4 bytes; without one the
    /// image starts transparent black.
    /// </summary>
    public RgbaBitmap(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public Rgba this[int x, int y]
    {
        get
        {
            int at = (y * Width + x) * 4;
            return new Rgba(Pixels[at], Pixels[at + 1], Pixels[at + 2], Pixels[at + 3]);
        }
    }

    public void Fill(Rgba colour)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
                Set(x, y, colour);
        }
    }

    /// <summary>Lays a colour over a pixel by its alpha; pixels outside the image are skipped.</summary>
    public void Blend(int x, int y, Rgba colour)
    {
        // As uint a negative coordinate becomes huge, so one comparison covers both ends.
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height || colour.A == 0)
            return;
        if (colour.A == 255)
        {
            Set(x, y, colour);
            return;
        }
        int at = (y * Width + x) * 4;
        int a = colour.A, keep = 255 - a;
        // Weighted average, rounded down: 200 at alpha 170 over 100 gives 42500 / 255 = 166.
        Pixels[at] = (byte)((colour.R * a + Pixels[at] * keep) / 255);
        Pixels[at + 1] = (byte)((colour.G * a + Pixels[at + 1] * keep) / 255);
        Pixels[at + 2] = (byte)((colour.B * a + Pixels[at + 2] * keep) / 255);
        Pixels[at + 3] = (byte)(a + Pixels[at + 3] * keep / 255);
    }

    public void FillRect(int left, int top, int width, int height, Rgba colour)
    {
        for (int y = top; y < top + height; y++)
        {
            for (int x = left; x < left + width; x++)
                Blend(x, y, colour);
        }
    }

    /// <summary>A one-pixel frame whose corners are both inside it.</summary>
    public void OutlineRect(int left, int top, int right, int bottom, Rgba colour)
    {
        for (int x = left; x <= right; x++)
        {
            Blend(x, top, colour);
            // A frame one pixel high or wide has its two sides on the same pixels; blending them
            // twice would make a translucent colour too strong.
            if (bottom != top)
                Blend(x, bottom, colour);
        }
        for (int y = top + 1; y < bottom; y++)
        {
            Blend(left, y, colour);
            if (right != left)
                Blend(right, y, colour);
        }
    }

    /// <summary>A one-pixel ring (midpoint circle), each pixel drawn once.</summary>
    public void OutlineCircle(int cx, int cy, int radius, Rgba colour)
    {
        // The eight mirrored points coincide on the axes and diagonals, so offsets already drawn
        // are remembered.
        var drawn = new HashSet<(int, int)>();
        int x = radius, y = 0, error = 1 - radius;
        while (x >= y)
        {
            foreach (var (dx, dy) in new[] { (x, y), (y, x), (-y, x), (-x, y), (-x, -y), (-y, -x), (y, -x), (x, -y) })
            {
                if (drawn.Add((dx, dy)))
                    Blend(cx + dx, cy + dy, colour);
            }
            y++;
            // A negative error means the midpoint lies inside the circle, so x stays; otherwise x
            // steps in. Radius 3 visits (3,0), (3,1), (2,2), then stops as y passes x.
            if (error < 0)
            {
                error += 2 * y + 1;
            }
            else
            {
                x--;
                error += 2 * (y - x) + 1;
            }
        }
    }

    /// <summary>
    /// Replaces all four bytes, alpha included, without clipping; callers pass coordinates inside
    /// the image.
    /// </summary>
    private void Set(int x, int y, Rgba colour)
    {
        int at = (y * Width + x) * 4;
        Pixels[at] = colour.R;
        Pixels[at + 1] = colour.G;
        Pixels[at + 2] = colour.B;
        Pixels[at + 3] = colour.A;
    }
}
