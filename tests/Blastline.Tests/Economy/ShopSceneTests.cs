/*
 * Opens the shop scene on a prepared memory store and works it as a player does, by key navigation
 * and by taps at button centres. The store is filled before the scene is opened, and the results
 * are read back from it.
 */
using Blastline.Engine.Storage;
using Blastline.Game.Economy;
using Blastline.Tests.Flow;

namespace Blastline.Tests.Economy;

public sealed class ShopSceneTests
{
    [Fact]
    public void Neither_keys_nor_a_pointer_reach_the_equip_button_of_a_weapon_not_bought()
    {
        var store = new MemoryPreferences();
        store.SetInt(SaveKeys.MoneyAmount, 1000);
        store.SetInt("Is_AK_Equip", 1);
        store.SetInt("Is_M79_Sold", 1);
        var shop = new ShippedScenes("Level_Shop", store);

        var reached = shop.ReachableByKeys();
        Assert.Contains("M416_Buy_Button", reached);
        Assert.Contains("M79_Equip_Button", reached);
        Assert.DoesNotContain("M79_Buy_Button", reached);
        Assert.DoesNotContain(reached, name => name.EndsWith("_Equip_Button") && name != "M79_Equip_Button");

        // The buy button takes this tap although it is aimed at the equip button, so the weapon is
        // sold but not equipped. The step then refreshes the buttons, and the same tap reaches the
        // equip button.
        shop.Tap(ShippedScenes.Centre(shop.Button("M416_Equip_Button")));
        Assert.Equal(1, store.GetInt("Is_M416_Sold"));
        Assert.Equal(0, store.GetInt("Is_M416_Equip"));
        shop.Step();
        shop.Tap(ShippedScenes.Centre(shop.Button("M416_Equip_Button")));
        Assert.Equal(1, store.GetInt("Is_M416_Equip"));
        Assert.Equal(0, store.GetInt("Is_AK_Equip"));
    }

    [Fact]
    public void A_purchase_short_of_coins_shows_the_notice_which_covers_the_shop_until_closed()
    {
        var store = new MemoryPreferences();
        // Less than the 15 coins the LFG costs, so the first tap opens the notice and the balance
        // stays at 10.
        store.SetInt(SaveKeys.MoneyAmount, 10);
        var shop = new ShippedScenes("Level_Shop", store);
        var notice = shop.Scene.Find("TableNotEnoughMoney")!;

        shop.Tap(ShippedScenes.Centre(shop.Button("LFG_Buy_Button")));
        Assert.True(notice.ActiveSelf);
        shop.Tap(ShippedScenes.Centre(shop.Button("M79_Buy_Button")));
        Assert.Equal(0, store.GetInt("Is_M79_Sold"));

        shop.Tap(ShippedScenes.Centre(shop.Button("Not Enough Money Close")));
        Assert.False(notice.ActiveSelf);
        Assert.Equal("10", shop.Scene.Find("Balance")!.GetComponent<Blastline.Engine.Interface.UiText>()!.Text);
    }
}
