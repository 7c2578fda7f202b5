/*
 * Drives the options and controls pages in the shipped scenes, from a paused level and from the
 * main menu. Two tests compare the set of controls that keys can reach with a full expected list,
 * so a control added to a page or cut off from key navigation fails them. The other two change
 * values and check them where they take effect: the slider, the music source, the preferences
 * store, the options object and the button labels.
 */
using Blastline.Engine.Audio;
using Blastline.Engine.Interface;
using Blastline.Engine.Services;
using Blastline.Tests.Economy;
using Blastline.Tests.Flow;

namespace Blastline.Tests.Options;

/// <summary>The options page, as a player reaches it with the keys alone from the pause screen and the main menu.</summary>
public sealed class OptionsPageTests
{
    /// <summary>
    /// Kept in alphabetical order, because it is compared in sequence with the sorted names of the
    /// controls reached.
    /// </summary>
    private static readonly string[] PageControls =
        ["ControlsButton", "FrameRateCounter", "Fullscreen", "Ghost", "MusicSlider", "OnScreenControls", "OptionsBack", "PauseOnFocusLoss", "ScreenShake", "SoundSlider"];

    /// <summary>Pause, down to Options, confirm: the keys a player presses to open the page in a level.</summary>
    private static void OpenFromPause(ShippedScenes level)
    {
        // Two downs from where the focus starts on the pause screen land on Options, so a button
        // added above it would change what confirm opens.
        level.Key("pause");
        level.Key("down");
        level.Key("down");
        level.Key("confirm");
    }

    [Fact]
    public void The_keys_open_the_page_from_the_pause_screen_reach_every_control_on_it_and_Escape_goes_back_to_the_pause_screen()
    {
        // The same opening steps are handed over as Before for the reachability search and also
        // run directly, so that the page is checked open first.
        var level = new ShippedScenes("Level_1", new RecordingPreferences()) { Before = OpenFromPause };
        OpenFromPause(level);
        Assert.True(level.Scene.Find("Options")!.ActiveSelf);

        Assert.Equal(PageControls, level.ReachableByKeys().Order());

        level.Key("back");
        Assert.False(level.Scene.Find("Options")!.ActiveSelf);
        Assert.True(level.Scene.Find("PauseScreen")!.ActiveSelf);
        level.Key("pause");
        Assert.False(level.Scene.Find("PauseScreen")!.ActiveSelf);
        Assert.Equal(1f, level.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_keys_reach_both_buttons_of_every_row_of_the_controls_page_and_its_reset()
    {
        // Invokes the buttons' click events instead of using keys, as only movement within the
        // controls page is under test here.
        static void OpenControls(ShippedScenes menu)
        {
            menu.Button("OptionsButton").OnClick.Invoke();
            menu.Step();
            menu.Button("ControlsButton").OnClick.Invoke();
            menu.Step();
        }
        // Every row names its two buttons Keys and Pad, so the parent's name is put in front to
        // tell them apart, as in JumpRow/Keys.
        var menu = new ShippedScenes("MainMenu", new RecordingPreferences())
        {
            Before = OpenControls,
            NameOf = element => $"{element.Transform.Parent!.GameObject.Name}/{element.GameObject.Name}",
        };

        // Six rows of two buttons plus back and reset make 14 names. They are listed in ordinal
        // order to match the ordinal sort of the result.
        string[] rows = ["DownRow", "FireRow", "JumpRow", "LeftRow", "PauseRow", "RightRow"];
        Assert.Equal(
            [.. new[] { "Controls/ControlsBack", "Controls/ResetControls" }.Concat(rows.SelectMany(row => new[] { $"{row}/Keys", $"{row}/Pad" }))],
            menu.ReachableByKeys().Order(StringComparer.Ordinal));
    }

    [Fact]
    public void In_the_main_menu_left_and_right_move_a_focused_volume_which_is_heard_at_once_and_saved_on_the_way_back()
    {
        var store = new RecordingPreferences();
        // The volume starts at 0.5 and each key moves it by 0.1, so right, right, left, right goes
        // 0.6, 0.7, 0.6, 0.7. The left press shows that both directions work.
        store.SetFloat("musicVolume", 0.5f);
        var menu = new ShippedScenes("MainMenu", store);
        menu.Button("OptionsButton").OnClick.Invoke();
        menu.Step();

        menu.Key("down");
        Assert.Equal("MusicSlider", menu.Runtime.Interface.Focused?.GameObject.Name);
        menu.Key("right");
        menu.Key("right");
        menu.Key("left");
        menu.Key("right");
        Assert.Equal(0.7f, menu.Scene.Find("MusicSlider")!.GetComponent<UiSlider>()!.Value, 4);
        Assert.Equal(0.7f, menu.Scene.Find("Music")!.GetComponent<AudioSource>()!.Volume, 4);
        // The music source already plays at 0.7 while the store still holds 0.5; the value is
        // written only once the page is left.
        Assert.Equal(0.5f, store.GetFloat("musicVolume"));

        menu.Key("back");
        Assert.False(menu.Scene.Find("Options")!.ActiveSelf);
        Assert.Equal(0.7f, store.GetFloat("musicVolume"), 4);
    }

    [Fact]
    public void Each_option_button_turns_its_option_over_and_says_how_it_now_stands()
    {
        var options = new GameOptions();
        var changed = new List<GameOption>();
        // Subscribed before the scene is built, so a change raised while the menu starts up would
        // show in the list as well.
        options.Changed += changed.Add;
        var menu = new ShippedScenes("MainMenu", new RecordingPreferences(), options: options);
        menu.Button("OptionsButton").OnClick.Invoke();
        menu.Step();

        foreach (string button in new[] { "Fullscreen", "ScreenShake", "PauseOnFocusLoss", "FrameRateCounter", "Ghost", "OnScreenControls" })
            Click(menu, button);

        Assert.True(options.Fullscreen);
        Assert.False(options.ScreenShake);
        Assert.False(options.PauseOnFocusLoss);
        Assert.True(options.FrameRateCounter);
        Assert.False(options.Ghost);
        Assert.Equal(TouchControlsMode.Always, options.OnScreenControls);
        Assert.Equal(TouchControlsMode.Always, menu.Runtime.Interface.TouchControls.Mode);
        Assert.Equal(
            ["Fullscreen: On", "Screen shake: Off", "Pause on focus loss: Off", "Frame rate: Shown", "Ghost of best run: Off", "On-screen controls: Always"],
            new[] { "Fullscreen", "ScreenShake", "PauseOnFocusLoss", "FrameRateCounter", "Ghost", "OnScreenControls" }.Select(b => menu.Button(b).Label));
        // On-screen controls have more than two states: the first click gave Always, and two more
        // bring them round to Auto.
        Click(menu, "OnScreenControls");
        Click(menu, "OnScreenControls");
        Assert.Equal("On-screen controls: Auto", menu.Button("OnScreenControls").Label);
        // Eight clicks give eight entries in click order, so each click raises the event exactly
        // once.
        Assert.Equal(
            [GameOption.Fullscreen, GameOption.ScreenShake, GameOption.PauseOnFocusLoss, GameOption.FrameRateCounter, GameOption.Ghost, GameOption.OnScreenControls,
             GameOption.OnScreenControls, GameOption.OnScreenControls],
            changed);
    }

    private static void Click(ShippedScenes scenes, string button)
    {
        // Taps the button's place on the screen instead of invoking its event, so the click passes
        // through the interface's own hit testing.
        scenes.Tap(ShippedScenes.Centre(scenes.Button(button)));
        scenes.Step();
    }
}
