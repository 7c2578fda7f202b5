/*
 * Paints one strip back to front: fence, then bushes, then grass, each covering what came before,
 * so the call order in Paint sets the depth. Positions, sizes and tones come from Noise with fixed
 * seeds, which makes repeated runs identical. Bushes are shaded on a canvas of their own and then
 * laid over the fence, while the other two steps draw straight onto the strip.
 */
using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Backdrop;

/// <summary>The nearest layer: a weathered fence half sunk in bushes and tall grass, clear above.</summary>
public static class Foliage
{
    private const int PostSpacing = 64;
    /// <summary>
    /// Anchors rails and posts together: the rails start at rows 298 and 314, and post tops fall
    /// between 285 and 292.
    /// </summary>
    private const int RailTop = 292;

    private static readonly Ramp Leaves = new("#123020", "#1d4a2a", "#2b6a34", "#3f8a3c", "#5fae46");
    private static readonly Ramp Fence = new("#3a2a26", "#5a443a", "#7a6150", "#9a7f68");

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        FenceLine(c);
        Bushes(c);
        Grass(c);
        return c;
    }

    private static void FenceLine(Canvas c)
    {
        foreach (var y in new[] { RailTop + 6, RailTop + 22 })
        {
            c.HLine(0, Strip.Width - 1, y - 1, Palette.Outline);
            c.HLine(0, Strip.Width - 1, y + 5, Palette.Outline);
            c.FillRect(0, y, Strip.Width, 5, Fence[2]);
            c.HLine(0, Strip.Width - 1, y, Fence[3]);
            c.HLine(0, Strip.Width - 1, y + 4, Fence[0]);
            for (var x = 0; x < Strip.Width; x++)
            {
                // Dividing x by 4 gives four neighbouring pixels one hash, so the dark grain
                // appears as short dashes instead of single dots.
                if (Noise.Hash(x / 4, y, 60) % 5 == 0)
                {
                    c.Set(x, y + 2, Fence[1]);
                }
            }
        }

        // Each post is eight pixels wide with its outline and runs to the bottom; drawn after the
        // rails, it hides them where they cross.
        for (var x = 20; x < Strip.Width; x += PostSpacing)
        {
            var top = RailTop - (int)(Noise.Unit(x, 1, 61) * 8);
            for (var y = top; y < Strip.Height; y++)
            {
                c.Set(x, y, Palette.Outline);
                c.HLine(x + 1, x + 6, y, Fence[2]);
                c.Set(x + 1, y, Fence[3]);
                c.Set(x + 6, y, Fence[1]);
                c.Set(x + 7, y, Palette.Outline);
            }

            // A flat top with a crack down it.
            c.HLine(x + 1, x + 6, top - 1, Palette.Outline);
            c.Set(x + 3, top + 2, Fence[0]);
            c.Set(x + 3, top + 3, Fence[0]);
        }
    }

    /// <summary>Leafy mounds: overlapping balls lit from above, with a dark rim against what is behind.</summary>
    private static void Bushes(Canvas c)
    {
        // A separate layer lets the outline follow the merged bushes, not each clump or the fence.
        var layer = new Canvas(Strip.Width, Strip.Height);
        for (var i = 0; i < 40; i++)
        {
            var x = Noise.Unit(i, 0, 62) * Strip.Width;
            var r = 10 + (Noise.Unit(i, 1, 62) * 16);
            // Larger clumps sit higher: before the 0 to 10 jitter, radius 10 centres at 345 and
            // radius 26 at 337.
            var y = 350 - (r * 0.5) + (Noise.Unit(i, 2, 62) * 10);
            Strip.Wrapped(offset => Clump(layer, x + offset, y, r, i));
        }

        // Closes gaps between clumps and covers their lower parts, so it must come before the
        // outline or the gaps would be outlined too.
        layer.FillRect(0, 344, Strip.Width, Strip.Height - 344, Leaves[1]);
        layer.Outline(Palette.Outline);
        c.Blit(layer, 0, 0);
    }

    private static void Clump(Canvas c, double cx, double cy, double r, int seed)
    {
        for (var py = (int)(cy - r); py <= (int)(cy + r); py++)
        {
            for (var px = (int)(cx - r); px <= (int)(cx + r); px++)
            {
                double dx = px + 0.5 - cx, dy = py + 0.5 - cy;
                // The radius varies between 82% and 100% per 2 x 2 block, giving a ragged leafy
                // edge.
                var edge = r * (0.82 + (0.18 * Noise.Unit(px / 2, py / 2, seed)));
                if ((dx * dx) + (dy * dy) > edge * edge)
                {
                    continue;
                }

                // Negative y points up, so the light comes from above and slightly right; the
                // clump's centre gets the middle tone, index 2.
                var tone = Shading.Sphere(dx, dy, r, Leaves, (0.4, -1));
                // Leaf speckle: a lighter leaf here and there, a dark gap there.
                var n = Noise.Hash(px, py, seed);
                // The lighter leaf is tested first, so a hash divisible by both 11 and 13 gives a
                // light one; the step up stops at index 4.
                c.Set(px, py, n % 11 == 0 ? Leaves[Math.Min(4, Index(tone) + 1)] : n % 13 == 0 ? Leaves[1] : tone);
            }
        }
    }

    /// <summary>
    /// Recovers the ramp step from a colour, since Sphere returns the tone and not its index. This
    /// relies on the tones of Leaves being distinct.
    /// </summary>
    private static int Index(Rgba tone)
    {
        for (var i = 0; i < Leaves.Count; i++)
        {
            if (Leaves[i] == tone)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>Tall blades in front of everything, leaning as if in a breeze.</summary>
    private static void Grass(Canvas c)
    {
        for (var x = 0; x < Strip.Width; x += 2)
        {
            var height = 8 + (int)(Noise.Unit(x, 0, 63) * 20);
            // Keeps roughly one in three of the even columns, so the blades stand at uneven
            // distances.
            if (Noise.Hash(x, 1, 63) % 3 != 0)
            {
                continue;
            }

            // Yields -1 to 3 pixels, so most blades lean right.
            var lean = (int)(Noise.Unit(x, 2, 63) * 5) - 1;
            var tone = Noise.Hash(x, 3, 63) % 2 == 0 ? Leaves[3] : Leaves[2];
            Strip.Wrapped(offset => c.Line(x + offset, Strip.Height - 1, x + offset + lean, Strip.Height - 1 - height, tone));
        }
    }
}
