using Blastline.Engine.Storage;

namespace Blastline.Game.Economy;

/// <summary>The three resets of the saved progress; each erases every key and then writes a few.</summary>
public static class ProgressReset
{
    private const float StartVolume = 0.5f;

    /// <summary>The shop's reset: everything erased, the AK equipped.</summary>
    public static void ShopReset(IPreferences store)
    {
        store.DeleteAll();
        EquipAk(store);
    }

    /// <summary>The main menu's reset: everything erased, both volumes at half.</summary>
    public static void MenuReset(IPreferences store)
    {
        store.DeleteAll();
        SetStartVolumes(store);
    }

    /// <summary>The options reset: everything erased, the AK equipped, then both volumes at half.</summary>
    public static void FullReset(IPreferences store)
    {
        store.DeleteAll();
        EquipAk(store);
        SetStartVolumes(store);
    }

    // Only the AK's flag: the other equipped flags read 0 after the erase anyway.
    private static void EquipAk(IPreferences store) => store.SetInt(WeaponKeys.AK.EquipKey, 1);

    private static void SetStartVolumes(IPreferences store)
    {
        store.SetFloat(SaveKeys.MusicVolume, StartVolume);
        store.SetFloat(SaveKeys.SoundVolume, StartVolume);
    }
}
