using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;

namespace Blastline.Game.Enemies;

/// <summary>
/// The boss's detection zone: two-shot salvos from its two guns while the boss walks, in bursts with
/// long pauses until its health is low, then a salvo every 0.3 s. It never stops the boss.
/// </summary>
public sealed class Player_Detect_ENEMY_Destructor : DetectionZone
{
    private const float SalvoSeconds = 0.3f;

    // HP, Cam_Sh, the three cool-down starts, En_Patrol and distance are kept for the scenes; none is read.
    [Required] public Animator? Fire_Flash;
    public Health? HP;
    public CameraShake? Cam_Sh;
    [Required] public GameObject? Suspect;
    [Required] public GameObject? Zori;
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    [Required] public Transform? Shot_Point_2;
    public bool Detect_P;
    [Required] public MechaStructor? En;
    public float Cooldown;
    public float StartCooldown;
    public float Stay_Cooldown;
    public float Start_Stay_cooldown;
    public Enemy? En_Patrol;
    public float distance;

    private static readonly ZoneRow Boss = new()
    {
        FirstShotDelay = new(1.8f, 2f),
        Shot = [ShotPart.Projectile, ShotPart.Sound, ShotPart.Flash],
        Sound = "Enemy_Shot_1",
        Reload = CoolDown.Exactly(SalvoSeconds),
        Bursts = true,
    };

    private protected override ZoneRow Row => Boss;

    private protected override ZoneFields Fields => new()
    {
        Detect_P = ref Detect_P,
        Cooldown = ref Cooldown,
        Suspect = Suspect,
        Zori = Zori,
        Fire_Flash = Fire_Flash,
        projectile = projectile,
        Shot_Point = Shot_Point,
        Shot_Point_2 = Shot_Point_2,
    };

    /// <summary>The boss holds fire while it stands.</summary>
    private protected override bool MayShoot => !En!.isDontShootFewRounds;

    // At 500 and 501 neither rule holds and the pause is left as it is.
    private protected override float? PauseAfterBurst() =>
        En!.Health > 501 ? 2.5f : En.Health < 500 ? SalvoSeconds : null;
}
