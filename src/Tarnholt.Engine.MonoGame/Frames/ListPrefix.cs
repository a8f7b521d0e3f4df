using System.Collections;

namespace Tarnholt.Engine.MonoGame;

/// <summary>The first items of a list, seen as a list of their own without copying them; one is pointed again each frame.</summary>
internal sealed class ListPrefix<T> : IReadOnlyList<T>
{
    private List<T> items = new();

    public int Count { get; private set; }

    public T this[int index] => (uint)index < (uint)Count ? items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public ListPrefix<T> Of(List<T> list, int count)
    {
        (items, Count) = (list, Math.Clamp(count, 0, list.Count));
        return this;
    }

    public IEnumerator<T> GetEnumerator()
    {
        for (int i = 0; i < Count; i++) yield return items[i];
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
