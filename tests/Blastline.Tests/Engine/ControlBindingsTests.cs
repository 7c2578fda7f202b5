/*
 * Pins down what rebinding a key does to the control that gets it and to the one that had it. Each
 * test starts from the table built by Shipped, changes it through Bind, Set or ResetToDefaults,
 * and reads the key lists back with Of. Order within a list matters in the comparisons, since a
 * new key has to land in first place.
 */
using Blastline.Engine.Input;

namespace Blastline.Tests.Engine;

/// <summary>Binding a key on the controls page: it takes the control's first place, and a key already taken swaps over.</summary>
public sealed class ControlBindingsTests
{
    /// <summary>
    /// KeepAsDefaults comes after the Set calls because ResetToDefaults later restores the lists as
    /// they stood at that moment.
    /// </summary>
    private static ControlBindings Shipped()
    {
        var bindings = new ControlBindings();
        bindings.Set(InputDevice.Keyboard, "left", ["A", "Left"]);
        bindings.Set(InputDevice.Keyboard, "right", ["D", "Right"]);
        bindings.Set(InputDevice.Keyboard, "jump", ["W", "Up", "Space"]);
        bindings.Set(InputDevice.Keyboard, "fire", ["J", "X", "LeftControl"]);
        bindings.Set(InputDevice.Keyboard, "pause", ["Escape", "P"]);
        bindings.Set(InputDevice.Keyboard, "confirm", ["Enter"]);
        bindings.Set(InputDevice.Pad, "jump", ["South"]);
        bindings.Set(InputDevice.Pad, "fire", ["West", "RightTrigger"]);
        bindings.KeepAsDefaults();
        return bindings;
    }

    [Theory]
    [InlineData("jump", "K", "K Up Space", "J X LeftControl")]
    // J belongs to fire: fire gets the W that jump gives up.
    [InlineData("jump", "J", "J Up Space", "W X LeftControl")]
    [InlineData("jump", "X", "X Up Space", "J W LeftControl")]
    // One of jump's own: it moves to the front, the W it replaces goes.
    [InlineData("jump", "Space", "Space Up", "J X LeftControl")]
    [InlineData("fire", "W", "J Up Space", "W X LeftControl")]
    [InlineData("jump", "W", "W Up Space", "J X LeftControl")]
    public void A_new_key_takes_the_first_place_and_swaps_with_the_control_that_had_it(string control, string key, string jump, string fire)
    {
        var bindings = Shipped();
        bindings.Bind(InputDevice.Keyboard, control, key);

        Assert.Equal(jump, string.Join(' ', bindings.Of(InputDevice.Keyboard, "jump")));
        Assert.Equal(fire, string.Join(' ', bindings.Of(InputDevice.Keyboard, "fire")));
        Assert.Equal(["Escape", "P"], bindings.Of(InputDevice.Keyboard, "pause"));
    }

    [Fact]
    public void A_swap_whose_key_the_other_control_has_already_just_takes_the_key_away_and_the_menu_keys_are_never_swapped()
    {
        var bindings = Shipped();
        // Fire now shares A with left. Binding J to left would hand A over in exchange, but fire
        // has it already, so fire ends with A alone, not twice.
        bindings.Set(InputDevice.Keyboard, "fire", ["J", "A"]);

        bindings.Bind(InputDevice.Keyboard, "left", "J");
        // Enter belongs to confirm, which must keep it: a swap here would leave the menu without
        // its only confirm key.
        bindings.Bind(InputDevice.Keyboard, "jump", "Enter");

        Assert.Equal(["A"], bindings.Of(InputDevice.Keyboard, "fire"));
        Assert.Equal(["J", "Left"], bindings.Of(InputDevice.Keyboard, "left"));
        Assert.Equal(["Enter"], bindings.Of(InputDevice.Keyboard, "confirm"));
        // Each device keeps its own: the pad's jump and fire are as they were.
        Assert.Equal(["South"], bindings.Of(InputDevice.Pad, "jump"));
    }

    [Fact]
    public void Reset_brings_every_control_back_to_the_defaults_on_both_devices_and_each_change_is_announced()
    {
        var bindings = Shipped();
        int announced = 0;
        // Subscribed after Shipped has run, so nothing done during setup can enter the count.
        bindings.Changed += () => announced++;
        bindings.Bind(InputDevice.Keyboard, "jump", "J");
        bindings.Bind(InputDevice.Pad, "fire", "South");
        // South is already first for the pad's fire, so nothing changes: Bind returns false and
        // raises no event.
        Assert.False(bindings.Bind(InputDevice.Pad, "fire", "South"));

        bindings.ResetToDefaults();

        Assert.Equal(["W", "Up", "Space"], bindings.Of(InputDevice.Keyboard, "jump"));
        Assert.Equal(["J", "X", "LeftControl"], bindings.Of(InputDevice.Keyboard, "fire"));
        Assert.Equal(["South"], bindings.Of(InputDevice.Pad, "jump"));
        Assert.Equal(["West", "RightTrigger"], bindings.Of(InputDevice.Pad, "fire"));
        // Two binds that changed something plus one reset make three; the refused bind adds none,
        // and the reset counts once however many controls it restores.
        Assert.Equal(3, announced);
    }
}
