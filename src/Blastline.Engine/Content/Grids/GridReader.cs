/*
 * Expands a grid node in two passes: Read first collects the name, origin, legend and rows,
 * logging problems without stopping, then builds the root, its tiles, its colliders and the
 * spawned templates from whatever was usable. Rows stay in file order, top row first, so the
 * helpers turn them over with Count - 1 - index to make y count upwards. Tiles and colliders sit
 * relative to the root, which stands at the origin; spawned objects are roots themselves, so the
 * origin is added to their positions.
 */
using System.Numerics;
using Blastline.Engine.Content.Building;
using Blastline.Engine.Content.Diagnostics;
using Blastline.Engine.Content.Text;
using Blastline.Engine.Drawing;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics;

namespace Blastline.Engine.Content.Grids;

/// <summary>
/// Expands a <c>grid</c> node: one root object holding a tile map and, as children, the merged box
/// colliders of each tile kind; template cells become objects of their own at the cell's centre.
/// Cells are one world unit; <c>origin</c> is the bottom-left corner of the bottom row.
/// </summary>
internal static class GridReader
{
    private static readonly string[] GridKeys = ["name", "origin", "legend", "rows"];

    /// <summary>
    /// Keys may come in any order. A repeated name, origin or legend replaces the earlier one, but
    /// a second rows block is appended, so its rows lie below the first block's.
    /// </summary>
    public static void Read(Node grid, FileBuild build)
    {
        string name = "Grid";
        var origin = Vector2.Zero;
        Node? legendNode = null;
        var rows = new List<(string Cells, int Line)>();
        foreach (var line in grid.Children)
        {
            // Uses the name read so far, so a problem on a line before the name is reported under
            // "Grid".
            var where = new Where(build.File, line.Line, name);
            switch (line.Key)
            {
                case "name" when line.Values.Length == 1:
                    name = line.Values[0];
                    break;
                case "origin" when line.Values.Length == 2 && Numbers.Float(line.Values[0]) is float x && Numbers.Float(line.Values[1]) is float y:
                    origin = new Vector2(x, y);
                    break;
                case "legend":
                    legendNode = line;
                    break;
                case "rows":
                    ReadRows(line, build, rows);
                    break;
                // Reached only when the guards above fail, as with "origin 3", which has one value
                // instead of two.
                case "name" or "origin":
                    build.Log.Add(where, line.Key == "name" ? "write name NAME" : "write origin X Y");
                    break;
                default:
                    build.Log.Add(where, $"unknown grid key '{line.Key}'{Suggest.Hint(line.Key, GridKeys)}");
                    break;
            }
        }
        // Building goes on after this: with an empty legend no character finds an entry, so the
        // root gets no tiles, colliders or spawns.
        if (legendNode is null || rows.Count == 0)
            build.Log.Add(build.File, grid.Line, "a grid needs a legend and rows");
        var legend = legendNode is null ? [] : Legend.Read(legendNode, build);
        CheckCells(rows, legend, legendNode is not null, build);

        var root = new GameObject(name);
        root.Transform.LocalPosition = new Vector3(origin, 0f);
        build.AddRoot(root, grid.Line);
        var cells = rows.Select(r => r.Cells).ToList();
        var map = root.AddComponent<TileMap>();
        PlaceTiles(cells, legend, map);
        AddColliders(cells, legend, root);
        Spawn(rows, legend, origin, build);
    }

    private static void ReadRows(Node rowsNode, FileBuild build, List<(string, int)> rows)
    {
        foreach (var line in rowsNode.Children)
        {
            // The text is raw, so a trailing comment is cut here: "==..  # bridge" gives the cells
            // "==..". A row with other text after the space is reported, yet its first run is
            // still kept.
            int space = line.Text.IndexOf(' ');
            string cells = space < 0 ? line.Text : line.Text[..space];
            string rest = space < 0 ? "" : line.Text[space..].TrimStart();
            if (rest.Length > 0 && !rest.StartsWith('#'))
                build.Log.Add(build.File, line.Line, "a row is one run of cell characters; write empty cells as '.'");
            rows.Add((cells, line.Line));
        }
    }

    private static void CheckCells(List<(string Cells, int Line)> rows, Dictionary<char, LegendEntry> legend, bool hasLegend, FileBuild build)
    {
        // The missing legend is already logged by Read; going on would report every non-empty
        // character as well.
        if (!hasLegend)
            return;
        foreach (var (cells, line) in rows)
        {
            // A fresh set for each row logs an unknown character once per row, at its first
            // column. Characters whose legend line was rejected count as unknown too.
            var reported = new HashSet<char>();
            for (int x = 0; x < cells.Length; x++)
            {
                char c = cells[x];
                if (!Legend.IsEmpty(c) && !legend.ContainsKey(c) && reported.Add(c))
                    build.Log.Add(build.File, line, $"'{c}' (column {x + 1}) is not in the grid legend");
            }
        }
    }

    private static char CellAt(List<string> rowsTopDown, int x, int y)
    {
        // Cells outside the grid, or past the end of a shorter row, read as empty. Since '.' can't
        // be a legend key, a tile at the border never finds a neighbour there.
        if (y < 0 || y >= rowsTopDown.Count)
            return '.';
        string row = rowsTopDown[rowsTopDown.Count - 1 - y];
        return x >= 0 && x < row.Length ? row[x] : '.';
    }

    private static void PlaceTiles(List<string> rows, Dictionary<char, LegendEntry> legend, TileMap map)
    {
        for (int y = 0; y < rows.Count; y++)
        {
            string row = rows[rows.Count - 1 - y];
            for (int x = 0; x < row.Length; x++)
            {
                if (legend.GetValueOrDefault(row[x]) is not TileEntry tile)
                    continue;
                char c = row[x];
                // Neighbours match by character, not by sheet, so two characters drawn from one
                // sheet still show edges where they meet.
                bool left = CellAt(rows, x - 1, y) == c, right = CellAt(rows, x + 1, y) == c;
                bool has(string frame) => tile.Frame(frame) is not null;
                string frame = tile.OneWay
                    ? TileFrames.ForPlatform(left, right, has)
                    : TileFrames.ForSolid(CellAt(rows, x, y + 1) == c, left, right, has);
                // The frame can't be null: Legend refuses a sheet without the required frames, and
                // TileFrames returns any other name only after has confirmed it.
                map.Add(new Vector2(x, y), tile.Frame(TileFrames.Variant(frame, x, y, has))!);
            }
        }
    }

    private static void AddColliders(List<string> rows, Dictionary<char, LegendEntry> legend, GameObject root)
    {
        // Only tile characters merge, which is what lets the cast below succeed.
        foreach (var rect in CellMerge.Rectangles(rows, c => legend.GetValueOrDefault(c) is TileEntry))
        {
            var tile = (TileEntry)legend[rect.Char];
            var part = new GameObject($"{(tile.OneWay ? "Platform" : "Solid")} {rect.X},{rect.Y}") { Tag = tile.Tag, Layer = tile.Layer };
            part.Transform.SetParent(root.Transform, keepWorld: false);
            // The rectangle gives its bottom-left corner but the object goes at its centre: X 2
            // and Width 3 give 3.5.
            part.Transform.LocalPosition = new Vector3(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f, 0f);
            var box = part.AddComponent<BoxCollider>();
            box.Size = new Vector2(rect.Width, rect.Height);
            box.OneWay = tile.OneWay;
        }
    }

    private static void Spawn(List<(string Cells, int Line)> rows, Dictionary<char, LegendEntry> legend, Vector2 origin, FileBuild build)
    {
        for (int r = 0; r < rows.Count; r++)
        {
            var (cells, line) = rows[r];
            int y = rows.Count - 1 - r;
            for (int x = 0; x < cells.Length; x++)
            {
                if (legend.GetValueOrDefault(cells[x]) is not SpawnEntry spawn)
                    continue;
                var obj = build.Instance(spawn.Template, new Where(build.File, line));
                if (obj is null)
                    continue;
                // Half a unit moves from the cell's corner to its centre: origin X 10 and column 2
                // give 12.5.
                obj.Transform.LocalPosition = new Vector3(origin.X + x + 0.5f, origin.Y + y + 0.5f, 0f);
                build.AddRoot(obj, line);
            }
        }
    }
}
