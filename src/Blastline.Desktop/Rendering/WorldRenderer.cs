using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;
using Raylib_cs;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// Draws the world through the main camera: sprites and tile maps sorted by their sort layer, then their
/// order (a tile map goes first in its layer), ties kept in the order they joined the scene.
/// </summary>
internal sealed class WorldRenderer(TextureCache textures)
{
    private readonly DrawList<Item> _items = new(Item.Compare);

    public void Draw(SceneDrawing drawing)
    {
        var camera = drawing.MainCamera;
        var centre = camera is null ? Vector2.Zero : new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y);
        var view = new WorldView(centre);

        Gather(drawing);
        for (int i = 0; i < _items.Count; i++)
        {
            var item = _items[i];
            if (item.Sprite is not null)
                DrawSprite(item.Sprite, view);
            else
                DrawTiles(item.Tiles!, view);
        }
        _items.Clear();
    }

    private void Gather(SceneDrawing drawing)
    {
        var sprites = drawing.Sprites;
        for (int i = 0; i < sprites.Count; i++)
        {
            var r = sprites[i];
            if (r.Sprite is not null && r.IsLive)
                _items.Add(new Item(r.SortLayer, r.Order, _items.Count, r, null));
        }
        var maps = drawing.TileMaps;
        for (int i = 0; i < maps.Count; i++)
        {
            var map = maps[i];
            if (map.IsLive)
                _items.Add(new Item(map.SortLayer, int.MinValue, _items.Count, null, map));
        }
        _items.Sort();
    }

    private void DrawSprite(SpriteRenderer renderer, WorldView view)
    {
        var sprite = renderer.Sprite!;
        var sheet = sprite.Sheet;
        var texture = textures.Get(sheet);
        if (texture.Id == 0)
            return;
        var transform = renderer.Transform;
        var position = transform.Position;
        var quad = SpriteQuad.Place(sprite.Source, sheet.Pivot, sheet.PixelsPerUnit, view.ToCanvas(position.X, position.Y),
            transform.Right, transform.Up, transform.LossyScale, renderer.FlipX);
        if (quad.MayBeVisible())
            Raylib.DrawTexturePro(texture, quad.Source, quad.Destination, quad.Origin, quad.Rotation, renderer.Tint.ToColor());
    }

    private void DrawTiles(TileMap map, WorldView view)
    {
        var origin = map.Transform.Position;
        var tiles = map.Tiles;
        for (int i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            var sheet = tile.Sprite.Sheet;
            var texture = textures.Get(sheet);
            if (texture.Id == 0)
                continue;
            var source = tile.Sprite.Source;
            float pixel = WorldView.PixelsPerUnit / sheet.PixelsPerUnit;
            float width = source.Width * pixel, height = source.Height * pixel;
            // A tile hangs from the top of its one-unit cell, so a strip shorter than the cell (a
            // one-way plank) has its walkable top row where the cell's collider has its top.
            var corner = view.ToCanvas(origin.X + tile.Cell.X, origin.Y + tile.Cell.Y + 1f);
            if (corner.X + width < 0f || corner.X > Letterbox.CanvasWidth || corner.Y + height < 0f || corner.Y > Letterbox.CanvasHeight)
                continue;
            Raylib.DrawTexturePro(texture, new Rectangle(source.X, source.Y, source.Width, source.Height),
                new Rectangle(corner.X, corner.Y, width, height), Vector2.Zero, 0f, Color.White);
        }
    }

    private readonly record struct Item(int Layer, int Order, int Sequence, SpriteRenderer? Sprite, TileMap? Tiles)
    {
        public static int Compare(Item a, Item b)
        {
            int c = a.Layer.CompareTo(b.Layer);
            if (c == 0)
                c = a.Order.CompareTo(b.Order);
            return c != 0 ? c : a.Sequence.CompareTo(b.Sequence);
        }
    }
}
