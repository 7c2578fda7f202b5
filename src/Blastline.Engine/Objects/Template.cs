namespace Blastline.Engine.Objects;

/// <summary>
/// A stored object tree (bullets, effects, enemies, coins) that scenes and components copy into the
/// scene. The prototype is built once at load and never runs. A pooled template keeps the copies that
/// were destroyed and reuses them, so effects that come and go many times a second cost no allocation;
/// only fire-and-forget objects that nothing else keeps a reference to should be pooled.
/// </summary>
public sealed class Template
{
    private readonly Stack<TemplateCopy> _pool = new();
    private CloneMap? _map;

    public Template(string name, GameObject prototype, bool pooled = false)
    {
        Name = name;
        Prototype = prototype;
        Pooled = pooled;
    }

    /// <summary>Content name of the template, for example "fx/dust".</summary>
    public string Name { get; }

    public bool Pooled { get; }

    /// <summary>The stored tree, for looking at what a spawn will contain (the renderer preloads its sprites); never add it to a scene.</summary>
    public GameObject Prototype { get; }

    // Made on first use by whichever thread gets there first (a scene read ahead, or a spawn).
    internal CloneMap Map => _map ?? Interlocked.CompareExchange(ref _map, new CloneMap(Prototype), null) ?? _map;

    /// <summary>Copies waiting for reuse.</summary>
    public int PooledCount => _pool.Count;

    /// <summary>Makes copies ready in the pool ahead of need (a pooled template only).</summary>
    public void Prewarm(int count)
    {
        if (!Pooled)
            return;
        for (int i = 0; i < count; i++)
            _pool.Push(ObjectCloner.Build(Map));
    }

    internal TemplateCopy? TakeFromPool() => _pool.Count > 0 ? _pool.Pop() : null;

    /// <summary>Lets go of up to <paramref name="count"/> waiting copies, as if they had been taken.</summary>
    internal void DropFromPool(int count)
    {
        for (int i = 0; i < count && _pool.Count > 0; i++)
            _pool.Pop();
    }

    internal void ReturnToPool(TemplateCopy copy) => _pool.Push(copy);

    public override string ToString() => Name;
}

/// <summary>The objects and components of one copy of a template, in the prototype's tree order.</summary>
internal sealed class TemplateCopy(GameObject[] objects, Component[] components)
{
    public GameObject[] Objects { get; } = objects;

    public Component[] Components { get; } = components;

    public GameObject Root => Objects[0];

    /// <summary>Whether the copy still has the prototype's shape (no component removed, no child moved away).</summary>
    public bool Intact(CloneMap map)
    {
        int c = 0;
        for (int i = 0; i < Objects.Length; i++)
        {
            var obj = Objects[i];
            var proto = map.PrototypeObjects[i];
            if (obj.Components.Count != proto.Components.Count || obj.Transform.Children.Count != proto.Transform.Children.Count)
                return false;
            for (int k = 0; k < obj.Components.Count; k++)
            {
                if (!ReferenceEquals(obj.Components[k], Components[c++]))
                    return false;
            }
        }
        return true;
    }
}
