using Blastline.Bench.Scenes;
using Blastline.Desktop.Recording;
using Blastline.Engine.Hosting;
using Blastline.Engine.Input;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Game.Flow;

namespace Blastline.Bench;

/// <summary>
/// Plays a recorded run headless, with its own frame times and input, and times the frames spent in
/// the named scene (the recording may start elsewhere, say in the main menu's level select). Levels after
/// the first are replayed on the store CI gives them, the unlocked-preferences.txt beside the recording.
/// Each pass plays the run twice: the first leaves the ghost of its best time, the second is timed racing
/// that ghost. The replay is played again until the figures settle. The frame that completes the level
/// (its log line, its results written) is reported apart from the last third's bytes per frame.
/// </summary>
internal static class ReplayBench
{
    private const int WarmUpFrames = 60;

    public static int Run(string scene, string path)
    {
        Recording recording;
        using (var reader = new StreamReader(path))
            recording = RecordingFormat.Read(reader, path);
        var first = Pass(scene, path, recording, out bool ghost);
        if (first.Frames == 0)
        {
            Console.Error.WriteLine($"the recording spends fewer than {WarmUpFrames} frames in {scene}");
            return 1;
        }
        Console.WriteLine($"scene {scene} replayed from {Path.GetFileName(path)}{(ghost ? " beside the ghost of its first play" : "")}: frames after {WarmUpFrames} of warm-up in the scene timed, each pass a fresh replay");
        Settling.Run(() => Pass(scene, path, recording, out _), "frame", first);
        return 0;
    }

    private static FrameFigures Pass(string scene, string path, Recording recording, out bool ghost)
    {
        var host = new HeadlessHost(StoreFor(scene, path));
        host.Audio.Recording = false;
        Play(host, recording, scene, figures: null);
        ghost = host.Runtime.Services.Files.Read($"ghost-{scene}.txt") is not null;
        var figures = new FrameFigures(recording.Frames.Count);
        Play(host, recording, scene, figures);
        return figures;
    }

    private static void Play(HeadlessHost host, Recording recording, string scene, FrameFigures? figures)
    {
        host.Runtime.Random.Reseed(recording.Seed);
        host.Start(recording.Scene);
        var replay = new Replay(recording);
        var events = new List<InputEvent>(16);
        int inScene = 0;
        TriggerLevelComplete? exit = null;
        while (replay.Next(events, out float seconds))
        {
            foreach (var e in events)
                host.Input.Push(e);
            events.Clear();
            bool timed = figures is not null && host.Scene.Name == scene && ++inScene > WarmUpFrames;
            if (timed)
            {
                exit ??= host.Scene.FindComponent<TriggerLevelComplete>();
                bool open = exit is { TimeOn: false };
                figures!.Measure(host, seconds);
                // The frame that finished the level logged it and wrote its results: work done once, not play.
                if (open && exit!.TimeOn)
                    figures.MarkCompletion();
                // The frame that finished the level also built the next scene: that is a load, not play.
                if (host.Scene.Name != scene)
                    figures.DropLast();
            }
            else
                host.Step(1, seconds);
        }
    }

    /// <summary>A copy of the unlocked store for Level_2 and on, so the level select opens them; null (a fresh store) otherwise.</summary>
    private static FilePreferences? StoreFor(string scene, string recordingPath)
    {
        string unlocked = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(recordingPath))!, "unlocked-preferences.txt");
        if (!scene.StartsWith("Level_", StringComparison.Ordinal) || scene == "Level_1" || !File.Exists(unlocked))
            return null;
        string copy = Path.Combine(Directory.CreateTempSubdirectory("blastline-bench").FullName, "preferences.txt");
        File.Copy(unlocked, copy);
        return FilePreferences.Open(copy, new MemoryLog());
    }
}
