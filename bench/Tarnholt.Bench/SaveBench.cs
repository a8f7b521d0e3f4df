using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using Tarnholt.Game.Data;
using Tarnholt.Nrbf;

namespace Tarnholt.Bench;

/// <summary>
/// Writing and reading a large save with our writer and reader, beside the platform's binary formatter on the
/// very same records.
/// </summary>
[MemoryDiagnoser]
public class SaveBench
{
#pragma warning disable SYSLIB0011 // the obsolete formatter is the yardstick, never used by the game
    private readonly BinaryFormatter formatter = new();
    private savedata_class data = null!;
    private byte[] ours = [];
    private byte[] theirs = [];
    private readonly MemoryStream sink = new();

    [GlobalSetup]
    public void Setup()
    {
        // Benchmarks run in a process of their own, which may not carry the bench project's runtime settings.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        data = LargeSave.Make();
        using var a = new MemoryStream();
        NrbfWriter.Write(a, data);
        ours = a.ToArray();
        using var b = new MemoryStream();
        formatter.Serialize(b, data);
        theirs = b.ToArray();
    }

    [Benchmark(Baseline = true)]
    public long FormatterWrite()
    {
        sink.SetLength(0);
        formatter.Serialize(sink, data);
        return sink.Length;
    }

    [Benchmark]
    public long NrbfWrite()
    {
        sink.SetLength(0);
        NrbfWriter.Write(sink, data);
        return sink.Length;
    }

    [Benchmark]
    public object FormatterRead() => formatter.Deserialize(new MemoryStream(theirs));

    [Benchmark]
    public object NrbfRead() => NrbfReader.Read<savedata_class>(new MemoryStream(ours), RecordTypes.Save);
    /// <summary>The platform decoder alone, which our read runs first: the floor of what our read can take.</summary>
    [Benchmark]
    public object PlatformDecodeOnly() => System.Formats.Nrbf.NrbfDecoder.Decode(new MemoryStream(ours));
#pragma warning restore SYSLIB0011
}
