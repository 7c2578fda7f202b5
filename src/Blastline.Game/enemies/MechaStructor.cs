using Blastline.Engine.Animation;
using Blastline.Engine.Scene;
using Blastline.Game.Weapons;

namespace Blastline.Game.Enemies;

/// <summary>
/// The boss body, for now only what the hero's bullets reach: its hit points and its hit reaction. The
/// walk, the health bar, the staged explosions and the defeat come with the boss fight.
/// </summary>
public sealed class MechaStructor : Component, IDamageable
{
    public int Health = 1;

    /// <summary>Walking and hit states; replaced when the boss starts by its own controller.</summary>
    public Animator? Enemy_Anim;

    /// <summary>The damage mask: idle normally, active on a hit.</summary>
    public Animator? TDamage;
    public float Hit_Cooldown;
    public float Start_Hit_Cooldown;

    public void TakeDamage(int Damage)
    {
        Health -= Damage;
        Enemy_Anim?.SetBool(SoldierBody.HitFlag, true);
        Enemy_Anim?.Play(SoldierBody.HitState);
        Hit_Cooldown = Start_Hit_Cooldown;
        DamageAct();
    }

    public void DamageAct() => TDamage?.Play("MechaStructor_Mask_Active");
}
