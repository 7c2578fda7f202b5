/*
 * Starts Level_1 headless and checks how its objects are laid out and what its pause and death
 * screens do. StartLevel gives most tests a level with the AK already equipped, while the test of
 * an unarmed hero builds its own host on an empty store. Click sends touches at canvas points, and
 * the tests then step the host and look at the scene, the time scale and the saved preferences.
 */
using System.Numerics;
using Blastline.Engine.Animation;
using Blastline.Engine.Audio;
using Blastline.Engine.Hosting;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Storage;
using Blastline.Game.Enemies;
using Blastline.Game.Vitality;
using Blastline.Tests.Flow;

namespace Blastline.Tests.Levels;

/// <summary>How Level 1 is put together: its patrols, and the screens its controls lead to.</summary>
public sealed class Level1SceneTests
{
    /// <summary>
    /// The AK is marked as equipped before the host starts, since the level arms the hero from the
    /// store. The five steps let the scene settle before a test acts.
    /// </summary>
    private static HeadlessHost StartLevel()
    {
        var preferences = new MemoryPreferences();
        preferences.SetInt("Is_AK_Equip", 1);
        var host = new HeadlessHost(preferences).Start("Level_1");
        host.Step(5);
        return host;
    }

    /// <summary>
    /// Touch and lift fall in separate frames at the same point, so the button sees a press and
    /// then a release.
    /// </summary>
    private static void Click(HeadlessHost host, Vector2 canvasPoint)
    {
        host.Input.Push(InputEvent.Touch(0, canvasPoint));
        host.Step();
        host.Input.Push(InputEvent.Lift(0, canvasPoint));
        host.Step();
    }

    [Fact]
    public void Every_enemy_walks_between_a_left_and_a_right_turn_zone_on_its_own_floor()
    {
        var level = StartLevel().Scene;
        var lefts = level.Objects.Where(o => o.GetComponent<Left_Collider>() is not null).Select(o => o.Transform.Position).ToList();
        var rights = level.Objects.Where(o => o.GetComponent<Right_Collider>() is not null).Select(o => o.Transform.Position).ToList();
        var walkers = level.Objects.Where(o => o.GetComponent<Enemy>() is not null || o.GetComponent<Minobot>() is not null).ToList();
        // The count guards the loop below, which would pass without checking anything if no walker
        // were found.
        Assert.Equal(4, walkers.Count);

        foreach (var walker in walkers)
        {
            var at = walker.Transform.Position;
            // A zone counts as on the walker's floor when their heights differ by less than 0.5,
            // and it must also lie within 15 units on its own side. For a walker at x 50, a left
            // zone at x 36 passes and one at x 34 does not.
            bool OnFloor(Vector3 zone) => MathF.Abs(zone.Y - at.Y) < 0.5f;
            Assert.True(lefts.Any(z => OnFloor(z) && z.X < at.X && at.X - z.X < 15f), $"{walker.Name} at {at} has no left end");
            Assert.True(rights.Any(z => OnFloor(z) && z.X > at.X && z.X - at.X < 15f), $"{walker.Name} at {at} has no right end");
        }
    }

    [Fact]
    public void The_pause_control_stops_time_behind_the_pause_screen_and_resume_starts_it_again()
    {
        var host = StartLevel();
        var screen = host.Scene.Find("PauseScreen")!;

        host.Hold("pause", 1);
        host.Step();
        Assert.Equal(0f, host.Runtime.Time.TimeScale);
        Assert.True(screen.ActiveSelf);

        // The click has to work while the time scale is 0, so the buttons cannot depend on scaled
        // time.
        Click(host, new Vector2(640f, 280f));
        Assert.Equal(1f, host.Runtime.Time.TimeScale);
        Assert.False(screen.ActiveSelf);
    }

    // Entered straight from the command line on a fresh data folder, nothing is equipped yet.
    [Theory]
    [InlineData("Level_1")]
    [InlineData("Combat_Range")]
    public void A_level_entered_with_nothing_equipped_arms_the_hero_with_the_AK(string scene)
    {
        // The store is left empty on purpose, as StartLevel would already have equipped the AK.
        var store = new MemoryPreferences();
        var host = new HeadlessHost(store).Start(scene);
        host.Step(2);
        var hero = host.Scene.Find("Zori")!;
        // The whole list is compared, so a second weapon left showing beside the AK fails as well.
        Assert.Equal(["AK_Equipper"], hero.Transform.Children.Select(c => c.GameObject)
            .Where(o => o.ActiveSelf && o.GetComponent<SpriteRenderer>() is not null).Select(o => o.Name));
        // The choice is also written to the store, not only shown on the hero.
        Assert.Equal(1, store.GetInt("Is_AK_Equip"));
    }

    // However the player leaves the pause screen, the volumes he set there are kept, as the menu keeps its own.
    [Theory]
    [InlineData("Resume", "Level_1")]
    [InlineData("PauseRestart", "Level_1")]
    [InlineData("PauseMenu", "MainMenu")]
    public void Volumes_set_on_the_pause_screen_are_saved_by_each_of_its_buttons(string button, string next)
    {
        var host = StartLevel();
        host.Hold("pause", 1);
        host.Step();
        host.Scene.Find("MusicSlider")!.GetComponent<UiSlider>()!.Value = 0.25f;
        host.Scene.Find("SoundSlider")!.GetComponent<UiSlider>()!.Value = 0.75f;
        host.Step();

        // The button is clicked at its own centre, wherever the layout puts it. The 62 steps leave
        // time for the scene change that restart and menu bring, while Resume stays in the level.
        Click(host, ShippedScenes.Centre(host.Scene.Find(button)!.GetComponent<UiButton>()!));
        host.Step(62);
        Assert.Equal(next, host.Scene.Name);
        Assert.Equal((0.25f, 0.75f), (host.Runtime.Preferences.GetFloat("musicVolume"), host.Runtime.Preferences.GetFloat("soundVolume")));
        // Read from the scene now showing, so after a restart or a return to the menu the new
        // music source must have taken up the saved volume.
        Assert.Equal(0.25f, host.Scene.Find("Music")!.GetComponent<AudioSource>()!.Volume);
    }

    [Fact]
    public void The_hero_dying_shows_the_death_screen_whose_restart_starts_the_level_again()
    {
        var host = StartLevel();
        var level = host.Scene;
        // Health is set to 0 directly, and the death screen must come from the value alone within
        // two steps.
        level.Find("Zori")!.GetComponent<Health>()!.health = 0;
        host.Step(2);
        Assert.True(level.Find("DeadScreen")!.ActiveSelf);
        Assert.All(["LeftButton", "RightButton", "FireButton", "JumpButton", "PauseButton", "Shields", "Wallet"],
            name => Assert.False(level.Find(name)!.ActiveSelf, name));

        Click(host, new Vector2(640f, 400f));
        host.Step(62);
        // The name is Level_1 before and after, so only a different scene object proves that the
        // level was started again.
        Assert.NotSame(level, host.Scene);
        Assert.Equal("Level_1", host.Scene.Name);
        Assert.NotNull(host.Scene.Find("Zori"));
    }
}
