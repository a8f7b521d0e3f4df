/*
 * Runs the full GameHost start-up, with DataManager loading sector scenes, and checks which tasks
 * the resulting TaskManager holds. A test first puts a prepared savedata_class into dm.data and
 * only then enters a sector, because the start-up decides from that record whether tasks are
 * added.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Tasks;

/// <summary>The data manager's start-up of real sector scenes brings the tasks with it.</summary>
public class StartUpTaskTests
{
    private const int Player = 1;

    private static Manager Enter(GameHost game, int sector)
    {
        DataManager.instance!.ToSector(sector);
        // Both conditions are needed: on a second entry Manager.instance may still belong to the
        // sector being left. Scene numbers run one ahead of sector ids, so sector 1 is scene 2.
        Assert.True(game.Host.RunUntil(() => Manager.instance is { } m && m.currentSectorId == sector && game.HasLoaded(sector + 1), 600));
        game.Step(2);
        return Manager.instance!;
    }

    [Fact]
    public void ANewCampaignStartsWithTheSectorAndZoneTasksSavedInTheNewGameFileAndDrawsOffersHourly()
    {
        var game = GameHost.Start();
        var dm = DataManager.instance!;
        dm.data = new savedata_class { isNewgame = 1, actorGroupId = Player, lastSectorId = 1, hh = 9, mm = 30 };
        var m = Enter(game, 1);

        var tasks = TaskManager.instance!;
        Assert.Equal(TaskManager.ObjectName, tasks.Owner.Name);
        Assert.Same(dm.data.taskList, tasks.nTasks);
        Assert.Same(dm.data.incommingTask, tasks.IncommingTask);
        Assert.Collection(tasks.nTasks,
            t => Assert.Equal((Player, 1, 1), (((nTaskCaptureSector)t).groupId, ((nTaskCaptureSector)t).secotrId, t.isCurrent)),
            t => Assert.IsType<nTaskCaptureZone>(t));

        var saves = new SaveFiles(new GameFilePaths(game.DataFolder));
        // The test never saves, so the only file present was written by the start-up, and it must
        // have been written after both tasks were listed.
        var saved = saves.LoadGameFromFile(Assert.Single(saves.GetAllSavefilePaths()));
        Assert.Equal([typeof(nTaskCaptureSector), typeof(nTaskCaptureZone)], saved.taskList.Select(t => t.GetType()));

        // One minute before the rollover, so six seconds of play bring exactly one offer.
        m.mm = 59;
        game.RunSeconds(6);
        Assert.Single(tasks.IncommingTask);
    }

    [Fact]
    public void AFirstVisitLaterInTheCampaignAppendsItsTaskBehindTheOthersAndAVisitedSectorAddsNone()
    {
        var game = GameHost.Start();
        var dm = DataManager.instance!;
        var data = new savedata_class { actorGroupId = Player, lastSectorId = 1 };
        data.taskList.Add(new nTaskCaptureZone { sectorsComplete = 1, isCurrent = 1 });
        // Marks sector 1 as visited, so entering it adds no task, while sector 2 is still
        // unvisited and gets one.
        data.ArraySector[1].isSectorActivated = 1;
        dm.data = data;

        Enter(game, 1);
        Assert.IsType<nTaskCaptureZone>(Assert.Single(TaskManager.instance!.nTasks));

        Enter(game, 2);
        // Fetched again after the second entry, as the manager seen in sector 1 need not be the
        // one serving sector 2.
        var tasks = TaskManager.instance!;
        Assert.Collection(tasks.nTasks,
            t => Assert.Equal(1, t.isCurrent),
            t => Assert.Equal((2, 0), (((nTaskCaptureSector)t).secotrId, t.isCurrent)));
        Assert.Single(SceneQuery.FindAll<TaskManager>());
    }

    [Fact]
    public void ASurvivalSceneHasATaskManagerWithListsOfItsOwn()
    {
        var game = GameHost.Start();
        var dm = DataManager.instance!;
        dm.data = new savedata_class { gameModeId = IGameSession.isSurvive, actorGroupId = Player };
        // Gives the record a task, so that an empty manager list proves the record was not taken
        // over.
        dm.data.taskList.Add(new nTaskCaptureZone());
        dm.ToSector(3);
        Assert.True(game.Host.RunUntil(() => TaskManager.instance is not null && game.HasLoaded(4), 600));

        Assert.Empty(TaskManager.instance!.nTasks);
        Assert.NotSame(dm.data.taskList, TaskManager.instance.nTasks);
    }
}
