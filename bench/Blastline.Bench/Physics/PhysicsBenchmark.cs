using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Blastline.Engine.Physics;

namespace Blastline.Bench.Physics;

/// <summary>
/// The physics benchmark: one seeded platformer level, a step with every crate awake, then ray casts and
/// box tests on the level as it stands, with and without clutter. Each figure is the median of five timed
/// repetitions after an untimed warm-up, in nanoseconds per operation.
/// </summary>
internal static class PhysicsBenchmark
{
    private const int SettleSteps = 300, WarmSteps = 60, Reps = 5, StepsPerRep = 600;

    /// <summary>Steps the other engine spends on its second step figure (with sleeping), which this engine does not have.</summary>
    private const int SecondStepRun = 120 + Reps * StepsPerRep;

    private static readonly List<(string Name, double Value)> Results = [];
    private static long s_allocated, s_queries;

    public static void Run()
    {
        Console.WriteLine($"blastline physics | {RuntimeInformation.FrameworkDescription} | nproc {Environment.ProcessorCount} | cpu: {CpuModel()}");
        Console.WriteLine($"{Reps} reps per figure (median, min, max), single thread");
        Console.WriteLine();
        var plan = new LevelPlan();
        Console.WriteLine(plan.Fingerprint());
        Console.WriteLine();
        WarmUpCompiler(plan);

        var level = new BenchLevel(plan);
        for (int i = 0; i < SettleSteps; i++)
            level.Step();

        Console.WriteLine($"{"benchmark",-34} {"median ns/op",12} {"min",12} {"max",12}");
        BenchSteps(level);
        // No sleeping here, so no second figure; the steps are still taken, so that both engines are
        // queried at the same point of the moving platforms' swing.
        for (int i = 0; i < SecondStepRun; i++)
            level.Step();
        Console.WriteLine("   (no sleeping in this engine: every step moves every body)");

        var physics = level.Physics;
        var rays = Rays.From(plan);
        long rayHits = BenchQuery("b.raycast closest, mask 0x0F", () => CastRays(physics, rays, BenchLevel.Solid));
        long boxHits = BenchQuery("c.overlap aabb-only, mask 0x0F", () => TestBoxes(physics, plan.BoxCentres, BenchLevel.Solid));
        Console.WriteLine($"   rays that start inside a solid box: {StartInside(physics, plan, BenchLevel.Solid)} (they hit it at distance 0)");

        level.AddClutter(plan);
        Console.WriteLine($"   + {LevelPlan.Clutter} clutter boxes");
        long clutterRayHits = BenchQuery("d.raycast +clutter, mask 0x0F", () => CastRays(physics, rays, BenchLevel.Solid));
        BenchQuery("d.raycast +clutter, mask 0x1F", () => CastRays(physics, rays, BenchLevel.All));
        long clutterBoxHits = BenchQuery("d.overlap aabb +clutter, 0x0F", () => TestBoxes(physics, plan.BoxCentres, BenchLevel.Solid));
        BenchQuery("d.overlap aabb +clutter, 0x1F", () => TestBoxes(physics, plan.BoxCentres, BenchLevel.All));
        if (clutterRayHits != rayHits || clutterBoxHits != boxHits)
            Console.Error.WriteLine("warning: clutter outside the mask changed what the queries hit");

        Results.Add(("bytes per query", (double)s_allocated / s_queries));
        Console.WriteLine();
        foreach (var (name, value) in Results)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT\t{name}\t{value:F1}"));
    }

    /// <summary>
    /// Runs the whole workload once on a throwaway copy of the level for a couple of seconds, so that the
    /// runtime has compiled the hot code with its profile before anything is timed.
    /// </summary>
    private static void WarmUpCompiler(LevelPlan plan)
    {
        var level = new BenchLevel(plan);
        var rays = Rays.From(plan);
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < 2.0)
        {
            for (int i = 0; i < 100; i++)
                level.Step();
            CastRays(level.Physics, rays, BenchLevel.Solid);
            TestBoxes(level.Physics, plan.BoxCentres, BenchLevel.Solid);
        }
    }

    private static void BenchSteps(BenchLevel level)
    {
        for (int i = 0; i < WarmSteps; i++)
            level.Step();
        var ns = new double[Reps];
        for (int r = 0; r < Reps; r++)
        {
            long t0 = Stopwatch.GetTimestamp();
            for (int i = 0; i < StepsPerRep; i++)
                level.Step();
            ns[r] = Stopwatch.GetElapsedTime(t0).TotalNanoseconds / StepsPerRep;
        }
        Report("a.step sleep=off", ns, null, $"({Median(ns) / 1e6:F4} ms/step)");
    }

    private static long BenchQuery(string name, Func<long> pass)
    {
        long hits = pass(); // warm-up: the same work as a timed pass
        var ns = new double[Reps];
        for (int r = 0; r < Reps; r++)
        {
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long t0 = Stopwatch.GetTimestamp();
            long h = pass();
            ns[r] = Stopwatch.GetElapsedTime(t0).TotalNanoseconds / LevelPlan.Queries;
            s_allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
            s_queries += LevelPlan.Queries;
            if (h != hits)
                Console.Error.WriteLine($"warning: {name} hit count changed {hits} -> {h}");
        }
        Report(name, ns, hits, "");
        return hits;
    }

    private static long CastRays(PhysicsWorld physics, Rays rays, int mask)
    {
        long hits = 0;
        for (int i = 0; i < rays.Origins.Length; i++)
        {
            if (physics.Raycast(rays.Origins[i], rays.Directions[i], rays.Lengths[i], mask, out _))
                hits++;
        }
        return hits;
    }

    private static long TestBoxes(PhysicsWorld physics, Vector2[] centres, int mask)
    {
        var size = new Vector2(0.5f, 1f);
        long hits = 0;
        foreach (var centre in centres)
        {
            if (physics.OverlapBox(centre, size, mask) is not null)
                hits++;
        }
        return hits;
    }

    private static long StartInside(PhysicsWorld physics, LevelPlan plan, int mask)
    {
        long inside = 0;
        foreach (var start in plan.RayStarts)
        {
            if (physics.OverlapBox(start, Vector2.Zero, mask) is not null)
                inside++;
        }
        return inside;
    }

    private static void Report(string name, double[] ns, long? hits, string note)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{name,-34} {Median(ns),12:F1} {ns.Min(),12:F1} {ns.Max(),12:F1}");
        if (hits is { } h)
            line += string.Create(CultureInfo.InvariantCulture, $"   hits {h}/{LevelPlan.Queries} ({100.0 * h / LevelPlan.Queries:F1}%)");
        if (note.Length > 0)
            line += "   " + note;
        Console.WriteLine(line);
        Results.Add((name, Median(ns)));
    }

    private static double Median(double[] values)
    {
        var sorted = values.Order().ToArray();
        return sorted[sorted.Length / 2];
    }

    private static string CpuModel()
    {
        try
        {
            foreach (var line in File.ReadLines("/proc/cpuinfo"))
            {
                if (line.StartsWith("model name", StringComparison.Ordinal))
                    return line[(line.IndexOf(':') + 2)..];
            }
        }
        catch (IOException)
        {
        }
        return "unknown";
    }

    /// <summary>The ray set as the engine takes it: origin, direction and length of each segment.</summary>
    private sealed class Rays
    {
        public required Vector2[] Origins { get; init; }
        public required Vector2[] Directions { get; init; }
        public required float[] Lengths { get; init; }

        public static Rays From(LevelPlan plan)
        {
            int n = plan.RayStarts.Length;
            var rays = new Rays { Origins = plan.RayStarts, Directions = new Vector2[n], Lengths = new float[n] };
            for (int i = 0; i < n; i++)
            {
                var d = plan.RayEnds[i] - plan.RayStarts[i];
                rays.Directions[i] = d;
                rays.Lengths[i] = d.Length();
            }
            return rays;
        }
    }
}
