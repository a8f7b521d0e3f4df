/*
 * Builds recipes for day and night background clips, each pairing a path and a length with a
 * function that fills the wave. Both functions lay down Wind first and then add animal calls at
 * times drawn from a generator seeded by the clip's index. Odd and even indices get different
 * calls, so neighbouring clips in a set differ in content as well as in timing.
 */
namespace Tarnholt.Game.Art;

/// <summary>
/// The Zone's background: wind in every clip, birds and crows by day, crickets, owls and a far howl by
/// night. The sound manager plays one now and then, so each is a self-contained moment of eight seconds.
/// </summary>
public static class AmbientSounds
{
    public const int ClipsPerSet = 4;
    private const float Length = 8f;

    public static SoundRecipe Day(int index) => new(SoundPaths.InSet(SoundPaths.AmbientDay, index), Length, 0.5f, w =>
    {
        var rng = new SoundNoise(ArtHash.Mix(index, 61));
        // Wind has to come first because it ends by rescaling the whole buffer; calls added
        // earlier would be faded along with it.
        Wind(w, ArtHash.Mix(index, 62), 420f);
        int chirps = 6 + rng.Pick(8);
        float t = rng.Range(0.3f, 1.5f);
        // Starts stop half a second before the end so that the last chirp fits, which means a clip
        // may hold fewer chirps than planned.
        for (int i = 0; i < chirps && t < Length - 0.5f; i++, t += rng.Range(0.12f, 0.9f))
        {
            // The pitch glides from f to f * (1 + up) over the chirp: 3000 Hz with up = 0.2 ends
            // at 3600 Hz.
            float f = rng.Range(2600f, 4200f), up = rng.Range(-0.25f, 0.35f), len = rng.Range(0.05f, 0.14f);
            w.Tone(t, len, s => f * (1f + up * s / len), Wave.Sine, Envelope.Swell(0.01f, 0.03f, len), 0.35f);
        }
        if (index % 2 == 1)
            for (int c = 0; c < 2; c++)
            {
                float at = 4.5f + c * 0.55f;
                // The caw is made in a wave of its own so that the band-pass shapes it without
                // touching the wind and chirps.
                w.Mix(new Wave(0.35f).Tone(0f, 0.35f, s => 520f - 90f * s, Wave.Saw, Envelope.Swell(0.02f, 0.15f, 0.35f)).Filter(Biquad.BandPass(1300f, 2f)), at, 0.6f);
            }
    });

    public static SoundRecipe Night(int index) => new(SoundPaths.InSet(SoundPaths.AmbientNight, index), Length, 0.5f, w =>
    {
        var rng = new SoundNoise(ArtHash.Mix(index, 63));
        Wind(w, ArtHash.Mix(index, 64), 260f);
        float cricket = rng.Range(4000f, 4800f);
        // Gaps of at least 0.5 s keep the 0.3 s trills from overlapping. Cutting off the negative
        // half of a 28 Hz sine splits each trill into about eight pulses.
        for (float t = rng.Range(0f, 0.4f); t < Length - 0.4f; t += rng.Range(0.5f, 1.1f))
            w.Tone(t, 0.3f, _ => cricket, Wave.Sine, s => MathF.Max(0f, MathF.Sin(s * MathF.Tau * 28f)) * (1f - s / 0.3f), 0.12f);
        if (index % 2 == 0)
            for (int h = 0; h < 2; h++)
                w.Tone(2.5f + h * 0.45f, h == 0 ? 0.3f : 0.55f, s => 370f - 25f * s, Wave.Sine, Envelope.Swell(0.05f, 0.2f, h == 0 ? 0.3f : 0.55f), 0.3f);
        else
        {
            // The pitch arches from 380 Hz to about 620 Hz at 1.3 s and back, with a 2% vibrato.
            // Mixed in at 4.2 s, the call itself ends at 6.8 s, leaving room for echoes.
            var howl = new Wave(2.6f).Tone(0f, 2.6f, s => (380f + 240f * MathF.Sin(MathF.PI * s / 2.6f)) * (1f + 0.02f * MathF.Sin(s * 30f)), Wave.Triangle, Envelope.Swell(0.5f, 1.2f, 2.6f));
            w.Mix(howl.Echo(0.3f, 0.35f).LowPass(1400f), 4.2f, 0.22f);
        }
    });

    /// <summary>Wind: soft noise whose loudness and colour drift slowly.</summary>
    private static void Wind(Wave w, uint seed, float cutoff)
    {
        var gust = new SoundNoise(seed);
        float a = gust.Range(0.2f, 0.6f), b = gust.Range(0.1f, 0.35f);
        // The three terms sum to between 0 and 1, so the loudness cannot turn negative.
        w.Noise(0f, Length, t => 0.5f + 0.3f * MathF.Sin(t * a + 1f) + 0.2f * MathF.Sin(t * b * 3f), 0.5f, seed, cutoff);
        w.Noise(0f, Length, t => 0.3f + 0.3f * MathF.Sin(t * a * 1.7f), 0.12f, seed + 1, cutoff * 4f);
        var edges = Envelope.Swell(1.2f, 1.5f, Length);
        // The ends fall to 35% of the level, not to silence.
        for (int i = 0; i < w.Data.Length; i++) w.Data[i] *= 0.35f + 0.65f * edges(i / (float)Wave.Rate);
    }
}
