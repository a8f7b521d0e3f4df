using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The modal panels the heads-up buttons open, each made from the controller's template and opened the way
/// it opens itself (each takes its own pause hold). A template that is missing opens nothing.
/// </summary>
internal static class HudPanels
{
    public static void OpenTerminal(Manager m) => pda_panel_Scripts.Open(m);

    public static void OpenInventory(Manager m, SceneObject squad) =>
        m.PrefabsCollection.pfb_inventory?.Instantiate().GetComponent<Inventory_Scripts>()?.activation_inventory(squad);

    public static void OpenInteraction(Manager m, SceneObject squad) =>
        m.PrefabsCollection.pfb_iteraction?.Instantiate().GetComponent<IteractionPanel_Scripts>()?.activate(squad);

    /// <summary>
    /// The pause menu pauses before it is made, so a press under it no longer acts, and keeps that hold while
    /// it exists. Without a template nothing is paused: nothing would be on screen to let the game go again.
    /// </summary>
    public static void OpenPause(Manager m)
    {
        if (m.PrefabsCollection.pfb_pause is not { } template) return;
        var hold = new object();
        m.Pause(hold);
        var made = template.Instantiate();
        made.AddComponent<PauseWhileOpen>().Hold(m, hold);
        m.get_pausePanel = made;
    }
}
