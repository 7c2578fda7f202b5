/*
 * Paints one backdrop strip of buildings. CityBlocks.Row picks each position and size from the
 * seed and calls Block, again at an offset where a building wraps round the strip. Block fills the
 * body down to the strip's bottom, sets windows over it, then adds one fitting chosen by the
 * building's index, so wrapped copies carry the same one.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// The middle layer: apartment blocks and offices nearer by, their window grids part lit, water tanks
/// and aerials on the roofs, and here and there a billboard or a blade sign in neon.
/// </summary>
public static class MidTowers
{
    private const int Seed = 631;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        CityBlocks.Row(Seed, 34, 76, 90, 200, 22, (left, width, height, i) => Block(c, left, width, height, i));
        return c;
    }

    private static void Block(Canvas c, int left, int width, int height, int i)
    {
        var top = Strip.Height - height;
        c.FillRect(left, top, width, Strip.Height - top, MidBlock[1]);
        c.VLine(left, top, Strip.Height - 1, MidBlock[3]);
        c.FillRect(left + width - 5, top, 5, Strip.Height - top, MidBlock[0]);
        c.HLine(left, left + width - 1, top, MidBlock[3]);
        c.HLine(left, left + width - 1, top + 1, MidBlock[2]);

        for (var wy = top + 7; wy < Strip.Height - 4; wy += 7)
        {
            // Stopping at width - 8 keeps the two-pixel windows off the five-pixel shaded side: at
            // width 34 the last column starts at 24 and the shade at 29.
            for (var wx = 4; wx < width - 8; wx += 5)
            {
                var n = Noise.Hash(wx + left, wy, Seed + i);
                // Warm light is tested first, so a hash of 36 is warm, 9 is cold and 10 stays
                // dark.
                var colour = n % 4 == 0 ? Window[3] : n % 9 == 0 ? ColdWindow[2] : MidBlock[0];
                c.FillRect(left + wx, wy, 2, 3, colour);
                if (n % 4 == 0)
                {
                    c.Set(left + wx, wy + 2, Window[2]);
                }
            }
        }

        // Comes after the windows because the blade sign hangs over the wall; the other three
        // stand on the roof line. Sign colours alternate with the index.
        switch (Noise.Hash(i, 5, Seed) % 4)
        {
            case 0:
                WaterTank(c, left + (width / 3), top);
                break;
            case 1:
                Aerial(c, left + width - 10, top);
                break;
            case 2:
                Billboard(c, left + 4, top, Math.Min(width - 10, 40), (i & 1) == 0 ? Magenta : Cyan);
                break;
            default:
                // Overlaps the wall by three pixels and juts four past it, where a close
                // neighbour, painted later, can cover it.
                Blade(c, left + width - 3, top + 20, (i & 1) == 0 ? Cyan : Magenta);
                break;
        }
    }

    /// <summary>A timber tank on stilts, as the old blocks have.</summary>
    private static void WaterTank(Canvas c, int x, int roof)
    {
        c.FillRect(x, roof - 22, 14, 14, MidBlock[2]);
        c.FillPolygon([(x - 1, roof - 22), (x + 7, roof - 28), (x + 15, roof - 22)], MidBlock[2]);
        c.HLine(x, x + 13, roof - 18, MidBlock[0]);
        c.HLine(x, x + 13, roof - 12, MidBlock[0]);
        // The legs start on the row right under the tank, which ends at roof - 9.
        foreach (var lx in new[] { x + 1, x + 6, x + 12 })
        {
            c.VLine(lx, roof - 8, roof - 1, MidBlock[2]);
        }
    }

    private static void Aerial(Canvas c, int x, int roof)
    {
        c.VLine(x, roof - 30, roof - 1, MidBlock[2]);
        c.HLine(x - 4, x + 4, roof - 24, MidBlock[2]);
        c.HLine(x - 3, x + 3, roof - 18, MidBlock[2]);
        c.Set(x, roof - 31, Beacon);
    }

    /// <summary>A lit board on the roof: a frame of tube round a glowing panel with bars of lettering.</summary>
    private static void Billboard(Canvas c, int x, int roof, int width, Ramp neon)
    {
        // The panel fills 14 rows and the posts the six left above the roof.
        var top = roof - 20;
        c.VLine(x + 3, top + 14, roof - 1, MidBlock[2]);
        c.VLine(x + width - 4, top + 14, roof - 1, MidBlock[2]);
        c.FillRect(x, top, width, 14, neon[1]);
        c.StrokeRect(x, top, width, 14, neon[3]);
        // Bars five pixels long, kept inside the frame: a 40-wide board gets five, a 24-wide one
        // two, and one of ten or less none.
        for (var bx = x + 4; bx < x + width - 6; bx += 7)
        {
            c.HLine(bx, bx + 4, top + 5, neon[4]);
            c.HLine(bx, bx + 2, top + 8, neon[3]);
        }
    }

    private static void Blade(Canvas c, int x, int y, Ramp neon)
    {
        c.FillRect(x, y, 7, 30, neon[0]);
        c.StrokeRect(x, y, 7, 30, neon[3]);
        // Four two-row marks, at 4, 10, 16 and 22 below the top, stand in for letters.
        for (var k = y + 4; k < y + 27; k += 6)
        {
            c.HLine(x + 2, x + 4, k, neon[4]);
            c.HLine(x + 2, x + 4, k + 1, neon[4]);
        }
    }
}
