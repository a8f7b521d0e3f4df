namespace Tarnholt.Game.Art;

/// <summary>
/// A mono sound being made, as floats at <see cref="Rate"/>: oscillators, noise and filters add into it, and
/// <see cref="Finish"/> turns it into 16-bit samples at a fixed peak so every clip sits at a sane level.
/// </summary>
public sealed class Wave
{
    public const int Rate = 22050;

    public Wave(float seconds) => Data = new float[SamplesFor(seconds)];

    public float[] Data { get; }
    public float Seconds => Data.Length / (float)Rate;

    public static int SamplesFor(float seconds) => Math.Max(1, (int)MathF.Round(seconds * Rate));

    public static float Sine(float phase) => MathF.Sin(phase * MathF.Tau);
    public static float Saw(float phase) => 2f * phase - 1f;
    public static float Square(float phase) => phase < 0.5f ? 1f : -1f;
    public static float Triangle(float phase) => phase < 0.5f ? 4f * phase - 1f : 3f - 4f * phase;

    /// <summary>
    /// An oscillator from <paramref name="at"/> for <paramref name="seconds"/>: frequency and loudness follow
    /// functions of the time since its start, so sweeps, vibrato and envelopes are all one call.
    /// </summary>
    public Wave Tone(float at, float seconds, Func<float, float> frequency, Func<float, float> form, Func<float, float> envelope, float gain = 1f)
    {
        int start = (int)(at * Rate), n = (int)(seconds * Rate);
        float phase = 0f;
        for (int i = 0; i < n && start + i < Data.Length; i++)
        {
            float t = i / (float)Rate;
            if (start + i >= 0) Data[start + i] += form(phase) * envelope(t) * gain;
            phase += frequency(t) / Rate;
            phase -= MathF.Floor(phase);
        }
        return this;
    }

    /// <summary>
    /// Several steady oscillators under one envelope (a chord, a detuned pad): the same as one <see cref="Tone"/>
    /// per pitch, made in one pass since long pads are most of a music track's cost.
    /// </summary>
    public Wave Chorus(float at, float seconds, float[] frequencies, Func<float, float> form, Func<float, float> envelope, float gain)
    {
        int start = (int)(at * Rate), n = (int)(seconds * Rate);
        var phases = new float[frequencies.Length];
        for (int i = 0; i < n && start + i < Data.Length; i++)
        {
            float sum = 0f;
            for (int k = 0; k < phases.Length; k++)
            {
                sum += form(phases[k]);
                phases[k] += frequencies[k] / Rate;
                phases[k] -= MathF.Floor(phases[k]);
            }
            if (start + i >= 0) Data[start + i] += sum * envelope(i / (float)Rate) * gain;
        }
        return this;
    }

    /// <summary>A plain tone with a fixed pitch and an attack-decay envelope.</summary>
    public Wave Note(float at, float seconds, float frequency, Func<float, float> form, float gain, float attack = 0.005f) =>
        Tone(at, seconds, _ => frequency, form, Envelope.AttackDecay(attack, seconds), gain);

    /// <summary>Noise, optionally softened by a one-pole low-pass at <paramref name="cutoff"/> Hz (0 keeps it white).</summary>
    public Wave Noise(float at, float seconds, Func<float, float> envelope, float gain, uint seed, float cutoff = 0f)
    {
        var rng = new SoundNoise(seed);
        int start = (int)(at * Rate), n = (int)(seconds * Rate);
        // Softened noise comes out quieter; the lift keeps its loudness near the white noise's for one gain.
        float k = cutoff > 0 ? OnePole(cutoff) : 1f, y = 0f;
        for (int i = 0; i < n && start + i < Data.Length; i++)
        {
            y += k * (rng.Next() - y);
            if (start + i >= 0) Data[start + i] += y * envelope(i / (float)Rate) * gain * (cutoff > 0 ? 1.6f : 1f);
        }
        return this;
    }

    /// <summary>A burst of noise in one band: consonants, clicks, rustles.</summary>
    public Wave NoiseBand(float at, float seconds, Func<float, float> envelope, float frequency, float q, float gain, uint seed) =>
        Mix(new Wave(seconds).Noise(0f, seconds, envelope, 1f, seed).Filter(Biquad.BandPass(frequency, q)), at, gain);

    public Wave Copy()
    {
        var w = new Wave(Seconds);
        Array.Copy(Data, w.Data, Data.Length);
        return w;
    }

    /// <summary>Adds another wave at a time offset.</summary>
    public Wave Mix(Wave other, float at, float gain = 1f)
    {
        int start = (int)(at * Rate);
        for (int i = 0; i < other.Data.Length && start + i < Data.Length; i++)
            if (start + i >= 0) Data[start + i] += other.Data[i] * gain;
        return this;
    }

    public Wave LowPass(float cutoff)
    {
        float k = OnePole(cutoff), y = 0f;
        for (int i = 0; i < Data.Length; i++) Data[i] = y += k * (Data[i] - y);
        return this;
    }

    public Wave HighPass(float cutoff)
    {
        float k = OnePole(cutoff), low = 0f;
        for (int i = 0; i < Data.Length; i++)
        {
            low += k * (Data[i] - low);
            Data[i] -= low;
        }
        return this;
    }

    /// <summary>Runs every sample through the filter.</summary>
    public Wave Filter(Biquad filter)
    {
        for (int i = 0; i < Data.Length; i++) Data[i] = filter.Process(Data[i]);
        return this;
    }

    /// <summary>Soft clipping: a radio's or an amplifier's grit.</summary>
    public Wave Drive(float amount)
    {
        float norm = MathF.Tanh(amount);
        for (int i = 0; i < Data.Length; i++) Data[i] = MathF.Tanh(Data[i] * amount) / norm;
        return this;
    }

    /// <summary>A simple echo: delayed, quieter copies, for open spaces.</summary>
    public Wave Echo(float delay, float feedback)
    {
        int d = Math.Max(1, (int)(delay * Rate));
        for (int i = d; i < Data.Length; i++) Data[i] += Data[i - d] * feedback;
        return this;
    }

    public float Peak()
    {
        float p = 0f;
        foreach (float v in Data) p = MathF.Max(p, MathF.Abs(v));
        return p;
    }

    /// <summary>Scales to the peak, fades the first and last milliseconds so no clip starts or ends with a click.</summary>
    public short[] Finish(float peak)
    {
        int fade = Math.Min(Data.Length / 4, Rate / 200);
        for (int i = 0; i < fade; i++)
        {
            float g = i / (float)fade;
            Data[i] *= g;
            Data[^(i + 1)] *= g;
        }
        float p = Peak(), scale = p > 1e-9f ? peak / p : 0f;
        var s = new short[Data.Length];
        for (int i = 0; i < s.Length; i++) s[i] = (short)Math.Clamp((int)MathF.Round(Data[i] * scale * 32767f), -32767, 32767);
        return s;
    }

    private static float OnePole(float cutoff) => 1f - MathF.Exp(-MathF.Tau * cutoff / Rate);
}
