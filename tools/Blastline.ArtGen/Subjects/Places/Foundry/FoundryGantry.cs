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

    /// <summary>A ladle on its bail, tipped towards the left, pouring a stream down to the floor where it splashes.</summary>
    private static void Ladle(Canvas c, int mid, int top)
    {
        HangingChain(c, mid, top - Beam - 52, hook: true);
        // The bail: an arch from the hook down to the trunnions either side of the bowl.
        c.Line(mid, top - 6, mid - 19, top + 8, NearShape[3]);
        c.Line(mid, top - 6, mid + 19, top + 12, NearShape[3]);
        // The bowl, tipped: a rounded bucket, lit from the melt inside along its rim.
        c.FillWhere(mid - 24, top + 4, mid + 24, top + 50, (px, py) =>
        {
            var rim = top + 6 + ((px - mid) * 0.2);
            var depth = 40 - (Math.Pow((px - mid) / 22.0, 2) * 16);
            return py >= rim && py <= rim + depth && Math.Abs(px - mid) <= 21;
        }, NearShape[2]);
        c.FillWhere(mid - 24, top + 4, mid + 24, top + 50, (px, py) =>
        {
            var rim = top + 6 + ((px - mid) * 0.2);
            return py >= rim + 4 && py <= rim + 8 && Math.Abs(px - mid) <= 20;
        }, NearShape[1]);
        for (var x = mid - 21; x <= mid + 21; x++)
        {
            var rim = top + 6 + (int)Math.Round((x - mid) * 0.2);
            c.Set(x, rim, Molten[5]);
            c.Set(x, rim + 1, Molten[3]);
        }

        c.FillRect(mid - 22, top + 12, 4, 4, NearShape[3]);
        c.FillRect(mid + 18, top + 18, 4, 4, NearShape[3]);
        // The stream, from the lip down to the floor, thickening as it falls.
        var lip = mid - 22;
        for (var y = top + 2; y < 318; y++)
        {
            var fall = (y - top) / 150.0;
            var x = lip - (int)(fall * 4);
            c.Set(x, y, Molten[7]);
            c.Set(x - 1, y, Molten[6]);
            if (fall > 0.3)
            {
                c.Set(x + 1, y, Molten[5]);
            }
        }

        c.FillEllipse(lip - 6, 318, 12, 4, Molten[5]);
        c.FillEllipse(lip - 6, 317, 6, 2, Molten[7]);
        for (var i = 0; i < 8; i++)
        {
            c.Set(lip - 19 + (i * 4), 308 - (int)(Noise.Unit(i, 0, 151) * 10), Molten[6]);
        }
    }
}
