using System.Collections.Concurrent;
using System.Formats.Nrbf;

namespace Tarnholt.Nrbf;

/// <summary>How the reader fills one record class: its members in field order with their setters, built once per class.</summary>
internal sealed class RecordPlan
{
    private static readonly ConcurrentDictionary<Type, RecordPlan> Cache = new();

    private RecordPlan(Type type)
    {
        Type = type;
        Members = ClassShape.Of(type).Members.Select(m => new MemberPlan(m, new Where(type.Name, m.Name))).ToArray();
    }

    public Type Type { get; }

    public MemberPlan[] Members { get; }

    public static RecordPlan Of(Type type) => Cache.GetOrAdd(type, t => new RecordPlan(t));

    /// <summary>
    /// The members a stream's class layout holds, in field order: a member the class lacks is skipped, a member
    /// the stream lacks stays zero or null, which lets older and newer files load.
    /// </summary>
    public MemberPlan[] PresentIn(ClassRecord layout) => Members.Where(m => layout.HasMember(m.Name)).ToArray();
}
