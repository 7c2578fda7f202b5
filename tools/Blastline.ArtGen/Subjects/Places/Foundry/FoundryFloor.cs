using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The nearest layer, along the bottom: heaps of scrap and the conveyor that feeds them, just showing over
/// the level's floor as dark shapes with the last of the heat in them, and the sparks that fly off.
/// </summary>
public static class FoundryFloor
{
    // Where the belt runs: a little under the level's floor, so only the heaps and ingots show over it.
    private const int Belt = 326;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        for (var x = 0; x < Strip.Width; x += 64)
        {
            var at = x;
            Strip.Wrapped(offset => Scrap(c, at + 30 + offset, at));
        }

        // The belt: rollers under a dark rubber top, the frame on trestles.
        c.FillRect(0, Belt, Strip.Width, 6, NearShape[1]);
        c.HLine(0, Strip.Width - 1, Belt, NearShape[3]);
        c.HLine(0, Strip.Width - 1, Belt + 6, NearShape[0]);
        for (var x = 0; x < Strip.Width; x += 8)
        {
            c.Set(x, Belt + 3, NearShape[4]);
        }

        for (var x = 12; x < Strip.Width; x += 40)
        {
            c.FillRect(x, Belt + 7, 4, Strip.Height - Belt - 7, NearShape[1]);
            c.Line(x + 4, Belt + 10, x + 18, Belt + 30, NearShape[1]);
        }

        for (var x = 6; x < Strip.Width; x += 32)
        {
            Ingot(c, x + (int)(Noise.Unit(x, 0, 161) * 8), (x / 32) % 3);
        }

        c.FillRect(0, Belt + 34, Strip.Width, Strip.Height - Belt - 34, NearShape[0]);
        return c;
    }

    /// <summary>An ingot on the belt: trapezoid, glowing from yellow at its heart to dark at its skin as it cools.</summary>
    private static void Ingot(Canvas c, int x, int heat)
    {
        c.FillPolygon([(x, Belt), (x + 18, Belt), (x + 15, Belt - 7), (x + 3, Belt - 7)], NearShape[2]);
        var hot = heat switch { 0 => Molten[3], 1 => Molten[2], _ => Molten[1] };
        c.FillRect(x + 3, Belt - 6, 12, 5, hot);
        c.HLine(x + 4, x + 13, Belt - 6, heat == 0 ? Molten[4] : Molten[3]);
        c.HLine(x + 1, x + 16, Belt - 1, NearShape[1]);
    }

    /// <summary>A heap of offcuts and bent rod behind the belt, a spark or two rising from it.</summary>
    private static void Scrap(Canvas c, int x, int seed)
    {
        var height = 22 + (int)(Noise.Unit(seed, 0, 167) * 20);
        c.FillPolygon([(x - 26, Belt + 4), (x + 26, Belt + 4), (x + 8, Belt - height), (x - 10, Belt - height + 4)], NearShape[1]);
        for (var i = 0; i < 6; i++)
        {
            var px = x - 18 + (int)(Noise.Unit(seed, i, 169) * 36);
            var py = Belt - (int)(Noise.Unit(seed, i + 9, 169) * height * 0.8);
            c.Line(px, py, px + 6, py - 3, NearShape[3]);
        }

        c.Set(x + 2, Belt - height - 6, Molten[6]);
        c.Set(x - 4, Belt - height - 11, Molten[5]);
    }
}
