using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Menu;
using Tarnholt.Game.Tests.Data;
using Tarnholt.Game.Tests.Interface.Pause;
using Tarnholt.Game.Tests.MainMenu;
using static Tarnholt.Game.Tests.Ads.AdTestGames;

namespace Tarnholt.Game.Tests.Ads;

/// <summary>
/// The code typed in the menu's settings takes away the interstitials, in this run and the next; the rewarded
/// videos the player starts stay, and any other text leaves every advert as it was.
/// </summary>
[Collection(DataFolderTest.Name)]
public sealed class AdvertsOffTests
{
    private static readonly Dictionary<string, int> English = new() { [TextManager.LanguagePref] = 1 };

    [Theory]
    [InlineData("QUIET", true)]
    [InlineData("quiet", false)]
    [InlineData("QUIETER", false)]
    [InlineData(" QUIET", false)]
    [InlineData("", false)]
    public void TheCodeTakesTheInterstitialsAwayForGoodAndKeepsTheRewardedButton(string code, bool off)
    {
        var kept = GameHost.TempFolder();
        try
        {
            using (var g = StartMenu())
            {
                g.Click(g.Menu.btnSettings);
                var settings = g.Menu.panel_settings.GetComponent<mm_setting_panel_scripts>()!;
                g.Click(settings.ipfCode);
                g.Host.Pointer.Type(code);
                g.Click(settings.btnSubmitCode);
                Assert.Equal("", settings.ipfCode.Text);
                Assert.Equal(off, g.Runtime.FindAll<messagePanel>().Count == 1);
                if (off) g.Accept();
                AssertAdverts(g, off);
                CopyFiles(g.Game.DataFolder, kept);
            }
            // The next start reads the flag back from the settings file.
            using var again = StartMenu(data => CopyFiles(kept, data));
            Assert.Equal(off ? 1 : 0, again.Data.playerSettings.adDisabled);
            Assert.Equal(!off, Provider.IsLoadingInterstitial || Provider.IsInterstitialReady());
            AssertAdverts(again, off);
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void LeavingAGameShowsTheCardOnlyWhileAdvertsAreOn(int adDisabled, bool card)
    {
        using var g = PauseGame.Start(prepareData: data =>
        {
            File.WriteAllText(Path.Combine(data, LocalAdSettings.FileName), Quick().ToJson());
            File.WriteAllText(Path.Combine(data, GameFilePaths.SettingsFileName), JsonRecords.ToJson(new SettingsClass { adDisabled = adDisabled }));
        });
        // A service may hold a card fetched before; it still must not be shown.
        Provider.LoadInterstitial();
        UntilInterstitialReady(g.Game.Host);
        g.ExitWithoutSaving();
        Assert.True(g.Game.Host.RunUntil(() => g.Game.ActiveScene == 0 && g.Game.Runtime.FindFirst<SceneChanger>(true) is null, 1200));
        g.Game.Step(2);
        Assert.Equal(card, g.Game.Runtime.FindFirst<LocalAdOverlay>() is not null);
    }

    private static MenuGame StartMenu(Action<string>? prepare = null) =>
        MenuGame.Start(prefs: English, prepare: data =>
        {
            prepare?.Invoke(data);
            File.WriteAllText(Path.Combine(data, LocalAdSettings.FileName), Quick().ToJson());
        });

    /// <summary>
    /// The credit button lights once a video is ready and stays lit; an interstitial the service holds is
    /// shown on request only while adverts are on, and only a shown one is reported to analytics.
    /// </summary>
    private static void AssertAdverts(MenuGame g, bool off)
    {
        UntilRewardedReady(g.Host);
        Assert.True(g.Host.RunUntil(() => g.Menu.btn_advertise.ActiveInHierarchy, 60 * 10), "the credit button never showed");
        Assert.True(g.Menu.btn_advertise.GetComponent<ButtonAdvertise_Script>()!.AdsIsReady);

        Provider.LoadInterstitial();
        UntilInterstitialReady(g.Host);
        AdsMediation.Instance!.ShowInterstitialAd();
        g.Step(3);
        Assert.Equal(off ? null : (AdUnit?)AdUnit.Interstitial, Provider.Showing?.Unit);
        Assert.Equal(!off, g.AnalyticsEvents().Contains(AdsMediation.ImpressionEvent));
    }

    private static void CopyFiles(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from)) File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }
}
