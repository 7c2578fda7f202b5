using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The near-middle layer: the overhead crane's girder across the top, its trolleys letting chains and
/// hooks down into the hall, and a ladle tipped on its chains pouring a bright stream of metal.
/// </summary>
public static class FoundryGantry
{
    private const int Beam = 22;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        // The crane girder: a deep lattice beam the width of the strip.
        c.FillRect(0, Beam, Strip.Width, 4, NearShape[2]);
        c.FillRect(0, Beam + 22, Strip.Width, 4, NearShape[1]);
        for (var x = 0; x < Strip.Width; x += 12)
        {
            c.Line(x, Beam + 4, x + 6, Beam + 21, NearShape[1]);
            c.Line(x + 6, Beam + 21, x + 12, Beam + 4, NearShape[1]);
        }

        c.HLine(0, Strip.Width - 1, Beam, NearShape[4]);
        foreach (var (x, length, hook) in new[] { (70, 150, true), (118, 96, false), (300, 190, true), (520, 120, true), (560, 60, false) })
        {
            Strip.Wrapped(offset => HangingChain(c, x + offset, length, hook));
        }

        Strip.Wrapped(offset => Ladle(c, 410 + offset, 170));
        return c;
    }

    private static void HangingChain(Canvas c, int x, int length, bool hook)
    {
        // The trolley on the girder.
        c.FillRect(x - 7, Beam + 26, 14, 7, NearShape[2]);
        c.HLine(x - 7, x + 6, Beam + 26, NearShape[4]);
        var bottom = Beam + 33 + length;
        for (var y = Beam + 33; y < bottom; y++)
        {
            var link = y % 6;
            c.Set(x - 1, y, link < 3 ? NearShape[1] : NearShape[3]);
            c.Set(x, y, link < 3 ? NearShape[3] : NearShape[1]);
        }

        if (hook)
        {
            c.FillRect(x - 4, bottom, 8, 5, NearShape[2]);
            c.HLine(x - 4, x + 3, bottom, NearShape[4]);
            c.VLine(x, bottom + 5, bottom + 10, NearShape[3]);
            c.Line(x, bottom + 11, x + 4, bottom + 11, NearShape[3]);
            c.VLine(x + 4, bottom + 7, bottom + 10, NearShape[3]);
        }
    }

    /// <summary>
    /// A ladle on its hook, tipped towards the left: a round-bottomed bucket with its bail, the melt showing
    /// bright at the rim, and a stream arcing out of the spout and falling to the floor, where it splashes.
    /// </summary>
    private static void Ladle(Canvas c, int mid, int top)
    {
        HangingChain(c, mid, top - Beam - 46, hook: true);
        var bucket = new Canvas(64, 64);
        // Upright, in its own little canvas: bail, bowl, rim, then the whole tipped.
        bucket.Line(32, 4, 12, 22, NearShape[3]);
        bucket.Line(32, 4, 52, 22, NearShape[3]);
        bucket.FillWhere(10, 18, 54, 60, (px, py) =>
        {
            var dx = (px - 32) / 21.0;
            return py >= 20 && py <= 40 + (Math.Sqrt(Math.Max(0, 1 - (dx * dx))) * 16) && Math.Abs(dx) <= 1 - ((py - 20) / 120.0);
        }, NearShape[2]);
        bucket.FillEllipse(32, 20, 21, 4, NearShape[1]);
        bucket.FillEllipse(32, 20, 18, 3, Molten[4]);
        bucket.FillEllipse(30, 20, 10, 1.6, Molten[6]);
        bucket.HLine(12, 52, 30, NearShape[1]);
        bucket.HLine(13, 51, 44, NearShape[1]);
        bucket.FillRect(9, 24, 4, 5, NearShape[3]);
        bucket.FillRect(51, 24, 4, 5, NearShape[3]);
        // The spout on the left rim.
        bucket.FillPolygon([(6, 17), (14, 16), (14, 22), (8, 21)], NearShape[2]);
        bucket.HLine(6, 12, 17, Molten[5]);
        c.Blit(bucket.Rotated(-24, 32, 4), mid - 32, top - 8);
        // The stream: out of the spout in an arc, then straight down to the splash on the floor.
        var (sx, sy) = (mid - 15, top + 17);
        for (var i = 0; i < 12; i++)
        {
            c.Set(sx - i, sy + (i * i / 10), Molten[7]);
            c.Set(sx - i, sy + (i * i / 10) + 1, Molten[6]);
        }

        var fallX = sx - 12;
        for (var y = sy + 14; y < 318; y++)
        {
            c.Set(fallX, y, Molten[7]);
            c.Set(fallX - 1, y, Molten[6]);
            if (y > sy + 60)
            {
                c.Set(fallX + 1, y, Molten[5]);
            }
        }

        c.FillEllipse(fallX, 318, 10, 3, Molten[5]);
        c.FillEllipse(fallX, 317, 5, 1.5, Molten[7]);
        for (var i = 0; i < 8; i++)
        {
            c.Set(fallX - 14 + (i * 4), 310 - (int)(Noise.Unit(i, 0, 151) * 9), Molten[6]);
        }
    }
}
