using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// On a desktop, Escape over a running game opens the pause menu. The key also closes every open panel, so
/// the menu opens only when nothing held the game paused as the tick began: the press that closes a box
/// or a panel never opens the menu behind it.
/// </summary>
public sealed class PauseKey : Component
{
    private bool heldBeforeThisTick = true;

    protected override void Update()
    {
        var m = Manager.instance;
        if (m is null || !GameInput.BackPressed || heldBeforeThisTick || m.isGamePaused) return;
        // The menu saves and loads through the data manager; a scene without one has no menu to open.
        if (DataManager.instance is not { } dm || dm.CurrentGamemode == DataManager.GameMode.isLearning) return;
        if (EngineRuntime.Current.FindFirst<SceneChanger>(includeInactive: true) is not null) return;
        PausePanel_Scripts.Open(m);
    }

    protected override void LateUpdate() => heldBeforeThisTick = Manager.instance?.isGamePaused ?? true;
}
