using System.Globalization;
using System.Text;

namespace Blastline.Engine.Storage;

/// <summary>
/// The text of a preferences file: a header line, one <c>kind TAB key TAB value</c> line per entry in key
/// order, and a closing line. The closing line is how a store cut short is told from a complete one.
/// </summary>
internal static class PreferencesFileFormat
{
    public const string Header = "blastline-preferences 1";
    public const string Footer = "end";
    private const string IntKind = "int";
    private const string FloatKind = "float";

    public static string Write(PreferenceMap map)
    {
        var text = new StringBuilder();
        text.Append(Header).Append('\n');
        foreach (var (key, value) in map.Entries.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            text.Append(value.Kind == PreferenceKind.Int ? IntKind : FloatKind).Append('\t');
            text.Append(key).Append('\t');
            // "R" gives the shortest text that parses back to the same float.
            text.Append(value.Kind == PreferenceKind.Int
                ? value.Bits.ToString(CultureInfo.InvariantCulture)
                : value.Float.ToString("R", CultureInfo.InvariantCulture));
            text.Append('\n');
        }
        text.Append(Footer).Append('\n');
        return text.ToString();
    }

    /// <exception cref="FormatException">The text is not a complete preferences file; the message says why.</exception>
    public static PreferenceMap Read(string text)
    {
        // Lines written by hand on another system may end in CR LF.
        string[] lines = text.Split('\n').Select(line => line.TrimEnd('\r')).ToArray();
        if (lines[0] != Header)
            throw new FormatException($"the first line is not \"{Header}\"");
        // A complete file ends with the closing line and its line break, which leaves an empty last piece.
        if (lines.Length < 3 || lines[^1].Length != 0 || lines[^2] != Footer)
            throw new FormatException($"it does not end with the line \"{Footer}\", so it was cut short");

        var map = new PreferenceMap();
        for (int i = 1; i < lines.Length - 2; i++)
        {
            var (key, value) = ParseEntry(lines[i], lineNumber: i + 1);
            if (map.Contains(key))
                throw new FormatException($"line {i + 1} repeats the key \"{key}\"");
            map.Set(key, value);
        }
        return map;
    }

    private static (string Key, PreferenceValue Value) ParseEntry(string line, int lineNumber)
    {
        string[] fields = line.Split('\t');
        if (fields.Length == 3 && !fields[1].Contains('\r'))
        {
            if (fields[0] == IntKind && int.TryParse(fields[2], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int whole))
                return (fields[1], PreferenceValue.OfInt(whole));
            if (fields[0] == FloatKind && float.TryParse(fields[2], NumberStyles.Float, CultureInfo.InvariantCulture, out float real))
                return (fields[1], PreferenceValue.OfFloat(real));
        }
        throw new FormatException($"line {lineNumber} is not \"int|float TAB key TAB value\"");
    }
}
