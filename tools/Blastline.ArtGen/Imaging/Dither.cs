namespace Blastline.ArtGen.Imaging;

/// <summary>
/// Ordered (Bayer 4 x 4) dithering: mixes two flat colours in a fixed checker pattern instead of
/// blending them, which is how pixel art draws gradients and fades without new colours.
/// </summary>
public static class Dither
{
    private static readonly int[] Bayer = [0, 8, 2, 10, 12, 4, 14, 6, 3, 11, 1, 9, 15, 7, 13, 5];

    /// <summary>True where a pixel should take the second colour, for a mix of t (0: none, 1: all).</summary>
    public static bool Second(double t, int x, int y) =>
        t * 16 > Bayer[(Noise.Mod(y, 4) * 4) + Noise.Mod(x, 4)] + 0.5;

    public static Rgba Pick(Rgba first, Rgba second, double t, int x, int y) => Second(t, x, y) ? second : first;

    /// <summary>A colour from a list of bands for a position t in [0, 1] across them, dithered between neighbours.</summary>
    public static Rgba Bands(IReadOnlyList<Rgba> bands, double t, int x, int y)
    {
        var f = Math.Clamp(t, 0, 1) * (bands.Count - 1);
        var i = Math.Min((int)Math.Floor(f), bands.Count - 2);
        return Pick(bands[i], bands[i + 1], f - i, x, y);
    }
}
