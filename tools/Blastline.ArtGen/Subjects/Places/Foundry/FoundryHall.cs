using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The farthest layer: the inside of the works under a roof of trusses, dark and smoky above, glowing red
/// at floor level where the melt is; blast furnaces and stacks stand in the haze, smoke rising off them.
/// </summary>
public static class FoundryHall
{
    private const int Floor = 300;

    private static readonly (int At, Rgba Colour)[] Keys =
    [
        (0, HallTop), (90, HallHigh), (190, HallMid), (265, HallLow), (320, HallGlow), (360, HallLow),
    ];

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        var bands = Enumerable.Range(0, 16).Select(i => Strip.Gradient(Keys, i * (Strip.Height - 1.0) / 15)).ToArray();
        c.Map((x, y, _) => Dither.Bands(bands, y / (Strip.Height - 1.0), x, y));
        foreach (var (x, width, height) in new[] { (40, 46, 190), (250, 58, 215), (470, 40, 170) })
        {
            Strip.Wrapped(offset => BlastFurnace(c, x + offset, width, height));
        }

        foreach (var (x, height) in new[] { (150, 250), (185, 215), (372, 262), (560, 230), (600, 200) })
        {
            Strip.Wrapped(offset => Stack(c, x + offset, height));
        }

        Sheds(c);
        Trusses(c);
        Haze(c);
        return c;
    }

    /// <summary>A blast furnace: a tapering shell with bands, a glowing tap hole at its foot and a downcomer pipe.</summary>
    private static void BlastFurnace(Canvas c, int left, int width, int height)
    {
        var top = Floor - height;
        for (var y = top; y < Strip.Height; y++)
        {
            var t = (double)(y - top) / height;
            var half = (width / 2.0) * (0.55 + (0.45 * Math.Min(1, t * 1.6)));
            var mid = left + (width / 2.0);
            for (var x = (int)(mid - half); x < mid + half; x++)
            {
                var rim = x > mid + half - 3;
                c.Set(x, y, rim ? FarShape[3] : (y - top) % 24 < 2 ? FarShape[2] : FarShape[1]);
            }
        }

        // The top works: a little hood and two stovepipes.
        c.FillRect(left + (width / 2) - 8, top - 12, 16, 12, FarShape[1]);
        c.FillRect(left + (width / 2) - 3, top - 40, 4, 30, FarShape[0]);
        c.FillRect(left + (width / 2) + 5, top - 32, 3, 22, FarShape[0]);
        // The tap hole, glowing at the foot.
        c.FillEllipse(left + (width / 2.0), Floor - 8, 7, 5, Molten[2]);
        c.FillEllipse(left + (width / 2.0), Floor - 7, 4, 3, Molten[4]);
        Plume(c, left + (width / 2) - 1, top - 40, 9 + (width / 6));
    }

    private static void Stack(Canvas c, int x, int height)
    {
        var top = Floor - height;
        c.FillRect(x, top, 9, Strip.Height - top, FarShape[0]);
        c.VLine(x + 8, top, Strip.Height - 1, FarShape[2]);
        for (var y = top + 10; y < Floor; y += 30)
        {
            c.HLine(x - 1, x + 9, y, FarShape[2]);
        }

        c.Set(x + 4, top + 4, Molten[4]);
        Plume(c, x + 4, top, 12);
    }

    /// <summary>Smoke rising in a widening, thinning column that leans with the draught.</summary>
    private static void Plume(Canvas c, int x, int y, int size)
    {
        for (var i = 0; i < 9; i++)
        {
            var r = size * (0.5 + (i * 0.22));
            var cx = x + (i * i * 0.9);
            var cy = y - (i * size * 0.55);
            var colour = Smoke[Math.Max(0, 2 - (i / 3))].WithAlpha(150 - (i * 14));
            c.FillEllipse(cx, cy, r, r * 0.7, colour);
        }
    }

    /// <summary>Low sheds along the floor line with lit windows, the glow of the melt showing over their roofs.</summary>
    private static void Sheds(Canvas c)
    {
        for (var x = 0; x < Strip.Width; x++)
        {
            var roof = Floor - 6 - (int)(Strip.Profile(x, 131, (80, 6), (20, 2)) + 0.5);
            for (var y = roof - 30; y < roof; y++)
            {
                c.Set(x, y, Rgba.Lerp(c[x, y], Molten[2], (y - roof + 30) / 60.0));
            }

            for (var y = roof; y < Strip.Height; y++)
            {
                c.Set(x, y, y == roof ? FarShape[2] : FarShape[1]);
            }

            if (x % 9 < 4 && Noise.Hash(x / 9, 0, 137) % 3 != 0)
            {
                c.Set(x, roof + 5, Molten[4]);
                c.Set(x, roof + 6, Molten[3]);
            }
        }
    }

    /// <summary>The roof: a lattice of trusses running the length of the hall, darker than the smoke under it.</summary>
    private static void Trusses(Canvas c)
    {
        const int Chord = 34;
        const int Bay = 40;
        for (var x = 0; x < Strip.Width; x++)
        {
            for (var y = 0; y < Chord; y++)
            {
                var phase = Noise.Mod(x, Bay);
                var diagonal = Math.Abs(phase - (y * Bay / (double)Chord)) < 1.2 || Math.Abs(Bay - phase - (y * Bay / (double)Chord)) < 1.2;
                if (y < 4 || y > Chord - 4 || phase < 2 || diagonal)
                {
                    c.Set(x, y, Soot[0]);
                }
            }
        }
    }

    /// <summary>Haze over everything, warmer and thicker where the heat is, so the shapes sink into the distance.</summary>
    private static void Haze(Canvas c) => c.Map((x, y, p) =>
    {
        var heat = Math.Clamp((y - 150) / 150.0, 0, 1);
        var drift = Noise.Periodic(x / 40.0, Strip.Width / 40, 141) * 0.3;
        return Rgba.Lerp(p, HallLow, (heat * 0.35) + (drift * heat));
    });
}
