using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>Hand-painted capitals three pixels wide and five high, for the signs along the road.</summary>
public static class Lettering
{
    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['A'] = ["###", "#.#", "###", "#.#", "#.#"],
        ['C'] = ["###", "#..", "#..", "#..", "###"],
        ['D'] = ["##.", "#.#", "#.#", "#.#", "##."],
        ['E'] = ["###", "#..", "##.", "#..", "###"],
        ['G'] = ["###", "#..", "#.#", "#.#", "###"],
        ['I'] = ["###", ".#.", ".#.", ".#.", "###"],
        ['K'] = ["#.#", "#.#", "##.", "#.#", "#.#"],
        ['L'] = ["#..", "#..", "#..", "#..", "###"],
        ['M'] = ["#.#", "###", "###", "#.#", "#.#"],
        ['N'] = ["##.", "#.#", "#.#", "#.#", "#.#"],
        ['O'] = ["###", "#.#", "#.#", "#.#", "###"],
        ['P'] = ["###", "#.#", "###", "#..", "#.."],
        ['R'] = ["##.", "#.#", "##.", "#.#", "#.#"],
        ['S'] = ["###", "#..", "###", "..#", "###"],
        ['T'] = ["###", ".#.", ".#.", ".#.", ".#."],
        ['U'] = ["#.#", "#.#", "#.#", "#.#", "###"],
        ['7'] = ["###", "..#", "..#", ".#.", ".#."],
        ['2'] = ["##.", "..#", ".#.", "#..", "###"],
        ['0'] = ["###", "#.#", "#.#", "#.#", "###"],
        ['.'] = ["...", "...", "...", "...", ".#."],
    };

    public const int Height = 5;

    /// <summary>Width in pixels of a line of text with one pixel between letters (a space is three).</summary>
    public static int Width(string text) => text.Length == 0 ? 0 : (text.Length * 4) - 1;

    /// <summary>Paints the text with its top-left at (x, y); unknown characters are left blank.</summary>
    public static void Write(Canvas c, string text, int x, int y, Rgba colour)
    {
        foreach (var ch in text)
        {
            if (Glyphs.TryGetValue(ch, out var rows))
            {
                for (var r = 0; r < Height; r++)
                {
                    for (var k = 0; k < 3; k++)
                    {
                        if (rows[r][k] == '#')
                        {
                            c.Set(x + k, y + r, colour);
                        }
                    }
                }
            }

            x += 4;
        }
    }
}
