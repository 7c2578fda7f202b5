using Blastline.Engine.Collections;
namespace Blastline.Engine.Objects;

/// <summary>A named, tagged, layered scene object with a transform and components.</summary>
public sealed class GameObject
{
    private const int ChangedCapacity = 64;
    private static int s_nextId;

    /// <summary>Objects whose active state a change has just flipped, waiting for their notifications; one list a thread, so switching a tree on or off allocates nothing.</summary>
    [ThreadStatic]
    private static List<GameObject>? t_changed;

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private int _layer;

    public GameObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
        Id = Interlocked.Increment(ref s_nextId);
    }

    public int Id { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Collision layer, 0 to 31.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;
            _layer = value;
            Scene?.Physics.OnLayerChanged(this);
        }
    }

    public Transform Transform { get; }

    public ListView<Component> Components => new(_components);

    /// <summary>The scene the object lives in; null for template prototypes.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>The template the object was spawned from, if any.</summary>
    public Template? Template { get; internal set; }

    /// <summary>For the root of a template copy: its objects and components, for reuse from the pool.</summary>
    internal TemplateCopy? Copy { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>Its index in the scene's list of objects, so that leaving it needs no search.</summary>
    internal int ScenePlace = -1;

    /// <summary>Active itself and through all its parents.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    /// <summary>Destruction has been asked for; it takes effect at the end of the frame.</summary>
    public bool DestroyRequested { get; internal set; }

    /// <summary>Destruction has taken effect: the object is gone from the scene.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether a reference to this object still points at something in the scene.</summary>
    public static bool Exists(GameObject? obj) => obj is { IsDestroyed: false };

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public T? GetComponent<T>() where T : class
    {
        if ((_kinds & ComponentKind<T>.Bit) == 0)
            return null;
        foreach (var c in _components)
        {
            if (c is T match && !c.DestroyRequested)
                return match;
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in _components)
        {
            if (type.IsInstanceOfType(c) && !c.DestroyRequested)
                return c;
        }
        return null;
    }

    /// <summary>The first component of the kind on this object or any descendant, depth first.</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
        ComponentHooks |= component.Hooks;
        _kinds |= component.Kinds;
        Scene?.OnComponentAdded(component);
        return component;
    }

    internal void RemoveComponent(Component component)
    {
        _components.Remove(component);
        ComponentHooks = Hooks.None;
        _kinds = 0;
        foreach (var c in _components)
        {
            ComponentHooks |= c.Hooks;
            _kinds |= c.Kinds;
        }
    }

    /// <summary>The kinds of its components, as a sketch (see <see cref="ComponentKinds"/>).</summary>
    private ulong _kinds;

    /// <summary>Every hook some component of this object has, so an event none of them takes is passed by at once.</summary>
    internal Hooks ComponentHooks { get; private set; }

    public void SetActive(bool active)
    {
        if (_activeSelf == active)
            return;
        _activeSelf = active;
        RefreshActive();
    }

    internal void OnParentChanged()
    {
        RefreshActive();
        Scene?.Physics.OnParentChanged(this);
    }

    private void RefreshActive()
    {
        if (!UpdateFlag())
            return;
        // Flags first for the whole subtree, then the notifications parent first, so a handler that
        // looks at a child already sees its new state.
        if (Transform.Children.Count == 0)
        {
            Notify();
            return;
        }
        // A handler may switch other objects in its turn: each call owns the part of the list it appended.
        var changed = t_changed ??= new List<GameObject>(ChangedCapacity);
        int start = changed.Count;
        changed.Add(this);
        CollectChangedChildren(changed);
        int end = changed.Count;
        try
        {
            for (int i = start; i < end; i++)
                changed[i].Notify();
        }
        finally
        {
            changed.RemoveRange(start, changed.Count - start);
        }
    }

    private bool UpdateFlag()
    {
        bool parentActive = Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        bool now = _activeSelf && parentActive;
        if (now == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = now;
        return true;
    }

    private void CollectChangedChildren(List<GameObject> changed)
    {
        foreach (var child in Transform.Children)
        {
            var obj = child.GameObject;
            if (obj.UpdateFlag())
            {
                changed.Add(obj);
                obj.CollectChangedChildren(changed);
            }
        }
    }

    private void Notify()
    {
        if (ActiveInHierarchy)
            Scene?.OnActivated(this);
        else
            Scene?.OnDeactivated(this);
    }

    public override string ToString() => Name;
}
