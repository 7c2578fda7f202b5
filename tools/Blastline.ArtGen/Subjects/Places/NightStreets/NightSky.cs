/*
 * Builds the farthest night layer by overpainting one strip canvas. Paint lays a dithered gradient
 * over every pixel, then stars, moon halo, moon disc and cloud go on in that order. The order
 * matters: the halo blends with whatever is beneath it, the disc covers the centre the halo leaves
 * bare, and the clouds overwrite what they cross. Stars, halo and disc share one moon centre, and
 * scatter comes from index-keyed noise.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>The farthest layer: navy overhead, violet where the city's light rises, stars, a full moon and thin moonlit cloud. Opaque.</summary>
public static class NightSky
{
    /// <summary>
    /// Must be at least 2, since the band spacing divides by BandCount - 1.
    /// </summary>
    private const int BandCount = 16;
    /// <summary>
    /// The star gap, halo and disc all centre here, but the gap's half-width of 40 is a separate
    /// number from MoonRadius.
    /// </summary>
    private static readonly (double X, double Y) MoonAt = (452, 74);
    private const double MoonRadius = 19;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        (int At, Rgba Colour)[] keys =
        [
            (0, Night[0]), (80, Night[1]), (160, Night[2]), (220, Night[3]), (270, Night[4]), (310, Night[5]), (359, Night[6]),
        ];
        // Samples the gradient at even steps, so band 0 is the top row's colour and band 15 the
        // bottom row's.
        var bands = Enumerable.Range(0, BandCount)
            .Select(i => Strip.Gradient(keys, i * (Strip.Height - 1.0) / (BandCount - 1))).ToArray();
        c.Map((x, y, _) => Dither.Bands(bands, y / (Strip.Height - 1.0), x, y));
        Stars(c);
        Halo(c);
        MoonDisc(c);
        Clouds(c);
        return c;
    }

    /// <summary>Many faint stars high up, fewer towards the glow; a handful of bright ones with a cross.</summary>
    private static void Stars(Canvas c)
    {
        for (var i = 0; i < 260; i++)
        {
            var x = (int)(Noise.Unit(i, 0, 601) * Strip.Width);
            // The power crowds stars upwards: a draw of 0.5 gives about 0.31, so row 76 rather
            // than 125.
            var y = (int)(Math.Pow(Noise.Unit(i, 1, 601), 1.7) * 250);
            if (Math.Abs(x - MoonAt.X) < 40 && Math.Abs(y - MoonAt.Y) < 40)
            {
                continue;
            }

            var bright = Noise.Unit(i, 2, 601);
            // Fades from 1 at the top to 0.25 at row 195 and holds there, so low stars stay
            // faintly visible.
            var fade = Math.Clamp(1 - (y / 260.0), 0.25, 1);
            c.Set(x, y, Rgba.Lerp(c[x, y], bright > 0.8 ? Rgba.Hex("#ffffff") : Rgba.Hex("#b8c4ff"), (0.5 + (bright * 0.5)) * fade));
            if (bright > 0.965)
            {
                var arm = Rgba.Hex("#8090e0").WithAlpha(150);
                c.Plot(x - 1, y, arm);
                c.Plot(x + 1, y, arm);
                c.Plot(x, y - 1, arm);
                c.Plot(x, y + 1, arm);
            }
        }
    }

    private static void Halo(Canvas c)
    {
        var glow = Rgba.Hex("#4a5094");
        c.Map((x, y, p) =>
        {
            var d = Math.Sqrt(Math.Pow(x + 0.5 - MoonAt.X, 2) + Math.Pow(y + 0.5 - MoonAt.Y, 2));
            // Squared falloff: weight 0.7 at the disc's edge, 0.175 halfway out at 36 pixels, zero
            // at 53.
            return d > MoonRadius && d < MoonRadius + 34 ? Dither.Pick(p, glow, Math.Pow(1 - ((d - MoonRadius) / 34), 2) * 0.7, x, y) : p;
        });
    }

    /// <summary>A full moon lit a little from the left, with its seas in a darker tone.</summary>
    private static void MoonDisc(Canvas c)
    {
        (double X, double Y, double R)[] seas = [(-6, -5, 5), (5, 2, 6), (-3, 8, 3.5), (8, -8, 2.5), (-10, 4, 2)];
        for (var y = (int)(MoonAt.Y - MoonRadius); y <= MoonAt.Y + MoonRadius; y++)
        {
            for (var x = (int)(MoonAt.X - MoonRadius); x <= MoonAt.X + MoonRadius; x++)
            {
                double dx = x + 0.5 - MoonAt.X, dy = y + 0.5 - MoonAt.Y;
                var d = Math.Sqrt((dx * dx) + (dy * dy));
                if (d > MoonRadius)
                {
                    continue;
                }

                // The one-pixel rim and the right-hand side take tone 2, the rest 3.
                var tone = d > MoonRadius - 1 ? 2 : dx + (dy * 0.4) > MoonRadius * 0.45 ? 2 : 3;
                // Runs after the rim test, so the upper-left edge is lit as well.
                if (dx + dy < -MoonRadius * 0.6)
                {
                    tone = 4;
                }

                // A sea drops the tone by two, so lit ground goes from 4 to 2; stopping at the
                // first match darkens a pixel only once.
                foreach (var (sx, sy, sr) in seas)
                {
                    if (Math.Pow(dx - sx, 2) + Math.Pow(dy - sy, 2) < sr * sr)
                    {
                        tone = Math.Max(0, tone - 2);
                        break;
                    }
                }

                c.Set(x, y, Moon[tone]);
            }
        }
    }

    /// <summary>Long thin streaks of cloud, dark against the sky with their tops catching the moon.</summary>
    private static void Clouds(Canvas c)
    {
        (int X, int Y, int Length)[] streaks = [(20, 128, 150), (300, 150, 120), (470, 118, 110), (120, 196, 170), (420, 210, 160), (600, 176, 90)];
        var body = Rgba.Hex("#262b5c");
        var lit = Rgba.Hex("#5a6098");
        foreach (var (x, y, length) in streaks)
        {
            Strip.Wrapped(offset =>
            {
                for (var i = 0; i < length; i++)
                {
                    var px = x + offset + i;
                    var t = (double)i / length;
                    // Before noise, a streak is 1 pixel thick at its start and 4 at its middle.
                    // Noise is keyed to i / 6 and not px, so thickness shifts in six-column steps
                    // and each wrapped copy has the same shape.
                    var thick = (int)Math.Round(1 + (3 * Math.Sin(t * Math.PI)) + (Noise.Unit(i / 6, y, 602) * 1.5));
                    for (var k = 0; k < thick; k++)
                    {
                        c.Set(px, y + k, k == 0 ? lit : body);
                    }
                }
            });
        }
    }
}
