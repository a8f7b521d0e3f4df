namespace Tarnholt.Nrbf;

/// <summary>One field of a record class as the reader fills it: its stream name, what it holds and its setter.</summary>
internal sealed class MemberPlan(MemberShape shape, Where where)
{
    public string Name { get; } = shape.Name;

    public ValuePlan Value { get; } = ValuePlan.Of(shape.Type);

    public Action<object, object?> Set { get; } = shape.Set;

    /// <summary>Made once, so a refusal can say where it stopped without a sound read paying for it.</summary>
    public Where Where { get; } = where;
}
