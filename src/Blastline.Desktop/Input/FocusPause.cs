using Blastline.Engine.Input;

namespace Blastline.Desktop.Input;

/// <summary>
/// Pauses a level when the window loses the focus, as if the player had pressed pause: the clock and the
/// enemies wait while the player is away. Nothing happens where play is already stopped (a paused level,
/// time scale 0) or where there is no pause control (menus, the screens at the end of a level).
/// </summary>
public sealed class FocusPause(bool enabled)
{
    private const string Pause = "pause";

    private bool _focused = true;
    private bool _pressed;

    public void Read(List<InputEvent> events, bool focused, float timeScale)
    {
        if (_pressed)
        {
            events.Add(InputEvent.Up(Pause));
            _pressed = false;
        }
        if (enabled && _focused && !focused && timeScale > 0f)
        {
            events.Add(InputEvent.Down(Pause));
            _pressed = true;
        }
        _focused = focused;
    }
}
