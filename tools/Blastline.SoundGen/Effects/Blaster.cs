using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>
/// An energy weapon's shot: a stack of detuned oscillators sweeping down in pitch, wobbled by FM and
/// optionally chopped by a tremolo, over a noise spark and a sub thump. Levels are relative.
/// </summary>
public sealed record Blaster
{
    public double Duration { get; init; } = 0.4;

    public double StartHz { get; init; } = 1500;
    public double EndHz { get; init; } = 200;
    public double SweepSeconds { get; init; } = 0.25;
    public Wave Wave { get; init; } = Wave.Saw;
    public double Duty { get; init; } = 0.5;
    public int Voices { get; init; } = 1;
    public double Detune { get; init; } = 0.01;
    public double FmHz { get; init; }
    public double FmDepth { get; init; }
    public double TremoloHz { get; init; }
    public double ToneCutoffHz { get; init; } = 9000;
    public double ToneDecay { get; init; } = 0.12;

    public double NoiseLevel { get; init; } = 0.5;
    public double NoiseDecay { get; init; } = 0.02;
    public double NoiseHighPassHz { get; init; } = 2500;

    public double SubLevel { get; init; } = 0.6;
    public double SubHz { get; init; } = 60;
    public double SubDecay { get; init; } = 0.08;

    public double Drive { get; init; } = 1.6;
    public Room? Room { get; init; }

    /// <summary>Another shot of the same gun: slightly other pitch and length.</summary>
    public Blaster Vary(Rng rng)
    {
        double pitch = rng.Range(0.94, 1.06);
        return this with
        {
            StartHz = StartHz * pitch,
            EndHz = EndHz * pitch,
            SweepSeconds = SweepSeconds * rng.Range(0.9, 1.1),
            ToneDecay = ToneDecay * rng.Range(0.9, 1.1),
        };
    }

    public double[] Render(Rng rng)
    {
        var voices = Enumerable.Range(0, Voices).Select(_ => new Oscillator(Clip.Rate, rng.NextDouble())).ToArray();
        var fm = new Oscillator(Clip.Rate);
        var sub = new Oscillator(Clip.Rate);
        var toneFilter = new Svf(Clip.Rate);
        var sparkFilter = new Svf(Clip.Rate);
        var shot = Signal.Render(Duration, Clip.Rate, t =>
        {
            double hz = Env.ExpRamp(t, StartHz, EndHz, SweepSeconds) * (1 + FmDepth * fm.Next(FmHz, Wave.Sine));
            double tone = 0;
            for (int v = 0; v < voices.Length; v++)
                tone += voices[v].Next(hz * (1 + Detune * (v - (Voices - 1) / 2.0)), Wave, Duty);
            tone = toneFilter.LowPass(tone / Voices, ToneCutoffHz) * Env.AttackDecay(t, 0.002, ToneDecay) * Tremolo(t);
            double spark = sparkFilter.HighPass(rng.Signed(), NoiseHighPassHz) * Env.AttackDecay(t, 0.0005, NoiseDecay);
            double thump = sub.Next(Env.Glide(t, SubHz * 2.5, SubHz, 0.03), Wave.Sine) * Env.AttackDecay(t, 0.002, SubDecay);
            return Signal.Saturate(tone + NoiseLevel * spark + SubLevel * thump, Drive);
        });
        Room?.ApplyTo(shot, Clip.Rate);
        return shot;
    }

    /// <summary>A smooth on-off chop that makes a beam sound pulsed; 1 when there is no tremolo.</summary>
    private double Tremolo(double t) =>
        TremoloHz <= 0 ? 1 : 0.5 + 0.5 * Math.Tanh(4 * Math.Sin(2 * Math.PI * TremoloHz * t));
}
