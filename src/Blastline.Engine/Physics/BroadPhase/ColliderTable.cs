using System.Runtime.InteropServices;

namespace Blastline.Engine.Physics.BroadPhase;

/// <summary>
/// Colliders of one kind (level geometry, or movers carried by a body) in numbered slots, with the box of
/// each and the grid it is placed in. A slot is placed while its collider is in the world and unplaced
/// while it waits (just joined, inactive). A box outside the grid's rectangle (a body that fell out of the
/// level) is kept in a short list of its own, which every walk and trace also reads. Mover slots are
/// chained per body, so a body finds its colliders.
/// </summary>
internal sealed class ColliderTable
{
    private const int FirstCapacity = 64;

    private readonly int _kindFlag;
    private readonly Stack<int> _free = new(FirstCapacity);
    private readonly List<int> _outside = [];
    private readonly UniformGrid _grid = new();
    private readonly OutsideReach _reach = new();
    private Collider?[] _colliders = new Collider?[FirstCapacity];
    private Body?[] _bodies = new Body?[FirstCapacity];
    private int[] _nextOfBody = new int[FirstCapacity];
    private int[] _ids = new int[FirstCapacity];
    private GridItem[] _items = new GridItem[FirstCapacity];
    private CellRange[] _ranges = new CellRange[FirstCapacity];
    private Spot[] _places = new Spot[FirstCapacity];

    public ColliderTable(bool movers) => _kindFlag = movers ? GridItem.MoverFlag : 0;

    /// <summary>Where a slot's box is kept.</summary>
    private enum Spot : byte
    {
        None,
        Grid,
        Outside,
    }

    /// <summary>One past the highest slot ever used; free slots below it hold no collider.</summary>
    public int SlotCount { get; private set; }

    /// <summary>Placed boxes that lie outside the grid's rectangle.</summary>
    public int OutsideCount => _outside.Count;

    public Collider? ColliderAt(int slot) => _colliders[slot];

    public Body? BodyAt(int slot) => _bodies[slot];

    /// <summary>The collider's id, read without touching the collider.</summary>
    public int IdAt(int slot) => _ids[slot];

    public bool IsPlaced(int slot) => _places[slot] != Spot.None;

    public ref readonly GridItem ItemAt(int slot) => ref _items[slot];

    /// <summary>The next collider of the same body after <paramref name="slot"/>, or -1.</summary>
    public int NextOfBody(int slot) => _nextOfBody[slot];

    public int Add(Collider collider, Body? body)
    {
        int slot = _free.Count > 0 ? _free.Pop() : Grow();
        _colliders[slot] = collider;
        _bodies[slot] = body;
        _ids[slot] = collider.Id;
        _places[slot] = Spot.None;
        _nextOfBody[slot] = -1;
        if (body is not null)
        {
            _nextOfBody[slot] = body.FirstCollider;
            body.FirstCollider = slot;
        }
        return slot;
    }

    public void Remove(int slot)
    {
        Unplace(slot);
        var body = _bodies[slot];
        if (body is not null)
            Unlink(body, slot);
        _colliders[slot] = null;
        _bodies[slot] = null;
        _free.Push(slot);
    }

    /// <summary>Puts the collider in with a box just read from its transform, its flags and its layer.</summary>
    public void Place(int slot, in Aabb box)
    {
        var collider = _colliders[slot]!;
        int flags = _kindFlag;
        if (collider.IsTrigger) flags |= GridItem.TriggerFlag;
        if (collider.OneWay) flags |= GridItem.OneWayFlag;
        if (collider is CircleCollider) flags |= GridItem.CircleFlag;
        if (collider.IgnoredWith is { Count: > 0 }) flags |= GridItem.IgnoresFlag;
        Store(slot, new GridItem
        {
            MinX = box.Min.X,
            MinY = box.Min.Y,
            MaxX = box.Max.X,
            MaxY = box.Max.Y,
            LayerBit = 1u << collider.GameObject.Layer,
            Handle = slot | flags,
        });
    }

    /// <summary>Moves a placed box without reading the transform again (the body it belongs to moved by this much).</summary>
    public void Shift(int slot, float dx, float dy)
    {
        var item = _items[slot];
        item.MinX += dx;
        item.MaxX += dx;
        item.MinY += dy;
        item.MaxY += dy;
        Store(slot, item);
    }

    /// <summary>The collider has been given a partner it never collides with: its placed box says so from now on.</summary>
    public void MarkIgnores(int slot)
    {
        if (_places[slot] == Spot.None)
            return;
        var item = _items[slot];
        item.Handle |= GridItem.IgnoresFlag;
        Store(slot, item);
    }

    public void SetLayer(int slot, int layer)
    {
        if (_places[slot] == Spot.None)
            return;
        var item = _items[slot];
        item.LayerBit = 1u << layer;
        Store(slot, item);
    }

    public void Unplace(int slot)
    {
        if (_places[slot] == Spot.Grid)
            _grid.Remove(_ranges[slot], _items[slot].Identity);
        else if (_places[slot] == Spot.Outside)
        {
            _outside.Remove(slot);
            _reach.Loosen();
        }
        _places[slot] = Spot.None;
    }

    /// <summary>Grid walk (see <see cref="UniformGrid.Walk{TVisitor}"/>) that also reads the boxes outside the grid.</summary>
    public bool Walk<TVisitor>(float minX, float minY, float maxX, float maxY, uint mask, ref TVisitor visitor, bool once = false)
        where TVisitor : struct, IGridVisitor
    {
        if (!_grid.Walk(minX, minY, maxX, maxY, mask, ref visitor, once))
            return false;
        if (!MayMeetOutside(minX, minY, maxX, maxY))
            return true;
        // A span: the walks of the outside boxes themselves read the whole list, each of them.
        foreach (int slot in CollectionsMarshal.AsSpan(_outside))
        {
            ref readonly var item = ref _items[slot];
            if ((item.LayerBit & mask) != 0 && item.Touches(minX, minY, maxX, maxY) && !visitor.Visit(item))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether a box may touch one of the boxes outside the grid: a box inside the rectangle can only meet
    /// the parts of them that reach into it.
    /// </summary>
    private bool MayMeetOutside(float minX, float minY, float maxX, float maxY) =>
        _outside.Count > 0 && (!_grid.Contains(minX, minY, maxX, maxY) || _reach.Touches(minX, minY, maxX, maxY));

    /// <summary>Draws the reach of the outside boxes in to those still out, once some have come back in or gone.</summary>
    public void TightenReach()
    {
        if (!_reach.Loose)
            return;
        _reach.Clear();
        foreach (int slot in CollectionsMarshal.AsSpan(_outside))
            _reach.Add(_items[slot], _grid.OriginX, _grid.OriginY, _grid.EndX, _grid.EndY);
    }

    /// <summary>Ray trace through the grid (see <see cref="UniformGrid.Trace"/>) and past the boxes outside it.</summary>
    public void Trace(in RaySegment ray, uint mask, ref RayBest best)
    {
        _grid.Trace(ray, mask, ref best);
        if (_outside.Count == 0 || (ray.StaysIn(_grid.OriginX, _grid.OriginY, _grid.EndX, _grid.EndY, best.Distance) && !_reach.HitBy(ray, best.Distance)))
            return;
        foreach (int slot in CollectionsMarshal.AsSpan(_outside))
        {
            ref readonly var item = ref _items[slot];
            if ((item.LayerBit & mask) != 0 && ray.Hits(item, best.Distance, out float t))
                best.Offer(item, t);
        }
    }

    /// <summary>Lays the grid anew over <paramref name="bounds"/> and puts every placed box back into it.</summary>
    public void Regrid(in Aabb bounds, float cellSize, int maxCells)
    {
        _grid.Reset(bounds, cellSize, maxCells);
        _outside.Clear();
        _reach.Clear();
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (_places[slot] != Spot.None)
                Put(slot, _items[slot]);
        }
        _grid.Pack();
    }

    /// <summary>The union of the placed boxes, or null when nothing is placed.</summary>
    public Aabb? PlacedBounds()
    {
        Aabb? union = null;
        for (int slot = 0; slot < SlotCount; slot++)
        {
            if (_places[slot] != Spot.None)
                union = union is { } u ? u.Union(_items[slot].Box) : _items[slot].Box;
        }
        return union;
    }

    private void Store(int slot, in GridItem item)
    {
        var place = _places[slot];
        if (place != Spot.None && Same(_items[slot], item))
            return;
        if (place == Spot.Grid && _grid.Holds(item))
        {
            var range = _grid.RangeOf(item.MinX, item.MinY, item.MaxX, item.MaxY);
            if (range == _ranges[slot])
            {
                _grid.Replace(range, item);
                _items[slot] = item;
                return;
            }
        }
        Unplace(slot);
        Put(slot, item);
    }

    private void Put(int slot, in GridItem item)
    {
        _items[slot] = item;
        if (_grid.Holds(item))
        {
            _ranges[slot] = _grid.RangeOf(item.MinX, item.MinY, item.MaxX, item.MaxY);
            _grid.Insert(_ranges[slot], item);
            _places[slot] = Spot.Grid;
        }
        else
        {
            _outside.Add(slot);
            _reach.Add(item, _grid.OriginX, _grid.OriginY, _grid.EndX, _grid.EndY);
            _places[slot] = Spot.Outside;
        }
    }

    private static bool Same(in GridItem a, in GridItem b) =>
        a.MinX == b.MinX && a.MinY == b.MinY && a.MaxX == b.MaxX && a.MaxY == b.MaxY && a.LayerBit == b.LayerBit && a.Handle == b.Handle;

    private void Unlink(Body body, int slot)
    {
        if (body.FirstCollider == slot)
        {
            body.FirstCollider = _nextOfBody[slot];
            return;
        }
        for (int s = body.FirstCollider; s >= 0; s = _nextOfBody[s])
        {
            if (_nextOfBody[s] == slot)
            {
                _nextOfBody[s] = _nextOfBody[slot];
                return;
            }
        }
    }

    private int Grow()
    {
        if (SlotCount == _colliders.Length)
        {
            int size = _colliders.Length * 2;
            Array.Resize(ref _colliders, size);
            Array.Resize(ref _bodies, size);
            Array.Resize(ref _nextOfBody, size);
            Array.Resize(ref _ids, size);
            Array.Resize(ref _items, size);
            Array.Resize(ref _ranges, size);
            Array.Resize(ref _places, size);
            // Room for every slot to come free, so removing a collider never grows the stack mid-level.
            _free.EnsureCapacity(size);
        }
        return SlotCount++;
    }
}
