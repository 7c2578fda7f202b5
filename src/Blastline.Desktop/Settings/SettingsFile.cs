using Blastline.Engine.Storage;

namespace Blastline.Desktop.Settings;

/// <summary>
/// Writes entries into the player's settings file and leaves every other line as the player wrote it:
/// an entry already there is replaced where it stands (a second line of the same name goes), a new one is
/// added at the end unless it only says what the defaults say. The file is replaced atomically.
/// </summary>
public static class SettingsFile
{
    public static void Update(string path, IReadOnlyList<(string Entry, string Value)> entries, Func<string, string?> defaultOf)
    {
        var lines = File.Exists(path) ? new List<string>(File.ReadAllText(path).Split('\n')) : [];
        // The split leaves one empty piece after the last line break; it comes back with the join.
        if (lines.Count > 0 && lines[^1].Length == 0)
            lines.RemoveAt(lines.Count - 1);
        foreach (var (entry, value) in entries)
        {
            string line = $"{entry} = {value}";
            int at = -1;
            for (int i = 0; i < lines.Count; i++)
            {
                if (EntryOf(lines[i]) != entry)
                    continue;
                if (at < 0)
                {
                    at = i;
                    lines[i] = line;
                }
                else
                {
                    lines.RemoveAt(i--);
                }
            }
            if (at < 0 && defaultOf(entry) != value)
                lines.Add(line);
        }
        AtomicFile.Replace(path, string.Concat(lines.Select(l => l + "\n")));
    }

    /// <summary>The name a settings line sets, as the reader takes it; null for comments, blank lines and lines without one.</summary>
    private static string? EntryOf(string line)
    {
        string trimmed = line.Trim();
        if (trimmed.Length == 0 || trimmed.StartsWith('#'))
            return null;
        int equals = trimmed.IndexOf('=');
        return equals <= 0 ? null : trimmed[..equals].Trim();
    }
}
