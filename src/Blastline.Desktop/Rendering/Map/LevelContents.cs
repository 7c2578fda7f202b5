/*
 * Gathers from a scene's active objects what a level picture needs, and works out the world box
 * that holds it. Of is the way in: it first finds the parallax layers, then sorts the components
 * of the remaining objects into lists and names the landmarks. It measures the extent last,
 * because that reads the filled lists. The painter walks tiles through the same Tiles method that
 * the measuring uses, so the drawn tiles and the extent agree.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Drawing;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Flow;
using Blastline.Game.Hero;
using Blastline.Game.Props;

namespace Blastline.Desktop.Rendering.Map;

/// <summary>
/// What the level map shows of a scene: its tiles, sprites and colliders, the backdrop's layers left out
/// (they repeat far beyond the level and would only blur it), and the places a level builder looks for
/// first. Its extent is the box round all of that, widened to whole units so tiles fall on whole pixels.
/// </summary>
public sealed class LevelContents
{
    /// <summary>
    /// Private so that only Of builds one, and no caller holds contents whose extent is still
    /// unmeasured.
    /// </summary>
    private LevelContents()
    {
    }

    public List<SpriteRenderer> Sprites { get; } = [];

    public List<TileMap> TileMaps { get; } = [];

    public List<Collider> Colliders { get; } = [];

    public List<(string Label, GameObject Object)> Markers { get; } = [];

    /// <summary>Bottom-left and top-right corners in world units, whole numbers.</summary>
    public Vector2 Min { get; private set; }

    public Vector2 Max { get; private set; }

    public static LevelContents Of(Scene scene)
    {
        var contents = new LevelContents();
        // Collected before the main loop, since a layer may come earlier in the scene's list than
        // the object that names it.
        var backdrop = BackdropLayers(scene);
        foreach (var obj in scene.Objects)
        {
            if (!obj.ActiveInHierarchy || obj.IsDestroyed || UnderAny(obj, backdrop))
                continue;
            foreach (var component in obj.Components)
            {
                switch (component)
                {
                    // A renderer with no sprite matches no case and is dropped, so the painter can
                    // rely on Sprite being set.
                    case SpriteRenderer { Sprite: not null } sprite:
                        contents.Sprites.Add(sprite);
                        break;
                    case TileMap map:
                        contents.TileMaps.Add(map);
                        break;
                    case Collider collider:
                        contents.Colliders.Add(collider);
                        break;
                }
            }
            // The first match wins, so an object gets at most one marker.
            if (obj.GetComponent<Character_2D_Move>() is not null)
                contents.Markers.Add(("hero", obj));
            else if (obj.GetComponent<Bomb>() is not null)
                contents.Markers.Add(("bomb", obj));
            else if (obj.GetComponent<TriggerLevelComplete>() is not null)
                contents.Markers.Add(("exit", obj));
        }
        contents.MeasureExtent();
        return contents;
    }

    /// <summary>Every tile's cell, in the world.</summary>
    public static IEnumerable<(SpritePlacement Place, Sprite Sprite)> Tiles(TileMap map)
    {
        var origin = map.Transform.Position;
        // The extra 1 moves from the cell's bottom to its top: a map at (10, 0) with a tile in
        // cell (3, 2) places it from (13, 3).
        foreach (var tile in map.Tiles)
            yield return (SpritePlacement.OfTile(new Vector2(origin.X + tile.Cell.X, origin.Y + tile.Cell.Y + 1f), tile.Sprite), tile.Sprite);
    }

    private void MeasureExtent()
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        void Take(Vector2 low, Vector2 high)
        {
            min = Vector2.Min(min, low);
            max = Vector2.Max(max, high);
        }
        foreach (var sprite in Sprites)
        {
            var (low, high) = SpritePlacement.Of(sprite).Bounds();
            Take(low, high);
        }
        foreach (var map in TileMaps)
        {
            foreach (var (place, _) in Tiles(map))
            {
                var (low, high) = place.Bounds();
                Take(low, high);
            }
        }
        foreach (var collider in Colliders)
        {
            var box = collider.Bounds;
            Take(box.Min, box.Max);
        }
        // Nothing was taken, so the start values are still crossed; a unit box at the origin
        // stands in for them.
        if (min.X > max.X)
            (min, max) = (Vector2.Zero, Vector2.One);
        Min = new Vector2(MathF.Floor(min.X), MathF.Floor(min.Y));
        // At least one unit each way, so the image never has a zero side: a lone box from x 3 to x
        // 3 gives 3 to 4, while 0.3 to 7.2 gives 0 to 8.
        Max = new Vector2(MathF.Max(MathF.Ceiling(max.X), Min.X + 1f), MathF.Max(MathF.Ceiling(max.Y), Min.Y + 1f));
    }

    private static HashSet<GameObject> BackdropLayers(Scene scene)
    {
        var layers = new HashSet<GameObject>();
        // Inactive objects are searched too, so their layers stay out of the map as well.
        foreach (var obj in scene.Objects)
        {
            if (obj.GetComponent<Parallaxing>() is { } parallax)
                layers.UnionWith(parallax.BackGround);
        }
        return layers;
    }

    private static bool UnderAny(GameObject obj, HashSet<GameObject> roots)
    {
        // Starts at the object itself, so a layer's root is left out along with everything
        // parented below it.
        for (var t = obj.Transform; t is not null; t = t.Parent)
        {
            if (roots.Contains(t.GameObject))
                return true;
        }
        return false;
    }
}
