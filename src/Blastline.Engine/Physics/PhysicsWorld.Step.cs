using System.Numerics;
using Blastline.Engine.Scene;

namespace Blastline.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly HashSet<(Collider, Collider)> _triggerPairs = [];
    private readonly HashSet<(Collider, Collider)> _triggerPairsNow = [];
    private readonly HashSet<(Collider, Collider)> _contactPairs = [];
    private readonly HashSet<(Collider, Collider)> _contactPairsNow = [];
    private readonly List<(Collider, Collider)> _scratchPairs = [];
    private readonly List<Collider> _scratchColliders = [];

    /// <summary>Advances every body by one fixed step and delivers the trigger and contact events it caused.</summary>
    internal void Step(float dt)
    {
        foreach (var body in _bodies)
        {
            if (!body.IsLive)
                continue;
            if (body.Kind == BodyKind.Kinematic)
                MoveKinematic(body, dt);
        }
        foreach (var body in _bodies)
        {
            if (body.IsLive && body.Kind == BodyKind.Dynamic)
                MoveDynamic(body, dt);
        }
        FindContacts();
        FindTriggers();
    }

    private static void MoveKinematic(Body body, float dt)
    {
        var delta = body.Velocity * dt;
        if (delta != Vector2.Zero)
            body.Transform.TranslateWorld(new Vector3(delta, 0f));
    }

    private void MoveDynamic(Body body, float dt)
    {
        body.Velocity += Gravity * body.GravityScale * dt;
        var solids = SolidsOf(body);
        if (solids.Count == 0)
        {
            body.Transform.TranslateWorld(new Vector3(body.Velocity * dt, 0f));
            return;
        }
        float dx = body.Velocity.X * dt;
        float dy = body.Velocity.Y * dt;
        float movedX = Sweep(body, solids, dx, horizontal: true);
        if (movedX != dx)
            body.Velocity = body.Velocity with { X = 0f };
        body.Transform.TranslateWorld(new Vector3(movedX, 0f, 0f));
        float movedY = Sweep(body, solids, dy, horizontal: false);
        body.Grounded = dy < 0f && movedY > dy;
        if (movedY != dy)
            body.Velocity = body.Velocity with { Y = 0f };
        body.Transform.TranslateWorld(new Vector3(0f, movedY, 0f));
    }

    private List<Collider> SolidsOf(Body body)
    {
        _scratchColliders.Clear();
        foreach (var component in body.GameObject.Components)
        {
            if (component is Collider { IsTrigger: false } c && InWorld(c))
                _scratchColliders.Add(c);
        }
        return _scratchColliders;
    }

    /// <summary>How far the body's colliders can move along one axis before a solid stops them.</summary>
    private float Sweep(Body body, List<Collider> solids, float amount, bool horizontal)
    {
        if (amount == 0f)
            return 0f;
        float allowed = amount;
        foreach (var mine in solids)
        {
            var box = mine.Bounds;
            foreach (var other in _colliders)
            {
                if (other.IsTrigger || other.GameObject == body.GameObject || !InWorld(other) || !ShouldCollide(mine, other))
                    continue;
                if (other.AttachedBody == body)
                    continue;
                var ob = other.Bounds;
                if (horizontal)
                {
                    if (other.OneWay || box.Max.Y <= ob.Min.Y || box.Min.Y >= ob.Max.Y)
                        continue;
                    if (allowed > 0f && box.Max.X <= ob.Min.X + Skin * 0.5f)
                        allowed = MathF.Min(allowed, MathF.Max(0f, ob.Min.X - box.Max.X));
                    else if (allowed < 0f && box.Min.X >= ob.Max.X - Skin * 0.5f)
                        allowed = MathF.Max(allowed, MathF.Min(0f, ob.Max.X - box.Min.X));
                }
                else
                {
                    if (box.Max.X <= ob.Min.X || box.Min.X >= ob.Max.X)
                        continue;
                    if (allowed < 0f && box.Min.Y >= ob.Max.Y - Skin * 0.5f)
                        allowed = MathF.Max(allowed, MathF.Min(0f, ob.Max.Y - box.Min.Y));
                    else if (allowed > 0f && !other.OneWay && box.Max.Y <= ob.Min.Y + Skin * 0.5f)
                        allowed = MathF.Min(allowed, MathF.Max(0f, ob.Min.Y - box.Max.Y));
                }
            }
        }
        return allowed;
    }

    private void FindContacts()
    {
        _contactPairsNow.Clear();
        foreach (var body in _bodies)
        {
            if (!body.IsLive || body.Kind != BodyKind.Dynamic)
                continue;
            foreach (var mine in SolidsOf(body))
            {
                var box = mine.Bounds;
                foreach (var other in _colliders)
                {
                    if (other.IsTrigger || other.GameObject == body.GameObject || !InWorld(other) || !ShouldCollide(mine, other))
                        continue;
                    if (box.Touches(other.Bounds, Skin) && (!other.OneWay || box.Min.Y >= other.Bounds.Max.Y - Skin))
                        _contactPairsNow.Add(Ordered(mine, other));
                }
            }
        }
        Diff(_contactPairs, _contactPairsNow, enter: (a, b) => { _scene.DeliverContact(true, a, b); _scene.DeliverContact(true, b, a); },
            exit: (a, b) => { _scene.DeliverContact(false, a, b); _scene.DeliverContact(false, b, a); });
    }

    private void FindTriggers()
    {
        _triggerPairsNow.Clear();
        foreach (var trigger in _colliders)
        {
            if (!trigger.IsTrigger || !InWorld(trigger))
                continue;
            var box = trigger.Bounds;
            foreach (var other in _colliders)
            {
                if (other == trigger || other.GameObject == trigger.GameObject || !InWorld(other) || !ShouldCollide(trigger, other))
                    continue;
                if (trigger.AttachedBody is null && other.AttachedBody is null)
                    continue;
                if (other.IsTrigger && other.ProxyId < trigger.ProxyId)
                    continue; // the pair is found from the other side
                if (box.Overlaps(other.Bounds))
                    _triggerPairsNow.Add(Ordered(trigger, other));
            }
        }
        foreach (var pair in _triggerPairsNow)
        {
            if (_triggerPairs.Contains(pair))
            {
                _scene.DeliverTrigger(TriggerEvent.Stay, pair.Item1, pair.Item2);
                _scene.DeliverTrigger(TriggerEvent.Stay, pair.Item2, pair.Item1);
            }
        }
        Diff(_triggerPairs, _triggerPairsNow,
            enter: (a, b) => { _scene.DeliverTrigger(TriggerEvent.Enter, a, b); _scene.DeliverTrigger(TriggerEvent.Enter, b, a); },
            exit: (a, b) => { _scene.DeliverTrigger(TriggerEvent.Exit, a, b); _scene.DeliverTrigger(TriggerEvent.Exit, b, a); });
    }

    private void Diff(HashSet<(Collider, Collider)> previous, HashSet<(Collider, Collider)> now,
        Action<Collider, Collider> enter, Action<Collider, Collider> exit)
    {
        _scratchPairs.Clear();
        foreach (var pair in previous)
        {
            if (!now.Contains(pair))
                _scratchPairs.Add(pair);
        }
        foreach (var (a, b) in _scratchPairs)
        {
            previous.Remove((a, b));
            exit(a, b);
        }
        _scratchPairs.Clear();
        foreach (var pair in now)
        {
            if (previous.Add(pair))
                _scratchPairs.Add(pair);
        }
        foreach (var (a, b) in _scratchPairs)
            enter(a, b);
    }

    /// <summary>A collider that leaves the world ends its pairs: the other side hears the exit.</summary>
    private void ForgetPairsOf(Collider gone)
    {
        ForgetIn(_triggerPairs, gone, (other) => _scene.DeliverTrigger(TriggerEvent.Exit, other, gone));
        ForgetIn(_contactPairs, gone, (other) => _scene.DeliverContact(false, other, gone));
    }

    private void ForgetIn(HashSet<(Collider, Collider)> pairs, Collider gone, Action<Collider> notify)
    {
        _scratchPairs.Clear();
        foreach (var pair in pairs)
        {
            if (pair.Item1 == gone || pair.Item2 == gone)
                _scratchPairs.Add(pair);
        }
        foreach (var pair in _scratchPairs)
        {
            pairs.Remove(pair);
            notify(pair.Item1 == gone ? pair.Item2 : pair.Item1);
        }
    }

    private static (Collider, Collider) Ordered(Collider a, Collider b) => a.ProxyId < b.ProxyId ? (a, b) : (b, a);
}
