using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>The roadside gas station: its pumps, its pole sign, the canopy posts, and the two rooms inside.</summary>
public static class Station
{
    private static readonly Ramp Wallboard = new("#2a1a22", "#3e2630", "#55343c", "#6c4446");
    private static readonly Ramp Shelf = new("#2c1c18", "#4a2e22", "#6c4430", "#8e5e3e");
    private static readonly Rgba[] Goods = [Rgba.Hex("#c8483c"), Rgba.Hex("#e0b040"), Rgba.Hex("#4f9088"), Rgba.Hex("#d2c2a2"), Rgba.Hex("#8a5ab0")];

    /// <summary>A rounded old pump: lit globe on top, dial face, the hose looped on its side.</summary>
    public static Canvas Pump()
    {
        var c = new Canvas(16, 30);
        var body = new Canvas(16, 30);
        body.FillRect(2, 8, 11, 22, Tin[3]);
        body.FillCircle(7.5, 9, 5.5, Tin[3]);
        Shading.Rim(body, Tin, 3, (-1, -1), 2);
        c.Blit(body, 0, 0);
        c.FillCircle(7.5, 4, 3.5, SunRim);
        c.FillCircle(7, 3.5, 1.6, SunCore);
        c.FillRect(4, 11, 7, 6, Cream[3]);
        c.HLine(5, 9, 13, Palette.Outline);
        c.HLine(5, 8, 15, Palette.Outline);
        c.FillRect(4, 20, 7, 2, Cream[1]);
        c.Line(13, 14, 15, 22, Rubber[2]);
        c.Line(15, 22, 13, 28, Rubber[2]);
        c.FillRect(1, 28, 14, 2, Iron[1]);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A tall sign on a pole: "GAS" in red on a cream board, with a price strip beneath.</summary>
    public static Canvas PoleSign()
    {
        var c = new Canvas(34, 96);
        c.FillRect(15, 30, 3, 66, Iron[2]);
        c.VLine(15, 30, 95, Iron[3]);
        c.FillRect(2, 2, 30, 20, Cream[2]);
        c.HLine(2, 31, 2, Cream[3]);
        c.HLine(2, 31, 21, Cream[0]);
        c.FillRect(4, 4, 26, 2, Rgba.Hex("#b83a32"));
        var text = "GAS";
        var scaled = new Canvas(Lettering.Width(text), Lettering.Height);
        Lettering.Write(scaled, text, 0, 0, Rgba.Hex("#c8403a"));
        c.Blit(scaled.Scaled(2), 17 - Lettering.Width(text), 8);
        c.FillRect(5, 24, 24, 6, Palette.Outline);
        Lettering.Write(c, "2.70", 9, 24, SunRim);
        c.Map((x, y, p) => !p.IsClear && y < 22 && Noise.Unit(x / 2, y / 2, 150) < 0.16 ? Tin[3] : p);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A steel post holding up the pump canopy: 3.5 units from the road to the canopy's underside.</summary>
    public static Canvas Post()
    {
        var c = new Canvas(10, 56);
        c.FillRect(3, 0, 4, 54, Iron[2]);
        c.VLine(3, 0, 53, Iron[3]);
        c.VLine(6, 0, 53, Iron[1]);
        c.FillRect(1, 52, 8, 4, Iron[1]);
        c.HLine(1, 8, 52, Iron[3]);
        for (var y = 10; y < 50; y += 14)
        {
            c.Set(4, y, Tin[3]);
            c.Set(5, y + 1, Tin[2]);
        }

        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>
    /// The shop's back wall, eight units wide and five high: a counter and till, shelves of cans, a window on
    /// the sunset, a clock stopped long ago.
    /// </summary>
    public static Canvas Shop()
    {
        var c = new Canvas(128, 80);
        Room(c);
        c.FillRect(8, 14, 30, 22, Palette.Outline);
        c.FillRect(10, 16, 26, 18, SkyRose);
        c.FillRect(10, 26, 26, 8, SkyGold);
        c.FillCircle(24, 27, 4, SunCore);
        c.FillRect(10, 31, 26, 3, Sand[3]);
        c.VLine(23, 16, 33, Palette.Outline);
        foreach (var y in new[] { 22, 40, 58 })
        {
            Shelves(c, 52, y, 60);
        }

        c.FillCircle(100, 10, 5, Cream[2]);
        c.StrokeCircle(100, 10, 5, Palette.Outline);
        c.Line(100, 10, 100, 7, Palette.Outline);
        c.Line(100, 10, 102, 11, Palette.Outline);
        // The counter in front, the till on it.
        c.FillRect(4, 56, 40, 24, Shelf[2]);
        c.HLine(4, 43, 56, Shelf[3]);
        c.HLine(4, 43, 57, Shelf[1]);
        c.FillRect(10, 50, 10, 6, Iron[2]);
        c.FillRect(12, 48, 6, 2, Iron[3]);
        c.HLine(11, 18, 52, Cream[2]);
        c.Map((x, y, p) => y > 58 && x >= 4 && x < 44 && (x - 4) % 10 == 0 ? Shelf[0] : p);
        return c;
    }

    /// <summary>The back room behind the loose panels, four units wide: stacked boxes and a crate of spares.</summary>
    public static Canvas Stockroom()
    {
        var c = new Canvas(64, 80);
        Room(c);
        Shelves(c, 4, 30, 56);
        foreach (var (x, y, w, h) in new[] { (4, 62, 16, 18), (20, 66, 14, 14), (7, 48, 12, 14), (44, 60, 16, 20) })
        {
            c.FillRect(x, y, w, h, Shelf[2]);
            c.HLine(x, x + w - 1, y, Shelf[3]);
            c.Line(x, y, x + w - 1, y + h - 1, Shelf[1]);
            c.StrokeRect(x, y, w, h, Shelf[0]);
        }

        return c;
    }

    /// <summary>Dim board walls with the low sun coming in through the gaps between boards.</summary>
    private static void Room(Canvas c) => c.Map((x, y, _) =>
    {
        var board = x % 8;
        var tone = board == 0 ? Wallboard[0] : board == 1 ? Wallboard[3] : Noise.Unit(x / 8, y / 3, 151) < 0.3 ? Wallboard[1] : Wallboard[2];
        return board == 7 && Noise.Hash(x, y / 4, 152) % 5 == 0 ? Rgba.Lerp(tone, SkyGold, 0.6) : tone;
    });

    private static void Shelves(Canvas c, int x, int y, int width)
    {
        c.FillRect(x, y, width, 2, Shelf[3]);
        c.HLine(x, x + width - 1, y + 2, Shelf[0]);
        for (var i = 0; i < width - 3; i += 4)
        {
            if (Noise.Hash(i, y, 153) % 4 == 0)
            {
                continue;
            }

            var colour = Goods[Noise.Hash(i, y, 154) % Goods.Length];
            var h = 4 + (int)(Noise.Hash(i, y, 155) % 4);
            c.FillRect(x + i + 1, y - h, 3, h, colour);
            c.VLine(x + i + 1, y - h, y - 1, Rgba.Lerp(colour, Cream[3], 0.4));
        }
    }
}
