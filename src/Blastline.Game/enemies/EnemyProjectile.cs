using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Core;
using Blastline.Game.Vitality;

namespace Blastline.Game.Enemies;

/// <summary>
/// What enemies shoot: flies along its own right axis, looks ahead with a ray every frame step, hurts
/// the hero through his shield and then his health, ends on crates and ground and after its life time.
/// The bullet ends when it hurts the hero; the laser passes through him and keeps hurting.
/// </summary>
public abstract class EnemyProjectile : Component
{
    public float Speed = 20f;
    public int Damage = 1;

    /// <summary>Kept for the scenes: the projectile moves by translation, not by its body.</summary>
    public Body? Rig_Body;
    public float distance;
    public float Life_Time;
    [Required] public Template? Destroy_Effect;
    public LayerMask WhatIsSolid;

    /// <summary>Whether a ray that meets the hero ends the projectile.</summary>
    private protected abstract bool EndsOnHero { get; }

    protected override void OnCreate()
    {
        if (Look() is { } hit && hit.CompareTag(Tags.Player))
        {
            Hurt(hit.GameObject);
            if (EndsOnHero)
                DestroyProjectile();
        }
    }

    protected override void OnStart()
    {
        Scene.Physics.IgnoreLayerCollision(Layers.EnemyShot, Layers.Debris);
        Scene.Physics.IgnoreLayerCollision(Layers.EnemyShot, Layers.Enemy);
        CallAfter(nameof(DestroyProjectile), Life_Time);
    }

    protected override void OnFrame()
    {
        Transform.Translate(new Vector3(Speed * Runtime.Time.DeltaTime, 0f, 0f));
        if (Look() is not { } hit)
            return;
        if (hit.CompareTag(Tags.Player))
        {
            Hurt(hit.GameObject);
            SoundManagerScript.PlaySound("Hit_Player");
            if (EndsOnHero)
                DestroyProjectile();
        }
        else if (hit.CompareTag(Tags.Crate))
        {
            DestroyProjectile();
        }
        else if (hit.CompareTag(Tags.Ground))
        {
            DestroyProjectile();
            SoundManagerScript.PlaySound("Bullet_Hit_Ground");
        }
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Player))
            return;
        Hurt(other.GameObject);
        SoundManagerScript.PlaySound("Hit_Player");
        DestroyProjectile();
    }

    /// <summary>Ends the projectile: its end effect where it is, unturned, and its object gone at the end of the frame.</summary>
    public void DestroyProjectile()
    {
        Spawn(Destroy_Effect!, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    private Collider? Look()
    {
        var p = Transform.Position;
        var right = Transform.Right;
        return Scene.Physics.Raycast(new Vector2(p.X, p.Y), new Vector2(right.X, right.Y), distance, WhatIsSolid);
    }

    /// <summary>The shield takes every hit first; the health then judges it by what the shield has left.</summary>
    private void Hurt(GameObject hero)
    {
        hero.GetComponent<Shield>()?.TakeDamage(Damage);
        hero.GetComponent<Health>()?.TakeDamage(Damage);
    }
}

/// <summary>An enemy bullet: it ends when it hurts the hero.</summary>
public sealed class Enemy_Bullet : EnemyProjectile
{
    private protected override bool EndsOnHero => true;
}

/// <summary>An enemy laser: it passes through the hero and hurts him in every frame step its ray meets him.</summary>
public sealed class Enemy_Laser : EnemyProjectile
{
    private protected override bool EndsOnHero => false;
}
