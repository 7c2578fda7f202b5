using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Core;

namespace Blastline.Game.Weapons;

/// <summary>
/// A plain projectile that ends on anything its ray meets and damages nothing itself. Its ray looks along
/// its own up axis, and it travels by its world right direction applied once more in its own axes: the
/// two agree with its right axis only while it is unrotated.
/// </summary>
public sealed class Projectile : Component
{
    /// <summary>Units per second; 0 unless the template sets it.</summary>
    public float Speed;
    public float Life_Time;

    /// <summary>Length of the ray check, world units.</summary>
    public float distance;
    [Required] public Template? Destroy_Effect;
    public LayerMask WhatIsSolid;

    public void DestroyProjectile()
    {
        Spawn(Destroy_Effect!, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void OnStart() => CallAfter(nameof(DestroyProjectile), Life_Time);

    protected override void OnFrame()
    {
        var t = Transform;
        var from = t.Position;
        var up = t.Up;
        var hit = Scene.Physics.Raycast(new Vector2(from.X, from.Y), new Vector2(up.X, up.Y), distance, WhatIsSolid);
        if (hit is not null)
        {
            if (hit.CompareTag(Tags.Enemy))
                Runtime.Log.Write("Enemy have damage");
            DestroyProjectile();
        }
        t.Translate(t.Right * (Speed * Runtime.Time.DeltaTime));
    }
}
