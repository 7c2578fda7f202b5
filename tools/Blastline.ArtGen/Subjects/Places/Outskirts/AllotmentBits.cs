using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// Small things of the plots that stand along the track behind the play: a wheelbarrow, a row of
/// cabbages, a scarecrow and a painted signboard. Each stands on the bottom row of
/// its cell.
/// </summary>
public static class AllotmentBits
{
    public const int Size = 48;

    private static readonly Ramp Leaf = new("#2c4a24", "#3f6a2e", "#5e8a3c", "#84ac52", "#aecb72");
    private static readonly Ramp Barrow = new("#23423e", "#35605a", "#4d8078");
    private static readonly Ramp Straw = new("#8a6a2a", "#b8923e", "#dcba5c");
    private static readonly Ramp Cloth = new("#5a2a2a", "#8a3a34", "#b85a44");

    public static IEnumerable<(string Name, Canvas Picture)> All() =>
    [
        ("wheelbarrow", Wheelbarrow()),
        ("cabbages", Cabbages()),
        ("scarecrow", Scarecrow()),
        ("sign", Sign()),
    ];

    private static Canvas Wheelbarrow()
    {
        var c = new Canvas(Size, Size);
        // Tray, tipped a little forward, full of weeds; one wheel, two legs, two handles.
        c.FillPolygon([(10.0, 30.0), (36.0, 30.0), (33.0, 40.0), (14.0, 40.0)], Barrow[1]);
        c.HLine(10, 36, 30, Barrow[2]);
        c.HLine(14, 33, 39, Barrow[0]);
        for (var x = 12; x < 35; x += 3)
        {
            c.Line(x, 30, x + ((x % 2) * 2) - 1, 25 + (x % 4), Leaf[2 + (x % 3)]);
        }

        c.Line(32, 38, 45, 34, Pipe[2]);
        c.FillCircle(10.5, 42.5, 4.5, Pipe[1]);
        c.FillCircle(10.5, 42.5, 2.5, Pipe[3]);
        c.Line(30, 40, 32, Size - 1, Pipe[2]);
        c.Line(9, 37, 1, 33, Pipe[2]);
        c.Outline(Palette.Outline);
        return c;
    }

    private static Canvas Cabbages()
    {
        var c = new Canvas(Size, Size);
        c.FillRect(0, Size - 4, Size, 4, Earth[1]);
        c.HLine(0, Size - 1, Size - 4, Earth[3]);
        foreach (var x in new[] { 7, 19, 31, 42 })
        {
            for (var i = 0; i < 5; i++)
            {
                var a = (i * 1.2) + 0.3;
                c.FillEllipse(x + (Math.Cos(a) * 4), Size - 9 + (Math.Sin(a) * 2), 4, 2.6, Leaf[1 + (i % 3)]);
            }

            c.FillCircle(x + 0.5, Size - 9, 3.2, Leaf[3]);
            c.Set(x - 1, Size - 11, Leaf[4]);
        }

        c.Outline(Palette.Outline);
        return c;
    }

    private static Canvas Scarecrow()
    {
        var c = new Canvas(Size, Size);
        var x = Size / 2;
        c.VLine(x, 8, Size - 1, Pine[1]);
        c.HLine(x - 14, x + 14, 18, Pine[1]);
        // Coat on the crossbar, straw at the cuffs, a sack head under a hat.
        c.FillPolygon([(x - 13.0, 17.0), (x + 13.0, 17.0), (x + 8.0, 36.0), (x - 8.0, 36.0)], Cloth[1]);
        c.FillRect(x - 4, 17, 2, 19, Cloth[0]);
        c.FillRect(x + 3, 17, 2, 19, Cloth[2]);
        foreach (var cuff in new[] { x - 15, x + 14 })
        {
            c.Line(cuff, 18, cuff - 1, 22, Straw[2]);
            c.Line(cuff + 1, 18, cuff + 2, 22, Straw[1]);
        }

        c.FillCircle(x + 0.5, 11.5, 5, Straw[1]);
        c.Set(x - 1, 11, Palette.Outline);
        c.Set(x + 2, 11, Palette.Outline);
        c.HLine(x - 8, x + 8, 6, Pine[0]);
        c.FillRect(x - 4, 1, 9, 5, Pine[0]);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A hand-painted board on two posts: a watering can, and an arrow pointing on along the track.</summary>
    private static Canvas Sign()
    {
        var c = new Canvas(Size, Size);
        c.FillRect(9, 26, 2, Size - 26, Pine[1]);
        c.FillRect(37, 26, 2, Size - 26, Pine[1]);
        c.FillRect(4, 12, 40, 18, Pine[3]);
        c.HLine(4, 43, 12, Pine[4]);
        c.HLine(4, 43, 29, Pine[1]);
        // Watering can.
        c.FillRect(10, 17, 8, 7, Teal[2]);
        c.Line(18, 18, 23, 15, Teal[2]);
        c.StrokeCircle(13.5, 16.5, 3, Teal[1]);
        // Arrow.
        c.FillRect(27, 19, 9, 3, Rust[1]);
        c.FillPolygon([(35.0, 15.0), (41.0, 20.5), (35.0, 26.0)], Rust[1]);
        c.Outline(Palette.Outline);
        return c;
    }
}
