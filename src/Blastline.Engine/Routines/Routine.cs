using Blastline.Engine.Scene;

namespace Blastline.Engine.Routines;

/// <summary>A running timed routine, owned by a component and ended with it.</summary>
public sealed class Routine
{
    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        OwnerLife = owner.Life;
        Steps = steps;
    }

    // A spare waiting in the pool has no owner yet.
    private Routine() => Steps = EmptySteps.Instance;

    /// <summary>A routine for the pool of <see cref="RoutineScheduler.Run"/>, before any use.</summary>
    internal static Routine Spare() => new() { Pooled = true, IsRunning = false };

    public Component Owner { get; private set; } = null!;

    /// <summary>Which life of a pooled owner started the routine.</summary>
    internal int OwnerLife { get; private set; }

    internal IEnumerator<Wait> Steps { get; private set; }

    /// <summary>Started without a handle (<see cref="RoutineScheduler.Run"/>), so it is used again once it ends.</summary>
    internal bool Pooled { get; init; }

    internal Routine Reuse(Component owner, IEnumerator<Wait> steps)
    {
        Owner = owner;
        OwnerLife = owner.Life;
        Steps = steps;
        IsRunning = true;
        return this;
    }

    /// <summary>Lets go of the ended routine's steps, which may go back to a pool of their own.</summary>
    internal Routine Release()
    {
        Steps = EmptySteps.Instance;
        return this;
    }

    private sealed class EmptySteps : IEnumerator<Wait>
    {
        public static readonly EmptySteps Instance = new();

        public Wait Current => default;

        object System.Collections.IEnumerator.Current => Current;

        public bool MoveNext() => false;

        public void Reset() { }

        public void Dispose() { }
    }

    /// <summary>Game-clock time at which the current wait ends.</summary>
    internal double ResumeAt { get; set; }

    /// <summary>The first frame in which the routine may resume again.</summary>
    internal long ResumeFrame { get; set; }

    public bool IsRunning { get; internal set; } = true;
}
