namespace Blastline.Desktop.Hosting;

/// <summary>The texts of the stand-in ad cards: one per line of a content file, comments and blank lines skipped.</summary>
internal static class AdCards
{
    public static IReadOnlyList<string> Read(string path) =>
        File.Exists(path)
            ? [.. File.ReadAllLines(path).Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#'))]
            : [];
}
