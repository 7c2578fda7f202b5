using Blastline.Engine.Animation;
using Blastline.Engine.Objects;

namespace Blastline.Game.Weapons;

/// <summary>
/// A weapon holder's fire controller. While the fire control is held (<see cref="Is_Fire"/>) and "Fire1"
/// reads held, it fires on its own cool-down: flashes, projectiles at the shot points, sound, shell
/// casing and, for the heavy weapons, a camera shake. Members differ only by their <see cref="FireStyle"/>.
/// </summary>
public abstract class FireController : Component
{
    private const string FireButton = "Fire1";

    [Required] public Animator? Fire_Flash;
    [Required] public Template? Shell_Obj;
    [Required] public Transform? Shell_Trans;
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;

    /// <summary>True while the on-screen fire control is held.</summary>
    public bool Is_Fire;

    /// <summary>Remaining cool-down, seconds; a shot needs it at 0 or below.</summary>
    public float TimeBtwShots;

    /// <summary>The cool-down set by each shot, seconds.</summary>
    public float StartTimeBtwShots;

    internal abstract FireStyle Style { get; }

    /// <summary>The fire control was pressed.</summary>
    public void OnDrag() => Is_Fire = true;

    /// <summary>The fire control was released.</summary>
    public void OnDrop() => Is_Fire = false;

    // Firing first and counting down after means the frame of a shot already eats into the fresh cool-down.
    protected override void OnFrame()
    {
        Fire();
        TimeBtwShots -= Runtime.Time.DeltaTime;
        if (TimeBtwShots <= 0f)
            TimeBtwShots = 0f;
    }

    public void Fire()
    {
        if (!Is_Fire)
            return;
        var style = Style;
        if (!Runtime.Input.IsHeld(FireButton) || TimeBtwShots > 0f)
        {
            foreach (var flash in style.Flashes)
                flash.Flash(this)?.Play(flash.Idle);
            if (TimeBtwShots <= 0f)
                TimeBtwShots = 0f;
            return;
        }

        foreach (var flash in style.Flashes)
        {
            if (flash.Shot is { } state)
                flash.Flash(this)?.Play(state);
        }
        foreach (var point in style.ShotPoints)
        {
            var at = point(this)!;
            Spawn(projectile!, at.Position, at.Rotation);
        }
        TimeBtwShots = StartTimeBtwShots;
        style.Sound();
        foreach (var anchor in style.Shells)
        {
            var at = anchor(this)!;
            Spawn(Shell_Obj!, at.Position, at.Rotation);
        }
        // The shake is this controller's routine, so it stops early when the holder is switched off.
        if (style.Shake is { } shake)
            StartRoutine(shake.Camera(this)!.Shake(shake.Seconds, shake.Magnitude));
        if (style.AfterShot is { } after)
            after.Flash(this)?.Play(after.State);
    }
}
