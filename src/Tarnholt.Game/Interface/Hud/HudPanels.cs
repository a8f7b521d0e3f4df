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
        var made = OpenPaused(m, m.PrefabsCollection.pfb_inventory);
        // The inventory window's own opening (activation_inventory) is not there yet; it fills itself from this squad.
        if (made?.GetComponent<Inventory_Scripts>() is { } window) window.squade = squad;
        return made;
    }

    public static SceneObject? OpenInteraction(Manager m, SceneObject squad)
    {
        // The interaction panel's opening for a squad (activate) comes with that panel; until then its template is empty.
        return OpenPaused(m, m.PrefabsCollection.pfb_iteraction);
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
