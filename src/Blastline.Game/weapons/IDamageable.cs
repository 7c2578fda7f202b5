namespace Blastline.Game.Weapons;

/// <summary>
/// What the hero's projectiles and blasts can hurt: enemy bodies, the boss and the breakable props. None
/// of them dies inside the attacker's step; each notices its hit points in its own next frame step.
/// </summary>
public interface IDamageable
{
    void TakeDamage(int Damage);
}
