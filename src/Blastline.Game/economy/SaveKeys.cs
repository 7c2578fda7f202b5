namespace Blastline.Game.Economy;

/// <summary>
/// The keys of the saved progress other than the weapons' (see <see cref="WeaponKeys"/>). The strings are
/// the save format: existing stores hold them letter for letter, odd capitals included.
/// </summary>
public static class SaveKeys
{
    /// <summary>Integer: the saved coin balance.</summary>
    public const string MoneyAmount = "MoneyAmount";

    /// <summary>Integer: build index of the level the shop was entered from, and returns to.</summary>
    public const string LevelForShop = "Level_for_Shop";

    /// <summary>Integer: the highest build index recorded as won.</summary>
    public const string LevelPassed = "LevelPassed";

    /// <summary>Float, 0 to 1.</summary>
    public const string MusicVolume = "musicVolume";

    /// <summary>Float, 0 to 1.</summary>
    public const string SoundVolume = "soundVolume";

    // Flags, 1 once extra heart N or extra shield cell N has been bought.
    public const string Heart1Sold = "Is_Heart_ADD_1_Sold";
    public const string Heart2Sold = "Is_Heart_ADD_2_Sold";
    public const string Heart3Sold = "Is_Heart_ADD_3_Sold";
    public const string ShieldCell1Sold = "Is_Cell_Shield_ADD_1_Sold";
    public const string ShieldCell2Sold = "Is_Cell_Shield_ADD_2_Sold";
    public const string ShieldCell3Sold = "Is_Cell_Shield_ADD_3_Sold";

    // Flags, 1 once level N may be chosen in the level select; the first level always may.
    public const string Level2Unlocked = "level_1_2_comp";
    public const string Level3Unlocked = "level_1_3_comp";
    public const string Level4Unlocked = "level_1_4_comp";
    public const string Level5Unlocked = "level_1_5_comp";
    public const string Level6Unlocked = "level_1_6_comp";
    public const string Level7Unlocked = "level_1_7_comp";
    public const string Level8Unlocked = "level_1_8_comp";

    /// <summary>The extra-heart flags, first heart first.</summary>
    public static IReadOnlyList<string> HeartsSold { get; } = [Heart1Sold, Heart2Sold, Heart3Sold];

    /// <summary>The extra-shield-cell flags, first cell first.</summary>
    public static IReadOnlyList<string> ShieldCellsSold { get; } = [ShieldCell1Sold, ShieldCell2Sold, ShieldCell3Sold];

    /// <summary>The level-unlock flags of levels 2 to 8, level 2 first.</summary>
    public static IReadOnlyList<string> LevelsUnlocked { get; } =
        [Level2Unlocked, Level3Unlocked, Level4Unlocked, Level5Unlocked, Level6Unlocked, Level7Unlocked, Level8Unlocked];
}
