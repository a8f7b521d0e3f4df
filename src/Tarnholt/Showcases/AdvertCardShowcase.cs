/*
 * Opens the local overlay for an interstitial, with a callback that does nothing, so the outcome
 * of the advert is ignored.
 */
using Tarnholt.Game.Ads;

namespace Tarnholt;

[Showcase("advert-card", "a local interstitial card before its close button works")]
internal sealed class AdvertCardShowcase : AdvertShowcaseBase
{
    public static void Register(Tarnholt.Engine.EngineRuntime rt) => Register<AdvertCardShowcase>("Advert Card Showcase");

    protected override void Open() => LocalAdOverlay.Open(AdUnit.Interstitial, 3, static (_, _) => { });
}
