using System.Diagnostics;

namespace Blastline.Desktop.Hosting;

/// <summary>
/// The figures --stats prints: frames, frame time and work time (median and 99th percentile), managed
/// allocation per frame once the first second is over, peak working set, the time to the first frame
/// and the longest frames of each scene change. Frame times go into fixed histograms, so keeping the
/// figures allocates nothing.
/// </summary>
internal sealed class FrameStats
{
    private const double BucketMilliseconds = 0.01;
    private const int Buckets = 100_000;
    private const double WarmUpSeconds = 1.0;

    private readonly int[] _frameTimes = new int[Buckets];
    private readonly int[] _workTimes = new int[Buckets];
    private long _allocatedAtWarmUp = -1;
    private int _framesAtWarmUp;
    private double _firstFrameMilliseconds;
    private readonly SceneChangeFrames _changes = new();

    public int Frames { get; private set; }

    /// <summary>
    /// Adds a frame: its whole length and the part spent on input, the game and drawing, the game's
    /// real-time clock, whose first second (loading, first-use caches) the allocation figure leaves out,
    /// and the scene running at its end.
    /// </summary>
    public void Add(double frameMilliseconds, double workMilliseconds, double runSeconds, Blastline.Engine.Objects.Scene? scene)
    {
        if (Frames == 0)
            _firstFrameMilliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        Frames++;
        _frameTimes[Bucket(frameMilliseconds)]++;
        _workTimes[Bucket(workMilliseconds)]++;
        _changes.Add(Frames, scene, scene?.Name ?? "", frameMilliseconds, workMilliseconds);
        if (_allocatedAtWarmUp < 0 && runSeconds >= WarmUpSeconds)
        {
            _allocatedAtWarmUp = GC.GetAllocatedBytesForCurrentThread();
            _framesAtWarmUp = Frames;
        }
    }

    public void Print(TextWriter output)
    {
        output.WriteLine($"frames drawn: {Frames}");
        output.WriteLine($"frame time: median {Percentile(_frameTimes, 0.5):F2} ms, 99th percentile {Percentile(_frameTimes, 0.99):F2} ms");
        output.WriteLine($"frame work: median {Percentile(_workTimes, 0.5):F2} ms, 99th percentile {Percentile(_workTimes, 0.99):F2} ms");
        int measured = Frames - _framesAtWarmUp;
        if (_allocatedAtWarmUp >= 0 && measured > 0)
        {
            double perFrame = (GC.GetAllocatedBytesForCurrentThread() - _allocatedAtWarmUp) / (double)measured;
            output.WriteLine($"managed allocation after the first second: {perFrame:F1} bytes per frame over {measured} frames");
        }
        else
        {
            output.WriteLine("managed allocation after the first second: the run was shorter than a second");
        }
        output.WriteLine($"peak working set: {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0):F1} MB");
        output.WriteLine($"start to first frame: {_firstFrameMilliseconds:F0} ms");
        _changes.Print(output);
    }

    private static int Bucket(double milliseconds) => (int)Math.Clamp(milliseconds / BucketMilliseconds, 0, Buckets - 1);

    private double Percentile(int[] histogram, double fraction)
    {
        if (Frames == 0)
            return 0;
        long rank = (long)Math.Ceiling(fraction * Frames);
        long seen = 0;
        for (int i = 0; i < histogram.Length; i++)
        {
            seen += histogram[i];
            if (seen >= rank)
                return (i + 0.5) * BucketMilliseconds;
        }
        return Buckets * BucketMilliseconds;
    }
}
