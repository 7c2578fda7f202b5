using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Combat;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Props;

/// <summary>
/// The level's exit: a steel bunker door in a hazard-striped frame with a lamp over it, red and shut
/// until the bomb has gone off, then green with the door slid up on a lit way out.
/// </summary>
public sealed class ExitGenerator : IArtGenerator
{
    private const int Width = 32;
    private const int Height = 40;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("props", "exit", Width, Height) { Pivot = (Width / 2, Height - 1) };
        sheet.Note("pivot on the floor in front of the door");
        sheet.Frame("closed", Door(open: false));
        sheet.Frame("open", Door(open: true));
        return [sheet];
    }

    private static Canvas Door(bool open)
    {
        var c = new Canvas(Width, Height);
        Layers.Stamp(c, (l, m) => l.FillRect(2, 8, 28, 31, m), Steel, 2);
        for (var y = 9; y < Height - 1; y++)
        {
            c.Set(3, y, (y / 2) % 2 == 0 ? Hazard[2] : Outline);
            c.Set(28, y, (y / 2) % 2 == 0 ? Hazard[2] : Outline);
        }

        for (var x = 3; x <= 28; x++)
        {
            c.Set(x, 9, (x / 2) % 2 == 0 ? Hazard[2] : Outline);
        }

        // The opening: dark and shut, or lit from within with the door drawn up into the frame.
        c.FillRect(6, 12, 20, 27, open ? GlowGreen[1] : Outline);
        if (open)
        {
            c.FillRect(8, 14, 16, 25, GlowGreen[2]);
            c.FillRect(11, 18, 10, 21, GlowGreen[3]);
            c.FillRect(6, 12, 20, 4, Steel[1]);
            c.HLine(6, 25, 15, Steel[0]);
            for (var x = 8; x <= 24; x += 4)
            {
                c.Set(x, 13, Steel[3]);
            }
        }
        else
        {
            c.FillRect(7, 12, 18, 26, Steel[1]);
            for (var y = 15; y < 38; y += 4)
            {
                c.HLine(7, 24, y, Steel[0]);
                c.HLine(7, 24, y + 1, Steel[2]);
            }

            c.FillRect(14, 24, 4, 3, Gunmetal[3]);
        }

        // The lamp and its sign.
        var lamp = open ? GlowGreen : Visor;
        Layers.Stamp(c, (l, m) => l.FillRect(10, 1, 12, 6, m), Gunmetal, 1);
        c.FillRect(11, 2, 10, 4, lamp[1]);
        c.HLine(11, 20, 2, lamp[3]);
        foreach (var x in new[] { 13, 15, 17, 19 })
        {
            c.VLine(x, 3, 4, lamp[4]);
        }

        c.GlowBehind(16, 4, 9, lamp[2].WithAlpha(60));
        return c;
    }
}
