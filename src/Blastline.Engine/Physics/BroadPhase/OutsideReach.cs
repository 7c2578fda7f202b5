namespace Blastline.Engine.Physics.BroadPhase;

/// <summary>
/// How far the boxes kept outside a grid reach into its rectangle: the union of their parts inside it.
/// A query that lies within the rectangle can meet an outside box only there, so it skips the outside
/// list unless it touches this union. The union may be larger than it has to be (it grows as boxes go
/// out, and boxes that come back in leave it as it was until the table draws it in, once a step); larger
/// only costs a look at the list.
/// </summary>
internal sealed class OutsideReach
{
    private float _minX, _minY, _maxX, _maxY;

    public OutsideReach() => Clear();

    /// <summary>Set when a box left the list: the union may now be larger than the boxes that are still out.</summary>
    public bool Loose { get; private set; }

    public void Clear()
    {
        _minX = _minY = float.PositiveInfinity;
        _maxX = _maxY = float.NegativeInfinity;
        Loose = false;
    }

    public void Loosen() => Loose = true;

    /// <summary>Takes in the part of the box inside the rectangle, if it has one.</summary>
    public void Add(in GridItem item, float rectMinX, float rectMinY, float rectMaxX, float rectMaxY)
    {
        float minX = MathF.Max(item.MinX, rectMinX), maxX = MathF.Min(item.MaxX, rectMaxX);
        float minY = MathF.Max(item.MinY, rectMinY), maxY = MathF.Min(item.MaxY, rectMaxY);
        if (!(minX <= maxX && minY <= maxY))
            return;
        _minX = MathF.Min(_minX, minX);
        _minY = MathF.Min(_minY, minY);
        _maxX = MathF.Max(_maxX, maxX);
        _maxY = MathF.Max(_maxY, maxY);
    }

    /// <summary>Whether a box touches the union, edges included.</summary>
    public bool Touches(float minX, float minY, float maxX, float maxY) =>
        _minX <= maxX && minX <= _maxX && _minY <= maxY && minY <= _maxY;

    /// <summary>Whether the ray enters the union within <paramref name="limit"/>.</summary>
    public bool HitBy(in RaySegment ray, float limit) =>
        _minX <= _maxX && ray.Hits(_minX, _minY, _maxX, _maxY, limit, out _);
}
