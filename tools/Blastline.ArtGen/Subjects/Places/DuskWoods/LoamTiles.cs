/*
 * Paints one soil tile from a set of open edges and a variant number. Paint passes a single canvas
 * through its helpers: soil fills the whole tile, then come roots and pebbles, the rims of the
 * open sides and bottom, the moss, and last the corner cuts. Later layers cover earlier ones, so
 * the order of the calls is part of the result. The variant also shifts the noise and picks the
 * fixed details; variant 0 has neither roots nor pebbles.
 */
using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>Dark loam under a cap of moss, threaded with roots and the odd pebble; moss hangs over the open sides.</summary>
public static class LoamTiles
{
    /// <summary>
    /// MossDepth has 16 entries and is indexed modulo this size, so a size above 16 would read past
    /// its end.
    /// </summary>
    private const int S = TileSet.Size;

    // Depth of the moss cap per column; first and last match so tops run on across tiles.
    private static readonly int[] MossDepth = [3, 4, 4, 3, 3, 4, 5, 4, 3, 3, 4, 4, 5, 4, 3, 3];

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Soil(tile, variant);
        Roots(tile, variant);
        Pebbles(tile, variant);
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
            for (var x = 0; x < S; x++)
            {
                tile.Set(x, S - 1, Loam[0]);
                // About one column in three is dark for two rows, which breaks up the straight
                // line. The hash leaves out the variant, so the pattern is the same in them all.
                tile.Set(x, S - 2, Noise.Hash(x, 1, 71) % 3 == 0 ? Loam[0] : Loam[1]);
            }
        }

        if (edges.HasFlag(Edges.Top))
        {
            MossCap(tile, edges, variant);
        }

        Round(tile, edges);
        return tile;
    }

    /// <summary>Speckled loam in short dashes, darker in a faint band every few rows.</summary>
    private static void Soil(Canvas tile, int variant) => tile.Map((x, y, _) =>
    {
        // Halving x gives two neighbouring pixels the same noise value, which makes the dashes.
        var n = Noise.Unit(x / 2, y, 70 + variant);
        // The variant shifts the dark rows: 0, 6 and 12 for variant 0, but 1, 7 and 13 for variant
        // 1.
        var band = (y + (variant * 5)) % 6 == 0 ? -1 : 0;
        return n < 0.14 ? Loam[1] : n > 0.9 ? Loam[3] : Loam[2 + band];
    });

    /// <summary>Thin roots wandering through, a lit upper edge on each; kept off the tile's edges where they would break.</summary>
    private static void Roots(Canvas tile, int variant)
    {
        (int X, int Y)[][] runs = variant switch
        {
            1 => [[(1, 6), (4, 7), (8, 6), (11, 8)]],
            2 => [[(3, 2), (5, 6), (4, 10)]],
            3 => [[(5, 12), (9, 11), (13, 12)]],
            _ => [],
        };
        foreach (var run in runs)
        {
            for (var i = 0; i + 1 < run.Length; i++)
            {
                // The shadow lies one row lower and is drawn first, so the root covers it where
                // the two meet.
                tile.Line(run[i].X, run[i].Y + 1, run[i + 1].X, run[i + 1].Y + 1, Loam[0]);
                tile.Line(run[i].X, run[i].Y, run[i + 1].X, run[i + 1].Y, Root[1]);
            }

            tile.Set(run[0].X, run[0].Y, Root[2]);
        }
    }

    private static void Pebbles(Canvas tile, int variant)
    {
        (double X, double Y, double R)[] stones = variant switch
        {
            2 => [(12.5, 4.5, 1.1)],
            3 => [(4.5, 6.5, 1.6), (8.5, 9.0, 0.9)],
            _ => [],
        };
        foreach (var (x, y, r) in stones)
        {
            // The shadow is a little larger than the stone and sits lower, so a rim of it still
            // shows once the stone is painted.
            tile.FillEllipse(x, y + 0.7, r + 0.4, r * 0.8 + 0.3, Loam[0]);
            for (var py = 0; py < S; py++)
            {
                for (var px = 0; px < S; px++)
                {
                    // Scaling by the radii turns the flattened stone into a unit circle, hence the
                    // radius of 1 passed to Sphere. The stone of radius 1.1 takes in the pixel on
                    // either side (1 / 1.1 = 0.91) but not the one above or below (1 / 0.88 =
                    // 1.14).
                    double dx = (px + 0.5 - x) / r, dy = (py + 0.5 - y) / (r * 0.8);
                    if ((dx * dx) + (dy * dy) <= 1)
                    {
                        tile.Set(px, py, Shading.Sphere(dx, dy, 1, Pebble, (-0.7, -1)));
                    }
                }
            }
        }
    }

    /// <summary>
    /// The inward step leads from the edge column towards the middle: 1 from the left edge, -1 from
    /// the right.
    /// </summary>
    private static void Side(Canvas tile, int x, int inward)
    {
        for (var y = 0; y < S; y++)
        {
            tile.Set(x, y, Loam[0]);
            tile.Set(x + inward, y, Noise.Hash(y, x, 72) % 4 == 0 ? Loam[2] : Loam[1]);
        }
    }

    /// <summary>A cushion of moss with a bright rim where the low sun catches it; tufts and a strand or two hang below.</summary>
    private static void MossCap(Canvas tile, Edges edges, int variant)
    {
        for (var x = 0; x < S; x++)
        {
            var depth = MossDepth[(x + (variant * 7)) % S];
            var tuft = Noise.Hash(x, variant, 73) % 5 == 0;
            for (var y = 0; y <= depth; y++)
            {
                var tone = y == 0 ? 4 : y == 1 ? 3 : y < depth ? 2 : 1;
                tile.Set(x, y, Moss[tone]);
            }

            if (!tuft)
            {
                // Columns without a tuft, about four in five, lose their top row and carry the
                // bright rim one row lower, so the tufts stand a pixel higher.
                tile.Set(x, 0, Rgba.Clear);
                tile.Set(x, 1, Moss[4]);
            }

            tile.Set(x, depth + 1, Moss[0]);
            if (Noise.Hash(x, variant, 74) % 4 == 0)
            {
                // A strand hanging into the loam.
                tile.Set(x, depth + 2, Moss[1]);
                tile.Set(x, depth + 3, Moss[0]);
            }
        }

        // This has to follow the loop above, which clears row 0 in many columns.
        if (variant == 1)
        {
            // A tiny pale mushroom on the moss.
            tile.Set(9, 0, Birch[3]);
            tile.Set(10, 0, Birch[2]);
            tile.Set(8, 0, Birch[2]);
            tile.Set(9, 1, Birch[1]);
        }

        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (!edges.HasFlag(side))
            {
                continue;
            }

            // The drape covers both the cap and the loam rim in the two outer columns down to row
            // 8; below that the rim from Side stays visible.
            for (var y = 1; y <= 7; y++)
            {
                tile.Set(x, y, y < 6 ? Moss[1] : Moss[0]);
                tile.Set(x + inward, y, y < 5 ? Moss[3] : Moss[2]);
            }

            tile.Set(x, 8, Moss[0]);
            tile.Set(x + inward, 8, Moss[1]);
        }
    }

    private static void Round(Canvas tile, Edges edges)
    {
        void Clip(int x, int y) => tile.Set(x, y, Rgba.Clear);
        // HasFlag with two flags combined needs both, so a corner is cut only where the top and
        // that side are open together.
        if (edges.HasFlag(Edges.Top | Edges.Left))
        {
            Clip(0, 0);
            Clip(1, 0);
            Clip(0, 1);
        }

        if (edges.HasFlag(Edges.Top | Edges.Right))
        {
            Clip(S - 1, 0);
            Clip(S - 2, 0);
            Clip(S - 1, 1);
        }
    }
}
