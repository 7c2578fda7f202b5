using System.Numerics;
using Blastline.Engine.Collections;
using Blastline.Engine.Drawing;
using Blastline.Engine.Physics;
using Blastline.Engine.Routines;

namespace Blastline.Engine.Objects;

/// <summary>
/// The objects of one running scene and the phases the frame loop drives them through: creation, start,
/// physics steps with their events, frame steps, routines, and destruction at the end of the frame.
/// </summary>
public sealed partial class Scene
{
    // Holed lists: a crowd destroys objects every frame, and closing the gaps of these lists (thousands
    // of entries) each time would cost more than the destruction itself.
    private readonly HoledList<GameObject, ScenePlace> _objects = new();
    private readonly List<Component> _pendingStart = [];
    private readonly HoledList<Component, FramePlace> _frameSteppers = new();
    private readonly HoledList<Component, LatePlace> _lateSteppers = new();
    private readonly HoledList<Component, PhysicsPlace> _physicsSteppers = new();
    private readonly HoledList<Component, InterfacePlace> _interfaceDrawers = new();
    // Room made up front for what one frame destroys and for the effects waiting out their delay: a level
    // reaches its most of either late (a chain of blasts), and a list growing then is garbage in play.
    private const int DestroyRoom = 64;
    private readonly List<GameObject> _destroyQueue = new(DestroyRoom);
    private readonly List<Component> _componentDestroyQueue = [];
    private readonly List<(GameObject Target, double Due)> _delayedDestroys = new(DestroyRoom);

    public Scene(Runtime runtime, string name, int buildIndex)
    {
        Runtime = runtime;
        Name = name;
        BuildIndex = buildIndex;
        Routines = new RoutineScheduler(runtime.Time, runtime.ReportError);
        Physics = new PhysicsWorld(this);
        Resources = new NotingResources(this);
    }

    /// <summary>The sheets and clips this scene resolved, when it was built and since.</summary>
    public SceneAssets Assets { get; } = new();

    /// <summary>Sounds by name for this scene's components: the runtime's store, each clip noted in <see cref="Assets"/>.</summary>
    public Blastline.Engine.Audio.IResourceStore Resources { get; }

    public Runtime Runtime { get; }

    public string Name { get; }

    /// <summary>Position in the build list; -1 for scenes built in code (tests, benchmarks).</summary>
    public int BuildIndex { get; }

    public PhysicsWorld Physics { get; }

    /// <summary>What the renderer draws for this scene.</summary>
    public SceneDrawing Drawing { get; } = new();

    public RoutineScheduler Routines { get; }

    /// <summary>Every object of the scene in creation order, destroyed ones excluded.</summary>
    public ListView<GameObject> Objects => new(_objects.Packed());

    /// <summary>The first object with this name, or null.</summary>
    public GameObject? Find(string name)
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            if (_objects[i] is { } obj && string.Equals(obj.Name, name, StringComparison.Ordinal))
                return obj;
        }
        return null;
    }

    /// <summary>The first object with this tag, or null.</summary>
    public GameObject? FindWithTag(string tag)
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            if (_objects[i] is { } obj && obj.CompareTag(tag))
                return obj;
        }
        return null;
    }

    /// <summary>The first component of the kind anywhere in the scene, or null.</summary>
    public T? FindComponent<T>() where T : class
    {
        for (int i = 0; i < _objects.Count; i++)
        {
            var found = _objects[i]?.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>Creates an empty object in the scene.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(name);
        if (parent is not null)
            obj.Transform.SetParent(parent.Transform, keepWorld: false);
        Add(obj);
        return obj;
    }

    /// <summary>Copies a template into the scene at a world position and rotation; creation handlers run before this returns.</summary>
    public GameObject Spawn(Template template, Vector3 position, Quaternion rotation)
    {
        var root = ObjectCloner.Clone(template);
        root.Transform.Position = position;
        root.Transform.Rotation = rotation;
        Add(root);
        return root;
    }

    /// <summary>Puts an object tree that was built outside the scene into it, running creation handlers of active objects.</summary>
    public void Add(GameObject root)
    {
        Register(root);
        RunCreation(root);
    }

    /// <summary>Adds a tree without running creation handlers yet; the loader calls <see cref="RunCreation"/> once the whole scene is built.</summary>
    internal void Register(GameObject root)
    {
        root.Scene = this;
        _objects.Add(root);
        foreach (var component in root.Components)
            Enlist(component);
        foreach (var child in root.Transform.Children)
            Register(child.GameObject);
    }

    /// <summary>
    /// Once the scene is built, room in its lists for as much again as it was built with, so the objects
    /// play spawns do not grow them: a list that outgrows its room late in a level is garbage in play.
    /// </summary>
    internal void MakeRoomForPlay()
    {
        MakeRoom(_objects);
        MakeRoom(_frameSteppers);
        MakeRoom(_lateSteppers);
        MakeRoom(_physicsSteppers);
        MakeRoom(_interfaceDrawers);
        Drawing.MakeRoomForPlay();
    }

    private static void MakeRoom<T, TPlace>(HoledList<T, TPlace> list)
        where T : class
        where TPlace : IListPlace<T> => list.EnsureCapacity(2 * list.Count);

    internal void RunCreation(GameObject root)
    {
        if (!root.ActiveInHierarchy)
            return;
        foreach (var component in root.Components)
            Create(component);
        // Children may be added while a parent creates itself; index so the loop sees a stable count.
        var children = root.Transform.Children;
        for (int i = 0; i < children.Count; i++)
            RunCreation(children[i].GameObject);
    }

    public void Destroy(GameObject target, float delay = 0f)
    {
        if (target.IsDestroyed || target.Scene != this)
            return;
        if (delay > 0f)
        {
            _delayedDestroys.Add((target, Runtime.Time.Clock + delay));
            return;
        }
        if (target.DestroyRequested)
            return;
        MarkDestroyed(target);
        _destroyQueue.Add(target);
    }

    public void Destroy(Component target)
    {
        if (target.DestroyRequested)
            return;
        target.DestroyRequested = true;
        _componentDestroyQueue.Add(target);
        Physics.OnDestroyRequested(target);
    }

    // ---- membership ------------------------------------------------------------------------------

    internal void OnComponentAdded(Component component)
    {
        Enlist(component);
        if (component.GameObject.ActiveInHierarchy)
            Create(component);
    }

    internal void OnActivated(GameObject obj)
    {
        foreach (var component in obj.Components)
            Create(component);
        Physics.OnActiveChanged(obj);
    }

    internal void OnDeactivated(GameObject obj)
    {
        Routines.EndDeadOwners();
        Physics.OnActiveChanged(obj);
    }

    private void Enlist(Component component)
    {
        var hooks = component.Hooks;
        if ((hooks & Hooks.Frame) != 0) _frameSteppers.Add(component);
        if ((hooks & Hooks.LateFrame) != 0) _lateSteppers.Add(component);
        if ((hooks & Hooks.PhysicsStep) != 0) _physicsSteppers.Add(component);
        if ((hooks & Hooks.Interface) != 0) _interfaceDrawers.Add(component);
        if (component is ISceneMember member)
            member.Join(this);
    }

    private void Create(Component component)
    {
        if (component.Created || component.DestroyRequested)
            return;
        component.Created = true;
        if ((component.Hooks & Hooks.Create) != 0)
            Invoke(component, static c => c.OnCreate(), "creation");
        if ((component.Hooks & Hooks.Start) != 0)
            _pendingStart.Add(component);
        else
            component.Started = true;
    }

    private void MarkDestroyed(GameObject obj)
    {
        // Its own handlers hear nothing more from here on.
        obj.DestroyRequested = true;
        // Physics lets go at once: its pairs end now, and no query or step sees the object again. The
        // zones it leaves hear of it before its components are marked, so they still tell what left them
        // (a zone that knows the hero by his movement component sees him go when he dies inside it).
        Physics.OnDestroyRequested(obj);
        foreach (var component in obj.Components)
            component.DestroyRequested = true;
        foreach (var child in obj.Transform.Children)
            MarkDestroyed(child.GameObject);
    }

    internal void Invoke(Component component, Action<Component> hook, string what)
    {
        try
        {
            hook(component);
        }
        catch (Exception ex)
        {
            Runtime.ReportError(component, what, ex);
        }
    }
}
