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
        var nearest = new Nearest(distance);
        RaycastLevel(ray, (uint)layerMask, ref nearest);
        RaycastMovers(ray, (uint)layerMask, ref nearest);
        RaycastPending(ray, (uint)layerMask, ref nearest);
        if (nearest.Collider is null)
            return false;
        hit = new RayHit(nearest.Collider, origin + new Vector2(ray.DirectionX, ray.DirectionY) * nearest.Distance,
            ray.NormalAt(nearest.Box, nearest.Distance), nearest.Distance);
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
        var query = new GridQuery(table.Grid, box.Min.X, box.Min.Y, box.Max.X, box.Max.Y, mask);
        while (query.MoveNext())
        {
            ref readonly var item = ref query.Current;
            if (!item.Overlaps(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y))
                continue;
            var collider = table.ColliderAt(item.Slot)!;
            if (!collider.DestroyRequested)
                return collider;
        }
        return null;
    }

    private Collider? FirstPendingOverlap(in Aabb box, uint mask)
    {
        foreach (var collider in _pending)
        {
            if ((mask & (1u << collider.GameObject.Layer)) != 0 && InWorld(collider) && collider.Bounds.Overlaps(box))
                return collider;
        }
        return null;
    }

    /// <summary>Walks the level grid cell by cell along the ray and stops once no later cell can hold a nearer hit.</summary>
    private void RaycastLevel(in RaySegment ray, uint mask, ref Nearest nearest)
    {
        var grid = _statics.Grid;
        if (grid.Columns == 0)
            return;
        var bounds = grid.Bounds;
        if (!ray.Hits(bounds.Min.X, bounds.Min.Y, bounds.Max.X, bounds.Max.Y, nearest.Distance, out float start))
            return;
        int column = grid.Column(ray.OriginX + ray.DirectionX * start);
        int row = grid.Row(ray.OriginY + ray.DirectionY * start);
        int stepX = Math.Sign(ray.DirectionX), stepY = Math.Sign(ray.DirectionY);
        float cell = grid.CellSize;
        float nextX = stepX == 0 ? float.PositiveInfinity : (grid.OriginX + (column + (stepX > 0 ? 1 : 0)) * cell - ray.OriginX) * ray.InverseX;
        float nextY = stepY == 0 ? float.PositiveInfinity : (grid.OriginY + (row + (stepY > 0 ? 1 : 0)) * cell - ray.OriginY) * ray.InverseY;
        float deltaX = stepX == 0 ? float.PositiveInfinity : cell * MathF.Abs(ray.InverseX);
        float deltaY = stepY == 0 ? float.PositiveInfinity : cell * MathF.Abs(ray.InverseY);
        while (true)
        {
            ref readonly var c = ref grid.CellAt(column, row);
            if ((c.Layers & mask) != 0)
            {
                foreach (ref readonly var item in c.Items)
                {
                    if ((item.LayerBit & mask) != 0 && ray.Hits(item, nearest.Distance, out float t))
                        nearest.Offer(_statics, item, t);
                }
            }
            if (nextX < nextY)
            {
                if (nextX > nearest.Distance || (column += stepX) < 0 || column >= grid.Columns)
                    return;
                nextX += deltaX;
            }
            else
            {
                if (nextY > nearest.Distance || (row += stepY) < 0 || row >= grid.Rows)
                    return;
                nextY += deltaY;
            }
        }
    }

    private void RaycastMovers(in RaySegment ray, uint mask, ref Nearest nearest)
    {
        float endX = ray.OriginX + ray.DirectionX * nearest.Distance, endY = ray.OriginY + ray.DirectionY * nearest.Distance;
        var query = new GridQuery(_movers.Grid, MathF.Min(ray.OriginX, endX), MathF.Min(ray.OriginY, endY),
            MathF.Max(ray.OriginX, endX), MathF.Max(ray.OriginY, endY), mask);
        while (query.MoveNext())
        {
            ref readonly var item = ref query.Current;
            if (ray.Hits(item, nearest.Distance, out float t))
                nearest.Offer(_movers, item, t);
        }
    }

    private void RaycastPending(in RaySegment ray, uint mask, ref Nearest nearest)
    {
        foreach (var collider in _pending)
        {
            if ((mask & (1u << collider.GameObject.Layer)) == 0 || !InWorld(collider))
                continue;
            var box = collider.Bounds;
            if (ray.Hits(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y, nearest.Distance, out float t) && (nearest.Collider is null || t < nearest.Distance))
            {
                nearest.Collider = collider;
                nearest.Distance = t;
                nearest.Box = box;
            }
        }
    }

    /// <summary>The best hit so far of one ray cast.</summary>
    private struct Nearest(float limit)
    {
        public float Distance = limit;
        public Collider? Collider;
        public Aabb Box;

        /// <summary>Takes the hit if it is nearer than the best so far and its collider is not on its way out.</summary>
        public void Offer(ColliderTable table, in GridItem item, float t)
        {
            if (Collider is not null && t >= Distance)
                return;
            var collider = table.ColliderAt(item.Slot)!;
            if (collider.DestroyRequested)
                return;
            Collider = collider;
            Distance = t;
            Box = item.Box;
        }
    }
}
