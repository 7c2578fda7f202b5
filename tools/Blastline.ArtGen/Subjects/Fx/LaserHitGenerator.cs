/*
 * Draws a five-frame splash for one non-looping clip, each frame computed from its number alone.
 * Paint draws a widening ring, a shrinking core over it and six turning dots that stay outside the
 * ring.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>A laser beam ending on something: a red-white splash with a ring that widens and fizzles out.</summary>
public sealed class LaserHitGenerator : IArtGenerator
{
    private const int Size = 24;
    private const int Frames = 5;
    private const int Fps = 20;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("fx", "laser_hit", Size, Size);
        sheet.Note("pivot at the point struck");
        sheet.Clip("Impact", Fps, loop: false, Enumerable.Range(0, Frames).Select(Paint));
        return [sheet];
    }

    private static Canvas Paint(int frame)
    {
        var c = new Canvas(Size, Size);
        const double cx = Size / 2.0, cy = Size / 2.0;
        var ring = 3 + (frame * 2.2);
        // Alpha falls by 40 a frame, from 255 to 95, and would turn negative at frame 7 if the
        // clip were lengthened.
        c.StrokeCircle(cx, cy, ring, Visor[frame < 2 ? 3 : 2].WithAlpha(255 - (frame * 40)));
        var core = Math.Max(0, 4.5 - (frame * 1.1));
        // The core's radius runs from 4.5 down to 0.1 in frame 4. From frame 5 it would be 0, and
        // this test would then stop the halo, which is 1.5 wider, from lingering.
        if (core > 0)
        {
            c.FillCircle(cx, cy, core + 1.5, Visor[2].WithAlpha(170));
            c.FillCircle(cx, cy, core, Visor[3]);
            c.FillCircle(cx, cy, core * 0.55, Visor[4]);
        }

        for (var i = 0; i < 6; i++)
        {
            var a = (i * Math.PI / 3) + (frame * 0.3);
            var d = ring + 1 + (frame * 0.6);
            c.Set((int)(cx + (Math.Cos(a) * d)), (int)(cy + (Math.Sin(a) * d)), frame < 3 ? Visor[4] : Visor[2]);
        }

        return c;
    }
}
