/*
 * Checks how a level ends: the exit zone and its bomb, the boss level's shortcut through the same
 * exit, the clock, and the script that records a win or handles a loss. LevelWithExit wires a
 * complete exit with its screens and controls, and the exit tests move objects in and out of it.
 * The clock tests share the exit's TimeOn flag, which stops the timer. The win and loss tests run
 * on a longer build list and watch which scene index becomes active.
 */
using Blastline.Engine;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Blastline.Game.Economy;
using Blastline.Game.Flow;
using Blastline.Game.Props;
using Blastline.Tests.Economy;
using Blastline.Tests.Support;
using Timer = Blastline.Game.Flow.Timer;

namespace Blastline.Tests.Flow;

public sealed class LevelExitTests
{
    /// <summary>
    /// These are the names of public fields on TriggerLevelComplete as well as of the objects made
    /// for them, so renaming a field breaks the lookup.
    /// </summary>
    private static readonly string[] Hidden = ["Left", "Right", "Jump", "Fire", "Pause", "Down", "HP_", "Shield_", "Coins"];

    private sealed record Exit(TestWorld World, TriggerLevelComplete Zone, Bomb Bomb, GameObject[] Hidden);

    private static Exit LevelWithExit()
    {
        var world = Stage.InScene(2);
        var bomb = new Bomb { Health = 1 };
        var exit = new TriggerLevelComplete { Boom = bomb };
        // The fields are filled by reflection, so one list of names drives both the wiring and the
        // later check that the objects are hidden. Single throws if a name has no field.
        var fields = typeof(TriggerLevelComplete).GetFields();
        var hidden = Hidden.Select(name => world.Object(name)).ToArray();
        foreach (var obj in hidden)
            fields.Single(f => f.Name == obj.Name).SetValue(exit, obj);
        foreach (string name in new[] { "LevelComplete", "Shop", "Message" })
        {
            var obj = world.Object(name);
            // These start hidden, so finding one active later proves that the exit showed it.
            obj.SetActive(false);
            fields.Single(f => f.Name == name).SetValue(exit, obj);
        }
        world.Zone("exit", 10f, 0f, size: 2f).AddComponent(exit);
        return new Exit(world, exit, bomb, hidden);
    }

    [Fact]
    public void The_exit_shows_a_notice_while_the_bomb_stands_and_completes_the_level_once_it_is_gone()
    {
        var (world, exit, bomb, hidden) = LevelWithExit();
        var hero = world.Hero(0f, 0f);
        world.Step();
        // The scene was opened at build index 2, and the exit picks that number up without being
        // given it.
        Assert.Equal(2, exit.levelPassed);

        hero.MoveTo(10f, 0f);
        world.Step();
        Assert.True(exit.Message!.ActiveSelf);
        Assert.False(exit.LevelComplete!.ActiveSelf);
        // The hero has to leave and come back, because the outcome is tested on his entry into the
        // zone.
        hero.MoveTo(0f, 0f);
        world.Step();
        Assert.False(exit.Message.ActiveSelf);

        // Zero health is enough to open the exit; the bomb component is never placed on an object
        // here.
        bomb.Health = 0;
        hero.MoveTo(10f, 0f);
        world.Step();
        Assert.True(exit.LevelComplete.ActiveSelf);
        Assert.True(exit.Shop!.ActiveSelf);
        Assert.All(hidden, obj => Assert.False(obj.ActiveSelf, obj.Name));
        Assert.True(exit.TimeOn);
        Assert.Equal(2, exit.sceneIndex);
        Assert.False(exit.Message.ActiveSelf);
    }

    [Fact]
    public void Something_other_than_the_hero_never_completes_the_level_but_its_leaving_hides_the_notice()
    {
        var (world, exit, bomb, _) = LevelWithExit();
        bomb.Health = 0;
        // The crate starts inside the zone with the bomb already at zero, so only its not being
        // the hero keeps the level from completing.
        var crate = world.Object("crate", 10f, 0f);
        crate.AddComponent(new Blastline.Engine.Physics.BoxCollider());
        crate.AddComponent(new Blastline.Engine.Physics.Body { Kind = Blastline.Engine.Physics.BodyKind.Kinematic });
        // Shown by hand, since the crate's entry is not expected to show it; otherwise there would
        // be nothing to hide when the crate leaves.
        exit.Message!.SetActive(true);
        world.Step(2);
        Assert.False(exit.LevelComplete!.ActiveSelf);
        Assert.False(exit.TimeOn);

        crate.MoveTo(0f, 0f);
        world.Step();
        Assert.False(exit.Message.ActiveSelf);
    }

    [Fact]
    public void A_boss_level_s_completion_object_finishes_the_level_through_the_exit_the_frame_after_it_is_shown()
    {
        var (world, exit, bomb, hidden) = LevelWithExit();
        bomb.Health = 0;
        var shown = world.Object("boss beaten");
        // Deactivated before the component is added, so adding it cannot count as being shown.
        shown.SetActive(false);
        shown.AddComponent(new Level_Complete_On_Show { Exit = exit });
        world.Step(3);
        Assert.False(exit.LevelComplete!.ActiveSelf);

        shown.SetActive(true);
        world.Step();
        Assert.True(exit.LevelComplete.ActiveSelf);
        Assert.True(exit.Shop!.ActiveSelf);
        Assert.All(hidden, obj => Assert.False(obj.ActiveSelf, obj.Name));
        Assert.True(exit.TimeOn);
        // Exactly one log line shows that completion ran once, which the active flags alone could
        // not tell.
        Assert.Single(world.LogLines(), l => l.StartsWith("level complete: ", StringComparison.Ordinal));
    }

    /// <summary>
    /// Fractions are cut off, not rounded, so 3599.99 is still 00:59:59. Hours wrap at 60: 219661
    /// is 216000 + 3661 seconds and shows 01:01:01.
    /// </summary>
    public static TheoryData<float, string> ClockTimes => new()
    {
        { 0f, "00:00:00" },
        { 59.9f, "00:00:59" },
        { 65f, "00:01:05" },
        { 3599.99f, "00:59:59" },
        { 3600f, "01:00:00" },
        { 215999f, "59:59:59" },
        { 216000f, "00:00:00" },
        { 219661f, "01:01:01" },
    };

    [Theory]
    [MemberData(nameof(ClockTimes))]
    public void The_clock_shows_whole_hours_minutes_and_seconds_and_wraps_after_60_hours(float seconds, string shown) =>
        Assert.Equal(shown, ClockText.Format(seconds));

    [Fact]
    public void The_clock_runs_at_its_speed_until_the_exit_stops_it_and_then_hands_its_text_on()
    {
        var world = new TestWorld();
        var exit = new TriggerLevelComplete();
        world.Create("exit").AddComponent(exit);
        var label = world.Create("clock").With(new UiText());
        var final = new UiText();
        world.Create("final time").AddComponent(final);
        // The timer sits on the same object as its label and is handed only the final text, so it
        // has to find the label itself.
        var timer = label.GameObject.With(new Timer { speed = 2f, TLC = exit, Txt2 = final });

        // 45 steps are 0.75 seconds, which speed 2 turns into 1.5 on the clock.
        world.Step(45);
        Assert.Equal(1.5f, timer.TheTime, 3);
        Assert.Equal("00:00:01", label.Text);

        // 100 steps in all give 100 / 60 * 2 = 3.33. The 120 steps after the stop would add 4 more
        // if the clock still ran.
        world.Step(55);
        Assert.Equal("00:00:03", label.Text);
        exit.TimeOn = true;
        world.Step(120);
        Assert.Equal(10f / 3f, timer.TheTime, 3);
        Assert.Equal("00:00:03", label.Text);
        Assert.Equal("00:00:03", final.Text);
    }

    /// <summary>
    /// The position in this list is the build index: 0 is the menu, the levels sit at their own
    /// numbers, and the shop comes last at 9.
    /// </summary>
    private static readonly string[] LongList =
        ["MainMenu", "Level_1", "Level_2", "Level_3", "Level_4", "Level_5", "Level_6", "Level_7", "Level_8", "Level_Shop"];

    private static LevelControlScript Labels(TestWorld world)
    {
        // The script is given no references, yet its text fields are read after a step, so these
        // objects must exist under these names beforehand.
        foreach (string name in new[] { "LevelNumber", "GameOverText", "YouWinText" })
            world.Object(name);
        return world.Object("level control").With(new LevelControlScript());
    }

    /// <summary>
    /// Level 2 beats a record of 0 and leads to 3. Level 5 leaves the higher record 7 alone but
    /// still leads to 6. Level 3 returns to the menu and writes nothing even with a record of 0,
    /// while level 8 returns there after writing.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 3, "int LevelPassed 2")]
    [InlineData(5, 7, 6, null)]
    [InlineData(3, 0, 0, null)]
    [InlineData(8, 0, 0, "int LevelPassed 8")]
    public void A_win_records_the_level_when_it_beats_the_record_and_moves_on_a_second_later(int level, int record, int loaded, string? written)
    {
        var store = new RecordingPreferences();
        store.SetInt(SaveKeys.LevelPassed, record);
        // Seeding the record is itself logged as a call, so the log is emptied to leave just what
        // the win writes.
        store.Calls.Clear();
        var world = Stage.InScene(level, new RuntimeServices { Preferences = store }, LongList);
        var control = Labels(world);
        world.Step();
        Assert.False(control.youWinText!.ActiveSelf);

        control.youWin();
        // 59 steps stop one short of a second, which pins the scene change to the sixtieth.
        world.Step(59);
        Assert.Equal(level, world.Runtime.Scenes.ActiveBuildIndex);
        world.Step();

        Assert.Equal(loaded, world.Runtime.Scenes.ActiveBuildIndex);
        string[] writes = written is null ? [] : [written];
        Assert.Equal(writes, store.Calls);
    }

    [Fact]
    public void The_win_and_lose_operations_still_work_in_the_level_after_the_first()
    {
        // The instance is static and outlives a single test, so a leftover from another one is
        // dropped first.
        LevelControlScript.instance = null;
        var world = Stage.InScene(1, buildList: LongList);
        Labels(world);
        world.Step();
        world.Runtime.Scenes.Load(2);
        world.Step();

        // Created while the static field may still refer to the first level's script; the new one
        // must survive and take its place.
        var second = Labels(world);
        world.Step();
        Assert.True(second.Exists);
        Assert.Same(second, LevelControlScript.instance);

        second.youLose();
        Assert.True(second.gameOverText!.ActiveSelf);
        world.StepPastDelay();
        Assert.Equal(0, world.Runtime.Scenes.ActiveBuildIndex);
    }
}
