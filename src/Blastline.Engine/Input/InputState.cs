using Blastline.Engine.Collections;
namespace Blastline.Engine.Input;

/// <summary>
/// The player's input for the current frame: events queued by the devices (or a test, or a replay),
/// and the named buttons held while the events are handled.
/// </summary>
public sealed class InputState
{
    private readonly List<InputEvent> _queued = [];
    private readonly List<InputEvent> _frame = [];
    private readonly Dictionary<string, int> _held = new(StringComparer.Ordinal);

    /// <summary>Events of the frame being handled, in the order they happened.</summary>
    public ListView<InputEvent> FrameEvents => new(_frame);

    /// <summary>Queues an event for the next frame.</summary>
    public void Push(InputEvent e) => _queued.Add(e);

    public void Press(string control) => Push(InputEvent.Down(control));

    public void Release(string control) => Push(InputEvent.Up(control));

    /// <summary>Whether a named button (such as "Fire1") is held this frame.</summary>
    public bool IsHeld(string button) => _held.TryGetValue(button, out int count) && count > 0;

    internal void Hold(string button) => _held[button] = _held.GetValueOrDefault(button) + 1;

    internal void Unhold(string button)
    {
        if (_held.TryGetValue(button, out int count) && count > 0)
            _held[button] = count - 1;
    }

    internal void ReleaseAll() => _held.Clear();

    /// <summary>Moves the queued events into the frame; called once at the start of a frame.</summary>
    internal void BeginFrame()
    {
        _frame.Clear();
        _frame.AddRange(_queued);
        _queued.Clear();
    }
}
