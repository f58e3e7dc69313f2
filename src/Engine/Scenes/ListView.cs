using System.Collections;

namespace Lanternfall.Engine.Scenes;

/// <summary>A read-only view of a list whose foreach allocates nothing, for the lists walked every frame.</summary>
public readonly struct ListView<T>(List<T> list) : IReadOnlyList<T>
{
    /// <summary>Number of items.</summary>
    public int Count => list.Count;

    /// <summary>Item i.</summary>
    public T this[int index] => list[index];

    /// <summary>The list's own enumerator (a struct).</summary>
    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => list.GetEnumerator();
}
