using System.Collections;
using System.Collections.Concurrent;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Tarnholt.Nrbf;

/// <summary>
/// Builds objects from decoded records. Objects are created without their constructors, registered before their
/// fields are filled (so shared and cyclic references come out shared), and filled from a queue rather than by
/// recursion, so a deep hostile graph cannot overflow the stack.
/// </summary>
internal sealed class GraphReader(AllowedTypes allowed)
{
    /// <summary>Null runs let a few bytes claim huge arrays; no save comes near this many entries in total.</summary>
    public const long ElementBudget = 1 << 22;

    private static readonly ConcurrentDictionary<Type, Func<SerializationRecord, Array?>> PrimitiveArrayReaders = new();
    private static readonly ConcurrentDictionary<Type, Func<Array, int, object>> ListBuilders = new();

    private readonly Dictionary<SerializationRecordId, object> made = [];
    private readonly Queue<(object Target, ClassRecord Record)> unfilled = new();
    private long elementsLeft = ElementBudget;

    public T ReadRoot<T>(SerializationRecord root) where T : class
    {
        var value = Materialize(root, typeof(T), Where.Root)
            ?? throw new NrbfFormatException("The stream's root object is null.");
        while (unfilled.TryDequeue(out var next)) Fill(next.Target, next.Record);
        return (T)value;
    }

    private object? Materialize(object? raw, Type target, Where where)
    {
        switch (raw)
        {
            case null when !target.IsValueType:
                return null;
            case null:
                throw Fault($"{where} is null but must hold {Describe(target)}.");
            case PrimitiveTypeRecord primitive:
                return Materialize(primitive.Value, target, where);
            case SerializationRecord record:
                return FromRecord(record, target, where);
            default:
                return raw.GetType() == target ? raw : throw Fault($"{where} holds {Describe(raw.GetType())} but must hold {Describe(target)}.");
        }
    }

    private object FromRecord(SerializationRecord record, Type target, Where where)
    {
        if (made.TryGetValue(record.Id, out var existing))
            return target.IsInstanceOfType(existing) ? existing
                : throw Fault($"{where} refers to {Describe(existing.GetType())} but must hold {Describe(target)}.");
        if (record is ClassRecord classRecord)
        {
            if (TypeRules.IsList(target, out var element)) return MakeList(classRecord, target, element, where);
            // An object target takes any allowed record: the root of a stream read without a known root class.
            if (TypeRules.IsRecord(target) || target == typeof(object)) return MakeRecord(classRecord, target, where);
        }
        else if (record is ArrayRecord array && TypeRules.IsVector(target, out var element))
        {
            return MakeArray(array, element, where);
        }
        throw Fault($"{where} holds a {record.RecordType} record of {record.TypeName.FullName} but must hold {Describe(target)}.");
    }

    private object MakeRecord(ClassRecord record, Type target, Where where)
    {
        var type = allowed.Record(record.TypeName)
            ?? throw Fault($"{where} is of class {record.TypeName.FullName}, which this stream may not contain.");
        if (!target.IsAssignableFrom(type) || type.IsAbstract)
            throw Fault($"{where} is of class {type.FullName} but must hold {Describe(target)}.");
        var value = RuntimeHelpers.GetUninitializedObject(type);
        made.Add(record.Id, value);
        unfilled.Enqueue((value, record));
        return value;
    }

    /// <summary>
    /// Sets the members the stream names; a member the class lacks is skipped, a member the stream lacks stays
    /// zero or null, which lets older and newer files load.
    /// </summary>
    private void Fill(object target, ClassRecord record)
    {
        var shape = ClassShape.Of(target.GetType());
        foreach (var member in shape.Members)
        {
            if (!record.HasMember(member.Name)) continue;
            var value = Materialize(record.GetRawValue(member.Name), member.Type, new Where(shape.Type.Name, member.Name));
            member.Set(target, value);
        }
    }

    private object MakeList(ClassRecord record, Type target, Type element, Where where)
    {
        var streamElement = allowed.ListElement(record.TypeName);
        if (streamElement != element)
            throw Fault($"{where} is of class {record.TypeName.FullName} but must hold {Describe(target)}.");
        if (!record.HasMember("_items") || !record.HasMember("_size"))
            throw Fault($"{where} is a list without its element array or count.");
        var items = Materialize(record.GetRawValue("_items"), element.MakeArrayType(), where.ElementsOf()) as Array
            ?? throw Fault($"{where} has no element array.");
        var size = Materialize(record.GetRawValue("_size"), typeof(int), where) as int? ?? 0;
        if (size < 0 || size > items.Length)
            throw Fault($"{where} claims {size} elements in an array of {items.Length}.");
        // Its elements are records filled later or plain values, so nothing read so far can have referred to the list.
        var list = ListBuilders.GetOrAdd(element, MakeListBuilder)(items, size);
        made.Add(record.Id, list);
        return list;
    }

    private static Func<Array, int, object> MakeListBuilder(Type element) =>
        typeof(GraphReader).GetMethod(nameof(BuildList), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(element).CreateDelegate<Func<Array, int, object>>();

    private static object BuildList<TElement>(Array items, int size)
    {
        var list = new List<TElement>(size);
        list.AddRange(new ArraySegment<TElement>((TElement[])items, 0, size));
        return list;
    }

    private Array MakeArray(ArrayRecord record, Type element, Where where)
    {
        if (record.Rank != 1) throw Fault($"{where} is an array of rank {record.Rank}, not a list of values.");
        Spend(record.Lengths[0], where);
        Array array;
        if (PrimitiveKind.IsPrimitive(element))
        {
            array = PrimitiveArrayReaders.GetOrAdd(element, MakePrimitiveArrayReader)(record)
                ?? throw Fault($"{where} is not an array of {Describe(element)}.");
        }
        else if (element == typeof(string))
        {
            array = (record as SZArrayRecord<string?>)?.GetArray()
                ?? throw Fault($"{where} is not an array of strings.");
        }
        else
        {
            var entries = (record as SZArrayRecord<SerializationRecord>)?.GetArray()
                ?? throw Fault($"{where} is not an array of records.");
            array = Array.CreateInstance(element, entries.Length);
            made.Add(record.Id, array);
            for (var i = 0; i < entries.Length; i++)
                array.SetValue(Materialize(entries[i], element, where.At(i)), i);
            return array;
        }
        made.Add(record.Id, array);
        return array;
    }

    private void Spend(int length, Where where)
    {
        elementsLeft -= length;
        if (length < 0 || elementsLeft < 0)
            throw Fault($"{where} would exceed the {ElementBudget} array entries a stream may hold.");
    }

    private static Func<SerializationRecord, Array?> MakePrimitiveArrayReader(Type element) =>
        typeof(GraphReader).GetMethod(nameof(ReadPrimitiveArray), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(element).CreateDelegate<Func<SerializationRecord, Array?>>();

    private static Array? ReadPrimitiveArray<TElement>(SerializationRecord record) =>
        (record as SZArrayRecord<TElement>)?.GetArray();

    private static string Describe(Type type) =>
        TypeRules.IsList(type, out var element) ? $"a list of {element.Name}" : $"a {type.Name}";

    private static NrbfFormatException Fault(string detail) => new($"The stream cannot be read: {detail}");
}
