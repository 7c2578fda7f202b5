using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Hero.Weapons;

/// <summary>
/// A drawing surface for one weapon in weapon coordinates: (0, 0) is where the trigger hand grips,
/// x grows towards the muzzle, y downwards. Each part is drawn flat and shaded from above; the whole
/// gun gets its outline when it is finished.
/// </summary>
public sealed class GunCanvas
{
    private const int OriginX = 24;
    private const int OriginY = 14;

    private readonly List<(double X, double Y, double R, Rgba Colour)> _halos = [];

    public GunCanvas(int tick) => Tick = tick;

    /// <summary>Where weapon coordinates (0, 0) lie on the finished canvas.</summary>
    public static (int X, int Y) Origin => (OriginX, OriginY);

    /// <summary>The animation frame being drawn, for spinning barrels and pulsing glows.</summary>
    public int Tick { get; }

    public Canvas Pixels { get; } = new(64, 28);

    /// <summary>A shaded part of any outline.</summary>
    public void Part(Ramp ramp, int tone, Action<Canvas, Rgba> shape)
    {
        var layer = new Canvas(Pixels.Width, Pixels.Height);
        shape(layer, ramp[tone]);
        Shading.Rim(layer, ramp, tone, Shading.FromAbove);
        Pixels.Blit(layer, 0, 0);
    }

    public void Box(int x, int y, int width, int height, Ramp ramp, int tone = 2) =>
        Part(ramp, tone, (c, colour) => c.FillRect(OriginX + x, OriginY + y, width, height, colour));

    /// <summary>A polygon given as x, y pairs.</summary>
    public void Poly(Ramp ramp, int tone, params double[] xy)
    {
        var points = new (double X, double Y)[xy.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = (OriginX + xy[2 * i], OriginY + xy[(2 * i) + 1]);
        }

        Part(ramp, tone, (c, colour) => c.FillPolygon(points, colour));
    }

    /// <summary>A round part (drum magazine, lens, energy cell) shaded as a ball lit from above.</summary>
    public void Disc(double cx, double cy, double radius, Ramp ramp)
    {
        double x0 = OriginX + cx, y0 = OriginY + cy;
        for (var y = (int)Math.Floor(y0 - radius); y <= (int)Math.Ceiling(y0 + radius); y++)
        {
            for (var x = (int)Math.Floor(x0 - radius); x <= (int)Math.Ceiling(x0 + radius); x++)
            {
                double dx = x + 0.5 - x0, dy = y + 0.5 - y0;
                if ((dx * dx) + (dy * dy) <= radius * radius)
                {
                    Pixels.Set(x, y, Shading.Sphere(dx, dy, radius, ramp, (-0.4, -1)));
                }
            }
        }
    }

    /// <summary>A run of single pixels, for barrels, rails and trim.</summary>
    public void Line(int x0, int y0, int x1, int y1, Rgba colour) =>
        Pixels.Line(OriginX + x0, OriginY + y0, OriginX + x1, OriginY + y1, colour);

    public void Dot(int x, int y, Rgba colour) => Pixels.Set(OriginX + x, OriginY + y, colour);

    /// <summary>Punches a hole (a skeleton stock, a carry handle's gap).</summary>
    public void Cut(int x, int y, int width, int height)
    {
        for (var py = y; py < y + height; py++)
        {
            for (var px = x; px < x + width; px++)
            {
                Pixels.Set(OriginX + px, OriginY + py, Rgba.Clear);
            }
        }
    }

    /// <summary>A soft halo behind the gun that shows past its outline, for energy weapons.</summary>
    public void Halo(double cx, double cy, double radius, Rgba colour) => _halos.Add((cx, cy, radius, colour));

    /// <summary>The finished gun: outlined, with its halos laid behind it.</summary>
    public Canvas Finish()
    {
        Pixels.Outline(Palette.Outline);
        foreach (var (x, y, r, colour) in _halos)
        {
            var halo = new Canvas(Pixels.Width, Pixels.Height);
            halo.FillCircle(OriginX + x, OriginY + y, r, colour);
            halo.Blit(Pixels, 0, 0);
            Pixels.Map((px, py, _) => halo[px, py]);
        }

        return Pixels;
    }
}
