/*
 * Follows presses on the map of sector 1 from the input queue to the squad panel and the move
 * order. One test holds and drags a warrior, the other presses one while the terminal has paused
 * the game; in both the panel must stay closed.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.Interface.Hud;

/// <summary>The road from a press on a shipped sector's map to the panels, through the real input queue.</summary>
public class PointerRoadTests
{
    [Fact]
    public void AHeldPressOpensNoPanelButItsLongDragStillSendsTheSquad()
    {
        var g = HudGame.OnShippedSector(1);
        var squad = g.Squad(0, new Vector2(0.5f, 0.5f), warriors: 2);
        var from = squad.ShownWarrior(0)!.Owner.Position2;
        var to = from + new Vector2(0.25f, 0);
        g.Pointer.Press(g.D.ToScreen(from));
        // Half a second of holding makes the press too long for a tap, so the release selects
        // nothing while the drag still counts as an order.
        g.Step(30);
        for (int i = 1; i <= 5; i++) g.Pointer.MoveTo(g.D.ToScreen(Vector2.Lerp(from, to, i / 5f)));
        g.Pointer.Release();
        Assert.False(g.Ui.MySquadPanel.IsOpen);
        Assert.Equal(to.X, squad.ShownWarrior(0)!.move_position.X, 0.02f);
    }

    [Fact]
    public void WithTheTerminalOpenAPressOnTheMapOpensNothing()
    {
        var g = HudGame.OnShippedSector(1);
        var squad = g.Squad(0, new Vector2(0.5f, 0.5f), warriors: 1);
        g.Click(g.Ui.ButtonPda.GetComponent<UiButton>()!);
        Assert.True(g.M.isGamePaused);
        // Hides the terminal so that it cannot cover the map: the press must be ignored even with
        // nothing in its way.
        g.M.currentPda!.SetActive(false);
        g.Tap(squad.ShownWarrior(0)!.Owner);
        g.Settle();
        Assert.False(g.Ui.MySquadPanel.IsOpen);
    }
}
