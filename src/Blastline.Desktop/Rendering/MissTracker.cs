namespace Blastline.Desktop.Rendering;

/// <summary>
/// What the atlas was asked for and did not hold, frame by frame: something missed in two frames running
/// is wanted, with what drawing it there takes, while what is asked for once (text that changes in every
/// frame) never takes room.
/// </summary>
internal sealed class MissTracker<TKey, TValue> where TKey : IEquatable<TKey>
{
    private HashSet<TKey> _missed = [];
    private HashSet<TKey> _missedBefore = [];

    /// <summary>Missed in this frame and the one before; the atlas empties it once it has placed them.</summary>
    public Dictionary<TKey, TValue> Wanted { get; } = [];

    public void Miss(in TKey key, TValue value)
    {
        if (_missedBefore.Contains(key))
            Wanted[key] = value;
        _missed.Add(key);
    }

    public void NextFrame()
    {
        (_missedBefore, _missed) = (_missed, _missedBefore);
        _missed.Clear();
    }
}
