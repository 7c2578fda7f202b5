using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// The canyon's sky, the farthest layer and opaque: deep turquoise overhead, warming through jade to
/// apricot where the low western sun hangs; long streaks of cloud lit orange from beneath.
/// </summary>
public static class CanyonSky
{
    private const int BandCount = 16;
    private static readonly (double X, double Y) Sun = (132, 262);

    // The game shows rows from about 75 to 335 of this strip, wherever the camera is.
    private static readonly (int At, Rgba Colour)[] Keys =
    [
        (0, SkyTop), (90, SkyTop), (150, SkyHigh), (210, SkyMid), (255, SkyLow), (290, Horizon), (330, HorizonGlow), (360, HorizonGlow),
    ];

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        var bands = Enumerable.Range(0, BandCount)
            .Select(i => Strip.Gradient(Keys, i * (Strip.Height - 1.0) / (BandCount - 1))).ToArray();
        c.Map((x, y, _) => Dither.Bands(bands, y / (Strip.Height - 1.0), x, y));
        SunGlow(c);
        Streaks(c);
        return c;
    }

    private static void SunGlow(Canvas c)
    {
        var glow = Rgba.Hex("#ffd79a");
        var core = Rgba.Hex("#fff4d6");
        c.Map((x, y, p) =>
        {
            var dx = Math.Abs(x + 0.5 - Sun.X);
            dx = Math.Min(dx, Strip.Width - dx);
            var d = Math.Sqrt((dx * dx) + Math.Pow(y + 0.5 - Sun.Y, 2));
            if (d <= 11)
            {
                return d > 9.5 ? glow : core;
            }

            return d <= 60 ? Dither.Pick(p, glow, Math.Pow(1 - ((d - 11) / 49), 2.2) * 0.7, x, y) : p;
        });
    }

    /// <summary>Long flat clouds, warm on their undersides where the sun catches them.</summary>
    private static void Streaks(Canvas c)
    {
        (int X, int Y, int Length, int Thick)[] streaks =
        [
            (30, 120, 150, 5), (260, 98, 110, 4), (420, 140, 170, 6), (560, 112, 70, 3), (90, 190, 120, 5),
            (330, 205, 160, 6), (500, 230, 100, 4), (200, 245, 90, 3),
        ];
        foreach (var (x, y, length, thick) in streaks)
        {
            Strip.Wrapped(offset =>
            {
                for (var px = 0; px < length; px++)
                {
                    // Tapered ends; each row of the streak a shade warmer than the one above.
                    var taper = Math.Sin(px * Math.PI / length);
                    var rows = (int)Math.Round(thick * taper);
                    var lift = (int)Math.Round(Math.Sin((px + x) * 0.05) * 1.5);
                    for (var r = 0; r < rows; r++)
                    {
                        var tone = Cloud[Math.Min(Cloud.Count - 1, 1 + r + (y > 180 ? 1 : 0))];
                        c.Plot(x + offset + px, y + lift + r, tone.WithAlpha(px % 7 == 0 && r == 0 ? 140 : 220));
                    }
                }
            });
        }
    }
}
