/*
 * Checks when a lair task counts as finished and pays its reward. The task looks at the lairs
 * still active in its sector, either on activation or when the manager raises an event for lairs
 * placed or destroyed. The sector's afterBlow value tells whether its lairs are still to be
 * placed; while it is 1, an empty map does not finish the task. The tests set these values first,
 * then change lairs and raise the events by hand.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>Lair tasks finish when no lair of their sector stands, and never before the sector's lairs were placed.</summary>
public class LairTaskTests
{
    private const int SectorId = 3;

    private static SectorLayout Layout() => new()
    {
        SectorId = SectorId,
        Points = [new PointLayout("Home", new Vector2(-1, 0), Owner: 0, IsBase: 1)],
    };

    private static savedata_class WithLairTask(bool lairsInPlace, int reward = 4000)
    {
        var data = new savedata_class();
        data.taskList.Add(new nTaskLogovo(Tools_Script.LairClient, SectorId, reward) { isCurrent = 1 });
        var sector = data.ArraySector[SectorId];
        // The two values go together: a visited sector has 1 and 0, and its lairs count as placed.
        // A sector never visited has 0 and 1, so its task has to wait.
        sector.isSectorActivated = lairsInPlace ? 1 : 0;
        sector.afterBlow = lairsInPlace ? 0 : 1;
        return data;
    }

    [Fact]
    public void ALairOfferAcceptedWhereNoLairIsLeftFinishesAtOnceAndPays()
    {
        var data = new savedata_class();
        data.ArraySector[SectorId].isSectorActivated = 1;
        data.ArraySector[SectorId].afterBlow = 0;
        var g = TaskGame.Start(Layout(), data, newGame: false);
        int money = g.Manager.ActorGroup.money;
        var offer = new incTaskLogovo(Tools_Script.LairClient, SectorId);
        int from = g.Notices.Count;

        offer.GetTask();

        string title = "T283 " + TextManager.instance!.get_sectorname(SectorId);
        // With no lair standing, one call to GetTask both announces the task and finishes it, in
        // that order, without an event or a step.
        Assert.Equal(["T262 " + title, "T263 " + title], g.MessagesSince(from));
        Assert.Equal(money + offer.rewardRub, g.Manager.ActorGroup.money);
        Assert.Empty(g.Tasks.nTasks);
        Assert.Equal(1, g.Manager.taskComplete);
    }

    [Fact]
    public void ALairTaskFinishesWhenTheLastStandingLairIsBlownUp()
    {
        // The lairs are placed before activation. If they came later, the task would find none
        // standing and finish at once.
        var g = TaskGame.Start(Layout(), WithLairTask(lairsInPlace: true), newGame: false,
            beforeActivation: game => { game.PlaceLair(new Vector2(1, 1)); game.PlaceLair(new Vector2(2, 1)); });
        var lairs = g.Manager.get_container_mutantspawns!.Children.ToList();
        int money = g.Manager.ActorGroup.money;
        var task = Assert.IsType<nTaskLogovo>(Assert.Single(g.Tasks.nTasks));

        // The lair is switched off before the event is raised, because the event only makes the
        // task look again; what decides is whether an active lair is left.
        lairs[0].SetActive(false);
        g.Manager.RaiseLogovoDestroyed();
        Assert.Contains(task, g.Tasks.nTasks);

        lairs[1].SetActive(false);
        g.Manager.RaiseLogovoDestroyed();
        Assert.Empty(g.Tasks.nTasks);
        Assert.Equal(money + 4000, g.Manager.ActorGroup.money);

        // A further event finds no task in the list, so the reward is not paid twice.
        g.Manager.RaiseLogovoDestroyed();
        Assert.Equal(money + 4000, g.Manager.ActorGroup.money);
        Assert.Equal(1, g.Manager.taskComplete);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void ALairTaskInANeverVisitedSectorWaitsUntilTheSectorsLairsArePlaced(int lairsPlaced)
    {
        var g = TaskGame.Start(Layout(), WithLairTask(lairsInPlace: false), newGame: false);
        int money = g.Manager.ActorGroup.money;
        g.Driver.Step(30);
        // The first visit also adds the sector's own task, so the lair task is picked out by type.
        var task = Assert.Single(g.Tasks.nTasks.OfType<nTaskLogovo>());
        Assert.Equal(money, g.Manager.ActorGroup.money);

        for (int i = 0; i < lairsPlaced; i++) g.PlaceLair(new Vector2(i, 2));
        // The value is cleared before the event, so that the task sees the placing as complete
        // when it checks. With no lairs placed it then finishes and pays; with two it stays until
        // both are down.
        g.Driver.Session.data.ArraySector[SectorId].afterBlow = 0;
        g.Manager.RaiseLogovoPlaced();

        if (lairsPlaced == 0)
        {
            Assert.DoesNotContain(task, g.Tasks.nTasks);
            Assert.Equal(money + 4000, g.Manager.ActorGroup.money);
            return;
        }
        Assert.Contains(task, g.Tasks.nTasks);
        foreach (var lair in g.Manager.get_container_mutantspawns!.Children) lair.SetActive(false);
        g.Manager.RaiseLogovoDestroyed();
        Assert.DoesNotContain(task, g.Tasks.nTasks);
        Assert.Equal(money + 4000, g.Manager.ActorGroup.money);
    }

    [Fact]
    public void ALairTaskOfAnotherSectorWaitsForItsOwnSector()
    {
        var data = new savedata_class();
        data.taskList.Add(new nTaskLogovo(Tools_Script.LairClient, 8, 3000) { isCurrent = 1 });
        // This rules out waiting for lairs to be placed as the reason. The task stays only because
        // it belongs to sector 8 and not to the one being played.
        data.ArraySector[SectorId].afterBlow = 0;

        var g = TaskGame.Start(Layout(), data, newGame: false);
        g.Manager.RaiseLogovoDestroyed();

        // The second task is the sector's own, added on this first visit without taking over as
        // current.
        Assert.Equal(2, g.Tasks.nTasks.Count);
        Assert.IsType<nTaskLogovo>(g.Tasks.CurrentTask);
    }
}
