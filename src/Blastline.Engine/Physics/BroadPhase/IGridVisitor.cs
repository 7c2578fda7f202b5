namespace Blastline.Engine.Physics.BroadPhase;

/// <summary>
/// What a grid walk does with each item it meets. Implemented by structs, so that the walk is compiled
/// once per visitor with the call inlined: the loop over cells stays in one place and costs no calls.
/// </summary>
internal interface IGridVisitor
{
    /// <summary>Looks at one item; returns false to end the walk.</summary>
    bool Visit(in GridItem item);
}
