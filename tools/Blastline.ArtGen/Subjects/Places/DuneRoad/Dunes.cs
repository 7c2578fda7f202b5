using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>
/// Two ranks of dunes: a hazy far rank and a nearer golden one whose slip faces fall into burnt-orange
/// shadow; heat haze shimmers along the feet of the far rank.
/// </summary>
public static class Dunes
{
    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        Rank(c, baseline: 282, height: 26, crests: 5, seed: 120,
            lit: Rgba.Hex("#f2b68a"), body: Rgba.Hex("#e09a78"), shadow: Rgba.Hex("#c07a78"));
        HeatHaze(c, 268, 286);
        Rank(c, baseline: 300, height: 44, crests: 4, seed: 121, lit: Sand[4], body: Sand[3], shadow: Rgba.Hex("#c47a44"));
        return c;
    }

    /// <summary>
    /// Each crest is a long windward slope rising to a sharp brink, then a short steep slip face; the ridge
    /// is the highest of the crests at each column, so neighbours overlap like real dune fields.
    /// </summary>
    private static void Rank(Canvas c, int baseline, int height, int crests, int seed, Rgba lit, Rgba body, Rgba shadow)
    {
        var ridge = new double[Strip.Width];
        var slip = new bool[Strip.Width];
        var spacing = Strip.Width / crests;
        for (var x = 0; x < Strip.Width; x++)
        {
            var best = double.MinValue;
            for (var k = 0; k < crests; k++)
            {
                var brink = (k * spacing) + (Noise.Unit(k, 0, seed) * spacing * 0.5);
                var tall = height * (0.55 + (0.45 * Noise.Unit(k, 1, seed)));
                var d = x - brink;
                d -= Math.Round(d / Strip.Width) * Strip.Width;
                // Windward side to the left of the brink (gentle), slip face to the right (steep).
                var h = d <= 0 ? tall * Math.Exp(-Math.Pow(d / (spacing * 0.55), 2)) : tall - (d * 1.3);
                if (h > best)
                {
                    best = h;
                    slip[x] = d > 0;
                }
            }

            ridge[x] = baseline - Math.Max(best, 0) + Strip.Profile(x, seed, (40, 1.5));
        }

        for (var x = 0; x < Strip.Width; x++)
        {
            var top = (int)Math.Round(ridge[x]);
            for (var y = top; y < Strip.Height; y++)
            {
                var depth = y - top;
                var colour = slip[x] ? shadow : depth < 2 ? lit : body;
                // Wind ripples: short dashes of the lit tone on the windward slopes.
                if (!slip[x] && depth > 3 && Noise.Hash(x / 3, y, seed) % 23 == 0)
                {
                    colour = lit;
                }

                c.Set(x, y, Dither.Pick(colour, body, slip[x] ? Math.Clamp(depth / 60.0, 0, 0.5) : 0, x, y));
            }
        }
    }

    /// <summary>Shimmer: rows nudged a pixel sideways in a slow wave and lightened towards the haze.</summary>
    private static void HeatHaze(Canvas c, int from, int to)
    {
        var copy = c.Copy();
        for (var y = from; y < to; y++)
        {
            var shift = (int)Math.Round(Math.Sin(y * 1.7) * 1.2);
            for (var x = 0; x < Strip.Width; x++)
            {
                var p = copy[Noise.Mod(x + shift, Strip.Width), y];
                if (p.IsClear)
                {
                    continue;
                }

                var shine = (y % 3 == 0) && Noise.Hash(x / 8, y, 122) % 3 == 0;
                c.Set(x, y, shine ? Rgba.Lerp(p, SunCore, 0.35) : p);
            }
        }
    }
}
