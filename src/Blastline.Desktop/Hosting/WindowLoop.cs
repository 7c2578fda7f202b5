/*
 * Plays the game in a window until the window closes, the shell asks to quit, a replay runs out or
 * the frame limit is reached. Run creates the renderer and hooks it up to the session and the
 * content store, then hands over to Loop. Each pass of Loop fills the session's events from the
 * devices, or takes a recorded frame, then steps the session, draws and presents. The time
 * measured over one pass becomes the step length of the next live pass.
 */
using System.Diagnostics;
using Blastline.Desktop.Cli;
using Blastline.Desktop.Input;
using Blastline.Desktop.Rendering;
using Blastline.Desktop.Settings;
using Blastline.Engine.Content;
using Blastline.Engine.Services;
using Raylib_cs;

namespace Blastline.Desktop.Hosting;

/// <summary>The frame loop with a window: devices (or the recording), the frame, the drawing, until the game ends.</summary>
internal sealed class WindowLoop(GameSession session, ContentStore content, LaunchOptions options, GameSettings settings, string fontsFolder, string dataDir, ILog log)
{
    // A frame longer than this (a dragged window, a breakpoint) counts as this long, so the game does not leap.
    private const float MaxFrameSeconds = 0.1f;

    public int Run(FrameStats stats, IShell shell)
    {
        using var renderer = new FrameRenderer(fontsFolder, log);
        // Both hooks are set before Loop loads the first scene, so they are in place for its
        // assets as well.
        session.SceneStarted = assets => renderer.Textures.UseOnly(assets.Sheets);
        content.AssetsReadAhead = assets => renderer.Textures.Decodes.Ahead(assets.Sheets);
        try
        {
            return Loop(renderer, stats, shell);
        }
        finally
        {
            // The callback holds the renderer, which is disposed as this method returns, so the
            // store must let go of it first.
            content.AssetsReadAhead = null;
        }
    }

    private int Loop(FrameRenderer renderer, FrameStats stats, IShell shell)
    {
        session.LoadStartedScene();
        var runtime = session.Runtime;
        var game = runtime.Services.Options;
        var controls = new ControlInput(game.Bindings);
        var pointers = new PointerInput();
        var raw = new RawPresses();
        var focusPause = new FocusPause(game);
        // A rate other than -1 differs from this, so the first pass hands it to Raylib.
        int targetFps = -1;

        long previous = Stopwatch.GetTimestamp();
        // The first live pass has no earlier frame to measure, so it steps by a sixtieth of a
        // second.
        float seconds = 1f / 60f;
        while (!Raylib.WindowShouldClose() && !shell.QuitRequested)
        {
            long start = Stopwatch.GetTimestamp();
            GameWindow.FollowFullscreen(game);
            renderer.UpdateLetterbox();
            // Taking the keys empties Raylib's queue, so it happens once per pass and before both
            // readers of them: the key check below and raw.Read.
            raw.Take();
            if (GameWindow.GameKeyPressed(raw.Keys))
                renderer.Problems = null;
            if (GameWindow.ReloadKeyPressed())
                Reload(renderer);
            if (session.Replaying)
            {
                // The recorded length replaces the measured one, and the devices are not read, so
                // a replay depends on neither. With no frame left the loop ends before another
                // step.
                if (!session.ReplayNext(out seconds))
                    break;
            }
            else
            {
                bool focused = Raylib.IsWindowFocused();
                // When this is false the readers are still called, so that they release what was
                // held.
                bool listening = !settings.PauseWhenUnfocused || focused;
                controls.Read(session.Events, listening);
                raw.Read(session.Events, runtime.Interface.Capture.Active, listening);
                pointers.Read(session.Events, renderer.Letterbox, listening);
                // This gets the focus itself rather than listening, because losing the focus is
                // what it reacts to.
                focusPause.Read(session.Events, focused, runtime.Time.TimeScale);
            }
            session.Step(seconds);
            if (runtime.Scenes.Failure is { } failure)
            {
                renderer.Problems = new ContentProblems($"'{failure.Scene}' does not load, so you stay where you were.", failure.Problems);
                // Cleared once shown; otherwise the next pass would bring the message back after a
                // key had dismissed it.
                runtime.Scenes.ClearFailure();
            }

            if (runtime.Time.TargetFrameRate != targetFps)
            {
                targetFps = runtime.Time.TargetFrameRate;
                // A negative rate becomes 0, which Raylib takes as no limit. The field compared
                // above keeps the unclamped value, so the call is not repeated each frame.
                Raylib.SetTargetFPS(Math.Max(0, targetFps));
            }
            // The last frame is the one --screenshot takes, and a replay or a close can end the run at any frame.
            bool screenshot = GameWindow.ScreenshotKeyPressed();
            renderer.Compose(runtime, keepCanvas: screenshot || options.ScreenshotPath is not null);
            if (screenshot)
                SaveScreenshot(renderer, Screenshots.NextPath(dataDir));
            // Measured before Present, so time spent presenting counts towards the frame but not
            // towards the work.
            double work = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            renderer.Present();

            long now = Stopwatch.GetTimestamp();
            var frame = Stopwatch.GetElapsedTime(previous, now);
            previous = now;
            stats.Add(frame.TotalMilliseconds, work, runtime.Time.RealClock, runtime.ActiveScene);
            // The statistics above get the full time and only the game step is capped: a stall of
            // 2.5 s is noted as 2500 ms but steps the game by 0.1 s.
            seconds = MathF.Min((float)frame.TotalSeconds, MaxFrameSeconds);
            if (stats.Frames == options.Frames)
                break;
        }

        // Reached from every way out of the loop; a requested screenshot that can't be saved turns
        // the exit code into 1.
        if (options.ScreenshotPath is { } path && !SaveScreenshot(renderer, path))
            return 1;
        return 0;
    }

    private void Reload(FrameRenderer renderer)
    {
        // Read before the reload, so the log names the scene that was running when the key was
        // pressed.
        string name = session.Runtime.ActiveScene?.Name ?? "(none)";
        // A recording holds input only; a scene rebuilt from other files midway would not replay.
        if (session.Replaying || session.Recording)
        {
            log.Write("reload: not while a run is recorded or replayed");
            return;
        }
        var problems = session.Reload(content);
        if (problems.Count == 0)
        {
            renderer.Problems = null;
            // The textures are forgotten before the scene loads, so images held from before the
            // reload are not used for it.
            renderer.Textures.Forget();
            session.LoadStartedScene();
            log.Write($"reload: {name} read again from its files and restarted");
            return;
        }
        renderer.Problems = new ContentProblems("Reload failed; the old scene runs on.", problems);
        log.Write($"reload: {name} did not load, so it runs on as it was; {problems.Count} problem(s):");
        foreach (var problem in problems)
            log.Write($"  {problem}");
    }

    private bool SaveScreenshot(FrameRenderer renderer, string path)
    {
        bool saved = renderer.SaveScreenshot(path);
        log.Write(saved ? $"screenshot: saved {path}" : $"screenshot: could not write {path}");
        return saved;
    }
}
