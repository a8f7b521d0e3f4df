/*
 * Puts a one-point sector under simulated pointer input and checks which presses, drags and taps
 * change a warrior's move_position, open an info panel or show the navigator. Each test builds its
 * own driver, adds squads and steps it before reading warriors through ShownWarrior. A gesture
 * runs PointerDown, then any PointerMove calls, then PointerUp; MoveSquad stands for a whole drag
 * order. The last test leaves gestures aside and checks which warrior a squad's shortcut points
 * to.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.World;

public class PointerTests
{
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.15f, false)]
    public void OnlyADragBeyondAFifthOfAUnitOrdersAMove(float distance, bool moves)
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-2, -2), warriors: 2);
        d.Step(2);
        var w = squad.ShownWarrior(0)!;
        var start = w.Owner.Position2;
        // Kept so that a drag which is too short can be checked for leaving the old goal exactly
        // as it was.
        var post = w.move_position;
        d.PointerDown(start);
        // The drag arrives in two halves. For 0.25 the first reaches only 0.125, below the 0.2
        // limit, and the second crosses it; for 0.15 neither does.
        d.PointerMove(start + new Vector2(distance / 2, 0));
        d.PointerMove(start + new Vector2(distance, 0));
        d.PointerUp();
        if (moves)
        {
            Assert.Equal(start.X + distance, w.move_position.X, 0.02f);
            Assert.InRange(Vector2.Distance(squad.ShownWarrior(1)!.move_position, w.move_position), 0f, 0.26f);
        }
        else
        {
            Assert.Equal(post, w.move_position);
        }
    }

    [Fact]
    public void TheOrderedWarriorGoesToThePointAndTheRestSpreadAroundIt()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-2, -2), warriors: 4);
        d.Step(2);
        var target = new Vector2(1, -1);
        // Slot 2 is dragged rather than slot 0, which shows that the exact target goes to the
        // warrior under the pointer and not to the first one.
        d.MoveSquad(squad, target, slot: 2);
        var w2 = squad.ShownWarrior(2)!;
        Assert.Equal(target.X, w2.move_position.X, 0.02f);
        Assert.Equal(target.Y, w2.move_position.Y, 0.02f);
        foreach (int slot in new[] { 0, 1, 3 })
        {
            Assert.InRange(Vector2.Distance(squad.ShownWarrior(slot)!.move_position, w2.move_position), 0f, 0.26f);
        }
        // A training time of 20 seconds takes 1200 ticks elsewhere in these tests, so 60 * 60
        // ticks allow a minute for the walk; running out of them fails the assertion.
        Assert.True(d.RunUntil(() => Vector2.Distance(w2.Owner.Position2, w2.move_position) < 0.03f, 60 * 60));
    }

    [Fact]
    public void LinkedSquadsFollowTheOrderAndTheOrderingSquadMovesOnce()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var a = d.AddSquad(0, new Vector2(-2, -2), warriors: 2);
        var b = d.AddSquad(0, new Vector2(-2, 2), warriors: 2);
        var c = d.AddSquad(0, new Vector2(2, 2), warriors: 1);
        d.Step(2);
        d.LinkSquad(a);
        d.LinkSquad(b);
        // Squad c is the control: it belongs to the same group but is never linked, so its goal
        // must not change.
        var cPost = c.ShownWarrior(0)!.move_position;
        var target = new Vector2(0, -1);
        d.MoveSquad(a, target);
        Assert.Equal(target.X, a.ShownWarrior(0)!.move_position.X, 0.02f);
        for (int i = 0; i < 2; i++) Assert.InRange(Vector2.Distance(b.ShownWarrior(i)!.move_position, target), 0f, 0.26f);
        Assert.Equal(cPost, c.ShownWarrior(0)!.move_position);
        // The order came back to the ordering squad through the linked event and was ignored there.
        var aFirst = a.ShownWarrior(0)!.move_position;
        // The linked move is raised directly here, without an ordering squad. That a now moves
        // proves it is still linked, and that it skips only the echo of its own order.
        d.Manager.MoveLinkedSquades(new Vector2(5, 5));
        Assert.NotEqual(aFirst, a.ShownWarrior(0)!.move_position);
    }

    [Fact]
    public void ARivalWarriorCanBeInspectedButNotOrdered()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var rival = d.AddSquad(3, new Vector2(-2, -2), warriors: 1);
        d.Step(2);
        var w = rival.ShownWarrior(0)!;
        var post = w.move_position;
        d.PointerDown(w.Owner.Position2);
        // The navigator shows while the rival is pressed and goes away on release, even though no
        // order can follow.
        Assert.True(d.Manager.get_navigator!.ActiveSelf);
        d.PointerUp();
        Assert.Equal(rival.Owner, d.Ui.EnemySquadPanel.informer);
        Assert.False(d.Manager.get_navigator!.ActiveSelf);
        d.MoveSquad(rival, new Vector2(1, 1));
        Assert.Equal(post, w.move_position);
    }

    [Fact]
    public void AQuickTapOpensTheSquadInfoAndPutsTheSquadFirst()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        // Added before the other squad, so that reaching sibling index 0 is the effect of the tap
        // and not of the order of creation.
        var first = d.AddSquad(0, new Vector2(2, 2), warriors: 1);
        var squad = d.AddSquad(0, new Vector2(-2, -2), warriors: 1);
        d.Step(2);
        d.PointerDown(squad.ShownWarrior(0)!.Owner.Position2);
        d.PointerUp();
        Assert.Equal(squad.Owner, (d.Ui.MySquadPanel.IsOpen ? d.Ui.MySquadPanel.informer : null));
        Assert.Equal(0, squad.Owner.GetSiblingIndex());
        Assert.True(squad.GetSetShortcut!.GetComponent<ui_shrotcut>()!.curselecter.ActiveSelf);
    }

    [Fact]
    public void ALongPressIsNoTap()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-2, -2), warriors: 1);
        d.Step(2);
        d.PointerDown(squad.ShownWarrior(0)!.Owner.Position2);
        // Holding for 20 ticks, about a third of a second, is what separates this gesture from the
        // quick tap above.
        d.Step(20);
        d.PointerUp();
        Assert.Null((d.Ui.MySquadPanel.IsOpen ? d.Ui.MySquadPanel.informer : null));
    }

    [Fact]
    public void WhilePausedPointerCommandsDoNothing()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-2, -2), warriors: 1);
        d.Step(2);
        var w = squad.ShownWarrior(0)!;
        var post = w.move_position;
        // The pause comes before both a drag and a tap, so the two kinds of command are refused in
        // the same state.
        d.Manager.Pause();
        d.MoveSquad(squad, new Vector2(1, 1));
        d.PointerDown(w.Owner.Position2);
        d.PointerUp();
        Assert.Equal(post, w.move_position);
        Assert.Null((d.Ui.MySquadPanel.IsOpen ? d.Ui.MySquadPanel.informer : null));
        Assert.False(d.Manager.get_navigator!.ActiveSelf);
    }

    [Fact]
    public void ADragThatComesBackOrdersNothingButHasStoppedTheSquad()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-2, -2), warriors: 2);
        d.Step(2);
        // The squad has to be on its way first; for a standing squad the stop could not be told
        // from doing nothing.
        squad.SquadeMove(0, new Vector2(2, -2));
        d.Step(30);
        var w = squad.ShownWarrior(0)!;
        var here = w.Owner.Position2;
        d.PointerDown(here);
        // Half a unit is past the 0.2 limit, so the squad halts and its goal becomes the place
        // where the warrior stands.
        d.PointerMove(here + new Vector2(0.5f, 0));
        var stoppedAt = w.move_position;
        // Back at 0.05, the pointer is inside the limit again when released. No new goal is given,
        // but the old walk is not resumed either.
        d.PointerMove(here + new Vector2(0.05f, 0));
        d.PointerUp();
        Assert.Equal(stoppedAt, w.move_position);
        Assert.InRange(Vector2.Distance(stoppedAt, here), 0f, 0.05f);
    }

    [Fact]
    public void TheShortcutHandsItsDragToTheSquadsFirstWarrior()
    {
        var d = Sectors.Start(Sectors.OnePoint());
        var squad = d.AddSquad(0, new Vector2(-2, -2), warriors: 2);
        d.Step(2);
        var shortcut = squad.GetSetShortcut!.GetComponent<ui_shrotcut>()!;
        shortcut.UpdateFirstWarrior();
        Assert.Equal(squad.ShownWarrior(0), shortcut.FirstWarrior);
        // A positive amount counts as damage here. The step lets the loss take effect before the
        // shortcut looks again, and the survivor is still read as slot 1.
        squad.ShownWarrior(0)!.ChangeHealth(5000);
        d.Step();
        shortcut.UpdateFirstWarrior();
        Assert.Equal(squad.ShownWarrior(1), shortcut.FirstWarrior);
    }
}
