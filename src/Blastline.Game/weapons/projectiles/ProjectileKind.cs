using Blastline.Game.Core;

namespace Blastline.Game.Weapons;

/// <summary>
/// How one hero projectile differs from the others: its hit dispatch and the layer pairs it switches off
/// when it starts and on every frame step (each makes its own switches, relying on no one else's).
/// </summary>
internal sealed record ProjectileKind(HitRule[] Hits, (int A, int B)[] FramePairs, (int A, int B)[] StartPairs)
{
    /// <summary>What the explosive projectiles (layer 21) switch off when they start: the sensors and the dropping hero.</summary>
    public static readonly (int, int)[] ExplosiveStart = [(Layers.EnemyShot, Layers.Sensor), (Layers.EnemyShot, Layers.HeroDrop)];
}
