namespace Tarnholt.Game.Art;

/// <summary>A small fixed generator for the grain of made sounds; it never touches the game's own random stream.</summary>
public struct SoundNoise
{
    private uint state;

    public SoundNoise(uint seed) => state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>The next value in -1..1.</summary>
    public float Next() => Unit() * 2f - 1f;

    /// <summary>The next value in 0..1.</summary>
    public float Unit()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state & 0xFFFFFF) / (float)0x1000000;
    }

    public float Range(float a, float b) => a + (b - a) * Unit();

    public int Pick(int n) => (int)(Unit() * n) % n;
}
