using System.Buffers.Binary;

namespace Tarnholt.Engine;

/// <summary>
/// What a clip needs to know of an Ogg Vorbis file before it is decoded: channels and sample rate from the
/// identification header on the first page, the length from the granule position of the last page. Reading
/// the two ends of the file costs a few microseconds; opening a full decoder for it costs a millisecond or
/// more a file, which a squad's voice set of some twenty lines turned into a stall on arrival.
/// </summary>
public static class OggHeader
{
    private const int PageHeader = 27;
    private const int TailBytes = 64 * 1024;

    /// <summary>False when the file is not a plain single-stream Ogg Vorbis file; the caller then asks a decoder.</summary>
    public static bool TryRead(string file, out int channels, out int sampleRate, out long frames)
    {
        channels = sampleRate = 0;
        frames = 0;
        using var s = File.OpenRead(file);
        Span<byte> head = stackalloc byte[PageHeader + 255 + 30];
        int read = s.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        if (read < PageHeader || !IsPage(head) || (head[5] & 0x02) == 0) return false;
        uint serial = BinaryPrimitives.ReadUInt32LittleEndian(head[14..]);
        int segments = head[26];
        int packet = PageHeader + segments;
        // The identification packet: type 1, "vorbis", version 0, channels, rate.
        if (read < packet + 16 || head[packet] != 1 || !head.Slice(packet + 1, 6).SequenceEqual("vorbis"u8)) return false;
        if (BinaryPrimitives.ReadUInt32LittleEndian(head[(packet + 7)..]) != 0) return false;
        channels = head[packet + 11];
        sampleRate = (int)BinaryPrimitives.ReadUInt32LittleEndian(head[(packet + 12)..]);
        if (channels < 1 || sampleRate <= 0) return false;

        long length = s.Length;
        int tail = (int)Math.Min(length, TailBytes);
        var end = new byte[tail];
        s.Seek(length - tail, SeekOrigin.Begin);
        if (s.ReadAtLeast(end, tail, throwOnEndOfStream: false) != tail) return false;
        for (int at = tail - PageHeader; at >= 0; at--)
        {
            var page = end.AsSpan(at);
            if (!IsPage(page) || BinaryPrimitives.ReadUInt32LittleEndian(page[14..]) != serial) continue;
            if ((page[5] & 0x04) == 0) return false;
            long granule = BinaryPrimitives.ReadInt64LittleEndian(page[6..]);
            if (granule <= 0) return false;
            frames = granule;
            return true;
        }
        return false;
    }

    private static bool IsPage(ReadOnlySpan<byte> b) => b.Length >= PageHeader && b[0] == 'O' && b[1] == 'g' && b[2] == 'g' && b[3] == 'S' && b[4] == 0;
}
