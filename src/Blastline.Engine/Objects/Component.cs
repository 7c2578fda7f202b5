using System.Numerics;
using Blastline.Engine.Physics;
using Blastline.Engine.Routines;

namespace Blastline.Engine.Objects;

/// <summary>
/// A behaviour attached to a scene object. Override only the hooks you need: the scene calls a hook only
/// on components whose type overrides it. Public fields are what scene files set by name.
/// </summary>
public abstract class Component
{
    private GameObject? _gameObject;

    public GameObject GameObject => _gameObject ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    /// <summary>The scene this component runs in; only valid once its object is in a scene.</summary>
    public Scene Scene => GameObject.Scene ?? throw new InvalidOperationException($"{GetType().Name} on '{GameObject.Name}' is not in a scene.");

    public Runtime Runtime => Scene.Runtime;

    internal Hooks Hooks { get; private set; }

    /// <summary>The bits its type sets in its object's sketch of component kinds.</summary>
    internal ulong Kinds { get; private set; }

    /// <summary>Its index in the scene's step lists, so that leaving them needs no search.</summary>
    internal StepPlaces Places = new();

    internal bool Created { get; set; }

    internal bool Started { get; set; }

    internal bool DestroyRequested { get; set; }

    /// <summary>False once the component itself, or its object, has been destroyed.</summary>
    public bool Exists => !DestroyRequested && _gameObject is { IsDestroyed: false };

    /// <summary>True when the component's hooks run: its object is active and nothing destroyed it.</summary>
    public bool IsLive => !DestroyRequested && _gameObject is { ActiveInHierarchy: true, DestroyRequested: false, IsDestroyed: false };

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        Hooks = HookTable.Of(GetType());
        Kinds = ComponentKinds.SketchOf(GetType());
    }

    /// <summary>Counts the lives of a pooled component, so timers set in an earlier life never reach a later one.</summary>
    internal int Life { get; private set; }

    internal void ResetLifecycle()
    {
        Life++;
        Created = false;
        Started = false;
        DestroyRequested = false;
    }

    // ---- hooks -------------------------------------------------------------------------------------

    /// <summary>Runs once when the object is created (or first becomes active).</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once before the component's first frame step.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Runs once per rendered frame.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs once per rendered frame after every frame step; used by engine parts such as animation.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Runs once per fixed physics step, before the physics world advances.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Once per physics step for every collider that stays inside a trigger zone.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }

    protected internal virtual void OnContactEnter(Collider other) { }

    protected internal virtual void OnContactExit(Collider other) { }

    /// <summary>The immediate-mode interface pass, after the world and the interface are drawn.</summary>
    protected internal virtual void OnInterface(IImmediateGui gui) { }

    // ---- services for game code ---------------------------------------------------------------------

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    /// <summary>Copies a template into the scene; its creation handlers have run when this returns.</summary>
    public GameObject Spawn(Template template, Vector3 position, Quaternion rotation) =>
        Scene.Spawn(template, position, rotation);

    /// <summary>Destroys an object at the end of the current frame, or once <paramref name="delay"/> seconds of game time have passed.</summary>
    public void Destroy(GameObject target, float delay = 0f) => Scene.Destroy(target, delay);

    /// <summary>Removes one component (for example a physics body) at the end of the current frame.</summary>
    public void Destroy(Component target) => Scene.Destroy(target);

    /// <summary>Starts a timed routine owned by this component; its first step runs at once.</summary>
    public RoutineHandle StartRoutine(IEnumerator<Wait> steps) => Scene.Routines.Start(this, steps);

    /// <summary>Runs one of this component's public operations, by name, once after a delay of game time.</summary>
    public void CallAfter(string operation, float delay) => Scene.Routines.CallAfter(this, operation, delay);
}
