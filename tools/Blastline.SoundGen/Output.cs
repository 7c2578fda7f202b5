using Blastline.SoundGen.Synthesis;

namespace Blastline.SoundGen;

/// <summary>One file to write: where under content/, at which rate, and how to render it from its seed.</summary>
public sealed record Output(string RelativePath, int SampleRate, Func<Rng, double[]> Render)
{
    /// <summary>Each file is seeded by its own path, so adding a file never changes another.</summary>
    public double[] RenderSamples() => Render(Rng.For(RelativePath));
}
