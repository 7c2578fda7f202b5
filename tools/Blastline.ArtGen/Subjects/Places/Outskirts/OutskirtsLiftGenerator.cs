using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The builders' hoist: a pallet deck three units wide on a steel carriage, with the amber lamp that
/// blinks while it runs and the guide shoe that rides the mast on its left.
/// </summary>
public sealed class OutskirtsLiftGenerator : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 14;
    private const int BlinkFps = 2;

    private static readonly Ramp Amber = new("#7a3e10", "#d07a1c", "#ffb43a", "#ffe6a0");

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "outskirts_lift", Width, Height) { Pivot = (Width / 2, 0) };
        sheet.Note("3 units wide; the deck's top row is the surface the hero stands on (the pivot)");
        sheet.Clip("Idle", BlinkFps, loop: true, [Paint(lit: true), Paint(lit: false)]);
        return [sheet];
    }

    private static Canvas Paint(bool lit)
    {
        var c = new Canvas(Width, Height);
        // Deck boards, laid across, with the gaps between them.
        for (var x = 1; x < Width - 1; x++)
        {
            var gap = x % 6 == 0;
            c.Set(x, 0, gap ? Pine[2] : Pine[4]);
            c.Set(x, 1, gap ? Pine[0] : Pine[3]);
            c.Set(x, 2, gap ? Pine[0] : Pine[2]);
            c.Set(x, 3, Pine[1]);
        }

        // The carriage: a channel under the deck, cross-braced, bolted at the corners.
        c.FillRect(2, 4, Width - 4, 2, Pipe[2]);
        c.HLine(2, Width - 3, 4, Pipe[3]);
        for (var x = 4; x < Width - 6; x += 10)
        {
            c.Line(x, 6, x + 5, 9, Pipe[1]);
            c.Line(x + 5, 6, x, 9, Pipe[1]);
        }

        c.HLine(3, Width - 4, 9, Pipe[2]);
        c.HLine(3, Width - 4, 10, Pipe[1]);
        foreach (var x in new[] { 3, Width - 4 })
        {
            c.VLine(x, 4, 10, Pipe[3]);
            c.Set(x, 5, Pipe[4]);
        }

        // Guide shoe on the mast side, and the lamp box under the deck's right end.
        c.FillRect(0, 5, 3, 5, Pipe[1]);
        c.Set(1, 6, Pipe[3]);
        c.Set(1, 8, Pipe[3]);
        c.FillRect(Width - 10, 10, 4, 2, Pipe[1]);
        c.Outline(Palette.Outline);

        // The lamp's glow has no rim.
        c.HLine(Width - 9, Width - 8, 12, lit ? Amber[3] : Amber[0]);
        c.Set(Width - 9, 13, lit ? Amber[2].WithAlpha(170) : Rgba.Clear);
        c.Set(Width - 8, 13, lit ? Amber[1].WithAlpha(120) : Rgba.Clear);
        return c;
    }
}
