/*
 * Tests the buttons of the death, pause and level-complete screens, and the moment the death
 * screen appears. Most tests start a world of empty scenes with Stage.InScene, add a screen
 * component to an object, call its button method and step frames until the scene changes. The
 * wallet is the static Game_Manager_Script.moneyAmount, which outlives a world, so tests that
 * check the saved amount set it first. Ads are observed through a fake that records what it is
 * asked.
 */
using Blastline.Engine;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Blastline.Game.Economy;
using Blastline.Game.Flow;
using Blastline.Tests.Economy;
using Blastline.Tests.Support;

namespace Blastline.Tests.Flow;

public sealed class ScreenButtonsTests
{
    /// <summary>
    /// Build index of Level_2 in EmptyScenes.Game; it has a level on either side, so restarting
    /// (2), going on (3) and leaving (0) give different results.
    /// </summary>
    private const int Level2 = 2;

    /// <summary>
    /// Gives the same answer for any placement and records questions and showings in one list, so
    /// their order can be checked too.
    /// </summary>
    private sealed class ReadyAds(bool ready) : IAds
    {
        public List<string> Calls { get; } = [];

        public bool IsReady(string placement)
        {
            Calls.Add("ready " + placement);
            return ready;
        }

        public void Show(string placement) => Calls.Add("show " + placement);
    }

    /// <summary>
    /// Turns a button's name into the press itself: a new component is added to the object and its
    /// method called. The keys must match the names in Buttons, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, Action<GameObject>> Presses = new()
    {
        ["DeathScreen.Restart_Level"] = o => o.With(new DeathScreen()).Restart_Level(),
        ["DeathScreen.Exit_To_Main_Menu"] = o => o.With(new DeathScreen()).Exit_To_Main_Menu(),
        ["PS.Restart_Level"] = o => o.With(new PS()).Restart_Level(),
        ["PS.Exit_To_Main_Menu"] = o => o.With(new PS()).Exit_To_Main_Menu(),
        ["LevelComplete.Restart_Level"] = o => o.With(new LevelComplete()).Restart_Level(),
        ["LevelComplete.Exit_To_Main_Menu"] = o => o.With(new LevelComplete()).Exit_To_Main_Menu(),
        ["LevelComplete.Next_Level"] = o => o.With(new LevelComplete()).Next_Level(),
        ["LevelComplete.Next_Level_Without_Ads"] = o => o.With(new LevelComplete()).Next_Level_Without_Ads(),
    };

    public static TheoryData<string, int, bool> Buttons => new()
    {
        // button, build index loaded, whether it waits a second; only going on saves the wallet
        { "DeathScreen.Restart_Level", Level2, true },
        { "DeathScreen.Exit_To_Main_Menu", 0, true },
        { "PS.Restart_Level", Level2, true },
        { "PS.Exit_To_Main_Menu", 0, true },
        { "LevelComplete.Restart_Level", Level2, true },
        { "LevelComplete.Exit_To_Main_Menu", 0, true },
        { "LevelComplete.Next_Level", 3, false },
        { "LevelComplete.Next_Level_Without_Ads", 3, false },
    };

    [Theory]
    [MemberData(nameof(Buttons))]
    public void Each_button_loads_its_scene_and_only_going_on_saves_the_wallet(string button, int loaded, bool waits)
    {
        var store = new RecordingPreferences();
        var world = Stage.InScene(Level2, new RuntimeServices { Preferences = store });
        var level = world.Active();
        // An amount other than zero, so the saved value can be traced to this static field.
        Game_Manager_Script.moneyAmount = 37;

        Presses[button](world.Object("screen"));
        if (waits)
        {
            // Buttons that wait still show the old level after 59 frames and change on the 60th;
            // the others change in the first frame.
            world.Step(59);
            Assert.Same(level, world.Active());
            world.Step();
        }
        else
        {
            world.Step();
        }

        Assert.NotSame(level, world.Active());
        Assert.Equal(loaded, world.Runtime.Scenes.ActiveBuildIndex);
        // "Next_Level" is also part of "Next_Level_Without_Ads", so both ways of going on expect
        // the save; for the other buttons any write at all is a failure.
        string[] saved = button.Contains("Next_Level") ? ["int MoneyAmount 37"] : [];
        Assert.Equal(saved, store.Calls);
    }

    [Fact]
    public void A_restart_pressed_while_paused_waits_until_time_runs_again()
    {
        var world = Stage.InScene(Level2);
        var level = world.Active();
        var screen = world.Object("pause screen");
        var pause = screen.With(new Pause());

        pause.Time_Stop();
        screen.With(new PS()).Restart_Level();
        // Five seconds' worth of frames pass without the restart, because its delay runs on game
        // time, which is stopped.
        world.Step(300);
        Assert.Same(level, world.Active());

        pause.Time_Play();
        world.StepPastDelay();
        Assert.NotSame(level, world.Active());
        Assert.Equal(Level2, world.Runtime.Scenes.ActiveBuildIndex);
    }

    /// <summary>
    /// Going on takes the next build index if a level stands there, otherwise 0. After Level_3
    /// comes Level_Shop, after the lone Level_1 nothing, and after the other Level_1 the Loader,
    /// which is not skipped to reach Level_2.
    /// </summary>
    public static TheoryData<string[], int, int> LastLevels => new()
    {
        // build list, level the player completes, scene that going on loads
        { EmptyScenes.Game, 1, 2 },
        { EmptyScenes.Game, 3, 0 },
        { ["MainMenu", "Level_1"], 1, 0 },
        { ["MainMenu", "Level_1", "Loader", "Level_2"], 1, 0 },
    };

    [Theory]
    [MemberData(nameof(LastLevels))]
    public void Going_on_from_the_last_level_leads_to_the_main_menu_and_still_saves_the_wallet(string[] buildList, int level, int loaded)
    {
        foreach (bool withAds in new[] { true, false })
        {
            var world = Stage.InScene(level, buildList: buildList);
            Game_Manager_Script.moneyAmount = 12;
            var screen = world.Object("level complete").With(new LevelComplete());

            if (withAds)
                screen.Next_Level();
            else
                screen.Next_Level_Without_Ads();
            world.Step();

            Assert.Equal(loaded, world.Runtime.Scenes.ActiveBuildIndex);
            Assert.Equal(12, world.Runtime.Preferences.GetInt(SaveKeys.MoneyAmount));
            // The menu has to be chosen outright, not reached after a refused change to an index
            // without a scene.
            Assert.DoesNotContain(world.LogLines(), line => line.StartsWith("scene change refused"));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Going_on_and_the_main_menu_ask_for_an_ad_and_show_one_only_when_ready(bool ready)
    {
        var ads = new ReadyAds(ready);
        var world = Stage.InScene(Level2, new RuntimeServices { Ads = ads });
        var screen = world.Object("level complete").With(new LevelComplete());
        string[] once = ready ? ["ready video", "show video"] : ["ready video"];

        // Called first, while the list is still empty, to show that this way on does not even ask
        // whether an ad is ready.
        screen.Next_Level_Without_Ads();
        Assert.Empty(ads.Calls);
        screen.Next_Level();
        Assert.Equal(once, ads.Calls);
        screen.Exit_To_Main_Menu();
        // Leaving for the menu asks afresh, so the same entries appear a second time: four in all
        // when an ad is ready, two when not.
        Assert.Equal([.. once, .. once], ads.Calls);
    }

    [Fact]
    public void The_death_screen_appears_in_the_frame_the_health_reaches_zero()
    {
        var world = new TestWorld();
        var hp = new Blastline.Game.Vitality.Health { health = 1 };
        var death = new Death_Screen { HP = hp };
        // These names must equal field names of Death_Screen, because the loop below assigns each
        // object to its field by reflection; Single throws if a name has no field.
        var hidden = new[] { "Options", "Left", "Right", "Shoot", "Jump", "Down", "Pause", "Shield", "Coins" }
            .Select(name => world.Create(name)).ToArray();
        var fields = typeof(Death_Screen).GetFields();
        foreach (var obj in hidden)
            fields.Single(f => f.Name == obj.Name).SetValue(death, obj);
        death.DeadScreen = world.Create("DeadScreen");
        death.DeadScreen.SetActive(false);
        world.Create("screens").AddComponent(death);

        // Three frames with one point of health left show that the screen does not appear early.
        world.Step(3);
        Assert.False(death.DeadScreen.ActiveSelf);
        Assert.All(hidden, obj => Assert.True(obj.ActiveSelf));

        hp.health = 0;
        // A single frame must both show the screen and hide the nine controls.
        world.Step();
        Assert.True(death.DeadScreen.ActiveSelf);
        Assert.All(hidden, obj => Assert.False(obj.ActiveSelf, obj.Name));
    }
}
