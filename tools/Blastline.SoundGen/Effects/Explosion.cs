using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>
/// A blast: a bright pressure front that darkens within tenths of a second, a sub boom falling in
/// pitch, a long low rumble that rolls (slowly wandering loudness), and debris crackle thinning out.
/// </summary>
public sealed record Explosion
{
    public double Duration { get; init; } = 1.2;
    public double BoomHz { get; init; } = 55;
    public double BoomDecay { get; init; } = 0.22;
    public double FrontDecay { get; init; } = 0.12;
    public double RumbleCutoffHz { get; init; } = 220;
    public double RumbleDecay { get; init; } = 0.28;

    /// <summary>Debris pops per second at the moment of the blast; the rate falls with the rumble.</summary>
    public double CrackleRate { get; init; } = 70;

    public static readonly Explosion Grenade = new() { Duration = 1.0, BoomHz = 62, BoomDecay = 0.18, RumbleDecay = 0.21, CrackleRate = 90 };

    /// <summary>The bomb's charges: each its own size, so three in a row do not sound like a loop.</summary>
    public Explosion Vary(Rng rng)
    {
        double size = rng.Range(0.75, 1.25);
        return this with
        {
            Duration = Math.Clamp(RumbleDecay * size * 4.5, 0.8, 1.5),
            BoomHz = BoomHz * rng.Range(0.75, 1.2),
            BoomDecay = BoomDecay * size,
            RumbleCutoffHz = RumbleCutoffHz * rng.Range(0.8, 1.25),
            RumbleDecay = RumbleDecay * size,
            CrackleRate = CrackleRate * rng.Range(0.6, 1.4),
        };
    }

    public double[] Render(Rng rng)
    {
        var front = new Svf(Clip.Rate);
        var rumbleFilter = new Svf(Clip.Rate);
        var rollFilter = new Svf(Clip.Rate);
        var boom = new Oscillator(Clip.Rate);
        double brown = 0;
        var blast = Signal.Render(Duration, Clip.Rate, t =>
        {
            double pressure = front.LowPass(rng.Signed(), Env.Glide(t, 7000, 250, 0.06)) * Env.AttackDecay(t, 0.002, FrontDecay);
            double sub = boom.Next(Env.Glide(t, BoomHz * 2.2, BoomHz * 0.5, 0.15), Wave.Sine) * Env.AttackDecay(t, 0.003, BoomDecay);
            brown = 0.995 * brown + 0.05 * rng.Signed();
            double roll = 1 + 2.5 * rollFilter.LowPass(rng.Signed(), 6);
            double rumble = rumbleFilter.LowPass(brown, RumbleCutoffHz, 1) * Env.AttackDecay(t, 0.03, RumbleDecay) * roll;
            return pressure + 1.1 * sub + 1.5 * rumble;
        });
        AddCrackle(blast, rng);
        Signal.Apply(blast, x => Signal.Saturate(x, 2));
        return blast;
    }

    private void AddCrackle(double[] blast, Rng rng)
    {
        double t = 0.01;
        while (t < Duration)
        {
            var pop = new Strike([new Mode(rng.Range(1200, 4000), 0.002, 0.4)], ContactSeconds: 0.0015, ContactHz: 9000, ContactLevel: 1);
            pop.AddTo(blast, Clip.Rate, t, 0.35 * rng.Range(0.3, 1) * Env.Decay(t, RumbleDecay * 2), rng);
            double rate = CrackleRate * Env.Decay(t, RumbleDecay * 1.5) + 2;
            t += rng.Range(0.3, 1.7) / rate;
        }
    }
}
