using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;
using Blastline.Game.Audio;
using Blastline.Game.Core;
using Blastline.Game.Enemies;

namespace Blastline.Game.Weapons;

/// <summary>
/// Makes a spawned effect a blast: it booms when it starts, hurts every <see cref="Enemy"/> and the boss in
/// its zone on entry and on every physics step they stay, and each frame step hurts what its ray meets. It
/// never hurts the hero, shielded soldiers, barrels or bombs, and never removes its own object.
/// </summary>
public sealed class Explosion : Component
{
    public int Damage = 2;

    /// <summary>Length of the ray check, world units.</summary>
    public float distance;
    public LayerMask WhatIsSolid;

    protected override void OnStart() => SoundManagerScript.PlaySound("Explosion_SGL");

    // The ray points from the world origin through the blast: its own position is its direction.
    protected override void OnFrame()
    {
        SwitchOff();
        var at = Transform.Position;
        var from = new Vector2(at.X, at.Y);
        if (Scene.Physics.Raycast(from, from, distance, WhatIsSolid) is not { } hit)
            return;
        if (HitRule.First(HitTables.ExplosionRay, hit) is not { } rule)
            return;
        if (rule.Log is { } line)
            Runtime.Log.Write(line);
        rule.Target?.Invoke(hit.GameObject)?.TakeDamage(Damage);
    }

    protected override void OnTriggerEnter(Collider other) => Scorch(other);

    protected override void OnTriggerStay(Collider other) => Scorch(other);

    // The boss is hurt the way an enemy is, so the heavy guns a player may have bought can finish the fight.
    private void Scorch(Collider other)
    {
        SwitchOff();
        var obj = other.GameObject;
        if (obj.GetComponent<Enemy>() is { } enemy)
            enemy.TakeDamage(Damage);
        else
            obj.GetComponent<MechaStructor>()?.TakeDamage(Damage);
    }

    private void SwitchOff() => Scene.Physics.IgnoreLayerCollision(Layers.Default, Layers.Sensor);
}
