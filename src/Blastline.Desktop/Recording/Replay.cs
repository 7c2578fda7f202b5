using Blastline.Engine.Input;

namespace Blastline.Desktop.Recording;

/// <summary>Hands out a recording's frames in order, in place of the devices and the clock.</summary>
public sealed class Replay(Recording recording)
{
    private int _next;

    public Recording Recording { get; } = recording;

    /// <summary>The next frame's length and events; false once the recording has run out.</summary>
    public bool Next(List<InputEvent> events, out float seconds)
    {
        var frames = Recording.Frames;
        if (_next >= frames.Count)
        {
            seconds = 0f;
            return false;
        }
        var frame = frames[_next++];
        seconds = frame.Seconds;
        foreach (var e in Recording.EventsOf(frame))
            events.Add(e);
        return true;
    }

    public static Replay Load(string path)
    {
        if (!File.Exists(path))
            throw new RecordingFormatException($"{path}: no such recording");
        using var reader = new StreamReader(path);
        return new Replay(RecordingFormat.Read(reader, path));
    }
}
