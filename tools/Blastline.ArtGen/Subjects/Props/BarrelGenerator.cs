using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Props;

/// <summary>The steel drums: a blue oil barrel, and a red danger barrel banded with hazard stripes and a flame sign.</summary>
public sealed class BarrelGenerator : IArtGenerator
{
    private const int Width = 16;
    private const int Height = 20;

    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, ramp, danger) in new[] { ("barrel", Oil, false), ("danger_barrel", RedPaint, true) })
        {
            var sheet = new Sheet("props", name, Width, Height);
            sheet.Note("pivot at its centre; it stands on the floor 10 pixels below");
            sheet.Frame("whole", Drum(ramp, danger));
            yield return sheet;
        }
    }

    private static Canvas Drum(Ramp ramp, bool danger)
    {
        var c = new Canvas(Width, Height);
        for (var y = 1; y < Height - 1; y++)
        {
            for (var x = 1; x < Width - 1; x++)
            {
                // A cylinder lit from the right: bands of tone across its width.
                var u = (x - 1) / (double)(Width - 3);
                var tone = u < 0.15 ? 1 : u < 0.55 ? 2 : u < 0.8 ? 3 : u < 0.9 ? 4 : 2;
                c.Set(x, y, ramp[tone]);
            }
        }

        // The lid's rim and the two rolling hoops.
        c.HLine(2, Width - 3, 1, ramp[4]);
        c.HLine(1, Width - 2, 2, ramp[1]);
        foreach (var y in new[] { 6, 13 })
        {
            c.HLine(1, Width - 2, y, ramp[0]);
            c.HLine(1, Width - 2, y + 1, ramp[3]);
        }

        if (danger)
        {
            for (var x = 1; x < Width - 1; x++)
            {
                for (var y = 8; y <= 11; y++)
                {
                    c.Set(x, y, ((x + y) / 2) % 2 == 0 ? Hazard[2] : Outline);
                }
            }

            // A little flame sign on the top band.
            c.FillPolygon([(8, 2.5), (10.5, 5.5), (5.5, 5.5)], Hazard[3]);
            c.Set(8, 4, Fire[2]);
        }
        else
        {
            c.Line(4, 9, 5, 11, ramp[4]);
            c.Set(10, 4, ramp[4]);
        }

        c.Set(1, 1, Rgba.Clear);
        c.Set(Width - 2, 1, Rgba.Clear);
        c.Set(1, Height - 2, Rgba.Clear);
        c.Set(Width - 2, Height - 2, Rgba.Clear);
        c.Outline(Outline);
        return c;
    }
}
