using System.Numerics;
using System.Text;
using Blastline.Engine.Drawing;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;

namespace Blastline.Game.Options;

/// <summary>
/// A hint painted into the world where a move is first needed ("W to jump" beside the first block): a
/// label on the interface that stays over its place in the level as the camera moves. Each <c>{control}</c>
/// in its text names the first key, or pad input, the control has now, whichever device the player used last.
/// </summary>
public sealed class KeyHint : Component
{
    /// <summary>Where the hint stands in the level, world units.</summary>
    public Vector2 At;

    /// <summary>The hint, with <c>{left}</c>, <c>{jump}</c> ... where a control's binding goes.</summary>
    public string Text = "";

    private UiText? _label;
    private Camera? _camera;
    private int _shownVersion = -1;
    private InputDevice _shownDevice;

    protected override void OnStart()
    {
        _label = GetComponent<UiText>();
        _camera = Scene.FindComponent<Camera>();
    }

    // After the frame's camera moves and shakes, so the hint sits still on the ground beneath it.
    protected override void OnLateFrame()
    {
        if (_label is null || _camera is null)
            return;
        var camera = _camera.Transform.Position;
        var screen = Runtime.ScreenSize;
        Transform.Position = new Vector3(
            screen.X * 0.5f + MathF.Round(At.X * Camera.PixelsPerUnit) - MathF.Round(camera.X * Camera.PixelsPerUnit),
            screen.Y * 0.5f - MathF.Round(At.Y * Camera.PixelsPerUnit) + MathF.Round(camera.Y * Camera.PixelsPerUnit),
            0f);
        var bindings = Runtime.Services.Options.Bindings;
        var device = Runtime.Interface.LastDevice;
        if (bindings.Version == _shownVersion && device == _shownDevice)
            return;
        _shownVersion = bindings.Version;
        _shownDevice = device;
        _label.Text = Fill(Text, bindings, device);
    }

    /// <summary>The text with each <c>{control}</c> replaced by what presses it first on the device.</summary>
    public static string Fill(string text, ControlBindings bindings, InputDevice device)
    {
        var filled = new StringBuilder(text.Length + 16);
        int at = 0;
        while (at < text.Length)
        {
            int open = text.IndexOf('{', at);
            int close = open < 0 ? -1 : text.IndexOf('}', open);
            if (close < 0)
            {
                filled.Append(text, at, text.Length - at);
                break;
            }
            filled.Append(text, at, open - at);
            filled.Append(InputLabels.First(bindings, device, text[(open + 1)..close]));
            at = close + 1;
        }
        return filled.ToString();
    }
}
