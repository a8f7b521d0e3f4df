using Tarnholt.Game.Tasks;

namespace Tarnholt.Game.Tests.Interface.Terminal;

/// <summary>A task that shows exactly what it is given.</summary>
internal sealed class ShownTask(string title, (int, int) progress = default, string value = "") : nTask
{
    public override string GetTaskTitle() => title;
    public override string GetTaskDescription() => title + " description";
    public override string GetTaskValue() => value;
    public override (int current, int needed) GetIntValue() => progress;
}

/// <summary>An offer that, taken, becomes a shown task at the end of the task list.</summary>
internal sealed class ShownOffer : incTask
{
    private readonly string name;

    public ShownOffer(string name, int npc)
    {
        this.name = name;
        npcId = npc;
    }

    public override string GetTaskName() => name;

    public override void GetTask() => TaskManager.instance!.nTasks.Add(new ShownTask("taken " + name));
}
