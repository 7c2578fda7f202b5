using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// The miners' cage, three units wide, that rides the lift rope up the canyon wall and the cable across
/// the gorge: a plank deck on an iron frame, two posts and a crossbar with the pulley that runs on the rope.
/// The pulley turns while it rides.
/// </summary>
public sealed class MineCage : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 44;
    private const int Deck = 32;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "red_canyon_cage", Width, Height) { Pivot = (Width / 2, Deck) };
        sheet.Note("3 units wide; the deck's top row is the surface the hero stands on (the pivot); the frame rises two units above it");
        sheet.Clip("Idle", 6, loop: true, [Paint(0), Paint(1), Paint(2)]);
        return [sheet];
    }

    private static Canvas Paint(int turn)
    {
        var c = new Canvas(Width, Height);

        // Posts and crossbar, drawn thin so the hero inside stays in view.
        foreach (var x in new[] { 2, Width - 4 })
        {
            c.FillRect(x, 4, 2, Deck - 4, Timber[2]);
            c.VLine(x, 4, Deck - 1, Timber[3]);
        }

        c.FillRect(2, 3, Width - 4, 3, Timber[2]);
        c.HLine(2, Width - 3, 3, Timber[4]);
        c.HLine(2, Width - 3, 5, Timber[1]);
        // Diagonal braces in the top corners.
        c.Line(4, 6, 9, 11, Timber[1]);
        c.Line(Width - 5, 6, Width - 10, 11, Timber[1]);

        // Deck: planks over an iron band, with the frame's feet under it.
        for (var x = 1; x < Width - 1; x++)
        {
            var plank = x % 6 == 0;
            c.Set(x, Deck, plank ? Timber[3] : Timber[4]);
            c.Set(x, Deck + 1, plank ? Timber[1] : Timber[3]);
            c.Set(x, Deck + 2, Timber[2]);
            c.Set(x, Deck + 3, Iron[2]);
            c.Set(x, Deck + 4, Iron[1]);
        }

        for (var x = 4; x < Width - 4; x += 8)
        {
            c.Set(x, Deck + 3, Iron[3]);
        }

        c.FillRect(6, Deck + 5, 4, 3, Iron[1]);
        c.FillRect(Width - 10, Deck + 5, 4, 3, Iron[1]);
        c.Line(10, Deck + 6, Width - 11, Deck + 6, Iron[0]);
        c.Outline(Palette.Outline);

        // The pulley on top of the crossbar: a wheel whose spokes turn from frame to frame.
        const double cx = Width / 2.0, cy = 2.5;
        c.FillCircle(cx, cy, 2.6, Iron[1]);
        c.StrokeCircle(cx, cy, 2.6, Iron[3]);
        var angle = turn * Math.PI / 3;
        c.Line((int)Math.Round(cx - 0.5 + (2 * Math.Cos(angle))), (int)Math.Round(cy - 0.5 + (2 * Math.Sin(angle))),
            (int)Math.Round(cx - 0.5 - (2 * Math.Cos(angle))), (int)Math.Round(cy - 0.5 - (2 * Math.Sin(angle))), Iron[0]);
        c.Set(Width / 2 - 1, 2, Rope[3]);
        return c;
    }
}
