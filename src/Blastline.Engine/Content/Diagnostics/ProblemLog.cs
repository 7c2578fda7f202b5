namespace Blastline.Engine.Content.Diagnostics;

/// <summary>
/// The problems found while reading one content file, and the other files it drew on (templates,
/// sheets, sounds, layer settings), whose problems count as its own.
/// </summary>
internal sealed class ProblemLog
{
    private readonly List<string> _own = [];
    private readonly HashSet<ProblemLog> _uses = [];

    public IReadOnlyList<string> Own => _own;

    public void Add(Where where, string message) => _own.Add($"{where}: {message}");

    public void Add(string file, int line, string message) => Add(new Where(file, line), message);

    /// <summary>Counts another file's problems as this one's; read when <see cref="All"/> is asked, so a file still being read adds what it finds later.</summary>
    public void Use(ProblemLog other)
    {
        if (other != this)
            _uses.Add(other);
    }

    /// <summary>Every problem of this file and of what it used, each once, own ones first.</summary>
    public List<string> All()
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var result = new List<string>();
        var visited = new HashSet<ProblemLog>();
        Collect(this, visited, seen, result);
        return result;
    }

    private static void Collect(ProblemLog log, HashSet<ProblemLog> visited, HashSet<string> seen, List<string> result)
    {
        if (!visited.Add(log))
            return;
        foreach (var p in log._own)
        {
            if (seen.Add(p))
                result.Add(p);
        }
        foreach (var used in log._uses)
            Collect(used, visited, seen, result);
    }
}
