/*
 * Opens the trade window between the first squad and the trader that ItemPanelShowcase hands to
 * Open. Both inventories are assigned before r_Srtart is called, and only then is the squad's item
 * at (0, 0) used.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

[Showcase("trade", "the trade window at a trader with the sell card open")]
internal sealed class TradeShowcase : ItemPanelShowcase
{
    public static void Register(EngineRuntime rt) => Register<TradeShowcase>("Trade Showcase");

    protected override void Open(Manager m, Squade_Scripts first, Squade_Scripts second, SceneObject trader, SceneObject corpse, SceneObject cache)
    {
        var p = m.PrefabsCollection.pfb_trading!.Instantiate().GetComponent<Tradeanel_Scripts>()!;
        p.SquadeInventory = first.Owner;
        p.TradeInventory = trader;
        p.r_Srtart(false);
        p.use_item_squade(0, 0);
    }
}
