/*
 * Turns sound files into AudioClip objects for the resource store. Load picks the reader by
 * extension: ".ogg" goes to ReadOgg, and anything else is parsed as WAV from the whole file in
 * memory. WAV samples are copied out at once, while an OGG clip gets only its figures and a
 * delegate that runs DecodeOgg on the same path, so the file must still be there when that runs.
 * Both readers reject unusable content with InvalidDataException, which Load logs and turns into
 * null.
 */
using System.Buffers.Binary;
using NVorbis;

namespace Tarnholt.Engine;

/// <summary>Reads clips from WAV (16-bit PCM) and OGG Vorbis files, and registers that reading with a resource store.</summary>
public static class AudioFiles
{
    /// <summary>Lets the store load clips by path from ".ogg" or ".wav" files.</summary>
    public static void Register(ResourceStore store) => store.RegisterLoader(Load, ".ogg", ".wav");

    /// <summary>The clip in a file, or null (logged) when the file is not a sound this game can read.</summary>
    public static AudioClip? Load(string file)
    {
        try
        {
            var name = Path.GetFileNameWithoutExtension(file);
            return Path.GetExtension(file).Equals(".ogg", StringComparison.OrdinalIgnoreCase) ? ReadOgg(name, file) : ReadWav(name, File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read the sound '{file}': {e.Message}");
            return null;
        }
    }

    /// <summary>A WAV image with 16-bit PCM samples; anything else throws <see cref="InvalidDataException"/>.</summary>
    public static AudioClip ReadWav(string name, ReadOnlySpan<byte> data)
    {
        if (data.Length < 12 || !data[..4].SequenceEqual("RIFF"u8) || !data[8..12].SequenceEqual("WAVE"u8))
        {
            throw new InvalidDataException("not a RIFF WAVE file");
        }
        int channels = 0, rate = 0, bits = 0, format = 0;
        int pos = 12;
        // Walks the chunks in file order, skipping unknown ones. The "fmt " chunk must come before
        // "data", because the samples are checked against its values as soon as they are reached.
        while (pos + 8 <= data.Length)
        {
            var id = data.Slice(pos, 4);
            uint size = BinaryPrimitives.ReadUInt32LittleEndian(data[(pos + 4)..]);
            int body = pos + 8;
            // Compared as unsigned, so a declared size beyond the end of the data is cut to what
            // remains and can't turn negative: 4294967295 with 1000 bytes left gives 1000.
            int length = (int)Math.Min(size, (uint)(data.Length - body));
            if (id.SequenceEqual("fmt "u8) && length >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(data[body..]);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(data[(body + 2)..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(data[(body + 4)..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(data[(body + 14)..]);
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format != 1 || bits != 16 || channels is < 1 or > 2 || rate <= 0)
                {
                    throw new InvalidDataException($"only 16-bit PCM in one or two channels is read (format {format}, {bits} bits, {channels} channels)");
                }
                // A trailing odd byte is dropped: 5 bytes give 2 samples.
                var pcm = new short[length / 2];
                for (int i = 0; i < pcm.Length; i++) pcm[i] = BinaryPrimitives.ReadInt16LittleEndian(data[(body + i * 2)..]);
                return new AudioClip(name, pcm, channels, rate);
            }
            // Chunks are padded to an even length, so a 5-byte body advances 6.
            pos = body + length + (length & 1);
        }
        throw new InvalidDataException("no sample data");
    }

    private static AudioClip ReadOgg(string name, string file)
    {
        // The decoder is opened only when the quick header read declines the file; its figures
        // then replace whatever TryRead left in the out variables.
        if (!OggHeader.TryRead(file, out int channels, out int rate, out long frames))
        {
            using var header = new VorbisReader(file);
            channels = header.Channels;
            rate = header.SampleRate;
            frames = header.TotalSamples;
        }
        if (channels is < 1 or > 2) throw new InvalidDataException($"{channels} channels");
        return new AudioClip(name, channels, rate, frames * channels, () => DecodeOgg(file), exact: false);
    }

    private static short[] DecodeOgg(string file)
    {
        using var reader = new VorbisReader(file);
        // The total is only a starting capacity, capped before the cast to int; the list holds
        // what the decoder really returns.
        var result = new List<short>((int)Math.Min(int.MaxValue / 2, reader.TotalSamples * reader.Channels));
        var buffer = new float[4096 * reader.Channels];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
        {
            // Full scale 1.0 becomes 32767; a decoded peak of 1.2 would be 39320, so it is clamped
            // rather than wrapping to a negative sample.
            for (int i = 0; i < read; i++) result.Add((short)Math.Clamp(MathF.Round(buffer[i] * 32767f), -32768f, 32767f));
        }
        return result.ToArray();
    }
}
