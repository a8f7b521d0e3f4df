using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Ads;

/// <summary>
/// The game's one contact with the advertising service, alive for the whole process: it starts the service,
/// shows interstitials and rewarded videos on request, stops and mutes the game while one is open and asks
/// for the next after each, and reports every impression to analytics. Rewards are paid by whoever listens
/// to the service's rewarded-video closed event, never here.
/// </summary>
public sealed class AdsMediation : Component
{
    public const string ObjectName = "AdsMediation";
    public const string ImpressionEvent = "ad_impression";

    [ThreadStatic] private static EngineSingleton<AdsMediation> live;

    private IAdProvider sdk = null!;
    private IAnalytics analytics = null!;
    private bool duplicate;
    private bool started;
    private bool subscribed;

    /// <summary>The live adapter of the process, or null before the first one exists.</summary>
    public static AdsMediation? Instance => live.Current;

    /// <summary>The service the adapter speaks to; panels ask it whether an advert is ready.</summary>
    public IAdProvider Sdk => sdk;

    /// <summary>
    /// Makes the process's adapter when there is none yet, with the analytics start beside it, so both start
    /// with the process whichever scene comes first.
    /// </summary>
    public static AdsMediation CreateProcessObject()
    {
        if (Instance is { } live) return live;
        var o = new SceneObject(ObjectName);
        var ads = o.AddComponent<AdsMediation>();
        o.AddComponent<AnalyticsInit>();
        return ads;
    }

    protected override void Awake()
    {
        if (Instance is not null)
        {
            duplicate = true;
            Destroy(Owner);
            return;
        }
        live.Claim(this);
        sdk = AdServices.Provider;
        analytics = AdServices.Analytics;
        Log.Info("ADS initialized");
        Owner.KeepAcrossScenes();
    }

    protected override void Start()
    {
        if (duplicate) return;
        started = true;
        Log.Info("Ads: integration check");
        sdk.ValidateIntegration();
        Log.Info("Ads: service version " + sdk.Version);
        Log.Info("Ads: starting the service");
        sdk.Init(AdsSettings.AppKey, AdUnit.Banner, AdUnit.RewardedVideo, AdUnit.Interstitial);
        sdk.ImpressionDataReady += ImpressionSuccessEvent;
        Subscribe();
        // Nothing is loaded yet, so this fails, and its failure asks for the first interstitial.
        ShowInterstitialAd();
    }

    protected override void OnEnable()
    {
        if (started && !subscribed) Subscribe();
    }

    protected override void OnDisable() => ClearDelegates();

    protected override void OnDestroy()
    {
        if (duplicate) return;
        ClearDelegates();
        sdk.ImpressionDataReady -= ImpressionSuccessEvent;
        live.Release(this);
    }

    public void ShowInterstitialAd()
    {
        Log.Info("SHOW INTERSTITIAL");
        if (AdvertsSwitchedOff)
        {
            Log.Info("Ads: adverts are switched off; no interstitial.");
            return;
        }
        sdk.ShowInterstitial();
    }

    public void ShowRewardVideo()
    {
        Log.Info("SHOW REWARD");
        if (sdk.IsRewardedVideoAvailable()) sdk.ShowRewardedVideo();
        else sdk.LoadRewardedVideo();
    }

    public void ClearDelegates()
    {
        if (!subscribed) return;
        subscribed = false;
        sdk.RewardedVideoShowFailed -= RewardedVideoAdShowFailedEEvent;
        sdk.RewardedVideoOpened -= RewardedVideoAdOpenedEvent;
        sdk.RewardedVideoClosed -= RewardedVideoAdClosedEvent;
        sdk.RewardedVideoLoadFailed -= RewardedVideoAdLoadFailedEvent;
        sdk.InterstitialLoadFailed -= InterstitialAdLoadFailedEvent;
        sdk.InterstitialShowFailed -= InterstitialAdShowFailedEvent;
        sdk.InterstitialClosed -= InterstitialAdClosedEvent;
        sdk.InterstitialOpened -= InterstitialAdOpenedEvent;
    }

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public void OnApplicationPause(bool paused) => sdk.OnApplicationPause(paused);

    public void LoadInterstitial()
    {
        if (!sdk.IsInterstitialReady()) sdk.LoadInterstitial();
    }

    public void LoadRewardVideo()
    {
        if (!sdk.IsRewardedVideoAvailable()) sdk.LoadRewardedVideo();
    }

    // The code in the menu's settings switches off what the player never asked for: no interstitial shows, and as
    // the first load follows the start-up show, none is fetched either. Rewarded videos stay: only the player starts
    // one, and it pays them.
    private static bool AdvertsSwitchedOff => DataManager.instance?.playerSettings.adDisabled == 1;

    private void Subscribe()
    {
        subscribed = true;
        sdk.RewardedVideoShowFailed += RewardedVideoAdShowFailedEEvent;
        sdk.RewardedVideoOpened += RewardedVideoAdOpenedEvent;
        sdk.RewardedVideoClosed += RewardedVideoAdClosedEvent;
        sdk.RewardedVideoLoadFailed += RewardedVideoAdLoadFailedEvent;
        Log.Info("Init interstitial");
        sdk.InterstitialLoadFailed += InterstitialAdLoadFailedEvent;
        sdk.InterstitialShowFailed += InterstitialAdShowFailedEvent;
        sdk.InterstitialClosed += InterstitialAdClosedEvent;
        sdk.InterstitialOpened += InterstitialAdOpenedEvent;
    }

    private static void Stop()
    {
        GameTime.TimeScale = 0;
        AudioSystem.Get().MasterVolume = 0;
    }

    // A game a panel has paused stays paused: that panel gives the time back when it closes.
    private static void Resume()
    {
        AudioSystem.Get().MasterVolume = 1;
        GameTime.TimeScale = Manager.instance is { isGamePaused: true } ? 0 : 1;
    }

    private void InterstitialAdOpenedEvent(AdInfo info) => Stop();

    private void InterstitialAdClosedEvent(AdInfo info)
    {
        Resume();
        Log.Info("interstitial closed");
        LoadInterstitial();
    }

    private void InterstitialAdShowFailedEvent(AdError error)
    {
        Resume();
        Log.Info("failed to show interstition");
        LoadInterstitial();
    }

    private void InterstitialAdLoadFailedEvent(AdError error) => Log.Info("failed to load interstitial");

    private void RewardedVideoAdOpenedEvent(AdInfo info)
    {
        Stop();
        Log.Info("Rewarded ad opened");
    }

    private void RewardedVideoAdClosedEvent(AdInfo info)
    {
        Resume();
        Log.Info("reward video was closed");
        LoadRewardVideo();
    }

    private void RewardedVideoAdShowFailedEEvent(AdError error)
    {
        Resume();
        Log.Info("Failed to show reward video");
        LoadRewardVideo();
    }

    private void RewardedVideoAdLoadFailedEvent(AdError error) => Log.Info("Failed to load reward video");

    private void ImpressionSuccessEvent(AdImpression? impression)
    {
        if (impression is null) return;
        // Both events carry the same values, all built first: an impression with no revenue sends neither.
        if (impression.Revenue is not { } revenue)
        {
            Log.Warning("Ads: an impression came without its revenue; nothing is reported.");
            return;
        }
        analytics.LogEvent(ImpressionEvent, ImpressionParameters(impression, revenue));
        analytics.LogEvent(AdsSettings.SecondImpressionEvent, ImpressionParameters(impression, revenue));
    }

    private static AnalyticsParameter[] ImpressionParameters(AdImpression impression, double revenue) =>
    [
        new("ad_platform", AdsSettings.AdPlatform),
        new("ad_source", impression.AdNetwork ?? ""),
        new("ad_unit_name", impression.AdUnitName ?? ""),
        new("ad_format", impression.InstanceName ?? ""),
        new("currency", "USD"),
        new("value", revenue),
    ];
}
