/*
 * Keeps a loaded flag for each kind of advert and a few moments in real time, and turns them into
 * events frame by frame. A load request sets the moment at which the load ends; once BeforeUpdate
 * finds it passed, it draws success or failure. A show request uses up the flag, opens a
 * LocalAdOverlay and learns the outcome through Ended. Events go through Raise into a queue that
 * the next BeforeUpdate empties. Init has to come first: until then loads and shows only queue
 * failures.
 */
using Tarnholt.Engine;

namespace Tarnholt.Game.Ads;

/// <summary>
/// The advertising service of a build with no advert network: it loads over real seconds, fails a share of its
/// loads, and shows its adverts in the game's own window. Every event waits for the start of the next frame,
/// as a network's callbacks would, so no listener is called from inside the request that caused it.
/// </summary>
public sealed class LocalAdProvider : IAdProvider, IEngineSystem
{
    public const string Network = "local";
    public const string RewardedInstance = "local-rewarded";
    public const string InterstitialInstance = "local-interstitial";
    public const int NothingLoaded = 509;
    public const int NotStarted = 508;
    public const int LoadFailure = 1158;
    public const int ClosedEarly = 1022;

    private readonly EngineRuntime runtime;
    private readonly GameRandom random;
    /// <summary>
    /// Raise adds to queued while BeforeUpdate walks raising. With a single list, a listener that
    /// requests an advert could change the list being enumerated, which throws.
    /// </summary>
    private List<Action> queued = new();
    private List<Action> raising = new();
    /// <summary>
    /// In these three moments NaN means that nothing is scheduled; the IsLoading properties and
    /// Reached rely on it.
    /// </summary>
    private double rewardedLoadEnds = double.NaN;
    private double rewardedRetryAt = double.NaN;
    private double interstitialLoadEnds = double.NaN;
    private bool rewardedAvailable;
    private bool interstitialReady;
    private LocalAdOverlay? showing;

    public LocalAdProvider(EngineRuntime runtime, LocalAdSettings settings)
    {
        this.runtime = runtime;
        Settings = settings;
        random = new GameRandom(settings.Seed);
    }

    public LocalAdSettings Settings { get; }
    public bool Started { get; private set; }
    public int InitCount { get; private set; }
    public int LoadRequests { get; private set; }
    public bool ApplicationPaused { get; private set; }

    /// <summary>The advert on screen now, or null.</summary>
    public LocalAdOverlay? Showing => showing;

    public bool IsLoadingRewardedVideo => !double.IsNaN(rewardedLoadEnds);
    public bool IsLoadingInterstitial => !double.IsNaN(interstitialLoadEnds);

    public int Order => -200;
    public string Version => "local 1.0";

    public event Action<AdInfo>? InterstitialOpened;
    public event Action<AdInfo>? InterstitialClosed;
    public event Action<AdError>? InterstitialShowFailed;
    public event Action<AdError>? InterstitialLoadFailed;
    public event Action<AdInfo>? RewardedVideoOpened;
    public event Action<AdInfo>? RewardedVideoClosed;
    public event Action<AdError>? RewardedVideoShowFailed;
    public event Action<AdError>? RewardedVideoLoadFailed;
    public event Action<AdInfo>? RewardedVideoReady;
    public event Action<AdInfo>? RewardedVideoAvailable;
    public event Action<AdImpression?>? ImpressionDataReady;

    private double Now => runtime.Clock.RealTime;

    private static AdInfo Rewarded => new(AdUnit.RewardedVideo, Network, RewardedInstance);
    private static AdInfo Interstitial => new(AdUnit.Interstitial, Network, InterstitialInstance);

    public void ValidateIntegration() => Log.Info("Local adverts: nothing to integrate, the adverts are drawn by the game.");

    public void Init(string appKey, params AdUnit[] units)
    {
        InitCount++;
        // InitCount also counts ignored starts, so two calls leave it at 2. Returning here keeps a
        // load already under way from being pushed back by BeginRewardedLoad.
        if (Started)
        {
            Log.Warning("Local adverts: started twice; the second start is ignored.");
            return;
        }
        Started = true;
        Log.Info($"Local adverts: started with key '{appKey}' for {string.Join(", ", units)}.");
        if (units.Contains(AdUnit.RewardedVideo)) BeginRewardedLoad();
    }

    public bool IsRewardedVideoAvailable() => rewardedAvailable;

    public bool IsInterstitialReady() => interstitialReady;

    public void ShowRewardedVideo()
    {
        // A refusal leaves the loaded flag alone: a video refused because another advert is on
        // screen can still be shown afterwards.
        if (!Started || !rewardedAvailable || showing is not null)
        {
            Raise(() => RewardedVideoShowFailed?.Invoke(new AdError(NothingLoaded, "No rewarded video is loaded.")));
            return;
        }
        rewardedAvailable = false;
        Open(Rewarded, Settings.VideoSeconds, info => RewardedVideoOpened?.Invoke(info));
    }

    public void ShowInterstitial()
    {
        if (!Started || !interstitialReady || showing is not null)
        {
            Raise(() => InterstitialShowFailed?.Invoke(new AdError(NothingLoaded, "No interstitial is loaded.")));
            return;
        }
        interstitialReady = false;
        Open(Interstitial, Settings.InterstitialCloseSeconds, info => InterstitialOpened?.Invoke(info));
    }

    public void LoadRewardedVideo()
    {
        LoadRequests++;
        if (!Started)
        {
            Raise(() => RewardedVideoLoadFailed?.Invoke(new AdError(NotStarted, "The advert service has not been started.")));
            return;
        }
        // A request made while a video is loaded or loading changes nothing but the LoadRequests
        // count. One made while a retry is pending starts loading at once, and BeginRewardedLoad
        // drops that retry.
        if (!rewardedAvailable && !IsLoadingRewardedVideo) BeginRewardedLoad();
    }

    public void LoadInterstitial()
    {
        LoadRequests++;
        if (!Started)
        {
            Raise(() => InterstitialLoadFailed?.Invoke(new AdError(NotStarted, "The advert service has not been started.")));
            return;
        }
        // Success is announced by no event: callers have to ask IsInterstitialReady. After a
        // failure nothing is retried until this method is called again.
        if (!interstitialReady && !IsLoadingInterstitial) interstitialLoadEnds = Now + Settings.InterstitialLoadSeconds;
    }

    public void OnApplicationPause(bool paused) => ApplicationPaused = paused;

    void IEngineSystem.BeforeUpdate()
    {
        // What was queued before this frame is raised now; whatever the listeners cause waits for the next one.
        (queued, raising) = (raising, queued);
        foreach (var raise in raising) RaiseGuarded(raise);
        raising.Clear();
        // Loads finish after the queue has been raised, so their events are heard a frame later,
        // although IsRewardedVideoAvailable and IsInterstitialReady already answer true in this
        // frame.
        FinishLoads();
    }

    private void FinishLoads()
    {
        // Reached stands first so that a retry whose time has come is cleared even when a video is
        // already loaded or loading. The retry is checked before the load end, so with a load time
        // of zero both can happen in one call.
        if (Reached(ref rewardedRetryAt) && !rewardedAvailable && !IsLoadingRewardedVideo) BeginRewardedLoad();
        if (Reached(ref rewardedLoadEnds))
        {
            if (LoadFails())
            {
                // A network keeps rewarded videos coming on its own, so a failed one is tried again later.
                rewardedRetryAt = Now + Settings.RewardedRetrySeconds;
                Raise(() => RewardedVideoLoadFailed?.Invoke(new AdError(LoadFailure, "The rewarded video did not load.")));
            }
            else
            {
                // The flag is set before the events are queued, so a listener that shows the video
                // at once finds it available.
                rewardedAvailable = true;
                Raise(() => RewardedVideoAvailable?.Invoke(Rewarded));
                Raise(() => RewardedVideoReady?.Invoke(Rewarded));
            }
        }
        if (Reached(ref interstitialLoadEnds))
        {
            if (LoadFails()) Raise(() => InterstitialLoadFailed?.Invoke(new AdError(LoadFailure, "The interstitial did not load.")));
            else interstitialReady = true;
        }
    }

    private bool Reached(ref double moment)
    {
        // The NaN test is needed because Now < NaN is false, which would make an idle moment count
        // as reached. A load begun at 10.0 with 4 seconds to run is not reached at 13.9; at 14.0
        // it is, once, since the moment is then reset to NaN.
        if (double.IsNaN(moment) || Now < moment) return false;
        moment = double.NaN;
        return true;
    }

    /// <summary>
    /// With a share of 0.15 a draw of 0.10 fails and a draw of exactly 0.15 loads. A share of 1
    /// fails without drawing at all.
    /// </summary>
    private bool LoadFails() => Settings.FailShare >= 1 || random.Value < Settings.FailShare;

    private void BeginRewardedLoad()
    {
        rewardedRetryAt = double.NaN;
        rewardedLoadEnds = Now + Settings.RewardedLoadSeconds;
    }

    private void Open(AdInfo info, float seconds, Action<AdInfo> opened)
    {
        // The overlay hands itself back to Ended, which compares it with showing. While showing is
        // set, further show requests are refused.
        showing = LocalAdOverlay.Open(info.Unit, seconds, Ended);
        // Opened is queued ahead of the impression, and listeners hear them in that order.
        Raise(() => opened(info));
        Raise(() => ImpressionDataReady?.Invoke(new AdImpression(Network, info.Unit.ToString(), info.InstanceName, 0.0)));
    }

    // Only the advert this provider put on screen can close: a stray or repeated end raises nothing.
    private void Ended(LocalAdOverlay overlay, bool watched)
    {
        if (!ReferenceEquals(overlay, showing)) return;
        // Cleared before the outcome is queued, so a listener told of the end can open the next
        // advert straight away.
        showing = null;
        var rewarded = overlay.Unit == AdUnit.RewardedVideo;
        // Closed is raised only for an advert watched to its end, because its listeners pay the
        // reward. A video left early goes out as a show failure with ClosedEarly instead, so a new
        // outcome must not be routed through Closed lightly.
        if (watched && rewarded) Raise(() => RewardedVideoClosed?.Invoke(Rewarded));
        else if (watched) Raise(() => InterstitialClosed?.Invoke(Interstitial));
        else if (rewarded) Raise(() => RewardedVideoShowFailed?.Invoke(new AdError(ClosedEarly, "The video was closed before its end.")));
        else Raise(() => InterstitialShowFailed?.Invoke(new AdError(ClosedEarly, "The interstitial was removed before it was closed.")));
    }

    /// <summary>
    /// The queued action reads the event's listeners when it runs, not when it is queued: one added
    /// in between is called, one removed in between is not.
    /// </summary>
    private void Raise(Action raise) => queued.Add(raise);

    // One listener's fault must not keep the others, or the next event, from hearing.
    private void RaiseGuarded(Action raise)
    {
        // With this option on, a listener's exception leaves BeforeUpdate; otherwise it is logged
        // and the loop goes on to the next queued event.
        if (runtime.Options.RethrowCallbackExceptions)
        {
            raise();
            return;
        }
        try
        {
            raise();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Local adverts: a listener failed");
        }
    }
}
