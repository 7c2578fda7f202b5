using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The ranger's tower: three posts braced storey by storey behind the level's branch floors, and on the
/// deck a plank lookout with a lit window under a shingle roof.
/// </summary>
public static class RangerTower
{
    public const int Width = 112;
    public const int Height = 208;

    private const int Deck = Height - 128;
    private const int Storey = 32;

    public static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        foreach (var x in new[] { 3, 54, 106 })
        {
            c.FillRect(x, Deck, 4, Height - Deck, Bark[2]);
            c.VLine(x, Deck, Height - 1, Bark[1]);
            c.VLine(x + 3, Deck, Height - 1, Heartwood[0]);
        }

        for (var floor = Deck; floor < Height - 1; floor += Storey)
        {
            c.FillRect(0, floor, Width, 3, Bark[3]);
            c.HLine(0, Width - 1, floor, Heartwood[1]);
            foreach (var (left, right) in new[] { (7, 54), (58, 106) })
            {
                c.Line(left, floor + 3, right, floor + Storey - 1, Bark[1]);
                c.Line(left, floor + Storey - 1, right, floor + 3, Bark[1]);
            }
        }

        Lookout(c);
        c.Outline(Outline);
        Window(c);
        return c;
    }

    /// <summary>The lookout on the deck: a plank wall three units high with posts at the corners, a pitched roof over it.</summary>
    private static void Lookout(Canvas c)
    {
        const int wallTop = Deck - 40;
        for (var y = wallTop; y < Deck; y++)
        {
            for (var x = 4; x < Width - 4; x++)
            {
                var board = (y - wallTop) / 5;
                var seam = (y - wallTop) % 5 == 4;
                var tone = seam ? Bark[1] : Noise.Hash(x / 6, board, 150) % 3 == 0 ? Bark[2] : Bark[3];
                c.Set(x, y, tone);
            }
        }

        foreach (var x in new[] { 3, Width - 7 })
        {
            c.FillRect(x, wallTop - 2, 4, 42, Bark[2]);
            c.VLine(x + 3, wallTop - 2, Deck - 1, Heartwood[1]);
        }

        // Shingles in rows, each row overlapping the one below, darker to the eaves.
        for (var row = 0; row < 9; row++)
        {
            var y = wallTop - 4 - (row * 4);
            var inset = row * 5;
            for (var x = inset - 6; x < Width + 6 - inset; x++)
            {
                var shingle = Noise.Mod(x + (row * 3), 6) == 0;
                for (var dy = 0; dy < 4; dy++)
                {
                    c.Set(x, y + dy, shingle ? Bark[0] : dy == 0 ? Heartwood[0] : Bark[row < 3 ? 1 : 2]);
                }
            }
        }

        c.FillRect(Width / 2 - 2, wallTop - 44, 4, 6, Bark[1]);
    }

    private static void Window(Canvas c)
    {
        const int top = Deck - 32;
        c.FillRect(42, top, 28, 16, Outline);
        c.FillRect(44, top + 2, 24, 12, Ember[3]);
        c.FillRect(46, top + 4, 20, 8, Ember[4]);
        c.VLine(55, top + 2, top + 13, Outline);
        c.HLine(44, 67, top + 8, Outline);
        c.HLine(41, 70, top + 16, Heartwood[1]);
    }
}
