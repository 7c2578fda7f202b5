/*
 * Composes a small landscape on one canvas and returns it as a sheet with a single frame. Paint
 * works from back to front: sky, stars, sun, ridges, trees, tower, soil, fireflies, hero and
 * border. The helpers draw straight onto that canvas and measure from Ground, the first row of
 * soil, so trees, tower legs and hero all end on the row above it.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// Level 5's card in the level select: the sun going down behind violet ridges, black pines and a birch,
/// the ranger's tower with its window lit, fireflies over mossy loam, and the hero on his way in.
/// </summary>
public sealed class DuskWoodsCardGenerator : IArtGenerator
{
    private const int Width = 96;
    private const int Height = 64;
    private const int Ground = 52;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui/cards", "dusk_woods", Width, Height);
        sheet.Note("the level select's card for Level 5, 288 x 192 on the canvas at 3x");
        sheet.Frame("dusk_woods", Paint());
        return [sheet];
    }

    private static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        Rgba[] sky = [Rgba.Hex("#161438"), Rgba.Hex("#3a2a64"), Rgba.Hex("#8e3c76"), Rgba.Hex("#e87e4c"), Rgba.Hex("#f6ae58")];
        // The fade spans 44 rows; fractions above 1 below that never show, because the far ridge
        // fills every column from row 37 or higher down to the bottom.
        c.Map((x, y, _) => Dither.Bands(sky, y / 44.0, x, y));
        foreach (var (x, y) in new[] { (8, 4), (20, 9), (33, 3), (47, 7), (61, 2), (79, 6), (90, 11), (14, 15) })
        {
            c.Set(x, y, Birch[3]);
        }

        // Drawn before the ridges so that they hide its lower part: at column 64 the far ridge
        // starts at row 33, leaving only the top of the disc.
        c.FillCircle(64, 38, 9, Rgba.Hex("#ffd890"));
        c.FillCircle(64, 38, 7, Rgba.Hex("#ffe6a8"));
        for (var x = 0; x < Width; x++)
        {
            // Every fifth column stands 2 pixels taller, which makes tree tips on the crest; the
            // near ridge does the same every fourth column, out of step with this one.
            var far = 34 + (int)(Math.Sin(x * 0.09) * 3) - (x % 5 == 0 ? 2 : 0);
            c.VLine(x, far, Height - 1, Rgba.Hex("#5a4080"));
            var near = 41 + (int)(Math.Sin((x * 0.06) + 2) * 2) - (x % 4 == 1 ? 2 : 0);
            c.VLine(x, near, Height - 1, Haze[1]);
        }

        foreach (var (x, h) in new[] { (6, 30), (17, 22), (40, 26), (84, 32), (92, 20) })
        {
            PineTree(c, x, h);
        }

        BirchTree(c, 30);
        Tower(c, 70);
        // Covers the ridge columns, which were run down to the last row.
        c.FillRect(0, Ground, Width, Height - Ground, Loam[2]);
        c.HLine(0, Width - 1, Ground, Moss[4]);
        c.HLine(0, Width - 1, Ground + 1, Moss[2]);
        c.HLine(0, Width - 1, Ground + 2, Moss[1]);
        for (var x = 3; x < Width; x += 7)
        {
            c.Set(x, Ground + 5 + (x % 3), Loam[3]);
            c.Set(x + 3, Ground + 8, Root[1]);
        }

        foreach (var (x, y) in new[] { (12, 44), (25, 38), (52, 46), (58, 41), (88, 45) })
        {
            c.Set(x, y, Firefly[3]);
            c.Plot(x + 1, y, Firefly[2].WithAlpha(110));
            c.Plot(x - 1, y, Firefly[2].WithAlpha(110));
        }

        Hero(c, 20);
        // The border goes on last, over the scenery that reaches the card's edges.
        c.StrokeRect(0, 0, Width, Height, Outline);
        c.StrokeRect(1, 1, Width - 2, Height - 2, Bark[3]);
        return c;
    }

    private static void PineTree(Canvas c, int x, int height)
    {
        for (var y = Ground - height; y < Ground; y++)
        {
            var along = (y - (Ground - height)) / (double)height;
            // The remainder restarts three times down the tree, giving three tiers that flare and
            // pull in while the whole widens. For height 30, the half-width is 4 at 19 rows below
            // the tip and drops to 2 on the next.
            var half = (int)Math.Round(((along * 3) % 1 * 0.5 + 0.5) * along * height * 0.22);
            c.HLine(x - half, x + half, y, Pine[1]);
            c.Set(x + half, y, Ember[0]);
        }
    }

    private static void BirchTree(Canvas c, int x)
    {
        for (var y = 8; y < Ground; y++)
        {
            c.Set(x, y, Birch[3]);
            c.Set(x + 1, y, y % 5 == 0 ? Birch[0] : Ember[2]);
        }
    }

    private static void Tower(Canvas c, int x)
    {
        var wood = Bark[2];
        c.VLine(x, 30, Ground - 1, wood);
        c.VLine(x + 10, 30, Ground - 1, wood);
        c.Line(x, 36, x + 10, 46, Bark[1]);
        c.Line(x + 10, 36, x, 46, Bark[1]);
        // Drawn after the legs, so the cabin covers their top pixel at row 30.
        c.FillRect(x - 1, 24, 13, 7, Bark[3]);
        c.FillRect(x + 4, 26, 4, 3, Ember[4]);
        for (var i = 0; i < 4; i++)
        {
            // Each roof row going up loses a pixel at both ends, from 15 wide at row 23 to 9 at
            // row 20.
            c.HLine(x - 2 + i, x + 12 - i, 23 - i, Bark[1]);
        }
    }

    private static void Hero(Canvas c, int x)
    {
        c.FillRect(x, Ground - 6, 2, 6, Outline);
        c.FillRect(x - 1, Ground - 5, 4, 3, Outline);
        c.Set(x, Ground - 7, Outline);
        c.Set(x + 1, Ground - 7, Palette.Bandana[2]);
        c.HLine(x + 2, x + 4, Ground - 4, Outline);
    }
}
