using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>
/// Laser beams as segments that repeat end to end: a white core in red light, its edges rippling
/// from frame to frame. The enemies fire a thin one, the boss a thick one.
/// </summary>
public sealed class BeamGenerator : IArtGenerator
{
    private const int Frames = 3;

    private static readonly (string Name, int Width, int Height, double Core, string Note)[] Beams =
    [
        ("enemy_laser", 48, 6, 1, "enemy laser"),
        ("boss_laser", 64, 16, 3, "the boss's cannon laser"),
    ];

    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, width, height, core, note) in Beams)
        {
            var sheet = new Sheet("weapons", name, width, height) { Pivot = (width - 1, height / 2) };
            sheet.Note($"{note}; flies right, pivot on its leading end; its ends match, so copies can be laid end to end");
            sheet.Clip("Fly", 15, loop: true, Enumerable.Range(0, Frames).Select(f => Paint(width, height, core, f)));
            yield return sheet;
        }
    }

    private static Canvas Paint(int width, int height, double core, int frame)
    {
        var c = new Canvas(width, height);
        var cy = height / 2.0;
        for (var x = 0; x < width; x++)
        {
            // A ripple whose period divides the width, so the segment tiles.
            var phase = 2 * Math.PI * ((x / (double)width * 4) + (frame / (double)Frames));
            var glow = (height / 2.0) - 0.5 + (Math.Sin(phase) * 0.6);
            var light = core + 1 + (Math.Sin(phase + 1.3) * 0.5);
            for (var y = 0; y < height; y++)
            {
                var d = Math.Abs(y + 0.5 - cy);
                if (d <= core * 0.6)
                {
                    c.Set(x, y, Visor[4]);
                }
                else if (d <= light)
                {
                    c.Set(x, y, Visor[3]);
                }
                else if (d <= glow)
                {
                    c.Set(x, y, Visor[2].WithAlpha(d > glow - 1 ? 130 : 220));
                }
            }
        }

        return c;
    }
}
