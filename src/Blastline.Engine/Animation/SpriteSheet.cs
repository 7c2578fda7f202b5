using System.Numerics;
using Blastline.Engine.Drawing;

namespace Blastline.Engine.Animation;

/// <summary>
/// A PNG cut into equal cells, with named single frames and animation clips. Also serves as the
/// animation controller of an animator: its clips are the states that can be started by name.
/// </summary>
public sealed class SpriteSheet
{
    private readonly Dictionary<string, Sprite> _frames = new(StringComparer.Ordinal);
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private readonly Sprite[] _cells;

    public SpriteSheet(string name, string imagePath, int imageWidth, int imageHeight, int cellWidth, int cellHeight,
        Vector2 pivot, float pixelsPerUnit)
    {
        if (cellWidth <= 0 || cellHeight <= 0 || imageWidth < cellWidth || imageHeight < cellHeight)
            throw new ArgumentException($"sheet '{name}': cells of {cellWidth}x{cellHeight} do not fit an image of {imageWidth}x{imageHeight}.");
        Name = name;
        ImagePath = imagePath;
        CellWidth = cellWidth;
        CellHeight = cellHeight;
        Columns = imageWidth / cellWidth;
        Rows = imageHeight / cellHeight;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        _cells = new Sprite[Columns * Rows];
        for (int i = 0; i < _cells.Length; i++)
        {
            var rect = new PixelRect(i % Columns * cellWidth, i / Columns * cellHeight, cellWidth, cellHeight);
            _cells[i] = new Sprite(this, i, rect, $"{name}#{i}");
        }
    }

    /// <summary>Content name, for example "hero/ak".</summary>
    public string Name { get; }

    /// <summary>Path of the PNG on disk; the renderer loads it once per scene.</summary>
    public string ImagePath { get; }

    public int CellWidth { get; }

    public int CellHeight { get; }

    public int Columns { get; }

    public int Rows { get; }

    public int CellCount => _cells.Length;

    /// <summary>The point of a cell that sits on the object's position, in pixels from the cell's top-left.</summary>
    public Vector2 Pivot { get; }

    public float PixelsPerUnit { get; }

    public IReadOnlyDictionary<string, AnimationClip> Clips => _clips;

    public Sprite Cell(int index) =>
        index >= 0 && index < _cells.Length ? _cells[index] : throw new ArgumentOutOfRangeException(nameof(index), $"sheet '{Name}' has {_cells.Length} cells, not {index + 1}.");

    public Sprite? Frame(string name) => _frames.GetValueOrDefault(name);

    public AnimationClip? Clip(string name) => _clips.GetValueOrDefault(name);

    public void AddFrame(string name, int cell) => _frames[name] = Cell(cell);

    public void AddClip(string name, float framesPerSecond, bool loop, int[] cells)
    {
        var frames = new Sprite[cells.Length];
        for (int i = 0; i < cells.Length; i++)
            frames[i] = Cell(cells[i]);
        _clips[name] = new AnimationClip(name, framesPerSecond, loop, frames);
    }
}
