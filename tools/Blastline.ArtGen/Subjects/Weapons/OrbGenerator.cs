/*
 * Paints looping flight frames for three energy projectiles, one sheet per row of the table. Build
 * walks the table lazily and hands each row's size, radius and ramp to Paint, which works from
 * back to front: wake, halo, shaded ball, hot core, then crackles. The ball's position is worked
 * out separately in Build for the pivot and in Paint for the drawing, so the two formulas must
 * change together.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>
/// Balls of energy: a bright core in a glowing shell with a halo, a short wake behind, and sparks
/// that crawl round it from frame to frame.
/// </summary>
public sealed class OrbGenerator : IArtGenerator
{
    /// <summary>
    /// Four quarter turns close the crackle's circle, and the halo and wake alternate on even and
    /// odd frames, so another count can make the loop jump.
    /// </summary>
    private const int Frames = 4;

    private static readonly (string Name, int Width, int Height, double Radius, Ramp Ramp, int Fps, string Note)[] Orbs =
    [
        ("lfg_orb", 28, 24, 7.5, GlowGreen, 12, "the LFG's ball: big, green, crackling"),
        ("alien_bolt", 16, 10, 3.0, GlowPink, 16, "alien blaster bolt"),
        ("boss_shell", 18, 12, 3.6, Signal, 14, "the boss's volley shell: a hot orange slug"),
    ];

    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, width, height, radius, ramp, fps, note) in Orbs)
        {
            // The ball sits near the right edge to leave room for the wake. For the alien bolt the
            // pivot is 16 - 3 - 2 = 11, the pixel whose middle is Paint's centre of 11.5.
            var sheet = new Sheet("weapons", name, width, height) { Pivot = ((int)(width - radius - 2), height / 2) };
            sheet.Note($"{note}; flies right, pivot on the centre of the ball");
            sheet.Clip("Fly", fps, loop: true, Enumerable.Range(0, Frames).Select(f => Paint(width, height, radius, ramp, f)));
            yield return sheet;
        }
    }

    private static Canvas Paint(int width, int height, double radius, Ramp ramp, int frame)
    {
        var c = new Canvas(width, height);
        var cx = width - radius - 1.5;
        var cy = height / 2.0;

        // The wake: fading blobs trailing behind.
        for (var i = 1; i <= 3; i++)
        {
            // Blobs shrink from 0.58 to 0.24 of the radius while alpha falls from 155 to 65; a
            // fifth blob would have a negative radius.
            var r = radius * (0.75 - (i * 0.17));
            c.FillCircle(cx - (radius * 0.8 * i) - (frame % 2 * 0.5), cy + ((i + frame) % 2 == 0 ? 0.5 : -0.5), r, ramp[1].WithAlpha(200 - (i * 45)));
        }

        c.FillCircle(cx, cy, radius + 1.6 + (frame % 2 * 0.6), ramp[2].WithAlpha(90));
        for (var y = (int)(cy - radius); y <= (int)(cy + radius); y++)
        {
            for (var x = (int)(cx - radius); x <= (int)(cx + radius); x++)
            {
                // Adding 0.5 measures from the pixel's middle, which keeps the disc even about a
                // fractional centre.
                double dx = x + 0.5 - cx, dy = y + 0.5 - cy;
                if ((dx * dx) + (dy * dy) <= radius * radius)
                {
                    var tone = Shading.Sphere(dx, dy, radius, ramp, (0.6, -0.8));
                    // The darkest shade is lifted one step, so the ball's shadow side still glows.
                    c.Set(x, y, tone == ramp[0] ? ramp[1] : tone);
                }
            }
        }

        c.FillCircle(cx + (radius * 0.2), cy - (radius * 0.2), radius * 0.45, ramp[4]);

        // Crackles round the rim, turning with the frame.
        if (radius > 4)
        {
            for (var k = 0; k < 3; k++)
            {
                var a = (frame * Math.PI / 2) + (k * 2 * Math.PI / 3);
                double x0 = cx + (Math.Cos(a) * (radius - 1)), y0 = cy + (Math.Sin(a) * (radius - 1));
                // The outer end is turned 0.3 radians further than the inner one, so each spark
                // slants instead of pointing straight out.
                double x1 = cx + (Math.Cos(a + 0.3) * (radius + 2.5)), y1 = cy + (Math.Sin(a + 0.3) * (radius + 2.5));
                c.Line((int)x0, (int)y0, (int)x1, (int)y1, ramp[4]);
            }
        }

        return c;
    }
}
