using Blastline.Game.Audio;

namespace Blastline.Game.Enemies;

/// <summary>
/// The rolling robot: walks and dies like the soldiers but has no walking states, no hit reaction and
/// switches off no layers; a hit only clanks.
/// </summary>
public sealed class Minobot : EnemyBody
{
    /// <summary>Walking speed along the facing, units per second; the detection zones stop and restart it.</summary>
    public float Speed = 3f;

    protected override float WalkSpeed => Speed;

    // No clip is registered under this name, so the robot dies silently.
    private protected override string DeathSound => "Minobot_Explode";

    public override void TakeDamage(int Damage)
    {
        Health -= Damage;
        SoundManagerScript.PlaySound("Minobot_Hit");
    }
}
