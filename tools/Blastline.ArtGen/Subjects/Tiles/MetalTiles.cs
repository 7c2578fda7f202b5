/*
 * Paints one steel terrain tile for a given set of exposed edges and a variant number. Paint lays
 * the plain plate, adds at most one surface detail, then the edge treatments. Each step writes
 * over the pixels of the one before, so the order of calls decides what stays visible. The helpers
 * draw into the canvas Paint hands them and keep no state of their own.
 */
using Blastline.ArtGen.Imaging;
using static Blastline.ArtGen.Subjects.Palette;

namespace Blastline.ArtGen.Subjects.Tiles;

/// <summary>Riveted steel plates for the industrial levels; hazard paint along walkable tops.</summary>
public static class MetalTiles
{
    private const int S = TileSet.Size;
    private const int StripeBand = 4;

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Plate(tile);
        // Variants other than 1 to 3, 0 included, keep the plain plate.
        switch (variant)
        {
            case 1:
                Vent(tile);
                break;
            case 2:
                RustStreak(tile);
                break;
            case 3:
                Hatch(tile);
                break;
        }

        // The band covers rows 0 to 5 across the full width, so on a top edge it hides the vent's
        // first slot, the hatch's upper lip and the first two rows of rust.
        if (edges.HasFlag(Edges.Top))
        {
            HazardBand(tile);
        }

        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (edges.HasFlag(side))
            {
                tile.VLine(x, 0, S - 1, Palette.Outline);
                // Under a top edge the inner line starts at row 4, below the stripes, so their
                // second column stays painted. The lit tone goes on the left and the dark one on
                // the right, matching the plate's bevel.
                tile.VLine(x + inward, edges.HasFlag(Edges.Top) ? StripeBand : 0, S - 1, Steel[inward > 0 ? 3 : 1]);
            }
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            tile.HLine(0, S - 1, S - 1, Palette.Outline);
            tile.HLine(0, S - 1, S - 2, Steel[1]);
        }

        return tile;
    }

    /// <summary>A bevelled plate: light top and left lip, dark bottom and right, a rivet in each corner.</summary>
    private static void Plate(Canvas tile)
    {
        tile.Fill(Steel[2]);
        tile.Map((x, y, c) => Noise.Unit(x, y, 31) < 0.08 ? Steel[1] : c);
        tile.HLine(0, S - 1, 0, Steel[3]);
        tile.VLine(0, 0, S - 1, Steel[3]);
        // The dark sides come after the light ones, so they win the two corners where both meet,
        // bottom left and top right.
        tile.HLine(0, S - 1, S - 1, Steel[0]);
        tile.VLine(S - 1, 0, S - 1, Steel[0]);
        tile.HLine(1, S - 2, S - 2, Steel[1]);
        foreach (var (x, y) in new[] { (2, 2), (S - 3, 2), (2, S - 3), (S - 3, S - 3) })
        {
            tile.Set(x, y, Steel[4]);
            tile.Set(x + 1, y + 1, Steel[0]);
            tile.Set(x + 1, y, Steel[1]);
        }
    }

    private static void Vent(Canvas tile)
    {
        // y takes 5, 7 and 9: three dark slots, each with a light row beneath, filling rows 5 to
        // 10.
        for (var y = 5; y <= 10; y += 2)
        {
            tile.HLine(4, 11, y, Palette.Outline);
            tile.HLine(4, 11, y + 1, Steel[3]);
        }
    }

    private static void RustStreak(Canvas tile)
    {
        for (var y = 4; y < 14; y++)
        {
            // Runs from 0 at row 4 to 0.9 at row 13, so the rust sinks into the plate's base tone;
            // the second column stops after row 9, at 0.5.
            var fade = (y - 4) / 10.0;
            tile.Set(3, y, Rgba.Lerp(Rust[2], Steel[2], fade));
            if (y < 10)
            {
                tile.Set(4, y, Rgba.Lerp(Rust[1], Steel[2], fade));
            }
        }

        tile.Set(9, 8, Rust[1]);
        tile.Set(10, 8, Rust[2]);
        tile.Set(9, 9, Rust[0]);
    }

    /// <summary>A recessed access hatch: the bevel turned inside out, with a pull handle.</summary>
    private static void Hatch(Canvas tile)
    {
        tile.FillRect(5, 5, 6, 6, Steel[1]);
        tile.HLine(4, 11, 4, Steel[0]);
        tile.VLine(4, 4, 11, Steel[0]);
        tile.HLine(4, 11, 11, Steel[3]);
        tile.VLine(11, 4, 11, Steel[3]);
        tile.HLine(6, 9, 7, Palette.Outline);
        tile.HLine(6, 9, 8, Steel[4]);
    }

    /// <summary>Diagonal yellow and black stripes, period 8 so the band runs on across tiles.</summary>
    private static void HazardBand(Canvas tile)
    {
        for (var y = 0; y < StripeBand; y++)
        {
            for (var x = 0; x < S; x++)
            {
                // Adding y slants the stripes: row 0 is yellow at x 0 to 3, row 1 at x 0 to 2 and
                // again from 7.
                var yellow = (x + y) % 8 < 4;
                var tone = y == 0 ? 3 : y == StripeBand - 1 ? 1 : 2;
                tile.Set(x, y, yellow ? Hazard[tone] : Steel[y == 0 ? 1 : 0]);
            }
        }

        tile.HLine(0, S - 1, StripeBand, Palette.Outline);
        tile.HLine(0, S - 1, StripeBand + 1, Steel[3]);
    }
}
