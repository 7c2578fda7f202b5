namespace Blastline.Desktop.Rendering;

/// <summary>A rectangle of an atlas, in texture pixels from its top-left corner.</summary>
public readonly record struct AtlasSlot(int X, int Y, int Width, int Height);

/// <summary>
/// Hands out rectangles of a fixed area in rows ("shelves") of similar height and takes them back, so a
/// label that changes or goes away leaves room for the next one of its height. Freed neighbours merge, and
/// a shelf left empty is open to any height it can hold.
/// </summary>
public sealed class ShelfPacker(int width, int height)
{
    // Heights are rounded up to this step, so labels of one font size share a shelf.
    private const int HeightStep = 4;

    private readonly List<Shelf> _shelves = [];
    private int _top;

    public int Width => width;

    public int Height => height;

    public bool TryPlace(int w, int h, out AtlasSlot slot)
    {
        slot = default;
        if (w <= 0 || h <= 0 || w > width)
            return false;
        int rowHeight = (h + HeightStep - 1) / HeightStep * HeightStep;
        var shelf = Find(w, rowHeight);
        if (shelf is null)
        {
            if (_top + rowHeight > height)
                return false;
            shelf = new Shelf(_top, rowHeight, width);
            _shelves.Add(shelf);
            _top += rowHeight;
        }
        slot = new AtlasSlot(shelf.Take(w), shelf.Y, w, h);
        return true;
    }

    public void Free(AtlasSlot slot)
    {
        foreach (var shelf in _shelves)
        {
            if (shelf.Y == slot.Y)
            {
                shelf.Give(slot.X, slot.Width);
                return;
            }
        }
    }

    public void Clear()
    {
        _shelves.Clear();
        _top = 0;
    }

    // A shelf of the row's height, or one a little taller, before an empty shelf of any taller height.
    private Shelf? Find(int w, int rowHeight)
    {
        Shelf? empty = null;
        foreach (var shelf in _shelves)
        {
            if (shelf.Height < rowHeight || !shelf.Fits(w))
                continue;
            if (shelf.Height <= rowHeight + rowHeight / 4)
                return shelf;
            if (shelf.IsEmpty && (empty is null || shelf.Height < empty.Height))
                empty = shelf;
        }
        return empty;
    }

    private sealed class Shelf(int y, int height, int width)
    {
        // Free runs of the shelf, left to right, never touching each other.
        private readonly List<(int X, int Width)> _free = [(0, width)];

        public int Y => y;

        public int Height => height;

        public bool IsEmpty => _free.Count == 1 && _free[0].Width == width;

        public bool Fits(int w)
        {
            foreach (var run in _free)
            {
                if (run.Width >= w)
                    return true;
            }
            return false;
        }

        public int Take(int w)
        {
            for (int i = 0; i < _free.Count; i++)
            {
                var run = _free[i];
                if (run.Width < w)
                    continue;
                if (run.Width == w)
                    _free.RemoveAt(i);
                else
                    _free[i] = (run.X + w, run.Width - w);
                return run.X;
            }
            throw new InvalidOperationException("no free run that wide; ask Fits first");
        }

        public void Give(int x, int w)
        {
            int i = 0;
            while (i < _free.Count && _free[i].X < x)
                i++;
            bool joinsLeft = i > 0 && _free[i - 1].X + _free[i - 1].Width == x;
            bool joinsRight = i < _free.Count && x + w == _free[i].X;
            if (joinsLeft && joinsRight)
            {
                _free[i - 1] = (_free[i - 1].X, _free[i - 1].Width + w + _free[i].Width);
                _free.RemoveAt(i);
            }
            else if (joinsLeft)
            {
                _free[i - 1] = (_free[i - 1].X, _free[i - 1].Width + w);
            }
            else if (joinsRight)
            {
                _free[i] = (x, w + _free[i].Width);
            }
            else
            {
                _free.Insert(i, (x, w));
            }
        }
    }
}
