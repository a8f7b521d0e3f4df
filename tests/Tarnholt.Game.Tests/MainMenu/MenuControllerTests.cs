/*
 * Checks how the menu behaves from launch to quitting: consent, launch counting, Escape, payments,
 * rewarded video listeners and notices about damaged files. Each test writes preferences or files
 * through MenuGame.Start before the first scene runs, then acts through clicks and keys. Several
 * tests call BackToMenu, which replaces mm_menu.instance, to tell what belongs to the first menu
 * of a process from what each menu does. Language preference 1 is set wherever a caption is
 * compared in English.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;
using Tarnholt.Game.Tests.Ads;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.MainMenu;

public sealed class MenuControllerTests
{
    [Fact]
    public void AFirstLaunchShowsConsentAndAcceptingActivatesTheMenuOnItsHomePage()
    {
        using var g = MenuGame.Start(consent: false);
        Assert.False(g.Menu.IsActivated);
        // The launch is counted before consent is given, while the menu itself is still not
        // activated.
        Assert.Equal(1, PlayerPrefs.GetInt(mm_menu.LaunchCounterPref));
        var consent = g.Runtime.FindAll<mm_privacypanel>().Single();
        Assert.Equal(mm_menu.ConsentName, consent.Owner.Name);
        g.Click(consent.btns_lang[2]);
        g.Click(consent.btn_go);
        Assert.False(consent.btn_go.Interactable);
        Assert.True(g.Menu.IsActivated);
        Assert.Equal(1, PlayerPrefs.GetInt(mm_menu.PrivacyPref));
        Assert.Equal("ua", TextManager.instance!.GetCurrentLanguageTag);
        Assert.Same(g.Menu.panel_achievment, g.Menu.CurrentPanel);
        // Accepting activates the menu at once, but the consent panel needs these ticks to finish
        // closing before it is gone.
        g.Step(60);
        Assert.Empty(g.Runtime.FindAll<mm_privacypanel>());
    }

    /// <summary>
    /// A device language other than those with a case of their own falls back to 0: "de" gives the
    /// Russian text. The mapping is checked on the static method; the panel is then switched with
    /// the matching button, which becomes disabled as the current choice.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "PRIVACY POLICY")]
    [InlineData("uk", 2, "ПОЛІТИКА КОНФІДЕНЦІЙНОСТІ")]
    [InlineData("de", 0, "ПОЛИТИКА КОНФИДЕНЦИАЛЬНОСТИ")]
    public void ConsentFollowsTheDeviceLanguage(string device, int expected, string title)
    {
        Assert.Equal(expected, mm_privacypanel.LanguageOfDevice(device));
        using var g = MenuGame.Start(consent: false);
        var consent = g.Runtime.FindAll<mm_privacypanel>().Single();
        g.Click(consent.btns_lang[expected]);
        Assert.Equal(title, consent.t_policy_title.Text);
        Assert.False(consent.btns_lang[expected].Interactable);
        Assert.Equal(expected, PlayerPrefs.GetInt(TextManager.LanguagePref));
    }

    [Fact]
    public void QuittingFromConsentStoresNoConsent()
    {
        using var g = MenuGame.Start(consent: false);
        // One press is enough here, unlike in the activated menu, which asks for a second one.
        g.Escape();
        Assert.True(g.QuitRequested);
        Assert.False(PlayerPrefs.HasKey(mm_menu.PrivacyPref));
    }

    [Fact]
    public void OnlyTheFirstMenuOfAProcessCountsALaunch()
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [mm_menu.LaunchCounterPref] = 4 });
        Assert.Equal(5, PlayerPrefs.GetInt(mm_menu.LaunchCounterPref));
        Assert.True(g.Menu.IsFirstMenuOfProcess);
        // The second menu runs in the same process, so the counter stays at 5 after going from 4
        // to 5, and there is still one DataManager.
        g.BackToMenu();
        Assert.False(g.Menu.IsFirstMenuOfProcess);
        Assert.Equal(5, PlayerPrefs.GetInt(mm_menu.LaunchCounterPref));
        Assert.Single(g.Runtime.FindAll<DataManager>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyTheFirstMenuOfAProcessListensForRewardedVideosAndItStopsWhenItGoes(bool damagedProfile)
    {
        var ads = new ScriptedImpressions();
        using var g = MenuGame.Start(configure: rt => rt.SetService<IAdProvider>(ads), prepare: folder =>
        {
            // With a damaged profile the menu starts under a notice box, and it has to register
            // its listeners in that case too.
            if (damagedProfile) File.WriteAllText(Path.Combine(folder, GameFilePaths.ProfileFileName), "not a profile");
        });
        var first = g.Menu;
        // A delegate's Target is the object its method belongs to, so this counts the two handlers
        // registered by this very menu. After BackToMenu none may point to a menu, neither the old
        // one nor its successor.
        Assert.Equal(2, ads.RewardedListeners.Count(l => ReferenceEquals(l.Target, first)));
        ads.RewardedLoaded(new AdInfo(AdUnit.RewardedVideo, "scripted", "menu"));
        Assert.True(first.btn_advertise.ActiveSelf);

        g.BackToMenu();
        Assert.DoesNotContain(ads.RewardedListeners, l => l.Target is mm_menu);
    }

    [Fact]
    public void EscapeOverAnOpenLanguageListClosesItAndDoesNotCountTowardsQuitting()
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1 });
        g.Click(g.Menu.btnSettings);
        var languages = g.Menu.panel_settings.GetComponent<mm_setting_panel_scripts>()!.dpdnLanguage;
        g.Click(languages);
        Assert.True(languages.IsExpanded);
        g.Escape();
        Assert.False(languages.IsExpanded);
        // The caption has not changed to the question, which shows that the press only closed the
        // list; quitting still takes two more.
        Assert.Equal("QUIT", g.Menu.labelButtonExit.Text);
        g.Escape();
        g.Escape();
        Assert.True(g.QuitRequested);
    }

    [Fact]
    public void WithNoOtherGamesListedTheMenuOffersNoButtonForThem()
    {
        using var g = MenuGame.Start();
        Assert.Empty(Tarnholt.Game.Ads.OtherGamesFile.Load());
        Assert.False(g.Menu.btnOtherGames.Owner.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(1.9f, true)]
    [InlineData(2.1f, false)]
    public void ASecondEscapeWithinTwoSecondsQuits(float wait, bool quits)
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1 });
        g.Escape();
        Assert.False(g.QuitRequested);
        Assert.Equal("PRESS AGAIN TO QUIT", g.Menu.labelButtonExit.Text);
        // The window is two seconds: a second press after 1.9 s quits, while one after 2.1 s
        // counts as a first press again.
        g.Game.RunSeconds(wait);
        g.Escape();
        Assert.Equal(quits, g.QuitRequested);
    }

    [Fact]
    public void AnEscapeAfterTheWindowAsksAgainAndOpensAWindowOfItsOwn()
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1 });
        g.Escape();
        g.Game.RunSeconds(mm_menu.ExitWindow + 0.1f);
        Assert.Equal("QUIT", g.Menu.labelButtonExit.Text);
        g.Escape();
        Assert.False(g.QuitRequested);
        Assert.Equal("PRESS AGAIN TO QUIT", g.Menu.labelButtonExit.Text);
        // By now about twice the window has passed since the first press, so quitting here proves
        // that the time is measured from the second one.
        g.Game.RunSeconds(mm_menu.ExitWindow - 0.1f);
        g.Escape();
        Assert.True(g.QuitRequested);
    }

    [Fact]
    public void NoPanelOffersTheOnlineGameThatIsNotBuilt()
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1 });
        var online = WorldTexts.Line(CommonLine.Online);
        // A blank caption would make the search below meaningless, because Contains finds an empty
        // string in any text.
        Assert.False(string.IsNullOrWhiteSpace(online));
        foreach (var panel in new[] { g.Menu.btnHome, g.Menu.btnCompany, g.Menu.btnSurvive, g.Menu.btnSettings })
        {
            g.Click(panel);
            Assert.DoesNotContain(g.Runtime.FindAll<UiText>(), t => t.Text.Contains(online, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>
    /// AddMoney takes a signed amount and CheckMoney a price, hence the changed sign. With 499
    /// credits and -500, 499 &gt;= 500 is false: the payment is refused and 499 remains. Exactly
    /// 500 is enough, and a gain passes because its price is negative.
    /// </summary>
    [Theory]
    [InlineData(500, -500, true, 0)]
    [InlineData(499, -500, false, 499)]
    [InlineData(0, 0, true, 0)]
    [InlineData(2500, 12500, true, 15000)]
    public void AddMoneyRefusesAPaymentBeyondTheCredits(int credits, int value, bool ok, int after)
    {
        using var g = MenuGame.Start();
        g.Data.actorCreditsValue = credits;
        Assert.Equal(credits >= -value, g.Menu.CheckMoney(-value));
        Assert.Equal(ok, g.Menu.AddMoney(value));
        Assert.Equal(after, g.Data.actorCreditsValue);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void ADamagedProfileOrSettingsFileIsReportedOnceWithTheNameItWasKeptUnder(bool profile, bool settings)
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1 }, prepare: folder =>
        {
            if (profile) File.WriteAllText(Path.Combine(folder, GameFilePaths.ProfileFileName), "not a profile");
            if (settings) File.WriteAllText(Path.Combine(folder, GameFilePaths.SettingsFileName), "{ broken");
        });
        Assert.True(g.Menu.IsActivated);
        Assert.NotNull(TextManager.instance);
        Assert.Equal(1, PlayerPrefs.GetInt(mm_menu.LaunchCounterPref));
        var boxes = g.Runtime.FindAll<Tarnholt.Game.Interface.messagePanel>();
        // One box for each damaged file, so two when both are damaged.
        Assert.Equal((profile ? 1 : 0) + (settings ? 1 : 0), boxes.Count);
        // An intact file contributes null, which OfType drops, leaving only the paths under which
        // damaged files were kept.
        var kept = new[] { profile ? g.Data.ProfileKeptAs : null, settings ? g.Data.SettingsKeptAs : null }.OfType<string>().ToList();
        foreach (var path in kept)
        {
            Assert.True(File.Exists(path));
            // Boxes show their text in capitals, so the file name is raised before the comparison.
            Assert.Contains(boxes, b => b.t_message.Text.Contains(Path.GetFileName(path).ToUpperInvariant(), StringComparison.Ordinal));
        }
        // Both a fresh profile and one replacing a damaged file start with 2,500 credits.
        Assert.Equal(2500, g.Data.actorCreditsValue);
    }

    [Fact]
    public void TheDamagedFileNoticeIsNotRepeatedByALaterMenu()
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1 },
            prepare: folder => File.WriteAllText(Path.Combine(folder, GameFilePaths.ProfileFileName), "not a profile"));
        // Accept expects a single box, so this also shows that the notice appeared once before the
        // later menu is checked for none.
        g.Accept();
        Assert.Empty(g.Runtime.FindAll<Tarnholt.Game.Interface.messagePanel>());
        g.BackToMenu();
        g.Step(10);
        Assert.Empty(g.Runtime.FindAll<Tarnholt.Game.Interface.messagePanel>());
    }

    /// <summary>The window by ticks between the two presses: 120 ticks are two seconds to the tick.</summary>
    [Theory]
    [InlineData(120, true)]
    [InlineData(121, false)]
    public void ASecondEscapeTwoSecondsToTheTickAfterTheFirstStillQuits(int ticks, bool quits)
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1 });
        // A key press takes its tick and the release the next one.
        g.Host.Pointer.Key(Key.Escape);
        // The first press and its release use up two ticks, so 118 more put the second press 120
        // ticks after the first. Key is called directly because Escape would add a step of its own
        // and shift the count.
        g.Step(ticks - 2);
        g.Host.Pointer.Key(Key.Escape);
        Assert.Equal(quits, g.QuitRequested);
    }
}
