using System.Numerics;
using Blastline.Desktop.Rendering;
using Blastline.Engine.Input;
using Raylib_cs;

namespace Blastline.Desktop.Input;

/// <summary>
/// Mouse and touch as pointers on the canvas: touches by their ids while any finger is down, otherwise
/// the left mouse button as pointer 0. A pointer goes down, moves while held and lifts where it was last.
/// </summary>
internal sealed class PointerInput
{
    private const int MaxPointers = 10;
    private const int MousePointer = 0;

    private readonly Contact[] _previous = new Contact[MaxPointers];
    private readonly Contact[] _current = new Contact[MaxPointers];
    private int _previousCount;

    /// <summary>Adds this frame's pointer events; with <paramref name="listening"/> false every pointer lifts.</summary>
    public void Read(List<InputEvent> events, Letterbox letterbox, bool listening)
    {
        int count = listening ? Sample(letterbox) : 0;
        for (int i = 0; i < count; i++)
        {
            var now = _current[i];
            int before = IndexOf(_previous, _previousCount, now.Id);
            if (before < 0)
                events.Add(InputEvent.Touch(now.Id, now.Position));
            else if (_previous[before].Position != now.Position)
                events.Add(InputEvent.Move(now.Id, now.Position));
        }
        for (int i = 0; i < _previousCount; i++)
        {
            var gone = _previous[i];
            if (IndexOf(_current, count, gone.Id) < 0)
                events.Add(InputEvent.Lift(gone.Id, gone.Position));
        }
        Array.Copy(_current, _previous, count);
        _previousCount = count;
    }

    private int Sample(Letterbox letterbox)
    {
        int touches = Math.Min(Raylib.GetTouchPointCount(), MaxPointers);
        for (int i = 0; i < touches; i++)
            _current[i] = new Contact(Raylib.GetTouchPointId(i), letterbox.ToCanvas(Raylib.GetTouchPosition(i)));
        if (touches > 0)
            return touches;
        if (!Raylib.IsMouseButtonDown(MouseButton.Left))
            return 0;
        _current[0] = new Contact(MousePointer, letterbox.ToCanvas(Raylib.GetMousePosition()));
        return 1;
    }

    private static int IndexOf(Contact[] contacts, int count, int id)
    {
        for (int i = 0; i < count; i++)
        {
            if (contacts[i].Id == id)
                return i;
        }
        return -1;
    }

    private readonly record struct Contact(int Id, Vector2 Position);
}
