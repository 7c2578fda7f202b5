using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>Vowel formants of a voice, in Hz.</summary>
public readonly record struct Vowel(double F1, double F2, double F3)
{
    public static readonly Vowel Ah = new(800, 1250, 2600);
    public static readonly Vowel Uh = new(620, 1150, 2500);
    public static readonly Vowel Oh = new(450, 850, 2300);

    public static Vowel Blend(Vowel a, Vowel b, double x) =>
        new(a.F1 + (b.F1 - a.F1) * x, a.F2 + (b.F2 - a.F2) * x, a.F3 + (b.F3 - a.F3) * x);
}

/// <summary>Grunts and groans: a buzzing glottal source shaped by three vowel formants.</summary>
public static class Vocal
{
    public static double[] Voice(double seconds, Rng rng, Func<double, double> pitchAt, Func<double, Vowel> vowelAt, Func<double, double> loudnessAt)
    {
        var glottis = new Oscillator(Clip.Rate);
        var first = new Svf(Clip.Rate);
        var second = new Svf(Clip.Rate);
        var third = new Svf(Clip.Rate);
        return Signal.Render(seconds, Clip.Rate, t =>
        {
            double source = glottis.Next(pitchAt(t) * (1 + 0.006 * rng.Signed()), Wave.Saw) + 0.2 * rng.Signed();
            var vowel = vowelAt(t);
            double voiced = first.BandPass(source, vowel.F1, 6) + 0.6 * second.BandPass(source, vowel.F2, 8) + 0.25 * third.BandPass(source, vowel.F3, 10);
            return voiced * loudnessAt(t);
        });
    }

    /// <summary>The hero is hit: a dull thud to the body and a short "uh".</summary>
    public static double[] HurtGrunt(Rng rng)
    {
        var grunt = Voice(0.4, rng,
            t => Env.Glide(t, 150, 105, 0.1),
            t => Vowel.Blend(Vowel.Uh, Vowel.Oh, Math.Min(t / 0.25, 1) * 0.5),
            t => Env.AttackDecay(t - 0.01, 0.02, 0.09));
        Impacts.AddThud(grunt, 0, 130, 55, 0.07, 1.2, rng);
        Signal.Apply(grunt, x => Signal.Saturate(x, 1.3));
        return grunt;
    }

    /// <summary>An enemy dies: a groan sliding down from "ah" to "oh", then the body hits the floor.</summary>
    public static double[] DyingGroan(Rng rng)
    {
        var groan = Voice(0.9, rng,
            t => Env.ExpRamp(t, 200, 70, 0.6) * (1 + 0.03 * Math.Sin(2 * Math.PI * 6 * t)),
            t => Vowel.Blend(Vowel.Ah, Vowel.Oh, Math.Min(t / 0.5, 1)),
            t => Env.AttackDecay(t, 0.03, 0.25) * Math.Clamp((0.62 - t) / 0.1, 0, 1));
        Impacts.AddThud(groan, 0.5, 100, 45, 0.08, 1.1, rng);
        Impacts.AddThud(groan, 0.62, 110, 50, 0.05, 0.4, rng);
        return groan;
    }
}
