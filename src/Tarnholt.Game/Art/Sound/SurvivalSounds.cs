namespace Tarnholt.Game.Art;

/// <summary>
/// Survival's own sounds: the commander's opening words over the radio, the sting when the last squad falls,
/// and one spoken verdict per grade of the result, darker for fewer stars and with a fanfare for three.
/// </summary>
public static class SurvivalSounds
{
    // The voice of the base commander who speaks for survival games, the same in every one.
    private static readonly VoiceProfile Commander = new(96f, 1.02f, 0.11f, 0.08f, 0.75f);

    public static IEnumerable<SoundRecipe> All()
    {
        yield return Spoken(SoundPaths.SurvivalStart, 8, 1f, -0.1f, 2f, 91, fanfare: false);
        yield return new(SoundPaths.SurvivalGameOver, 2.6f, 0.8f, Sting);
        for (int stars = 0; stars <= 3; stars++)
        {
            // Fewer stars: lower and falling; more: higher and rising.
            float pitch = 0.85f + 0.12f * stars, slope = -0.35f + 0.2f * stars;
            yield return Spoken(SoundPaths.SurvivalGrade(stars), 5 + stars, pitch, slope, 1.5f + 0.4f * stars, 92 + stars, fanfare: stars == 3);
        }
    }

    private static SoundRecipe Spoken(string path, int syllables, float pitch, float slope, float push, int salt, bool fanfare)
    {
        uint seed = ArtHash.Mix(salt, syllables, 83);
        float start = fanfare ? 0.9f : 0.05f;
        var speech = VoiceSounds.Plan(Commander, start, syllables, pitch, slope, seed);
        return new(path, speech.End + 0.4f, 0.8f, w =>
        {
            if (fanfare)
            {
                var brass = new Wave(start);
                int[] notes = [67, 72, 76, 79];
                for (int i = 0; i < notes.Length; i++) brass.Note(i * 0.16f, i == notes.Length - 1 ? 0.5f : 0.18f, MusicSounds.Frequency(notes[i]), Wave.Saw, 0.35f);
                w.Mix(brass.LowPass(2200f), 0f);
            }
            var talk = new Wave(w.Seconds);
            VoiceSounds.Speak(talk, Commander, speech, seed);
            VoiceSounds.Radio(talk, Commander, speech.End, seed, push);
            w.Mix(talk, 0f);
        });
    }

    /// <summary>Three falling low notes over a drum roll that dies away.</summary>
    private static void Sting(Wave w)
    {
        int[] notes = [57, 53, 50];
        for (int i = 0; i < notes.Length; i++) w.Note(i * 0.45f, i == notes.Length - 1 ? 1.6f : 0.5f, MusicSounds.Frequency(notes[i]), Wave.Triangle, 0.5f);
        for (int h = 0; h < 10; h++) InterfaceSounds.Boom(w, h * 0.09f, 0.4f + 0.06f * (10 - h), (uint)(400 + h));
        w.LowPass(1800f);
    }
}
