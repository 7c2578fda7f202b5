namespace Blastline.SoundGen.Synthesis;

/// <summary>Envelope and glide shapes as functions of time in seconds; zero before time 0.</summary>
public static class Env
{
    public static double Decay(double t, double tau) => t < 0 ? 0 : Math.Exp(-t / tau);

    /// <summary>A linear rise over <paramref name="attack"/> seconds, then an exponential decay.</summary>
    public static double AttackDecay(double t, double attack, double tau)
    {
        if (t < 0)
            return 0;
        return t < attack ? t / attack : Math.Exp(-(t - attack) / tau);
    }

    /// <summary>Exponential approach from <paramref name="from"/> towards <paramref name="to"/>.</summary>
    public static double Glide(double t, double from, double to, double tau) =>
        to + (from - to) * Math.Exp(-Math.Max(t, 0) / tau);

    /// <summary>A geometric ramp (even in pitch) that reaches <paramref name="to"/> after the given time and stays.</summary>
    public static double ExpRamp(double t, double from, double to, double seconds) =>
        from * Math.Pow(to / from, Math.Clamp(t / seconds, 0, 1));

    /// <summary>A smooth 0-1-0 window over [start, end], for bursts that must not click.</summary>
    public static double Hann(double t, double start, double end)
    {
        if (t <= start || t >= end)
            return 0;
        double x = (t - start) / (end - start);
        return 0.5 - 0.5 * Math.Cos(2 * Math.PI * x);
    }
}
