using Blastline.Engine.Animation;
using Blastline.Engine.Scene;
using Blastline.Game.Hero;
using Blastline.Game.Vitality;

namespace Blastline.Game.Enemies;

// The six detection zones of the ordinary enemies. Each declares its fields in the order its scenes
// know them, hands them to the shared handlers, and gives its row. HP, Cam_Sh, StartCooldown,
// Stay_Cooldown, Start_Stay_cooldown and distance are kept for the scenes and never read.

/// <summary>The soldier's zone: stops him, fires rifle bullets with a flash, and one more shot after the hero has gone.</summary>
public sealed class Player_Detect : DetectionZone
{
    [Required] public Animator? Fire_Flash;
    public Health? HP;
    public CameraShake? Cam_Sh;
    [Required] public GameObject? Suspect;
    [Required] public GameObject? Zori;
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    public bool Detect_P;
    public float Cooldown;
    public float StartCooldown;
    public float Stay_Cooldown;
    public float Start_Stay_cooldown;
    [Required] public Enemy? En_Patrol;
    public float distance;

    private static readonly ZoneRow Soldier = new()
    {
        DrivesBody = true,
        FirstShotDelay = new(1.1f, 1.3f),
        Shot = [ShotPart.Projectile, ShotPart.Flash, ShotPart.Sound],
        Sound = "M416_Fire",
        Reload = new(1.6f, 1.8f),
        ExtraShotAfter = 1.65f,
    };

    private protected override ZoneRow Row => Soldier;

    private protected override ZoneFields Fields => new()
    {
        Detect_P = ref Detect_P,
        Cooldown = ref Cooldown,
        Suspect = Suspect,
        Zori = Zori,
        BodySpeed = ref En_Patrol!.Speed,
        Fire_Flash = Fire_Flash,
        projectile = projectile,
        Shot_Point = Shot_Point,
    };
}

/// <summary>The minigunner's zone: fires bursts without ever stopping its body.</summary>
public sealed class Player_Detect_ENEMY_MINIGUN : DetectionZone
{
    [Required] public Animator? Fire_Flash;
    public Health? HP;
    public CameraShake? Cam_Sh;
    [Required] public GameObject? Suspect;
    [Required] public GameObject? Zori;
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    public bool Detect_P;
    public float Cooldown;
    public float StartCooldown;
    public float Stay_Cooldown;
    public float Start_Stay_cooldown;
    public Enemy? En_Patrol;
    public float distance;

    private static readonly ZoneRow Minigunner = new()
    {
        FirstShotDelay = new(1.8f, 2f),
        Shot = [ShotPart.Projectile, ShotPart.Sound, ShotPart.Flash],
        Sound = "Enemy_Shot_1",
        Reload = new(0.1f, 0.12f),
        Bursts = true,
    };

    private protected override ZoneRow Row => Minigunner;

    private protected override ZoneFields Fields => new()
    {
        Detect_P = ref Detect_P,
        Cooldown = ref Cooldown,
        Suspect = Suspect,
        Zori = Zori,
        Fire_Flash = Fire_Flash,
        projectile = projectile,
        Shot_Point = Shot_Point,
    };
}

/// <summary>
/// The minobot's zone: it fires nothing and leaves the robot rolling; it only shows the robot's
/// noticing state while the hero is inside.
/// </summary>
public sealed class Player_Detect_Minobot : DetectionZone
{
    private const string NoticingState = "Minobot_Anim_Detect";
    private const string RollingState = "Minobot_Anim";

    public Health? HP;
    public CameraShake? Cam_Sh;
    [Required] public GameObject? Suspect;
    [Required] public GameObject? Zori;
    public bool Detect_P;
    public float Cooldown;
    public float StartCooldown;
    public float Stay_Cooldown;
    public float Start_Stay_cooldown;
    public Minobot? En_Patrol;
    [Required] public Animator? En_Anim;
    public float distance;

    /// <summary>Written, never read.</summary>
    public bool Anim_Detect = true;

    // With no reload, every physics step at cool-down 0 starts a burst routine until the first of them
    // sets the pause.
    private static readonly ZoneRow Robot = new()
    {
        FirstShotDelay = new(1.8f, 2f),
        Bursts = true,
    };

    private protected override ZoneRow Row => Robot;

    private protected override ZoneFields Fields => new()
    {
        Detect_P = ref Detect_P,
        Cooldown = ref Cooldown,
        Suspect = Suspect,
        Zori = Zori,
    };

    /// <summary>For an animation of the scene to call by name.</summary>
    public void Anim_Min()
    {
        Anim_Detect = false;
        En_Anim!.Play(NoticingState);
    }

    private protected override void OnNoticed()
    {
        Anim_Detect = true;
        En_Anim!.Play(NoticingState);
    }

    private protected override void OnLost()
    {
        Anim_Detect = false;
        En_Anim!.Play(RollingState);
    }
}

/// <summary>The spiderbot's zone: stops the robot and fires a bullet every 1.5 s.</summary>
public sealed class Player_Detect_Spiderbot : DetectionZone
{
    public Health? HP;
    public CameraShake? Cam_Sh;
    [Required] public GameObject? Suspect;
    [Required] public GameObject? Zori;
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    public bool Detect_P;
    public float Cooldown;
    public float StartCooldown;
    public float Stay_Cooldown;
    public float Start_Stay_cooldown;
    [Required] public Minobot? En_Patrol;
    public float distance;

    /// <summary>The plain stop-and-shoot row, shared with the shield bearers' zones.</summary>
    internal static readonly ZoneRow Plain = new()
    {
        DrivesBody = true,
        FirstShotDelay = CoolDown.Exactly(1f),
        Shot = [ShotPart.Projectile, ShotPart.Sound],
        Sound = "Enemy_Shot_1",
        Reload = CoolDown.Exactly(1.5f),
    };

    private protected override ZoneRow Row => Plain;

    private protected override ZoneFields Fields => new()
    {
        Detect_P = ref Detect_P,
        Cooldown = ref Cooldown,
        Suspect = Suspect,
        Zori = Zori,
        BodySpeed = ref En_Patrol!.Speed,
        projectile = projectile,
        Shot_Point = Shot_Point,
    };
}

/// <summary>The riot-shield soldier's zone: as the spiderbot's, on an <see cref="Enemy_WS"/>.</summary>
public sealed class Player_Detect_for_Enemy_WS : DetectionZone
{
    public Health? HP;
    public CameraShake? Cam_Sh;
    [Required] public GameObject? Suspect;
    [Required] public GameObject? Zori;
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    public bool Detect_P;
    public float Cooldown;
    public float StartCooldown;
    public float Stay_Cooldown;
    public float Start_Stay_cooldown;
    [Required] public Enemy_WS? En_Patrol;
    public float distance;

    private protected override ZoneRow Row => Player_Detect_Spiderbot.Plain;

    private protected override ZoneFields Fields => new()
    {
        Detect_P = ref Detect_P,
        Cooldown = ref Cooldown,
        Suspect = Suspect,
        Zori = Zori,
        BodySpeed = ref En_Patrol!.Speed,
        projectile = projectile,
        Shot_Point = Shot_Point,
    };
}

/// <summary>A shield soldier's zone that stops him and is heard shooting but spawns nothing.</summary>
public sealed class Player_With_Shield_Detect : DetectionZone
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
    [Required] public Enemy? En_Patrol;
    public float distance;

    private static readonly ZoneRow SoundOnly = Player_Detect_Spiderbot.Plain with { Shot = [ShotPart.Sound] };

    private protected override ZoneRow Row => SoundOnly;

    private protected override ZoneFields Fields => new()
    {
        Detect_P = ref Detect_P,
        Cooldown = ref Cooldown,
        Suspect = Suspect,
        Zori = Zori,
        BodySpeed = ref En_Patrol!.Speed,
    };
}
