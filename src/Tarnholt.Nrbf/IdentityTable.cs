using System.Formats.Nrbf;

namespace Tarnholt.Nrbf;

/// <summary>
/// The object built for each record id: open addressing over two plain arrays, sized once from the stream's
/// record count. A general dictionary of a large save regrows onto the large-object heap, and each allocation
/// there costs a full collection while the whole half-built graph is alive.
/// </summary>
internal sealed class IdentityTable
{
    private SerializationRecordId[] ids;
    private object?[] values;
    private int count;

    public IdentityTable(int expected)
    {
        var capacity = 16;
        while (capacity < expected * 2) capacity <<= 1;
        ids = new SerializationRecordId[capacity];
        values = new object?[capacity];
    }

    /// <summary>The slot of the id and the object in it, if any; the slot stays good until the next add.</summary>
    public int Find(SerializationRecordId id, out object? value)
    {
        var slot = Find(ids, values, id);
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
        if (++count * 2 > ids.Length) Grow();
    }

    private static int Find(SerializationRecordId[] ids, object?[] values, SerializationRecordId id)
    {
        var mask = ids.Length - 1;
        var slot = id.GetHashCode() & mask;
        while (values[slot] is not null && !ids[slot].Equals(id)) slot = (slot + 1) & mask;
        return slot;
    }

    private void Grow()
    {
        var oldIds = ids;
        var oldValues = values;
        ids = new SerializationRecordId[oldIds.Length * 2];
        values = new object?[oldIds.Length * 2];
        for (var i = 0; i < oldIds.Length; i++)
        {
            if (oldValues[i] is null) continue;
            var slot = Find(ids, values, oldIds[i]);
            ids[slot] = oldIds[i];
            values[slot] = oldValues[i];
        }
    }
}
