using System.Numerics;

namespace Blastline.Engine.Interface;

/// <summary>
/// Keyboard and pad use of menus: the arrow controls move a focus between the clickable buttons on
/// screen, "confirm" clicks the focused one. Buttons that stand for a game control are not focusable.
/// </summary>
internal sealed class MenuFocus
{
    public const string Up = "up", Down = "down", Left = "left", Right = "right", Confirm = "confirm";

    public UiButton? Current { get; private set; }

    public void Clear() => Current = null;

    public void Navigate(Blastline.Engine.Scene.Scene scene, string control, Vector2 screen)
    {
        // A focus left on a button that is now covered (the level under an ad card) must not click through it.
        if (Current is not null && !Focusable(scene, Current, screen))
            Current = null;
        if (KeyedTo(scene, control, screen) is { } keyed)
        {
            keyed.OnClick.Invoke();
            return;
        }
        switch (control)
        {
            case Confirm:
                if (Current is null)
                    Current = First(scene, screen);
                else
                    Current.OnClick.Invoke();
                break;
            case Up: Move(scene, screen, new Vector2(0f, -1f)); break;
            case Down: Move(scene, screen, new Vector2(0f, 1f)); break;
            case Left: Move(scene, screen, new Vector2(-1f, 0f)); break;
            case Right: Move(scene, screen, new Vector2(1f, 0f)); break;
        }
    }

    private void Move(Blastline.Engine.Scene.Scene scene, Vector2 screen, Vector2 direction)
    {
        if (Current is null)
        {
            Current = First(scene, screen);
            return;
        }
        var from = Centre(Current);
        UiButton? best = null;
        float bestScore = float.MaxValue;
        foreach (var element in scene.Drawing.Interface)
        {
            if (element is not UiButton button || button == Current || !Focusable(scene, button, screen))
                continue;
            var delta = Centre(button) - from;
            float along = Vector2.Dot(delta, direction);
            if (along <= 1f)
                continue;
            float across = MathF.Abs(delta.X * direction.Y - delta.Y * direction.X);
            // Prefer what lies straight ahead: sideways distance counts double.
            float score = along + 2f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = button;
            }
        }
        if (best is not null)
            Current = best;
    }

    /// <summary>The reachable button that this control clicks, if any.</summary>
    private static UiButton? KeyedTo(Blastline.Engine.Scene.Scene scene, string control, Vector2 screen)
    {
        foreach (var element in scene.Drawing.Interface)
        {
            if (element is UiButton { Key.Length: > 0 } button && button.Key == control && Focusable(scene, button, screen))
                return button;
        }
        return null;
    }

    private static UiButton? First(Blastline.Engine.Scene.Scene scene, Vector2 screen)
    {
        UiButton? first = null;
        foreach (var element in scene.Drawing.Interface)
        {
            if (element is not UiButton button || !Focusable(scene, button, screen))
                continue;
            if (button.FocusFirst)
                return button;
            if (first is null || Before(Centre(button), Centre(first)))
                first = button;
        }
        return first;
    }

    private static bool Before(Vector2 a, Vector2 b) => a.Y < b.Y - 1f || (MathF.Abs(a.Y - b.Y) <= 1f && a.X < b.X);

    // Keys reach what a pointer could: a button covered by another (a shop's equip button under its buy
    // button, the menu under a confirmation panel, a scene under the overlay) is not focusable.
    private static bool Focusable(Blastline.Engine.Scene.Scene scene, UiButton button, Vector2 screen)
    {
        if (!button.IsLive || !button.Interactable || button.Control.Length > 0 || button.OnClick.Calls.Count == 0)
            return false;
        var c = Centre(button);
        return c.X >= 0f && c.Y >= 0f && c.X < screen.X && c.Y < screen.Y && InterfaceInput.TopmostAt(scene, c) == button;
    }

    private static Vector2 Centre(UiButton button)
    {
        var (topLeft, size) = button.Box;
        return topLeft + size * 0.5f;
    }
}
