namespace Tarnholt.Nrbf;

/// <summary>
/// The fixed-width primitive types a record field may have, with their wire codes. Char, Decimal, DateTime and
/// TimeSpan are left out: records have no use for them and their encodings are not plain little-endian values.
/// </summary>
internal static class PrimitiveKind
{
    private static readonly Dictionary<Type, byte> Codes = new()
    {
        [typeof(bool)] = 1,
        [typeof(byte)] = 2,
        [typeof(double)] = 6,
        [typeof(short)] = 7,
        [typeof(int)] = 8,
        [typeof(long)] = 9,
        [typeof(sbyte)] = 10,
        [typeof(float)] = 11,
        [typeof(ushort)] = 14,
        [typeof(uint)] = 15,
        [typeof(ulong)] = 16,
    };

    public static bool TryGetCode(Type type, out byte code) => Codes.TryGetValue(type, out code);

    public static bool IsPrimitive(Type type) => Codes.ContainsKey(type);

    public static void Write(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case bool v: writer.Write(v); break;
            case byte v: writer.Write(v); break;
            case double v: writer.Write(v); break;
            case short v: writer.Write(v); break;
            case int v: writer.Write(v); break;
            case long v: writer.Write(v); break;
            case sbyte v: writer.Write(v); break;
            case float v: writer.Write(v); break;
            case ushort v: writer.Write(v); break;
            case uint v: writer.Write(v); break;
            case ulong v: writer.Write(v); break;
            default: throw new NotSupportedException($"{value.GetType()} is not a primitive the writer knows.");
        }
    }
}
