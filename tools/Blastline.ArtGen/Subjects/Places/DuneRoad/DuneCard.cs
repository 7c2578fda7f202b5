/*
 * Paints one small picture and wraps it in a single-frame sheet. Paint works from back to front on
 * one canvas: sky, sun, pillars, dunes, road, truck, pole, figure, then the border, so each step
 * hides part of what came before and the order matters. Truck and Pole add their shapes to that
 * same canvas.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>
/// Dune Road's card in the level select: the road running off under a sunset, a rusted truck by the
/// roadside, a telegraph pole, rock pillars on the skyline and Zori small on the asphalt.
/// </summary>
public sealed class DuneCard : IArtGenerator
{
    private const int Width = 96;
    private const int Height = 64;
    /// <summary>
    /// Sky, pillars, dunes and road follow this row, but the sun, clouds, truck and figure have
    /// fixed rows and must be moved by hand if it changes.
    /// </summary>
    private const int Horizon = 40;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui/cards", "dune_road", Width, Height);
        sheet.Note("the level select's picture of Level 7; shown at 288 x 192");
        sheet.Frame("dune_road", Paint());
        return [sheet];
    }

    private static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        Rgba[] bands = [SkyTop, SkyHigh, SkyMid, SkyRose, SkyPeach, SkyGold];
        // The ratio passes 1 below the horizon (row 63 gives 1.575), but the dunes later cover
        // those rows in every column.
        c.Map((x, y, _) => Dither.Bands(bands, y / (double)Horizon, x, y));
        c.FillCircle(60, 36, 9, SunRim);
        c.FillCircle(60, 35, 7, SunCore);
        c.HLine(40, 80, 31, SkyRose);
        c.HLine(46, 72, 33, SkyPeach);
        foreach (var (x, w, h) in new[] { (12, 3, 20), (20, 6, 10), (78, 2, 24), (86, 5, 14) })
        {
            // The feet end on row 39, and the dunes start at row 38 or higher, so no gap shows
            // beneath a pillar.
            c.FillRect(x, Horizon - h, w, h, Rgba.Hex("#8a5c8c"));
            c.VLine(x, Horizon - h, Horizon - 1, Rgba.Hex("#c27e8e"));
        }

        // Dunes, then the road narrowing towards the sun with its broken centre line.
        for (var x = 0; x < Width; x++)
        {
            // Negative half-waves are clamped to flat ground at row 38; the humps rise to row 33,
            // as at x = 7, because the cast drops the fraction of 5.99.
            var crest = Horizon - 2 - (int)(Math.Max(0, Math.Sin((x + 10) * 0.09)) * 6);
            c.VLine(x, crest, Height - 1, x % 23 < 6 ? Rgba.Hex("#c47a44") : Sand[3]);
            c.Set(x, crest, Sand[4]);
        }

        c.FillPolygon(new (double, double)[] { (56, Horizon), (64, Horizon), (96, Height), (16, Height) }, Asphalt[2]);
        c.Line(56, Horizon, 16, Height - 1, Asphalt[4]);
        // Dashes fall on rows 42, 47, 52, 57 and 62. As t grows they drift left from x = 60 to 57,
        // following the road's middle, and thicken from one pixel to two at row 52.
        for (var y = Horizon + 2; y < Height; y += 5)
        {
            var t = (y - Horizon) / (double)(Height - Horizon);
            var x = 60 + (int)(t * -4);
            c.FillRect(x, y, 1 + (int)(t * 2), 1 + (int)(t * 2), LinePaint[2]);
        }

        c.FillRect(0, 52, Width, 12, Rgba.Hex("#00000000"));
        Truck(c);
        Pole(c, 88, 14);
        // Zori: a little dark figure with his red bandana, rifle forward.
        c.FillRect(40, 50, 3, 8, Palette.Outline);
        c.FillRect(39, 52, 5, 3, Palette.Outline);
        c.FillRect(43, 53, 4, 1, Palette.Outline);
        c.Set(41, 49, Palette.Bandana[2]);
        c.Set(42, 49, Palette.Bandana[2]);
        // The border comes last because the dunes, road and wire run to the card's edges and would
        // paint over it.
        c.StrokeRect(0, 0, Width, Height, Palette.Outline);
        c.StrokeRect(1, 1, Width - 2, Height - 2, Sand[1]);
        return c;
    }

    private static void Truck(Canvas c)
    {
        // A separate canvas of the card's size lets the outline follow the truck alone, and keeps
        // its coordinates the same as the card's.
        var t = new Canvas(Width, Height);
        t.FillRect(4, 42, 22, 12, Tin[3]);
        for (var x = 5; x < 26; x += 2)
        {
            t.VLine(x, 43, 53, Tin[2]);
        }

        t.FillRect(26, 46, 8, 8, Cream[2]);
        t.FillRect(28, 47, 5, 3, Glass[2]);
        t.HLine(26, 33, 51, Teal[2]);
        t.FillCircle(10, 55, 2.5, Rubber[1]);
        t.FillCircle(16, 55, 2.5, Rubber[1]);
        t.FillCircle(30, 55, 2.5, Rubber[1]);
        t.Outline(Palette.Outline);
        c.Blit(t, 0, 0);
    }

    private static void Pole(Canvas c, int x, int top)
    {
        c.FillRect(x, top, 2, Height - top - 4, Rgba.Hex("#4a2c28"));
        c.HLine(x - 5, x + 6, top + 3, Rgba.Hex("#4a2c28"));
        c.HLine(x - 3, x + 4, top + 7, Rgba.Hex("#4a2c28"));
        for (var i = 0; i < x - 5; i++)
        {
            // Half a sine wave, zero at the card's edge and deepest midway; truncation limits the
            // sag to 3 pixels for the pole at x = 88.
            var sag = (int)(4 * Math.Sin(i / (double)(x - 5) * Math.PI));
            c.Set(i, top + 2 + sag, Rgba.Hex("#3a2440"));
        }
    }
}
