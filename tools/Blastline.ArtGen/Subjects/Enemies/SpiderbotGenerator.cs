/*
 * Paints a walk clip and an idle clip of a four-legged robot into one sheet. Walk and Stand turn a
 * frame number into a body bob, an eye shift and a function that places each foot; Paint then
 * solves the knees from hip and foot and stacks far legs, body and near legs. Feet are placed
 * apart from the body, so a bob bends the legs without moving the feet.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Combat;
using Blastline.ArtGen.Subjects.Hero;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Enemies;

/// <summary>
/// The spiderbot: an orange walker on four jointed legs with a gun turret for a head. It walks in a
/// diagonal gait (near front with far back), so two feet are always on the ground.
/// </summary>
public sealed class SpiderbotGenerator : IArtGenerator
{
    private const int Width = 40;
    private const int Height = 32;
    private const int WalkFrames = 6;
    private const int IdleFrames = 4;
    private const int WalkFps = 10;
    private const int IdleFps = 5;
    /// <summary>
    /// Hips sit at y 19.5 when the body is not bobbed, 11 above this line. The longest reach, in
    /// walk frame 3, is 8.5 across and 11 down, about 13.9, just within Thigh + Shin = 14.5, so a
    /// wider stride or shorter bones could leave a foot out of reach.
    /// </summary>
    private const double GroundY = 30.5;
    private const double Thigh = 6.0;
    private const double Shin = 8.5;

    // Hips under the body (x, and which way the knee points) and the foot's resting x.
    private static readonly (double HipX, double Bend, double FootX, bool Near, double Phase)[] Legs =
    [
        (13.5, -1, 7.5, false, 0), (25.5, 1, 31.5, false, Math.PI),
        (15.0, -1, 9.5, true, Math.PI), (24.0, 1, 29.5, true, 0),
    ];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("enemies", "spiderbot", Width, Height) { Pivot = (Width / 2, Height - 1) };
        sheet.Note("walks right (yaw 0); pivot on the ground between its feet. Shot point, standing:");
        sheet.Note($"muzzle {Muzzle.X} {Muzzle.Y}");
        sheet.Clip("Run", WalkFps, loop: true, Enumerable.Range(0, WalkFrames).Select(i => Walk(i)));
        sheet.Clip("Idle", IdleFps, loop: true, Enumerable.Range(0, IdleFrames).Select(i => Stand(i)));
        return [sheet];
    }

    /// <summary>
    /// Last column and upper row of the barrel that Body draws at columns 34 to 37 and rows top + 2
    /// and top + 3, with top at 13; move both together.
    /// </summary>
    private static readonly (int X, int Y) Muzzle = (37, 15);

    private static Canvas Walk(int frame)
    {
        var theta = 2 * Math.PI * frame / WalkFrames;
        var bob = frame % 3 == 1 ? 1 : 0;
        return Paint(bob, leg =>
        {
            var t = theta + leg.Phase;
            var x = leg.FootX + (2.5 * Math.Cos(t));
            // While the sine is positive the foot slides back along the ground, and while it is
            // negative it lifts and swings forward. In frame 1 a leg of phase 0 stands at FootX +
            // 1.25, and one of phase pi is about 2.6 up at FootX - 1.25.
            var lift = Math.Sin(t) < 0 ? 3.0 * -Math.Sin(t) : 0;
            return new Point(x, GroundY - lift);
        }, eyeShift: 0);
    }

    private static Canvas Stand(int frame)
    {
        var bob = frame is 1 or 2 ? 1 : 0;
        return Paint(bob, leg => new Point(leg.FootX, GroundY), eyeShift: frame == 3 ? -1 : 0);
    }

    private static Canvas Paint(int bob, Func<(double HipX, double Bend, double FootX, bool Near, double Phase), Point> foot, int eyeShift)
    {
        var c = new Canvas(Width, Height);
        var bodyY = 13.0 + bob;
        foreach (var near in new[] { false, true })
        {
            if (near)
            {
                Body(c, bodyY, eyeShift);
            }

            foreach (var leg in Legs.Where(l => l.Near == near))
            {
                var hip = new Point(leg.HipX, bodyY + 6.5);
                var end = foot(leg);
                var knee = Limb.Joint(hip, end, Thigh, Shin, new Point(leg.Bend, -1.5));
                var tone = near ? 2 : 1;
                Layers.Stamp(c, (l, m) =>
                {
                    l.ThickLine(hip.X, hip.Y, knee.X, knee.Y, 2.6, m);
                    l.ThickLine(knee.X, knee.Y, end.X, end.Y, 1.8, m);
                }, Steel, tone);
                c.FillRect((int)Math.Floor(knee.X) - 1, (int)Math.Floor(knee.Y) - 1, 2, 2, RobotShell[tone + 1]);
                c.Set((int)Math.Floor(end.X), (int)Math.Floor(end.Y), Steel[0]);
            }
        }

        return c;
    }

    /// <summary>The capsule body, its turret head with the red eye, and the gun under the chin.</summary>
    private static void Body(Canvas c, double y, int eyeShift)
    {
        var top = (int)y;
        Layers.Stamp(c, (l, m) => l.FillRect(34, top + 2, 4, 2, m), Gunmetal, 2);
        Layers.Stamp(c, (l, m) =>
        {
            l.FillEllipse(19.5, y + 4.0, 10.0, 4.6, m);
            l.FillRect(11, top + 4, 17, 4, m);
        }, RobotShell, 2);
        for (var x = 12; x <= 27; x++)
        {
            // Whole-number halving gives stripes two pixels wide: 12 and 13 are hazard, 14 and 15
            // gunmetal.
            c.Set(x, top + 7, (x / 2) % 2 == 0 ? Hazard[3] : Gunmetal[1]);
        }

        c.HLine(13, 24, top + 1, RobotShell[4]);
        c.VLine(17, top + 2, top + 6, RobotShell[1]);
        c.VLine(22, top + 2, top + 6, RobotShell[1]);
        Layers.Stamp(c, (l, m) => l.FillRect(27, top - 1, 7, 6, m), Steel, 2);
        c.FillRect(29, top + 1, 4, 2, Outline);
        // The slit spans columns 29 to 32, so a shift of -1 keeps the lit pixels, 29 to 31, inside
        // it, while +1 would spill onto the head.
        c.HLine(30 + eyeShift, 32 + eyeShift, top + 1, Visor[2]);
        c.Set(32 + eyeShift, top + 1, Visor[4]);
        c.HLine(30, 32, top + 2, Visor[1]);
        c.GlowBehind(31.5, top + 1.5, 3, Visor[2].WithAlpha(70));
        c.HLine(28, 33, top - 1, Steel[4]);
    }
}
