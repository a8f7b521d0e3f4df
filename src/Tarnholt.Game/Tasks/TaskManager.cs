using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tasks;

/// <summary>
/// The keeper of the player's tasks in one game scene: the active tasks and the pending offers (in a campaign,
/// the game record's own lists), which task is the current one, the campaign's main tasks and the hourly offers.
/// </summary>
public sealed class TaskManager : Component, IWorldTasks
{
    public const string ObjectName = "Task Manager";
    /// <summary>An hour with this many offers pending or more brings no new one.</summary>
    public const int MaxPendingOffers = 6;

    [ThreadStatic] private static EngineSingleton<TaskManager> live;

    private EngineRuntime? runtime;
    private Manager? hourSource;

    public List<nTask> nTasks = [];
    public List<incTask> IncommingTask = [];

    /// <summary>The current task may have changed.</summary>
    public event Action? onCurrentTaskChanged;

    /// <summary>The task manager of the running scene.</summary>
    public static TaskManager? instance => live.Current;

    /// <summary>Makes the scene's "Task Manager" object.</summary>
    public static TaskManager Create() => new SceneObject(ObjectName).AddComponent<TaskManager>();

    protected override void Awake()
    {
        if (instance is not null) return;
        live.Claim(this);
        runtime = EngineRuntime.Current;
        runtime.SetService<IWorldTasks>(this);
    }

    protected override void OnDestroy()
    {
        if (hourSource is not null) hourSource.onTimeHourLeft -= TryAddNewIncomTask;
        hourSource = null;
        live.Release(this);
    }

    /// <summary>A campaign scene shares the record's lists, so whatever changes here is what the next save holds.</summary>
    public void UseRecordLists(savedata_class data)
    {
        nTasks = data.taskList;
        IncommingTask = data.incommingTask;
    }

    // ---- the current task ----

    public void OnAddNewTask()
    {
        foreach (var t in nTasks) if (t.isCurrent == 1) return;
        if (nTasks.Count > 0) nTasks[0].isCurrent = 1;
        UpdateCurrentTaskUI();
    }

    public void OnCurrentTaskRemoved()
    {
        foreach (var t in nTasks)
        {
            if (t.isDone == 1) continue;
            t.isCurrent = 1;
            break;
        }
        UpdateCurrentTaskUI();
    }

    public void UpdateCurrentTaskUI() => onCurrentTaskChanged?.Invoke();

    /// <summary>The first listed task whose flag says it is current, or null.</summary>
    public nTask? CurrentTask => nTasks.Find(t => t.isCurrent == 1);

    // ---- campaign start-up ----

    /// <summary>Activates every task listed when the pass begins, once each, even those listed after one that finishes at once.</summary>
    public void ActivationTasks()
    {
        foreach (var t in nTasks.ToArray()) t.Activate();
        UpdateCurrentTaskUI();
    }

    /// <summary>Only a campaign draws offers, one attempt every game hour.</summary>
    public void CheckGamemode()
    {
        if (IGameSession.Current?.gameMode != IGameSession.isTarnholt) return;
        var m = Manager.instance;
        if (m is null || hourSource is not null) return;
        hourSource = m;
        m.onTimeHourLeft += TryAddNewIncomTask;
    }

    public void AddTarnholtTasks() => Append(new nTaskCaptureZone(Manager.ZoneSectorsToWin));

    public void AddCurrentSectorToTarnholt()
    {
        var m = Manager.instance ?? throw new InvalidOperationException("The sector task needs the scene controller.");
        Append(new nTaskCaptureSector(m.actorGroupId, m.currentSectorId));
    }

    private void Append(nTask task)
    {
        nTasks.Add(task);
        task.Create();
    }

    private void TryAddNewIncomTask()
    {
        if (IncommingTask.Count < MaxPendingOffers) Tools_Script.CreateIncommingTask();
    }

    // ---- what the capture outcome asks ----

    public void CancelFirstCaptureSectorTask()
    {
        if (IsDestroyed) return;
        nTasks.Find(t => t is nTaskCaptureSector)?.Cancell();
    }
}
