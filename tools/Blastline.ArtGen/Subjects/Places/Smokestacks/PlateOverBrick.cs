using Blastline.ArtGen.Imaging;
using Blastline.ArtGen.Subjects.Tiles;
using static Blastline.ArtGen.Subjects.Palette;
using static Blastline.ArtGen.Subjects.Places.Smokestacks.SmokestacksPalette;

namespace Blastline.ArtGen.Subjects.Places.Smokestacks;

/// <summary>
/// The district's ground: courses of sooty brick capped with riveted steel plate where it meets the air,
/// and steel angle along the sides. Bricks are 8 pixels long in courses of 4, so they run on across tiles.
/// </summary>
public static class PlateOverBrick
{
    private const int S = TileSet.Size;
    private const int Cap = 5;

    /// <summary>What a tile shows besides brick and its exposed sides.</summary>
    public enum Look
    {
        Plain,
        Soot,
        Hatch,
        Crack,
        Warning,
    }

    /// <summary>The tiles of the set: the names the grid reads and what each one shows.</summary>
    /// <remarks>The grid picks among a frame's variants evenly, so plain brick comes in several bakes to keep the hatches rare.</remarks>
    public static readonly IReadOnlyList<(string Name, Edges Edges, Look Look, int Seed)> Pieces =
    [
        ("top_left", Edges.Top | Edges.Left, Look.Plain, 0),
        ("top", Edges.Top, Look.Plain, 0),
        ("top_right", Edges.Top | Edges.Right, Look.Plain, 0),
        ("left", Edges.Left, Look.Plain, 0),
        ("fill", Edges.None, Look.Plain, 0),
        ("right", Edges.Right, Look.Plain, 0),
        ("top_2", Edges.Top, Look.Warning, 1),
        ("top_3", Edges.Top, Look.Crack, 2),
        ("top_4", Edges.Top, Look.Plain, 3),
        ("fill_2", Edges.None, Look.Soot, 1),
        ("fill_3", Edges.None, Look.Hatch, 2),
        ("fill_4", Edges.None, Look.Crack, 3),
        ("fill_5", Edges.None, Look.Plain, 4),
        ("fill_6", Edges.None, Look.Plain, 5),
        ("fill_7", Edges.None, Look.Soot, 6),
        ("fill_8", Edges.None, Look.Plain, 7),
        ("fill_9", Edges.None, Look.Plain, 8),
        ("fill_10", Edges.None, Look.Plain, 9),
        ("fill_11", Edges.None, Look.Plain, 10),
        ("fill_12", Edges.None, Look.Plain, 11),
        ("fill_13", Edges.None, Look.Plain, 12),
        ("fill_14", Edges.None, Look.Soot, 13),
        ("fill_15", Edges.None, Look.Plain, 14),
        ("fill_16", Edges.None, Look.Plain, 15),
        ("left_2", Edges.Left, Look.Soot, 1),
        ("right_2", Edges.Right, Look.Soot, 1),
        ("column", Edges.Left | Edges.Right, Look.Plain, 0),
        ("top_single", Edges.Top | Edges.Left | Edges.Right, Look.Plain, 0),
        ("single", Edges.Top | Edges.Left | Edges.Right, Look.Plain, 0),
    ];

    public static Canvas Paint(Edges edges, Look look, int seed = 0)
    {
        var tile = new Canvas(S, S);
        Bricks(tile, seed);
        switch (look)
        {
            case Look.Soot:
                Sooted(tile);
                break;
            case Look.Hatch:
                Hatch(tile);
                break;
            case Look.Crack:
                Crack(tile, edges.HasFlag(Edges.Top) ? Cap + 1 : 1);
                break;
        }

        if (edges.HasFlag(Edges.Top))
        {
            PlateCap(tile, look == Look.Warning);
        }

        if (edges.HasFlag(Edges.Left))
        {
            SideAngle(tile, 0, 1, edges.HasFlag(Edges.Top));
        }

        if (edges.HasFlag(Edges.Right))
        {
            SideAngle(tile, S - 1, -1, edges.HasFlag(Edges.Top));
        }

        return tile;
    }

    /// <summary>Courses of brick: a light top edge on each, a dark bottom, a tone per brick from the hash.</summary>
    private static void Bricks(Canvas tile, int seed) => tile.Map((x, y, _) =>
    {
        var course = y / 4;
        var row = y % 4;
        var shifted = x + (course % 2 * 4);
        var inBrick = shifted % 8;
        if (row == 3 || inBrick == 7)
        {
            return Mortar[Noise.Hash(x, y, 17 + seed) % 5 == 0 ? 2 : 1];
        }

        var brick = Noise.Unit(shifted / 8, course, 5 + seed);
        var tone = brick < 0.2 ? 1 : brick > 0.8 ? 3 : 2;
        if (row == 0 && inBrick < 6)
        {
            tone++;
        }
        else if (row == 2)
        {
            tone--;
        }

        // A few pits in the face of the brick.
        return Noise.Hash(x, y, 23 + seed) % 11 == 0 ? Brick[tone - 1] : Brick[tone];
    });

    /// <summary>Riveted plate along the top: a bright lip, two rows of plate, a shadowed edge, a dark seam.</summary>
    private static void PlateCap(Canvas tile, bool warning)
    {
        for (var x = 0; x < S; x++)
        {
            tile.Set(x, 0, Plate[4]);
            tile.Set(x, 1, Plate[3]);
            tile.Set(x, 2, Noise.Hash(x, 2, 41) % 7 == 0 ? Plate[1] : Plate[2]);
            tile.Set(x, 3, Plate[1]);
            tile.Set(x, 4, Outline);
            if (warning && x >= 3 && x <= 12)
            {
                // A stretch of warning paint on the plate, worn at its ends.
                for (var y = 1; y <= 2; y++)
                {
                    var yellow = (x + y) % 6 < 3;
                    tile.Set(x, y, yellow ? Hazard[y == 1 ? 3 : 2] : Soot[1]);
                }
            }
        }

        foreach (var x in new[] { 3, 11 })
        {
            tile.Set(x, 2, Plate[4]);
            tile.Set(x + 1, 3, Plate[0]);
        }

        // Soot gathers under the lip.
        for (var x = 0; x < S; x++)
        {
            if (Noise.Hash(x, 5, 43) % 3 != 0)
            {
                tile.Set(x, Cap, Rgba.Lerp(tile[x, Cap], Soot[1], 0.6));
            }
        }
    }

    /// <summary>Steel angle down an exposed side, riveted every four pixels.</summary>
    private static void SideAngle(Canvas tile, int edge, int inward, bool capped)
    {
        var from = capped ? Cap : 0;
        for (var y = from; y < S; y++)
        {
            tile.Set(edge, y, Outline);
            tile.Set(edge + inward, y, inward > 0 ? Plate[3] : Plate[2]);
            tile.Set(edge + (2 * inward), y, Plate[1]);
            if (y % 4 == 1)
            {
                tile.Set(edge + inward, y, Plate[4]);
                tile.Set(edge + (2 * inward), y, Plate[0]);
            }
        }

        if (capped)
        {
            tile.Set(edge, 0, Outline);
            tile.Set(edge, 1, Outline);
            tile.Set(edge + inward, 0, Plate[3]);
        }

    }

    /// <summary>A blot of soot spreading up from below, dithered into the brick.</summary>
    private static void Sooted(Canvas tile) => tile.Map((x, y, c) =>
    {
        var dx = (x - 8.5) / 7.0;
        var dy = (y - 14.0) / 9.0;
        var d = (dx * dx) + (dy * dy);
        return d < 1 ? Dither.Pick(c, Rgba.Lerp(c, Soot[1], 0.7), 1 - d, x, y) : c;
    });

    /// <summary>A bolted steel inspection hatch let into the brick.</summary>
    private static void Hatch(Canvas tile)
    {
        tile.FillRect(4, 4, 8, 7, Plate[2]);
        tile.HLine(4, 11, 4, Plate[3]);
        tile.VLine(4, 4, 10, Plate[3]);
        tile.HLine(4, 11, 10, Plate[1]);
        tile.VLine(11, 4, 10, Plate[1]);
        tile.StrokeRect(3, 3, 10, 9, Outline);
        foreach (var (x, y) in new[] { (5, 5), (10, 5), (5, 9), (10, 9) })
        {
            tile.Set(x, y, Plate[4]);
        }

        tile.HLine(6, 9, 7, Soot[1]);
        // Rust weeping from the hatch's lower bolts.
        tile.VLine(5, 11, 13, Rust[1]);
        tile.VLine(10, 11, 12, Rust[2]);
    }

    /// <summary>A crack wandering down through the bricks and mortar.</summary>
    private static void Crack(Canvas tile, int top)
    {
        tile.Line(9, top, 7, top + 4, Soot[0]);
        tile.Line(7, top + 4, 8, top + 8, Soot[0]);
        tile.Line(8, top + 8, 6, S - 1, Soot[0]);
        tile.Set(8, top + 5, Brick[4]);
        tile.Set(9, top + 9, Brick[4]);
    }
}
