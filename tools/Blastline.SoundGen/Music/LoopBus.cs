namespace Blastline.SoundGen.Music;

/// <summary>
/// One mixer channel of a loop. Whatever rings past the end wraps round to the start, so the last
/// bar's tails sound over the first bar exactly as they will when the player loops it.
/// </summary>
public sealed class LoopBus(int length)
{
    public double[] Samples { get; } = new double[length];

    public void Add(int start, double[] sound, double gain)
    {
        for (int i = 0; i < sound.Length; i++)
            Samples[(start + i) % Samples.Length] += gain * sound[i];
    }
}
