namespace Tarnholt.Engine;

/// <summary>
/// A sound as 16-bit PCM, mono or interleaved stereo. Clips made in code may render their samples on first
/// use, and clips read from files keep only their header until played, so a game can register hundreds of
/// them at start and pay only for the ones it plays; the length is known up front.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> samples;

    /// <summary>A mono clip of the given samples.</summary>
    public AudioClip(string name, int sampleRate, short[] samples)
        : this(name, sampleRate, samples.Length, () => samples)
    {
    }

    /// <summary>A mono clip whose samples are rendered on first use; the render must give exactly <paramref name="sampleCount"/>.</summary>
    public AudioClip(string name, int sampleRate, int sampleCount, Func<short[]> render)
        : this(name, 1, sampleRate, sampleCount, render, exact: true)
    {
    }

    /// <summary>A clip of interleaved samples in one or two channels.</summary>
    public AudioClip(string name, short[] samples, int channels, int sampleRate)
        : this(name, channels, sampleRate, samples.Length, () => samples, exact: true)
    {
    }

    /// <summary>A clip whose samples come later; a decoder that gives a few more or fewer than its header said is taken at its word.</summary>
    internal AudioClip(string name, int channels, int sampleRate, long sampleCount, Func<short[]> render, bool exact)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), $"A clip has one or two channels, not {channels}.");
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a sample rate.");
        if (sampleCount < 0 || sampleCount > int.MaxValue) throw new ArgumentOutOfRangeException(nameof(sampleCount));
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        SampleCount = (int)sampleCount;
        this.samples = new Lazy<short[]>(() =>
        {
            var s = render();
            if (exact && s.Length != SampleCount) throw new InvalidOperationException($"Clip {name} rendered {s.Length} samples, not {SampleCount}.");
            return s;
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels { get; }

    /// <summary>Samples over all channels (interleaved).</summary>
    public int SampleCount { get; }

    /// <summary>Samples per channel.</summary>
    public long Frames => SampleCount / Channels;

    /// <summary>Length in seconds.</summary>
    public float Length => Frames / (float)SampleRate;

    public bool IsRendered => samples.IsValueCreated;

    public short[] Samples => samples.Value;

    /// <summary>A clip made in code from samples in -1..1 (clipped beyond).</summary>
    public static AudioClip FromFloats(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32768f, 32767f);
        return new AudioClip(name, pcm, channels, sampleRate);
    }

    /// <summary>The samples as little-endian bytes, the layout sound devices and WAV files take.</summary>
    public byte[] ToPcm16Bytes()
    {
        var s = Samples;
        var bytes = new byte[s.Length * 2];
        for (int i = 0; i < s.Length; i++)
        {
            bytes[2 * i] = (byte)s[i];
            bytes[2 * i + 1] = (byte)(s[i] >> 8);
        }
        return bytes;
    }

    public override string ToString() => $"{Name} ({Length:0.00} s)";
}
