using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics.BroadPhase;

namespace Blastline.Engine.Physics;

/// <summary>
/// Platformer physics of one scene: boxes moved one axis at a time, one-way platforms, a collision
/// matrix with layer-pair and collider-pair switches, trigger and contact events, ray and box queries.
/// Level geometry and movers live in two uniform grids, so a query's cost follows what is near it, not
/// the size of the level.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Distance within which boxes count as touching (a body resting on a floor is in contact with it).</summary>
    private const float Skin = 0.01f;

    /// <summary>Overlap that float rounding leaves between boxes placed flush; less than this is not penetration.</summary>
    private const float Slop = 0.005f;

    private readonly uint[] _collides = new uint[32];
    private readonly HashSet<ulong> _ignoredPairs = [];
    private readonly string?[] _layerNames = new string?[32];
    private readonly ColliderTable _statics = new(movers: false);
    private readonly ColliderTable _movers = new(movers: true);
    private readonly PairTracker _pairs;
    private int _nextId;

    public PhysicsWorld(Scene scene)
    {
        _pairs = new PairTracker(scene);
        Array.Fill(_collides, uint.MaxValue);
        LayGrids();
    }

    public Vector2 Gravity { get; set; } = new(0f, -30f);

    // ---- layers ------------------------------------------------------------------------------------

    public void NameLayer(int layer, string name) => _layerNames[layer] = name;

    /// <summary>The number of the layer with this name, or -1.</summary>
    public int LayerNumber(string name) => Array.IndexOf(_layerNames, name);

    public string? LayerName(int layer) => _layerNames[layer];

    /// <summary>Switches collisions off between two layers (or a layer and itself). Nothing switches them back on.</summary>
    public void IgnoreLayerCollision(int a, int b)
    {
        _collides[a] &= ~(1u << b);
        _collides[b] &= ~(1u << a);
    }

    public bool LayersCollide(int a, int b) => (_collides[a] & (1u << b)) != 0;

    /// <summary>Switches collisions off between two particular colliders.</summary>
    public void IgnoreCollision(Collider a, Collider b)
    {
        if (a == b || !_ignoredPairs.Add(PairTracker.Key(GiveId(a), GiveId(b))))
            return;
        (a.IgnoredWith ??= []).Add(b);
        (b.IgnoredWith ??= []).Add(a);
        a.Table?.MarkIgnores(a.Slot);
        b.Table?.MarkIgnores(b.Slot);
    }

    public bool ShouldCollide(Collider a, Collider b) =>
        LayersCollide(a.GameObject.Layer, b.GameObject.Layer) && !Ignored(a, b);

    /// <summary>The same as <see cref="Ignored(Collider, Collider)"/> for two placed boxes, looking at the colliders only when both may have partners.</summary>
    private bool Ignored(in GridItem a, ColliderTable tableA, in GridItem b, ColliderTable tableB) =>
        a.HasIgnores && b.HasIgnores && Ignored(tableA.ColliderAt(a.Slot)!, tableB.ColliderAt(b.Slot)!);

    private bool Ignored(Collider a, Collider b) =>
        a.IgnoredWith is { Count: > 0 } && b.IgnoredWith is { Count: > 0 } && _ignoredPairs.Contains(PairTracker.Key(a.Id, b.Id));

    private int GiveId(Collider c)
    {
        if (c.Id == 0)
            c.Id = ++_nextId;
        return c.Id;
    }
}
