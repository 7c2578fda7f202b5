/*
 * Builds a sheet with two frames, full and empty, from a single painting method, so both share the
 * same socket and differ only in the light inside it. The cell is painted from the outside in,
 * each smaller rectangle covering the middle of the one before.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Boss;

/// <summary>One cell of the boss's five-cell health bar: a riveted steel socket, lit red while full, dark when spent.</summary>
public sealed class BossBarGenerator : IArtGenerator
{
    private const int Width = 24;
    private const int Height = 12;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("boss", "bar", Width, Height);
        sheet.Note("one of the five cells of the boss bar, laid side by side; 48 x 24 screen pixels at 2x");
        sheet.Frame("full", Cell(full: true));
        sheet.Frame("empty", Cell(full: false));
        return [sheet];
    }

    private static Canvas Cell(bool full)
    {
        var c = new Canvas(Width, Height);
        c.FillRect(1, 1, Width - 2, Height - 2, Steel[2]);
        c.HLine(1, Width - 2, 1, Steel[4]);
        c.HLine(1, Width - 2, Height - 2, Steel[0]);
        c.FillRect(3, 3, Width - 6, Height - 6, Outline);
        if (full)
        {
            c.FillRect(4, 4, Width - 8, Height - 8, Visor[2]);
            c.HLine(4, Width - 5, 4, Visor[4]);
            c.HLine(4, Width - 5, Height - 5, Visor[1]);
            // Bright ribs fall at columns 7, 12 and 17, on rows 5 and 6 only, leaving the
            // highlight on row 4 and the shadow on row 7 whole.
            for (var x = 7; x < Width - 5; x += 5)
            {
                c.VLine(x, 5, Height - 6, Visor[3]);
            }
        }
        else
        {
            c.FillRect(4, 4, Width - 8, Height - 8, Gunmetal[1]);
            // The lighter line is now at the bottom instead of the top, so the spent cell reads as
            // hollow.
            c.HLine(4, Width - 5, Height - 5, Gunmetal[2]);
        }

        // The rivets sit in the steel margin just outside the dark recess, the upper pair lighter
        // than the lower.
        c.Set(2, 2, Steel[3]);
        c.Set(Width - 3, 2, Steel[3]);
        c.Set(2, Height - 3, Steel[1]);
        c.Set(Width - 3, Height - 3, Steel[1]);
        c.StrokeRect(0, 0, Width, Height, Outline);
        return c;
    }
}
