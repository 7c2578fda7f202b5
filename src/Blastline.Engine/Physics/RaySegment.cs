using System.Numerics;
using Blastline.Engine.Physics.BroadPhase;

namespace Blastline.Engine.Physics;

/// <summary>A ray from an origin along a unit direction, with the inverses a slab test needs.</summary>
internal readonly struct RaySegment
{
    /// <summary>Stands in for 1/0 along an axis the ray does not move on: large, finite, so 0 × it stays 0.</summary>
    private const float FlatInverse = 1e30f;

    public readonly float OriginX, OriginY, DirectionX, DirectionY, InverseX, InverseY;

    public RaySegment(Vector2 origin, Vector2 unitDirection)
    {
        OriginX = origin.X;
        OriginY = origin.Y;
        DirectionX = unitDirection.X;
        DirectionY = unitDirection.Y;
        InverseX = unitDirection.X == 0f ? FlatInverse : 1f / unitDirection.X;
        InverseY = unitDirection.Y == 0f ? FlatInverse : 1f / unitDirection.Y;
    }

    /// <summary>Distance at which the ray enters the box, 0 when it starts inside; false when it misses it within <paramref name="limit"/>.</summary>
    public bool Hits(float minX, float minY, float maxX, float maxY, float limit, out float t)
    {
        float x1 = (minX - OriginX) * InverseX, x2 = (maxX - OriginX) * InverseX;
        float y1 = (minY - OriginY) * InverseY, y2 = (maxY - OriginY) * InverseY;
        float near = Max(Min(x1, x2), Min(y1, y2));
        float far = Min(Max(x1, x2), Max(y1, y2));
        t = near < 0f ? 0f : near;
        return far >= t && t <= limit;
    }

    /// <summary>Whether the ray starts inside the box and is still inside it at <paramref name="limit"/> (edges included).</summary>
    public bool StaysIn(float minX, float minY, float maxX, float maxY, float limit)
    {
        float x1 = (minX - OriginX) * InverseX, x2 = (maxX - OriginX) * InverseX;
        float y1 = (minY - OriginY) * InverseY, y2 = (maxY - OriginY) * InverseY;
        float near = Max(Min(x1, x2), Min(y1, y2));
        float far = Min(Max(x1, x2), Max(y1, y2));
        return near <= 0f && far >= limit;
    }

    public bool Hits(in GridItem item, float limit, out float t) => Hits(item.MinX, item.MinY, item.MaxX, item.MaxY, limit, out t);

    /// <summary>The outward normal of the face the ray came in through; against the ray when it started inside.</summary>
    public Vector2 NormalAt(in Aabb box, float t)
    {
        if (t <= 0f)
            return new Vector2(-DirectionX, -DirectionY);
        float tx = DirectionX == 0f ? float.NegativeInfinity : ((DirectionX > 0f ? box.Min.X : box.Max.X) - OriginX) * InverseX;
        float ty = DirectionY == 0f ? float.NegativeInfinity : ((DirectionY > 0f ? box.Min.Y : box.Max.Y) - OriginY) * InverseY;
        return tx > ty ? new Vector2(DirectionX > 0f ? -1f : 1f, 0f) : new Vector2(0f, DirectionY > 0f ? -1f : 1f);
    }

    private static float Min(float a, float b) => a < b ? a : b;

    private static float Max(float a, float b) => a > b ? a : b;
}
