/*
 * Checks the built-in advert card: how often it is ready, how it covers the game, and when it can
 * be closed. Game creates the ads service, passes it to a world and attaches it to that world's
 * runtime, with adverts switched on or off. CompleteLevels loads scenes in turn and asks for an
 * advert in each, which also brings the count to a known state for the later tests. Those then
 * show the card from the level complete screen and send keys and touches while it is up.
 */
using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Blastline.Game.Flow;
using Blastline.Tests.Support;

namespace Blastline.Tests.Flow;

public sealed class LocalAdsTests
{
    private sealed class FrameCounter : Component
    {
        public int Frames;

        protected override void OnFrame() => Frames++;
    }

    private static (TestWorld World, LocalAds Ads) Game(bool enabled)
    {
        var ads = new LocalAds();
        var world = Stage.InScene(1, new RuntimeServices { Ads = ads, Options = new GameOptions { AdsEnabled = enabled } });
        // The world is built with the service, and the service then needs that world's runtime, so
        // attaching has to come second.
        ads.Attach(world.Runtime);
        return (world, ads);
    }

    /// <summary>Asks from each of the given levels in turn, showing the ad whenever one is ready; true where it was.</summary>
    private static bool[] CompleteLevels(TestWorld world, LocalAds ads, params int[] levels)
    {
        var ready = new List<bool>();
        foreach (int level in levels)
        {
            world.Runtime.Scenes.Load(level);
            world.Step();
            bool now = ads.IsReady(Advert.Placement);
            ready.Add(now);
            if (now)
            {
                ads.Show(Advert.Placement);
                // The close button appears only after three seconds, or 180 steps; one step more
                // makes sure the tap finds it live.
                world.Step(181);
                Tap(world, AdCard.CloseControl);
            }
        }
        return [.. ready];
    }

    [Fact]
    public void An_ad_is_ready_at_most_once_every_two_completed_levels_and_never_when_switched_off()
    {
        var (world, ads) = Game(enabled: true);
        // The second completion is ready and shows the card, which starts the count again, so the
        // fourth is ready next. The fifth is the first of a new pair.
        Assert.Equal([false, true, false, true, false], CompleteLevels(world, ads, 1, 2, 3, 1, 2));

        var (quiet, off) = Game(enabled: false);
        Assert.All(CompleteLevels(quiet, off, 1, 2, 3, 1, 2, 3), Assert.False);
    }

    [Fact]
    public void A_screen_that_asks_twice_counts_as_one_completed_level()
    {
        var (world, ads) = Game(enabled: true);
        Assert.False(ads.IsReady(Advert.Placement));
        // Both questions come from the same loaded level. Counted separately they would make two,
        // and the Show below would bring up a card.
        Assert.False(ads.IsReady(Advert.Placement));
        ads.Show(Advert.Placement);
        Assert.False(ads.IsShowing);
    }

    [Fact]
    public void The_card_outlives_the_scene_change_stops_the_game_below_and_can_be_closed_after_its_delay_in_real_time()
    {
        var (world, ads) = Game(enabled: true);
        // Leaves the count at one, so the level 2 screen below is the second completion and has an
        // advert to show.
        CompleteLevels(world, ads, 1);
        world.Runtime.Scenes.Load(2);
        world.Step();
        var screen = world.Object("level complete").With(new LevelComplete());
        world.Step();

        screen.Next_Level();
        world.Step();
        Assert.Equal(3, world.Runtime.Scenes.ActiveBuildIndex);
        Assert.True(ads.IsShowing);
        // Lives in the newly loaded scene under the card, so a count of 0 shows that the scene's
        // frames stand still.
        var counter = world.Object("enemy").With(new FrameCounter());
        // With game time stopped, the delay can run out just on real time.
        world.Runtime.Time.TimeScale = 0f;

        var close = world.Runtime.Overlay.FindComponent<UiButton>()!;
        world.Step(179);
        Assert.False(close.IsLive);
        // The key goes down while the button is not yet live, and the tap's own two steps carry
        // the delay to its end. The card must stay although the button has appeared by then.
        Tap(world, AdCard.CloseControl);
        Assert.True(ads.IsShowing, "a key cannot close the card before its button shows");
        Assert.True(close.IsLive);
        Assert.Equal(0, counter.Frames);

        var centre = Centre(close);
        world.Runtime.Input.Push(InputEvent.Touch(0, centre));
        // Touch and lift arrive in one step, and that must still count as a full press.
        world.Runtime.Input.Push(InputEvent.Lift(0, centre));
        world.Step();
        Assert.False(ads.IsShowing);
        Assert.False(world.Runtime.OverlayShown);
        Assert.Empty(world.Runtime.Overlay.Objects);

        world.Step();
        // Two steps have passed since the touch but one frame is counted, so the scene below
        // resumes on the step after the card closes.
        Assert.Equal(1, counter.Frames);
    }

    [Fact]
    public void Menu_keys_during_the_card_do_not_reach_the_focused_button_of_the_screen_below()
    {
        var (world, ads) = Game(enabled: true);
        CompleteLevels(world, ads, 1);
        world.Runtime.Scenes.Load(2);
        world.Step();
        var screen = world.Object("level complete").With(new LevelComplete());
        var menuButton = world.Object("main menu", 640f, 600f).With(new UiButton());
        menuButton.OnClick.Add(new BoundCall(screen, nameof(screen.Exit_To_Main_Menu), screen.Exit_To_Main_Menu));
        world.Step();
        // The first confirm gives the button focus without pressing it; the second one presses it.
        Tap(world, "confirm");
        Assert.Same(menuButton, world.Runtime.Interface.Focused);

        Tap(world, "confirm");
        Assert.True(ads.IsShowing);
        // Any of these keys reaching the screen below could press the button again or move its
        // focus. A second press would show up as another running routine.
        Tap(world, "confirm");
        Tap(world, "down");
        Tap(world, "confirm");
        Assert.Equal(1, world.Active().Routines.RunningCount);

        world.Step(200);
        Tap(world, AdCard.CloseControl);
        Assert.False(ads.IsShowing);
        // Once the card is gone, the waiting routine goes on and loads the menu at index 0.
        world.Step();
        Assert.Equal(0, world.Runtime.Scenes.ActiveBuildIndex);
    }

    /// <summary>Presses and releases a control's key, a frame each.</summary>
    private static void Tap(TestWorld world, string control)
    {
        world.Runtime.Input.Press(control);
        world.Step();
        world.Runtime.Input.Release(control);
        world.Step();
    }

    /// <summary>
    /// Box gives the top left corner and the size, so half the size added to the corner is the
    /// point to touch.
    /// </summary>
    private static Vector2 Centre(UiRect element)
    {
        var (topLeft, size) = element.Box;
        return topLeft + size / 2f;
    }
}
