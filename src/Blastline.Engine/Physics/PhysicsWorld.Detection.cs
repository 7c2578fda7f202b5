using Blastline.Engine.Physics.BroadPhase;

namespace Blastline.Engine.Physics;

/// <summary>
/// Which trigger zones overlap what, and which solids touch a dynamic body, after a step. Only movers
/// look: a pair of two level-geometry colliders never counts, and a pair of two movers is looked at
/// from the side with the lower slot.
/// </summary>
public sealed partial class PhysicsWorld
{
    private void FindPairs()
    {
        _pairs.BeginStep();
        _statics.TightenReach();
        _movers.TightenReach();
        for (int slot = 0; slot < _movers.SlotCount; slot++)
        {
            if (!_movers.IsPlaced(slot))
                continue;
            ref readonly var own = ref _movers.ItemAt(slot);
            var collider = _movers.ColliderAt(slot)!;
            var body = _movers.BodyAt(slot)!;
            PairsWith(_statics, slot, own, collider, body);
            PairsWith(_movers, slot, own, collider, body);
        }
        _pairs.EndStep();
    }

    private void PairsWith(ColliderTable table, int slot, in GridItem own, Collider collider, Body body)
    {
        var visitor = new PairVisitor(this, table, slot, own, collider, body);
        // Once per pair: finding a pair again in the next cell it shares would only mark it found again.
        table.Walk(own.MinX - Skin, own.MinY - Skin, own.MaxX + Skin, own.MaxY + Skin, _collides[LayerOf(own)], ref visitor, once: true);
    }

    /// <summary>One mover's box against the colliders of one table around it.</summary>
    private readonly struct PairVisitor(PhysicsWorld world, ColliderTable table, int slot, GridItem own, Collider collider, Body body) : IGridVisitor
    {
        public bool Visit(in GridItem other)
        {
            Body? otherBody = null;
            if (other.IsMover)
            {
                if (other.Slot <= slot)
                    return true;
                otherBody = table.BodyAt(other.Slot);
                if (otherBody == body)
                    return true;
            }
            bool trigger = own.IsTrigger || other.IsTrigger;
            if (trigger ? !ShapesOverlap(own, other) : !InContact(own, body, other, otherBody))
                return true;
            if (world.Ignored(own, world._movers, other, table))
                return true;
            // A pair that held at the last step is marked found by its key alone; only a new one needs the colliders.
            ulong key = PairTracker.Key(collider.Id, table.IdAt(other.Slot));
            if (!world._pairs.Mark(key))
                world._pairs.Add(key, collider, table.ColliderAt(other.Slot)!, trigger);
            return true;
        }
    }

    /// <summary>
    /// Two solids within a skin of each other, one of them dynamic. A one-way platform is in contact only
    /// with a body on its top that is not on its way up through it.
    /// </summary>
    private static bool InContact(in GridItem a, Body bodyA, in GridItem b, Body? bodyB)
    {
        bool dynamicA = bodyA.Kind == BodyKind.Dynamic, dynamicB = bodyB is { Kind: BodyKind.Dynamic };
        if (!dynamicA && !dynamicB)
            return false;
        if (b.IsOneWay)
            return OnTop(a, b, bodyA);
        if (a.IsOneWay)
            return bodyB is not null && OnTop(b, a, bodyB);
        return true;
    }

    private static bool OnTop(in GridItem rider, in GridItem platform, Body riderBody) =>
        rider.MinY >= platform.MaxY - Skin && riderBody.Velocity.Y <= 0f;

    /// <summary>Strict overlap of the true shapes: boxes, or circles where a trigger is round.</summary>
    private static bool ShapesOverlap(in GridItem a, in GridItem b)
    {
        if (!a.Overlaps(b.MinX, b.MinY, b.MaxX, b.MaxY))
            return false;
        if (!a.IsCircle && !b.IsCircle)
            return true;
        if (a.IsCircle && b.IsCircle)
        {
            float dx = Center(a.MinX, a.MaxX) - Center(b.MinX, b.MaxX), dy = Center(a.MinY, a.MaxY) - Center(b.MinY, b.MaxY);
            float reach = Radius(a) + Radius(b);
            return dx * dx + dy * dy < reach * reach;
        }
        return a.IsCircle ? CircleOverlapsBox(a, b) : CircleOverlapsBox(b, a);
    }

    private static bool CircleOverlapsBox(in GridItem circle, in GridItem box)
    {
        float cx = Center(circle.MinX, circle.MaxX), cy = Center(circle.MinY, circle.MaxY), r = Radius(circle);
        float dx = cx - Math.Clamp(cx, box.MinX, box.MaxX), dy = cy - Math.Clamp(cy, box.MinY, box.MaxY);
        return dx * dx + dy * dy < r * r;
    }

    private static float Center(float min, float max) => 0.5f * (min + max);

    private static float Radius(in GridItem circle) => 0.5f * (circle.MaxX - circle.MinX);
}
