using Blastline.Desktop.Settings;
using Blastline.Engine.Input;
using Raylib_cs;

namespace Blastline.Desktop.Input;

/// <summary>
/// Turns the keyboard and gamepad into control presses: a control goes down when the first of its
/// bound keys or pad inputs is held and up when the last is let go, so two keys for one control never
/// press it twice. The bindings are looked up again whenever the player changes them.
/// </summary>
internal sealed class ControlInput(ControlBindings bindings)
{
    private string[] _names = [];
    private ControlBinding[] _bindings = [];
    private bool[] _held = [];
    private int _version = -1;
    // Set when the bindings changed: what is held then (the key just bound) presses nothing until it is let go.
    private bool _settle;

    /// <summary>The device that pressed a control last.</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>Adds this frame's presses and releases; with <paramref name="listening"/> false everything held lets go.</summary>
    public void Read(List<InputEvent> events, bool listening)
    {
        bool first = _version < 0;
        if (bindings.Version != _version)
            Rebuild(events);
        _settle &= !first;
        int pad = listening ? Gamepad.Find() : -1;
        // Alt+Enter is the fullscreen toggle, not a press of whatever Enter is bound to.
        bool alt = Modifiers.AltHeld();
        for (int i = 0; i < _names.Length; i++)
        {
            var by = listening ? HeldBy(_bindings[i], pad, alt) : null;
            bool down = by is not null;
            if (_settle)
            {
                _held[i] = down;
                continue;
            }
            if (down == _held[i])
                continue;
            _held[i] = down;
            events.Add(down ? InputEvent.Down(_names[i]) : InputEvent.Up(_names[i]));
            if (by is { } device && device != LastDevice)
            {
                LastDevice = device;
                events.Add(InputEvent.Device(device));
            }
        }
        _settle = false;
    }

    // A control held when its bindings change lets go, and what is held at that moment waits to be let go
    // before it presses anything: the key the player has just bound must not also act at once.
    private void Rebuild(List<InputEvent> events)
    {
        for (int i = 0; i < _names.Length; i++)
        {
            if (_held[i])
                events.Add(InputEvent.Up(_names[i]));
        }
        _version = bindings.Version;
        _names = [.. bindings.Controls];
        _bindings = Array.ConvertAll(_names, name => GameSettings.Resolve(bindings, name));
        _held = new bool[_names.Length];
        _settle = true;
    }

    private static InputDevice? HeldBy(ControlBinding binding, int pad, bool alt)
    {
        var keys = binding.Keys;
        for (int k = 0; k < keys.Count; k++)
        {
            if (Raylib.IsKeyDown(keys[k]) && !(alt && keys[k] is KeyboardKey.Enter or KeyboardKey.KpEnter))
                return InputDevice.Keyboard;
        }
        if (pad < 0)
            return null;
        var inputs = binding.Pad;
        for (int p = 0; p < inputs.Count; p++)
        {
            if (Gamepad.IsDown(pad, inputs[p]))
                return InputDevice.Pad;
        }
        return null;
    }
}
