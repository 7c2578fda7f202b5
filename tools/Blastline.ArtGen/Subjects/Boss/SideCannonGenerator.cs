using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Combat;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Boss;

/// <summary>
/// The arena's side cannon: a wall-mounted emitter at each end of the boss's path that charges up
/// with a growing red glow and fires. It faces right; the renderer mirrors it for the right wall.
/// </summary>
public sealed class SideCannonGenerator : IArtGenerator
{
    private const int Width = 40;
    private const int Height = 32;
    private static readonly (int X, int Y) Mouth = (36, 16);

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("boss", "cannon", Width, Height) { Pivot = (4, Height / 2) };
        sheet.Note("mounted on a wall, pivot at its base plate; faces right");
        sheet.Note($"muzzle {Mouth.X} {Mouth.Y}");
        sheet.Clip("Idle", 1, loop: true, [sheet.Add(Paint(0, fired: false))]);
        sheet.Clip("Charge", 4, loop: false, Enumerable.Range(1, 8).Select(i => Paint(i, fired: false)));
        sheet.Clip("Fire", 12, loop: false, Enumerable.Range(0, 3).Select(i => Paint(8 - (i * 3), fired: i == 0)));
        return [sheet];
    }

    /// <summary>The cannon with its charge (0 to 8) glowing in the coils and at the mouth.</summary>
    private static Canvas Paint(int charge, bool fired)
    {
        var c = new Canvas(Width, Height);
        Layers.Stamp(c, (l, m) => l.FillRect(1, 4, 6, 24, m), Steel, 2);
        Layers.Stamp(c, (l, m) => l.FillPolygon([(6, 9), (20, 11), (20, 21), (6, 23)], m), RobotShell, 2);
        Layers.Stamp(c, (l, m) => l.FillRect(20, 13, 16, 7, m), Gunmetal, 2);
        c.HLine(20, 35, 14, Gunmetal[3]);
        for (var i = 0; i < 4; i++)
        {
            var lit = charge > i * 2;
            c.FillRect(22 + (i * 3), 13, 2, 7, lit ? Visor[charge > (i * 2) + 1 ? 3 : 2] : Gunmetal[1]);
        }

        c.Set(3, 7, Steel[4]);
        c.Set(3, 24, Steel[4]);
        for (var y = 11; y <= 20; y += 3)
        {
            c.HLine(9, 17, y, RobotShell[1]);
        }

        c.FillRect(35, 14, 2, 5, charge > 0 ? Visor[Math.Min(4, 1 + (charge / 2))] : Outline);
        if (charge > 2)
        {
            c.GlowBehind(Mouth.X, Mouth.Y + 0.5, 1.5 + (charge * 0.45), Visor[2].WithAlpha(60 + (charge * 15)));
        }

        if (fired)
        {
            c.FillCircle(Mouth.X + 1, Mouth.Y + 0.5, 4, Visor[4]);
        }

        return c;
    }
}
