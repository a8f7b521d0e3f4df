/*
 * Follows the isCurrent flag, the ChangedEvents counter and the notices while tasks are announced,
 * finished and cancelled. Most of the tests build on ThreeTasks, which lists three Probe tasks in
 * a scene without tasks of its own; the last two put tasks into the record before TaskGame.Start
 * so that activation meets them. In the notices T262 marks an announcement, T263 a completion and
 * T264 a cancellation.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>Which task is the current one, and what completing and cancelling do to the list.</summary>
public class TaskManagerTests
{
    /// <summary>A task the test finishes by hand.</summary>
    private sealed class Probe(string name) : nTask
    {
        public override string GetTaskTitle() => name;

        /// <summary>
        /// Completes without any goal being met, so a test controls the moment.
        /// </summary>
        public void Finish() => Complete();
    }

    private static (TaskGame game, Probe a, Probe b, Probe c) ThreeTasks()
    {
        var layout = new SectorLayout { SectorId = 5, Points = [new PointLayout("Home", new Vector2(-1, 0), Owner: 0, IsBase: 1)] };
        var data = new savedata_class();
        // A visited sector and no new game mean that the start-up adds neither a sector nor a zone
        // task, so the probes are alone in the list.
        data.ArraySector[5].isSectorActivated = 1;
        var g = TaskGame.Start(layout, data, newGame: false);
        var probes = new[] { new Probe("A"), new Probe("B"), new Probe("C") };
        foreach (var p in probes)
        {
            g.Tasks.nTasks.Add(p);
            p.Create();
        }
        return (g, probes[0], probes[1], probes[2]);
    }

    [Fact]
    public void TheFirstAnnouncedTaskBecomesCurrentAndLaterOnesLeaveItSo()
    {
        var (g, a, b, c) = ThreeTasks();

        Assert.Equal([1, 0, 0], g.Tasks.nTasks.Select(t => t.isCurrent));
        Assert.Equal(["T262 A", "T262 B", "T262 C"], g.MessagesSince(0).Where(m => m.StartsWith("T262")));
        Assert.Equal(2, g.ChangedEvents); // the activation pass, then the first announcement
    }

    [Fact]
    public void CompletingTheCurrentTaskMakesTheFirstPendingOneCurrentAndCompletingAnotherChangesNothing()
    {
        var (g, a, b, c) = ThreeTasks();
        int events = g.ChangedEvents;

        // B is not current, so its completion leaves A in place and raises no change event.
        b.Finish();
        Assert.Equal([a, c], g.Tasks.nTasks);
        Assert.Equal((1, 0), (a.isCurrent, c.isCurrent));
        Assert.Equal(events, g.ChangedEvents);

        // Now the current task goes, and C, the first one left, takes over with exactly one event.
        a.Finish();
        Assert.Equal(1, c.isCurrent);
        Assert.Equal(events + 1, g.ChangedEvents);
        Assert.Equal(2, g.Manager.taskComplete);
        Assert.Equal(["T263 B", "T263 A"], g.MessagesSince(0).Where(m => m.StartsWith("T263")));
    }

    [Fact]
    public void CancellingDropsATaskWithoutPayingOrCountingAndATaskFinishedAfterwardsStillCounts()
    {
        var (g, a, b, c) = ThreeTasks();
        int events = g.ChangedEvents;

        // C is not current, so no event follows; cancelling A then hands over to B and raises one.
        c.Cancell();
        Assert.Equal(events, g.ChangedEvents);
        a.Cancell();
        Assert.Equal([b], g.Tasks.nTasks);
        Assert.Equal(1, b.isCurrent);
        Assert.Equal(events + 1, g.ChangedEvents);
        Assert.Equal((0, 0, 0), (a.isDone, c.isDone, g.Manager.taskComplete));

        // A has already left the list, yet finishing it still counts and is announced.
        a.Finish();
        Assert.Equal(1, g.Manager.taskComplete);
        Assert.Equal(["T264 C", "T264 A", "T263 A"], g.MessagesSince(0).Where(m => m.StartsWith("T26") && !m.StartsWith("T262")));
    }

    [Fact]
    public void ATaskThatFinishesDuringActivationLetsTheTasksAfterItActivateToo()
    {
        var data = new savedata_class();
        data.ArraySector[3].isSectorActivated = 1;
        // With afterBlow at 0 the lair task in this sector completes as soon as it is activated,
        // and so removes itself while the manager is going through the list.
        data.ArraySector[3].afterBlow = 0;
        data.taskList.Add(new nTaskLogovo(7, 3, 3000) { isCurrent = 1 });
        data.taskList.Add(new nTaskArtfind(TaskGame.Client, 3, 120, 1, 5000));
        var layout = new SectorLayout { SectorId = 3, Points = [new PointLayout("Home", new Vector2(-1, 0), Owner: 0, IsBase: 1)] };

        var g = TaskGame.Start(layout, data, newGame: false);

        var left = Assert.IsType<nTaskArtfind>(Assert.Single(g.Tasks.nTasks));
        Assert.Equal(1, left.isCurrent);
        // The artifact task slides from index 1 to 0 when the lair task goes. Its marker proves
        // that it was activated and not stepped over.
        Assert.Single(g.Driver.Runtime.FindAll<TaskMapTrigger>());
    }

    [Fact]
    public void TheZoneVictoryCancelsTheFirstListedSectorTaskOnly()
    {
        var layout = new SectorLayout { SectorId = 5, Points = [new PointLayout("Home", new Vector2(-1, 0), Owner: 0, IsBase: 1)] };
        var data = new savedata_class();
        data.ArraySector[5].isSectorActivated = 1;
        // Stands first to show that the cancel picks by task type and not by position: sector task
        // 8 goes, 9 stays.
        data.taskList.Add(new nTaskArtfind(1, 1, 120, 1, 5000));
        data.taskList.Add(new nTaskCaptureSector(0, 8));
        data.taskList.Add(new nTaskCaptureSector(0, 9));
        var g = TaskGame.Start(layout, data, newGame: false);

        IWorldTasks.Current!.CancelFirstCaptureSectorTask();

        Assert.Equal([9], g.Data.taskList.OfType<nTaskCaptureSector>().Select(t => t.secotrId));
        Assert.IsType<nTaskArtfind>(g.Data.taskList[0]);
    }
}
