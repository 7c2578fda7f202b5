namespace Blastline.Desktop.Settings;

/// <summary>Gamepad buttons and stick directions by position, the names a settings file binds.</summary>
public enum PadInput
{
    South,
    East,
    West,
    North,
    DpadUp,
    DpadDown,
    DpadLeft,
    DpadRight,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    Select,
    Start,
    LeftStickLeft,
    LeftStickRight,
    LeftStickUp,
    LeftStickDown,
}
