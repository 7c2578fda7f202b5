using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Animation;

/// <summary>
/// An animation controller: plays the clips of its sheet as named states and shows the current frame
/// on the sprite renderer or interface image of its own object. Starting the state that is already
/// playing leaves it running. A state that plays once and has finished holds its last frame while it is
/// asked for frame after frame (a jump pose, a wreck); asked for again after a frame without a request,
/// it plays again from the start (a hit flash on every hit, a reveal on every entry).
/// </summary>
public sealed class Animator : Component, IRecyclable
{
    // Room for a few flags from the start: the first is often set in play (a hit), where nothing should allocate.
    private readonly Dictionary<string, bool> _flags = new(4, StringComparer.Ordinal);
    private AnimationClip? _clip;
    // The frame of the last request for the current state, to tell a held request from a new one.
    private long _askedInFrame = long.MinValue;
    private SpriteRenderer? _renderer;
    private UiImage? _image;

    /// <summary>The sheet whose clips are this controller's states.</summary>
    public SpriteSheet? Controller;

    /// <summary>The state played when the object is created.</summary>
    public string? DefaultState;

    /// <summary>Name of the state playing now, or null.</summary>
    public string? CurrentState => _clip?.Name;

    /// <summary>Seconds since the current state started.</summary>
    public float StateTime { get; private set; }

    /// <summary>Length in seconds of the state playing now (0 when none).</summary>
    public float CurrentStateLength => _clip?.Length ?? 0f;

    /// <summary>True once a state that plays once has shown its last frame.</summary>
    public bool StateFinished => _clip is { Loop: false } c && StateTime >= c.Length;

    /// <summary>How many times a state was started anew (not counting requests for the playing one).</summary>
    public int StartCount { get; private set; }

    /// <summary>
    /// Starts a state by name; the playing state plays on, and an unknown name changes nothing. The current
    /// state starts again only when it plays once, has finished, and was not asked for in the frame before.
    /// </summary>
    public void Play(string state)
    {
        long frame = GameObject.Scene?.Runtime.Time.Frame ?? 0;
        if (_clip is not null && string.Equals(_clip.Name, state, StringComparison.Ordinal))
        {
            bool held = _askedInFrame >= frame - 1;
            _askedInFrame = frame;
            if (!StateFinished || held)
                return;
            Begin(_clip);
            return;
        }
        var clip = Controller?.Clip(state);
        if (clip is null)
            return;
        _askedInFrame = frame;
        Begin(clip);
    }

    private void Begin(AnimationClip clip)
    {
        _clip = clip;
        StateTime = 0f;
        StartCount++;
        Show();
    }

    void IRecyclable.Recycle() => _flags.Clear();

    public void SetBool(string flag, bool value) => _flags[flag] = value;

    public bool GetBool(string flag) => _flags.GetValueOrDefault(flag);

    protected internal override void OnCreate()
    {
        _renderer = GetComponent<SpriteRenderer>();
        _image = GetComponent<UiImage>();
        if (DefaultState is not null)
            Play(DefaultState);
    }

    protected internal override void OnLateFrame()
    {
        if (_clip is null)
            return;
        StateTime += Runtime.Time.DeltaTime;
        Show();
    }

    private void Show()
    {
        var frame = _clip!.FrameAt(StateTime);
        if (_renderer is not null)
            _renderer.Sprite = frame;
        if (_image is not null)
            _image.Sprite = frame;
    }
}
