using System.Numerics;
using Blastline.Engine;
using Blastline.Engine.Input;
using Blastline.Engine.Interface;

namespace Blastline.Tests.Soak;

/// <summary>
/// A reckless player with a seed: it mashes controls for random lengths, taps anywhere and on whatever
/// button is live, drags fingers across the canvas and now and then hands the loop an odd frame time.
/// It reads the runtime's active scene every frame, so it follows scene changes as they happen.
/// </summary>
internal sealed class Monkey(int seed)
{
    private const int Fingers = 3;

    private static readonly string[] Controls = ["left", "right", "jump", "down", "fire", "pause", "up", "confirm", "back"];

    // Frames that are not the usual sixtieth: a stall of nothing, a fast display and a hitch.
    private static readonly float[] OddFrameSeconds = [0f, 1f / 240f, 1f / 20f];

    private static readonly Vector2 Canvas = new(1280f, 720f);

    private readonly Random _random = new(seed);
    private readonly Temperament _temper = Temperament.Draw(new Random(~seed));
    private readonly int[] _controlFramesLeft = new int[Controls.Length];
    private readonly Finger[] _fingers = new Finger[Fingers];
    private readonly List<UiRect> _targets = [];

    /// <summary>Queues this frame's input and returns the frame time to run it with.</summary>
    public float Play(Runtime runtime)
    {
        PlayControls(runtime.Input);
        PlayFingers(runtime);
        return _random.NextDouble() < 0.03 ? OddFrameSeconds[_random.Next(OddFrameSeconds.Length)] : 1f / 60f;
    }

    /// <summary>Takes every hand off: releases the controls it holds and lifts its fingers where they are.</summary>
    public void LetGo(InputState input)
    {
        for (int i = 0; i < Controls.Length; i++)
        {
            if (_controlFramesLeft[i] > 0)
                input.Release(Controls[i]);
            _controlFramesLeft[i] = 0;
        }
        for (int pointer = 0; pointer < Fingers; pointer++)
        {
            if (_fingers[pointer].FramesLeft > 0)
                input.Push(InputEvent.Lift(pointer, _fingers[pointer].At));
            _fingers[pointer] = default;
        }
    }

    private void PlayControls(InputState input)
    {
        for (int i = 0; i < Controls.Length; i++)
        {
            if (_controlFramesLeft[i] > 0)
            {
                if (--_controlFramesLeft[i] == 0)
                    input.Release(Controls[i]);
            }
            else if (_random.NextDouble() < _temper.PressChance[i])
            {
                input.Press(Controls[i]);
                _controlFramesLeft[i] = _random.Next(1, _temper.LongestHold[i] + 1);
            }
        }
    }

    private void PlayFingers(Runtime runtime)
    {
        for (int pointer = 0; pointer < Fingers; pointer++)
        {
            ref var finger = ref _fingers[pointer];
            if (finger.FramesLeft > 0)
            {
                finger.FramesLeft--;
                finger.At = Vector2.Lerp(finger.At, finger.To, 0.3f);
                if (finger.FramesLeft == 0)
                    runtime.Input.Push(InputEvent.Lift(pointer, finger.At));
                else if (finger.At != finger.To)
                    runtime.Input.Push(InputEvent.Move(pointer, finger.At));
                continue;
            }
            if (_random.NextDouble() >= _temper.TouchChance)
                continue;
            var at = _random.NextDouble() < _temper.AimChance && LiveTarget(runtime) is { } target ? Centre(target) : AnyPoint();
            runtime.Input.Push(InputEvent.Touch(pointer, at));
            double kind = _random.NextDouble();
            if (kind < 0.5)
            {
                // A tap: down and up in the same frame.
                runtime.Input.Push(InputEvent.Lift(pointer, at));
                continue;
            }
            // A press that stays put, or a drag towards somewhere else on the canvas.
            finger = new Finger(at, kind < 0.75 ? at : AnyPoint(), _random.Next(2, 60));
        }
    }

    private UiRect? LiveTarget(Runtime runtime)
    {
        _targets.Clear();
        var scene = runtime.OverlayShown ? runtime.Overlay : runtime.ActiveScene;
        if (scene is null)
            return null;
        foreach (var element in scene.Drawing.Interface)
        {
            if (element.IsLive && element is UiButton or UiSlider)
                _targets.Add(element);
        }
        return _targets.Count == 0 ? null : _targets[_random.Next(_targets.Count)];
    }

    private static Vector2 Centre(UiRect element)
    {
        var (topLeft, size) = element.Box;
        return topLeft + size / 2f;
    }

    private Vector2 AnyPoint() => new((float)_random.NextDouble() * Canvas.X, (float)_random.NextDouble() * Canvas.Y);

    /// <summary>
    /// How this monkey likes to play, drawn from its seed: one leans on fire and right and rarely pauses,
    /// another hammers the menu buttons. Different seeds then reach different corners of the game.
    /// </summary>
    private sealed record Temperament(double[] PressChance, int[] LongestHold, double TouchChance, double AimChance)
    {
        public static Temperament Draw(Random random)
        {
            var press = new double[Controls.Length];
            var hold = new int[Controls.Length];
            for (int i = 0; i < press.Length; i++)
            {
                press[i] = LogUniform(random, 0.0005, 0.1);
                // Some keys are only tapped, others leant on for seconds: a run to the right, a held trigger.
                hold[i] = (int)LogUniform(random, 3, 400);
            }
            return new Temperament(press, hold, LogUniform(random, 0.001, 0.1), 0.2 + 0.7 * random.NextDouble());
        }

        // Per-frame chances spread evenly over orders of magnitude, so rare and frantic habits both come up.
        private static double LogUniform(Random random, double min, double max) =>
            min * Math.Pow(max / min, random.NextDouble());
    }

    private record struct Finger(Vector2 At, Vector2 To, int FramesLeft);
}
