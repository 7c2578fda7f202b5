namespace Blastline.SoundGen.Synthesis;

/// <summary>
/// A phase accumulator whose frequency may change every sample. Saw and pulse edges are smoothed with
/// PolyBLEP so that high sweeps do not fold back into audible aliasing.
/// </summary>
public sealed class Oscillator(int sampleRate, double startPhase = 0)
{
    private double _phase = startPhase - Math.Floor(startPhase);

    public double Next(double hz, Wave wave, double duty = 0.5)
    {
        double dt = Math.Abs(hz) / sampleRate;
        double p = _phase;
        double value = wave switch
        {
            Wave.Sine => Math.Sin(2 * Math.PI * p),
            Wave.Triangle => 1 - 4 * Math.Abs(p - 0.5),
            Wave.Saw => 2 * p - 1 - PolyBlep(p, dt),
            _ => (p < duty ? 1 : -1) + PolyBlep(p, dt) - PolyBlep(Fraction(p + 1 - duty), dt),
        };
        _phase = Fraction(_phase + dt);
        return value;
    }

    private static double Fraction(double x) => x - Math.Floor(x);

    private static double PolyBlep(double t, double dt)
    {
        if (dt <= 0)
            return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1;
        }
        if (t > 1 - dt)
        {
            t = (t - 1) / dt;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
