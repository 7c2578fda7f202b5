using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.RedCanyon.CanyonPalette;

namespace Blastline.ArtGen.Subjects.Places.RedCanyon;

/// <summary>
/// Red Canyon's card in the level select: a rope bridge slung between two red sandstone cliffs, an arch
/// and mesas beyond, the low sun in a turquoise sky, and the hero crossing. Drawn at three screen pixels
/// to the art pixel, like the world.
/// </summary>
public sealed class CanyonCard : IArtGenerator
{
    private const int Width = 96;
    private const int Height = 64;
    private const int Bridge = 47;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui/cards", "red_canyon", Width, Height);
        sheet.Note("the level select's picture of Level 3, shown at 288 x 192 canvas pixels");
        sheet.Frame("red_canyon", Paint());
        return [sheet];
    }

    private static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        var sky = new[] { SkyTop, SkyHigh, SkyMid, SkyLow, Horizon, HorizonGlow };
        c.Map((x, y, _) => Dither.Bands(sky, Math.Min(1, y / 46.0), x, y));
        c.FillCircle(16, 25, 8, Rgba.Hex("#ffd79a").WithAlpha(90));
        c.FillCircle(16, 25, 4.5, Rgba.Hex("#fff4d6"));

        // Mesas on the horizon, lit on their western faces.
        foreach (var (left, right, top) in new[] { (-2, 10, 36), (24, 40, 31), (84, 98, 34), (40, 48, 38) })
        {
            c.FillRect(left, top, right - left, Height - top, FarRock[1]);
            c.VLine(left, top, Height - 1, FarRock[3]);
            c.HLine(left, right - 1, top, FarRock[3]);
        }

        c.FillRect(0, 41, Width, Height - 41, FarRock[2]);

        // A rust arch nearer by, the far mesas showing through it.
        c.FillWhere(44, 16, 86, 60, (px, py) =>
        {
            double ox = (px - 65) / 19, oy = (py - 46) / 27, ix = (px - 65) / 12, iy = (py - 47) / 20;
            var outer = (ox * ox) + (oy * oy) <= 1 && py <= 46;
            var legs = py > 46 && Math.Abs(px - 65) is >= 12 and <= 19;
            return (outer && (ix * ix) + (iy * iy) > 1) || legs;
        }, MidRock[2]);
        c.FillWhere(44, 16, 86, 60, (px, py) =>
        {
            double ox = (px - 65) / 19, oy = (py - 46) / 27;
            var d = (ox * ox) + (oy * oy);
            return d is <= 1 and > 0.82 && px < 66 && py < 46;
        }, MidRock[4]);
        c.FillWhere(44, 16, 86, 60, (px, py) =>
        {
            double ix = (px - 65) / 12, iy = (py - 47) / 20;
            var d = (ix * ix) + (iy * iy);
            return d is > 1 and <= 1.25 && py < 46 && px > 60;
        }, MidRock[0]);

        // The gorge between the two cliffs falls away into shadow.
        c.FillRect(22, 54, 54, Height - 54, NearRock[1]);
        Cliff(c, 0, 22, Bridge);
        Cliff(c, 76, Width, Bridge + 2);

        // The bridge: a sagging line of slats between the cliff tops, its hand rope above, the hero halfway over.
        for (var x = 22; x < 76; x++)
        {
            var sag = (int)Math.Round(Math.Sin((x - 22) * Math.PI / 54) * 4);
            var y = Bridge + sag + ((x - 22) / 27);
            c.Set(x, y, x % 3 == 0 ? Timber[1] : Timber[4]);
            c.Set(x, y + 1, Palette.Outline);
            c.Set(x, y - 6, Rope[3]);
            if (x % 6 == 0)
            {
                c.VLine(x, y - 5, y - 1, Rope[1]);
            }
        }

        Hero(c, 36, Bridge + 3);
        Saguaro(c, 88, Bridge + 2);
        c.StrokeRect(0, 0, Width, Height, Palette.Outline);
        c.StrokeRect(1, 1, Width - 2, Height - 2, Timber[3]);
        return c;
    }

    /// <summary>A cliff of layered sandstone from <paramref name="x0"/> to <paramref name="x1"/>, sand on its top.</summary>
    private static void Cliff(Canvas c, int x0, int x1, int top)
    {
        for (var x = x0; x < x1; x++)
        {
            for (var y = top; y < Height; y++)
            {
                var bed = ((y - top) / 3) % 4;
                c.Set(x, y, Sandstone[bed switch { 0 => 5, 1 => 4, 2 => 3, _ => 4 }]);
            }

            c.Set(x, top, Sand[4]);
            c.Set(x, top + 1, Sand[2]);
        }

        var face = x0 == 0 ? x1 - 1 : x0;
        c.VLine(face, top, Height - 1, Palette.Outline);
    }

    private static void Hero(Canvas c, int x, int feet)
    {
        var hero = new Canvas(Width, Height);
        hero.FillRect(x, feet - 3, 4, 3, Palette.Trousers[2]);
        hero.FillRect(x, feet - 7, 4, 4, Palette.Vest[2]);
        hero.FillRect(x + 1, feet - 10, 3, 3, Palette.Skin[2]);
        hero.HLine(x, x + 3, feet - 10, Palette.Bandana[2]);
        hero.Set(x - 1, feet - 9, Palette.Bandana[1]);
        hero.HLine(x + 2, x + 7, feet - 5, Palette.Gunmetal[3]);
        hero.Outline(Palette.Outline);
        c.Blit(hero, 0, 0);
    }

    private static void Saguaro(Canvas c, int x, int foot)
    {
        c.FillRect(x, foot - 12, 2, 12, Cactus[2]);
        c.FillRect(x - 3, foot - 7, 3, 1, Cactus[2]);
        c.FillRect(x - 3, foot - 10, 1, 3, Cactus[2]);
        c.FillRect(x + 2, foot - 8, 2, 1, Cactus[2]);
        c.FillRect(x + 3, foot - 11, 1, 3, Cactus[2]);
        c.VLine(x, foot - 12, foot - 1, Cactus[3]);
    }
}
