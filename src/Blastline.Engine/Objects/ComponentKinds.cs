using System.Collections.Concurrent;

namespace Blastline.Engine.Objects;

/// <summary>
/// A 64-bit sketch of which kinds of component an object holds: each type, base type and interface has a
/// bit (types past the 64th share them), and an object sets the bits of all its components. A lookup for
/// a kind whose bit is clear knows at once that the object has none, without reading its components (a
/// zone asked whether each of hundreds of neighbours is the hero, every step).
/// </summary>
internal static class ComponentKinds
{
    private static readonly Dictionary<Type, int> Numbers = [];
    // Read at every spawn of every component, so reading takes no lock.
    private static readonly ConcurrentDictionary<Type, ulong> Sketches = new();

    /// <summary>The bits a component of this type sets: its own, its base types' and its interfaces'.</summary>
    public static ulong SketchOf(Type componentType) => Sketches.GetOrAdd(componentType, static t => Sketch(t));

    private static ulong Sketch(Type componentType)
    {
        ulong sketch = 0;
        for (var t = componentType; t is not null; t = t.BaseType)
            sketch |= BitOf(t);
        foreach (var face in componentType.GetInterfaces())
            sketch |= BitOf(face);
        return sketch;
    }

    /// <summary>The bit of one kind that a lookup tests.</summary>
    public static ulong BitOf(Type kind)
    {
        lock (Numbers)
        {
            if (!Numbers.TryGetValue(kind, out int number))
                Numbers[kind] = number = Numbers.Count;
            return 1UL << (number & 63);
        }
    }
}

/// <summary>The bit of <typeparamref name="T"/> in <see cref="ComponentKinds"/>, looked up once.</summary>
internal static class ComponentKind<T>
{
    public static readonly ulong Bit = ComponentKinds.BitOf(typeof(T));
}
