using Blastline.Engine.Animation;
using Blastline.Engine.Objects;

namespace Blastline.Game.Weapons;

/// <summary>
/// A simpler gun that fires whenever "Fire1" is held and its cool-down is over, with no on-screen flag,
/// no shell and no sound. It aims with its own object's rotation, which its parent or the scene sets.
/// </summary>
public sealed class Weapon : Component
{
    private const string FireButton = "Fire1";

    /// <summary>Kept for the scenes; nothing reads it.</summary>
    public float offset;
    [Required] public Animator? Fire_Flash;
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    private float TimeBtwShots;
    public float StartTimeBtwShots;

    // The frame of a shot does not count down, so shots lie one frame further apart than the family's.
    protected override void OnFrame()
    {
        if (TimeBtwShots <= 0f && Runtime.Input.IsHeld(FireButton))
        {
            Fire_Flash!.Play("Fire_Flash");
            Fire();
            return;
        }
        TimeBtwShots -= Runtime.Time.DeltaTime;
        if (TimeBtwShots <= 0f)
            TimeBtwShots = 0f;
        Fire_Flash!.Play("Fire_Flash_idle");
    }

    public void Fire()
    {
        if (TimeBtwShots <= 0f)
        {
            Spawn(projectile!, Shot_Point!.Position, Transform.Rotation);
            TimeBtwShots = StartTimeBtwShots;
        }
        else
        {
            TimeBtwShots -= Runtime.Time.DeltaTime;
        }
    }
}
