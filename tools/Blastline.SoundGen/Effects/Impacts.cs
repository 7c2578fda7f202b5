/*
 * Synthesises impact sounds as sample arrays at `Clip.Rate`. The public sound methods allocate a
 * buffer, mix layers into it at offsets given in seconds, and return it to the caller, who owns
 * it. `AddThud` instead mixes into a buffer it is handed, which lets the vocal sounds reuse it.
 * The layers share one `Rng`, so reordering them, or adding a draw, changes the random values that
 * later layers get.
 */
using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>Things being hit: metal, wood, dirt, and the launcher's tube.</summary>
public static class Impacts
{
    /// <summary>A soft heavy body landing: a falling sine under a burst of dull noise.</summary>
    public static void AddThud(double[] target, double atSeconds, double fromHz, double toHz, double decay, double level, Rng rng)
    {
        var body = new Oscillator(Clip.Rate);
        var dull = new Svf(Clip.Rate);
        // The render lasts six times `decay`, which may outrun the target: the launcher's 0.09
        // gives 0.54 s for a 0.45 s buffer, so this relies on `Signal.Add` accepting an overhang.
        // The noise decays twice as fast as the tone, leaving the low sine to finish alone.
        var thud = Signal.Render(decay * 6, Clip.Rate, t =>
            body.Next(Env.Glide(t, fromHz, toHz, decay * 0.4), Wave.Sine) * Env.AttackDecay(t, 0.002, decay)
            + 0.6 * dull.LowPass(rng.Signed(), 700) * Env.AttackDecay(t, 0.001, decay * 0.5));
        Signal.Add(target, thud, atSeconds, Clip.Rate, level);
    }

    /// <summary>A steel robot shell: few, long, inharmonic modes make the clank.</summary>
    public static double[] MetalClank(Rng rng)
    {
        var clank = new double[Signal.Length(0.45, Clip.Rate)];
        var shell = new Strike(
            [
                new Mode(430, 0.12, 1), new Mode(1130, 0.09, 0.7), new Mode(1870, 0.07, 0.55),
                new Mode(2660, 0.05, 0.45), new Mode(3410, 0.04, 0.3), new Mode(5120, 0.02, 0.2),
            ],
            ContactSeconds: 0.002,
            ContactHz: 8000,
            ContactLevel: 1);
        shell.AddTo(clank, Clip.Rate, 0, 1, rng);
        AddThud(clank, 0, 160, 90, 0.03, 0.5, rng);
        return clank;
    }

    /// <summary>Boards splitting one after another, a thud of the crate giving way, splinters falling.</summary>
    public static double[] WoodBreak(Rng rng)
    {
        var wood = new double[Signal.Length(0.7, Clip.Rate)];
        AddThud(wood, 0, 120, 60, 0.07, 0.6, rng);
        double at = 0;
        // Each crack gets freshly drawn modes, so no two boards match. Six gaps of 0.015 to 0.06 s
        // put the seventh crack between 0.09 and 0.36 s, well inside the 0.7 s buffer.
        for (int crack = 0; crack < 7; crack++)
        {
            var board = new Strike(
                [
                    new Mode(rng.Range(180, 350), rng.Range(0.02, 0.04), 1),
                    new Mode(rng.Range(450, 800), rng.Range(0.015, 0.03), 0.7),
                    new Mode(rng.Range(900, 1600), rng.Range(0.008, 0.02), 0.5),
                ],
                ContactSeconds: rng.Range(0.004, 0.012),
                ContactHz: rng.Range(3000, 5000),
                ContactLevel: 1.2);
            // The decay is read at the crack's start time, so it sets one level for the whole
            // strike and later cracks come out weaker.
            board.AddTo(wood, Clip.Rate, at, Env.Decay(at, 0.2), rng);
            at += rng.Range(0.015, 0.06);
        }
        AddDebris(wood, from: 0.25, to: 0.65, count: 6, toneFrom: 700, toneTo: 1500, level: 0.25, rng);
        return wood;
    }

    /// <summary>A bullet hitting dirt: a dull spray of grit and a quick ricochet whine.</summary>
    public static double[] DirtRicochet(Rng rng)
    {
        var hit = new double[Signal.Length(0.32, Clip.Rate)];
        var dirt = new Svf(Clip.Rate);
        var whine = new Oscillator(Clip.Rate);
        var impact = Signal.Render(0.32, Clip.Rate, t =>
        {
            double spray = dirt.LowPass(rng.Signed(), Env.Glide(t, 3000, 400, 0.03)) * Env.AttackDecay(t, 0.0005, 0.03);
            // Negative for the first 15 ms, so the whine's ramp and envelope must accept times
            // before zero.
            double flyBy = t - 0.015;
            double hz = Env.ExpRamp(flyBy, 2900, 1700, 0.2) * (1 + 0.01 * Math.Sin(2 * Math.PI * 23 * t));
            return spray + 0.35 * whine.Next(hz, Wave.Sine) * Env.AttackDecay(flyBy, 0.01, 0.08);
        });
        Signal.Add(hit, impact, 0, Clip.Rate);
        AddThud(hit, 0, 150, 70, 0.04, 0.6, rng);
        AddDebris(hit, from: 0.02, to: 0.2, count: 5, toneFrom: 2000, toneTo: 5000, level: 0.15, rng);
        return hit;
    }

    /// <summary>The grenade launcher: a pop that rings in the tube (a short comb), a thunk, a whoosh.</summary>
    public static double[] LauncherThunk(Rng rng)
    {
        var shot = new double[Signal.Length(0.45, Clip.Rate)];
        var popFilter = new Svf(Clip.Rate);
        // A 1/280 s delay feeding back on itself resonates at 280 Hz and its multiples. Feedback
        // must stay below 1 for the ring to die: at 0.88 it falls to about a tenth after 18
        // passes, some 64 ms.
        var tube = new FeedbackDelay(Clip.Rate, 1 / 280.0, feedback: 0.88, dampHz: 2200, wet: 1);
        var air = new Svf(Clip.Rate);
        // Only the pop goes through the tube; the whoosh is added outside it and so does not ring.
        var pop = Signal.Render(0.45, Clip.Rate, t =>
            0.6 * tube.Process(popFilter.LowPass(rng.Signed(), 2500) * Env.AttackDecay(t, 0.0005, 0.018))
            + 0.03 * air.BandPass(rng.Signed(), 2500, 0.8) * Env.Hann(t, 0.01, 0.25));
        Signal.Add(shot, pop, 0, Clip.Rate);
        AddThud(shot, 0, 200, 85, 0.09, 1, rng);
        Mechanics.AddClick(shot, 0.24, 2400, 0.12, rng);
        // Runs after every layer is in, so pop, thud and click are squashed together as one sound.
        Signal.Apply(shot, x => Signal.Saturate(x, 1.5));
        return shot;
    }

    /// <summary>Small bits landing: scattered tiny clicks between two times.</summary>
    private static void AddDebris(double[] target, double from, double to, int count, double toneFrom, double toneTo, double level, Rng rng)
    {
        for (int bit = 0; bit < count; bit++)
        {
            // Times are drawn independently, so ticks may overlap and come in no order.
            var tick = new Strike([new Mode(rng.Range(toneFrom, toneTo), 0.01, 1)], ContactSeconds: 0.002, ContactHz: 6000);
            tick.AddTo(target, Clip.Rate, rng.Range(from, to), level * rng.Range(0.4, 1), rng);
        }
    }
}
