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
            var scale = GameObject.Transform.LossyScale;
            float r = Radius * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y));
            return Aabb.FromCenter(WorldCenter, new Vector2(2f * r, 2f * r));
        }
    }
}
