using Blastline.Game.Core;

namespace Blastline.Game.Enemies;

// The four soldier bodies. Only Enemy and Enemy_WS are found by the hero's projectiles ("Enemy" and
// "Enemy_With_Shield"); the other two are reached by nothing that deals damage.

/// <summary>The plain soldier, tagged "Enemy".</summary>
public sealed class Enemy : SoldierBody
{
    private static readonly SoldierKind Row = new("Run", "Idle", BodyLayers);

    private protected override SoldierKind Kind => Row;
}

/// <summary>The minigunner: stands still unless the scene gives it a speed.</summary>
public sealed class ENEMY_MINIGUN : SoldierBody
{
    private static readonly SoldierKind Row = new("Run", "Idle", BodyLayers);

    public ENEMY_MINIGUN() => Speed = 0f;

    private protected override SoldierKind Kind => Row;
}

/// <summary>The shield bearer tagged "Enemy_With_Shield"; its plates (layer 25) and the decor pass through it.</summary>
public sealed class Enemy_WS : SoldierBody
{
    private static readonly SoldierKind Row = new("Enemy_Shield_Run", "Enemy_Shield",
        [.. BodyLayers, (Layers.Enemy, Layers.EnemyShield), (Layers.Enemy, Layers.Decor)]);

    private protected override SoldierKind Kind => Row;
}

/// <summary>A shield bearer that no projectile looks up.</summary>
public sealed class Enemy_With_Shield : SoldierBody
{
    private static readonly SoldierKind Row = new("Enemy_Shield_Run", "Enemy_Shield", BodyLayers);

    private protected override SoldierKind Kind => Row;
}
