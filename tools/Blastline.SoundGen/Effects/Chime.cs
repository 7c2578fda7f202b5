using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen.Effects;

/// <summary>One overtone of a chime: its ratio to the fundamental, how long it rings and its level.</summary>
public readonly record struct Partial(double Ratio, double Decay, double Level);

/// <summary>Pickups and rewards: pitched notes struck one after another, each left ringing under the next.</summary>
public sealed record Chime(IReadOnlyList<Partial> Timbre, double Attack, double NoteGap, double Duration, Room? Room = null)
{
    /// <summary>Bright and glassy: the slightly stretched top partial gives it a bell's shimmer.</summary>
    public static readonly Chime Coin = new(
        [new Partial(1, 0.15, 1), new Partial(2, 0.09, 0.45), new Partial(3, 0.05, 0.25), new Partial(4.2, 0.035, 0.2)],
        Attack: 0.001,
        NoteGap: 0.075,
        Duration: 0.6);

    /// <summary>Rounder and softer, with a little echo: a reward, not an alarm.</summary>
    public static readonly Chime Friendly = new(
        [new Partial(1, 0.18, 1), new Partial(2, 0.11, 0.3), new Partial(3, 0.07, 0.12)],
        Attack: 0.006,
        NoteGap: 0.07,
        Duration: 0.9,
        Room: new Room(DelaySeconds: 0.11, Feedback: 0.3, DampHz: 5000, Wet: 0.3));

    public double[] Render(IReadOnlyList<int> midiNotes)
    {
        var chime = new double[Signal.Length(Duration, Clip.Rate)];
        for (int n = 0; n < midiNotes.Count; n++)
        {
            double hz = Pitch.Hz(midiNotes[n]);
            var note = Signal.Render(Duration - n * NoteGap, Clip.Rate, t =>
                Timbre.Sum(p => p.Level * Math.Sin(2 * Math.PI * hz * p.Ratio * t) * Env.AttackDecay(t, Attack, p.Decay)));
            Signal.Add(chime, note, n * NoteGap, Clip.Rate);
        }
        Room?.ApplyTo(chime, Clip.Rate);
        return chime;
    }
}
