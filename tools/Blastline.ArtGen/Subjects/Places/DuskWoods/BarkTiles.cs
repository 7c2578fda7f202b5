using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.DuskWoods.DuskPalette;

namespace Blastline.ArtGen.Subjects.Places.DuskWoods;

/// <summary>
/// The bark of the old trees, fallen and standing: plates split by dark furrows running up the wood, their
/// right edges warm where the sunset reaches; moss on the tops. Furrows repeat every tile, so trunks of any
/// width and height join without a seam.
/// </summary>
public static class BarkTiles
{
    private const int S = TileSet.Size;

    // Where each column sits between two furrows: 0 the furrow itself, 3 the lit edge of a plate.
    private static readonly int[] Plate = [0, 1, 2, 2, 3, 1, 0, 1, 2, 2, 2, 3, 0, 1, 2, 3];

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Plates(tile, variant);
        switch (variant)
        {
            case 1:
                Knot(tile, 8.5, 8.5);
                break;
            case 2:
                Lichen(tile);
                break;
            case 3:
                Knot(tile, 4.5, 11.5);
                Lichen(tile);
                break;
        }

        foreach (var (side, x, inward) in new[] { (Edges.Left, 0, 1), (Edges.Right, S - 1, -1) })
        {
            if (edges.HasFlag(side))
            {
                tile.VLine(x, 0, S - 1, Outline);
                tile.VLine(x + inward, 0, S - 1, inward > 0 ? Bark[1] : Bark[4]);
            }
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            tile.HLine(0, S - 1, S - 1, Outline);
            tile.HLine(0, S - 1, S - 2, Bark[1]);
        }

        if (edges.HasFlag(Edges.Top))
        {
            MossyTop(tile, edges);
        }

        return tile;
    }

    /// <summary>Bark plates: each column's tone from its place between furrows, the furrows wandering a pixel now and then.</summary>
    private static void Plates(Canvas tile, int variant) => tile.Map((x, y, _) =>
    {
        var shift = Noise.Hash(y / 5, variant, 80) % 3 == 0 ? 1 : 0;
        var place = Plate[(x + shift) % S];
        var grain = Noise.Unit(x, y / 2, 81 + variant);
        return place switch
        {
            0 => grain < 0.3 ? Outline : Bark[0],
            1 => Bark[grain < 0.5 ? 1 : 2],
            2 => grain < 0.12 ? Bark[1] : Bark[2],
            _ => grain < 0.6 ? Bark[3] : Bark[4],
        };
    });

    /// <summary>A knot: a dark eye in a lighter ring of swirled grain.</summary>
    private static void Knot(Canvas tile, double cx, double cy)
    {
        tile.FillEllipse(cx, cy, 2.6, 3.2, Bark[3]);
        tile.FillEllipse(cx, cy, 1.8, 2.4, Bark[1]);
        tile.FillEllipse(cx, cy + 0.3, 1.0, 1.4, Outline);
        tile.Set((int)cx + 1, (int)cy - 2, Bark[4]);
    }

    private static void Lichen(Canvas tile)
    {
        foreach (var (x, y) in new[] { (3, 4), (4, 4), (4, 5), (10, 13), (11, 13), (11, 12), (13, 7) })
        {
            tile.Set(x, y, Moss[3]);
        }

        tile.Set(3, 5, Moss[2]);
        tile.Set(10, 12, Moss[4]);
    }

    private static void MossyTop(Canvas tile, Edges edges)
    {
        for (var x = 0; x < S; x++)
        {
            var depth = 2 + (int)(Noise.Hash(x / 2, 0, 82) % 2);
            tile.Set(x, 0, Noise.Hash(x, 1, 82) % 4 == 0 ? Rgba.Clear : Moss[4]);
            tile.Set(x, 1, Moss[3]);
            for (var y = 2; y <= depth; y++)
            {
                tile.Set(x, y, Moss[2]);
            }

            tile.Set(x, depth + 1, Moss[0]);
            tile.Set(x, depth + 2, Heartwood[0]);
        }

        if (edges.HasFlag(Edges.Left))
        {
            tile.Set(0, 0, Rgba.Clear);
            tile.Set(0, 1, Outline);
            tile.VLine(0, 2, 5, Moss[1]);
        }

        if (edges.HasFlag(Edges.Right))
        {
            tile.Set(S - 1, 0, Rgba.Clear);
            tile.Set(S - 1, 1, Outline);
            tile.VLine(S - 1, 2, 5, Moss[1]);
        }
    }
}
