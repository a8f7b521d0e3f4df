/*
 * Opens the exchange panel between the two squads that the base class puts down, handing it their
 * scene objects. The trader, corpse and cache also passed to Open are not used here.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

[Showcase("exchange", "the exchange panel between two squads")]
internal sealed class ExchangeShowcase : ItemPanelShowcase
{
    public static void Register(EngineRuntime rt) => Register<ExchangeShowcase>("Exchange Showcase");

    protected override void Open(Manager m, Squade_Scripts first, Squade_Scripts second, SceneObject trader, SceneObject corpse, SceneObject cache)
    {
        m.PrefabsCollection.pfb_exchange_panel!.Instantiate().GetComponent<exchange_panel_scripts>()!.ActivateExchange(first.Owner, second.Owner);
    }
}
