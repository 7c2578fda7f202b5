using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The middle distance: fields and allotment plots rolling gently away in warm greens and straw, hedges and
/// poplars along their edges, glasshouses catching the light, and a line of wooden power poles whose wires
/// sag from one to the next (the last span runs round to the first). Clear above.
/// </summary>
public static class PowerLineFields
{
    private const int PoleCount = 5;

    private static readonly Ramp Field = new("#6e7a42", "#84904c", "#9ea45a", "#b9b46a", "#d2c27e");
    private static readonly Ramp Hedge = new("#4a5a34", "#5c6e3c", "#738446", "#8c9a52");
    private static readonly Rgba Timber = Rgba.Hex("#6e5648");
    private static readonly Rgba Wire = Rgba.Hex("#5e4c4c");
    private static readonly Rgba Glass = Rgba.Hex("#e8e0d0");
    private static readonly Rgba GlassShade = Rgba.Hex("#b8b8a4");

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        var ridge = Enumerable.Range(0, Strip.Width)
            .Select(x => 246 + Strip.Profile(x, 70, (320, 12), (80, 4), (20, 1))).ToArray();
        Trees(c, ridge);
        Fields(c, ridge);
        Glasshouses(c, ridge);
        Poles(c, ridge);
        return c;
    }

    /// <summary>Plots in strips: each band its own crop tone, rows of it dithered, a hedge where bands meet.</summary>
    private static void Fields(Canvas c, double[] ridge)
    {
        for (var x = 0; x < Strip.Width; x++)
        {
            var top = (int)Math.Round(ridge[x]);
            for (var y = top; y < Strip.Height; y++)
            {
                var depth = y - top;
                var band = (depth + (int)(Strip.Profile(x, 72, (160, 3)))) / 9;
                var tone = 1 + (int)(Noise.Unit(band, (x + (band * 37)) / 90, 73) * 3.99);
                var colour = depth < 2 ? Field[4] : Field[tone];
                // Crop rows: every other pixel row a shade darker, so a plot reads as planted.
                if (depth >= 2 && y % 2 == 0)
                {
                    colour = Field[Math.Max(0, tone - 1)];
                }

                if (depth > 2 && (depth + (int)Strip.Profile(x, 72, (160, 3))) % 9 == 0)
                {
                    colour = Hedge[1];
                }

                c.Set(x, y, colour);
            }
        }
    }

    /// <summary>Round hedgerow trees and tall, thin poplars along the crest.</summary>
    private static void Trees(Canvas c, double[] ridge)
    {
        for (var i = 0; i < 34; i++)
        {
            var x = (int)(Noise.Unit(i, 0, 74) * Strip.Width);
            var ground = ridge[x] + 2;
            var poplar = Noise.Unit(i, 1, 74) > 0.55;
            var size = 4 + (Noise.Unit(i, 2, 74) * 5);
            Strip.Wrapped(offset =>
            {
                var px = x + offset;
                if (poplar)
                {
                    var height = size * 5;
                    c.FillEllipse(px + 0.5, ground - (height / 2), size * 0.7, height / 2, Hedge[1]);
                    c.FillEllipse(px + 1.2, ground - (height / 2) - 2, size * 0.4, height / 2.4, Hedge[2]);
                }
                else
                {
                    c.VLine(px, (int)(ground - size), (int)ground, Timber);
                    c.FillCircle(px + 0.5, ground - (size * 1.5), size, Hedge[1]);
                    c.FillCircle(px + 1.5, ground - (size * 1.7), size * 0.6, Hedge[3]);
                }
            });
        }
    }

    private static void Glasshouses(Canvas c, double[] ridge)
    {
        foreach (var (x, w) in new[] { (90, 22), (300, 16), (470, 26) })
        {
            var ground = (int)ridge[x + (w / 2)] + 6;
            Strip.Wrapped(offset =>
            {
                var left = x + offset;
                c.FillRect(left, ground - 8, w, 8, GlassShade);
                for (var i = 0; i < w; i++)
                {
                    var h = Math.Min(i, w - 1 - i) / 2;
                    c.VLine(left + i, ground - 8 - Math.Min(h, 4), ground - 8, Glass);
                }

                for (var i = 2; i < w; i += 4)
                {
                    c.VLine(left + i, ground - 8, ground - 1, Field[1]);
                }

                c.HLine(left, left + w - 1, ground, Field[0]);
            });
        }
    }

    /// <summary>Poles with a crossarm and insulators; three wires sag between each pole and the next.</summary>
    private static void Poles(Canvas c, double[] ridge)
    {
        const double spacing = (double)Strip.Width / PoleCount;
        for (var i = 0; i < PoleCount; i++)
        {
            var x = (int)(40 + (i * spacing));
            var foot = (int)ridge[x] + 14;
            var head = foot - 62;
            Strip.Wrapped(offset =>
            {
                var px = x + offset;
                c.VLine(px, head, foot, Timber);
                c.VLine(px + 1, head + 2, foot, Wire);
                c.HLine(px - 8, px + 9, head + 4, Timber);
                c.Line(px - 5, head + 4, px, head + 10, Timber);
                foreach (var dx in new[] { -7, 1, 8 })
                {
                    Strip.Sag(c, px + dx, head + 3, px + (int)spacing + dx, head + 3, 10 + dx, Wire);
                    c.Set(px + dx, head + 3, Glass);
                }
            });
        }
    }
}
