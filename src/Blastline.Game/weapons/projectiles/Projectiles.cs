using Blastline.Game.Core;

namespace Blastline.Game.Weapons;

// The hero projectiles that share the flight of HeroProjectile, each with its dispatch and its switches.

/// <summary>The ordinary guns' bullet, on layer 22.</summary>
public sealed class Bullet : SpreadBullet
{
    private static readonly ProjectileKind Row = new(HitTables.Bullet,
        FramePairs: [(Layers.Bullet, Layers.Debris), (Layers.Bullet, Layers.HeroDrop)], StartPairs: []);

    private protected override ProjectileKind Kind => Row;
}

/// <summary>A bullet that lies on the ground as a mine until an enemy or a crate crosses its ray.</summary>
public sealed class Bullet_SGL_Bulshit : SpreadBullet
{
    private static readonly ProjectileKind Row = new(HitTables.Bullet_SGL_Bulshit,
        FramePairs: [(Layers.Default, Layers.Debris)], StartPairs: ProjectileKind.ExplosiveStart);

    private protected override ProjectileKind Kind => Row;
}

/// <summary>The LFG's piercing shot.</summary>
public sealed class Bullet_LFG : HeroProjectile
{
    private static readonly ProjectileKind Row = new(HitTables.Bullet_LFG,
        FramePairs: [(Layers.Default, Layers.Debris)], StartPairs: ProjectileKind.ExplosiveStart);

    private protected override ProjectileKind Kind => Row;
}

/// <summary>The M79's grenade.</summary>
public sealed class Bullet_M79 : HeroProjectile
{
    private static readonly ProjectileKind Row = new(HitTables.Bullet_M79,
        FramePairs: [(Layers.Default, Layers.Debris), (Layers.Grenade, Layers.Grenade)], StartPairs: ProjectileKind.ExplosiveStart);

    private protected override ProjectileKind Kind => Row;
}

/// <summary>The sticky grenade.</summary>
public sealed class Bullet_SGL : HeroProjectile
{
    private static readonly ProjectileKind Row = new(HitTables.Bullet_SGL,
        FramePairs: [(Layers.Default, Layers.Debris), (Layers.Default, Layers.Enemy), (Layers.Grenade, Layers.Grenade)],
        StartPairs: ProjectileKind.ExplosiveStart);

    private protected override ProjectileKind Kind => Row;
}
