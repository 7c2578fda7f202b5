using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// Level 4's card in the level select: the moon over a skyline of lit windows, a brick roof in front
/// with its water tank and a neon sign, and the hero on the roof's edge.
/// </summary>
public sealed class CardGenerator : IArtGenerator
{
    private const int Width = 96;
    private const int Height = 64;
    private const int Roof = 46;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui/cards", "night_streets", Width, Height);
        sheet.Note("Level 4's card, 288 x 192 canvas pixels at 3x");
        sheet.Frame("night_streets", Paint());
        return [sheet];
    }

    private static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        Rgba[] bands = [Night[0], Night[1], Night[2], Night[3], Night[4], Night[5]];
        c.Map((x, y, _) => Dither.Bands(bands, y / 50.0, x, y));
        for (var i = 0; i < 40; i++)
        {
            c.Set((int)(Noise.Unit(i, 0, 801) * Width), (int)(Noise.Unit(i, 1, 801) * 26), Rgba.Hex("#c0c8ff"));
        }

        c.FillCircle(70.5, 12.5, 8, Rgba.Hex("#3a407c"));
        c.FillCircle(70.5, 12.5, 6, Moon[3]);
        c.FillCircle(68.5, 11.5, 2, Moon[1]);
        c.FillCircle(73, 15, 1.5, Moon[1]);

        // Far towers, then nearer blocks, each with a few lit windows.
        for (var x = 0; x < Width; x++)
        {
            var far = 22 + (int)(Noise.Unit(x / 6, 0, 802) * 12);
            c.VLine(x, far, Roof, FarBlock[1]);
            if (x % 2 == 0 && Noise.Hash(x, far, 803) % 5 == 0)
            {
                c.Set(x, far + 4 + (int)(Noise.Hash(x, 1, 803) % 10), Window[3]);
            }
        }

        for (var x = 0; x < Width; x++)
        {
            var near = 32 + (int)(Noise.Unit(x / 11, 1, 804) * 8);
            c.VLine(x, near, Roof, MidBlock[1]);
            if (x % 3 == 1)
            {
                for (var y = near + 3; y < Roof - 2; y += 4)
                {
                    if (Noise.Hash(x, y, 805) % 3 == 0)
                    {
                        c.Set(x, y, Noise.Hash(x, y, 806) % 4 == 0 ? ColdWindow[2] : Window[2]);
                    }
                }
            }
        }

        // The roof: coping and brick, a lit window below.
        c.HLine(0, Width - 1, Roof, Coping[4]);
        c.HLine(0, Width - 1, Roof + 1, Coping[2]);
        for (var y = Roof + 2; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var shift = (y / 3) % 2 == 0 ? 0 : 3;
                c.Set(x, y, (y % 3 == 2 || (x + shift) % 6 == 5) ? Mortar[1] : Brick[2 + (int)(Noise.Hash((x + shift) / 6, y / 3, 807) % 2)]);
            }
        }

        c.FillRect(60, 52, 6, 7, Window[3]);
        c.FillRect(76, 52, 6, 7, Glass[1]);

        // The water tank and a sign on a pole.
        c.FillRect(12, 31, 12, 11, Board[2]);
        c.HLine(12, 23, 34, Iron[2]);
        c.HLine(12, 23, 39, Iron[2]);
        c.FillPolygon([(11, 31), (18, 26), (25, 31)], Iron[2]);
        c.VLine(13, 42, Roof - 1, Iron[1]);
        c.VLine(22, 42, Roof - 1, Iron[1]);
        c.FillRect(40, 30, 19, 9, Iron[1]);
        c.StrokeRect(40, 30, 19, 9, Magenta[3]);
        NeonText.Write(c, "BAR", 44, 32, Magenta);
        c.VLine(49, 39, Roof - 1, Iron[2]);

        // The hero: a small figure with the red bandana and a gun, looking out.
        c.FillRect(80, 38, 3, 5, Outline);
        c.FillRect(79, 40, 6, 2, Outline);
        c.FillRect(80, 43, 1, 3, Outline);
        c.FillRect(82, 43, 1, 3, Outline);
        c.Set(81, 37, Outline);
        c.Set(80, 36, Palette.Bandana[2]);
        c.Set(81, 36, Palette.Bandana[2]);
        c.HLine(83, 86, 40, Amber[2]);

        c.StrokeRect(0, 0, Width, Height, Outline);
        c.StrokeRect(1, 1, Width - 2, Height - 2, Cyan[2]);
        return c;
    }

    private static readonly Rgba Outline = Palette.Outline;
}
