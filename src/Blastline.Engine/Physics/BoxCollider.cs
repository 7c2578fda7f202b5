using System.Numerics;

namespace Blastline.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>Width and height in world units, before the object's scale.</summary>
    public Vector2 Size = Vector2.One;

    public override Aabb Bounds
    {
        get
        {
            var center = WorldCenter(out var scale);
            return Aabb.FromCenter(center, new Vector2(Size.X * MathF.Abs(scale.X), Size.Y * MathF.Abs(scale.Y)));
        }
    }
}
