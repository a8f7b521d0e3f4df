/*
 * Subscribes to an advert provider's events and appends a fixed name for each, so that a test can
 * compare what was raised, and in which order, with a plain list. Events raised before the log is
 * built are not recorded, so it has to be created before the action under test.
 */
using Tarnholt.Game.Ads;

namespace Tarnholt.Game.Tests.Ads;

/// <summary>Every event of an advert provider, in the order raised, by a short name.</summary>
internal sealed class AdEventLog
{
    public AdEventLog(IAdProvider sdk)
    {
        sdk.InterstitialOpened += _ => Names.Add("interstitial opened");
        sdk.InterstitialClosed += _ => Names.Add("interstitial closed");
        sdk.InterstitialShowFailed += _ => Names.Add("interstitial show failed");
        sdk.InterstitialLoadFailed += _ => Names.Add("interstitial load failed");
        sdk.RewardedVideoOpened += _ => Names.Add("rewarded opened");
        sdk.RewardedVideoClosed += _ => Names.Add("rewarded closed");
        sdk.RewardedVideoShowFailed += _ => Names.Add("rewarded show failed");
        sdk.RewardedVideoLoadFailed += _ => Names.Add("rewarded load failed");
        sdk.RewardedVideoReady += _ => Names.Add("rewarded ready");
        sdk.RewardedVideoAvailable += _ => Names.Add("rewarded available");
        sdk.ImpressionDataReady += _ => Names.Add("impression");
    }

    public List<string> Names { get; } = [];

    /// <summary>
    /// Copies the names before clearing them, since returning the list itself would hand the caller
    /// an emptied one; the next call then gives just the later events.
    /// </summary>
    public List<string> Take()
    {
        var taken = Names.ToList();
        Names.Clear();
        return taken;
    }
}
