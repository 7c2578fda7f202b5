/*
 * Exercises how keys and pointers reach on-screen buttons, drag handlers and menu focus. A test
 * queues input on the runtime's Input, calls Step so the interface handles it, and then reads the
 * calls a Counter has collected. Setup supplies the usual scene of one button wired to one
 * Counter; the drag and menu tests build their own. Nothing is expected to react until Step runs,
 * so several events queued together are handled in one frame.
 */
using System.Numerics;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Tests.Support;

namespace Blastline.Tests.Engine;

public class InterfaceInputTests
{
    /// <summary>
    /// Serves both as the target of button calls and as a drag handler. Calls keeps the whole
    /// sequence, while LastDrag holds only the latest report.
    /// </summary>
    private sealed class Counter : Component, IDragHandler
    {
        public readonly List<string> Calls = [];
        public PointerDrag LastDrag;

        public void Hit(string what) => Calls.Add(what);

        public void OnDrag(PointerDrag drag) => LastDrag = drag;

        /// <summary>
        /// Records horizontal travel as press minus end, so a drag to the left gives a positive
        /// number.
        /// </summary>
        public void OnEndDrag(PointerDrag drag) => Calls.Add($"end {drag.PressPosition.X - drag.Position.X}");
    }

    /// <summary>
    /// The button is centred on (200, 200) and reaches 50 units each way, so the touches at (210,
    /// 190) and (200, 200) hit it. Its three events write to one list, which shows their order as
    /// well as their number.
    /// </summary>
    private static (TestWorld World, UiButton Button, Counter Counter) Setup(string control = "fire", string holds = "Fire1")
    {
        var world = new TestWorld();
        var counter = new Counter();
        world.Create("listener").AddComponent(counter);
        var button = new UiButton { Control = control, HoldsButton = holds, Size = new Vector2(100f, 100f) };
        button.OnPress.Add(new BoundCall(counter, "press", () => counter.Hit("press")));
        button.OnRelease.Add(new BoundCall(counter, "release", () => counter.Hit("release")));
        button.OnClick.Add(new BoundCall(counter, "click", () => counter.Hit("click")));
        world.Create("button", 200f, 200f).AddComponent(button);
        return (world, button, counter);
    }

    [Fact]
    public void A_key_and_a_finger_raise_the_same_control_events_and_hold_the_named_button()
    {
        var (world, button, counter) = Setup();
        world.Runtime.Input.Press("fire");
        world.Step();
        Assert.True(button.IsPressed);
        Assert.True(world.Runtime.Input.IsHeld("Fire1"));

        // The finger lands before the key is let go, within the same frame, so the control passes
        // from one to the other without a gap.
        world.Runtime.Input.Push(InputEvent.Touch(1, new Vector2(210f, 190f)));
        world.Runtime.Input.Release("fire");
        world.Step();
        Assert.True(world.Runtime.Input.IsHeld("Fire1"), "the finger still holds the control");

        world.Runtime.Input.Push(InputEvent.Lift(1, new Vector2(210f, 190f)));
        world.Step();
        Assert.False(world.Runtime.Input.IsHeld("Fire1"));
        // Two sources held the button, yet it reports one press. Release and click come only when
        // the last of them lets go.
        Assert.Equal(["press", "release", "click"], counter.Calls);
    }

    [Fact]
    public void A_held_control_that_is_hidden_lets_go()
    {
        var (world, button, counter) = Setup();
        world.Runtime.Input.Press("fire");
        world.Step();
        button.GameObject.SetActive(false);
        world.Step();
        Assert.False(world.Runtime.Input.IsHeld("Fire1"));
        // Hiding ends the hold with a release, so Fire1 does not stay stuck, but it is no click.
        Assert.Equal(["press", "release"], counter.Calls);
    }

    [Fact]
    public void A_button_that_is_not_interactable_ignores_keys_and_pointers()
    {
        var (world, button, counter) = Setup();
        button.Interactable = false;
        world.Runtime.Input.Press("fire");
        // Touch and lift on the button's centre would normally make a full click, so the empty
        // list is due to Interactable alone.
        world.Runtime.Input.Push(InputEvent.Touch(1, new Vector2(200f, 200f)));
        world.Runtime.Input.Push(InputEvent.Lift(1, new Vector2(200f, 200f)));
        world.Step();
        Assert.Empty(counter.Calls);
    }

    [Fact]
    public void Drags_report_the_press_and_current_positions_to_the_element_under_the_pointer()
    {
        var world = new TestWorld();
        var strip = world.Create("strip", 640f, 360f);
        // Centred on (640, 360), this size spans 0 to 1280 by 0 to 720, so the image puts the
        // strip under the pointer at every position used here.
        strip.AddComponent(new UiImage { Size = new Vector2(1280f, 720f) });
        var counter = new Counter();
        strip.AddComponent(counter);
        var input = world.Runtime.Input;
        input.Push(InputEvent.Touch(0, new Vector2(800f, 300f)));
        input.Push(InputEvent.Move(0, new Vector2(700f, 310f)));
        world.Step();
        // The press position stays where the finger first landed; only the current position
        // follows the move.
        Assert.Equal(new PointerDrag(new Vector2(800f, 300f), new Vector2(700f, 310f)), counter.LastDrag);

        input.Push(InputEvent.Lift(0, new Vector2(550f, 310f)));
        world.Step();
        // Pressed at x 800 and lifted at x 550: 800 - 550 = 250.
        Assert.Equal(["end 250"], counter.Calls);
    }

    [Fact]
    public void A_press_on_a_button_that_travels_becomes_a_drag_of_the_page_behind_it_without_a_click()
    {
        var world = new TestWorld();
        var strip = world.Create("strip", 640f, 360f);
        var counter = new Counter();
        strip.AddComponent(counter);
        var button = new UiButton { Size = new Vector2(200f, 100f) };
        button.OnClick.Add(new BoundCall(counter, "click", () => counter.Hit("click")));
        // The button is a child of the strip and has no drag handler itself, so the drag has to
        // find the Counter on its parent.
        world.Create("level 1", 640f, 360f, strip).AddComponent(button);
        var input = world.Runtime.Input;

        input.Push(InputEvent.Touch(0, new Vector2(640f, 360f)));
        // Four units of travel are still a press; the later move to x 500, 140 units from the
        // start, turns it into a drag.
        input.Push(InputEvent.Move(0, new Vector2(636f, 360f)));
        world.Step();
        Assert.True(button.IsPressed);
        input.Push(InputEvent.Move(0, new Vector2(500f, 360f)));
        input.Push(InputEvent.Lift(0, new Vector2(400f, 360f)));
        world.Step();

        Assert.False(button.IsPressed);
        // The drag is measured from the original press, 640 - 400 = 240, and not from where it was
        // recognised. No click is reported.
        Assert.Equal(["end 240"], counter.Calls);
    }

    [Fact]
    public void Menu_keys_move_the_focus_between_clickable_buttons_on_screen_and_confirm_clicks()
    {
        var world = new TestWorld();
        var counter = new Counter();
        world.Create("listener").AddComponent(counter);
        void Menu(string name, float x, float y)
        {
            var b = new UiButton { Size = new Vector2(200f, 60f) };
            b.OnClick.Add(new BoundCall(counter, name, () => counter.Hit(name)));
            world.Create(name, x, y).AddComponent(b);
        }
        Menu("play", 640f, 300f);
        Menu("shop", 640f, 400f);
        Menu("quit", 640f, 500f);
        // These two must not take focus: one lies beyond the 1280-wide screen, and the other is a
        // game control with no click call, placed level with shop where "left" would look.
        Menu("offscreen", 2000f, 400f);
        world.Create("fire", 100f, 400f).AddComponent(new UiButton { Control = "fire", Size = new Vector2(80f, 80f) });
        var input = world.Runtime.Input;

        foreach (var key in new[] { "down", "down", "down", "down", "up", "left", "confirm" })
        {
            // Pressed and released before the step, so a tap shorter than a frame must still
            // count.
            input.Press(key);
            input.Release(key);
            world.Step();
        }

        // Four downs are more than three buttons need, so focus has to stop at quit and not wrap
        // round. Up then returns to shop, left finds nothing, and confirm clicks shop.
        Assert.Equal(["shop"], counter.Calls);
        Assert.Equal("shop", world.Runtime.Interface.Focused!.GameObject.Name);
    }

    [Fact]
    public void A_screen_laid_over_the_game_keeps_pointers_from_the_controls_under_it()
    {
        var (world, _, counter) = Setup();
        var cover = world.Create("pause screen", 640f, 360f);
        cover.AddComponent(new UiImage { Size = new Vector2(1280f, 720f), Order = 40, BlocksPointer = true });
        var input = world.Runtime.Input;
        input.Push(InputEvent.Touch(1, new Vector2(200f, 200f)));
        input.Push(InputEvent.Lift(1, new Vector2(200f, 200f)));
        world.Step();
        Assert.Empty(counter.Calls);

        // The same touch now gets through, which shows that the cover, not the button's setup,
        // held the first one back.
        cover.SetActive(false);
        input.Push(InputEvent.Touch(1, new Vector2(200f, 200f)));
        input.Push(InputEvent.Lift(1, new Vector2(200f, 200f)));
        world.Step();
        Assert.Equal(["press", "release", "click"], counter.Calls);
    }
}
