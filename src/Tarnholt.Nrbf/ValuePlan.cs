using System.Collections.Concurrent;
using System.Formats.Nrbf;
using System.Reflection;

namespace Tarnholt.Nrbf;

/// <summary>
/// How values of one target type are built from records: worked out once per type, so a read asks no type
/// questions of reflection per value.
/// </summary>
internal sealed class ValuePlan
{
    private static readonly ConcurrentDictionary<Type, ValuePlan> Cache = new();

    private ValuePlan(Type type)
    {
        Type = type;
        IsNullable = !type.IsValueType;
    }

    public Type Type { get; }

    public bool IsNullable { get; }

    public ValueKind Kind { get; private init; }

    /// <summary>The element plan of a list or an array.</summary>
    public ValuePlan? Element { get; private init; }

    /// <summary>The plan of a list's element array.</summary>
    public ValuePlan? Items { get; private init; }

    public bool IsAbstract { get; private init; }

    /// <summary>For an array: reads a primitive or string array straight from its typed record, or null for other elements.</summary>
    public Func<SerializationRecord, Array?>? TypedArray { get; private init; }

    /// <summary>For an array of records or other arrays: fills a typed array from its entries.</summary>
    public ArrayFiller? FillArray { get; private init; }

    /// <summary>For a list: the list of the first count entries of its element array.</summary>
    public Func<Array, int, object>? BuildList { get; private init; }

    /// <summary>For a list of records or arrays: fills the list straight from its element array's entries.</summary>
    public ListFiller? FillList { get; private init; }

    public static readonly ValuePlan Int = Of(typeof(int));

    public static ValuePlan Of(Type type) => Cache.GetOrAdd(type, Build);

    private static ValuePlan Build(Type type)
    {
        if (TypeRules.IsList(type, out var element))
        {
            return new ValuePlan(type)
            {
                Kind = ValueKind.List, Element = Of(element), Items = Of(element.MakeArrayType()),
                BuildList = Generic(nameof(ListOf), element).CreateDelegate<Func<Array, int, object>>(),
                FillList = PrimitiveKind.IsPrimitive(element) || element == typeof(string) ? null : GraphReader.ListFillerOf(element),
            };
        }
        if (TypeRules.IsVector(type, out element))
        {
            var typed = PrimitiveKind.IsPrimitive(element) || element == typeof(string);
            return new ValuePlan(type)
            {
                Kind = ValueKind.Vector, Element = Of(element),
                TypedArray = typed ? Generic(nameof(TypedArrayOf), element).CreateDelegate<Func<SerializationRecord, Array?>>() : null,
                FillArray = typed ? null : GraphReader.ArrayFillerOf(element),
            };
        }
        if (TypeRules.IsRecord(type)) return new ValuePlan(type) { Kind = ValueKind.Record, IsAbstract = type.IsAbstract };
        return new ValuePlan(type) { Kind = type == typeof(object) ? ValueKind.AnyRecord : ValueKind.Plain };
    }

    private static MethodInfo Generic(string name, Type element) =>
        typeof(ValuePlan).GetMethod(name, BindingFlags.NonPublic | BindingFlags.Static)!.MakeGenericMethod(element);

    private static object ListOf<TElement>(Array items, int size)
    {
        var list = new List<TElement>(size);
        list.AddRange(new ArraySegment<TElement>((TElement[])items, 0, size));
        return list;
    }

    private static Array? TypedArrayOf<TElement>(SerializationRecord record) => (record as SZArrayRecord<TElement>)?.GetArray();

    /// <summary>How a refusal names the type.</summary>
    public override string ToString() =>
        Kind == ValueKind.List ? $"a list of {Element!.Type.Name}" : $"a {Type.Name}";
}
