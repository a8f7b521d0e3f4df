/*
 * Checks turbo's store of minutes and what the mode speeds up. Minutes are earned or set on the
 * manager, and SwitchTurbo starts spending them. A game minute takes about 300 steps, so some
 * tests raise TimeScale to 120, where a step lasts two seconds and three steps make a minute.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.World;

public class TurboTests
{
    [Fact]
    public void TurboRunsOutWithItsLastMinuteAndTellsThePlayer()
    {
        var d = Sectors.Start().WithTexts();
        var sw = d.Ui.Turbo;
        d.Manager.turboMinutLeft = 1;
        Assert.True(d.SwitchTurbo(true));
        Assert.Equal(2, d.Manager.TurboTimeMultipiller);
        GameTime.TimeScale = 120;
        d.Step(3);
        Assert.Equal((false, 0, 1), (d.Manager.turboStatus, d.Manager.turboMinutLeft, d.Manager.TurboTimeMultipiller));
        Assert.False(sw.container.ActiveSelf);
        Assert.EndsWith("|T52 {0}", d.Notices[^1]);
    }

    [Fact]
    public void MinutesLastWhileTurboIsOffAndRewardsAddUp()
    {
        var d = Sectors.Start();
        d.Manager.EarnTurboReward();
        d.Manager.EarnTurboReward();
        Assert.Equal(240, d.Manager.turboMinutLeft);
        Assert.False(d.Manager.turboStatus);
        GameTime.TimeScale = 120;
        d.Step(30);
        Assert.Equal(240, d.Manager.turboMinutLeft);
        d.SwitchTurbo(true);
        d.Step(30);
        // Thirty steps are ten game minutes at this scale, and turbo does not make them run out
        // twice as fast.
        Assert.Equal(230, d.Manager.turboMinutLeft);
    }

    [Fact]
    public void TurboWithoutMinutesCannotBeSwitchedOn()
    {
        var d = Sectors.Start();
        Assert.False(d.SwitchTurbo(true));
        Assert.Equal(1, d.Manager.TurboTimeMultipiller);
    }

    [Fact]
    public void SwitchingTurboRefreshesEveryWalkerAtOnceButNotTheClock()
    {
        var d = Sectors.Start();
        var squad = d.AddSquad(3, new Vector2(-3, -3), warriors: 1);
        d.Step();
        var w = squad.ShownWarrior(0)!;
        w.speedFightModifier = 0.5f;
        w.energyDrinkModifier = 1.5f;
        d.Manager.turboMinutLeft = 10;
        d.SwitchTurbo(true);
        // No step is taken after the switch, so the switch itself must have updated the agent. The
        // modifiers make 0.5 * 1.5 = 0.75, and 0.3 * 0.75 = 0.225.
        Assert.Equal(0.225f, w._agent!.speed, 0.0001f);
        int first = 0;
        while (!d.Events.Any(e => e.StartsWith("minute"))) { d.Step(); first++; }
        // A clock doubled by turbo would report its minute after about 150 steps.
        Assert.InRange(first, 299, 301);
    }
}
