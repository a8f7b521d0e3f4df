/*
 * Runs the advert adapter in headless games and checks when it asks the provider for loads and
 * shows, how it stops and restores time and sound around an advert, and what it sends to
 * analytics. The tests step the host frame by frame, because loads and events arrive on later
 * frames. Show and UntilLoadFailed bring the provider into the state a test starts from. The
 * impression tests put in a recording analytics service, and one of them a scripted provider too.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using static Tarnholt.Game.Tests.Ads.AdTestGames;

namespace Tarnholt.Game.Tests.Ads;

public class AdsMediationTests
{
    [Fact]
    public void StartUpStartsTheServiceOnceAndItsFailingInterstitialShowAsksForTheFirstLoad()
    {
        using var g = AdTestGames.Menu();
        // The log must be attached before these steps, or the failed show raised during them would
        // be missed.
        var log = new AdEventLog(Provider);
        g.Step(2);
        Assert.Equal(1, Provider.InitCount);
        Assert.Equal(["interstitial show failed"], log.Take());
        Assert.True(Provider.IsLoadingInterstitial);
        Assert.Equal(1, Provider.LoadRequests);
        Assert.Empty(g.Runtime.FindAll<LocalAdOverlay>());
        // The failed show opened no advert, so time and sound must stand at their normal values
        // and not be left stopped or muted.
        Assert.Equal(1f, GameTime.TimeScale);
        Assert.Equal(1f, AudioSystem.Get().MasterVolume);
    }

    [Fact]
    public void ALaterAdapterRemovesItselfAndTheServiceIsNotStartedAgain()
    {
        using var g = AdTestGames.Menu();
        g.Step(2);
        var first = AdsMediation.Instance;
        var copy = new SceneObject("Second adapter").AddComponent<AdsMediation>();
        // Loading the scene again also shows that the first adapter outlives a scene change.
        g.Runtime.Scenes.LoadImmediately(0);
        g.Step(2);
        Assert.True(copy.IsDestroyed);
        Assert.Same(first, AdsMediation.Instance);
        Assert.Single(g.Runtime.FindAll<AdsMediation>());
        Assert.Equal(1, Provider.InitCount);
    }

    /// <summary>
    /// The states an advert can start from. Menu runs a menu host and the other two a campaign
    /// sector; in PausedGame the manager's own pause is in force and must outlast the advert.
    /// </summary>
    public enum Where { Menu, RunningGame, PausedGame }

    [Theory]
    [InlineData(Where.Menu, AdUnit.RewardedVideo, 1f)]
    [InlineData(Where.RunningGame, AdUnit.RewardedVideo, 1f)]
    [InlineData(Where.PausedGame, AdUnit.RewardedVideo, 0f)]
    [InlineData(Where.Menu, AdUnit.Interstitial, 1f)]
    [InlineData(Where.RunningGame, AdUnit.Interstitial, 1f)]
    [InlineData(Where.PausedGame, AdUnit.Interstitial, 0f)]
    public void AnAdvertStopsAndMutesTheGameAndGivesBackTimeOnlyWhereNoPanelHoldsIt(Where where, AdUnit unit, float timeAfter)
    {
        using var g = where == Where.Menu ? AdTestGames.Menu() : null;
        var d = where == Where.Menu ? null : Sector();
        var host = g?.Host ?? d!.Host;
        // Time already stands at 0 when the advert is asked for, so the load inside Show has to
        // finish without game time. Afterwards time must stay at 0, while the sound still comes
        // back to 1.
        if (where == Where.PausedGame) d!.Manager.Pause("pause menu");
        Show(host, unit);
        host.Step(2);
        Assert.Equal(0f, GameTime.TimeScale);
        Assert.Equal(0f, AudioSystem.Get().MasterVolume);
        var overlay = Overlay(host.Runtime);
        // Waits out the advert at 60 frames a second, with two frames to spare: 5 seconds left
        // make 302 steps. The rewarded video's Collect button is hidden until the video has ended.
        host.Step((int)(overlay.SecondsLeft * 60) + 2);
        host.Pointer.Click(overlay.Owner.Require<UiButton>(unit == AdUnit.RewardedVideo ? "Video/Collect" : "Card/Close"));
        host.Step(2);
        Assert.Empty(host.Runtime.FindAll<LocalAdOverlay>());
        Assert.Equal(timeAfter, GameTime.TimeScale);
        Assert.Equal(1f, AudioSystem.Get().MasterVolume);
        if (d is not null) Assert.Equal(where == Where.PausedGame, d.Manager.isGamePaused);
    }

    [Theory]
    [InlineData(Where.Menu, 1f)]
    [InlineData(Where.RunningGame, 1f)]
    [InlineData(Where.PausedGame, 0f)]
    public void AFailedShowResumesUnderTheSameRule(Where where, float timeAfter)
    {
        using var g = where == Where.Menu ? AdTestGames.Menu() : null;
        var d = where == Where.Menu ? null : Sector();
        var host = g?.Host ?? d!.Host;
        host.Step(2);
        // Sets up by hand what an open advert leaves behind, stopped time and, below, muted sound.
        // With the pause in force the failure must leave time at 0; in the other cases it must put
        // it back to 1.
        if (where == Where.PausedGame) d!.Manager.Pause("pause menu");
        else GameTime.TimeScale = 0;
        AudioSystem.Get().MasterVolume = 0;
        // Makes sure that the show will fail: the 2-second load cannot be done after these few
        // frames. The failure event is raised on the next frame, hence the single step.
        Assert.False(Provider.IsRewardedVideoAvailable());
        Provider.ShowRewardedVideo();
        host.Step(1);
        Assert.Equal(timeAfter, GameTime.TimeScale);
        Assert.Equal(1f, AudioSystem.Get().MasterVolume);
    }

    [Fact]
    public void ARewardedVideoAskedForWhileNoneIsAvailableOnlyStartsALoad()
    {
        using var g = AdTestGames.Menu(Quick(failShare: 1));
        g.Step(2);
        UntilLoadFailed(g);
        var log = new AdEventLog(Provider);
        int requests = Provider.LoadRequests;
        AdsMediation.Instance!.ShowRewardVideo();
        // Three frames are far fewer than the 4 seconds, or 240 frames, before the provider's own
        // retry, so the extra request comes from the adapter.
        g.Step(3);
        Assert.Equal(requests + 1, Provider.LoadRequests);
        Assert.True(Provider.IsLoadingRewardedVideo);
        Assert.Empty(log.Take());
        Assert.Empty(g.Runtime.FindAll<LocalAdOverlay>());
    }

    [Fact]
    public void WithAdvertsSwitchedOffNoInterstitialShowsButRewardedVideosStay()
    {
        using var g = AdTestGames.Menu();
        g.Step(2);
        // The interstitial is ready before adverts are switched off, so a missing overlay is due
        // to the flag and not to an unfinished load.
        UntilInterstitialReady(g.Host);
        DataManager.instance!.playerSettings.adDisabled = 1;
        AdsMediation.Instance!.ShowInterstitialAd();
        g.Step(3);
        Assert.Empty(g.Runtime.FindAll<LocalAdOverlay>());
        UntilRewardedReady(g.Host);
        AdsMediation.Instance.ShowRewardVideo();
        g.Step();
        Assert.Equal(AdUnit.RewardedVideo, Overlay(g.Runtime).Unit);
    }

    [Fact]
    public void AnImpressionIsLoggedTwiceWithTheSameSixParametersInOrder()
    {
        var analytics = new RecordingAnalytics();
        using var g = GameHost.Start(configure: rt => rt.SetService<IAnalytics>(analytics));
        g.Step(2);
        UntilRewardedReady(g.Host);
        AdsMediation.Instance!.ShowRewardVideo();
        g.Step(2);
        string[] expected =
        [
            "ad_platform=local", "ad_source=local", "ad_unit_name=RewardedVideo", "ad_format=local-rewarded",
            "currency=USD", "value=0",
        ];
        // The local video's revenue is zero, which still counts as revenue and is sent as value=0;
        // a missing revenue sends nothing. Comparing the whole event list also shows that nothing
        // else was logged since the start.
        Assert.Equal(
            [("ad_impression", expected), (AdsSettings.SecondImpressionEvent, expected)],
            analytics.Events.Select(e => (e.Name, e.Parameters)).ToArray());
    }

    /// <summary>
    /// False reports no impression data at all, true reports data whose revenue is null.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnImpressionWithoutDataOrRevenueSendsNothing(bool withData)
    {
        var analytics = new RecordingAnalytics();
        var provider = new ScriptedImpressions();
        using var g = GameHost.Start(configure: rt =>
        {
            rt.SetService<IAnalytics>(analytics);
            rt.SetService<IAdProvider>(provider);
        });
        g.Step(2);
        provider.Report(withData ? new AdImpression("local", "Interstitial", "x", null) : null);
        Assert.Empty(analytics.Events);
    }

    /// <summary>
    /// Waits for the load before asking the adapter, since a request made too early would show
    /// nothing. The two steps let the adapter start when the host is new.
    /// </summary>
    private static void Show(HeadlessHost host, AdUnit unit)
    {
        host.Step(2);
        if (unit == AdUnit.RewardedVideo)
        {
            UntilRewardedReady(host);
            AdsMediation.Instance!.ShowRewardVideo();
        }
        else
        {
            UntilInterstitialReady(host);
            AdsMediation.Instance!.ShowInterstitialAd();
        }
    }

    /// <summary>
    /// Needs a provider whose loads fail, as with a failShare of 1; otherwise the wait ends after
    /// 1800 frames, 30 seconds, and the assertion fails.
    /// </summary>
    private static void UntilLoadFailed(GameHost g)
    {
        var log = new AdEventLog(Provider);
        Assert.True(g.Host.RunUntil(() => log.Names.Contains("rewarded load failed"), 60 * 30));
    }
}
