using System.Globalization;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Storage;
using Blastline.Game.Vitality;

namespace Blastline.Game.Economy;

/// <summary>
/// Sets a level up from the saved progress when it starts: the wallet, the bought extra hearts and shield
/// cells, and the holder of the equipped weapon. Shows the wallet while the level runs and takes the
/// player to the shop. The wallet itself is process-wide and lives only in memory between saves.
/// </summary>
public sealed class Game_Manager_Script : Component
{
    public const string ShopScene = "Level_Shop";

    private delegate ref int Copy(Game_Manager_Script manager);

    /// <summary>A bought item's flag, the field that keeps a copy of it and the object it shows or activates.</summary>
    private readonly record struct Slot(string Key, Copy Flag, Func<Game_Manager_Script, GameObject?> Target);

    [Required] public UiText? moneyText;

    /// <summary>The wallet, in coins: coins add to it, the level start and the shop load and save it.</summary>
    public static int moneyAmount;

    public int Is_Heart_ADD_1_Sold;
    public int Is_Heart_ADD_2_Sold;
    public int Is_Heart_ADD_3_Sold;
    [Required] public GameObject? Heart_ADD_1;
    [Required] public GameObject? Heart_ADD_2;
    [Required] public GameObject? Heart_ADD_3;
    public int Is_Cell_Shield_ADD_1_Sold;
    public int Is_Cell_Shield_ADD_2_Sold;
    public int Is_Cell_Shield_ADD_3_Sold;

    /// <summary>The frame of the extra shield cells, shown with the first of them.</summary>
    [Required] public GameObject? Cell_Main_Image_ADD;
    [Required] public GameObject? Cell_Shield_ADD_1;
    [Required] public GameObject? Cell_Shield_ADD_2;
    [Required] public GameObject? Cell_Shield_ADD_3;
    [Required] public Health? HP;
    [Required] public Shield? SD;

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

    [Required] public GameObject? AK_Equipper;
    [Required] public GameObject? FN_FAL_Equipper;
    [Required] public GameObject? M416_Equipper;
    [Required] public GameObject? VSK_Equipper;
    [Required] public GameObject? M41A_Equipper;
    [Required] public GameObject? UMP_Equipper;
    [Required] public GameObject? Vector_Equipper;
    [Required] public GameObject? UZI_Equipper;
    [Required] public GameObject? PPSH_Equipper;
    [Required] public GameObject? AA12_Equipper;
    [Required] public GameObject? _1887_Equipper;
    [Required] public GameObject? SUPERSHOTGUN_Equipper;
    [Required] public GameObject? Pecheneg_Equipper;
    [Required] public GameObject? Minigun_Equipper;
    [Required] public GameObject? SSG_Equipper;
    [Required] public GameObject? M79_Equipper;
    [Required] public GameObject? Rocket_Gun_Equipper;
    [Required] public GameObject? RailGun_Equipper;
    [Required] public GameObject? LFG_Equipper;

    /// <summary>Build index of this level, where the shop returns to.</summary>
    public int Level_for_Shop;

    private static readonly Slot[] Hearts =
    [
        new(SaveKeys.Heart1Sold, static m => ref m.Is_Heart_ADD_1_Sold, static m => m.Heart_ADD_1),
        new(SaveKeys.Heart2Sold, static m => ref m.Is_Heart_ADD_2_Sold, static m => m.Heart_ADD_2),
        new(SaveKeys.Heart3Sold, static m => ref m.Is_Heart_ADD_3_Sold, static m => m.Heart_ADD_3),
    ];

    private static readonly Slot[] ShieldCells =
    [
        new(SaveKeys.ShieldCell1Sold, static m => ref m.Is_Cell_Shield_ADD_1_Sold, static m => m.Cell_Shield_ADD_1),
        new(SaveKeys.ShieldCell2Sold, static m => ref m.Is_Cell_Shield_ADD_2_Sold, static m => m.Cell_Shield_ADD_2),
        new(SaveKeys.ShieldCell3Sold, static m => ref m.Is_Cell_Shield_ADD_3_Sold, static m => m.Cell_Shield_ADD_3),
    ];

    // The weapons with a level holder, in the weapon order; SGL and Boat_Gun have none.
    private static readonly Slot[] Holders =
    [
        Holder("AK", static m => ref m.Is_AK_Equip, static m => m.AK_Equipper),
        Holder("FN_FAL", static m => ref m.Is_FN_FAL_Equip, static m => m.FN_FAL_Equipper),
        Holder("M416", static m => ref m.Is_M416_Equip, static m => m.M416_Equipper),
        Holder("VSK", static m => ref m.Is_VSK_Equip, static m => m.VSK_Equipper),
        Holder("M41A", static m => ref m.Is_M41A_Equip, static m => m.M41A_Equipper),
        Holder("UMP", static m => ref m.Is_UMP_Equip, static m => m.UMP_Equipper),
        Holder("Vector", static m => ref m.Is_Vector_Equip, static m => m.Vector_Equipper),
        Holder("UZI", static m => ref m.Is_UZI_Equip, static m => m.UZI_Equipper),
        Holder("PPSH", static m => ref m.Is_PPSH_Equip, static m => m.PPSH_Equipper),
        Holder("AA12", static m => ref m.Is_AA12_Equip, static m => m.AA12_Equipper),
        Holder("1887", static m => ref m.Is_1887_Equip, static m => m._1887_Equipper),
        Holder("SUPERSHOTGUN", static m => ref m.Is_SUPERSHOTGUN_Equip, static m => m.SUPERSHOTGUN_Equipper),
        Holder("Pecheneg", static m => ref m.Is_Pecheneg_Equip, static m => m.Pecheneg_Equipper),
        Holder("Minigun", static m => ref m.Is_Minigun_Equip, static m => m.Minigun_Equipper),
        Holder("SSG", static m => ref m.Is_SSG_Equip, static m => m.SSG_Equipper),
        Holder("M79", static m => ref m.Is_M79_Equip, static m => m.M79_Equipper),
        Holder("Rocket_Gun", static m => ref m.Is_Rocket_Gun_Equip, static m => m.Rocket_Gun_Equipper),
        Holder("RailGun", static m => ref m.Is_RailGun_Equip, static m => m.RailGun_Equipper),
        Holder("LFG", static m => ref m.Is_LFG_Equip, static m => m.LFG_Equipper),
    ];

    /// <summary>A weapon to arm in place of the saved one, for this run only; the store is left as it is.</summary>
    internal WeaponKey? ArmInstead { get; set; }

    /// <summary>The wallet as the level found it, so the coins picked up in this run can be told.</summary>
    public int WalletAtStart { get; private set; }

    /// <summary>The wallet value the label shows, so the text is rebuilt only when the wallet changes.</summary>
    private int? shownAmount;

    protected override void OnStart()
    {
        var store = Runtime.Preferences;
        Level_for_Shop = Scene.BuildIndex;
        moneyAmount = store.GetInt(SaveKeys.MoneyAmount);
        WalletAtStart = moneyAmount;

        // An extra heart or cell is added to what the hero owns, and he starts with all of them full.
        ReadCopies(Hearts);
        foreach (var heart in Hearts)
        {
            if (Show(heart))
            {
                HP!.Num_Of_Hearts++;
                HP.health = HP.Num_Of_Hearts;
            }
        }
        HP!.healths = BoughtFirst(HP.healths, Hearts);
        // The extra cells are drawn in their frame: it comes up before the first of them shows and goes
        // down after the last is put away, whichever of them were bought.
        ReadCopies(ShieldCells);
        bool anyCell = false;
        foreach (var cell in ShieldCells)
            anyCell |= cell.Flag(this) == 1;
        if (anyCell)
            Cell_Main_Image_ADD!.SetActive(true);
        foreach (var cell in ShieldCells)
        {
            if (Show(cell))
            {
                SD!.Num_Of_Shields++;
                SD.shield = SD.Num_Of_Shields;
            }
        }
        if (!anyCell)
            Cell_Main_Image_ADD!.SetActive(false);
        SD!.shields = BoughtFirst(SD.shields, ShieldCells);
        // Every holder whose flag reads 1 is switched on, so a store with two flags set arms two weapons.
        ReadCopies(Holders);
        if (ArmInstead is { } instead)
        {
            foreach (var holder in Holders)
                holder.Flag(this) = holder.Key == instead.EquipKey ? 1 : 0;
        }
        ArmTheAKIfUnarmed(store);
        foreach (var holder in Holders)
            Show(holder);
    }

    protected override void OnFrame()
    {
        if (shownAmount == moneyAmount)
            return;
        shownAmount = moneyAmount;
        moneyText!.Text = moneyAmount.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Saves the wallet and this level, and opens the shop in place of the level.</summary>
    public void gotoShop()
    {
        var store = Runtime.Preferences;
        store.SetInt(SaveKeys.MoneyAmount, moneyAmount);
        store.SetInt(SaveKeys.LevelForShop, Level_for_Shop);
        Runtime.Scenes.Load(ShopScene);
    }

    /// <summary>
    /// The hero is drawn by his weapon's holder: with none armed he would not be seen at all. A level
    /// entered before anything was ever equipped (straight from the command line on a fresh store) saves
    /// the AK as equipped, as the level select does for the first level; one whose saved weapon has no
    /// holder here (SGL, Boat_Gun) arms the AK for this run and keeps the saved choice.
    /// </summary>
    private void ArmTheAKIfUnarmed(IPreferences store)
    {
        foreach (var holder in Holders)
        {
            if (holder.Flag(this) == 1)
                return;
        }
        Is_AK_Equip = 1;
        foreach (var weapon in WeaponKeys.InOrder)
        {
            if (store.GetInt(weapon.EquipKey) == 1)
                return;
        }
        Equip.WriteAll(store, WeaponKeys.AK.Key);
    }

    /// <summary>
    /// The pools draw their rows left to right and show as many cells as they own, so the cells of the
    /// extras bought go right after the hero's own cells and the rest to the end: the row then shows the
    /// very cells bought, though a later tier was bought without an earlier one.
    /// </summary>
    private UiImage[] BoughtFirst(UiImage[] cells, Slot[] extras)
    {
        var order = new List<UiImage>(cells.Length);
        foreach (var cell in cells)
        {
            if (!Array.Exists(extras, slot => slot.Target(this) == cell.GameObject))
                order.Add(cell);
        }
        foreach (bool bought in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var slot in extras)
            {
                var cell = Array.Find(cells, c => c.GameObject == slot.Target(this));
                if (cell is not null && (slot.Flag(this) == 1) == bought)
                    order.Add(cell);
            }
        }
        return [.. order];
    }

    private void ReadCopies(Slot[] slots)
    {
        var store = Runtime.Preferences;
        foreach (var slot in slots)
            slot.Flag(this) = store.GetInt(slot.Key);
    }

    /// <summary>Shows or activates a slot's object exactly when its copied flag reads 1, and says whether it did.</summary>
    private bool Show(Slot slot)
    {
        bool on = slot.Flag(this) == 1;
        slot.Target(this)!.SetActive(on);
        return on;
    }

    private static Slot Holder(string weapon, Copy flag, Func<Game_Manager_Script, GameObject?> holder) =>
        new(WeaponKeys.Of(weapon).EquipKey, flag, holder);
}
