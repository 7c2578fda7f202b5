using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// The water tower's tank as solid tiles: riveted steel plates in old teal paint, a seam every half tile
/// with rust weeping down from its rivets, a rolled rim along the top, and the shadowed curve of the drum
/// at its sides.
/// </summary>
public static class TankTiles
{
    private const int S = TileSet.Size;
    private const int Seam = 8;

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Plates(tile, variant);
        if (edges.HasFlag(Edges.Left))
        {
            Curve(tile, 0, 1);
        }

        if (edges.HasFlag(Edges.Right))
        {
            Curve(tile, S - 1, -1);
        }

        if (edges.HasFlag(Edges.Top))
        {
            for (var x = 0; x < S; x++)
            {
                tile.Set(x, 0, Palette.Outline);
                tile.Set(x, 1, Teal[4]);
                tile.Set(x, 2, Teal[3]);
                tile.Set(x, 3, Teal[1]);
            }
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            for (var x = 0; x < S; x++)
            {
                tile.Set(x, S - 3, Teal[1]);
                tile.Set(x, S - 2, Teal[0]);
                tile.Set(x, S - 1, Palette.Outline);
                if (x % 4 == 2)
                {
                    tile.Set(x, S - 3, Teal[3]);
                }
            }
        }

        return tile;
    }

    private static void Plates(Canvas tile, int variant)
    {
        tile.Map((x, y, _) =>
        {
            if (y % Seam == Seam - 1)
            {
                return Teal[1];
            }

            // Old paint, worn in a few soft patches; a paler band just under each seam where the sun catches
            // the plate's lip.
            var n = Noise.Unit(x / 2, y, 61 + variant);
            return y % Seam == 0 ? Teal[3] : n < 0.06 ? Teal[1] : n > 0.95 ? Teal[3] : Teal[2];
        });

        // Rivets along each seam, every fourth pixel, lit from above.
        for (var seam = Seam - 1; seam < S; seam += Seam)
        {
            for (var x = 1; x < S; x += 4)
            {
                tile.Set(x, seam - 1, Teal[4]);
                tile.Set(x, seam, Teal[0]);
            }
        }

        // Rust weeping from a rivet or two, different in each variant.
        int[] streaks = variant switch
        {
            1 => [13],
            2 => [5],
            _ => [],
        };
        foreach (var sx in streaks)
        {
            var length = 3 + (int)(Noise.Unit(sx, variant, 63) * 5);
            for (var y = 0; y < length && y < S; y++)
            {
                var seamY = (Seam - 1 + y) % S;
                tile.Set(sx, seamY, y < 2 ? Rust[2] : Rust[1]);
                if (y < length / 2)
                {
                    tile.Set(sx + 1, seamY, Rust[0].WithAlpha(160));
                }
            }
        }

        if (variant == 3)
        {
            // A patch plate bolted over a leak.
            tile.FillRect(4, 2, 7, 4, Teal[3]);
            tile.HLine(4, 10, 2, Teal[4]);
            tile.HLine(4, 10, 5, Teal[1]);
            foreach (var (bx, by) in new[] { (5, 3), (9, 3), (5, 4), (9, 4) })
            {
                tile.Set(bx, by, Teal[0]);
            }
        }
    }

    /// <summary>The drum turning away from the light: darker bands towards the side.</summary>
    private static void Curve(Canvas tile, int x, int inward)
    {
        for (var y = 0; y < S; y++)
        {
            tile.Set(x, y, Palette.Outline);
            tile.Set(x + inward, y, Teal[0]);
            tile.Set(x + (inward * 2), y, Teal[1]);
            tile.Set(x + (inward * 3), y, Dither.Pick(Teal[1], tile[x + (inward * 3), y], 0.5, x, y));
        }
    }
}
