using System.Diagnostics;
using System.Globalization;
using Blastline.Engine.Hosting;

namespace Blastline.Bench.Scenes;

/// <summary>Times frames one at a time and counts what they allocate on this thread; prints the figures as RESULT lines.</summary>
internal sealed class FrameFigures(int capacity)
{
    private readonly List<double> _milliseconds = new(capacity);
    private long _bytes;

    public int Frames => _milliseconds.Count;

    /// <summary>Steps one frame and records how long it took and what it allocated.</summary>
    public void Measure(HeadlessHost host)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.Step();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        _milliseconds.Add(ms);
    }

    public void Print(string label)
    {
        var sorted = _milliseconds.Order().ToArray();
        Result($"{label} median ms", sorted[sorted.Length / 2], "F4");
        Result($"{label} p99 ms", sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))], "F4");
        Result("bytes per frame", (double)_bytes / sorted.Length, "F1");
    }

    private static void Result(string name, double value, string format) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT\t{name}\t{value.ToString(format, CultureInfo.InvariantCulture)}"));
}
