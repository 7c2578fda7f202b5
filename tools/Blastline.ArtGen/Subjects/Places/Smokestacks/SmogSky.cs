using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>The farthest layer, opaque: a yellow-grey smog thickening to a hot band low down, a big dim sun smothered in it, and strata of fumes.</summary>
public static class SmogSky
{
    private const int Horizon = 296;
    private static readonly (double X, double Y) SunAt = (430, 250);
    private const double SunRadius = 24;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        var keys = new (int At, Rgba Colour)[]
        {
            (0, Smog[0]), (90, Smog[1]), (170, Smog[2]), (235, Smog[3]), (275, Smog[4]), (Horizon, Smog[5]), (Strip.Height, Smog[3]),
        };
        var bands = Enumerable.Range(0, 18).Select(i => Strip.Gradient(keys, i * (Strip.Height - 1.0) / 17)).ToArray();
        c.Map((x, y, _) => Dither.Bands(bands, y / (Strip.Height - 1.0), x, y));
        SunDisc(c);
        Strata(c);
        Drifts(c);
        return c;
    }

    private static void SunDisc(Canvas c) => c.Map((x, y, p) =>
    {
        var d = Math.Sqrt(Math.Pow(x + 0.5 - SunAt.X, 2) + Math.Pow(y + 0.5 - SunAt.Y, 2));
        if (d <= SunRadius)
        {
            return d > SunRadius - 2 ? Sun[1] : d > SunRadius * 0.6 ? Sun[2] : Sun[3];
        }

        // A wide, weak halo: the smog scatters the light.
        return d <= SunRadius * 3.2 ? Dither.Pick(p, Sun[1], Math.Pow(1 - ((d - SunRadius) / (SunRadius * 2.2)), 2) * 0.55, x, y) : p;
    });

    /// <summary>Long flat bands of fume laid across the sky (and across the sun), each wavering a little.</summary>
    private static void Strata(Canvas c)
    {
        (int Y, int Thick, double Mix, int Seed)[] strata =
        [
            (40, 10, 0.45, 1), (118, 8, 0.4, 2), (196, 6, 0.5, 3), (244, 4, 0.65, 4), (258, 3, 0.7, 5), (280, 5, 0.5, 6),
        ];
        foreach (var (y, thick, mix, seed) in strata)
        {
            for (var x = 0; x < Strip.Width; x++)
            {
                var top = y + Strip.Profile(x, seed, (80, 3), (20, 1));
                var depth = thick * (0.5 + Noise.Periodic(x / 40.0, Strip.Width / 40, seed + 9));
                for (var py = (int)top; py < top + depth; py++)
                {
                    var edge = Math.Min(py - top, top + depth - py) / Math.Max(1, depth / 2);
                    c.Set(x, py, Dither.Pick(c[x, py], Fume[py < 150 ? 2 : 3], mix * Math.Clamp(edge + 0.3, 0, 1), x, py));
                }
            }
        }
    }

    /// <summary>A few soft drifts of old smoke high up, flat underneath like the clouds of a dirtier sky.</summary>
    private static void Drifts(Canvas c)
    {
        foreach (var (x, y, w, seed) in new[] { (80, 70, 110, 11), (300, 52, 80, 12), (520, 92, 130, 13), (190, 150, 70, 14) })
        {
            for (var i = 0; i < w / 10; i++)
            {
                var px = x + (i * 10) + (Noise.Unit(i, 0, seed) * 6);
                var r = 8 + (Noise.Unit(i, 1, seed) * 9 * Math.Sin((i + 0.5) / (w / 10.0) * Math.PI));
                Strip.Wrapped(offset => c.FillWhere(px + offset - r, y - r, px + offset + r, y, (qx, qy) =>
                    Math.Pow((qx - px - offset) / r, 2) + Math.Pow((qy - y) / r, 2) <= 1 && Dither.Second(0.5, (int)qx, (int)qy), Fume[2]));
            }
        }
    }
}
