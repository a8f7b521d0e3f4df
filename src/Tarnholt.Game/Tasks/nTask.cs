using Tarnholt.Game.World;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tasks;

/// <summary>
/// The base of every active task. The public fields are the saved ones; whatever a task hooks into the scene
/// lives only as long as that scene, so a task is activated afresh in every scene that starts.
/// </summary>
[Serializable]
public class nTask
{
    public int isDone;
    /// <summary>1 for the one task shown as the current one.</summary>
    public int isCurrent;
    public int idDescription = 999;
    /// <summary>Index into the scene controller's task icons, 999 for none.</summary>
    public int idIcon = 999;
    public int isImportant;

    public virtual void Activate() { }

    public virtual void Deactivate() { }

    public virtual string GetTaskTitle() => "";

    public virtual string GetTaskDescription() => "";

    /// <summary>The value line under the description; empty for none.</summary>
    public virtual string GetTaskValue() => "";

    /// <summary>Progress as (current, needed); (0, 0) draws no progress bar.</summary>
    public virtual (int current, int needed) GetIntValue() => (0, 0);

    /// <summary>Announces a task that was just appended to the active list.</summary>
    public void Create()
    {
        TaskManager.instance?.OnAddNewTask();
        Manager.instance?.showShortMessage(TaskTexts.Format(CommonLine.TaskNew, GetTaskTitle()), "");
    }

    /// <summary>Drops the task without paying or counting it; what it hooked stays hooked until the scene ends.</summary>
    public void Cancell()
    {
        var tm = TaskManager.instance;
        tm?.nTasks.Remove(this);
        if (isCurrent == 1) tm?.OnCurrentTaskRemoved();
        Manager.instance?.showShortMessage(TaskTexts.Format(CommonLine.TaskCancelled, GetTaskTitle()), "");
    }

    protected virtual void Complete()
    {
        bool wasCurrent = isCurrent == 1;
        isDone = 1;
        var tm = TaskManager.instance;
        tm?.nTasks.Remove(this);
        if (wasCurrent) tm?.OnCurrentTaskRemoved();
        var m = Manager.instance;
        if (m is null) return;
        m.showShortMessage(TaskTexts.Format(CommonLine.TaskCompleted, GetTaskTitle()), "");
        m.taskComplete += 1;
    }

    /// <summary>True when the scene being played is the task's sector.</summary>
    protected static bool InSector(int sectorId) => Manager.instance is { } m && m.currentSectorId == sectorId;
}
