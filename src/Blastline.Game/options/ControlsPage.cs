using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Options;

/// <summary>
/// The controls page, opened from the options page: a row per control (left, right, jump, drop, fire,
/// pause) with its keys and its pad inputs, a reset to the defaults, and Back. What the player binds goes
/// to the settings file at once.
/// </summary>
public sealed class ControlsPage : Component
{
    private const string Choose = "Click a control's keys or button, then press the new one.";
    private const string Waiting = "Press the new key or button; Esc keeps the old one.";

    /// <summary>Tells the player what the page waits for.</summary>
    [Required] public UiText? Hint;

    private bool _waiting = true;

    public void Show() => GameObject.SetActive(true);

    public void Back()
    {
        Runtime.Interface.Capture.Cancel();
        GameObject.SetActive(false);
    }

    public void ResetToDefaults()
    {
        Runtime.Interface.Capture.Cancel();
        Runtime.Services.Options.Bindings.ResetToDefaults();
    }

    protected override void OnFrame()
    {
        bool waiting = Runtime.Interface.Capture.Active;
        if (waiting == _waiting)
            return;
        _waiting = waiting;
        Hint!.Text = waiting ? Waiting : Choose;
    }
}
