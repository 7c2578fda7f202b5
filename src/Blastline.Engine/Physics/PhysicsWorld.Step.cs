using System.Numerics;
using System.Runtime.InteropServices;

namespace Blastline.Engine.Physics;

/// <summary>One fixed step: kinematic bodies move, carry their riders and push what they run into; dynamic bodies fall and slide; then the events.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>How many bodies at the front of the list were in it at the last sort; those after joined since.</summary>
    private int _sortedBodies;
    private BottomKey[] _bottomKeys = [];
    private Body[] _mergeScratch = [];

    /// <summary>Advances every body by one fixed step and delivers the trigger and contact events it caused.</summary>
    internal void Step(float dt)
    {
        FlushPending();
        var bodies = Bodies();
        MoveKinematics(bodies, dt);
        foreach (var body in bodies)
        {
            if (body.Live)
                ReadBoxes(body);
        }
        // Lowest first: a crate lands on the one below it where that one is now, and riders follow their supports.
        SortByBottom(bodies);
        foreach (var body in bodies)
        {
            if (body.Kind == BodyKind.Dynamic && body.Live)
                Ride(body);
        }
        foreach (var body in bodies)
        {
            if (body.Kind != BodyKind.Dynamic && body.Live && body.Carry != Vector2.Zero)
                Push(body);
        }
        foreach (var body in bodies)
        {
            if (body.Kind == BodyKind.Dynamic && body.Live)
                Fall(body, dt);
        }
        foreach (var body in bodies)
        {
            if (body.Live)
                Settle(body);
        }
        FindPairs();
    }

    /// <summary>Kinematic bodies go by their velocity; what each moved since the last step (by velocity, game code or a parent) is what it carries and pushes with.</summary>
    private static void MoveKinematics(Span<Body> bodies, float dt)
    {
        foreach (var body in bodies)
        {
            body.Carry = Vector2.Zero;
            // No handler runs before the events at the end, so what is live now stays so for the whole step.
            body.Live = body.IsLive;
            if (body.Kind == BodyKind.Kinematic && body.Velocity != Vector2.Zero && body.Live)
                body.Transform.TranslateWorld(new Vector3(body.Velocity * dt, 0f));
        }
        // Read after all have moved, so a platform that rides another one counts both movements.
        foreach (var body in bodies)
        {
            if (body.Kind == BodyKind.Dynamic || !body.Live || !body.HasPrevious)
                continue;
            var moved = body.Transform.Position - body.PreviousPosition;
            body.Carry = new Vector2(moved.X, moved.Y);
        }
    }

    /// <summary>Takes the body's boxes from its transform as it stands now, after game code and parents have had their say.</summary>
    private void ReadBoxes(Body body)
    {
        body.StepStart = body.Transform.Position;
        body.Moved = Vector2.Zero;
        float bottom = body.StepStart.Y;
        for (int slot = body.FirstCollider; slot >= 0; slot = _movers.NextOfBody(slot))
        {
            if (!_movers.IsPlaced(slot))
                continue;
            var box = _movers.ColliderAt(slot)!.Bounds;
            _movers.Place(slot, box);
            bottom = MathF.Min(bottom, box.Min.Y);
        }
        body.Bottom = bottom;
    }

    /// <summary>
    /// Stable by bottom, as an insertion sort of the whole list would leave it: those already sorted last
    /// step have moved little and are insertion-sorted where they stand; those that joined since, in any
    /// order, are sorted on their own and merged in behind equals that were there before them.
    /// </summary>
    private void SortByBottom(Span<Body> bodies)
    {
        int sorted = Math.Min(_sortedBodies, bodies.Length);
        var head = bodies[..sorted];
        for (int i = 1; i < head.Length; i++)
        {
            var body = head[i];
            int j = i - 1;
            for (; j >= 0 && head[j].Bottom > body.Bottom; j--)
                head[j + 1] = head[j];
            head[j + 1] = body;
        }
        if (sorted < bodies.Length)
            MergeNewcomers(bodies, sorted);
        for (int i = 0; i < bodies.Length; i++)
            bodies[i].ListIndex = i;
        _sortedBodies = bodies.Length;
    }

    private void MergeNewcomers(Span<Body> bodies, int sorted)
    {
        var tail = bodies[sorted..];
        MakeSortRoom(bodies.Length);
        var keys = _bottomKeys.AsSpan(0, tail.Length);
        for (int i = 0; i < tail.Length; i++)
            keys[i] = new BottomKey(tail[i].Bottom, i);
        // Keys are unique (the order joined breaks ties), so any sort gives the one stable order.
        keys.Sort(tail);
        if (sorted == 0)
            return;
        var merged = _mergeScratch.AsSpan(0, bodies.Length);
        int h = 0, t = sorted, m = 0;
        while (h < sorted && t < bodies.Length)
            merged[m++] = bodies[t].Bottom < bodies[h].Bottom ? bodies[t++] : bodies[h++];
        while (h < sorted)
            merged[m++] = bodies[h++];
        while (t < bodies.Length)
            merged[m++] = bodies[t++];
        merged.CopyTo(bodies);
        merged.Clear();
    }

    /// <summary>Grows the sort's scratch as bodies join (mostly while the level loads), not when a step first needs it.</summary>
    private void MakeSortRoom(int bodies)
    {
        if (_mergeScratch.Length >= bodies)
            return;
        int size = Math.Max(64, 2 * bodies);
        _mergeScratch = new Body[size];
        _bottomKeys = new BottomKey[size];
    }

    private readonly record struct BottomKey(float Bottom, int Joined) : IComparable<BottomKey>
    {
        public int CompareTo(BottomKey other)
        {
            int byBottom = Bottom.CompareTo(other.Bottom);
            return byBottom != 0 ? byBottom : Joined.CompareTo(other.Joined);
        }
    }

    /// <summary>Writes where the step left a dynamic body, and remembers where every body ended for the next step.</summary>
    private static void Settle(Body body)
    {
        if (body.Kind == BodyKind.Dynamic)
        {
            var end = body.StepStart + new Vector3(body.Moved, 0f);
            if (body.Moved != Vector2.Zero)
                body.Transform.Position = end;
            // Kept for dynamic bodies too: one made kinematic later measures its first movement from here.
            body.PreviousPosition = end;
        }
        else
        {
            body.PreviousPosition = body.Transform.Position;
        }
        body.HasPrevious = true;
    }
}
