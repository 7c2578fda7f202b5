/*
 * Checks when the on-screen buttons are visible and whether a pointer can press them, for each of
 * the three modes used here. Setup builds a world with a fire button that logs its presses and a
 * pause button, and Tap sends a touch and its release through the input queue. The tests then mix
 * taps with key presses and read both the visibility and the log.
 */
using System.Numerics;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Tests.Support;

namespace Blastline.Tests.Engine;

/// <summary>On a desktop the on-screen game controls stay out of the way until the screen is pressed.</summary>
public class TouchControlsTests
{
    /// <summary>
    /// Serves as the button's position and as the tap point, so moving one moves the other.
    /// </summary>
    private static readonly Vector2 OnFire = new(200f, 200f);

    private sealed class Listener : Blastline.Engine.Objects.Component;

    private static (TestWorld World, UiButton Fire, UiButton Pause, List<string> Presses) Setup(TouchControlsMode mode)
    {
        var world = new TestWorld();
        // The mode is set before the first step, so no frame runs under another one.
        world.Runtime.Interface.TouchControls.Mode = mode;
        var presses = new List<string>();
        var listener = world.Create("listener").AddComponent(new Listener());
        var fire = new UiButton { Control = "fire", Size = new Vector2(100f, 100f) };
        fire.OnPress.Add(new BoundCall(listener, "fire", () => presses.Add("fire")));
        world.Create("fire", OnFire.X, OnFire.Y).AddComponent(fire);
        var pause = new UiButton { Control = "pause", Size = new Vector2(100f, 100f) };
        world.Create("pause", 600f, 100f).AddComponent(pause);
        world.Step();
        return (world, fire, pause, presses);
    }

    private static void Tap(TestWorld world, Vector2 at)
    {
        // Touch and lift fall in separate steps, so one frame sees the finger down and a later one
        // sees it go.
        world.Runtime.Input.Push(InputEvent.Touch(0, at));
        world.Step();
        world.Runtime.Input.Push(InputEvent.Lift(0, at));
        world.Step();
    }

    [Fact]
    public void In_auto_they_show_on_the_first_press_which_also_presses_them_and_hide_once_keys_are_used()
    {
        var (world, fire, pause, presses) = Setup(TouchControlsMode.Auto);
        var touch = world.Runtime.Interface.TouchControls;
        Assert.False(touch.Visible(fire));
        Assert.True(touch.Visible(pause), "the pause control always shows");

        Tap(world, OnFire);
        Assert.True(touch.Visible(fire));
        // The button was hidden when the tap came, yet exactly one press is logged: the touch that
        // reveals it also counts.
        Assert.Equal(["fire"], presses);

        world.Runtime.Input.Press("right");
        world.Step();
        Assert.False(touch.Visible(fire));
        // Hidden, a control still answers its key.
        world.Runtime.Input.Press("fire");
        // The log grows from one entry to two although the button is out of sight.
        world.Step();
        Assert.Equal(["fire", "fire"], presses);
    }

    /// <summary>
    /// The key comes before the tap because key use is what hides the buttons in Auto. Always must
    /// ignore it and log one press, while under Never the same tap must log none.
    /// </summary>
    [Theory]
    [InlineData(TouchControlsMode.Always, true, 1)]
    [InlineData(TouchControlsMode.Never, false, 0)]
    public void Always_keeps_them_through_key_use_and_never_lets_the_pointer_pass_through(TouchControlsMode mode, bool visible, int presses)
    {
        var (world, fire, _, pressed) = Setup(mode);
        world.Runtime.Input.Press("right");
        world.Step();
        Tap(world, OnFire);
        Assert.Equal(visible, world.Runtime.Interface.TouchControls.Visible(fire));
        Assert.Equal(presses, pressed.Count);
    }
}
