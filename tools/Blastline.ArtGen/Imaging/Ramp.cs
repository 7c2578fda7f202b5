namespace Blastline.ArtGen.Imaging;

/// <summary>
/// The tones of one material from darkest to lightest. Pixel art shades a material with a few
/// hand-picked tones rather than a continuous gradient, so shading code asks a ramp for a step.
/// </summary>
public sealed class Ramp
{
    private readonly Rgba[] _tones;

    public Ramp(params string[] hexTones)
    {
        if (hexTones.Length == 0)
        {
            throw new ArgumentException("a ramp needs at least one tone", nameof(hexTones));
        }

        _tones = hexTones.Select(Rgba.Hex).ToArray();
    }

    public int Count => _tones.Length;

    /// <summary>Tone by index, clamped to the ramp, so callers can step darker or lighter freely.</summary>
    public Rgba this[int index] => _tones[Math.Clamp(index, 0, _tones.Length - 1)];
}
