/*
 * Finds a connected gamepad through Raylib and tells whether a named input on it is held. Callers
 * get an index from Find each frame and pass it to IsDown, which maps the input to a button, a
 * stick direction or, for triggers, either a button or an axis. No state is kept here, so telling
 * a new press from a held one is left to the callers.
 */
using Blastline.Desktop.Settings;
using Raylib_cs;

namespace Blastline.Desktop.Input;

/// <summary>The first connected gamepad, read through the names a settings file binds.</summary>
internal static class Gamepad
{
    private const int MaxPads = 4;

    // Sticks rest near 0 and triggers at -1; past half way counts as held.
    private const float Threshold = 0.5f;

    /// <summary>Index of the first connected pad, or -1.</summary>
    public static int Find()
    {
        // The lowest index wins: with pads at 1 and 3 this returns 1, and if pad 1 goes away the
        // next call returns 3.
        for (int i = 0; i < MaxPads; i++)
        {
            if (Raylib.IsGamepadAvailable(i))
                return i;
        }
        return -1;
    }

    /// <summary>
    /// Comparisons with the threshold are strict: LeftX at 0.6 holds LeftStickRight, at -0.6
    /// LeftStickLeft, and at exactly 0.5 neither. A value without an arm here reads as not held.
    /// </summary>
    public static bool IsDown(int pad, PadInput input) => input switch
    {
        PadInput.South => Button(pad, GamepadButton.RightFaceDown),
        PadInput.East => Button(pad, GamepadButton.RightFaceRight),
        PadInput.West => Button(pad, GamepadButton.RightFaceLeft),
        PadInput.North => Button(pad, GamepadButton.RightFaceUp),
        PadInput.DpadUp => Button(pad, GamepadButton.LeftFaceUp),
        PadInput.DpadDown => Button(pad, GamepadButton.LeftFaceDown),
        PadInput.DpadLeft => Button(pad, GamepadButton.LeftFaceLeft),
        PadInput.DpadRight => Button(pad, GamepadButton.LeftFaceRight),
        PadInput.LeftShoulder => Button(pad, GamepadButton.LeftTrigger1),
        PadInput.RightShoulder => Button(pad, GamepadButton.RightTrigger1),
        PadInput.LeftTrigger => Button(pad, GamepadButton.LeftTrigger2) || Axis(pad, GamepadAxis.LeftTrigger) > Threshold,
        PadInput.RightTrigger => Button(pad, GamepadButton.RightTrigger2) || Axis(pad, GamepadAxis.RightTrigger) > Threshold,
        PadInput.Select => Button(pad, GamepadButton.MiddleLeft),
        PadInput.Start => Button(pad, GamepadButton.MiddleRight),
        PadInput.LeftStickLeft => Axis(pad, GamepadAxis.LeftX) < -Threshold,
        PadInput.LeftStickRight => Axis(pad, GamepadAxis.LeftX) > Threshold,
        // Pad y axes point down.
        PadInput.LeftStickUp => Axis(pad, GamepadAxis.LeftY) < -Threshold,
        PadInput.LeftStickDown => Axis(pad, GamepadAxis.LeftY) > Threshold,
        _ => false,
    };

    private static bool Button(int pad, GamepadButton button) => Raylib.IsGamepadButtonDown(pad, button);

    private static float Axis(int pad, GamepadAxis axis) => Raylib.GetGamepadAxisMovement(pad, axis);
}
