/*
 * Presses keys in the shipped scenes and checks which panels are open, how fast time runs and
 * which scene is active. ShippedScenes.Key holds a control for one frame and releases it in the
 * next, so each key press costs two frames. Panels that are not the subject of a test are opened
 * by invoking a button's OnClick directly, followed by a frame.
 */
using Blastline.Tests.Economy;

namespace Blastline.Tests.Flow;

/// <summary>The keys a desktop player reaches for: the key that paused resumes, Escape backs out, a confirmation starts on the safe choice.</summary>
public sealed class MenuKeysTests
{
    [Theory]
    [InlineData("pause")]
    [InlineData("back")]
    public void The_key_that_paused_a_level_resumes_it_and_Escape_alone_does_not_pause(string second)
    {
        var level = new ShippedScenes("Level_1", new RecordingPreferences());
        level.Key("pause");
        Assert.True(level.Scene.Find("PauseScreen")!.ActiveSelf);
        Assert.Equal(0f, level.Runtime.Time.TimeScale);

        level.Key(second);
        // With "pause" the screen closes and the time scale returns to 1; with "back" the screen
        // stays open and the scale stays 0.
        bool resumed = second == "pause";
        Assert.Equal(!resumed, level.Scene.Find("PauseScreen")!.ActiveSelf);
        Assert.Equal(resumed ? 1f : 0f, level.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_erase_confirmation_opens_on_keep_and_Escape_cancels_it()
    {
        var store = new RecordingPreferences();
        store.SetInt("MoneyAmount", 40);
        var menu = new ShippedScenes("MainMenu", store);
        menu.Button("ResetProgress").OnClick.Invoke();
        menu.Step();
        Assert.True(menu.Scene.Find("ResetConfirm")!.ActiveSelf);

        menu.Key("down");
        // No control was focused by hand, so this shows where the first arrow press lands: on the
        // button that keeps the progress.
        Assert.Equal("EraseNo", menu.Runtime.Interface.Focused?.GameObject.Name);
        menu.Key("back");
        Assert.False(menu.Scene.Find("ResetConfirm")!.ActiveSelf);
        Assert.Equal(40, store.GetInt("MoneyAmount"));
    }

    [Fact]
    public void Escape_leaves_the_shop_and_first_closes_its_not_enough_money_panel()
    {
        var store = new RecordingPreferences();
        // This value decides where leaving the shop leads: with 1 stored, the last assertion
        // expects Level_1.
        store.SetInt("Level_for_Shop", 1);
        var shop = new ShippedScenes("Level_Shop", store);
        // No money is stored, so buying fails and opens the panel.
        shop.Button("M79_Buy_Button").OnClick.Invoke();
        shop.Step();
        Assert.True(shop.Scene.Find("TableNotEnoughMoney")!.ActiveSelf);

        shop.Key("back");
        Assert.False(shop.Scene.Find("TableNotEnoughMoney")!.ActiveSelf);
        Assert.Equal("Level_Shop", shop.Scene.Name);
        shop.Key("back");
        shop.Step(3);
        Assert.Equal("Level_1", shop.Scene.Name);
    }
}
