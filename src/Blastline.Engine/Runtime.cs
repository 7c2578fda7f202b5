using Blastline.Engine.Scene;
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
    }

    public RuntimeServices Services { get; }

    public GameTime Time { get; } = new();

    public GameRandom Random { get; } = new();

    public IPreferences Preferences => Services.Preferences;

    public ILog Log => Services.Log;

    /// <summary>The scene now running, if any.</summary>
    public Blastline.Engine.Scene.Scene? ActiveScene { get; private set; }

    /// <summary>When set, an exception thrown by a component stops the game (tests); otherwise it is logged once and play goes on.</summary>
    public bool RethrowErrors { get; set; }

    /// <summary>Replaces the active scene at once; used by the scene manager between frames and by tests.</summary>
    public void SetActiveScene(Blastline.Engine.Scene.Scene scene)
    {
        ActiveScene?.Unload();
        ActiveScene = scene;
        _physicsAccumulator = 0f;
    }

    /// <summary>Runs one frame of <paramref name="unscaledSeconds"/> real time, in the order the game relies on.</summary>
    public void Frame(float unscaledSeconds)
    {
        Time.BeginFrame(unscaledSeconds);
        var scene = ActiveScene;
        if (scene is null)
            return;

        BeforePhysics?.Invoke();
        scene.RunStarts();
        RunPhysics(scene);
        scene.RunStarts();
        scene.RunFrameSteps();
        scene.RunRoutines();
        scene.RunLateSteps();
        scene.ApplyDestruction();
        AfterFrame?.Invoke();
    }

    /// <summary>Called at the start of each frame, before physics: where input is turned into control events.</summary>
    public event Action? BeforePhysics;

    /// <summary>Called at the end of each frame, after destruction: where pending scene loads take effect.</summary>
    public event Action? AfterFrame;

    /// <summary>The immediate-mode interface pass of the active scene.</summary>
    public void DrawInterface(IImmediateGui gui) => ActiveScene?.RunInterfacePass(gui);

    private void RunPhysics(Blastline.Engine.Scene.Scene scene)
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
