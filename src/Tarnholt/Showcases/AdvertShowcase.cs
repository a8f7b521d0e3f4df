/*
 * Opens the local rewarded video overlay with a count of 15 and an empty callback, once the base
 * class finds the scene up.
 */
using Tarnholt.Game.Ads;

namespace Tarnholt;

[Showcase("advert", "a local rewarded video counting down")]
internal sealed class AdvertShowcase : AdvertShowcaseBase
{
    public static void Register(Tarnholt.Engine.EngineRuntime rt) => Register<AdvertShowcase>("Advert Showcase");

    protected override void Open() => LocalAdOverlay.Open(AdUnit.RewardedVideo, 15, static (_, _) => { });
}
