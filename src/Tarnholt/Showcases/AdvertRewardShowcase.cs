using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Interface;

namespace Tarnholt;

/// <summary>
/// A credit advert button in the middle of the screen, shown once the local provider has a video, for
/// playing the whole road in the window: press, watch, collect, credits paid.
/// </summary>
[Showcase("advert-reward", "a credit advert button that appears once a local video is ready")]
internal sealed class AdvertRewardShowcase : AdvertShowcaseBase
{
    private ButtonAdvertise_Script? button;

    public static void Register(EngineRuntime rt) => Register<AdvertRewardShowcase>("Advert Reward Showcase");

    protected override void Open()
    {
        var root = new SceneObject("Advert Reward Showcase Canvas");
        root.AddComponent<UiCanvas>().SortOrder = UiLayers.MenuPanel;
        button = ButtonAdvertise_Script.Place(root, ButtonAdvertise_Script.AdvertType.credit,
            (1920 - ButtonAdvertise_Script.Width) / 2, 700);
    }

    protected override void Update()
    {
        base.Update();
        if (button is { } b && !b.Owner.ActiveSelf && AdServices.Provider.IsRewardedVideoAvailable()) b.Owner.SetActive(true);
    }
}
