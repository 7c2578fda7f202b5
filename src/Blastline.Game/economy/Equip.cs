using Blastline.Engine.Storage;

namespace Blastline.Game.Economy;

/// <summary>Saving which weapon is equipped.</summary>
public static class Equip
{
    /// <summary>
    /// Writes all 21 equipped flags in the weapon order, 1 for <paramref name="weaponKey"/> and 0 for the rest,
    /// also when that weapon is equipped already.
    /// </summary>
    /// <exception cref="ArgumentException">No weapon has that key; nothing is written.</exception>
    public static void WriteAll(IPreferences store, string weaponKey)
    {
        var equipped = WeaponKeys.Of(weaponKey);
        foreach (var weapon in WeaponKeys.InOrder)
            store.SetInt(weapon.EquipKey, weapon == equipped ? 1 : 0);
    }
}
