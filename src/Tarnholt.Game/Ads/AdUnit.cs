namespace Tarnholt.Game.Ads;

/// <summary>The kinds of advert the provider is started for; the game never asks for a banner.</summary>
public enum AdUnit
{
    Banner,
    RewardedVideo,
    Interstitial,
}
