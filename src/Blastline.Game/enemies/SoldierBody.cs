using Blastline.Game.Core;

namespace Blastline.Game.Enemies;

/// <summary>
/// A body with a hit reaction: every hit plays the hit state and holds off the walking states for
/// <see cref="Start_Hit_Cooldown"/> seconds. There is no protection after a hit; every hit counts.
/// </summary>
public abstract class SoldierBody : EnemyBody
{
    /// <summary>The flag and the state of a hit reaction, shared with the boss.</summary>
    internal const string HitFlag = "Activate_Animation_Hit_Enemy";
    internal const string HitState = "Hit_Enemy";
    private protected const string DieSound = "Enemy_Simple_Die_3";

    /// <summary>The layer pairs every soldier switches off when it starts.</summary>
    private protected static readonly (int, int)[] BodyLayers = [(Layers.Enemy, Layers.Enemy), (Layers.Enemy, Layers.Sensor)];

    /// <summary>Seconds left of the current hit reaction; 0 when none.</summary>
    public float Hit_Cooldown;
    public float Start_Hit_Cooldown;

    /// <summary>Kept for the scenes; the body never reads it.</summary>
    public float distance;

    /// <summary>Walking speed along the facing, units per second; the detection zones stop and restart it.</summary>
    public float Speed = 3f;

    private protected abstract SoldierKind Kind { get; }

    protected override float WalkSpeed => Speed;

    private protected override string DeathSound => DieSound;

    public override void TakeDamage(int Damage)
    {
        Health -= Damage;
        // The game only ever sets the flag; the controller decides what it means.
        Enemy_Anim?.SetBool(HitFlag, true);
        Enemy_Anim?.Play(HitState);
        Hit_Cooldown = Start_Hit_Cooldown;
    }

    private protected override void SwitchOffLayers()
    {
        foreach (var (a, b) in Kind.LayerPairs)
            Scene.Physics.IgnoreLayerCollision(a, b);
    }

    private protected override void AfterWalk()
    {
        // A hit reaction keeps its state playing; a negative speed plays neither walking state.
        if (Hit_Cooldown == 0f)
        {
            if (Speed > 0f)
                Enemy_Anim?.Play(Kind.RunState);
            else if (Speed == 0f)
                Enemy_Anim?.Play(Kind.IdleState);
        }
        Countdown.Tick(ref Hit_Cooldown, Runtime.Time.DeltaTime);
    }
}
