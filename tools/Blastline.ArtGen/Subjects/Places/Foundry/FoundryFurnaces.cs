using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The far-middle layer: the hall's steel columns carrying the crane rail, and between them squat
/// furnaces whose open mouths glow white-hot, their hoods and flues climbing into the dark.
/// </summary>
public static class FoundryFurnaces
{
    private const int Floor = 312;
    private const int Rail = 96;
    private const int ColumnSpacing = 160;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        for (var i = 0; i < Strip.Width / ColumnSpacing; i++)
        {
            var furnace = (i * ColumnSpacing) + 80;
            Strip.Wrapped(offset => Furnace(c, furnace + offset, 34 + (i % 2 * 10), i));
        }

        // The crane rail along the top, the columns holding it.
        c.FillRect(0, Rail, Strip.Width, 8, MidShape[1]);
        c.HLine(0, Strip.Width - 1, Rail, MidShape[3]);
        c.HLine(0, Strip.Width - 1, Rail + 7, MidShape[0]);
        for (var i = 0; i < Strip.Width / ColumnSpacing; i++)
        {
            var x = i * ColumnSpacing;
            Strip.Wrapped(offset => Column(c, x + offset));
        }

        FloorHaze(c);
        return c;
    }

    /// <summary>An I-section column, lit on the edge that faces the nearest furnace, with a bracket under the rail.</summary>
    private static void Column(Canvas c, int x)
    {
        c.FillRect(x, Rail, 14, Strip.Height - Rail, MidShape[1]);
        c.VLine(x, Rail, Strip.Height - 1, MidShape[0]);
        c.VLine(x + 13, Rail, Strip.Height - 1, MidShape[3]);
        c.VLine(x + 4, Rail + 8, Strip.Height - 1, MidShape[0]);
        c.VLine(x + 9, Rail + 8, Strip.Height - 1, MidShape[2]);
        for (var y = Rail + 20; y < Strip.Height; y += 26)
        {
            c.Set(x + 2, y, MidShape[3]);
            c.Set(x + 11, y, MidShape[4]);
        }

        c.FillPolygon([(x - 10, Rail + 8), (x + 24, Rail + 8), (x + 14, Rail + 22), (x, Rail + 22)], MidShape[1]);
    }

    /// <summary>A furnace: a brick body with a hood and flue; its arched mouth glows from white at the heart to red at the rim.</summary>
    private static void Furnace(Canvas c, int mid, int half, int seed)
    {
        var top = Floor - 92 - (seed % 3 * 10);
        c.FillRect(mid - half, top, half * 2, Strip.Height - top, MidShape[2]);
        // Courses of brick.
        for (var y = top + 3; y < Strip.Height; y += 4)
        {
            c.HLine(mid - half, mid + half - 1, y, MidShape[1]);
            for (var x = mid - half + ((y / 4) % 2 * 4); x < mid + half; x += 8)
            {
                c.Set(x, y + 1, MidShape[1]);
                c.Set(x, y + 2, MidShape[1]);
            }
        }

        c.VLine(mid + half - 1, top, Strip.Height - 1, MidShape[3]);
        // Hood and flue.
        c.FillPolygon([(mid - half - 4, top), (mid + half + 4, top), (mid + 8, top - 26), (mid - 8, top - 26)], MidShape[1]);
        c.FillRect(mid - 5, 0, 10, top - 24, MidShape[0]);
        c.VLine(mid + 4, 0, top - 25, MidShape[2]);
        // The mouth, and the light it throws on the floor in front.
        var mouthTop = Floor - 46;
        c.FillWhere(mid - 16, mouthTop, mid + 16, Floor, (px, py) =>
        {
            var dx = (px - mid) / 16.0;
            var arch = mouthTop + 12 - (Math.Sqrt(Math.Max(0, 1 - (dx * dx))) * 12);
            return py >= arch;
        }, Soot[0]);
        c.FillWhere(mid - 14, mouthTop + 2, mid + 14, Floor, (px, py) =>
        {
            var dx = (px - mid) / 14.0;
            var arch = mouthTop + 13 - (Math.Sqrt(Math.Max(0, 1 - (dx * dx))) * 11);
            return py >= arch;
        }, Molten[3]);
        c.Map((x, y, p) =>
        {
            if (!p.Equals(Molten[3]))
            {
                return p;
            }

            var d = Math.Sqrt(Math.Pow((x - mid) / 14.0, 2) + Math.Pow((y - (Floor - 12)) / 26.0, 2));
            return Dither.Bands([Molten[5], Molten[4], Molten[3], Molten[2]], d, x, y);
        });
        for (var y = Floor; y < Floor + 14; y++)
        {
            var spread = 18 + ((y - Floor) * 2);
            for (var x = mid - spread; x < mid + spread; x++)
            {
                if (Dither.Second(0.55 - ((y - Floor) * 0.04) - (Math.Abs(x - mid) / (double)spread * 0.4), x, y))
                {
                    c.Set(x, y, Molten[2]);
                }
            }
        }
    }

    /// <summary>Smoky red haze over the lower part, so the layer's feet sink behind the nearer ones.</summary>
    private static void FloorHaze(Canvas c) => c.Map((x, y, p) =>
        p.IsClear || y < 230 ? p : Dither.Pick(p, HallLow, Math.Clamp((y - 230) / 140.0, 0, 0.6), x, y));
}
