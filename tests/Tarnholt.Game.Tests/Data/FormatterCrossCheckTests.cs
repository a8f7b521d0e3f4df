/*
 * Compares the game's own binary reader and writer with the platform's formatter in both
 * directions. Make supplies a fresh or filled record for each graph name; one test writes with
 * NrbfWriter and reads with the formatter, the other does the reverse, and RecordGraph compares
 * the results.
 */
using System.Runtime.Serialization.Formatters.Binary;
using Tarnholt.Game.Data;
using Tarnholt.Nrbf;

namespace Tarnholt.Game.Tests.Data;

/// <summary>
/// The platform's binary formatter, an independent implementation of the format, reads the game's saves and
/// profiles as we write them, and we read its files of the same records.
/// </summary>
public class FormatterCrossCheckTests
{
#pragma warning disable SYSLIB0011 // the obsolete formatter is exactly the reference we want here
    private static readonly BinaryFormatter Formatter = new();

    public static TheoryData<string> Graphs => new() { "new game", "full game", "new profile", "full profile" };

    /// <summary>
    /// Pairs each graph with the types NrbfReader is given for it; saves and profiles have separate
    /// lists.
    /// </summary>
    private static (object Graph, IReadOnlyList<Type> Allowed) Make(string name) => name switch
    {
        "new game" => (new savedata_class(), RecordTypes.Save),
        "full game" => (SampleRecords.FullGame(), RecordTypes.Save),
        "new profile" => (new profile_data(), RecordTypes.Profile),
        _ => (SampleRecords.FullProfile(), RecordTypes.Profile),
    };

    [Theory]
    [MemberData(nameof(Graphs))]
    public void TheFormatterReadsOurFilesEqualFieldByField(string name)
    {
        var (graph, _) = Make(name);
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, graph);
        // Writing leaves the position at the end, so the stream must be rewound before it is read.
        stream.Position = 0;

        var back = Formatter.Deserialize(stream);

        RecordGraph.AssertEqual(graph, back);
        if (name == "full game" && back is savedata_class game)
        {
            // Field equality cannot tell a shared object from two equal copies, so identity is
            // checked separately: these two squads must still hold one and the same inventory.
            Assert.Same(game.ArraySector[5].array_squades[0].Inventory, game.ArraySector[6].array_squades[0].Inventory);
        }
    }

    [Theory]
    [MemberData(nameof(Graphs))]
    public void WeReadTheFormattersFilesEqualFieldByField(string name)
    {
        var (graph, allowed) = Make(name);
        using var stream = new MemoryStream();
        Formatter.Serialize(stream, graph);
        stream.Position = 0;

        var back = NrbfReader.Read(stream, allowed);

        RecordGraph.AssertEqual(graph, back);
    }
#pragma warning restore SYSLIB0011
}
