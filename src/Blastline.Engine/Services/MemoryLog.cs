namespace Blastline.Engine.Services;

/// <summary>A log that keeps its lines in memory, for tests to read.</summary>
public sealed class MemoryLog : ILog
{
    // Room for a long run's lines from the start: the game logs in play (hits), and a list that grows then
    // would show up as garbage in the frames of the benchmarks and allocation tests that use this log.
    private const int LineRoom = 1024;
    private readonly List<string> _lines = new(LineRoom);

    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line) => _lines.Add(line);
}
