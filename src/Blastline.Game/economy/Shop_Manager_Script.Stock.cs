/*
 * Holds the shop's stock as static tables that tie each item to its price, its key, the shop field
 * that copies its saved flag and the button or stage object that goes with it. The tables belong
 * to the type and not to one shop, so their rows hold accessors that are handed the shop at call
 * time. A slot first reads its flag from the preferences into the shop's copy and then sets its
 * button from that copy, so the read has to come before the showing. Add-ons form two chains of
 * three tiers, each row pointing at the next tier's slot, while weapons are separate rows found by
 * key.
 */
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Economy;

// What the shop sells, at what price, and which of its fields show each item.
public sealed partial class Shop_Manager_Script
{
    /// <summary>
    /// Returns a reference to the shop's field, not its value, so one accessor serves both to
    /// assign the copy and to test it.
    /// </summary>
    private delegate ref int FlagCopy(Shop_Manager_Script shop);

    /// <summary>A saved flag's copy and the button shown while the flag is not 1.</summary>
    private sealed record Slot(FlagCopy Copy, Func<Shop_Manager_Script, UiButton?> Button)
    {
        /// <summary>
        /// The key is passed in because a slot knows only its field and button. This overwrites the
        /// shop's copy and leaves the button as it was until one of the methods below runs.
        /// </summary>
        public void Read(Shop_Manager_Script shop, string key) => Copy(shop) = shop.Runtime.Preferences.GetInt(key);

        /// <summary>
        /// Tests the copy, not the store, so a flag saved after the last read does not count yet. A
        /// copy of 0 gives true and shows the button, 1 hides it, and any other number shows it
        /// too. An add-on's slot looks at its own flag alone and does not check that the tier
        /// before it was bought.
        /// </summary>
        public void ShowUnlessSet(Shop_Manager_Script shop) => SetShown(shop, Copy(shop) != 1);

        /// <summary>
        /// Leaves the flag alone, so a caller can show or hide the button whatever the copy says.
        /// It switches the button's whole game object, and a button field that is null throws here.
        /// </summary>
        public void SetShown(Shop_Manager_Script shop, bool shown) => Button(shop)!.GameObject.SetActive(shown);
    }

    /// <summary>An extra heart or shield cell: buying tier N shows the buy button of tier N + 1.</summary>
    private sealed record AddOn(int Tier, int Price, string SoldKey, Slot Buy, Func<Shop_Manager_Script, GameObject?> Stage, Slot? Next);

    /// <summary>A weapon with its price; SGL and Boat_Gun have no buttons, and the AK is owned from the start.</summary>
    private sealed record Weapon(WeaponKey Key, int Price, Slot? Buy, Slot? Equip);

    /// <summary>
    /// Index is tier minus one. Tiers share these slot objects: HeartSlots[1] is both what tier 1
    /// reveals next and what tier 2 is bought with. Static fields are initialized in the order they
    /// are written, so this array has to stay above AddOns, which indexes into it while the type is
    /// being set up.
    /// </summary>
    private static readonly Slot[] HeartSlots =
    [
        new(static s => ref s.Is_Heart_ADD_1_Sold, static s => s.Buy_Heart_1_ADD_Button),
        new(static s => ref s.Is_Heart_ADD_2_Sold, static s => s.Buy_Heart_2_ADD_Button),
        new(static s => ref s.Is_Heart_ADD_3_Sold, static s => s.Buy_Heart_3_ADD_Button),
    ];

    /// <summary>
    /// Follows the same order and placement rule as the hearts. Swapping two entries would pair a
    /// tier's price and sold key with another tier's flag and button.
    /// </summary>
    private static readonly Slot[] ShieldCellSlots =
    [
        new(static s => ref s.Is_Cell_Shield_ADD_1_Sold, static s => s.Buy_Cell_Shield_1_ADD_Button),
        new(static s => ref s.Is_Cell_Shield_ADD_2_Sold, static s => s.Buy_Cell_Shield_2_ADD_Button),
        new(static s => ref s.Is_Cell_Shield_ADD_3_Sold, static s => s.Buy_Cell_Shield_3_ADD_Button),
    ];

    /// <summary>The three extra hearts, then the three extra shield cells.</summary>
    private static readonly AddOn[] AddOns =
    [
        new(1, 100, SaveKeys.Heart1Sold, HeartSlots[0], static s => s.Stage_1_HP, HeartSlots[1]),
        new(2, 150, SaveKeys.Heart2Sold, HeartSlots[1], static s => s.Stage_2_HP, HeartSlots[2]),
        new(3, 200, SaveKeys.Heart3Sold, HeartSlots[2], static s => s.Stage_3_HP, null),
        new(1, 100, SaveKeys.ShieldCell1Sold, ShieldCellSlots[0], static s => s.Stage_1_SP, ShieldCellSlots[1]),
        new(2, 150, SaveKeys.ShieldCell2Sold, ShieldCellSlots[1], static s => s.Stage_2_SP, ShieldCellSlots[2]),
        new(3, 200, SaveKeys.ShieldCell3Sold, ShieldCellSlots[2], static s => s.Stage_3_SP, null),
    ];

    /// <summary>All 21 weapons in the weapon order.</summary>
    private static readonly Weapon[] Weapons =
    [
        new(WeaponKeys.AK, 0, Buy: null, Equip: new(static s => ref s.Is_AK_Equip, static s => s.AK_47_Equip_Button)),
        new(WeaponKeys.Of("FN_FAL"), 50,
            new(static s => ref s.Is_FN_FAL_Sold, static s => s.FN_FAL_Buy_Button),
            new(static s => ref s.Is_FN_FAL_Equip, static s => s.FN_FAL_Equip_Button)),
        new(WeaponKeys.Of("M416"), 50,
            new(static s => ref s.Is_M416_Sold, static s => s.M416_Buy_Button),
            new(static s => ref s.Is_M416_Equip, static s => s.M416_Equip_Button)),
        new(WeaponKeys.Of("VSK"), 100,
            new(static s => ref s.Is_VSK_Sold, static s => s.VSK_Buy_Button),
            new(static s => ref s.Is_VSK_Equip, static s => s.VSK_Equip_Button)),
        new(WeaponKeys.Of("M41A"), 150,
            new(static s => ref s.Is_M41A_Sold, static s => s.M41A_Buy_Button),
            new(static s => ref s.Is_M41A_Equip, static s => s.M41A_Equip_Button)),
        new(WeaponKeys.Of("UMP"), 50,
            new(static s => ref s.Is_UMP_Sold, static s => s.UMP_Buy_Button),
            new(static s => ref s.Is_UMP_Equip, static s => s.UMP_Equip_Button)),
        new(WeaponKeys.Of("Vector"), 100,
            new(static s => ref s.Is_Vector_Sold, static s => s.Vector_Buy_Button),
            new(static s => ref s.Is_Vector_Equip, static s => s.Vector_Equip_Button)),
        new(WeaponKeys.Of("UZI"), 100,
            new(static s => ref s.Is_UZI_Sold, static s => s.UZI_Buy_Button),
            new(static s => ref s.Is_UZI_Equip, static s => s.UZI_Equip_Button)),
        new(WeaponKeys.Of("PPSH"), 150,
            new(static s => ref s.Is_PPSH_Sold, static s => s.PPSH_Buy_Button),
            new(static s => ref s.Is_PPSH_Equip, static s => s.PPSH_Equip_Button)),
        new(WeaponKeys.Of("AA12"), 100,
            new(static s => ref s.Is_AA12_Sold, static s => s.AA12_Buy_Button),
            new(static s => ref s.Is_AA12_Equip, static s => s.AA12_Equip_Button)),
        new(WeaponKeys.Of("1887"), 100,
            new(static s => ref s.Is_1887_Sold, static s => s._1887_Buy_Button),
            new(static s => ref s.Is_1887_Equip, static s => s._1887_Equip_Button)),
        new(WeaponKeys.Of("SUPERSHOTGUN"), 200,
            new(static s => ref s.Is_SUPERSHOTGUN_Sold, static s => s.SUPERSHOTGUN_Buy_Button),
            new(static s => ref s.Is_SUPERSHOTGUN_Equip, static s => s.SUPERSHOTGUN_Equip_Button)),
        new(WeaponKeys.Of("Pecheneg"), 100,
            new(static s => ref s.Is_Pecheneg_Sold, static s => s.Pecheneg_Buy_Button),
            new(static s => ref s.Is_Pecheneg_Equip, static s => s.Pecheneg_Equip_Button)),
        new(WeaponKeys.Of("Minigun"), 150,
            new(static s => ref s.Is_Minigun_Sold, static s => s.Minigun_Buy_Button),
            new(static s => ref s.Is_Minigun_Equip, static s => s.Minigun_Equip_Button)),
        new(WeaponKeys.Of("SSG"), 200,
            new(static s => ref s.Is_SSG_Sold, static s => s.SSG_Buy_Button),
            new(static s => ref s.Is_SSG_Equip, static s => s.SSG_Equip_Button)),
        new(WeaponKeys.Of("SGL"), 200, Buy: null, Equip: null),
        new(WeaponKeys.Of("M79"), 15,
            new(static s => ref s.Is_M79_Sold, static s => s.M79_Buy_Button),
            new(static s => ref s.Is_M79_Equip, static s => s.M79_Equip_Button)),
        new(WeaponKeys.Of("Rocket_Gun"), 15,
            new(static s => ref s.Is_Rocket_Gun_Sold, static s => s.Rocket_Gun_Buy_Button),
            new(static s => ref s.Is_Rocket_Gun_Equip, static s => s.Rocket_Gun_Equip_Button)),
        new(WeaponKeys.Of("Boat_Gun"), 15, Buy: null, Equip: null),
        new(WeaponKeys.Of("RailGun"), 15,
            new(static s => ref s.Is_RailGun_Sold, static s => s.RailGun_Buy_Button),
            new(static s => ref s.Is_RailGun_Equip, static s => s.RailGun_Equip_Button)),
        new(WeaponKeys.Of("LFG"), 15,
            new(static s => ref s.Is_LFG_Sold, static s => s.LFG_Buy_Button),
            new(static s => ref s.Is_LFG_Equip, static s => s.LFG_Equip_Button)),
    ];

    /// <summary>
    /// Compares the key string exactly, case included, and gives null when no row matches; the
    /// exclamation mark only quiets the compiler. A row that is found may still lack slots: "AK"
    /// has price 0 and no buy slot, and "SGL" has price 200 but neither slot, so check them before
    /// use.
    /// </summary>
    private static Weapon WeaponOf(string key) => Array.Find(Weapons, weapon => weapon.Key.Key == key)!;
}
