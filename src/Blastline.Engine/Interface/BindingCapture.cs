using Blastline.Engine.Input;

namespace Blastline.Engine.Interface;

/// <summary>
/// The controls page waiting for the player to press the new key or pad button of a control. While it
/// waits, the frame's presses are that key, not controls: the first key (or pad input) pressed becomes
/// the binding. Escape, a pointer press or a few seconds with nothing pressed end the wait unchanged.
/// </summary>
public sealed class BindingCapture
{
    /// <summary>How long the wait lasts, in seconds of real time, so a pad alone can always back out.</summary>
    public const float TimeoutSeconds = 6f;

    private const string CancelKey = "Escape";

    /// <summary>The control being bound, or null while nothing waits.</summary>
    public string? Control { get; private set; }

    public InputDevice Device { get; private set; }

    public bool Active => Control is not null;

    /// <summary>Seconds of real time before the wait gives up.</summary>
    public float SecondsLeft { get; private set; }

    public void Begin(string control, InputDevice device)
    {
        Control = control;
        Device = device;
        SecondsLeft = TimeoutSeconds;
    }

    public void Cancel() => Control = null;

    internal void Tick(float unscaledSeconds)
    {
        if (!Active)
            return;
        SecondsLeft -= unscaledSeconds;
        if (SecondsLeft <= 0f)
            Cancel();
    }

    /// <summary>A key or pad input pressed while waiting: bound when it is of the device waited for, Escape cancels.</summary>
    internal void Pressed(ControlBindings bindings, InputDevice device, string name)
    {
        if (device == InputDevice.Keyboard && name == CancelKey)
        {
            Cancel();
            return;
        }
        if (device != Device)
            return;
        bindings.Bind(device, Control!, name);
        Cancel();
    }
}
