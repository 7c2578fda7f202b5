/*
 * Paints a wide backdrop strip of bushes, floor, ferns and glowing dots. Paint draws the plants on
 * a separate layer, back to front, outlines that layer as one silhouette, copies it to the strip
 * and adds the dots last. Sizes and places come from noise keyed by each item's index, and
 * Strip.Wrapped supplies the offsets at which an item is drawn.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The nearest layer: ferns and bushes in deep teal along the forest floor, and fireflies hanging in the
/// dusk above them. Clear above, and darker than anything the hero stands on.
/// </summary>
public static class NearUndergrowth
{
    private static readonly Ramp Leaf = new("#0c1a1e", "#112628", "#173432", "#1f4640", "#2c5e4e");
    private const int Ground = 300;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        var layer = new Canvas(Strip.Width, Strip.Height);
        for (var i = 0; i < 34; i++)
        {
            var x = Noise.Unit(i, 0, 140) * Strip.Width;
            var r = 7 + (Noise.Unit(i, 1, 140) * 12);
            // The centre sits just above the ground line, so only the upper part shows: with r =
            // 10 it is at row 297 and the bush could reach row 307, but the floor fill hides
            // everything from row 296 down.
            Strip.Wrapped(offset => Bush(layer, x + offset, Ground - (r * 0.3), r, i));
        }

        layer.FillRect(0, Ground - 4, Strip.Width, Strip.Height - Ground + 4, Leaf[1]);
        for (var i = 0; i < 18; i++)
        {
            var x = (int)(Noise.Unit(i, 2, 141) * Strip.Width);
            Strip.Wrapped(offset => Fern(layer, x + offset, Ground, 14 + (int)(Noise.Unit(i, 3, 141) * 14), i));
        }

        layer.Outline(Outline);
        c.Blit(layer, 0, 0);
        // Drawn after the outline, so the lights get no dark rim. The call binds to this class's
        // own method, not to the Fireflies class in the same namespace.
        Fireflies(c);
        return c;
    }

    private static void Bush(Canvas c, double cx, double cy, double r, int seed)
    {
        for (var py = (int)(cy - r); py <= (int)(cy + r); py++)
        {
            for (var px = (int)(cx - r); px <= (int)(cx + r); px++)
            {
                double dx = px + 0.5 - cx, dy = py + 0.5 - cy;
                // The rim wavers in blocks of two pixels between 80% and 100% of r, so a bush with
                // r = 10 ends somewhere from 8 to 10 pixels out.
                var edge = r * (0.8 + (0.2 * Noise.Unit(px / 2, py / 2, seed)));
                if ((dx * dx) + (dy * dy) <= edge * edge)
                {
                    c.Set(px, py, Shading.Sphere(dx, dy, r, Leaf, (0.5, -1)));
                }
            }
        }
    }

    /// <summary>A fern: a few arching fronds from one root, each a spine with short leaflets.</summary>
    private static void Fern(Canvas c, int x, int foot, int size, int seed)
    {
        for (var f = -2; f <= 2; f++)
        {
            // Outer fronds are shorter: for size 20 the reaches are 20, 17 and 14 from the middle
            // outwards.
            var reach = size * (1 - (Math.Abs(f) * 0.15));
            double px = x, py = foot;
            for (var s = 0; s < reach; s++)
            {
                var t = s / reach;
                px = x + (f * t * reach * 0.45);
                // The sine peaks at t = 0.625 and then falls, which makes the tip droop.
                py = foot - (Math.Sin(t * Math.PI * 0.8) * reach * 0.7) - (t * 2);
                c.Set((int)px, (int)py, Leaf[3]);
                if (s % 2 == 0 && s > 1)
                {
                    c.Set((int)px, (int)py - 1, Leaf[4]);
                    c.Set((int)px + (f >= 0 ? 1 : -1), (int)py + 1, Leaf[2]);
                }
            }
        }
    }

    private static void Fireflies(Canvas c)
    {
        for (var i = 0; i < 26; i++)
        {
            var x = (int)(Noise.Unit(i, 0, 143) * Strip.Width);
            // Rows 150 to 289, which keeps the lights above the ground line at 300.
            var y = 150 + (int)(Noise.Unit(i, 1, 143) * 140);
            Strip.Wrapped(offset =>
            {
                var px = x + offset;
                c.Plot(px - 1, y, Firefly[2].WithAlpha(90));
                c.Plot(px + 1, y, Firefly[2].WithAlpha(90));
                c.Plot(px, y - 1, Firefly[2].WithAlpha(90));
                c.Plot(px, y + 1, Firefly[2].WithAlpha(90));
                c.Set(px, y, Firefly[3]);
            });
        }
    }
}
