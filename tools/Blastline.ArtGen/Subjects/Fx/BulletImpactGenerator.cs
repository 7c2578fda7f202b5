/*
 * Draws the five frames of a small hit effect and hands them over as one non-looping clip. Build
 * numbers the frames 0 to 4 and Paint draws each from its number alone, so no state carries from
 * one frame to the next. The star exists only in frames 0 and 1, and the sparks are drawn over it.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>A bullet striking something hard: a white star that throws out sparks and burns down to embers.</summary>
public sealed class BulletImpactGenerator : IArtGenerator
{
    private const int Size = 16;
    private const int Fps = 24;

    // Spark directions (mostly back towards the shooter, who is on the left) and how far they fly.
    private static readonly (double Angle, double Reach)[] Sparks =
    [
        (200, 1.0), (160, 0.9), (235, 0.7), (125, 0.65), (270, 0.5), (95, 0.45),
    ];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("fx", "bullet_impact", Size, Size);
        sheet.Note("pivot at the point struck; sparks fly back towards the shooter (left when the bullet flew right)");
        sheet.Clip("Impact", Fps, loop: false, Enumerable.Range(0, 5).Select(Paint));
        return [sheet];
    }

    private static Canvas Paint(int frame)
    {
        var c = new Canvas(Size, Size);
        const double cx = Size / 2.0, cy = Size / 2.0;
        if (frame < 2)
        {
            var arm = frame == 0 ? 4 : 6;
            c.HLine((int)cx - arm, (int)cx + arm - 1, (int)cy, Spark[2]);
            c.VLine((int)cx, (int)cy - arm + 1, (int)cy + arm - 2, Spark[2]);
            c.FillRect((int)cx - 1, (int)cy - 1, 3, 3, Spark[3]);
            c.Set((int)cx - arm, (int)cy, Spark[1]);
            c.Set((int)cx + arm - 1, (int)cy, Spark[1]);
        }

        foreach (var (angle, reach) in Sparks)
        {
            var a = angle * Math.PI / 180;
            // The distance depends on the frame number: at reach 1 a spark is 1.95 pixels out in
            // frame 0 and 10.27 in frame 4.
            var d = (1.5 + (frame * 1.6)) * reach * 1.3;
            var x = cx + (Math.Cos(a) * d);
            var y = cy + (Math.Sin(a) * d) + (frame * frame * 0.2);
            var tone = frame < 3 ? Spark[frame == 0 ? 3 : 2] : Spark[frame == 3 ? 1 : 0];
            // Floor matters left of the cell: in frame 4 the 160 degree spark has x = -0.69, which
            // floors to -1, while a plain cast would pull it onto column 0.
            c.Set((int)Math.Floor(x), (int)Math.Floor(y), tone);
            if (frame is > 0 and < 4)
            {
                c.Set((int)Math.Floor(x - (Math.Cos(a) * 1.2)), (int)Math.Floor(y - (Math.Sin(a) * 1.2)), Spark[0]);
            }
        }

        return c;
    }
}
