namespace Blastline.Engine.Objects;

/// <summary>
/// Pairs the objects and components of a template's prototype with those of one copy, by position in the
/// tree. The copiers the build writes (<see cref="ComponentCopiers"/>) ask it where each reference goes.
/// </summary>
public sealed class CloneMap
{
    private readonly Dictionary<object, int> _index;
    private readonly List<GameObject> _prototypeObjects;
    private readonly List<Component> _prototypeComponents;
    private GameObject[] _objects = [];
    private Component[] _components = [];

    private readonly Func<Component, Component> _componentMap;
    private Action<Component, Component, CloneMap>[][]? _copies;

    internal CloneMap(GameObject prototype)
    {
        _componentMap = c => Component(c)!;
        _index = new(ReferenceEqualityComparer.Instance);
        _prototypeObjects = [];
        _prototypeComponents = [];
        Walk(prototype);
        for (int i = 0; i < _prototypeObjects.Count; i++)
            _index[_prototypeObjects[i]] = i;
        for (int i = 0; i < _prototypeComponents.Count; i++)
            _index[_prototypeComponents[i]] = i;
    }

    /// <summary>The same pairing with a binding of its own; the tables are only read once made, so both may be used at once.</summary>
    private CloneMap(CloneMap shape)
    {
        _componentMap = c => Component(c)!;
        _index = shape._index;
        _prototypeObjects = shape._prototypeObjects;
        _prototypeComponents = shape._prototypeComponents;
        _copies = shape.Copies;
    }

    /// <summary>A map for copying on another thread than the one the template's own map serves (a scene read ahead).</summary>
    internal CloneMap Apart() => new(this);

    internal IReadOnlyList<GameObject> PrototypeObjects => _prototypeObjects;

    internal IReadOnlyList<Component> PrototypeComponents => _prototypeComponents;

    /// <summary>Copies the fields of one prototype component (by its place in the tree) into the copy's component.</summary>
    internal void CopyComponent(int index, Component target)
    {
        var source = _prototypeComponents[index];
        foreach (var copy in Copies[index])
            copy(source, target, this);
    }

    // Planned on first use; two threads planning at once (a spawn, a scene read ahead) make equal plans.
    private Action<Component, Component, CloneMap>[][] Copies => _copies ??= PlanCopies();

    private Action<Component, Component, CloneMap>[][] PlanCopies()
    {
        var copies = new Action<Component, Component, CloneMap>[_prototypeComponents.Count][];
        for (int i = 0; i < copies.Length; i++)
            copies[i] = FieldCopier.CopiesFor(_prototypeComponents[i].GetType());
        return copies;
    }

    /// <summary>Points the map at one copy: its objects and components in the same tree order as the prototype's.</summary>
    internal void Bind(GameObject[] objects, Component[] components)
    {
        _objects = objects;
        _components = components;
    }

    /// <summary>The copy's object for an object of the prototype; any other object stays as it is.</summary>
    public GameObject? Object(GameObject? value) =>
        value is not null && _index.TryGetValue(value, out int i) ? _objects[i] : value;

    /// <summary>The copy's transform for a transform of the prototype; any other stays as it is.</summary>
    public Transform? Transform(Transform? value) =>
        value is not null && _index.TryGetValue(value.GameObject, out int i) ? _objects[i].Transform : value;

    /// <summary>The copy's component for a component of the prototype; any other stays as it is.</summary>
    public Component? Component(Component? value) =>
        value is not null && _index.TryGetValue(value, out int i) ? _components[i] : value;

    /// <summary>The event with its calls aimed at the copy's components where they aimed into the prototype.</summary>
    public Blastline.Engine.Interface.UiEvent? Event(Blastline.Engine.Interface.UiEvent? value) => value?.Remap(_componentMap);

    /// <summary>An array pointing into the template gets its own mapped copy (reusing the copy's old array); others are shared.</summary>
    public T[]? Array<T>(T[]? source, T[]? own) where T : class
    {
        if (source is null)
            return null;
        bool inside = false;
        foreach (var element in source)
        {
            if (element is not null && _index.ContainsKey(element is Transform t ? t.GameObject : element))
            {
                inside = true;
                break;
            }
        }
        if (!inside)
            return source;
        var result = own is not null && own.Length == source.Length && !ReferenceEquals(own, source) ? own : new T[source.Length];
        for (int i = 0; i < source.Length; i++)
        {
            result[i] = source[i] switch
            {
                GameObject o => (T)(object)Object(o)!,
                Transform t => (T)(object)Transform(t)!,
                Component c => (T)(object)Component(c)!,
                _ => source[i],
            };
        }
        return result;
    }

    private void Walk(GameObject obj)
    {
        _prototypeObjects.Add(obj);
        foreach (var c in obj.Components)
            _prototypeComponents.Add(c);
        foreach (var child in obj.Transform.Children)
            Walk(child.GameObject);
    }
}
