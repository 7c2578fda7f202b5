namespace Blastline.Engine.Physics.BroadPhase;

/// <summary>
/// Square cells over a fixed rectangle. An item is stored, box and all, in every cell it covers, so a
/// query reads its cells front to back without chasing references; each cell also keeps the union of its
/// items' layer bits, so a cell holding nothing of a query's mask costs one AND. Boxes that stick out of
/// the rectangle are clamped into its border cells; clamping keeps overlapping ranges overlapping, so box
/// queries stay exact.
/// </summary>
internal sealed class UniformGrid
{
    private const int FirstCellCapacity = 4;

    private Cell[] _cells = [];

    public float OriginX { get; private set; }

    public float OriginY { get; private set; }

    public float CellSize { get; private set; } = 1f;

    public float InverseCellSize { get; private set; } = 1f;

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    public Aabb Bounds => new(new(OriginX, OriginY), new(OriginX + Columns * CellSize, OriginY + Rows * CellSize));

    /// <summary>Forgets every item and lays the cells over <paramref name="bounds"/>; the cell grows if there would be too many.</summary>
    public void Reset(in Aabb bounds, float cellSize, int maxCells)
    {
        var size = bounds.Size;
        int columns, rows;
        while (true)
        {
            columns = Math.Max(1, (int)MathF.Ceiling(size.X / cellSize));
            rows = Math.Max(1, (int)MathF.Ceiling(size.Y / cellSize));
            if ((long)columns * rows <= maxCells)
                break;
            cellSize *= 2f;
        }
        OriginX = bounds.Min.X;
        OriginY = bounds.Min.Y;
        CellSize = cellSize;
        InverseCellSize = 1f / cellSize;
        Columns = columns;
        Rows = rows;
        int count = columns * rows;
        if (_cells.Length < count)
        {
            _cells = new Cell[count];
            return;
        }
        for (int i = 0; i < _cells.Length; i++)
        {
            _cells[i].Count = 0;
            _cells[i].Layers = 0;
        }
    }

    public int Column(float x)
    {
        float f = (x - OriginX) * InverseCellSize;
        return f <= 0f ? 0 : f >= Columns ? Columns - 1 : (int)f;
    }

    public int Row(float y)
    {
        float f = (y - OriginY) * InverseCellSize;
        return f <= 0f ? 0 : f >= Rows ? Rows - 1 : (int)f;
    }

    public CellRange RangeOf(float minX, float minY, float maxX, float maxY) =>
        new(Column(minX), Row(minY), Column(maxX), Row(maxY));

    public ref readonly Cell CellAt(int column, int row) => ref _cells[row * Columns + column];

    public void Insert(in CellRange range, in GridItem item)
    {
        for (int row = range.Row0; row <= range.Row1; row++)
        {
            for (int column = range.Column0; column <= range.Column1; column++)
                _cells[row * Columns + column].Add(item);
        }
    }

    public void Remove(in CellRange range, int identity)
    {
        for (int row = range.Row0; row <= range.Row1; row++)
        {
            for (int column = range.Column0; column <= range.Column1; column++)
                _cells[row * Columns + column].Remove(identity);
        }
    }

    /// <summary>Rewrites an item that stays in the same cells (a small move, a new layer).</summary>
    public void Replace(in CellRange range, in GridItem item)
    {
        for (int row = range.Row0; row <= range.Row1; row++)
        {
            for (int column = range.Column0; column <= range.Column1; column++)
                _cells[row * Columns + column].Replace(item);
        }
    }

    internal struct Cell
    {
        private GridItem[] _items;

        public int Count;

        /// <summary>Union of the layer bits of the items in the cell.</summary>
        public uint Layers;

        public readonly ReadOnlySpan<GridItem> Items => new(_items, 0, Count);

        public void Add(in GridItem item)
        {
            if (_items is null)
                _items = new GridItem[FirstCellCapacity];
            else if (Count == _items.Length)
                Array.Resize(ref _items, Count * 2);
            _items[Count++] = item;
            Layers |= item.LayerBit;
        }

        public void Remove(int identity)
        {
            int i = IndexOf(identity);
            if (i < 0)
                return;
            _items[i] = _items[--Count];
            RecomputeLayers();
        }

        public void Replace(in GridItem item)
        {
            int i = IndexOf(item.Identity);
            if (i < 0)
                return;
            uint before = _items[i].LayerBit;
            _items[i] = item;
            if (before != item.LayerBit)
                RecomputeLayers();
        }

        private readonly int IndexOf(int identity)
        {
            for (int i = 0; i < Count; i++)
            {
                if (_items[i].Identity == identity)
                    return i;
            }
            return -1;
        }

        private void RecomputeLayers()
        {
            uint layers = 0;
            for (int i = 0; i < Count; i++)
                layers |= _items[i].LayerBit;
            Layers = layers;
        }
    }
}
