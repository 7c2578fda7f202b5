/*
 * Makes one sheet for each kit in TrooperKit.All, with a looping run, a looping idle and a
 * one-shot hit clip. BuildKit takes cell width, clip names and run speed from the kit, gets its
 * run and idle poses from Pose and leaves the drawing to TrooperPainter.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Hero;

namespace Blastline.ArtGen.Subjects.Enemies;

/// <summary>One sheet per kind of enemy trooper: walking, standing guard and the hit reaction.</summary>
public sealed class TrooperGenerator : IArtGenerator
{
    private const int RunFps = 12;
    private const int HeavyRunFps = 9;
    private const int IdleFps = 5;
    private const int HitFps = 12;

    /// <summary>
    /// Select is lazy: a sheet is painted only when the caller reaches it, and painted again if the
    /// sequence is walked twice.
    /// </summary>
    public IEnumerable<Sheet> Build() => TrooperKit.All.Select(BuildKit);

    private static Sheet BuildKit(TrooperKit kit)
    {
        var sheet = new Sheet("enemies", kit.Name, kit.CellWidth, TrooperPainter.CellHeight)
        {
            Pivot = (kit.CellWidth / 2, TrooperPainter.CellHeight - 1),
            Columns = Pose.RunFrames,
        };
        var (mx, my) = TrooperPainter.Muzzle(kit);
        sheet.Note("faces right (yaw 0); the renderer mirrors it for yaw 180. Shot point in cell pixels, standing:");
        sheet.Note($"muzzle {mx} {my}");
        sheet.Clip(kit.Run, kit.Heavy ? HeavyRunFps : RunFps, loop: true,
            Enumerable.Range(0, Pose.RunFrames).Select(i => TrooperPainter.Paint(Pose.Run(i), kit)));
        sheet.Clip(kit.Idle, IdleFps, loop: true,
            Enumerable.Range(0, Pose.IdleFrames).Select(i => TrooperPainter.Paint(Pose.Idle(i), kit)));
        // One painting serves all three hit frames: a white silhouette, then a tint towards
        // Visor[2], then the plain colours, so the flash fades back to the trooper.
        var struck = TrooperPainter.Paint(Recoil, kit);
        sheet.Clip("Hit_Enemy", HitFps, loop: false,
        [
            struck.Silhouette(Rgba.Hex("#ffffff"), Palette.Outline),
            struck.Tinted(CombatPalette.Visor[2], 0.45, Palette.Outline),
            struck,
        ]);
        return sheet;
    }

    // Knocked back on his heels by the hit: leaning away, feet apart.
    private static readonly Pose Recoil = new(0, -1, new Point(Pose.HipX + 3.5, Pose.GroundAnkleY),
        new Point(Pose.HipX - 3.0, Pose.GroundAnkleY), Tails.Hanging, 0);
}
