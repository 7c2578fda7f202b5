using System.Numerics;
using System.Runtime.InteropServices;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics.BroadPhase;

namespace Blastline.Engine.Physics;

/// <summary>Which colliders and bodies are in the world, which table each collider sits in, and when boxes are read.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Cells a grid may have; a larger level gets larger cells.</summary>
    private const int MaxCells = 1 << 18;

    /// <summary>How much room the grids leave around the level geometry, world units.</summary>
    private const float GridMargin = 8f;

    /// <summary>Cell of the mover grid, world units: a few bodies' widths, so a body spans one or two cells.</summary>
    private const float MoverCellSize = 4f;

    /// <summary>Bodies in step order; a body that left leaves a null until <see cref="CloseBodyGaps"/>.</summary>
    private readonly List<Body?> _bodies = [];
    private bool _bodyGaps;
    private readonly List<Collider> _pending = [];
    private readonly List<Collider> _scratch = [];

    /// <summary>
    /// Reads the boxes of colliders that joined or moved since the last step into the broad phase now,
    /// instead of at the next step (a level built in one go, then queried before it runs).
    /// </summary>
    public void SyncTransforms()
    {
        FlushPending();
        foreach (var body in Bodies())
            ReadBoxes(body);
    }

    /// <summary>The bodies in step order, the slots of those that left dropped first (one pass however many left).</summary>
    private Span<Body> Bodies()
    {
        if (_bodyGaps)
            CloseBodyGaps();
        return CollectionsMarshal.AsSpan(_bodies)!;
    }

    private void CloseBodyGaps()
    {
        _bodyGaps = false;
        int kept = 0, sorted = _sortedBodies;
        for (int i = 0; i < _bodies.Count; i++)
        {
            if (i == sorted)
                _sortedBodies = kept;
            var body = _bodies[i];
            if (body is null)
                continue;
            body.ListIndex = kept;
            _bodies[kept++] = body;
        }
        if (sorted >= _bodies.Count)
            _sortedBodies = kept;
        _bodies.RemoveRange(kept, _bodies.Count - kept);
    }

    internal void Register(Collider collider)
    {
        GiveId(collider);
        collider.FirstPairLink = -1;
        collider.Pending = false;
        var body = BodyOf(collider);
        var table = body is null ? _statics : _movers;
        collider.Table = table;
        collider.Slot = table.Add(collider, body);
        if (collider.GameObject.ActiveInHierarchy)
            Pend(collider);
    }

    internal void Unregister(Collider collider)
    {
        if (collider.Table is null)
            return;
        _pairs.Forget(collider);
        if (collider.IgnoredWith is { } partners)
        {
            foreach (var other in partners)
            {
                _ignoredPairs.Remove(PairTracker.Key(collider.Id, other.Id));
                other.IgnoredWith?.Remove(collider);
            }
            partners.Clear();
        }
        Unpend(collider);
        collider.Table.Remove(collider.Slot);
        collider.Table = null;
        collider.Slot = -1;
    }

    internal void Register(Body body)
    {
        body.Registered = true;
        body.HasPrevious = false;
        body.FirstCollider = -1;
        body.Support = null;
        body.ListIndex = _bodies.Count;
        _bodies.Add(body);
        MakeSortRoom(_bodies.Count);
        Reclassify(body.GameObject);
    }

    internal void Unregister(Body body)
    {
        if (!body.Registered)
            return;
        body.Registered = false;
        body.LeftWorld();
        _bodies[body.ListIndex] = null;
        body.ListIndex = -1;
        _bodyGaps = true;
        _scratch.Clear();
        for (int slot = body.FirstCollider; slot >= 0; slot = _movers.NextOfBody(slot))
            _scratch.Add(_movers.ColliderAt(slot)!);
        foreach (var collider in _scratch)
            MoveToTable(collider);
        _scratch.Clear();
    }

    internal void OnActiveChanged(GameObject obj)
    {
        bool active = obj.ActiveInHierarchy;
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Collider { Table: not null } collider when active:
                    Pend(collider);
                    break;
                case Collider { Table: not null } collider:
                    TakeOut(collider);
                    break;
                case Body body:
                    // Where it was before it went away says nothing about how far it moved since.
                    body.HasPrevious = false;
                    break;
            }
        }
    }

    /// <summary>The object will be gone at the end of the frame: its colliders leave the world now.</summary>
    internal void OnDestroyRequested(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            OnDestroyRequested(components[i]);
    }

    internal void OnDestroyRequested(Component component)
    {
        if (component is Collider { Table: not null } collider)
            TakeOut(collider);
    }

    /// <summary>Ends the collider's pairs and hides it from queries and steps; it stays registered.</summary>
    private void TakeOut(Collider collider)
    {
        _pairs.Forget(collider);
        Unpend(collider);
        collider.Table!.Unplace(collider.Slot);
    }

    /// <summary>An object got a new parent: its colliders and those below it may now belong to another body, or none.</summary>
    internal void OnParentChanged(GameObject obj) => Reclassify(obj);

    internal void OnLayerChanged(GameObject obj)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { Table: not null } collider)
                collider.Table.SetLayer(collider.Slot, obj.Layer);
        }
    }

    private void Reclassify(GameObject root)
    {
        var components = root.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Collider { Table: not null } collider:
                    MoveToTable(collider);
                    break;
                case Body body:
                    body.HasPrevious = false;
                    break;
            }
        }
        var children = root.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            Reclassify(children[i].GameObject);
    }

    /// <summary>Puts a collider in the table its current body (or lack of one) calls for.</summary>
    private void MoveToTable(Collider collider)
    {
        if (collider.DestroyRequested)
            return; // it leaves the world at the end of the frame anyway
        var body = BodyOf(collider);
        var table = body is null ? _statics : _movers;
        if (table == collider.Table && table.BodyAt(collider.Slot) == body)
        {
            // Level geometry that was moved along with its new parent has a new box.
            if (table == _statics && collider.GameObject.ActiveInHierarchy)
                Pend(collider);
            return;
        }
        Unpend(collider);
        collider.Table!.Remove(collider.Slot);
        collider.Table = table;
        collider.Slot = table.Add(collider, body);
        if (collider.GameObject.ActiveInHierarchy)
            Pend(collider);
    }

    private static Body? BodyOf(Collider collider)
    {
        for (var t = collider.GameObject.Transform; t is not null; t = t.Parent)
        {
            var body = t.GameObject.GetComponent<Body>();
            if (body is { Registered: true })
                return body;
        }
        return null;
    }

    private void Pend(Collider collider)
    {
        collider.Table!.Unplace(collider.Slot);
        if (collider.Pending || collider.DestroyRequested)
            return;
        collider.Pending = true;
        _pending.Add(collider);
    }

    private void Unpend(Collider collider)
    {
        if (!collider.Pending)
            return;
        collider.Pending = false;
        _pending.Remove(collider);
    }

    private static bool InWorld(Collider c) => !c.DestroyRequested && c.GameObject.ActiveInHierarchy;

    /// <summary>Places every waiting collider with the box its transform gives now; lays the grids anew once much geometry fell outside them.</summary>
    private void FlushPending()
    {
        if (_pending.Count == 0)
            return;
        foreach (var collider in _pending)
        {
            collider.Pending = false;
            if (InWorld(collider))
                collider.Table!.Place(collider.Slot, collider.Bounds);
        }
        _pending.Clear();
        // A few stray pieces far off are cheap to keep in the outside list; a level built there is not.
        if (_statics.OutsideCount > 8 + _statics.SlotCount / 64)
            LayGrids();
    }

    private void LayGrids()
    {
        var placed = _statics.PlacedBounds() ?? _movers.PlacedBounds() ?? new Aabb(Vector2.Zero, Vector2.Zero);
        // Room to grow, so that geometry added a little outside later does not lay the grids again at once.
        var room = new Vector2(GridMargin) + 0.1f * placed.Size;
        var level = new Aabb(placed.Min - room, placed.Max + room);
        _statics.Regrid(level, StaticCellSize(), MaxCells);
        _movers.Regrid(level, MoverCellSize, MaxCells);
    }

    /// <summary>
    /// About the size of a typical piece of level geometry (the median of half its width plus height, to the
    /// nearest power of two): a ray then crosses few cells and a cell holds few pieces. The median keeps
    /// long merged floors from making every cell large.
    /// </summary>
    private float StaticCellSize()
    {
        var sizes = new List<float>();
        for (int slot = 0; slot < _statics.SlotCount; slot++)
        {
            if (!_statics.IsPlaced(slot))
                continue;
            ref readonly var item = ref _statics.ItemAt(slot);
            sizes.Add(0.5f * (item.MaxX - item.MinX + item.MaxY - item.MinY));
        }
        if (sizes.Count == 0)
            return 2f;
        sizes.Sort();
        float typical = MathF.Max(sizes[sizes.Count / 2], 1e-3f);
        return Math.Clamp(MathF.Pow(2f, MathF.Round(MathF.Log2(typical))), 0.5f, 16f);
    }
}
