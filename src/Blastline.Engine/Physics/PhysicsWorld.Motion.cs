using System.Numerics;
using Blastline.Engine.Objects;
using Blastline.Engine.Physics.BroadPhase;

namespace Blastline.Engine.Physics;

/// <summary>Moving a dynamic body one axis at a time against the solids around it: riding, being pushed, falling and sliding.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Body> _pushed = [];

    /// <summary>A body standing on a moving platform (or on a crate that platform carried) goes along with it.</summary>
    private void Ride(Body body)
    {
        var support = body.Support;
        if (support is null || support.Carry == Vector2.Zero || !support.Live)
            return;
        // The hero rides a platform as its child: the platform has already moved him.
        if (IsBelow(body.Transform, support.Transform))
            return;
        float x = MoveAxis(body, vertical: false, support.Carry.X, support);
        float y = MoveAxis(body, vertical: true, support.Carry.Y, support);
        body.Carry = new Vector2(x, y);
    }

    /// <summary>A moving platform that ran into a dynamic body it does not carry shoves it out of the way.</summary>
    private void Push(Body platform)
    {
        var carry = platform.Carry;
        bool horizontal = MathF.Abs(carry.X) >= MathF.Abs(carry.Y);
        for (int slot = platform.FirstCollider; slot >= 0; slot = _movers.NextOfBody(slot))
        {
            if (!_movers.IsPlaced(slot))
                continue;
            var solid = _movers.ItemAt(slot);
            // One-way platforms lift only what stands on them, and that rides.
            if (solid.IsTrigger || solid.IsOneWay)
                continue;
            CollectPushed(platform, solid);
            foreach (var body in _pushed)
            {
                float amount = 0f;
                for (int own = body.FirstCollider; own >= 0; own = _movers.NextOfBody(own))
                {
                    ref readonly var box = ref _movers.ItemAt(own);
                    if (!_movers.IsPlaced(own) || box.IsTrigger || !Penetrates(box, solid))
                        continue;
                    float needed = horizontal
                        ? (carry.X > 0f ? solid.MaxX - box.MinX : solid.MinX - box.MaxX)
                        : (carry.Y > 0f ? solid.MaxY - box.MinY : solid.MinY - box.MaxY);
                    amount = MathF.Abs(needed) > MathF.Abs(amount) ? needed : amount;
                }
                MoveAxis(body, vertical: !horizontal, amount, platform);
            }
            _pushed.Clear();
        }
    }

    private void CollectPushed(Body platform, in GridItem solid)
    {
        var visitor = new PushVisitor(this, platform, solid);
        _movers.Walk(solid.MinX, solid.MinY, solid.MaxX, solid.MaxY, _collides[LayerOf(solid)], ref visitor);
    }

    /// <summary>Gravity, then the velocity one axis at a time; a blocked axis loses its speed; standing is noted for the next step.</summary>
    private void Fall(Body body, float dt)
    {
        var velocity = body.Velocity + Gravity * (body.GravityScale * dt);
        float dx = velocity.X * dt;
        if (dx != 0f && MoveAxis(body, vertical: false, dx, null) != dx)
            velocity.X = 0f;
        float dy = velocity.Y * dt;
        float moved = Sweep(body, vertical: true, dy, null, out var ground, out bool grounded);
        Shift(body, 0f, moved);
        if (moved != dy)
            velocity.Y = 0f;
        body.Velocity = velocity;
        body.Grounded = grounded;
        body.Support = ground;
    }

    /// <summary>Moves the body along one axis as far as the solids let it; returns how far it went.</summary>
    private float MoveAxis(Body body, bool vertical, float amount, Body? exclude)
    {
        if (amount == 0f)
            return 0f;
        float moved = Sweep(body, vertical, amount, exclude, out _, out _);
        if (vertical)
            Shift(body, 0f, moved);
        else
            Shift(body, moved, 0f);
        return moved;
    }

    private void Shift(Body body, float dx, float dy)
    {
        if (dx == 0f && dy == 0f)
            return;
        body.Moved += new Vector2(dx, dy);
        for (int slot = body.FirstCollider; slot >= 0; slot = _movers.NextOfBody(slot))
        {
            if (_movers.IsPlaced(slot))
                _movers.Shift(slot, dx, dy);
        }
    }

    /// <summary>
    /// How far the body's solid boxes can go along one axis before something solid stops them. Boxes it
    /// already overlaps do not hold it (so it can get out of them). Moving down it also finds what it will
    /// stand on: the nearest solid within a skin below where it stops.
    /// </summary>
    private float Sweep(Body body, bool vertical, float amount, Body? exclude, out Body? ground, out bool grounded)
    {
        var probe = new Probe(body, vertical, amount, exclude);
        for (int slot = body.FirstCollider; slot >= 0; slot = _movers.NextOfBody(slot))
        {
            ref readonly var own = ref _movers.ItemAt(slot);
            if (!_movers.IsPlaced(slot) || own.IsTrigger)
                continue;
            SweepAgainst(_statics, ref probe, own);
            SweepAgainst(_movers, ref probe, own);
        }
        ground = probe.Ground;
        grounded = probe.Grounded;
        return probe.Allowed;
    }

    private void SweepAgainst(ColliderTable table, ref Probe probe, in GridItem own)
    {
        float reach = MathF.Abs(probe.Amount) + (probe.Down ? Skin : 0f);
        float minX = own.MinX, minY = own.MinY, maxX = own.MaxX, maxY = own.MaxY;
        if (!probe.Vertical)
        {
            if (probe.Amount > 0f) { minX = maxX - Slop; maxX += reach; }
            else { maxX = minX + Slop; minX -= reach; }
        }
        else if (probe.Down) { maxY = minY + Slop; minY -= reach; }
        else { minY = maxY - Slop; maxY += reach; }

        var visitor = new SweepVisitor(this, table, probe, own, reach);
        table.Walk(minX, minY, maxX, maxY, _collides[LayerOf(own)], ref visitor);
        probe = visitor.Probe;
    }

    private static int LayerOf(in GridItem item) => System.Numerics.BitOperations.TrailingZeroCount(item.LayerBit);

    /// <summary>Overlap deeper than float rounding on both axes.</summary>
    private static bool Penetrates(in GridItem a, in GridItem b) =>
        MathF.Min(a.MaxX, b.MaxX) - MathF.Max(a.MinX, b.MinX) > Slop && MathF.Min(a.MaxY, b.MaxY) - MathF.Max(a.MinY, b.MinY) > Slop;

    private static bool IsBelow(Transform transform, Transform ancestor)
    {
        for (var t = transform.Parent; t is not null; t = t.Parent)
        {
            if (t == ancestor)
                return true;
        }
        return false;
    }

    /// <summary>The dynamic bodies a platform's box has run into, other than those it carries or holds as children.</summary>
    private readonly struct PushVisitor(PhysicsWorld world, Body platform, GridItem solid) : IGridVisitor
    {
        public bool Visit(in GridItem item)
        {
            var movers = world._movers;
            var body = movers.BodyAt(item.Slot)!;
            if (body.Kind != BodyKind.Dynamic || !body.Live || body == platform || item.IsTrigger || !Penetrates(item, solid) || world._pushed.Contains(body))
                return true;
            if ((body.Support == platform && body.Carry != Vector2.Zero) || IsBelow(body.Transform, platform.Transform) ||
                world.Ignored(item, movers, solid, movers))
                return true;
            world._pushed.Add(body);
            return true;
        }
    }

    /// <summary>One solid box of a moving body against the solids of one table ahead of it.</summary>
    private struct SweepVisitor(PhysicsWorld world, ColliderTable table, Probe probe, GridItem own, float reach) : IGridVisitor
    {
        public Probe Probe = probe;

        public bool Visit(in GridItem other)
        {
            if (other.IsTrigger)
                return true;
            Body? otherBody = null;
            if (other.IsMover)
            {
                otherBody = table.BodyAt(other.Slot);
                if (otherBody == Probe.Body || otherBody == Probe.Exclude)
                    return true;
            }
            float gap;
            if (!Probe.Vertical)
            {
                // Side by side only counts with a real overlap in height: a floor under the body is no wall.
                if (other.IsOneWay || MathF.Min(own.MaxY, other.MaxY) - MathF.Max(own.MinY, other.MinY) <= Slop)
                    return true;
                gap = Probe.Amount > 0f ? other.MinX - own.MaxX : own.MinX - other.MaxX;
            }
            else
            {
                if (MathF.Min(own.MaxX, other.MaxX) - MathF.Max(own.MinX, other.MinX) <= Slop)
                    return true;
                // A one-way platform holds only a body that comes down onto it from above its top.
                if (other.IsOneWay && !Probe.Down)
                    return true;
                gap = Probe.Down ? own.MinY - other.MaxY : other.MinY - own.MaxY;
            }
            if (gap < -Slop)
                return true;
            gap = MathF.Max(gap, 0f);
            if (gap > reach || !Probe.Wants(gap, otherBody))
                return true;
            if (!world.Ignored(own, world._movers, other, table))
                Probe.Take(gap, otherBody);
            return true;
        }
    }

    /// <summary>The state of one sweep: how far the body may go so far, and what it would stand on.</summary>
    private struct Probe(Body body, bool vertical, float amount, Body? exclude)
    {
        public readonly Body Body = body;
        public readonly Body? Exclude = exclude;
        public readonly bool Vertical = vertical;
        public readonly float Amount = amount;
        public readonly bool Down = vertical && amount <= 0f;
        public float Allowed = amount;
        public Body? Ground;
        public bool Grounded;
        private float _groundGap = float.MaxValue;

        /// <summary>Whether a solid this far ahead would stop the body sooner, or be a better thing to stand on.</summary>
        public readonly bool Wants(float gap, Body? other) =>
            gap < MathF.Abs(Allowed) || (Down && (gap < _groundGap || (gap == _groundGap && Ground is null && other is not null)));

        public void Take(float gap, Body? other)
        {
            if (gap < MathF.Abs(Allowed))
                Allowed = Amount > 0f ? gap : -gap;
            if (!Down || gap > _groundGap || (gap == _groundGap && (Ground is not null || other is null)))
                return;
            // Standing on a moving platform beats standing on the level beside it: the platform carries.
            _groundGap = gap;
            Ground = other;
            Grounded = true;
        }
    }
}
