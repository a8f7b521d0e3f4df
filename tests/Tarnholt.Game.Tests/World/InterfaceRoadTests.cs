/*
 * Drives the world through taps, drags and presses as a player would, and checks the orders and
 * panels that result. Each case starts a sector, sends pointer input through the ScenarioDriver
 * and reads the outcome from the manager, the squad or the interface.
 */
using System.Numerics;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.World;

public class InterfaceRoadTests
{
    [Fact]
    public void TappingTheTrainingWidgetCancelsItsOrderWithARefund()
    {
        var d = Sectors.Start();
        Assert.Equal(0, d.Recruit([0, 0]));
        var widget = Assert.Single(d.QueueWidgets());
        d.Tap(widget.Owner);
        Assert.False(widget.Owner.ActiveSelf);
        Assert.Empty(d.Manager.RecruitQueue);
        // Cancelling must give back both the money and the place in the warrior count, besides
        // emptying the queue.
        Assert.Equal((15000, 10), (d.Manager.ActorGroup.money, d.Manager.CountWarriors));
    }

    [Fact]
    public void ADragFromASquadsShortcutOrdersThatSquad()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-3, -3), warriors: 2);
        d.Step(2);
        var shortcut = squad.GetSetShortcut!;
        var target = new Vector2(2, 1);
        d.DragFrom(shortcut, target);
        var first = squad.ShownWarrior(0)!;
        // The squad's first warrior may stand up to 0.02 off the drop point on either axis. The
        // navigator must be hidden again once the drag is over.
        Assert.Equal(target.X, first.move_position.X, 0.02f);
        Assert.Equal(target.Y, first.move_position.Y, 0.02f);
        Assert.False(d.Manager.get_navigator!.ActiveSelf);
    }

    [Fact]
    public void TappingAControlPointOpensItsInformation()
    {
        var d = Sectors.Start();
        var point = d.Manager.LocalScripts().ElementAt(1);
        d.PointerDown(point.Owner.Position2);
        d.PointerUp();
        Assert.Equal(point.Owner, d.Ui.OtherPanel.Shown);
    }
}
