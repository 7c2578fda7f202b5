/*
 * Checks the hint texts of Level_1 while the level is stepped by hand. One test changes the
 * bindings and the device in use and expects the wording to follow after a single step; the other
 * moves the hero and compares a hint's screen position with one worked out from the camera.
 */
using Blastline.Engine.Drawing;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Tests.Economy;
using Blastline.Tests.Flow;

namespace Blastline.Tests.Options;

/// <summary>Level 1's hints name the player's own bindings, on the device used last, and stay over their place.</summary>
public sealed class KeyHintTests
{
    [Fact]
    public void The_jump_hint_names_the_key_jump_has_now_and_the_pad_button_once_the_pad_is_used()
    {
        var options = ControlsPageTests.ShippedOptions();
        var level = new ShippedScenes("Level_1", new RecordingPreferences(), options: options);
        var hint = level.Scene.Find("JumpHint")!.GetComponent<UiText>()!;
        level.Step();
        Assert.Equal("W to jump", hint.Text);
        Assert.Equal("A / D to run", level.Scene.Find("RunHint")!.GetComponent<UiText>()!.Text);

        // Binds straight on the options object the level was given, without the controls page, so
        // the hint has to pick up the change by itself.
        options.Bindings.Bind(InputDevice.Keyboard, "jump", "K");
        level.Step();
        Assert.Equal("K to jump", hint.Text);

        // This event only names the device, with no button pressed, and that is enough to switch
        // the wording of the hints.
        level.Runtime.Input.Push(InputEvent.Device(InputDevice.Pad));
        level.Step();
        Assert.Equal("A to jump", hint.Text);
        Assert.Equal("Start to pause", level.Scene.Find("PauseHint")!.GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void A_hint_stays_over_its_place_in_the_level_while_the_camera_follows_the_hero()
    {
        var level = new ShippedScenes("Level_1", new RecordingPreferences());
        var hint = level.Scene.Find("FireHint")!;
        var camera = level.Scene.FindComponent<Camera>()!.Transform;
        // Up onto the ledge and on past it, the camera easing after him.
        level.Scene.Find("Zori")!.Transform.Position = new System.Numerics.Vector3(34f, 3f, 0f);
        for (int frame = 0; frame < 120; frame += 20)
        {
            level.Step(20);
            // The place and the camera are rounded to whole pixels separately, so the comparison
            // can be exact. With the camera at x 43 the two terms cancel and the hint stands at
            // 640.
            float expected = 640f + MathF.Round(43f * Camera.PixelsPerUnit) - MathF.Round(camera.Position.X * Camera.PixelsPerUnit);
            Assert.Equal(expected, hint.Transform.Position.X);
        }
        // Without this a camera that never moved would pass the loop above.
        Assert.True(camera.Position.X > 20f, "the camera followed the hero");
    }
}
