namespace Blastline.Game.Enemies;

/// <summary>What one detection zone does on a shot, in the order given.</summary>
internal enum ShotPart
{
    /// <summary>A projectile at every shot point of the zone.</summary>
    Projectile,

    /// <summary>The state "Fire_Flash" on the muzzle flash.</summary>
    Flash,

    /// <summary>The zone's <see cref="ZoneRow.Sound"/>.</summary>
    Sound,
}

/// <summary>How one member of the detection-zone family differs from the others.</summary>
internal sealed record ZoneRow
{
    /// <summary>Whether the zone stops its body while the hero is noticed and restarts it once he has gone.</summary>
    public bool DrivesBody { get; init; }

    /// <summary>The cool-down set when the hero enters: the delay before the first shot.</summary>
    public CoolDown FirstShotDelay { get; init; }

    /// <summary>What a shot does before the cool-down is set, in order; also the extra shot of the return routine.</summary>
    public ShotPart[] Shot { get; init; } = [];

    public string? Sound { get; init; }

    /// <summary>The cool-down a shot sets; null leaves it as it is (the burst routine sets it later).</summary>
    public CoolDown? Reload { get; init; }

    /// <summary>Whether every shot starts a burst routine, which sets <see cref="BurstPause"/> a second later.</summary>
    public bool Bursts { get; init; }

    public CoolDown BurstPause { get; init; } = new(2.5f, 2.6f);

    /// <summary>Seconds after the hero leaves at which the return routine fires one more shot; null for none.</summary>
    public float? ExtraShotAfter { get; init; }

    /// <summary>Seconds the return routine then waits before it settles the zone.</summary>
    public float SettleAfter { get; init; } = 1f;
}
