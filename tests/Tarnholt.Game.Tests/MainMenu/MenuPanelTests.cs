/*
 * Drives the main menu with simulated clicks, typing and stepped frames, then checks labels,
 * stored preferences, files on disk and the scene that follows. Each test starts a MenuGame of its
 * own under a using declaration, so it is shut down even when an assertion fails. Preferences,
 * link settings and a prepared profile have to be given before or during that start, because the
 * menu reads them while it opens. Tests that change static state, such as Log.Written or the
 * MenuSettings override, put it back in a finally block.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Menu;
using Tarnholt.Game.Survival;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.MainMenu;

public sealed class MenuPanelTests
{
    /// <summary>
    /// Language 1 is English, which lets tests compare message texts literally. The dictionary is
    /// shared by the tests, so those that need further preferences copy it first instead of adding
    /// to it.
    /// </summary>
    private static readonly Dictionary<string, int> English = new() { [TextManager.LanguagePref] = 1 };

    [Fact]
    public void ChoosingALanguageRestartsTheMenuInItWithoutTheLoadingScreen()
    {
        using var g = MenuGame.Start(prefs: English);
        var before = g.Menu;
        g.Click(g.Menu.btnSettings);
        var settings = g.Menu.panel_settings.GetComponent<mm_setting_panel_scripts>()!;
        // Opening the settings must not rebuild the menu; otherwise the NotSame check further down
        // would pass without the language choice having done anything.
        Assert.Same(before, mm_menu.instance);
        g.Click(settings.dpdnLanguage);
        g.Click(settings.dpdnLanguage.Rows[2]);
        g.Step(2);
        Assert.NotSame(before, mm_menu.instance);
        Assert.Empty(g.Runtime.FindAll<SceneChanger>());
        Assert.Equal(2, PlayerPrefs.GetInt(TextManager.LanguagePref));
        Assert.Equal("ua", TextManager.instance!.GetCurrentLanguageTag);
        Assert.True(g.Menu.IsActivated);
        Assert.Equal(WorldTexts.Upper(CommonLine.Campaign), g.Menu.labelBtnCompany.Text);
        // The literal guards the lookup above, which would also pass if the label and the text
        // table were both still in the old language.
        Assert.Equal("КАМПАНІЯ", g.Menu.labelBtnCompany.Text);
    }

    [Fact]
    public void TheFrameRateSwitchAndTheAdvertCodeAreKeptInTheSettingsFile()
    {
        using var g = MenuGame.Start(prefs: English);
        g.Click(g.Menu.btnSettings);
        var settings = g.Menu.panel_settings.GetComponent<mm_setting_panel_scripts>()!;
        // The switch starts on, so the single click below turns it off and brings the target down
        // to 30.
        Assert.True(settings.tgl_60fps.IsOn);
        g.Click(settings.tgl_60fps);
        Assert.Equal(30, App.TargetFrameRate);
        g.Click(settings.ipfCode);
        // The code is case-sensitive: in lower case it opens no message box.
        g.Host.Pointer.Type("quiet");
        g.Host.Pointer.Key(Key.Enter);
        g.Step();
        Assert.Empty(g.Runtime.FindAll<messagePanel>());
        // A refused code must also empty the field, or the next typing would be added to it and
        // give "quietQUIET".
        Assert.Equal("", settings.ipfCode.Text);
        g.Click(settings.ipfCode);
        g.Host.Pointer.Type("QUIET");
        g.Host.Pointer.Key(Key.Enter);
        g.Step();
        Assert.Equal("ADVERTS ARE SWITCHED OFF!", g.BoxText);
        // Reads the file itself and not the settings in memory: 30 comes from the switch and 1
        // from the accepted code.
        var file = JsonRecords.FromJson<SettingsClass>(File.ReadAllText(Path.Combine(g.Game.DataFolder, GameFilePaths.SettingsFileName)));
        Assert.Equal((30, 1), (file.max_fps, file.adDisabled));
    }

    [Fact]
    public void TheAdvertCodeIsAlsoSentWithTheButtonBesideItsField()
    {
        using var g = MenuGame.Start(prefs: English);
        g.Click(g.Menu.btnSettings);
        var settings = g.Menu.panel_settings.GetComponent<mm_setting_panel_scripts>()!;
        g.Click(settings.ipfCode);
        g.Host.Pointer.Type("QUIET");
        // The click stands in for the Enter key, so the typed text must still be in the field when
        // the button is pressed.
        g.Click(settings.btnSubmitCode);
        Assert.Equal("ADVERTS ARE SWITCHED OFF!", g.BoxText);
        Assert.Equal("", settings.ipfCode.Text);
        Assert.Equal(1, g.Data.playerSettings.adDisabled);
    }

    [Fact]
    public void ANewProfilesSurvivalMapHasOnlySectorZeroOpenAndRandomPlayStartsIt()
    {
        using var g = MenuGame.Start(prefs: English);
        g.Click(g.Menu.btnSurvive);
        var map = g.Menu.Survive;
        Assert.Equal(SectorFiles.SectorCount, map.sectorsArray.Length);
        Assert.Equal("0/54", map.minfoLabelAllStars.Text);
        // Comparing the two conditions checks both directions: sector 0 must be open and every
        // other sector closed.
        Assert.All(map.sectorsArray, t => Assert.Equal(t.sectorIndex == 0, t.isOpenSector));
        g.Click(map.btn_random);
        // Starting a sector takes many frames, so the test waits for its settings panel. With one
        // sector open the random choice has a single possible result, which is why the scene
        // number below can be fixed.
        Assert.True(g.Host.RunUntil(() => g.Runtime.FindAll<SurvivePanelSetting>().Count == 1, 1800));
        Assert.Equal(1, g.Game.ActiveScene);
        Assert.Contains("Survive_Random", g.AnalyticsEvents());
    }

    [Fact]
    public void UnlockingASectorWithExactlyItsPricePaysItAllAndShowsPlay()
    {
        using var g = MenuGame.Start(prefs: English);
        // Exactly the price is the boundary case: a check that asked for more than the price would
        // refuse it, and paying must leave 0.
        g.Data.actorCreditsValue = mm_survive_map.DefaultPrice;
        g.Click(g.Menu.btnSurvive);
        var map = g.Menu.Survive;
        g.Click(map.sectorsArray[1]);
        Assert.Equal("5,000 CRTD", map.sinfoLabelPrice.Text);
        g.Click(map.btn_unlock);
        Assert.Contains("5000 CRDT", g.BoxText, StringComparison.Ordinal);
        Assert.Contains("PRICE: ", g.BoxText, StringComparison.Ordinal);
        // The box asks about the price first, so it has to be accepted before the credits and the
        // sector are checked.
        g.Accept();
        Assert.Equal(0, g.Data.actorCreditsValue);
        Assert.True(map.sectorsArray[1].isOpenSector);
        Assert.True(map.btn_play.Owner.ActiveInHierarchy);
        Assert.All(map.sectorsArray[1].ways, w => Assert.Equal(mm_survive_map.FaintPath, w.Color.A, 3));
        // The open sector and the spent credits must both reach the disk; if only one did, a
        // restart would lose the purchase or hand the money back.
        var onDisk = RecordFile.Read<profile_data>(g.Data.profilefilePath, RecordTypes.Profile, "profile");
        Assert.Equal((1, 0), (onDisk.surviveSectorsArray[1].isOpen, onDisk.crtd));
    }

    [Fact]
    public void APlayOfASectorWithNoSceneIsRefusedAndLoggedAndTheMenuStays()
    {
        var logged = new List<string>();
        void Record(LogLevel level, string line)
        {
            // The lock keeps the list whole if a line is logged from another thread while the test
            // reads it.
            lock (logged) logged.Add(line);
        }
        Log.Written += Record;
        try
        {
            using var g = MenuGame.Start(prefs: English);
            g.Click(g.Menu.btnSurvive);
            var map = g.Menu.Survive;
            // No tile carries an index past the built sectors, so clicking cannot produce this
            // case and the selection has to be set by hand below.
            Assert.DoesNotContain(map.sectorsArray, t => t.sectorIndex >= SectorFiles.SectorCount);
            g.Click(map.sectorsArray[0]);
            Assert.True(map.btn_play.Owner.ActiveInHierarchy);
            // A choice left pointing past the built sectors, as a profile entry without a scene would give.
            map.currentSelectedSector = SectorFiles.SectorCount;
            g.Click(map.btn_play);
            // Gives a scene change time to begin, so that finding no loading screen afterwards
            // means that the play really was refused.
            g.Step(10);
            Assert.Equal(0, g.Game.ActiveScene);
            Assert.Empty(g.Runtime.FindAll<SceneChanger>());
            // A refused play must not leave a game mode behind in the session record.
            Assert.Equal(0, g.Data.data.gameModeId);
            lock (logged) Assert.Contains(logged, l => l.Contains($"Survival on sector {SectorFiles.SectorCount} was refused", StringComparison.Ordinal));
        }
        finally
        {
            // The event is static, so a handler left on it would outlive this test and go on
            // collecting lines from others.
            Log.Written -= Record;
        }
    }

    [Theory]
    [InlineData(0, "Реклама отключена!")]
    [InlineData(1, "Adverts are switched off!")]
    [InlineData(2, "Рекламу вимкнено!")]
    public void TheAdvertsOffBoxSpeaksThePlayersLanguage(int language, string expected)
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = language });
        g.Click(g.Menu.btnSettings);
        var settings = g.Menu.panel_settings.GetComponent<mm_setting_panel_scripts>()!;
        g.Click(settings.ipfCode);
        g.Host.Pointer.Type("QUIET");
        g.Click(settings.btnSubmitCode);
        // The rows hold the sentence in normal case while the box shows capitals, so "Adverts are
        // switched off!" is compared as "ADVERTS ARE SWITCHED OFF!".
        Assert.Equal(expected.ToUpperInvariant(), g.BoxText);
    }

    [Fact]
    public void TheTutorialEntryStartsSectorZeroInTutorialModeAndHidesItsHintForGood()
    {
        using var g = MenuGame.Start(prefs: English);
        var home = g.Menu.panel_achievment.GetComponent<mm_homepage>()!;
        Assert.True(home.blockLearning.ActiveSelf);
        g.Click(home.btnLearning);
        var entry = g.Runtime.FindAll<mm_learning>().Single();
        Assert.StartsWith("A tutorial task for new Tarnholt players.\n", entry.labelLearningDescript.Text, StringComparison.Ordinal);
        g.Click(entry.btnPlay);
        // The preference is already set once play is pressed, before the sector has loaded, so the
        // hint stays away even if the player quits early.
        Assert.Equal(1, PlayerPrefs.GetInt(mm_homepage.TutorialDonePref));
        Assert.Equal((0, (int)DataManager.GameMode.isLearning), (g.Data.data.actorGroupId, g.Data.data.gameModeId));
        // Goes through the scene change so that the mode is checked again in the sector, where it
        // must have survived the load.
        g.ArriveInSector(0);
        Assert.Equal(DataManager.GameMode.isLearning, g.Data.CurrentGamemode);
    }

    /// <summary>
    /// On launch 1 only the tutorial hint shows, on launch 3 all three do, and on launch 3 with
    /// everything done none does. The launch between them is not covered.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false, true, false, false)]
    [InlineData(3, 0, 0, false, true, true, true)]
    [InlineData(3, 1, 1, true, false, false, false)]
    public void HomeHintsFollowLaunchesAndWhatWasDone(int launches, int learned, int rated, bool social, bool tutorialHint, bool ratingHint, bool socialHint)
    {
        // Starting the menu counts as a launch itself, so the stored counter is one lower: for
        // launch 3 it holds 2.
        var prefs = new Dictionary<string, int>(English) { [mm_menu.LaunchCounterPref] = launches - 1, [mm_homepage.TutorialDonePref] = learned, [mm_homepage.RatedPref] = rated };
        // The community preference is left out when not done, while the other two are written as
        // 0, so a missing key has to count as not done.
        if (social) prefs[mm_homepage.CommunityPref] = 1;
        // Both links must be set before the menu starts, because a hint without a link stays
        // hidden whatever the launch count.
        MenuSettings.Override(new MenuSettings { storePage = "https://example.org/store", socialGroup = "https://example.org/group" });
        try
        {
            using var g = MenuGame.Start(prefs: prefs);
            var home = g.Menu.panel_achievment.GetComponent<mm_homepage>()!;
            Assert.Equal((tutorialHint, ratingHint, socialHint), (home.blockLearning.ActiveSelf, home.blockRewiev.ActiveSelf, home.blockVk.ActiveSelf));
        }
        finally
        {
            MenuSettings.Override(null);
        }
    }

    [Fact]
    public void AHintWithNoLinkStaysHiddenAndTheFoldIsRemembered()
    {
        // Five launches are more than the three at which these hints appear with links set, so
        // here only the missing link can keep them hidden.
        using var g = MenuGame.Start(prefs: new Dictionary<string, int>(English) { [mm_menu.LaunchCounterPref] = 5 });
        var home = g.Menu.panel_achievment.GetComponent<mm_homepage>()!;
        Assert.False(home.blockRewiev.ActiveSelf);
        Assert.False(home.blockVk.ActiveSelf);
        g.Click(home.btnFold);
        Assert.False(home.blockMessages.ActiveSelf);
        Assert.Equal(1, PlayerPrefs.GetInt(mm_homepage.FoldedPref));
    }

    [Fact]
    public void GroupTilesOpenInOrderForTheirPrice()
    {
        using var g = MenuGame.Start(prefs: English);
        // This is exactly the price of group 1, so buying it leaves 0 and the later try at group 2
        // fails for lack of credits.
        g.Data.actorCreditsValue = 12_500;
        g.Click(g.Menu.btnCompany);
        var tiles = g.Company.ArrayGroups;
        // Group 1 is still closed, so the answer is about the order of the groups, not about the
        // price.
        g.Click(tiles[2]);
        Assert.Equal(WorldTexts.Upper(CommonLine.PreviousGroupFirst), g.BoxText);
        g.Accept();
        g.Click(tiles[1]);
        Assert.Contains("12500 (CRDT)", g.YesNo.MainText.Text, StringComparison.Ordinal);
        g.Click(g.YesNo.YesButton);
        Assert.Equal(0, g.Data.actorCreditsValue);
        Assert.True(PlayerPrefs.HasKey(mm_company_group.OpenKey(1)));
        Assert.False(tiles[1].blockPanel!.ActiveSelf);
        // Buying only opens the tile: the list of groups stays up, and it takes another click on
        // the tile to enter the group.
        Assert.True(g.Company.panel_newgame_allgroups.ActiveSelf);
        // With group 1 open the order rule is met, so the same tile now gets as far as the price
        // check.
        g.Click(tiles[2]);
        Assert.Equal(WorldTexts.Upper(CommonLine.NotEnoughCreditsForGroup), g.BoxText);
        g.Accept();
        g.Click(tiles[1]);
        Assert.True(g.Company.panel_newgame_selectedgroup.ActiveSelf);
    }

    [Fact]
    public void AWonCampaignOpensTheNextGroupFree()
    {
        // The profile has to be on disk before the game reads it, so it is written in the prepare
        // step. A win recorded at index 4 is what opens group 5.
        using var g = MenuGame.Start(prefs: English, prepare: folder =>
        {
            var profile = new profile_data();
            profile.GroupsCompleted[4] = 1;
            RecordFile.Write(Path.Combine(folder, GameFilePaths.ProfileFileName), profile, "profile");
        });
        g.Click(g.Menu.btnCompany);
        Assert.False(g.Company.ArrayGroups[5].blockPanel!.ActiveSelf);
        Assert.True(PlayerPrefs.HasKey(mm_company_group.OpenKey(5)));
        g.Click(g.Company.ArrayGroups[5]);
        Assert.True(g.Company.panel_newgame_selectedgroup.ActiveSelf);
        // The profile written above sets no credits, so this is a new profile's balance with
        // nothing taken for the group.
        Assert.Equal(2500, g.Data.actorCreditsValue);
    }

    /// <summary>
    /// The rows count up, count down, run at a high frame rate and start at the target. They allow
    /// 60, 60, 400 and 1 frames.
    /// </summary>
    [Theory]
    [InlineData(0, 2500, 60, 1f)]
    [InlineData(12_600, 100, 60, 1f)]
    [InlineData(0, 100, 1000, 0.4f)]
    [InlineData(2500, 2500, 1000, 0.001f)]
    public void TheCreditCountReachesItsTargetInTime(int from, int to, int framesPerSecond, float seconds)
    {
        using var g = MenuGame.Start();
        var counter = g.Menu.money_counter.GetComponent<mm_creditcounter>()!;
        // Lets the counter settle after the menu opens, so that a count of its own does not mix
        // with the values set next.
        g.Step(120);
        counter.moneynow = from;
        g.Data.actorCreditsValue = to;
        // Starts the count, so the shown value and the target must both be set before it.
        counter.update_money();
        // The small subtraction keeps a float product just above a whole number from adding a
        // frame: 0.4 s at 1000 frames gives about 399.999, which rounds up to 400.
        int frames = (int)MathF.Ceiling(seconds * framesPerSecond - 0.001f);
        for (int i = 0; i < frames - 1; i++) counter.Count(1f / framesPerSecond);
        // One frame before the end the count must still be running, so it may not finish early.
        // With a single frame there is nothing to count, and it may already have stopped.
        Assert.True(counter.work || frames <= 1);
        counter.Count(1f / framesPerSecond);
        Assert.False(counter.work);
        Assert.Equal(UiFormat.Number(to) + " CRDT", counter.t_money.Text);
    }
}
