using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>The abandoned trucks' cabs and running gear, and a burnt-out car.</summary>
public static class Vehicles
{
    /// <summary>
    /// A flat-fronted cab facing left, three units wide and two high; the roof strip of the level's tiles lies
    /// along its top, so the paint stops a few pixels short of it.
    /// </summary>
    public static Canvas Cab()
    {
        var c = new Canvas(48, 32);
        var body = new Canvas(48, 32);
        body.FillRect(2, 5, 44, 20, Cream[1]);
        body.FillRect(0, 17, 6, 8, Cream[1]);
        Shading.Rim(body, Cream, 1, (0, -1), 2);
        c.Blit(body, 0, 0);
        // Sun-bleached paint over rust, a teal stripe along the door line.
        c.Map((x, y, p) => !p.IsClear && Noise.Unit(x / 2, y / 2, 140) < 0.22 ? Tin[2 + ((x + y) % 2)] : p);
        c.HLine(2, 45, 15, Teal[2]);
        c.HLine(2, 45, 16, Teal[1]);
        // Windscreen, side window, door seam and handle, mirror, grille and lamp.
        c.FillRect(3, 7, 12, 7, Glass[1]);
        c.Line(4, 7, 8, 13, Glass[3]);
        c.Line(9, 7, 12, 11, Glass[2]);
        c.FillRect(20, 7, 10, 6, Glass[1]);
        c.Line(21, 7, 24, 12, Glass[2]);
        c.VLine(32, 6, 24, Tin[0]);
        c.HLine(27, 29, 18, Iron[4]);
        c.FillRect(0, 9, 2, 5, Iron[1]);
        c.VLine(2, 10, 14, Iron[3]);
        for (var y = 19; y <= 23; y += 2)
        {
            c.HLine(0, 5, y, Iron[1]);
        }

        c.Set(1, 18, SunCore);
        c.Set(2, 18, SunRim);
        c.FillRect(0, 25, 46, 2, Iron[1]);
        c.FillRect(36, 21, 6, 4, Iron[2]);
        c.HLine(36, 41, 21, Iron[4]);
        Wheel(c, 10, 26, 6);
        Wheel(c, 38, 26, 6);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A tandem pair of trailer wheels with a mud flap, drawn over the foot of a trailer.</summary>
    public static Canvas Wheels()
    {
        var c = new Canvas(44, 16);
        c.FillRect(2, 0, 40, 3, Iron[1]);
        c.HLine(2, 41, 0, Iron[3]);
        Wheel(c, 12, 9, 7);
        Wheel(c, 28, 9, 7);
        c.FillRect(38, 2, 3, 11, Rubber[1]);
        c.VLine(38, 2, 12, Rubber[2]);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A burnt-out car on flat tyres, its windows gone, sand drifted against it.</summary>
    public static Canvas Wreck()
    {
        var c = new Canvas(52, 22);
        var shell = new Canvas(52, 22);
        shell.FillPolygon(new (double, double)[] { (1, 12), (10, 10), (16, 3), (34, 3), (42, 10), (51, 12), (51, 18), (1, 18) }, Tin[2]);
        Shading.Rim(shell, Tin, 2, (0, -1), 2);
        c.Blit(shell, 0, 0);
        c.Map((x, y, p) => !p.IsClear && Noise.Unit(x / 3, y / 2, 141) < 0.3 ? Rubber[2] : p);
        c.FillPolygon(new (double, double)[] { (13, 10), (18, 5), (24, 5), (24, 10) }, Palette.Outline);
        c.FillPolygon(new (double, double)[] { (27, 10), (27, 5), (33, 5), (38, 10) }, Palette.Outline);
        c.Line(25, 4, 25, 17, Tin[0]);
        Wheel(c, 11, 17, 5);
        Wheel(c, 41, 17, 5);
        c.FillRect(0, 19, 52, 3, Sand[3]);
        c.Outline(Palette.Outline);
        c.HLine(0, 51, 21, Sand[2]);
        return c;
    }

    private static void Wheel(Canvas c, double cx, double cy, double r)
    {
        c.FillCircle(cx, cy, r, Rubber[1]);
        c.StrokeCircle(cx, cy, r, Rubber[0]);
        c.FillCircle(cx, cy, r * 0.5, Iron[2]);
        c.FillCircle(cx - 0.5, cy - 0.5, r * 0.25, Iron[4]);
        c.Set((int)(cx - (r * 0.6)), (int)(cy - (r * 0.6)), Rubber[3]);
    }
}
