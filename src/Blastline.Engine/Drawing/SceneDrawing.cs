using Blastline.Engine.Animation;
using Blastline.Engine.Collections;
using Blastline.Engine.Interface;

namespace Blastline.Engine.Drawing;

/// <summary>What a scene has to draw, kept up to date as objects come and go; the renderer walks these lists.</summary>
public sealed class SceneDrawing
{
    /// <summary>Sprites in the order they joined; one that left leaves a null until the list is next read.</summary>
    private readonly List<SpriteRenderer?> _sprites = [];
    private int _spriteGaps;
    private readonly List<TileMap> _tileMaps = [];
    private readonly List<UiRect> _interface = [];
    private readonly List<Camera> _cameras = [];

    /// <summary>Sprites in the order they joined (the draw order among equals).</summary>
    public ListView<SpriteRenderer> Sprites
    {
        get
        {
            if (_spriteGaps > 0)
                CloseSpriteGaps();
            return new(_sprites!);
        }
    }

    public ListView<TileMap> TileMaps => new(_tileMaps);

    /// <summary>Interface elements in the order they joined the scene (parents before children).</summary>
    public ListView<UiRect> Interface => new(_interface);

    /// <summary>The first active camera, or null.</summary>
    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in _cameras)
            {
                if (camera.IsLive)
                    return camera;
            }
            return null;
        }
    }

    internal void Add(SpriteRenderer r)
    {
        r.DrawingSlot = _sprites.Count;
        _sprites.Add(r);
    }

    /// <summary>
    /// Leaves a gap rather than shifting the rest: a bullet storm ends hundreds of sprites a frame. Nothing
    /// reads the list in a headless run, so once gaps are half of it they are closed here too.
    /// </summary>
    internal void Remove(SpriteRenderer r)
    {
        if (r.DrawingSlot < 0)
            return;
        _sprites[r.DrawingSlot] = null;
        r.DrawingSlot = -1;
        if (2 * ++_spriteGaps > _sprites.Count)
            CloseSpriteGaps();
    }

    private void CloseSpriteGaps()
    {
        _spriteGaps = 0;
        int kept = 0;
        for (int i = 0; i < _sprites.Count; i++)
        {
            var sprite = _sprites[i];
            if (sprite is null)
                continue;
            sprite.DrawingSlot = kept;
            _sprites[kept++] = sprite;
        }
        _sprites.RemoveRange(kept, _sprites.Count - kept);
    }

    /// <summary>
    /// Room for twice the sprites the scene was built with: spawns in play add to them, and the gaps that
    /// leaving sprites leave can make the list up to twice the live count before it is closed up.
    /// </summary>
    internal void MakeRoomForPlay() => _sprites.EnsureCapacity(2 * _sprites.Count);

    internal void Add(TileMap t) => _tileMaps.Add(t);

    internal void Remove(TileMap t) => _tileMaps.Remove(t);

    internal void Add(UiRect e) => _interface.Add(e);

    internal void Remove(UiRect e) => _interface.Remove(e);

    internal void Add(Camera c) => _cameras.Add(c);

    internal void Remove(Camera c) => _cameras.Remove(c);
}
