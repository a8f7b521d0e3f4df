/*
 * Taps squads, points and mutants on the map and checks which HUD information panel opens, what it
 * shows and when it closes. Own squads, enemy squads and everything else have a panel each, and
 * selecting in one closes another. A panel switch is animated, so the tests call Settle before
 * reading the final state and skip it where the immediate effect is the point. Panels subscribe to
 * events of the shown object, and the handler counts check that they let go of it when they switch
 * or close.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Testing;
using Tarnholt.Game.World;
using Tarnholt.Game.Tests.World;

namespace Tarnholt.Game.Tests.Interface.Hud;

public class InfoPanelTests
{
    [Fact]
    public void ATapOnAnEnemyClosesThePointPanelAndATapOnAPointClosesTheEnemyPanel()
    {
        var g = HudGame.Start();
        var rival = g.Squad(1, new Vector2(0, -2), warriors: 1);
        var middle = g.Point(1);
        g.Tap(middle.Owner);
        g.Settle();
        Assert.True(g.Ui.OtherPanel.IsOpen);
        g.Tap(rival.ShownWarrior(0)!.Owner);
        g.Settle();
        Assert.False(g.Ui.OtherPanel.IsOpen);
        Assert.Equal(rival.Owner, g.Ui.EnemySquadPanel.informer);
        Assert.True(g.Ui.EnemySquadPanel.IsOpen);
        g.Tap(middle.Owner);
        g.Settle();
        Assert.False(g.Ui.EnemySquadPanel.IsOpen);
        Assert.Equal(middle.Owner, g.Ui.OtherPanel.Shown);
    }

    [Fact]
    public void ASecondTapOnTheShownSquadStartsNoSwitch()
    {
        var g = HudGame.Start();
        var own = g.Squad(0, new Vector2(0, -2), warriors: 1);
        g.Tap(own.ShownWarrior(0)!.Owner);
        g.Settle();
        g.Tap(own.ShownWarrior(0)!.Owner);
        // Read without settling, since a switch wrongly started would be finished and no longer
        // pending by then.
        Assert.False(g.Ui.MySquadPanel.GetComponent<HudPanelMotion>()!.SwitchPending);
        Assert.True(g.Ui.MySquadPanel.IsOpen);
    }

    [Fact]
    public void FastSwitchesLeaveThePanelListeningToTheLastSquadOnlyAndHidingToNone()
    {
        var g = HudGame.Start();
        var a = g.Squad(1, new Vector2(-1, -2), warriors: 1);
        var b = g.Squad(1, new Vector2(0, -2), warriors: 1);
        var c = g.Squad(1, new Vector2(1, -2), warriors: 1);
        var panel = g.Ui.EnemySquadPanel;
        // The panel starts settled on the first squad, so there is an old subscription that the
        // following switches have to remove.
        g.Ui.show_enemy_info(a.Owner);
        g.Settle();
        // B and C come before the switch to B has reached its middle.
        g.Tap(b.ShownWarrior(0)!.Owner);
        g.Tap(c.ShownWarrior(0)!.Owner);
        g.Tap(a.ShownWarrior(0)!.Owner);
        g.Tap(c.ShownWarrior(0)!.Owner);
        g.Settle();
        Assert.Equal(c.Owner, panel.informer);
        // Counts the panel's handlers on each squad's health event. A leftover one would let a
        // squad no longer shown write into the panel, and a doubled one would update it twice.
        Assert.Equal((0, 0, 1), (HudGame.HandlersOf(a, "onAllHealthUpdate", panel), HudGame.HandlersOf(b, "onAllHealthUpdate", panel),
            HudGame.HandlersOf(c, "onAllHealthUpdate", panel)));
        // A press on the panel itself closes it.
        g.Click(panel);
        g.Settle();
        Assert.False(panel.IsOpen);
        Assert.Equal(0, HudGame.HandlersOf(c, "onAllHealthUpdate", panel));
    }

    [Fact]
    public void AFallenWarriorEmptiesItsRowAndTheLastOneClosesThePanel()
    {
        var g = HudGame.Start();
        var squad = g.Squad(0, new Vector2(0, -2), warriors: 3);
        g.Tap(squad.ShownWarrior(0)!.Owner);
        g.Settle();
        var rows = g.Ui.MySquadPanel.warriors;
        // Remembered before the loss, to show that the rows below the fallen warrior do not move
        // up to fill the gap.
        string kept = rows[2].icon.SpritePath!;
        // The amount is taken off the health, and 5000 is more than a warrior has.
        squad.ShownWarrior(1)!.ChangeHealth(5000);
        g.Step();
        Assert.Equal(Tarnholt.Game.Art.ArtPaths.PortraitEmpty, rows[1].icon.SpritePath);
        Assert.False(rows[1].sl_health.Owner.ActiveSelf);
        Assert.Equal((kept, true), (rows[2].icon.SpritePath, rows[2].sl_health.Owner.ActiveSelf));
        // The squad has three warriors, so the fourth row is empty from the start.
        Assert.False(rows[3].sl_health.Owner.ActiveSelf);
        squad.Kill();
        g.Settle();
        Assert.False(g.Ui.MySquadPanel.IsOpen);
    }

    [Fact]
    public void ASquadTakenWholeByABlowoutClosesItsPanel()
    {
        var g = HudGame.Start();
        var squad = g.Squad(1, new Vector2(0, -2), warriors: 2);
        g.Tap(squad.ShownWarrior(0)!.Owner);
        g.Settle();
        // Removes the squad in one go instead of warrior by warrior, a separate way out that must
        // also close the panel.
        squad.KillAllSquade();
        g.Settle();
        Assert.False(g.Ui.EnemySquadPanel.IsOpen);
    }

    [Theory]
    [InlineData(1, "T180 {0}", false)]
    [InlineData(2, "T244 Group1", false)]
    [InlineData(0, "T244 Group0", false)]
    [InlineData(3, "Group0", true)]
    [InlineData(4, "Group1", false)]
    public void APointShowsItsOwnerAndOffersTheBaseOnlyOnAnOwnPointThatIsNoBase(int point, string status, bool setBase)
    {
        var g = HudGame.Start(FivePoints());
        g.Tap(g.Point(point).Owner);
        g.Settle();
        var panel = g.Ui.OtherPanel;
        Assert.Equal(status, panel.labelLocalStatus.Text);
        Assert.Equal(setBase, panel.ButtonSetBase.ActiveSelf);
        Assert.False(panel.sl_health.Owner.ActiveSelf);
        // Point 1 is the one with the shelter's ProtectId, hence its different blowout line.
        Assert.Equal(point == 1 ? "T181 {0}" : "T182 {0}", panel.labelLocalBlow.Text);
    }

    [Fact]
    public void TheSetBaseButtonMovesTheBaseAtOnce()
    {
        var g = HudGame.Start(FivePoints());
        var oldBase = g.Point(0);
        var point = g.Point(3);
        g.Tap(point.Owner);
        g.Settle();
        g.Click(g.Button(g.Ui.OtherPanel.ButtonSetBase));
        // The old base must lose its mark as the new one gains it, so that the group keeps one
        // base. Nothing is stepped after the click: the move and the panel's refresh happen within
        // it.
        Assert.Equal((0, 1), (oldBase.Base, point.Base));
        Assert.Same(point, g.M.ActorGroup.BaseLocal);
        Assert.Equal("T244 Group0", g.Ui.OtherPanel.labelLocalStatus.Text);
        Assert.False(g.Ui.OtherPanel.ButtonSetBase.ActiveSelf);
    }

    [Fact]
    public void AShownMutantIsFollowedUntilItDiesAndAPointTapStopsWatchingIt()
    {
        var g = HudGame.Start();
        var mutant = PlaceMutant(g, new Vector2(0, -3));
        g.Tap(mutant.Owner);
        g.Settle();
        var panel = g.Ui.OtherPanel;
        Assert.Equal(("KIND 2", mutant.health), (panel.labelMutantName.Text, (int)panel.sl_health.Value));
        mutant.ChangeHealth(300);
        // No step lies between the damage and this check, so the slider follows the mutant's
        // health event rather than a later frame.
        Assert.Equal(mutant.health, (int)panel.sl_health.Value);
        g.Tap(mutant.Owner);
        Assert.False(panel.GetComponent<HudPanelMotion>()!.SwitchPending);
        g.Tap(g.Point(1).Owner);
        g.Settle();
        // The panel stays open but now shows a point, so the mutant's health must no longer reach
        // it.
        Assert.Equal(0, HudGame.HandlersOf(mutant, "onSquadeHealthUpdate", panel));
        Assert.True(panel.labelLocalStatus.Owner.ActiveSelf);

        // A fresh mutant stands elsewhere, since the first is still alive on its spot.
        var second = PlaceMutant(g, new Vector2(1, -3));
        g.Tap(second.Owner);
        g.Settle();
        second.ChangeHealth(5000);
        g.Settle();
        Assert.False(panel.IsOpen);
    }

    /// <summary>
    /// Spawns a mutant of kind 2 with the same point given twice, then steps twice so that it is on
    /// the map before a test taps it.
    /// </summary>
    internal static MutantController PlaceMutant(HudGame g, Vector2 at)
    {
        var mutant = g.M.InstanceMutant(at, at, 2)!.GetComponent<MutantController>()!;
        g.Step(2);
        return mutant;
    }

    /// <summary>Own base, a free shelter, the rival's base, an own plain point and a rival's plain point.</summary>
    private static SectorLayout FivePoints() => new()
    {
        SectorId = 3,
        Points =
        [
            new PointLayout("Home", new Vector2(-4, 0), Owner: 0, IsBase: 1),
            new PointLayout("Bunker", new Vector2(0, 2.5f), ProtectId: Local_Scripts.ShelterId),
            new PointLayout("Rival", new Vector2(4, 0), Owner: 1, IsBase: 1),
            new PointLayout("Farm", new Vector2(-2, -3), Owner: 0),
            new PointLayout("Mill", new Vector2(2, -3), Owner: 1),
        ],
    };
}
