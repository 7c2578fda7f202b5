using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Places.NightStreets.DecorGenerator;
using static Blastline.ArtGen.Subjects.Places.NightStreets.NightPalette;

namespace Blastline.ArtGen.Subjects.Places.NightStreets;

/// <summary>Neon signs for the building fronts: a board with a word in tube over it, and a tall blade sign read downwards.</summary>
public static class Signs
{
    /// <summary>A dark board on two brackets with a tube border and the word; unlit, the tubes are dull.</summary>
    public static Canvas Board(string word, Ramp neon, bool lit)
    {
        var c = Cell();
        var scale = 2;
        var width = (NeonText.Width(word) * scale) + 10;
        var left = (Width - width) / 2;
        const int bottom = 4, height = 20;
        var top = Row(bottom + height);
        c.FillRect(left, top, width, height, Iron[1]);
        c.StrokeRect(left, top, width, height, Iron[0]);
        // Unlit, the tubes show their dull glass.
        Rgba core = lit ? neon[4] : neon[1], halo = lit ? neon[2] : neon[0], border = lit ? neon[3] : neon[1];
        c.StrokeRect(left + 2, top + 2, width - 4, height - 4, border);
        var text = new Canvas(NeonText.Width(word) + 2, NeonText.GlyphHeight + 2);
        NeonText.Write(text, word, 1, 1, core, halo);
        for (var y = 0; y < text.Height; y++)
        {
            for (var x = 0; x < text.Width; x++)
            {
                var p = text[x, y];
                if (!p.IsClear)
                {
                    c.FillRect(left + 4 + (x * scale), top + 3 + (y * scale), scale, scale, p);
                }
            }
        }

        // Brackets holding it off the wall, and its glow on the brick below.
        c.VLine(left + 4, Row(bottom - 1), Row(0), Iron[2]);
        c.VLine(left + width - 5, Row(bottom - 1), Row(0), Iron[2]);
        if (lit)
        {
            for (var x = left; x < left + width; x++)
            {
                c.Plot(x, Row(bottom - 2), neon[2].WithAlpha(90));
                c.Plot(x, Row(bottom - 3), neon[2].WithAlpha(50));
            }
        }

        return c;
    }

    /// <summary>A blade sign standing out from a corner, the word down its face; <paramref name="brightness"/> 5 is full, lower dims it.</summary>
    public static Canvas Blade(string word, Ramp neon, int brightness)
    {
        var c = Cell();
        const int width = 13, left = (Width - width) / 2;
        var height = (word.Length * (NeonText.GlyphHeight + 1)) + 9;
        var top = Row(height);
        c.FillRect(left, top, width, height, Iron[1]);
        c.StrokeRect(left, top, width, height, Iron[0]);
        var dim = 5 - brightness;
        c.StrokeRect(left + 2, top + 2, width - 4, height - 4, neon[3 - dim]);
        NeonText.Write(c, word, left + 5, top + 5, neon[4 - dim], neon[2 - dim], down: true);
        c.HLine(left + 2, left + width - 3, Row(0), Iron[2]);
        return c;
    }
}
