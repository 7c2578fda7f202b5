using System.Numerics;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Interface;

/// <summary>
/// Keyboard and pad use of menus: the arrow controls move a focus between the clickable buttons and the
/// sliders on screen, "confirm" clicks the focused button, left and right move the focused slider.
/// Buttons that stand for a game control are not focusable.
/// </summary>
internal sealed class MenuFocus
{
    public const string Up = "up", Down = "down", Left = "left", Right = "right", Confirm = "confirm", Back = "back";

    /// <summary>The controls menus answer to.</summary>
    public static readonly string[] Controls = [Up, Down, Left, Right, Confirm, Back];

    public UiRect? Current { get; private set; }

    public void Clear() => Current = null;

    public void Navigate(Scene scene, string control, Vector2 screen)
    {
        // A focus left on a button that is now covered (the level under an ad card) must not click through it.
        if (Current is not null && !Focusable(scene, Current, screen))
            Current = null;
        if (KeyedTo(scene, control, screen) is { } keyed)
        {
            keyed.OnClick.Invoke();
            return;
        }
        if (Current is UiSlider slider && control is Left or Right)
        {
            Slide(slider, control == Left ? -1f : 1f);
            return;
        }
        switch (control)
        {
            case Confirm:
                if (Current is null)
                    Current = First(scene, screen);
                else if (Current is UiButton button)
                    button.OnClick.Invoke();
                break;
            case Up: Move(scene, screen, new Vector2(0f, -1f)); break;
            case Down: Move(scene, screen, new Vector2(0f, 1f)); break;
            case Left: Move(scene, screen, new Vector2(-1f, 0f)); break;
            case Right: Move(scene, screen, new Vector2(1f, 0f)); break;
        }
    }

    private void Move(Scene scene, Vector2 screen, Vector2 direction)
    {
        if (Current is null)
        {
            Current = First(scene, screen);
            return;
        }
        var from = Centre(Current);
        UiRect? best = null;
        float bestScore = float.MaxValue;
        foreach (var element in scene.Drawing.Interface)
        {
            if (element == Current || !Focusable(scene, element, screen))
                continue;
            var delta = Centre(element) - from;
            float along = Vector2.Dot(delta, direction);
            if (along <= 1f)
                continue;
            float across = MathF.Abs(delta.X * direction.Y - delta.Y * direction.X);
            // Prefer what lies straight ahead: sideways distance counts double.
            float score = along + 2f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = element;
            }
        }
        if (best is not null)
            Current = best;
    }

    /// <summary>The reachable button that this control clicks, if any.</summary>
    private static UiButton? KeyedTo(Scene scene, string control, Vector2 screen)
    {
        foreach (var element in scene.Drawing.Interface)
        {
            if (element is UiButton { Key.Length: > 0 } button && button.Key == control && Focusable(scene, button, screen))
                return button;
        }
        return null;
    }

    private static UiRect? First(Scene scene, Vector2 screen)
    {
        UiRect? first = null;
        foreach (var element in scene.Drawing.Interface)
        {
            if (!Focusable(scene, element, screen))
                continue;
            if (element is UiButton { FocusFirst: true })
                return element;
            if (first is null || Before(Centre(element), Centre(first)))
                first = element;
        }
        return first;
    }

    private static void Slide(UiSlider slider, float direction)
    {
        float before = slider.Value;
        slider.Value += direction * slider.Step;
        if (slider.Value != before)
            slider.OnChanged.Invoke();
    }

    private static bool Before(Vector2 a, Vector2 b) => a.Y < b.Y - 1f || (MathF.Abs(a.Y - b.Y) <= 1f && a.X < b.X);

    // Keys reach what a pointer could: a button covered by another (a shop's equip button under its buy
    // button, the menu under a confirmation panel, a scene under the overlay) is not focusable.
    private static bool Focusable(Scene scene, UiRect element, Vector2 screen)
    {
        bool kind = element switch
        {
            UiButton button => button.Interactable && button.Control.Length == 0 && button.OnClick.Calls.Count > 0,
            UiSlider slider => slider.Interactable,
            _ => false,
        };
        if (!kind || !element.IsLive)
            return false;
        var c = Centre(element);
        return c.X >= 0f && c.Y >= 0f && c.X < screen.X && c.Y < screen.Y && InterfaceInput.TopmostAt(scene, c) == element;
    }

    private static Vector2 Centre(UiRect element)
    {
        var (topLeft, size) = element.Box;
        return topLeft + size * 0.5f;
    }
}
