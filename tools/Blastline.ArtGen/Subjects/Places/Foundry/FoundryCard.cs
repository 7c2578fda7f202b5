using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.Foundry.FoundryPalette;

namespace Blastline.ArtGen.Subjects.Places.Foundry;

/// <summary>
/// The Foundry's card in the level select: the dark hall, a furnace mouth blazing, a ladle pouring its
/// stream into a channel of molten metal, a crane girder overhead and the iron floor the hero runs on.
/// </summary>
public sealed class FoundryCard : IArtGenerator
{
    private const int W = 96;
    private const int H = 64;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui/cards", "foundry", W, H);
        sheet.Note("the level select's picture of Level 8, The Foundry; shown at 288 x 192");
        sheet.Frame("foundry", Paint());
        return [sheet];
    }

    private static Canvas Paint()
    {
        var c = new Canvas(W, H);
        c.Map((x, y, _) => Dither.Bands([HallTop, HallHigh, HallMid, HallLow, HallGlow], y / (H - 1.0), x, y));
        // Roof truss and a distant stack with its smoke.
        for (var x = 0; x < W; x++)
        {
            c.Set(x, 2, Soot[0]);
            if (Noise.Mod(x, 12) is 0 or 11 || Noise.Mod(x, 12) == Noise.Mod(-x, 12))
            {
                c.Set(x, 3, Soot[0]);
                c.Set(x, 4, Soot[0]);
            }
        }

        c.FillRect(12, 14, 5, 34, FarShape[1]);
        c.FillEllipse(16, 11, 5, 3, Smoke[1].WithAlpha(180));
        c.FillEllipse(20, 6, 7, 3, Smoke[0].WithAlpha(150));
        // The furnace and its blazing mouth.
        c.FillRect(56, 22, 30, 26, MidShape[2]);
        c.FillRect(66, 8, 8, 14, MidShape[1]);
        c.FillEllipse(71, 42, 9, 9, Soot[0]);
        c.Map((x, y, p) =>
        {
            var d = Math.Sqrt(Math.Pow((x - 71) / 8.0, 2) + Math.Pow((y - 44) / 8.0, 2));
            return d < 1 && y > 35 && y < 48 ? Dither.Bands([Molten[7], Molten[6], Molten[5], Molten[4]], d, x, y) : p;
        });
        // The crane girder and the ladle pouring.
        c.FillRect(0, 16, 50, 3, Crane[4]);
        c.HLine(0, 49, 16, Crane[5]);
        c.HLine(0, 49, 19, HazardBlack);
        c.VLine(30, 19, 25, Chain[3]);
        c.FillPolygon([(22, 25), (40, 27), (37, 38), (25, 36)], NearShape[2]);
        c.HLine(23, 38, 26, Molten[5]);
        for (var y = 26; y < 50; y++)
        {
            c.Set(21, y, Molten[7]);
            c.Set(20, y, Molten[6]);
        }

        // The floor: iron plate with a molten channel the stream runs into.
        c.FillRect(0, 50, W, 14, Iron[2]);
        c.HLine(0, W - 1, 50, Iron[6]);
        c.HLine(0, W - 1, 51, Iron[5]);
        c.HLine(0, W - 1, 52, Soot[1]);
        for (var x = 0; x < W; x += 8)
        {
            c.VLine(x, 53, H - 1, Iron[1]);
        }

        c.FillRect(12, 50, 16, 5, Molten[5]);
        c.HLine(12, 27, 50, Molten[7]);
        c.HLine(12, 27, 54, Molten[3]);
        // The hero, small, running right under the girder.
        c.FillRect(46, 41, 3, 6, Palette.Vest[2]);
        c.FillRect(46, 38, 3, 3, Palette.Skin[2]);
        c.HLine(46, 48, 38, Palette.Bandana[2]);
        c.FillRect(46, 47, 1, 3, Palette.Trousers[2]);
        c.FillRect(48, 47, 1, 3, Palette.Trousers[2]);
        c.HLine(49, 52, 43, Palette.Gunmetal[3]);
        c.StrokeRect(0, 0, W, H, Soot[0]);
        return c;
    }
}
