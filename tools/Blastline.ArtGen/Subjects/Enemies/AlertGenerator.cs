/*
 * Draws the two bubble cells of one sheet, which differ only in glyph and colour ramp. Build hands
 * each pair to Bubble, which fills a rounded body and a tail, shades the right and lower edges,
 * outlines the shape and stamps the glyph on last, so the glyph itself gets no outline.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Sheets;
using static Blastline.ArtGen.Subjects.CombatPalette;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Enemies;

/// <summary>The bubbles over an enemy's head: "!" when he has seen the hero, "?" while he is unsure.</summary>
public sealed class AlertGenerator : IArtGenerator
{
    private const int Size = 16;

    // Glyphs on a 5 x 8 grid inside the bubble; '#' is ink.
    private static readonly string[] Bang = ["..##.", "..##.", "..##.", "..##.", "..##.", ".....", "..##.", "..##."];
    private static readonly string[] Query = [".###.", "##.##", "...##", "..##.", "..##.", ".....", "..##.", "..##."];

    public IEnumerable<Sheet> Build()
    {
        var sheet = new Sheet("enemies", "alert", Size, Size) { Pivot = (Size / 2, Size - 1) };
        sheet.Note("shown above an enemy's head; pivot at the tip of the bubble's tail");
        sheet.Frame("alert", Bubble(Bang, Visor));
        sheet.Frame("calm", Bubble(Query, Hazard));
        return [sheet];
    }

    private static Canvas Bubble(string[] glyph, Ramp ink)
    {
        var c = new Canvas(Size, Size);
        c.FillRect(3, 1, 10, 10, Ink[4]);
        c.HLine(4, 11, 0, Ink[4]);
        c.HLine(4, 11, 11, Ink[4]);
        c.VLine(2, 2, 9, Ink[4]);
        c.VLine(13, 2, 9, Ink[4]);
        c.FillPolygon([(6, 11.5), (10, 11.5), (7.5, 14.5)], Ink[4]);
        c.HLine(4, 12, 11, Ink[3]);
        c.VLine(12, 2, 10, Ink[3]);
        c.Outline(Outline);
        for (var y = 0; y < glyph.Length; y++)
        {
            for (var x = 0; x < glyph[y].Length; x++)
            {
                if (glyph[y][x] == '#')
                {
                    // The offset puts the 5 x 8 grid at columns 5 to 9 and rows 2 to 9, inside the
                    // body. Shade goes by grid row: 0 is ink[3], 4 and 7, where the stroke and the
                    // dot end, are ink[1], and the rest are ink[2].
                    c.Set(x + 5, y + 2, y == 0 ? ink[3] : y is 4 or 7 ? ink[1] : ink[2]);
                }
            }
        }

        return c;
    }
}
