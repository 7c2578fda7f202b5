using System.Numerics;
using Blastline.Engine.Input;

namespace Blastline.Engine.Interface;

/// <summary>
/// Turns the frame's input events into interface events of the active scene: keys and pad buttons
/// press the on-screen control of the same name, pointers press buttons, move sliders and drag
/// elements. One path into the game for every device.
/// </summary>
public sealed class InterfaceInput
{
    private readonly InputState _input;
    private readonly Dictionary<string, List<UiButton>> _byControl = new(StringComparer.Ordinal);
    private readonly Dictionary<int, PointerGrab> _pointers = [];
    private readonly List<UiButton> _pressed = [];
    private readonly Dictionary<UiButton, int> _pressCount = [];

    internal InterfaceInput(InputState input) => _input = input;

    internal void Process(Blastline.Engine.Scene.Scene scene)
    {
        ReleaseVanished();
        foreach (var e in _input.FrameEvents)
        {
            switch (e.Kind)
            {
                case InputEventKind.ControlDown: ControlDown(scene, e.Control); break;
                case InputEventKind.ControlUp: ControlUp(e.Control); break;
                case InputEventKind.PointerDown: PointerDown(scene, e.Pointer, e.Position); break;
                case InputEventKind.PointerMove: PointerMove(e.Pointer, e.Position); break;
                case InputEventKind.PointerUp: PointerUp(e.Pointer, e.Position); break;
            }
        }
    }

    /// <summary>Forgets every press; a new scene starts with nothing held.</summary>
    internal void Reset()
    {
        _byControl.Clear();
        _pointers.Clear();
        _pressed.Clear();
        _pressCount.Clear();
        _input.ReleaseAll();
    }

    private void ControlDown(Blastline.Engine.Scene.Scene scene, string control)
    {
        if (!_byControl.TryGetValue(control, out var held))
        {
            held = [];
            _byControl[control] = held;
        }
        foreach (var element in scene.Drawing.Interface)
        {
            if (element is UiButton { Interactable: true } button && button.IsLive &&
                string.Equals(button.Control, control, StringComparison.Ordinal) && !held.Contains(button))
            {
                held.Add(button);
                Press(button);
            }
        }
    }

    private void ControlUp(string control)
    {
        if (!_byControl.TryGetValue(control, out var held))
            return;
        foreach (var button in held)
            Release(button);
        held.Clear();
    }

    private void PointerDown(Blastline.Engine.Scene.Scene scene, int pointer, Vector2 position)
    {
        var target = TopmostAt(scene, position);
        if (target is null)
            return;
        var grab = new PointerGrab(target, position);
        _pointers[pointer] = grab;
        switch (target)
        {
            case UiButton button:
                Press(button);
                break;
            case UiSlider slider:
                Slide(slider, position);
                break;
        }
    }

    private void PointerMove(int pointer, Vector2 position)
    {
        if (!_pointers.TryGetValue(pointer, out var grab) || !grab.Target.IsLive)
            return;
        if (grab.Target is UiSlider slider)
            Slide(slider, position);
        foreach (var component in grab.Target.GameObject.Components)
        {
            if (component is IDragHandler handler && component.IsLive)
                handler.OnDrag(new PointerDrag(grab.PressPosition, position));
        }
    }

    private void PointerUp(int pointer, Vector2 position)
    {
        if (!_pointers.Remove(pointer, out var grab) || !grab.Target.IsLive)
            return;
        if (grab.Target is UiButton button)
        {
            Release(button);
            if (button.Contains(position) && button.Interactable && button.IsLive)
                button.OnClick.Invoke();
        }
        foreach (var component in grab.Target.GameObject.Components)
        {
            if (component is IDragHandler handler && component.IsLive)
                handler.OnEndDrag(new PointerDrag(grab.PressPosition, position));
        }
    }

    private static UiRect? TopmostAt(Blastline.Engine.Scene.Scene scene, Vector2 position)
    {
        UiRect? best = null;
        foreach (var element in scene.Drawing.Interface)
        {
            if (!element.IsLive || !element.Contains(position) || !Receives(element))
                continue;
            if (best is null || element.Order >= best.Order)
                best = element;
        }
        return best;
    }

    private static bool Receives(UiRect element) => element switch
    {
        UiButton b => b.Interactable,
        UiSlider s => s.Interactable,
        _ => HasDragHandler(element),
    };

    private static bool HasDragHandler(UiRect element)
    {
        foreach (var component in element.GameObject.Components)
        {
            if (component is IDragHandler)
                return true;
        }
        return false;
    }

    private static void Slide(UiSlider slider, Vector2 position)
    {
        var (topLeft, size) = slider.Box;
        float before = slider.Value;
        slider.Value = size.X <= 0f ? 0f : (position.X - topLeft.X) / size.X;
        if (slider.Value != before)
            slider.OnChanged.Invoke();
    }

    private void Press(UiButton button)
    {
        int count = _pressCount.GetValueOrDefault(button);
        _pressCount[button] = count + 1;
        if (count > 0)
            return;
        button.IsPressed = true;
        _pressed.Add(button);
        if (button.HoldsButton.Length > 0)
            _input.Hold(button.HoldsButton);
        button.OnPress.Invoke();
    }

    private void Release(UiButton button)
    {
        int count = _pressCount.GetValueOrDefault(button);
        if (count == 0)
            return;
        if (count > 1)
        {
            _pressCount[button] = count - 1;
            return;
        }
        _pressCount.Remove(button);
        _pressed.Remove(button);
        button.IsPressed = false;
        if (button.HoldsButton.Length > 0)
            _input.Unhold(button.HoldsButton);
        if (button.Exists)
            button.OnRelease.Invoke();
    }

    /// <summary>A held control that was hidden or destroyed lets go, so nothing stays stuck down.</summary>
    private void ReleaseVanished()
    {
        for (int i = _pressed.Count - 1; i >= 0; i--)
        {
            var button = _pressed[i];
            if (button.IsLive)
                continue;
            _pressCount[button] = 1;
            Release(button);
            foreach (var held in _byControl.Values)
                held.Remove(button);
        }
    }

    private readonly record struct PointerGrab(UiRect Target, Vector2 PressPosition);
}
