namespace Tarnholt.Engine;

/// <summary>
/// A sound as mono 16-bit PCM. Clips made in code may render their samples on first use, so a game can
/// register hundreds of them at start and pay only for the ones it plays; the length is known up front.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<short[]> samples;

    public AudioClip(string name, int sampleRate, short[] samples)
        : this(name, sampleRate, samples.Length, () => samples)
    {
    }

    public AudioClip(string name, int sampleRate, int sampleCount, Func<short[]> render)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a sample rate.");
        if (sampleCount < 0) throw new ArgumentOutOfRangeException(nameof(sampleCount));
        Name = name;
        SampleRate = sampleRate;
        SampleCount = sampleCount;
        this.samples = new Lazy<short[]>(() =>
        {
            var s = render();
            if (s.Length != sampleCount) throw new InvalidOperationException($"Clip {name} rendered {s.Length} samples, not {sampleCount}.");
            return s;
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public int SampleRate { get; }
    public int Channels => 1;
    public int SampleCount { get; }

    /// <summary>Length in seconds.</summary>
    public float Length => SampleCount / (float)SampleRate;

    public bool IsRendered => samples.IsValueCreated;

    public short[] Samples => samples.Value;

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
}
