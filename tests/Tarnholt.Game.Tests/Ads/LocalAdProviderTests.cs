/*
 * Tests the local advert provider: how long loads take, on which frame events are raised, what
 * failed loads and interrupted videos lead to, and how an open advert holds back presses and game
 * time. The tests step a headless host and read an AdEventLog, emptied with Take between phases.
 * Shows go through the adapter or straight to the provider. LoadOutcomes builds a provider on a
 * bare host, so that no menu or adapter adds requests of its own.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using static Tarnholt.Game.Tests.Ads.AdTestGames;

namespace Tarnholt.Game.Tests.Ads;

public class LocalAdProviderTests
{
    /// <summary>
    /// Frames the headless host runs per second, used to turn seconds from the settings into steps.
    /// </summary>
    private const int Tick = 60;

    [Fact]
    public void ARewardedVideoIsAvailableOnlyAfterItsLoadAndAgainOnlyAfterTheNextLoad()
    {
        using var g = AdTestGames.Menu();
        var log = new AdEventLog(Provider);
        g.Step(2);
        // Drops the start-up events, such as the failed interstitial show, so the next Take holds
        // just the rewarded ones.
        log.Take();
        // 2 × 60 - 10 = 110 steps, 112 with the two above, stay short of the 120 frames the load
        // takes.
        g.Step((int)(RewardedLoad * Tick) - 10);
        Assert.False(Provider.IsRewardedVideoAvailable());
        UntilRewardedReady(g.Host);
        // The video can be available before its events are raised, so one more frame passes before
        // the log is read.
        g.Step();
        Assert.Equal(["rewarded available", "rewarded ready"], log.Take());

        AdsMediation.Instance!.ShowRewardVideo();
        // Showing uses the video up at once, before the opened event arrives.
        Assert.False(Provider.IsRewardedVideoAvailable());
        g.Step();
        Assert.Equal(["rewarded opened", "impression"], log.Take());
        var overlay = Overlay(g.Runtime);
        g.Step((int)(overlay.SecondsLeft * Tick) + 1);
        g.Host.Pointer.Click(overlay.Owner.Require<UiButton>("Video/Collect"));
        g.Step();
        Assert.Equal(["rewarded closed"], log.Take());
        // The next load begins after the close without any request from the test.
        Assert.True(Provider.IsLoadingRewardedVideo);
        Assert.False(Provider.IsRewardedVideoAvailable());
        UntilRewardedReady(g.Host);
    }

    [Fact]
    public void EventsWaitForTheNextFrame()
    {
        using var g = AdTestGames.Menu();
        g.Step(2);
        var log = new AdEventLog(Provider);
        // Nothing can be loaded after two frames, so this show fails, but handlers hear of it on
        // the next frame and not inside the call.
        Provider.ShowInterstitial();
        Assert.Empty(log.Names);
        g.Step();
        Assert.Equal(["interstitial show failed"], log.Take());
    }

    [Fact]
    public void AFailedRewardedLoadRaisesLoadFailedAndIsTriedAgainLater()
    {
        using var g = AdTestGames.Menu(Quick(failShare: 1));
        var log = new AdEventLog(Provider);
        // 123 steps cover the whole 2-second load and leave a few frames for its event.
        g.Step((int)(RewardedLoad * Tick) + 3);
        Assert.Contains("rewarded load failed", log.Names);
        Assert.DoesNotContain("rewarded available", log.Names);
        Assert.False(Provider.IsLoadingRewardedVideo);
        // The retry delay is 4 seconds, so 241 steps take the provider just past it and into a new
        // load.
        g.Step((int)(Provider.Settings.RewardedRetrySeconds * Tick) + 1);
        Assert.True(Provider.IsLoadingRewardedVideo);
    }

    [Theory]
    [InlineData(0.0f, 0)]
    [InlineData(0.5f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1.0f, 3)]
    public void TheShareOfFailedLoadsFollowsTheSettingAndTheSeedDecidesWhich(float share, int seed)
    {
        var first = LoadOutcomes(share, seed);
        Assert.Equal(first, LoadOutcomes(share, seed));
        // At a share of 0.5 about 10 of the 20 loads should fail, and 4 to 16 leaves room for
        // chance. The seeds are fixed, so a passing case does not turn into a failing one from run
        // to run.
        int failures = first.Count(failed => failed);
        if (share == 0) Assert.Equal(0, failures);
        else if (share >= 1) Assert.Equal(first.Length, failures);
        else Assert.InRange(failures, 4, 16);
    }

    // Twenty interstitial loads on a provider of its own, each shown and removed when it loaded.
    private static bool[] LoadOutcomes(float share, int seed)
    {
        var settings = Quick(failShare: share);
        settings.Seed = seed;
        // The host's seed stays at 1, so the outcomes can differ only through the share and seed
        // in the settings.
        var host = new HeadlessHost(seed: 1, dataFolder: GameHost.TempFolder());
        var sdk = new LocalAdProvider(host.Runtime, settings);
        host.Runtime.SetService<IAdProvider>(sdk);
        int failures = 0;
        sdk.InterstitialLoadFailed += _ => failures++;
        sdk.Init(AdsSettings.AppKey, AdUnit.Interstitial);
        var outcomes = new bool[20];
        for (int i = 0; i < outcomes.Length; i++)
        {
            int before = failures;
            sdk.LoadInterstitial();
            Assert.True(host.RunUntil(() => !sdk.IsLoadingInterstitial, 5 * Tick));
            // The failure event comes a frame after the load ends; without this step a failed load
            // could be read as a success.
            host.Step();
            outcomes[i] = failures > before;
            Assert.Equal(!outcomes[i], sdk.IsInterstitialReady());
            // A failed load leaves nothing to clear. A loaded interstitial is shown and its
            // overlay destroyed, so that the next round starts with nothing ready and Overlay
            // finds exactly one.
            if (outcomes[i]) continue;
            sdk.ShowInterstitial();
            EngineObject.Destroy(Overlay(host.Runtime).Owner);
            host.Step();
        }
        return outcomes;
    }

    [Fact]
    public void AVideoClosedBeforeItsEndFailsItsShowAndAnOverlayGoneByOtherMeansClosesNothing()
    {
        using var g = AdTestGames.Menu();
        g.Step(2);
        UntilRewardedReady(g.Host);
        g.Step();
        var log = new AdEventLog(Provider);
        AdsMediation.Instance!.ShowRewardVideo();
        // Half a second into a 5-second video, so Collect is still hidden and Escape breaks the
        // video off.
        g.Step(30);
        var overlay = Overlay(g.Runtime);
        Assert.False(overlay.Owner.Require<UiButton>("Video/Collect").Owner.ActiveSelf);
        g.Host.Pointer.Key(Key.Escape);
        g.Step();
        Assert.Equal(["rewarded opened", "impression", "rewarded show failed"], log.Take());
        Assert.Empty(g.Runtime.FindAll<LocalAdOverlay>());

        UntilRewardedReady(g.Host);
        AdsMediation.Instance.ShowRewardVideo();
        g.Step();
        overlay = Overlay(g.Runtime);
        log.Take();
        // Removes the advert without its button or Escape. The show must still end with a failure
        // event, because the adapter gives time and sound back on that event.
        EngineObject.Destroy(overlay.Owner);
        g.Step(3);
        Assert.Equal(["rewarded show failed"], log.Take());
    }

    [Fact]
    public void AnOpenAdvertTakesEveryPressAndKeepsTheGameStillWhateverGivesTheTimeBack()
    {
        var d = Sector();
        var root = new SceneObject("Below");
        root.AddComponent<UiCanvas>().SortOrder = Tarnholt.Game.Interface.UiLayers.Terminal;
        var below = new SceneObject("Under", root).AddComponent<UiImage>();
        // The button fills the screen beneath the advert, so a press the advert lets through
        // anywhere would be counted.
        below.Rect.Stretch();
        var pressable = below.Owner.AddComponent<UiButton>();
        int presses = 0;
        pressable.OnClick.AddListener(() => presses++);
        UntilRewardedReady(d.Host);
        AdsMediation.Instance!.ShowRewardVideo();
        d.Step(2);
        d.Host.Pointer.Click(new System.Numerics.Vector2(20, 20));
        Assert.Equal(0, presses);
        // Gives time back while the advert is open. One step lets the advert stop it again, after
        // which the clock may not move for ten frames.
        GameTime.TimeScale = 1;
        d.Step();
        float clock = GameTime.Time;
        d.Step(10);
        Assert.Equal(clock, GameTime.Time);
        d.Host.Pointer.Key(Key.Escape);
        d.Step(2);
        // The same press now counts, which proves that the button could be reached and that the
        // earlier 0 was the advert's doing.
        d.Host.Pointer.Click(new System.Numerics.Vector2(20, 20));
        Assert.Equal(1, presses);
    }
}
