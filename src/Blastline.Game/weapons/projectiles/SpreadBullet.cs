using Blastline.Game.Core;
using Blastline.Game.Enemies;

namespace Blastline.Game.Weapons;

/// <summary>
/// A bullet that hits an enemy already inside its ray the moment it is spawned, and otherwise leaves
/// at a random whole-degree angle off the shot point's rotation.
/// </summary>
public abstract class SpreadBullet : HeroProjectile
{
    /// <summary>First bound of the spread angle, degrees (included).</summary>
    public int range_one_parameter_up;

    /// <summary>Second bound of the spread angle, degrees (excluded).</summary>
    public int range_one_parameter_down;

    // Runs inside the spawn, before the spread: an enemy point-blank is hit along the shot point's line,
    // and a bullet ended here never reaches a frame step.
    protected override void OnCreate()
    {
        if (LookAhead() is { } hit && hit.CompareTag(Tags.Enemy))
        {
            hit.GameObject.GetComponent<Enemy>()?.TakeDamage(Damage);
            DestroyProjectile();
        }
    }

    private protected override void Aim() =>
        Transform.RotateAboutOwnZ(Runtime.Random.Range(range_one_parameter_up, range_one_parameter_down));
}
