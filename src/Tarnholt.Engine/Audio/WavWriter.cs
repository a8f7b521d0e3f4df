/*
 * Builds a fixed 44-byte header in memory, then writes it and the clip's PCM bytes to the stream,
 * which stays open for the caller. WriteFile runs the same code on a stream supplied by
 * AtomicFile.
 */
using System.Buffers.Binary;

namespace Tarnholt.Engine;

/// <summary>Writes an <see cref="AudioClip"/> as a 16-bit PCM WAV file, so made sounds can be listened to outside the game.</summary>
public static class WavWriter
{
    public static void Write(Stream stream, AudioClip clip)
    {
        var pcm = clip.ToPcm16Bytes();
        var header = new byte[44];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own 8 bytes of id and size, hence 44 - 8 = 36 plus the
        // samples: 100 bytes of PCM give 136.
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(4), 36 + pcm.Length);
        "WAVEfmt "u8.CopyTo(header.AsSpan(8));
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(20), 1);  // plain PCM
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(22), (short)clip.Channels);
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(24), clip.SampleRate);
        // Bytes per second at two bytes a sample: 44100 Hz in stereo gives 176400.
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(28), clip.SampleRate * clip.Channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(32), (short)(clip.Channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(header.AsSpan(34), 16);
        "data"u8.CopyTo(header.AsSpan(36));
        BinaryPrimitives.WriteInt32LittleEndian(header.AsSpan(40), pcm.Length);
        stream.Write(header);
        stream.Write(pcm);
    }

    public static void WriteFile(string path, AudioClip clip) => AtomicFile.Write(path, s => Write(s, clip));
}
