using System.Text;

namespace Blastline.Engine.Storage;

/// <summary>
/// The records in memory, and their file: a header line, one <c>key TAB record</c> line per record in key
/// order, and a closing line that tells a complete file from one cut short.
/// </summary>
internal sealed class RecordMap
{
    public const string Header = "blastline-records 1";
    public const string Footer = "end";

    private readonly SortedDictionary<string, string> _records = new(StringComparer.Ordinal);

    public string? Get(string key) => _records.GetValueOrDefault(key);

    /// <summary>False when the record was held already.</summary>
    public bool Set(string key, string record)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(record);
        if (key.Length == 0 || key.AsSpan().IndexOfAny('\t', '\n', '\r') >= 0)
            throw new ArgumentException($"A record's key may be neither empty nor hold a tab or a line break: \"{key}\".", nameof(key));
        if (record.AsSpan().IndexOfAny('\n', '\r') >= 0)
            throw new ArgumentException($"A record is one line: \"{record}\".", nameof(record));
        if (_records.TryGetValue(key, out string? held) && held == record)
            return false;
        _records[key] = record;
        return true;
    }

    public string Write()
    {
        var text = new StringBuilder();
        text.Append(Header).Append('\n');
        foreach (var (key, record) in _records)
            text.Append(key).Append('\t').Append(record).Append('\n');
        text.Append(Footer).Append('\n');
        return text.ToString();
    }

    /// <exception cref="FormatException">The text is not a complete records file; the message says why.</exception>
    public static RecordMap Read(string text)
    {
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
            lines[i] = lines[i].TrimEnd('\r');
        if (lines[0] != Header)
            throw new FormatException($"the first line is not \"{Header}\"");
        if (lines.Length < 3 || lines[^1].Length != 0 || lines[^2] != Footer)
            throw new FormatException($"it does not end with the line \"{Footer}\", so it was cut short");
        var map = new RecordMap();
        for (int i = 1; i < lines.Length - 2; i++)
        {
            int tab = lines[i].IndexOf('\t');
            if (tab <= 0)
                throw new FormatException($"line {i + 1} is not \"key TAB record\"");
            string key = lines[i][..tab];
            if (map._records.ContainsKey(key))
                throw new FormatException($"line {i + 1} repeats the key \"{key}\"");
            map._records[key] = lines[i][(tab + 1)..];
        }
        return map;
    }
}
