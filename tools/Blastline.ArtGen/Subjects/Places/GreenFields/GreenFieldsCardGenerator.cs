/*
 * Draws a 96 by 64 picture and returns it as the one frame of a card sheet. Paint makes the canvas
 * and hands it to one helper per layer, from the sky to the hero, and each helper writes straight
 * onto it. Later layers cover earlier ones, so the order of the calls sets the depth: Hills hides
 * the pylon's feet, and Spikes cuts into grass that Ground has laid. Hills, Ground, Spikes and
 * Hero take their heights from Track; the other layers use rows of their own.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Places.GreenFields;

/// <summary>
/// Green Fields' card in the level select: the level's own morning in small. A blue sky with a warm
/// cloud, the snowy range and the pale towers behind a pylon and its wires, rolling hills with round
/// trees, then the grass and stony earth of the first stretch with its coins, the notch of spikes and the
/// hero running in from the left.
/// </summary>
public sealed class GreenFieldsCardGenerator : IArtGenerator
{
    private const int Width = 96;
    private const int Height = 64;
    /// <summary>
    /// First row of earth. The grass starts one row higher, at 49, and the hero's boots end at 48.
    /// </summary>
    private const int Track = 50;

    /// <summary>
    /// These ramps run dark to light in four steps, so 3 is the highest index the helpers may use.
    /// </summary>
    private static readonly Ramp Hill = new("#3f6a5a", "#4d7c68", "#5d8d74", "#79a786");
    private static readonly Ramp Tree = new("#2f5648", "#3c6a56", "#4f8064", "#6a9c78");
    private static readonly Ramp WarmCloud = new("#d8a890", "#eac3a8", "#f7dcc4", "#fff3e4");

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui/cards", "green_fields", Width, Height);
        sheet.Note("the level select's picture of Level 1, 288 x 192 screen pixels at 3x");
        sheet.Frame("green_fields", Paint());
        return [sheet];
    }

    private static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        var bands = new[] { "#2f57a0", "#3a63aa", "#4f7cbe", "#6c98d2", "#8db0da", "#a9c4e2" }.Select(Rgba.Hex).ToArray();
        // The gradient runs its full length over rows 0 to 40, because the hills start no lower
        // than row 42 and cover the rest.
        c.Map((x, y, _) => Dither.Bands(bands, y / 40.0, x, y));

        Cloud(c, 58, 13);
        Mountains(c);
        Towers(c);
        Pylon(c, 12);
        Hills(c);
        Ground(c);
        Spikes(c, 66);
        Coins(c);
        Hero(c, 20);

        // The frame goes on last, since the earth, hills and wires all run to the card's edges.
        c.StrokeRect(0, 0, Width, Height, Outline);
        c.StrokeRect(1, 1, Width - 2, Height - 2, Grass[1]);
        return c;
    }

    private static void Cloud(Canvas c, int x, int y)
    {
        c.FillEllipse(x, y + 1, 13, 3.5, WarmCloud[1]);
        c.FillCircle(x - 5, y - 1, 4, WarmCloud[2]);
        c.FillCircle(x + 2, y - 3, 5, WarmCloud[2]);
        c.FillCircle(x + 8, y - 1, 3.5, WarmCloud[3]);
        c.HLine(x - 12, x + 12, y + 4, WarmCloud[0]);
    }

    private static void Mountains(Canvas c)
    {
        var shadow = Rgba.Hex("#97a4cb");
        var lit = Rgba.Hex("#b3bedb");
        var snow = Rgba.Hex("#e9eef8");
        foreach (var (peak, top, spread) in new[] { (16, 14, 20), (50, 10, 24), (84, 17, 18) })
        {
            c.FillPolygon([(peak - spread, 40.0), (peak, top), (peak + spread, 40.0)], shadow);
            // Painted over the shadow, this leaves the right face dark; its foot stops 2 short of
            // the peak's column, so the ridge leans.
            c.FillPolygon([(peak - spread, 40.0), (peak, top), (peak - 2.0, 40.0)], lit);
            // The cap nearly matches the slopes: 5 rows below the first peak the mountain is 20 *
            // 5 / 26, about 3.8, wide on each side.
            c.FillPolygon([(peak - 4.0, top + 5.0), (peak, top), (peak + 4.0, top + 5.0)], snow);
        }
    }

    private static void Towers(Canvas c)
    {
        var face = Rgba.Hex("#6c7aa2");
        var window = Rgba.Hex("#7f8db4");
        var lamp = Rgba.Hex("#e8c07a");
        foreach (var (left, top, wide) in new[] { (4, 24, 9), (30, 27, 7), (44, 22, 8), (70, 25, 10), (86, 29, 7) })
        {
            // The height is worked out from the top so that every tower stands on the same base,
            // row 41.
            c.FillRect(left, top, wide, 42 - top, face);
            for (var y = top + 2; y < 40; y += 3)
            {
                for (var x = left + 1; x < left + wide - 1; x += 2)
                {
                    c.Set(x, y, Noise.Unit(x, y, 17) < 0.12 ? lamp : window);
                }
            }
        }
    }

    private static void Pylon(Canvas c, int x)
    {
        var steel = Rgba.Hex("#435463");
        c.Line(x - 3, 44, x, 20, steel);
        c.Line(x + 3, 44, x, 20, steel);
        c.HLine(x - 4, x + 4, 24, steel);
        c.HLine(x - 2, x + 2, 31, steel);
        c.Line(x - 2, 31, x + 2, 38, steel);
        c.Line(x + 2, 31, x - 2, 38, steel);
        for (var wx = x; wx < Width; wx++)
        {
            // Without the cast this would be integer division and the wire would stay flat. The
            // curve sags 6 rows at half way: x = 54 gives t = 0.5 and row 30.
            var t = (wx - x) / (double)(Width - x);
            c.Set(wx, 24 + (int)Math.Round(6 * 4 * t * (1 - t)), steel);
        }
    }

    private static void Hills(Canvas c)
    {
        for (var x = 0; x < Width; x++)
        {
            var top = 38 + (int)Math.Round((Math.Sin(x * 0.09) * 2.5) + (Math.Sin((x * 0.23) + 1) * 1.2));
            for (var y = top; y < Track; y++)
            {
                // One tone darker every 4 rows. The crest is never above row 34, so y - top is at
                // most 15 and the index stops at 0; a lower Track could push it negative.
                c.Set(x, y, Hill[Math.Min(3, 3 - ((y - top) / 4))]);
            }
        }

        foreach (var x in new[] { 30, 36, 55, 74, 80, 91 })
        {
            var size = 2.5 + (Noise.Unit(x, 0, 5) * 2);
            c.VLine(x, 40, 44, Tree[0]);
            // Subtracting the radius keeps the crown's bottom at 39, just above the trunk,
            // whatever its size.
            c.FillCircle(x, 39 - size, size, Tree[1]);
            c.FillCircle(x - 0.8, 38.2 - size, size * 0.55, Tree[3]);
        }
    }

    private static void Ground(Canvas c)
    {
        c.FillRect(0, Track, Width, Height - Track, Earth[2]);
        for (var x = 0; x < Width; x++)
        {
            c.Set(x, Track - 1, Noise.Unit(x, 1, 33) < 0.5 ? Grass[3] : Grass[4]);
            c.Set(x, Track, Grass[2]);
            c.Set(x, Track + 1, x % 3 == 0 ? Grass[1] : Grass[2]);
        }

        for (var i = 0; i < 14; i++)
        {
            var x = (int)(Noise.Unit(i, 2, 44) * Width);
            var y = Track + 4 + (int)(Noise.Unit(i, 3, 44) * 9);
            c.FillRect(x, y, 2, 1, Stone[2]);
            c.Set(x, y + 1, Stone[0]);
        }
    }

    private static void Spikes(Canvas c, int left)
    {
        // Clears the grass and upper earth, rows 49 to 52, before four spikes 3 wide fill the 12
        // columns.
        c.FillRect(left, Track - 1, 12, 4, Earth[1]);
        for (var x = left; x < left + 12; x += 3)
        {
            c.FillPolygon([(x, Track + 2.0), (x + 1.5, Track - 3.0), (x + 3.0, Track + 2.0)], Steel[3]);
            c.VLine(x + 1, Track - 2, Track + 1, Steel[4]);
        }
    }

    private static void Coins(Canvas c)
    {
        // A level run at row 44, then an arc up to 38 that ends just left of the spikes at 66.
        foreach (var (x, y) in new[] { (34, 44), (40, 44), (46, 44), (52, 40), (58, 38), (64, 40) })
        {
            c.VLine(x, y, y + 3, Gold[3]);
            c.VLine(x + 1, y, y + 3, Gold[1]);
            c.Set(x, y, Gold[4]);
        }
    }

    private static void Hero(Canvas c, int x)
    {
        c.FillRect(x, Track - 8, 3, 6, Trousers[1]);
        // Laid over the trousers and one pixel wider on each side.
        c.FillRect(x - 1, Track - 7, 5, 3, Vest[1]);
        c.FillRect(x, Track - 11, 3, 3, Skin[2]);
        c.HLine(x - 1, x + 3, Track - 11, Bandana[2]);
        c.Set(x - 2, Track - 10, Bandana[1]);
        c.HLine(x + 3, x + 7, Track - 6, Gunmetal[2]);
        c.Set(x - 1, Track - 2, Boots[1]);
        c.Set(x + 3, Track - 2, Boots[1]);
    }
}
