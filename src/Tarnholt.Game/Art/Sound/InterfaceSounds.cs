/*
 * Lists recipes for the sounds of menus, items and notices, each with a path, a length and a
 * function that synthesises it into a wave. All yields them one by one as the caller enumerates.
 * Most are a few tones and noise bursts placed by start time, while Clack and Boom are public
 * building blocks for metal clicks and explosions. Noise takes fixed integer seeds, not a clock,
 * so the parameters of a sound do not change between runs.
 */
namespace Tarnholt.Game.Art;

/// <summary>Short sounds of the interface and of handling things: clicks, equipping, medicine, coins, notices.</summary>
public static class InterfaceSounds
{
    public static IEnumerable<SoundRecipe> All()
    {
        yield return new(SoundPaths.Tap, 0.08f, 0.55f, w =>
        {
            w.Note(0f, 0.05f, 1900f, Wave.Sine, 0.6f, 0.001f);
            w.NoiseBand(0f, 0.03f, Envelope.Hit(0.004f), 4200f, 2f, 0.5f, 1);
        });
        yield return new(SoundPaths.UseWeapon, 0.45f, 0.7f, w =>
        {
            Clack(w, 0.02f, 1500f, 2);
            Clack(w, 0.2f, 2100f, 3);
        });
        yield return new(SoundPaths.UseArmore, 0.55f, 0.6f, w =>
        {
            w.NoiseBand(0f, 0.35f, Envelope.Swell(0.08f, 0.2f, 0.35f), 1100f, 0.8f, 1f, 4);
            Clack(w, 0.38f, 2600f, 5);
        });
        // The pitch drops from 650 to 380 Hz within 0.15 s. A much longer tone would need a
        // gentler slope, as this one reaches zero at 0.36 s.
        yield return new(SoundPaths.UseItem, 0.2f, 0.55f, w => w.Tone(0f, 0.15f, t => 650f - 1800f * t, Wave.Sine, Envelope.Hit(0.04f)));
        yield return new(SoundPaths.UseDetector, 0.65f, 0.5f, w =>
        {
            // Beeps at 1250, 1400 and 1550 Hz. The pitch function captures the loop variable
            // itself, so the steps depend on Tone evaluating it before b moves on.
            for (int b = 0; b < 3; b++) w.Tone(b * 0.18f, 0.09f, _ => 1250f + b * 150f, Wave.Square, Envelope.Swell(0.005f, 0.02f, 0.09f), 0.5f);
            // Runs after the loop so that it dulls the harsh upper harmonics of all three
            // square-wave beeps.
            w.LowPass(3500f);
        });
        yield return new(SoundPaths.UseMedicine, 0.55f, 0.6f, w =>
        {
            Clack(w, 0f, 3000f, 6);
            w.NoiseBand(0.06f, 0.4f, Envelope.Swell(0.03f, 0.3f, 0.4f), 6500f, 1.5f, 0.8f, 7);
        });
        yield return new(SoundPaths.Buy, 0.7f, 0.6f, w =>
        {
            var rng = new SoundNoise(8);
            for (int c = 0; c < 5; c++)
            {
                // The jitter of at most 0.04 s is smaller than the 0.07 s step, so the coins stay
                // in order while sounding uneven.
                float at = c * 0.07f + rng.Range(0f, 0.04f), f = rng.Range(2900f, 3600f);
                // The partials are not whole multiples of the base, which makes the ring metallic,
                // and higher ones are quieter: 0.3, then about 0.2 and 0.15.
                foreach (float k in new[] { 1f, 1.51f, 2.03f }) w.Note(at, 0.3f, f * k, Wave.Sine, 0.3f / k, 0.001f);
            }
        });
        yield return new(SoundPaths.Drink, 0.9f, 0.6f, w =>
        {
            // Three gulps, each rising from 180 to 390 Hz, with 0.12 s between them.
            for (int g = 0; g < 3; g++)
                w.Tone(g * 0.26f, 0.14f, t => 180f + 1500f * t, Wave.Sine, Envelope.Swell(0.02f, 0.06f, 0.14f), 0.8f);
            w.NoiseBand(0f, 0.8f, Envelope.Swell(0.1f, 0.3f, 0.8f), 900f, 3f, 0.25f, 9);
        });
        // A bag's zip: rising when it opens, falling when it closes.
        yield return new(SoundPaths.InventoryOpen, 0.3f, 0.55f, w =>
        {
            w.NoiseBand(0f, 0.24f, Envelope.Swell(0.02f, 0.16f, 0.24f), 2400f, 1.2f, 0.7f, 10);
            w.Tone(0f, 0.22f, t => 500f + 900f * t, Wave.Triangle, Envelope.Swell(0.02f, 0.12f, 0.22f), 0.3f);
        });
        yield return new(SoundPaths.InventoryClose, 0.3f, 0.55f, w =>
        {
            w.NoiseBand(0f, 0.2f, Envelope.Swell(0.02f, 0.12f, 0.2f), 1800f, 1.2f, 0.7f, 11);
            w.Tone(0f, 0.18f, t => 1300f - 800f * t, Wave.Triangle, Envelope.Swell(0.02f, 0.1f, 0.18f), 0.3f);
            // The click lands at 0.2 s, just as the zip noise dies out, and marks the bag as shut.
            Clack(w, 0.2f, 1700f, 12);
        });
        yield return new(SoundPaths.Notice, 0.6f, 0.5f, w =>
        {
            w.Note(0f, 0.35f, MusicSounds.Frequency(88), Wave.Triangle, 0.6f);
            // Starts while the first note still sounds, so the two overlap into a chime.
            w.Note(0.13f, 0.45f, MusicSounds.Frequency(93), Wave.Triangle, 0.6f);
        });
        yield return new(SoundPaths.Message, 0.32f, 0.5f, w =>
        {
            for (int b = 0; b < 2; b++) w.Tone(b * 0.12f, 0.08f, t => 1000f + 6000f * t, Wave.Sine, Envelope.Swell(0.005f, 0.02f, 0.08f), 0.6f);
        });
        yield return new(SoundPaths.LevelUp, 1.2f, 0.6f, w =>
        {
            int[] notes = { 72, 76, 79, 84 };
            // Notes start 0.12 s apart but last 0.3 s, so they blend into a chord, and the top one
            // is held for 0.9 s.
            for (int i = 0; i < notes.Length; i++) w.Note(i * 0.12f, i == notes.Length - 1 ? 0.9f : 0.3f, MusicSounds.Frequency(notes[i]), Wave.Triangle, 0.5f);
        });
        // A loop of soft key clicks, uneven enough not to sound like a clock.
        yield return new(SoundPaths.Typing, 0.6f, 0.35f, w =>
        {
            var rng = new SoundNoise(11);
            // The last click starts before 0.55 s and lasts 0.025 s, so the clip ends in a short
            // silence and the loop's seam cuts through no click.
            for (float at = 0.01f; at < 0.55f; at += rng.Range(0.05f, 0.11f))
                w.NoiseBand(at, 0.025f, Envelope.Hit(0.004f), rng.Range(2600f, 3600f), 2.5f, 0.5f, 12);
        });
        yield return new(SoundPaths.LogovoExplosion, 2.5f, 0.95f, w => Boom(w, 0f, 1f, 10));
    }

    /// <summary>Metal on metal: a click and the ring of two partials.</summary>
    public static void Clack(Wave w, float at, float frequency, uint seed)
    {
        // The noise burst is the strike, centred on the given frequency. The two sines ring below
        // it: for 1500 Hz they lie at 915 and 1395 Hz.
        w.NoiseBand(at, 0.05f, Envelope.Hit(0.006f), frequency, 2f, 1.2f, seed);
        w.Note(at, 0.15f, frequency * 0.61f, Wave.Sine, 0.25f, 0.001f);
        w.Note(at, 0.12f, frequency * 0.93f, Wave.Sine, 0.15f, 0.001f);
    }

    /// <summary>A blast: the low thump, the roar of the burst and the earth falling back.</summary>
    public static void Boom(Wave w, float at, float size, uint seed)
    {
        // The pitch starts at 165 Hz and sinks towards 55 Hz, reaching about 95 Hz after 0.05 s.
        // Size stretches durations and decay but leaves the pitch alone.
        w.Tone(at, 1.2f * size, t => 55f * (1f + 2f * MathF.Exp(-t / 0.05f)), Wave.Sine, Envelope.Hit(0.3f * size), 1f);
        w.Noise(at, 2f * size, Envelope.Hit(0.35f * size), 0.9f, seed, 420f);
        // The initial crack keeps its 0.3 s whatever the size, so larger blasts differ in their
        // tail and not in their onset.
        w.Noise(at, 0.3f, Envelope.Hit(0.04f), 0.5f, seed + 1);
        // Ten bits of debris fall between 0.3 and 1.6 s, scaled by size. With them a blast uses
        // the seeds from seed to seed + 12.
        var rng = new SoundNoise(seed + 2);
        for (int d = 0; d < 10; d++)
            w.NoiseBand(at + rng.Range(0.3f, 1.6f) * size, 0.06f, Envelope.Hit(0.01f), rng.Range(900f, 2500f), 2f, 0.25f, seed + 3 + (uint)d);
    }
}
