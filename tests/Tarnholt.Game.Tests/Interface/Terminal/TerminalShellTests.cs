/*
 * Checks the terminal's frame around its pages: pausing, the money and places display, the tabs
 * and the ways to close it. Opening goes through TerminalGame.Open, which clicks the heads-up
 * button and finds the new terminal. The game stays paused as long as the terminal is open. Tests
 * that look at it after closing step the driver first, so that the closing has taken effect.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Terminal;

public class TerminalShellTests
{
    [Fact]
    public void OpeningPausesShowsTheRecruitingPageMoneyAndPlacesAndClosingLetsTheGameRun()
    {
        var g = TerminalGame.Start();
        // Set before Open, so the label must be right from its first drawing and not only after a
        // change.
        g.Manager.AddMoney(1234567 - g.Group.money);
        g.Open();
        Assert.True(g.Manager.isGamePaused);
        Assert.True(g.Manager.IsPausedBy(g.Pda));
        Assert.Same(g.Pda.Owner, g.Manager.currentPda);
        Assert.Equal("1,234,567", g.Pda.t_money.Text);
        Assert.Equal("10", g.Pda.t_label_population.Text);
        Assert.Equal(pda_panel_Scripts.PlacesFree, g.Pda.t_label_population.Color);
        Assert.True(g.Pda.panel_squades.ActiveSelf);
        Assert.False(g.Pda.btn_sqaudes.Interactable);
        Assert.Equal("T82 {0}", g.Pda.t_sq_btn_create.Text);

        g.Click(g.Pda.btn_close);
        g.Driver.Step();
        Assert.False(g.IsOpen);
        Assert.False(g.Manager.isGamePaused);
        Assert.Equal(1f, GameTime.TimeScale);
        // Money changes once more with the terminal gone; the call only has to finish without an
        // exception.
        g.Manager.AddMoney(5);
    }

    [Fact]
    public void TabsMakeTheirPagesOnceTheShownPagesButtonIsDisabledAndAPageComesBackAsItWasLeft()
    {
        var g = TerminalGame.Start().Open();
        g.Click(g.Pda.btn_tasks);
        // Held on to so that the later return to this tab can be shown to bring back the same
        // object.
        var tasks = g.Pda.current_panel_tasks!;
        Assert.True(tasks.ActiveSelf);
        Assert.False(g.Pda.panel_squades.ActiveSelf);
        Assert.False(g.Pda.btn_tasks.Interactable);
        Assert.True(g.Pda.btn_sqaudes.Interactable);

        g.Click(g.Pda.btn_information);
        Assert.False(tasks.ActiveSelf);
        Assert.True(g.Pda.current_panel_information!.ActiveSelf);
        g.Click(g.Pda.btn_globalmap);
        Assert.True(g.Pda.current_panel_globalmap!.ActiveSelf);
        g.Click(g.Pda.btn_tasks);
        Assert.Same(tasks, g.Pda.current_panel_tasks);
        // Hidden pages are counted too, otherwise a second copy left inactive would go unnoticed.
        Assert.Single(g.Driver.Runtime.FindAll<PdaTasksPanel>(includeInactive: true));
        g.Click(g.Pda.btn_sqaudes);
        Assert.True(g.Pda.panel_squades.ActiveSelf);
    }

    /// <summary>
    /// Survival has no map but still closes on Escape; in the tutorial the key leaves the terminal
    /// open and the game paused.
    /// </summary>
    [Theory]
    [InlineData(IGameSession.isTarnholt, true, true)]
    [InlineData(IGameSession.isSurvive, false, true)]
    [InlineData(IGameSession.isLearning, false, false)]
    public void TheMapTabIsOnlyInTheCampaignAndEscapeClosesEverywhereButTheTutorial(int mode, bool map, bool escapeCloses)
    {
        var g = TerminalGame.Start(mode).Open();
        Assert.Equal(map, g.Pda.btn_globalmap.Owner.ActiveSelf);
        g.Pointer.Key(Key.Escape);
        g.Driver.Step();
        Assert.Equal(!escapeCloses, g.IsOpen);
        Assert.Equal(!escapeCloses, g.Manager.isGamePaused);
    }

    [Fact]
    public void MoneyChangedWhileOpenIsRedrawnAndTheHandlerGoesWithTheTerminal()
    {
        var g = TerminalGame.Start().Open();
        g.Manager.AddMoney(1000);
        Assert.Equal("16,000", g.Pda.t_money.Text);
        // The closed terminal's label is read through this reference: it must stay at 16,000
        // although the second 1,000 brings the group to 17,000.
        var pda = g.Pda;
        g.Pointer.Key(Key.Escape);
        g.Driver.Step();
        g.Manager.AddMoney(1000);
        Assert.Equal("16,000", pda.t_money.Text);
    }
}
