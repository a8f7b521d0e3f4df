namespace Tarnholt.Game.Art;

/// <summary>
/// Ten calm background pieces: slow minor chords on soft pads, a plucked figure over them, a low bass and,
/// in some, a quiet melody. Each track picks its key, tempo and progression from its number.
/// </summary>
public static class MusicSounds
{
    /// <summary>Chord progressions as steps of the natural minor scale (semitones above the key).</summary>
    private static readonly int[][] Progressions =
    {
        new[] { 0, 8, 3, 10 }, new[] { 0, 5, 8, 7 }, new[] { 0, 10, 8, 10 }, new[] { 0, 3, 5, 0 }, new[] { 0, 8, 5, 7 },
    };

    private static readonly int[] Pentatonic = { 0, 3, 5, 7, 10, 12, 15 };
    private const int BeatsPerChord = 8;

    public static SoundRecipe Track(int track)
    {
        var rng = new SoundNoise(ArtHash.Mix(track, 71));
        int key = 45 + rng.Pick(8), rounds = 2 + rng.Pick(2);
        float beat = 60f / rng.Range(64f, 84f), chordSeconds = beat * BeatsPerChord;
        var prog = Progressions[track % Progressions.Length];
        bool melody = track % 3 != 2;
        uint seed = ArtHash.Mix(track, 72);
        return new(SoundPaths.Music(track), rounds * prog.Length * chordSeconds + 3f, 0.6f, w =>
        {
            // The same chord sounds the same each round, so each is made once and laid in where it falls;
            // likewise every plucked or sung pitch.
            var chords = new Dictionary<int, Wave>();
            var notes = new Dictionary<(int Note, bool Sung), Wave>();
            var melodyRng = new SoundNoise(seed);
            for (int r = 0; r < rounds; r++)
                for (int c = 0; c < prog.Length; c++)
                {
                    float at = (r * prog.Length + c) * chordSeconds;
                    int root = key + prog[c];
                    int[] chord = { root, root + (prog[c] is 3 or 8 or 10 ? 4 : 3), root + 7 };
                    if (!chords.TryGetValue(root, out var block)) chords[root] = block = Chord(chord, chordSeconds);
                    w.Mix(block, at, r == 0 && c == 0 ? 0.6f : 1f);
                    for (int b = 0; b < BeatsPerChord; b++)
                        if (r > 0 || b % 2 == 0) w.Mix(Cached(notes, chord[(b * 2 + c) % 3] + 24, false, beat), at + b * beat);
                    if (!melody || r == 0) continue;
                    for (int b = 0; b < BeatsPerChord; b += 2)
                    {
                        if (melodyRng.Unit() < 0.35f) continue;
                        w.Mix(Cached(notes, key + 24 + Pentatonic[melodyRng.Pick(Pentatonic.Length)], true, beat), at + b * beat);
                    }
                }
            w.LowPass(3000f).Echo(beat * 0.75f, 0.25f);
        });
    }

    /// <summary>One chord's pad (two slightly detuned triangles per note) and its bass, ringing on a little past the chord.</summary>
    private static Wave Chord(int[] chord, float seconds)
    {
        float length = seconds + 1.2f;
        var w = new Wave(length);
        var pad = chord.SelectMany(n => new[] { Frequency(n + 12) * 0.997f, Frequency(n + 12) * 1.003f }).ToArray();
        w.Chorus(0f, length, pad, Wave.Triangle, Envelope.Swell(0.9f, 1.2f, length), 0.09f);
        float bass = Frequency(chord[0] - 12);
        return w.Tone(0f, seconds, _ => bass, Wave.Sine, Envelope.Swell(0.3f, 0.6f, seconds), 0.35f);
    }

    /// <summary>A plucked note (short, triangle) or a sung one (longer sine with a slight vibrato), made once per pitch.</summary>
    private static Wave Cached(Dictionary<(int, bool), Wave> cache, int note, bool sung, float beat)
    {
        if (cache.TryGetValue((note, sung), out var w)) return w;
        float f = Frequency(note), len = beat * (sung ? 2f : 1.8f);
        w = new Wave(len);
        if (sung) w.Tone(0f, len, t => f * (1f + 0.004f * MathF.Sin(t * 33f)), Wave.Sine, Envelope.Swell(0.06f, len * 0.6f, len), 0.11f);
        else w.Tone(0f, len, _ => f, Wave.Triangle, Envelope.Hit(beat * 0.35f), 0.12f);
        return cache[(note, sung)] = w;
    }

    public static float Frequency(int midiNote) => 440f * MathF.Pow(2f, (midiNote - 69) / 12f);
}
