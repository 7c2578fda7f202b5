using Blastline.ArtGen.Subjects.Hero.Weapons;

namespace Blastline.ArtGen.Subjects.Enemies;

/// <summary>What sets one kind of enemy trooper apart: his gun, his build and whether he hides behind a shield.</summary>
public sealed record TrooperKit(string Name, string Run, string Idle, WeaponArt Weapon, bool Heavy, bool Shield, int CellWidth)
{
    /// <summary>Rifleman with a carbine and a radio pack.</summary>
    public static readonly TrooperKit Soldier = new("soldier", "Run", "Idle", EnemyArms.Carbine, Heavy: false, Shield: false, CellWidth: 40);

    /// <summary>Armoured heavy with a minigun at the hip and an ammo pack on his back.</summary>
    public static readonly TrooperKit Minigunner = new("minigunner", "Run", "Idle", Exotic.Minigun, Heavy: true, Shield: false, CellWidth: 48);

    /// <summary>Riot trooper: a steel shield on the near arm and a sidearm past its edge.</summary>
    public static readonly TrooperKit ShieldBearer = new("shield_soldier", "Enemy_Shield_Run", "Enemy_Shield", EnemyArms.Sidearm, Heavy: false, Shield: true, CellWidth: 40);

    public static readonly IReadOnlyList<TrooperKit> All = [Soldier, Minigunner, ShieldBearer];

    /// <summary>How far the figure is moved right from its place in a 40 pixel wide cell.</summary>
    public int OffsetX => (CellWidth - 40) / 2;
}
