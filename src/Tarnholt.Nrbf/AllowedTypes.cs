using System.Reflection.Metadata;

namespace Tarnholt.Nrbf;

/// <summary>
/// Resolves class names from a stream to the record classes a caller allows, and to nothing else. Names are
/// matched by full name (the assembly version in the stream does not matter, so saves survive game updates);
/// a bare class name is also accepted when exactly one allowed class has it.
/// </summary>
internal sealed class AllowedTypes
{
    private static readonly Dictionary<string, Type> Builtins = new Type[]
    {
        typeof(bool), typeof(byte), typeof(sbyte), typeof(short), typeof(ushort), typeof(int), typeof(uint),
        typeof(long), typeof(ulong), typeof(float), typeof(double), typeof(string),
    }.ToDictionary(t => t.FullName!, StringComparer.Ordinal);

    private readonly Dictionary<string, Type> byFullName = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Type?> byName = new(StringComparer.Ordinal);

    // Records of one class share one name object in a stream: resolve each name once.
    private readonly Dictionary<TypeName, Type?> resolved = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<TypeName, Type?> resolvedLists = new(ReferenceEqualityComparer.Instance);

    public AllowedTypes(IEnumerable<Type> types)
    {
        // Lists and arrays of allowed classes are implied; anything else that is not a record cannot be built.
        foreach (var type in types.Where(TypeRules.IsRecord).Distinct())
        {
            byFullName[type.FullName!] = type;
            byName[type.Name] = byName.ContainsKey(type.Name) ? null : type;
        }
    }

    public Type? Record(TypeName name)
    {
        if (resolved.TryGetValue(name, out var known)) return known;
        var type = Resolve(name);
        resolved.Add(name, type);
        return type;
    }

    /// <summary>The element type of a list class name, or null when it is no list of an element we may build.</summary>
    public Type? ListElement(TypeName name)
    {
        if (resolvedLists.TryGetValue(name, out var known)) return known;
        var element = ResolveListElement(name);
        resolvedLists.Add(name, element);
        return element;
    }

    private Type? Resolve(TypeName name)
    {
        if (name.IsArray || name.IsConstructedGenericType || name.IsPointer || name.IsByRef) return null;
        if (byFullName.TryGetValue(name.FullName, out var type)) return type;
        return byName.TryGetValue(name.FullName, out type) ? type : null;
    }

    private Type? ResolveListElement(TypeName name)
    {
        if (!name.IsConstructedGenericType || name.GetGenericTypeDefinition().FullName != TypeRules.ListTypeName) return null;
        var arguments = name.GetGenericArguments();
        if (arguments.Length != 1) return null;
        return Builtins.TryGetValue(arguments[0].FullName, out var builtin) ? builtin : Record(arguments[0]);
    }
}
