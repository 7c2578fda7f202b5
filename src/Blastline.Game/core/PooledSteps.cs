using Blastline.Engine.Routines;

namespace Blastline.Game.Core;

/// <summary>
/// A timed routine written out as a small state machine that goes back to its pool when it ends. Routines
/// the game starts every frame for a while (a bomb's charges, the camera shakes they start) are written
/// this way and run with <c>RunRoutine</c>, since an iterator method makes a new object on every call.
/// </summary>
public abstract class PooledSteps<T> : IEnumerator<Wait> where T : PooledSteps<T>, new()
{
    private Stack<T>? _pool;

    /// <summary>Where the routine stands: 0 before its first step.</summary>
    protected int Step;

    public Wait Current { get; protected set; }

    object System.Collections.IEnumerator.Current => Current;

    /// <summary>A routine from the pool (or a new one), to be set up by the caller and started.</summary>
    public static T From(Stack<T> pool)
    {
        var steps = pool.TryPop(out var spare) ? spare : new T();
        steps._pool = pool;
        steps.Step = 0;
        return steps;
    }

    /// <summary>Fills the pool to <paramref name="count"/> routines, when a scene loads rather than in the frame that needs them.</summary>
    public static void Reserve(Stack<T> pool, int count)
    {
        while (pool.Count < count)
            pool.Push(new T());
    }

    public bool MoveNext()
    {
        if (Advance())
            return true;
        // Ended: back to the pool, once.
        _pool?.Push((T)this);
        _pool = null;
        return false;
    }

    /// <summary>Runs the routine on to its next wait (setting <see cref="Current"/>) and says whether it has one.</summary>
    protected abstract bool Advance();

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }
}
