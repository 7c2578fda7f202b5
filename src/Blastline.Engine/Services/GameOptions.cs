namespace Blastline.Engine.Services;

/// <summary>The player's settings that game components read: the store page and whether ads show.</summary>
public sealed class GameOptions
{
    /// <summary>The game's store page, an http or https address; empty when none is set.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>Whether the stand-in ad card may be offered between levels.</summary>
    public bool AdsEnabled { get; init; } = true;

    /// <summary>Seconds before an ad card shows its close control.</summary>
    public float AdCardDelay { get; init; } = 3f;

    /// <summary>The weapon key the test scenes equip, or empty to keep the saved weapon there too.</summary>
    public string TestWeapon { get; init; } = "";
}
