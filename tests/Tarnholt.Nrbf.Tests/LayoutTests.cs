/*
 * Checks the reader on streams that do not match the reading classes, and on arrays and lists from
 * two different writers. Mismatched streams are made by writing a graph and then swapping names in
 * its bytes with Samples.Renamed. The expected graph is adjusted to what can still come through,
 * and GraphAssert compares it with the result. Where the writer matters, Write chooses between our
 * own and the platform's formatter.
 */
using System.Runtime.Serialization.Formatters.Binary;

namespace Tarnholt.Nrbf.Tests;

/// <summary>
/// Streams whose class layouts differ from the classes that read them, and values of every kind a record can
/// hold: the reader matches each layout once and fills every record of it from that match.
/// </summary>
public class LayoutTests
{
#pragma warning disable SYSLIB0011 // the obsolete formatter is an independent writer of the same format
    private static readonly BinaryFormatter Formatter = new();

    /// <summary>
    /// The reader refuses classes that are not listed, so a sample class added to these tests
    /// belongs here too.
    /// </summary>
    private static readonly Type[] Allowed =
    [
        .. Samples.Allowed, typeof(SampleArrays), typeof(SampleShelf), typeof(SampleCellar), typeof(LeafAndNode), typeof(LeafAndLeaf),
        typeof(SampleNestedLists),
    ];

    [Fact]
    public void AMemberRenamedInTheStreamIsSkippedAndTheFieldItFilledStaysEmpty()
    {
        var graph = Samples.Full();
        // Label and Title have the same length, so the length stored before the name in the stream
        // stays right.
        var back = Samples.Read<SampleRoot>(Samples.Renamed(Samples.Write(graph), "Label", "Title"));
        SampleLeaf?[] leaves = [graph.Child, .. graph.Leaves!, .. graph.LeafArray!];
        // The labels are cleared only after the graph was written, so the stream still carries
        // them and the reader has something to skip.
        foreach (var leaf in leaves)
            if (leaf != null) leaf.Label = null;
        GraphAssert.Equal(graph, back);
    }

    [Fact]
    public void OneClassUnderTwoLayoutsInOneStreamFillsEachRecordFromItsOwnLayout()
    {
        // The second class's layout lacks every member of the first and holds two it does not have.
        var graph = new LeafAndNode
        {
            First = new SampleLeaf { Id = 1, Label = "first", Weight = 2f },
            Second = new SampleNode { Value = 7, Next = new SampleNode { Value = 8 } },
            Third = new SampleLeaf { Id = 3, Label = "third" },
        };
        // Both swaps keep the length of the name. The root now reads as LeafAndLeaf, and both
        // nodes claim to be a SampleLeaf while keeping the members of SampleNode. With Value and
        // Next skipped, Second comes back as an empty leaf. Third follows it in the first layout
        // again, so a reader that stuck to the last layout seen would lose its Id and Label.
        var bytes = Samples.Renamed(Samples.Renamed(Samples.Write(graph), "LeafAndNode", "LeafAndLeaf"), "SampleNode", "SampleLeaf");
        var back = Samples.Read<LeafAndLeaf>(bytes, Allowed);
        GraphAssert.Equal(new LeafAndLeaf { First = graph.First, Second = new SampleLeaf(), Third = graph.Third }, back);
    }

    public static TheoryData<string> Writers => ["ours", "the formatter"];

    [Theory]
    [MemberData(nameof(Writers))]
    public void ArraysAndListsOfEveryElementKindReadBack(string writer)
    {
        // The values sit at the ends of their types' ranges where possible, with null entries, an
        // empty string and an empty list among them. Bases mixes a derived object, a base object
        // and null in one array.
        var graph = new SampleArrays
        {
            Bytes = [0, 255, 7], SignedBytes = [sbyte.MinValue, -1, sbyte.MaxValue], Shorts = [short.MinValue, 3],
            UnsignedShorts = [ushort.MaxValue, 0], Ints = [int.MinValue, 0, int.MaxValue], UnsignedInts = [uint.MaxValue],
            Longs = [long.MinValue, -1], UnsignedLongs = [ulong.MaxValue, 1], Floats = [float.Epsilon, -0f], Doubles = [double.MaxValue, 0.1],
            Bools = [true, false], Strings = ["ё", null, ""], Leaves = [new SampleLeaf { Id = 1 }, null],
            Bases = [new SampleDerived { Extra = "d", Slots = [4] }, new SampleBase { BaseValue = 2 }, null],
            ByteList = [1, 2], LongList = [long.MaxValue], DoubleList = [-2.5], BoolList = [false, true, true], UnsignedLongList = [],
        };
        GraphAssert.Equal(graph, Samples.Read<SampleArrays>(Write(graph, writer), Allowed));
    }

    [Theory]
    [MemberData(nameof(Writers))]
    public void ListsOfRecordsHoldingListsReadBackWithTheirSharing(string writer)
    {
        // This leaf lies in two shelves, and the top shelf is in both Shelves and Spare, so
        // GraphAssert demands one object for each on reading. The bare shelf leaves its lists
        // unset while others hold empty ones, and the two must not be confused.
        var shared = new SampleLeaf { Id = 5, Label = "in two shelves" };
        var top = new SampleShelf { Name = "top", Leaves = [shared, null, new SampleLeaf { Id = 6 }], Counts = [1, 2] };
        var graph = new SampleCellar
        {
            Shelves = [top, null, new SampleShelf { Name = "bare" }, new SampleShelf { Leaves = [shared], Counts = [] }],
            Spare = [top, new SampleShelf { Leaves = [] }],
        };
        GraphAssert.Equal(graph, Samples.Read<SampleCellar>(Write(graph, writer), Allowed));
    }

    [Fact]
    public void ARecordHoldingListsOfListsIsRefusedAsAStream()
    {
        using var stream = new MemoryStream();
        Formatter.Serialize(stream, new SampleNestedLists { Lists = [[1, 2], []] });
        // The class is on the allowed list, so the refusal comes from its nested lists and not
        // from a missing permission.
        Assert.Throws<NrbfFormatException>(() => Samples.Read<SampleNestedLists>(stream.ToArray(), Allowed));
    }

    private static byte[] Write(object graph, string writer)
    {
        // Any name other than "ours" goes to the formatter, so a new writer needs its own branch
        // here.
        if (writer == "ours") return Samples.Write(graph);
        using var stream = new MemoryStream();
        Formatter.Serialize(stream, graph);
        return stream.ToArray();
    }
#pragma warning restore SYSLIB0011
}
