using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Palette;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>
/// A steel-framed works window two tiles square, let into the brick: grimy panes glowing with the
/// furnaces inside, one pane broken. The grid draws it from quarters, so a window is a 2 by 2 block of
/// its cells; the brick around it takes its steel edges from the ground set.
/// </summary>
public static class WorksWindow
{
    private const int S = TileSet.Size;

    /// <summary>The set's frames, each a quarter of the window; the middle frames repeat the quarters for wider windows.</summary>
    public static IEnumerable<(string Name, Canvas Tile)> Pieces()
    {
        var window = Paint();
        yield return ("top_left", Quarter(window, 0, 0));
        yield return ("top", Quarter(window, 0, 0));
        yield return ("top_right", Quarter(window, 1, 0));
        yield return ("left", Quarter(window, 0, 1));
        yield return ("fill", Quarter(window, 0, 1));
        yield return ("right", Quarter(window, 1, 1));
    }

    private static Canvas Paint()
    {
        var c = new Canvas(2 * S, 2 * S);
        c.Fill(Plate[1]);
        // Panes: four across, four down, between glazing bars; glow rising from the bottom.
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                var x = 2 + (col * 7);
                var y = 2 + (row * 7);
                var broken = row == 1 && col == 2;
                for (var py = y; py < y + 6; py++)
                {
                    for (var px = x; px < x + 6; px++)
                    {
                        var warmth = (py / (2.0 * S)) + (Noise.Unit(px, py, 81) * 0.25);
                        var glass = broken ? Soot[0] : Dither.Pick(Lamp[0], Lamp[1], Math.Clamp(warmth - 0.35, 0, 1), px, py);
                        c.Set(px, py, Rgba.Lerp(glass, Soot[2], broken ? 0 : 0.35));
                    }
                }

                if (!broken)
                {
                    // A streak of grime down each pane and a glint in its corner.
                    c.VLine(x + 1 + ((row + col) % 4), y, y + 5, Rgba.Lerp(Lamp[0], Soot[1], 0.5));
                    c.Set(x + 4, y + 1, Lamp[2]);
                }
                else
                {
                    c.Line(x, y + 5, x + 3, y + 1, Lamp[1]);
                    c.Set(x + 4, y + 4, Lamp[0]);
                }
            }
        }

        c.StrokeRect(0, 0, 2 * S, 2 * S, Outline);
        c.HLine(1, (2 * S) - 2, 1, Plate[3]);
        c.VLine(1, 1, (2 * S) - 2, Plate[3]);
        return c;
    }

    private static Canvas Quarter(Canvas window, int qx, int qy)
    {
        var tile = new Canvas(S, S);
        tile.Blit(window, -qx * S, -qy * S);
        return tile;
    }
}
