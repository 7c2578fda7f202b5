using Blastline.Desktop.Hosting;
using Blastline.Desktop.Settings;
using Blastline.Engine.Input;
using Raylib_cs;

namespace Blastline.Desktop.Input;

/// <summary>
/// The keys pressed this frame, taken from the window's queue once for every reader; and while the
/// controls page waits for a new binding, each key and pad input as it goes down, by the name a
/// settings file binds. The window's own keys (F5, F11, F12) are never bound.
/// </summary>
internal sealed class RawPresses
{
    private static readonly PadInput[] PadInputs = Enum.GetValues<PadInput>();

    private readonly List<KeyboardKey> _keys = new(8);
    private readonly bool[] _padHeld = new bool[PadInputs.Length];

    /// <summary>The keys that went down since the last frame, in order.</summary>
    public IReadOnlyList<KeyboardKey> Keys => _keys;

    public void Take()
    {
        _keys.Clear();
        for (int key = Raylib.GetKeyPressed(); key != 0; key = Raylib.GetKeyPressed())
            _keys.Add((KeyboardKey)key);
    }

    /// <summary>Adds a press event for each key and pad input that went down, while <paramref name="capturing"/>.</summary>
    public void Read(List<InputEvent> events, bool capturing, bool listening)
    {
        // Pad inputs are followed every frame, so one held when the wait begins is not taken as a new press.
        int pad = listening ? Gamepad.Find() : -1;
        for (int i = 0; i < PadInputs.Length; i++)
        {
            bool down = pad >= 0 && Gamepad.IsDown(pad, PadInputs[i]);
            if (capturing && down && !_padHeld[i])
                events.Add(InputEvent.PadButton(InputNames.Of(PadInputs[i])));
            _padHeld[i] = down;
        }
        if (!capturing || !listening)
            return;
        foreach (var key in _keys)
        {
            if (!GameWindow.IsWindowKey(key) && InputNames.TryKey(key.ToString(), out _))
                events.Add(InputEvent.Key(InputNames.Of(key)));
        }
    }
}
