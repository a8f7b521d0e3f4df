using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The modal panels the heads-up buttons open, each made from the controller's template and opened the way it
/// opens itself: each takes its own pause hold from its opening on. A missing template opens nothing.
/// </summary>
internal static class HudPanels
{
    public static SceneObject? OpenTerminal(Manager m) => pda_panel_Scripts.Open(m)?.Owner;

    /// <summary>The pause menu holds the pause itself and lets it go as the player continues.</summary>
    public static SceneObject? OpenPause(Manager m) => PausePanel_Scripts.Open(m)?.Owner;

    public static SceneObject? OpenInventory(Manager m, SceneObject squad)
    {
        // The window holds the pause from its making on, so it needs no hold of the display's.
        var made = m.PrefabsCollection.pfb_inventory?.Instantiate();
        made?.GetComponent<Inventory_Scripts>()?.activation_inventory(squad);
        return made;
    }

    public static SceneObject? OpenInteraction(Manager m, SceneObject squad)
    {
        // The panel lets go of its pause as soon as it starts closing, so no hold may outlast that.
        var made = m.PrefabsCollection.pfb_iteraction?.Instantiate();
        made?.GetComponent<IteractionPanel_Scripts>()?.activate(squad);
        return made;
    }
}
