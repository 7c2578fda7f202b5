namespace Blastline.Engine.Timing;

/// <summary>Uniform random numbers for game logic; seedable so tests and replays repeat exactly.</summary>
public sealed class GameRandom
{
    private ulong _state;

    public GameRandom(ulong seed = 0x5EED_B1A5_71E0UL) => Reseed(seed);

    public void Reseed(ulong seed) => _state = seed;

    /// <summary>A float in the closed range [min, max].</summary>
    public float Range(float min, float max)
    {
        // 24 bits map onto [0, 1] inclusive so both ends can come up, as the closed range promises.
        float t = (NextUInt64() >> 40) / (float)((1 << 24) - 1);
        return min + (max - min) * t;
    }

    /// <summary>An integer in the half-open range [min, max); equal bounds give min; reversed bounds draw from (max, min].</summary>
    public int Range(int min, int max)
    {
        if (min == max)
            return min;
        if (min < max)
            return min + (int)(NextUInt64() % (ulong)((long)max - min));
        return max + 1 + (int)(NextUInt64() % (ulong)((long)min - max));
    }

    private ulong NextUInt64()
    {
        // SplitMix64: tiny state, good spread, cheap to copy into a replay header.
        ulong z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
