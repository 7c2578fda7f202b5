namespace Blastline.Engine.Physics.BroadPhase;

/// <summary>
/// Walks the items of one grid that touch a box (edges included) and have a layer in the mask. Cells
/// whose layer union misses the mask are skipped whole. An item that covers several cells is met once
/// per cell; callers for whom that matters see the same item again. The grid must not change meanwhile.
/// </summary>
internal ref struct GridQuery
{
    private readonly UniformGrid _grid;
    private readonly float _minX, _minY, _maxX, _maxY;
    private readonly uint _mask;
    private readonly int _column0, _column1, _row1;
    private int _column, _row;
    private ReadOnlySpan<GridItem> _items;
    private int _index;

    public GridQuery(UniformGrid grid, float minX, float minY, float maxX, float maxY, uint mask)
    {
        _grid = grid;
        _minX = minX;
        _minY = minY;
        _maxX = maxX;
        _maxY = maxY;
        _mask = mask;
        _items = default;
        _index = -1;
        if (grid.Columns == 0 || mask == 0)
        {
            // Nothing to walk: the first row is already past the last.
            _column0 = _column1 = _row1 = _column = 0;
            _row = 1;
            return;
        }
        _column0 = grid.Column(minX);
        _column1 = grid.Column(maxX);
        _row = grid.Row(minY);
        _row1 = grid.Row(maxY);
        _column = _column0 - 1;
    }

    public readonly ref readonly GridItem Current => ref _items[_index];

    public bool MoveNext()
    {
        while (true)
        {
            while (++_index < _items.Length)
            {
                ref readonly var item = ref _items[_index];
                if ((item.LayerBit & _mask) != 0 && item.Touches(_minX, _minY, _maxX, _maxY))
                    return true;
            }
            if (!NextCell())
                return false;
        }
    }

    private bool NextCell()
    {
        while (_row <= _row1)
        {
            if (++_column > _column1)
            {
                _column = _column0 - 1;
                _row++;
                continue;
            }
            ref readonly var cell = ref _grid.CellAt(_column, _row);
            if ((cell.Layers & _mask) == 0)
                continue;
            _items = cell.Items;
            _index = -1;
            return true;
        }
        return false;
    }
}
