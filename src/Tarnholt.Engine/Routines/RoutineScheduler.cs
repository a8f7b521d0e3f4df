/*
 * Holds routines in start order: Start runs the first step before it returns, and Resume steps
 * those whose wait is over, with end-of-tick waits handled only in a pass of their own.
 */
namespace Tarnholt.Engine;

/// <summary>Runs every live routine in the order it was started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> running = new();
    private readonly EngineRuntime rt;

    public RoutineScheduler(EngineRuntime rt) => this.rt = rt;

    public int Count => running.Count;

    public void Start(Routine r)
    {
        running.Add(r);
        SafeStep(r);
    }

    private void SafeStep(Routine r)
    {
        if (rt.Options.RethrowCallbackExceptions) { r.Step(rt); return; }
        try { r.Step(rt); }
        catch (Exception e)
        {
            // Stopping marks the routine done, so the next sweep in Resume drops it and the others
            // keep running.
            r.Stop();
            rt.ReportCallbackException(e, $"routine of {r.owner}");
        }
    }

    /// <summary>Resumes routines whose waits are over; those started during this pass wait for the next tick.</summary>
    public void Resume(bool endOfTick, bool keptOnly = false)
    {
        // Routines started by a step are appended beyond this count, and removal waits until after
        // the loop, so indexes stay valid.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            var r = running[i];
            if (r.IsDone) continue;
            if (r.owner.destroyed || !r.owner.Owner.ActiveInHierarchy)
            {
                r.Stop();
                continue;
            }
            if (keptOnly && !r.owner.Owner.IsKept) continue;
            bool isEndWait = r.waitingOn is WaitForEndOfTick;
            if (isEndWait != endOfTick) continue;
            // One step per tick, except that a routine may still resume from an end-of-tick wait
            // it began this tick.
            if (r.lastStepTick == rt.Clock.TickCount && !isEndWait) continue;
            if (r.IsSatisfied(rt)) SafeStep(r);
        }
        running.RemoveAll(static r => r.IsDone);
    }
}
