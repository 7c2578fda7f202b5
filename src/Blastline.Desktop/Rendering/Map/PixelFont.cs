using Blastline.Engine.Drawing;

namespace Blastline.Desktop.Rendering.Map;

/// <summary>
/// Capitals, digits and a little punctuation in cells of 3 by 5 pixels, for labels on the level map,
/// which has no font renderer to lean on. Lower case is drawn as capitals; anything else as a blank.
/// </summary>
public static class PixelFont
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;

    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = ".#.#.#####.##.#",
        ['B'] = "##.#.###.#.###.",
        ['C'] = ".###..#..#...##",
        ['D'] = "##.#.##.##.###.",
        ['E'] = "####..##.#..###",
        ['F'] = "####..##.#..#..",
        ['G'] = ".###..#.##.#.##",
        ['H'] = "#.##.#####.##.#",
        ['I'] = "###.#..#..#.###",
        ['J'] = "..#..#..##.#.#.",
        ['K'] = "#.##.###.#.##.#",
        ['L'] = "#..#..#..#..###",
        ['M'] = "#.########.##.#",
        ['N'] = "##.#.##.##.##.#",
        ['O'] = ".#.#.##.##.#.#.",
        ['P'] = "##.#.###.#..#..",
        ['Q'] = ".#.#.##.###..##",
        ['R'] = "##.#.###.#.##.#",
        ['S'] = ".###...#...###.",
        ['T'] = "###.#..#..#..#.",
        ['U'] = "#.##.##.##.####",
        ['V'] = "#.##.##.##.#.#.",
        ['W'] = "#.##.########.#",
        ['X'] = "#.##.#.#.#.##.#",
        ['Y'] = "#.##.#.#..#..#.",
        ['Z'] = "###..#.#.#..###",
        ['0'] = "####.##.##.####",
        ['1'] = ".#.##..#..#.###",
        ['2'] = "##...#.#.#..###",
        ['3'] = "##...#.#...###.",
        ['4'] = "#.##.####..#..#",
        ['5'] = "####..##...###.",
        ['6'] = ".###..####.####",
        ['7'] = "###..#.#..#..#.",
        ['8'] = "####.#####.####",
        ['9'] = "####.####..###.",
        ['-'] = "......###......",
        ['.'] = ".............#.",
        [':'] = "....#.....#....",
        ['/'] = "..#..#.#.#..#..",
        ['_'] = "............###",
        ['('] = ".#.#..#..#...#.",
        [')'] = ".#...#..#..#.#.",
        [','] = "..........#.#..",
        ['#'] = "#.#####.#####.#",
        ['+'] = "....#.###.#....",
    };

    /// <summary>Width of a text in pixels at <paramref name="scale"/>: a glyph and a pixel's gap per character.</summary>
    public static int Measure(string text, int scale) => text.Length == 0 ? 0 : (text.Length * (GlyphWidth + 1) - 1) * scale;

    /// <summary>Draws a text with its top-left at (x, y), on a dark box a pixel wider all round so it reads on any ground.</summary>
    public static void Draw(RgbaBitmap image, string text, int x, int y, int scale, Rgba colour)
    {
        image.FillRect(x - scale, y - scale, Measure(text, scale) + 2 * scale, (GlyphHeight + 2) * scale, new Rgba(0, 0, 0, 170));
        for (int i = 0; i < text.Length; i++)
        {
            if (!Glyphs.TryGetValue(char.ToUpperInvariant(text[i]), out var rows))
                continue;
            int left = x + i * (GlyphWidth + 1) * scale;
            for (int bit = 0; bit < GlyphWidth * GlyphHeight; bit++)
            {
                if (rows[bit] == '#')
                    image.FillRect(left + bit % GlyphWidth * scale, y + bit / GlyphWidth * scale, scale, scale, colour);
            }
        }
    }
}
