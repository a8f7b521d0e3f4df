/*
 * Rests the headless pointer on HUD buttons and checks when a tip appears, what it says, where it
 * stands and what removes it. The tests first select an own squad, which opens its panel, so that
 * the link button can be hovered like the others. Time advances in ticks, counted from the moment
 * the pointer comes to rest.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Hud;

/// <summary>The picture-only HUD buttons tell what they do when the mouse rests on them.</summary>
public class HoverTipTests
{
    private const int DelayTicks = 18;

    private static HudGame WithSquadSelected()
    {
        var g = HudGame.Start();
        var squad = g.Squad(0, new Vector2(0, -2), warriors: 2);
        g.Tap(squad.ShownWarrior(1)!.Owner);
        g.Settle();
        return g;
    }

    /// <summary>
    /// The names match the theory's data; any name not listed falls through to the link button of
    /// the own squad panel.
    /// </summary>
    private static UiButton ButtonOf(ui_script ui, string name) => (name switch
    {
        "pause" => ui.buttonPause,
        "terminal" => ui.ButtonPda,
        "task" => ui.buttonTask,
        "inventory" => ui.buttonInvent,
        "action" => ui.buttonAction,
        "medkit" => ui.buttonHeal,
        _ => ui.MySquadPanel.LinkButton!.Owner,
    }).GetComponent<UiButton>()!;

    [Theory]
    [InlineData("pause", CommonLine.TipPauseButton)]
    [InlineData("terminal", CommonLine.TipTerminalButton)]
    [InlineData("task", CommonLine.TipTaskButton)]
    [InlineData("inventory", CommonLine.TipInventoryButton)]
    [InlineData("action", CommonLine.TipActionButton)]
    [InlineData("medkit", CommonLine.TipMedkitButton)]
    [InlineData("link", CommonLine.TipLinkButton)]
    public void RestingOnAButtonShowsItsLineWholeOnScreenUntilThePointerLeaves(string name, int line)
    {
        var g = WithSquadSelected();
        var button = ButtonOf(g.Ui, name);
        // After 16 ticks there is no tip yet; three more make 19, one past the delay of 18.
        g.Pointer.Hover(button, DelayTicks - 2);
        Assert.Empty(g.Tips());
        g.Step(3);
        var tip = Assert.Single(g.Tips());
        Assert.Equal(WorldTexts.Line(line), tip.Label.Text);
        var screen = tip.Bubble.Canvas!.Size;
        var box = tip.Bubble.Bounds;
        // The bubble needs free space of Rise above and below its bounds, so its vertical motion
        // stays on the canvas too.
        Assert.True(box.Min.X >= 0 && box.Max.X <= screen.X && box.Min.Y - ui_messageTip.Rise >= 0 && box.Max.Y + ui_messageTip.Rise <= screen.Y,
            $"the tip stands at {box.Min}..{box.Max} on a {screen} canvas");
        // The pointer is given in screen pixels and the bubble in canvas units, so the point is
        // converted before the comparison.
        Assert.False(box.Contains(tip.Bubble.Canvas.ScreenToCanvas(g.Pointer.Center(button))), "the tip covers the pointer");

        g.Pointer.MoveTo(g.D.ToScreen(new Vector2(6, 3)));
        g.Step(2);
        Assert.Empty(g.Tips());
    }

    [Fact]
    public void APressTakesTheTipAwayAndTheStayingMouseBringsNoSecond()
    {
        var g = WithSquadSelected();
        var task = ButtonOf(g.Ui, "task");
        g.Pointer.Hover(task, DelayTicks + 2);
        Assert.Single(g.Tips());
        g.Click(task);
        g.Step(2);
        Assert.Empty(g.Tips());
        // Three further delays without moving the mouse: a press must silence the tip until the
        // pointer comes anew, not merely restart the wait.
        g.Step(DelayTicks * 3);
        Assert.Empty(g.Tips());
    }

    [Fact]
    public void ALockedButtonTellsNothing()
    {
        var g = WithSquadSelected();
        var terminal = ButtonOf(g.Ui, "terminal");
        terminal.Interactable = false;
        g.Pointer.Hover(terminal, DelayTicks * 3);
        Assert.Empty(g.Tips());
    }
}
