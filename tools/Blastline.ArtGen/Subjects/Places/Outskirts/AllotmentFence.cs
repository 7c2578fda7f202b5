/*
 * Paints the nearest parallax layer onto a single canvas, back to front: fence, bean canes,
 * sunflowers, water butt, compost bin, then grass. Later painters cover earlier ones, so grass
 * must come last to bury the feet of what stands on the ground line. The fence has to come first
 * because it outlines the whole canvas as it finds it. Free-standing motifs are drawn through
 * Strip.Wrapped, which supplies an offset that each painter adds to its x. All scatter comes from
 * noise keyed on positions, indices and fixed salts.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The nearest layer: the allotments behind the track. A paling fence gone grey, bean canes tied in
/// wigwams, sunflowers turned to the morning sun, a water butt and a compost bin, and rough grass along
/// the bottom. Clear above.
/// </summary>
public static class AllotmentFence
{
    /// <summary>
    /// The row where plants and props stand. Rows grow downwards, so heights are subtracted from
    /// it, and the solid grass fill starts here.
    /// </summary>
    private const int Ground = 300;
    private const int RailTop = 262;

    private static readonly Ramp Paling = new("#4e4440", "#6e625a", "#8e8276", "#aea294");
    private static readonly Ramp Leaf = new("#24401e", "#355a26", "#4f7a30", "#6e9a3a", "#94bc4c");
    private static readonly Ramp Petal = new("#a0601a", "#d89a24", "#f4c43a", "#ffe27a");
    private static readonly Ramp Cane = new("#7a6034", "#a88a50", "#cdb374");
    private static readonly Ramp Butt = new("#1e3a40", "#2c5258", "#3e6e70");

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        Fence(c);
        foreach (var x in new[] { 60, 250, 430, 590 })
        {
            Strip.Wrapped(offset => Wigwam(c, x + offset));
        }

        foreach (var x in new[] { 150, 168, 184, 350, 366, 520 })
        {
            // The unshifted x goes in as the seed, so a copy drawn at another offset gets the same
            // stem height.
            Strip.Wrapped(offset => Sunflower(c, x + offset, x));
        }

        Strip.Wrapped(offset => WaterButt(c, 300 + offset));
        Strip.Wrapped(offset => CompostBin(c, 470 + offset));
        Grass(c);
        return c;
    }

    private static void Fence(Canvas c)
    {
        // Two rails, then palings nailed to them, a few missing or leaning.
        foreach (var y in new[] { RailTop + 6, RailTop + 24 })
        {
            c.FillRect(0, y, Strip.Width, 3, Paling[1]);
            c.HLine(0, Strip.Width - 1, y, Paling[2]);
        }

        // Palings are four columns wide on a step of five, which leaves one open column between
        // upright neighbours.
        for (var x = 0; x < Strip.Width; x += 5)
        {
            var n = Noise.Hash(x, 0, 101);
            // Skipping a paling leaves a gap where only the rails show.
            if (n % 13 == 0)
            {
                continue;
            }

            // Tops vary by up to three rows, from 259 to 262.
            var top = RailTop - (int)(n % 4);
            var lean = n % 17 == 0 ? 1 : 0;
            for (var y = top; y < Ground + 4; y++)
            {
                // Integer division moves a leaning paling one column right per 12 rows: with its
                // top at 262, the foot at row 303 is 41 / 12 = 3 columns over.
                var px = x + (lean * (y - top) / 12);
                c.Set(px, y, Paling[3]);
                c.Set(px + 1, y, Paling[2]);
                c.Set(px + 2, y, Paling[2]);
                c.Set(px + 3, y, Paling[1]);
            }

            // A pointed top.
            c.Set(x + 1, top - 1, Paling[3]);
            c.Set(x + 2, top - 1, Paling[2]);
        }

        // The copy is taken before outlining and laid back afterwards, so the fence's own colours
        // end on top of the half-transparent rim.
        var mask = c.Copy();
        c.Outline(Palette.Outline.WithAlpha(120));
        c.Blit(mask, 0, 0);
    }

    /// <summary>Four bean canes leaning together, tied at the top, runner beans climbing them.</summary>
    private static void Wigwam(Canvas c, int x)
    {
        var top = Ground - 66;
        foreach (var dx in new[] { -14, -5, 5, 14 })
        {
            // Each cane is two lines side by side, the right one darker, all running to the same
            // tied point.
            c.Line(x + dx, Ground, x, top, Cane[1]);
            c.Line(x + dx + 1, Ground, x + 1, top, Cane[0]);
        }

        c.HLine(x - 1, x + 2, top + 3, Cane[2]);
        for (var i = 0; i < 70; i++)
        {
            // One value sets both how far down a leaf sits and how far out it may go, so leaves
            // stay inside the cone. With t = 0.5 and side = -14, a leaf lands 7 columns left at
            // row 234 + 6 + 28 = 268.
            var t = Noise.Unit(i, x, 103);
            var side = (int)(Noise.Unit(i, 1, 103) * 28) - 14;
            var px = x + (int)(side * t);
            var py = top + 6 + (int)((Ground - top - 6) * t * 0.95);
            c.FillCircle(px + 0.5, py + 0.5, 1.6, Leaf[2 + (i % 3)]);
            if (i % 9 == 0)
            {
                c.Set(px, py + 1, Rgba.Hex("#e8503a"));
            }
        }
    }

    private static void Sunflower(Canvas c, int x, int seed)
    {
        // Stems are 52 to 73 rows tall. The lowest leaf is centred 47 rows below the head, so even
        // the shortest stem keeps it above the ground.
        var height = 52 + (int)(Noise.Unit(seed, 0, 105) * 22);
        var head = Ground - height;
        c.VLine(x, head, Ground, Leaf[1]);
        c.VLine(x + 1, head + 2, Ground, Leaf[2]);
        foreach (var ly in new[] { head + 18, head + 30, head + 42 })
        {
            c.FillEllipse(x - 4.5, ly, 4, 1.8, Leaf[2]);
            c.FillEllipse(x + 6, ly + 5, 4, 1.8, Leaf[3]);
        }

        // Petals all round, then the dark seed head, turned a little towards the sun (left).
        for (var a = 0; a < 12; a++)
        {
            // Twelve steps of 30 degrees close the ring, and alternating two tones keeps
            // neighbouring petals distinct.
            var ang = a * Math.PI / 6;
            c.FillEllipse(x + 0.5 + (Math.Cos(ang) * 5), head + 0.5 + (Math.Sin(ang) * 5), 2.2, 2.2, Petal[2 + (a % 2)]);
        }

        c.FillCircle(x + 0.5, head + 0.5, 3.6, Petal[0]);
        // The dark centre sits 0.8 left of and above the disc behind it, leaving a thicker rim at
        // the lower right.
        c.FillCircle(x - 0.3, head - 0.3, 2.2, Rgba.Hex("#5a3618"));
    }

    private static void WaterButt(Canvas c, int x)
    {
        // Two rows reach below the ground line and are later covered by the grass fill.
        c.FillRect(x, Ground - 26, 18, 28, Butt[1]);
        c.FillRect(x + 2, Ground - 26, 4, 28, Butt[2]);
        c.FillRect(x + 14, Ground - 26, 4, 28, Butt[0]);
        c.HLine(x - 1, x + 18, Ground - 27, Butt[2]);
        c.HLine(x, x + 17, Ground - 16, Butt[0]);
        c.FillRect(x + 6, Ground - 10, 4, 2, Pipe[2]);
    }

    private static void CompostBin(Canvas c, int x)
    {
        for (var i = 0; i < 4; i++)
        {
            // Boards are five rows high on a step of six, so the fence shows through the slits.
            var y = Ground - 24 + (i * 6);
            c.FillRect(x, y, 30, 5, Pine[1 + (i % 2)]);
            c.HLine(x, x + 29, y, Pine[3]);
        }

        c.FillRect(x + 2, Ground - 28, 26, 4, Leaf[1]);
        c.FillCircle(x + 10, Ground - 28, 3, Leaf[2]);
        c.FillCircle(x + 19, Ground - 29, 2.5, Rgba.Hex("#9a7a3a"));
    }

    private static void Grass(Canvas c)
    {
        c.FillRect(0, Ground, Strip.Width, Strip.Height - Ground, Leaf[1]);
        for (var x = 0; x < Strip.Width; x++)
        {
            var h = 4 + (int)(Noise.Unit(x, 0, 107) * 12);
            if (Noise.Hash(x, 1, 107) % 2 != 0)
            {
                continue;
            }

            // Lean runs from -2 to 1 columns, so a blade near either side can cross the canvas
            // edge; hence the wrapped drawing.
            var lean = (int)(Noise.Unit(x, 2, 107) * 4) - 2;
            var tone = Noise.Hash(x, 3, 107) % 3 == 0 ? Leaf[4] : Leaf[3];
            Strip.Wrapped(offset => c.Line(x + offset, Ground + 2, x + offset + lean, Ground + 2 - h, tone));
        }
    }
}
