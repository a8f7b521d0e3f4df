using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>What an element's kept bounds were worked out under: the engine's rectangle and tree versions and the screen size.</summary>
internal readonly record struct UiBoundsKey(long RectVersion, long StructureVersion, Vector2 Screen)
{
    public static readonly UiBoundsKey None = new(-1, -1, new Vector2(float.NaN));

    // Compared to the bit, not as numbers: a zero of the other sign, or a NaN, must not count as the same.
    public bool Equals(UiBoundsKey other) =>
        RectVersion == other.RectVersion && StructureVersion == other.StructureVersion && SameBits(Screen, other.Screen);

    public override int GetHashCode() => HashCode.Combine(RectVersion, StructureVersion, BitConverter.SingleToInt32Bits(Screen.X), BitConverter.SingleToInt32Bits(Screen.Y));

    public static bool SameBits(Vector2 a, Vector2 b) => BitConverter.SingleToInt32Bits(a.X) == BitConverter.SingleToInt32Bits(b.X) && BitConverter.SingleToInt32Bits(a.Y) == BitConverter.SingleToInt32Bits(b.Y);
}
