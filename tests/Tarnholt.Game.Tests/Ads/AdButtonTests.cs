/*
 * Checks the advert buttons from the moment a rewarded video becomes available to the payment of
 * the reward: credits in the menu, money or turbo minutes in a sector game. A test builds one of
 * those games, places its own buttons, waits with UntilRewardedReady, then clicks the button and
 * the video overlay through the pointer. The order matters, since a press on a dark button opens
 * nothing and the reward comes after Collect. Other tests cover the cooldown after a money reward,
 * refusal outside a game, and the component that disables controls while no video is available.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;
using static Tarnholt.Game.Ads.ButtonAdvertise_Script;
using static Tarnholt.Game.Tests.Ads.AdTestGames;

namespace Tarnholt.Game.Tests.Ads;

public class AdButtonTests
{
    /// <summary>
    /// Ticks in a second, used to turn seconds into step counts.
    /// </summary>
    private const int Tick = 60;

    /// <summary>A shown advert button of a kind on a canvas of its own.</summary>
    private static ButtonAdvertise_Script Button(AdvertType type, float x = 200)
    {
        // The menu carries a credit button of its own, which would pay too: these tests press only theirs.
        if (Game.Menu.mm_menu.instance is { } menu) EngineObject.DestroyImmediate(menu.btn_advertise);
        // Type and position go into the name, so buttons placed side by side get canvases with
        // different names.
        var root = new SceneObject("Button Canvas " + type + x);
        root.AddComponent<UiCanvas>().SortOrder = UiLayers.MenuPanel;
        var button = Place(root, type, x, 400);
        button.Owner.SetActive(true);
        return button;
    }

    private static void Press(HeadlessHost host, ButtonAdvertise_Script button) =>
        host.Pointer.Click(button.Owner.GetComponent<UiButton>()!);

    /// <summary>Watches the open video to its end and presses Collect.</summary>
    private static void WatchAndCollect(HeadlessHost host)
    {
        var overlay = Overlay(host.Runtime);
        // The cast drops any fraction of a tick, and the extra tick makes up for it: 2.5 seconds
        // left gives 151 ticks.
        host.Step((int)(overlay.SecondsLeft * Tick) + 1);
        host.Pointer.Click(overlay.Owner.Require<UiButton>("Video/Collect"));
        host.Step(2);
    }

    [Fact]
    public void TheButtonIsDarkUntilAVideoIsAvailableAndLitByTheReadyEvent()
    {
        using var g = AdTestGames.Menu();
        var button = Button(AdvertType.credit);
        // No video is available this early, so the button shows its dark look: grey, one font size
        // smaller and not animated.
        g.Step(2);
        Assert.False(button.AdsIsReady);
        Assert.Equal(button.clgray, button.img_button.Color);
        Assert.Equal(button.font_size - 1, button.t_label.FontSize);
        Assert.False(button._animator.GetBool(PlayParameter));
        Press(g.Host, button);
        // The press on the dark button opened no video.
        Assert.Empty(g.Runtime.FindAll<LocalAdOverlay>());

        UntilRewardedReady(g.Host);
        g.Step();
        Assert.True(button.AdsIsReady);
        Assert.Equal(button.clgreen, button.t_label.Color);
        Assert.Equal(button.font_size, button.t_label.FontSize);
        Assert.True(button._animator.GetBool(PlayParameter));
    }

    [Fact]
    public void APressShowsTheVideoWhoseCountdownRunsToCollectWhichPaysCreditsAndWritesTheProfile()
    {
        using var g = AdTestGames.Menu();
        var button = Button(AdvertType.credit);
        g.Step(2);
        UntilRewardedReady(g.Host);
        g.Step();
        var data = DataManager.instance!;
        int credits = data.actorCreditsValue;
        // With the old profile gone, finding the file at the end proves that the reward wrote it.
        File.Delete(data.profilefilePath);
        Press(g.Host, button);
        // Opening the video uses it up, so the button goes dark at once.
        Assert.False(button.AdsIsReady);
        var overlay = Overlay(g.Runtime);
        var countdown = overlay.Owner.Require<UiText>("Video/Countdown");
        var collect = overlay.Owner.Require<UiButton>("Video/Collect");
        string first = countdown.Text;
        // Two seconds in, the countdown has moved on, but Collect is still hidden and nothing is
        // paid.
        g.Step(2 * Tick);
        Assert.NotEqual(first, countdown.Text);
        Assert.False(collect.Owner.ActiveInHierarchy);
        Assert.Equal(credits, data.actorCreditsValue);

        WatchAndCollect(g.Host);
        Assert.Equal(credits + Reward, data.actorCreditsValue);
        Assert.True(File.Exists(data.profilefilePath));
        Assert.Empty(g.Runtime.FindAll<LocalAdOverlay>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheVideoBeforeItsEndPaysNothing(bool byEscape)
    {
        using var g = AdTestGames.Menu();
        var button = Button(AdvertType.credit);
        g.Step(2);
        UntilRewardedReady(g.Host);
        g.Step();
        int credits = DataManager.instance!.actorCreditsValue;
        Press(g.Host, button);
        // The video has run for a second and is not over, so both ways of closing count as giving
        // up the reward.
        g.Step(Tick);
        var overlay = Overlay(g.Runtime);
        if (byEscape) g.Host.Pointer.Key(Key.Escape);
        else g.Host.Pointer.Click(overlay.Owner.Require<UiButton>("Video/Close"));
        g.Step(3);
        Assert.Empty(g.Runtime.FindAll<LocalAdOverlay>());
        Assert.Equal(credits, DataManager.instance.actorCreditsValue);
    }

    [Fact]
    public void EveryShownButtonPaysOnOneCloseAndAButtonHiddenAndShownAgainPaysOnce()
    {
        var d = Sector();
        var money = Button(AdvertType.money, 100);
        var turbo = Button(AdvertType.turbo, 500);
        // Hiding and showing must not leave the button listening twice, or the turbo minutes would
        // be paid double.
        turbo.Owner.SetActive(false);
        turbo.Owner.SetActive(true);
        UntilRewardedReady(d.Host);
        d.Step();
        int cash = d.Manager.ActorGroup.money;
        int turboLeft = d.Manager.turboMinutLeft;
        // The money button alone is pressed, yet both rewards are paid, because each shown button
        // answers when the video closes.
        Press(d.Host, money);
        WatchAndCollect(d.Host);
        Assert.Equal(cash + Reward, d.Manager.ActorGroup.money);
        Assert.Equal(turboLeft + Manager.TurboRewardMinutes, d.Manager.turboMinutLeft);
        Assert.InRange(d.Manager.GetSetMinToAd, 100, 149);
        // The time is stamped at payment. The tenth of a second, six ticks, covers the steps taken
        // since then.
        Assert.InRange(d.Manager.LastPressedTime, GameTime.Time - 0.1f, GameTime.Time);
    }

    [Fact]
    public void AHiddenOrDestroyedButtonPaysNothing()
    {
        var d = Sector();
        // The watcher pays turbo minutes, so any change in money could come only from the hidden
        // or the destroyed button.
        var watcher = Button(AdvertType.turbo, 900);
        var hidden = Button(AdvertType.money, 100);
        var gone = Button(AdvertType.money, 500);
        UntilRewardedReady(d.Host);
        d.Step();
        hidden.Owner.SetActive(false);
        EngineObject.Destroy(gone.Owner);
        int cash = d.Manager.ActorGroup.money;
        Press(d.Host, watcher);
        WatchAndCollect(d.Host);
        Assert.Equal(cash, d.Manager.ActorGroup.money);
        // The sector starts without turbo minutes, so the watcher's reward is the whole amount.
        Assert.Equal(Manager.TurboRewardMinutes, d.Manager.turboMinutLeft);
    }

    [Theory]
    [InlineData(100f, false)]
    [InlineData(119f, false)]
    [InlineData(121f, true)]
    public void AfterAMoneyRewardAButtonShownWithinTwoMinutesOfGameTimeStaysDark(float seconds, bool lit)
    {
        var d = Sector(Quick(video: 1));
        var money = Button(AdvertType.money);
        UntilRewardedReady(d.Host);
        d.Step();
        Press(d.Host, money);
        WatchAndCollect(d.Host);
        float paidAt = d.Manager.LastPressedTime;
        // Kept hidden while the next video loads, because the ready event would light a shown
        // button in spite of the cooldown. The check made on showing it is the one tested here.
        money.Owner.SetActive(false);
        // A video has to be available again, or the button would be dark for that reason and the
        // cases under 120 seconds would prove nothing.
        UntilRewardedReady(d.Host);
        // The limit is the wait in ticks plus ten to spare; for 121 seconds that is 7270.
        d.Host.RunUntil(() => GameTime.Time >= paidAt + seconds, (int)(seconds * Tick) + 10);
        money.Owner.SetActive(true);
        Assert.Equal(lit, money.AdsIsReady);
    }

    [Fact]
    public void TheCooldownIsScaledTimeAndAReadyEventLightsADarkButtonAtOnce()
    {
        var d = Sector(Quick(video: 1));
        var money = Button(AdvertType.money);
        UntilRewardedReady(d.Host);
        d.Step();
        Press(d.Host, money);
        WatchAndCollect(d.Host);
        d.Manager.Pause("terminal");
        // 200 seconds of ticks would outlast the two minutes, but game time is paused and the
        // cooldown does not move.
        d.Step(200 * Tick);
        money.Owner.SetActive(false);
        money.Owner.SetActive(true);
        Assert.False(money.AdsIsReady);
        d.Manager.Unpause("terminal");
        // A video is there, so the cooldown is what keeps the button dark.
        Assert.True(Provider.IsRewardedVideoAvailable());
        // The dark button cannot open the video, so the provider is asked directly. Closing this
        // one lets the next load and raise a new ready event.
        Provider.ShowRewardedVideo();
        d.Step();
        Overlay(d.Runtime).Owner.Require<UiButton>("Video/Close");
        d.Host.Pointer.Key(Key.Escape);
        d.Step(2);
        UntilRewardedReady(d.Host);
        d.Step();
        // The button stayed shown throughout and the cooldown is not over, so the ready event
        // alone has lit it.
        Assert.True(money.AdsIsReady);
    }

    [Fact]
    public void ADoublePressOnCollectClosesAndPaysOnce()
    {
        using var g = AdTestGames.Menu();
        var button = Button(AdvertType.credit);
        g.Step(2);
        UntilRewardedReady(g.Host);
        g.Step();
        int credits = DataManager.instance!.actorCreditsValue;
        var log = new AdEventLog(Provider);
        Press(g.Host, button);
        var overlay = Overlay(g.Runtime);
        g.Step((int)(overlay.SecondsLeft * Tick) + 1);
        var collect = overlay.Owner.Require<UiButton>("Video/Collect");
        // The point is taken beforehand because the first click may remove the button that the
        // second one aims at.
        var at = g.Host.Pointer.Center(collect);
        g.Host.Pointer.Click(at);
        g.Host.Pointer.Click(at);
        // Escape is a third attempt to close the video, and still one closing and one reward may
        // come of it.
        g.Host.Pointer.Key(Key.Escape);
        g.Step(3);
        Assert.Single(log.Names, n => n == "rewarded closed");
        Assert.Equal(credits + Reward, DataManager.instance.actorCreditsValue);
    }

    [Fact]
    public void ACreditRewardOutsideTheMenuOrAMoneyRewardOutsideAGameIsRefusedWithTheErrorLine()
    {
        // The menu has no running game to receive money, so calling ClaimMoney here has to end in
        // the error line.
        using var g = AdTestGames.Menu();
        var button = Button(AdvertType.money);
        var errors = new List<string>();
        void Watch(LogLevel level, string message)
        {
            if (level == LogLevel.Error) errors.Add(message);
        }
        Log.Written += Watch;
        try
        {
            button.ClaimMoney(new AdInfo(AdUnit.RewardedVideo, "local", "x"));
        }
        finally
        {
            // The log event is static, so the handler has to come off even when the call throws,
            // or it would go on hearing later tests.
            Log.Written -= Watch;
        }
        Assert.Contains(errors, e => e.StartsWith(ErrorLine, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDisablerOffersItsButtonAndObjectsOnlyWhileAVideoIsAvailable(bool available)
    {
        using var g = AdTestGames.Menu();
        g.Step(2);
        if (available) UntilRewardedReady(g.Host);
        var o = new SceneObject("Disabled Button");
        // The object stays inactive while its parts are added and the list is filled, so the
        // disabler finds all of them in place when it is switched on.
        o.SetActive(false);
        var pressable = o.AddComponent<UiButton>();
        var extra = new SceneObject("Extra");
        var disabler = o.AddComponent<AdButtonDisabler>();
        disabler.OtherObjectsToDisable.Add(extra);
        o.SetActive(true);
        // The disabler acts on the button of its own object and on each listed object, and both
        // follow whether a video is available.
        Assert.Equal(available, pressable.Interactable);
        Assert.Equal(available, extra.ActiveSelf);
    }
}
