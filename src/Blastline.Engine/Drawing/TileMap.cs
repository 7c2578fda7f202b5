using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Collections;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Drawing;

/// <summary>Level tiles drawn as one batch: each tile a sprite at a cell of a grid of 1 x 1 units.</summary>
public sealed class TileMap : Component, ISceneMember
{
    private readonly List<Tile> _tiles = [];

    public int SortLayer;

    public ListView<Tile> Tiles => new(_tiles);

    /// <summary>Adds a tile whose bottom-left corner is at <paramref name="cell"/> (world units, relative to the object).</summary>
    public void Add(Vector2 cell, Sprite sprite) => _tiles.Add(new Tile(cell, sprite));

    void ISceneMember.Join(Scene scene) => scene.Drawing.Add(this);

    void ISceneMember.Leave(Scene scene) => scene.Drawing.Remove(this);

    public readonly record struct Tile(Vector2 Cell, Sprite Sprite);
}
