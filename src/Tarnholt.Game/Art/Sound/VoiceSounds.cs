namespace Tarnholt.Game.Art;

/// <summary>
/// The warriors' spoken lines, made by a small formant speaker: made-up syllables of the Zone's radio slang,
/// so every group sounds like people talking without needing words in any one language. The line kind sets
/// the delivery: shouts to attack, calm words to move, a scream in agony.
/// </summary>
public static class VoiceSounds
{
    public const int ClipsPerKind = 3;

    private static readonly (float F1, float F2, float F3)[] Vowels =
    {
        (730, 1090, 2440), (530, 1840, 2480), (270, 2290, 3010), (570, 840, 2410), (300, 870, 2240),
    };

    /// <summary>Delivery of each line kind: pitch factor, syllables, pitch slope over the line and loudness push.</summary>
    private static (float Pitch, int MinSyl, int MaxSyl, float Slope, float Push) Delivery(string kind) => kind switch
    {
        "Attack" => (1.4f, 2, 3, 0.15f, 3f),
        "Move" => (1f, 2, 4, -0.15f, 1.5f),
        "Spawn" => (1.05f, 3, 5, -0.05f, 1.5f),
        "Kill" => (1.3f, 2, 3, 0.25f, 2.5f),
        "FriendDie" => (1.2f, 2, 4, -0.35f, 2f),
        "Capture" => (1.1f, 3, 4, 0.05f, 2f),
        _ => (1f, 2, 3, 0f, 1.5f),
    };

    public static SoundRecipe Line(int voice, string kind, int index)
    {
        var v = VoiceProfile.Of(voice);
        string path = SoundPaths.InSet(SoundPaths.Voice(voice, kind), index);
        uint seed = ArtHash.Mix(voice * 31 + index, Array.IndexOf(SoundPaths.VoiceKinds, kind), 41);
        if (kind == "Agony") return Scream(path, v, seed);
        var d = Delivery(kind);
        int syllables = d.MinSyl + new SoundNoise(seed + 5).Pick(d.MaxSyl - d.MinSyl + 1);
        var speech = Plan(v, 0.05f, syllables, d.Pitch, d.Slope, seed);
        return new(path, speech.End + 0.2f, 0.8f, w =>
        {
            Speak(w, v, speech, seed);
            Radio(w, v, speech.End, seed, d.Push);
        });
    }

    /// <summary>
    /// Lays out made-up syllables from <paramref name="at"/>: where each consonant and vowel falls and at
    /// which pitch. The pitch follows a slope over the line and sinks at its end, as speech does.
    /// </summary>
    public static Speech Plan(VoiceProfile v, float at, int syllables, float pitchFactor, float slope, uint seed)
    {
        var rng = new SoundNoise(seed);
        var list = new List<Syllable>();
        float t = at;
        for (int s = 0; s < syllables; s++)
        {
            float progress = syllables == 1 ? 0f : s / (float)(syllables - 1);
            float f0 = v.Pitch * pitchFactor * (1f + slope * (progress - 0.5f)) * rng.Range(0.94f, 1.08f);
            int consonant = rng.Pick(5);
            float strength = rng.Range(0.6f, 1f), len = v.Syllable * rng.Range(0.8f, 1.5f) * (s == syllables - 1 ? 1.4f : 1f);
            float vowelAt = t + ConsonantLength(consonant);
            list.Add(new(consonant, strength, t, vowelAt, len, f0, s == syllables - 1 ? -0.12f : 0.03f, rng.Pick(Vowels.Length)));
            t = vowelAt + len + v.Syllable * rng.Range(0.05f, 0.3f);
        }
        return new(list, t);
    }

    public static void Speak(Wave w, VoiceProfile v, Speech speech, uint seed)
    {
        for (int i = 0; i < speech.Syllables.Count; i++)
        {
            var s = speech.Syllables[i];
            Consonant(w, s.At, s.Consonant, s.Strength, seed + (uint)i * 7);
            Vowel(w, s.VowelAt, s.Length, s.Pitch, s.Glide, Vowels[s.Vowel], v, seed + (uint)i * 13);
        }
    }

    private static float ConsonantLength(int kind) => kind switch { 0 => 0.03f, 1 => 0.07f, 2 => 0.08f, 3 => 0.045f, _ => 0.01f };

    /// <summary>A voiced vowel: a buzzing glottal source through three formant bands.</summary>
    private static void Vowel(Wave w, float at, float length, float f0, float glide, (float F1, float F2, float F3) vowel, VoiceProfile v, uint seed)
    {
        var src = new Wave(length);
        src.Tone(0f, length, t => f0 * (1f + glide * t / length) * (1f + 0.012f * MathF.Sin(t * 31f)), Wave.Saw, Envelope.Swell(0.015f, 0.035f, length));
        src.Noise(0f, length, Envelope.Swell(0.015f, 0.035f, length), v.Breath, seed);
        Formants(w, at, src, vowel, v.Formant, 1f);
    }

    /// <summary>The source through the vowel's three formant bands; a lower sharpness gives a rawer, wider sound.</summary>
    private static void Formants(Wave w, float at, Wave source, (float F1, float F2, float F3) vowel, float scale, float sharpness)
    {
        foreach (var (f, q, gain) in new[] { (vowel.F1, 5f, 1f), (vowel.F2, 8f, 0.55f), (vowel.F3, 10f, 0.25f) })
            w.Mix(source.Copy().Filter(Biquad.BandPass(f * scale, q * sharpness)), at, gain * 3f);
    }

    /// <summary>A consonant before a vowel: stop burst, hiss, hush, hum, or none.</summary>
    private static void Consonant(Wave w, float at, int kind, float strength, uint seed)
    {
        switch (kind)
        {
            case 0: w.NoiseBand(at, 0.04f, Envelope.Hit(0.008f), 3200f, 1.5f, 1.2f * strength, seed); break;
            case 1: w.NoiseBand(at, 0.08f, Envelope.Swell(0.02f, 0.02f, 0.08f), 5200f, 2f, 0.7f * strength, seed); break;
            case 2: w.NoiseBand(at, 0.09f, Envelope.Swell(0.02f, 0.02f, 0.09f), 2500f, 2f, 0.7f * strength, seed); break;
            case 3: w.Tone(at, 0.05f, _ => 140f, Wave.Sine, Envelope.Swell(0.01f, 0.01f, 0.05f), 0.25f * strength); break;
        }
    }

    /// <summary>A cry of pain: one long vowel whose pitch jumps and breaks, with no radio in the way.</summary>
    private static SoundRecipe Scream(string path, VoiceProfile v, uint seed)
    {
        var rng = new SoundNoise(seed);
        float length = rng.Range(0.6f, 1.0f), f0 = v.Pitch * rng.Range(2f, 2.6f);
        var vowel = Vowels[rng.Pick(2) == 0 ? 0 : 3];
        return new(path, length + 0.1f, 0.85f, w =>
        {
            var src = new Wave(length);
            src.Tone(0f, length, t => f0 * (1f + 0.35f * MathF.Sin(MathF.PI * t / length) - 0.3f * t / length) * (1f + 0.03f * MathF.Sin(t * 47f)),
                Wave.Saw, Envelope.Swell(0.04f, 0.25f, length));
            src.Noise(0f, length, Envelope.Swell(0.04f, 0.25f, length), 0.3f + v.Breath, seed);
            Formants(w, 0.02f, src, vowel, v.Formant * 1.08f, 0.8f);
            w.Drive(2f);
        });
    }

    /// <summary>The field radio: a narrow band, clipping, and the squelch when the talker lets go.</summary>
    public static void Radio(Wave w, VoiceProfile v, float end, uint seed, float push)
    {
        if (v.Radio <= 0f)
        {
            w.Drive(1f + push * 0.3f);
            return;
        }
        w.Filter(Biquad.HighPass(320f)).Filter(Biquad.LowPass(3300f)).Drive(1f + push * v.Radio);
        w.Noise(0f, w.Seconds, _ => 1f, 0.015f * v.Radio, seed + 99, 4000f);
        w.Noise(end + 0.01f, 0.09f, Envelope.Hit(0.03f), 0.35f * v.Radio, seed + 98, 3000f);
    }
}
