namespace Tarnholt.Tools.Voices;

/// <summary>
/// How one voice set is read: espeak-ng's voice variant, base pitch (0-99), words per minute, and the band
/// and hiss of the radio it comes through. Every set differs in at least two of these, so groups sound apart.
/// </summary>
internal sealed record VoiceCast(string Variant, int Pitch, int Speed, float BandLow, float BandHigh, float Hiss)
{
    private static readonly VoiceCast[] Sets =
    [
        new("m1", 35, 165, 300f, 3300f, 0.010f),
        new("m3", 45, 175, 350f, 3000f, 0.014f),
        new("m2", 30, 155, 280f, 3500f, 0.008f),
        new("m7", 40, 170, 200f, 4800f, 0.003f),
        new("m4", 55, 180, 400f, 2900f, 0.016f),
        new("m6", 25, 150, 300f, 3200f, 0.012f),
        new("m5", 50, 185, 320f, 3400f, 0.010f),
        new("m8", 38, 160, 200f, 4600f, 0.004f),
        new("croak", 30, 160, 330f, 3100f, 0.013f),
        new("klatt", 42, 170, 360f, 3000f, 0.011f),
        new("m3", 20, 145, 300f, 3300f, 0.009f),
        new("f1", 55, 175, 300f, 3600f, 0.008f),
    ];

    public static int Count => Sets.Length;

    public static VoiceCast Of(int voice) => Sets[voice];

    /// <summary>Lines of pain come out higher and faster.</summary>
    public VoiceCast For(string kind) => kind switch
    {
        "Agony" => this with { Pitch = Math.Min(99, Pitch + 30), Speed = Speed - 20 },
        "Attack" or "FriendDie" => this with { Pitch = Math.Min(99, Pitch + 12), Speed = Speed + 15 },
        _ => this,
    };
}
