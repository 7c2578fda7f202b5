using Blastline.Engine.Input;
using Blastline.Engine.Interface;
using Blastline.Engine.Objects;
using Blastline.Engine.Scenes;
using Blastline.Engine.Services;
using Blastline.Engine.Storage;
using Blastline.Engine.Timing;

namespace Blastline.Engine;

/// <summary>
/// One running game: its clocks, random numbers, services and the active scene, and the frame loop
/// that drives the scene in a fixed order. The desktop shell and the test host both drive a runtime.
/// </summary>
public sealed class Runtime
{
    private const int MaxPhysicsStepsPerFrame = 5;
    private float _physicsAccumulator;

    public Runtime(RuntimeServices services)
    {
        Services = services;
        Interface = new InterfaceInput(Input, services.Options.Bindings);
        Overlay = new Scene(this, "overlay", -1);
        var options = services.Options;
        Interface.TouchControls.Mode = options.OnScreenControls;
        options.Changed += option =>
        {
            if (option == GameOption.OnScreenControls)
                Interface.TouchControls.Mode = options.OnScreenControls;
        };
    }

    /// <summary>The player's input; devices, tests and replays push events into it.</summary>
    public InputState Input { get; } = new();

    /// <summary>Routes input events to the interface of the active scene.</summary>
    public InterfaceInput Interface { get; }

    /// <summary>Width and height of the interface canvas in pixels (the reference screen).</summary>
    public System.Numerics.Vector2 ScreenSize { get; set; } = new(1280f, 720f);

    public RuntimeServices Services { get; }

    public GameTime Time { get; } = new();

    public GameRandom Random { get; } = new();

    public IPreferences Preferences => Services.Preferences;

    public ILog Log => Services.Log;

    /// <summary>What the player is told about the game itself (settings, saving, scenes that do not load).</summary>
    public Notices Notices { get; } = new();

    private SceneManager? _scenes;

    /// <summary>Scene changes; available once <see cref="UseScenes"/> has given the runtime its scenes.</summary>
    public SceneManager Scenes => _scenes ?? throw new InvalidOperationException("This runtime was given no scene list.");

    /// <summary>Gives the runtime the scenes it can change between.</summary>
    public void UseScenes(ISceneSource source) => _scenes = new SceneManager(this, source);

    /// <summary>The scene now running, if any.</summary>
    public Scene? ActiveScene { get; private set; }

    /// <summary>
    /// Interface drawn above every scene and kept across scene changes, such as an ad card. While any of its
    /// elements is shown it takes all input and the scene below stands still; it is drawn after the scene's interface.
    /// </summary>
    public Scene Overlay { get; }

    /// <summary>True while an element of <see cref="Overlay"/> is shown.</summary>
    public bool OverlayShown
    {
        get
        {
            foreach (var element in Overlay.Drawing.Interface)
            {
                if (element.IsLive)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Where the last frame of the active scene spent its time (benchmarks).</summary>
    public FramePhases LastFramePhases { get; private set; }

    /// <summary>When set, an exception thrown by a component stops the game (tests); otherwise it is logged once and play goes on.</summary>
    public bool RethrowErrors { get; set; }

    /// <summary>Replaces the active scene at once; used by the scene manager between frames and by tests.</summary>
    public void SetActiveScene(Scene scene)
    {
        ActiveScene?.Unload();
        Interface.Reset();
        ActiveScene = scene;
        _physicsAccumulator = 0f;
    }

    /// <summary>
    /// Runs one frame of <paramref name="unscaledSeconds"/> real time, in the order the game relies on:
    /// starts, input, physics steps with their events, starts again, frame steps, routines and delayed
    /// calls, late steps (animation), destruction, and last any scene change asked for during the frame.
    /// </summary>
    public void Frame(float unscaledSeconds)
    {
        // The clocks first: everything below reads this frame's times.
        Time.BeginFrame(unscaledSeconds);
        Input.BeginFrame();
        Notices.Tick(unscaledSeconds);
        // A shown ad card takes the whole frame: the scene below gets no input and no steps.
        if (OverlayShown)
        {
            RunOverlay();
            _scenes?.AfterFrame();
            return;
        }
        var scene = ActiveScene;
        if (scene is null)
            return;

        // Components created since the last frame (a scene that has just been loaded, objects spawned by
        // routines or while the last frame was torn down) start before anything can call them, so the
        // controls and the physics events below only ever reach components that have had their start.
        scene.RunStarts();
        // The controls raise their press, release and drag events: the operations bound in the scene run here.
        Interface.Process(scene);
        // Fixed steps of scaled time, as many as the frame holds (at most five): physics-step handlers,
        // the world advancing, then trigger and contact events.
        long physicsStart = System.Diagnostics.Stopwatch.GetTimestamp();
        RunPhysics(scene);
        long stepsStart = System.Diagnostics.Stopwatch.GetTimestamp();
        // Starts again, for what the controls and the physics events created or switched on: a component
        // always has its start before its first frame step, in the frame it appeared in.
        scene.RunStarts();
        scene.RunFrameSteps();
        // Routines whose wait is over resume, and delayed calls that are due run.
        scene.RunRoutines();
        // Animators advance by this frame's time, after everything that could start a state in it.
        scene.RunLateSteps();
        // Destruction asked for during the frame takes effect at this one known point.
        long destructionStart = System.Diagnostics.Stopwatch.GetTimestamp();
        scene.ApplyDestruction();
        long end = System.Diagnostics.Stopwatch.GetTimestamp();
        LastFramePhases = new FramePhases(stepsStart - physicsStart, destructionStart - stepsStart, end - destructionStart);
        // A scene change asked for during the frame replaces the scene only now, between frames.
        _scenes?.AfterFrame();
    }

    /// <summary>The immediate-mode interface pass of the active scene.</summary>
    public void DrawInterface(IImmediateGui gui) => ActiveScene?.RunInterfacePass(gui);

    private void RunOverlay()
    {
        Overlay.RunStarts();
        Interface.Process(Overlay);
        Overlay.RunFrameSteps();
        Overlay.RunRoutines();
        Overlay.RunLateSteps();
        Overlay.ApplyDestruction();
    }

    private void RunPhysics(Scene scene)
    {
        float step = Time.FixedDeltaTime;
        _physicsAccumulator += Time.DeltaTime;
        int steps = 0;
        // A slack of a microsecond keeps float frame times that add up to one step from losing it.
        while (_physicsAccumulator + 1e-6f >= step && steps < MaxPhysicsStepsPerFrame)
        {
            _physicsAccumulator -= step;
            steps++;
            Time.EnterPhysicsStep();
            scene.RunPhysicsStep();
            Time.LeavePhysicsStep();
            if (ActiveScene != scene)
                return;
        }
        if (steps == MaxPhysicsStepsPerFrame)
            _physicsAccumulator = MathF.Min(_physicsAccumulator, step);
    }

    private readonly HashSet<(Type, string)> _reported = [];

    internal void ReportError(Component component, string where, Exception ex)
    {
        if (RethrowErrors)
            throw new ComponentException(component, where, ex);
        if (_reported.Add((component.GetType(), where)))
            Log.Write($"error: {component.GetType().Name} on '{component.GameObject.Name}' failed in its {where}: {ex.GetType().Name}: {ex.Message}");
    }
}

/// <summary>An exception a component threw from one of its hooks, with the component named.</summary>
public sealed class ComponentException(Component component, string where, Exception inner)
    : Exception($"{component.GetType().Name} on '{component.GameObject.Name}' failed in its {where}: {inner.Message}", inner)
{
    public Component Component { get; } = component;
}
