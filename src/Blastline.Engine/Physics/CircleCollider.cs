using System.Numerics;

namespace Blastline.Engine.Physics;

/// <summary>A round zone; collisions and queries use its bounding box, triggers its true radius.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius = 0.5f;

    public override Aabb Bounds
    {
        get
        {
            var center = WorldCenter(out var scale);
            float r = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            return Aabb.FromCenter(center, new Vector2(2f * r, 2f * r));
        }
    }
}
