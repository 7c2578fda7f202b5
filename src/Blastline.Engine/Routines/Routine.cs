using Blastline.Engine.Objects;

namespace Blastline.Engine.Routines;

/// <summary>
/// A running timed routine, owned by a component and ended with it. The scheduler reuses these once a
/// routine ends, so callers hold a <see cref="RoutineHandle"/>, which knows which run it stands for.
/// </summary>
internal sealed class Routine
{
    public Component Owner { get; private set; } = null!;

    /// <summary>Which life of a pooled owner started the routine.</summary>
    public int OwnerLife { get; private set; }

    public IEnumerator<Wait> Steps { get; private set; } = null!;

    /// <summary>Counts the runs this object has carried, so an old handle can tell it is not its run any more.</summary>
    public int Run { get; private set; }

    /// <summary>Game-clock time at which the current wait ends.</summary>
    public double ResumeAt { get; set; }

    /// <summary>The first frame in which the routine may resume again.</summary>
    public long ResumeFrame { get; set; }

    public bool IsRunning { get; set; }

    public void Begin(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        OwnerLife = owner.Life;
        Steps = steps;
        Run++;
        IsRunning = true;
    }

    /// <summary>Lets go of what the run held; disposing the steps hands a reusable routine back to its pool.</summary>
    public void End()
    {
        IsRunning = false;
        Steps.Dispose();
        Steps = null!;
        Owner = null!;
    }
}

/// <summary>What a caller keeps of a routine it started: whether that run is still going.</summary>
public readonly struct RoutineHandle
{
    private readonly Routine? _routine;
    private readonly int _run;

    internal RoutineHandle(Routine routine)
    {
        _routine = routine;
        _run = routine.Run;
    }

    public bool IsRunning => _routine is { } r && r.Run == _run && r.IsRunning;
}
