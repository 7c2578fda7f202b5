using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;

namespace Blastline.Game.Weapons;

/// <summary>
/// A projectile of the hero's weapons: flies straight along its own right axis, looks ahead with a ray
/// every frame step and applies the first row of its hit dispatch that the collider met answers to. It
/// ends by itself after <see cref="Life_Time"/> seconds of game time.
/// </summary>
public abstract class HeroProjectile : Component
{
    /// <summary>Units per second along the projectile's own right axis.</summary>
    public float Speed = 20f;
    public int Damage = 2;

    /// <summary>The physics body a sticking projectile drops.</summary>
    public Body? Rig_Body;

    /// <summary>Length of the ray check, world units.</summary>
    public float distance;
    public float Life_Time;
    [Required] public Template? Destroy_Effect;
    public LayerMask WhatIsSolid;

    private protected abstract ProjectileKind Kind { get; }

    /// <summary>Spawns the end effect where the projectile is, unrotated, and removes the projectile at the end of the frame.</summary>
    public void DestroyProjectile()
    {
        Spawn(Destroy_Effect!, Transform.Position, Quaternion.Identity);
        Destroy(GameObject);
    }

    protected override void OnStart()
    {
        CallAfter(nameof(DestroyProjectile), Life_Time);
        Aim();
        SwitchOff(Kind.StartPairs);
    }

    protected override void OnFrame()
    {
        SwitchOff(Kind.FramePairs);
        if (LookAhead() is { } hit && HitRule.First(Kind.Hits, hit) is { } rule)
            Apply(rule, hit);
        Transform.Translate(new Vector3(Speed * Runtime.Time.DeltaTime, 0f, 0f));
    }

    /// <summary>Turns the projectile before its first flight step; most keep the shot point's rotation.</summary>
    private protected virtual void Aim() { }

    /// <summary>The first collider on the ray ahead, or null.</summary>
    private protected Collider? LookAhead()
    {
        var from = Transform.Position;
        var ahead = Transform.Right;
        return Scene.Physics.Raycast(new Vector2(from.X, from.Y), new Vector2(ahead.X, ahead.Y), distance, WhatIsSolid);
    }

    private void Apply(HitRule rule, Collider hit)
    {
        rule.Target?.Invoke(hit.GameObject)?.TakeDamage(Damage);
        switch (rule.Outcome)
        {
            case HitOutcome.End:
                DestroyProjectile();
                break;
            case HitOutcome.Stop:
                Speed = 0f;
                DestroyProjectile();
                break;
            case HitOutcome.Stick:
                Speed = 0f;
                if (Rig_Body is not null)
                    Destroy(Rig_Body);
                break;
        }
        if (rule.Sound is { } sound)
            SoundManagerScript.PlaySound(sound);
    }

    private void SwitchOff((int A, int B)[] pairs)
    {
        foreach (var (a, b) in pairs)
            Scene.Physics.IgnoreLayerCollision(a, b);
    }
}
