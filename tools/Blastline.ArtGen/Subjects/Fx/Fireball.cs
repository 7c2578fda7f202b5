using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.CombatPalette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>
/// One frame of a blast: a cluster of balls that flash white-hot, swell into orange fire, cool into
/// rolling smoke as they rise, and wear away. Every ball is shaded as a sphere lit from the upper
/// right, and its colour comes from one heat scale running from dark smoke up to white fire.
/// </summary>
public static class Fireball
{
    // The heat scale: smoke from dark to light, then fire from deep red to white.
    private static readonly Rgba[] Heat =
    [
        Smoke[0], Smoke[1], Smoke[2], Smoke[3], Fire[0], Fire[1], Fire[2], Fire[3], Fire[4], Fire[5],
    ];

    /// <summary>
    /// Paints frame <paramref name="frame"/> of <paramref name="frames"/> of a blast centred on
    /// (cx, cy) whose fire reaches about <paramref name="radius"/> pixels; the seed picks the balls.
    /// </summary>
    public static Canvas Paint(int width, int height, double cx, double cy, double radius, int frame, int frames, int seed)
    {
        var c = new Canvas(width, height);
        var t = frame / (double)(frames - 1);
        var balls = Balls(radius, seed);
        var grow = Math.Min(1, 0.45 + (t * 2.6));
        var spread = 0.55 + Math.Min(t * 1.6, 0.75) + (t * 0.2);
        var rise = t * t * radius * 0.9;

        foreach (var (bx, by, br, hot) in balls)
        {
            // Late on, each puff shrinks away on its own schedule, the cooler ones first.
            var fade = Math.Clamp((t - 0.5 - (hot * 0.2)) / 0.38, 0, 1);
            var r = br * grow * (1 + (t * 0.3)) * (1 - (fade * fade));
            double x0 = cx + (bx * spread), y0 = cy + (by * spread) - (rise * (0.6 + (0.4 * hot)));
            var heat = Math.Max(9.4 - (t * 13.5) + (hot * 3.0), 1.4 - (t * 0.8));
            for (var y = (int)Math.Floor(y0 - r); y <= (int)Math.Ceiling(y0 + r); y++)
            {
                for (var x = (int)Math.Floor(x0 - r); x <= (int)Math.Ceiling(x0 + r); x++)
                {
                    double dx = x + 0.5 - x0, dy = y + 0.5 - y0;
                    var d2 = (dx * dx) + (dy * dy);
                    if (d2 > r * r)
                    {
                        continue;
                    }

                    // Lit side brighter, rim cooler, the middle of the blast hottest.
                    var lit = ((dx * 0.7) - (dy * 0.7)) / r;
                    var core = 1 - (Math.Sqrt(((x + 0.5 - cx) * (x + 0.5 - cx)) + ((y + 0.5 - cy) * (y + 0.5 - cy))) / (radius * spread));
                    var v = heat + (lit * 1.3) - (Math.Sqrt(d2) / r * 1.2) + (core * 2.2);
                    c.Set(x, y, Tone(v, x, y));
                }
            }
        }

        if (frame == 0)
        {
            c.FillCircle(cx, cy, radius * 0.35, Fire[5]);
        }

        Sparks(c, cx, cy, radius, t, seed);
        if (t > 0.7)
        {
            c.Wear((t - 0.7) / 0.6, seed + frame, grain: 2);
        }

        if (t < 0.5)
        {
            c.Outline(t < 0.25 ? Fire[0] : Smoke[0]);
        }

        return c;
    }

    private static Rgba Tone(double v, int x, int y)
    {
        // Hard bands, dithered only in a thin seam between two tones.
        var clamped = Math.Clamp(v, 0, Heat.Length - 1.001);
        var i = (int)Math.Floor(clamped);
        var f = clamped - i;
        return f > 0.8 && Dither.Second(0.5, x, y) ? Heat[Math.Min(i + 1, Heat.Length - 1)] : Heat[i];
    }

    /// <summary>The balls of a blast: offset, radius and how hot each burns (0 at the rim, 1 at the heart).</summary>
    private static List<(double X, double Y, double R, double Hot)> Balls(double radius, int seed)
    {
        var list = new List<(double, double, double, double)> { (0, 0, radius * 0.55, 1) };
        for (var i = 0; i < 9; i++)
        {
            var a = (i * 2.4) + (Noise.Unit(i, 1, seed) * 0.8);
            var d = radius * (0.35 + (Noise.Unit(i, 2, seed) * 0.3));
            var r = radius * (0.26 + (Noise.Unit(i, 3, seed) * 0.16));
            list.Add((Math.Cos(a) * d, (Math.Sin(a) * d * 0.8) - (radius * 0.05), r, 0.2 + (Noise.Unit(i, 4, seed) * 0.4)));
        }

        // Smaller hot balls drawn last sit on top and keep the middle bright.
        for (var i = 0; i < 4; i++)
        {
            var a = (i * 1.7) + Noise.Unit(i, 5, seed);
            var d = radius * 0.22;
            list.Add((Math.Cos(a) * d, Math.Sin(a) * d, radius * (0.22 + (Noise.Unit(i, 6, seed) * 0.08)), 1));
        }

        return list;
    }

    /// <summary>Bright embers thrown out along straight rays in the first half of the blast.</summary>
    private static void Sparks(Canvas c, double cx, double cy, double radius, double t, int seed)
    {
        if (t <= 0 || t > 0.6)
        {
            return;
        }

        for (var i = 0; i < 10; i++)
        {
            var a = Noise.Unit(i, 7, seed) * Math.PI * 2;
            var reach = radius * (0.9 + (t * 1.4) + (Noise.Unit(i, 8, seed) * 0.3));
            var x = cx + (Math.Cos(a) * reach);
            var y = cy + (Math.Sin(a) * reach) + (t * t * radius * 0.6);
            var tail = Math.Max(1.5, radius * 0.12);
            c.Line((int)x, (int)y, (int)(x - (Math.Cos(a) * tail)), (int)(y - (Math.Sin(a) * tail)), Fire[3]);
            c.Set((int)x, (int)y, Fire[5]);
        }
    }
}
