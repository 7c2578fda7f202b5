using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Places.Outskirts.OutskirtsPalette;

namespace Blastline.ArtGen.Subjects.Places.Outskirts;

/// <summary>
/// A garden shed as solid tiles: upright boards in sun-faded sage paint with dark gaps between them, a
/// tar-paper roof with a pale fascia board on top, corner posts at the sides and a rotten plinth below.
/// </summary>
public static class ShedTiles
{
    private const int S = TileSet.Size;
    private const int Board = 4;

    public static Canvas Paint(Edges edges, int variant)
    {
        var tile = new Canvas(S, S);
        Boards(tile, variant);
        if (edges.HasFlag(Edges.Left))
        {
            Post(tile, 0, 1);
        }

        if (edges.HasFlag(Edges.Right))
        {
            Post(tile, S - 1, -1);
        }

        if (edges.HasFlag(Edges.Bottom))
        {
            tile.FillRect(0, S - 3, S, 3, Sage[1]);
            tile.HLine(0, S - 1, S - 3, Sage[0]);
            tile.HLine(0, S - 1, S - 1, Palette.Outline);
        }

        if (edges.HasFlag(Edges.Top))
        {
            Roof(tile, edges);
        }

        return tile;
    }

    private static void Boards(Canvas tile, int variant)
    {
        tile.Map((x, y, _) =>
        {
            var within = x % Board;
            if (within == 0)
            {
                return Sage[0];
            }

            // Paint flaking off in patches shows the grey wood under it.
            var flake = Noise.Unit((x / 3) + (variant * 9), y / 4, 51) > 0.93;
            var tone = within == 1 ? 3 : within == Board - 1 ? 1 : 2;
            return flake ? Rgba.Lerp(Sage[tone], Pine[1], 0.55) : Sage[tone];
        });

        // Nail heads where the boards meet the hidden rails.
        for (var x = 2; x < S; x += Board)
        {
            tile.Set(x, 4, Sage[0]);
            tile.Set(x, 12, Sage[0]);
        }

        if (variant == 1)
        {
            // A knot hole.
            tile.Set(6, 8, Sage[0]);
            tile.Set(7, 8, Palette.Outline);
            tile.Set(6, 9, Sage[1]);
        }

        if (variant == 2)
        {
            // A newer board nailed over a rotten one.
            tile.FillRect(9, 2, 3, 12, Pine[3]);
            tile.VLine(9, 2, 13, Pine[2]);
            tile.Set(10, 3, Pine[1]);
            tile.Set(10, 12, Pine[1]);
        }

        if (variant == 3)
        {
            // A board that weathered darker than its neighbours.
            for (var y = 0; y < S; y++)
            {
                for (var x = 5; x < 8; x++)
                {
                    tile.Set(x, y, Rgba.Lerp(tile[x, y], Sage[0], 0.35));
                }
            }
        }
    }

    private static void Post(Canvas tile, int x, int inward)
    {
        for (var y = 0; y < S; y++)
        {
            tile.Set(x, y, Palette.Outline);
            tile.Set(x + inward, y, Sage[1]);
            tile.Set(x + (inward * 2), y, Sage[0]);
        }
    }

    /// <summary>Tar paper over the roof boards, its edge tacked to a fascia of bare pine.</summary>
    private static void Roof(Canvas tile, Edges edges)
    {
        for (var x = 0; x < S; x++)
        {
            tile.Set(x, 0, Tar[3]);
            tile.Set(x, 1, Noise.Hash(x, 1, 55) % 4 == 0 ? Tar[3] : Tar[2]);
            tile.Set(x, 2, Tar[1]);
            tile.Set(x, 3, Pine[4]);
            tile.Set(x, 4, Pine[2]);
            tile.Set(x, 5, Palette.Outline);
            tile.Set(x, 6, Sage[0]);
        }

        // Tacks along the felt's edge and a lap seam.
        for (var x = 3; x < S; x += 6)
        {
            tile.Set(x, 2, Pipe[3]);
        }

        tile.Set(9, 0, Tar[2]);
        tile.Set(10, 0, Tar[2]);
        if (edges.HasFlag(Edges.Left))
        {
            tile.VLine(0, 0, 5, Palette.Outline);
        }

        if (edges.HasFlag(Edges.Right))
        {
            tile.VLine(S - 1, 0, 5, Palette.Outline);
        }
    }
}
