using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Weapons;

/// <summary>
/// The plain bullets, each a tracer streak: a white-hot head and a tail that cools and thins behind
/// it. The pivot is on the head, so a bullet spawned at a muzzle trails back into the barrel.
/// </summary>
public sealed class TracerGenerator : IArtGenerator
{
    private static readonly (string Name, int Length, double Thick, Ramp Ramp, string Note)[] Tracers =
    [
        ("bullet", 10, 2.0, Spark, "rifle, SMG and machine-gun round"),
        ("bullet_heavy", 14, 3.0, Fire, "minigun and heavy machine-gun round"),
        ("sniper_round", 22, 1.6, GlowCyan, "sniper round: long and thin, a cold streak"),
        ("pellet", 4, 2.4, Spark, "shotgun pellet"),
        ("enemy_bullet", 10, 2.4, Visor, "the enemies' bullet: red-orange so the hero can tell it from his own"),
    ];

    public IEnumerable<Sheet> Build()
    {
        foreach (var (name, length, thick, ramp, note) in Tracers)
        {
            var height = (int)Math.Ceiling(thick) + 4;
            var width = length + 3;
            var sheet = new Sheet("weapons", name, width, height) { Pivot = (width - 2, height / 2) };
            sheet.Note($"{note}; flies right, pivot on the head");
            sheet.Clip("Fly", 20, loop: true, Enumerable.Range(0, 2).Select(f => Streak(width, height, length, thick, ramp, f)));
            yield return sheet;
        }
    }

    private static Canvas Streak(int width, int height, int length, double thick, Ramp ramp, int flicker)
    {
        var c = new Canvas(width, height);
        double hx = width - 2.5, cy = height / 2.0;
        var top = ramp.Count - 1;
        var body = Math.Max(2, (int)(length * 0.45));

        // The hot body, outlined so it reads against a bright sky.
        for (var i = 0; i < body; i++)
        {
            var r = Math.Max(0.5, thick / 2 * (1 - (i / (double)body * 0.5)));
            c.FillEllipse(hx - i, cy, 0.6, r, ramp[i < body / 2 ? top - 1 : top - 2]);
        }

        c.FillCircle(hx, cy, thick / 2, ramp[top - 1]);
        c.Set((int)Math.Floor(hx), (int)Math.Floor(cy), ramp[top]);
        c.Outline(ramp[0].WithAlpha(170));

        // The tail: a single line that cools and breaks up behind it.
        var y = (int)Math.Floor(cy);
        for (var i = body; i < length; i++)
        {
            var along = (i - body) / (double)Math.Max(1, length - body);
            var colour = ramp[along < 0.5 ? top - 2 : top - 3];
            if (along > 0.6 && (i + flicker) % 2 == 0)
            {
                continue;
            }

            c.Set((int)Math.Floor(hx - i), y, colour.WithAlpha(along > 0.5 ? 170 : 255));
        }

        return c;
    }
}
