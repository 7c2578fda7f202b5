/*
 * Turns each entry of HeroSet.All into a sheet with run, idle and jump clips, painted by
 * HeroPainter with that set's weapon. Build is a deferred query, so BuildSet runs as the caller
 * enumerates, and again on a second pass.
 */
using Blastline.ArtGen.Sheets;

namespace Blastline.ArtGen.Subjects.Hero;

/// <summary>One sheet per hero animation controller: run, idle and jump holding that set's weapon.</summary>
public sealed class HeroGenerator : IArtGenerator
{
    private const int RunFps = 12;
    private const int IdleFps = 5;
    private const int JumpFps = 8;

    public IEnumerable<Sheet> Build() => HeroSet.All.Select(BuildSet);

    private static Sheet BuildSet(HeroSet set)
    {
        var sheet = new Sheet("hero", set.Name, HeroPainter.CellWidth, HeroPainter.CellHeight)
        {
            Pivot = (HeroPainter.CellWidth / 2, HeroPainter.CellHeight - 1),
            Columns = Pose.RunFrames,
        };

        var muzzles = HeroPainter.Muzzles(Pose.Idle(0), set.Weapon);
        sheet.Note("Zori facing right; the renderer mirrors him for left. Muzzle: where shots leave, in cell pixels (standing).");
        for (var i = 0; i < muzzles.Count; i++)
        {
            // The first muzzle is written as "muzzle X Y" and later ones as "muzzle_2", "muzzle_3"
            // and so on. All are measured in the first idle pose, so they do not follow the run or
            // jump poses.
            sheet.Note($"muzzle{(i == 0 ? "" : $"_{i + 1}")} {muzzles[i].X} {muzzles[i].Y}");
        }

        sheet.Clip(set.Run, RunFps, loop: true, Frames(Pose.RunFrames, Pose.Run, set));
        sheet.Clip(set.Idle, IdleFps, loop: true, Frames(Pose.IdleFrames, Pose.Idle, set));
        sheet.Clip(set.Jump, JumpFps, loop: false, Frames(2, Pose.Jump, set));
        return sheet;
    }

    /// <summary>
    /// Takes the pose as a function of the frame index, called with 0 to count - 1, so one helper
    /// serves all three clips.
    /// </summary>
    private static IEnumerable<Imaging.Canvas> Frames(int count, Func<int, Pose> pose, HeroSet set) =>
        Enumerable.Range(0, count).Select(i => HeroPainter.Paint(pose(i), set.Weapon));
}
