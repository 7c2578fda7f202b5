using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Combat;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Enemies;

/// <summary>
/// The minobot: a rolling mine, a steel dome with detonator prongs on one fat wheel. It rolls with a
/// calm green eye, and once it notices the hero its eye and lamp blink red.
/// </summary>
public sealed class MinobotGenerator : IArtGenerator
{
    private const int Width = 24;
    private const int Height = 20;
    private const int Frames = 4;
    private const int RollFps = 10;
    private const int AlarmFps = 12;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("enemies", "minobot", Width, Height) { Pivot = (Width / 2, Height - 1) };
        sheet.Note("rolls right (yaw 0); pivot on the ground under the wheel");
        sheet.Clip("Minobot_Anim", RollFps, loop: true, Enumerable.Range(0, Frames).Select(i => Paint(i, alarm: false)));
        sheet.Clip("Minobot_Anim_Detect", AlarmFps, loop: true, Enumerable.Range(0, Frames).Select(i => Paint(i, alarm: true)));
        return [sheet];
    }

    private static Canvas Paint(int frame, bool alarm)
    {
        var c = new Canvas(Width, Height);
        var bob = frame % 2;
        var lit = !alarm || frame < 2;
        var eye = alarm ? (lit ? Visor : Fatigues) : GlowGreen;

        // Wheel: a tyre with a hub whose spokes turn with the frame.
        const double wx = 12, wy = 15.5;
        Layers.Stamp(c, (l, m) => l.FillCircle(wx, wy, 4.2, m), Gunmetal, 1);
        c.FillCircle(wx, wy, 2.6, Steel[3]);
        c.FillCircle(wx, wy, 1.2, Steel[1]);
        var turn = frame * Math.PI / 4;
        for (var k = 0; k < 2; k++)
        {
            var a = turn + (k * Math.PI / 2);
            c.Line((int)Math.Floor(wx - (1.8 * Math.Cos(a))), (int)Math.Floor(wy - (1.8 * Math.Sin(a))),
                (int)Math.Floor(wx + (1.8 * Math.Cos(a))), (int)Math.Floor(wy + (1.8 * Math.Sin(a))), Steel[0]);
        }

        for (var k = 0; k < 6; k++)
        {
            var a = turn + (k * Math.PI / 3);
            c.Set((int)Math.Floor(wx + (3.6 * Math.Cos(a))), (int)Math.Floor(wy + (3.6 * Math.Sin(a))), Gunmetal[0]);
        }

        // Dome: steel over a hazard-striped skirt, sitting a pixel lower on every other frame.
        var top = 3 + bob;
        var rim = top + 7;
        Layers.Stamp(c, (l, m) =>
        {
            l.FillWhere(4, top, 20, rim, (x, y) => y < rim && ((x - 12) * (x - 12) / 56.0) + ((y - rim) * (y - rim) / 49.0) <= 1, m);
            l.FillRect(4, rim, 16, 2, m);
        }, RobotShell, 2);
        for (var x = 4; x < 20; x++)
        {
            c.Set(x, rim, (x / 2) % 2 == 0 ? Hazard[3] : Gunmetal[1]);
            c.Set(x, rim + 1, Gunmetal[2]);
        }

        c.Set(8, top + 2, RobotShell[4]);
        c.Set(9, top + 1, RobotShell[4]);
        c.HLine(6, 18, top + 5, RobotShell[1]);

        // Detonator prongs and the lamp.
        foreach (var px in new[] { 7, 17 })
        {
            c.VLine(px, top, top + 1, Steel[4]);
            c.Set(px, top - 1, Outline);
        }

        c.VLine(12, top - 2, top - 1, Gunmetal[2]);
        c.Set(12, top - 3, lit ? eye[3] : eye[1]);
        c.Outline(Outline);

        // The eye: a slit on the front of the dome.
        c.FillRect(14, top + 3, 6, 2, Outline);
        c.HLine(16, 18, top + 3, eye[2]);
        c.HLine(17, 18, top + 4, eye[1]);
        c.Set(18, top + 3, lit ? eye[4] : eye[2]);
        if (alarm && lit)
        {
            c.GlowBehind(12.5, top - 2.5, 2.2, Visor[3].WithAlpha(120));
            c.GlowBehind(19.5, top + 4.5, 2.0, Visor[3].WithAlpha(110));
        }

        return c;
    }
}
