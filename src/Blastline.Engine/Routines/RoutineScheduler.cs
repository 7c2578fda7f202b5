using System.Collections.Concurrent;
using System.Reflection;
using Blastline.Engine.Objects;
using Blastline.Engine.Timing;

namespace Blastline.Engine.Routines;

/// <summary>
/// Runs the timed routines and delayed calls of one scene. Routines take their first step when started
/// and resume after the frame steps once their wait is over; both end with their owner.
/// </summary>
public sealed class RoutineScheduler
{
    // Looked up at every delayed call and routine start (a crowd's shots and zones, every frame): reading takes no lock.
    private static readonly ConcurrentDictionary<(Type, string), Action<Component>> Operations = new();

    // Frame times are floats summed into a double clock: a wait of exactly N frames must not miss by rounding.
    private const double TimeSlack = 1e-6;

    private readonly GameTime _time;
    private readonly List<Routine> _routines = [];
    private readonly Stack<Routine> _spare = new();
    // Bullets time their end with a delayed call, and burst zones start several a second: room for a busy
    // moment made up front, so the list does not grow in play.
    private readonly List<DelayedCall> _calls = new(64);
    private readonly Action<Component, string, Exception> _onError;

    internal RoutineScheduler(GameTime time, Action<Component, string, Exception> onError)
    {
        _time = time;
        _onError = onError;
    }

    public int RunningCount => _routines.Count;

    /// <summary>
    /// Makes room for <paramref name="count"/> routines running at once while the level loads, for a
    /// component that starts many in a burst, so the burst itself allocates nothing.
    /// </summary>
    public void Reserve(int count)
    {
        _routines.EnsureCapacity(count);
        while (_spare.Count + _routines.Count < count)
            _spare.Push(new Routine());
    }

    internal RoutineHandle Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = _spare.Count > 0 ? _spare.Pop() : new Routine();
        routine.Begin(owner, steps);
        var handle = new RoutineHandle(routine);
        if (owner.IsLive && Advance(routine))
            _routines.Add(routine);
        else
            Retire(routine);
        return handle;
    }

    internal void CallAfter(Component owner, string operation, float delay)
    {
        var action = Resolve(owner.GetType(), operation);
        _calls.Add(new DelayedCall(owner, owner.Life, action, _time.Clock + delay, _time.Frame));
    }

    /// <summary>Resumes every routine whose wait has ended and runs due delayed calls.</summary>
    internal void Resume()
    {
        int count = _routines.Count;
        for (int i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.IsRunning)
                continue;
            if (!routine.Owner.IsLive || routine.Owner.Life != routine.OwnerLife)
            {
                routine.IsRunning = false;
                continue;
            }
            if (_time.Frame >= routine.ResumeFrame && _time.Clock >= routine.ResumeAt - TimeSlack)
                Advance(routine);
        }
        RetireEnded();

        count = _calls.Count;
        for (int i = 0; i < count; i++)
        {
            var call = _calls[i];
            if (call.Owner is null)
                continue;
            if (!call.Owner.Exists || call.Owner.Life != call.Life)
            {
                _calls[i] = default;
                continue;
            }
            if (_time.Frame > call.Frame && _time.Clock >= call.Due - TimeSlack)
            {
                _calls[i] = default;
                try
                {
                    call.Action(call.Owner);
                }
                catch (Exception ex)
                {
                    _onError(call.Owner, "delayed call", ex);
                }
            }
        }
        _calls.RemoveAll(c => c.Owner is null);
    }

    /// <summary>Ends the routines of components that are no longer live (destroyed or deactivated).</summary>
    internal void EndDeadOwners()
    {
        foreach (var routine in _routines)
        {
            if (!routine.Owner.IsLive)
                routine.IsRunning = false;
        }
    }

    internal void EndAll()
    {
        foreach (var routine in _routines)
            routine.IsRunning = false;
        RetireEnded();
        _calls.Clear();
    }

    /// <summary>Takes the routines that ended out of the list, in order, and keeps them for reuse.</summary>
    private void RetireEnded()
    {
        int kept = 0;
        for (int i = 0; i < _routines.Count; i++)
        {
            var routine = _routines[i];
            if (routine.IsRunning)
                _routines[kept++] = routine;
            else
                Retire(routine);
        }
        _routines.RemoveRange(kept, _routines.Count - kept);
    }

    private void Retire(Routine routine)
    {
        routine.End();
        _spare.Push(routine);
    }

    private bool Advance(Routine routine)
    {
        bool more;
        try
        {
            more = routine.Steps.MoveNext();
        }
        catch (Exception ex)
        {
            _onError(routine.Owner, "routine", ex);
            more = false;
        }
        if (!more)
        {
            routine.IsRunning = false;
            return false;
        }
        var wait = routine.Steps.Current;
        routine.ResumeFrame = _time.Frame + 1;
        routine.ResumeAt = wait.IsNextFrame ? double.NegativeInfinity : _time.Clock + wait.Seconds;
        return true;
    }

    private static Action<Component> Resolve(Type type, string operation) =>
        Operations.GetOrAdd((type, operation), static key => Bind(key.Item1, key.Item2));

    private static Action<Component> Bind(Type type, string operation)
    {
        var method = type.GetMethod(operation, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
            ?? throw new ArgumentException($"{type.Name} has no operation '{operation}' without arguments.", nameof(operation));
        return OperationCalls.Without(type, method);
    }

    private readonly record struct DelayedCall(Component? Owner, int Life, Action<Component> Action, double Due, long Frame);
}
