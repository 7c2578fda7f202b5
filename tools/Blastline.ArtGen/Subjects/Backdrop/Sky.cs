/*
 * Paints the rearmost layer in a fixed order: banded gradient, sun, then clouds. The sun's halo is
 * dithered against the pixels already there, so the gradient has to come first, and the clouds are
 * drawn over both. Each cloud is a heap of overlapping balls cut off at a base line, repeated
 * through Strip.Wrapped so that it carries on across the seam.
 */
using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Backdrop;

/// <summary>The farthest layer: a banded late-afternoon sky, a low sun and drifting clouds. Opaque.</summary>
public static class Sky
{
    private const int BandCount = 14;
    /// <summary>
    /// The sun is painted once, without wrapping; its halo of 34 pixels ends at column 582, inside
    /// the 640-pixel strip.
    /// </summary>
    private static readonly (double X, double Y) Sun = (548, 122);

    /// <summary>
    /// Positions must rise, because Strip.Gradient stops at the first key at or beyond the row it
    /// is asked for.
    /// </summary>
    private static readonly (int At, Rgba Colour)[] Keys =
    [
        (0, Rgba.Hex("#24407c")), (110, Rgba.Hex("#3a63aa")), (200, Rgba.Hex("#6c98d2")),
        (258, Rgba.Hex("#a9c4e2")), (300, Rgba.Hex("#eed9c0")), (330, Rgba.Hex("#f7cf9e")), (360, Rgba.Hex("#f0b886")),
    ];

    private static readonly Ramp Cloud = new("#9db2d6", "#c3d3ea", "#e4edf8", "#ffffff");
    private static readonly Ramp WarmCloud = new("#d8a890", "#eac3a8", "#f7dcc4", "#fff3e4");

    public static Canvas Paint()
    {
        var c = Strip.Banded(Keys, BandCount).Pixels;
        // Two dithered halo rings fading out.
        new SunGlow(15, 34, 0.6, Rgba.Hex("#fffbea"), Rgba.Hex("#ffe9b0"), Rgba.Hex("#fff1cf")).Paint(c, Sun);
        Clouds(c);
        return c;
    }

    /// <summary>Cumulus heaps with flat bases; the ones low in the sky pick up the sun's warmth.</summary>
    private static void Clouds(Canvas c)
    {
        (int X, int Y, int Width)[] clouds =
        [
            (60, 70, 90), (250, 40, 60), (380, 110, 120), (590, 66, 70), (150, 170, 80), (520, 190, 100), (300, 215, 60),
        ];
        foreach (var (x, y, width) in clouds)
        {
            var ramp = y > 160 ? WarmCloud : Cloud;
            // The seed is the unshifted x, so all three copies of a cloud get the same balls and
            // match where they meet at the seam.
            Strip.Wrapped(offset => Heap(c, x + offset, y, width, ramp, x));
        }

        // Thin high streaks.
        foreach (var (x, y, length) in new[] { (100, 24, 70), (430, 30, 90), (600, 140, 50), (200, 120, 40) })
        {
            Strip.Wrapped(offset =>
            {
                c.HLine(x + offset, x + offset + length, y, Cloud[2].WithAlpha(150));
                c.HLine(x + offset + 10, x + offset + length - 14, y + 1, Cloud[1].WithAlpha(120));
            });
        }
    }

    private static void Heap(Canvas c, int left, int baseY, int width, Ramp ramp, int seed)
    {
        var balls = new List<(double X, double Y, double R)>();
        // A width of 90 gives 6 balls; the minimum of 3 also keeps the list from being empty,
        // which would make Min throw.
        var count = Math.Max(3, width / 14);
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5) / count;
            // The sine swells the middle of the heap: at width 90, before noise, the end balls
            // have a radius of about 12 and the middle ones about 20.
            var r = (width / 7.0) * (0.7 + (0.9 * Math.Sin(t * Math.PI))) * (0.8 + (0.4 * Noise.Unit(i, 0, seed)));
            // Each centre sits 0.55 r above the base, so the ball would hang below it; the row
            // loop stops at baseY and cuts it flat.
            balls.Add((left + (t * width), baseY - (r * 0.55), r));
        }

        double top = balls.Min(b => b.Y - b.R), height = baseY - top;
        for (var y = (int)top; y <= baseY; y++)
        {
            for (var x = left - 20; x <= left + width + 20; x++)
            {
                double px = x + 0.5, py = y + 0.5;
                var inside = balls.Any(b => Math.Pow(px - b.X, 2) + Math.Pow(py - b.Y, 2) <= b.R * b.R);
                if (!inside)
                {
                    continue;
                }

                // Lit from the top, darkening towards the flat base; dithered between tones.
                var lift = 1 - ((py - top) / height);
                // Halfway up a four-colour ramp, tone is 0.5 * 3.4 + 0.2 = 1.9, a 0.9 mix from
                // ramp[1] to ramp[2]. On the base row lift falls just below 0, and the added 0.2
                // keeps the index from going negative.
                var tone = (lift * (ramp.Count - 0.6)) + 0.2;
                var i = (int)Math.Floor(tone);
                c.Set(x, y, Dither.Pick(ramp[i], ramp[i + 1], tone - i, x, y));
            }
        }
    }
}
