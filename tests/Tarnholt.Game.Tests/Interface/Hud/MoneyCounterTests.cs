/*
 * Checks how the money counter runs from the old amount to the new one and fades in and out around
 * the change. Start sets the balance, announces it with a change of zero and waits for the counter
 * to settle, so each test begins from a finished count. Money is then changed through the manager,
 * and the label's text, colour and speed are read after a number of ticks.
 */
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Hud;

public class MoneyCounterTests
{
    private static (HudGame Game, ui_moneycounter Counter) Start(int money = 1000)
    {
        var g = HudGame.Start();
        g.M.ActorGroup.money = money;
        g.M.AddMoney(0);
        // The integer division gives 60 ticks for each full million plus 200 to spare: 1000 waits
        // 200 ticks and 9,000,000 waits 740.
        g.Step(money / 1_000_000 * 60 + 200);
        return (g, g.Ui.MoneyCounter);
    }

    private static string Amount(ui_moneycounter c) => c.t_money.Text.Split('\n')[0];

    /// <summary>Ticks until the label shows the amount.</summary>
    private static int TicksToShow(HudGame g, ui_moneycounter c, string amount)
    {
        for (int t = 0; t < 600; t++)
        {
            if (Amount(c) == amount) return t;
            g.Step();
        }
        // An amount not shown within 600 ticks gives -1, which falls outside the expected ranges
        // and fails the test.
        return -1;
    }

    /// <summary>
    /// The speed is the whole change per second, held between 250 and 1,000,000. So 100 takes 0.4
    /// seconds or 24 ticks, 50,000 and 500 take one second, and 1,998,000 takes nearly two.
    /// </summary>
    [Theory]
    [InlineData(100, "1,100", 24, 26)]
    [InlineData(50_000, "51,000", 60, 62)]
    [InlineData(-500, "500", 60, 63)]
    [InlineData(1_998_000, "1,999,000", 120, 122)]
    public void TheCounterCountsAtLeastTwoHundredFiftyAndAtMostAMillionAMoneyASecond(int change, string shown, int atLeast, int atMost)
    {
        var (g, c) = Start();
        g.M.AddMoney(change);
        int ticks = TicksToShow(g, c, shown);
        Assert.InRange(ticks, atLeast, atMost);
    }

    [Fact]
    public void ASecondChangeDuringTheCountTakesItsSpeedFromTheAmountShown()
    {
        var (g, c) = Start();
        g.M.AddMoney(60_000);
        g.Step(30);
        int shown = int.Parse(Amount(c).Replace(",", ""));
        g.M.AddMoney(-60_000);
        // The way back leads from the amount shown to 1000, not from the 61,000 the count was
        // heading for.
        Assert.Equal(shown - 1000, c.spdmoneych);
    }

    [Fact]
    public void ASmallGainFadesInAndThenOutAgain()
    {
        var (g, c) = Start();
        Assert.Equal(0, c.t_money.Color.A);
        g.M.AddMoney(10);
        g.Step(10);
        Assert.Equal(1, c.t_money.Color.A);
        g.Step(180);
        Assert.Equal("1,010", Amount(c));
        Assert.Equal(0, c.t_money.Color.A);
    }

    [Fact]
    public void SwitchingAlwaysShowOnDuringTheFadeOutBringsItBackForGood()
    {
        var (g, c) = Start();
        g.M.AddMoney(10);
        g.Step(20 + 60 + 3);
        Assert.InRange(c.t_money.Color.A, 0.01f, 0.99f);
        g.D.Session.settings.money_always_show = 1;
        // Writing the setting alone is not enough; this call makes the game take it up.
        g.M.check_setting_moneyalways_show();
        g.Step(600);
        Assert.Equal(1, c.t_money.Color.A);
        g.M.AddMoney(10);
        g.Step(600);
        Assert.Equal(1, c.t_money.Color.A);
    }

    [Fact]
    public void TheCapShowsWithTwoCommasAndTheCurrencyUnderIt()
    {
        var (g, c) = Start(9_000_000);
        g.M.AddMoney(5_000_000);
        g.Step(180);
        // 9,000,000 + 5,000,000 exceeds the cap, so the counter stops at 9,999,999.
        Assert.Equal("9,999,999\nRUB", c.t_money.Text);
    }

    [Fact]
    public void TheCounterCountsWhileTheGameIsPaused()
    {
        var (g, c) = Start();
        g.M.Pause(this);
        g.M.AddMoney(-250);
        g.Step(70);
        Assert.Equal("750", Amount(c));
    }
}
