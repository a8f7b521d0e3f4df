using System.Runtime.Serialization.Formatters.Binary;

namespace Tarnholt.Nrbf.Tests;

/// <summary>
/// The platform's own binary formatter is an independent implementation of the format: it must read what we
/// write, and we must read what it writes.
/// </summary>
public class OracleTests
{
#pragma warning disable SYSLIB0011 // the obsolete formatter is exactly the reference we want here
    private static readonly BinaryFormatter Formatter = new();

    [Theory]
    [MemberData(nameof(Samples.Names), MemberType = typeof(Samples))]
    public void TheFormatterReadsWhatWeWrite(string name)
    {
        var graph = Samples.Make(name);
        var back = Formatter.Deserialize(new MemoryStream(Samples.Write(graph)));
        GraphAssert.Equal(graph, back);
    }

    [Theory]
    [MemberData(nameof(Samples.Names), MemberType = typeof(Samples))]
    public void WeReadWhatTheFormatterWrites(string name)
    {
        var graph = Samples.Make(name);
        using var stream = new MemoryStream();
        Formatter.Serialize(stream, graph);
        GraphAssert.Equal(graph, Samples.Read<SampleRoot>(stream.ToArray()));
    }
#pragma warning restore SYSLIB0011
}
