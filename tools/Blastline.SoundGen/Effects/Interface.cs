using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>Small non-diegetic sounds: the jump blip and the menu click.</summary>
public static class Interface
{
    /// <summary>A springy blip: pitch shooting up with a quick wobble that settles, over a push-off puff.</summary>
    public static double[] JumpBlip(Rng rng)
    {
        var pulse = new Oscillator(Clip.Rate);
        var sine = new Oscillator(Clip.Rate);
        var tone = new Svf(Clip.Rate);
        var puff = new Svf(Clip.Rate);
        return Signal.Render(0.18, Clip.Rate, t =>
        {
            double hz = Env.ExpRamp(t, 230, 780, 0.1) * (1 + 0.05 * Math.Sin(2 * Math.PI * 30 * t) * Env.Decay(t, 0.1));
            double blip = tone.LowPass(0.6 * pulse.Next(hz, Wave.Pulse, 0.35) + 0.4 * sine.Next(hz, Wave.Sine), 5000);
            double push = puff.LowPass(rng.Signed(), 1500) * Env.AttackDecay(t, 0.001, 0.012);
            double held = t < 0.07 ? Math.Min(t / 0.004, 1) : Env.Decay(t - 0.07, 0.025);
            return blip * held + 0.3 * push;
        });
    }

    /// <summary>A soft, short tick: two damped sines and a breath of noise, nothing sharp.</summary>
    public static double[] SoftClick(Rng rng)
    {
        var noise = new Svf(Clip.Rate);
        return Signal.Render(0.08, Clip.Rate, t =>
            Math.Sin(2 * Math.PI * 1400 * t) * Env.AttackDecay(t, 0.0005, 0.006)
            + 0.5 * Math.Sin(2 * Math.PI * 650 * t) * Env.AttackDecay(t, 0.0005, 0.01)
            + 0.3 * noise.LowPass(rng.Signed(), 3000) * Env.AttackDecay(t, 0.0003, 0.002));
    }
}
