using System.Runtime.CompilerServices;
using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;

namespace Blastline.Game.Enemies;

/// <summary>
/// What the six ordinary enemies' zones share: the fields every one of them carries, and the one view of
/// them the shared handlers use. A member adds the fields only it has (a flash, a projectile and its shot
/// point, the body it drives) and hands the handlers those. HP, Cam_Sh, StartCooldown, Stay_Cooldown,
/// Start_Stay_cooldown and distance are kept for the scenes and never read.
/// </summary>
public abstract class OrdinaryDetectionZone : DetectionZone
{
    public Health? HP;
    public CameraShake? Cam_Sh;
    [Required] public GameObject? Suspect;
    [Required] public GameObject? Zori;
    public bool Detect_P;
    public float Cooldown;
    public float StartCooldown;
    public float Stay_Cooldown;
    public float Start_Stay_cooldown;
    public float distance;

    /// <summary>The <c>Speed</c> of the body the zone stops and restarts; none for the members that never touch it.</summary>
    private protected virtual ref float BodySpeed => ref Unsafe.NullRef<float>();

    private protected virtual Animator? Flash => null;

    private protected virtual Template? Projectile => null;

    private protected virtual Transform? ShotPoint => null;

    private protected sealed override ZoneFields Fields => new()
    {
        Detect_P = ref Detect_P,
        Cooldown = ref Cooldown,
        Suspect = Suspect,
        Zori = Zori,
        BodySpeed = ref BodySpeed,
        Fire_Flash = Flash,
        projectile = Projectile,
        Shot_Point = ShotPoint,
    };
}
