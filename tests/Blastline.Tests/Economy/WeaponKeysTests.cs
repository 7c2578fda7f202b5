/*
 * Checks the weapon table and the equip flags written from it. The first test compares
 * WeaponKeys.InOrder with a fixed order and derives the flag names from each key. The others run
 * Equip.WriteAll on a recording store and compare its call log, so the number, order and values of
 * the writes all count.
 */
using Blastline.Game.Economy;

namespace Blastline.Tests.Economy;

public sealed class WeaponKeysTests
{
    [Fact]
    public void The_table_has_the_21_weapons_in_order_with_their_flag_names()
    {
        string[] order =
        [
            "AK", "FN_FAL", "M416", "VSK", "M41A", "UMP", "Vector", "UZI", "PPSH", "AA12", "1887",
            "SUPERSHOTGUN", "Pecheneg", "Minigun", "SSG", "SGL", "M79", "Rocket_Gun", "Boat_Gun", "RailGun", "LFG",
        ];
        Assert.Equal(order, WeaponKeys.InOrder.Select(weapon => weapon.Key));

        foreach (var weapon in WeaponKeys.InOrder)
        {
            Assert.Equal($"Is_{weapon.Key}_Equip", weapon.EquipKey);
            Assert.Equal(weapon.Key == "AK" ? null : $"Is_{weapon.Key}_Sold", weapon.SoldKey);
            // SGL and Boat_Gun have both key names, yet neither flag is marked as read.
            bool neverRead = weapon.Key is "SGL" or "Boat_Gun";
            Assert.Equal(!neverRead && weapon.Key != "AK", weapon.ShopReadsSold);
            Assert.Equal(!neverRead, weapon.EquipIsRead);
        }
    }

    [Theory]
    [InlineData("AK")]
    [InlineData("1887")]
    [InlineData("SGL")]
    [InlineData("LFG")]
    public void Equipping_writes_all_21_flags_with_a_one_for_that_weapon_only(string equipped)
    {
        var store = new RecordingPreferences();
        // Flags preset to 1 make every expected 0 a real change.
        foreach (var weapon in WeaponKeys.InOrder)
            store.SetInt(weapon.EquipKey, 1);
        store.Calls.Clear();

        Equip.WriteAll(store, equipped);
        // The repeat must write all 21 flags again although no value changes, 42 calls in total.
        Equip.WriteAll(store, equipped);

        var once = WeaponKeys.InOrder.Select(weapon => $"int {weapon.EquipKey} {(weapon.Key == equipped ? 1 : 0)}");
        Assert.Equal(once.Concat(once), store.Calls);
    }

    [Fact]
    public void Equipping_an_unknown_weapon_writes_nothing()
    {
        var store = new RecordingPreferences();

        // Only the case differs from AK, so the name must match exactly and be checked before the
        // first write.
        Assert.Throws<ArgumentException>(() => Equip.WriteAll(store, "ak"));
        Assert.Empty(store.Calls);
    }
}
