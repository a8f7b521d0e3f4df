/*
 * Checks how NrbfReader behaves at its limits: classes it may not build, a root of the wrong type,
 * bytes after the message, a bad list of types and input in no valid form. A problem in the stream
 * ends in NrbfFormatException, while a mistake in the caller's list is an ArgumentException.
 */
namespace Tarnholt.Nrbf.Tests;

/// <summary>What the reader will not build, and where it stops.</summary>
public class RefusalTests
{
    [Fact]
    public void AClassOutsideTheAllowedListIsNeverBuilt()
    {
        var bytes = Samples.Write(Samples.Full());
        // The root is allowed and only SampleLeaf is left out, so the refusal must come from a
        // class deeper in the graph.
        var e = Assert.Throws<NrbfFormatException>(() => Samples.Read<SampleRoot>(bytes, [typeof(SampleRoot), typeof(SampleBase), typeof(SampleDerived)]));
        Assert.Contains(typeof(SampleLeaf).FullName!, e.Message);
        Assert.Throws<NrbfFormatException>(() => Samples.Read<SampleRoot>(bytes, []));
    }

    [Fact]
    public void ARootOfAnotherClassIsRefusedButAnUntypedReadTakesAnyAllowedRoot()
    {
        var bytes = Samples.Write(new SampleLeaf { Id = 4 });
        // SampleLeaf is an allowed class, as the untyped read below shows; only the requested root
        // type is wrong.
        Assert.Throws<NrbfFormatException>(() => Samples.Read<SampleRoot>(bytes));
        var root = NrbfReader.Read(new MemoryStream(bytes), Samples.Allowed);
        Assert.Equal(4, Assert.IsType<SampleLeaf>(root).Id);
    }

    [Fact]
    public void ReadingStopsAtTheMessageEnd()
    {
        var message = Samples.Write(new SampleLeaf { Id = 1 });
        var stream = new MemoryStream([.. message, 0xFF, 0xFE, 0xFD]);
        NrbfReader.Read(stream, Samples.Allowed);
        // The three extra bytes must stay unread, so that a caller can go on from the end of the
        // message.
        Assert.Equal(message.Length, stream.Position);
    }

    public static TheoryData<string> BadAllowedLists() => ["a null", "an open type parameter"];

    [Theory]
    [MemberData(nameof(BadAllowedLists))]
    public void ABadListOfAllowedTypesIsTheCallersMistakeToldBeforeReading(string bad)
    {
        // The generic argument of List<> is its bare type parameter, which has no instances.
        Type odd = bad == "a null" ? null! : typeof(List<>).GetGenericArguments()[0];
        var stream = new MemoryStream(Samples.Write(new SampleLeaf { Id = 1 }));
        var e = Assert.Throws<ArgumentException>(() => NrbfReader.Read(stream, [typeof(SampleLeaf), odd]));
        Assert.Equal("allowedTypes", e.ParamName);
        // Position 0 shows that the list was checked before a byte was read.
        Assert.Equal(0, stream.Position);
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 0 })]
    [InlineData(new byte[] { 0x7B, 0x22, 0x61, 0x22, 0x3A, 0x31, 0x7D })]
    [InlineData(new byte[] { 0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 11 })]
    public void ForeignOrEmptyInputEndsInTheReadersException(byte[] bytes)
    {
        // Assert.Throws wants this exact type, so an end-of-stream error escaping from a short
        // read would fail the test.
        Assert.Throws<NrbfFormatException>(() => NrbfReader.Read(new MemoryStream(bytes), Samples.Allowed));
    }
}
