/*
 * Runs each progress reset on a memory store filled beforehand and checks every known key
 * afterwards. The theory rows carry method names, which Operations maps to the methods, so a new
 * reset needs an entry in both tables.
 */
using Blastline.Engine.Storage;
using Blastline.Game.Economy;

namespace Blastline.Tests.Economy;

public sealed class ProgressResetTests
{
    /// <summary>
    /// A weapon's sold key can be null, and OfType drops those; the equip keys need no such filter.
    /// </summary>
    private static readonly string[] IntKeys =
    [
        SaveKeys.MoneyAmount, SaveKeys.LevelForShop, SaveKeys.LevelPassed,
        .. SaveKeys.HeartsSold, .. SaveKeys.ShieldCellsSold, .. SaveKeys.LevelsUnlocked,
        .. WeaponKeys.InOrder.Select(weapon => weapon.SoldKey).OfType<string>(),
        .. WeaponKeys.InOrder.Select(weapon => weapon.EquipKey),
    ];

    private static readonly string[] FloatKeys = [SaveKeys.MusicVolume, SaveKeys.SoundVolume];

    private static readonly Dictionary<string, Action<IPreferences>> Operations = new()
    {
        [nameof(ProgressReset.ShopReset)] = ProgressReset.ShopReset,
        [nameof(ProgressReset.MenuReset)] = ProgressReset.MenuReset,
        [nameof(ProgressReset.FullReset)] = ProgressReset.FullReset,
    };

    /// <summary>
    /// An erased key reads as 0, so a 0 here means that the reset does not write the value back
    /// after erasing.
    /// </summary>
    public static TheoryData<string, int, float> Resets => new()
    {
        // reset, "Is_AK_Equip" afterwards, both volumes afterwards
        { nameof(ProgressReset.ShopReset), 1, 0f },
        { nameof(ProgressReset.MenuReset), 0, 0.5f },
        { nameof(ProgressReset.FullReset), 1, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Resets))]
    public void A_reset_leaves_only_what_it_writes_after_the_erase(string reset, int akEquipped, float volumes)
    {
        var store = new MemoryPreferences();
        // 7 and 0.9 match no expected result, so a key that was missed shows up.
        foreach (string key in IntKeys)
            store.SetInt(key, 7);
        foreach (string key in FloatKeys)
            store.SetFloat(key, 0.9f);
        // This key is gone only if the whole store is erased, not just a list of known keys.
        store.SetInt("a key the game does not know", 3);

        Operations[reset](store);

        foreach (string key in IntKeys)
            Assert.True(store.GetInt(key) == (key == "Is_AK_Equip" ? akEquipped : 0), $"{reset} left {key} at {store.GetInt(key)}");
        foreach (string key in FloatKeys)
            Assert.Equal(volumes, store.GetFloat(key));
        Assert.Equal(0, store.GetInt("a key the game does not know"));
    }
}
