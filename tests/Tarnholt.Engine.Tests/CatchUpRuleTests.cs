using Tarnholt.Engine;

namespace Tarnholt.Engine.Tests;

/// <summary>How many owed ticks a window frame runs, with and without a loading screen up.</summary>
public class CatchUpRuleTests
{
    // A frame that owes several ticks runs them all, unless a screen covers the scenes for any of them: then
    // the first runs and the rest are forgotten. Uncovering in the middle of a frame lets the rest run again.
    [Theory]
    [InlineData(false, 5, 5)]
    [InlineData(true, 5, 1)]
    [InlineData(true, 1, 1)]
    public void AFrameRunsEveryTickItOwesExceptBehindALoadingScreen(bool covered, int owed, int expected)
    {
        var scenes = TestHost.Create().Runtime.Scenes;
        var screen = new object();
        if (covered) scenes.Cover(screen);
        var rule = new CatchUpRule();

        for (int frame = 0; frame < 3; frame++)
        {
            Assert.Equal(expected, Enumerable.Range(0, owed).Count(_ => rule.MayTick(scenes)));
            rule.FrameEnds();
        }
    }

    [Fact]
    public void EveryScreenMustGoBeforeTheWindowCatchesUpAgain()
    {
        var scenes = TestHost.Create().Runtime.Scenes;
        object first = new(), second = new();
        scenes.Cover(first);
        scenes.Cover(first);
        scenes.Cover(second);
        var rule = new CatchUpRule();
        Assert.True(rule.MayTick(scenes));

        scenes.Uncover(first);
        Assert.True(scenes.IsCovered);
        Assert.False(rule.MayTick(scenes));

        scenes.Uncover(second);
        Assert.False(scenes.IsCovered);
        Assert.True(rule.MayTick(scenes));
    }
}
