namespace Blastline.SoundGen.Synthesis;

/// <summary>
/// Zero-delay-feedback state-variable filter. Unlike a plain biquad it stays stable and click-free
/// while its cutoff sweeps every sample, which every falling blast and rising whine here relies on.
/// </summary>
public sealed class Svf(int sampleRate)
{
    private double _ic1;
    private double _ic2;

    public double LowPass(double x, double cutoffHz, double q = 0.707) => Step(x, cutoffHz, q).Low;

    /// <summary>Band-pass scaled to unity gain at the centre, so a narrow band does not jump in level.</summary>
    public double BandPass(double x, double centreHz, double q = 0.707)
    {
        var (_, band, _) = Step(x, centreHz, q);
        return band / q;
    }

    public double HighPass(double x, double cutoffHz, double q = 0.707) => Step(x, cutoffHz, q).High;

    private (double Low, double Band, double High) Step(double x, double cutoffHz, double q)
    {
        double hz = Math.Clamp(cutoffHz, 10, sampleRate * 0.45);
        double g = Math.Tan(Math.PI * hz / sampleRate);
        double k = 1 / q;
        double a1 = 1 / (1 + g * (g + k));
        double a2 = g * a1;
        double a3 = g * a2;
        double v3 = x - _ic2;
        double v1 = a1 * _ic1 + a2 * v3;
        double v2 = _ic2 + a2 * _ic1 + a3 * v3;
        _ic1 = 2 * v1 - _ic1;
        _ic2 = 2 * v2 - _ic2;
        return (v2, v1, x - k * v1 - v2);
    }
}
