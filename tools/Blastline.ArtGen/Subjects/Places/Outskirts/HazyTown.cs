/*
 * Paints a row of buildings from left to right, then fades their lower parts into haze. Paint
 * walks a cursor across the strip, picks a kind by building number and a width by kind, and hands
 * both to Building, which dispatches to one painter per kind. The building number doubles as the
 * noise seed for sizes, chimneys and smoke. Haze must be applied last, because it works on the
 * pixels already painted.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Backdrop;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The town the level is leaving: pitched roofs and chimneys, a block of flats, a church spire and a works
/// chimney, all in the rose-grey of the morning haze, their feet lost in it. Clear above.
/// </summary>
public static class HazyTown
{
    /// <summary>
    /// The base row from which heights are measured upwards. Walls carry on well below it, so no
    /// building ends in a visible bottom edge here.
    /// </summary>
    private const int Ground = 268;

    private static readonly Rgba Wall = Rgba.Hex("#c6a3ad");
    private static readonly Rgba Lit = Rgba.Hex("#d8b6b6");
    private static readonly Rgba Roof = Rgba.Hex("#a98797");
    private static readonly Rgba Window = Rgba.Hex("#b5929e");
    private static readonly Rgba Lamp = Rgba.Hex("#f6d6a0");
    /// <summary>
    /// Dithered over painted pixels from row 178 down, rising by a hundredth per row to a cap of
    /// 0.8 at row 258. Clear pixels are left alone, so the sky behind stays visible.
    /// </summary>
    private static readonly Rgba Haze = Rgba.Hex("#f3d9c6");
    private static readonly Rgba Smoke = Rgba.Hex("#e7cfc8");

    private enum Kind
    {
        House,
        Flats,
        Church,
        Works,
    }

    public static Canvas Paint()
    {
        var c = new Strip().Pixels;
        var x = 0;
        for (var i = 0; x < Strip.Width - 24; i++)
        {
            // Landmarks have fixed places in the row and everything else is a house. Changing the
            // widths or gaps therefore moves the landmarks sideways.
            var kind = i switch
            {
                4 => Kind.Church,
                9 => Kind.Flats,
                13 => Kind.Works,
                17 => Kind.Flats,
                _ => Kind.House,
            };
            var width = kind switch
            {
                Kind.Flats => 34 + (int)(Noise.Unit(i, 0, 91) * 16),
                Kind.Church => 40,
                Kind.Works => 30,
                _ => 18 + (int)(Noise.Unit(i, 0, 91) * 18),
            };
            // Keeps the last building four columns short of the right edge. The loop condition
            // guarantees at least 21 columns remain, so the width can't collapse to nothing.
            width = Math.Min(width, Strip.Width - 4 - x);
            // Fresh locals for the lambda to capture, since x moves on after each building.
            var left = x;
            var seed = i;
            Strip.Wrapped(offset => Building(c, kind, left + offset, width, seed));
            // Leaves a gap of one to six columns before the next building.
            x += width + 1 + (int)(Noise.Unit(i, 1, 91) * 6);
        }

        // Haze thickening towards the ground, so the town sinks into it.
        c.Map((px, py, p) => p.IsClear || py < Ground - 90 ? p
            : Dither.Pick(p, Haze, Math.Clamp((py - (Ground - 90)) / 100.0, 0, 0.8), px, py));
        return c;
    }

    private static void Building(Canvas c, Kind kind, int left, int width, int seed)
    {
        switch (kind)
        {
            case Kind.Flats:
                Block(c, left, width, 70 + (int)(Noise.Unit(seed, 2, 91) * 26), seed);
                break;
            case Kind.Church:
                Church(c, left, width);
                break;
            case Kind.Works:
                Works(c, left, width, seed);
                break;
            default:
                House(c, left, width, seed);
                break;
        }
    }

    private static void House(Canvas c, int left, int width, int seed)
    {
        var wall = 14 + (int)(Noise.Unit(seed, 3, 91) * 14);
        var eaves = Ground - wall;
        c.FillRect(left, eaves, width, wall + 64, Wall);
        // The roof pitches up to a ridge; the sun side of it is lighter.
        var rise = (width / 2) - 1;
        for (var i = 0; i < width; i++)
        {
            // Height follows the distance to the nearer side wall. In a house 20 wide, column 9
            // gives 9 * 0.8, so 7 rows of roof, while the outer columns give none.
            var h = Math.Min(i, width - 1 - i) * 0.8;
            var top = eaves - (int)Math.Min(h, rise);
            c.VLine(left + i, top, eaves, i < width / 2 ? Lit : Roof);
        }

        var chimney = left + 3 + (int)(Noise.Unit(seed, 4, 91) * (width - 8));
        // Repeats the roof slope at the chimney's column, then adds five rows to clear it. At
        // column 5 of a 20-wide house that is 4 + 5 = 9 rows above the eaves. The 0.8 has to match
        // the roof loop.
        var chimneyTop = eaves - (int)(Math.Min(chimney - left, left + width - 1 - chimney) * 0.8) - 5;
        c.FillRect(chimney, chimneyTop, 3, eaves - chimneyTop, Roof);
        if (Noise.Unit(seed, 5, 91) > 0.5)
        {
            Wisp(c, chimney + 1, chimneyTop - 1, seed);
        }

        // The bound keeps a three-column window inside the right wall.
        for (var wx = left + 3; wx < left + width - 4; wx += 7)
        {
            c.FillRect(wx, eaves + 4, 3, 4, Noise.Hash(wx, seed, 92) % 6 == 0 ? Lamp : Window);
        }
    }

    private static void Block(Canvas c, int left, int width, int height, int seed)
    {
        var top = Ground - height;
        c.FillRect(left, top, width, height + 64, Wall);
        c.FillRect(left + width - 5, top, 5, height + 64, Roof);
        c.HLine(left, left + width - 1, top, Roof);
        for (var wy = top + 5; wy < Ground - 4; wy += 6)
        {
            // Stops early enough that windows stay off the shaded strip on the right five columns.
            for (var wx = left + 3; wx < left + width - 7; wx += 5)
            {
                var n = Noise.Hash(wx, wy, seed);
                c.FillRect(wx, wy, 2, 3, n % 23 == 0 ? Lamp : Window);
            }
        }

        // A mast on the roof.
        c.VLine(left + (width / 3), top - 12, top, Roof);
        c.HLine(left + (width / 3) - 3, left + (width / 3) + 3, top - 9, Roof);
    }

    private static void Church(Canvas c, int left, int width)
    {
        // The nave with its roof, then the tower and spire at its west end.
        c.FillRect(left + 12, Ground - 26, width - 12, 90, Wall);
        for (var i = 0; i < width - 12; i++)
        {
            // The same pitch idea as a house but shallower: a nave 28 wide peaks at 13 * 0.7, so 9
            // rows.
            var h = Math.Min(i, width - 13 - i) * 0.7;
            c.VLine(left + 12 + i, Ground - 26 - (int)h, Ground - 26, Roof);
        }

        c.FillRect(left, Ground - 60, 12, 120, Wall);
        c.FillRect(left + 8, Ground - 60, 4, 120, Roof);
        c.FillPolygon([(left - 0.5, Ground - 60.0), (left + 6.0, Ground - 112.0), (left + 12.5, Ground - 60.0)], Roof);
        // Covers the left half of the full spire just drawn, leaving the right half in shade.
        // Swapping the two would hide the lit side.
        c.FillPolygon([(left - 0.5, Ground - 60.0), (left + 6.0, Ground - 112.0), (left + 6.0, Ground - 60.0)], Lit);
        c.VLine(left + 6, Ground - 120, Ground - 112, Roof);
        c.HLine(left + 4, left + 8, Ground - 117, Roof);
        // Belfry openings and a clock.
        c.FillRect(left + 3, Ground - 54, 2, 5, Window);
        c.FillRect(left + 7, Ground - 54, 2, 5, Window);
        c.FillCircle(left + 6, Ground - 42, 2.5, Lamp);
    }

    private static void Works(Canvas c, int left, int width, int seed)
    {
        // A saw-tooth shed and its tall chimney, smoking.
        for (var i = 0; i < width; i++)
        {
            // Each tooth spans ten columns: seven climb one row apiece, then three drop back to
            // the base height in the darker tone.
            var tooth = i % 10;
            c.VLine(left + i, Ground - 20 - (tooth < 7 ? tooth : 0), Ground + 60, tooth < 7 ? Wall : Roof);
        }

        // Set in from the right so that the stack and its wider rim fit within the building's
        // width.
        var stack = left + width - 6;
        c.FillRect(stack, Ground - 96, 4, 100, Roof);
        c.HLine(stack - 1, stack + 4, Ground - 96, Roof);
        c.HLine(stack, stack + 3, Ground - 80, Window);
        Wisp(c, stack + 2, Ground - 98, seed);
        // A second plume starts higher and further right, with another seed so its jitter differs
        // from the first.
        Wisp(c, stack + 5, Ground - 108, seed + 1);
    }

    /// <summary>Smoke drifting up and off to the right in the still morning air.</summary>
    private static void Wisp(Canvas c, int x, int y, int seed)
    {
        // The squared term makes the drift speed up with height. The last puff, i = 13, sits 26
        // rows up and 12 columns right before jitter, with radius 4.45 and alpha 57.
        for (var i = 0; i < 14; i++)
        {
            var px = x + (i * i / 14) + (int)(Noise.Unit(i, seed, 93) * 2);
            var py = y - (i * 2);
            var r = 1.2 + (i * 0.25);
            c.FillCircle(px + 0.5, py + 0.5, r, Smoke.WithAlpha(200 - (i * 11)));
        }
    }
}
