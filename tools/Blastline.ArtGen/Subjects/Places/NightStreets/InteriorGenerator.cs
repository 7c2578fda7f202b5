/*
 * Builds a two-frame sheet of wall tiles, both painted by one method from the same noise seeds, so
 * stripes, stains and specks match above the board that only the second frame carries.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>The back wall of a room inside a building: old striped paper gone dark, a skirting board along its foot.</summary>
public sealed class InteriorGenerator : IArtGenerator
{
    private const int S = TileSet.Size;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("props", "night_streets_backwall", S, S) { Columns = 2 };
        sheet.Note("one unit of a room's back wall, drawn behind everything in the room; \"skirting\" is the bottom row of a room");
        sheet.Frame("wall", Paper(skirting: false));
        sheet.Frame("skirting", Paper(skirting: true));
        return [sheet];
    }

    private static Canvas Paper(bool skirting)
    {
        var c = new Canvas(S, S);
        var paper = new Ramp("#1a1426", "#231a32", "#2c2040");
        // The stripe gives 2 or 1 and a stain takes one off, so the index stays within the
        // three-tone ramp's 0 to 2. Dividing by 4 makes the stains 4-pixel squares.
        c.Map((x, y, _) =>
        {
            var stripe = x % 8 < 2 ? 2 : 1;
            var stain = Noise.Unit(x / 4, y / 4, 740) < 0.2 ? -1 : 0;
            return paper[stripe + stain];
        });
        c.Map((x, y, p) => Noise.Hash(x, y, 741) % 23 == 0 ? Mortar[0] : p);
        // Painted after the specks, so none show through the board.
        if (skirting)
        {
            c.FillRect(0, S - 4, S, 4, Board[1]);
            c.HLine(0, S - 1, S - 4, Board[3]);
            c.HLine(0, S - 1, S - 1, Board[0]);
        }

        return c;
    }
}
