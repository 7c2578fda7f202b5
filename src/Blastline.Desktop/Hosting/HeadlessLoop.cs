using System.Diagnostics;
using Blastline.Desktop.Cli;
using Blastline.Engine.Services;

namespace Blastline.Desktop.Hosting;

/// <summary>The frame loop without a window: fixed 1/60 s frames, or the recorded ones, as fast as they run.</summary>
internal static class HeadlessLoop
{
    private const float FrameSeconds = 1f / 60f;

    public static int Run(GameSession session, LaunchOptions options, FrameStats stats, IShell shell)
    {
        session.LoadStartedScene();
        while (!shell.QuitRequested)
        {
            long start = Stopwatch.GetTimestamp();
            float seconds = FrameSeconds;
            if (session.Replaying && !session.ReplayNext(out seconds))
                break;
            session.Step(seconds);
            if (session.Runtime.Scenes.Failure is { } failure)
            {
                // Without a screen to show the problems on, the run ends on them.
                Console.Error.WriteLine($"scene '{failure.Scene}' does not load:");
                foreach (string problem in failure.Problems)
                    Console.Error.WriteLine($"  {problem}");
                return 1;
            }
            double elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            stats.Add(elapsed, elapsed, session.Runtime.Time.RealClock, session.Runtime.ActiveScene);
            if (stats.Frames == options.Frames)
                break;
        }
        return 0;
    }
}
