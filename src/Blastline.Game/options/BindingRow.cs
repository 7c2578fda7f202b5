using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Options;

/// <summary>
/// One control's line on the controls page: its name, then a button showing its keys and one showing its
/// pad inputs. A click on either waits for the new key or button, which the button asks for meanwhile.
/// </summary>
public sealed class BindingRow : Component
{
    /// <summary>The control's name in the bindings ("jump").</summary>
    public string Control = "";

    /// <summary>The control as the page names it ("Jump").</summary>
    public string Caption = "";

    [Required] public UiText? Name;
    [Required] public UiButton? Keys;
    [Required] public UiButton? Pad;

    private int _shownVersion = -1;
    private int _shownWait = -1;

    public void CaptureKeys() => Runtime.Interface.Capture.Begin(Control, InputDevice.Keyboard);

    public void CapturePad() => Runtime.Interface.Capture.Begin(Control, InputDevice.Pad);

    protected override void OnStart() => Name!.Text = Caption;

    protected override void OnFrame()
    {
        var capture = Runtime.Interface.Capture;
        var bindings = Runtime.Services.Options.Bindings;
        // 0: not waiting for this row; 1: for its key; 2: for its pad button.
        int wait = capture.Active && capture.Control == Control ? 1 + (int)capture.Device : 0;
        if (bindings.Version == _shownVersion && wait == _shownWait)
            return;
        _shownVersion = bindings.Version;
        _shownWait = wait;
        Keys!.Label = wait == 1 ? "Press a key" : InputLabels.All(bindings, InputDevice.Keyboard, Control);
        Pad!.Label = wait == 2 ? "Press a button" : InputLabels.All(bindings, InputDevice.Pad, Control);
    }
}
