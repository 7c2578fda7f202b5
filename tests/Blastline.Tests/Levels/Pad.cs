using System.Numerics;
using Blastline.Desktop.Recording;
using Blastline.Engine.Hosting;
using Blastline.Engine.Input;

namespace Blastline.Tests.Levels;

/// <summary>
/// A player's hands on a headless game: presses and lets go of controls, taps the screen and steps
/// frames of 1/60 s, writing each frame with its input to a recording as the desktop does.
/// </summary>
internal sealed class Pad(HeadlessHost host, TextWriter recording)
{
    private readonly List<InputEvent> _events = [];

    public HeadlessHost Host { get; } = host;

    public int Frames { get; private set; }

    public void Press(string control) => _events.Add(InputEvent.Down(control));

    public void Release(string control) => _events.Add(InputEvent.Up(control));

    /// <summary>A press and release of one frame each.</summary>
    public void Tap(string control)
    {
        Press(control);
        Step();
        Release(control);
        Step();
    }

    /// <summary>A finger down on the canvas and up again a frame later, which clicks what it touched.</summary>
    public void Tap(Vector2 canvasPoint)
    {
        _events.Add(InputEvent.Touch(0, canvasPoint));
        Step();
        _events.Add(InputEvent.Lift(0, canvasPoint));
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            foreach (var e in _events)
                Host.Input.Push(e);
            RecordingFormat.WriteFrame(recording, HeadlessHost.FrameSeconds, System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_events));
            _events.Clear();
            Host.Step();
            Frames++;
        }
    }

    /// <summary>Steps until <paramref name="done"/> holds; a route that waits longer than it should has lost its way.</summary>
    public void Until(Func<bool> done, float seconds, string what)
    {
        int limit = Frames + (int)(seconds / HeadlessHost.FrameSeconds);
        while (!done())
        {
            if (Frames >= limit)
                throw new InvalidOperationException($"gave up after {seconds} s waiting for {what} (frame {Frames})");
            Step();
        }
    }
}
