/*
 * Opens the first squad's inventory, goes to warrior 1 and then presses for the settings. The
 * squad must be given first, and the base class fills it with four warriors, so number 1 exists.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

[Showcase("inventory-settings", "the inventory window turned to the warrior's settings")]
internal sealed class InventorySettingsShowcase : ItemPanelShowcase
{
    public static void Register(EngineRuntime rt) => Register<InventorySettingsShowcase>("InventorySettings Showcase");

    protected override void Open(Manager m, Squade_Scripts first, Squade_Scripts second, SceneObject trader, SceneObject corpse, SceneObject cache)
    {
        var p = m.PrefabsCollection.pfb_inventory!.Instantiate().GetComponent<Inventory_Scripts>()!;
        p.activation_inventory(first.Owner);
        p.open_need_warrior(1);
        p.PressWarriorSetting();
    }
}
