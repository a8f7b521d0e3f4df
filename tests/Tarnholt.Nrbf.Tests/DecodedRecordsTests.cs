using System.Formats.Nrbf;

namespace Tarnholt.Nrbf.Tests;

/// <summary>
/// The decoder's record map, emptied after each read so that its records die young. A decoder that moved its
/// map would still read right; these say whether the reader still reaches it, and that it touches nothing else.
/// </summary>
public class DecodedRecordsTests
{
    [Fact]
    public void TheDecodersOwnMapIsEmptied()
    {
        NrbfDecoder.Decode(new MemoryStream(Samples.Write(Samples.Full())), out var records);
        Assert.NotEmpty(records);
        Assert.True(DecodedRecords.Release(records));
        Assert.Empty(records);
    }

    [Fact]
    public void AMapOfAnyOtherClassIsLeftAlone()
    {
        NrbfDecoder.Decode(new MemoryStream(Samples.Write(Samples.Full())), out var records);
        var copy = new Dictionary<SerializationRecordId, SerializationRecord>(records);
        Assert.False(DecodedRecords.Release(copy));
        Assert.Equal(records.Count, copy.Count);
    }
}
