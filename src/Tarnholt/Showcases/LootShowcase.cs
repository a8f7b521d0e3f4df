/*
 * Opens the trading prefab with the first squad on one side and the cache on the other. Both
 * inventories are assigned before r_Srtart is called; the trader and corpse are not used.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

[Showcase("loot", "the loot window at a cache")]
internal sealed class LootShowcase : ItemPanelShowcase
{
    public static void Register(EngineRuntime rt) => Register<LootShowcase>("Loot Showcase");

    protected override void Open(Manager m, Squade_Scripts first, Squade_Scripts second, SceneObject trader, SceneObject corpse, SceneObject cache)
    {
        var p = m.PrefabsCollection.pfb_trading!.Instantiate().GetComponent<Tradeanel_Scripts>()!;
        p.SquadeInventory = first.Owner;
        p.TradeInventory = cache;
        p.r_Srtart(true);
    }
}
