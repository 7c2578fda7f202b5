namespace Blastline.Engine.Physics.BroadPhase;

/// <summary>
/// Square cells over a fixed rectangle. An item is stored, box and all, in every cell it covers, so a
/// query reads its cells front to back without chasing references; each cell also has the union of its
/// items' layer bits, so a cell holding nothing of a query's mask costs one AND. The items of all cells
/// share one array, packed in row order, so that neighbouring cells are neighbours in memory. Only boxes
/// inside the rectangle go in (see <see cref="Holds"/>); a query that reaches past it is clamped to the
/// border cells.
/// </summary>
internal sealed class UniformGrid
{
    private const int FirstCellCapacity = 4;
    private const int MostPoolRoomMadeAhead = 1 << 15;

    private Cell[] _cells = [];
    private uint[] _layers = [];
    private GridItem[] _pool = new GridItem[256];

    /// <summary>By slot: where the item is in the first cell of its range, so that moving or removing it needs no search there.</summary>
    private int[] _firstAt = new int[64];

    /// <summary>The array the next packing lays the cells into; the two swap, so packing allocates only while the grid still grows.</summary>
    private GridItem[] _spare = [];
    private int _poolUsed;

    /// <summary>Pool room left behind by cells that outgrew their place and moved to the end.</summary>
    private int _abandoned;

    public float OriginX { get; private set; }

    public float OriginY { get; private set; }

    public float CellSize { get; private set; } = 1f;

    public float InverseCellSize { get; private set; } = 1f;

    public int Columns { get; private set; }

    public int Rows { get; private set; }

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
            _layers = new uint[count];
        }
        else
        {
            Array.Clear(_cells);
            Array.Clear(_layers);
        }
        _poolUsed = 0;
        _abandoned = 0;
        // Room for a few items in every cell from the start (up to a bound for huge grids), so a level's
        // crowds fill the pool rather than grow it in the middle of play.
        int room = Math.Min(count * FirstCellCapacity, MostPoolRoomMadeAhead);
        if (_pool.Length < room)
            _pool = new GridItem[room];
    }

    /// <summary>Whether the box lies inside the rectangle, as every item of the grid must.</summary>
    public bool Holds(in GridItem item) => Contains(item.MinX, item.MinY, item.MaxX, item.MaxY);

    /// <summary>Whether the box lies inside the rectangle, edges included.</summary>
    public bool Contains(float minX, float minY, float maxX, float maxY) =>
        minX >= OriginX && minY >= OriginY && maxX <= EndX && maxY <= EndY;

    /// <summary>The right edge of the rectangle.</summary>
    public float EndX => OriginX + Columns * CellSize;

    /// <summary>The top edge of the rectangle.</summary>
    public float EndY => OriginY + Rows * CellSize;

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


    /// <summary>
    /// Hands the visitor every item that touches the box (edges included) and has a layer in the mask;
    /// cells whose layer union misses the mask are skipped whole. An item that covers several cells is
    /// met once per cell, or, with <paramref name="once"/>, only in the first of them the walk reads (a
    /// visitor that does the same each time it meets an item is spared the repeats). False when the
    /// visitor ended the walk. The grid must not change meanwhile.
    /// </summary>
    public bool Walk<TVisitor>(float minX, float minY, float maxX, float maxY, uint mask, ref TVisitor visitor, bool once = false)
        where TVisitor : struct, IGridVisitor
    {
        if (mask == 0)
            return true;
        int column0 = Column(minX), column1 = Column(maxX), row0 = Row(minY), row1 = Row(maxY);
        var pool = _pool;
        for (int row = row0; row <= row1; row++)
        {
            int first = row * Columns;
            for (int index = first + column0; index <= first + column1; index++)
            {
                if ((_layers[index] & mask) == 0)
                    continue;
                ref readonly var cell = ref _cells[index];
                foreach (ref readonly var item in new ReadOnlySpan<GridItem>(pool, cell.Start, cell.Count))
                {
                    if ((item.LayerBit & mask) == 0 || !item.Touches(minX, minY, maxX, maxY))
                        continue;
                    // Whatever the walk meets in its first cell, it meets there first.
                    if (once && (row != row0 || index - first != column0) && !FirstMeeting(item, row0, column0, row, index - first))
                        continue;
                    if (!visitor.Visit(item))
                        return false;
                }
            }
        }
        return true;
    }

    /// <summary>Whether a walk from (<paramref name="row0"/>, <paramref name="column0"/>) meets the item first in this cell: the item lies in every cell of its range, and the walk reads rows, then columns, upwards.</summary>
    private bool FirstMeeting(in GridItem item, int row0, int column0, int row, int column) =>
        Math.Max(row0, Row(item.MinY)) == row && Math.Max(column0, Column(item.MinX)) == column;

    /// <summary>
    /// Walks the cells the ray crosses, in order, offering every item of the mask it hits; stops once the
    /// next cell lies beyond the best hit so far. Only items inside the grid's rectangle can be found.
    /// </summary>
    public void Trace(in RaySegment ray, uint mask, ref RayBest best)
    {
        float start = 0f;
        float maxX = EndX, maxY = EndY;
        bool inside = ray.OriginX >= OriginX && ray.OriginX <= maxX && ray.OriginY >= OriginY && ray.OriginY <= maxY;
        if (mask == 0 || (!inside && !ray.Hits(OriginX, OriginY, maxX, maxY, best.Distance, out start)))
            return;
        int column = Column(ray.OriginX + ray.DirectionX * start);
        int row = Row(ray.OriginY + ray.DirectionY * start);
        int stepX = Math.Sign(ray.DirectionX), stepY = Math.Sign(ray.DirectionY);
        float nextX = stepX == 0 ? float.PositiveInfinity : (OriginX + (column + (stepX > 0 ? 1 : 0)) * CellSize - ray.OriginX) * ray.InverseX;
        float nextY = stepY == 0 ? float.PositiveInfinity : (OriginY + (row + (stepY > 0 ? 1 : 0)) * CellSize - ray.OriginY) * ray.InverseY;
        float deltaX = stepX == 0 ? float.PositiveInfinity : CellSize * MathF.Abs(ray.InverseX);
        float deltaY = stepY == 0 ? float.PositiveInfinity : CellSize * MathF.Abs(ray.InverseY);
        var pool = _pool;
        while (true)
        {
            int index = row * Columns + column;
            if ((_layers[index] & mask) != 0)
            {
                ref readonly var cell = ref _cells[index];
                foreach (ref readonly var item in new ReadOnlySpan<GridItem>(pool, cell.Start, cell.Count))
                {
                    if ((item.LayerBit & mask) != 0 && ray.Hits(item, best.Distance, out float t))
                        best.Offer(item, t);
                }
            }
            if (nextX < nextY)
            {
                if (nextX > best.Distance || (column += stepX) < 0 || column >= Columns)
                    return;
                nextX += deltaX;
            }
            else
            {
                if (nextY > best.Distance || (row += stepY) < 0 || row >= Rows)
                    return;
                nextY += deltaY;
            }
        }
    }

    public void Insert(in CellRange range, in GridItem item)
    {
        int slot = item.Slot;
        if (slot >= _firstAt.Length)
            Array.Resize(ref _firstAt, Math.Max(2 * _firstAt.Length, slot + 1));
        for (int row = range.Row0; row <= range.Row1; row++)
        {
            for (int column = range.Column0; column <= range.Column1; column++)
                Add(row * Columns + column, item);
        }
        _firstAt[slot] = _cells[range.Row0 * Columns + range.Column0].Count - 1;
        // Cells that moved to the end of the pool leave holes; repack once the holes outweigh the items.
        if (_abandoned > _poolUsed / 2)
            Pack();
    }

    public void Remove(in CellRange range, int identity)
    {
        for (int row = range.Row0; row <= range.Row1; row++)
        {
            for (int column = range.Column0; column <= range.Column1; column++)
            {
                int index = row * Columns + column;
                ref var cell = ref _cells[index];
                int i = Find(cell, identity, first: row == range.Row0 && column == range.Column0);
                if (i < 0)
                    continue;
                ref readonly var last = ref _pool[cell.Start + --cell.Count];
                // The last item fills the hole; if this is its first cell, its place there is now the hole.
                if (i < cell.Count && Row(last.MinY) == row && Column(last.MinX) == column)
                    _firstAt[last.Slot] = i;
                _pool[cell.Start + i] = last;
                // The layer union may keep the bit of what left (a cell it draws a walk into holds nothing of
                // the walk's mask, which costs a look); it is made exact again when the pool is packed.
                if (cell.Count == 0)
                    _layers[index] = 0;
            }
        }
    }

    /// <summary>Rewrites an item that stays in the same cells (a small move, a new layer).</summary>
    public void Replace(in CellRange range, in GridItem item)
    {
        for (int row = range.Row0; row <= range.Row1; row++)
        {
            for (int column = range.Column0; column <= range.Column1; column++)
            {
                int index = row * Columns + column;
                ref var cell = ref _cells[index];
                int i = Find(cell, item.Identity, first: row == range.Row0 && column == range.Column0);
                if (i < 0)
                    continue;
                _pool[cell.Start + i] = item;
                _layers[index] |= item.LayerBit;
            }
        }
    }

    /// <summary>
    /// Lays the cells out afresh in row order, closing the holes that moved cells left. Each cell keeps the
    /// room it grew to: a cell that fills and empties as movers pass would otherwise grow, move and leave a
    /// hole again every time, and the packing would start over for ever.
    /// </summary>
    public void Pack()
    {
        int needed = 0;
        for (int i = 0; i < Columns * Rows; i++)
            needed += _cells[i].Capacity;
        if (_spare.Length < needed)
            _spare = new GridItem[Math.Max(needed, _pool.Length)];
        int next = 0;
        for (int i = 0; i < Columns * Rows; i++)
        {
            ref var cell = ref _cells[i];
            Array.Copy(_pool, cell.Start, _spare, next, cell.Count);
            cell.Start = next;
            next += cell.Capacity;
        }
        (_pool, _spare) = (_spare, _pool);
        for (int i = 0; i < Columns * Rows; i++)
            _layers[i] = LayersOf(_cells[i]);
        _poolUsed = next;
        _abandoned = 0;
    }

    private void Add(int index, in GridItem item)
    {
        ref var cell = ref _cells[index];
        if (cell.Count == cell.Capacity)
            Move(ref cell, Math.Max(FirstCellCapacity, cell.Capacity * 2));
        _pool[cell.Start + cell.Count++] = item;
        _layers[index] |= item.LayerBit;
    }

    /// <summary>Gives a full cell a larger place at the end of the pool.</summary>
    private void Move(ref Cell cell, int capacity)
    {
        if (_poolUsed + capacity > _pool.Length)
            Array.Resize(ref _pool, Math.Max(_pool.Length * 2, _poolUsed + capacity));
        Array.Copy(_pool, cell.Start, _pool, _poolUsed, cell.Count);
        _abandoned += cell.Capacity;
        cell.Start = _poolUsed;
        cell.Capacity = capacity;
        _poolUsed += capacity;
    }

    /// <summary>Where the item is in the cell: read from <see cref="_firstAt"/> in the item's first cell, looked for in the others.</summary>
    private int Find(in Cell cell, int identity, bool first)
    {
        if (first)
        {
            int at = _firstAt[identity & GridItem.SlotMask];
            if (at < cell.Count && _pool[cell.Start + at].Identity == identity)
                return at;
        }
        return IndexOf(cell, identity);
    }

    private int IndexOf(in Cell cell, int identity)
    {
        for (int i = 0; i < cell.Count; i++)
        {
            if (_pool[cell.Start + i].Identity == identity)
                return i;
        }
        return -1;
    }

    private uint LayersOf(in Cell cell)
    {
        uint layers = 0;
        for (int i = 0; i < cell.Count; i++)
            layers |= _pool[cell.Start + i].LayerBit;
        return layers;
    }

    /// <summary>Where a cell's items lie in the pool. The union of their layer bits is kept apart, in a denser array read first.</summary>
    private struct Cell
    {
        public int Start;
        public int Count;
        public int Capacity;
    }
}
