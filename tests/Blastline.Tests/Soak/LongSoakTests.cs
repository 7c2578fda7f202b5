using System.Collections.Concurrent;
using Xunit.Abstractions;

namespace Blastline.Tests.Soak;

/// <summary>
/// An hour of play at 60 frames a second on every scene of the build list, all scenes side by side. Not
/// part of the everyday test run: CI runs it as its own step (--filter Category=LongSoak).
/// </summary>
public sealed class LongSoakTests(ITestOutputHelper output)
{
    private const int AnHourOfFrames = 60 * 60 * 60;

    // The test process holds every scene's runtime at once; a leak over an hour would pass this many times over.
    private const long MaxManagedBytes = 1L << 30;

    [Fact]
    [Trait("Category", "LongSoak")]
    public void An_hour_of_reckless_play_breaks_no_scene_and_memory_stays_bounded()
    {
        var results = new ConcurrentDictionary<string, string>();
        long peak = 0;
        Parallel.ForEach(SoakRun.BuildList, scene =>
        {
            results[scene] = new SoakRun(scene, SoakRun.SeedOf(scene) + 7919).Play(AnHourOfFrames, checkEvery: 60);
            long managed = GC.GetTotalMemory(forceFullCollection: false);
            long seen;
            do
                seen = Interlocked.Read(ref peak);
            while (managed > seen && Interlocked.CompareExchange(ref peak, managed, seen) != seen);
        });

        foreach (var (_, line) in results.OrderBy(r => r.Key, StringComparer.Ordinal))
            output.WriteLine(line);
        long after = GC.GetTotalMemory(forceFullCollection: true);
        output.WriteLine($"managed memory: peak {peak / (1 << 20)} MB while playing, {after / (1 << 20)} MB after");
        Assert.True(peak < MaxManagedBytes, $"managed memory reached {peak / (1 << 20)} MB");
    }
}
