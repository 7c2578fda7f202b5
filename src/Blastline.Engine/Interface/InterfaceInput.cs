using System.Numerics;
using Blastline.Engine.Input;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Interface;

/// <summary>
/// Turns the frame's input events into interface events of the active scene: keys and pad buttons
/// press the on-screen control of the same name, pointers press buttons, move sliders and drag
/// elements. One path into the game for every device.
/// </summary>
public sealed class InterfaceInput
{
    // How far a press on a button must travel before it becomes a drag of the page behind it.
    private const float DragStartPixels = 12f;

    private readonly InputState _input;
    private readonly Dictionary<string, List<UiButton>> _byControl = new(StringComparer.Ordinal);
    private readonly Dictionary<int, PointerGrab> _pointers = [];
    private readonly List<UiButton> _pressed = [];
    private readonly Dictionary<UiButton, int> _pressCount = [];

    private readonly MenuFocus _focus = new();
    private System.Numerics.Vector2 _runtimeScreen = new(1280f, 720f);

    private readonly ControlBindings _bindings;

    internal InterfaceInput(InputState input, ControlBindings bindings)
    {
        _input = input;
        _bindings = bindings;
        // A list per control, made now rather than at its first press in the middle of a level.
        foreach (string control in bindings.Controls.Concat(ControlBindings.Rebindable).Concat(MenuFocus.Controls))
            _byControl.TryAdd(control, new List<UiButton>(2));
    }

    /// <summary>The controls page's wait for the new key or button of a control.</summary>
    public BindingCapture Capture { get; } = new();

    /// <summary>Whether the on-screen game controls show, and when.</summary>
    public TouchControls TouchControls { get; } = new();

    /// <summary>The device the player pressed a control with last; hints name the bindings of that device.</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>The button or slider that menu keys act on, or null before the first menu key.</summary>
    public UiRect? Focused => _focus.Current is { IsLive: true } b ? b : null;

    internal void Process(Scene scene)
    {
        _runtimeScreen = scene.Runtime.ScreenSize;
        ReleaseVanished();
        Capture.Tick(scene.Runtime.Time.UnscaledDeltaTime);
        // A frame that began with the controls page waiting for a key gives its presses to the wait alone,
        // so the key that is being bound (or Escape) does not also act as the control it stood for.
        bool capturing = Capture.Active;
        foreach (var e in _input.FrameEvents)
        {
            if (capturing && Captured(e))
                continue;
            switch (e.Kind)
            {
                case InputEventKind.ControlDown:
                    TouchControls.KeysUsed();
                    ControlDown(scene, e.Control);
                    break;
                case InputEventKind.ControlUp: ControlUp(e.Control); break;
                case InputEventKind.PointerDown:
                    // Shown before the press is placed, so the tap that brings them back also presses what it hit.
                    TouchControls.PointerPressed();
                    PointerDown(scene, e.Pointer, e.Position);
                    break;
                case InputEventKind.PointerMove: PointerMove(e.Pointer, e.Position); break;
                case InputEventKind.PointerUp: PointerUp(e.Pointer, e.Position); break;
                case InputEventKind.DeviceUsed: LastDevice = e.DeviceOf; break;
            }
        }
    }

    /// <summary>Takes the events a wait for a key takes: keys and pad inputs, control presses; a pointer press ends the wait and goes on.</summary>
    private bool Captured(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.KeyPressed:
                if (Capture.Active)
                    Capture.Pressed(_bindings, InputDevice.Keyboard, e.Control);
                return true;
            case InputEventKind.PadPressed:
                if (Capture.Active)
                    Capture.Pressed(_bindings, InputDevice.Pad, e.Control);
                return true;
            case InputEventKind.ControlDown:
                return true;
            case InputEventKind.PointerDown:
                Capture.Cancel();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Forgets every press; a new scene starts with nothing held.</summary>
    internal void Reset()
    {
        // The lists stay for the next scene's presses.
        foreach (var (_, held) in _byControl)
            held.Clear();
        _pointers.Clear();
        _pressed.Clear();
        _pressCount.Clear();
        _focus.Clear();
        _input.ReleaseAll();
        Capture.Cancel();
        TouchControls.SceneStarted();
    }

    private void ControlDown(Scene scene, string control)
    {
        if (!_byControl.TryGetValue(control, out var held))
        {
            held = [];
            _byControl[control] = held;
        }
        bool bound = false;
        foreach (var element in scene.Drawing.Interface)
        {
            // A control under a screen laid over the game (the pause button under the pause screen) is out of
            // reach of its key as of the pointer, so the key can mean something on that screen instead.
            if (element is UiButton { Interactable: true } button && button.IsLive &&
                string.Equals(button.Control, control, StringComparison.Ordinal) && !UnderPanel(scene, button))
            {
                bound = true;
                if (!held.Contains(button))
                {
                    held.Add(button);
                    Press(button);
                }
            }
        }
        // A menu key with no on-screen control of its name moves the focus or clicks the focused button.
        if (!bound)
            _focus.Navigate(scene, control, _runtimeScreen);
    }

    private void ControlUp(string control)
    {
        if (!_byControl.TryGetValue(control, out var held))
            return;
        foreach (var button in held)
            Release(button);
        held.Clear();
    }

    private void PointerDown(Scene scene, int pointer, Vector2 position)
    {
        var target = TopmostAt(scene, position, TouchControls);
        if (target is null)
            return;
        var grab = new PointerGrab(target, DragOwner(target), position, Dragging: false);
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
        {
            Slide(slider, position);
            return;
        }
        if (grab.DragOwner is null)
            return;
        if (!grab.Dragging)
        {
            // A press that travels turns into a drag of the page under it; the button it began on lets go without a click.
            if (grab.Target.GameObject != grab.DragOwner && Vector2.Distance(grab.PressPosition, position) < DragStartPixels)
                return;
            grab = grab with { Dragging = true };
            _pointers[pointer] = grab;
            if (grab.Target is UiButton pressed)
                Release(pressed);
        }
        SendDrag(grab.DragOwner, new PointerDrag(grab.PressPosition, position), end: false);
    }

    private void PointerUp(int pointer, Vector2 position)
    {
        if (!_pointers.Remove(pointer, out var grab) || !grab.Target.IsLive)
            return;
        if (grab.Target is UiButton button && !grab.Dragging)
        {
            Release(button);
            if (button.Contains(position) && button.Interactable && button.IsLive)
                button.OnClick.Invoke();
        }
        if (grab.DragOwner is not null && (grab.Dragging || grab.Target.GameObject == grab.DragOwner))
            SendDrag(grab.DragOwner, new PointerDrag(grab.PressPosition, position), end: true);
    }

    private static void SendDrag(Blastline.Engine.Objects.GameObject owner, PointerDrag drag, bool end)
    {
        foreach (var component in owner.Components)
        {
            if (component is not IDragHandler handler || !component.IsLive)
                continue;
            if (end)
                handler.OnEndDrag(drag);
            else
                handler.OnDrag(drag);
        }
    }

    /// <summary>The nearest object, from the element up through its parents, that follows drags.</summary>
    private static Blastline.Engine.Objects.GameObject? DragOwner(UiRect element)
    {
        for (var t = element.Transform; t is not null; t = t.Parent)
        {
            foreach (var component in t.GameObject.Components)
            {
                if (component is IDragHandler)
                    return t.GameObject;
            }
        }
        return null;
    }

    /// <summary>The element a pointer at <paramref name="position"/> would reach: the topmost that takes the pointer there.</summary>
    internal static UiRect? TopmostAt(Scene scene, Vector2 position, TouchControls? touch = null)
    {
        UiRect? best = null;
        int blockedBelow = int.MinValue;
        foreach (var element in scene.Drawing.Interface)
        {
            if (!element.IsLive || !element.Contains(position))
                continue;
            if (element is UiImage { BlocksPointer: true })
                blockedBelow = Math.Max(blockedBelow, element.Order);
            else if (Receives(element, touch) && (best is null || element.Order >= best.Order))
                best = element;
        }
        // A screen laid over the game (pause, death) keeps the pointer from the controls underneath it.
        return best is not null && best.Order > blockedBelow ? best : null;
    }

    private static bool UnderPanel(Scene scene, UiButton button)
    {
        var (topLeft, size) = button.Box;
        var centre = topLeft + size * 0.5f;
        foreach (var element in scene.Drawing.Interface)
        {
            if (element is UiImage { BlocksPointer: true } panel && panel.IsLive && panel.Order > button.Order && panel.Contains(centre))
                return true;
        }
        return false;
    }

    private static bool Receives(UiRect element, TouchControls? touch) => element switch
    {
        UiButton b => b.Interactable && (touch is null || touch.Visible(b)),
        UiSlider s => s.Interactable,
        _ => DragOwner(element) == element.GameObject,
    };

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
            foreach (var (_, held) in _byControl)
                held.Remove(button);
        }
    }

    private readonly record struct PointerGrab(UiRect Target, Blastline.Engine.Objects.GameObject? DragOwner, Vector2 PressPosition, bool Dragging);
}
