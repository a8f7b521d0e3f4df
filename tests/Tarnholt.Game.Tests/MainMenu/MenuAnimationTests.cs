/*
 * Checks the timing of the menu's animations by stepping the game a known number of ticks and
 * reading animator parameters, states and group alpha in between. Durations come from the
 * constants of the menu classes and are turned into ticks by the Ticks helper, so the tests follow
 * when a duration changes. Most checks come in pairs: one just before an animation ends, one just
 * after. Since MenuGame.Click also steps the game, the tick counts carry a small margin.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Menu;

namespace Tarnholt.Game.Tests.MainMenu;

/// <summary>The menu's animators, stepped tick by tick on the headless clock: what they show and when they end.</summary>
public sealed class MenuAnimationTests
{
    /// <summary>
    /// Fixes the language, because the credits label is compared as English text.
    /// </summary>
    private static readonly Dictionary<string, int> English = new() { [TextManager.LanguagePref] = 1 };

    /// <summary>
    /// Rounds up, so that stepping the result covers at least the whole duration: at sixty ticks a
    /// second, 0.51 s is 30.6 ticks and gives 31.
    /// </summary>
    private static int Ticks(float seconds) => (int)MathF.Ceiling(seconds / GameClock.TickSeconds);

    /// <summary>
    /// Needs a UiGroup on the object itself; without one the call throws and the test fails.
    /// </summary>
    private static float Alpha(SceneObject o) => o.GetComponent<UiGroup>()!.Alpha;

    [Fact]
    public void AcceptingConsentDisablesTheButtonAndThePanelGoesAtTheEndOfItsClosing()
    {
        using var g = MenuGame.Start(consent: false);
        var consent = g.Runtime.FindAll<mm_privacypanel>().Single();
        // Unseen behind the consent: its captions are only written when it activates.
        Assert.Equal(0, Alpha(g.Menu.Owner));
        g.Click(consent.btn_go);
        Assert.False(consent.btn_go.Interactable);
        Assert.True(consent._animator.GetBool(mm_privacypanel.CloseParameter));
        // A second accept during the closing does nothing: it would store the consent again.
        PlayerPrefs.DeleteKey(mm_menu.PrivacyPref);
        g.Click(consent.btn_go);
        Assert.False(PlayerPrefs.HasKey(mm_menu.PrivacyPref));

        // The panel stays, fading, through the whole closing and is gone on the tick the closing ends.
        float seen = 0;
        // The bound of two ticks beyond the closing ends the loop even if the panel never goes;
        // the check after it then fails.
        for (int i = 0; i < Ticks(mm_privacypanel.CloseSeconds) + 2 && !consent.IsDestroyed; i++)
        {
            // Read before each step, so after the loop this holds the last time seen while the
            // panel still existed. It must lie within two ticks of the full closing, which rules
            // out a panel removed early.
            seen = consent._animator.Time;
            Assert.True(Alpha(consent.Owner) > 0);
            g.Step();
        }
        Assert.True(consent.IsDestroyed);
        Assert.InRange(seen, mm_privacypanel.CloseSeconds - 2 * GameClock.TickSeconds, mm_privacypanel.CloseSeconds);
        Assert.Empty(g.Runtime.FindAll<mm_privacypanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheMenuOpensIntoViewAndItsOpeningRemovesTheAnimator(bool consentGiven)
    {
        using var g = MenuGame.Start(consent: consentGiven);
        if (!consentGiven)
        {
            // Waiting behind the consent must not use up the opening: the animator is still there
            // after 30 ticks, and the opening starts with the acceptance.
            g.Step(30);
            Assert.NotNull(g.Menu.Owner.GetComponent<TimelinePlayer>());
            g.Click(g.Runtime.FindAll<mm_privacypanel>().Single().btn_go);
        }
        var root = g.Menu.Owner;
        var panels = root.Require<UiRect>("Panels");
        var animator = root.GetComponent<TimelinePlayer>()!;
        Assert.Equal(mm_menu.OpenTrigger, animator.CurrentState);
        Assert.True(Alpha(root) < 1);
        // Four ticks before the end the menu is nearly opaque but still animated. The next four
        // finish the opening, after which the animator is gone and alpha and position must stand
        // at their final values.
        g.Step(Ticks(mm_menu.OpenSeconds) - 4);
        Assert.NotNull(root.GetComponent<TimelinePlayer>());
        Assert.InRange(Alpha(root), 0.5f, 0.99f);
        g.Step(4);
        Assert.Null(root.GetComponent<TimelinePlayer>());
        Assert.Equal(1, Alpha(root));
        Assert.Equal(new Vector2(mm_menu.PanelX, -mm_menu.PanelY), panels.AnchoredPosition);
    }

    [Fact]
    public void TheCreditsWorkWhileTheyCountAPurchaseDownAndRestAtTheEnd()
    {
        using var g = MenuGame.Start(prefs: English);
        var counter = g.Menu.money_counter.GetComponent<mm_creditcounter>()!;
        // Lets the count that runs at the start finish, so that the label is at rest before the
        // credits change.
        g.Step(Ticks(1));
        Assert.False(counter._animator.GetBool(mm_creditcounter.WorkParameter));
        g.Data.actorCreditsValue = 12_500;
        g.Step(Ticks(1) + 2);
        Assert.Equal("12,500 CRDT", counter.t_money.Text);
        // Size and colour at rest are kept here, because the working animation changes the label
        // and has to restore both.
        float restSize = counter.t_money.FontSize;
        var restColor = counter.t_money.Color;

        g.Click(g.Menu.btnCompany);
        g.Click(g.Company.ArrayGroups[1]);
        // Buying group 1 takes the whole 12,500, so the label counts down to 0.
        g.Click(g.YesNo.YesButton);
        var sizes = new List<float>();
        // The count takes about one second. Sampling 0.9 s stays inside it, so the working flag
        // must hold on each tick; the remaining 0.1 s and two ticks carry it past the end.
        for (int i = 0; i < Ticks(0.9f); i++)
        {
            Assert.True(counter.work);
            Assert.True(counter._animator.GetBool(mm_creditcounter.WorkParameter));
            sizes.Add(counter.t_money.FontSize);
            g.Step();
        }
        Assert.True(sizes.Max() > restSize, "the label does not beat while it counts");
        g.Step(Ticks(0.1f) + 2);
        Assert.False(counter.work);
        Assert.False(counter._animator.GetBool(mm_creditcounter.WorkParameter));
        Assert.Equal("0 CRDT", counter.t_money.Text);
        Assert.Equal(UiAnimator.Rest, counter._animator.CurrentState);
        Assert.Equal((restSize, restColor), (counter.t_money.FontSize, counter.t_money.Color));
    }

    [Fact]
    public void TheSectorInformationComesAndGoesWithIsSectorAndTheFrameReplaysOnEachTile()
    {
        using var g = MenuGame.Start(prefs: English);
        g.Click(g.Menu.btnSurvive);
        var map = g.Menu.Survive;
        var animator = map.survivePanelAnimator;
        bool IsSector() => animator.GetBool(mm_survive.IsSectorParameter);
        var frame = map.currentSectorSelector.GetComponent<TimelinePlayer>()!;
        // One tick more than the information needs to come or go, so that its end has been handled
        // when the checks run.
        int show = Ticks(mm_survive.InfoSeconds) + 1;

        g.Click(map.sectorsArray[0]);
        Assert.True(IsSector());
        Assert.True(map.infoPart.ActiveSelf);
        g.Step(Ticks(mm_survive.SelectorArrival) + 1);
        Assert.Equal(1, Alpha(map.infoPart));
        Assert.Equal(UiAnimator.Held, frame.CurrentState);

        // Tapped again: the information sinks away and is gone at the end of it; the choice stays.
        g.Click(map.sectorsArray[0]);
        Assert.False(IsSector());
        Assert.True(map.infoPart.ActiveSelf);
        g.Step(show);
        Assert.False(map.infoPart.ActiveSelf);
        Assert.Equal(0, map.currentSelectedSector);

        g.Click(map.sectorsArray[0]);
        Assert.True(IsSector());
        g.Step(show);
        Assert.Equal(1, Alpha(map.infoPart));

        // Another tile: the frame moves there and closes in again from the start.
        g.Click(map.sectorsArray[1]);
        Assert.Same(map.sectorsArray[1].Owner, map.currentSectorSelector.Parent);
        Assert.Equal(UiAnimator.Arrival, frame.CurrentState);
        Assert.True(IsSector());
        Assert.True(map.infoPart.ActiveSelf);

        g.Click(map.btn_close);
        // The parameter drops at once, but the information stays active until it has sunk away,
        // hence the steps before the next check.
        Assert.False(IsSector());
        g.Step(show);
        Assert.False(map.infoPart.ActiveSelf);
        Assert.Equal(mm_survive.NoSector, map.currentSelectedSector);
    }

    [Fact]
    public void TheSurvivalPanelShownAgainShowsNoInformationOfAnEarlierChoice()
    {
        using var g = MenuGame.Start(prefs: English);
        g.Click(g.Menu.btnSurvive);
        var map = g.Menu.Survive;
        g.Click(map.sectorsArray[3]);
        g.Step(Ticks(mm_survive.InfoSeconds));
        g.Click(g.Menu.btnSettings);
        g.Click(g.Menu.btnSurvive);
        Assert.False(map.survivePanelAnimator.GetBool(mm_survive.IsSectorParameter));
        Assert.False(map.infoPart.ActiveSelf);
        Assert.Equal(mm_survive.NoSector, map.currentSelectedSector);
        // The same sector as before must count as a first tap. Had the earlier choice survived,
        // this click would hide the information, as a second tap on a tile does.
        g.Click(map.sectorsArray[3]);
        Assert.True(map.infoPart.ActiveSelf);
        Assert.True(map.btn_unlock.Owner.ActiveSelf);
    }
}
