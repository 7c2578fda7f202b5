/*
 * Checks key and pad rebinding against the shipped Level_1 scene, driven frame by frame. The
 * constructor pauses the level and opens the controls page, and xUnit builds a new instance for
 * each test, so a binding changed in one test does not reach the next. A test taps a row's button
 * to start a capture, sends an input event, then reads the result from the shared options, the
 * button's label and the capture's Active flag. The level holds the same options object as the
 * test, which is why both see one set of bindings.
 */
using Blastline.Desktop.Settings;
using Blastline.Engine.Content;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Services;
using Blastline.Tests.Economy;
using Blastline.Tests.Flow;

namespace Blastline.Tests.Options;

/// <summary>Rebinding on the controls page, opened from a paused level, with the key events the desktop sends while it waits.</summary>
public sealed class ControlsPageTests
{
    /// <summary>The options the game starts with on a machine whose player has changed nothing.</summary>
    internal static GameOptions ShippedOptions() => OptionEntries.From(SettingsReader.Load(
        Path.Combine(ContentStore.FindContentRoot(), "settings.txt"), Path.Combine(Path.GetTempPath(), "blastline-no-such-settings.txt")));

    private readonly GameOptions _options = ShippedOptions();
    private readonly ShippedScenes _level;

    /// <summary>
    /// The order matters: the options button belongs to the pause screen, and the step after its
    /// click lets the page settle before the controls button is tapped at its place on the screen.
    /// </summary>
    public ControlsPageTests()
    {
        _level = new ShippedScenes("Level_1", new RecordingPreferences(), options: _options);
        _level.Key("pause");
        _level.Button("PauseOptions").OnClick.Invoke();
        _level.Step();
        _level.Tap(ShippedScenes.Centre(_level.Button("ControlsButton")));
    }

    /// <summary>
    /// Keys come back in binding order, and the tests compare that order too, since a rebind
    /// replaces the first entry.
    /// </summary>
    private IReadOnlyList<string> Keys(string control) => _options.Bindings.Of(InputDevice.Keyboard, control);

    private UiButton RowButton(string row, string button) =>
        _level.Scene.Find(row)!.Transform.Children.Single(c => c.GameObject.Name == button).GameObject.GetComponent<UiButton>()!;

    /// <summary>A press that reaches the game while it waits: the key itself, and the controls it is bound to.</summary>
    private void Press(string key, params string[] controls)
    {
        // The controls go down before the key event is pushed, so one frame sees both. That is how
        // Escape arrives as a raw key and as pause and back together, and the test can tell
        // whether the capture kept the controls from acting.
        foreach (string control in controls)
            _level.Runtime.Input.Press(control);
        _level.Runtime.Input.Push(InputEvent.Key(key));
        _level.Step();
        foreach (string control in controls)
            _level.Runtime.Input.Release(control);
        _level.Step();
    }

    [Fact]
    public void Clicking_jumps_keys_and_pressing_K_binds_K_to_jump_and_the_button_says_so()
    {
        Assert.True(_level.Scene.Find("Controls")!.ActiveSelf);
        Assert.Equal("W, Up, Space", RowButton("JumpRow", "Keys").Label);

        _level.Tap(ShippedScenes.Centre(RowButton("JumpRow", "Keys")));
        Assert.Equal("Press a key", RowButton("JumpRow", "Keys").Label);
        Press("K");

        // Only the first of the three keys gives way: W, Up, Space becomes K, Up, Space.
        Assert.Equal(["K", "Up", "Space"], Keys("jump"));
        Assert.Equal("K, Up, Space", RowButton("JumpRow", "Keys").Label);
        Assert.False(_level.Runtime.Interface.Capture.Active);
    }

    [Fact]
    public void Escape_while_waiting_keeps_the_old_key_and_closes_nothing_and_so_does_waiting_too_long()
    {
        _level.Tap(ShippedScenes.Centre(RowButton("FireRow", "Keys")));
        Press("Escape", "pause", "back");

        Assert.Equal(["J", "X", "LeftControl"], Keys("fire"));
        Assert.False(_level.Runtime.Interface.Capture.Active);
        Assert.True(_level.Scene.Find("Controls")!.ActiveSelf);
        // A time scale of 0 shows the level is still paused, so the pause control sent along with
        // Escape did not resume it.
        Assert.Equal(0f, _level.Runtime.Time.TimeScale);

        _level.Tap(ShippedScenes.Centre(RowButton("FireRow", "Pad")));
        // Steps are counted at 60 to the second, and the extra one carries the wait past the
        // limit. The level is paused throughout, so the timeout has to run while the time scale is
        // 0.
        _level.Step((int)(BindingCapture.TimeoutSeconds * 60f) + 1);
        Assert.False(_level.Runtime.Interface.Capture.Active);
        Assert.Equal("X, RT", RowButton("FireRow", "Pad").Label);

        // Escape now backs out, one page at a time.
        _level.Key("back");
        Assert.False(_level.Scene.Find("Controls")!.ActiveSelf);
        Assert.True(_level.Scene.Find("Options")!.ActiveSelf);
    }

    [Fact]
    public void A_pad_button_binds_only_for_the_pad_and_reset_brings_both_devices_back()
    {
        _level.Tap(ShippedScenes.Centre(RowButton("JumpRow", "Pad")));
        // A key pressed while the page waits for a pad button binds nothing.
        Press("K");
        // The capture is still waiting after the key, so the pad button pushed next is the one it
        // takes.
        Assert.True(_level.Runtime.Interface.Capture.Active);
        _level.Runtime.Input.Push(InputEvent.PadButton("North"));
        _level.Step();
        Assert.Equal(["North"], _options.Bindings.Of(InputDevice.Pad, "jump"));
        _level.Tap(ShippedScenes.Centre(RowButton("JumpRow", "Keys")));
        Press("J");
        // J was the first key of fire, so jump and fire trade: jump takes J and its old first key
        // W moves into J's slot, leaving fire with W, X, LeftControl.
        Assert.Equal(["W", "X", "LeftControl"], Keys("fire"));

        _level.Tap(ShippedScenes.Centre(_level.Button("ResetControls")));
        Assert.Equal(["South"], _options.Bindings.Of(InputDevice.Pad, "jump"));
        Assert.Equal(["W", "Up", "Space"], Keys("jump"));
        Assert.Equal(["J", "X", "LeftControl"], Keys("fire"));
        Assert.Equal("J, X, Left Ctrl", RowButton("FireRow", "Keys").Label);
    }
}
