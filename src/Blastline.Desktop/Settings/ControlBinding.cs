using Raylib_cs;

namespace Blastline.Desktop.Settings;

/// <summary>The keys and pad inputs that press one control; any one of them held holds the control.</summary>
public sealed record ControlBinding(IReadOnlyList<KeyboardKey> Keys, IReadOnlyList<PadInput> Pad)
{
    public static readonly ControlBinding None = new([], []);
}
