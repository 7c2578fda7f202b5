using System.Globalization;
using System.Text;
using Blastline.ArtGen.Imaging;

namespace Blastline.ArtGen.Sheets;

/// <summary>
/// A sprite sheet under construction: equal cells laid out left to right, top to bottom, plus the
/// named frames and clips the engine reads from the text file beside the PNG.
/// </summary>
public sealed class Sheet
{
    /// <summary>Art pixels per world unit when a sheet does not say otherwise.</summary>
    public const int DefaultPixelsPerUnit = 16;

    private readonly List<Canvas> _cells = [];
    private readonly List<string> _notes = [];
    private readonly List<string> _entries = [];

    public Sheet(string group, string name, int cellWidth, int cellHeight)
    {
        Group = group;
        Name = name;
        CellWidth = cellWidth;
        CellHeight = cellHeight;
    }

    public string Group { get; }

    public string Name { get; }

    public int CellWidth { get; }

    public int CellHeight { get; }

    /// <summary>The point of a cell that sits on the object's position; null means the cell centre.</summary>
    public (int X, int Y)? Pivot { get; set; }

    public int PixelsPerUnit { get; set; } = DefaultPixelsPerUnit;

    /// <summary>Cells per row of the PNG; by default up to eight.</summary>
    public int? Columns { get; set; }

    public int CellCount => _cells.Count;

    /// <summary>A blank canvas the size of one cell.</summary>
    public Canvas NewCell() => new(CellWidth, CellHeight);

    /// <summary>Appends a cell and returns its index.</summary>
    public int Add(Canvas cell)
    {
        if (cell.Width != CellWidth || cell.Height != CellHeight)
        {
            throw new ArgumentException(
                $"{Group}/{Name}: cell is {cell.Width}x{cell.Height}, the sheet's cells are {CellWidth}x{CellHeight}");
        }

        _cells.Add(cell);
        return _cells.Count - 1;
    }

    /// <summary>A comment line at the top of the text file (for notes such as muzzle points).</summary>
    public Sheet Note(string text)
    {
        _notes.Add(text);
        return this;
    }

    /// <summary>Adds a cell and names it as a single-frame sprite.</summary>
    public int Frame(string name, Canvas cell)
    {
        var index = Add(cell);
        _entries.Add($"frame {Quote(name)} {index}");
        return index;
    }

    /// <summary>Adds the frames as new cells and names them as an animation clip.</summary>
    public void Clip(string name, int framesPerSecond, bool loop, IEnumerable<Canvas> frames) =>
        Clip(name, framesPerSecond, loop, frames.Select(Add).ToArray());

    /// <summary>Names an animation clip over cells already added (cells may be shared between clips).</summary>
    public void Clip(string name, int framesPerSecond, bool loop, IReadOnlyList<int> cells)
    {
        if (cells.Count == 0)
        {
            throw new ArgumentException($"{Group}/{Name}: clip '{name}' has no frames");
        }

        var list = string.Join(' ', cells.Select(c => c.ToString(CultureInfo.InvariantCulture)));
        _entries.Add($"clip {Quote(name)} {framesPerSecond} {(loop ? "loop" : "once")} {list}");
    }

    /// <summary>All cells composed into one image in sheet order.</summary>
    public Canvas Compose()
    {
        if (_cells.Count == 0)
        {
            throw new InvalidOperationException($"{Group}/{Name}: a sheet needs at least one cell");
        }

        var columns = Math.Min(_cells.Count, Columns ?? 8);
        var rows = (_cells.Count + columns - 1) / columns;
        var image = new Canvas(columns * CellWidth, rows * CellHeight);
        for (var i = 0; i < _cells.Count; i++)
        {
            image.Blit(_cells[i], i % columns * CellWidth, i / columns * CellHeight);
        }

        return image;
    }

    /// <summary>The text description, with LF line ends whatever the platform.</summary>
    public string Describe()
    {
        var text = new StringBuilder();
        text.Append("# ").Append(Group).Append('/').Append(Name).Append(": made by tools/Blastline.ArtGen; edit by hand or regenerate\n");
        foreach (var note in _notes)
        {
            text.Append("# ").Append(note).Append('\n');
        }

        text.Append(Invariant($"cell {CellWidth} {CellHeight}\n"));
        if (Pivot is var (px, py))
        {
            text.Append(Invariant($"pivot {px} {py}\n"));
        }

        text.Append(Invariant($"ppu {PixelsPerUnit}\n"));
        foreach (var entry in _entries)
        {
            text.Append(entry).Append('\n');
        }

        return text.ToString();
    }

    /// <summary>Writes sprites/&lt;group&gt;/&lt;name&gt;.png and .sheet under the content folder.</summary>
    public void Write(string contentDirectory)
    {
        var folder = Path.Combine(contentDirectory, "sprites", Group);
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, Name + ".png"), Png.Encode(Compose()));
        File.WriteAllText(Path.Combine(folder, Name + ".sheet"), Describe(), new UTF8Encoding(false));
    }

    private static string Quote(string name) => name.Contains(' ') ? $"\"{name}\"" : name;

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
