using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>Keeps the game paused for as long as the panel it sits on exists; the panel's own hold adds to it.</summary>
public sealed class PauseWhileOpen : Component
{
    private Manager? manager;
    private object? owner;

    public void Hold(Manager m, object holder)
    {
        manager = m;
        owner = holder;
    }

    protected override void OnDestroy()
    {
        if (manager is not null && owner is not null) manager.Unpause(owner);
        owner = null;
    }
}
