using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Hero.Weapons;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>
/// The LFG as an object of its own, drawn exactly as the hero holds it so it can sit over his
/// hands: while it recharges, sparks are drawn into its green core; right after a shot the core
/// flares white and goes dark.
/// </summary>
public sealed class LfgGunGenerator : IArtGenerator
{
    private const int Width = 32;
    private const int Height = 18;

    // Weapon coordinates of the cell's top-left corner.
    private const int Left = -9;
    private const int Top = -12;

    // The core's centre in weapon coordinates.
    private const double CoreX = 2.5;
    private const double CoreY = -3.0;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("weapons", "lfg_gun", Width, Height) { Pivot = (-Left, -Top) };
        sheet.Note("faces right; pivot on the trigger grip, where the hero's hand holds it");
        sheet.Note($"muzzle {Exotic.Lfg.Muzzle.X - Left} {Exotic.Lfg.Muzzle.Y - Top}");
        sheet.Clip("LFG_Reloading_Anim", 10, loop: true, Enumerable.Range(0, 4).Select(Charging));
        sheet.Clip("LFG_Idle_Anim", 12, loop: false, Enumerable.Range(0, 3).Select(Spent));
        return [sheet];
    }

    private static Canvas Gun(int tick)
    {
        var g = new GunCanvas(tick);
        Exotic.Lfg.Draw(g);
        var cell = new Canvas(Width, Height);
        cell.Blit(g.Finish(), -GunCanvas.Origin.X - Left, -GunCanvas.Origin.Y - Top);
        return cell;
    }

    private static (double X, double Y) Core => (CoreX - Left, CoreY - Top);

    /// <summary>Motes drawn in from round the core, closer each frame, the core brightening.</summary>
    private static Canvas Charging(int frame)
    {
        var c = Gun(frame);
        var (cx, cy) = Core;
        c.FillCircle(cx, cy, 1.6, GlowGreen[3 + (frame % 2)]);
        for (var k = 0; k < 3; k++)
        {
            var a = (k * 2.1) + (frame * 0.9);
            var d = 5.5 - (frame * 1.1);
            c.Set((int)(cx + (Math.Cos(a) * d)), (int)(cy + (Math.Sin(a) * d * 0.7)), GlowGreen[4]);
        }

        return c;
    }

    /// <summary>The core flares as the orb leaves, then stands dark and slowly relights.</summary>
    private static Canvas Spent(int frame)
    {
        var c = Gun(0);
        var (cx, cy) = Core;
        var tone = frame switch { 0 => GlowGreen[4], 1 => GlowGreen[0], _ => GlowGreen[1] };
        c.FillCircle(cx, cy, 2.6, tone);
        if (frame == 0)
        {
            c.GlowBehind(cx, cy, 5, GlowGreen[3].WithAlpha(110));
            var (mx, my) = (Exotic.Lfg.Muzzle.X - Left, Exotic.Lfg.Muzzle.Y - Top);
            c.FillCircle(mx - 1, my + 0.5, 2.2, GlowGreen[4]);
        }

        return c;
    }
}
