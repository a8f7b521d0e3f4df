namespace Tarnholt.Game.Interface;

/// <summary>The pause menu's advert requests: before a new save, an overwrite, and on the way to the menu.</summary>
public sealed partial class PausePanel_Scripts
{
    // ADVERTS GAP: the advert service is not on main yet; these become its interstitial calls when it lands.
    private static void RequestInterstitial()
    {
    }

    private static bool InterstitialReady() => false;
}
