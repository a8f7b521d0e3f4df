namespace Tarnholt.Engine;

/// <summary>
/// Which of the ticks a window owes one frame it runs. A window that fell behind runs the ticks it missed back
/// to back, so the world keeps to real time; behind a loading screen (<see cref="SceneManager.IsCovered"/>) it
/// runs the first and drops the rest.
/// </summary>
public sealed class CatchUpRule
{
    private int ticksThisFrame;

    /// <summary>Whether the next tick owed may run in this frame; false means the window should forget what it owes.</summary>
    public bool MayTick(SceneManager scenes)
    {
        if (ticksThisFrame > 0 && scenes.IsCovered) return false;
        ticksThisFrame++;
        return true;
    }

    /// <summary>The frame has been drawn (or skipped): the next frame owes its ticks afresh.</summary>
    public void FrameEnds() => ticksThisFrame = 0;
}
