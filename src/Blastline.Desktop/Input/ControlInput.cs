using Blastline.Desktop.Settings;
using Blastline.Engine.Input;
using Raylib_cs;

namespace Blastline.Desktop.Input;

/// <summary>
/// Turns the keyboard and gamepad into control presses: a control goes down when the first of its
/// bound keys or pad inputs is held and up when the last is let go, so two keys for one control never
/// press it twice.
/// </summary>
internal sealed class ControlInput
{
    private readonly string[] _names;
    private readonly ControlBinding[] _bindings;
    private readonly bool[] _held;

    public ControlInput(GameSettings settings)
    {
        int count = settings.Controls.Count;
        _names = new string[count];
        _bindings = new ControlBinding[count];
        _held = new bool[count];
        int i = 0;
        foreach (var (name, binding) in settings.Controls)
        {
            _names[i] = name;
            _bindings[i] = binding;
            i++;
        }
    }

    /// <summary>Adds this frame's presses and releases; with <paramref name="listening"/> false everything held lets go.</summary>
    public void Read(List<InputEvent> events, bool listening)
    {
        int pad = listening ? Gamepad.Find() : -1;
        // Alt+Enter is the fullscreen toggle, not a press of whatever Enter is bound to.
        bool alt = Modifiers.AltHeld();
        for (int i = 0; i < _names.Length; i++)
        {
            bool down = listening && IsHeld(_bindings[i], pad, alt);
            if (down == _held[i])
                continue;
            _held[i] = down;
            events.Add(down ? InputEvent.Down(_names[i]) : InputEvent.Up(_names[i]));
        }
    }

    private static bool IsHeld(ControlBinding binding, int pad, bool alt)
    {
        var keys = binding.Keys;
        for (int k = 0; k < keys.Count; k++)
        {
            if (Raylib.IsKeyDown(keys[k]) && !(alt && keys[k] is KeyboardKey.Enter or KeyboardKey.KpEnter))
                return true;
        }
        if (pad < 0)
            return false;
        var inputs = binding.Pad;
        for (int p = 0; p < inputs.Count; p++)
        {
            if (Gamepad.IsDown(pad, inputs[p]))
                return true;
        }
        return false;
    }
}
