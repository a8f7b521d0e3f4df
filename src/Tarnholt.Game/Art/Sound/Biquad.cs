/*
 * Filters a signal one sample at a time. The factory methods compute raw coefficients from Terms,
 * the constructor divides them by a0, and Process applies them to the input and the last two
 * inputs and outputs. That history lives in the instance, so one filter serves one signal, fed in
 * order.
 */
namespace Tarnholt.Game.Art;

/// <summary>A second-order filter (the usual cookbook shapes) for formants, radio bands and rumble.</summary>
public sealed class Biquad
{
    private readonly float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    private Biquad(float b0, float b1, float b2, float a0, float a1, float a2)
    {
        this.b0 = b0 / a0;
        this.b1 = b1 / a0;
        this.b2 = b2 / a0;
        this.a1 = a1 / a0;
        this.a2 = a2 / a0;
    }

    /// <summary>A band around <paramref name="frequency"/> with peak gain 1; higher q is narrower.</summary>
    public static Biquad BandPass(float frequency, float q)
    {
        var (cos, alpha) = Terms(frequency, q);
        return new(alpha, 0, -alpha, 1 + alpha, -2 * cos, 1 - alpha);
    }

    /// <summary>
    /// The default q, about 1/√2, gives the flattest pass band without a peak at the cutoff.
    /// </summary>
    public static Biquad LowPass(float frequency, float q = 0.707f)
    {
        var (cos, alpha) = Terms(frequency, q);
        return new((1 - cos) / 2, 1 - cos, (1 - cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public static Biquad HighPass(float frequency, float q = 0.707f)
    {
        var (cos, alpha) = Terms(frequency, q);
        return new((1 + cos) / 2, -(1 + cos), (1 + cos) / 2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    public float Process(float x)
    {
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // The older values must shift before the newer ones are overwritten, or both slots would
        // hold the same sample.
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    private static (float Cos, float Alpha) Terms(float frequency, float q)
    {
        // Clamping keeps the angle strictly between 0 and π, so its sine stays positive; q must be
        // positive too, as it divides.
        float w = MathF.Tau * Math.Clamp(frequency, 10f, Wave.Rate * 0.45f) / Wave.Rate;
        return (MathF.Cos(w), MathF.Sin(w) / (2f * q));
    }
}
