using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>Far away across the plain: lone rock pillars, capped hoodoos and a flat mesa, soft violet in the haze.</summary>
public static class RockPillars
{
    private const int Baseline = 288;
    private static readonly Rgba Body = Rgba.Hex("#8a5c8c");
    private static readonly Rgba Shade = Rgba.Hex("#74507e");
    private static readonly Rgba Lit = Rgba.Hex("#c27e8e");
    private static readonly Rgba Plain = Rgba.Hex("#b47890");

    // Centre, half-width at the foot, height, kind (0 pillar, 1 capped hoodoo, 2 mesa).
    private static readonly (int X, int HalfWidth, int Height, int Kind)[] Rocks =
    [
        (40, 9, 96, 1), (96, 16, 58, 2), (170, 7, 120, 0), (205, 5, 76, 1), (300, 30, 44, 2),
        (372, 8, 104, 0), (450, 12, 70, 1), (520, 6, 130, 0), (548, 10, 82, 1), (610, 22, 38, 2),
    ];

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        foreach (var (x, half, height, kind) in Rocks)
        {
            Strip.Wrapped(offset => Rock(c, x + offset, half, height, kind));
        }

        // The plain at their feet, and haze thickening towards the ground.
        for (var x = 0; x < Strip.Width; x++)
        {
            var top = Baseline - 4 + (int)Strip.Profile(x, 110, (80, 3), (20, 1));
            c.VLine(x, top, Strip.Height - 1, Plain);
        }

        // Haze in three flat steps rather than a dither, so the rock keeps clean shapes at any distance.
        c.Map((x, y, p) => p.IsClear ? p : Rgba.Lerp(p, Haze, Math.Floor(Math.Clamp((y - (Baseline - 100)) / 110.0, 0, 0.75) * 4) / 4 * 0.6));
        return c;
    }

    private static void Rock(Canvas c, int centre, int half, int height, int kind)
    {
        var top = Baseline - height;
        for (var y = top; y < Strip.Height; y++)
        {
            // Pillars taper upwards and flare at the foot; a hoodoo pinches in below its cap.
            var up = (double)(y - top) / height;
            var w = kind switch
            {
                2 => half + (up * 6),
                1 => up < 0.14 ? half * 1.25 : (half * (0.55 + (0.45 * up))) + (up > 0.85 ? (up - 0.85) * 40 : 0),
                _ => (half * (0.6 + (0.4 * up))) + (up > 0.8 ? (up - 0.8) * 30 : 0),
            };
            var wobble = (Noise.Periodic(y / 5.0, 72, centre) - 0.5) * 3;
            var left = (int)Math.Round(centre - w + wobble);
            var right = (int)Math.Round(centre + w + wobble);
            for (var x = left; x <= right; x++)
            {
                // The sun side catches a rose rim; bands of harder rock run across.
                var band = (y - top) % 17 < 2 && kind != 0;
                var colour = x <= left + 1 ? Lit : x >= right - (w / 2.5) ? Shade : band ? Shade : Body;
                c.Set(x, y, colour);
            }
        }
    }
}
