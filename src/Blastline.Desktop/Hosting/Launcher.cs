using System.Runtime.CompilerServices;
using Blastline.Desktop.Cli;
using Blastline.Desktop.Recording;
using Blastline.Desktop.Settings;
using Blastline.Engine.Content;
using Blastline.Engine.Services;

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
        var launch = new LaunchContext(options with { Headless = !windowed }, settings, replay, content, dataDir, log);
        if (!windowed)
        {
            using var run = OpenedRun.Open(launch);
            return Play(run, launch);
        }
        // Nothing but the drawing needs the window, which takes a while to open: the rest of the run is
        // made meanwhile on another thread, and handed over to this one once the window is there.
        GameWindow.EnsureDisplay();
        var opening = Task.Run(() => OpenedRun.Open(launch));
        OpenWindow(settings, opening);
        try
        {
            using var run = opening.GetAwaiter().GetResult();
            return Play(run, launch);
        }
        finally
        {
            GameWindow.Close();
        }
    }

    /// <summary>Opens the window while the run is made; a window that does not open is what gets reported, and the run made meanwhile is let go.</summary>
    private static void OpenWindow(GameSettings settings, Task<OpenedRun> opening)
    {
        try
        {
            GameWindow.Open(settings);
        }
        catch (StartupException)
        {
            ((IAsyncResult)opening).AsyncWaitHandle.WaitOne();
            if (opening.IsCompletedSuccessfully)
                opening.Result.Dispose();
            throw;
        }
    }

    private static int Play(OpenedRun run, LaunchContext launch)
    {
        var (options, settings, replay, content, dataDir, log) = launch;
        var runtime = run.Runtime;
        if (options.MapPath is { } mapPath)
            return LevelMapRun.Write(runtime.ActiveScene!, mapPath, options.MapScale ?? Rendering.Map.LevelMapPainter.DefaultScale, log);

        var session = new GameSession(runtime, run.Audio, run.Recorder, replay);
        var stats = new FrameStats();
        int exitCode = options.Headless
            ? HeadlessLoop.Run(session, options, stats, run.Shell)
            : new WindowLoop(session, content, options, settings, Path.Combine(content.Root, "fonts"), dataDir, log).Run(stats, run.Shell);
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
}
