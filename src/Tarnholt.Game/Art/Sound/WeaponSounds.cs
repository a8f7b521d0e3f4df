namespace Tarnholt.Game.Art;

/// <summary>
/// Gunfire and the noises around it. A shot is a crack, a thump and a tail; the weapon type sets their
/// weights (a pistol snaps, a shotgun booms, a rifle cracks and echoes) and the id nudges pitch and length.
/// </summary>
public static class WeaponSounds
{
    public const int FarShotCount = 4;
    public const int StepCount = 4;

    private sealed record ShotKind(float Length, float Crack, float CrackDecay, float Thump, float ThumpDecay, float TailCutoff, float TailDecay, float Echo);

    private static ShotKind For(IconKind kind) => kind switch
    {
        IconKind.Pistol => new(0.45f, 0.9f, 0.025f, 160f, 0.05f, 1800f, 0.12f, 0f),
        IconKind.Shotgun => new(0.9f, 0.7f, 0.06f, 85f, 0.16f, 700f, 0.35f, 0.15f),
        IconKind.Sniper => new(1.3f, 1f, 0.015f, 95f, 0.12f, 1200f, 0.25f, 0.35f),
        _ => new(0.5f, 0.8f, 0.035f, 115f, 0.08f, 1000f, 0.18f, 0.08f),
    };

    /// <summary>The shot of weapon <paramref name="weaponId"/>, made as its weapon type sounds.</summary>
    public static SoundRecipe Shot(int weaponId, IconKind kind)
    {
        var k = For(kind);
        float pitch = 0.85f + 0.3f * ArtHash.Unit(weaponId, 7), size = 0.9f + 0.2f * ArtHash.Unit(weaponId, 8);
        uint seed = ArtHash.Mix(weaponId, 9);
        return new(SoundPaths.Shot(weaponId), k.Length * size, 0.9f, w => PaintShot(w, 0f, k, pitch, size, seed));
    }

    private static void PaintShot(Wave w, float at, ShotKind k, float pitch, float size, uint seed)
    {
        w.Noise(at, 0.2f, Envelope.Hit(k.CrackDecay), k.Crack, seed);
        w.Tone(at, k.ThumpDecay * 6, t => k.Thump * pitch * (1f + 1.5f * MathF.Exp(-t / 0.02f)), Wave.Sine, Envelope.Hit(k.ThumpDecay), 1f);
        w.Noise(at, k.Length * size, Envelope.Hit(k.TailDecay * size), 0.45f, seed + 1, k.TailCutoff * pitch);
        if (k.Echo > 0) w.Echo(0.11f * size, k.Echo);
    }

    /// <summary>Fire heard from far off: a short muffled burst rolling back from the hills.</summary>
    public static SoundRecipe FarShot(int index)
    {
        int shots = 1 + ArtHash.Pick(5, index, 11);
        float gap = 0.08f + 0.05f * ArtHash.Unit(index, 12);
        var k = For(index % 2 == 0 ? IconKind.Automatic : IconKind.Sniper);
        return new(SoundPaths.InSet(SoundPaths.FarShots, index), 0.6f + shots * gap + 0.6f, 0.45f, w =>
        {
            for (int s = 0; s < shots; s++) PaintShot(w, s * gap, k, 0.8f, 1f, ArtHash.Mix(index, s, 13));
            w.LowPass(450f).Echo(0.23f, 0.4f);
        });
    }

    /// <summary>A magazine out, a magazine in, the bolt.</summary>
    public static SoundRecipe Reload() => new(SoundPaths.Reload, 0.8f, 0.7f, w =>
    {
        w.NoiseBand(0.04f, 0.5f, Envelope.Swell(0.1f, 0.15f, 0.5f), 900f, 1.5f, 0.25f, 23);            // the magazine sliding
        foreach (var (at, f) in new[] { (0.02f, 1800f), (0.3f, 2300f), (0.55f, 1500f) })
        {
            w.NoiseBand(at, 0.12f, Envelope.Hit(0.012f), f, 2.5f, 1f, ArtHash.Mix((int)f));
            w.Note(at, 0.1f, f * 1.7f, Wave.Sine, 0.25f, 0.001f);
        }
    });

    /// <summary>A boot on gravel.</summary>
    public static SoundRecipe Step(int index) => new(SoundPaths.InSet(SoundPaths.Steps, index), 0.28f, 0.5f, w =>
    {
        w.Noise(0f, 0.1f, Envelope.Hit(0.02f), 1f, ArtHash.Mix(index, 21), 300f);
        w.NoiseBand(0.01f, 0.24f, Envelope.Hit(0.05f), 2500f + 400f * index, 1.2f, 0.6f, ArtHash.Mix(index, 22));
    });
}
