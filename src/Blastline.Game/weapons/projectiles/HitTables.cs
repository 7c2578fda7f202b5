using Blastline.Game.Core;
using Blastline.Game.Enemies;
using Blastline.Game.Props;
using static Blastline.Game.Weapons.HitOutcome;

namespace Blastline.Game.Weapons;

/// <summary>The hit dispatch of every hero projectile and of the blast's ray, rows in the order they are tested.</summary>
internal static class HitTables
{
    /// <summary>The ordinary bullet: hurts every enemy and prop and ends on it; walls and shield plates end it with a sound.</summary>
    public static readonly HitRule[] Bullet =
    [
        HitRule.Damage<Enemy>(Tags.Enemy, End),
        HitRule.Damage<MechaStructor>(Tags.Mechastructor, End),
        HitRule.Damage<Enemy_WS>(Tags.EnemyWithShield, End),
        HitRule.Damage<Minobot>(Tags.Minobot, End),
        HitRule.Damage<Crate>(Tags.Crate, End),
        HitRule.Damage<Barrel>(Tags.Barrel, End),
        HitRule.Damage<Danger_Barrel>(Tags.DangerBarrel, End),
        HitRule.Damage<Bomb>(Tags.Bomb, End),
        HitRule.Damage<CrateWithCoins>(Tags.CrateWithCoins, End),
        HitRule.Damage<CrateWithMedkit>(Tags.CrateWithMedkit, End),
        HitRule.Touch(Tags.Ground, End, "Bullet_Hit_Ground"),
        HitRule.Touch(Tags.Shield, End, "Minobot_Hit"),
    ];

    /// <summary>The mine bullet: lies down on the ground and waits for an enemy or crate to cross its ray.</summary>
    public static readonly HitRule[] Bullet_SGL_Bulshit =
    [
        .. SoftTargets(End),
        HitRule.Touch(Tags.Ground, Stick),
        HitRule.Touch(Tags.Plat, End),
    ];

    /// <summary>The piercing shot: hurts what it passes through on every frame, the boss too, and ends on walls and platforms.</summary>
    public static readonly HitRule[] Bullet_LFG =
    [
        .. SoftTargets(FlyOn),
        HitRule.Damage<MechaStructor>(Tags.Mechastructor, FlyOn),
        // No clip is registered under this name, so the impact is silent.
        HitRule.Touch(Tags.Ground, End, "Ground_Bullet_Impact"),
        HitRule.Touch(Tags.Plat, End),
    ];

    /// <summary>The grenade: stops and ends on the first target (the boss among them) or wall; its blast does the damage.</summary>
    public static readonly HitRule[] Bullet_M79 =
    [
        HitRule.Touch(Tags.Enemy, Stop),
        HitRule.Touch(Tags.Mechastructor, Stop),
        HitRule.Touch(Tags.Minobot, Stop),
        HitRule.Touch(Tags.Crate, Stop),
        HitRule.Touch(Tags.CrateWithCoins, Stop),
        HitRule.Touch(Tags.CrateWithMedkit, Stop),
        HitRule.Touch(Tags.Ground, Stop),
        HitRule.Touch(Tags.Plat, Stop),
    ];

    /// <summary>The sticky grenade: ends on enemies and the boss, sticks to crates, walls and platforms until one comes into its ray.</summary>
    public static readonly HitRule[] Bullet_SGL =
    [
        HitRule.Touch(Tags.Enemy, Stop),
        HitRule.Touch(Tags.Mechastructor, Stop),
        HitRule.Touch(Tags.Minobot, Stop),
        HitRule.Touch(Tags.Crate, Stick),
        HitRule.Touch(Tags.CrateWithCoins, Stick),
        HitRule.Touch(Tags.CrateWithMedkit, Stick),
        HitRule.Touch(Tags.Ground, Stick),
        HitRule.Touch(Tags.Plat, Stick),
    ];

    /// <summary>The blast's ray: robots and the two plainer crates are logged as detected; the blast never ends on a hit.</summary>
    public static readonly HitRule[] ExplosionRay =
    [
        HitRule.Damage<Minobot>(Tags.Minobot, FlyOn, log: "Detect"),
        HitRule.Damage<Crate>(Tags.Crate, FlyOn, log: "Detect"),
        HitRule.Damage<CrateWithCoins>(Tags.CrateWithCoins, FlyOn, log: "Detect"),
        HitRule.Damage<Enemy>(Tags.Enemy, FlyOn),
    ];

    /// <summary>Enemies, robots and crates, the targets the special projectiles damage directly.</summary>
    private static HitRule[] SoftTargets(HitOutcome outcome) =>
    [
        HitRule.Damage<Enemy>(Tags.Enemy, outcome),
        HitRule.Damage<Minobot>(Tags.Minobot, outcome),
        HitRule.Damage<Crate>(Tags.Crate, outcome),
        HitRule.Damage<CrateWithCoins>(Tags.CrateWithCoins, outcome),
        HitRule.Damage<CrateWithMedkit>(Tags.CrateWithMedkit, outcome),
    ];
}
