/*
 * Covers the tutorial's set-up, its typed lines, the input blockers, the first chapter, the pause
 * and voice buttons and the rectangle presets. All but the preset test start a real game on sector
 * 0 through TutorialGame and work it by pointer presses, with LastStep showing how far the
 * tutorial has come. Next waits for the line to be typed before it clicks, so the tests about
 * typing click btn_next themselves. The step numbers are part of what is tested: adding or
 * removing a step shifts them.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tutorial;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Tutorial;

public sealed class TutorialStepTests
{
    [Fact]
    public void TheSetUpLocksTheHudBlocksTheMapAndClearsTheSector()
    {
        using var g = TutorialGame.Start();
        var t = g.T;
        var m = TutorialGame.Manager;
        Assert.Equal(0, t.LastStep);
        Assert.True(t.blockUI.ActiveSelf);
        foreach (var b in new[] { g.Ui.buttonAction, g.Ui.buttonHeal, g.Ui.buttonInvent, g.Ui.buttonPause, g.Ui.buttonTask, g.Ui.ButtonPda })
            Assert.False(b.GetComponent<UiSelectable>()!.Interactable);
        Assert.Equal((4, 4), (m.MaxCountWarrior, m.CountWarriors));
        Assert.Equal(learning_panel_scr.StartMoney, m.ActorGroup.money);
        Assert.Equal(999, m.minToBlow);
        // Hostility is set in both directions, because each group keeps its own row of relations.
        Assert.Equal((-500, -500), (m.Group(0).Relative[1], m.Group(1).Relative[0]));
        Assert.All(new[] { 0, 4, 7 }, n => Assert.Equal(Manager.NoId, g.Point(n).IdGpCapture));
        // Points 8 to 14 belong to the rival, while points 0, 4 and 7 are left free for the
        // tutorial.
        Assert.All(Enumerable.Range(8, 7), n => Assert.Equal(1, g.Point(n).IdGpCapture));
        // Destroyed squads are left out, as they may still be listed under the container.
        Assert.DoesNotContain(m.get_container_squades!.Children, s => !s.IsDestroyed);
        Assert.All(m.get_container_traders!.Children, c => Assert.False(c.ActiveSelf));
        var block = t.MapBlocker!;
        Assert.Equal(new Vector3(0, 0, learning_panel_scr.BlockerDepth), block.Position);
        // A box of 22 by 22 centred on the origin catches presses from -11 to 11 on both axes.
        Assert.Equal(new Vector2(22, 22), block.GetComponent<BoxCollider2D>()!.Size);
    }

    [Fact]
    public void NextDuringTypingCompletesTheLineAndTheSecondPressAdvances()
    {
        using var g = TutorialGame.Start();
        var t = g.T;
        Assert.True(t.IsTyping);
        // The first press falls in the middle of the typing: it fills in the whole text and turns
        // the label from dots to Next, but leaves the step alone.
        g.Pointer.Click(t.btn_next);
        Assert.False(t.IsTyping);
        Assert.Equal(0, t.LastStep);
        Assert.Equal(t.Message, t.t_message_label.Text);
        Assert.Equal("Next", t.t_btn_next_label.Text);
        g.Pointer.Click(t.btn_next);
        Assert.Equal(1, t.LastStep);
        Assert.True(t.IsTyping);
        Assert.Equal("...", t.t_btn_next_label.Text);
    }

    [Fact]
    public void ALineOfLCharactersIsTypedInLPlusOneTicks()
    {
        using var g = TutorialGame.Start();
        var t = g.T;
        int length = t.Message.Length;
        int ticks = 0;
        var shown = new List<int>();
        // The limit of 1800 ticks, 30 s, ends the loop if typing never finishes.
        while (t.IsTyping && ticks < 60 * 30)
        {
            g.Step();
            ticks++;
            // A length is noted only when it changes, so the list must come out as 0, 1, 2 up to
            // the full length, with no character skipped.
            if (shown.Count == 0 || shown[^1] != t.t_message_label.Text.Length) shown.Add(t.t_message_label.Text.Length);
        }
        Assert.Equal(Enumerable.Range(0, length + 1), shown);
        // The first tick waits out the second the countdown starts with; then two frames of 1/60 s pass between
        // typing ticks at 0.03 s a character.
        Assert.InRange(ticks, 2 * length, 60 + 2 * length + 2);
    }

    [Fact]
    public void TheBlockersStopPressesOnTheHudAndOnTheMap()
    {
        using var g = TutorialGame.Start();
        g.NextUntil(5);
        var squad = g.Squad;
        g.Pointer.Click(g.Ui.ButtonPda.GetComponent<UiButton>()!);
        Assert.Null(TutorialGame.Manager.currentPda);
        // The click lands exactly on the first warrior, which would open the squad panel if the
        // map were not blocked.
        g.Pointer.Click(g.ToScreen(squad.ShownWarrior(0)!.Owner.Position2));
        g.Step(30);
        Assert.False(g.Ui.MySquadPanel.IsOpen);
        // The target is about 1.8 units from the warrior. After two seconds he must still be more
        // than 0.5 away from it, which shows that the drag gave no order.
        var target = squad.ShownWarrior(0)!.Owner.Position2 + new Vector2(-1.5f, 1f);
        g.DragSquad(target);
        g.Step(120);
        Assert.True(Vector2.Distance(squad.ShownWarrior(0)!.Owner.Position2, target) > 0.5f);
    }

    [Fact]
    public void TheFirstChapterRunsOnThePressesItAsksFor()
    {
        using var g = TutorialGame.Start();
        var t = g.T;
        g.NextUntil(4);
        Assert.True(g.Ui.buttonPause.GetComponent<UiSelectable>()!.Interactable);
        Assert.True(t.btn_pause.ActiveSelf);
        g.Next();
        Assert.Equal(5, t.LastStep);
        Assert.Equal(4, g.Squad.ShownCount);
        // There is no Next here: only taking point 4 leads on, and that point then becomes the
        // player's base.
        Assert.False(t.btn_next.Owner.ActiveSelf);
        Assert.True(g.RunUntilStep(6, 120));
        Assert.Equal(0, g.Point(4).IdGpCapture);
        Assert.Same(g.Point(4), TutorialGame.Manager.ActorGroup.BaseLocal);
        g.NextUntil(8);
        // The message panel, and Next with it, is hidden at step 8, so the pointer mark is the
        // only way on.
        Assert.False(t.rct_panel_message.Owner.ActiveSelf);
        g.PressPointer();
        Assert.Equal(9, t.LastStep);
        Assert.True(g.Ui.MySquadPanel.IsOpen);
        g.Next();
        g.PressPointer();
        Assert.Equal(11, t.LastStep);
        g.NextUntil(13);
        // Both blockers are lifted for step 13 alone, so the player can send the squad, and are
        // back once point zero is taken.
        Assert.False(t.blockUI.ActiveSelf);
        Assert.False(t.MapBlocker!.ActiveSelf);
        g.Step(90);
        g.DragSquad(g.Point(0).Owner.Position2);
        Assert.True(g.RunUntilStep(14, 120), $"squad at {g.Squad.ShownWarrior(0)!.Owner.Position2}, point 0 owner {g.Point(0).IdGpCapture}");
        Assert.True(t.blockUI.ActiveSelf && t.MapBlocker!.ActiveSelf);
        g.NextUntil(17);
        g.PressPointer();
        Assert.Equal(18, t.LastStep);
        var pda = t.Terminal!.GetComponent<pda_panel_Scripts>()!;
        Assert.True(TutorialGame.Manager.isGamePaused);
        // The first three taps leave the mark on the recruit's button. The fourth moves it on but
        // keeps step 18, the fifth places the order for step 19 and the sixth closes the terminal
        // for step 20.
        for (int tap = 1; tap <= 3; tap++)
        {
            var mark = g.PointerMark();
            g.PressPointer();
            Assert.Same(mark, g.PointerMark());
        }
        g.PressPointer();
        Assert.Equal(18, t.LastStep);
        g.PressPointer();
        Assert.Equal(19, t.LastStep);
        g.PressPointer();
        Assert.Equal(20, t.LastStep);
        // The owner converts to false once it is destroyed, so this checks that the terminal is
        // really gone and not just hidden.
        Assert.False(pda.Owner);
        Assert.False(TutorialGame.Manager.isGamePaused);
        Assert.Single(TutorialGame.Manager.RecruitQueue);
        // The recruits take between 24 and 26 s: the step must hold for the first 24 and change
        // within the next two.
        g.RunSeconds(24);
        Assert.Equal(20, t.LastStep);
        Assert.True(g.RunUntilStep(21, 2));
        g.Next();
        Assert.Equal(22, t.LastStep);
        Assert.Empty(Directory.Exists(Path.Combine(g.Game.DataFolder, GameFilePaths.SaveFolderName))
            ? Directory.GetFiles(Path.Combine(g.Game.DataFolder, GameFilePaths.SaveFolderName)) : []);
    }

    [Fact]
    public void PausingDelaysTheScaledCapturePollButNotTheRealTimeOne()
    {
        using var g = TutorialGame.Start();
        g.NextUntil(5);
        TutorialGame.Manager.Pause(g);
        // The poll for the capture runs on game time, so 20 s of pause bring it no nearer; after
        // the pause it goes on as usual.
        g.RunSeconds(20);
        Assert.Equal(5, g.T.LastStep);
        TutorialGame.Manager.Unpause(g);
        Assert.True(g.RunUntilStep(6, 120));
    }

    [Fact]
    public void TheVoiceSwitchSilencesAndReplaysTheLastRequestedClip()
    {
        using var g = TutorialGame.Start();
        var t = g.T;
        g.NextUntil(5);
        Assert.True(g.RunUntilStep(6, 120));
        g.NextUntil(8);
        // Step 8 asks for no clip of its own, so the one from step 7 is still the last.
        Assert.Equal(7, t.LastVoiceClip);
        g.Pointer.Click(t.btn_voice.GetComponent<UiButton>()!);
        Assert.False(t.IsVoiceOn);
        Assert.Equal(learning_panel_scr.VoiceOffTint, t.btn_voice_icon.Color);
        g.PressPointer();
        // A request made while the voice is off is remembered without being played, which is what
        // lets the switch replay clip 9 afterwards.
        Assert.Equal(9, t.LastVoiceClip);
        Assert.False(t.asources_main.IsPlaying);
        g.Pointer.Click(t.btn_voice.GetComponent<UiButton>()!);
        Assert.True(t.IsVoiceOn);
        Assert.Equal(learning_panel_scr.VoiceOnTint, t.btn_voice_icon.Color);
        Assert.Equal(9, t.LastVoiceClip);
        // Without this check the comparison below would also pass if both clips were null.
        Assert.NotNull(t.clip_voice[9]);
        Assert.Same(t.clip_voice[9], t.asources_main.Clip);
    }

    [Fact]
    public void ItsOwnPauseButtonOpensThePauseMenuWhichLeavesForTheMenu()
    {
        using var g = TutorialGame.Start();
        g.NextUntil(3);
        g.Pointer.Click(g.T.btn_pause.GetComponent<UiButton>()!);
        var menu = g.Game.Runtime.FindAll<PausePanel_Scripts>().Single();
        Assert.True(TutorialGame.Manager.isGamePaused);
        // Saving is locked during the tutorial, so the test leaves by the exit that does not save.
        Assert.False(menu.btn_savefiles.Interactable);
        g.Pointer.Click(menu.Owner.Require<UiButton>("Panel/Main/Exit"));
        g.Pointer.Click(menu.Owner.Require<UiButton>("Panel/ExitPanel/ExitNoSave"));
        Assert.True(g.Game.Host.RunUntil(() => g.Game.ActiveScene == 0, 600));
    }

    /// <summary>
    /// Presets 0 and 3 pin to corners, 4 to the centre, and 5 and 6 stretch along the left and
    /// right edges. The pivot's x follows the side, so the offset is measured from that edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 0, 1, 0)]
    [InlineData(3, 1, 0, 1, 0, 1)]
    [InlineData(4, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f)]
    [InlineData(5, 0, 0, 0, 1, 0)]
    [InlineData(6, 1, 0, 1, 1, 1)]
    public void PresetsPinTheRectangleToItsCornerOrEdge(int preset, float minX, float minY, float maxX, float maxY, float pivotX)
    {
        var host = new HeadlessHost(new HostSetup { DataFolder = GameHost.TempFolder() });
        host.Runtime.MakeCurrent();
        var rect = new SceneObject("r").AddComponent<UiRect>();
        learning_panel_scr.set_recttransform(rect, preset, 7, -9);
        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (rect.AnchorMin, rect.AnchorMax));
        Assert.Equal(pivotX, rect.Pivot.X);
        Assert.Equal(new Vector2(7, -9), rect.AnchoredPosition);
        // An unknown preset such as 9 keeps the anchors of the last one but still applies the new
        // offset.
        learning_panel_scr.set_recttransform(rect, 9, 1, 2);
        Assert.Equal((new Vector2(minX, minY), new Vector2(1, 2)), (rect.AnchorMin, rect.AnchoredPosition));
    }
}
