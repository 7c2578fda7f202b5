using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The farthest layer: the sky just after sunrise, lilac overhead fading through peach to a pale apricot
/// haze, the sun a hand above the rooftops, long thin clouds lit gold from beneath, and a few birds. Opaque.
/// </summary>
public static class MorningSky
{
    private const int BandCount = 16;
    private static readonly (double X, double Y) Sun = (212, 214);

    private static readonly (int At, Rgba Colour)[] Keys =
    [
        (0, Rgba.Hex("#8f93bf")), (90, Rgba.Hex("#b3aacb")), (160, Rgba.Hex("#d9b8c2")),
        (215, Rgba.Hex("#f1cbb8")), (262, Rgba.Hex("#f8dcbc")), (300, Rgba.Hex("#fbe8cc")), (360, Rgba.Hex("#f6dcc0")),
    ];

    private static readonly Ramp Streak = new("#b48aa0", "#d6a8ac", "#edc2b0", "#fbe0c0", "#fff4dc");

    public static Canvas Paint()
    {
        var c = Strip.Banded(Keys, BandCount).Pixels;
        // A wide, soft halo: a low sun through the morning haze.
        new SunGlow(13, 48, 0.7, Rgba.Hex("#fffaee"), Rgba.Hex("#ffe8b8"), Rgba.Hex("#fff2d6")).Paint(c, Sun);
        Clouds(c);
        Birds(c);
        return c;
    }

    /// <summary>Long flat streaks, darker on top, lit on the underside that faces the low sun.</summary>
    private static void Clouds(Canvas c)
    {
        (int X, int Y, int Length, int Thick)[] streaks =
        [
            (30, 118, 150, 3), (250, 96, 120, 2), (420, 140, 170, 4), (120, 170, 110, 3),
            (330, 188, 90, 2), (520, 206, 130, 3), (10, 236, 80, 2), (400, 60, 90, 2), (560, 120, 60, 2),
        ];
        foreach (var (x, y, length, thick) in streaks)
        {
            Strip.Wrapped(offset => Streaky(c, x + offset, y, length, thick, x));
        }
    }

    private static void Streaky(Canvas c, int left, int y, int length, int thick, int seed)
    {
        for (var i = 0; i < length; i++)
        {
            // Tapered at both ends, a little ragged along the top.
            var t = (double)i / length;
            var half = Math.Sin(t * Math.PI);
            var rows = Math.Max(1, (int)Math.Round(thick * half * (0.75 + (0.5 * Noise.Unit(i / 6, seed, 81)))));
            var lift = (int)(Noise.Unit(i / 9, seed, 83) * 2);
            for (var r = 0; r < rows; r++)
            {
                var tone = r == rows - 1 ? 4 : r == rows - 2 ? 3 : r == 0 ? 1 : 2;
                var px = left + i;
                var py = y - r - lift;
                c.Set(px, py, Dither.Pick(c[px, py], Streak[tone], half < 0.25 ? 0.5 : 1, px, py));
            }
        }
    }

    /// <summary>A loose skein of birds heading out over the fields.</summary>
    private static void Birds(Canvas c)
    {
        var ink = Rgba.Hex("#6a5a72");
        foreach (var (x, y) in new[] { (470, 80), (482, 86), (492, 78), (505, 90), (300, 150), (309, 146) })
        {
            c.Set(x - 1, y - 1, ink);
            c.Set(x, y, ink);
            c.Set(x + 1, y - 1, ink);
            c.Set(x - 2, y - 1, ink.WithAlpha(140));
            c.Set(x + 2, y - 1, ink.WithAlpha(140));
        }
    }
}
