using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;
using Blastline.Game.Weapons;

namespace Blastline.Game.Enemies;

/// <summary>
/// What every ordinary enemy body does: walk along its own right axis (its facing yaw decides the way),
/// let the hero walk through it, and die in the first frame step that finds its hit points at 0 or below.
/// </summary>
public abstract class EnemyBody : Component, IDamageable
{
    /// <summary>Kept for the scenes; the body never reads it.</summary>
    public Health? HP;

    /// <summary>Kept for the scenes; the body never reads it.</summary>
    public CameraShake? Cam_Sh;

    /// <summary>Hit points, lowered without a floor.</summary>
    public int Health = 1;
    [Required] public Template? DeathEffect;

    /// <summary>The hero, whose collider is switched off against this body's when it starts.</summary>
    [Required] public GameObject? Zori;

    /// <summary>Replaced when the body starts by the controller on its own object.</summary>
    public Animator? Enemy_Anim;

    /// <summary>Walking speed along the facing, units per second.</summary>
    protected abstract float WalkSpeed { get; }

    private protected abstract string DeathSound { get; }

    public abstract void TakeDamage(int Damage);

    protected override void OnStart()
    {
        if (Zori?.GetComponent<Collider>() is { } hero && GetComponent<Collider>() is { } own)
            Scene.Physics.IgnoreCollision(hero, own);
        Enemy_Anim = GetComponent<Animator>();
        SwitchOffLayers();
    }

    protected override void OnFrame()
    {
        Transform.Translate(new Vector3(WalkSpeed * Runtime.Time.DeltaTime, 0f, 0f));
        if (Health <= 0)
        {
            // Destruction waits for the end of the frame, so this runs in one frame only.
            Spawn(DeathEffect!, Transform.Position, Quaternion.Identity);
            Destroy(GameObject);
            SoundManagerScript.PlaySound(DeathSound);
        }
        AfterWalk();
    }

    private protected virtual void SwitchOffLayers() { }

    /// <summary>The rest of the frame step after the walk and the death check.</summary>
    private protected virtual void AfterWalk() { }
}
