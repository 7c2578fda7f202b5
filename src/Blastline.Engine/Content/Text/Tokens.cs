namespace Blastline.Engine.Content.Text;

/// <summary>
/// Splits a line into values separated by spaces. Double quotes keep spaces inside a value; a '#' starts
/// a comment at the start of a line or when a space follows it, so colours (#ff8800) and sprite names
/// (hero/ak#Idle) stay values.
/// </summary>
internal static class Tokens
{
    /// <summary>The values of the line, or null with an error when a quote is left open.</summary>
    public static List<string>? Split(string line, out string? error)
    {
        error = null;
        var tokens = new List<string>();
        int i = 0;
        while (i < line.Length)
        {
            char c = line[i];
            if (c == ' ')
            {
                i++;
                continue;
            }
            if (c == '#' && (tokens.Count == 0 || i + 1 == line.Length || line[i + 1] == ' '))
                break;
            if (c == '"')
            {
                int close = line.IndexOf('"', i + 1);
                if (close < 0)
                {
                    error = "a double quote is not closed";
                    return null;
                }
                tokens.Add(line[(i + 1)..close]);
                i = close + 1;
                continue;
            }
            int end = line.IndexOf(' ', i);
            if (end < 0)
                end = line.Length;
            tokens.Add(line[i..end]);
            i = end;
        }
        return tokens;
    }

    /// <summary>A value written back so that it reads as one value again (quoted when it holds a space).</summary>
    public static string Quote(string value) => value.Contains(' ') || value.Length == 0 ? $"\"{value}\"" : value;
}
