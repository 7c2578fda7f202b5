using Blastline.Engine.Collections;

namespace Blastline.Engine.Services;

/// <summary>
/// Messages for the player about the game itself rather than the play: settings that could not be used,
/// progress that cannot be saved, a scene that does not load. Each shows for a while of real time,
/// whatever the time scale, and the window draws them over everything.
/// </summary>
public sealed class Notices
{
    /// <summary>How long a notice stays up, in seconds of real time.</summary>
    public const float ShowSeconds = 10f;

    private readonly List<Notice> _shown = [];

    public ListView<Notice> Shown => new(_shown);

    public void Post(string text) => _shown.Add(new Notice(text) { Remaining = ShowSeconds });

    /// <summary>Lowers every notice's time by a frame of real time and lets go of those whose time is up.</summary>
    public void Tick(float unscaledSeconds)
    {
        if (_shown.Count == 0)
            return;
        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            _shown[i].Remaining -= unscaledSeconds;
            if (_shown[i].Remaining <= 0f)
                _shown.RemoveAt(i);
        }
    }

    public void Clear() => _shown.Clear();
}

public sealed class Notice(string text)
{
    public string Text { get; } = text;

    /// <summary>Seconds of real time it still shows.</summary>
    public float Remaining { get; internal set; }
}
