using Blastline.Bench.Scenes;
using Blastline.Desktop.Recording;
using Blastline.Engine.Hosting;
using Blastline.Engine.Input;

namespace Blastline.Bench;

/// <summary>
/// Plays a recorded run headless, with its own frame times and input, and times the frames spent in
/// the named scene (the recording may start elsewhere, say in the main menu's level select). The run is
/// played twice: the first leaves the ghost of its best time, the second is timed racing that ghost.
/// </summary>
internal static class ReplayBench
{
    private const int WarmUpFrames = 60;

    public static int Run(string scene, string path)
    {
        Recording recording;
        using (var reader = new StreamReader(path))
            recording = RecordingFormat.Read(reader, path);
        var host = new HeadlessHost();
        host.Audio.Recording = false;
        Play(host, recording, scene, figures: null);
        bool ghost = host.Runtime.Services.Files.Read($"ghost-{scene}.txt") is not null;

        var figures = new FrameFigures(recording.Frames.Count);
        Play(host, recording, scene, figures);
        if (figures.Frames == 0)
        {
            Console.Error.WriteLine($"the recording spends fewer than {WarmUpFrames} frames in {scene}");
            return 1;
        }
        Console.WriteLine($"scene {scene} replayed from {Path.GetFileName(path)}{(ghost ? ", beside the ghost of its first play" : "")}: {figures.Frames} frames timed after {WarmUpFrames} of warm-up in the scene");
        figures.Print("frame");
        return 0;
    }

    private static void Play(HeadlessHost host, Recording recording, string scene, FrameFigures? figures)
    {
        host.Runtime.Random.Reseed(recording.Seed);
        host.Start(recording.Scene);
        var replay = new Replay(recording);
        var events = new List<InputEvent>(16);
        int inScene = 0;
        while (replay.Next(events, out float seconds))
        {
            foreach (var e in events)
                host.Input.Push(e);
            events.Clear();
            bool timed = figures is not null && host.Scene.Name == scene && ++inScene > WarmUpFrames;
            if (timed)
                figures!.Measure(host, seconds);
            else
                host.Step(1, seconds);
        }
    }
}
