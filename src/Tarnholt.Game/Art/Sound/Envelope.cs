namespace Tarnholt.Game.Art;

/// <summary>Loudness over time (seconds since a sound's start) for the oscillators and noise of <see cref="Wave"/>.</summary>
public static class Envelope
{
    /// <summary>A linear rise over <paramref name="attack"/>, then an exponential fall that is near silence at <paramref name="length"/>.</summary>
    public static Func<float, float> AttackDecay(float attack, float length)
    {
        float fall = MathF.Max(1e-3f, length - attack) / 5f;
        return t => t < attack ? t / attack : MathF.Exp(-(t - attack) / fall);
    }

    /// <summary>Rise, hold at full level, then a linear release to silence at <paramref name="length"/>.</summary>
    public static Func<float, float> Swell(float attack, float release, float length) => t =>
        t < attack ? t / attack : t > length - release ? MathF.Max(0f, (length - t) / release) : 1f;

    /// <summary>A sharp hit that dies away with the time constant <paramref name="decay"/>.</summary>
    public static Func<float, float> Hit(float decay) => t => MathF.Exp(-t / decay);
}
