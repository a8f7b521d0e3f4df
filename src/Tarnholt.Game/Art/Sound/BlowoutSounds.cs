namespace Tarnholt.Game.Art;

/// <summary>
/// The blowout: loudspeaker announcements (coming, begun, over) in one announcer voice per band of sectors,
/// the long siren and the thunder of the black sky.
/// </summary>
public static class BlowoutSounds
{
    public static IEnumerable<SoundRecipe> All()
    {
        for (int phase = 0; phase < SoundPaths.BlowPhases.Length; phase++)
            for (int band = 0; band < SoundPaths.SectorBands; band++)
                yield return Announcement(phase, band);
        yield return new(SoundPaths.BlowSiren, 24f, 0.7f, Siren);
        yield return new(SoundPaths.BlowThunder, 6f, 0.9f, Thunder);
    }

    /// <summary>A signal to catch the ear (rising alarm, wailing tone or falling chime), then the announcer.</summary>
    private static SoundRecipe Announcement(int phase, int band)
    {
        var voice = new VoiceProfile(78f + band * 14f, 0.95f + band * 0.04f, 0.12f, 0.05f, 0.7f);
        uint seed = ArtHash.Mix(phase, band, 81);
        float signal = phase == 2 ? 0.9f : 1.4f;
        var speech = VoiceSounds.Plan(voice, signal + 0.15f, 6 + phase + band, 1f, -0.1f, seed);
        return new(SoundPaths.Blow(phase, band), speech.End + 0.6f, 0.8f, w =>
        {
            var alert = new Wave(signal);
            switch (phase)
            {
                case 0:
                    for (int i = 0; i < 4; i++) alert.Note(i * 0.33f, 0.3f, i % 2 == 0 ? 660f : 880f, Wave.Square, 0.3f, 0.01f);
                    break;
                case 1:
                    alert.Tone(0f, signal, t => 500f + 500f * MathF.Sin(MathF.PI * t / signal), Wave.Saw, Envelope.Swell(0.05f, 0.2f, signal), 0.35f);
                    break;
                default:
                    for (int i = 0; i < 3; i++) alert.Note(i * 0.22f, 0.5f, MusicSounds.Frequency(84 - i * 5), Wave.Triangle, 0.45f);
                    break;
            }
            w.Mix(alert.LowPass(2500f), 0f);
            var talk = new Wave(w.Seconds);
            VoiceSounds.Speak(talk, voice, speech, seed);
            VoiceSounds.Radio(talk, voice, speech.End, seed, 2f);
            w.Mix(talk.Echo(0.19f, 0.3f), 0f);
        });
    }

    /// <summary>A siren winding up and down, echoing over the sector.</summary>
    private static void Siren(Wave w)
    {
        static float Wail(float t) => 420f + 380f * (0.5f - 0.5f * MathF.Cos(MathF.Tau * t / 4f));
        var env = Envelope.Swell(1.5f, 2f, w.Seconds);
        w.Tone(0f, w.Seconds, Wail, Wave.Saw, env, 0.5f);
        w.Tone(0f, w.Seconds, t => 2f * Wail(t), Wave.Triangle, env, 0.15f);
        w.Filter(Biquad.LowPass(1800f)).Echo(0.37f, 0.35f);
    }

    /// <summary>Rolling thunder: cracks over a long low rumble.</summary>
    private static void Thunder(Wave w)
    {
        w.Noise(0f, 6f, t => MathF.Min(1f, t / 0.4f) * MathF.Exp(-t / 2.2f), 1f, 91, 140f);
        w.Tone(0f, 5f, t => 38f + 4f * MathF.Sin(t * 3f), Wave.Sine, Envelope.Swell(0.3f, 3f, 5f), 0.4f);
        var rng = new SoundNoise(92);
        for (int c = 0; c < 4; c++) w.Noise(rng.Range(0f, 2f), 0.6f, Envelope.Hit(0.12f), 0.5f, 93 + (uint)c, 1500f);
    }
}
