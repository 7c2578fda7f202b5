/*
 * Paints four standalone forest props, each method building and returning its own canvas with no
 * shared state. Shapes are laid down first and outlined once complete; Roots then adds its moss
 * specks over the outline. Roots uses a 48 by 48 canvas, the others 32 by 16.
 */
using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>Undergrowth on the forest floor, two units wide and one high, standing on its bottom row.</summary>
public static class Plants
{
    public static Canvas Fern()
    {
        var c = new Canvas(32, 16);
        for (var f = -3; f <= 3; f++)
        {
            var reach = 13 - (Math.Abs(f) * 1.5);
            for (var s = 0; s < reach; s++)
            {
                var t = s / reach;
                var x = 16 + (f * t * 4.2);
                // The middle frond, with a reach of 13, rises at most 11.7 rows to row 3, and its
                // leaflets to row 2, so a much longer reach would leave the canvas.
                var y = 15 - (Math.Sin(t * Math.PI * 0.85) * reach * 0.9);
                c.Set((int)x, (int)y, Moss[2]);
                if (s % 2 == 1)
                {
                    c.Set((int)x, (int)y - 1, Moss[3]);
                    c.Set((int)x + (f >= 0 ? 1 : -1), (int)y, Moss[1]);
                }
            }
        }

        c.Outline(Outline);
        return c;
    }

    public static Canvas Toadstools()
    {
        var c = new Canvas(32, 16);
        foreach (var (x, h, r) in new[] { (10, 6, 3.5), (16, 9, 4.5), (22, 5, 3.0) })
        {
            // The stem ends on the bottom row, and its top row is the cap's centre, so the cap
            // must be painted after it.
            c.FillRect(x - 1, 16 - h, 2, h, Birch[2]);
            c.FillEllipse(x, 16 - h, r, r * 0.6, Ember[1]);
            c.FillEllipse(x - 0.5, 15.5 - h, r * 0.6, r * 0.3, Ember[2]);
            c.Set(x - 1, 15 - h, Birch[3]);
            c.Set(x + 1, 16 - h, Birch[3]);
        }

        c.Outline(Outline);
        return c;
    }

    /// <summary>Roots coming down from a trunk's underside at the top right and spreading to the ground at the left.</summary>
    public static Canvas Roots()
    {
        var c = new Canvas(48, 48);
        foreach (var (from, to, width) in new[] { (30.0, 4.0, 5.0), (40.0, 14.0, 4.0), (24.0, 0.0, 3.0), (44.0, 24.0, 3.0) })
        {
            for (var t = 0.0; t <= 1.0; t += 0.01)
            {
                // A root leaves the trunk going down, then bends out along the ground.
                var x = from + ((to - from) * Math.Pow(t, 1.6));
                // The drop is quick at first while x lags: at t = 0.5 the root from 30 to 4 is 71%
                // of the way down but only 33% across.
                var y = 47 * Math.Sin(t * Math.PI / 2);
                var w = width * (1 - (0.5 * t)) + 1;
                c.FillCircle(x, y, w / 2, Bark[t < 0.5 ? 3 : 2]);
            }
        }

        // The grain darkens one column in five and slants left by one column every four rows;
        // clear pixels are skipped so that the shape does not grow.
        c.Map((x, y, p) => p.IsClear ? p : Noise.Mod(x + (y / 4), 5) == 0 ? Bark[1] : p);
        c.Outline(Outline);
        foreach (var (x, y) in new[] { (31, 12), (33, 13), (21, 30), (38, 22) })
        {
            c.Set(x, y, Moss[3]);
        }

        return c;
    }

    public static Canvas Log()
    {
        var c = new Canvas(32, 16);
        for (var x = 2; x < 30; x++)
        {
            for (var y = 8; y < 15; y++)
            {
                // Dividing x by 3 stretches the grain into dashes three pixels long.
                var tone = y == 8 ? Moss[3] : y == 9 ? Moss[2] : y == 14 ? Bark[1] : Noise.Hash(x / 3, y, 180) % 3 == 0 ? Bark[2] : Bark[3];
                c.Set(x, y, tone);
            }
        }

        c.FillEllipse(2.5, 11.5, 2, 3.5, Heartwood[2]);
        c.FillEllipse(2.5, 11.5, 1, 2, Heartwood[0]);
        c.Outline(Outline);
        return c;
    }
}
