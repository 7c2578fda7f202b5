using System.Text;
using Blastline.Engine.Input;

namespace Blastline.Desktop.Recording;

/// <summary>Writes a run's frames to a recording file as they happen; a run cut short keeps what it wrote.</summary>
internal sealed class Recorder : IDisposable
{
    private const int FramesPerFlush = 60;

    private readonly StreamWriter _writer;
    private int _unflushed;

    public Recorder(string path, ulong seed, string scene)
    {
        OutputFile.PrepareFolder(path);
        _writer = new StreamWriter(path, append: false, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false));
        RecordingFormat.WriteHeader(_writer, seed, scene);
    }

    public void Frame(float seconds, ReadOnlySpan<InputEvent> events)
    {
        RecordingFormat.WriteFrame(_writer, seconds, events);
        if (++_unflushed < FramesPerFlush)
            return;
        _writer.Flush();
        _unflushed = 0;
    }

    public void Dispose() => _writer.Dispose();
}
