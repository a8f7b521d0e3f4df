/*
 * Checks the player's money, experience, levels, recruitment slots and capture rewards by calling
 * the manager directly, without stepping the game. Starting values are written into the player's
 * group first, so that one call lands on the bound or level change being tested. Results are read
 * from the same group and from the driver's event log.
 */
using System.Numerics;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.World;

public class EconomyTests
{
    /// <summary>
    /// The int.MaxValue row would wrap to a negative sum in 32 bits. The last row shows that a
    /// change of zero still raises one money event.
    /// </summary>
    [Theory]
    [InlineData(100, -500, 0)]
    [InlineData(9_999_000, 5000, 9_999_999)]
    [InlineData(9_999_999, int.MaxValue, 9_999_999)]
    [InlineData(5, int.MinValue, 0)]
    [InlineData(15000, 0, 15000)]
    public void MoneyStaysWithinItsBoundsWithoutWrappingRound(int start, int change, int expected)
    {
        var d = Sectors.Start();
        d.Manager.ActorGroup.money = start;
        d.Manager.AddMoney(change);
        Assert.Equal(expected, d.Manager.ActorGroup.money);
        Assert.Single(d.Events, e => e.StartsWith("money"));
    }

    [Fact]
    public void OneCallGainsAtMostOneLevelAndTheRestCarriesOver()
    {
        var d = Sectors.Start().WithTexts();
        var g = d.Manager.ActorGroup;
        g.LevelGroup = 3;
        g.Exp = 900;
        d.Manager.CountWarriors = 10;
        d.Manager.AddExpirence(2300);
        // 900 + 2300 = 3200. One level costs 1000, leaving 2200, enough for two more, which wait
        // for later calls; even the call with 0 below takes one.
        Assert.Equal((4, 2200), (g.LevelGroup, g.Exp));
        Assert.Single(d.Events, e => e.StartsWith("level"));
        var banner = Assert.Single(d.Runtime.FindAll<LevelUpMessage>());
        Assert.Equal(("T302 {0}", "3", "4"), (banner.label.Text, banner.oldvalue.Text, banner.newvalue.Text));
        Assert.InRange(d.Manager.upgradePointsCount, 7, 11);
        Assert.Equal(12, d.Manager.CountWarriors);
        // Every level gained in the scene gives new mutants 5 more armour.
        d.Manager.infoGameData!.mutants[0].armore = 0;
        Assert.Equal(10, d.Manager.InstanceMutant(Vector2.Zero, Vector2.Zero, 0)!.GetComponent<MutantController>()!.armorephys);
        d.Manager.AddExpirence(0);
        Assert.Equal((5, 1200), (g.LevelGroup, g.Exp));
    }

    [Fact]
    public void LevelTenPinsExperienceAndTakesNoMore()
    {
        var d = Sectors.Start();
        var g = d.Manager.ActorGroup;
        g.LevelGroup = 9;
        g.Exp = 990;
        d.Manager.AddExpirence(25);
        // 990 + 25 would leave 15 after the level, but at level 10 experience is set to 1000 and
        // stays there.
        Assert.Equal((10, 1000), (g.LevelGroup, g.Exp));
        d.Manager.AddExpirence(5000);
        Assert.Equal((10, 1000), (g.LevelGroup, g.Exp));
        Assert.Single(d.Events, e => e.StartsWith("level"));
    }

    [Fact]
    public void RecruitmentSlotsFromLevelsNeverPassTheirBound()
    {
        var d = Sectors.Start();
        // A level normally adds two slots, so 23 would become 25; the bound holds it at 24.
        // Experience of 999 + 1 just pays for the level.
        d.Manager.CountWarriors = 23;
        d.Manager.ActorGroup.Exp = 999;
        d.Manager.AddExpirence(1);
        Assert.Equal(24, d.Manager.CountWarriors);
    }

    /// <summary>
    /// A difficulty outside 0 to 2 still gets rewards: 7500 first, as at difficulty 0, but 1500 for
    /// a repeat.
    /// </summary>
    [Theory]
    [InlineData(0, 7500, 2500)]
    [InlineData(1, 5000, 0)]
    [InlineData(2, 10000, 5000)]
    [InlineData(7, 7500, 1500)]
    public void DifficultySetsTheCaptureRewards(int difficulty, int first, int again)
    {
        var d = Sectors.Start(difficulty: difficulty);
        Assert.Equal((first, again), (d.Manager.DefaultReward, d.Manager.SecondaryReward));
    }
}
