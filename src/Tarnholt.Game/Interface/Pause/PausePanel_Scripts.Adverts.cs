using Tarnholt.Game.Ads;

namespace Tarnholt.Game.Interface;

/// <summary>The pause menu's advert requests: before a new save, an overwrite, and on the way to the menu.</summary>
public sealed partial class PausePanel_Scripts
{
    private static void RequestInterstitial() => AdsMediation.Instance?.ShowInterstitialAd();

    private static bool InterstitialReady() => AdsMediation.Instance?.Sdk.IsInterstitialReady() ?? false;
}
