/*
 * Shows three kinds of advert button in two states, on a canvas it creates itself. Register hands
 * the type and a name to the base class's generic Register, and Open places one lit and one dark
 * button for each kind.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Interface;
using static Tarnholt.Game.Ads.ButtonAdvertise_Script;

namespace Tarnholt;

/// <summary>The three advert buttons, lit in the top row and dark in the bottom one.</summary>
[Showcase("advert-button", "the credit, money and turbo advert buttons, lit and dark")]
internal sealed class AdvertButtonShowcase : AdvertShowcaseBase
{
    public static void Register(EngineRuntime rt) => Register<AdvertButtonShowcase>("Advert Button Showcase");

    protected override void Open()
    {
        var root = new SceneObject("Advert Button Showcase Canvas");
        root.AddComponent<UiCanvas>().SortOrder = UiLayers.MenuPanel;
        AdvertType[] kinds = [AdvertType.credit, AdvertType.money, AdvertType.turbo];
        for (int i = 0; i < kinds.Length; i++)
        {
            // Both buttons of a kind share this x, so they line up as a column: 460 for the first,
            // then Width + 40 further for each next one.
            float x = 460 + i * (Width + 40);
            var lit = Place(root, kinds[i], x, 380);
            lit.Owner.SetActive(true);
            lit.enbale_button();
            var dark = Place(root, kinds[i], x, 540);
            dark.Owner.SetActive(true);
            dark.disable_button();
        }
    }
}
