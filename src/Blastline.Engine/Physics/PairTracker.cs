using System.Runtime.InteropServices;
using Blastline.Engine.Objects;

namespace Blastline.Engine.Physics;

/// <summary>
/// The trigger and contact pairs that held at the last step, and the events their changes raise. A step
/// marks every pair it finds; pairs it did not find end. Events are queued and delivered after the step,
/// exits first, to both colliders' objects. A handler may deactivate or destroy things while they are
/// delivered: that queues more exits behind the current events, so each side still hears its pair's
/// events in order (an object that is no longer live hears nothing). Pairs live in an open-addressing
/// table keyed by the two colliders' ids, so finding one is a multiply and a probe or two; nothing here
/// allocates once the table and the queue have grown to the level's size.
/// </summary>
internal sealed class PairTracker
{
    private readonly Scene _scene;
    private readonly List<PhysicsEvent> _queue = [];
    private readonly List<ulong> _ended = [];
    private readonly List<Forgotten> _forgotten = new(16);
    private PairLink[] _links = [];
    private int _freeLink = -1;
    // The table in three arrays of one length: the keys and marks a step's search reads, apart from the rest.
    private ulong[] _keys = new ulong[256];
    private int[] _stamps = new int[256];
    private Pair[] _table = new Pair[256];
    private int _count;
    private int _stamp;
    private bool _delivering;

    public PairTracker(Scene scene)
    {
        _scene = scene;
        GrowLinks();
    }

    /// <summary>The key of two collider ids, whichever order they come in; never 0, as ids start at 1.</summary>
    public static ulong Key(int a, int b) => a < b ? ((ulong)(uint)a << 32) | (uint)b : ((ulong)(uint)b << 32) | (uint)a;

    /// <summary>Starts a step's search for pairs.</summary>
    public void BeginStep() => _stamp++;

    /// <summary>Marks a pair of the table found in this step; false when the table does not hold it.</summary>
    public bool Mark(ulong key)
    {
        var keys = _keys;
        int mask = keys.Length - 1;
        for (int i = Home(key, mask); keys[i] != 0; i = (i + 1) & mask)
        {
            if (keys[i] == key)
            {
                _stamps[i] = _stamp;
                return true;
            }
        }
        return false;
    }

    /// <summary>A pair found overlapping (trigger) or touching (contact) in this step that the table does not hold yet (see <see cref="Mark"/>).</summary>
    public void Add(ulong key, Collider a, Collider b, bool trigger)
    {
        if (2 * (_count + 1) > _keys.Length)
            Grow();
        int mask = _keys.Length - 1;
        int i = Home(key, mask);
        while (_keys[i] != 0)
            i = (i + 1) & mask;
        _keys[i] = key;
        _stamps[i] = _stamp;
        _table[i] = new Pair(a, b, trigger, _stamp, Link(a, key), Link(b, key));
        _count++;
    }

    /// <summary>Ends the pairs the step did not find, then delivers exits, enters and stays.</summary>
    public void EndStep()
    {
        for (int i = 0; i < _keys.Length; i++)
        {
            if (_keys[i] != 0 && _stamps[i] != _stamp)
                _ended.Add(_keys[i]);
        }
        EndCollected();
        for (int i = 0; i < _keys.Length; i++)
        {
            if (_keys[i] == 0)
                continue;
            ref readonly var pair = ref _table[i];
            if (pair.Born == _stamp)
                _queue.Add(new PhysicsEvent(pair.A, pair.B, pair.Trigger ? PhysicsEventKind.TriggerEnter : PhysicsEventKind.ContactEnter));
            else if (pair.Trigger)
                _queue.Add(new PhysicsEvent(pair.A, pair.B, PhysicsEventKind.TriggerStay));
        }
        Deliver();
    }

    /// <summary>A collider left the world (deactivated, destroyed, removed): its pairs end now.</summary>
    public void Forget(Collider gone)
    {
        if (gone.FirstPairLink < 0)
            return;
        // In table order, as a scan of the whole table would find them: the exits go out in that order.
        _forgotten.Clear();
        for (int link = gone.FirstPairLink; link >= 0; link = _links[link].Next)
            _forgotten.Add(new Forgotten(IndexOf(_links[link].Key), _links[link].Key));
        if (_forgotten.Count > 1)
            CollectionsMarshal.AsSpan(_forgotten).Sort();
        foreach (var forgotten in _forgotten)
            _ended.Add(forgotten.Key);
        _forgotten.Clear();
        EndCollected();
        Deliver();
    }

    /// <summary>Removes the pairs whose keys were collected, queueing an exit for each.</summary>
    private void EndCollected()
    {
        foreach (ulong key in _ended)
        {
            int i = IndexOf(key);
            var pair = _table[i];
            _queue.Add(new PhysicsEvent(pair.A, pair.B, pair.Trigger ? PhysicsEventKind.TriggerExit : PhysicsEventKind.ContactExit));
            Unlink(pair.A, pair.LinkA);
            Unlink(pair.B, pair.LinkB);
            RemoveAt(i);
        }
        _ended.Clear();
    }

    /// <summary>Puts a new pair at the head of one collider's chain; returns the link's index.</summary>
    private int Link(Collider collider, ulong key)
    {
        int link = _freeLink;
        _freeLink = _links[link].Next;
        int first = collider.FirstPairLink;
        _links[link] = new PairLink(key, -1, first);
        if (first >= 0)
            _links[first].Previous = link;
        collider.FirstPairLink = link;
        return link;
    }

    private void Unlink(Collider collider, int link)
    {
        ref var node = ref _links[link];
        if (node.Previous >= 0)
            _links[node.Previous].Next = node.Next;
        else
            collider.FirstPairLink = node.Next;
        if (node.Next >= 0)
            _links[node.Next].Previous = node.Previous;
        node = new PairLink(0, -1, _freeLink);
        _freeLink = link;
    }

    /// <summary>Two links a pair, and the table holds at most half its length in pairs: links grow with the table.</summary>
    private void GrowLinks()
    {
        int old = _links.Length;
        Array.Resize(ref _links, _table.Length);
        for (int i = _links.Length - 1; i >= old; i--)
        {
            _links[i] = new PairLink(0, -1, _freeLink);
            _freeLink = i;
        }
    }

    private static int Home(ulong key, int mask) => (int)((key * 0x9E3779B97F4A7C15UL) >> 40) & mask;

    private int IndexOf(ulong key)
    {
        int mask = _keys.Length - 1;
        int i = Home(key, mask);
        while (_keys[i] != key)
            i = (i + 1) & mask;
        return i;
    }

    /// <summary>Empties a slot and pulls later entries of its probe run back, so that no run has a hole.</summary>
    private void RemoveAt(int i)
    {
        int mask = _keys.Length - 1;
        Clear(i);
        _count--;
        for (int j = (i + 1) & mask; _keys[j] != 0; j = (j + 1) & mask)
        {
            int home = Home(_keys[j], mask);
            // The entry at j may fill the hole at i unless its home lies cyclically in (i, j].
            bool stays = i <= j ? home > i && home <= j : home > i || home <= j;
            if (stays)
                continue;
            _keys[i] = _keys[j];
            _stamps[i] = _stamps[j];
            _table[i] = _table[j];
            Clear(j);
            i = j;
        }
    }

    private void Clear(int i)
    {
        _keys[i] = 0;
        _stamps[i] = 0;
        _table[i] = default;
    }

    private void Grow()
    {
        var (oldKeys, oldStamps, oldTable) = (_keys, _stamps, _table);
        int size = oldKeys.Length * 2;
        (_keys, _stamps, _table) = (new ulong[size], new int[size], new Pair[size]);
        GrowLinks();
        int mask = size - 1;
        for (int old = 0; old < oldKeys.Length; old++)
        {
            ulong key = oldKeys[old];
            if (key == 0)
                continue;
            int i = Home(key, mask);
            while (_keys[i] != 0)
                i = (i + 1) & mask;
            _keys[i] = key;
            _stamps[i] = oldStamps[old];
            _table[i] = oldTable[old];
        }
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

    private void Send(PhysicsEventKind kind, Collider receiver, Collider other) => _scene.Deliver(kind, receiver, other);

    private readonly record struct PhysicsEvent(Collider A, Collider B, PhysicsEventKind Kind);

    /// <summary>A pair (its key and mark kept apart), with its link in each collider's chain.</summary>
    private readonly record struct Pair(Collider A, Collider B, bool Trigger, int Born, int LinkA, int LinkB);

    /// <summary>One pair in one collider's chain of pairs; free links are chained by <see cref="Next"/>.</summary>
    private record struct PairLink(ulong Key, int Previous, int Next);

    private readonly record struct Forgotten(int Index, ulong Key) : IComparable<Forgotten>
    {
        public int CompareTo(Forgotten other) => Index.CompareTo(other.Index);
    }
}
