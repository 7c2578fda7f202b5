using Blastline.Engine.Input;

namespace Blastline.Game.Options;

/// <summary>How a binding is written for the player: keys as printed on them, pad inputs as the usual pad's letters.</summary>
public static class InputLabels
{
    private static readonly Dictionary<string, string> Keys = new(StringComparer.Ordinal)
    {
        ["Escape"] = "Esc",
        ["LeftControl"] = "Left Ctrl",
        ["RightControl"] = "Right Ctrl",
        ["LeftShift"] = "Left Shift",
        ["RightShift"] = "Right Shift",
        ["LeftAlt"] = "Left Alt",
        ["RightAlt"] = "Right Alt",
        ["Backspace"] = "Backspace",
        ["PageUp"] = "Page Up",
        ["PageDown"] = "Page Down",
        ["Zero"] = "0",
        ["One"] = "1",
        ["Two"] = "2",
        ["Three"] = "3",
        ["Four"] = "4",
        ["Five"] = "5",
        ["Six"] = "6",
        ["Seven"] = "7",
        ["Eight"] = "8",
        ["Nine"] = "9",
    };

    // By position, written as the pad most players hold labels them.
    private static readonly Dictionary<string, string> Pad = new(StringComparer.Ordinal)
    {
        ["South"] = "A",
        ["East"] = "B",
        ["West"] = "X",
        ["North"] = "Y",
        ["DpadUp"] = "D-pad up",
        ["DpadDown"] = "D-pad down",
        ["DpadLeft"] = "D-pad left",
        ["DpadRight"] = "D-pad right",
        ["LeftShoulder"] = "LB",
        ["RightShoulder"] = "RB",
        ["LeftTrigger"] = "LT",
        ["RightTrigger"] = "RT",
        ["Select"] = "Back",
        ["Start"] = "Start",
        ["LeftStickLeft"] = "Stick left",
        ["LeftStickRight"] = "Stick right",
        ["LeftStickUp"] = "Stick up",
        ["LeftStickDown"] = "Stick down",
    };

    public static string Of(InputDevice device, string name) =>
        (device == InputDevice.Pad ? Pad : Keys).GetValueOrDefault(name) ?? name;

    /// <summary>All of a control's bindings on the device, "W, Up, Space"; "none" when nothing presses it.</summary>
    public static string All(ControlBindings bindings, InputDevice device, string control)
    {
        var inputs = bindings.Of(device, control);
        if (inputs.Count == 0)
            return "none";
        return string.Join(", ", inputs.Select(name => Of(device, name)));
    }

    /// <summary>The first of a control's bindings on the device, the one a hint names; "?" when nothing presses it.</summary>
    public static string First(ControlBindings bindings, InputDevice device, string control)
    {
        var inputs = bindings.Of(device, control);
        return inputs.Count == 0 ? "?" : Of(device, inputs[0]);
    }
}
