namespace Tarnholt.Nrbf;

/// <summary>What the reader builds for a target type, decided once per type rather than per value.</summary>
internal enum ValueKind
{
    /// <summary>A primitive, a string or any other type a stream can only hold as a plain value.</summary>
    Plain,
    Record,
    List,
    Vector,

    /// <summary>An untyped root: any allowed record.</summary>
    AnyRecord,
}
