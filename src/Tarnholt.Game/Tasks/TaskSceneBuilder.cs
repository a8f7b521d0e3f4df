using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tasks;

/// <summary>
/// The task manager's steps of a game scene's start-up, wrapped round the world's: the "Task Manager" in every
/// mode, and in a campaign the record's lists, the sector task on a first visit, the zone task on a new game,
/// the hourly offers and the activation of every listed task.
/// </summary>
public sealed class TaskSceneBuilder(IGameSceneBuilder world) : IGameSceneBuilder
{
    /// <summary>Wraps the start-up hook already registered; call it after the world has registered its own.</summary>
    public static void Register(EngineRuntime rt)
    {
        var world = rt.FindService<IGameSceneBuilder>();
        if (world is null || world is TaskSceneBuilder) return;
        rt.SetService<IGameSceneBuilder>(new TaskSceneBuilder(world));
    }

    public void BuildScene(DataManager dataManager)
    {
        // Made before the heads-up display, whose task line listens to it from the moment it wakes.
        TaskManager.Create();
        world.BuildScene(dataManager);
    }

    public void LoadCampaign(DataManager dataManager, bool withSector)
    {
        world.LoadCampaign(dataManager, withSector);
        Tasks.UseRecordLists(dataManager.data);
    }

    public void AddCurrentSectorTask(DataManager dataManager)
    {
        world.AddCurrentSectorTask(dataManager);
        Tasks.AddCurrentSectorToTarnholt();
    }

    public void PopulateSector(DataManager dataManager) => world.PopulateSector(dataManager);

    public void StartMutantManager(DataManager dataManager) => world.StartMutantManager(dataManager);

    public void StartNewCampaign(DataManager dataManager)
    {
        world.StartNewCampaign(dataManager);
        StartNewCampaign();
    }

    public void ActivateCampaign(DataManager dataManager)
    {
        ActivateCampaign();
        world.ActivateCampaign(dataManager);
    }

    public void ShowNewGameWelcome(DataManager dataManager) => world.ShowNewGameWelcome(dataManager);

    public void SaveCurrentGameToData(DataManager dataManager)
    {
        world.SaveCurrentGameToData(dataManager);
        SaveTaskLists(dataManager.data);
    }

    /// <summary>The record takes the task manager's lists themselves; in a campaign they are its own already.</summary>
    public static void SaveTaskLists(savedata_class data)
    {
        var tasks = TaskManager.instance;
        if (tasks is null) return;
        data.taskList = tasks.nTasks;
        data.incommingTask = tasks.IncommingTask;
    }

    // ---- the steps, also for headless scenes built without the data manager ----

    private static TaskManager Tasks => TaskManager.instance ?? throw new InvalidOperationException("The scene has no task manager.");

    /// <summary>
    /// Headless scenes built without the data manager: the task manager works on the record's own lists, and a
    /// sector entered for the first time gets its task, as the data manager's start-up would decide.
    /// </summary>
    public static void LoadCampaign(savedata_class data, bool isFirstVisit)
    {
        var tasks = Tasks;
        tasks.UseRecordLists(data);
        if (isFirstVisit && data.ZoneCaptured == 0) tasks.AddCurrentSectorToTarnholt();
    }

    public static void StartNewCampaign() => Tasks.AddTarnholtTasks();

    public static void ActivateCampaign()
    {
        var tasks = Tasks;
        tasks.CheckGamemode();
        tasks.ActivationTasks();
    }
}
