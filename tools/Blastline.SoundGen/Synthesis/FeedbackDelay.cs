namespace Blastline.SoundGen.Synthesis;

/// <summary>
/// A damped feedback delay line: every repeat passes the damping filter once more, so echoes get
/// darker as they come back, as they do off distant walls. A delay of a few milliseconds with strong
/// feedback makes a comb that rings like a tube.
/// </summary>
public sealed class FeedbackDelay
{
    private readonly double[] _line;
    private readonly double _feedback;
    private readonly double _dampHz;
    private readonly double _wet;
    private readonly Svf _damping;
    private int _position;

    public FeedbackDelay(int sampleRate, double delaySeconds, double feedback, double dampHz, double wet)
    {
        _line = new double[Math.Max(1, Signal.Length(delaySeconds, sampleRate))];
        _feedback = feedback;
        _dampHz = dampHz;
        _wet = wet;
        _damping = new Svf(sampleRate);
    }

    public double Process(double x)
    {
        double damped = _damping.LowPass(_line[_position], _dampHz);
        _line[_position] = x + _feedback * damped;
        _position = (_position + 1) % _line.Length;
        return x + _wet * damped;
    }
}
