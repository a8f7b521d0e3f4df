using System.Collections;

namespace Tarnholt.Engine;

/// <summary>
/// A read-only view of a list that a foreach walks with the list's own struct enumerator. The scene tree is
/// walked many times a tick; through a plain read-only interface every walk boxed its enumerator.
/// </summary>
public readonly struct ListView<T> : IReadOnlyList<T>
{
    private readonly List<T> _items;

    public ListView(List<T> items) => _items = items;

    public int Count => _items.Count;

    public T this[int index] => _items[index];

    public List<T>.Enumerator GetEnumerator() => _items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => _items.GetEnumerator();
}
