namespace Tarnholt.Game.Tasks;

/// <summary>The base of every task offer. The public fields are the saved ones.</summary>
[Serializable]
public class incTask
{
    /// <summary>The client who offers the work.</summary>
    public int npcId;
    /// <summary>Where the work is.</summary>
    public int sectorId;

    /// <summary>The offer as the terminal reads it.</summary>
    public virtual string GetTaskName() => "";

    /// <summary>Accepts the offer: its task is listed, announced and activated. Removing the offer is the caller's part.</summary>
    public virtual void GetTask() { }

    /// <summary>Lists, announces and activates a task made from an accepted offer.</summary>
    protected static void Accept(nTask task)
    {
        TaskManager.instance?.nTasks.Add(task);
        task.Create();
        task.Activate();
    }
}
