namespace Blastline.Engine.Interface;

/// <summary>When the on-screen game controls (move, jump, fire) show.</summary>
public enum TouchControlsMode
{
    /// <summary>Shown once a finger or a pointer presses the screen, hidden again once keys or a pad are used.</summary>
    Auto,

    Always,

    /// <summary>Never drawn, and pointers pass through where they would be.</summary>
    Never,
}

/// <summary>
/// Whether the on-screen game controls are showing, followed from the frame's input so a replay shows them
/// just as the run did. They keep working by their control names while hidden: a key still presses them.
/// </summary>
public sealed class TouchControls
{
    /// <summary>The controls that stay on screen in every mode: a pointer player must be able to pause,
    /// and the drop control, shown only where the hero can drop, tells a keyboard player where that is.</summary>
    private const string Pause = "pause", Drop = "down";

    private TouchControlsMode _mode = TouchControlsMode.Always;

    public TouchControlsMode Mode
    {
        get => _mode;
        set
        {
            _mode = value;
            Shown = value == TouchControlsMode.Always;
        }
    }

    /// <summary>Whether they show now; in auto they start hidden in each scene until the screen is pressed there.</summary>
    public bool Shown { get; private set; } = true;

    /// <summary>A button that stands for a game control and so follows this rule.</summary>
    public static bool Governs(UiButton button) => button.Control.Length > 0 && button.Control is not (Pause or Drop);

    /// <summary>Whether the button is drawn and can be pressed with a pointer.</summary>
    public bool Visible(UiButton button) => Shown || !Governs(button);

    internal void SceneStarted() => Shown = _mode == TouchControlsMode.Always;

    internal void PointerPressed()
    {
        if (_mode != TouchControlsMode.Never)
            Shown = true;
    }

    internal void KeysUsed()
    {
        if (_mode == TouchControlsMode.Auto)
            Shown = false;
    }
}
