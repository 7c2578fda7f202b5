using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// Packed ochre earth under a gravel track: a crust of pale stones on top, a dark rut line where the
/// track is pressed into the soil, then layered earth with pebbles and the odd shard. Weeds grow only
/// at the track's open ends, so long runs read as a road, not a lawn.
/// </summary>
public static class EarthTiles
{
    private const int S = TileSet.Size;

    // Depth of the gravel crust per column; first and last match so tops join without a seam.
    private static readonly int[] CrustDepth = [4, 4, 5, 4, 3, 4, 4, 5, 5, 4, 3, 3, 4, 5, 4, 4];

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Soil(tile, variant);
        Inclusions(tile, variant);
        if (edges.HasFlag(Edges.Left))
        {
            Side(tile, 0, 1);
        }

        if (edges.HasFlag(Edges.Right))
        {
            Side(tile, S - 1, -1);
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            Underside(tile);
        }

        if (edges.HasFlag(Edges.Top))
        {
            Crust(tile, variant);
            Tufts(tile, edges);
        }

        RoundCorners(tile, edges);
        return tile;
    }

    private static void Soil(Canvas tile, int variant) => tile.Map((x, y, _) =>
    {
        // Strata: a darker seam every few rows, slightly wavy; speckle in short dashes along them.
        var seam = (y + (variant * 2) + (Noise.Hash(x / 5, variant, 31) % 2)) % 6 == 0;
        var n = Noise.Unit(x / 2, y, 37 + variant);
        return seam ? Earth[1]
            : n < 0.14 ? Earth[1]
            : n > 0.88 ? Earth[3]
            : n > 0.8 ? Earth[4]
            : Earth[2];
    });

    /// <summary>Pebbles and a pot shard, all kept clear of the edges so no neighbour cuts one.</summary>
    private static void Inclusions(Canvas tile, int variant)
    {
        (int X, int Y, int W, int H)[] pebbles = variant switch
        {
            0 => [(10, 10, 2, 1)],
            1 => [(4, 9, 3, 2), (11, 12, 2, 1)],
            2 => [(9, 7, 2, 2), (3, 12, 2, 1)],
            _ => [(6, 11, 2, 1)],
        };
        foreach (var (x, y, w, h) in pebbles)
        {
            tile.FillRect(x, y + 1, w, h, Earth[0]);
            tile.FillRect(x, y, w, h, Gravel[2]);
            tile.Set(x, y, Gravel[4]);
        }

        if (variant == 3)
        {
            // A sliver of old pot and the end of a root.
            tile.Line(10, 4, 12, 3, Rust[2]);
            tile.Set(10, 5, Rust[1]);
            tile.Line(3, 7, 5, 8, Earth[1]);
            tile.Set(6, 9, Earth[1]);
        }
    }

    private static void Side(Canvas tile, int x, int inward)
    {
        for (var y = 0; y < S; y++)
        {
            tile.Set(x, y, Earth[0]);
            tile.Set(x + inward, y, Noise.Hash(y, x, 33) % 3 == 0 ? Earth[2] : Earth[1]);
        }
    }

    private static void Underside(Canvas tile)
    {
        for (var x = 0; x < S; x++)
        {
            var hang = Noise.Hash(x, 0, 35) % 4 == 0 ? 1 : 0;
            tile.Set(x, S - 1 - hang, Earth[0]);
            tile.Set(x, S - 2 - hang, Earth[1]);
            for (var y = S - hang; y < S; y++)
            {
                tile.Set(x, y, Rgba.Clear);
            }
        }
    }

    /// <summary>The gravel: loose stones on the surface, packed ones below, the rut line under them.</summary>
    private static void Crust(Canvas tile, int variant)
    {
        for (var x = 0; x < S; x++)
        {
            var depth = CrustDepth[(x + (variant * 7)) % S];
            var loose = Noise.Hash(x, variant, 39) % 3 == 0;
            tile.Set(x, 0, loose ? Gravel[4] : Rgba.Clear);
            for (var y = 1; y <= depth; y++)
            {
                var n = Noise.Hash(x, y + (variant * 16), 41) % 7;
                var tone = y == 1 ? (n < 2 ? 4 : 3) : n == 0 ? 4 : n < 3 ? 1 : n < 5 ? 2 : 3;
                tile.Set(x, y, Gravel[tone]);
            }

            tile.Set(x, depth + 1, Gravel[0]);
            tile.Set(x, depth + 2, Noise.Hash(x, variant, 43) % 2 == 0 ? Earth[0] : Earth[1]);
        }

        if (variant == 1)
        {
            // A puddle in a rut, catching the pale sky.
            tile.HLine(5, 10, 2, Gravel[0]);
            tile.HLine(6, 9, 2, Rgba.Hex("#e9d6cf"));
            tile.Set(7, 2, Rgba.Hex("#fbeee0"));
        }
    }

    /// <summary>Tufts of weeds where the track meets open air at its ends.</summary>
    private static void Tufts(Canvas tile, Edges edges)
    {
        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (!edges.HasFlag(side))
            {
                continue;
            }

            for (var y = 1; y <= 6; y++)
            {
                tile.Set(x, y, Weeds[1]);
                tile.Set(x + inward, y, y < 3 ? Weeds[3] : Weeds[2]);
            }

            tile.Set(x + (inward * 2), 0, Weeds[4]);
            tile.Set(x + (inward * 2), 1, Weeds[3]);
            tile.Set(x + (inward * 3), 1, Weeds[2]);
            tile.Set(x + inward, 0, Weeds[3]);
        }
    }

    private static void RoundCorners(Canvas tile, Edges edges)
    {
        void Clip(int x, int y) => tile.Set(x, y, Rgba.Clear);
        if (edges.HasFlag(Edges.Top | Edges.Left))
        {
            Clip(0, 0);
            Clip(0, 1);
        }

        if (edges.HasFlag(Edges.Top | Edges.Right))
        {
            Clip(S - 1, 0);
            Clip(S - 1, 1);
        }

        if (edges.HasFlag(Edges.Bottom | Edges.Left))
        {
            Clip(0, S - 1);
            Clip(1, S - 1);
            Clip(0, S - 2);
        }

        if (edges.HasFlag(Edges.Bottom | Edges.Right))
        {
            Clip(S - 1, S - 1);
            Clip(S - 2, S - 1);
            Clip(S - 1, S - 2);
        }
    }
}
