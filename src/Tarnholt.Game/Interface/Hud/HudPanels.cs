using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The modal panels the heads-up buttons open, made from the controller's templates so that the display needs
/// none of their classes. A panel opened here holds the game paused for as long as it exists.
/// </summary>
internal static class HudPanels
{
    public static SceneObject? OpenTerminal(Manager m) => OpenPaused(m, m.PrefabsCollection.pfb_pda);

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

    /// <summary>
    /// Pauses before the panel is made, so a press under it no longer acts; with no template nothing is paused,
    /// since nothing would be on screen to let the game go again.
    /// </summary>
    private static SceneObject? OpenPaused(Manager m, Template? template)
    {
        if (template is null) return null;
        var hold = new object();
        m.Pause(hold);
        var made = template.Instantiate();
        made.AddComponent<PauseWhileOpen>().Hold(m, hold);
        return made;
    }
}
