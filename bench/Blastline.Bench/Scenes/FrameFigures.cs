using System.Diagnostics;
using System.Globalization;
using Blastline.Engine.Hosting;

namespace Blastline.Bench.Scenes;

/// <summary>Times frames one at a time and counts what they allocate on this thread; prints the figures as RESULT lines.</summary>
internal sealed class FrameFigures(int capacity)
{
    private readonly List<double> _milliseconds = new(capacity);
    private readonly List<long> _bytes = new(capacity);
    private long _physicsTicks, _stepTicks, _destructionTicks;

    /// <summary>The frame that finished the level, if one did: its writing of results is done once, not in every frame.</summary>
    private int _completion = -1;
    private Blastline.Engine.Timing.FramePhases _lastPhases;

    public int Frames => _milliseconds.Count;

    public double Median
    {
        get
        {
            var sorted = _milliseconds.Order().ToArray();
            return sorted[sorted.Length / 2];
        }
    }

    /// <summary>Steps one frame and records how long it took and what it allocated.</summary>
    public void Measure(HeadlessHost host, float frameSeconds = HeadlessHost.FrameSeconds)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.Step(1, frameSeconds);
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        _bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        _milliseconds.Add(ms);
        var phases = _lastPhases = host.Runtime.LastFramePhases;
        _physicsTicks += phases.Physics;
        _stepTicks += phases.Steps;
        _destructionTicks += phases.Destruction;
    }

    /// <summary>Forgets the last frame measured (one that ended by loading another scene is no frame of this one).</summary>
    public void DropLast()
    {
        if (_completion == _bytes.Count - 1)
            _completion = -1;
        _milliseconds.RemoveAt(_milliseconds.Count - 1);
        _bytes.RemoveAt(_bytes.Count - 1);
        _physicsTicks -= _lastPhases.Physics;
        _stepTicks -= _lastPhases.Steps;
        _destructionTicks -= _lastPhases.Destruction;
    }

    /// <summary>Marks the last frame measured as the one that finished the level; it stays out of the last third's bytes and is reported on its own.</summary>
    public void MarkCompletion() => _completion = _bytes.Count - 1;

    /// <summary>
    /// Median and 99th percentile of the frame times, and the bytes per frame: over every timed frame, and
    /// over the last third alone, by when the pools have grown to the level's needs and the runtime has
    /// recompiled the hot code with what it learned (which takes it some seconds).
    /// </summary>
    public void Print(string label, string prefix = "")
    {
        var sorted = _milliseconds.Order().ToArray();
        Result($"{prefix}{label} median ms", sorted[sorted.Length / 2], "F4");
        Result($"{prefix}{label} p99 ms", sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * 0.99))], "F4");
        Result($"{prefix}{label} max ms", sorted[^1], "F4");
        Result(prefix + "physics mean ms", PerFrameMs(_physicsTicks), "F4");
        Result(prefix + "frame steps mean ms", PerFrameMs(_stepTicks), "F4");
        Result(prefix + "destruction mean ms", PerFrameMs(_destructionTicks), "F4");
        Result(prefix + "bytes per frame", _bytes.Average(), "F1");
        Result(prefix + "bytes per frame, last third", LastThirdBytes(out int allocating), "F2");
        Result(prefix + "frames of the last third that allocate", allocating, "F0");
        if (_completion >= 0)
            Result(prefix + "bytes of the frame that completed the level (not in the last third)", _bytes[_completion], "F0");
    }

    /// <summary>Bytes per frame over the last third, the completion frame left out; and how many of those frames allocated at all.</summary>
    private double LastThirdBytes(out int allocating)
    {
        long total = 0;
        int frames = 0;
        allocating = 0;
        for (int i = _bytes.Count * 2 / 3; i < _bytes.Count; i++)
        {
            if (i == _completion)
                continue;
            total += _bytes[i];
            frames++;
            if (_bytes[i] > 0)
                allocating++;
        }
        return frames == 0 ? 0 : (double)total / frames;
    }

    private double PerFrameMs(long ticks) => ticks * 1000.0 / Stopwatch.Frequency / Math.Max(1, Frames);

    private static void Result(string name, double value, string format) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"RESULT\t{name}\t{value.ToString(format, CultureInfo.InvariantCulture)}"));
}
