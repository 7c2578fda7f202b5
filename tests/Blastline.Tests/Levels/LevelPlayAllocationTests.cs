using Blastline.Desktop.Recording;
using Blastline.Engine.Audio;
using Blastline.Engine.Hosting;
using Blastline.Engine.Input;
using Blastline.Game.Flow;

namespace Blastline.Tests.Levels;

/// <summary>
/// A level's recorded run played twice in one game, as a player plays a level again: the second time, the
/// last third of its frames of play, by when the level's lists and pools have grown to its needs, makes no
/// garbage at all, in every level. Late in the levels the hero leaves detection zones again and again,
/// drops through platforms, rides them, breaks medkit crates and fills the physics grids with shots. The frame that completes the level is left out: it logs
/// the completion and writes the results, once.
/// </summary>
public sealed class LevelPlayAllocationTests
{
    private const int WarmUpFrames = 60;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_level_played_again_allocates_nothing_in_the_last_third_of_its_play(int level)
    {
        var recording = LevelPlaythroughTests.ReadRecording(level);
        var host = LevelPlaythroughTests.HostFor(level);
        ((RecordingAudio)host.Runtime.Services.Audio).Recording = false;
        LevelPlaythroughTests.PlayRecording(host, level);

        var bytes = PlayAgain(host, recording, $"Level_{level}", out var exit);

        Assert.True(exit is { TimeOn: true }, "the second run finished the level");
        Assert.Equal(0, bytes.Skip(bytes.Count * 2 / 3).Sum());
    }

    /// <summary>The bytes each frame of play in the level allocated, warm-up, completion and loads left out.</summary>
    private static List<long> PlayAgain(HeadlessHost host, Recording recording, string scene, out TriggerLevelComplete? exit)
    {
        host.Runtime.Random.Reseed(recording.Seed);
        host.Start(recording.Scene);
        var replay = new Replay(recording);
        var events = new List<InputEvent>(16);
        var bytes = new List<long>(recording.Frames.Count);
        int inScene = 0;
        exit = null;
        while (replay.Next(events, out float seconds))
        {
            foreach (var e in events)
                host.Input.Push(e);
            events.Clear();
            bool measured = host.Scene.Name == scene && ++inScene > WarmUpFrames;
            if (measured)
                exit ??= host.Scene.FindComponent<TriggerLevelComplete>();
            bool open = exit is { TimeOn: false };
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Runtime.Frame(seconds);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // A frame that ends by loading another scene is a load, not play.
            if (measured && !(open && exit!.TimeOn) && host.Scene.Name == scene)
                bytes.Add(allocated);
        }
        return bytes;
    }
}
