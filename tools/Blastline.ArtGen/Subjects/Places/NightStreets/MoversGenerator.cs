using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// What moves in the night streets, both three units wide with the deck's top row on the pivot: a
/// builder's hoist that climbs a wall (a caged deck on a mast) and the window cleaner's cradle that
/// crosses between roofs on its cables.
/// </summary>
public sealed class MoversGenerator : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 56;
    private const int Deck = 40;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "night_streets_movers", Width, Height) { Pivot = (Width / 2, Deck), Columns = 2 };
        sheet.Note("3 units wide; the deck's top row is on the pivot; what rises above it is railing and cable, drawn behind the hero");
        sheet.Frame("lift", Lift());
        sheet.Frame("cradle", Cradle());
        return [sheet];
    }

    /// <summary>A steel deck with a hazard edge, its cage open at the front, a lamp on the top rail.</summary>
    private static Canvas Lift()
    {
        var c = new Canvas(Width, Height);
        DeckPlate(c, Amber);
        // The cage: corner posts and a top rail, mesh only at the back so the hero stays in view.
        foreach (var x in new[] { 1, Width - 2 })
        {
            c.VLine(x, Deck - 30, Deck - 1, Iron[3]);
        }

        c.HLine(1, Width - 2, Deck - 30, Iron[4]);
        c.HLine(1, Width - 2, Deck - 29, Iron[2]);
        c.HLine(1, Width - 2, Deck - 14, Iron[2]);
        for (var x = 4; x < Width - 3; x += 4)
        {
            c.Line(x, Deck - 28, x + 3, Deck - 16, Iron[1].WithAlpha(200));
        }

        c.FillRect((Width / 2) - 2, Deck - 33, 4, 3, Iron[2]);
        c.Set((Width / 2) - 1, Deck - 32, Amber[4]);
        c.Set(Width / 2, Deck - 32, Amber[3]);
        return c;
    }

    /// <summary>A narrow cradle: a deck with kick plates, a waist-high rail, and cables up to its hanger.</summary>
    private static Canvas Cradle()
    {
        var c = new Canvas(Width, Height);
        DeckPlate(c, Cyan);
        foreach (var x in new[] { 2, Width - 3 })
        {
            c.VLine(x, Deck - 14, Deck - 1, Iron[3]);
            c.Line(x, Deck - 14, Width / 2, 1, Iron[2]);
        }

        c.HLine(2, Width - 3, Deck - 14, Iron[4]);
        c.HLine(2, Width - 3, Deck - 13, Iron[2]);
        c.HLine(2, Width - 3, Deck - 7, Iron[2]);
        // The hanger block where the cables meet, with its pulley.
        c.FillRect((Width / 2) - 3, 0, 6, 3, Iron[3]);
        c.Set(Width / 2, 1, Iron[0]);
        return c;
    }

    /// <summary>The deck: a lit tread, a stripe of warning paint in the given colour, a dark steel skirt.</summary>
    private static void DeckPlate(Canvas c, Ramp paint)
    {
        for (var x = 0; x < Width; x++)
        {
            c.Set(x, Deck, Coping[4]);
            c.Set(x, Deck + 1, Coping[3]);
            for (var y = Deck + 2; y < Deck + 5; y++)
            {
                c.Set(x, y, (x + y) % 6 < 3 ? paint[3] : Iron[1]);
            }

            c.Set(x, Deck + 5, Iron[2]);
            c.Set(x, Deck + 6, Iron[1]);
            c.Set(x, Deck + 7, Iron[0]);
        }

        foreach (var x in new[] { 0, Width - 1 })
        {
            c.VLine(x, Deck, Deck + 7, Iron[0]);
        }

        // Rollers under the ends.
        c.FillRect(3, Deck + 8, 4, 3, Iron[2]);
        c.FillRect(Width - 7, Deck + 8, 4, 3, Iron[2]);
        c.Set(4, Deck + 9, Iron[4]);
        c.Set(Width - 6, Deck + 9, Iron[4]);
    }
}
