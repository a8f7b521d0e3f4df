/*
 * Opens the interaction panel for the first squad alone, once the base class has set the scene.
 * The second squad, trader, corpse and cache stand close by but are not handed to the panel.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt;

[Showcase("interaction", "the interaction panel of a squad beside a trader, a corpse, a cache and a squad")]
internal sealed class InteractionShowcase : ItemPanelShowcase
{
    public static void Register(EngineRuntime rt) => Register<InteractionShowcase>("Interaction Showcase");

    protected override void Open(Manager m, Squade_Scripts first, Squade_Scripts second, SceneObject trader, SceneObject corpse, SceneObject cache)
    {
        m.PrefabsCollection.pfb_iteraction!.Instantiate().GetComponent<IteractionPanel_Scripts>()!.activate(first.Owner);
    }
}
