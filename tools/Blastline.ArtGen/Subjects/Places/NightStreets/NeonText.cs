using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>
/// Letters for the signs, three pixels wide and five high, drawn as glowing tube: a bright core with a
/// dimmer halo one pixel round it, the way neon reads from across a street.
/// </summary>
public static class NeonText
{
    public const int GlyphWidth = 3;
    public const int GlyphHeight = 5;

    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['A'] = "010101111101101",
        ['B'] = "110101110101110",
        ['D'] = "110101101101110",
        ['E'] = "111100110100111",
        ['H'] = "101101111101101",
        ['I'] = "111010010010111",
        ['C'] = "111100100100111",
        ['G'] = "111100101101111",
        ['S'] = "111100111001111",
        ['L'] = "100100100100111",
        ['N'] = "101111111111101",
        ['O'] = "111101101101111",
        ['P'] = "110101110100100",
        ['R'] = "110101110101101",
        ['T'] = "111010010010010",
        ['2'] = "111001111100111",
        ['4'] = "101101111001001",
    };

    /// <summary>Width in pixels of a word written across, one pixel between letters.</summary>
    public static int Width(string word) => (word.Length * (GlyphWidth + 1)) - 1;

    /// <summary>Writes a word with its top-left at (x, y), across or down, in the ramp's bright tones.</summary>
    public static void Write(Canvas c, string word, int x, int y, Ramp ramp, bool down = false) =>
        Write(c, word, x, y, ramp[4], ramp[2], down);

    /// <summary>Writes a word in a tube of <paramref name="core"/> with a <paramref name="halo"/> round it.</summary>
    public static void Write(Canvas c, string word, int x, int y, Rgba core, Rgba halo, bool down = false)
    {
        var glow = new Canvas(c.Width, c.Height);
        var tube = new Canvas(c.Width, c.Height);
        for (var i = 0; i < word.Length; i++)
        {
            var bits = Glyphs[word[i]];
            int gx = down ? x : x + (i * (GlyphWidth + 1)), gy = down ? y + (i * (GlyphHeight + 1)) : y;
            for (var p = 0; p < bits.Length; p++)
            {
                if (bits[p] == '1')
                {
                    tube.Set(gx + (p % GlyphWidth), gy + (p / GlyphWidth), core);
                }
            }
        }

        glow.Blit(tube, 0, 0);
        glow.Outline(halo.WithAlpha(170));
        c.Blit(glow, 0, 0);
        c.Blit(tube, 0, 0);
    }
}
