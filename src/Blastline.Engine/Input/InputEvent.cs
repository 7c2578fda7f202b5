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
}

/// <summary>One thing the player did, as the frame loop receives it; recordings are lists of these per frame.</summary>
public readonly record struct InputEvent(InputEventKind Kind, string Control, int Pointer, Vector2 Position)
{
    public static InputEvent Down(string control) => new(InputEventKind.ControlDown, control, 0, default);

    public static InputEvent Up(string control) => new(InputEventKind.ControlUp, control, 0, default);

    public static InputEvent Touch(int pointer, Vector2 canvasPosition) => new(InputEventKind.PointerDown, "", pointer, canvasPosition);

    public static InputEvent Move(int pointer, Vector2 canvasPosition) => new(InputEventKind.PointerMove, "", pointer, canvasPosition);

    public static InputEvent Lift(int pointer, Vector2 canvasPosition) => new(InputEventKind.PointerUp, "", pointer, canvasPosition);
}
