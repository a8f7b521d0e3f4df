/*
 * Checks how captured points finish a sector task, and how finished sectors add up to the zone
 * task. TaskGame.Start builds a sector from a layout, either as a new campaign or from prepared
 * save data, and activates its tasks. Most tests then hand points over through Capture, while one
 * lets a squad walk to the point and take it. Results are read from the task list, the notices,
 * the driver's events and the session's saves.
 */
using System.Numerics;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>The campaign's sector and zone tasks decide sector and zone victory.</summary>
public class CampaignTaskTests
{
    private const int SectorId = 4;

    /// <summary>The player's base at the west and one free point to the north-east.</summary>
    private static SectorLayout BaseAndFreePoint() => new()
    {
        SectorId = SectorId,
        Points =
        [
            new PointLayout("Home", new Vector2(-1, 0), Owner: 0, IsBase: 1),
            new PointLayout("Farm", new Vector2(0.5f, 0.5f)),
        ],
    };

    /// <summary>
    /// Ids follow the order of the layout: Home is 0, Farm is 1, and a point added after them is 2.
    /// </summary>
    private static Local_Scripts Point(TaskGame g, int id) => g.Manager.LocalScripts().First(l => l.LocalId == id);

    /// <summary>A point changes hands as the capture process hands it over.</summary>
    private static void Capture(TaskGame g, int id, int group)
    {
        // The present owner is read from the point and passed on as the previous one, so the call
        // works for free points and for those of another group. No squad or waiting is needed.
        var local = Point(g, id);
        g.Manager.LocalCaptured(local.Owner, local.IdGpCapture, group);
    }

    private static string SectorTitle(int sector) => TextManager.instance!.GetTarnholtSectorTaskName(sector);

    [Fact]
    public void ANewCampaignListsTheStartSectorTaskAsCurrentThenTheZoneTask()
    {
        var g = TaskGame.Start(BaseAndFreePoint());

        Assert.Collection(g.Tasks.nTasks,
            t => Assert.Equal((SectorId, 0, 1), (Assert.IsType<nTaskCaptureSector>(t).secotrId, t.isDone, t.isCurrent)),
            t => Assert.Equal((15, 0, 0), (Assert.IsType<nTaskCaptureZone>(t).sectorsNeed, t.isDone, t.isCurrent)));
        // The manager works on the very list held by the save data, so a task added or removed
        // there needs no copying before a save.
        Assert.Same(g.Data.taskList, g.Tasks.nTasks);
        // Both tasks are announced in list order. The zone title still carries its {0}, because
        // the message is compared before any number is filled in.
        Assert.Equal(["T262 " + SectorTitle(SectorId), "T262 T257 {0}"], g.MessagesSince(0).Where(m => m.StartsWith("T262")));
        Assert.Equal(0, g.Tasks.nTasks.OfType<nTaskCaptureSector>().Single().groupId);
    }

    [Fact]
    public void CapturingTheLastPointWithASquadCompletesTheSectorTaskFiresTheOutcomeOnceAndCountsTowardsTheZone()
    {
        var g = TaskGame.Start(BaseAndFreePoint());
        g.Driver.Step();
        var squad = g.Driver.Squads().Single();
        int moneyBefore = g.Manager.ActorGroup.money;

        g.Driver.MoveSquad(squad, new Vector2(0.5f, 0.5f));
        Assert.True(g.Driver.RunUntil(() => Point(g, 1).IdGpCapture == 0, 20_000), "the squad never took the point");
        // The extra steps give a repeated outcome time to appear, so that the single event below
        // means it fired once and not merely that the test stopped early.
        g.Driver.Step(120);

        Assert.Single(g.Driver.Events, e => e == "sector captured");
        var zone = Assert.IsType<nTaskCaptureZone>(Assert.Single(g.Tasks.nTasks));
        // The finished sector task has left the list. The zone task has moved up as the current
        // one and counts 1 of 15, so the zone itself is not yet captured.
        Assert.Equal((1, 15, 1), (zone.sectorsComplete, zone.sectorsNeed, zone.isCurrent));
        Assert.Equal((1, 0), (g.Data.ArraySector[SectorId].isSectorCaptured, g.Data.ZoneCaptured));
        Assert.Equal([TextManager.instance!.GetSaveSectorComplete], g.Driver.Session.Saves);
        Assert.Equal(1, g.Manager.taskComplete);
        Assert.Contains("T263 " + SectorTitle(SectorId), g.MessagesSince(0));
        Assert.True(g.Manager.ActorGroup.money > moneyBefore, "the capture reward is paid");
        Assert.Single(g.Driver.OpenDialogues());
    }

    [Fact]
    public void ThePointsOfAnotherGroupHostileToThePlayerStillHaveToBeTaken()
    {
        var layout = BaseAndFreePoint();
        layout.Points.Add(new PointLayout("Camp", new Vector2(3, 3), Owner: 1, IsBase: 1));
        var g = TaskGame.Start(layout);

        Capture(g, 1, 0);
        // Farm was the last free point, but Camp belongs to group 1. The sector task therefore
        // stays open until the player holds that base too.
        Assert.DoesNotContain("sector captured", g.Driver.Events);
        Assert.Equal(2, g.Tasks.nTasks.Count);

        Capture(g, 2, 0);
        Assert.Single(g.Driver.Events, e => e == "sector captured");
        Assert.IsType<nTaskCaptureZone>(Assert.Single(g.Tasks.nTasks));
    }

    [Theory]
    [InlineData(13, false)]
    [InlineData(14, true)]
    public void TheFifteenthSectorWinsTheZone(int sectorsBefore, bool wins)
    {
        var data = new savedata_class();
        // The sector won in the test adds one: 13 becomes 14 and falls short, while 14 becomes 15
        // and meets sectorsNeed.
        data.taskList.Add(new nTaskCaptureZone { sectorsComplete = sectorsBefore, isCurrent = 1 });
        var g = TaskGame.Start(BaseAndFreePoint(), data, newGame: false);
        // The save data lists only the zone task. The second entry is the sector's own task, added
        // because the sector was not yet marked as activated.
        Assert.Equal(2, g.Tasks.nTasks.Count);
        int from = g.Notices.Count;

        Capture(g, 1, 0);

        var session = g.Driver.Session;
        if (wins)
        {
            string title = SectorTitle(SectorId);
            // The order matters: the zone is reported finished before the sector whose capture
            // completed it, so the sector task is still listed while the zone is being decided.
            Assert.Equal(["T263 T257 {0}", "T264 " + title, "T263 " + title], g.MessagesSince(from).Where(m => m.StartsWith("T26")));
            Assert.Equal(1, data.ZoneCaptured);
            Assert.Equal([0], session.CompletedGroups);
            // The win save takes the place of the sector save; the session records one save in
            // either case.
            Assert.Equal([TextManager.instance!.GetSaveWin], session.Saves);
            Assert.Empty(g.Tasks.nTasks);
            // The sector task and the zone task both count as completed.
            Assert.Equal(2, g.Manager.taskComplete);
        }
        else
        {
            Assert.Equal([TextManager.instance!.GetSaveSectorComplete], session.Saves);
            Assert.Equal((0, 14), (data.ZoneCaptured, ((nTaskCaptureZone)g.Tasks.nTasks.Single()).sectorsComplete));
            Assert.Empty(session.CompletedGroups);
            Assert.Equal(1, g.Manager.taskComplete);
        }
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void EnteringASectorAddsItsTaskOnlyOnAFirstVisitBeforeTheZoneIsTaken(bool visited, bool zoneTaken, int expected)
    {
        var data = new savedata_class { ZoneCaptured = zoneTaken ? 1 : 0 };
        data.taskList.Add(new nTaskCaptureZone { sectorsComplete = 2, isCurrent = 1 });
        data.ArraySector[SectorId].isSectorActivated = visited ? 1 : 0;

        var g = TaskGame.Start(BaseAndFreePoint(), data, newGame: false);

        // Two means the zone task plus a new sector task, one means that nothing was added. A new
        // task goes in without taking over as current, since the zone task already holds that
        // place.
        Assert.Equal(expected, g.Tasks.nTasks.Count);
        Assert.IsType<nTaskCaptureZone>(g.Tasks.CurrentTask);
        Assert.Single(g.Tasks.nTasks, t => t.isCurrent == 1);
    }

    [Fact]
    public void ASectorTheRecordHoldsCapturedFinishesItsTaskOnActivationWithoutASecondOutcome()
    {
        // What a sector autosave gives: the sector counted and marked, its task still listed and not done.
        var data = new savedata_class();
        data.taskList.Add(new nTaskCaptureSector(0, SectorId) { isCurrent = 1 });
        data.taskList.Add(new nTaskCaptureZone { sectorsComplete = 3 });
        data.ArraySector[SectorId].isSectorActivated = 1;
        data.ArraySector[SectorId].isSectorCaptured = 1;

        var g = TaskGame.Start(BaseAndFreePoint(), data, newGame: false);

        var zone = Assert.IsType<nTaskCaptureZone>(Assert.Single(g.Tasks.nTasks));
        // The count stays at 3 because this sector was already included when the record was made.
        // Finishing its task here only clears the list and makes the zone task current.
        Assert.Equal((3, 1), (zone.sectorsComplete, zone.isCurrent));
        Assert.DoesNotContain("sector captured", g.Driver.Events);
        Assert.Empty(g.Driver.Session.Saves);
        Assert.Equal(1, g.Manager.taskComplete);
        Assert.Contains("T263 " + SectorTitle(SectorId), g.MessagesSince(0));

        // Taking the free point afterwards must not count the sector again, as its task is gone
        // and the record already holds it captured.
        Capture(g, 1, 0);
        Assert.DoesNotContain("sector captured", g.Driver.Events);
        Assert.Equal(3, zone.sectorsComplete);
    }

    [Fact]
    public void ASectorTaskWithNoPointLeftThatTheRecordDoesNotHoldCapturedStaysListed()
    {
        var layout = new SectorLayout { SectorId = SectorId, Points = [new PointLayout("Home", new Vector2(-1, 0), Owner: 0, IsBase: 1)] };
        var data = new savedata_class();
        data.taskList.Add(new nTaskCaptureSector(0, SectorId) { isCurrent = 1 });
        data.ArraySector[SectorId].isSectorActivated = 1;

        var g = TaskGame.Start(layout, data, newGame: false);
        // The player's only point is handed from group 0 to group 0. This raises the capture
        // without changing an owner, and the sector task still does not finish, unlike in a sector
        // that the record marks as captured.
        Capture(g, 0, 0);

        Assert.IsType<nTaskCaptureSector>(Assert.Single(g.Tasks.nTasks));
        Assert.DoesNotContain("sector captured", g.Driver.Events);
    }

    [Fact]
    public void ASectorTaskOfAnotherSectorIgnoresCapturesHere()
    {
        var data = new savedata_class();
        data.taskList.Add(new nTaskCaptureSector(0, 9) { isCurrent = 1 });
        // Marking the present sector as visited keeps its own task from being added, so the task
        // for sector 9 is the only one listed.
        data.ArraySector[SectorId].isSectorActivated = 1;

        var g = TaskGame.Start(BaseAndFreePoint(), data, newGame: false);
        Capture(g, 1, 0);

        Assert.Equal(0, Assert.Single(g.Tasks.nTasks).isDone);
        Assert.DoesNotContain("sector captured", g.Driver.Events);
    }
}
