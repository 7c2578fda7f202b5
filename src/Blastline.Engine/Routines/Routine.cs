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

    public Component Owner { get; }

    /// <summary>Which life of a pooled owner started the routine.</summary>
    internal int OwnerLife { get; }

    internal IEnumerator<Wait> Steps { get; }

    /// <summary>Game-clock time at which the current wait ends.</summary>
    internal double ResumeAt { get; set; }

    /// <summary>The first frame in which the routine may resume again.</summary>
    internal long ResumeFrame { get; set; }

    public bool IsRunning { get; internal set; } = true;
}
