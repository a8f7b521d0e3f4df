namespace Tarnholt.Nrbf;

/// <summary>One class layout of a stream, matched against the class it names: looked up once per layout, not per record.</summary>
internal sealed record StreamLayout(RecordPlan Plan, MemberPlan[] Present);
