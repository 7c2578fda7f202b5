using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.DuneRoad.DunePalette;

namespace Blastline.ArtGen.Subjects.Places.DuneRoad;

/// <summary>
/// Rusted corrugated tin on a steel frame: the trailers of the abandoned trucks, the roadside barriers and
/// the walls of the gas station. Ridges catch the low sun; paint survives in flakes.
/// </summary>
public static class TinTiles
{
    private const int S = TileSet.Size;

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Corrugation(tile, variant);
        switch (variant)
        {
            case 1:
                Flakes(tile);
                break;
            case 2:
                Hole(tile);
                break;
            case 3:
                Patch(tile);
                break;
        }

        // A panel seam with rivets runs along the bottom of every tile.
        tile.HLine(0, S - 1, S - 1, Tin[0]);
        for (var x = 2; x < S; x += 4)
        {
            tile.Set(x, S - 2, Iron[4]);
        }

        if (edges.HasFlag(Edges.Top))
        {
            Rail(tile, 0, Iron[4], Iron[2], Palette.Outline);
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            Rail(tile, S - 3, Iron[2], Iron[1], Palette.Outline);
        }

        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (!edges.HasFlag(side))
            {
                continue;
            }

            tile.VLine(x, 0, S - 1, Palette.Outline);
            tile.VLine(x + inward, 0, S - 1, Iron[inward > 0 ? 3 : 1]);
            tile.VLine(x + (2 * inward), 0, S - 1, Iron[2]);
            tile.Set(x + inward, 5, Iron[4]);
            tile.Set(x + inward, 11, Iron[4]);
        }

        return tile;
    }

    private static void Corrugation(Canvas tile, int variant) => tile.Map((x, y, _) =>
    {
        var ridge = (x + 1) % 4;
        var tone = ridge == 0 ? 3 : ridge == 2 ? 1 : 2;
        var n = Noise.Unit(x, y / 2, 80 + variant);
        // Rust pits and the odd bright scratch on a ridge.
        return n < 0.1 ? Tin[tone - 1] : n > 0.95 && ridge == 0 ? Tin[4] : Tin[tone];
    });

    /// <summary>A patch of the trailer's old cream paint surviving on the ridges, its edge flaking.</summary>
    private static void Flakes(Canvas tile) => tile.Map((x, y, c) =>
    {
        double dx = (x + 0.5 - 8) / 6.5, dy = (y + 0.5 - 7.5) / 4.5;
        var edge = 1 - (0.35 * Noise.Unit(x, y, 81));
        var ridge = (x + 1) % 4;
        if ((dx * dx) + (dy * dy) > edge * edge || ridge == 2)
        {
            return c;
        }

        return ridge == 0 ? Cream[2] : Cream[1];
    });

    /// <summary>A rusted-through hole with ragged lips.</summary>
    private static void Hole(Canvas tile)
    {
        tile.FillEllipse(9, 8, 3.2, 2.6, Tin[4]);
        tile.FillEllipse(9, 8.3, 2.4, 1.9, Palette.Outline);
        tile.Set(7, 7, Rubber[1]);
        tile.Set(10, 9, Rubber[1]);
        tile.Line(9, 11, 9, 14, Tin[1]);
    }

    /// <summary>A steel plate riveted over an old repair.</summary>
    private static void Patch(Canvas tile)
    {
        tile.FillRect(3, 4, 8, 6, Iron[2]);
        tile.HLine(3, 10, 4, Iron[3]);
        tile.HLine(3, 10, 9, Iron[1]);
        foreach (var (x, y) in new[] { (4, 5), (9, 5), (4, 8), (9, 8) })
        {
            tile.Set(x, y, Iron[4]);
        }

        tile.Line(6, 10, 7, 14, Tin[4]);
    }

    private static void Rail(Canvas tile, int top, Rgba light, Rgba body, Rgba shadow)
    {
        tile.HLine(0, S - 1, top, light);
        tile.HLine(0, S - 1, top + 1, body);
        tile.HLine(0, S - 1, top + 2, shadow);
        for (var x = 3; x < S; x += 6)
        {
            tile.Set(x, top + 1, Iron[4]);
        }
    }
}
