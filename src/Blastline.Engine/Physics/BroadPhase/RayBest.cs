namespace Blastline.Engine.Physics.BroadPhase;

/// <summary>The nearest hit of a ray so far: how far along, which item (by handle, so the search touches no collider) and its box.</summary>
internal struct RayBest(float limit)
{
    public float Distance = limit;
    public int Handle = -1;
    public GridItem Item;

    public readonly bool Found => Handle >= 0;

    public void Offer(in GridItem item, float t)
    {
        if (Handle >= 0 && t >= Distance)
            return;
        Distance = t;
        Handle = item.Handle;
        Item = item;
    }
}
