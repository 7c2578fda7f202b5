using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>The hero's and the boss's energy weapons.</summary>
public static class EnergyWeapons
{
    /// <summary>The rail gun: a bright metallic zing falling over an octave-spanning sweep, with a slap.</summary>
    public static readonly Blaster RailGun = new()
    {
        Duration = 0.7,
        StartHz = 3800,
        EndHz = 160,
        SweepSeconds = 0.3,
        Voices = 3,
        Detune = 0.012,
        FmHz = 55,
        FmDepth = 0.08,
        ToneDecay = 0.16,
        NoiseLevel = 0.6,
        NoiseDecay = 0.03,
        SubLevel = 0.8,
        SubDecay = 0.09,
        Drive = 1.8,
        Room = new Room(DelaySeconds: 0.09, Feedback: 0.35, DampHz: 4000, Wet: 0.35),
    };

    /// <summary>The minigun fires many of these a second, so each is a very short chirp.</summary>
    public static readonly Blaster AlienGun = new()
    {
        Duration = 0.2,
        StartHz = 1500,
        EndHz = 280,
        SweepSeconds = 0.12,
        Wave = Wave.Pulse,
        Duty = 0.3,
        FmHz = 80,
        FmDepth = 0.1,
        ToneDecay = 0.035,
        NoiseLevel = 0.4,
        NoiseDecay = 0.008,
        SubLevel = 0.5,
        SubHz = 90,
        SubDecay = 0.03,
        Drive = 1.5,
    };

    /// <summary>The pulse rifle: a detuned sweep chopped into pulses over a hard spark.</summary>
    public static readonly Blaster PulseRifle = new()
    {
        Duration = 0.4,
        StartHz = 1000,
        EndHz = 170,
        SweepSeconds = 0.22,
        Voices = 2,
        Detune = 0.02,
        TremoloHz = 42,
        ToneDecay = 0.07,
        NoiseLevel = 0.7,
        NoiseDecay = 0.015,
        SubLevel = 0.7,
        SubHz = 80,
        SubDecay = 0.05,
        Drive = 2,
    };

    /// <summary>The little fun gun: a fat wobbling plasma blob with a deep sub.</summary>
    public static readonly Blaster Lfg = new()
    {
        Duration = 1.1,
        StartHz = 700,
        EndHz = 45,
        SweepSeconds = 0.8,
        Voices = 3,
        Detune = 0.03,
        FmHz = 16,
        FmDepth = 0.25,
        ToneCutoffHz = 3000,
        ToneDecay = 0.22,
        NoiseLevel = 0.5,
        NoiseDecay = 0.06,
        NoiseHighPassHz = 1500,
        SubLevel = 1,
        SubHz = 48,
        SubDecay = 0.22,
        Drive = 2.5,
        Room = new Room(DelaySeconds: 0.13, Feedback: 0.3, DampHz: 2500, Wet: 0.3),
    };

    /// <summary>The boss's side cannons releasing their charge.</summary>
    public static readonly Blaster DestructorShot = new()
    {
        Duration = 1.5,
        StartHz = 2200,
        EndHz = 55,
        SweepSeconds = 0.9,
        Voices = 4,
        Detune = 0.025,
        FmHz = 33,
        FmDepth = 0.18,
        ToneCutoffHz = 7000,
        ToneDecay = 0.28,
        NoiseLevel = 0.9,
        NoiseDecay = 0.12,
        NoiseHighPassHz = 1200,
        SubLevel = 1.1,
        SubHz = 42,
        SubDecay = 0.3,
        Drive = 3,
        Room = new Room(DelaySeconds: 0.17, Feedback: 0.35, DampHz: 2000, Wet: 0.35),
    };

    /// <summary>
    /// The side cannons charging: a whine rising over three and a half octaves while its flutter
    /// speeds up, so the player hears the shot coming before it lands.
    /// </summary>
    public static double[] DestructorCharge(Rng rng)
    {
        const double Seconds = 1.8;
        var main = new Oscillator(Clip.Rate);
        var beat = new Oscillator(Clip.Rate);
        var fifth = new Oscillator(Clip.Rate);
        var hum = new Oscillator(Clip.Rate);
        var flutter = new Oscillator(Clip.Rate);
        var toneFilter = new Svf(Clip.Rate);
        var sizzleFilter = new Svf(Clip.Rate);
        return Signal.Render(Seconds, Clip.Rate, t =>
        {
            double progress = t / Seconds;
            double hz = Env.ExpRamp(t, 110, 1900, Seconds * 0.95);
            double tone = 0.5 * main.Next(hz, Wave.Saw) + 0.3 * beat.Next(hz * 1.007, Wave.Saw) + 0.4 * fifth.Next(hz * 1.5, Wave.Sine);
            tone = toneFilter.LowPass(tone, hz * 4);
            double wobble = 0.65 + 0.35 * flutter.Next(Env.ExpRamp(t, 5, 38, Seconds), Wave.Sine);
            double sizzle = sizzleFilter.HighPass(rng.Signed(), 5000) * progress * progress;
            double body = 0.3 * hum.Next(55, Wave.Sine);
            double swell = Math.Pow(progress, 1.3);
            return Signal.Saturate(swell * (tone * wobble + 0.18 * sizzle) + (0.3 + 0.7 * swell) * body, 1.4);
        });
    }
}
