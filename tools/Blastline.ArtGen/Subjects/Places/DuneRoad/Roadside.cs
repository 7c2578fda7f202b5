using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>Along the road: the billboard and its trestles, scrap, road signs, a cone, a tangle of dry brush.</summary>
public static class Roadside
{
    private static readonly Rgba Red = Rgba.Hex("#c8403a");
    private static readonly Rgba Sign = Rgba.Hex("#e8b83a");

    /// <summary>A peeling billboard, eight units by five, for a cold soda a couple of miles on: board and frame only.</summary>
    public static Canvas Billboard()
    {
        var c = new Canvas(124, 72);
        c.FillRect(0, 0, 124, 60, Cream[2]);
        c.FillRect(0, 36, 124, 24, SkyPeach);
        c.FillRect(0, 48, 124, 12, Sand[3]);
        c.FillCircle(92, 38, 14, SunRim);
        c.FillCircle(92, 38, 10, SunCore);
        // The bottle, tilted a little, beads of cold on it.
        var bottle = new Canvas(24, 44);
        bottle.FillRect(8, 14, 9, 28, Teal[2]);
        bottle.FillRect(10, 4, 5, 12, Teal[2]);
        bottle.FillRect(9, 1, 7, 4, Red);
        bottle.VLine(9, 15, 40, Teal[3]);
        bottle.FillRect(8, 24, 9, 7, Cream[3]);
        bottle.Set(14, 20, Cream[3]);
        bottle.Set(12, 34, Cream[3]);
        bottle.Outline(Palette.Outline);
        c.Blit(bottle.Rotated(10, 12, 22), 42, 8);
        var big = new Canvas(Lettering.Width("COLD"), Lettering.Height);
        Lettering.Write(big, "COLD", 0, 0, Red);
        c.Blit(big.Scaled(2), 6, 6);
        big = new Canvas(Lettering.Width("SODA"), Lettering.Height);
        Lettering.Write(big, "SODA", 0, 0, Red);
        c.Blit(big.Scaled(2), 6, 20);
        Lettering.Write(c, "2 MI", 8, 34, Palette.Outline);
        // Weather: paper peeled back to the boards in patches, rust running from the top rail.
        c.Map((x, y, p) => y < 60 && Noise.Unit(x / 4, y / 3, 160) < 0.05 ? Cream[0] : p);
        c.FillRect(0, 60, 124, 3, Iron[1]);
        c.HLine(0, 123, 60, Iron[3]);
        foreach (var x in new[] { 14, 60, 106 })
        {
            c.FillRect(x, 63, 4, 9, Iron[2]);
            c.VLine(x, 63, 71, Iron[3]);
        }

        c.StrokeRect(0, 0, 124, 60, Iron[2]);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>One bay of scaffold under a walk-board: two uprights and a cross brace, 3.5 units tall.</summary>
    public static Canvas Trestle()
    {
        var c = new Canvas(32, 56);
        foreach (var x in new[] { 2, 27 })
        {
            c.FillRect(x, 0, 3, 56, Tin[3]);
            c.VLine(x, 0, 55, Tin[4]);
        }

        c.Line(4, 2, 27, 26, Tin[2]);
        c.Line(27, 2, 4, 26, Tin[2]);
        c.Line(4, 28, 27, 52, Tin[2]);
        c.Line(27, 28, 4, 52, Tin[2]);
        c.HLine(2, 29, 27, Tin[3]);
        c.FillRect(0, 53, 32, 3, Iron[1]);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A heap of scrap: bent sheets, a wheel rim, pipe ends, the odd glint of steel.</summary>
    public static Canvas Scrap()
    {
        var c = new Canvas(48, 16);
        c.FillPolygon(new (double, double)[] { (0, 16), (6, 6), (14, 9), (20, 2), (30, 7), (38, 4), (48, 16) }, Tin[1]);
        c.FillPolygon(new (double, double)[] { (18, 9), (26, 5), (31, 12), (20, 14) }, Iron[2]);
        c.Line(20, 2, 12, 14, Tin[3]);
        c.Line(38, 4, 44, 14, Tin[3]);
        c.StrokeCircle(9, 11, 4, Iron[3]);
        c.FillRect(33, 10, 8, 2, Iron[3]);
        c.Set(34, 10, Iron[4]);
        c.Map((x, y, p) => !p.IsClear && Noise.Unit(x, y, 161) < 0.12 ? Tin[4] : p);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>The route's shield on a post: route 7.</summary>
    public static Canvas RouteSign()
    {
        var c = new Canvas(16, 34);
        c.FillRect(7, 12, 2, 22, Iron[2]);
        c.FillPolygon(new (double, double)[] { (1, 1), (15, 1), (15, 8), (8, 14), (1, 8) }, Cream[3]);
        c.HLine(2, 13, 2, Palette.Outline);
        var seven = new Canvas(Lettering.Width("7"), Lettering.Height);
        Lettering.Write(seven, "7", 0, 0, Palette.Outline);
        c.Blit(seven.Scaled(2), 5, 3);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A diamond warning sign: drifting sand on the road ahead.</summary>
    public static Canvas DuneSign()
    {
        var c = new Canvas(18, 34);
        c.FillRect(8, 14, 2, 20, Iron[2]);
        c.FillPolygon(new (double, double)[] { (9, 0), (18, 9), (9, 18), (0, 9) }, Sign);
        c.Line(4, 11, 8, 8, Palette.Outline);
        c.Line(8, 8, 13, 11, Palette.Outline);
        c.Line(5, 13, 12, 13, Palette.Outline);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A hand-painted board nailed to a stake in front of the scrap: "KEEP OUT".</summary>
    public static Canvas KeepOut()
    {
        var c = new Canvas(24, 26);
        c.FillRect(11, 10, 2, 16, Scrub[1]);
        c.FillRect(0, 0, 24, 14, Scrub[2]);
        c.HLine(0, 23, 0, Scrub[3]);
        c.HLine(0, 23, 6, Scrub[1]);
        Lettering.Write(c, "KEEP", 4, 1, Red);
        Lettering.Write(c, "OUT", 6, 8, Red);
        c.Outline(Palette.Outline);
        return c;
    }

    public static Canvas Cone()
    {
        var c = new Canvas(10, 12);
        c.FillPolygon(new (double, double)[] { (4, 0), (6, 0), (9, 10), (1, 10) }, Rgba.Hex("#e06a2a"));
        c.HLine(2, 7, 5, Cream[3]);
        c.HLine(2, 7, 6, Cream[2]);
        c.FillRect(0, 10, 10, 2, Rgba.Hex("#a8461e"));
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A tumbleweed's worth of dry brush.</summary>
    public static Canvas Brush()
    {
        var c = new Canvas(18, 12);
        for (var i = 0; i < 22; i++)
        {
            var a = Noise.Unit(i, 0, 162) * Math.PI * 2;
            var r = 3 + (Noise.Unit(i, 1, 162) * 5);
            c.Line(9, 7, 9 + (int)(Math.Cos(a) * r), 7 + (int)(Math.Sin(a) * r * 0.6), Scrub[1 + (i % 3)]);
        }

        c.Outline(Palette.Outline.WithAlpha(160));
        return c;
    }
}
