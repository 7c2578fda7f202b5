/*
 * Turns the raw lines of a legend into a dictionary that decides what each grid character becomes.
 * Read splits a line and checks its character, then Entry checks the rest and builds a tile or
 * spawn entry. A line with an unusable character, sheet or form is logged and left out, so a tile
 * entry in the dictionary has the frames its kind requires.
 */
using Blastline.Engine.Animation;
using Blastline.Engine.Content.Building;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;

namespace Blastline.Engine.Content.Grids;

/// <summary>What a grid character stands for: tiles with colliders (solid ground or one-way platform), or a template to spawn.</summary>
internal abstract record LegendEntry(char Char, int Line);

/// <summary>Tiles from a sheet's frames; with a <see cref="Prefix"/> ("plank") the frames are named "plank_left" and so on.</summary>
internal sealed record TileEntry(char Char, int Line, bool OneWay, SpriteSheet Sheet, string Prefix, string Tag, int Layer) : LegendEntry(Char, Line)
{
    /// <summary>
    /// Null when the sheet lacks the frame, which callers use as the test for optional frames and
    /// variants. Prefix "plank" and name "left" look up "plank_left".
    /// </summary>
    public Sprite? Frame(string name) => Sheet.Frame(Prefix.Length == 0 ? name : $"{Prefix}_{name}");
}

/// <summary>
/// The template name is not checked while the legend is read; it is looked up for each cell that
/// spawns it.
/// </summary>
internal sealed record SpawnEntry(char Char, int Line, string Template) : LegendEntry(Char, Line);

/// <summary>
/// Reads a grid legend, one character a line: <c>C = solid SHEET [tag T] [layer L]</c>,
/// <c>C = platform SHEET [tag T] [layer L]</c> or <c>C = template NAME</c>. '.' and space are always empty.
/// A sheet holding several tile sets names one by prefix: <c>tiles/platforms#plank</c> uses "plank_left", "plank_mid"...
/// </summary>
internal static class Legend
{
    public static bool IsEmpty(char c) => c is '.' or ' ';

    /// <summary>
    /// The first accepted entry for a character wins. A rejected line does not claim its character,
    /// so a later line can still define it.
    /// </summary>
    public static Dictionary<char, LegendEntry> Read(Node legend, FileBuild build)
    {
        var entries = new Dictionary<char, LegendEntry>();
        foreach (var line in legend.Children)
        {
            string text = line.Text;
            // The character is cut off before splitting, because Tokens.Split would take a leading
            // '#' for a comment. That lets "# = solid SHEET" define '#'. An open quote gives null
            // and is reported as an unreadable line.
            var tokens = text.Length > 2 && text[1] == ' ' ? Tokens.Split(text[1..], out _) : null;
            if (tokens is not ["=", ..])
            {
                // A '#' line without "=" after its first character is a comment, so it is skipped
                // silently.
                if (!text.StartsWith('#'))
                    build.Log.Add(build.File, line.Line, $"legend line '{text}' does not read; write C = solid SHEET, C = platform SHEET or C = template NAME");
                continue;
            }
            char c = text[0];
            if (IsEmpty(c))
                build.Log.Add(build.File, line.Line, $"'{c}' is always an empty cell");
            else if (entries.ContainsKey(c))
                build.Log.Add(build.File, line.Line, $"'{c}' is already in the legend");
            else if (Entry(c, line.Line, tokens[1..], build) is { } entry)
                entries[c] = entry;
        }
        return entries;
    }

    /// <summary>
    /// Takes the tokens after "=" and returns null once the problem that rules the entry out is
    /// logged.
    /// </summary>
    private static LegendEntry? Entry(char c, int line, List<string> v, FileBuild build)
    {
        var where = new Where(build.File, line);
        switch (v)
        {
            case ["template", var name]:
                return new SpawnEntry(c, line, name);
            case ["solid" or "platform", var tiles, .. var options]:
                bool oneWay = v[0] == "platform";
                string tag = "Untagged";
                int layer = 0;
                // Options are read in pairs, the last of a repeated one winning. With "tag T
                // layer" the loop reads the tag and stops, and the odd count below reports
                // 'layer'.
                for (int i = 0; i + 1 < options.Count; i += 2)
                {
                    if (options[i] == "tag")
                        tag = options[i + 1];
                    else if (options[i] == "layer")
                        layer = build.Layer(options[i + 1], out var layerError) ?? Report(build, where, layerError!);
                    else
                        build.Log.Add(where, $"'{options[i]}' is not an option of a legend entry; it takes 'tag' and 'layer'");
                }
                if (options.Count % 2 != 0)
                    build.Log.Add(where, $"'{options[^1]}' needs a value after it");
                // The first '#' parts sheet from prefix: "tiles/platforms#plank" gives
                // "tiles/platforms" and "plank".
                int hash = tiles.IndexOf('#');
                string sheetName = hash < 0 ? tiles : tiles[..hash];
                string prefix = hash < 0 ? "" : tiles[(hash + 1)..];
                var sheet = build.Sheet(sheetName, out var sheetError);
                if (sheet is null)
                {
                    build.Log.Add(where, sheetError!);
                    return null;
                }
                var entry = new TileEntry(c, line, oneWay, sheet, prefix, tag, layer);
                var needed = oneWay ? TileFrames.Platform : TileFrames.Solid;
                // Testing through the entry itself applies the same prefix rule as drawing does.
                // GridReader relies on this check when it treats frames as never null.
                var missing = needed.Where(f => entry.Frame(f) is null).ToArray();
                if (missing.Length > 0)
                {
                    string named = prefix.Length == 0 ? "" : $" (after the prefix '{prefix}_')";
                    build.Log.Add(where, $"sheet '{sheetName}' lacks the frames {string.Join(", ", missing)}{named} that {v[0]} tiles need ({string.Join(" ", needed)})");
                    return null;
                }
                return entry;
            default:
                build.Log.Add(where, $"'{string.Join(' ', v)}' is not a legend entry; write solid SHEET, platform SHEET or template NAME");
                return null;
        }
    }

    /// <summary>
    /// Returns a number so that a bad layer can be logged and replaced by 0 within one ??
    /// expression; the entry itself is kept.
    /// </summary>
    private static int Report(FileBuild build, Where where, string problem)
    {
        build.Log.Add(where, problem);
        return 0;
    }
}
