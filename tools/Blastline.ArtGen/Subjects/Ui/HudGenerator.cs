/*
 * Draws the small icons shown during play and gathers them in one sheet: seven still frames, then
 * a looping coin clip. Build calls a painter for each frame; hearts and shield cells share Cell,
 * and ShieldCell adds its emblem to what Cell returns. Painters work from back to front on a fresh
 * canvas, later pixels covering earlier ones. Positions are literal coordinates on the 16 pixel
 * grid, so changing Size alone would not rescale the pictures.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Ui;

/// <summary>The in-level interface icons: hearts and shield cells (full and spent), coin, clock and shop.</summary>
public sealed class HudGenerator : IArtGenerator
{
    private const int Size = 16;
    /// <summary>
    /// Six frames cover half a turn, with widths of about 1, 0.87, 0.5, 0, -0.5 and -0.87. The next
    /// would be -1, which Coin draws the same as 1, so the loop closes without a repeated frame.
    /// </summary>
    private const int CoinSpinFrames = 6;
    private const int CoinSpinFps = 10;

    // A heart on the 16 x 16 grid, one string per row; '#' is inside.
    private static readonly string[] HeartShape =
    [
        "................",
        "................",
        "...###....###...",
        "..#####..#####..",
        ".##############.",
        ".##############.",
        ".##############.",
        "..############..",
        "...##########...",
        "....########....",
        ".....######.....",
        "......####......",
        ".......##.......",
        "................",
        "................",
        "................",
    ];

    /// <summary>
    /// Needs 16 rows of 16 characters, as the heart does: Cell indexes the whole grid and a shorter
    /// row would throw.
    /// </summary>
    private static readonly string[] ShieldShape =
    [
        "................",
        "................",
        "..############..",
        "..############..",
        "..############..",
        "..############..",
        "..############..",
        "..############..",
        "...##########...",
        "...##########...",
        "....########....",
        ".....######.....",
        "......####......",
        ".......##.......",
        "................",
        "................",
    ];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui", "hud", Size, Size) { Columns = 8 };
        sheet.Note("in-level interface icons, 32 screen pixels at 2x");
        sheet.Frame("heart_full", Cell(HeartShape, Heart, full: true));
        sheet.Frame("heart_empty", Cell(HeartShape, Heart, full: false));
        sheet.Frame("shield_full", ShieldCell(full: true));
        sheet.Frame("shield_empty", ShieldCell(full: false));
        sheet.Frame("coin", Coin(1.0));
        sheet.Frame("clock", Clock());
        sheet.Frame("shop", Shop());
        // The coin turning on its axis, for pickups in the level.
        sheet.Clip("Coin_Spin", CoinSpinFps, loop: true,
            Enumerable.Range(0, CoinSpinFrames).Select(i => Coin(Math.Cos(i * Math.PI / CoinSpinFrames))));
        return [sheet];
    }

    /// <summary>A shape filled and shaded from its ramp, or spent: a dark, see-through hollow.</summary>
    private static Canvas Cell(string[] shape, Ramp ramp, bool full)
    {
        var c = new Canvas(Size, Size);
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                if (shape[y][x] == '#')
                {
                    c.Set(x, y, full ? ramp[2] : Ink[1].WithAlpha(150));
                }
            }
        }

        // The highlight pixels are fixed, not looked up in the shape, so a new shape must be
        // filled at (3, 4), (4, 4) and (3, 5). Both present shapes are.
        if (full)
        {
            Shading.Rim(c, ramp, 2, (1, -1), shadowDepth: 2);
            // The glossy highlight on the upper left lobe.
            c.Set(3, 4, ramp[4]);
            c.Set(4, 4, ramp[4]);
            c.Set(3, 5, ramp[4]);
        }
        else
        {
            // A spent cell ignores the ramp passed in, so hearts and shields fade to the same
            // greys.
            Shading.Rim(c, new Ramp("#10101840", "#2a2a3a96", "#5a5a72b4"), 1, (1, -1));
        }

        c.Outline(Palette.Outline);
        return c;
    }

    private static Canvas ShieldCell(bool full)
    {
        var c = Cell(ShieldShape, Shield, full);
        // These lines go on after Cell has drawn the outline, and stay inside the shape so they
        // don't cut into it. Each light chevron stroke has a dark copy one row below.
        if (full)
        {
            // A raised rim along the top and a chevron emblem on the face.
            c.HLine(3, 12, 3, Shield[3]);
            c.Line(5, 6, 7, 8, Shield[4]);
            c.Line(8, 8, 10, 6, Shield[4]);
            c.Line(5, 7, 7, 9, Shield[1]);
            c.Line(8, 9, 10, 7, Shield[1]);
        }

        return c;
    }

    /// <summary>A gold coin with a raised rim and a slot, squeezed sideways by <paramref name="width"/> to spin.</summary>
    private static Canvas Coin(double width)
    {
        var c = new Canvas(Size, Size);
        // The half width shrinks from 6 to a floor of 1, which keeps the edge-on coin two columns
        // wide and the division by rx away from zero.
        var rx = Math.Max(1.0, 6.0 * Math.Abs(width));
        const double cx = 8, cy = 8, ry = 6.0;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                double dx = (x + 0.5 - cx) / rx, dy = (y + 0.5 - cy) / ry;
                var d = (dx * dx) + (dy * dy);
                if (d > 1)
                {
                    continue;
                }

                // The rim starts at about 0.74 of the radius, the square root of 0.55. The face
                // passes its offsets negated, so its shading runs opposite to the rim's and it
                // looks sunken.
                var rim = d > 0.55;
                c.Set(x, y, rim ? Shading.Sphere(dx, dy, 1, Gold, (-0.7, -1)) : Shading.Sphere(-dx, -dy, 1.4, Gold, (-0.7, -1)));
            }
        }

        // A coin turned nearly edge-on is too narrow for the slot; at rx 1 it would fall on the
        // coin's border.
        if (rx > 3)
        {
            c.VLine(8, 5, 10, Gold[1]);
            c.VLine(9, 5, 10, Gold[4]);
        }

        c.Outline(Palette.Outline);
        return c;
    }

    private static Canvas Clock()
    {
        var c = new Canvas(Size, Size);
        c.FillRect(7, 1, 2, 2, Steel[3]);
        c.FillRect(6, 0, 4, 1, Steel[2]);
        c.Set(12, 3, Steel[3]);
        c.FillCircle(8, 9, 6.5, Steel[2]);
        c.FillCircle(8, 9, 5.2, Ink[4]);
        // A tinted disc set down and to the right, mostly covered by the next one, leaves a thin
        // crescent of shade inside the dial.
        c.FillCircle(8.6, 9.6, 4.6, Ink[3].WithAlpha(120));
        c.FillCircle(8, 9, 4.4, Ink[4]);
        foreach (var (x, y) in new[] { (8, 5), (12, 9), (8, 13), (4, 9) })
        {
            // The right-hand mark moves in from x 12 to 11.
            c.Set(x - (x == 12 ? 1 : 0), y, Ink[2]);
        }

        c.VLine(8, 6, 9, Ink[0]);
        c.Line(8, 9, 10, 11, Heart[2]);
        c.Outline(Palette.Outline);
        return c;
    }

    /// <summary>A stall with a striped awning and a coin on the counter.</summary>
    private static Canvas Shop()
    {
        var c = new Canvas(Size, Size);
        c.FillRect(2, 7, 12, 7, Planks[2]);
        c.HLine(2, 13, 7, Planks[3]);
        c.FillRect(4, 9, 8, 4, Planks[0]);
        c.HLine(2, 13, 13, Planks[1]);
        for (var x = 1; x <= 14; x++)
        {
            // Integer division pairs the columns: x 1 is red, 2 and 3 pale, 4 and 5 red, up to a
            // single pale column at 14.
            var red = x / 2 % 2 == 0;
            c.Set(x, 3, red ? Heart[3] : Ink[4]);
            c.Set(x, 4, red ? Heart[2] : Ink[3]);
            c.Set(x, 5, red ? Heart[1] : Ink[3]);
        }

        // Painting odd columns alone gives the awning a toothed hem, and the same test keeps each
        // tooth in its stripe's colour.
        for (var x = 1; x <= 14; x += 2)
        {
            c.Set(x, 6, x / 2 % 2 == 0 ? Heart[1] : Ink[3]);
        }

        c.HLine(2, 13, 2, Heart[3]);
        c.FillRect(7, 11, 2, 2, Gold[3]);
        c.Set(7, 11, Gold[4]);
        c.Outline(Palette.Outline);
        return c;
    }
}
