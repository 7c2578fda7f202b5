using System.Numerics;
using Blastline.Engine.Physics.BroadPhase;

namespace Blastline.Engine.Physics;

/// <summary>Ray casts and box overlap tests: level geometry through its grid, movers through theirs; nothing allocates.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// The nearest collider on a layer of <paramref name="layerMask"/> along the ray, triggers included;
    /// a ray that starts inside a box hits it at distance 0.
    /// </summary>
    public bool Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, out RayHit hit)
    {
        hit = default;
        float length = direction.Length();
        if (!(distance > 0f) || !(length > 0f) || layerMask == 0)
            return false;
        var ray = new RaySegment(origin, direction / length);
        uint mask = (uint)layerMask;
        var best = new RayBest(distance);
        _statics.Trace(ray, mask, ref best);
        _movers.Trace(ray, mask, ref best);
        Collider? nearest = null;
        Aabb box = default;
        if (best.Found)
        {
            nearest = (best.Item.IsMover ? _movers : _statics).ColliderAt(best.Item.Slot);
            box = best.Item.Box;
        }
        float t = best.Distance;
        foreach (var collider in _pending)
        {
            if ((mask & (1u << collider.GameObject.Layer)) == 0)
                continue;
            var bounds = collider.Bounds;
            if (ray.Hits(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y, t, out float at) && (nearest is null || at < t))
            {
                nearest = collider;
                box = bounds;
                t = at;
            }
        }
        if (nearest is null)
            return false;
        hit = new RayHit(nearest, origin + new Vector2(ray.DirectionX, ray.DirectionY) * t, ray.NormalAt(box, t), t);
        return true;
    }

    /// <summary>The nearest collider hit by the ray, or null.</summary>
    public Collider? Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask) =>
        Raycast(origin, direction, distance, layerMask, out var hit) ? hit.Collider : null;

    /// <summary>A collider on a layer of the mask that overlaps the box (touching edges do not count), or null.</summary>
    public Collider? OverlapBox(Vector2 center, Vector2 size, int layerMask)
    {
        var box = Aabb.FromCenter(center, size);
        uint mask = (uint)layerMask;
        return FirstOverlap(_statics, box, mask) ?? FirstOverlap(_movers, box, mask) ?? FirstPendingOverlap(box, mask);
    }

    private static Collider? FirstOverlap(ColliderTable table, in Aabb box, uint mask)
    {
        var visitor = new FirstOverlapVisitor(box);
        if (table.Walk(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y, mask, ref visitor))
            return null;
        return table.ColliderAt(visitor.Slot);
    }

    private Collider? FirstPendingOverlap(in Aabb box, uint mask)
    {
        foreach (var collider in _pending)
        {
            if ((mask & (1u << collider.GameObject.Layer)) != 0 && collider.Bounds.Overlaps(box))
                return collider;
        }
        return null;
    }

    private struct FirstOverlapVisitor(Aabb box) : IGridVisitor
    {
        public int Slot;

        public bool Visit(in GridItem item)
        {
            if (!item.Overlaps(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y))
                return true;
            Slot = item.Slot;
            return false;
        }
    }
}
