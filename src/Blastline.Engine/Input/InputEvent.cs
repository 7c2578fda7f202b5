using System.Numerics;

namespace Blastline.Engine.Input;

public enum InputEventKind : byte
{
    /// <summary>A key or pad button of a control went down.</summary>
    ControlDown,

    ControlUp,

    /// <summary>A pointer (mouse or finger) touched the canvas.</summary>
    PointerDown,

    PointerMove,

    PointerUp,

    /// <summary>The player went over to another device (Control names it: "keys" or "pad"); hints name its bindings.</summary>
    DeviceUsed,

    /// <summary>A key went down, by its name; sent only while the controls page waits for a key to bind.</summary>
    KeyPressed,

    /// <summary>A pad input went down, by its name; sent only while the controls page waits for one to bind.</summary>
    PadPressed,
}

/// <summary>One thing the player did, as the frame loop receives it; recordings are lists of these per frame.</summary>
public readonly record struct InputEvent(InputEventKind Kind, string Control, int Pointer, Vector2 Position)
{
    public static InputEvent Down(string control) => new(InputEventKind.ControlDown, control, 0, default);

    public static InputEvent Up(string control) => new(InputEventKind.ControlUp, control, 0, default);

    public static InputEvent Touch(int pointer, Vector2 canvasPosition) => new(InputEventKind.PointerDown, "", pointer, canvasPosition);

    public static InputEvent Move(int pointer, Vector2 canvasPosition) => new(InputEventKind.PointerMove, "", pointer, canvasPosition);

    public static InputEvent Lift(int pointer, Vector2 canvasPosition) => new(InputEventKind.PointerUp, "", pointer, canvasPosition);

    public const string KeysDevice = "keys", PadDevice = "pad";

    public static InputEvent Device(InputDevice device) =>
        new(InputEventKind.DeviceUsed, device == InputDevice.Pad ? PadDevice : KeysDevice, (int)device, default);

    public static InputEvent Key(string name) => new(InputEventKind.KeyPressed, name, 0, default);

    public static InputEvent PadButton(string name) => new(InputEventKind.PadPressed, name, 0, default);

    /// <summary>The device of a <see cref="InputEventKind.DeviceUsed"/> event.</summary>
    public InputDevice DeviceOf => Pointer == (int)InputDevice.Pad ? InputDevice.Pad : InputDevice.Keyboard;
}
