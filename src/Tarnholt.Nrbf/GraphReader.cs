using System.Buffers;
using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarnholt.Nrbf;

/// <summary>
/// Builds objects from decoded records. Objects are created without their constructors, registered before their
/// fields are filled (so shared and cyclic references come out shared), and filled from a queue rather than by
/// recursion, so a deep hostile graph cannot overflow the stack. They are filled in the order they were made,
/// which is the order the decoder laid their records out in memory: measured faster than depth first.
/// </summary>
internal sealed class GraphReader(AllowedTypes allowed, int recordCount) : IDisposable
{
    /// <summary>Null runs let a few bytes claim huge arrays; no save comes near this many entries in total.</summary>
    public const long ElementBudget = 1 << 22;

    private readonly IdentityTable made = new(recordCount);

    // Every class record is made at most once, so the record count bounds the work; pooled like the id table.
    private PendingFill[] unfilled = ArrayPool<PendingFill>.Shared.Rent(recordCount);
    private int unfilledCount;

    // Records sharing one class layout share its member-name collection, so it keys the layout without a
    // string compared; a layout met under another collection is only matched again, never mistaken.
    private readonly Dictionary<object, StreamLayout> layouts = new(ReferenceEqualityComparer.Instance);
    private object? lastLayoutKey;
    private StreamLayout? lastLayout;
    private long elementsLeft = ElementBudget;

    public T ReadRoot<T>(SerializationRecord root) where T : class
    {
        var value = Materialize(root, ValuePlan.Of(typeof(T)), Where.Root)
            ?? throw new NrbfFormatException("The stream's root object is null.");
        // Filling makes the records it refers to, which join the end of the work.
        for (var i = 0; i < unfilledCount; i++)
        {
            var next = unfilled[i];
            Fill(next.Target, next.Record, next.Members);
        }
        return (T)value;
    }

    /// <summary>Gives the pooled work back emptied, so the pool holds no part of the graph just read.</summary>
    public void Dispose()
    {
        made.Dispose();
        Array.Clear(unfilled, 0, unfilledCount);
        ArrayPool<PendingFill>.Shared.Return(unfilled);
    }

    /// <summary>The typed filler of arrays of the given element type, made once per type by its plan.</summary>
    public static ArrayFiller ArrayFillerOf(Type element) =>
        typeof(GraphReader).GetMethod(nameof(FillArray), BindingFlags.NonPublic | BindingFlags.Instance)!
            .MakeGenericMethod(element).CreateDelegate<ArrayFiller>();

    /// <summary>The typed filler of lists of the given element type, made once per type by its plan.</summary>
    public static ListFiller ListFillerOf(Type element) =>
        typeof(GraphReader).GetMethod(nameof(FillList), BindingFlags.NonPublic | BindingFlags.Instance)!
            .MakeGenericMethod(element).CreateDelegate<ListFiller>();

    private object? Materialize(object? raw, ValuePlan target, in Where where)
    {
        if (raw is null) return target.IsNullable ? null : throw Fault($"{where} is null but must hold {target}.");
        if (raw.GetType() == target.Type) return raw;
        return raw switch
        {
            PrimitiveTypeRecord primitive => Materialize(primitive.Value, target, where),
            SerializationRecord record => FromRecord(record, target, where),
            _ => throw Fault($"{where} holds a {raw.GetType().Name} but must hold {target}."),
        };
    }

    private object FromRecord(SerializationRecord record, ValuePlan target, in Where where)
    {
        var slot = made.Find(record.Id, out var existing);
        if (existing is not null)
            return target.Type.IsInstanceOfType(existing) ? existing
                : throw Fault($"{where} refers to {ValuePlan.Of(existing.GetType())} but must hold {target}.");
        switch (target.Kind)
        {
            case ValueKind.List when record is ClassRecord list:
                return MakeList(list, target, where);
            // An object target takes any allowed record: the root of a stream read without a known root class.
            case ValueKind.Record or ValueKind.AnyRecord when record is ClassRecord classRecord:
                return MakeRecord(classRecord, target, where, slot);
            case ValueKind.Vector when record is ArrayRecord array:
                return MakeArray(array, target, where);
        }
        throw Fault($"{where} holds a {record.RecordType} record of {record.TypeName.FullName} but must hold {target}.");
    }

    /// <summary>Registers the record's object in the slot its id was just found missing from.</summary>
    private object MakeRecord(ClassRecord record, ValuePlan target, in Where where, int slot)
    {
        var layout = Layout(record, where);
        var type = layout.Plan.Type;
        if (type != target.Type && !target.Type.IsAssignableFrom(type) || type.IsAbstract)
            throw Fault($"{where} is of class {type.FullName} but must hold {target}.");
        var value = RuntimeHelpers.GetUninitializedObject(type);
        made.AddAt(slot, record.Id, value);
        if (unfilledCount == unfilled.Length) GrowUnfilled();
        unfilled[unfilledCount++] = new PendingFill(value, record, layout.Present);
        return value;
    }

    private void GrowUnfilled()
    {
        var larger = ArrayPool<PendingFill>.Shared.Rent(unfilled.Length * 2 + 16);
        unfilled.AsSpan(0, unfilledCount).CopyTo(larger);
        Array.Clear(unfilled, 0, unfilledCount);
        ArrayPool<PendingFill>.Shared.Return(unfilled);
        unfilled = larger;
    }

    private StreamLayout Layout(ClassRecord record, in Where where)
    {
        // Records of one class mostly come in runs: the entries of one list.
        var key = record.MemberNames;
        if (ReferenceEquals(key, lastLayoutKey)) return lastLayout!;
        if (!layouts.TryGetValue(key, out var layout))
        {
            var type = allowed.Record(record.TypeName)
                ?? throw Fault($"{where} is of class {record.TypeName.FullName}, which this stream may not contain.");
            var plan = RecordPlan.Of(type);
            layout = new StreamLayout(plan, plan.PresentIn(record));
            layouts.Add(key, layout);
        }
        lastLayoutKey = key;
        lastLayout = layout;
        return layout;
    }

    private void Fill(object target, ClassRecord record, MemberPlan[] members)
    {
        foreach (var member in members)
        {
            var raw = record.GetRawValue(member.Name);
            // Plain values, most members of a save, are set as the decoder gave them.
            member.Set(target, raw is not null && raw.GetType() == member.Value.Type ? raw : Materialize(raw, member.Value, member.Where));
        }
    }

    private object MakeList(ClassRecord record, ValuePlan target, in Where where)
    {
        var element = target.Element!;
        if (allowed.ListElement(record.TypeName) != element.Type)
            throw Fault($"{where} is of class {record.TypeName.FullName} but must hold {target}.");
        if (!record.HasMember("_items") || !record.HasMember("_size"))
            throw Fault($"{where} is a list without its element array or count.");
        var raw = record.GetRawValue("_items");
        // A list of records is filled straight from the entries; the array the stream gives it is never built.
        var list = target.FillList is { } fill && raw is SZArrayRecord<SerializationRecord> entries && !made.TryGetValue(entries.Id, out _)
            ? FillListFrom(entries, record, target, fill, where)
            : ListFromArray(raw, record, target, where);
        // Its elements are records filled later or plain values, so nothing read so far can have referred to the list.
        made.Add(record.Id, list);
        return list;
    }

    private object FillListFrom(SZArrayRecord<SerializationRecord> record, ClassRecord list, ValuePlan target, ListFiller fill, in Where where)
    {
        var elements = where.ElementsOf();
        Spend(record.Length, elements);
        var entries = record.GetArray();
        var size = ListSize(list, entries.Length, where);
        return fill(this, entries, target.Element!, size, elements);
    }

    private object ListFromArray(object? raw, ClassRecord record, ValuePlan target, in Where where)
    {
        var items = Materialize(raw, target.Items!, where.ElementsOf()) as Array
            ?? throw Fault($"{where} has no element array.");
        return target.BuildList!(items, ListSize(record, items.Length, where));
    }

    private int ListSize(ClassRecord record, int length, in Where where)
    {
        var size = (int)Materialize(record.GetRawValue("_size"), ValuePlan.Int, where)!;
        return size >= 0 && size <= length ? size : throw Fault($"{where} claims {size} elements in an array of {length}.");
    }

    private List<TElement> FillList<TElement>(SerializationRecord?[] entries, ValuePlan element, int size, Where where)
    {
        var list = new List<TElement>(size);
        CollectionsMarshal.SetCount(list, size);
        var span = CollectionsMarshal.AsSpan(list);
        for (var i = 0; i < size; i++)
        {
            // Entries are records or nulls; the general path is for what a damaged stream puts there.
            var value = entries[i] is ClassRecord record ? FromRecord(record, element, where.At(i)) : Materialize(entries[i], element, where.At(i));
            span[i] = (TElement)value!;
        }
        return list;
    }

    private Array MakeArray(ArrayRecord record, ValuePlan target, in Where where)
    {
        if (record.Rank != 1) throw Fault($"{where} is an array of rank {record.Rank}, not a list of values.");
        Spend(record.Lengths[0], where);
        if (target.TypedArray is { } typed)
        {
            var array = typed(record) ?? throw Fault(target.Element!.Type == typeof(string)
                ? $"{where} is not an array of strings."
                : $"{where} is not an array of {target.Element}.");
            made.Add(record.Id, array);
            return array;
        }
        var entries = (record as SZArrayRecord<SerializationRecord>)?.GetArray()
            ?? throw Fault($"{where} is not an array of records.");
        return target.FillArray!(this, entries, target.Element!, record.Id, where);
    }

    private TElement[] FillArray<TElement>(SerializationRecord?[] entries, ValuePlan element, SerializationRecordId id, Where where)
    {
        var array = new TElement[entries.Length];
        made.Add(id, array);
        for (var i = 0; i < entries.Length; i++)
            array[i] = (TElement)Materialize(entries[i], element, where.At(i))!;
        return array;
    }

    private void Spend(int length, in Where where)
    {
        elementsLeft -= length;
        if (length < 0 || elementsLeft < 0)
            throw Fault($"{where} would exceed the {ElementBudget} array entries a stream may hold.");
    }

    private static NrbfFormatException Fault(string detail) => new($"The stream cannot be read: {detail}");
}
