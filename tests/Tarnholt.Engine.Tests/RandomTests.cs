/*
 * Checks that GameRandom repeats its sequence for a given seed, that cosmetic draws leave the main
 * sequence alone, and where the ranges end.
 */
using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

public class RandomTests
{
    [Fact]
    public void OneSeedGivesOneSequenceAndTheCosmeticGeneratorIsSeparate()
    {
        var a = new GameRandom(42);
        var b = new GameRandom(42);
        var first = Enumerable.Range(0, 50).Select(_ => a.Range(0, 1000)).ToList();
        Assert.Equal(first, Enumerable.Range(0, 50).Select(_ => b.Range(0, 1000)));
        Assert.NotEqual(first, Enumerable.Range(0, 50).Select(_ => new GameRandom(43).Range(0, 1000)));

        var host = TestHost.Create(seed: 7);
        int before = host.Runtime.Random.Range(0, int.MaxValue);
        var again = TestHost.Create(seed: 7);
        // Spends a cosmetic draw first; if both generators shared state, the next main draw would
        // no longer match the first host's.
        _ = again.Runtime.CosmeticRandom.Value;
        Assert.Equal(before, again.Runtime.Random.Range(0, int.MaxValue));
    }

    [Fact]
    public void IntegerDrawsExcludeTheTopAndFloatDrawsIncludeBothEnds()
    {
        var r = new GameRandom(3);
        var ints = Enumerable.Range(0, 5000).Select(_ => r.Range(2, 5)).ToHashSet();
        Assert.Equal(new HashSet<int> { 2, 3, 4 }, ints);
        // An empty range returns its lower bound instead of throwing.
        Assert.Equal(7, r.Range(7, 7));
        Assert.Equal(7, r.Range(7, 8));

        // Start at the opposite ends, so the first draw replaces both.
        float min = 1, max = 0;
        for (int i = 0; i < 200_000; i++)
        {
            float v = r.Value;
            min = Math.Min(min, v);
            max = Math.Max(max, v);
            Assert.InRange(r.Range(-1f, 1f), -1f, 1f);
            Assert.True(r.InsideUnitCircle.LengthSquared() <= 1f);
        }
        // Of 200,000 even draws about 20 fall within 0.0001 of each end.
        Assert.InRange(min, 0f, 0.0001f);
        Assert.InRange(max, 0.9999f, 1f);
    }
}
