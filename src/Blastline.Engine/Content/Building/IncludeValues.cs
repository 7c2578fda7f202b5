using System.Text.RegularExpressions;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;

namespace Blastline.Engine.Content.Building;

/// <summary>
/// The values a scene hands to a file it includes, one line each under the include line (<c>exit 211 0</c>).
/// A value written <c>$exit</c> in the included file stands for all of them; inside a longer value
/// (<c>@Exit:TriggerLevelComplete.$unlock</c>) it stands for its one value.
/// </summary>
internal sealed partial class IncludeValues
{
    private readonly Dictionary<string, string[]> _values = new(StringComparer.Ordinal);
    private readonly HashSet<string> _used = new(StringComparer.Ordinal);
    private readonly ProblemLog _log;

    private IncludeValues(ProblemLog log) => _log = log;

    public static IncludeValues From(Node include, string file, ProblemLog log)
    {
        var values = new IncludeValues(log);
        foreach (var line in include.Children)
        {
            if (line.Children.Count > 0)
                log.Add(file, line.Children[0].Line, $"the value '{line.Key}' holds nothing indented under it");
            if (!values._values.TryAdd(line.Key, line.Values))
                log.Add(file, line.Line, $"the value '{line.Key}' is given twice");
        }
        return values;
    }

    /// <summary>A copy of the node and everything under it with the values put in for their names.</summary>
    public Node PutIn(Node node, string file)
    {
        var values = new List<string>(node.Values.Length);
        foreach (string value in node.Values)
        {
            if (!value.Contains('$'))
                values.Add(value);
            else if (Name().Match(value) is { Success: true, Length: var n } whole && n == value.Length)
                values.AddRange(Lookup(whole.Groups[1].Value, node, file) ?? [value]);
            else
                values.Add(Name().Replace(value, m => Single(m.Groups[1].Value, node, file) ?? m.Value));
        }
        var copy = new Node(node.Line, node.Key, [.. values], node.Text);
        foreach (var child in node.Children)
            copy.Children.Add(PutIn(child, file));
        return copy;
    }

    public void ReportUnused(string file, int line)
    {
        foreach (string name in _values.Keys)
        {
            if (!_used.Contains(name))
                _log.Add(file, line, $"the included file never uses the value '{name}'");
        }
    }

    private string[]? Lookup(string name, Node node, string file)
    {
        if (_values.TryGetValue(name, out var found))
        {
            _used.Add(name);
            return found;
        }
        _log.Add(file, node.Line, $"'${name}' is not given: write it under the include line{Suggest.Hint(name, _values.Keys)}");
        return null;
    }

    private string? Single(string name, Node node, string file)
    {
        var found = Lookup(name, node, file);
        if (found is null)
            return null;
        if (found.Length == 1)
            return found[0];
        _log.Add(file, node.Line, $"'${name}' stands inside a longer value here, so it must be one value, not {found.Length}");
        return null;
    }

    [GeneratedRegex(@"\$([A-Za-z_][A-Za-z0-9_]*)")]
    private static partial Regex Name();
}
