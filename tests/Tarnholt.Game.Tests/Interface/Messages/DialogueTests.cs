/*
 * Follows conversation panels from opening to closing: typed message, answers revealed in turn,
 * and the hold each panel keeps on the pause. Start gives a running sector with texts, and Open
 * creates a panel, adds its answers and activates it. Timing is counted in frames of a sixtieth of
 * a second, with readings just before and just after each expected moment. The last test goes
 * through a real new campaign instead of the scenario driver.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Testing;
using Tarnholt.Game.Tests.World;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Messages;

public class DialogueTests
{
    private static ScenarioDriver Start()
    {
        var d = Tests.World.Sectors.Start(Tests.World.Sectors.OnePoint()).WithTexts();
        d.Step();
        return d;
    }

    /// <summary>
    /// Answers are added before Activate, which starts the message. Without a buttons action the
    /// panel gets one closing answer, so a test can always get rid of it.
    /// </summary>
    private static DialoguePanel Open(ScenarioDriver d, string message, bool important = false, Action<DialoguePanel>? buttons = null)
    {
        var panel = d.Manager.CreateDialoguePanel()!.GetComponent<DialoguePanel>()!;
        if (buttons is null) panel.AddButtonClosePanel(Manager.NoId);
        else buttons(panel);
        panel.Activate(d.Manager.ActorGroup.LeaderNpcID, message, important);
        return panel;
    }

    /// <summary>
    /// The count is checked first because All is true for an empty list, and a panel without
    /// answers would pass as shown.
    /// </summary>
    private static bool Shown(DialoguePanel p) => p.Buttons.Count > 0 && p.Buttons.All(b => b.Button.Owner.ActiveSelf);

    [Fact]
    public void TheMessageTypesAfterOneSecondThenTheAnswersAppearOneByOneThirtyApartAndScrollingStarts()
    {
        var d = Start();
        var p = Open(d, "Hold the line", buttons: w =>
        {
            w.AddButton(() => { }, "");
            w.AddButtonClosePanel(Manager.NoId);
            w.AddButtonClosePanel(189);
        });
        Assert.True(d.Manager.isGamePaused);
        // After 58 frames the one-second delay is not yet over; three more carry it past the 60th
        // and let the first letters out.
        d.Step(58);
        Assert.Equal("", p.labelMessage.Text);
        d.Step(3);
        Assert.StartsWith("H", p.labelMessage.Text);
        Assert.True(p.labelMessage.Text.Length < 4, "one character a frame");
        // A missing clip is accepted, since the sound may not be there to play.
        Assert.True(p.asources.IsPlaying || p.asources.Clip is null);
        Assert.False(p.messageScroll.Vertical);
        Assert.True(d.RunUntil(() => p.labelMessage.Text == "Hold the line", 60));
        Assert.All(p.Buttons, b => Assert.False(b.Button.Owner.ActiveSelf));

        var revealed = new List<int>();
        Assert.True(d.RunUntil(() =>
        {
            // The count is noted on every frame, so two answers appearing together would leave a
            // gap in the sequence below.
            revealed.Add(p.Buttons.Count(b => b.Button.Owner.ActiveSelf));
            return p.messageScroll.Vertical;
        }, 120));
        // One more answer every tenth of a second, never two in one frame.
        Assert.Equal([1, 2, 3], revealed.Distinct().Where(n => n > 0));
        // An empty caption and NoId both fall back to OK, while 189 is looked up among the texts.
        Assert.Equal(["OK", "OK", "T189 {0}"], p.Buttons.Select(b => b.Label));
        var ys = p.Buttons.Select(b => b.Button.Rect.AnchoredPosition.Y).ToList();
        Assert.Equal(DialoguePanel.ButtonStep, ys[0] - ys[1], 0.01);
        Assert.Equal(DialoguePanel.ButtonStep, ys[1] - ys[2], 0.01);
        Assert.Equal(DialoguePanel.MessageWidth, p.labelMessage.Rect.SizeDelta.X);
        // The scrolled area reaches one button step and ten units below the last answer, or that
        // answer could not be scrolled fully into view.
        Assert.Equal(-ys[2] + DialoguePanel.ButtonStep + 10 * DialoguePanel.Unit, p.container.SizeDelta.Y, 0.01);
    }

    [Fact]
    public void AReplacementTypesAfterAThirdOfASecondAndOnlyItsOwnAnswersAreShown()
    {
        var d = Start();
        // The first answer's action uses the panel, which exists only once Open returns. The
        // variable is declared beforehand and is filled by the time anyone clicks.
        DialoguePanel p = null!;
        p = Open(d, "First", buttons: w =>
        {
            // UpdateMessage drops the old answers, so the new one has to be added after it.
            w.AddButton(() => { p.UpdateMessage("Second"); p.AddButton(() => { }, "next"); }, "go on");
            w.AddButton(() => { }, "late one");
            w.AddButton(() => { }, "later one");
        });
        // The click comes as soon as the first answer shows, while the other two still wait their
        // turn. Their pending reveal must not bring them back later.
        Assert.True(d.RunUntil(() => p.Buttons[0].Button.Owner.ActiveSelf, 200));
        d.Host.Pointer.Click(p.Buttons[0].Button);
        Assert.Equal(["next"], p.Buttons.Select(b => b.Label));
        Assert.Equal("", p.labelMessage.Text);
        // A third of a second is 20 frames: after 16 the text is still empty, after 20 it has
        // begun.
        d.Step(16);
        Assert.Equal("", p.labelMessage.Text);
        d.Step(4);
        Assert.StartsWith("S", p.labelMessage.Text);
        Assert.True(d.RunUntil(() => Shown(p), 120));
        // Searching the whole runtime also catches an old button that left the list but stayed
        // visible under the panel.
        Assert.Single(d.Runtime.FindAll<UiButton>(), b => b.Owner.ActiveInHierarchy && b.GetComponentInParent<DialoguePanel>() == p);
    }

    [Fact]
    public void EscapeClosesAnOrdinaryDialogueButNotAnImportantOneWhichOnlyItsButtonsClose()
    {
        var d = Start();
        var ordinary = Open(d, "Hi");
        d.Host.Pointer.Key(Key.Escape);
        Assert.True(ordinary.IsDestroyed);
        Assert.False(d.Manager.isGamePaused);

        var important = Open(d, "It is over", important: true);
        d.Host.Pointer.Key(Key.Escape);
        Assert.False(important.IsDestroyed);
        Assert.True(d.Manager.isGamePaused);
        d.AnswerDialogue(0);
        Assert.True(important.IsDestroyed);
        Assert.False(d.Manager.isGamePaused);
    }

    /// <summary>
    /// Two dialogues and a box each hold the pause. Closing the box and then the second dialogue
    /// leaves one hold, so the game runs again only after the last answer.
    /// </summary>
    [Fact]
    public void ClosingADialogueReleasesOnlyItsOwnHoldOnThePause()
    {
        var d = Start();
        var first = Open(d, "One");
        var second = Open(d, "Two");
        d.Manager.showPanelMessage("box");
        d.Step();
        Assert.True(d.RunUntil(() => Shown(first) && Shown(second), 200));
        d.Host.Pointer.Click(d.Runtime.FindAll<messagePanel>().Single().btn_accept);
        Assert.True(d.Manager.isGamePaused);
        second.SelfDestroy();
        d.Step();
        Assert.True(d.Manager.isGamePaused);
        d.AnswerDialogue(0);
        Assert.False(d.Manager.isGamePaused);
        Assert.Empty(d.OpenDialogues());
    }

    [Fact]
    public void ADialogueRemovedWithoutBeingClosedStillLetsTheGameRun()
    {
        var d = Start();
        var p = Open(d, "Gone with the scene");
        Assert.True(d.Manager.isGamePaused);
        // The object is destroyed directly, as when a scene goes away, so the hold has to be
        // released on destruction and not only on closing.
        EngineObject.Destroy(p.Owner);
        d.Step();
        Assert.False(d.Manager.isGamePaused);
    }

    [Fact]
    public void AnEmptyMessageShowsItsAnswersRightAfterTheStartDelay()
    {
        var d = Start();
        var p = Open(d, "");
        d.Step(60);
        // With no letters to type, the first answer follows within a few frames of the one-second
        // delay.
        Assert.True(d.RunUntil(() => Shown(p), 4));
    }

    /// <summary>
    /// A setting of 50 gives 0.5 + 0.1 = 0.6. At 100 the sum would be 1.1, so it is capped at 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(50, 0.6f)]
    [InlineData(90, 1f)]
    [InlineData(100, 1f)]
    public void TheTypingSoundPlaysAtTheInterfaceVolumeInHundredthsPlusATenth(int setting, float volume) =>
        Assert.Equal(volume, DialoguePanel.VolumeFor(setting), 0.0001);

    [Fact]
    public void ANewCampaignGreetsThePlayerThroughTheWindowAndPlaysOnOnceItIsAnswered()
    {
        var game = GameHost.Start();
        var dm = DataManager.instance!;
        dm.data = new savedata_class { isNewgame = 1, actorGroupId = 1, lastSectorId = 1, hh = 9, mm = 30 };
        dm.ToSector(1);
        // Loading the sector takes an unknown number of frames, so the greeting gets up to 600 to
        // appear.
        Assert.True(game.Host.RunUntil(() => SceneQuery.FindAll<DialoguePanel>().Count == 1, 60 * 10));
        var m = Manager.instance!;
        var p = SceneQuery.FindAll<DialoguePanel>().Single();
        var leader = m.infoGameData!.npcs[m.ActorGroup.LeaderNpcID];
        Assert.Equal((leader.npcName, leader.icon), (p.labelName.Text, p.iconNpc.SpritePath));
        Assert.True(m.isGamePaused);
        // The error text would mean that the greeting was not found among the texts.
        Assert.NotEqual(TextManager.ErrorText, p.constMessage);
        // At one letter a frame a long greeting needs many frames, hence the generous 3600.
        Assert.True(game.Host.RunUntil(() => Shown(p), 60 * 60));
        Assert.Equal(p.constMessage, p.labelMessage.Text);
        Assert.Equal("OK", p.Buttons.Single().Label);
        game.Host.Pointer.Click(p.Buttons[0].Button);
        Assert.Empty(SceneQuery.FindAll<DialoguePanel>());
        Assert.False(m.isGamePaused);
        float clock = GameTime.Time;
        game.RunSeconds(1);
        Assert.True(GameTime.Time > clock);
    }
}
