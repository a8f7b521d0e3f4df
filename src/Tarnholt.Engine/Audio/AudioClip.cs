namespace Tarnholt.Engine;

/// <summary>
/// A sound: interleaved 16-bit samples at a rate, with one or two channels. Clips read from files keep
/// only their header until something asks for the samples, so a long track costs nothing until played.
/// </summary>
public sealed class AudioClip
{
    private Func<short[]>? decode;
    private short[]? samples;

    public AudioClip(string name, short[] samples, int channels, int sampleRate)
        : this(name, channels, sampleRate, samples.Length / Math.Max(1, channels), null) => this.samples = samples;

    internal AudioClip(string name, int channels, int sampleRate, long frames, Func<short[]>? decode)
    {
        if (channels is < 1 or > 2) throw new ArgumentException($"A clip has one or two channels, not {channels}.");
        if (sampleRate <= 0) throw new ArgumentException("A clip's sample rate must be positive.");
        Name = name;
        Channels = channels;
        SampleRate = sampleRate;
        Frames = Math.Max(0, frames);
        this.decode = decode;
    }

    public string Name { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>Samples per channel.</summary>
    public long Frames { get; }

    public float Length => Frames / (float)SampleRate;

    /// <summary>The interleaved samples, decoded on first use.</summary>
    public short[] Samples
    {
        get
        {
            if (samples is null)
            {
                samples = decode?.Invoke() ?? Array.Empty<short>();
                decode = null;
            }
            return samples;
        }
    }

    public bool IsDecoded => samples is not null;

    /// <summary>A clip made in code from samples in -1..1 (clipped beyond).</summary>
    public static AudioClip FromFloats(string name, ReadOnlySpan<float> samples, int channels, int sampleRate)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * 32767f), -32768f, 32767f);
        return new AudioClip(name, pcm, channels, sampleRate);
    }

    public override string ToString() => $"{Name} ({Length:0.00} s)";
}
