using System.Numerics;
using Blastline.Desktop.Rendering;
using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;
using Raylib_cs;

namespace Blastline.Bench;

/// <summary>
/// A scene's sprites as the window library draws them with nothing of ours in between: each one's texture
/// and quad worked out once, in draw order (sort layer, then order, ties as they joined), the ones off the
/// canvas left out.
/// </summary>
internal sealed class DirectSprites
{
    private readonly Texture2D[] _textures;
    private readonly SpriteQuad[] _quads;
    private readonly Color[] _tints;

    public DirectSprites(SceneDrawing drawing, TextureCache textures)
    {
        var view = new WorldView(drawing.MainCamera is { } camera
            ? new Vector2(camera.Transform.Position.X, camera.Transform.Position.Y) : Vector2.Zero);
        var sprites = new List<SpriteRenderer>();
        foreach (var r in drawing.Sprites)
        {
            if (r.Sprite is not null && r.IsLive)
                sprites.Add(r);
        }
        var sorted = sprites.OrderBy(r => r.SortLayer).ThenBy(r => r.Order).ToList();
        var kept = new List<(Texture2D, SpriteQuad, Color)>();
        foreach (var r in sorted)
        {
            var sprite = r.Sprite!;
            var transform = r.Transform;
            var quad = SpriteQuad.Place(sprite.Source, sprite.Sheet.Pivot, sprite.Sheet.PixelsPerUnit,
                view.ToCanvas(transform.Position.X, transform.Position.Y), transform.Right, transform.Up, transform.LossyScale, r.FlipX);
            if (quad.MayBeVisible())
                kept.Add((textures.Get(sprite.Sheet), quad, r.Tint.ToColor()));
        }
        _textures = [.. kept.Select(k => k.Item1)];
        _quads = [.. kept.Select(k => k.Item2)];
        _tints = [.. kept.Select(k => k.Item3)];
    }

    public int Count => _quads.Length;

    public void Draw()
    {
        var textures = _textures;
        var quads = _quads;
        var tints = _tints;
        for (int i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            Raylib.DrawTexturePro(textures[i], quad.Source, quad.Destination, quad.Origin, quad.Rotation, tints[i]);
        }
    }
}
