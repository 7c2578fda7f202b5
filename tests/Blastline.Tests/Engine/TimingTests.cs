/*
 * Checks the seeded random ranges and the damped smoothing against exact bounds and a formula
 * written out by hand. The objects are used directly, without a game world.
 */
using Blastline.Engine.Timing;

namespace Blastline.Tests.Engine;

public class TimingTests
{
    /// <summary>
    /// The first bound can be drawn and the second cannot, in either direction: (6, -5) gives -4 to
    /// 6. Equal bounds give that one value.
    /// </summary>
    [Theory]
    [InlineData(-5, 6, -5, 5)]
    [InlineData(3, 3, 3, 3)]
    [InlineData(6, -5, -4, 6)]
    public void Integer_ranges_are_half_open_and_reversed_bounds_draw_from_the_other_side(int a, int b, int lowest, int highest)
    {
        var random = new GameRandom(42);
        var seen = new HashSet<int>();
        // At most eleven values are possible, so 4000 draws leave practically no chance of missing
        // one, and the fixed seed repeats the outcome.
        for (int i = 0; i < 4000; i++)
            seen.Add(random.Range(a, b));
        Assert.Equal(lowest, seen.Min());
        Assert.Equal(highest, seen.Max());
        Assert.Equal(highest - lowest + 1, seen.Count);
    }

    [Fact]
    public void Float_ranges_stay_inside_the_closed_range_and_a_seed_repeats()
    {
        var a = new GameRandom(7);
        var b = new GameRandom(7);
        for (int i = 0; i < 1000; i++)
        {
            float v = a.Range(1.1f, 1.3f);
            Assert.InRange(v, 1.1f, 1.3f);
            Assert.Equal(v, b.Range(1.1f, 1.3f));
        }
    }

    [Fact]
    public void Smoothing_follows_the_damped_formula_and_never_overshoots()
    {
        float v = 0f;
        float x = Smoothing.SmoothDamp(0f, 10f, ref v, 0.3f, 1f / 60f);
        // omega = 6.667, k = 0.1111: e = 1 / (1 + k + 0.48 k^2 + 0.235 k^3)
        float omega = 2f / 0.3f, k = omega / 60f, e = 1f / (1f + k + 0.48f * k * k + 0.235f * k * k * k);
        // Here q is about -1.111 and e about 0.895, so one step from rest reaches about 0.056 with
        // a velocity near 6.63.
        float q = omega * -10f / 60f;
        Assert.Equal(10f + (-10f + q) * e, x, 4);
        Assert.Equal(-omega * q * e, v, 4);

        float pos = 0f, vel = 0f;
        // Ten seconds of steps, with the velocity carried over by ref, must close in on the target
        // without passing it.
        for (int i = 0; i < 600; i++)
        {
            pos = Smoothing.SmoothDamp(pos, 10f, ref vel, 0.3f, 1f / 60f);
            Assert.True(pos <= 10f);
        }
        Assert.Equal(10f, pos, 3);
    }
}
