using Blastline.Desktop.Recording;
using Blastline.Engine.Content;
using Blastline.Engine.Hosting;
using Blastline.Engine.Input;
using Blastline.Engine.Objects;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Economy;
using Blastline.Game.Enemies;
using Blastline.Game.Flow;
using Blastline.Game.Props;
using Blastline.Tests.Levels.Routes;

namespace Blastline.Tests.Levels;

/// <summary>
/// Every level played from the main menu's level select to its level-complete screen. The committed
/// recording (tests/recordings/level_N-playthrough.rec) is what `--replay` plays; the route it was recorded
/// from finds its own way, so when a level changes and only its recording fails, record it again with
/// BLASTLINE_RERECORD=1 set while running these tests. Level 1 starts on a fresh store; the others on the
/// store CI replays them with, which has every level unlocked and the AK equipped.
/// </summary>
public sealed class LevelPlaythroughTests
{
    private const ulong Seed = 20261223;
    private const string StartScene = "MainMenu";

    /// <summary>Each level's route and the longest its recorded run may take, in seconds of level clock.</summary>
    internal static readonly Dictionary<int, (Func<Pad, LevelRoute> Route, float MaxSeconds)> Levels = new()
    {
        [1] = (pad => new Level1Route(pad), 240f),
        [2] = (pad => new Level2Route(pad), 240f),
        [3] = (pad => new Level3Route(pad), 300f),
        [4] = (pad => new Level4Route(pad), 300f),
        [5] = (pad => new Level5Route(pad), 300f),
        [6] = (pad => new Level6Route(pad), 330f),
        [7] = (pad => new Level7Route(pad), 330f),
        [8] = (pad => new Level8Route(pad), 480f),
    };

    public static TheoryData<int> Numbers => [.. Levels.Keys];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_recorded_playthrough_sets_the_bomb_off_and_finishes_the_level(int level)
    {
        var recording = ReadRecording(level);
        var host = NewHost(level, recording.Seed, recording.Scene);
        bool sawNotice = false;
        PlayBack(host, recording, () => sawNotice |= host.Scene.Find("BombMessage")?.ActiveSelf == true);

        AssertCompleted(host, level);
        // A level that ends with its boss has its exit sealed beyond the hall: nobody walks into it.
        if (!EndsWithItsBoss(host.Scene))
            Assert.True(sawNotice, "walking into the exit before the bomb went off showed no notice");
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_route_the_recording_was_made_from_still_finds_its_way_through_the_level(int level)
    {
        var host = NewHost(level, Seed, StartScene);
        var recording = new StringWriter { NewLine = "\n" };
        RecordingFormat.WriteHeader(recording, Seed, StartScene);

        Levels[level].Route(new Pad(host, recording)).Play();

        AssertCompleted(host, level);
        if (Environment.GetEnvironmentVariable("BLASTLINE_RERECORD") is { Length: > 0 })
            File.WriteAllText(RecordingPath(level), recording.ToString());
    }

    /// <summary>Feeds a recording's frames to the host as the desktop's replay does, with a look after each frame.</summary>
    internal static void PlayBack(HeadlessHost host, Recording recording, Action? afterFrame = null)
    {
        var replay = new Replay(recording);
        var events = new List<InputEvent>();
        while (replay.Next(events, out float seconds))
        {
            foreach (var e in events)
                host.Input.Push(e);
            events.Clear();
            host.Runtime.Frame(seconds);
            afterFrame?.Invoke();
        }
    }

    /// <summary>Plays level N's committed recording on the host from its first scene, as `--replay` does.</summary>
    internal static void PlayRecording(HeadlessHost host, int level)
    {
        var recording = ReadRecording(level);
        host.Runtime.Random.Reseed(recording.Seed);
        host.Start(recording.Scene);
        PlayBack(host, recording);
    }

    internal static Recording ReadRecording(int level)
    {
        string path = RecordingPath(level);
        using var reader = new StreamReader(path);
        return RecordingFormat.Read(reader, path);
    }

    internal static string RecordingPath(int level) =>
        Path.Combine(ContentStore.FindContentRoot(), "..", "tests", "recordings", $"level_{level}-playthrough.rec");

    /// <summary>The store CI replays levels 2 and on with: every level unlocked, the AK equipped.</summary>
    internal static string UnlockedStorePath =>
        Path.Combine(ContentStore.FindContentRoot(), "..", "tests", "recordings", "unlocked-preferences.txt");

    private static HeadlessHost NewHost(int level, ulong seed, string scene)
    {
        var host = HostFor(level);
        host.Runtime.Random.Reseed(seed);
        return host.Start(scene);
    }

    /// <summary>A game on the store the level's run starts from: a new player's for Level 1, every level unlocked after it.</summary>
    internal static HeadlessHost HostFor(int level) => level == 1 ? new HeadlessHost() : new HeadlessHost(UnlockedStore());

    /// <summary>A copy of the unlocked store in a folder of its own, so the run cannot change the committed file.</summary>
    internal static IPreferences UnlockedStore()
    {
        string folder = Directory.CreateTempSubdirectory("blastline-level").FullName;
        string copy = Path.Combine(folder, "preferences.txt");
        File.Copy(UnlockedStorePath, copy);
        return FilePreferences.Open(copy, new MemoryLog());
    }

    /// <summary>Whether the level is finished by its boss's defeat rather than by walking out of the exit.</summary>
    private static bool EndsWithItsBoss(Scene scene) => scene.FindComponent<Level_Complete_On_Show>() is not null;

    private static void AssertCompleted(HeadlessHost host, int level)
    {
        var scene = host.Scene;
        Assert.Equal($"Level_{level}", scene.Name);
        Assert.NotNull(scene.Find("Zori"));
        Assert.True(scene.Find("AK_Equipper")!.ActiveSelf, "the route is played with the AK");

        if (EndsWithItsBoss(scene))
            Assert.Null(scene.FindComponent<MechaStructor>());
        var bomb = scene.Find("Bomb")!.GetComponent<Bomb>()!;
        Assert.True(bomb.Health <= 0 && bomb.isBoomed_1 && bomb.isBoomed_2 && bomb.isBoomed_3, $"bomb at {bomb.Health}");
        Assert.True(scene.Find("Exit")!.GetComponent<TriggerLevelComplete>()!.TimeOn);
        Assert.True(scene.Find("LevelCompleteScreen")!.ActiveSelf);
        Assert.True(scene.Find("ShopButton")!.ActiveSelf);
        Assert.False(scene.Find("FireButton")!.ActiveSelf);

        var clock = scene.Find("Clock")!.GetComponent<Blastline.Game.Flow.Timer>()!;
        Assert.InRange(clock.TheTime, 30f, Levels[level].MaxSeconds);
        Assert.Equal(clock.Txt!.Text, clock.Txt2!.Text);
        Assert.True(Game_Manager_Script.moneyAmount > 0, "the way through picks up coins");
        Assert.Contains(host.Log.Lines, l => l.StartsWith($"level complete: Level_{level}, time ", StringComparison.Ordinal));
    }
}
