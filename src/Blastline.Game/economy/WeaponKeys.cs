/*
 * Ties each weapon key to the preference names under which its bought and equipped flags are
 * saved. The table is built once and its entries are immutable records, so callers share the same
 * instances. A lookup by key scans the table from the top and compares exactly, case included:
 * "M416" finds its entry, while "m416" throws. The AK is taken by position instead, without a
 * search.
 */
namespace Blastline.Game.Economy;

/// <summary>The 21 weapons' saved flags in the weapon order, which every walk over all weapons follows.</summary>
public static class WeaponKeys
{
    /// <summary>
    /// The AK must stay first, because the AK property returns whatever stands at index 0. The flag
    /// names are the keys of stored preferences, so renaming one would leave a player's earlier
    /// purchase or equip under the old name. Keys must be unique, since a lookup stops at the first
    /// match. SGL and Boat_Gun have both read switches off, though their flag names are still
    /// needed for writing.
    /// </summary>
    public static IReadOnlyList<WeaponKey> InOrder { get; } =
    [
        new("AK", null, "Is_AK_Equip", ShopReadsSold: false, EquipIsRead: true),
        new("FN_FAL", "Is_FN_FAL_Sold", "Is_FN_FAL_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("M416", "Is_M416_Sold", "Is_M416_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("VSK", "Is_VSK_Sold", "Is_VSK_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("M41A", "Is_M41A_Sold", "Is_M41A_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("UMP", "Is_UMP_Sold", "Is_UMP_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("Vector", "Is_Vector_Sold", "Is_Vector_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("UZI", "Is_UZI_Sold", "Is_UZI_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("PPSH", "Is_PPSH_Sold", "Is_PPSH_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("AA12", "Is_AA12_Sold", "Is_AA12_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("1887", "Is_1887_Sold", "Is_1887_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("SUPERSHOTGUN", "Is_SUPERSHOTGUN_Sold", "Is_SUPERSHOTGUN_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("Pecheneg", "Is_Pecheneg_Sold", "Is_Pecheneg_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("Minigun", "Is_Minigun_Sold", "Is_Minigun_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("SSG", "Is_SSG_Sold", "Is_SSG_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("SGL", "Is_SGL_Sold", "Is_SGL_Equip", ShopReadsSold: false, EquipIsRead: false),
        new("M79", "Is_M79_Sold", "Is_M79_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("Rocket_Gun", "Is_Rocket_Gun_Sold", "Is_Rocket_Gun_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("Boat_Gun", "Is_Boat_Gun_Sold", "Is_Boat_Gun_Equip", ShopReadsSold: false, EquipIsRead: false),
        new("RailGun", "Is_RailGun_Sold", "Is_RailGun_Equip", ShopReadsSold: true, EquipIsRead: true),
        new("LFG", "Is_LFG_Sold", "Is_LFG_Equip", ShopReadsSold: true, EquipIsRead: true),
    ];

    /// <summary>The AK: the weapon owned from the start, and the one the resets equip.</summary>
    public static WeaponKey AK => InOrder[0];

    /// <summary>The entry of <paramref name="key"/>.</summary>
    /// <exception cref="ArgumentException">No weapon has that key.</exception>
    public static WeaponKey Of(string key) =>
        InOrder.FirstOrDefault(weapon => weapon.Key == key)
        ?? throw new ArgumentException($"\"{key}\" is not a weapon key.", nameof(key));
}
