using System.Collections;

namespace Blastline.Engine.Collections;

/// <summary>
/// A read-only view of a list that a <c>foreach</c> walks without allocating: hot loops over an object's
/// components or a scene's elements run every frame, and an interface-typed list would box its enumerator.
/// </summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    private readonly List<T> _list = list;

    public int Count => _list.Count;

    public T this[int index] => _list[index];

    public List<T>.Enumerator GetEnumerator() => _list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _list.GetEnumerator();
}
