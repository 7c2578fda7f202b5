using System.Runtime.CompilerServices;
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

/// <summary>Puts a run together from the command line: settings, data folder, services, content, first scene, loop.</summary>
internal static class Launcher
{
    public static int Run(LaunchOptions options)
    {
        OutputPaths.Check(options);
        string contentRoot = FindContent();
        string dataDir = ResolveDataDir(options.DataDir);
        var settings = SettingsReader.Load(Path.Combine(contentRoot, "settings.txt"), Path.Combine(dataDir, "settings.txt"));
        var replay = options.ReplayPath is null ? null : Replay.Load(options.ReplayPath);

        using var log = new FileLog(Path.Combine(dataDir, "blastline.log"));
        if (log.Problem is { } unlogged)
            Console.Error.WriteLine($"blastline: {unlogged}; it goes to standard error only");
        // Scenes name the game's components, which the content store finds among the loaded assemblies;
        // nothing else touches the game's assembly before the first scene is read, so load it now.
        RuntimeHelpers.RunModuleConstructor(typeof(Blastline.Game.Core.Tags).Module.ModuleHandle);
        var content = new ContentStore(contentRoot);
        // The map is drawn in software, so it needs neither a window nor a sound device.
        bool windowed = !options.Headless && options.MapPath is null;
        if (windowed)
        {
            ReadFirstSceneAhead(content, options, replay);
            GameWindow.Open(settings);
        }
        try
        {
            return RunOpened(options with { Headless = !windowed }, settings, replay, content, dataDir, log);
        }
        finally
        {
            if (windowed)
                GameWindow.Close();
        }
    }

    /// <summary>
    /// The first scene's files are read on another thread while the window opens, which takes about as
    /// long; a scene that cannot be chosen or read is reported where the run starts it, as without this.
    /// </summary>
    private static void ReadFirstSceneAhead(ContentStore content, LaunchOptions options, Replay? replay)
    {
        try
        {
            var list = content.BuildList;
            content.ReadAhead(list[SceneChoice.Resolve(list, replay?.Recording.Scene ?? options.Scene)]);
        }
        catch (Exception ex) when (ex is ContentException or CommandLineException)
        {
            // Left for the start of the scene to report.
        }
    }

    private static int RunOpened(LaunchOptions options, GameSettings settings, Replay? replay, ContentStore content, string dataDir, FileLog log)
    {
        using var audio = options.Headless ? new SilentAudio() : RaylibAudio.Open(log);
        var shell = new DesktopShell(log, options.Headless);
        string contentRoot = content.Root;
        var ads = new LocalAds(AdCards.Read(Path.Combine(contentRoot, "ad_cards.txt")));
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
        using var recorder = options.RecordPath is null ? null : new Recorder(options.RecordPath, seed, content.BuildList[first]);
        StartScene(runtime, first);
        if (options.MapPath is { } mapPath)
            return LevelMapRun.Write(runtime.ActiveScene!, mapPath, options.MapScale ?? Rendering.Map.LevelMapPainter.DefaultScale, log);

        var session = new GameSession(runtime, audio, recorder, replay);
        var stats = new FrameStats();
        int exitCode = options.Headless
            ? HeadlessLoop.Run(session, options, stats, shell)
            : new WindowLoop(session, content, options, settings, Path.Combine(contentRoot, "fonts"), dataDir, log).Run(stats, shell);
        if (options.Stats)
            stats.Print(Console.Out);
        return exitCode;
    }

    private static string ResolveDataDir(string? requested)
    {
        try
        {
            return DataDirectory.Resolve(requested);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // Only the platform's own folder gets here (a given one was checked): play on without saving.
            string fallback = Path.Combine(Path.GetTempPath(), "blastline-unsaved");
            Console.Error.WriteLine($"blastline: the data folder cannot be made ({ex.Message}); progress will not be saved");
            return DataDirectory.Resolve(fallback);
        }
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

    private static string FindContent()
    {
        try
        {
            return ContentStore.FindContentRoot();
        }
        catch (DirectoryNotFoundException ex)
        {
            throw new StartupException($"the game's content folder was not found: {ex.Message}");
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
