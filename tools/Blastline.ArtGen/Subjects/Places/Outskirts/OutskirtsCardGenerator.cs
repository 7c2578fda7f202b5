/*
 * Paints the level card as one small scene and wraps it in a single-frame sheet. Paint fills the
 * sky, then layers town, fields, wires, tower, shed, ground and hero from far to near on a shared
 * canvas. Each step hides the lower ends of earlier ones, so the order matters. The border goes on
 * last, over anything that reaches the edge.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The Outskirts' card in the level select: the peach morning over the town's spire and roofs, a power
/// line, the teal water tower on its legs and a sage shed beside the gravel track, with the hero on it.
/// </summary>
public sealed class OutskirtsCardGenerator : IArtGenerator
{
    private const int Width = 96;
    private const int Height = 64;
    /// <summary>
    /// The row of the track's surface. Fields stop just above it, the tower's legs end on it, and
    /// the hero is measured up from it; the shed's fixed rows also end here.
    /// </summary>
    private const int Track = 50;

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("ui/cards", "outskirts", Width, Height);
        sheet.Note("the level select's picture of Level 2, 288 x 192 screen pixels at 3x");
        sheet.Frame("outskirts", Paint());
        return [sheet];
    }

    private static Canvas Paint()
    {
        var c = new Canvas(Width, Height);
        var bands = new[] { "#a9a3c8", "#c9afc6", "#e6c0bc", "#f4d2bc", "#fae2c6", "#fcebd2" }.Select(Rgba.Hex).ToArray();
        // Dividing by 40 spreads the bands over rows 0 to 39. Everything lower is covered by the
        // fields and the ground.
        c.Map((x, y, _) => Dither.Bands(bands, y / 40.0, x, y));
        c.FillCircle(30, 25, 6, Rgba.Hex("#fff0d6"));
        c.FillCircle(30, 25, 4.5, Rgba.Hex("#fffaf0"));
        c.HLine(8, 40, 14, Rgba.Hex("#fbe2c6"));
        c.HLine(52, 80, 20, Rgba.Hex("#f6d6c0"));

        Town(c);
        Fields(c);
        Wires(c);
        Tower(c, 60);
        Shed(c, 40);
        Ground(c);
        Hero(c, 18);

        c.StrokeRect(0, 0, Width, Height, Palette.Outline);
        c.StrokeRect(1, 1, Width - 2, Height - 2, Pipe[3]);
        return c;
    }

    private static void Town(Canvas c)
    {
        var roof = Rgba.Hex("#b896a6");
        for (var x = 0; x < Width; x++)
        {
            // Six columns share one noise value and so form one house of 6 to 11 rows. The last
            // term adds a ridge of 0, 1, 2, 3, 2, 1 rows across them.
            var h = 6 + (int)(Noise.Unit(x / 6, 0, 121) * 6) + (x % 6 < 3 ? x % 3 : 3 - (x % 3));
            c.VLine(x, 42 - h, 44, roof);
        }

        // The spire, a shade deeper than the roofs.
        var spire = Rgba.Hex("#a4849a");
        c.FillRect(10, 30, 7, 12, spire);
        c.FillPolygon([(9.5, 30.5), (13.5, 16.0), (17.5, 30.5)], spire);
        c.VLine(13, 13, 16, spire);
        c.HLine(12, 14, 14, spire);
    }

    private static void Fields(Canvas c)
    {
        var green = new Ramp("#7f8a4c", "#98a05a", "#b4b06a");
        for (var y = 40; y < Track; y++)
        {
            // Tones change every three rows and repeat after nine: row 41 takes tone 1, row 42
            // tone 2 and row 45 tone 0.
            c.HLine(0, Width - 1, y, green[(y / 3) % 3]);
        }

        foreach (var x in new[] { 4, 26, 50, 86 })
        {
            c.FillEllipse(x + 0.5, 36, 1.6, 5, Rgba.Hex("#5c6e3c"));
        }
    }

    private static void Wires(Canvas c)
    {
        var timber = Rgba.Hex("#6e5648");
        foreach (var x in new[] { 6, 40, 74 })
        {
            c.VLine(x, 22, 44, timber);
            c.HLine(x - 3, x + 3, 23, timber);
        }

        for (var x = 6; x < 74; x++)
        {
            // Runs from 0 to 1 between poles, so 34 must equal the pole spacing. The parabola is
            // zero at a pole and three rows deep midway: at x = 23, t is 0.5 and the wire hangs at
            // row 26.
            var t = ((x - 6) % 34) / 34.0;
            c.Set(x, 23 + (int)Math.Round(4 * t * (1 - t) * 3), Rgba.Hex("#6a5656"));
        }
    }

    private static void Tower(Canvas c, int left)
    {
        // Legs and braces, then the tank with its seams, its cone and a rust streak.
        foreach (var (top, foot) in new[] { (left + 2, left), (left + 19, left + 21) })
        {
            // Legs splay two columns outwards on their way down from the tank.
            c.Line(top, 30, foot, Track, Pipe[2]);
        }

        c.Line(left + 2, 31, left + 20, Track - 1, Pipe[1]);
        c.Line(left + 19, 31, left + 1, Track - 1, Pipe[1]);
        c.FillRect(left, 14, 22, 16, Teal[2]);
        c.VLine(left, 14, 29, Teal[0]);
        c.VLine(left + 21, 14, 29, Teal[0]);
        c.HLine(left, left + 21, 21, Teal[1]);
        c.HLine(left, left + 21, 14, Teal[4]);
        c.VLine(left + 6, 22, 27, Rust[2]);
        c.FillPolygon([(left - 1.0, 14.0), (left + 11.0, 6.0), (left + 23.0, 14.0)], Teal[3]);
        // Darkens the right slope of the cone already drawn, so it must follow the full triangle.
        c.FillPolygon([(left + 11.0, 6.0), (left + 23.0, 14.0), (left + 14.0, 14.0)], Teal[1]);
    }

    private static void Shed(Canvas c, int left)
    {
        c.FillRect(left, 38, 14, 12, Sage[2]);
        for (var x = left; x < left + 14; x += 3)
        {
            c.VLine(x, 38, 49, Sage[1]);
        }

        // The roof overhangs the walls by one column on each side.
        c.FillRect(left - 1, 36, 16, 2, Tar[2]);
        c.FillRect(left + 3, 42, 4, 8, Sage[3]);
        c.FillRect(left + 9, 41, 3, 3, Rgba.Hex("#c9a6b4"));
    }

    private static void Ground(Canvas c)
    {
        c.FillRect(0, Track, Width, Height - Track, Earth[2]);
        c.HLine(0, Width - 1, Track, Gravel[4]);
        c.HLine(0, Width - 1, Track + 1, Gravel[3]);
        c.HLine(0, Width - 1, Track + 2, Gravel[1]);
        for (var x = 0; x < Width; x += 5)
        {
            // The remainders break up the regular step of five: x = 25 puts its speck at column
            // 26, row 57.
            c.Set(x + (x % 3), Track + 6 + (x % 4), Earth[1]);
        }
    }

    private static void Hero(Canvas c, int x)
    {
        // The body's lowest row is directly above the track, so the figure stands on the surface
        // instead of sinking into it.
        c.FillRect(x, Track - 7, 3, 7, Palette.Outline);
        c.FillRect(x - 1, Track - 6, 5, 3, Palette.Outline);
        c.Set(x + 1, Track - 8, Palette.Outline);
        c.Set(x + 2, Track - 8, Palette.Bandana[2]);
        // Drawn after the body, because its first column overlaps the arms.
        c.HLine(x + 3, x + 6, Track - 5, Palette.Gunmetal[2]);
    }
}
