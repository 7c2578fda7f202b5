/*
 * Paints the gas works layer on a fresh strip, back to front, with later drawing covering earlier.
 * Paint sets each chimney and its smoke first, then the gas holders, and last the sheds, which
 * hide the feet of both. The helpers share nothing but the canvas and the ground row, and measure
 * heights upwards from that row. Chimneys and holders go through Strip.Wrapped so one that crosses
 * the seam is drawn on both sides. Brightness rises from left to right on chimneys and bells, so
 * new shapes should be lit from the right as well.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;
using static Blastline.ArtGen.Subjects.Palette;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>The middle layer: gas holders in their guide frames, brick chimneys belching smoke and sawtooth sheds with a few lit windows; clear above.</summary>
public static class GasWorks
{
    /// <summary>
    /// Heights count up from this row, but walls are filled on down to the strip's bottom so no gap
    /// shows below them.
    /// </summary>
    private const int Ground = 312;

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        foreach (var (x, height, seed) in new[] { (30, 128, 1), (262, 150, 2), (296, 104, 3), (520, 136, 4) })
        {
            Strip.Wrapped(offset => Chimney(c, x + offset, height));
            // The smoke starts at the shaft's middle column and the crown's top row: the chimney
            // at 30, 128 high, smokes from (35, 181). Plume wraps its own puffs, so it stays
            // outside Strip.Wrapped, and it follows the chimney so the smoke lies over the crown.
            Fumes.Plume(c, x + 5, Ground - height - 3, 64, -56, 4, Fume, 50 + seed);
        }

        foreach (var (x, width, height) in new[] { (120, 70, 52), (410, 58, 42) })
        {
            Strip.Wrapped(offset => Holder(c, x + offset, width, height));
        }

        // Must come last: its closing smog pass tints whatever is already opaque from 30 rows
        // above the ground down, the feet of chimneys and holders included.
        Sheds(c);
        return c;
    }

    /// <summary>A tapering brick chimney with iron bands and a corbelled crown, blackened at the top.</summary>
    private static void Chimney(Canvas c, int left, int height)
    {
        var top = Ground - height;
        for (var y = top; y < Strip.Height; y++)
        {
            // Whole pixels added to each side: 0 in the upper half, 1 in the lower, 2 from the
            // ground down, so the shaft goes from 9 to 11 to 13 wide.
            var taper = (int)((y - top) / (double)height * 2);
            var x0 = left + 1 - taper;
            var x1 = left + 9 + taper;
            for (var x = x0; x <= x1; x++)
            {
                var tone = x > x1 - 3 ? 3 : x < x0 + 2 ? 1 : 2;
                // A joint pixel falls on every third column of every third row, shifted by one on
                // alternate courses. Tone is at least 1 here, so tone - 1 stays inside the ramp.
                c.Set(x, y, y % 3 == 0 && (x + (y / 3 % 2)) % 3 == 0 ? Works[tone - 1] : Works[tone]);
            }
        }

        c.FillRect(left - 1, top - 3, 13, 3, Works[1]);
        c.HLine(left - 1, left + 11, top - 3, Works[3]);
        for (var band = top + 18; band < Ground - 12; band += 30)
        {
            c.HLine(left, left + 10, band, Soot[2]);
        }

        for (var y = top - 3; y < top + 16; y++)
        {
            for (var x = left - 3; x < left + 14; x++)
            {
                // The chance of soot falls from 1 on the crown's top row to about 0.05 on the last
                // row. The opacity test keeps the sky beside the shaft clear, since the loop runs
                // wider than the crown.
                if (c.IsOpaqueAt(x, y) && Dither.Second(1 - ((y - top + 3) / 19.0), x, y))
                {
                    c.Set(x, y, Soot[2]);
                }
            }
        }
    }

    /// <summary>A gas holder: the rounded bell inside its ring of lattice columns and girders.</summary>
    private static void Holder(Canvas c, int centre, int width, int height)
    {
        var left = centre - (width / 2);
        var top = Ground - height;
        for (var x = left + 4; x < left + width - 4; x++)
        {
            // Runs from -1 at the bell's left edge to just under 1 at its right, and drives both
            // the shading and the dome.
            var across = (x - centre) / ((width / 2.0) - 4);
            var tone = across > 0.45 ? 3 : across < -0.6 ? 0 : across < -0.1 ? 1 : 2;
            // Half an ellipse 4 pixels high: row top + 2 at the centre, top + 6 at the edge.
            var crown = top + 6 - (int)(4 * Math.Sqrt(Math.Max(0, 1 - (across * across))));
            for (var y = crown; y < Strip.Height; y++)
            {
                c.Set(x, y, (y - top) % 10 == 0 ? Works[Math.Max(0, tone - 1)] : Works[tone]);
            }
        }

        for (var i = 0; i <= 4; i++)
        {
            // Multiplying before dividing spreads the rounding: width 70 gives columns at 0, 17,
            // 35, 52 and 70. The braces below use the same sum so their ends meet the columns.
            var x = left + (i * width / 4);
            for (var y = top - 6; y < Strip.Height; y++)
            {
                c.Set(x, y, Yard[2]);
                if ((y + i) % 4 < 2)
                {
                    c.Set(x + 1, y, Yard[2]);
                }
            }
        }

        for (var y = top - 6; y < Ground; y += 16)
        {
            c.HLine(left, left + width, y, Yard[2]);
            for (var i = 0; i < 4; i++)
            {
                c.Line(left + (i * width / 4), y, left + ((i + 1) * width / 4), y + 8, Yard[2]);
            }
        }
    }

    /// <summary>A row of sawtooth-roofed sheds along the bottom, with a few windows still lit.</summary>
    private static void Sheds(Canvas c)
    {
        for (var x = 0; x < Strip.Width; x++)
        {
            var tooth = x % 14;
            // Ten columns climb gently from 0 to 4, then four drop through 5, 3, 2 and 1, making
            // the steep face that is darkened below.
            var rise = tooth < 10 ? tooth / 2 : (14 - tooth) * 5 / 4;
            var top = Ground - 14 - rise - (int)(Noise.Periodic(x / 70.0, Strip.Width / 70, 3) * 12);
            for (var y = top; y < Strip.Height; y++)
            {
                c.Set(x, y, y == top ? Works[2] : tooth >= 10 && y < top + 4 ? Works[0] : Works[1]);
            }
        }

        for (var x = 3; x < Strip.Width - 3; x += 7)
        {
            // Hashed from the column, so about one window in five is lit and the same ones light
            // on each run.
            var lit = Noise.Hash(x, 0, 61) % 5 == 0;
            c.FillRect(x, Ground - 5, 3, 3, lit ? Lamp[2] : Works[0]);
        }

        // The smog settles over the sheds' feet too.
        c.Map((x, y, p) => p.IsClear || y < Ground - 30 ? p : Dither.Pick(p, Smog[3], Math.Clamp((y - (Ground - 30)) / 90.0, 0, 0.4), x, y));
    }
}
