namespace Blastline.Engine.Services;

/// <summary>A log that keeps its lines in memory, for tests to read.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public void Write(string line) => _lines.Add(line);
}
