/*
 * Paints a single upright tile in Floor and derives the other three directions from it in Build by
 * flipping and quarter turns, so a change to Floor shows in all four frames.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Props;

/// <summary>Steel floor spikes on a bolted base, one tile wide, pointing up, down or out of either wall.</summary>
public sealed class SpikesGenerator : IArtGenerator
{
    private const int Size = 16;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("props", "spikes", Size, Size);
        sheet.Note("one tile; \"floor\" stands on the tile below, the others hang from a ceiling or stick out of a wall");
        var floor = Floor();
        sheet.Frame("floor", floor);
        sheet.Frame("ceiling", floor.Flipped());
        // Turning about (8, 8), the centre of the square cell, keeps the base flush with the
        // cell's side.
        sheet.Frame("wall_left", floor.Rotated(90, Size / 2.0, Size / 2.0));
        sheet.Frame("wall_right", floor.Rotated(-90, Size / 2.0, Size / 2.0));
        return [sheet];
    }

    private static Canvas Floor()
    {
        var c = new Canvas(Size, Size);
        for (var i = 0; i < 4; i++)
        {
            var x0 = i * 4;
            // Heights go 6, 8, 6, 8 from a base at row 12, which puts the tips at rows 6 and 4;
            // the second spike, with x0 = 4, peaks at (6, 4).
            var tall = i % 2 == 0 ? 6 : 8;
            c.FillPolygon([(x0 + 0.2, 12), (x0 + 2, 12 - tall), (x0 + 3.8, 12)], Steel[2]);
            c.Line(x0 + 2, 12 - tall + 1, x0 + 3, 11, Steel[4]);
            c.Line(x0 + 1, 11, x0 + 1, 10, Steel[1]);
            c.Set(x0 + 2, 12 - tall, Blood[3]);
        }

        // Painted after the spikes so the plate, rows 12 to 15, covers their feet.
        c.FillRect(0, 12, Size, 4, Gunmetal[2]);
        c.HLine(0, Size - 1, 12, Gunmetal[3]);
        c.HLine(0, Size - 1, 15, Gunmetal[0]);
        c.Set(2, 14, Steel[4]);
        c.Set(13, 14, Steel[4]);
        c.Outline(Outline);
        return c;
    }
}
