using System.Numerics;
using Blastline.Desktop.Rendering.Map;
using Blastline.Engine;
using Blastline.Engine.Drawing;
using Blastline.Engine.Objects;
using Blastline.Tests.Content;

namespace Blastline.Tests.Desktop;

public sealed class LevelMapTests : IDisposable
{
    private static readonly Rgba Block = new(200, 40, 40);
    private readonly ContentFolder _content = new();

    public LevelMapTests()
    {
        string folder = Path.Combine(_content.Root, "sprites", "tiles");
        Directory.CreateDirectory(folder);
        var image = new RgbaBitmap(16, 16);
        image.Fill(Block);
        PngFile.Write(image, Path.Combine(folder, "block.png"));
        string frames = string.Join('\n', new[] { "single", "left", "mid", "right", "top", "top_left", "top_right", "top_single", "fill", "column" }.Select(f => $"frame {f} 0"));
        _content.With("sprites/tiles/block.sheet", $"cell 16 16\npivot 8 8\n{frames}\n");
        // Two ground tiles at x 0..2, a zone over x 5..7 and y 1..3, a ring round (3, 1), a crate
        // standing at x 9, and a backdrop layer far away that the map must leave out.
        _content.With("scenes/Level.scene", """
            scene Level
            grid
              legend
                # = solid tiles/block
              rows
                ##
            object Backdrop
              component Parallaxing
                BackGround @Far
            object Far
              position 500 500
              sprite tiles/block sort -50
            object Zone
              position 6 2
              box 2 2 trigger
            object Ring
              position 3 1
              circle 1 trigger
            object Crate
              position 9 0.5
              sprite tiles/block
            """);
    }

    public void Dispose() => _content.Dispose();

    [Fact]
    public void The_extent_holds_tiles_sprites_and_zones_in_whole_units_and_leaves_the_backdrop_out()
    {
        var contents = LevelContents.Of(Build());
        Assert.Equal(new Vector2(0f, 0f), contents.Min);
        Assert.Equal(new Vector2(10f, 3f), contents.Max);
        Assert.DoesNotContain(contents.Sprites, s => s.GameObject.Name == "Far");
    }

    [Fact]
    public void The_written_map_has_the_tiles_sprites_and_zone_outlines_where_the_level_has_them()
    {
        string path = Path.Combine(_content.Root, "map.png");
        PngFile.Write(LevelMapPainter.Paint(LevelContents.Of(Build()), "Level"), path);
        var map = PngFile.Read(path);

        Assert.Equal(10 * 16, map.Width);
        Assert.Equal(3 * 16 + LevelMapPainter.LegendHeight(16), map.Height);
        // World (x, y) is image ((x - 0) * 16, (3 - y) * 16).
        var tile = map[8, 40];
        Assert.True(tile.R > 190 && tile.G < 100, $"the ground tile shows through its faint solid box, not {tile}");
        Assert.Equal(Block, map[144, 40]);
        var zone = ZoneKinds.Colour(ZoneKind.Hero);
        Assert.Equal(zone, map[80, 24]);   // the zone's left edge
        Assert.Equal(zone, map[111, 24]);  // its right edge, the last pixel inside it
        Assert.Equal(zone, map[96, 31]);   // its bottom edge, a unit above the ground
        Assert.NotEqual(zone, map[96, 24]); // and nothing inside
        Assert.Equal(zone, map[48, 16]);   // the ring's top, a unit above its centre at (48, 32)
        Assert.Equal(zone, map[32, 32]);   // and its left
    }

    private Scene Build()
    {
        var store = _content.Store();
        return store.Build(new Runtime(new RuntimeServices { Resources = store }) { RethrowErrors = true }, "Level", 0);
    }
}
