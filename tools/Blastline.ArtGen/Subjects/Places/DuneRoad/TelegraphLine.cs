/*
 * Paints a transparent-backed scenery strip in three passes over one shared canvas: sand first,
 * then poles and wires, then scrub, so each pass covers what lies beneath it. Poles and scrub are
 * drawn through Strip.Wrapped at shifted x positions, so shapes crossing one end can carry on at
 * the other. Sand and scrub sample the same height profile, which keeps the twigs rooted in the
 * drifts.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>The nearest layer: the old telegraph line along the road, its wires sagging, scrub and drifts at its feet.</summary>
public static class TelegraphLine
{
    /// <summary>
    /// Keep this even: the lean alternates from pole to pole, and an odd count would put two
    /// upright poles side by side where the strip repeats.
    /// </summary>
    private const int PoleCount = 4;
    private const int Foot = 300;
    private const int Head = 150;
    private static readonly Ramp Wood = new("#2e1c20", "#4a2c28", "#6e4230", "#93603e");
    private static readonly Rgba Wire = Rgba.Hex("#3a2440");

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        Drifts(c);
        Poles(c);
        Brush(c);
        return c;
    }

    private static void Poles(Canvas c)
    {
        const int spacing = Strip.Width / PoleCount;
        for (var i = 0; i < PoleCount; i++)
        {
            var x = 40 + (i * spacing);
            var lean = i % 2 == 0 ? 0 : 1;
            Strip.Wrapped(offset =>
            {
                var px = x + offset;
                // A weathered pole, leaning a touch, two crossarms with glass insulators.
                for (var y = Head; y < Foot; y++)
                {
                    // Integer division moves the pole in whole pixels: with lean 1 the shift is 0
                    // at y 241, 1 at y 240 and 2 from y 180 up.
                    var dx = lean * (Foot - y) / 60;
                    c.Set(px + dx - 1, y, Palette.Outline);
                    c.Set(px + dx, y, Wood[3]);
                    c.Set(px + dx + 1, y, Wood[2]);
                    c.Set(px + dx + 2, y, Wood[1]);
                    c.Set(px + dx + 3, y, Palette.Outline);
                }

                foreach (var (arm, half) in new[] { (Head + 8, 14), (Head + 20, 10) })
                {
                    var dx = lean * (Foot - arm) / 60;
                    c.FillRect(px + dx - half, arm, (2 * half) + 3, 3, Wood[2]);
                    c.HLine(px + dx - half, px + dx + half + 2, arm, Wood[3]);
                    c.HLine(px + dx - half - 1, px + dx + half + 3, arm + 3, Palette.Outline);
                    foreach (var ix in new[] { -half + 1, half })
                    {
                        c.Set(px + dx + ix, arm - 1, Glass[3]);
                        c.Set(px + dx + ix, arm - 2, Glass[2]);
                    }
                }

                for (var w = 0; w < 4; w++)
                {
                    // Offsets restate the insulator columns before lean: half 14 gives -13 and 14,
                    // half 10 gives -9 and 10. Change them together with the arms.
                    var (arm, off) = w < 2 ? (Head + 8, w == 0 ? -13 : 14) : (Head + 20, w == 2 ? -9 : 10);
                    // Each span ends one spacing to the right, so the last pole's wires run on
                    // towards the first pole's repeat. Sag grows from 16 to 25 to keep the wires
                    // apart.
                    Strip.Sag(c, px + off, arm - 2, px + spacing + off, arm - 2, 16 + (w * 3), Wire);
                }
            });
        }
    }

    /// <summary>Low drifts of sand piled against the road's edge, lit along their crests.</summary>
    private static void Drifts(Canvas c)
    {
        for (var x = 0; x < Strip.Width; x++)
        {
            var top = (int)Math.Round(284 + Strip.Profile(x, 130, (160, 8), (40, 3), (10, 1)));
            for (var y = top; y < Strip.Height; y++)
            {
                var depth = y - top;
                // The dither amount climbs from 0 at depth 3 through 0.5 at depth 9 to 1 at depth
                // 15.
                var colour = depth == 0 ? Sand[3] : depth < 3 ? Sand[2] : Dither.Pick(Sand[2], Sand[1], Math.Clamp((depth - 3) / 12.0, 0, 1), x, y);
                c.Set(x, y, colour);
            }
        }
    }

    /// <summary>Dry scrub: tangles of twigs on the drifts.</summary>
    private static void Brush(Canvas c)
    {
        for (var i = 0; i < 16; i++)
        {
            var x = (int)(Noise.Unit(i, 0, 131) * Strip.Width);
            var size = 5 + (int)(Noise.Unit(i, 1, 131) * 7);
            // Seed and waves must match those in Drifts; the base of 286 against 284 sinks the
            // roots just below the crest.
            var ground = 286 + (int)Strip.Profile(x, 130, (160, 8), (40, 3), (10, 1));
            Strip.Wrapped(offset =>
            {
                for (var b = 0; b < size * 2; b++)
                {
                    // Angles from pi to two pi have a sine of zero or less, so twigs grow upwards.
                    // The b + 2 skips the noise inputs already spent on x and size.
                    var angle = (Noise.Unit(i, b + 2, 131) * Math.PI) + Math.PI;
                    var length = size * (0.5 + (0.5 * Noise.Unit(b, i, 132)));
                    var tone = Scrub[1 + (b % 3)];
                    c.Line(x + offset, ground, x + offset + (int)(Math.Cos(angle) * length), ground + (int)(Math.Sin(angle) * length * 0.8), tone);
                }
            });
        }
    }
}
