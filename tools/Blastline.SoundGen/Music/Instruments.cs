using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Music;

/// <summary>The band: each method renders one hit or one note at the music rate, tail included.</summary>
public static class Instruments
{
    private const int Rate = SongRenderer.Rate;

    /// <summary>How long a bass or lead note takes to die away after its gate closes, in seconds.</summary>
    private const double Release = 0.06;

    public static double[] Kick(Rng rng)
    {
        var body = new Oscillator(Rate);
        var beater = new Svf(Rate);
        return Signal.Render(0.3, Rate, t => Signal.Saturate(
            body.Next(Env.Glide(t, 170, 48, 0.035), Wave.Sine) * Env.AttackDecay(t, 0.001, 0.13)
            + 0.3 * beater.LowPass(rng.Signed(), 4000) * Env.Decay(t, 0.002), 1.5));
    }

    public static double[] Snare(Rng rng)
    {
        var shell = new Oscillator(Rate);
        var wires = new Svf(Rate);
        return Signal.Render(0.22, Rate, t =>
            0.5 * shell.Next(Env.Glide(t, 240, 180, 0.02), Wave.Sine) * Env.AttackDecay(t, 0.001, 0.045)
            + 0.8 * wires.HighPass(rng.Signed(), 1500) * Env.AttackDecay(t, 0.0005, 0.09));
    }

    public static double[] Hat(bool open, Rng rng)
    {
        var metal = new Svf(Rate);
        double decay = open ? 0.14 : 0.022;
        return Signal.Render(decay * 3, Rate, t => metal.HighPass(rng.Signed(), 7500, 0.9) * Env.AttackDecay(t, 0.0005, decay));
    }

    /// <summary>Marks the start of each section.</summary>
    public static double[] Crash(Rng rng)
    {
        var wash = new Svf(Rate);
        var shimmer = new Svf(Rate);
        return Signal.Render(1.6, Rate, t =>
        {
            double noise = rng.Signed();
            return (wash.HighPass(noise, 4500) + 0.5 * shimmer.BandPass(noise, 6500, 3)) * Env.AttackDecay(t, 0.002, 0.55);
        });
    }

    /// <summary>A plucky bass: a filter that opens on each note and closes quickly, over a sine sub.</summary>
    public static double[] Bass(double hz, double gateSeconds, Wave wave)
    {
        var tone = new Oscillator(Rate);
        var sub = new Oscillator(Rate);
        var filter = new Svf(Rate);
        return Signal.Render(gateSeconds + Release, Rate, t =>
        {
            double raw = 0.7 * tone.Next(hz, wave, 0.5) + 0.5 * sub.Next(hz, Wave.Sine);
            return filter.LowPass(raw, 300 + 1500 * Env.Decay(t, 0.08), 1.2) * Gate(t, gateSeconds, 0.003, 0.85);
        });
    }

    /// <summary>The lead: two slightly detuned voices, with vibrato that sets in once a note is held.</summary>
    public static double[] Lead(double hz, double gateSeconds, LeadTone tone)
    {
        var first = new Oscillator(Rate);
        var second = new Oscillator(Rate, 0.3);
        var vibrato = new Oscillator(Rate);
        var filter = new Svf(Rate);
        return Signal.Render(gateSeconds + Release, Rate, t =>
        {
            double depth = tone.VibratoDepth * Math.Clamp((t - 0.12) / 0.2, 0, 1);
            double f = hz * (1 + depth * vibrato.Next(5.5, Wave.Sine));
            double raw = 0.6 * first.Next(f, tone.Wave, tone.Duty) + 0.4 * second.Next(f * 1.004, tone.Wave, tone.Duty);
            return filter.LowPass(raw, tone.CutoffHz) * Gate(t, gateSeconds, 0.006, 0.75);
        });
    }

    /// <summary>A short square pluck for the arpeggio that keeps the harmony moving under the lead.</summary>
    public static double[] Pluck(double hz)
    {
        var tone = new Oscillator(Rate);
        var filter = new Svf(Rate);
        return Signal.Render(0.16, Rate, t =>
            filter.LowPass(tone.Next(hz, Wave.Pulse, 0.5), 3500) * Env.AttackDecay(t, 0.002, 0.05) * Math.Clamp((0.16 - t) / 0.03, 0, 1));
    }

    /// <summary>A soft sustained chord tone: detuned saws behind a low filter, swelling in and out.</summary>
    public static double[] Pad(double hz, double gateSeconds)
    {
        var low = new Oscillator(Rate, 0.1);
        var high = new Oscillator(Rate, 0.6);
        var filter = new Svf(Rate);
        return Signal.Render(gateSeconds + 0.35, Rate, t =>
        {
            double raw = low.Next(hz * 0.994, Wave.Saw) + high.Next(hz * 1.006, Wave.Saw);
            double swell = t < gateSeconds ? Math.Min(t / 0.25, 1) : Math.Max(0, 1 - (t - gateSeconds) / 0.35);
            return 0.5 * filter.LowPass(raw, 1100) * swell;
        });
    }

    /// <summary>Attack, a short fall to the sustain level, and a release after the gate closes.</summary>
    private static double Gate(double t, double gateSeconds, double attack, double sustain)
    {
        double held = t < attack ? t / attack : sustain + (1 - sustain) * Math.Exp(-(t - attack) / 0.1);
        return t < gateSeconds ? held : held * Math.Max(0, 1 - (t - gateSeconds) / Release);
    }
}
