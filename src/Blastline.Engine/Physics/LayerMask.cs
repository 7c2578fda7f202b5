namespace Blastline.Engine.Physics;

/// <summary>A set of collision layers, as the queries take it: bit n stands for layer n.</summary>
public readonly record struct LayerMask(int Value)
{
    public bool Contains(int layer) => (Value & (1 << layer)) != 0;

    public static LayerMask Of(params int[] layers)
    {
        int v = 0;
        foreach (int layer in layers)
            v |= 1 << layer;
        return new LayerMask(v);
    }

    public static implicit operator int(LayerMask mask) => mask.Value;
}
