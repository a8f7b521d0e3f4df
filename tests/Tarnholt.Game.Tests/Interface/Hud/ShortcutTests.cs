/*
 * Checks the squad shortcuts of the HUD and the countdown widgets of the recruit queue. The
 * shortcut tests click or drag the widget and look at the selection, the camera, the move order
 * and the signals that follow. The recruit tests place orders through the driver and watch the
 * widgets count down, finish or be cancelled. Both depend on time, so the steps are chosen just
 * before or just after a limit, at sixty ticks to a second.
 */
using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Hud;

public class ShortcutTests
{
    private static int Markers(HudGame g) => g.D.Runtime.FindAll<SquadSignalMarker>().Count;

    [Fact]
    public void ATapSelectsTheSquadGlidesTheCameraAndDropsOneMarkerASecondTapWithinASecondDropsNone()
    {
        var g = HudGame.Start();
        var squad = g.Squad(0, new Vector2(3, -3), warriors: 2);
        var shortcut = squad.GetSetShortcut!.GetComponent<ui_shrotcut>()!;
        var camera = Camera2D.Main!.GetComponent<CameraScrollerScript>()!;
        // Zoomed in, so the squad lies inside the camera's limits and the follow point is not clamped.
        camera.SetZoom(2);
        g.Click(shortcut);
        Assert.True(g.Ui.MySquadPanel.IsOpen);
        Assert.True(shortcut.curselecter.ActiveSelf);
        Assert.Equal(squad.ShownWarrior(0)!.Owner.Position2, camera.FollowPoint);
        Assert.Equal(1, Markers(g));
        // The camera is sent elsewhere, so the unchanged follow point after the second tap shows
        // that this tap did not glide it back.
        camera.LookAtPosition(0, 0);
        g.Click(shortcut);
        Assert.Equal(Vector2.Zero, camera.FollowPoint);
        Assert.Equal(1, Markers(g));
        // 70 ticks are more than the one second in which a repeated tap is held back.
        g.Step(70);
        g.Click(shortcut);
        Assert.Equal(squad.ShownWarrior(0)!.Owner.Position2, camera.FollowPoint);
    }

    [Fact]
    public void SelectingAnotherSquadMovesTheSelectionMark()
    {
        var g = HudGame.Start();
        var a = g.Squad(0, new Vector2(3, -3)).GetSetShortcut!.GetComponent<ui_shrotcut>()!;
        var b = g.Squad(0, new Vector2(-3, -3)).GetSetShortcut!.GetComponent<ui_shrotcut>()!;
        g.Click(a);
        g.Click(b);
        Assert.Equal((false, true), (a.curselecter.ActiveSelf, b.curselecter.ActiveSelf));
        // Closing the squad panel ends the selection, so the mark must go with it.
        g.Click(g.Ui.MySquadPanel);
        g.Settle();
        Assert.False(b.curselecter.ActiveSelf);
    }

    [Fact]
    public void ADragFromTheShortcutSendsTheSquadAndAQuickOneAlsoSelectsIt()
    {
        var g = HudGame.Start();
        var squad = g.Squad(0, new Vector2(3, -3));
        var target = new Vector2(-1, 1);
        // With 24 steps the drag is too slow to count as a tap as well; the one with 4 steps below
        // is quick enough both to send the squad and to select it.
        g.Pointer.Drag(g.Pointer.Center(squad.GetSetShortcut!.GetComponent<UiRect>()!), g.D.ToScreen(target), steps: 24);
        Assert.Equal(target.X, squad.ShownWarrior(0)!.move_position.X, 0.02f);
        Assert.Equal(target.Y, squad.ShownWarrior(0)!.move_position.Y, 0.02f);
        Assert.False(g.M.get_navigator!.ActiveSelf);
        Assert.False(g.Ui.MySquadPanel.IsOpen);
        g.Pointer.Drag(g.Pointer.Center(squad.GetSetShortcut!.GetComponent<UiRect>()!), g.D.ToScreen(new Vector2(1, 1)), steps: 4);
        Assert.True(g.Ui.MySquadPanel.IsOpen);
    }

    [Fact]
    public void AShortcutWhoseFirstWarriorFellStillHandsItsPressOn()
    {
        var g = HudGame.Start();
        var squad = g.Squad(0, new Vector2(3, -3), warriors: 2);
        var shortcut = squad.GetSetShortcut!.GetComponent<ui_shrotcut>()!;
        g.Click(shortcut);
        // Kills the warrior in slot 0, so the drag has to reach the next living one, which is read
        // below by its own slot 1.
        squad.ShownWarrior(0)!.ChangeHealth(5000);
        g.Step(2);
        var target = new Vector2(-2, 0);
        g.Pointer.Drag(g.Pointer.Center(shortcut), g.D.ToScreen(target), steps: 8);
        Assert.Equal(target.X, squad.ShownWarrior(1)!.move_position.X, 0.3f);
    }

    [Fact]
    public void TheShortcutShowsTheHealthSumTheCountAndTheRadiation()
    {
        var g = HudGame.Start();
        var squad = g.Squad(0, new Vector2(3, -3), warriors: 2);
        var shortcut = squad.GetSetShortcut!.GetComponent<ui_shrotcut>()!;
        squad.ShownWarrior(1)!.ChangeHealth(500);
        // Read with no step after the damage, so the shortcut is told of the change at once. The
        // slider holds the sum over both warriors, not the health of one.
        Assert.Equal((3500f, "2", false), (shortcut.healthSlider.Value, shortcut.countLabel.Text, shortcut.radiationIcon.Owner.ActiveSelf));
        squad.RadiationAdd(10);
        Assert.True(shortcut.radiationIcon.Owner.ActiveSelf);
    }

    [Fact]
    public void TheFightSignalShowsAtMostOnceInFiveSeconds()
    {
        var g = HudGame.Start();
        var squad = g.Squad(0, new Vector2(3, -3), warriors: 1);
        var rival = g.Squad(1, new Vector2(-3, -3), warriors: 1);
        var signal = squad.GetSetShortcut!.GetComponent<ui_shrotcut>()!.underattackSignal!;
        squad.AttackAllSquade(rival.Owner);
        Assert.True(signal.ActiveSelf);
        // Two ticks past the flash's own length, so the signal has gone out by itself. The next
        // attack falls inside the five seconds and must not light it again; 300 ticks later the
        // limit has passed.
        g.Step((int)(FightSignalFlash.Seconds * 60) + 2);
        Assert.False(signal.ActiveSelf);
        squad.AttackAllSquade(rival.Owner);
        Assert.False(signal.ActiveSelf);
        g.Step(5 * 60);
        squad.AttackAllSquade(rival.Owner);
        Assert.True(signal.ActiveSelf);
    }
}

public class RecruitCountdownTests
{
    private static int OwnSquads(HudGame g) => g.D.Squads().Count(s => s.GroupId == g.M.actorGroupId);

    [Fact]
    public void TheCountdownRunsInGameTimeTimesTurboAndStandsStillWhilePaused()
    {
        var g = HudGame.Start();
        g.M.ActorGroup.ArrayWarrior[0].time_to_training = 30;
        Assert.Equal(0, g.D.Recruit([0]));
        var widget = Assert.Single(g.D.QueueWidgets());
        // The test object is the pause's owner, and the same one has to be handed to Unpause to
        // lift it.
        g.M.Pause(this);
        g.Step(120);
        Assert.True(widget.TimeLeft > 29.9f);
        g.M.Unpause(this);
        g.M.TurboActivate();
        int squads = OwnSquads(g);
        // Turbo doubles game time, so 30 seconds of training take 15 real ones, or 900 ticks. At
        // 897 the squad is not there yet, at 902 it is.
        g.Step(15 * 60 - 3);
        Assert.Equal(squads, OwnSquads(g));
        g.Step(5);
        Assert.Equal(squads + 1, OwnSquads(g));
        Assert.Empty(g.D.QueueWidgets());
    }

    [Fact]
    public void TheFullTimeShowsFirstThenWholeSecondsWhateverTheCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        // Russian writes decimals with a comma, so a label formatted by the current culture would
        // read "12,5" instead of "12.5".
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("ru-RU");
        try
        {
            var g = HudGame.Start();
            g.M.ActorGroup.ArrayWarrior[0].time_to_training = 12.5f;
            g.D.Recruit([0]);
            var widget = Assert.Single(g.D.QueueWidgets());
            Assert.Equal("12.5", widget.t_time.Text);
            // Two ticks leave a little under 12.5 seconds, and the fraction is cut off rather than
            // rounded up.
            g.Step(2);
            Assert.Equal("12", widget.t_time.Text);
        }
        finally
        {
            // The culture outlives the test on its thread, so it is put back even when an
            // assertion fails.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void ATapOnAWaitingOrderCancelsItAndTheRunningOneGoesOn()
    {
        var g = HudGame.Start();
        g.D.Recruit([0]);
        // The first order is already being created, so this one waits behind it; IsCreating tells
        // the two widgets apart.
        g.D.Recruit([0, 0]);
        var widgets = g.D.QueueWidgets();
        Assert.Equal(2, widgets.Count);
        var waiting = widgets.Single(w => !w.IsCreating);
        var running = widgets.Single(w => w.IsCreating);
        g.Click(waiting);
        Assert.Equal([running], g.D.QueueWidgets());
        Assert.True(running.IsCreating);
        // The cancelled order must leave the manager's queue as well as the screen, or it would
        // still be trained later.
        Assert.Single(g.M.RecruitQueue);
    }
}
