namespace Tarnholt.Game.Art;

/// <summary>Fixed pseudo-random numbers from small integers, so a variant always gets the same details.</summary>
public static class ArtHash
{
    public static uint Mix(int a, int b = 0, int c = 0)
    {
        uint h = 2166136261u;
        foreach (int v in new[] { a, b, c })
        {
            h ^= (uint)v;
            h *= 16777619u;
            h ^= h >> 13;
            h *= 0x5bd1e995u;
            h ^= h >> 15;
        }
        return h;
    }

    /// <summary>A number in 0..1 for the inputs.</summary>
    public static float Unit(int a, int b = 0, int c = 0) => (Mix(a, b, c) & 0xFFFFFF) / (float)0x1000000;

    /// <summary>An integer in 0..n-1 for the inputs.</summary>
    public static int Pick(int n, int a, int b = 0, int c = 0) => (int)(Mix(a, b, c) % (uint)n);
}
