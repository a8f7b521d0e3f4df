using Tarnholt.Engine;
using Tarnholt.Game.Art;

namespace Tarnholt.Tools.Voices;

/// <summary>
/// Puts a spoken line on the squad radio: trims the silence around it, narrows it to the radio's band,
/// pushes it a little into saturation, lays a faint hiss under it and the squelch at the end.
/// </summary>
internal static class FieldRadio
{
    private const float Peak = 0.7f;

    public static AudioClip Apply(string name, AudioClip spoken, VoiceCast cast, int seed)
    {
        if (spoken.SampleRate != Wave.Rate) throw new InvalidDataException($"espeak-ng wrote {spoken.SampleRate} Hz, expected {Wave.Rate}");
        var voice = Trim(spoken.Samples);
        int lead = Wave.Rate / 25, squelch = Wave.Rate / 12;
        var w = new float[lead + voice.Length + squelch];
        var low = Biquad.HighPass(cast.BandLow);
        var high = Biquad.LowPass(cast.BandHigh);
        for (int i = 0; i < voice.Length; i++) w[lead + i] = MathF.Tanh(1.8f * high.Process(low.Process(voice[i] / 32768f)));
        Normalise(w);
        var rng = new Random(seed);
        for (int i = 0; i < w.Length; i++) w[i] += cast.Hiss * (float)(rng.NextDouble() * 2 - 1);
        int end = lead + voice.Length;
        for (int i = 0; i < squelch; i++) w[end + i] += 0.18f * MathF.Exp(-i / (squelch * 0.25f)) * (float)(rng.NextDouble() * 2 - 1);
        Normalise(w);
        return AudioClip.FromFloats(name, w, 1, Wave.Rate);
    }

    /// <summary>The samples from the first to the last one above a whisper.</summary>
    private static short[] Trim(short[] s)
    {
        const int threshold = 300;
        int first = Array.FindIndex(s, v => Math.Abs((int)v) > threshold);
        int last = Array.FindLastIndex(s, v => Math.Abs((int)v) > threshold);
        if (first < 0) throw new InvalidDataException("espeak-ng wrote silence");
        return s[first..(last + 1)];
    }

    private static void Normalise(float[] w)
    {
        float peak = w.Max(MathF.Abs);
        if (peak <= 0f) return;
        for (int i = 0; i < w.Length; i++) w[i] *= Peak / peak;
    }
}
