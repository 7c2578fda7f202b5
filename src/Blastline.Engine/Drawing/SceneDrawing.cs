using Blastline.Engine.Animation;
using Blastline.Engine.Collections;
using Blastline.Engine.Interface;

namespace Blastline.Engine.Drawing;

/// <summary>What a scene has to draw, kept up to date as objects come and go; the renderer walks these lists.</summary>
public sealed class SceneDrawing
{
    private readonly List<SpriteRenderer> _sprites = [];
    private readonly List<TileMap> _tileMaps = [];
    private readonly List<UiRect> _interface = [];
    private readonly List<Camera> _cameras = [];

    public ListView<SpriteRenderer> Sprites => new(_sprites);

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

    internal void Add(SpriteRenderer r) => _sprites.Add(r);

    internal void Remove(SpriteRenderer r) => _sprites.Remove(r);

    internal void Add(TileMap t) => _tileMaps.Add(t);

    internal void Remove(TileMap t) => _tileMaps.Remove(t);

    internal void Add(UiRect e) => _interface.Add(e);

    internal void Remove(UiRect e) => _interface.Remove(e);

    internal void Add(Camera c) => _cameras.Add(c);

    internal void Remove(Camera c) => _cameras.Remove(c);
}
