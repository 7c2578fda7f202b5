using System.Globalization;
using Blastline.Engine.Objects;

namespace Blastline.Game.Diagnostics;

/// <summary>
/// Measures the real frame rate over half-second windows and draws it in the top-left corner, marked as
/// a development aid, while the frame-rate counter is turned on in the options.
/// </summary>
public sealed class FPSCounter : Component
{
    public const float FPS_UPDATE_INTERVAL = 0.5f;
    private const string Caption = "Development Build Test by Quorvelan. Not for public; FPS: ";

    private float fpsAccum;
    private int fpsFrames;
    private float fpsTimeLeft = FPS_UPDATE_INTERVAL;
    private float fps;
    private float _shownFps = float.NaN;
    private string _label = "";

    /// <summary>The last window's average frame rate.</summary>
    public float Fps => fps;

    protected override void OnFrame()
    {
        var time = Runtime.Time;
        // A paused frame has no length, so it has no rate either: leave the window where it is.
        if (time.DeltaTime <= 0f)
            return;
        fpsTimeLeft -= time.DeltaTime;
        // The scale turns scaled frame time back into real time, so slow motion still shows the true rate.
        fpsAccum += time.TimeScale / time.DeltaTime;
        fpsFrames++;
        if (fpsTimeLeft <= 0f)
        {
            fps = fpsAccum / fpsFrames;
            fpsTimeLeft = FPS_UPDATE_INTERVAL;
            fpsAccum = 0f;
            fpsFrames = 0;
        }
    }

    /// <summary>The text drawn in the interface pass.</summary>
    public string Label
    {
        get
        {
            // Build the string only when the shown value changes, not in every frame.
            if (fps != _shownFps)
            {
                _shownFps = fps;
                _label = Caption + fps.ToString("f1", CultureInfo.InvariantCulture);
            }
            return _label;
        }
    }

    protected override void OnInterface(IImmediateGui gui)
    {
        if (!Runtime.Services.Options.FrameRateCounter)
            return;
        gui.BeginArea(5f, 5f, 1500f, 1500f);
        gui.Label(Label);
        gui.EndArea();
    }
}
