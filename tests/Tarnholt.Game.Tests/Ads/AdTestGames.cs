using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Testing;

namespace Tarnholt.Game.Tests.Ads;

/// <summary>Games with the local advert provider set to load quickly and, unless told, never to fail.</summary>
internal static class AdTestGames
{
    public const float RewardedLoad = 2f;
    public const float InterstitialLoad = 1f;

    public static LocalAdSettings Quick(float failShare = 0, float video = 5, float card = 3) => new()
    {
        RewardedLoadSeconds = RewardedLoad,
        InterstitialLoadSeconds = InterstitialLoad,
        RewardedRetrySeconds = 4,
        FailShare = failShare,
        VideoSeconds = video,
        InterstitialCloseSeconds = card,
    };

    /// <summary>Consent already given, so the menu is in use and no consent panel covers the pieces under test.</summary>
    public static void GiveConsent(string dataFolder)
    {
        var prefs = new Prefs(dataFolder);
        prefs.SetInt(Game.Menu.mm_menu.PrivacyPref, 1);
        prefs.Save();
    }

    /// <summary>The main menu of a fresh process, its provider set up from the settings file in its data folder.</summary>
    public static GameHost Menu(LocalAdSettings? settings = null, Action<string>? prepareData = null) =>
        GameHost.Start(prepareData: data =>
        {
            File.WriteAllText(Path.Combine(data, LocalAdSettings.FileName), (settings ?? Quick()).ToJson());
            GiveConsent(data);
            prepareData?.Invoke(data);
        });

    /// <summary>A running campaign sector with the adapter started.</summary>
    public static ScenarioDriver Sector(LocalAdSettings? settings = null)
    {
        var d = World.Sectors.WithTexts(new ScenarioDriver(World.Sectors.OnePoint())).WithAdverts(settings ?? Quick());
        d.Step(2);
        return d;
    }

    public static LocalAdProvider Provider => (LocalAdProvider)AdServices.Provider;

    /// <summary>Steps until the rewarded video is available; the load is a few seconds, so a minute is plenty.</summary>
    public static void UntilRewardedReady(HeadlessHost host) =>
        Assert.True(host.RunUntil(() => Provider.IsRewardedVideoAvailable(), 60 * 60), "No rewarded video became available.");

    public static void UntilInterstitialReady(HeadlessHost host) =>
        Assert.True(host.RunUntil(() => Provider.IsInterstitialReady(), 60 * 60), "No interstitial became ready.");

    public static LocalAdOverlay Overlay(EngineRuntime rt) => Assert.Single(rt.FindAll<LocalAdOverlay>());
}
