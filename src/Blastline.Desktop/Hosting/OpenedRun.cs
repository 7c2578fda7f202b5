using Blastline.Desktop.Audio;
using Blastline.Desktop.Cli;
using Blastline.Desktop.Recording;
using Blastline.Desktop.Settings;
using Blastline.Engine;
using Blastline.Engine.Content;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Flow;

namespace Blastline.Desktop.Hosting;

/// <summary>What a run is started from: the command line, the settings, the replay, the content, the data folder and the log.</summary>
internal sealed record LaunchContext(LaunchOptions Options, GameSettings Settings, Replay? Replay, ContentStore Content, string DataDir, FileLog Log);

/// <summary>
/// The part of a run that needs no window: the sound device, the shell, the runtime with the saved
/// progress, the recorder and the first scene, built. A windowed run makes it on another thread while
/// the window opens, which takes about as long; nothing else uses any of it until then.
/// </summary>
internal sealed class OpenedRun : IDisposable
{
    private OpenedRun(IAudioDevice audio, DesktopShell shell, Runtime runtime, Recorder? recorder)
    {
        Audio = audio;
        Shell = shell;
        Runtime = runtime;
        Recorder = recorder;
    }

    public IAudioDevice Audio { get; }

    public DesktopShell Shell { get; }

    public Runtime Runtime { get; }

    public Recorder? Recorder { get; }

    public static OpenedRun Open(LaunchContext launch)
    {
        var (options, settings, replay, content, dataDir, log) = launch;
        var audio = options.Headless ? new SilentAudio() : RaylibAudio.Open(log);
        Recorder? recorder = null;
        try
        {
            var shell = new DesktopShell(log, options.Headless);
            var ads = new LocalAds(AdCards.Read(Path.Combine(content.Root, "ad_cards.txt")));
            var gameOptions = OptionEntries.From(settings);
            _ = new SettingsSaver(Path.Combine(dataDir, "settings.txt"), gameOptions, settings, log, replaying: replay is not null);
            var runtime = new Runtime(new RuntimeServices
            {
                Preferences = FirstRun.Open(Path.Combine(dataDir, "preferences.txt"), log),
                Records = FileRecords.Open(Path.Combine(dataDir, "results.txt"), "results", log),
                Files = new FolderDataFiles(Path.Combine(dataDir, "runs"), log),
                Ads = ads,
                Log = log,
                Shell = shell,
                Audio = audio,
                Resources = content,
                Options = gameOptions,
            });
            runtime.UseScenes(content);
            ads.Attach(runtime);
            TellAboutStartup(runtime, settings, dataDir);

            int first = replay is null
                ? SceneChoice.Resolve(BuildList(content), options.Scene)
                : SceneChoice.Resolve(BuildList(content), replay.Recording.Scene, $"the scene of {options.ReplayPath},");
            ulong seed = replay?.Recording.Seed ?? (ulong)Random.Shared.NextInt64();
            runtime.Random.Reseed(seed);
            recorder = options.RecordPath is null ? null : new Recorder(options.RecordPath, seed, content.BuildList[first]);
            StartScene(runtime, first);
            return new OpenedRun(audio, shell, runtime, recorder);
        }
        catch
        {
            recorder?.Dispose();
            audio.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        Recorder?.Dispose();
        Audio.Dispose();
    }

    /// <summary>What the player must hear of before playing: settings that were not used, progress that cannot be saved.</summary>
    private static void TellAboutStartup(Runtime runtime, GameSettings settings, string dataDir)
    {
        foreach (string problem in settings.Problems)
        {
            runtime.Log.Write($"settings: {problem} (left at its default)");
            runtime.Notices.Post($"Setting not used: {problem}");
        }
        if (!DataDirectory.CanWrite(dataDir))
        {
            runtime.Log.Write($"data folder {dataDir} cannot be written: progress will not be saved");
            runtime.Notices.Post($"Progress cannot be saved: the folder {dataDir} cannot be written.");
        }
    }

    private static IReadOnlyList<string> BuildList(ContentStore content)
    {
        try
        {
            return content.BuildList;
        }
        catch (ContentException ex)
        {
            throw new StartupException(ex.Message);
        }
    }

    private static void StartScene(Runtime runtime, int buildIndex)
    {
        try
        {
            runtime.Scenes.StartAt(buildIndex);
        }
        catch (ContentException ex)
        {
            throw new StartupException($"scene '{runtime.Scenes.BuildList[buildIndex]}' cannot start: {ex.Message}");
        }
    }
}
