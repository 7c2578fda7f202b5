using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>The farthest layer: a sunset sky banded from violet to gold, the first stars, a swollen sun low on the horizon.</summary>
public static class SunsetSky
{
    private const int BandCount = 16;
    private const double SunRadius = 38;
    private static readonly (double X, double Y) SunAt = (410, 250);
    private static readonly SunGlow Sun = new(SunRadius, SunRadius + 70, 0.6, SunCore, SunRim, Rgba.Lerp(SkyGold, SunCore, 0.5));

    private static readonly (int At, Rgba Colour)[] Keys =
    [
        (0, SkyTop), (80, SkyHigh), (160, SkyMid), (215, SkyRose), (255, SkyPeach), (292, SkyGold), (360, SkyGold),
    ];

    private static readonly Ramp Streak = new("#5a2e6e", "#7e3c7c", "#b45a88", "#f0a27e", "#ffd496");

    public static Canvas Paint()
    {
        var c = Strip.Banded(Keys, BandCount).Pixels;
        Stars(c);
        Sun.Paint(c, SunAt);
        Thickening(c);
        Streaks(c);
        return c;
    }

    private static void Stars(Canvas c)
    {
        for (var i = 0; i < 70; i++)
        {
            var x = (int)(Noise.Unit(i, 0, 100) * Strip.Width);
            var y = (int)(Math.Pow(Noise.Unit(i, 1, 100), 1.8) * 130);
            var bright = Noise.Unit(i, 2, 100);
            c.Set(x, y, Rgba.Hex("#fff0f8").WithAlpha((int)(90 + (bright * 150 * (1 - (y / 160.0))))));
            if (bright > 0.93)
            {
                // A few brighter ones twinkle in a small cross.
                foreach (var (dx, dy) in new[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
                {
                    c.Plot(x + dx, y + dy, Rgba.Hex("#e8c8f0").WithAlpha(90));
                }
            }
        }
    }

    /// <summary>Seen through thick air near the horizon, the lower part of the disc deepens towards gold.</summary>
    private static void Thickening(Canvas c) => c.Map((x, y, p) =>
    {
        var d = Math.Sqrt(Math.Pow(x + 0.5 - SunAt.X, 2) + Math.Pow(y + 0.5 - SunAt.Y, 2));
        if (d > SunRadius - 2)
        {
            return p;
        }

        var low = (y - (SunAt.Y - SunRadius)) / (2 * SunRadius);
        return Dither.Pick(p, SunRim, Math.Clamp((low - 0.45) * 1.6, 0, 0.8), x, y);
    });

    /// <summary>Long thin clouds lying across the sky; those near the sun glow at their lower edge.</summary>
    private static void Streaks(Canvas c)
    {
        (int X, int Y, int Length, int Thick)[] streaks =
        [
            (30, 120, 220, 5), (300, 96, 160, 4), (470, 140, 200, 6), (120, 182, 260, 5), (360, 228, 190, 4),
            (520, 206, 150, 3), (10, 240, 170, 3), (250, 262, 120, 3), (560, 60, 110, 3), (180, 50, 90, 2),
        ];
        foreach (var (x0, y0, length, thick) in streaks)
        {
            Strip.Wrapped(offset => Streak1(c, x0 + offset, y0, length, thick));
        }
    }

    private static void Streak1(Canvas c, int left, int top, int length, int thick)
    {
        for (var i = 0; i < length; i++)
        {
            // Tapered at both ends, a little ragged along the top.
            var t = (double)i / length;
            var h = (int)Math.Round(thick * Math.Sin(t * Math.PI) + 0.4);
            var x = left + i;
            for (var k = 0; k < h; k++)
            {
                var y = top - k + (Noise.Hash(x / 6, k, 101) % 5 == 0 ? 1 : 0);
                var nearSun = Math.Abs(x - SunAt.X) < 120 && y > 150;
                var tone = k == 0 ? (nearSun ? 4 : 3) : k == h - 1 ? 0 : y > 190 ? 2 : 1;
                c.Set(x, y, Streak[tone]);
            }
        }
    }
}
