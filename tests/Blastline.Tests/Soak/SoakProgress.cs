using Blastline.Engine.Storage;
using Blastline.Game.Economy;

namespace Blastline.Tests.Soak;

/// <summary>Saved progress for a soak, drawn from its seed, so that the seeds between them play every weapon and kit.</summary>
internal static class SoakProgress
{
    /// <summary>
    /// Mostly a player who has come far (every level open, every weapon bought, coins to spend, one weapon
    /// equipped, some hearts and shield cells), sometimes one who has just started.
    /// </summary>
    public static MemoryPreferences Draw(int seed)
    {
        var random = new Random(seed ^ 0x50A4);
        var store = new MemoryPreferences();
        if (random.Next(4) == 0)
            return store;

        store.SetInt(SaveKeys.MoneyAmount, random.Next(0, 100_000));
        foreach (string key in SaveKeys.LevelsUnlocked)
            store.SetInt(key, 1);
        var weapons = WeaponKeys.InOrder.Where(static w => w.EquipIsRead).ToArray();
        var equipped = weapons[random.Next(weapons.Length)];
        foreach (var weapon in WeaponKeys.InOrder)
        {
            if (weapon.SoldKey is not null)
                store.SetInt(weapon.SoldKey, 1);
            store.SetInt(weapon.EquipKey, weapon == equipped ? 1 : 0);
        }
        int hearts = random.Next(SaveKeys.HeartsSold.Count + 1);
        for (int i = 0; i < hearts; i++)
            store.SetInt(SaveKeys.HeartsSold[i], 1);
        int cells = random.Next(SaveKeys.ShieldCellsSold.Count + 1);
        for (int i = 0; i < cells; i++)
            store.SetInt(SaveKeys.ShieldCellsSold[i], 1);
        return store;
    }
}
