/*
 * Checks how a grid drawn in characters becomes colliders, tiles and template objects. Both tests
 * write a scene, build it and read the children and the TileMap of the object named Grid. Cells
 * are one unit wide, x runs right from the first column and y runs up from the bottom row, so the
 * last row drawn is y 0. Tiles and colliders are compared in the grid's own space, the spawned
 * template in world space.
 */
using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Drawing;
using Blastline.Engine.Physics;

namespace Blastline.Tests.Content;

public sealed class GridTests : IDisposable
{
    private readonly ContentFolder _content = SampleContent.Create();

    public void Dispose() => _content.Dispose();

    [Fact]
    public void Runs_merge_into_rectangles_with_tiles_chosen_by_their_neighbours()
    {
        _content.With("scenes/Level.scene", """
            scene Level
            grid
              origin 10 -2
              legend
                # = solid tiles/ground tag Ground layer Ground
                - = platform tiles/plat tag Plat layer Platform
                C = template fx/spark
              rows
                ..C...
                .--.--
                ##..##
                ##..##
                ######
            """);
        // The solid cells merge into three boxes: the full bottom row, then two blocks of 2 by 2
        // standing on it. The right block covers x 4 to 6 and y 1 to 3, hence centre (5, 2).
        var scene = _content.Store().Build(new Runtime(new RuntimeServices()) { RethrowErrors = true }, "Level", 0);

        var grid = scene.Find("Grid")!;
        var boxes = grid.Transform.Children
            .Select(c => (c.GameObject.Transform.LocalPosition, c.GameObject.GetComponent<BoxCollider>()!, c.GameObject))
            .Select(t => (Centre: new Vector2(t.LocalPosition.X, t.LocalPosition.Y), t.Item2.Size, t.Item2.OneWay, t.GameObject.Tag, t.GameObject.Layer))
            .ToArray();
        // The comparison is ordered and exact: boxes come from the bottom up and left to right,
        // and Grid has no other children, so the spark is not one of them.
        Assert.Equal(
        [
            (new Vector2(3f, 0.5f), new Vector2(6f, 1f), false, "Ground", 8),
            (new Vector2(1f, 2f), new Vector2(2f, 2f), false, "Ground", 8),
            (new Vector2(5f, 2f), new Vector2(2f, 2f), false, "Ground", 8),
            (new Vector2(2f, 3.5f), new Vector2(2f, 1f), true, "Plat", 12),
            (new Vector2(5f, 3.5f), new Vector2(2f, 1f), true, "Plat", 12),
        ], boxes);

        // ToDictionary throws on a repeated key, so this also requires one tile per cell. The 18
        // are 14 solid cells (6 + 4 + 4) and 4 platform cells.
        var tiles = grid.GetComponent<TileMap>()!.Tiles.ToDictionary(t => t.Cell, t => t.Sprite.Cell);
        Assert.Equal(18, tiles.Count);
        Assert.Equal(0, tiles[new Vector2(0f, 2f)]);   // top_left
        // The cell above this one holds a platform, yet the tile is still a top: only solid ground
        // counts as cover.
        Assert.Equal(2, tiles[new Vector2(1f, 2f)]);   // top_right
        Assert.Equal(1, tiles[new Vector2(2f, 0f)]);   // top: open above, ground both sides
        // Nothing is drawn left of column 0, and the outside of the grid counts as open there.
        Assert.Equal(3, tiles[new Vector2(0f, 0f)]);   // left: covered, open on the left
        Assert.Equal(4, tiles[new Vector2(1f, 0f)]);   // fill
        Assert.Equal(0, tiles[new Vector2(1f, 3f)]);   // platform left
        Assert.Equal(2, tiles[new Vector2(2f, 3f)]);   // platform right

        var spark = scene.Find("Spark")!;
        // C stands in column 2 of row 4, so its cell centre is (2.5, 4.5); adding the origin (10,
        // -2) gives (12.5, 2.5).
        Assert.Equal(new Vector3(12.5f, 2.5f, 0f), spark.Transform.Position);
    }

    [Fact]
    public void A_prefix_picks_one_tile_set_of_a_sheet_and_fill_variants_vary_by_cell_the_same_way_each_load()
    {
        _content.WithSheet("tiles/set", 112, 16, """
            cell 16 16
            frame rock_top_left 0
            frame rock_top 1
            frame rock_top_right 2
            frame rock_left 3
            frame rock_fill 4
            frame rock_right 5
            frame rock_fill_2 6
            """)
            .With("scenes/Rock.scene", """
                scene Rock
                grid
                  legend
                    R = solid tiles/set#rock
                  rows
                    RRRRRRRRRR
                    RRRRRRRRRR
                    RRRRRRRRRR
                """);

        // Builds from a new store and runtime at each call, so equal results cannot come from
        // state kept between loads. The filter leaves x 1 to 8 and y 0 to 1, the 16 cells with
        // ground above and on both sides.
        int[] FillCells()
        {
            var scene = _content.Store().Build(new Runtime(new RuntimeServices()), "Rock", 0);
            return [.. scene.Find("Grid")!.GetComponent<TileMap>()!.Tiles.Where(t => t.Cell.X is > 0 and < 9 && t.Cell.Y < 2).Select(t => t.Sprite.Cell)];
        }

        var first = FillCells();
        // Both rock_fill (4) and rock_fill_2 (6) must turn up among the 16, and no edge frame may.
        Assert.Equal([4, 6], first.Distinct().Order());
        Assert.Equal(first, FillCells());
    }
}
