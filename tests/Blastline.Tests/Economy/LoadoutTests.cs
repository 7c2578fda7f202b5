/*
 * Checks how the game manager turns saved ints into the start of a level: the heart and shield
 * cells shown, the weapon holders armed, the hero's pools and the wallet. Start fills a recording
 * store, builds a level whose objects are wired to the manager by field name, and runs one frame,
 * so a test receives a level with its loadout applied. The store's log is cleared before the
 * manager exists, which lets the tests compare exactly what the manager itself writes. The wallet
 * balance is static and therefore outlives each level.
 */
using System.Reflection;
using Blastline.Engine;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Scenes;
using Blastline.Game.Economy;
using Blastline.Game.Vitality;

namespace Blastline.Tests.Economy;

public class LoadoutTests
{
    /// <summary>
    /// Each name serves as the manager's field, the object's name and the text expected by the
    /// tests. The order is the one in which holders must come up. There are 19 holders for 21 equip
    /// flags, as SGL and Boat_Gun have none.
    /// </summary>
    private static readonly string[] HolderFields =
    [
        "AK_Equipper", "FN_FAL_Equipper", "M416_Equipper", "VSK_Equipper", "M41A_Equipper", "UMP_Equipper", "Vector_Equipper",
        "UZI_Equipper", "PPSH_Equipper", "AA12_Equipper", "_1887_Equipper", "SUPERSHOTGUN_Equipper", "Pecheneg_Equipper",
        "Minigun_Equipper", "SSG_Equipper", "M79_Equipper", "Rocket_Gun_Equipper", "RailGun_Equipper", "LFG_Equipper",
    ];

    /// <summary>
    /// Listed in the order of arrival: hearts, then the shield frame, then its cells. The setup
    /// fails on a name that is not a public field of the manager.
    /// </summary>
    private static readonly string[] CellFields =
    [
        "Heart_ADD_1", "Heart_ADD_2", "Heart_ADD_3", "Cell_Main_Image_ADD", "Cell_Shield_ADD_1", "Cell_Shield_ADD_2", "Cell_Shield_ADD_3",
    ];

    /// <summary>
    /// The place in the list is the build index, so "Level_2" is 2, the number expected under
    /// Level_for_Shop. The scenes built are empty, which is enough to tell by name which one is
    /// active.
    /// </summary>
    private sealed class Levels : ISceneSource
    {
        public IReadOnlyList<string> BuildList { get; } = ["MainMenu", "Level_1", "Level_2", "Level_Shop"];

        public Scene Build(Runtime runtime, string name, int buildIndex) => new(runtime, name, buildIndex);
    }

    private sealed record Level(Runtime Runtime, Game_Manager_Script Manager, Health Health, Shield Shield, RecordingPreferences Store)
    {
        public void Step() => Runtime.Frame(1f / 60f);

        public GameObject Field(string name) => (GameObject)typeof(Game_Manager_Script).GetField(name)!.GetValue(Manager)!;

        /// <summary>
        /// Names come out in the order of the given list, not of activation, so expected strings
        /// must follow the arrays above.
        /// </summary>
        public string Shown(IEnumerable<string> fields) => string.Join(" ", fields.Where(f => Field(f).ActiveSelf));
    }

    /// <summary>Notes the order in which the loadout brings objects up: its object's name, when first active.</summary>
    private sealed class Arrival(List<string> log) : Component
    {
        protected override void OnCreate() => log.Add(GameObject.Name);
    }

    /// <summary>Level 2 with its manager, a hero of 3 hearts (2 left) and 1 shield point, and a store holding the given ints.</summary>
    private static Level Start(params (string Key, int Value)[] saved) => Start(null, saved);

    /// <param name="prepare">Runs on each cell and holder object before the level starts.</param>
    private static Level Start(Action<GameObject>? prepare, params (string Key, int Value)[] saved)
    {
        var store = new RecordingPreferences();
        foreach (var (key, value) in saved)
            store.SetInt(key, value);
        // Drops the writes of the setup but keeps the stored values, so Calls holds only what the
        // manager writes.
        store.Calls.Clear();
        var runtime = new Runtime(new RuntimeServices { Preferences = store }) { RethrowErrors = true };
        runtime.UseScenes(new Levels());
        var scene = new Scene(runtime, "Level_2", 2);
        runtime.SetActiveScene(scene);

        var hero = scene.CreateObject("Zori");
        var shield = new Shield { shield = 1, Num_Of_Shields = 1 };
        // One heart short of full, so that a refill can be told from a pool left alone.
        var health = new Health { health = 2, Num_Of_Hearts = 3, SD = shield };
        hero.AddComponent(shield);
        hero.AddComponent(health);
        var manager = new Game_Manager_Script { HP = health, SD = shield };
        manager.moneyText = scene.CreateObject("wallet").AddComponent<UiText>();
        foreach (var name in HolderFields.Concat(CellFields))
        {
            var obj = scene.CreateObject(name);
            prepare?.Invoke(obj);
            typeof(Game_Manager_Script).GetField(name, BindingFlags.Public | BindingFlags.Instance)!.SetValue(manager, obj);
        }
        // A stale balance that the manager must replace from the store; with nothing saved, 99 has
        // to become 0.
        Game_Manager_Script.moneyAmount = 99;
        scene.CreateObject("Game Manager").AddComponent(manager);
        var level = new Level(runtime, manager, health, shield, store);
        level.Step();
        return level;
    }

    [Fact]
    public void An_empty_store_starts_with_no_coins_no_extras_the_editor_pools_and_the_AK_saved_as_equipped()
    {
        var level = Start();
        Assert.Equal(0, Game_Manager_Script.moneyAmount);
        Assert.Equal("", level.Shown(CellFields));
        Assert.Equal("AK_Equipper", level.Shown(HolderFields));
        // With no heart bought there is no refill either: the pools stay as Start set them, 2 of
        // 3.
        Assert.Equal((2, 3), (level.Health.health, level.Health.Num_Of_Hearts));
        Assert.Equal((1, 1), (level.Shield.shield, level.Shield.Num_Of_Shields));
        Assert.Equal(1, level.Manager.Is_AK_Equip);
        Assert.Equal(2, level.Manager.Level_for_Shop);
        // As the level select saves it when it opens the first level.
        Assert.Equal(WeaponKeys.InOrder.Select(w => $"int {w.EquipKey} {(w == WeaponKeys.AK ? 1 : 0)}"), level.Store.Calls);
    }

    /// <summary>
    /// Each flag counts by itself on top of the 3 hearts: the second alone gives 3 + 1 = 4, all
    /// three give 3 + 3 = 6. The current health rises from 2 to the same number.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, "Heart_ADD_2", 4)] // the second heart without the first
    [InlineData(1, 1, 1, "Heart_ADD_1 Heart_ADD_2 Heart_ADD_3", 6)]
    public void Each_bought_heart_is_shown_and_added_and_the_hero_starts_full(int first, int second, int third, string shown, int hearts)
    {
        var level = Start((SaveKeys.Heart1Sold, first), (SaveKeys.Heart2Sold, second), (SaveKeys.Heart3Sold, third));
        Assert.Equal(shown, level.Shown(CellFields));
        Assert.Equal((hearts, hearts), (level.Health.health, level.Health.Num_Of_Hearts));
    }

    /// <summary>
    /// The pool is the 1 point of the hero plus one for each flag, so flags 1, 0, 1 give 1 + 2 = 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "Cell_Main_Image_ADD Cell_Shield_ADD_1", 2)]
    [InlineData(0, 1, 1, "Cell_Main_Image_ADD Cell_Shield_ADD_2 Cell_Shield_ADD_3", 3)] // no cell shows without its frame
    [InlineData(0, 0, 0, "", 1)]
    [InlineData(1, 0, 1, "Cell_Main_Image_ADD Cell_Shield_ADD_1 Cell_Shield_ADD_3", 3)]
    public void Each_bought_shield_cell_is_shown_and_added_and_the_frame_comes_with_any_of_them(int first, int second, int third, string shown, int cells)
    {
        var level = Start((SaveKeys.ShieldCell1Sold, first), (SaveKeys.ShieldCell2Sold, second), (SaveKeys.ShieldCell3Sold, third));
        Assert.Equal(shown, level.Shown(CellFields));
        Assert.Equal((cells, cells), (level.Shield.shield, level.Shield.Num_Of_Shields));
    }

    [Theory]
    [InlineData("Is_M79_Equip", "M79_Equipper")]
    [InlineData("Is_1887_Equip", "_1887_Equipper")]
    [InlineData("Is_SGL_Equip", "AK_Equipper")] // bought and equipped in the shop, but no level holds it
    [InlineData("Is_Boat_Gun_Equip", "AK_Equipper")]
    [InlineData("Is_AK_Equip Is_LFG_Equip", "AK_Equipper LFG_Equipper")] // every flag set arms its holder
    public void The_holders_of_the_equipped_weapons_are_armed_and_all_others_put_away(string equipped, string armed)
    {
        // A row may name several flags separated by spaces; each is saved as 1 and the others stay
        // unset.
        var level = Start([.. equipped.Split(' ').Select(key => (key, 1))]);
        Assert.Equal(armed, level.Shown(HolderFields));
        // A weapon is equipped, so the saved choice stays as it is even where the AK stands in for it.
        Assert.Empty(level.Store.Calls);
    }

    [Fact]
    public void Everything_bought_comes_up_hearts_first_then_the_shield_frame_and_its_cells_then_the_holders_in_weapon_order()
    {
        var arrivals = new List<string>();
        var everything = new[] { SaveKeys.Heart1Sold, SaveKeys.Heart2Sold, SaveKeys.Heart3Sold, SaveKeys.ShieldCell1Sold, SaveKeys.ShieldCell2Sold, SaveKeys.ShieldCell3Sold }
            .Concat(WeaponKeys.InOrder.Select(w => w.EquipKey));
        Start(obj =>
        {
            // The object must be inactive before the Arrival is added, or it would be logged here
            // in creation order instead of when the loadout activates it.
            obj.SetActive(false);
            obj.AddComponent(new Arrival(arrivals));
        }, [.. everything.Select(key => (key, 1))]);

        // The 7 cells and 19 holders arrive once each; the flags of SGL and Boat_Gun are set as
        // well but bring up nothing.
        Assert.Equal(CellFields.Concat(HolderFields), arrivals);
    }

    [Fact]
    public void The_wallet_shows_the_coins_from_the_frame_step_after_they_are_collected()
    {
        var level = Start((SaveKeys.MoneyAmount, 25));
        Assert.Equal("25", level.Manager.moneyText!.Text);
        Game_Manager_Script.moneyAmount += 10;
        Assert.Equal("25", level.Manager.moneyText.Text);
        level.Step();
        Assert.Equal("35", level.Manager.moneyText.Text);
    }

    [Fact]
    public void Going_to_the_shop_saves_the_wallet_and_the_level_and_replaces_the_level_with_the_shop()
    {
        // The AK flag is saved so that the start writes no default weapon choice, whose 21 writes
        // would come before the two expected below.
        var level = Start((SaveKeys.MoneyAmount, 25), (WeaponKeys.AK.EquipKey, 1));
        Game_Manager_Script.moneyAmount = 40;
        level.Manager.gotoShop();
        // Both saves are made inside the call, while the change of scene takes effect only in the
        // next frame, hence the step before the name is checked.
        Assert.Equal(["int MoneyAmount 40", "int Level_for_Shop 2"], level.Store.Calls);
        level.Step();
        Assert.Equal("Level_Shop", level.Runtime.ActiveScene!.Name);
    }
}
