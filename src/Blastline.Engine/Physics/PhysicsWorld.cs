using System.Numerics;
using Blastline.Engine.Scene;

namespace Blastline.Engine.Physics;

/// <summary>
/// Platformer physics of one scene: boxes moved one axis at a time, one-way platforms, a collision
/// matrix with layer-pair and collider-pair switches, trigger and contact events, ray and box queries.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const float Skin = 0.01f;

    private readonly Blastline.Engine.Scene.Scene _scene;
    private readonly List<Collider> _colliders = [];
    private readonly List<Body> _bodies = [];
    private readonly uint[] _collides = new uint[32];
    private readonly HashSet<(int, int)> _ignoredPairs = [];
    private readonly string?[] _layerNames = new string?[32];
    private int _nextProxy;

    public PhysicsWorld(Blastline.Engine.Scene.Scene scene)
    {
        _scene = scene;
        Array.Fill(_collides, uint.MaxValue);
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
    public void IgnoreCollision(Collider a, Collider b) => _ignoredPairs.Add(PairKey(a, b));

    public bool ShouldCollide(Collider a, Collider b) =>
        LayersCollide(a.GameObject.Layer, b.GameObject.Layer) && !_ignoredPairs.Contains(PairKey(a, b));

    private static (int, int) PairKey(Collider a, Collider b) =>
        a.ProxyId < b.ProxyId ? (a.ProxyId, b.ProxyId) : (b.ProxyId, a.ProxyId);

    // ---- membership ----------------------------------------------------------------------------------

    internal void Register(Collider collider)
    {
        collider.ProxyId = _nextProxy++;
        _colliders.Add(collider);
    }

    internal void Unregister(Collider collider)
    {
        _colliders.Remove(collider);
        ForgetPairsOf(collider);
    }

    internal void Register(Body body) => _bodies.Add(body);

    internal void Unregister(Body body) => _bodies.Remove(body);

    internal void OnActiveChanged(GameObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            foreach (var component in obj.Components)
            {
                if (component is Collider collider)
                    ForgetPairsOf(collider);
            }
        }
    }

    private static bool InWorld(Collider c) => c.GameObject.ActiveInHierarchy && !c.GameObject.IsDestroyed && !c.DestroyRequested;

    // ---- queries ---------------------------------------------------------------------------------------

    /// <summary>The nearest collider on a layer of <paramref name="layerMask"/> along the ray; a ray that starts inside a box hits it at distance 0.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask, out RayHit hit)
    {
        hit = default;
        if (distance <= 0f || direction == Vector2.Zero)
            return false;
        var dir = Vector2.Normalize(direction);
        float best = float.MaxValue;
        Collider? bestCollider = null;
        Vector2 bestNormal = default;
        foreach (var c in _colliders)
        {
            if ((layerMask & (1 << c.GameObject.Layer)) == 0 || !InWorld(c))
                continue;
            if (RayBox(origin, dir, distance, c.Bounds, out float t, out var normal) && t < best)
            {
                best = t;
                bestCollider = c;
                bestNormal = normal;
            }
        }
        if (bestCollider is null)
            return false;
        hit = new RayHit(bestCollider, origin + dir * best, bestNormal, best);
        return true;
    }

    /// <summary>The nearest collider hit by the ray, or null.</summary>
    public Collider? Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask) =>
        Raycast(origin, direction, distance, layerMask, out var hit) ? hit.Collider : null;

    /// <summary>Any collider on a layer of the mask that overlaps the box, or null.</summary>
    public Collider? OverlapBox(Vector2 center, Vector2 size, int layerMask)
    {
        var box = Aabb.FromCenter(center, size);
        foreach (var c in _colliders)
        {
            if ((layerMask & (1 << c.GameObject.Layer)) == 0 || !InWorld(c))
                continue;
            if (c.Bounds.Overlaps(box))
                return c;
        }
        return null;
    }

    internal static bool RayBox(Vector2 origin, Vector2 dir, float length, in Aabb box, out float t, out Vector2 normal)
    {
        normal = default;
        t = 0f;
        if (origin.X > box.Min.X && origin.X < box.Max.X && origin.Y > box.Min.Y && origin.Y < box.Max.Y)
            return true;
        float tMin = 0f, tMax = length;
        if (!Slab(origin.X, dir.X, box.Min.X, box.Max.X, ref tMin, ref tMax, out bool xEntered))
            return false;
        if (!Slab(origin.Y, dir.Y, box.Min.Y, box.Max.Y, ref tMin, ref tMax, out bool yEntered))
            return false;
        t = tMin;
        normal = yEntered ? new Vector2(0f, dir.Y > 0f ? -1f : 1f) : xEntered ? new Vector2(dir.X > 0f ? -1f : 1f, 0f) : default;
        return true;
    }

    private static bool Slab(float o, float d, float min, float max, ref float tMin, ref float tMax, out bool entered)
    {
        entered = false;
        if (MathF.Abs(d) < 1e-12f)
            return o >= min && o <= max;
        float inv = 1f / d;
        float t1 = (min - o) * inv, t2 = (max - o) * inv;
        if (t1 > t2)
            (t1, t2) = (t2, t1);
        if (t1 > tMin)
        {
            tMin = t1;
            entered = true;
        }
        if (t2 < tMax)
            tMax = t2;
        return tMin <= tMax;
    }
}
