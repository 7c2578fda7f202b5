using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>
/// One firearm report, built from what the ear hears in a real one: a muzzle crack (noise whose
/// brightness falls within tens of milliseconds), a pitched body thump, and a darker tail; then the
/// action cycling and, outdoors, the echo. Levels are relative; the finished clip is normalised.
/// </summary>
public sealed record GunShot
{
    public double Duration { get; init; } = 0.5;

    public double CrackLevel { get; init; } = 1;
    public double CrackDecay { get; init; } = 0.028;
    public double CrackBrightHz { get; init; } = 12000;
    public double CrackDullHz { get; init; } = 900;
    public double CrackSweep { get; init; } = 0.025;

    public double BodyLevel { get; init; } = 0.9;
    public double BodyStartHz { get; init; } = 160;
    public double BodyEndHz { get; init; } = 48;
    public double BodyGlide { get; init; } = 0.03;
    public double BodyDecay { get; init; } = 0.08;

    public double TailLevel { get; init; } = 0.3;
    public double TailDecay { get; init; } = 0.2;
    public double TailCutoffHz { get; init; } = 2000;

    /// <summary>A short metallic ring of the receiver; 0 Hz for none.</summary>
    public double RingHz { get; init; }
    public double RingLevel { get; init; }

    public double Drive { get; init; } = 1.6;
    public double HighPassHz { get; init; } = 20;
    public double LowPassHz { get; init; } = 19000;

    /// <summary>Barrels fired together (a double-barrel fires two almost at once, which widens the blast).</summary>
    public int Blasts { get; init; } = 1;
    public double BlastGap { get; init; } = 0.012;

    public Cycling Cycling { get; init; } = Cycling.None;
    public double CycleAt { get; init; }

    public Room? Room { get; init; }

    /// <summary>The same gun on another shot: slightly other pitch, tail and timing.</summary>
    public GunShot Vary(Rng rng)
    {
        double pitch = rng.Range(0.95, 1.05);
        double tail = rng.Range(0.88, 1.12);
        return this with
        {
            CrackBrightHz = CrackBrightHz * pitch,
            CrackDullHz = CrackDullHz * pitch,
            BodyStartHz = BodyStartHz * pitch,
            BodyEndHz = BodyEndHz * pitch,
            RingHz = RingHz * pitch,
            TailDecay = TailDecay * tail,
            CycleAt = CycleAt * rng.Range(0.95, 1.05),
        };
    }

    public double[] Render(Rng rng)
    {
        var shot = new double[Signal.Length(Duration, Clip.Rate)];
        for (int blast = 0; blast < Blasts; blast++)
            Signal.Add(shot, RenderBlast(rng), blast * BlastGap, Clip.Rate, blast == 0 ? 1 : 0.8);
        Mechanics.AddCycle(shot, Cycling, CycleAt, rng);

        var highPass = new Svf(Clip.Rate);
        var lowPass = new Svf(Clip.Rate);
        Signal.Apply(shot, x => lowPass.LowPass(highPass.HighPass(x, HighPassHz), LowPassHz));
        Room?.ApplyTo(shot, Clip.Rate);
        return shot;
    }

    private double[] RenderBlast(Rng rng)
    {
        var crackFilter = new Svf(Clip.Rate);
        var tailFilter = new Svf(Clip.Rate);
        var body = new Oscillator(Clip.Rate);
        var ring = new Oscillator(Clip.Rate);
        return Signal.Render(Duration, Clip.Rate, t =>
        {
            double crack = crackFilter.LowPass(rng.Signed(), Env.Glide(t, CrackBrightHz, CrackDullHz, CrackSweep))
                * Env.AttackDecay(t, 0.0003, CrackDecay);
            double thump = body.Next(Env.Glide(t, BodyStartHz, BodyEndHz, BodyGlide), Wave.Sine)
                * Env.AttackDecay(t, 0.0015, BodyDecay);
            double tail = tailFilter.LowPass(rng.Signed(), TailCutoffHz * Env.Glide(t, 1, 0.35, TailDecay))
                * Env.AttackDecay(t, 0.006, TailDecay);
            double metal = RingHz > 0 ? ring.Next(RingHz, Wave.Sine) * Env.AttackDecay(t, 0.001, 0.045) : 0;
            return Signal.Saturate(
                CrackLevel * crack + BodyLevel * thump + TailLevel * tail + RingLevel * metal, Drive);
        });
    }
}
