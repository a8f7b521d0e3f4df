namespace Tarnholt.Game.Art;

/// <summary>
/// Mutant cries: an attack cry (barks, snarls, chitters, roars) and a death cry (a falling whine or groan)
/// for each of the thirteen voices, each voice with its own throat so a player can tell what is biting.
/// </summary>
public static class MutantSounds
{
    public const int ClipsPerKind = 2;

    public static readonly MutantVoice[] Voices =
    {
        new(900f, 0.1f, 0.2f, 0f, 3000f, 3, 0.3f),    // 0 squeaking rat
        new(320f, 0.3f, 0.1f, 0f, 1200f, 2, 0.3f),    // 1 barking dog
        new(110f, 0.9f, 0.15f, 0f, 600f, 3, -0.2f),   // 2 grunting tusker
        new(180f, 0.6f, 0.2f, 0f, 900f, 2, 0.6f),     // 3 squealing hog
        new(240f, 0.6f, 0.2f, 0f, 1000f, 1, 0.5f),    // 4 snarling wolf
        new(650f, 0.4f, 0.2f, 0.2f, 2400f, 6, 0.1f),  // 5 chittering crawler
        new(130f, 0.3f, 0.3f, 0.05f, 650f, 1, -0.3f), // 6 moaning ghoul
        new(950f, 0.2f, 0.25f, 0.4f, 2800f, 2, 0.5f), // 7 screeching leaper
        new(55f, 1f, 0.25f, 0f, 350f, 1, 0.2f),       // 8 roaring troll
        new(420f, 0.3f, 1f, 0.1f, 2600f, 1, 0.4f),    // 9 hissing cat
        new(300f, 0.1f, 0.1f, 0.05f, 900f, 1, 0.8f),  // 10 howler
        new(150f, 0.1f, 0.05f, 2.5f, 800f, 2, 0.6f),  // 11 eerie shade
        new(70f, 0.9f, 0.3f, 0.6f, 700f, 2, 0.3f),    // 12 ironback's metal roar
    };

    public static SoundRecipe Cry(int voice, string kind, int index)
    {
        var m = Voices[((voice % Voices.Length) + Voices.Length) % Voices.Length];
        bool death = kind == "Death";
        uint seed = ArtHash.Mix(voice, index, death ? 52 : 51);
        var shape = new SoundNoise(seed);
        float burst = death ? shape.Range(0.8f, 1.3f) : m.Bursts > 3 ? 0.06f : shape.Range(0.25f, 0.45f) / MathF.Max(1, m.Bursts * 0.6f);
        int bursts = death ? 1 : m.Bursts;
        float gap = burst * (death ? 0f : 0.5f);
        float length = bursts * (burst + gap) + 0.25f;
        return new(SoundPaths.InSet(SoundPaths.Mutant(voice, kind), index), length, 0.85f, w =>
        {
            // Drawn afresh on every render: a generator kept from outside would go on where the last render stopped.
            var rng = new SoundNoise(seed + 1);
            for (int b = 0; b < bursts; b++)
            {
                float slide = death ? -0.55f - 0.2f * rng.Unit() : m.Slide * rng.Range(0.7f, 1.3f);
                Throat(w, b * (burst + gap) + 0.02f, burst, m.Pitch * rng.Range(0.9f, 1.12f) * (death ? 1.15f : 1f), slide, m, seed + (uint)b * 17);
            }
            w.Drive(1.5f + m.Growl);
        });
    }

    /// <summary>One cry: a buzzing throat sliding in pitch, shaken by growl, ringing, breathing, through the mouth band.</summary>
    private static void Throat(Wave w, float at, float seconds, float pitch, float slide, MutantVoice m, uint seed)
    {
        var src = new Wave(seconds);
        var shake = new Wave(seconds).Noise(0f, seconds, _ => 1f, 1f, seed, 45f);
        float Frequency(float t) => pitch * (1f + slide * (t / seconds) - 0.5f * slide * (t / seconds) * (t / seconds))
            * (1f + m.Ring * 0.25f * MathF.Sin(MathF.Tau * pitch * 0.37f * t));
        var env = Envelope.Swell(MathF.Min(0.03f, seconds * 0.2f), seconds * 0.45f, seconds);
        src.Tone(0f, seconds, Frequency, Wave.Saw, env);
        for (int i = 0; i < src.Data.Length; i++) src.Data[i] *= 1f + m.Growl * shake.Data[i] * 1.5f;
        src.Noise(0f, seconds, env, m.Hiss * 0.8f, seed + 3, 6000f);
        var mouth = src.Copy().Filter(Biquad.BandPass(m.Mouth, 1.2f));
        w.Mix(mouth, at, 2.5f);
        w.Mix(src.Filter(Biquad.LowPass(m.Mouth * 2.5f)), at, 0.4f);
    }
}
