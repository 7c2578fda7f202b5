/*
 * Paints one full backdrop strip from back to front, with each pass drawing onto the same canvas.
 * Paint lays an opaque dithered gradient, scatters the stars, sets the sun and its halo over them,
 * and ends with clouds that can cross both. The order matters, because later passes cover what
 * earlier ones drew.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The farthest layer, opaque: nightfall, indigo overhead through violet and rose down to an orange glow, the
/// first stars, long clouds lit from beneath, and a low swollen sun going down behind the trees.
/// </summary>
public static class DuskSky
{
    private const int BandCount = 16;
    private static readonly (double X, double Y) Sun = (430, 206);

    /// <summary>
    /// At is a pixel row, not a fraction, because Paint hands Strip.Gradient a row to look up.
    /// </summary>
    private static readonly (int At, Rgba Colour)[] Keys =
    [
        (0, Rgba.Hex("#110f2a")), (70, Rgba.Hex("#1e1a46")), (140, Rgba.Hex("#3a2a64")), (190, Rgba.Hex("#5e3274")),
        (230, Rgba.Hex("#8e3c76")), (262, Rgba.Hex("#c25468")), (292, Rgba.Hex("#e87e4c")), (330, Rgba.Hex("#f6ae58")),
        (360, Rgba.Hex("#f8c46c")),
    ];

    private static readonly Ramp CloudBody = new("#2e2450", "#3e2c5e", "#53346c");
    private static readonly Ramp CloudLit = new("#9a3e62", "#d0586a", "#f08a5a", "#ffc07a");

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        // Samples flat colours at evenly spaced rows: band 0 at row 0, band 15 at the last row.
        var bands = Enumerable.Range(0, BandCount)
            .Select(i => Strip.Gradient(Keys, i * (Strip.Height - 1.0) / (BandCount - 1))).ToArray();
        c.Map((x, y, _) => Dither.Bands(bands, y / (Strip.Height - 1.0), x, y));
        Stars(c);
        SunDisc(c);
        Clouds(c);
        return c;
    }

    /// <summary>Stars thinning out towards the glow; a few brighter ones with a cross of light.</summary>
    private static void Stars(Canvas c)
    {
        for (var i = 0; i < 170; i++)
        {
            var x = (int)(Noise.Unit(i, 0, 100) * Strip.Width);
            // The power crowds stars towards the top: a draw of 0.5 gives row 52 rather than 85.
            // Rows stop at 170, so the fade over 200 rows never takes a star's alpha down to zero.
            var y = (int)(Math.Pow(Noise.Unit(i, 1, 100), 1.7) * 170);
            var bright = Noise.Unit(i, 2, 100);
            var colour = Rgba.Lerp(Rgba.Hex("#8a86c0"), Rgba.Hex("#fff6e8"), bright).WithAlpha((int)(255 * (1 - (y / 200.0))));
            c.Plot(x, y, colour);
            if (bright > 0.93 && y < 110)
            {
                var arm = colour.WithAlpha(120);
                c.Plot(x - 1, y, arm);
                c.Plot(x + 1, y, arm);
                c.Plot(x, y - 1, arm);
                c.Plot(x, y + 1, arm);
            }
        }
    }

    private static void SunDisc(Canvas c)
    {
        var core = Rgba.Hex("#ffe6a0");
        var rim = Rgba.Hex("#ffb862");
        var halo = Rgba.Hex("#ffcf80");
        // The sun is not drawn through Strip.Wrapped, so its centre must stay at least 70 pixels
        // from either side or the halo is cut at the seam.
        c.Map((x, y, p) =>
        {
            // Stretching dy by 1.08 flattens the disc to about 27.8 pixels above and below its
            // centre, against 30 sideways.
            double dx = x + 0.5 - Sun.X, dy = (y + 0.5 - Sun.Y) * 1.08;
            var d = Math.Sqrt((dx * dx) + (dy * dy));
            if (d <= 30)
            {
                // Bands of haze cross the low sun.
                var band = (int)(y + 0.5) % 7 is 5 or 6 && y > Sun.Y - 6;
                return band ? rim : d > 27 ? rim : core;
            }

            return d <= 70 ? Dither.Pick(p, halo, Math.Pow(1 - ((d - 30) / 40), 2) * 0.55, x, y) : p;
        });
    }

    /// <summary>Long flat clouds: dark violet bodies with their undersides lit rose and orange by the sun below them.</summary>
    private static void Clouds(Canvas c)
    {
        (int X, int Y, int Length, int Thick)[] clouds =
        [
            (20, 150, 210, 14), (300, 118, 160, 10), (470, 168, 190, 16), (150, 204, 150, 11), (380, 226, 120, 9), (560, 92, 90, 8),
        ];
        foreach (var (x, y, length, thick) in clouds)
        {
            // The seed is the cloud's own x without the offset, so wrapped copies have the same
            // outline and meet at the seam.
            Strip.Wrapped(offset => Streak(c, x + offset, y, length, thick, x));
        }
    }

    private static void Streak(Canvas c, int left, int baseY, int length, int thick, int seed)
    {
        for (var i = 0; i < length; i++)
        {
            var t = (double)i / length;
            var swell = Math.Sin(t * Math.PI);
            var lumps = 0.55 + (0.45 * Noise.Periodic(i / 7.0, 1000, seed)) + (0.25 * Noise.Periodic(i / 3.0, 1000, seed + 1));
            // Swell is 0 at the left tip, so the cloud starts from nothing; the 0.6 power fattens
            // the ends, turning a swell of 0.5 into 0.66.
            var height = (int)Math.Round(thick * Math.Pow(swell, 0.6) * lumps);
            var x = left + i;
            for (var h = 0; h < height; h++)
            {
                var y = baseY - h;
                var fromBottom = h;
                // Tones count up from the flat base, so thin columns are all lit underside and
                // only those four or more pixels high show any plain body colour.
                var tone = fromBottom == 0 ? CloudLit[2 + (swell > 0.6 ? 1 : 0)]
                    : fromBottom == 1 ? CloudLit[1]
                    : fromBottom == 2 ? Dither.Pick(CloudLit[0], CloudBody[2], 0.5, x, y)
                    : CloudBody[h == height - 1 ? 2 : 1];
                c.Set(x, y, tone);
            }
        }
    }
}
