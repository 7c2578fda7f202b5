namespace Blastline.Engine.Physics.BroadPhase;

/// <summary>
/// A collider as the broad phase keeps it: its world box, its layer as a single bit (so a mask test is
/// one AND, and a switched-off entry is simply 0) and a handle back to its slot with a few flags.
/// </summary>
internal struct GridItem
{
    public const int SlotMask = (1 << 26) - 1;
    public const int MoverFlag = 1 << 26;
    public const int TriggerFlag = 1 << 27;
    public const int OneWayFlag = 1 << 28;
    public const int CircleFlag = 1 << 29;

    /// <summary>Set while the collider may have partners it was told never to collide with (see <see cref="Collider.IgnoredWith"/>).</summary>
    public const int IgnoresFlag = 1 << 30;

    public float MinX;
    public float MinY;
    public float MaxX;
    public float MaxY;
    public uint LayerBit;
    public int Handle;

    public readonly int Slot => Handle & SlotMask;

    /// <summary>Slot and table together: what stays the same when the flags of a collider change.</summary>
    public readonly int Identity => Handle & (SlotMask | MoverFlag);

    public readonly bool IsMover => (Handle & MoverFlag) != 0;

    public readonly bool IsTrigger => (Handle & TriggerFlag) != 0;

    public readonly bool IsOneWay => (Handle & OneWayFlag) != 0;

    public readonly bool IsCircle => (Handle & CircleFlag) != 0;

    public readonly bool HasIgnores => (Handle & IgnoresFlag) != 0;

    public readonly bool Overlaps(float minX, float minY, float maxX, float maxY) =>
        MinX < maxX && minX < MaxX && MinY < maxY && minY < MaxY;

    public readonly bool Touches(float minX, float minY, float maxX, float maxY) =>
        MinX <= maxX && minX <= MaxX && MinY <= maxY && minY <= MaxY;

    public readonly Aabb Box => new(new(MinX, MinY), new(MaxX, MaxY));
}
