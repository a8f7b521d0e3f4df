/*
 * Exercises the card that appears when a warrior type button in the terminal is held down rather
 * than clicked. The tests start a game through TerminalGame, open the terminal and use Hold to
 * press a type button for a number of ticks. Hold leaves the pointer down, so the card is read
 * while the press lasts and the test ends the press itself. The composition then shows whether the
 * press also counted as a click.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.Interface.Terminal;

public class RecruitingCardTests
{
    /// <summary>
    /// Long enough to bring up the card, where 5 ticks still count as a click.
    /// </summary>
    private const int LongPressTicks = 20;

    /// <summary>
    /// Returns with the pointer still down, since releasing it hides the card; the caller must
    /// release before the next press.
    /// </summary>
    private static void Hold(TerminalGame g, Component widget, int ticks)
    {
        g.Pointer.Press(g.Pointer.Center(widget));
        g.Driver.Step(ticks);
    }

    [Theory]
    [InlineData(5, false)]
    [InlineData(LongPressTicks, true)]
    public void APressShorterThanTheWaitAddsTheTypeALongerOneShowsTheCardAndAddsNothing(int ticks, bool card)
    {
        var g = TerminalGame.Start().Open();
        Hold(g, g.Type(1), ticks);
        Assert.Equal(card, g.Recruiting.winfo_positioner.ActiveSelf);
        g.Pointer.Release();
        Assert.False(g.Recruiting.winfo_positioner.ActiveSelf);
        Assert.Equal(card ? [] : [1], g.Composition);
    }

    public static TheoryData<int, string, int> Cards => new()
    {
        // The effectiveness is the share of damage the warriors of the rank really deal.
        { 0, "T107 {0}", 80 },
        { 1, "T108 {0}", 80 },
        { 2, "T109 {0}", 90 },
        { 3, "T110 {0}", 100 },
        { 5, "Commander 5", 100 },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void TheCardNamesTheTypeItsKitItsEffectivenessAndItsTrainingTime(int type, string name, int effective)
    {
        // The preparation runs after Start has given every type 10 s, so 12.5 wins, and its
        // fraction must survive into the card's text.
        var g = TerminalGame.Start(prepare: d => d.Manager.ActorGroup.ArrayWarrior[type].time_to_training = 12.5f).Open();
        Hold(g, g.Type(type), LongPressTicks);
        var page = g.Recruiting;
        Assert.Equal(name, page.t_winfo_name.Text);
        Assert.Equal("T114 {0} " + effective + "%", page.t_winfo_effective.Text);
        Assert.Equal("T115 12.5", page.t_winfo_time.Text);
        var items = g.Manager.infoGameData!.items;
        Assert.Equal((items[Testing.ScenarioCatalogue.Rifle]!.mname, items[Testing.ScenarioCatalogue.Vest]!.mname), (page.t_winfo_weapon.Text, page.t_winfo_armore.Text));
        g.Pointer.Release();
    }

    [Fact]
    public void TheCardOpensTowardsTheMiddleOfTheScreen()
    {
        var g = TerminalGame.Start().Open();
        var page = g.Recruiting;
        // Type 0 stands on the left half and type 3 on the right, so pivot and horizontal offset
        // must mirror: 0 with 25 against 1 with -25.
        foreach (var (type, right) in new[] { (0, false), (3, true) })
        {
            bool onRightHalf = g.Pointer.Center(g.Type(type)).X > g.Driver.Runtime.Input.ScreenSize.X / 2;
            Assert.Equal(right, onRightHalf);
            Hold(g, g.Type(type), LongPressTicks);
            Assert.Equal(right ? new Vector2(1, 0.5f) : new Vector2(0, 0.5f), page.winfo_container.Pivot);
            Assert.Equal(right ? new Vector2(-25, -20) : new Vector2(25, -20), page.winfo_container.AnchoredPosition);
            Assert.Equal(g.Type(type).Owner.GetComponent<UiRect>()!.AnchoredPosition, page.winfo_positioner.GetComponent<UiRect>()!.AnchoredPosition);
            g.Pointer.Release();
        }
    }

    [Fact]
    public void ALongPressReleasedOffItsButtonSwallowsNoLaterClick()
    {
        var g = TerminalGame.Start().Open();
        Hold(g, g.Type(0), LongPressTicks);
        Assert.True(g.Recruiting.IsClickBlocked);
        // Moving away before the release means the button gets no click that could clear the
        // block, yet the click on type 2 must still count.
        g.Pointer.MoveTo(g.Pointer.Center(g.Pda.t_money));
        g.Pointer.Release();
        Assert.Empty(g.Composition);
        g.Click(g.Type(2));
        Assert.Equal([2], g.Composition);
    }
}
