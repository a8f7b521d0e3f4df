/*
 * Follows a squad order from the clicks that compose it to its arrival, and covers the reasons for
 * which the recruiting page refuses one. Each test opens the terminal through TerminalGame, clicks
 * type buttons to fill the composition and usually presses the create button through Order.
 * Results are read from the group's money, the free places, the recruit queue and the open message
 * boxes. State that the page must find on opening is set in the preparation callback, while the
 * rest is changed after Open.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Terminal;

public class RecruitingPageTests
{
    private static void Order(TerminalGame g) => g.Click(g.Recruiting.btn_create_new_squade);

    [Fact]
    public void ASquadComposedByClicksIsPaidAtOnceTrainsAndArrivesAtTheBase()
    {
        var g = TerminalGame.Start().Open();
        Assert.False(g.Recruiting.btn_create_new_squade.Interactable);
        g.Click(g.Type(0));
        g.Click(g.Type(2));
        Assert.Equal([0, 2], g.Composition);
        Assert.StartsWith("T148 {0} ", g.Recruiting.t_sq_name.Text);
        Assert.Equal("T6 2,000", g.Recruiting.t_sq_price.Text);
        // Training times add up, as prices do: two warriors at 10 s and 1,000 each give 20 s and
        // 2,000.
        Assert.Equal("T115 20", g.Recruiting.t_sq_time.Text);
        Assert.Equal("Sprites/Portraits/2", g.Recruiting.new_squade_warriors_icons[1].SpritePath);
        // Kept now because the order clears the composition, and the arriving squad is recognised
        // by this name.
        string name = g.Recruiting.t_sq_name.Text;

        Order(g);
        // The group starts with 15,000 and 10 places, so two warriors leave 13,000 and 8 before
        // any training has run.
        Assert.Equal(13000, g.Group.money);
        Assert.Equal("13,000", g.Pda.t_money.Text);
        Assert.Equal("8", g.Pda.t_label_population.Text);
        var order = Assert.Single(g.Manager.RecruitQueue);
        Assert.Equal([0, 2], order.Warrior_Array_idsrank);
        Assert.Equal((2, 2000, 20f), (order.warriorscount, order.price, order.TimeToCreate));
        Assert.True(Assert.Single(g.Driver.QueueWidgets()).IsCreating);
        Assert.Empty(g.Composition);
        Assert.Equal("", g.Recruiting.t_sq_price.Text);
        Assert.False(g.Recruiting.btn_create_new_squade.Interactable);

        // The open terminal pauses the game, so it has to be closed before the training time can
        // pass.
        g.Click(g.Pda.btn_close);
        Assert.True(g.Driver.RunUntil(() => g.Driver.Squads().Any(s => s.SquadeName == name), 60 * 30));
        var arrived = g.Driver.Squads().Single(s => s.SquadeName == name);
        Assert.Equal(g.Manager.actorGroupId, arrived.GroupId);
        Assert.Empty(g.Manager.RecruitQueue);
    }

    public static TheoryData<string, int, string> Refusals => new()
    {
        // In the order the page checks them: each case fails only its own check and every later one.
        { "no base", 0, "T121 {0}" },
        { "places", 1, "T119 {0}" },
        { "money", 2, "T8 {0}" },
        { "queue", 3, "T120 {0}" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AnOrderIsRefusedByTheFirstFailingCheckAndNothingChanges(string _, int failing, string message)
    {
        var g = TerminalGame.Start().Open();
        // Three queued orders are the state in which the queue check refuses. The cases below 3
        // drop one of them, so the queue is not what stops those orders.
        g.Driver.Recruit([0]);
        g.Driver.Recruit([0]);
        g.Driver.Recruit([0]);
        if (failing < 3) g.Manager.RecruitQueue.RemoveAt(0);
        // AddMoney takes a difference, so this sets the money to exactly 1,999, one short of the
        // 2,000 that types 0 and 1 cost together.
        if (failing <= 2) g.Manager.AddMoney(-g.Group.money + 1999);
        // One place for two warriors. The money is short here as well, so the expected message
        // proves that places are checked before money.
        if (failing <= 1) g.Manager.CountWarriors = 1;
        if (failing == 0) g.Group.BaseLocal = null;
        // Taken after the setup, so the later comparison sees only what the refused order itself
        // changed.
        int money = g.Group.money, places = g.Manager.CountWarriors, queued = g.Manager.RecruitQueue.Count;
        g.Click(g.Type(0));
        g.Click(g.Type(1));
        Order(g);
        Assert.Equal([message.ToUpperInvariant()], g.Boxes());
        Assert.Equal((money, places, queued), (g.Group.money, g.Manager.CountWarriors, g.Manager.RecruitQueue.Count));
        // The composition survives a refusal, so the player can order again without choosing the
        // warriors anew.
        Assert.Equal([0, 1], g.Composition);
    }

    [Fact]
    public void ExactMoneyAndPlacesAreEnoughAndThePlaceCounterTurnsGrey()
    {
        var g = TerminalGame.Start().Open();
        // Three warriors at 1,000 need exactly 3,000 and three places, so both checks must accept
        // equality and both counters end at 0.
        g.Manager.AddMoney(-g.Group.money + 3000);
        g.Manager.CountWarriors = 3;
        foreach (int t in new[] { 0, 1, 2 }) g.Click(g.Type(t));
        Order(g);
        Assert.Empty(g.Boxes());
        Assert.Equal((0, 0), (g.Group.money, g.Manager.CountWarriors));
        Assert.Equal("0", g.Pda.t_label_population.Text);
        Assert.Equal(pda_panel_Scripts.PlacesNone, g.Pda.t_label_population.Color);
    }

    [Fact]
    public void AFifthWarriorIsIgnoredAndAPlacesPressRemovesTheFirstOfItsType()
    {
        var g = TerminalGame.Start().Open();
        // Four is the limit: the fifth click, on type 2, is dropped without a message.
        foreach (int t in new[] { 0, 1, 0, 3, 2 }) g.Click(g.Type(t));
        Assert.Equal([0, 1, 0, 3], g.Composition);
        Assert.Empty(g.Boxes());
        g.Click(g.Recruiting.new_squade_warriors_icons[3]);
        Assert.Equal([0, 1, 0], g.Composition);
        // The icon at index 2 shows type 0, but removal searches by type from the front, so [0, 1,
        // 0] becomes [1, 0] and not [0, 1].
        g.Click(g.Recruiting.new_squade_warriors_icons[2]);
        Assert.Equal([1, 0], g.Composition);
        Assert.Equal(g.Recruiting.NulSq, g.Recruiting.new_squade_warriors_icons[2].SpritePath);
        // Only two warriors are left, so index 3 is an empty place and pressing it must change
        // nothing.
        g.Click(g.Recruiting.new_squade_warriors_icons[3]);
        Assert.Equal([1, 0], g.Composition);
    }

    /// <summary>
    /// Commanders are the types from 4 on, and their state sits at the type minus 4: type 4 uses
    /// entry 0. Choosing one only blocks its button, and removing it lifts the block. Ordering
    /// writes state 1, after which the button stays marked and a click adds nothing.
    /// </summary>
    [Fact]
    public void AFreeCommanderIsTakenOnceAndGivenBackWhenRemovedAndAnOrderedOneStaysMarked()
    {
        var g = TerminalGame.Start().Open();
        var commander = g.Type(4);
        g.Click(commander);
        Assert.True(commander.BlockPanel.ActiveSelf);
        Assert.False(commander.Padlock.ActiveSelf);
        g.Click(commander);
        Assert.Equal([4], g.Composition);
        g.Click(g.Recruiting.new_squade_warriors_icons[0]);
        Assert.False(commander.BlockPanel.ActiveSelf);
        Assert.Empty(g.Composition);

        g.Click(commander);
        Order(g);
        Assert.Equal(1, g.Group.ArrayCommanderState[0]);
        Assert.Equal("T112 {0}", commander.t_price.Text);
        Assert.False(commander.Padlock.ActiveSelf);
        g.Click(commander);
        Assert.Empty(g.Composition);
        Assert.Empty(g.Boxes());
    }

    [Theory]
    [InlineData(1, "T116 {0}")]
    [InlineData(0, "")]
    public void ACommanderInServiceFromAnEarlierOpeningAnswersWithItsLine(int state, string message)
    {
        // Entry 1 belongs to type 5. It is set before the terminal opens, so the page has to read
        // the state while building its buttons; 0 is the counterpart that must give neither block
        // nor message.
        var g = TerminalGame.Start(prepare: d => d.Manager.ActorGroup.ArrayCommanderState[1] = state).Open();
        Assert.Equal(state == 1, g.Type(5).BlockPanel.ActiveSelf);
        // On duty is not locked: the block greys the portrait and the line says why, with no padlock on it.
        Assert.False(g.Type(5).Padlock.ActiveSelf);
        g.Click(g.Type(5));
        Assert.Equal(message.Length == 0 ? [] : [message.ToUpperInvariant()], g.Boxes());
    }

    /// <summary>
    /// 50,000 is exactly enough: the money falls to 0 and the state goes from 2 to 0. With 49,999
    /// the answer is the money message, and both money and state stay as they were.
    /// </summary>
    [Theory]
    [InlineData(50000, 0, "T118 {0}", 0)]
    [InlineData(49999, 49999, "T8 {0}", 2)]
    public void ADeadCommanderIsRestoredForFiftyThousandAfterTheQuestion(int money, int left, string answer, int state)
    {
        var g = TerminalGame.Start(prepare: d => d.Manager.ActorGroup.ArrayCommanderState[2] = 2).Open();
        g.Manager.AddMoney(money - g.Group.money);
        Assert.Equal("T113 {0}", g.Type(6).t_price.Text);
        g.Click(g.Type(6));
        var question = Assert.Single(g.Driver.Runtime.FindAll<messagePanel>());
        Assert.Equal("T117 COMMANDER 6", question.t_message.Text);
        // A dead commander's button leads to the question and not into the composition; nothing is
        // paid before the accept button is clicked.
        Assert.Empty(g.Composition);
        g.Click(question.btn_accept);
        // Lets the answered question go, since Boxes lists every open box and must return the
        // answer alone.
        g.Driver.Step();
        Assert.Equal((left, state), (g.Group.money, g.Group.ArrayCommanderState[2]));
        Assert.Equal([answer.ToUpperInvariant()], g.Boxes());
        Assert.Equal(state != 0, g.Type(6).BlockPanel.ActiveSelf);
        Assert.False(g.Type(6).Padlock.ActiveSelf);
    }

    [Fact]
    public void ATypeAboveTheGroupsLevelShowsItsLevelAndExplainsWhy()
    {
        // Raising the needed level to 4 puts type 3 out of the group's reach. This lock shows the
        // padlock, unlike the block on a commander.
        var g = TerminalGame.Start(prepare: d => d.Manager.ActorGroup.ArrayWarrior[3].neded_level = 4).Open();
        Assert.Equal("T111 {0} 4", g.Type(3).t_price.Text);
        Assert.True(g.Type(3).BlockPanel.ActiveSelf);
        Assert.True(g.Type(3).Padlock.ActiveSelf);
        g.Click(g.Type(3));
        // The box puts its whole text in capitals, so the colour tag is expected in capitals too.
        Assert.Equal(["T224 {0}\n\n\n<COLOR=RED>T312 {0}</COLOR>"], g.Boxes());
        Assert.Empty(g.Composition);
    }
}
