/*
 * Checks the course of an item task from accepted offer to payment. Accepted starts a game in the
 * client's sector and takes an offer, which lists a task and places its marker. Carrier then adds
 * a squad with known stacks, and the Walk helpers move it into or out of the marker. A hand-in
 * removes the items, pays the group and clears the marker. The last two tests cover where and when
 * markers are placed.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>Accepted item offers place a marker at the client, and a squad of the player hands the items in there.</summary>
public class HandInTaskTests
{
    /// <summary>
    /// Far enough west of the marker that a squad waiting here hands nothing in.
    /// </summary>
    private static readonly Vector2 Outside = TaskGame.ClientSpot + new Vector2(-1.2f, 0);

    private static SectorLayout ClientSector() => new()
    {
        SectorId = TaskGame.ClientSector,
        Points = [new PointLayout("Home", new Vector2(-3, 0), Owner: 0, IsBase: 1)],
    };

    /// <summary>The offer is made inside the scene (its reward is drawn there) and accepted as the terminal does it.</summary>
    private static T Accepted<T>(Func<T> make, out TaskGame game) where T : incTask
    {
        // The game must start before make is called. The offer is passed as a function because an
        // offer built by the caller would draw its reward before the scene exists.
        game = TaskGame.Start(ClientSector());
        var offer = make();
        game.Tasks.IncommingTask.Add(offer);
        offer.GetTask();
        game.Tasks.IncommingTask.Remove(offer);
        return offer;
    }

    private static void WalkIn(TaskGame g, Squade_Scripts squad) => Walk(g, squad, TaskGame.ClientSpot);

    private static void WalkOut(TaskGame g, Squade_Scripts squad) => Walk(g, squad, Outside);

    private static void Walk(TaskGame g, Squade_Scripts squad, Vector2 to)
    {
        g.Driver.MoveSquad(squad, to);
        // Arrival is judged by the first shown warrior, within 0.05 of the goal. The ten steps
        // after it let the marker react before the test reads any result.
        Assert.True(g.Driver.RunUntil(() => Vector2.Distance(squad.ShownWarrior(0)!.Owner.Position2, to) < 0.05f, 3000), "the squad did not get there");
        g.Driver.Step(10);
    }

    /// <summary>A one-warrior squad with its stacks; it stands at the place given, so it walks in itself when that is the marker.</summary>
    private static Squade_Scripts Carrier(TaskGame g, int group, Vector2 at, params (int id, int count)[] stacks)
    {
        var squad = g.Driver.AddSquad(group, at, warriors: 1, name: "Carrier" + group);
        // The squad's starting items are removed, so the stacks given are all it carries and the
        // counts checked later are exact.
        squad.Inventory.Items.Clear();
        foreach (var (id, count) in stacks) squad.Inventory.Items.Add(new inventroy_item_class(id, count));
        g.Driver.Step(10);
        return squad;
    }

    [Fact]
    public void AnAcceptedArtifactOfferIsHandedInFromOneStackAndPays()
    {
        var offer = Accepted(() => new incTaskArtfind(120, 2, TaskGame.Client, TaskGame.ClientSector), out var g);
        var task = Assert.IsType<nTaskArtfind>(g.Tasks.nTasks.Last());
        Assert.Equal((120, 2, offer.rewardRub, 0, 999), (task.artId, task.count, task.rewardRub, task.isImportant, task.idDescription));
        Assert.Empty(g.Tasks.IncommingTask);
        var marker = Assert.Single(g.Driver.Runtime.FindAll<TaskMapTrigger>());
        Assert.Equal(TaskGame.ClientSpot, marker.Owner.Position2);

        // The task needs two of item 120. The squad has two, but in separate stacks of one, and
        // stacks are not added together, so the first visit changes nothing.
        var squad = Carrier(g, 0, Outside, (120, 1), (120, 1));
        int money = g.Manager.ActorGroup.money;
        int notices = g.Notices.Count;
        WalkIn(g, squad);
        Assert.Contains(task, g.Tasks.nTasks);
        Assert.Equal(money, g.Manager.ActorGroup.money);
        Assert.Equal(notices, g.Notices.Count);

        // The squad leaves before its items are replaced, so that the next walk is a new entry
        // into the marker.
        WalkOut(g, squad);
        squad.Inventory.Items.Clear();
        squad.Inventory.Items.Add(new inventroy_item_class(120, 3));
        WalkIn(g, squad);

        Assert.DoesNotContain(task, g.Tasks.nTasks);
        Assert.Equal(1, task.isDone);
        // Only the number asked for is taken: 3 - 2 leaves one item in the stack.
        Assert.Equal(1, Assert.Single(squad.Inventory.Items).CountItems);
        Assert.Equal(money + offer.rewardRub, g.Manager.ActorGroup.money);
        Assert.Equal(["T263 T270 {0}"], g.MessagesSince(notices));
        Assert.Equal(1, g.Manager.taskComplete);
        Assert.Empty(g.Driver.Runtime.FindAll<TaskMapTrigger>());

        WalkOut(g, squad);
        WalkIn(g, squad);
        // The finished task took its marker with it, so coming back with the remaining item pays
        // nothing more.
        Assert.Equal(money + offer.rewardRub, g.Manager.ActorGroup.money);
    }

    [Fact]
    public void APartTaskTakesTheWholeStackAndOnlyThePlayersSquadsCount()
    {
        var offer = Accepted(() => new incTaskMutantpart(95, 3, TaskGame.Client, TaskGame.ClientSector), out var g);
        var task = Assert.IsType<nTaskMutantpart>(g.Tasks.nTasks.Last());
        int money = g.Manager.ActorGroup.money;

        // Group 11 is neutral to everyone at the start, so it walks in without a fight.
        var stranger = Carrier(g, 11, TaskGame.ClientSpot, (95, 5));
        Assert.Contains(task, g.Tasks.nTasks);
        Assert.Equal(5, stranger.Inventory.Items[0].CountItems);

        // Placed the same way as the stranger, so the only difference is whose squad it is.
        var squad = Carrier(g, 0, TaskGame.ClientSpot, (95, 3), (7, 1));
        Assert.DoesNotContain(task, g.Tasks.nTasks);
        // The stack of three is used up exactly, 3 - 3 = 0, and leaves the inventory instead of
        // staying as an empty entry. Item 7 is not touched.
        Assert.Equal([7], squad.Inventory.Items.Select(i => i.Id));
        Assert.Equal(money + offer.rewardRub, g.Manager.ActorGroup.money);
    }

    [Fact]
    public void AnItemTaskOfAnotherSectorPlacesNoMarker()
    {
        var g = TaskGame.Start(ClientSector());
        // The last argument is the sector. With 1 the task is listed as usual, but its client is
        // not in the scene being played.
        new incTaskArtfind(120, 1, 4, 1).GetTask();

        Assert.IsType<nTaskArtfind>(g.Tasks.nTasks.Last());
        Assert.Empty(g.Driver.Runtime.FindAll<TaskMapTrigger>());
    }

    [Fact]
    public void EveryCampaignSceneStartPlacesTheMarkersOfItsListedTasksAnew()
    {
        var data = new savedata_class();
        // Listed tasks take client and sector first and then the item, while the offers above take
        // the item first.
        data.taskList.Add(new nTaskArtfind(TaskGame.Client, TaskGame.ClientSector, 120, 1, 6000) { isCurrent = 1 });
        data.taskList.Add(new nTaskMutantpart(TaskGame.Client, TaskGame.ClientSector, 95, 1, 3000));
        data.ArraySector[TaskGame.ClientSector].isSectorActivated = 1;

        var g = TaskGame.Start(ClientSector(), data, newGame: false);

        // Both tasks name the same client and still get a marker each, whether or not they are
        // current.
        Assert.Equal(2, g.Driver.Runtime.FindAll<TaskMapTrigger>().Count);
    }
}
