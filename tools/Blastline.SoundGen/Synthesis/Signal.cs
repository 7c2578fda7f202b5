namespace Blastline.SoundGen.Synthesis;

/// <summary>Buffer helpers; a signal is a plain array of samples in [-1, 1] at a known rate.</summary>
public static class Signal
{
    public static int Length(double seconds, int rate) => (int)Math.Round(seconds * rate);

    /// <summary>Samples a function of time (seconds); the function may keep state, it is called in order.</summary>
    public static double[] Render(double seconds, int rate, Func<double, double> sampleAt)
    {
        var samples = new double[Length(seconds, rate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = sampleAt(i / (double)rate);
        return samples;
    }

    /// <summary>Mixes <paramref name="source"/> in at a time offset; what would run past the end is dropped.</summary>
    public static void Add(double[] target, double[] source, double atSeconds, int rate, double gain = 1)
    {
        int start = Length(atSeconds, rate);
        int end = Math.Min(target.Length, start + source.Length);
        for (int i = Math.Max(start, 0); i < end; i++)
            target[i] += gain * source[i - start];
    }

    /// <summary>Runs a stateful per-sample process over the buffer in place.</summary>
    public static void Apply(double[] samples, Func<double, double> process)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = process(samples[i]);
    }

    /// <summary>
    /// Runs a stateful process over a loop as if it had been playing forever: warm-up passes fill the
    /// process's memory (echo lines, filters) with the loop's own end, so the written pass has no seam.
    /// </summary>
    public static void ApplyLooped(double[] loop, Func<double, double> process, int warmUpPasses = 3)
    {
        for (int pass = 0; pass < warmUpPasses; pass++)
        {
            foreach (double x in loop)
                process(x);
        }
        Apply(loop, process);
    }

    /// <summary>Soft clipping that keeps unity gain for small signals' shape and limits peaks to ±1.</summary>
    public static double Saturate(double x, double drive) =>
        drive <= 0 ? x : Math.Tanh(drive * x) / Math.Tanh(drive);

    public static void ScaleToPeak(double[] samples, double peakDb)
    {
        double peak = 0;
        foreach (double x in samples)
            peak = Math.Max(peak, Math.Abs(x));
        if (peak == 0)
            return;
        double gain = Math.Pow(10, peakDb / 20) / peak;
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>Loudest RMS over any 50 ms window, in dBFS.</summary>
    public static double LoudestDb(double[] samples, int rate)
    {
        int window = Math.Max(1, Length(0.05, rate));
        double sum = 0, best = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            sum += samples[i] * samples[i];
            if (i >= window)
                sum -= samples[i - window] * samples[i - window];
            best = Math.Max(best, sum);
        }
        double rms = Math.Sqrt(best / Math.Min(window, samples.Length));
        return rms > 0 ? 20 * Math.Log10(rms) : double.NegativeInfinity;
    }

    /// <summary>
    /// Turns a clip down to the target loudness, or lifts a quiet one by at most <paramref name="maxLiftDb"/>
    /// and rounds its peaks off so they stay under the ceiling.
    /// </summary>
    public static void MatchLoudness(double[] samples, int rate, double targetDb, double maxLiftDb, double ceilingDb)
    {
        double loudness = LoudestDb(samples, rate);
        if (double.IsNegativeInfinity(loudness))
            return;
        double gain = Math.Pow(10, Math.Min(targetDb - loudness, maxLiftDb) / 20);
        double ceiling = Math.Pow(10, ceilingDb / 20);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = gain <= 1 ? samples[i] * gain : ceiling * Math.Tanh(samples[i] * gain / ceiling);
    }

    public static void RemoveMean(double[] samples)
    {
        double mean = samples.Average();
        for (int i = 0; i < samples.Length; i++)
            samples[i] -= mean;
    }

    /// <summary>Raised-cosine fades at both ends so a clip starts and stops without a click.</summary>
    public static void FadeEdges(double[] samples, int rate, double fadeInSeconds, double fadeOutSeconds)
    {
        int fadeIn = Math.Min(Length(fadeInSeconds, rate), samples.Length);
        int fadeOut = Math.Min(Length(fadeOutSeconds, rate), samples.Length);
        for (int i = 0; i < fadeIn; i++)
            samples[i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fadeIn);
        for (int i = 0; i < fadeOut; i++)
            samples[samples.Length - 1 - i] *= 0.5 - 0.5 * Math.Cos(Math.PI * i / fadeOut);
    }
}
