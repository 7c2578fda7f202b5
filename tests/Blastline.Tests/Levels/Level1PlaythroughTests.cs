/*
 * Takes level 1 from the main menu to its completed state in two ways and holds both to the same
 * AssertCompleted. One test feeds the committed recording to a host frame by frame, and the other
 * lets Level1Route find its way while a Pad writes down its input. With the environment variable
 * set, that second run replaces the recording the first one reads.
 */
using Blastline.Desktop.Recording;
using Blastline.Engine.Content;
using Blastline.Engine.Hosting;
using Blastline.Engine.Input;
using Blastline.Game.Economy;
using Blastline.Game.Flow;
using Blastline.Game.Props;

namespace Blastline.Tests.Levels;

/// <summary>
/// Level 1 played from the main menu's level select to its level-complete screen. The committed recording
/// is what `--replay` plays; the route it was recorded from finds its own way, so when the level changes
/// and only the recording fails, record it again with BLASTLINE_RERECORD=1 set while running these tests.
/// </summary>
public sealed class Level1PlaythroughTests
{
    /// <summary>
    /// The route's run and the header of its recording share this seed, so a replay starts from the
    /// same random state.
    /// </summary>
    private const ulong Seed = 20261223;
    private const string StartScene = "MainMenu";
    private const float FourMinutes = 240f;

    private static string RecordingPath =>
        Path.Combine(ContentStore.FindContentRoot(), "..", "tests", "recordings", "level_1-playthrough.rec");

    [Fact]
    public void The_recorded_playthrough_sets_the_bomb_off_and_finishes_level_1_with_the_AK_in_under_four_minutes()
    {
        using var reader = new StreamReader(RecordingPath);
        var recording = RecordingFormat.Read(reader, RecordingPath);
        var host = NewHost(recording.Seed, recording.Scene);
        var replay = new Replay(recording);
        var events = new List<InputEvent>();
        bool sawNotice = false;
        while (replay.Next(events, out float seconds))
        {
            // A frame's events go in before the frame runs, with the recorded length, and the list
            // is emptied so that none is pushed twice.
            foreach (var e in events)
                host.Input.Push(e);
            events.Clear();
            host.Runtime.Frame(seconds);
            // The notice may be gone by the end, so one sighting in any frame is remembered. The
            // menu has no such object, hence the null check.
            sawNotice |= host.Scene.Find("BombMessage")?.ActiveSelf == true;
        }

        AssertCompleted(host);
        Assert.True(sawNotice, "walking into the exit before the bomb went off showed no notice");
    }

    [Fact]
    public void The_route_the_recording_was_made_from_still_finds_its_way_through_level_1()
    {
        var host = NewHost(Seed, StartScene);
        // A fixed line ending keeps the recording the same on every platform.
        var recording = new StringWriter { NewLine = "\n" };
        RecordingFormat.WriteHeader(recording, Seed, StartScene);

        new Level1Route(new Pad(host, recording)).Play();

        // The check comes before the write, so a route that failed to finish cannot overwrite the
        // recording. An empty variable counts as unset.
        AssertCompleted(host);
        if (Environment.GetEnvironmentVariable("BLASTLINE_RERECORD") is { Length: > 0 })
            File.WriteAllText(RecordingPath, recording.ToString());
    }

    private static HeadlessHost NewHost(ulong seed, string scene)
    {
        // Seeding must come before the start, or the scene's first draws would not follow the
        // seed.
        var host = new HeadlessHost();
        host.Runtime.Random.Reseed(seed);
        return host.Start(scene);
    }

    private static void AssertCompleted(HeadlessHost host)
    {
        var level = host.Scene;
        Assert.Equal("Level_1", level.Name);
        Assert.NotNull(level.Find("Zori"));
        Assert.True(level.Find("AK_Equipper")!.ActiveSelf, "the level select equips the AK");

        // The bomb must be out of health and through all three of its boom flags, not just hit.
        var bomb = level.Find("Bomb")!.GetComponent<Bomb>()!;
        Assert.True(bomb.Health <= 0 && bomb.isBoomed_1 && bomb.isBoomed_2 && bomb.isBoomed_3, $"bomb at {bomb.Health}");
        Assert.True(level.Find("Exit")!.GetComponent<TriggerLevelComplete>()!.TimeOn);
        Assert.True(level.Find("LevelCompleteScreen")!.ActiveSelf);
        Assert.True(level.Find("ShopButton")!.ActiveSelf);
        Assert.False(level.Find("FireButton")!.ActiveSelf);

        var clock = level.Find("Clock")!.GetComponent<Blastline.Game.Flow.Timer>()!;
        // The lower bound of 30 seconds catches a clock that hardly ran, the upper one a run of
        // over four minutes.
        Assert.InRange(clock.TheTime, 30f, FourMinutes);
        Assert.Equal(clock.Txt!.Text, clock.Txt2!.Text);
        Assert.True(Game_Manager_Script.moneyAmount > 0, "the way through picks up coins");
    }
}
