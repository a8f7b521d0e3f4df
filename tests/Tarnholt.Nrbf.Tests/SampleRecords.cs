/*
 * Gives the format tests plain data classes to write and read, with public fields and no behaviour
 * of their own. Samples fills SampleRoot, which reaches the leaf, base and derived classes through
 * its fields, arrays and lists.
 */
namespace Tarnholt.Nrbf.Tests;

// Small record classes that use every field kind a save holds. [Serializable] lets the platform's binary
// formatter, our reference, read and write them too.

[Serializable]
public class SampleLeaf
{
    public int Id;
    public string? Label;
    public float Weight;
}

[Serializable]
public class SampleBase
{
    public int BaseValue;
}

[Serializable]
public class SampleDerived : SampleBase
{
    public string? Extra;
    public int[]? Slots;
}

/// <summary>
/// Next has the node's own type, so nodes can form a long chain or a ring.
/// </summary>
[Serializable]
public class SampleNode
{
    public int Value;
    public SampleNode? Next;
}

[Serializable]
public class SampleRoot
{
    public int Count;
    public float Ratio;
    public bool Flag;
    public long Big;
    public double Precise;
    public string? Name;
    /// <summary>
    /// No case in Samples sets NoName or NoChild, so both stay null even in the graph that fills
    /// the other fields.
    /// </summary>
    public string? NoName;
    public int[]? Ints;
    public float[]? Floats;
    public bool[]? Bools;
    public string?[]? Names;
    public List<SampleLeaf?>? Leaves;
    public List<int>? Numbers;
    public List<string?>? Words;
    public List<float>? Weights;
    /// <summary>
    /// The element type is the base class, so an entry may be a SampleDerived whose Extra and Slots
    /// must survive as well.
    /// </summary>
    public List<SampleBase?>? Tasks;
    public SampleLeaf? Child;
    public SampleLeaf? NoChild;
    public SampleLeaf?[]? LeafArray;
}

[Serializable]
public class SampleArrays
{
    public byte[]? Bytes;
    public sbyte[]? SignedBytes;
    public short[]? Shorts;
    public ushort[]? UnsignedShorts;
    public int[]? Ints;
    public uint[]? UnsignedInts;
    public long[]? Longs;
    public ulong[]? UnsignedLongs;
    public float[]? Floats;
    public double[]? Doubles;
    public bool[]? Bools;
    public string?[]? Strings;
    public SampleLeaf?[]? Leaves;
    public SampleBase?[]? Bases;
    public List<byte>? ByteList;
    public List<long>? LongList;
    public List<double>? DoubleList;
    public List<bool>? BoolList;
    public List<ulong>? UnsignedLongList;
}

[Serializable]
public class SampleShelf
{
    public string? Name;
    public List<SampleLeaf?>? Leaves;
    public List<int>? Counts;
}

[Serializable]
public class SampleCellar
{
    public List<SampleShelf?>? Shelves;
    public SampleShelf?[]? Spare;
}

/// <summary>Written, then renamed in the stream, to give one stream two layouts of one class.</summary>
[Serializable]
public class LeafAndNode
{
    public SampleLeaf? First;
    public SampleNode? Second;
    public SampleLeaf? Third;
}

/// <summary>
/// Shares its field names with LeafAndNode and differs only in the type of Second. Both class names
/// have 11 letters, and SampleNode and SampleLeaf have 10 each, which meets the equal length that
/// Samples.Renamed demands.
/// </summary>
[Serializable]
public class LeafAndLeaf
{
    public SampleLeaf? First;
    public SampleLeaf? Second;
    public SampleLeaf? Third;
}

[Serializable]
public class SampleNestedLists
{
    public List<List<int>>? Lists;
}
