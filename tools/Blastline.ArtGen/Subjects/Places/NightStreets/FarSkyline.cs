using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>The far layer: the downtown towers as one dark mass, pricked with lit windows, beacons on the spires, glow at their feet.</summary>
public static class FarSkyline
{
    private const int Seed = 611;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        CityBlocks.Row(Seed, 16, 44, 70, 190, 6, (left, width, height, i) => Tower(c, left, width, height, i));
        var glow = Night[5];
        c.Map((x, y, p) => p.IsClear || y < 250 ? p : Dither.Pick(p, glow, Math.Clamp((y - 250) / 100.0, 0, 0.75), x, y));
        return c;
    }

    private static void Tower(Canvas c, int left, int width, int height, int i)
    {
        var top = Strip.Height - height;
        var shape = Noise.Hash(i, 3, Seed) % 4;
        for (var x = 0; x < width; x++)
        {
            // Stepped crowns on some, a slanted one on others.
            var roof = shape switch
            {
                0 => top + (x < width / 4 || x >= width - (width / 4) ? 10 : 0),
                1 => top + (Math.Abs(x - (width / 2)) * 2 / 3),
                _ => top,
            };
            c.FillRect(left + x, roof, 1, Strip.Height - roof, x == 0 ? FarBlock[2] : x > width - 3 ? FarBlock[0] : FarBlock[1]);
        }

        if (shape == 1 || Noise.Hash(i, 4, Seed) % 3 == 0)
        {
            // A mast on the crown with a red light at its tip.
            var mx = left + (width / 2);
            c.VLine(mx, top - 18, top, FarBlock[1]);
            c.Set(mx, top - 19, Beacon);
            c.Plot(mx - 1, top - 19, Beacon.WithAlpha(110));
            c.Plot(mx + 1, top - 19, Beacon.WithAlpha(110));
        }

        for (var wy = top + 6; wy < Strip.Height; wy += 4)
        {
            for (var wx = 2; wx < width - 2; wx += 3)
            {
                var n = Noise.Hash(left - wx, wy, Seed + i);
                if (n % 11 == 0)
                {
                    c.Set(left + wx, wy, n % 3 == 0 ? ColdWindow[2] : Window[2]);
                }
            }
        }
    }
}
