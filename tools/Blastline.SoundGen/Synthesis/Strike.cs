namespace Blastline.SoundGen.Synthesis;

/// <summary>One resonance of a struck object: its frequency, how long it rings and how loud it is.</summary>
public readonly record struct Mode(double Hz, double Decay, double Level);

/// <summary>
/// Modal model of a hit: a short contact noise plus a set of decaying resonances. Steel has few,
/// long, inharmonic modes; wood has low, quickly damped ones; a gun's action has small stiff ones.
/// </summary>
public sealed record Strike(IReadOnlyList<Mode> Modes, double ContactSeconds, double ContactHz, double ContactLevel = 0.5)
{
    public void AddTo(double[] target, int rate, double atSeconds, double level, Rng rng)
    {
        double ring = Modes.Max(m => m.Decay) * 7 + ContactSeconds;
        var phases = Modes.Select(_ => rng.NextDouble() * 2 * Math.PI).ToArray();
        var contact = new Svf(rate);
        var hit = Signal.Render(ring, rate, t =>
        {
            double noise = contact.LowPass(rng.Signed(), ContactHz) * Env.Hann(t, 0, ContactSeconds);
            double modes = 0;
            for (int m = 0; m < Modes.Count; m++)
            {
                var mode = Modes[m];
                modes += mode.Level * Math.Sin(2 * Math.PI * mode.Hz * t + phases[m]) * Env.AttackDecay(t, 0.0007, mode.Decay);
            }
            return ContactLevel * noise + modes;
        });
        Signal.Add(target, hit, atSeconds, rate, level);
    }
}
