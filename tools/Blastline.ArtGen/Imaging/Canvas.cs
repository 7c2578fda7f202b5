namespace Blastline.ArtGen.Imaging;

/// <summary>
/// A pixel grid with the drawing operations the generators share. Drawing outside the grid is
/// clipped silently, so shapes may hang over an edge. Every paint operation composites source-over;
/// <see cref="Set"/> replaces a pixel outright.
/// </summary>
public sealed class Canvas
{
    private readonly Rgba[] _pixels;

    public Canvas(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        _pixels = new Rgba[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The pixel at (x, y); outside the grid it reads as clear.</summary>
    public Rgba this[int x, int y] => Contains(x, y) ? _pixels[(y * Width) + x] : Rgba.Clear;

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < Width && y < Height;

    public bool IsOpaqueAt(int x, int y) => !this[x, y].IsClear;

    /// <summary>Replaces the pixel (no blending).</summary>
    public void Set(int x, int y, Rgba colour)
    {
        if (Contains(x, y))
        {
            _pixels[(y * Width) + x] = colour;
        }
    }

    /// <summary>Composites one pixel over what is there.</summary>
    public void Plot(int x, int y, Rgba colour)
    {
        if (Contains(x, y))
        {
            var i = (y * Width) + x;
            _pixels[i] = Rgba.Over(colour, _pixels[i]);
        }
    }

    public void Fill(Rgba colour) => Array.Fill(_pixels, colour);

    public void FillRect(int x, int y, int width, int height, Rgba colour)
    {
        for (var py = y; py < y + height; py++)
        {
            for (var px = x; px < x + width; px++)
            {
                Plot(px, py, colour);
            }
        }
    }

    public void HLine(int x0, int x1, int y, Rgba colour)
    {
        for (var x = Math.Min(x0, x1); x <= Math.Max(x0, x1); x++)
        {
            Plot(x, y, colour);
        }
    }

    public void VLine(int x, int y0, int y1, Rgba colour)
    {
        for (var y = Math.Min(y0, y1); y <= Math.Max(y0, y1); y++)
        {
            Plot(x, y, colour);
        }
    }

    /// <summary>A one-pixel line (Bresenham), both ends included.</summary>
    public void Line(int x0, int y0, int x1, int y1, Rgba colour)
    {
        int dx = Math.Abs(x1 - x0), sx = x0 < x1 ? 1 : -1;
        int dy = -Math.Abs(y1 - y0), sy = y0 < y1 ? 1 : -1;
        var err = dx + dy;
        while (true)
        {
            Plot(x0, y0, colour);
            if (x0 == x1 && y0 == y1)
            {
                return;
            }

            var e2 = 2 * err;
            if (e2 >= dy)
            {
                err += dy;
                x0 += sx;
            }

            if (e2 <= dx)
            {
                err += dx;
                y0 += sy;
            }
        }
    }

    /// <summary>A line with round ends: every pixel whose centre lies within width/2 of the segment.</summary>
    public void ThickLine(double x0, double y0, double x1, double y1, double width, Rgba colour)
    {
        var r = width / 2;
        FillWhere(Math.Min(x0, x1) - r, Math.Min(y0, y1) - r, Math.Max(x0, x1) + r, Math.Max(y0, y1) + r,
            (px, py) => Geometry.DistanceToSegment(px, py, x0, y0, x1, y1) <= r, colour);
    }

    /// <summary>Every pixel whose centre lies within the radius; (cx, cy) in pixel-edge coordinates.</summary>
    public void FillCircle(double cx, double cy, double radius, Rgba colour) =>
        FillEllipse(cx, cy, radius, radius, colour);

    public void FillEllipse(double cx, double cy, double rx, double ry, Rgba colour) =>
        FillWhere(cx - rx, cy - ry, cx + rx, cy + ry, (px, py) =>
        {
            double nx = (px - cx) / rx, ny = (py - cy) / ry;
            return (nx * nx) + (ny * ny) <= 1;
        }, colour);

    /// <summary>A ring one pixel thick just inside the radius.</summary>
    public void StrokeCircle(double cx, double cy, double radius, Rgba colour) =>
        FillWhere(cx - radius, cy - radius, cx + radius, cy + radius, (px, py) =>
        {
            var d = Math.Sqrt(((px - cx) * (px - cx)) + ((py - cy) * (py - cy)));
            return d <= radius && d > radius - 1;
        }, colour);

    /// <summary>Fills a polygon by testing pixel centres (even-odd rule).</summary>
    public void FillPolygon(ReadOnlySpan<(double X, double Y)> points, Rgba colour)
    {
        var pts = points.ToArray();
        FillWhere(pts.Min(p => p.X), pts.Min(p => p.Y), pts.Max(p => p.X), pts.Max(p => p.Y),
            (px, py) => Geometry.Inside(pts, px, py), colour);
    }

    /// <summary>Paints every pixel of the box whose centre passes the test.</summary>
    public void FillWhere(double left, double top, double right, double bottom, Func<double, double, bool> inside, Rgba colour)
    {
        for (var y = (int)Math.Floor(top); y <= (int)Math.Ceiling(bottom); y++)
        {
            for (var x = (int)Math.Floor(left); x <= (int)Math.Ceiling(right); x++)
            {
                if (inside(x + 0.5, y + 0.5))
                {
                    Plot(x, y, colour);
                }
            }
        }
    }

    /// <summary>Composites another canvas with its top-left at (x, y), optionally mirrored.</summary>
    public void Blit(Canvas source, int x, int y, bool flipX = false, bool flipY = false)
    {
        for (var sy = 0; sy < source.Height; sy++)
        {
            for (var sx = 0; sx < source.Width; sx++)
            {
                var from = source[flipX ? source.Width - 1 - sx : sx, flipY ? source.Height - 1 - sy : sy];
                if (!from.IsClear)
                {
                    Plot(x + sx, y + sy, from);
                }
            }
        }
    }

    public Canvas Copy()
    {
        var copy = new Canvas(Width, Height);
        Array.Copy(_pixels, copy._pixels, _pixels.Length);
        return copy;
    }

    /// <summary>
    /// Gives every clear pixel that touches an opaque one side-on the outline colour: the dark rim
    /// that keeps a sprite readable on any backdrop.
    /// </summary>
    public void Outline(Rgba colour)
    {
        var rim = new List<(int X, int Y)>();
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (this[x, y].IsClear && TouchesOpaque(x, y))
                {
                    rim.Add((x, y));
                }
            }
        }

        foreach (var (x, y) in rim)
        {
            Set(x, y, colour);
        }
    }

    /// <summary>Replaces every pixel through a mapping of (x, y, colour).</summary>
    public void Map(Func<int, int, Rgba, Rgba> mapping)
    {
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var i = (y * Width) + x;
                _pixels[i] = mapping(x, y, _pixels[i]);
            }
        }
    }

    /// <summary>A nearest-neighbour enlargement, for previews.</summary>
    public Canvas Scaled(int factor)
    {
        var big = new Canvas(Width * factor, Height * factor);
        big.Map((x, y, _) => this[x / factor, y / factor]);
        return big;
    }

    private bool TouchesOpaque(int x, int y) =>
        IsOpaqueAt(x - 1, y) || IsOpaqueAt(x + 1, y) || IsOpaqueAt(x, y - 1) || IsOpaqueAt(x, y + 1);
}
