using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Props;

/// <summary>
/// The wooden crates: a plank box with a braced frame, plain, stencilled with a coin, or with a red
/// cross on a white plate so the hero knows what each one holds.
/// </summary>
public sealed class CrateGenerator : IArtGenerator
{
    private const int Size = 16;

    private static readonly (string Name, Action<Canvas>? Mark)[] Crates =
    [
        ("crate", null),
        ("crate_coins", CoinMark),
        ("crate_medkit", CrossMark),
    ];

    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, mark) in Crates)
        {
            var sheet = new Sheet("props", name, Size, Size);
            sheet.Note("one world unit square; pivot at its centre");
            var cell = Crate();
            mark?.Invoke(cell);
            sheet.Frame("whole", cell);
            yield return sheet;
        }
    }

    private static Canvas Crate()
    {
        var c = new Canvas(Size, Size);
        c.Fill(Planks[2]);
        for (var y = 1; y < Size - 1; y++)
        {
            for (var x = 1; x < Size - 1; x++)
            {
                // Horizontal boards with dark seams and a little grain.
                var seam = y % 5 == 0;
                c.Set(x, y, seam ? Planks[0] : Noise.Unit(x, y, 3) < 0.12 ? Planks[1] : y % 5 == 1 ? Planks[3] : Planks[2]);
            }
        }

        // The frame: lighter battens round the edge and a diagonal brace.
        c.StrokeRect(1, 1, Size - 2, Size - 2, Planks[3]);
        c.StrokeRect(2, 2, Size - 4, Size - 4, Planks[1]);
        c.HLine(1, Size - 2, 1, Planks[4]);
        c.VLine(1, 1, Size - 2, Planks[4]);
        c.Line(3, Size - 4, Size - 4, 3, Planks[3]);
        c.Line(3, Size - 3, Size - 3, 3, Planks[1]);
        foreach (var (x, y) in new[] { (2, 2), (Size - 3, 2), (2, Size - 3), (Size - 3, Size - 3) })
        {
            c.Set(x, y, Steel[3]);
        }

        c.StrokeRect(0, 0, Size, Size, Outline);
        return c;
    }

    private static void CoinMark(Canvas c)
    {
        c.FillCircle(8, 8, 4.2, Outline);
        c.FillCircle(8, 8, 3.4, Gold[2]);
        c.FillCircle(7.5, 7.5, 2.0, Gold[3]);
        c.VLine(8, 6, 9, Gold[1]);
        c.Set(6, 6, Gold[4]);
    }

    private static void CrossMark(Canvas c)
    {
        c.FillRect(4, 4, 8, 8, Outline);
        c.FillRect(5, 5, 6, 6, Medic[2]);
        c.HLine(5, 10, 5, Medic[3]);
        c.FillRect(7, 5, 2, 6, RedPaint[2]);
        c.FillRect(5, 7, 6, 2, RedPaint[2]);
        c.Set(7, 5, RedPaint[3]);
    }
}
