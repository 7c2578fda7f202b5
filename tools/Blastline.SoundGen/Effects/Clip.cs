using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>What every sound effect shares: its sample rate and the final clean-up before it is written.</summary>
public static class Clip
{
    public const int Rate = 44100;

    /// <summary>Peak level of every effect: loud, with a little room so playback never clips.</summary>
    public const double PeakDb = -1;

    /// <summary>
    /// How loud the loudest moment of every effect is (RMS over a short window, dBFS), so a jump blip and
    /// a rifle shot sit together in the mix instead of one drowning the other.
    /// </summary>
    public const double LoudnessDb = -15;

    /// <summary>The most a quiet, peaky sound (a gunshot's crack) is lifted; the peaks are then rounded off.</summary>
    public const double MaxLiftDb = 9;

    /// <summary>Removes sub-audible drift, fades the ends against clicks and brings the clip to the common loudness.</summary>
    public static double[] Finish(double[] samples)
    {
        var dcBlock = new Svf(Rate);
        Signal.Apply(samples, x => dcBlock.HighPass(x, 20));
        double seconds = samples.Length / (double)Rate;
        Signal.FadeEdges(samples, Rate, 0.001, Math.Clamp(seconds * 0.1, 0.012, 0.06));
        Signal.ScaleToPeak(samples, PeakDb);
        Signal.MatchLoudness(samples, Rate, LoudnessDb, MaxLiftDb, PeakDb);
        return samples;
    }
}
