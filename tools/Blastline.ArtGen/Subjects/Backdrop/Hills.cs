/*
 * Paints the hill layer of the backdrop on one strip and returns its canvas. A height is worked
 * out for each column first, and that one ridge array places the pylons, the trees and the
 * hillside. The pylons are drawn first, the trees over them, and the hillside last, so its fill
 * buries the feet and trunks that reach below the crest. Pylons and trees go through Strip.Wrapped
 * to cross the seam, while the ridge itself is periodic.
 */
using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Backdrop;

/// <summary>Rolling hills with woods along the crest and a line of power pylons: the middle distance.</summary>
public static class Hills
{
    private const int PylonCount = 3;
    private static readonly Ramp Hill = new("#3f6a5a", "#4d7c68", "#5d8d74", "#79a786");
    private static readonly Ramp Tree = new("#2f5648", "#3c6a56", "#4f8064", "#6a9c78");
    private static readonly Rgba Steel = Rgba.Hex("#435463");

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        // The periods 160, 64 and 16 divide the 640-pixel width into 4, 10 and 40 whole cells; a
        // period that left a remainder would break the crest at the seam.
        var ridge = Enumerable.Range(0, Strip.Width)
            .Select(x => 282 + Strip.Profile(x, 40, (160, 26), (64, 10), (16, 2))).ToArray();
        Pylons(c, ridge);
        Woods(c, ridge);
        for (var x = 0; x < Strip.Width; x++)
        {
            var top = (int)Math.Round(ridge[x]);
            for (var y = top; y < Strip.Height; y++)
            {
                var depth = y - top;
                // The tone darkens with depth below the crest: at depth 25 the mix of Hill[2] and
                // Hill[1] is (25 - 10) / 30 = 0.5, and past 45 a second mix runs from Hill[1] to
                // Hill[0].
                var colour = depth < 2 ? Hill[3] : depth < 10 ? Hill[2] : Dither.Pick(Hill[2], Hill[1], (depth - 10) / 30.0, x, y);
                c.Set(x, y, depth > 45 ? Dither.Pick(Hill[1], Hill[0], (depth - 45) / 30.0, x, y) : colour);
            }
        }

        return c;
    }

    /// <summary>Clumps of round-crowned trees and pines standing on the crest, some in front of others.</summary>
    private static void Woods(Canvas c, double[] ridge)
    {
        for (var i = 0; i < 46; i++)
        {
            // This indexes ridge, so Noise.Unit has to stay below 1; a result of exactly 1 would
            // give column 640, one past the end.
            var x = (int)(Noise.Unit(i, 0, 50) * Strip.Width);
            var ground = ridge[x] + 3;
            var size = 5 + (Noise.Unit(i, 1, 50) * 8);
            var pine = Noise.Unit(i, 2, 50) > 0.6;
            Strip.Wrapped(offset =>
            {
                if (pine)
                {
                    Pine(c, x + offset, ground, size * 1.6);
                }
                else
                {
                    Broadleaf(c, x + offset, ground, size);
                }
            });
        }
    }

    private static void Broadleaf(Canvas c, double x, double ground, double r)
    {
        c.FillRect((int)x, (int)(ground - r), 2, (int)r, Tree[0]);
        var cy = ground - (r * 1.5);
        for (var py = (int)(cy - r); py <= (int)(cy + r); py++)
        {
            for (var px = (int)(x - r); px <= (int)(x + r); px++)
            {
                double dx = px + 0.5 - x, dy = py + 0.5 - cy;
                // Dividing by 3 in whole numbers gives neighbouring pixels the same noise, so the
                // crown's edge varies in small leafy chunks instead of single pixels.
                var wobble = r * (0.85 + (0.15 * Noise.Unit(px / 3, py / 3, 51)));
                if ((dx * dx) + (dy * dy) <= wobble * wobble)
                {
                    c.Set(px, py, Shading.Sphere(dx, dy, r, Tree, (0.6, -1)));
                }
            }
        }
    }

    private static void Pine(Canvas c, double x, double ground, double height)
    {
        c.VLine((int)x, (int)(ground - 3), (int)ground, Tree[0]);
        for (var y = 0; y < height; y++)
        {
            // The remainder restarts three times down the height, making three tiers that each
            // widen downwards. With height 12, row 3 has layer 0.75 and a half-width of about 1.7,
            // then row 4 drops back to layer 0 and about 0.4.
            var layer = (y % (height / 3)) / (height / 3);
            var half = (0.2 + (layer * 0.8)) * height * 0.28 * (0.5 + (y / height * 0.5));
            var py = (int)(ground - height - 2 + y);
            c.HLine((int)(x - half), (int)x, py, Tree[1]);
            c.HLine((int)x + 1, (int)(x + half), py, Tree[2]);
        }
    }

    /// <summary>Lattice pylons with sagging cables between them; the last cable runs round to the first.</summary>
    private static void Pylons(Canvas c, double[] ridge)
    {
        const double spacing = (double)Strip.Width / PylonCount;
        for (var i = 0; i < PylonCount; i++)
        {
            var x = (int)(60 + (i * spacing));
            var foot = (int)ridge[x] + 6;
            var head = foot - 70;
            Strip.Wrapped(offset =>
            {
                var px = x + offset;
                c.Line(px - 7, foot, px - 1, head, Steel);
                c.Line(px + 7, foot, px + 1, head, Steel);
                for (var y = head + 8; y < foot; y += 9)
                {
                    // Whole-number division widens the braces with the legs: 8 rows below the head
                    // half is 1, and 62 rows below it is 6.
                    var half = 1 + ((y - head) * 6 / 70);
                    c.Line(px - half, y, px + half, y + 8, Steel);
                    c.Line(px + half, y, px - half, y + 8, Steel);
                }

                c.HLine(px - 9, px + 9, head + 4, Steel);
                c.HLine(px - 6, px + 6, head + 12, Steel);
                // The last pylon stands at 486, so its cable ends at 690; the copy drawn 640 to
                // the left ends at 50, next to the first pylon's arm at 51.
                Strip.Sag(c, px + 9, head + 5, px + (int)spacing - 9, head + 5, 14, Steel.WithAlpha(200));
                Strip.Sag(c, px + 6, head + 13, px + (int)spacing - 6, head + 13, 14, Steel.WithAlpha(200));
            });
        }
    }
}
