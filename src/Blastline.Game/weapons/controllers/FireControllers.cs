/*
 * Supplies the per-weapon data that the shared firing loop in FireController runs on. Each frame
 * FireController.Fire reads Style while the control is held, then plays the flashes, spawns the
 * projectiles and shells and starts the sound and shake that the row lists. A row is static, so
 * all copies of a weapon share it; it holds no object of a scene and reaches them through
 * accessors that receive the firing controller and cast it to the row's own class. A row must
 * therefore be returned only by the class its accessors cast to, unless it uses nothing but
 * FireController's own fields.
 */
using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Game.Audio;
using Blastline.Game.Hero;

namespace Blastline.Game.Weapons;

// The nineteen fire controllers, one per weapon holder (Fire_Alien_Gun, Fire_Isaac_Gun and Fire_RL have
// no holder of their own by name). Each declares only the fields it adds to FireController and its row.

/// <summary>The AK.</summary>
public sealed class Fire_Automatic_Rifle_1 : FireController
{
    /// <summary>
    /// The sound manager is looked up inside the lambda at each shot, not when the row is built, so
    /// the row may exist before SMS is set; while SMS is null the gun fires silently.
    /// </summary>
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.SMS?.PlayAKSound());

    internal override FireStyle Style => Row;
}

public sealed class Fire_FN_FAL : FireController
{
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.SMS?.PlayFN_FALSound());

    internal override FireStyle Style => Row;
}

public sealed class Fire_M416 : FireController
{
    /// <summary>
    /// Plays the M16 sound; the sound method's name does not follow the class name here.
    /// </summary>
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.SMS?.PlayM16Sound());

    internal override FireStyle Style => Row;
}

public sealed class Fire_VSK : FireController
{
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.SMS?.PlayVSKSound());

    internal override FireStyle Style => Row;
}

public sealed class Fire_UMP : FireController
{
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.SMS?.PlayUMPSound());

    internal override FireStyle Style => Row;
}

public sealed class Fire_Vector : FireController
{
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.SMS?.PlayVectorSound());

    internal override FireStyle Style => Row;
}

public sealed class Fire_PPSH_Rifle : FireController
{
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.SMS?.PlayPPSHSound());

    internal override FireStyle Style => Row;
}

public sealed class Fire_Pecheneg : FireController
{
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.SMS?.PlayPKMSound());

    internal override FireStyle Style => Row;
}

/// <summary>The SSG.</summary>
public sealed class Fire_Sniper_Rifle_2 : FireController
{
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.SMS?.PlaySniper_Rifle_Sound());

    internal override FireStyle Style => Row;
}

public sealed class Fire_Minigun : FireController
{
    /// <summary>
    /// Picks its clip by name through the static PlaySound, so unlike the rifles above it does not
    /// go through SMS here.
    /// </summary>
    private static readonly FireStyle Row = FireStyle.Rifle(static () => SoundManagerScript.PlaySound("AlienGun_Fire"));

    internal override FireStyle Style => Row;
}

/// <summary>The M41A; identical to <see cref="Fire_Isaac_Gun"/>.</summary>
public sealed class Fire_Alien_Gun : FireController
{
    /// <summary>
    /// Internal because Fire_Isaac_Gun returns this same object, so an edit here changes both guns.
    /// Shot points and shells are left at their defaults: one projectile at Shot_Point and one
    /// casing at Shell_Trans, with no shake.
    /// </summary>
    internal static readonly FireStyle M41A = new()
    {
        Flashes = [new(FireStyle.MainFlash, "Flash_bullet_M41A", "Flash_bullet_M41A_idle")],
        Sound = static () => SoundManagerScript.SMS?.PlayM41ASound(),
    };

    internal override FireStyle Style => M41A;
}

/// <summary>The M41A; identical to <see cref="Fire_Alien_Gun"/>.</summary>
public sealed class Fire_Isaac_Gun : FireController
{
    internal override FireStyle Style => Fire_Alien_Gun.M41A;
}

public sealed class Fire_Shotgun_1887 : FireController
{
    [Required] public CameraShake? Cam_Sh;

    /// <summary>
    /// With no ShotPoints given, this shotgun spawns a single projectile a shot. The shake lasts
    /// 0.1 seconds at magnitude 0.1.
    /// </summary>
    private static readonly FireStyle Row = new()
    {
        Flashes = [FireStyle.RifleFlash],
        Sound = static () => SoundManagerScript.SMS?.Play1887Sound(),
        Shake = new(static c => ((Fire_Shotgun_1887)c).Cam_Sh, 0.1f, 0.1f),
    };

    internal override FireStyle Style => Row;
}

/// <summary>Five pellets a shot.</summary>
public sealed class Fire_Shotgun_AA12 : FireController
{
    [Required] public Transform? Shot_Point_2;
    [Required] public Transform? Shot_Point_3;
    [Required] public Transform? Shot_Point_4;
    [Required] public Transform? Shot_Point_5;
    [Required] public CameraShake? Cam_Sh;

    /// <summary>
    /// A ShotPoints list replaces the default instead of adding to it, so the main point has to be
    /// listed too: 1 + 4 gives the five pellets. Each takes the position and rotation of its own
    /// point, which sets the spread, while sound, casing and cool-down happen once for all five.
    /// </summary>
    private static readonly FireStyle Row = new()
    {
        Flashes = [FireStyle.RifleFlash],
        ShotPoints =
        [
            FireStyle.MainShotPoint,
            static c => ((Fire_Shotgun_AA12)c).Shot_Point_2,
            static c => ((Fire_Shotgun_AA12)c).Shot_Point_3,
            static c => ((Fire_Shotgun_AA12)c).Shot_Point_4,
            static c => ((Fire_Shotgun_AA12)c).Shot_Point_5,
        ],
        Sound = static () => SoundManagerScript.SMS?.PlayAA12Sound(),
        Shake = new(static c => ((Fire_Shotgun_AA12)c).Cam_Sh, 0.1f, 0.1f),
    };

    internal override FireStyle Style => Row;
}

/// <summary>The super shotgun: three pellets a shot.</summary>
public sealed class Fire_Shotgun_Rifle_1 : FireController
{
    [Required] public Transform? Shot_Point_2;
    [Required] public Transform? Shot_Point_3;
    [Required] public CameraShake? Cam_Sh;

    /// <summary>
    /// Uses its own state names on the main flash animator, so that animator needs both of them in
    /// place of the rifle's.
    /// </summary>
    private static readonly FireStyle Row = new()
    {
        Flashes = [new(FireStyle.MainFlash, "Flash_Fire_Shotgun", "Flash_Fire_Shotgun_Idle")],
        ShotPoints =
        [
            FireStyle.MainShotPoint,
            static c => ((Fire_Shotgun_Rifle_1)c).Shot_Point_2,
            static c => ((Fire_Shotgun_Rifle_1)c).Shot_Point_3,
        ],
        Sound = static () => SoundManagerScript.SMS?.PlaySUPERSHOTGUNSound(),
        Shake = new(static c => ((Fire_Shotgun_Rifle_1)c).Cam_Sh, 0.1f, 0.1f),
    };

    internal override FireStyle Style => Row;
}

/// <summary>Two guns at once: two flashes, two bullets, two clips and two shells a shot.</summary>
public sealed class Fire_UZI_Gun : FireController
{
    [Required] public Animator? Fire_Flash_2;
    [Required] public Transform? Shot_Point_2;
    [Required] public Transform? Shell_Trans_2;

    /// <summary>
    /// The second flash uses the rifle's state names on a different animator. Shells needs both
    /// anchors listed, since the list replaces the default single one.
    /// </summary>
    private static readonly FireStyle Row = new()
    {
        Flashes = [FireStyle.RifleFlash, new(static c => ((Fire_UZI_Gun)c).Fire_Flash_2, "Fire_Flash", "Fire_Flash_idle")],
        ShotPoints = [FireStyle.MainShotPoint, static c => ((Fire_UZI_Gun)c).Shot_Point_2],
        Shells = [FireStyle.MainShell, static c => ((Fire_UZI_Gun)c).Shell_Trans_2],
        Sound = static () =>
        {
            // Called once for each gun.
            SoundManagerScript.SMS?.PlayUZISound();
            SoundManagerScript.SMS?.PlayUZISound();
        },
    };

    internal override FireStyle Style => Row;
}

/// <summary>The rocket launcher, with a flash on the hero as well as on the muzzle.</summary>
public sealed class Fire_RL : FireController
{
    [Required] public Animator? Flash_Fire_For_Hero;

    /// <summary>
    /// On a shot the hero's animator is sent "Fire_Flash_idle" while the muzzle gets "Fire_Flash";
    /// RocketFlashes sets both pairs, so a change there also reaches the LFG.
    /// </summary>
    private static readonly FireStyle Row = new()
    {
        Flashes = FireStyle.RocketFlashes(static c => ((Fire_RL)c).Flash_Fire_For_Hero),
        Sound = static () => SoundManagerScript.PlaySound("SGL_Fire"),
    };

    internal override FireStyle Style => Row;
}

/// <summary>The LFG: flashes like the rocket launcher, and its own gun object reloads between shots.</summary>
public sealed class Fire_Little_Fun_Gun : FireController
{
    [Required] public Animator? Flash_Fire_For_Hero;
    [Required] public CameraShake? Cam_Sh;
    [Required] public GameObject? LFG;
    /// <summary>
    /// Filled by OnStart, replacing any value set before; while it is null the gun's own animation
    /// is skipped and the shot still goes off.
    /// </summary>
    public Animator? LFG_Anim;

    /// <summary>
    /// Must stay above Row: static initialisers run in textual order, and a Row built first would
    /// store a null accessor that throws when Fire calls it.
    /// </summary>
    private static readonly Func<FireController, Animator?> Gun = static c => ((Fire_Little_Fun_Gun)c).LFG_Anim;

    /// <summary>
    /// The gun's null shot state keeps the flash loop off it during a shot, and AfterShot puts it
    /// in "LFG_Idle_Anim" at the end. In later frames with the control held but no shot due, the
    /// idle entry plays "LFG_Reloading_Anim", which gives the reload between shots.
    /// </summary>
    private static readonly FireStyle Row = new()
    {
        Flashes =
        [
            new(Gun, null, "LFG_Reloading_Anim"),
            .. FireStyle.RocketFlashes(static c => ((Fire_Little_Fun_Gun)c).Flash_Fire_For_Hero),
        ],
        Sound = static () => SoundManagerScript.PlaySound("LFG_Sound"),
        Shake = new(static c => ((Fire_Little_Fun_Gun)c).Cam_Sh, 0.2f, 0.1f),
        AfterShot = (Gun, "LFG_Idle_Anim"),
    };

    internal override FireStyle Style => Row;

    protected override void OnStart() => LFG_Anim = LFG!.GetComponent<Animator>();
}

public sealed class Rail_Gun : FireController
{
    [Required] public Animator? Flash_Fire_For_Hero;

    /// <summary>
    /// Spells out the hero flash because its states, "Flash_Fire" and "Flash_Fire_idle", differ
    /// from those RocketFlashes gives.
    /// </summary>
    private static readonly FireStyle Row = new()
    {
        Flashes =
        [
            FireStyle.RifleFlash,
            new(static c => ((Rail_Gun)c).Flash_Fire_For_Hero, "Flash_Fire", "Flash_Fire_idle"),
        ],
        Sound = static () => SoundManagerScript.PlaySound("Hero_Shooting_AK_1"),
    };

    internal override FireStyle Style => Row;
}
