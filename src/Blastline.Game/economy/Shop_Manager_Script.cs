using System.Globalization;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Game.Flow;

namespace Blastline.Game.Economy;

/// <summary>
/// The shop screen. It keeps its own balance, loaded when the shop opens and saved only when the player
/// leaves through <see cref="exitShop"/>; purchases and equips write their flags at once. Every frame it
/// shows each buy button, equip button and bought-stage image from the saved flags, so the buttons that
/// purchases change by hand last only until the next frame.
/// </summary>
public sealed partial class Shop_Manager_Script : Component
{
    public int moneyAmount;
    public int Level_for_Shop;

    // Copies of the saved flags, refreshed every frame.
    public int Is_Heart_ADD_1_Sold;
    public int Is_Heart_ADD_2_Sold;
    public int Is_Heart_ADD_3_Sold;
    public int Is_Cell_Shield_ADD_1_Sold;
    public int Is_Cell_Shield_ADD_2_Sold;
    public int Is_Cell_Shield_ADD_3_Sold;
    public int Is_FN_FAL_Sold;
    public int Is_M416_Sold;
    public int Is_VSK_Sold;
    public int Is_M41A_Sold;
    public int Is_UMP_Sold;
    public int Is_Vector_Sold;
    public int Is_UZI_Sold;
    public int Is_PPSH_Sold;
    public int Is_AA12_Sold;
    public int Is_1887_Sold;
    public int Is_SUPERSHOTGUN_Sold;
    public int Is_Pecheneg_Sold;
    public int Is_Minigun_Sold;
    public int Is_SSG_Sold;
    public int Is_M79_Sold;
    public int Is_Rocket_Gun_Sold;
    public int Is_RailGun_Sold;
    public int Is_LFG_Sold;
    public int Is_AK_Equip = 1;
    public int Is_FN_FAL_Equip;
    public int Is_M416_Equip;
    public int Is_VSK_Equip;
    public int Is_M41A_Equip;
    public int Is_UMP_Equip;
    public int Is_Vector_Equip;
    public int Is_UZI_Equip;
    public int Is_PPSH_Equip;
    public int Is_AA12_Equip;
    public int Is_1887_Equip;
    public int Is_SUPERSHOTGUN_Equip;
    public int Is_Pecheneg_Equip;
    public int Is_Minigun_Equip;
    public int Is_SSG_Equip;
    public int Is_M79_Equip;
    public int Is_Rocket_Gun_Equip;
    public int Is_RailGun_Equip;
    public int Is_LFG_Equip;

    [Required] public UiText? moneyAmountText;

    // Price labels are scene text; the shop never writes them.
    public UiText? Heart_1_ADD_Price;
    public UiText? Heart_2_ADD_Price;
    public UiText? Heart_3_ADD_Price;
    [Required] public UiButton? Buy_Heart_1_ADD_Button;
    [Required] public UiButton? Buy_Heart_2_ADD_Button;
    [Required] public UiButton? Buy_Heart_3_ADD_Button;
    [Required] public GameObject? Stage_1_HP;
    [Required] public GameObject? Stage_2_HP;
    [Required] public GameObject? Stage_3_HP;
    public UiText? Cell_Shield_1_ADD_Price;
    public UiText? Cell_Shield_2_ADD_Price;
    public UiText? Cell_Shield_3_ADD_Price;
    [Required] public GameObject? Stage_1_SP;
    [Required] public GameObject? Stage_2_SP;
    [Required] public GameObject? Stage_3_SP;
    [Required] public UiButton? Buy_Cell_Shield_1_ADD_Button;
    [Required] public UiButton? Buy_Cell_Shield_2_ADD_Button;
    [Required] public UiButton? Buy_Cell_Shield_3_ADD_Button;

    [Required] public UiButton? FN_FAL_Buy_Button;
    [Required] public UiButton? M416_Buy_Button;
    [Required] public UiButton? VSK_Buy_Button;
    [Required] public UiButton? M41A_Buy_Button;
    [Required] public UiButton? UMP_Buy_Button;
    [Required] public UiButton? Vector_Buy_Button;
    [Required] public UiButton? UZI_Buy_Button;
    [Required] public UiButton? PPSH_Buy_Button;
    [Required] public UiButton? AA12_Buy_Button;
    [Required] public UiButton? _1887_Buy_Button;
    [Required] public UiButton? SUPERSHOTGUN_Buy_Button;
    [Required] public UiButton? Pecheneg_Buy_Button;
    [Required] public UiButton? Minigun_Buy_Button;
    [Required] public UiButton? SSG_Buy_Button;
    [Required] public UiButton? M79_Buy_Button;
    [Required] public UiButton? Rocket_Gun_Buy_Button;
    [Required] public UiButton? RailGun_Buy_Button;
    [Required] public UiButton? LFG_Buy_Button;
    [Required] public UiButton? AK_47_Equip_Button;
    [Required] public UiButton? FN_FAL_Equip_Button;
    [Required] public UiButton? M416_Equip_Button;
    [Required] public UiButton? VSK_Equip_Button;
    [Required] public UiButton? M41A_Equip_Button;
    [Required] public UiButton? UMP_Equip_Button;
    [Required] public UiButton? Vector_Equip_Button;
    [Required] public UiButton? UZI_Equip_Button;
    [Required] public UiButton? PPSH_Equip_Button;
    [Required] public UiButton? AA12_Equip_Button;
    [Required] public UiButton? _1887_Equip_Button;
    [Required] public UiButton? SUPERSHOTGUN_Equip_Button;
    [Required] public UiButton? Pecheneg_Equip_Button;
    [Required] public UiButton? Minigun_Equip_Button;
    [Required] public UiButton? SSG_Equip_Button;
    [Required] public UiButton? M79_Equip_Button;
    [Required] public UiButton? Rocket_Gun_Equip_Button;
    [Required] public UiButton? RailGun_Equip_Button;
    [Required] public UiButton? LFG_Equip_Button;

    /// <summary>The not-enough-money panel; the scene's own close button hides it again.</summary>
    [Required] public GameObject? TableNotEnoughMoney;

    private int? _shownBalance;

    protected override void OnStart()
    {
        moneyAmount = Runtime.Preferences.GetInt(SaveKeys.MoneyAmount);
        Level_for_Shop = Runtime.Preferences.GetInt(SaveKeys.LevelForShop);
        // The way out leads back to that level: it is read while the player shops.
        SceneChange.ExpectAfterThisFrame(this, Level_for_Shop);
    }

    protected override void OnFrame()
    {
        // The label's text changes only with the balance, so it is not rebuilt every frame.
        if (moneyAmount != _shownBalance)
        {
            _shownBalance = moneyAmount;
            moneyAmountText!.Text = moneyAmount.ToString(CultureInfo.InvariantCulture);
        }
        foreach (var addOn in AddOns)
        {
            addOn.Buy.Read(this, addOn.SoldKey);
            addOn.Buy.ShowUnlessSet(this);
            addOn.Stage(this)!.SetActive(addOn.Buy.Copy(this) == 1);
        }
        foreach (var weapon in Weapons)
        {
            weapon.Buy?.Read(this, weapon.Key.SoldKey!);
            weapon.Equip?.Read(this, weapon.Key.EquipKey);
        }
        foreach (var weapon in Weapons)
            weapon.Buy?.ShowUnlessSet(this);
        // An equip button shows whether or not the weapon is bought: the buy button above it hides it until then.
        foreach (var weapon in Weapons)
            weapon.Equip?.ShowUnlessSet(this);
    }

    public void Buy_Heart1_ADD() => BuyAddOn(0);

    public void Buy_Heart2_ADD() => BuyAddOn(1);

    public void Buy_Heart3_ADD() => BuyAddOn(2);

    public void Buy_Cell_Shield_1_ADD() => BuyAddOn(3);

    public void Buy_Cell_Shield_2_ADD() => BuyAddOn(4);

    public void Buy_Cell_Shield_3_ADD() => BuyAddOn(5);

    public void Buy_FN_FAL() => BuyWeapon("FN_FAL");

    public void Buy_M416() => BuyWeapon("M416");

    public void Buy_VSK() => BuyWeapon("VSK");

    public void Buy_M41A() => BuyWeapon("M41A");

    public void Buy_UMP() => BuyWeapon("UMP");

    public void Buy_Vector() => BuyWeapon("Vector");

    public void Buy_UZI() => BuyWeapon("UZI");

    public void Buy_PPSH() => BuyWeapon("PPSH");

    public void Buy_AA12() => BuyWeapon("AA12");

    public void Buy_1887() => BuyWeapon("1887");

    public void Buy_SUPERSHOTGUN() => BuyWeapon("SUPERSHOTGUN");

    public void Buy_Pecheneg() => BuyWeapon("Pecheneg");

    public void Buy_Minigun() => BuyWeapon("Minigun");

    public void Buy_SSG() => BuyWeapon("SSG");

    public void Buy_SGL() => BuyWeapon("SGL");

    public void Buy_M79() => BuyWeapon("M79");

    public void Buy_Rocket_Gun() => BuyWeapon("Rocket_Gun");

    public void Buy_Boat_Gun() => BuyWeapon("Boat_Gun");

    public void Buy_RailGun() => BuyWeapon("RailGun");

    public void Buy_LFG() => BuyWeapon("LFG");

    public void Equip_AK() => Equip.WriteAll(Runtime.Preferences, "AK");

    public void Equip_FN_FAL() => Equip.WriteAll(Runtime.Preferences, "FN_FAL");

    public void Equip_M416() => Equip.WriteAll(Runtime.Preferences, "M416");

    public void Equip_VSK() => Equip.WriteAll(Runtime.Preferences, "VSK");

    public void Equip_M41A() => Equip.WriteAll(Runtime.Preferences, "M41A");

    public void Equip_UMP() => Equip.WriteAll(Runtime.Preferences, "UMP");

    public void Equip_Vector() => Equip.WriteAll(Runtime.Preferences, "Vector");

    public void Equip_UZI() => Equip.WriteAll(Runtime.Preferences, "UZI");

    public void Equip_PPSH() => Equip.WriteAll(Runtime.Preferences, "PPSH");

    public void Equip_AA12() => Equip.WriteAll(Runtime.Preferences, "AA12");

    public void Equip_1887() => Equip.WriteAll(Runtime.Preferences, "1887");

    public void Equip_SUPERSHOTGUN() => Equip.WriteAll(Runtime.Preferences, "SUPERSHOTGUN");

    public void Equip_Pecheneg() => Equip.WriteAll(Runtime.Preferences, "Pecheneg");

    public void Equip_Minigun() => Equip.WriteAll(Runtime.Preferences, "Minigun");

    public void Equip_SSG() => Equip.WriteAll(Runtime.Preferences, "SSG");

    public void Equip_SGL() => Equip.WriteAll(Runtime.Preferences, "SGL");

    public void Equip_M79() => Equip.WriteAll(Runtime.Preferences, "M79");

    public void Equip_Rocket_Gun() => Equip.WriteAll(Runtime.Preferences, "Rocket_Gun");

    public void Equip_Boat_Gun() => Equip.WriteAll(Runtime.Preferences, "Boat_Gun");

    public void Equip_RailGun() => Equip.WriteAll(Runtime.Preferences, "RailGun");

    public void Equip_LFG() => Equip.WriteAll(Runtime.Preferences, "LFG");

    /// <summary>Saves the balance and goes back to the level the shop was entered from, which starts again.</summary>
    public void exitShop()
    {
        Runtime.Preferences.SetInt(SaveKeys.MoneyAmount, moneyAmount);
        // A saved index that names no scene (an old store, a shorter scene list) would leave the player stuck here.
        var scenes = Runtime.Scenes;
        scenes.Load(scenes.Exists(Level_for_Shop) ? Level_for_Shop : SceneList.MainMenuIndex);
    }

    /// <summary>Erases all progress, the level unlocks and volumes included, and equips the AK.</summary>
    public void Reset_Progress()
    {
        moneyAmount = 0;
        foreach (var addOn in AddOns)
            addOn.Buy.SetShown(this, addOn.Tier == 1);
        foreach (var weapon in Weapons)
            weapon.Buy?.SetShown(this, true);
        // The AK's equip button is left as it is.
        foreach (var weapon in Weapons)
        {
            if (weapon.Key != WeaponKeys.AK)
                weapon.Equip?.SetShown(this, false);
        }
        ProgressReset.ShopReset(Runtime.Preferences);
    }

    private void BuyAddOn(int index)
    {
        var addOn = AddOns[index];
        if (!Charge(addOn.Price))
            return;
        Runtime.Preferences.SetInt(addOn.SoldKey, 1);
        addOn.Buy.SetShown(this, false);
        addOn.Next?.SetShown(this, true);
    }

    private void BuyWeapon(string key)
    {
        var weapon = WeaponOf(key);
        if (Charge(weapon.Price))
            Runtime.Preferences.SetInt(weapon.Key.SoldKey!, 1);
    }

    /// <summary>
    /// Takes the price from the balance, or shows the not-enough-money panel and changes nothing. The
    /// lowered balance is stored at once, just before the sold flag, so a game closed in the shop keeps
    /// neither the coins nor the purchase for free (leaving through the shop's Back writes it again).
    /// </summary>
    private bool Charge(int price)
    {
        if (moneyAmount < price)
        {
            TableNotEnoughMoney!.SetActive(true);
            return false;
        }
        moneyAmount -= price;
        Runtime.Preferences.SetInt(SaveKeys.MoneyAmount, moneyAmount);
        return true;
    }
}
