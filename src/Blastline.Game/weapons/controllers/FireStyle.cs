using Blastline.Engine.Animation;
using Blastline.Engine.Objects;
using Blastline.Game.Hero;

namespace Blastline.Game.Weapons;

/// <summary>One animation controller of a weapon and the states a shot and an idle step start on it (no state on a shot when null).</summary>
internal readonly record struct FlashStates(Func<FireController, Animator?> Flash, string? Shot, string Idle);

/// <summary>The camera shake a weapon starts on each shot.</summary>
internal readonly record struct ShotShake(Func<FireController, CameraShake?> Camera, float Seconds, float Magnitude);

/// <summary>
/// How one fire controller differs from the others: its flashes in start order, its shot points in
/// spawn order, its shell anchors, its sound, its shake and a state started at the end of each shot.
/// Each member keeps one of these as a static row, read through accessors so template copies stay independent.
/// </summary>
internal sealed class FireStyle
{
    public static readonly Func<FireController, Animator?> MainFlash = static c => c.Fire_Flash;
    public static readonly Func<FireController, Transform?> MainShotPoint = static c => c.Shot_Point;
    public static readonly Func<FireController, Transform?> MainShell = static c => c.Shell_Trans;

    public required FlashStates[] Flashes { get; init; }

    public Func<FireController, Transform?>[] ShotPoints { get; init; } = [MainShotPoint];

    public Func<FireController, Transform?>[] Shells { get; init; } = [MainShell];

    /// <summary>Plays the shot's sound through the sound manager.</summary>
    public required Action Sound { get; init; }

    public ShotShake? Shake { get; init; }

    public (Func<FireController, Animator?> Flash, string State)? AfterShot { get; init; }

    /// <summary>The rifle's muzzle flash, which most weapons share.</summary>
    public static FlashStates RifleFlash { get; } = new(MainFlash, "Fire_Flash", "Fire_Flash_idle");

    /// <summary>The rocket launcher's muzzle flash and its flash on the hero, which the LFG shares.</summary>
    public static FlashStates[] RocketFlashes(Func<FireController, Animator?> heroFlash) =>
    [
        new(MainFlash, "Fire_Flash", "Fire_Flash_Shotgun_Idle"),
        new(heroFlash, "Fire_Flash_idle", "Flash_Fire_Shotgun_Idle"),
    ];

    /// <summary>A weapon that fires and flashes like the AK and only sounds different.</summary>
    public static FireStyle Rifle(Action sound) => new() { Flashes = [RifleFlash], Sound = sound };
}
