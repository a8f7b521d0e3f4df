/*
 * Opens the inventory window on the first squad, which the base class has already given items and
 * two artifacts. The second squad and the other objects passed to Open are not used.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

[Showcase("inventory", "the inventory window of a squad with kit")]
internal sealed class InventoryShowcase : ItemPanelShowcase
{
    public static void Register(EngineRuntime rt) => Register<InventoryShowcase>("Inventory Showcase");

    protected override void Open(Manager m, Squade_Scripts first, Squade_Scripts second, SceneObject trader, SceneObject corpse, SceneObject cache)
    {
        var p = m.PrefabsCollection.pfb_inventory!.Instantiate().GetComponent<Inventory_Scripts>()!;
        p.activation_inventory(first.Owner);
    }
}
