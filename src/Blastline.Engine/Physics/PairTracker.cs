namespace Blastline.Engine.Physics;

/// <summary>
/// The trigger and contact pairs that held at the last step, and the events their changes raise. A step
/// marks every pair it finds; pairs it did not find end. Events are queued and delivered after the step,
/// exits first, to both colliders' objects. A handler may deactivate or destroy things while they are
/// delivered: that queues more exits behind the current events, so each side still hears its pair's
/// events in order (an object that is no longer live hears nothing). Nothing here allocates once the
/// pair table and the queue have grown to the level's size.
/// </summary>
internal sealed class PairTracker
{
    private readonly Blastline.Engine.Scene.Scene _scene;
    private readonly Dictionary<ulong, int> _index = [];
    private readonly List<PhysicsEvent> _queue = [];
    private Pair[] _pairs = new Pair[64];
    private int _count;
    private int _stamp;
    private bool _delivering;

    public PairTracker(Blastline.Engine.Scene.Scene scene) => _scene = scene;

    public static ulong Key(int a, int b) => a < b ? ((ulong)(uint)a << 32) | (uint)b : ((ulong)(uint)b << 32) | (uint)a;

    /// <summary>Starts a step's search for pairs.</summary>
    public void BeginStep() => _stamp++;

    /// <summary>A pair found overlapping (trigger) or touching (contact) in this step.</summary>
    public void Found(Collider a, Collider b, bool trigger)
    {
        ulong key = Key(a.Id, b.Id);
        if (_index.TryGetValue(key, out int i))
        {
            _pairs[i].Stamp = _stamp;
            return;
        }
        if (_count == _pairs.Length)
            Array.Resize(ref _pairs, _count * 2);
        _pairs[_count] = new Pair(a, b, key, trigger, _stamp, _stamp);
        _index.Add(key, _count);
        _count++;
        a.PairCount++;
        b.PairCount++;
    }

    /// <summary>Ends the pairs the step did not find, then delivers exits, enters and stays.</summary>
    public void EndStep()
    {
        for (int i = _count - 1; i >= 0; i--)
        {
            if (_pairs[i].Stamp != _stamp)
                End(i);
        }
        for (int i = 0; i < _count; i++)
        {
            ref readonly var pair = ref _pairs[i];
            if (pair.Born == _stamp)
                _queue.Add(new PhysicsEvent(pair.A, pair.B, pair.Trigger ? EventKind.TriggerEnter : EventKind.ContactEnter));
            else if (pair.Trigger)
                _queue.Add(new PhysicsEvent(pair.A, pair.B, EventKind.TriggerStay));
        }
        Deliver();
    }

    /// <summary>A collider left the world (deactivated, destroyed, removed): its pairs end now.</summary>
    public void Forget(Collider gone)
    {
        if (gone.PairCount == 0)
            return;
        for (int i = _count - 1; i >= 0 && gone.PairCount > 0; i--)
        {
            if (_pairs[i].A == gone || _pairs[i].B == gone)
                End(i);
        }
        Deliver();
    }

    private void End(int i)
    {
        var pair = _pairs[i];
        _queue.Add(new PhysicsEvent(pair.A, pair.B, pair.Trigger ? EventKind.TriggerExit : EventKind.ContactExit));
        pair.A.PairCount--;
        pair.B.PairCount--;
        _index.Remove(pair.Key);
        _count--;
        if (i != _count)
        {
            _pairs[i] = _pairs[_count];
            _index[_pairs[i].Key] = i;
        }
        _pairs[_count] = default;
    }

    private void Deliver()
    {
        // A handler that ends more pairs lands here again: its exits join the queue being delivered.
        if (_delivering)
            return;
        _delivering = true;
        try
        {
            for (int i = 0; i < _queue.Count; i++)
            {
                var e = _queue[i];
                Send(e.Kind, e.A, e.B);
                Send(e.Kind, e.B, e.A);
            }
        }
        finally
        {
            _queue.Clear();
            _delivering = false;
        }
    }

    private void Send(EventKind kind, Collider receiver, Collider other)
    {
        switch (kind)
        {
            case EventKind.TriggerEnter: _scene.DeliverTrigger(TriggerEvent.Enter, receiver, other); break;
            case EventKind.TriggerStay: _scene.DeliverTrigger(TriggerEvent.Stay, receiver, other); break;
            case EventKind.TriggerExit: _scene.DeliverTrigger(TriggerEvent.Exit, receiver, other); break;
            case EventKind.ContactEnter: _scene.DeliverContact(true, receiver, other); break;
            default: _scene.DeliverContact(false, receiver, other); break;
        }
    }

    private enum EventKind : byte
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        ContactEnter,
        ContactExit,
    }

    private readonly record struct PhysicsEvent(Collider A, Collider B, EventKind Kind);

    private record struct Pair(Collider A, Collider B, ulong Key, bool Trigger, int Born, int Stamp);
}
