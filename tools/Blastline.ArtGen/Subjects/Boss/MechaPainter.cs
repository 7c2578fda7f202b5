using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Combat;
using Blastline.ArtGen.Subjects.Hero;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Boss;

/// <summary>
/// Draws the MechaStructor: an orange armoured hull on two reverse-jointed legs, a twin volley pod
/// on its back, a laser cannon under its chin and a red visor that glows. It faces right with its
/// feet on the bottom row; it stands about four world units tall.
/// </summary>
public static class MechaPainter
{
    public const int Width = 96;
    public const int Height = 80;

    private const double HipX = 46;
    private const double HipY = 46;
    private const double AnkleY = 73.5;
    private const double Thigh = 16;
    private const double Shin = 17;

    /// <summary>Where the volley guns and the laser leave, standing, in cell pixels.</summary>
    public static readonly (int X, int Y) VolleyTop = (73, 6);
    public static readonly (int X, int Y) VolleyBottom = (73, 10);
    public static readonly (int X, int Y) Laser = (88, 41);

    /// <summary>One frame: the feet's ankle points, how far the hull sinks, and how bright the visor burns (0 to 2).</summary>
    public static Canvas Paint(Point nearAnkle, Point farAnkle, int bob, int glow, bool legs = true)
    {
        var c = new Canvas(Width, Height);
        if (legs)
        {
            Leg(c, new Point(HipX - 6, HipY + bob), farAnkle, 1);
        }

        Hull(c, bob, glow);
        if (legs)
        {
            Leg(c, new Point(HipX + 1, HipY + bob), nearAnkle, 2);
        }

        return c;
    }

    /// <summary>The walk: each foot sweeps back flat on the ground and swings forward lifted, the far one half a cycle behind.</summary>
    public static Point Foot(double theta)
    {
        const double stride = 10;
        const double lift = 6;
        var sin = Math.Sin(theta);
        return new Point(HipX + 2 + (stride * Math.Cos(theta)), sin > 0 ? AnkleY : AnkleY + (lift * sin));
    }

    public static Point Planted(double offset) => new(HipX + 2 + offset, AnkleY);

    private static void Leg(Canvas c, Point hip, Point ankle, int tone)
    {
        var knee = Limb.Joint(hip, ankle, Thigh, Shin, new Point(1, -0.2));
        Layers.Stamp(c, (l, m) => l.ThickLine(knee.X, knee.Y, ankle.X, ankle.Y, 6.0, m), Steel, tone);
        // A hydraulic piston along the back of the shin.
        c.Line((int)(knee.X - 2), (int)(knee.Y + 2), (int)(ankle.X - 3), (int)(ankle.Y - 2), Steel[tone + 2]);
        Layers.Stamp(c, (l, m) => l.ThickLine(hip.X, hip.Y, knee.X, knee.Y, 9.0, m), RobotShell, tone);
        c.Line((int)hip.X, (int)hip.Y + 2, (int)knee.X - 1, (int)knee.Y, RobotShell[tone - 1]);
        Layers.Stamp(c, (l, m) => l.FillCircle(knee.X, knee.Y, 3.6, m), Steel, tone + 1);
        c.Set((int)knee.X, (int)knee.Y, Outline);
        Layers.Stamp(c, (l, m) => l.FillPolygon(
        [
            (ankle.X - 8, ankle.Y + 5.5), (ankle.X - 6, ankle.Y + 1), (ankle.X + 3, ankle.Y - 1),
            (ankle.X + 10, ankle.Y + 2), (ankle.X + 11, ankle.Y + 5.5),
        ], m), Gunmetal, tone + 1);
        var sole = (int)Math.Floor(ankle.Y + 5);
        c.HLine((int)(ankle.X - 7), (int)(ankle.X + 10), sole, Hazard[tone]);
        Layers.Stamp(c, (l, m) => l.FillCircle(ankle.X, ankle.Y, 2.4, m), Steel, tone + 1);
    }

    private static void Hull(Canvas c, int bob, int glow)
    {
        var y = bob;

        // The volley pod on its back: a block with two barrels pointing forward.
        Layers.Stamp(c, (l, m) =>
        {
            l.FillRect(56, 5 + y, 17, 2, m);
            l.FillRect(56, 9 + y, 17, 2, m);
        }, Gunmetal, 2);
        Layers.Stamp(c, (l, m) => l.FillRect(40, 3 + y, 18, 11, m), Steel, 2);
        c.HLine(42, 55, 6 + y, Steel[1]);
        c.HLine(42, 55, 9 + y, Steel[1]);
        c.Set(56, 4 + y, Visor[2]);

        // The hull.
        Layers.Stamp(c, (l, m) => l.FillPolygon(
        [
            (26, 22 + y), (34, 13 + y), (64, 13 + y), (74, 21 + y), (76, 34 + y), (68, 46 + y), (32, 46 + y), (24, 36 + y),
        ], m), RobotShell, 2);
        c.Map((x, py, p) =>
        {
            if (p.IsClear || p == Outline)
            {
                return p;
            }

            // Hazard stripes along the belly.
            return py is var r && r >= 40 + y && r <= 42 + y ? (((x + r) / 3) % 2 == 0 ? Hazard[2] : Outline) : p;
        });
        c.Line(35, 14 + y, 28, 22 + y, RobotShell[4]);
        c.HLine(35, 63, 14 + y, RobotShell[4]);
        c.VLine(48, 16 + y, 38 + y, RobotShell[1]);
        c.Line(48, 27 + y, 70, 27 + y, RobotShell[1]);
        foreach (var (rx, ry) in new[] { (31, 25), (31, 35), (45, 18), (51, 18), (45, 36), (66, 32) })
        {
            c.Set(rx, ry + y, RobotShell[4]);
            c.Set(rx, ry + 1 + y, RobotShell[0]);
        }

        // Exhaust grille at the back.
        for (var gy = 26; gy <= 34; gy += 2)
        {
            c.HLine(27, 32, gy + y, Gunmetal[1]);
        }

        // The visor: a dark band with a burning red eye.
        c.FillPolygon([(58, 19 + y), (72, 19 + y), (75, 25 + y), (60, 25 + y)], Outline);
        c.HLine(62, 72, 21 + y, Visor[1 + glow]);
        c.HLine(63, 73, 22 + y, Visor[2 + (glow / 2)]);
        c.HLine(64, 71, 23 + y, Visor[1]);
        c.Set(71, 21 + y, Visor[4]);
        c.GlowBehind(68, 22 + y, 7 + glow, Visor[2].WithAlpha(40 + (glow * 20)));

        // The chin laser: a thick barrel with a red emitter at its mouth.
        Layers.Stamp(c, (l, m) => l.FillRect(62, 38 + y, 24, 5, m), Gunmetal, 2);
        Layers.Stamp(c, (l, m) => l.FillRect(60, 36 + y, 8, 9, m), Steel, 2);
        c.HLine(68, 84, 39 + y, Gunmetal[3]);
        for (var x = 71; x <= 81; x += 3)
        {
            c.VLine(x, 39 + y, 41 + y, Gunmetal[1]);
        }

        c.VLine(86, 39 + y, 41 + y, Visor[1 + glow]);
        c.Set(86, 40 + y, Visor[3]);
    }
}
