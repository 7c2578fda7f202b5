/*
 * Tests the shop manager without its real scene: Open creates an object for each button, text and
 * image field by reflection, presets the store and runs the first frame. The tests then call
 * operations by method name. An operation changes the balance and the store at once, while the
 * buttons and texts follow the saved flags in the next frame, so most checks of the screen come
 * after a step. Store writes are compared as an exact, ordered list.
 */
using System.Reflection;
using Blastline.Engine;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Economy;
using Blastline.Tests.Flow;
using Blastline.Tests.Support;

namespace Blastline.Tests.Economy;

public sealed class ShopTests
{
    /// <summary>
    /// Open fills these public fields by type and the Shop record finds them by name, so a renamed
    /// field must be renamed in the tests too.
    /// </summary>
    private static readonly FieldInfo[] Fields = typeof(Shop_Manager_Script).GetFields();

    private sealed record Shop(TestWorld World, Shop_Manager_Script Manager, RecordingPreferences Store)
    {
        public UiButton Button(string field) => (UiButton)Fields.Single(f => f.Name == field).GetValue(Manager)!;

        public GameObject Image(string field) => (GameObject)Fields.Single(f => f.Name == field).GetValue(Manager)!;

        /// <summary>Which of the screen's buttons are shown, by field name.</summary>
        public Dictionary<string, bool> Shown() => Fields.Where(f => f.FieldType == typeof(UiButton))
            .ToDictionary(f => f.Name, f => Button(f.Name).GameObject.ActiveSelf);

        /// <summary>
        /// The operation must be public and take no parameters. An exception it throws arrives
        /// wrapped in a TargetInvocationException.
        /// </summary>
        public void Run(string operation) => typeof(Shop_Manager_Script).GetMethod(operation)!.Invoke(Manager, null);
    }

    /// <summary>The shop scene entered from the level with build index 2 with a given saved balance, after its first frame.</summary>
    private static Shop Open(int balance, Action<RecordingPreferences>? saved = null)
    {
        var store = new RecordingPreferences();
        store.SetInt(SaveKeys.MoneyAmount, balance);
        store.SetInt(SaveKeys.LevelForShop, 2);
        // Runs after the defaults are saved, so a test can overwrite or erase them; the log is
        // cleared only afterwards.
        saved?.Invoke(store);
        store.Calls.Clear();
        var world = Stage.InScene(4, new RuntimeServices { Preferences = store });
        var shop = new Shop_Manager_Script();
        foreach (var field in Fields)
        {
            if (field.FieldType == typeof(UiButton) || field.FieldType == typeof(UiText))
            {
                // Buttons and texts both derive from UiRect, so one path creates either and puts
                // it on an object named after its field.
                var element = (UiRect)Activator.CreateInstance(field.FieldType)!;
                world.Object(field.Name).AddComponent(element);
                field.SetValue(shop, element);
            }
            else if (field.FieldType == typeof(GameObject))
            {
                field.SetValue(shop, world.Object(field.Name));
            }
        }
        // Hidden at the start, so that finding it active later proves that a purchase was refused.
        shop.TableNotEnoughMoney!.SetActive(false);
        world.Object("shop").AddComponent(shop);
        world.Step();
        return new Shop(world, shop, store);
    }

    /// <summary>
    /// Six add-ons and twenty weapons; the AK has no row. The operations are plain strings looked
    /// up by reflection, so the compiler does not notice a renamed method.
    /// </summary>
    public static TheoryData<string, int, string> Purchases => new()
    {
        // operation, price, sold flag written
        { "Buy_Heart1_ADD", 100, "Is_Heart_ADD_1_Sold" },
        { "Buy_Heart2_ADD", 150, "Is_Heart_ADD_2_Sold" },
        { "Buy_Heart3_ADD", 200, "Is_Heart_ADD_3_Sold" },
        { "Buy_Cell_Shield_1_ADD", 100, "Is_Cell_Shield_ADD_1_Sold" },
        { "Buy_Cell_Shield_2_ADD", 150, "Is_Cell_Shield_ADD_2_Sold" },
        { "Buy_Cell_Shield_3_ADD", 200, "Is_Cell_Shield_ADD_3_Sold" },
        { "Buy_FN_FAL", 50, "Is_FN_FAL_Sold" },
        { "Buy_M416", 50, "Is_M416_Sold" },
        { "Buy_VSK", 100, "Is_VSK_Sold" },
        { "Buy_M41A", 150, "Is_M41A_Sold" },
        { "Buy_UMP", 50, "Is_UMP_Sold" },
        { "Buy_Vector", 100, "Is_Vector_Sold" },
        { "Buy_UZI", 100, "Is_UZI_Sold" },
        { "Buy_PPSH", 150, "Is_PPSH_Sold" },
        { "Buy_AA12", 100, "Is_AA12_Sold" },
        { "Buy_1887", 100, "Is_1887_Sold" },
        { "Buy_SUPERSHOTGUN", 200, "Is_SUPERSHOTGUN_Sold" },
        { "Buy_Pecheneg", 100, "Is_Pecheneg_Sold" },
        { "Buy_Minigun", 150, "Is_Minigun_Sold" },
        { "Buy_SSG", 200, "Is_SSG_Sold" },
        { "Buy_SGL", 200, "Is_SGL_Sold" },
        { "Buy_M79", 15, "Is_M79_Sold" },
        { "Buy_Rocket_Gun", 15, "Is_Rocket_Gun_Sold" },
        { "Buy_Boat_Gun", 15, "Is_Boat_Gun_Sold" },
        { "Buy_RailGun", 15, "Is_RailGun_Sold" },
        { "Buy_LFG", 15, "Is_LFG_Sold" },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_needs_the_whole_price_and_then_charges_it_every_time_and_stores_the_balance_with_it(string operation, int price, string soldFlag)
    {
        // One coin short, such as 99 for a price of 100: the balance stays, nothing is written and
        // the notice appears.
        var shortOne = Open(price - 1);
        shortOne.Run(operation);
        Assert.Equal(price - 1, shortOne.Manager.moneyAmount);
        Assert.Empty(shortOne.Store.Calls);
        Assert.True(shortOne.Manager.TableNotEnoughMoney!.ActiveSelf);

        // Enough for two purchases with 7 left over: at a price of 100, 207 becomes 107 and then
        // 7. Buying the same thing again is charged again.
        var shop = Open(2 * price + 7);
        shop.Run(operation);
        shop.Run(operation);
        Assert.Equal(7, shop.Manager.moneyAmount);
        // The balance is stored with each purchase, so closing the game in the shop neither refunds nor loses it.
        Assert.Equal([$"int MoneyAmount {price + 7}", $"int {soldFlag} 1", "int MoneyAmount 7", $"int {soldFlag} 1"], shop.Store.Calls);
        Assert.False(shop.Manager.TableNotEnoughMoney!.ActiveSelf);
    }

    [Fact]
    public void Every_equip_operation_writes_all_21_flags_with_its_own_weapon_alone_at_1()
    {
        foreach (var weapon in WeaponKeys.InOrder)
        {
            // A fresh shop for each weapon keeps its log down to the writes of one operation. The
            // zeros are written too, which is what takes the flag from whichever weapon was
            // equipped before.
            var shop = Open(0);
            shop.Run("Equip_" + weapon.Key);
            Assert.Equal(WeaponKeys.InOrder.Select(w => $"int {w.EquipKey} {(w == weapon ? 1 : 0)}"), shop.Store.Calls);
        }
    }

    [Fact]
    public void An_add_on_shows_the_next_tier_at_once_and_the_refresh_then_follows_the_saved_flags()
    {
        // Tier 2 is bought without tier 1. The operation itself swaps button 2 for button 3 before
        // any frame has run.
        var shop = Open(1000);
        shop.Run("Buy_Heart2_ADD");
        Assert.False(shop.Button("Buy_Heart_2_ADD_Button").GameObject.ActiveSelf);
        Assert.True(shop.Button("Buy_Heart_3_ADD_Button").GameObject.ActiveSelf);

        shop.World.Step();
        // The refresh goes by the saved flags, so button 1 is shown because tier 1 is still
        // unsold, and only the stage image of tier 2 is active.
        Assert.Equal(
            [true, false, true],
            new[] { "Buy_Heart_1_ADD_Button", "Buy_Heart_2_ADD_Button", "Buy_Heart_3_ADD_Button" }.Select(b => shop.Button(b).GameObject.ActiveSelf));
        Assert.Equal(
            [false, true, false],
            new[] { "Stage_1_HP", "Stage_2_HP", "Stage_3_HP" }.Select(i => shop.Image(i).ActiveSelf));
        // 1000 - 150 = 850.
        Assert.Equal("850", shop.Manager.moneyAmountText!.Text);
    }

    [Fact]
    public void Buying_hides_the_buy_button_and_equipping_hides_only_that_weapons_equip_button()
    {
        var shop = Open(100, store => store.SetInt("Is_AK_Equip", 1));
        Assert.False(shop.Button("AK_47_Equip_Button").GameObject.ActiveSelf);
        // An equip button follows the equip flag and not the sold flag, so it is active even
        // before the weapon is bought.
        Assert.True(shop.Button("M416_Equip_Button").GameObject.ActiveSelf);

        shop.Run("Buy_M416");
        shop.World.Step();
        Assert.False(shop.Button("M416_Buy_Button").GameObject.ActiveSelf);
        Assert.True(shop.Button("M416_Equip_Button").GameObject.ActiveSelf);

        shop.Run("Equip_M416");
        shop.World.Step();
        var equipButtons = shop.Shown().Where(b => b.Key.EndsWith("_Equip_Button")).ToList();
        // 21 weapons less SGL and Boat_Gun, which have no buttons.
        Assert.Equal(19, equipButtons.Count);
        Assert.All(equipButtons, b => Assert.Equal(b.Key != "M416_Equip_Button", b.Value));
    }

    [Theory]
    [InlineData("Buy_SGL", "Equip_SGL")]
    [InlineData("Buy_Boat_Gun", "Equip_Boat_Gun")]
    public void The_two_weapons_without_buttons_change_no_button(string buy, string equip)
    {
        // 200 coins cover the dearer of the two, SGL at 200; Boat_Gun costs 15.
        var shop = Open(200, store => store.SetInt("Is_AK_Equip", 1));
        var before = shop.Shown();

        shop.Run(buy);
        shop.World.Step();
        Assert.Equal(before, shop.Shown());

        shop.Run(equip);
        shop.World.Step();
        var after = shop.Shown();
        Assert.True(after["AK_47_Equip_Button"], "with neither shown, the AK is no longer the equipped weapon");
        // The AK's button is the one expected change, checked above, so it is left out of both
        // sides here.
        Assert.Equal(before.Where(b => b.Key != "AK_47_Equip_Button"), after.Where(b => b.Key != "AK_47_Equip_Button"));
    }

    /// <summary>
    /// A missing level reads as 0 and leads to scene 0, and the saved 99 ends there as well.
    /// </summary>
    [Theory]
    [InlineData(true, 2, 2)]
    [InlineData(false, 0, 0)]
    [InlineData(true, 99, 0)]
    public void Leaving_saves_the_balance_and_returns_to_the_level_it_came_from(bool entered, int savedLevel, int loaded)
    {
        var shop = Open(40, store =>
        {
            if (entered)
                store.SetInt(SaveKeys.LevelForShop, savedLevel);
            else
                store.DeleteAll();
            // Saved again after the branch, because the erase also removes the balance that Open
            // stored.
            store.SetInt(SaveKeys.MoneyAmount, 40);
        });

        shop.Manager.exitShop();
        shop.World.Step();

        // The balance is written on leaving even when nothing was bought.
        Assert.Equal(["int MoneyAmount 40"], shop.Store.Calls);
        Assert.Equal(loaded, shop.World.Runtime.Scenes.ActiveBuildIndex);
    }

    [Fact]
    public void The_reset_clears_the_balance_and_the_store_equips_the_AK_and_leaving_still_returns_to_the_level()
    {
        var shop = Open(500, store =>
        {
            store.SetInt("Is_M416_Sold", 1);
            store.SetInt("Is_M416_Equip", 1);
            store.SetInt(SaveKeys.Heart1Sold, 1);
            store.SetFloat(SaveKeys.MusicVolume, 0.9f);
        });

        shop.Manager.Reset_Progress();
        Assert.Equal(["erase", "int Is_AK_Equip 1"], shop.Store.Calls);
        // This reset writes no volume after the erase, so the saved 0.9 reads as 0.
        Assert.Equal(0f, shop.Store.GetFloat(SaveKeys.MusicVolume));
        shop.World.Step();
        Assert.Equal("0", shop.Manager.moneyAmountText!.Text);
        var shown = shop.Shown();
        Assert.All(shown.Where(b => b.Key.EndsWith("_Equip_Button")), b => Assert.Equal(b.Key != "AK_47_Equip_Button", b.Value));
        // With the sold flags gone, the buy buttons of the M416 and the first heart are back, and
        // no other button is hidden.
        Assert.All(shown.Where(b => !b.Key.EndsWith("_Equip_Button")), b => Assert.True(b.Value, b.Key));

        shop.Store.Calls.Clear();
        shop.Manager.exitShop();
        shop.World.Step();
        Assert.Equal(["int MoneyAmount 0"], shop.Store.Calls);
        // The erase removed the saved level as well, so the 2 must come from what was read before
        // the reset.
        Assert.Equal(2, shop.World.Runtime.Scenes.ActiveBuildIndex);
    }
}
