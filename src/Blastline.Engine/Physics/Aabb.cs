using System.Numerics;

namespace Blastline.Engine.Physics;

/// <summary>An axis-aligned box in world units.</summary>
public readonly record struct Aabb(Vector2 Min, Vector2 Max)
{
    public static Aabb FromCenter(Vector2 center, Vector2 size) => new(center - size * 0.5f, center + size * 0.5f);

    public Vector2 Center => (Min + Max) * 0.5f;

    public Vector2 Size => Max - Min;

    /// <summary>Strict overlap: boxes that only touch along an edge do not overlap.</summary>
    public bool Overlaps(in Aabb other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    /// <summary>Overlap or contact within <paramref name="skin"/>.</summary>
    public bool Touches(in Aabb other, float skin) =>
        Min.X <= other.Max.X + skin && other.Min.X <= Max.X + skin && Min.Y <= other.Max.Y + skin && other.Min.Y <= Max.Y + skin;

    public Aabb Offset(Vector2 delta) => new(Min + delta, Max + delta);

    public Aabb Union(in Aabb other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));
}
