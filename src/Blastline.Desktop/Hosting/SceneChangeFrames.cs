namespace Blastline.Desktop.Hosting;

/// <summary>
/// The longest of the first frames of each scene a run changes to, which is where loading shows as a
/// hitch: the frame the change happens in and the two after it (the new scene's starts and first steps).
/// Room for the changes is made once, so noting them allocates nothing.
/// </summary>
internal sealed class SceneChangeFrames
{
    /// <summary>The frame of the change and the ones after it that count towards it.</summary>
    public const int FramesCounted = 3;

    private const int Kept = 64;

    private readonly Change[] _changes = new Change[Kept];
    private object? _scene;
    private int _count;
    private int _left;

    public int Count => _count;

    /// <summary>Notes a frame that ended with <paramref name="scene"/> running; the first scene of the run is its start, not a change.</summary>
    public void Add(int frame, object? scene, string name, double frameMilliseconds, double workMilliseconds)
    {
        if (!ReferenceEquals(scene, _scene))
        {
            bool first = _scene is null;
            _scene = scene;
            _left = first || _count == Kept ? 0 : FramesCounted;
            if (_left > 0)
                _changes[_count++] = new Change(name, frame, 0, 0);
        }
        if (_left == 0)
            return;
        _left--;
        ref var change = ref _changes[_count - 1];
        change.Longest = Math.Max(change.Longest, frameMilliseconds);
        change.Work = Math.Max(change.Work, workMilliseconds);
    }

    public void Print(TextWriter output)
    {
        for (int i = 0; i < _count; i++)
        {
            var c = _changes[i];
            output.WriteLine($"scene change to {c.Scene} at frame {c.Frame}: longest frame {c.Longest:F1} ms, longest work {c.Work:F1} ms (of it and the {FramesCounted - 1} frames after)");
        }
    }

    private record struct Change(string Scene, int Frame, double Longest, double Work);
}
