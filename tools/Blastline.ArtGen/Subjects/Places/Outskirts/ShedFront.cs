using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// What makes the block of shed tiles a shed, laid over them: a ledged door with its hasp and padlock, a
/// four-pane window with a sill and a tray of seedlings, the roof's fascia running out past the corners,
/// and a spade leaning by the door.
/// </summary>
public static class ShedFront
{
    private const int U = 16;

    /// <summary>Four units wide plus a quarter either side for the overhang; five units high.</summary>
    public const int Width = (4 * U) + 8;

    public const int Height = 5 * U;

    private const int Wall = 4;

    public static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        Overhang(c);
        Door(c, Wall + 6);
        Window(c, Wall + 36, 30);
        Spade(c, Wall + 30);
        return c;
    }

    private static void Overhang(Canvas c)
    {
        // The fascia and roof felt carry on a few pixels past each corner, over the tiles' own roof edge.
        c.FillRect(0, 0, Width, 3, Tar[2]);
        c.HLine(0, Width - 1, 0, Tar[3]);
        c.FillRect(0, 3, Width, 2, Pine[3]);
        c.HLine(0, Width - 1, 4, Pine[2]);
        c.HLine(0, Width - 1, 5, Palette.Outline);
        foreach (var x in new[] { 0, Width - 1 })
        {
            c.VLine(x, 0, 5, Palette.Outline);
        }
    }

    private static void Door(Canvas c, int left)
    {
        const int width = 20;
        var top = Height - 54;
        c.FillRect(left - 1, top - 1, width + 2, Height - top + 1, Palette.Outline);
        for (var x = 0; x < width; x++)
        {
            var within = x % 5;
            var tone = within == 0 ? 0 : within == 1 ? 3 : 2;
            c.VLine(left + x, top, Height - 1, Sage[tone]);
        }

        // Ledges and a brace, the door's Z.
        foreach (var y in new[] { top + 6, Height - 8 })
        {
            c.FillRect(left, y, width, 3, Sage[3]);
            c.HLine(left, left + width - 1, y + 3, Sage[0]);
        }

        c.ThickLine(left + 2, Height - 9, left + width - 3, top + 9, 2.2, Sage[3]);
        // Hasp and padlock.
        c.FillRect(left + width - 5, top + 26, 4, 2, Pipe[3]);
        c.FillRect(left + width - 4, top + 28, 3, 3, Rgba.Hex("#c89a2a"));
        c.Set(left + width - 3, top + 29, Rgba.Hex("#6a4a10"));
    }

    private static void Window(Canvas c, int left, int top)
    {
        const int width = 18;
        const int height = 14;
        c.FillRect(left - 2, top - 2, width + 4, height + 4, Pine[4]);
        c.FillRect(left - 1, top - 1, width + 2, height + 2, Palette.Outline);
        c.FillRect(left, top, width, height, Rgba.Hex("#34303c"));
        // The morning sky caught in the upper panes.
        c.FillRect(left, top, width, 5, Rgba.Hex("#c9a6b4"));
        c.Line(left + 2, top + height - 2, left + 7, top + 1, Rgba.Hex("#f1d6cc"));
        c.VLine(left + (width / 2), top, top + height - 1, Pine[4]);
        c.HLine(left, left + width - 1, top + (height / 2), Pine[4]);
        // Sill and a tray of seedlings.
        c.FillRect(left - 3, top + height + 2, width + 6, 2, Pine[2]);
        c.FillRect(left + 1, top + height - 1, width - 2, 3, Rust[2]);
        for (var x = left + 2; x < left + width - 2; x += 3)
        {
            c.Set(x, top + height - 2, Weeds[3]);
            c.Set(x, top + height - 3, Weeds[4]);
        }
    }

    private static void Spade(Canvas c, int x)
    {
        c.Line(x, Height - 30, x + 3, Height - 6, Pine[1]);
        c.HLine(x - 2, x + 2, Height - 31, Pine[2]);
        c.FillRect(x + 2, Height - 7, 4, 6, Pipe[3]);
        c.Set(x + 3, Height - 6, Pipe[4]);
    }
}
