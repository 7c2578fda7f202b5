using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Tiles;

/// <summary>A hover platform three units wide: hazard-striped deck, a thruster under it, blinking lamps.</summary>
public sealed class MovingPlatformGenerator : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 12;
    private const int BlinkFps = 3;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "moving_platform", Width, Height) { Pivot = (Width / 2, 0) };
        sheet.Note("3 units wide; the deck's top row is the surface the hero stands on (the pivot)");
        sheet.Clip("Idle", BlinkFps, loop: true, [Paint(lit: true), Paint(lit: false)]);
        return [sheet];
    }

    private static Canvas Paint(bool lit)
    {
        var c = new Canvas(Width, Height);
        // Deck: a bevelled steel slab with rounded ends.
        c.FillRect(1, 0, Width - 2, 7, Steel[2]);
        c.HLine(1, Width - 2, 0, Steel[4]);
        c.HLine(1, Width - 2, 1, Steel[3]);
        for (var x = 3; x < Width - 3; x++)
        {
            for (var y = 3; y <= 4; y++)
            {
                c.Set(x, y, (x + y) % 6 < 3 ? Hazard[y == 3 ? 3 : 2] : Steel[0]);
            }
        }

        c.HLine(1, Width - 2, 6, Steel[1]);
        foreach (var x in new[] { 2, Width - 3 })
        {
            c.Set(x, 3, Steel[4]);
            c.Set(x, 4, Steel[1]);
        }

        // Thruster housing and nozzle under the middle.
        c.FillRect(17, 7, 14, 2, Steel[1]);
        c.HLine(18, 29, 7, Steel[3]);
        c.FillRect(21, 9, 6, 1, Steel[2]);
        c.Outline(Palette.Outline);

        // Flame and lamps go on after the outline: light has no rim.
        c.HLine(22, 25, 10, lit ? GlowCyan[4] : GlowCyan[2]);
        c.HLine(22, 25, 11, lit ? GlowCyan[2].WithAlpha(170) : GlowCyan[1].WithAlpha(90));
        foreach (var x in new[] { 5, Width - 7 })
        {
            c.Set(x, 1, lit ? Grass[4] : Grass[0]);
            c.Set(x + 1, 1, lit ? Grass[3] : Grass[0]);
        }

        return c;
    }
}
