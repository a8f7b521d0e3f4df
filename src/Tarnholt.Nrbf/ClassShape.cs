using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnholt.Nrbf;

/// <summary>
/// The stream layout of one record class or list type, worked out once per type and shared by every write.
/// </summary>
internal sealed class ClassShape
{
    private static readonly ConcurrentDictionary<Type, ClassShape> Cache = new();

    public required Type Type { get; init; }

    /// <summary>The class name in the stream: the full name of a record, the formatter's name of a list.</summary>
    public required string Name { get; init; }

    /// <summary>Lists are platform classes: written as system classes, with no library.</summary>
    public bool IsList { get; init; }

    /// <summary>For a list, its element type.</summary>
    public Type? Element { get; init; }

    public required MemberShape[] Members { get; init; }

    /// <summary>Every library the class record names: its own and those of its Class members, in first-use order.</summary>
    public required Assembly[] Libraries { get; init; }

    public static ClassShape Of(Type type) => Cache.GetOrAdd(type, Build);

    private static ClassShape Build(Type type)
    {
        if (TypeRules.IsList(type, out var element))
        {
            if (!TypeRules.IsElement(element))
                throw new NotSupportedException($"A list of {element} cannot be written (use primitives, strings or records).");
            var members = new[]
            {
                MemberShape.For("_items", element.MakeArrayType(), null, type.Name),
                MemberShape.For("_size", typeof(int), null, type.Name),
                MemberShape.For("_version", typeof(int), null, type.Name),
            };
            return new ClassShape
            {
                Type = type, Name = TypeRules.ListName(element), IsList = true, Element = element, Members = members,
                Libraries = LibrariesOf(members, null),
            };
        }
        if (!TypeRules.IsRecord(type))
            throw new NotSupportedException($"{type} is not a record class the writer can handle.");
        var fields = TypeRules.RecordFields(type);
        var duplicate = fields.GroupBy(f => f.Name).FirstOrDefault(g => g.Count() > 1);
        if (duplicate != null)
            throw new NotSupportedException($"{type} has two fields named {duplicate.Key}; a record's member names must be unique.");
        var recordMembers = fields.Select(f => MemberShape.For(f.Name, f.FieldType, f, type.FullName!)).ToArray();
        return new ClassShape
        {
            Type = type, Name = type.FullName!, Members = recordMembers, Libraries = LibrariesOf(recordMembers, type.Assembly),
        };
    }

    private static Assembly[] LibrariesOf(MemberShape[] members, Assembly? own)
    {
        var libraries = new List<Assembly>();
        if (own != null) libraries.Add(own);
        foreach (var member in members)
            if (member.Library != null && !libraries.Contains(member.Library)) libraries.Add(member.Library);
        return libraries.ToArray();
    }
}
