namespace Blastline.SoundGen.Synthesis;

/// <summary>An echo setting: repeats every <see cref="DelaySeconds"/>, each darker and quieter.</summary>
public sealed record Room(double DelaySeconds, double Feedback, double DampHz, double Wet)
{
    public FeedbackDelay Create(int rate) => new(rate, DelaySeconds, Feedback, DampHz, Wet);

    public void ApplyTo(double[] samples, int rate) => Signal.Apply(samples, Create(rate).Process);
}
