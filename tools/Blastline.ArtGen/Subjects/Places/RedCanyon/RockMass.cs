using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// Turns a flat silhouette of rock into layered, sunlit rock: beds of alternating tone run across it, the
/// faces turned to the low western sun (their left) catch the light, the right faces fall into shadow, and
/// haze thickens towards the foot. Neighbours are read round the strip's ends, so the picture still tiles.
/// </summary>
public static class RockMass
{
    // Tones of the beds from the top of the strip down, on the rock's ramp.
    private static readonly int[] BedTones = [2, 3, 2, 1, 3, 2, 3, 1, 2];

    public sealed record Light(int LitDepth, int ShadowDepth, int BedHeight, Rgba Haze, int HazeFrom, int HazeTo, double HazeMost);

    public static void Shade(Canvas silhouette, Ramp ramp, Light light, int seed)
    {
        var mask = silhouette.Copy();
        bool Rock(int x, int y) => y >= 0 && mask.IsOpaqueAt(Noise.Mod(x, Strip.Width), Math.Min(y, Strip.Height - 1));
        var beds = Beds(light.BedHeight, seed);
        silhouette.Map((x, y, p) =>
        {
            if (p.IsClear)
            {
                return p;
            }

            var wobble = (int)Math.Round(Strip.Profile(x, seed, (80, 2), (20, 1)));
            var tone = BedTones[beds[Math.Clamp(y + wobble, 0, Strip.Height - 1)] % BedTones.Length];
            var lit = Enumerable.Range(1, light.LitDepth).FirstOrDefault(d => !Rock(x - d, y));
            if (!Rock(x, y - 1))
            {
                tone = ramp.Count - 1; // the sunlit rim along the top
            }
            else if (lit > 0)
            {
                tone += lit <= light.LitDepth / 2 ? 2 : 1;
            }
            else if (Enumerable.Range(1, light.ShadowDepth).Any(d => !Rock(x + d, y)))
            {
                tone = 0;
            }
            else if (Varnish(x, y, Rock, seed))
            {
                tone--;
            }

            var colour = ramp[tone];
            var haze = Math.Clamp((double)(y - light.HazeFrom) / (light.HazeTo - light.HazeFrom), 0, 1) * light.HazeMost;
            return Dither.Pick(colour, Rgba.Lerp(colour, light.Haze, 0.6), haze, x, y);
        });
    }

    /// <summary>Which bed each row lies in: beds of uneven thickness, some thin, some thick.</summary>
    private static int[] Beds(int height, int seed)
    {
        var beds = new int[Strip.Height];
        var next = 0.0;
        var bed = 0;
        for (var y = 0; y < Strip.Height; y++)
        {
            if (y >= next)
            {
                bed++;
                next = y + (height * (0.4 + (1.4 * Noise.Unit(bed, 0, seed))));
            }

            beds[y] = bed;
        }

        return beds;
    }

    /// <summary>Desert varnish: dark streaks run down a cliff from its top edge, where water once ran.</summary>
    private static bool Varnish(int x, int y, Func<int, int, bool> rock, int seed)
    {
        if (Noise.Hash(x / 2, 0, seed + 7) % 5 != 0)
        {
            return false;
        }

        var length = 10 + (int)(Noise.Unit(x / 2, 1, seed + 7) * 40);
        for (var d = 1; d <= length; d++)
        {
            if (!rock(x, y - d))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A flat-topped mesa or butte: a cap of steep cliff over a talus slope that spreads at the foot.</summary>
    public static double Mesa(double x, double centre, double halfWidth, double height, double talus)
    {
        var dx = Math.Abs(x - centre);
        dx = Math.Min(dx, Strip.Width - dx);
        if (dx <= halfWidth)
        {
            return height;
        }

        var cliff = height - ((dx - halfWidth) * 5);
        var slope = (height * 0.45) - ((dx - halfWidth) * talus);
        return Math.Max(0, Math.Max(cliff, slope));
    }

    /// <summary>Fills the column under a height profile (heights in pixels above <paramref name="foot"/>).</summary>
    public static void Fill(Canvas c, Func<int, double> height, int foot)
    {
        for (var x = 0; x < Strip.Width; x++)
        {
            var top = (int)Math.Round(foot - height(x));
            if (top < Strip.Height)
            {
                c.FillRect(x, Math.Max(0, top), 1, Strip.Height - Math.Max(0, top), Palette.Outline);
            }
        }
    }
}
