/*
 * Stands in for an ad network: tests push impressions and rewarded-video notices in by hand, and
 * the provider passes them synchronously to its subscribers. Loading and showing produce no
 * events, and both readiness checks answer false. Interstitial requests are counted so a test can
 * see that one was made.
 */
using Tarnholt.Game.Ads;

namespace Tarnholt.Game.Tests.Ads;

/// <summary>A provider that shows nothing and reports the impressions a test hands it.</summary>
internal sealed class ScriptedImpressions : IAdProvider
{
    public string Version => "scripted";

    /// <summary>
    /// Empty accessors accept a subscription and drop it, so handlers for these eight events are
    /// not kept and do not appear in any listener list.
    /// </summary>
    public event Action<AdInfo>? InterstitialOpened { add { } remove { } }
    public event Action<AdInfo>? InterstitialClosed { add { } remove { } }
    public event Action<AdError>? InterstitialShowFailed { add { } remove { } }
    public event Action<AdError>? InterstitialLoadFailed { add { } remove { } }
    public event Action<AdInfo>? RewardedVideoOpened { add { } remove { } }
    public event Action<AdInfo>? RewardedVideoClosed { add { } remove { } }
    public event Action<AdError>? RewardedVideoShowFailed { add { } remove { } }
    public event Action<AdError>? RewardedVideoLoadFailed { add { } remove { } }
    public event Action<AdInfo>? RewardedVideoReady;
    public event Action<AdInfo>? RewardedVideoAvailable;
    public event Action<AdImpression?>? ImpressionDataReady;

    /// <summary>
    /// A null impression is passed on as it is, which lets a test exercise a subscriber's null
    /// handling.
    /// </summary>
    public void Report(AdImpression? impression) => ImpressionDataReady?.Invoke(impression);

    /// <summary>Says a rewarded video is ready, as a network does when one has loaded.</summary>
    public void RewardedLoaded(AdInfo info)
    {
        // Available is raised before ready, and the same info object goes to both.
        RewardedVideoAvailable?.Invoke(info);
        RewardedVideoReady?.Invoke(info);
    }

    /// <summary>Who listens for a rewarded video being ready or available.</summary>
    public IEnumerable<Delegate> RewardedListeners =>
        (RewardedVideoReady?.GetInvocationList() ?? []).Concat(RewardedVideoAvailable?.GetInvocationList() ?? []);

    public void ValidateIntegration() { }
    public void Init(string appKey, params AdUnit[] units) { }
    public bool IsRewardedVideoAvailable() => false;
    public void ShowRewardedVideo() { }
    public void LoadRewardedVideo() { }
    public bool IsInterstitialReady() => false;
    public int InterstitialRequests { get; private set; }

    /// <summary>
    /// Counts the request although IsInterstitialReady answers false, and raises no opened or
    /// closed event.
    /// </summary>
    public void ShowInterstitial() => InterstitialRequests++;
    public void LoadInterstitial() { }
    public void OnApplicationPause(bool paused) { }
}
