/*
 * Tests the menu scripts on bare objects in a TestWorld, where scene changes go to empty scenes,
 * so just the scripts' own effects show: button states, recorded writes, log lines and the active
 * build index. Menu builds the level select with its eight buttons, and its scripts start with the
 * first Step, so flags must be stored before that. Delays are counted in frames of 1/60 s, with a
 * check one frame short of the end and another on it.
 */
using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Economy;
using Blastline.Game.Flow;
using Blastline.Tests.Economy;
using Blastline.Tests.Support;

namespace Blastline.Tests.Flow;

public sealed class MenuTests
{
    /// <summary>
    /// The position in this list is the build index: Level_n sits at n, Level_Shop at 9, Loader at
    /// 10, and 11 is the first index with no scene.
    /// </summary>
    private static readonly string[] LongList =
        ["MainMenu", "Level_1", "Level_2", "Level_3", "Level_4", "Level_5", "Level_6", "Level_7", "Level_8", "Level_Shop", "Loader"];

    /// <summary>The main menu with its level select, every level button locked as the scene leaves them.</summary>
    private static (TestWorld World, MainManuControlScript Select, UiButton[] Buttons) Menu(IPreferences? store = null)
    {
        var world = Stage.InScene(0, new RuntimeServices { Preferences = store ?? new MemoryPreferences() }, LongList);
        var buttons = Enumerable.Range(1, 8).Select(n => world.Object($"Level {n}").With(new UiButton { Interactable = n == 1 })).ToArray();
        var select = new MainManuControlScript
        {
            Level_01_Button = buttons[0],
            Level_02_Button = buttons[1],
            Level_03_Button = buttons[2],
            Level_04_Button = buttons[3],
            Level_05_Button = buttons[4],
            Level_06_Button = buttons[5],
            Level_07_Button = buttons[6],
            Level_08_Button = buttons[7],
        };
        // Added once its eight button fields are set, so they are in place when it starts.
        world.Object("level select").AddComponent(select);
        return (world, select, buttons);
    }

    private static bool[] Usable(UiButton[] buttons) => [.. buttons.Select(b => b.Interactable)];

    [Fact]
    public void Each_unlock_flag_opens_its_own_level_only_and_is_read_when_the_menu_starts()
    {
        var store = new MemoryPreferences();
        // Flags 4 and 8 open the buttons at positions 3 and 7, while those between stay locked.
        store.SetInt("level_1_4_comp", 1);
        store.SetInt("level_1_8_comp", 1);
        var (world, _, buttons) = Menu(store);
        world.Step();
        Assert.Equal([true, false, false, true, false, false, false, true], Usable(buttons));

        // A flag stored after the start leaves button 3 locked, since the menu does not read the
        // flags again in later frames.
        store.SetInt("level_1_3_comp", 1);
        world.Step();
        Assert.False(buttons[2].Interactable);
    }

    [Fact]
    public void The_exit_writes_one_unlock_flag_per_operation()
    {
        var store = new RecordingPreferences();
        var world = new TestWorld(new RuntimeServices { Preferences = store });
        var exit = world.Create("exit").With(new TriggerLevelComplete());
        // The order matters: position 0 unlocks level 2 and position 6 level 8, which is the order
        // the expected calls follow.
        Action[] unlocks = [exit.Level_1_2_Open, exit.Level_1_3_Open, exit.Level_1_4_Open, exit.Level_1_5_Open, exit.Level_1_6_Open, exit.Level_1_7_Open, exit.Level_1_8_Open];

        foreach (var unlock in unlocks)
            unlock();

        // Range(2, 7) counts from 2 to 8, so a doubled, missing or extra write fails the
        // comparison.
        Assert.Equal(Enumerable.Range(2, 7).Select(n => $"int level_1_{n}_comp 1"), store.Calls);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void The_level_select_loads_in_the_background_and_equips_the_AK_for_the_first_level_only(int level, bool equipsAk)
    {
        var store = new RecordingPreferences();
        store.SetInt("Is_M416_Equip", 1);
        // Drops the write made by the setup, so that the count below covers the tap alone.
        store.Calls.Clear();
        var (world, select, buttons) = Menu(store);
        var button = buttons[level - 1];
        // Level 2 has no unlock flag in this store, so its button is opened by hand; for level 1
        // this changes nothing.
        button.Interactable = true;
        // The other buttons stay at the origin, so a touch at this point is meant for this one.
        button.GameObject.MoveTo(640f, 360f);
        button.OnClick.Add(new BoundCall(select, nameof(select.levelToLoad), () => select.levelToLoad(level)));
        world.Step();

        world.Runtime.Input.Push(InputEvent.Touch(0, new Vector2(640f, 360f)));
        world.Runtime.Input.Push(InputEvent.Lift(0, new Vector2(640f, 360f)));
        world.Step();
        // Starting level 1 makes 21 recorded writes, which turn the AK on and the M416 off;
        // starting level 2 writes nothing, so the M416 stays equipped.
        Assert.Equal(equipsAk ? 21 : 0, store.Calls.Count);
        Assert.Equal(equipsAk ? 1 : 0, store.GetInt("Is_AK_Equip"));
        Assert.Equal(equipsAk ? 0 : 1, store.GetInt("Is_M416_Equip"));
        // The tap's frame only begins the load. The next frame finishes it, which also gives the
        // two progress lines, 0% and 50%.
        Assert.Equal(0, world.Runtime.Scenes.ActiveBuildIndex);
        world.Step();
        Assert.Equal(level, world.Runtime.Scenes.ActiveBuildIndex);
        Assert.Equal([$"loading Level_{level}: 0%", $"loading Level_{level}: 50%"], world.LogLines());
    }

    [Fact]
    public void A_background_load_of_a_missing_scene_is_refused_once_instead_of_logging_forever()
    {
        var (world, _, _) = Menu();
        var loader = world.Object("loader").With(new Load_Level());

        // The length, 11, is one past the last valid index, 10.
        loader.levelToLoad(LongList.Length);
        // Thirty frames give a load that kept retrying time to log again; the assertion below
        // allows a single line.
        world.Step(30);

        Assert.Equal(0, world.Runtime.Scenes.ActiveBuildIndex);
        Assert.Equal(["scene change refused: no scene has build index 11"], world.LogLines());
    }

    [Fact]
    public void The_loader_scene_moves_on_to_build_index_2_after_half_a_second()
    {
        var world = Stage.InScene(10, buildList: LongList);
        world.Object("loader").AddComponent(new LoadLevelScript());

        // Thirty frames are half a second, and the loader is still active then; three more leave
        // room for the frame in which the wait ends.
        world.Step(30);
        Assert.Equal(10, world.Runtime.Scenes.ActiveBuildIndex);
        world.Step(3);
        Assert.Equal(SceneList.LoaderTargetIndex, world.Runtime.Scenes.ActiveBuildIndex);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    public void The_three_menu_entries_play_a_second_after_the_press(int entry, int loaded)
    {
        var world = Stage.InScene(0, buildList: LongList);
        var menu = world.Object("menu").With(new MainMenu());
        // Entry n loads build index 2n - 1, so the second entry leads to Level_3 and the third to
        // Level_5.
        Action[] entries = [menu.Play_Level_1, menu.Play_Level_2, menu.Play_Level_3];

        entries[entry - 1]();
        // After 59 frames the second is not yet over; the 60th frame brings the change.
        world.Step(59);
        Assert.Equal(0, world.Runtime.Scenes.ActiveBuildIndex);
        world.Step();
        Assert.Equal(loaded, world.Runtime.Scenes.ActiveBuildIndex);
    }

    [Fact]
    public void Quitting_logs_before_the_application_is_asked_to_end()
    {
        var shell = new HeadlessShell();
        var world = new TestWorld(new RuntimeServices { Shell = shell });
        var log = (MemoryLog)world.Runtime.Log;
        var menu = world.Create("menu").With(new MainMenu());

        // No frame is run afterwards, so both the log line and the quit request must come from the
        // call itself.
        menu.Exit_Game();

        Assert.Equal(["Quit"], log.Lines);
        Assert.True(shell.QuitRequested);
    }

    [Fact]
    public void Both_menu_resets_lock_the_levels_write_their_keys_and_reload_the_menu_a_second_later()
    {
        foreach (bool full in new[] { false, true })
        {
            var store = new RecordingPreferences();
            // Opens all the levels first, so that the locked buttons after the reset are its
            // doing.
            foreach (string key in SaveKeys.LevelsUnlocked)
                store.SetInt(key, 1);
            store.Calls.Clear();
            var (world, select, buttons) = Menu(store);
            world.Step();
            var menu = world.Active();
            Assert.All(buttons, b => Assert.True(b.Interactable));

            // The full reset goes through Reset_Player_Prefs, which reaches the level buttons
            // through MMCS and also equips the AK; the plain one writes just the two volumes after
            // the erase.
            if (full)
                world.Object("options").With(new Reset_Player_Prefs { MMCS = select }).Reset_Player_Options();
            else
                select.Reset_Progress();

            // Checked before any frame runs: the buttons lock within the call, while the reload
            // waits a second.
            Assert.Equal([true, false, false, false, false, false, false, false], Usable(buttons));
            string[] written = full
                ? ["erase", "int Is_AK_Equip 1", "float musicVolume 0.5", "float soundVolume 0.5"]
                : ["erase", "float musicVolume 0.5", "float soundVolume 0.5"];
            Assert.Equal(written, store.Calls);
            world.Step(59);
            Assert.Same(menu, world.Active());
            world.Step();
            // The index is 0 before and after, so the changed scene object is the proof of a
            // reload.
            Assert.NotSame(menu, world.Active());
            Assert.Equal(0, world.Runtime.Scenes.ActiveBuildIndex);
        }
    }

    [Theory]
    [InlineData("https://blastline.example/store", "https://blastline.example/store")]
    [InlineData("http://example.org/a b", "http://example.org/a%20b")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("xdg-open https://example.org", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("", null)]
    public void The_store_page_link_opens_only_web_addresses(string address, string? opened)
    {
        var shell = new HeadlessShell();
        var world = new TestWorld(new RuntimeServices { Shell = shell, Options = new GameOptions { StoreAddress = address } });
        var links = world.Create("links").With(new Links());

        links.Open_Store_Page();

        // A refused address opens nothing and logs one line; an accepted one is opened once, with
        // a space escaped as %20, and logs nothing.
        string[] expected = opened is null ? [] : [opened];
        Assert.Equal(expected, shell.OpenedAddresses);
        Assert.Equal(opened is null ? 1 : 0, world.LogLines().Count);
    }
}
