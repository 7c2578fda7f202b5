/*
 * Builds two sheets from MechaPainter's drawings: the body with its walk, idle and hit clips, and
 * a mask of the legless hull in flat, translucent colours. Both use the same cell size and pivot,
 * which is what lets the mask line up when laid over the body.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using Blastline.ArtGen.Subjects.Hero;
using static Blastline.ArtGen.Subjects.CombatPalette;

namespace Blastline.ArtGen.Subjects.Boss;

/// <summary>
/// The boss's body sheet (walking, standing, hit) and its damage mask, an overlay of the hull that
/// flashes white and red while the boss takes a hit.
/// </summary>
public sealed class MechaStructorGenerator : IArtGenerator
{
    private const int WalkFrames = 8;
    private const int WalkFps = 8;
    private const int IdleFps = 4;
    private const int HitFps = 12;

    public IEnumerable<Sheet> Build()
    {
        var body = new Sheet("boss", "mechastructor", MechaPainter.Width, MechaPainter.Height)
        {
            Pivot = (MechaPainter.Width / 2, MechaPainter.Height - 1),
            Columns = 4,
        };
        body.Note("faces right (yaw 0); pivot on the ground under the hips. Shot points, standing:");
        body.Note($"muzzle_volley_1 {MechaPainter.VolleyTop.X} {MechaPainter.VolleyTop.Y}");
        body.Note($"muzzle_volley_2 {MechaPainter.VolleyBottom.X} {MechaPainter.VolleyBottom.Y}");
        body.Note($"muzzle_laser {MechaPainter.Laser.X} {MechaPainter.Laser.Y}");
        body.Clip("MechaStructor_Legs_Anim", WalkFps, loop: true, Enumerable.Range(0, WalkFrames).Select(i =>
        {
            // Dividing by the frame count leaves the last frame one step short of a full turn, so
            // the loop does not show the first pose twice.
            var theta = 2 * Math.PI * i / WalkFrames;
            // The hull sinks a pixel in frames 1, 2, 5 and 6, one dip for each of the two steps in
            // the cycle.
            var bob = i % 4 is 1 or 2 ? 1 : 0;
            return MechaPainter.Paint(MechaPainter.Foot(theta), MechaPainter.Foot(theta + Math.PI) - new Point(5, 0), bob, glow: 1);
        }));
        body.Clip("MechaStructor_Idle", IdleFps, loop: true, Enumerable.Range(0, 4).Select(i => Standing(i is 1 or 2 ? 1 : 0, i % 2 == 0 ? 2 : 1)));
        // This is the same pose and glow as the first idle frame, so the hit clip, which does not
        // loop, ends on a drawing that idle can follow without a jump.
        var struck = Standing(0, 2);
        body.Clip("Hit_Enemy", HitFps, loop: false,
        [
            struck.Silhouette(Rgba.Hex("#ffffff"), Palette.Outline),
            struck.Tinted(Visor[2], 0.45, Palette.Outline),
            struck,
        ]);

        var mask = new Sheet("boss", "mask", MechaPainter.Width, MechaPainter.Height)
        {
            Pivot = body.Pivot,
            Columns = 4,
        };
        mask.Note("laid over the boss with the same pivot; covers the hull, which barely moves while he walks");
        mask.Clip("MechaStructor_Mask_Idle", 1, loop: true, [mask.Add(mask.NewCell())]);
        // The default ankle points are never used, because legs: false skips both legs.
        var hull = MechaPainter.Paint(default, default, 0, glow: 0, legs: false);
        mask.Clip("MechaStructor_Mask_Active", HitFps, loop: false,
        [
            Overlay(hull, Rgba.Hex("#ffffff"), 220),
            Overlay(hull, Visor[3], 170),
            Overlay(hull, Visor[2], 90),
        ]);
        return [body, mask];
    }

    private static Canvas Standing(int bob, int glow) =>
        MechaPainter.Paint(MechaPainter.Planted(4), MechaPainter.Planted(-5), bob, glow);

    private static Canvas Overlay(Canvas hull, Rgba colour, int alpha)
    {
        // Map rewrites the canvas it is called on, so each overlay works on a copy and leaves the
        // hull intact for the next one.
        var flat = hull.Copy();
        // The overlay's alpha is scaled by the pixel's own, so soft glow edges stay soft: 220 over
        // a pixel of alpha 128 gives 110.
        flat.Map((_, _, c) => c.IsClear ? c : colour.WithAlpha(alpha * c.A / 255));
        return flat;
    }
}
