using System.Linq.Expressions;
using System.Reflection;

namespace Tarnholt.Nrbf;

/// <summary>One member of a class record: its name, the field behind it and how its type is announced.</summary>
internal sealed class MemberShape
{
    public required string Name { get; init; }

    /// <summary>The record field behind the member; null for the list members, which are written from the list.</summary>
    public FieldInfo? Field { get; init; }

    public required Type Type { get; init; }

    public required MemberTypeTag Tag { get; init; }

    /// <summary>The primitive code of a Primitive or PrimitiveArray member.</summary>
    public byte PrimitiveCode { get; init; }

    /// <summary>The class name of a Class or SystemClass member.</summary>
    public string? ClassName { get; init; }

    /// <summary>The library of a Class member.</summary>
    public Assembly? Library { get; init; }

    private Action<object, object?>? setter;
    private Func<object, object?>? getter;

    /// <summary>Sets the field on a record; compiled once, since reflection per member dominates a large read.</summary>
    public Action<object, object?> Set => setter ??= CompileSetter(Field!);

    public Func<object, object?> Get => getter ??= CompileGetter(Field!);

    private static Action<object, object?> CompileSetter(FieldInfo field)
    {
        var target = Expression.Parameter(typeof(object));
        var value = Expression.Parameter(typeof(object));
        var assign = Expression.Assign(
            Expression.Field(Expression.Convert(target, field.DeclaringType!), field),
            Expression.Convert(value, field.FieldType));
        return Expression.Lambda<Action<object, object?>>(assign, target, value).Compile();
    }

    private static Func<object, object?> CompileGetter(FieldInfo field)
    {
        var target = Expression.Parameter(typeof(object));
        var read = Expression.Convert(Expression.Field(Expression.Convert(target, field.DeclaringType!), field), typeof(object));
        return Expression.Lambda<Func<object, object?>>(read, target).Compile();
    }

    /// <summary>Describes a member of the given .NET type, or throws when records cannot hold that type.</summary>
    public static MemberShape For(string name, Type type, FieldInfo? field, string owner)
    {
        if (PrimitiveKind.TryGetCode(type, out var code))
            return new MemberShape { Name = name, Field = field, Type = type, Tag = MemberTypeTag.Primitive, PrimitiveCode = code };
        if (type == typeof(string))
            return new MemberShape { Name = name, Field = field, Type = type, Tag = MemberTypeTag.String };
        if (TypeRules.IsVector(type, out var element) && TypeRules.IsElement(element))
        {
            if (PrimitiveKind.TryGetCode(element, out var elementCode))
                return new MemberShape { Name = name, Field = field, Type = type, Tag = MemberTypeTag.PrimitiveArray, PrimitiveCode = elementCode };
            if (element == typeof(string))
                return new MemberShape { Name = name, Field = field, Type = type, Tag = MemberTypeTag.StringArray };
            return new MemberShape { Name = name, Field = field, Type = type, Tag = MemberTypeTag.Class, ClassName = element.FullName + "[]", Library = element.Assembly };
        }
        if (TypeRules.IsList(type, out element) && TypeRules.IsElement(element))
            return new MemberShape { Name = name, Field = field, Type = type, Tag = MemberTypeTag.SystemClass, ClassName = TypeRules.ListName(element) };
        if (TypeRules.IsRecord(type))
            return new MemberShape { Name = name, Field = field, Type = type, Tag = MemberTypeTag.Class, ClassName = type.FullName, Library = type.Assembly };
        throw new NotSupportedException($"{owner}.{name} has type {type}, which a record cannot hold "
            + "(use primitives, strings, records, or arrays and lists of them).");
    }
}
