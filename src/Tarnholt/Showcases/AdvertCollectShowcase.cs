/*
 * Opens the local overlay for a rewarded video, passing 0 where the interstitial showcase passes
 * 3; its callback grants nothing.
 */
using Tarnholt.Game.Ads;

namespace Tarnholt;

[Showcase("advert-collect", "a local rewarded video at its end, offering Collect")]
internal sealed class AdvertCollectShowcase : AdvertShowcaseBase
{
    public static void Register(Tarnholt.Engine.EngineRuntime rt) => Register<AdvertCollectShowcase>("Advert Collect Showcase");

    protected override void Open() => LocalAdOverlay.Open(AdUnit.RewardedVideo, 0, static (_, _) => { });
}
