using Xunit.Abstractions;

namespace Blastline.Tests.Soak;

/// <summary>
/// An hour of play at 60 frames a second on each scene of the build list, and the memory it holds at the
/// end no more than a little above what it held early on. Not part of the everyday test run: CI sets
/// BLASTLINE_LONG_SOAK=1 and runs the scenes side by side, one test process each
/// (--filter "Category=LongSoak&amp;DisplayName~SCENE").
/// </summary>
public sealed class LongSoakTests(ITestOutputHelper output)
{
    private const int AnHourOfFrames = 60 * 60 * 60;

    // Pools fill and the compiled code settles early on; a leak over an hour would pass this many times over.
    private const long MaxGrowthBytes = 64L << 20;

    public static TheoryData<string> BuildList() => [.. SoakRun.BuildList];

    [LongSoakTheory]
    [Trait("Category", "LongSoak")]
    [MemberData(nameof(BuildList))]
    public void An_hour_of_reckless_play_breaks_nothing_and_memory_stays_bounded(string scene)
    {
        var run = new SoakRun(scene, SoakRun.SeedOf(scene) + 7919) { SettledAtFrame = AnHourOfFrames / 10 };
        output.WriteLine(run.Play(AnHourOfFrames, checkEvery: 60));
        long growth = run.HeldAtEnd - run.HeldWhenSettled;
        output.WriteLine($"managed memory: {run.HeldWhenSettled >> 20} MB after the first six minutes, {run.HeldAtEnd >> 20} MB at the end");
        Assert.True(growth < MaxGrowthBytes, $"{scene}: managed memory grew by {growth >> 20} MB over the hour");
    }
}

/// <summary>A theory that runs only when BLASTLINE_LONG_SOAK is set, and is reported as skipped otherwise.</summary>
public sealed class LongSoakTheoryAttribute : TheoryAttribute
{
    public LongSoakTheoryAttribute()
    {
        if (Environment.GetEnvironmentVariable("BLASTLINE_LONG_SOAK") is not { Length: > 0 })
            Skip = "an hour of play per scene: CI runs it with BLASTLINE_LONG_SOAK=1";
    }
}
