using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>What the capture outcome needs of the task manager, which registers itself as this runtime service.</summary>
public interface IWorldTasks
{
    /// <summary>Cancels the first active task that is a sector-capture task; at most one.</summary>
    void CancelFirstCaptureSectorTask();

    static IWorldTasks? Current => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<IWorldTasks>() : null;
}
