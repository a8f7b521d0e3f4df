/*
 * Plays conversations with a rival group's leader through real presses and checks what they do to
 * relations, money, points and stances. Each test starts its own game. Those that talk from the
 * pause menu call StartTalk, which opens the groups page and presses the rival's row, then work
 * through Answer and Message. Replies and leader lines are named by their index in the talk block,
 * so a reordering of that block shifts the numbers used here. Relations, money and owners are set
 * before StartTalk, so that the talk opens on them.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.Data;
using Tarnholt.Game.Tests.Interface.Pause;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Talks;

[Collection(DataFolderTest.Name)]
public sealed class LeaderTalkTests
{
    private const int Rival = 2;

    private static Manager M => PauseGame.Manager;

    private static InformationGroups OpenPage(PauseGame g) => g.OpenPage<InformationGroups>(InformationGroups.Template);

    private static void SetRelation(int value) => Tools_Script.ChangeRelativeGroups(M.actorGroupId, Rival, value);

    /// <summary>
    /// Loaded at each use; an index into this array is the line number that the tests pass to
    /// Answer or compare with Message.
    /// </summary>
    private static string[] Talk => TextManager.instance!.LoadBlock(TalkToLeader.TalkBlock);

    private static DialoguePanel StartTalk(PauseGame g)
    {
        var page = OpenPage(g);
        // Single throws unless exactly one active row stands for the rival, so a missing or
        // doubled row fails here.
        var row = page.itemsContainer.GetComponentsInChildren<InformationGroupsGroup>().Single(r => r.Owner.ActiveSelf && r.groupId == Rival);
        g.Pointer.Click(row);
        return g.Game.Runtime.FindFirst<DialoguePanel>()!;
    }

    /// <summary>Waits for an answer to be shown, as a player does, and presses it.</summary>
    private static void Answer(PauseGame g, int talkLine) => Answer(g, Talk[talkLine]);

    private static void Answer(PauseGame g, string label)
    {
        // Looks the panel and its buttons up again at each poll, because the answers may not be
        // shown yet when the wait begins. The label must match the button's text exactly.
        UiButton? Shown() => g.Game.Runtime.FindFirst<DialoguePanel>()?.buttonsList
            .Where(b => b && b.ActiveInHierarchy && b.GetComponentInChildren<UiText>()!.Text == label)
            .Select(b => b.GetComponent<UiButton>()).FirstOrDefault();
        Assert.True(g.Game.Host.RunUntil(() => Shown() is not null, 1200), $"no answer '{label}'");
        g.Pointer.Click(Shown()!);
    }

    private static string Message(PauseGame g)
    {
        var d = g.Game.Runtime.FindFirst<DialoguePanel>()!;
        // The shown label is compared with the full line, so the wait lasts until the whole
        // message is written out. The full line is what gets returned.
        g.Game.Host.RunUntil(() => d.labelMessage.Text == d.constMessage, 1200);
        return d.constMessage;
    }

    [Fact]
    public void FromTheTerminalTheGroupsPageStartsATalkAndTheTerminalGivesWayToIt()
    {
        using var g = PauseGame.Start();
        g.Pointer.Click(g.Game.Runtime.FindFirst<ui_script>()!.ButtonPda.GetComponent<UiButton>()!);
        var pda = g.Game.Runtime.FindFirst<pda_panel_Scripts>()!;
        g.Pointer.Click(pda.btn_information);
        var info = g.Game.Runtime.FindFirst<InformationPanel_Script>()!;
        Assert.True(info.buttonGroups.Owner.ActiveInHierarchy);
        g.Pointer.Click(info.buttonGroups);
        g.Game.Step();
        var row = g.Game.Runtime.FindAll<InformationGroupsGroup>().First(r => r.Owner.ActiveInHierarchy && r.groupId == Rival);
        g.Pointer.Click(row);
        g.Game.Step(2);

        Assert.NotNull(g.Game.Runtime.FindFirst<DialoguePanel>());
        Assert.Empty(g.Game.Runtime.FindAll<pda_panel_Scripts>());
        // The terminal is gone by now, so it is the talk that must keep the game paused.
        Assert.True(M.isGamePaused);
    }

    [Fact]
    public void TheListLeavesOutThePlayersOwnGroupAndTheSilentOne()
    {
        using var g = PauseGame.Start();
        var ids = OpenPage(g).itemsContainer.GetComponentsInChildren<InformationGroupsGroup>()
            .Where(r => r.Owner.ActiveSelf).Select(r => r.groupId).ToArray();
        // The comparison covers order as well: the rows must run in ascending group id.
        Assert.Equal(Enumerable.Range(0, Manager.GroupCount).Where(i => i != M.actorGroupId && i != InformationGroups.SilentGroup), ids);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(249, 1)]
    [InlineData(250, 2)]
    public void TheGreetingFollowsTheRelation(int relation, int helloLine)
    {
        using var g = PauseGame.Start();
        SetRelation(relation);
        var d = StartTalk(g);
        // One line of the block holds several variants of a greeting, so the test accepts
        // whichever of them the leader says.
        var variants = TextManager.CutFields(TextManager.instance!.LoadBlock(TalkToLeader.HelloBlock)[helloLine]);
        Assert.Contains(d.constMessage, variants);
        Assert.True(M.isGamePaused);
    }

    /// <summary>
    /// The first row has exactly the price, the second one unit less.
    /// </summary>
    [Theory]
    [InlineData(TalkToLeader.PointPrice, true)]
    [InlineData(TalkToLeader.PointPrice - 1, false)]
    public void APointIsBoughtForItsPriceAndOneShortOnlyGoesBack(int money, bool bought)
    {
        using var g = PauseGame.Start();
        SetRelation(100);
        var point = M.ArrayLocals.Select(o => o.GetComponent<Local_Scripts>()!).First(l => l.Base != 1);
        // The point is handed to the rival by writing its owner directly, which puts it among the
        // points the leader can offer.
        point.IdGpCapture = Rival;
        M.ActorGroup.money = money;
        int moneyEvents = 0, captures = 0;
        // Both handlers are attached after the money and owner are set, so the counts start with
        // the talk itself.
        M.onMoneyUpdate += () => moneyEvents++;
        M.onLocalCaptured += _ => captures++;
        StartTalk(g);
        Answer(g, 9);
        Assert.Equal(Talk[16], Message(g));
        Answer(g, point.NameLocal);
        if (!bought)
        {
            Answer(g, 7);
            Assert.Equal(Rival, point.IdGpCapture);
            Assert.Equal(money, M.ActorGroup.money);
            return;
        }
        Answer(g, 6);
        Assert.Equal(Talk[19], Message(g));
        // Money equal to the price leaves 0. The purchase raises one money event and no capture
        // event, although the point changes hands.
        Assert.Equal((M.actorGroupId, 0, 1, 0), (point.IdGpCapture, M.ActorGroup.money, moneyEvents, captures));
    }

    [Fact]
    public void ABaseIsListedButNotForSale()
    {
        using var g = PauseGame.Start();
        SetRelation(100);
        var point = M.ArrayLocals.Select(o => o.GetComponent<Local_Scripts>()!).First(l => l.Base == 1 && l.IdGpCapture != M.actorGroupId);
        point.IdGpCapture = Rival;
        M.ActorGroup.money = 100000;
        StartTalk(g);
        Answer(g, 9);
        Answer(g, point.NameLocal);
        // Choosing the base leads straight to this line instead of an offer, and the way back
        // leaves the owner as it was.
        Assert.Equal(Talk[30], Message(g));
        Answer(g, 5);
        Assert.Equal(Rival, point.IdGpCapture);
    }

    [Fact]
    public void WarSetsAHostileRelationBothWaysAndLeavesOnlyTheCloseButton()
    {
        using var g = PauseGame.Start();
        SetRelation(100);
        var d = StartTalk(g);
        Answer(g, 8);
        Answer(g, 2);
        Assert.Equal(Talk[15], Message(g));
        // War draws the relation from a range, so only its bounds, both inclusive, can be checked;
        // the next line requires the rival's side to hold the same number.
        Assert.InRange(M.ActorGroup.Relative[Rival], -200, -126);
        Assert.Equal(M.ActorGroup.Relative[Rival], M.Group(Rival).Relative[M.actorGroupId]);
        Assert.Single(d.buttonsList);
        Answer(g, 0);
        g.Game.Step(2);
        Assert.False(M.isGamePaused);
    }

    /// <summary>
    /// -99 is the lowest relation at which the leader agrees; one lower, at -100, he refuses and
    /// the relation stays put.
    /// </summary>
    [Theory]
    [InlineData(-100, false)]
    [InlineData(-99, true)]
    public void PeaceIsRefusedBelowMinusNinetyNine(int relation, bool made)
    {
        using var g = PauseGame.Start();
        SetRelation(relation);
        // Both rows must count as being at war, or the talk would not be the one that offers
        // peace.
        Assert.True(M.CheckFight(Rival, M.actorGroupId));
        StartTalk(g);
        Answer(g, 25);
        if (!made)
        {
            Assert.Equal(Talk[26], Message(g));
            Assert.Equal(relation, M.ActorGroup.Relative[Rival]);
            return;
        }
        Assert.Equal(Talk[27], Message(g));
        Answer(g, 4);
        Assert.Equal(Talk[28], Message(g));
        Assert.InRange(M.ActorGroup.Relative[Rival], 0, 99);
    }

    [Fact]
    public void AskingAGroupWithNoSquadInTheSectorChangesNothing()
    {
        using var g = PauseGame.Start();
        SetRelation(100);
        // ToArray copies the children first, since DestroyImmediate changes the collection during
        // the loop. A child without a squad component compares as null and is kept.
        foreach (var squad in M.get_container_squades!.Children.ToArray())
        {
            if (squad.GetComponent<Squade_Scripts>()?.GroupId == Rival) EngineObject.DestroyImmediate(squad);
        }
        int stance = M.Group(Rival).agressiveAllied;
        StartTalk(g);
        Answer(g, stance != 0 ? 31 : 33);
        Assert.Equal(Talk[36], Message(g));
        Assert.Equal(stance, M.Group(Rival).agressiveAllied);
    }
}
