using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The moving platform of the Foundry: a three-unit girder slung from a crane's hook block by two chains,
/// the hook block's cable running up out of sight. Its amber lamp blinks while it travels.
/// </summary>
public sealed class CraneHoist : IArtGenerator
{
    private const int Width = 48;
    private const int Height = 48;

    // The deck's top row: the surface the hero rides, which is the sprite's pivot.
    private const int Deck = 40;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("tiles", "foundry_crane", Width, Height) { Pivot = (Width / 2, Deck) };
        sheet.Note("3 units wide; a girder on two chains from a hook block; the deck's top row is the surface the hero stands on (the pivot)");
        sheet.Clip("Idle", 3, loop: true, [sheet.Add(Paint(lampLit: true)), sheet.Add(Paint(lampLit: false))]);
        return [sheet];
    }

    private static Canvas Paint(bool lampLit)
    {
        var c = new Canvas(Width, Height);
        // The cable out of the top, and the hook block it holds.
        c.VLine(23, 0, 8, Chain[1]);
        c.VLine(24, 0, 8, Chain[3]);
        c.FillRect(17, 8, 14, 9, Crane[3]);
        c.HLine(17, 30, 8, Crane[5]);
        c.HLine(17, 30, 16, Crane[1]);
        for (var x = 17; x <= 30; x++)
        {
            if (x % 4 < 2)
            {
                c.Set(x, 14, HazardBlack);
                c.Set(x, 15, HazardBlack);
            }
        }

        c.StrokeRect(17, 8, 14, 9, HazardBlack);
        c.FillCircle(24, 11.5, 1.6, lampLit ? Molten[6] : Molten[2]);
        c.Set(24, 11, lampLit ? Molten[7] : Molten[3]);
        // The hook under the block, and the two chains it holds, out to the lugs at the girder's ends.
        c.Set(24, 17, Chain[3]);
        c.Set(24, 18, Chain[2]);
        c.Set(23, 19, Chain[3]);
        c.Set(25, 19, Chain[3]);
        ChainBetween(c, 23, 19, 4, Deck - 1);
        ChainBetween(c, 25, 19, 43, Deck - 1);

        for (var piece = 0; piece < 3; piece++)
        {
            var part = GirderPlatforms.Girder(piece == 0 ? 0 : piece == 1 ? 1 : 2);
            c.Blit(part, piece * 16, Deck);
        }

        return c;
    }

    /// <summary>A chain of alternating link faces from one point to another.</summary>
    private static void ChainBetween(Canvas c, int x0, int y0, int x1, int y1)
    {
        var steps = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (var i = 0; i <= steps; i++)
        {
            var t = (double)i / steps;
            var x = (int)Math.Round(x0 + ((x1 - x0) * t));
            var y = (int)Math.Round(y0 + ((y1 - y0) * t));
            c.Set(x, y, i % 3 == 0 ? Chain[4] : i % 3 == 1 ? Chain[2] : Chain[1]);
        }
    }
}
