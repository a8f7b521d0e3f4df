using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarnholt.Nrbf;

/// <summary>
/// Which .NET types a record graph may use, and the names the standard formatter gives them, so that files
/// we write and files it writes name the same classes the same way.
/// </summary>
internal static class TypeRules
{
    private static readonly Assembly CoreLibrary = typeof(object).Assembly;

    public const string ListTypeName = "System.Collections.Generic.List`1";

    /// <summary>A record class: a plain class of our own, not an array, generic, delegate or platform type.</summary>
    public static bool IsRecord(Type type) =>
        type.IsClass && !type.IsArray && !type.IsGenericType && !type.IsPointer && type.Assembly != CoreLibrary
        && !typeof(Delegate).IsAssignableFrom(type);

    public static bool IsList(Type type, out Type element)
    {
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            element = type.GetGenericArguments()[0];
            return true;
        }
        element = typeof(void);
        return false;
    }

    public static bool IsVector(Type type, out Type element)
    {
        if (type.IsSZArray)
        {
            element = type.GetElementType()!;
            return true;
        }
        element = typeof(void);
        return false;
    }

    /// <summary>Element types of arrays and lists: primitives, strings and records.</summary>
    public static bool IsElement(Type type) => PrimitiveKind.IsPrimitive(type) || type == typeof(string) || IsRecord(type);

    /// <summary>The class name written for a list of this element type, as the standard formatter writes it.</summary>
    public static string ListName(Type element) => $"{ListTypeName}[[{AssemblyQualifiedName(element)}]]";

    /// <summary>
    /// Platform types are named by the library they were forwarded from (the formatter's habit), so files stay
    /// readable by every runtime that knows the classic names.
    /// </summary>
    public static string AssemblyQualifiedName(Type type) => $"{type.FullName}, {LibraryName(type)}";

    public static string LibraryName(Type type) =>
        type.GetCustomAttribute<TypeForwardedFromAttribute>()?.AssemblyFullName ?? type.Assembly.FullName!;

    /// <summary>
    /// The serialised fields of a record in stream order: the class's own fields first, then those it inherits,
    /// each group in declaration order.
    /// </summary>
    public static FieldInfo[] RecordFields(Type type)
    {
        var fields = new List<FieldInfo>();
        for (var level = type; level != null && level != typeof(object); level = level.BaseType)
        {
            fields.AddRange(level
                .GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .OrderBy(f => f.MetadataToken));
        }
        return fields.ToArray();
    }
}
