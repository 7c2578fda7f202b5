namespace Blastline.Engine.Content.Grids;

/// <summary>A rectangle of grid cells of one legend character; x and y count cells from the bottom-left.</summary>
internal readonly record struct CellRect(char Char, int X, int Y, int Width, int Height);

/// <summary>
/// Merges grid cells into as few colliders as the rows allow: each row's runs of one character, then
/// runs with the same start and length in consecutive rows into one rectangle.
/// </summary>
internal static class CellMerge
{
    /// <summary>Rectangles of the characters <paramref name="merges"/> accepts, ordered bottom to top, then left to right.</summary>
    public static List<CellRect> Rectangles(IReadOnlyList<string> rowsTopDown, Func<char, bool> merges)
    {
        var closed = new List<CellRect>();
        var open = new Dictionary<(char, int, int), CellRect>();
        for (int y = 0; y < rowsTopDown.Count; y++)
        {
            string row = rowsTopDown[rowsTopDown.Count - 1 - y];
            var next = new Dictionary<(char, int, int), CellRect>();
            for (int x = 0; x < row.Length;)
            {
                char c = row[x];
                int start = x;
                while (x < row.Length && row[x] == c)
                    x++;
                if (!merges(c))
                    continue;
                var key = (c, start, x - start);
                next[key] = open.Remove(key, out var below)
                    ? below with { Height = below.Height + 1 }
                    : new CellRect(c, start, y, x - start, 1);
            }
            closed.AddRange(open.Values);
            open = next;
        }
        closed.AddRange(open.Values);
        closed.Sort(static (a, b) => a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.X.CompareTo(b.X));
        return closed;
    }
}
