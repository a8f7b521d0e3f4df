namespace Tarnholt.Game.Ads;

/// <summary>
/// The advertising service the adapter talks to. Its events are raised on the main thread, at the start of a
/// frame; nothing here is known to succeed: loads fail, and a show of nothing loaded ends in show-failed.
/// </summary>
public interface IAdProvider
{
    void ValidateIntegration();

    string Version { get; }

    /// <summary>Starts the service; afterwards rewarded videos become available with no further request.</summary>
    void Init(string appKey, params AdUnit[] units);

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo();

    void LoadRewardedVideo();

    bool IsInterstitialReady();

    void ShowInterstitial();

    void LoadInterstitial();

    void OnApplicationPause(bool paused);

    event Action<AdInfo>? InterstitialOpened;
    event Action<AdInfo>? InterstitialClosed;
    event Action<AdError>? InterstitialShowFailed;
    event Action<AdError>? InterstitialLoadFailed;

    event Action<AdInfo>? RewardedVideoOpened;

    /// <summary>A rewarded video the provider served has closed: whoever listens pays its reward.</summary>
    event Action<AdInfo>? RewardedVideoClosed;

    event Action<AdError>? RewardedVideoShowFailed;
    event Action<AdError>? RewardedVideoLoadFailed;
    event Action<AdInfo>? RewardedVideoReady;
    event Action<AdInfo>? RewardedVideoAvailable;

    /// <summary>An advert was seen; null when the provider has nothing to tell about it.</summary>
    event Action<AdImpression?>? ImpressionDataReady;
}
