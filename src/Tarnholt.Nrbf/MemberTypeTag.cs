namespace Tarnholt.Nrbf;

/// <summary>How a member's type is announced in a class record's type information.</summary>
internal enum MemberTypeTag : byte
{
    Primitive = 0,
    String = 1,
    SystemClass = 3,
    Class = 4,
    StringArray = 6,
    PrimitiveArray = 7,
}
