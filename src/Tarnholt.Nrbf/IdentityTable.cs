using System.Buffers;
using System.Formats.Nrbf;

namespace Tarnholt.Nrbf;

/// <summary>
/// The object built for each record id: open addressing over two plain arrays, sized once from the stream's
/// record count and borrowed from the shared pool. A general dictionary of a large save regrows onto the
/// large-object heap, and every byte a read allocates brings the next collection nearer while the decoder's
/// whole record graph is alive and must be copied by it.
/// </summary>
internal sealed class IdentityTable : IDisposable
{
    private SerializationRecordId[] ids;
    private object?[] values;
    private int capacity;
    private int count;

    public IdentityTable(int expected)
    {
        capacity = 16;
        while (capacity < expected * 2) capacity <<= 1;
        (ids, values) = Rent(capacity);
    }

    /// <summary>The slot of the id and the object in it, if any; the slot stays good until the next add.</summary>
    public int Find(SerializationRecordId id, out object? value)
    {
        var slot = Find(ids, values, capacity - 1, id);
        value = values[slot];
        return slot;
    }

    public bool TryGetValue(SerializationRecordId id, out object? value)
    {
        Find(id, out value);
        return value is not null;
    }

    /// <exception cref="ArgumentException">The id already has an object: a stream that gives two records one id.</exception>
    public void Add(SerializationRecordId id, object value)
    {
        var slot = Find(id, out var existing);
        if (existing is not null) throw new ArgumentException("Two records of the stream have one id.");
        AddAt(slot, id, value);
    }

    /// <summary>Fills the slot <see cref="Find(SerializationRecordId, out object?)"/> gave for the id, with no add in between.</summary>
    public void AddAt(int slot, SerializationRecordId id, object value)
    {
        ids[slot] = id;
        values[slot] = value;
        if (++count * 2 > capacity) Grow();
    }

    /// <summary>Gives the arrays back emptied, so the pool holds no part of the graph just read.</summary>
    public void Dispose() => Return(ids, values, capacity);

    private static int Find(SerializationRecordId[] ids, object?[] values, int mask, SerializationRecordId id)
    {
        var slot = id.GetHashCode() & mask;
        while (values[slot] is not null && !ids[slot].Equals(id)) slot = (slot + 1) & mask;
        return slot;
    }

    private void Grow()
    {
        var (oldIds, oldValues, oldCapacity) = (ids, values, capacity);
        capacity <<= 1;
        (ids, values) = Rent(capacity);
        for (var i = 0; i < oldCapacity; i++)
        {
            if (oldValues[i] is null) continue;
            var slot = Find(ids, values, capacity - 1, oldIds[i]);
            ids[slot] = oldIds[i];
            values[slot] = oldValues[i];
        }
        Return(oldIds, oldValues, oldCapacity);
    }

    private static (SerializationRecordId[], object?[]) Rent(int capacity)
    {
        var values = ArrayPool<object?>.Shared.Rent(capacity);
        // A pooled array may come longer than asked; only the slots in use are known to be empty.
        Array.Clear(values, 0, capacity);
        return (ArrayPool<SerializationRecordId>.Shared.Rent(capacity), values);
    }

    private static void Return(SerializationRecordId[] ids, object?[] values, int capacity)
    {
        Array.Clear(values, 0, capacity);
        ArrayPool<object?>.Shared.Return(values);
        ArrayPool<SerializationRecordId>.Shared.Return(ids);
    }
}
