using Blastline.Engine.Input;

namespace Blastline.Desktop.Recording;

/// <summary>
/// A recorded run: the random seed, the scene it started in, and for every frame its length and the
/// input events that went into it. Played back with the same frame lengths, it repeats the run exactly.
/// </summary>
public sealed class Recording(ulong seed, string scene)
{
    private readonly List<RecordedFrame> _frames = [];
    private readonly List<InputEvent> _events = [];

    public ulong Seed { get; } = seed;

    /// <summary>Name of the scene the run started in.</summary>
    public string Scene { get; } = scene;

    public IReadOnlyList<RecordedFrame> Frames => _frames;

    /// <summary>The events of one frame.</summary>
    public ReadOnlySpan<InputEvent> EventsOf(RecordedFrame frame) =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_events).Slice(frame.FirstEvent, frame.EventCount);

    public void AddFrame(float seconds, ReadOnlySpan<InputEvent> events)
    {
        _frames.Add(new RecordedFrame(seconds, _events.Count, events.Length));
        _events.AddRange(events);
    }
}

/// <summary>One frame of a recording: its length in seconds and where its events are.</summary>
public readonly record struct RecordedFrame(float Seconds, int FirstEvent, int EventCount);
