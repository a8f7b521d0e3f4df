/*
 * Follows recruitment from the order to the finished squad: payment, the training queue, refunds,
 * refusals, turbo and the rebuilding of a saved queue. An order takes money and warrior slots when
 * it is placed and waits in RecruitQueue with a widget of its own. One order trains at a time, and
 * when its countdown ends the squad appears at the player's base. Start gives each rank the same
 * price and training time, so the expected sums can be worked out by counting warriors.
 */
using System.Numerics;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.World;

public class RecruitmentTests
{
    /// <summary>
    /// Prepares a player's group in which any warrior costs 1000 and trains for 10 seconds,
    /// whatever the rank. The names carry the rank, so a test can recognise a commander by name.
    /// </summary>
    private static ScenarioDriver Start()
    {
        var d = Sectors.Start().WithTexts();
        var types = d.Manager.ActorGroup.ArrayWarrior;
        for (int r = 0; r < types.Length; r++)
        {
            types[r].time_to_training = 10;
            types[r].PriceWarrior = 1000;
            types[r].Weapons = ScenarioCatalogue.Rifle;
            types[r].Armores = ScenarioCatalogue.Vest;
            types[r].warrior_name = "Commander " + r;
        }
        return d;
    }

    [Fact]
    public void AnOrderIsPaidAtOnceAndRefundedWhenCancelled()
    {
        var d = Start();
        // Recruit returns 0 when the order is accepted and otherwise the number of the refusal.
        Assert.Equal(0, d.Recruit([0, 1, 4]));
        // Three warriors cost 3000 and three slots: 15000 becomes 12000 and 10 becomes 7.
        // Cancelling must restore both.
        Assert.Equal((12000, 7), (d.Manager.ActorGroup.money, d.Manager.CountWarriors));
        // The rank 4 commander is taken as soon as he is ordered, not when he is trained, and
        // cancelling frees him again.
        Assert.Equal(1, d.Manager.ActorGroup.ArrayCommanderState[0]);
        var widget = Assert.Single(d.QueueWidgets());
        Assert.True(widget.IsCreating);
        d.CancelRecruit(widget);
        Assert.Equal((15000, 10), (d.Manager.ActorGroup.money, d.Manager.CountWarriors));
        Assert.Equal(0, d.Manager.ActorGroup.ArrayCommanderState[0]);
        Assert.Empty(d.Manager.RecruitQueue);
        Assert.Empty(d.QueueWidgets());
    }

    [Fact]
    public void CancellingEverythingRefundsEveryOrder()
    {
        var d = Start();
        d.Manager.CountWarriors = 10;
        Assert.Equal(0, d.Recruit([0, 0, 0]));
        Assert.Equal(0, d.Recruit([0, 0]));
        // Five warriors in two orders take 5000 and five slots, so the refund has to cover the
        // waiting order as well as the one in training.
        Assert.Equal((10000, 5), (d.Manager.ActorGroup.money, d.Manager.CountWarriors));
        d.Manager.CancellCreatingAll();
        Assert.Equal((15000, 10), (d.Manager.ActorGroup.money, d.Manager.CountWarriors));
        Assert.Empty(d.Manager.RecruitQueue);
        Assert.Empty(d.QueueWidgets());
    }

    [Fact]
    public void CancellingTheOrderInTrainingStartsTheNextFromItsFullTime()
    {
        var d = Start();
        d.Recruit([0]);
        d.Recruit([0, 0]);
        // These ticks are spent on the first order only; the second must not have lost any time to
        // them.
        d.Step(100);
        var training = d.QueueWidgets().Single(w => w.IsCreating);
        Assert.Equal(1, training.SetData!.warriorscount);
        d.CancelRecruit(training);
        var next = Assert.Single(d.QueueWidgets(), w => w.IsCreating);
        // Two warriors at 10 seconds each make 20, still complete after the 100 ticks.
        Assert.Equal(20f, next.TimeLeft);
    }

    /// <summary>
    /// Two warriors need 20 seconds, which is 1200 ticks at 60 a second; turbo halves that to 600.
    /// </summary>
    [Theory]
    [InlineData(false, 1200)]
    [InlineData(true, 600)]
    public void ATrainedSquadAppearsAtTheBaseWithItsKit(bool turbo, int ticks)
    {
        var d = Start();
        if (turbo)
        {
            // Turbo minutes are put on the account before it is switched on.
            d.Manager.turboMinutLeft = 100;
            d.SwitchTurbo(true);
        }
        d.Recruit([0, 5]);
        // The rival base's AI sends out squads of its own meanwhile; only the player's count here.
        int before = d.Squads().Count(s => s.GroupId == 0);
        // The squad is pinned to a window of six ticks: still absent three ticks before the due
        // time, present three ticks after it.
        d.Step(ticks - 3);
        Assert.Equal(before, d.Squads().Count(s => s.GroupId == 0));
        d.Step(6);
        var squad = d.Squads().Single(s => s.GroupId == 0);
        d.Step();
        Assert.Empty(d.Manager.RecruitQueue);
        Assert.Contains(d.Notices, n => n.EndsWith("|T178 {0}"));
        var home = d.Manager.LocalScripts().First().Owner.Position2;
        for (int i = 0; i < 2; i++)
        {
            var w = squad.ShownWarrior(i)!;
            Assert.InRange(Vector2.Distance(w.Owner.Position2, home), 0f, 0.4f);
            // The warriors appear close to the base but are sent a little way out, at least 0.25
            // from its centre.
            Assert.InRange(Vector2.Distance(w.move_position, home), 0.25f, 0.75f);
            Assert.Equal(ScenarioCatalogue.Vest, w.Index_Armore);
        }
        Assert.Equal("Commander 5", squad.ShownWarrior(1)!.NameWarrior);
        var kit = squad.Inventory.Items.Select(s => s.Id).ToList();
        Assert.Equal([82, 87, 90, 88, 85], kit);
        Assert.Equal(2, squad.Inventory.Items[0].CountItems);
        Assert.InRange(squad.Inventory.Items[4].CountItems, 1, 2);
        Assert.NotNull(squad.GetSetShortcut);
    }

    /// <summary>
    /// In the first case 3 slots are too few for 4 warriors. In the second, three waiting orders
    /// leave 10 - 3 = 7 slots, enough for 4, so refusal 120 comes from the length of the queue and
    /// not from the slots.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 119)]
    [InlineData(10, 3, 120)]
    public void TheSquadPageRefusesOrdersItCannotTake(int slots, int waiting, int refusal)
    {
        var d = Start();
        d.Manager.CountWarriors = slots;
        for (int i = 0; i < waiting; i++) Assert.Equal(0, d.Recruit([0]));
        Assert.Equal(refusal, d.Recruit([0, 0, 0, 0]));
    }

    [Fact]
    public void ADeadWarriorGivesItsSlotBackButNeverBeyondTheBound()
    {
        var d = Start();
        // The count starts at 24 and must read 24 again after the death, while the number of dead
        // goes up to one.
        d.Manager.CountWarriors = 24;
        var squad = d.AddSquad(0, new Vector2(-3, -3), warriors: 1);
        d.Step();
        squad.Kill();
        Assert.Equal((24, 1), (d.Manager.CountWarriors, d.Manager.GetSetWarriorsDie));
    }

    [Fact]
    public void ASavedQueueIsRebuiltWhenTheSceneStarts()
    {
        // The saved orders are in the data before the driver is built, because the queue is
        // restored while the scene starts.
        var data = new Tarnholt.Game.Data.savedata_class();
        data.ArraySquadesCreator.Add(new Tarnholt.Game.Data.squade_data { Warrior_Array_idsrank = [0], warriorscount = 1, TimeToCreate = 30, id_group = 0 });
        data.ArraySquadesCreator.Add(new Tarnholt.Game.Data.squade_data { Warrior_Array_idsrank = [0, 0], warriorscount = 2, TimeToCreate = 60, id_group = 0 });
        var d = new ScenarioDriver(Sectors.ThreePoints(), data: data);
        var widgets = d.QueueWidgets();
        Assert.Equal(2, widgets.Count);
        Assert.True(widgets[0].IsCreating);
        // The first order goes on from its saved 30 seconds, and the second waits as it would in a
        // queue ordered live.
        Assert.Equal(30f, widgets[0].TimeLeft);
        Assert.False(widgets[1].IsCreating);
    }

    [Fact]
    public void CancelledWidgetsAreDestroyedSoALongGameDoesNotPileThemUp()
    {
        var d = Start();
        d.Manager.CountWarriors = 20;
        // Inactive widgets are counted too, since one that was merely hidden and never destroyed
        // would otherwise go unnoticed. Comparing with the count at the start keeps other widgets
        // of the scene out of the result.
        int before = d.Runtime.FindAll<ui_shrotcut_creater>(includeInactive: true).Count();
        for (int round = 0; round < 5; round++)
        {
            d.Recruit([0]);
            d.Recruit([0, 0]);
            d.CancelRecruit(d.QueueWidgets()[0]);
            // A step after each cancellation lets the destruction finish before the next one and
            // before the final count.
            d.Step();
            d.Manager.CancellCreatingAll();
            d.Step();
        }
        Assert.Equal(before, d.Runtime.FindAll<ui_shrotcut_creater>(includeInactive: true).Count());
        // The entry itself is the condition, so only those that convert to true are counted.
        Assert.Equal(0, d.Manager.CreatersArray.Count(o => o));
        Assert.Equal(0, d.Recruit([0]));
        Assert.True(Assert.Single(d.QueueWidgets()).IsCreating);
    }

    [Fact]
    public void ARestoredCountdownShowsThePortraitOfTheGroupThatOrderedIt()
    {
        const int group = 4;
        var data = new Tarnholt.Game.Data.savedata_class { actorGroupId = group };
        data.ArraySquadesCreator.Add(new Tarnholt.Game.Data.squade_data { Warrior_Array_idsrank = [5], warriorscount = 1, TimeToCreate = 30, id_group = group });
        var d = ScenarioDriver.OnSector(1, data: data, actorGroupId: group);
        var expected = d.Manager.Group(group).ArrayWarrior[5].WarriorIcon;
        // The portraits of groups 0 and 4 must differ, or the next check could not tell whose was
        // shown.
        Assert.NotEqual(d.Manager.Group(0).ArrayWarrior[5].WarriorIcon, expected);
        Assert.Equal(expected, Assert.Single(d.QueueWidgets())._icon.SpritePath);
    }
}
