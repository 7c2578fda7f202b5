using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>Small metal parts: bolt carriers slamming home, pump actions sliding back and forth.</summary>
public static class Mechanics
{
    public static void AddCycle(double[] target, Cycling cycling, double atSeconds, Rng rng)
    {
        switch (cycling)
        {
            case Cycling.Bolt:
                AddClick(target, atSeconds, 3300, 0.22, rng);
                break;
            case Cycling.Pump:
                AddClick(target, atSeconds, 2100, 0.4, rng);
                AddSlide(target, atSeconds + 0.012, 0.1, rng);
                AddClick(target, atSeconds + 0.14, 2700, 0.55, rng);
                break;
        }
    }

    /// <summary>A stiff steel part hitting its stop: a few bright, quickly damped inharmonic modes.</summary>
    public static void AddClick(double[] target, double atSeconds, double toneHz, double level, Rng rng)
    {
        var click = new Strike(
            [new Mode(toneHz, 0.012, 1), new Mode(toneHz * 1.71, 0.008, 0.6), new Mode(toneHz * 2.83, 0.005, 0.45)],
            ContactSeconds: 0.003,
            ContactHz: 7000,
            ContactLevel: 1.2);
        click.AddTo(target, Clip.Rate, atSeconds, level, rng);
    }

    /// <summary>Metal rubbing on metal: band-limited noise under a smooth window.</summary>
    private static void AddSlide(double[] target, double atSeconds, double seconds, Rng rng)
    {
        var band = new Svf(Clip.Rate);
        var slide = Signal.Render(seconds, Clip.Rate, t =>
            band.BandPass(rng.Signed(), Env.ExpRamp(t, 1500, 2600, seconds), 1.8) * Env.Hann(t, 0, seconds));
        Signal.Add(target, slide, atSeconds, Clip.Rate, 0.22);
    }
}
