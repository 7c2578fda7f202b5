using Blastline.Engine.Animation;
using Blastline.Engine.Objects;

namespace Blastline.Game.Enemies;

// The six detection zones of the ordinary enemies: each adds the fields only it has to those they share,
// hands them to the shared handlers, and gives its row.

/// <summary>The soldier's zone: stops him, fires rifle bullets with a flash, and one more shot after the hero has gone.</summary>
public sealed class Player_Detect : OrdinaryDetectionZone
{
    [Required] public Animator? Fire_Flash;
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    [Required] public Enemy? En_Patrol;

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

    private protected override ref float BodySpeed => ref En_Patrol!.Speed;

    private protected override Animator? Flash => Fire_Flash;

    private protected override Template? Projectile => projectile;

    private protected override Transform? ShotPoint => Shot_Point;
}

/// <summary>The minigunner's zone: fires bursts without ever stopping its body.</summary>
public sealed class Player_Detect_ENEMY_MINIGUN : OrdinaryDetectionZone
{
    [Required] public Animator? Fire_Flash;
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    public Enemy? En_Patrol;

    private static readonly ZoneRow Minigunner = new()
    {
        FirstShotDelay = new(1.8f, 2f),
        Shot = [ShotPart.Projectile, ShotPart.Sound, ShotPart.Flash],
        Sound = "Enemy_Shot_1",
        Reload = new(0.1f, 0.12f),
        Bursts = true,
    };

    private protected override ZoneRow Row => Minigunner;

    private protected override Animator? Flash => Fire_Flash;

    private protected override Template? Projectile => projectile;

    private protected override Transform? ShotPoint => Shot_Point;
}

/// <summary>
/// The minobot's zone: it fires nothing and leaves the robot rolling; it only shows the robot's
/// noticing state while the hero is inside.
/// </summary>
public sealed class Player_Detect_Minobot : OrdinaryDetectionZone
{
    private const string NoticingState = "Minobot_Anim_Detect";
    private const string RollingState = "Minobot_Anim";

    public Minobot? En_Patrol;
    [Required] public Animator? En_Anim;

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
public sealed class Player_Detect_Spiderbot : OrdinaryDetectionZone
{
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    [Required] public Minobot? En_Patrol;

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

    private protected override ref float BodySpeed => ref En_Patrol!.Speed;

    private protected override Template? Projectile => projectile;

    private protected override Transform? ShotPoint => Shot_Point;
}

/// <summary>The riot-shield soldier's zone: as the spiderbot's, on an <see cref="Enemy_WS"/>.</summary>
public sealed class Player_Detect_for_Enemy_WS : OrdinaryDetectionZone
{
    [Required] public Template? projectile;
    [Required] public Transform? Shot_Point;
    [Required] public Enemy_WS? En_Patrol;

    private protected override ZoneRow Row => Player_Detect_Spiderbot.Plain;

    private protected override ref float BodySpeed => ref En_Patrol!.Speed;

    private protected override Template? Projectile => projectile;

    private protected override Transform? ShotPoint => Shot_Point;
}

/// <summary>A shield soldier's zone that stops him and is heard shooting but spawns nothing.</summary>
public sealed class Player_With_Shield_Detect : OrdinaryDetectionZone
{
    [Required] public Enemy? En_Patrol;

    private static readonly ZoneRow SoundOnly = Player_Detect_Spiderbot.Plain with { Shot = [ShotPart.Sound] };

    private protected override ZoneRow Row => SoundOnly;

    private protected override ref float BodySpeed => ref En_Patrol!.Speed;
}
