using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>What every sound effect shares: its sample rate and the final clean-up before it is written.</summary>
public static class Clip
{
    public const int Rate = 44100;

    /// <summary>Peak level of every effect: loud, with a little room so playback never clips.</summary>
    public const double PeakDb = -1;

    /// <summary>Removes sub-audible drift, fades the ends against clicks and sets the peak level.</summary>
    public static double[] Finish(double[] samples)
    {
        var dcBlock = new Svf(Rate);
        Signal.Apply(samples, x => dcBlock.HighPass(x, 20));
        double seconds = samples.Length / (double)Rate;
        Signal.FadeEdges(samples, Rate, 0.001, Math.Clamp(seconds * 0.1, 0.012, 0.06));
        Signal.ScaleToPeak(samples, PeakDb);
        return samples;
    }
}
