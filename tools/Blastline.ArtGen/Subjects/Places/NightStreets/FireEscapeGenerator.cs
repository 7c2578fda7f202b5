using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// The fire escape's landings as one-way platforms: a steel grating you can see through, a flat bar
/// along its top, cross-bracing under it and a knee brace at each end, so it reads as something to
/// jump up through and drop down through.
/// </summary>
public sealed class FireEscapeGenerator : IArtGenerator
{
    private const int Width = 16;
    private const int Height = 8;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "night_streets_platforms", Width, Height) { Pivot = (Width / 2, 0), Columns = 4 };
        sheet.Note("Level 4's one-way platforms, grating_*: left end, middle (repeat), right end, and a landing one tile long; the walkable surface is the top row");
        sheet.Frame("grating_left", Grating(left: true, right: false));
        sheet.Frame("grating_mid", Grating(left: false, right: false));
        sheet.Frame("grating_right", Grating(left: false, right: true));
        sheet.Frame("grating_single", Grating(left: true, right: true));
        return [sheet];
    }

    private static Canvas Grating(bool left, bool right)
    {
        var c = new Canvas(Width, Height);
        for (var x = 0; x < Width; x++)
        {
            // The tread: a lit flat bar, then the mesh, open every other pixel.
            c.Set(x, 0, Iron[4]);
            c.Set(x, 1, Iron[3]);
            c.Set(x, 2, x % 2 == 0 ? Iron[2] : Rgba.Clear);
            c.Set(x, 3, Iron[1]);
            // Cross-bracing in the open frame below: an X every half unit.
            var k = x % 8;
            foreach (var y in new[] { 4 + (k / 2), 7 - (k / 2) })
            {
                if (y is >= 4 and <= 6)
                {
                    c.Set(x, y, Iron[2]);
                }
            }

            c.Set(x, 7, Iron[1]);
        }

        foreach (var (end, x, inward) in new[] { (left, 0, 1), (right, Width - 1, -1) })
        {
            if (!end)
            {
                continue;
            }

            c.VLine(x, 0, Height - 1, Iron[0]);
            c.VLine(x + inward, 1, Height - 1, Iron[3]);
            c.Set(x + inward, 0, Iron[4]);
            // A red-painted stop at the very end, where a foot would find the edge.
            c.Set(x + (2 * inward), 0, Magenta[2]);
        }

        return c;
    }
}
