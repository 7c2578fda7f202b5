using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// The nearest layer: the far side of the street, low tenements whose ground floors are shops, lit
/// windows under striped awnings, neon over the doors, fire escapes zigzagging up the fronts. It stays
/// darker and colder than the level's own brick so the way stands out in front of it. Clear above.
/// </summary>
public static class Facades
{
    /// <summary>The pavement line of this layer, where a unit-high shop door stands (the strip's row at world y 0).</summary>
    public const int Street = 292;

    private const int Seed = 651;
    private const int ShopHeight = 40;
    private static readonly string[] Signs = ["BAR", "OPEN", "24H", "HOTEL", "DELI", "NOODLE"];

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        CityBlocks.Row(Seed, 64, 110, 76, 132, 34, (left, width, height, i) => Tenement(c, left, width, height, i));
        // Below the pavement line the street runs on, in shadow.
        c.Map((x, y, p) => y < Street ? p : y == Street ? Concrete[2] : Dither.Pick(Asphalt[1], Asphalt[2], Noise.Unit(x / 3, y, Seed) * 0.6, x, y));
        return c;
    }

    private static void Tenement(Canvas c, int left, int width, int height, int i)
    {
        var top = Street - height;
        var face = NearBlock;
        c.FillRect(left, top, width, Street - top, face[1]);
        c.VLine(left, top, Street - 1, face[3]);
        c.VLine(left + width - 1, top, Street - 1, face[0]);
        // A cornice along the roof line.
        c.HLine(left - 1, left + width, top, face[4]);
        c.HLine(left - 1, left + width, top + 1, face[2]);
        c.HLine(left, left + width - 1, top + 2, face[0]);

        var shopTop = Street - ShopHeight;
        Storeys(c, left, width, top + 8, shopTop - 6, i);
        if (Noise.Hash(i, 7, Seed) % 2 == 0)
        {
            FireEscape(c, left + (width / 2) - 12, top + 10, shopTop - 4);
        }

        Shop(c, left + 4, width - 8, shopTop, i);
    }

    private static void Storeys(Canvas c, int left, int width, int from, int to, int i)
    {
        for (var wy = from; wy + 9 < to; wy += 14)
        {
            for (var wx = left + 6; wx + 6 < left + width - 4; wx += 12)
            {
                var n = Noise.Hash(wx, wy, Seed + i);
                var lit = n % 3 == 0;
                c.FillRect(wx - 1, wy - 1, 8, 11, NearBlock[0]);
                c.FillRect(wx, wy, 6, 9, lit ? Window[2] : NearBlock[2]);
                if (lit)
                {
                    c.FillRect(wx, wy, 6, 3, Window[3]);
                    c.Set(wx + 1, wy + 4, Window[1]);
                }
                else if (n % 5 == 0)
                {
                    c.FillRect(wx, wy, 6, 9, ColdWindow[1]);
                }

                c.HLine(wx - 1, wx + 6, wy + 9, NearBlock[3]);
            }
        }
    }

    /// <summary>Landings and ladders in black iron, climbing the front.</summary>
    private static void FireEscape(Canvas c, int x, int from, int to)
    {
        var iron = Iron[1];
        var lit = Iron[3];
        for (var y = from + 10; y < to; y += 14)
        {
            c.HLine(x, x + 24, y, lit);
            c.HLine(x, x + 24, y + 1, iron);
            for (var rx = x; rx <= x + 24; rx += 3)
            {
                c.VLine(rx, y - 5, y, iron);
            }

            c.HLine(x, x + 24, y - 5, lit);
            c.Line(x + 4, y + 1, x + 20, y + 13, iron);
            c.Line(x + 5, y + 1, x + 21, y + 13, lit);
        }
    }

    /// <summary>A shop at street level: lit window, door, striped awning, and a neon sign over it.</summary>
    private static void Shop(Canvas c, int left, int width, int top, int i)
    {
        var neon = (i % 2) == 0 ? Magenta : Cyan;
        c.FillRect(left, top, width, Street - top, NearBlock[0]);
        // The window: warm light dithered down to the sill, goods on shelves as dark bars.
        var door = left + (width * 2 / 3);
        for (var y = top + 12; y < Street - 4; y++)
        {
            for (var x = left + 3; x < door - 2; x++)
            {
                c.Set(x, y, Dither.Pick(Amber[2], Amber[1], 0.2 + ((double)(y - top - 12) / 30), x, y));
            }
        }

        for (var y = top + 18; y < Street - 6; y += 6)
        {
            c.HLine(left + 4, door - 4, y, Amber[0]);
        }

        c.FillRect(door, top + 14, 10, Street - top - 14, Iron[1]);
        c.FillRect(door + 2, top + 16, 6, 8, Amber[2]);
        c.Set(door + 7, top + 28, Coping[3]);

        // The awning: stripes in the sign's colour and a dark one, scalloped along its edge.
        for (var x = left; x < left + width; x++)
        {
            var stripe = (x / 4) % 2 == 0 ? neon[1] : NearBlock[3];
            for (var y = top + 3; y < top + 9; y++)
            {
                c.Set(x, y, stripe);
            }

            if (x % 4 != 3)
            {
                c.Set(x, top + 9, stripe);
            }
        }

        var word = Signs[Noise.Hash(i, 9, Seed) % Signs.Length];
        var wx = left + ((width - NeonText.Width(word)) / 2);
        NeonText.Write(c, word, wx, top - 7, neon);
    }
}
