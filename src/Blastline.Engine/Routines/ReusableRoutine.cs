using System.Collections;

namespace Blastline.Engine.Routines;

/// <summary>
/// A timed routine written as a small class instead of an iterator method, for routines started so often
/// in play (a camera shake on every hit) that a new iterator each time would be garbage every frame. Rent
/// one, set it up and start it as any routine; when it ends, the scheduler disposes it, which puts it back.
/// </summary>
public abstract class ReusableRoutine<TSelf> : IEnumerator<Wait> where TSelf : ReusableRoutine<TSelf>, new()
{
    // The game runs on one thread; every scene's routines of this kind share the spares.
    private static readonly Stack<TSelf> Spare = new();

    private bool _out;

    /// <summary>Where the routine is in its steps: 0 before the first.</summary>
    protected int Step { get; set; }

    public Wait Current { get; protected set; }

    object IEnumerator.Current => Current;

    /// <summary>
    /// Makes sure <paramref name="count"/> of these wait to be used, so a burst of that many starts
    /// makes nothing new; call it while a level loads (the scene before has handed its own back by then).
    /// </summary>
    public static void Reserve(int count)
    {
        while (Spare.Count < count)
            Spare.Push(new TSelf());
    }

    protected static TSelf Rent()
    {
        var routine = Spare.Count > 0 ? Spare.Pop() : new TSelf();
        routine._out = true;
        routine.Step = 0;
        return routine;
    }

    public abstract bool MoveNext();

    /// <summary>Waits <paramref name="seconds"/> of game time, then goes on at step <paramref name="next"/>; true, for MoveNext to return.</summary>
    protected bool WaitThen(float seconds, int next)
    {
        Current = Wait.ForSeconds(seconds);
        Step = next;
        return true;
    }

    /// <summary>Drops what the run held (references to objects) before the routine waits for its next use.</summary>
    protected abstract void Clear();

    public void Reset() => throw new NotSupportedException("a routine runs once; rent another");

    public void Dispose()
    {
        // Disposed twice (ended, then its owner gone), it must still go back only once.
        if (!_out)
            return;
        _out = false;
        Clear();
        Spare.Push((TSelf)this);
    }
}
