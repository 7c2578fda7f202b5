using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The steelwork the boards stand on, drawn behind the play: the scaffold's standards, a ledger at mid
/// height and a diagonal brace, on base plates and sole boards; and the hoist's lattice mast with the
/// pulley at its head.
/// </summary>
public static class ScaffoldFrame
{
    private const int U = 16;

    public const int Width = 9 * U;
    public const int Height = 5 * U;

    public const int MastWidth = 24;
    public const int MastHeight = 8 * U;

    public static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        int[] standards = [3, (Width / 2) - 1, Width - 5];
        foreach (var x in standards)
        {
            c.FillRect(x, 0, 2, Height - 3, Pipe[2]);
            c.VLine(x, 0, Height - 4, Pipe[3]);
            // Base plate on a sole board.
            c.FillRect(x - 3, Height - 3, 8, 1, Pipe[1]);
            c.FillRect(x - 5, Height - 2, 12, 2, Pine[1]);
        }

        var ledger = Height / 2;
        c.HLine(standards[0], standards[2] + 1, ledger, Pipe[3]);
        c.HLine(standards[0], standards[2] + 1, ledger + 1, Pipe[1]);
        c.ThickLine(standards[0] + 1, Height - 6, standards[1] + 1, 3, 1.6, Pipe[2]);
        c.ThickLine(standards[1] + 1, Height - 6, standards[2] + 1, 3, 1.6, Pipe[2]);
        foreach (var x in standards)
        {
            // Couplers where tubes cross.
            c.FillRect(x - 1, ledger - 1, 4, 4, Pipe[1]);
            c.Set(x, ledger, Pipe[4]);
        }

        c.Outline(Palette.Outline);
        return c;
    }

    public static Canvas Mast()
    {
        var c = new Canvas(MastWidth, MastHeight);
        int left = 6, right = MastWidth - 7;
        c.VLine(left, 10, MastHeight - 3, Pipe[3]);
        c.VLine(right, 10, MastHeight - 3, Pipe[2]);
        for (var y = 12; y < MastHeight - 4; y += 8)
        {
            c.Line(left, y, right, y + 8, Pipe[2]);
            c.HLine(left, right, y, Pipe[1]);
        }

        // Head frame and pulley; the rope runs down the lift side.
        c.FillRect(left - 2, 8, right - left + 8, 3, Rgba.Hex("#c88a22"));
        c.HLine(left - 2, right + 5, 8, Rgba.Hex("#eab04a"));
        c.StrokeCircle(right + 2.5, 5.5, 4.5, Pipe[3]);
        c.Set(right + 2, 5, Pipe[4]);
        c.VLine(right + 6, 6, MastHeight - 20, Pine[2].WithAlpha(220));
        // Base with a counterweight box.
        c.FillRect(left - 3, MastHeight - 9, right - left + 7, 9, Rgba.Hex("#c88a22"));
        c.HLine(left - 3, right + 3, MastHeight - 9, Rgba.Hex("#eab04a"));
        c.FillRect(left, MastHeight - 6, 4, 3, Palette.Outline);
        c.Outline(Palette.Outline);
        return c;
    }
}
