using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Collections;
using Blastline.Engine.Drawing;
using Raylib_cs;
using Transform = Blastline.Engine.Objects.Transform;

namespace Blastline.Desktop.Rendering;

/// <summary>
/// Draws the world through the main camera: sprites and tile maps sorted by their sort layer, then their
/// order (a tile map goes first in its layer), ties kept in the order they joined the scene.
/// </summary>
/// <remarks>
/// One walk over the sprites, in the order they joined, leaves out what is off the canvas before its turn
/// is worked out and works out the quad of the rest; the draw then reads the quads in order, one after the
/// other, as if they had been made beforehand. The order is last frame's unless the keys changed.
/// </remarks>
internal sealed class WorldRenderer(TextureCache textures)
{
    private readonly SortedDraws<SpriteDraw> _draws = new();
    private readonly List<(ulong Key, TileMap Map)> _maps = [];
    private SpriteSheet? _lastSheet;
    private Texture2D _lastTexture;
    private SceneDrawing? _lastScene;
    private int _texturesSeen = -1;
    private PlacedSprite[] _placed = [];

    public void Draw(SceneDrawing drawing)
    {
        var camera = drawing.MainCamera;
        var centre = camera is null ? Vector2.Zero : new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y);
        var view = new WorldView(centre);
        // A scene change may have freed the texture remembered from the last frame.
        _lastSheet = null;
        bool newScene = drawing != _lastScene;
        if (newScene)
        {
            // What spawns in play can double the sprites a scene starts with; room made now is not made mid-fight.
            _lastScene = drawing;
            _draws.Reserve(2 * drawing.Sprites.Count);
            if (_placed.Length < 2 * drawing.Sprites.Count)
                _placed = new PlacedSprite[2 * drawing.Sprites.Count];
        }
        if (newScene || textures.Generation != _texturesSeen)
        {
            // The kept quads hold their textures, and may be of the scene before.
            Array.Clear(_placed);
            _texturesSeen = textures.Generation;
        }

        Gather(drawing.Sprites, view);
        GatherMaps(drawing.TileMaps);
        var order = _draws.Order();
        int map = 0;
        for (int place = 0; place < order.Length; place++)
        {
            int index = order[place];
            // A tile map comes before the sprites of its layer, but after one at the least order (earlier in the list).
            while (map < _maps.Count && _maps[map].Key < _draws.KeyOf(index))
                DrawTiles(_maps[map++].Map, view);
            ref readonly var draw = ref _draws.At(index);
            ref readonly var quad = ref draw.Quad;
            Raylib.DrawTexturePro(draw.Texture, quad.Source, quad.Destination, quad.Origin, quad.Rotation, draw.Tint);
        }
        while (map < _maps.Count)
            DrawTiles(_maps[map++].Map, view);
        _maps.Clear();
    }

    private void Gather(ListView<SpriteRenderer> sprites, WorldView view)
    {
        _draws.Clear();
        if (_placed.Length < sprites.Count)
            Array.Resize(ref _placed, Math.Max(2 * _placed.Length, sprites.Count));
        var placed = _placed;
        int count = sprites.Count;
        for (int i = 0; i < count; i++)
        {
            SpriteFetch.Ahead(sprites, i);
            var r = sprites[i];
            if (r.Sprite is not { } sprite || !r.IsLive)
                continue;
            ref var kept = ref placed[i];
            // A renderer's object, and so its transform, is its own for good.
            var transform = ReferenceEquals(kept.Renderer, r) ? kept.Transform! : r.Transform;
            if (!kept.Holds(r, transform, sprite))
                Place(ref kept, r, transform, sprite);
            var at = view.ToCanvas(kept.X, kept.Y);
            if (!SpriteQuad.MayBeVisible(at, kept.Width, kept.Height))
                continue;
            if (!kept.HasQuad)
                Turn(ref kept);
            if (kept.Texture.Id == 0)
                continue;
            ref var draw = ref _draws.Add(SortKey(r.SortLayer, r.Order));
            draw.Texture = kept.Texture;
            var quad = kept.Quad;
            draw.Quad = quad with { Destination = new Rectangle(at.X, at.Y, quad.Destination.Width, quad.Destination.Height) };
            draw.Tint = r.Tint.ToColor();
        }
    }

    /// <summary>
    /// Where the sprite's object is in the world and how large the sprite is on the canvas. An object that
    /// only moved keeps its quad; one that turned, grew or shows another sprite has it worked out again when on the canvas.
    /// </summary>
    private static void Place(ref PlacedSprite kept, SpriteRenderer r, Transform transform, Sprite sprite)
    {
        var pose = WorldPose.Of(transform);
        kept.PoseVersion = transform.PoseVersion;
        kept.X = pose.Position.X;
        kept.Y = pose.Position.Y;
        if (kept.HasQuad && kept.HasShape(r, sprite, pose.Rotation, pose.Scale))
            return;
        var source = sprite.Source;
        var pixel = SpriteQuad.PixelScale(sprite.Sheet.PixelsPerUnit, pose.Scale);
        kept.Renderer = r;
        kept.Transform = transform;
        kept.Sprite = sprite;
        kept.FlipX = r.FlipX;
        kept.Rotation = pose.Rotation;
        kept.Scale = pose.Scale;
        kept.Width = source.Width * pixel.X;
        kept.Height = source.Height * pixel.Y;
        kept.HasQuad = false;
    }

    /// <summary>The sprite's quad, turned and mirrored as its object is: only for what is on the canvas.</summary>
    private void Turn(ref PlacedSprite kept)
    {
        var sprite = kept.Sprite!;
        var sheet = sprite.Sheet;
        var pose = new WorldPose(Vector3.Zero, kept.Rotation, kept.Scale);
        var pixel = SpriteQuad.PixelScale(sheet.PixelsPerUnit, pose.Scale);
        kept.Quad = SpriteQuad.Place(sprite.Source, sheet.Pivot, Vector2.Zero, pixel, pose.Right, pose.Up, pose.Scale, kept.FlipX);
        // An object that moved still shows the same sheet: its texture is not looked up again.
        if (!ReferenceEquals(kept.TextureSheet, sheet))
        {
            kept.Texture = TextureOf(sheet);
            kept.TextureSheet = sheet;
        }
        kept.HasQuad = true;
    }

    /// <summary>The live tile maps by layer, ties in list order: a handful, so sorted by insertion.</summary>
    private void GatherMaps(ListView<TileMap> maps)
    {
        for (int i = 0; i < maps.Count; i++)
        {
            var map = maps[i];
            if (!map.IsLive)
                continue;
            var entry = (SortKey(map.SortLayer, int.MinValue), map);
            int at = _maps.Count;
            _maps.Add(entry);
            while (at > 0 && _maps[at - 1].Key > entry.Item1)
            {
                _maps[at] = _maps[at - 1];
                at--;
            }
            _maps[at] = entry;
        }
    }

    /// <summary>Neighbours in the scene are often copies of one thing: the texture of the sheet before is kept to hand.</summary>
    private Texture2D TextureOf(SpriteSheet sheet)
    {
        if (!ReferenceEquals(sheet, _lastSheet))
        {
            _lastTexture = textures.Get(sheet);
            _lastSheet = sheet;
        }
        return _lastTexture;
    }

    private void DrawTiles(TileMap map, WorldView view)
    {
        var origin = map.Transform.Position;
        var tiles = map.Tiles;
        for (int i = 0; i < tiles.Count; i++)
        {
            var tile = tiles[i];
            var sheet = tile.Sprite.Sheet;
            var texture = TextureOf(sheet);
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

    /// <summary>A sort layer and order as one number that orders by layer, then order.</summary>
    private static ulong SortKey(int layer, int order) =>
        ((ulong)(uint)(layer ^ int.MinValue) << 32) | (uint)(order ^ int.MinValue);

    private struct SpriteDraw
    {
        public Texture2D Texture;
        public SpriteQuad Quad;
        public Color Tint;
    }
}
