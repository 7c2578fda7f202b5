/*
 * Plays the shipped main menu through taps, keys and whole frames, and checks both the running
 * scene and what reached the preferences. Each test fills a RecordingPreferences first and then
 * builds a ShippedScenes on it, because building already runs the first frame and the menu reads
 * its unlock flags as it starts. Later steps look buttons up by object name and tap their centres,
 * and a test that compares recorded calls clears the list just before the action it is about.
 */
using Blastline.Engine.Interface;
using Blastline.Game.Economy;
using Blastline.Game.Flow;
using Blastline.Tests.Economy;

namespace Blastline.Tests.Flow;

public sealed class MainMenuSceneTests
{
    [Fact]
    public void Pages_turn_only_unlocked_levels_open_and_going_to_a_level_saves_the_volumes()
    {
        var store = new RecordingPreferences();
        store.SetInt("level_1_3_comp", 1);
        var menu = new ShippedScenes("MainMenu", store);
        var levels = Enumerable.Range(1, 8).Select(n => menu.Button($"Level{n}")).ToArray();
        // Each unlock flag stands alone: level 3 opens though level 2 stays locked.
        Assert.Equal([true, false, true, false, false, false, false, false], levels.Select(b => b.Interactable));

        menu.Tap(ShippedScenes.Centre(menu.Button("Next Page")));
        // At 1/60 s a frame, 31 frames are just over half a second, so the strip has come to rest
        // before the next tap works out where its button lies.
        menu.Step(31);
        menu.Tap(ShippedScenes.Centre(menu.Button("Next Page")));
        menu.Step(31);
        Assert.Equal(3, menu.Scene.FindComponent<Swipe_Pages>()!.Current_Page);
        // levels[2] is Level3; finding it at x = 640 shows that the strip itself moved along with
        // the page counter.
        Assert.Equal(640f, ShippedScenes.Centre(levels[2]).X);
        // Two turns back, from page 3 to page 1, so that Level1 is on screen again for the tap
        // below.
        menu.Tap(ShippedScenes.Centre(menu.Button("Previous Page")));
        menu.Step(31);
        menu.Tap(ShippedScenes.Centre(menu.Button("Previous Page")));
        menu.Step(31);

        menu.Scene.Find("MusicSlider")!.GetComponent<UiSlider>()!.Value = 0.25f;
        menu.Scene.Find("SoundSlider")!.GetComponent<UiSlider>()!.Value = 0.75f;
        menu.Step();
        store.Calls.Clear();
        menu.Tap(ShippedScenes.Centre(levels[0]));
        // The volumes must be the first two writes; whatever the level start stores after them is
        // left out of this comparison.
        Assert.Equal(["float musicVolume 0.25", "float soundVolume 0.75"], store.Calls.Take(2));
    }

    [Fact]
    public void The_level_select_never_opens_a_scene_that_is_not_a_level()
    {
        var menu = new ShippedScenes("MainMenu", new RecordingPreferences());
        int shop = menu.Runtime.Scenes.IndexOf("Level_Shop");
        // Calls the handler directly with an index that exists in the build list but is no level,
        // then runs five frames, in which a load that had not been refused would show.
        menu.Scene.FindComponent<MainManuControlScript>()!.levelToLoad(shop);
        menu.Step(5);
        Assert.Equal("MainMenu", menu.Scene.Name);
        Assert.Contains(((Blastline.Engine.Services.MemoryLog)menu.Runtime.Log).Lines, l => l.Contains($"build index {shop} is not a level"));
    }

    [Fact]
    public void The_arrow_keys_reach_every_control_of_the_first_page_and_no_level_off_screen()
    {
        var menu = new ShippedScenes("MainMenu", new RecordingPreferences());
        Assert.Equal(["Level1", "Next Page", "OptionsButton", "Play", "Previous Page", "Quit", "ResetProgress", "StorePage"], menu.ReachableByKeys().Order());
    }

    [Fact]
    public void The_reset_asks_first_covers_the_menu_meanwhile_and_then_erases_everything_and_reloads()
    {
        var store = new RecordingPreferences();
        store.SetInt(SaveKeys.MoneyAmount, 300);
        store.SetInt("level_1_2_comp", 1);
        var menu = new ShippedScenes("MainMenu", store);
        var level1 = ShippedScenes.Centre(menu.Button("Level1"));
        var question = menu.Scene.Find("ResetConfirm")!;

        menu.Tap(ShippedScenes.Centre(menu.Button("ResetProgress")));
        Assert.True(question.ActiveSelf);
        // Taps the spot where Level1 lies, measured before the question opened; still being in
        // scene 0 afterwards shows that the question keeps the tap from the menu beneath.
        menu.Tap(level1);
        menu.Step(3);
        Assert.Equal(0, menu.Runtime.Scenes.ActiveBuildIndex);
        menu.Tap(ShippedScenes.Centre(menu.Button("EraseNo")));
        Assert.False(question.ActiveSelf);
        Assert.Equal(300, store.GetInt(SaveKeys.MoneyAmount));

        // A reload ends on build index 0 again, so only comparing the scene objects can tell it
        // from no reload.
        var first = menu.Scene;
        menu.Tap(ShippedScenes.Centre(menu.Button("ResetProgress")));
        store.Calls.Clear();
        menu.Tap(ShippedScenes.Centre(menu.Button("EraseYes")));
        // The erase has to come first, or it would wipe the defaults written after it.
        Assert.Equal(["erase", "int Is_AK_Equip 1", "float musicVolume 0.5", "float soundVolume 0.5"], store.Calls);
        menu.Step(60);
        Assert.NotSame(first, menu.Scene);
        Assert.Equal(0, menu.Runtime.Scenes.ActiveBuildIndex);
        Assert.False(menu.Button("Level2").Interactable);
    }
}
