/*
 * Draws a six-frame spray of dirt for one non-looping clip. Paint works from the frame number
 * alone: it places five shaded balls in an upward fan, scatters six grit pixels over them, then
 * outlines or wears the result. Noise is keyed by ball or grit index and not by frame, so each
 * keeps its own size and speed throughout.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Fx;

/// <summary>A bullet into earth or stone: a spit of dirt and grit that rises and settles.</summary>
public sealed class GroundImpactGenerator : IArtGenerator
{
    private const int Width = 24;
    private const int Height = 20;
    private const int Frames = 6;
    private const int Fps = 18;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("fx", "ground_impact", Width, Height);
        sheet.Note("pivot at the point struck");
        sheet.Clip("Impact", Fps, loop: false, Enumerable.Range(0, Frames).Select(Paint));
        return [sheet];
    }

    private static Canvas Paint(int frame)
    {
        var c = new Canvas(Width, Height);
        var t = frame / (double)(Frames - 1);
        const double cx = Width / 2.0, cy = Height / 2.0;
        for (var i = 0; i < 5; i++)
        {
            var a = (-Math.PI / 2) + ((i - 2) * 0.55);
            var d = 1.5 + (t * 6.5 * (0.7 + (Noise.Unit(i, 1, 4) * 0.5)));
            // The last two factors make a ball swell quickly and then shrink: together they give
            // 0.5 in frame 0, 0.9 in frame 1 and 0.5 again in frame 5.
            var r = (2.2 + (Noise.Unit(i, 2, 4) * 1.2)) * (1 - (t * 0.5)) * Math.Min(1, 0.5 + (t * 3));
            var bx = cx + (Math.Cos(a) * d);
            var by = cy + (Math.Sin(a) * d * 0.8) + (t * t * 3);
            for (var y = (int)(by - r); y <= (int)(by + r); y++)
            {
                for (var x = (int)(bx - r); x <= (int)(bx + r); x++)
                {
                    double ox = x + 0.5 - bx, oy = y + 0.5 - by;
                    if ((ox * ox) + (oy * oy) <= r * r && c[x, y].IsClear)
                    {
                        c.Set(x, y, Shading.Sphere(ox, oy, r, i % 2 == 0 ? Dust : Earth, (0.6, -0.8)));
                    }
                }
            }
        }

        // Grit thrown up in little arcs.
        for (var i = 0; i < 6; i++)
        {
            var vx = (i - 2.5) * 1.1;
            var vy = -3.2 - (Noise.Unit(i, 3, 4) * 1.5);
            var s = frame * 1.2;
            // All six grains share the centre pixel in frame 0. By frame 4 the outermost have
            // passed the sides (x = 25 in a cell 24 wide), so this relies on Set accepting points
            // off the canvas.
            c.Set((int)(cx + (vx * s)), (int)(cy + (vy * s) + (0.6 * s * s)), Earth[i % 2 == 0 ? 1 : 3]);
        }

        if (frame < 2)
        {
            c.Outline(Earth[0]);
        }

        // Max holds the wear at 0 through frame 2; frames 3, 4 and 5 get 0.16, 0.48 and 0.8.
        c.Wear(Math.Max(0, (t - 0.5) * 1.6), 12 + frame, grain: 1);
        return c;
    }
}
