using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Backdrop;

/// <summary>Two distant ranges, hazy blue-violet, lit from the sun's side, snow on the tallest peaks.</summary>
public static class Mountains
{
    private static readonly Rgba Haze = Rgba.Hex("#e6d6c8");

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        Range(c, baseline: 255, height: 105, seed: 3, shadow: Rgba.Hex("#97a4cb"), lit: Rgba.Hex("#b3bedb"), snow: Rgba.Hex("#e9eef8"), peaks: 5);
        Range(c, baseline: 292, height: 78, seed: 8, shadow: Rgba.Hex("#7e8cb8"), lit: Rgba.Hex("#9aa6cc"), snow: Rgba.Hex("#d6deef"), peaks: 7);
        return c;
    }

    /// <summary>
    /// A range of peaks (the highest of several periodic triangles plus a little noise), filled to the
    /// bottom and faded into the haze with height.
    /// </summary>
    private static void Range(Canvas c, int baseline, int height, int seed, Rgba shadow, Rgba lit, Rgba snow, int peaks)
    {
        var ridge = new double[Strip.Width];
        for (var x = 0; x < Strip.Width; x++)
        {
            var best = 0.0;
            for (var p = 0; p < peaks; p++)
            {
                var at = (p + (0.6 * Noise.Unit(p, 1, seed))) * Strip.Width / peaks;
                var tall = 0.45 + (0.55 * Noise.Unit(p, 2, seed));
                var dx = Math.Abs(x - at);
                dx = Math.Min(dx, Strip.Width - dx);
                best = Math.Max(best, (tall * height) - (dx * (1.1 + (0.5 * Noise.Unit(p, 3, seed)))));
            }

            ridge[x] = baseline - best + Strip.Profile(x, seed, (8, 3), (32, 6));
        }

        for (var x = 0; x < Strip.Width; x++)
        {
            var next = ridge[(x + 1) % Strip.Width];
            var prev = ridge[(x + Strip.Width - 1) % Strip.Width];
            // Slopes falling away to the right face the sun.
            var facing = next > prev;
            var top = (int)Math.Round(ridge[x]);
            for (var y = Math.Max(0, top); y < Strip.Height; y++)
            {
                var depth = y - top;
                var colour = facing && depth < 40 + (x * 7 % 23) ? lit : shadow;
                if (depth < 6 && ridge[x] < baseline - (height * 0.62))
                {
                    colour = snow;
                }

                var fade = Math.Clamp((y - baseline + 20) / 80.0, 0, 0.7);
                c.Set(x, y, Dither.Pick(colour, Rgba.Lerp(colour, Haze, 0.5), fade, x, y));
            }
        }
    }
}
