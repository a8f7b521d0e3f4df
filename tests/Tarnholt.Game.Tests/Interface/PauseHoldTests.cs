/*
 * Checks that pausing counts named holds: the first one stops time, and time runs again only when
 * the last is released. The tests call Pause and Unpause on a sector's Manager and read the flag,
 * the time scale or the clock.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Tests.Interface;

public class PauseHoldTests
{
    /// <summary>
    /// Releasing in both orders shows that holds are not a stack.
    /// </summary>
    [Theory]
    [InlineData(new[] { "terminal", "inventory" }, new[] { "terminal", "inventory" })]
    [InlineData(new[] { "terminal", "inventory" }, new[] { "inventory", "terminal" })]
    public void TheGameRunsOnlyOnceEveryOwnerHasLetGo(string[] takes, string[] releases)
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        var m = d.Manager;
        var changes = new List<bool>();
        m.OnGamePaused += changes.Add;
        foreach (var owner in takes) m.Pause(owner);
        Assert.True(m.isGamePaused);
        Assert.Equal(0f, GameTime.TimeScale);
        m.Unpause(releases[0]);
        Assert.True(m.isGamePaused);
        Assert.Equal(0f, GameTime.TimeScale);
        m.Unpause(releases[1]);
        Assert.False(m.isGamePaused);
        Assert.Equal(1f, GameTime.TimeScale);
        // Four calls raise two events, one when the first hold is taken and one when the last is
        // released.
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void APanelOpenedFromAnotherTakesItsHoldFirstSoNoTickRunsBetween()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        var m = d.Manager;
        m.Pause("interaction");
        float clock = GameTime.Time;
        // Taking before releasing makes the holds go 1, 2, 1 and never 0, so the clock stands
        // still.
        m.Pause("trade");
        m.Unpause("interaction");
        d.Step(10);
        Assert.Equal(clock, GameTime.Time);
        m.Unpause("trade");
        d.Step(10);
        Assert.True(GameTime.Time > clock);
    }

    [Fact]
    public void TakingTwiceOrReleasingWhatIsNotHeldChangesNothing()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint());
        var m = d.Manager;
        m.Pause("pause menu");
        m.Pause("pause menu");
        m.Unpause("dialogue");
        Assert.Equal(1, m.PauseHolderCount);
        m.Unpause("pause menu");
        Assert.False(m.isGamePaused);
        // A call without a name takes a hold of its own, so releasing it leaves "route" in place.
        m.Pause();
        m.Pause("route");
        m.Unpause();
        Assert.True(m.IsPausedBy("route"));
        Assert.True(m.isGamePaused);
    }
}
