namespace Blastline.ArtGen.Imaging;

/// <summary>
/// Position-hashed pseudo-randomness: the same inputs give the same value on every run and machine,
/// so scattered detail (grass tufts, stars, cracks) never changes between regenerations.
/// </summary>
public static class Noise
{
    public static uint Hash(int x, int y, int seed)
    {
        unchecked
        {
            var h = (uint)seed * 0x9E3779B9u;
            h ^= (uint)x * 0x85EBCA6Bu;
            h = (h << 13) | (h >> 19);
            h ^= (uint)y * 0xC2B2AE35u;
            h ^= h >> 16;
            h *= 0x7FEB352Du;
            h ^= h >> 15;
            h *= 0x846CA68Bu;
            h ^= h >> 16;
            return h;
        }
    }

    /// <summary>A value in [0, 1).</summary>
    public static double Unit(int x, int y, int seed) => Hash(x, y, seed) / 4294967296.0;

    /// <summary>
    /// Smooth 1-D value noise in [0, 1) that repeats every <paramref name="period"/> units, so a strip
    /// built on it tiles seamlessly.
    /// </summary>
    public static double Periodic(double x, int period, int seed)
    {
        var i = (int)Math.Floor(x);
        var f = x - i;
        var a = Unit(Mod(i, period), 0, seed);
        var b = Unit(Mod(i + 1, period), 0, seed);
        var s = f * f * (3 - (2 * f));
        return a + ((b - a) * s);
    }

    public static int Mod(int value, int modulus) => ((value % modulus) + modulus) % modulus;
}
