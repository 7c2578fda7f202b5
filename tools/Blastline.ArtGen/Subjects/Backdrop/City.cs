using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Backdrop;

/// <summary>A ruined skyline between the mountains and the hills: broken towers, dead windows, haze at their feet.</summary>
public static class City
{
    private const int Ground = 330;
    private static readonly Rgba Face = Rgba.Hex("#6c7aa2");
    private static readonly Rgba Side = Rgba.Hex("#5d6a92");
    private static readonly Rgba Window = Rgba.Hex("#7f8db4");
    private static readonly Rgba LitWindow = Rgba.Hex("#e8c07a");
    private static readonly Rgba Haze = Rgba.Hex("#b3b3c8");

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        var x = 0;
        for (var i = 0; x < Strip.Width; i++)
        {
            var width = 18 + (int)(Noise.Unit(i, 0, 21) * 34);
            var gap = (int)(Noise.Unit(i, 1, 21) * 14);
            if (x + width > Strip.Width - 4)
            {
                width = Strip.Width - 4 - x;
            }

            if (width >= 12)
            {
                var height = 50 + (int)(Noise.Unit(i, 2, 21) * 120);
                var left = x;
                var seed = i;
                Strip.Wrapped(offset => Tower(c, left + offset, width, height, seed));
            }

            x += width + gap;
        }

        // Haze rising off the ground so the towers' feet melt into the distance.
        c.Map((px, py, p) => p.IsClear || py < Ground - 70 ? p
            : Dither.Pick(p, Haze, Math.Clamp((py - (Ground - 70)) / 90.0, 0, 0.85), px, py));
        return c;
    }

    private static void Tower(Canvas c, int left, int width, int height, int seed)
    {
        var top = Ground - height;
        // A broken roof: the top edge steps and slants where the tower has fallen in.
        var breakAt = (int)(Noise.Unit(seed, 3, 21) * width);
        var drop = (int)(Noise.Unit(seed, 4, 21) * 26);
        for (var x = 0; x < width; x++)
        {
            var roof = top + (x > breakAt ? drop - ((x - breakAt) / 2 % 6) : 0) + (Noise.Hash(x, seed, 5) % 5 == 0 ? 2 : 0);
            var sideFace = x >= width - 4;
            c.FillRect(left + x, roof, 1, Strip.Height - roof, sideFace ? Side : Face);
        }

        // Window grid; most dark, a few still lit.
        for (var wy = top + 8; wy < Ground - 6; wy += 7)
        {
            for (var wx = 3; wx < width - 6; wx += 5)
            {
                var n = Noise.Hash(wx, wy, seed);
                if (n % 4 == 0 || !c.IsOpaqueAt(left + wx, wy - 2))
                {
                    continue;
                }

                var colour = n % 29 == 0 ? LitWindow : Window;
                c.FillRect(left + wx, wy, 2, 3, colour);
            }
        }

        if (Noise.Unit(seed, 6, 21) > 0.7)
        {
            // A bent antenna on some of the taller towers.
            c.VLine(left + (width / 3), top - 14, top, Side);
            c.Line(left + (width / 3), top - 14, left + (width / 3) + 4, top - 18, Side);
        }
    }
}
