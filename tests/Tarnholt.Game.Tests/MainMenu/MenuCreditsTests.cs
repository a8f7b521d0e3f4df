/*
 * Checks that the credits label counts up to the profile's value whenever a menu comes into use,
 * also after a game. Both tests leave a running game, wait until a new menu is activated and read
 * the label after the count. xUnit runs the tests of one collection one after another, which
 * matters because the menu is reached through a static instance.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;
using Tarnholt.Game.Tests.Data;
using Tarnholt.Game.Tests.Interface.Pause;

namespace Tarnholt.Game.Tests.MainMenu;

/// <summary>What the menu's credits label shows after a game and in a new process.</summary>
[Collection(DataFolderTest.Name)]
public sealed class MenuCreditsTests
{
    /// <summary>
    /// Looks the menu up on each read, because leaving a game brings a new one and a kept label
    /// would belong to the old.
    /// </summary>
    private static string Label => mm_menu.instance!.money_counter.GetComponent<UiText>()!.Text;

    [Fact]
    public void TheCreditsCountUpInTheMenuEvenBehindTheCardShownOnLeavingAGame()
    {
        // Every load succeeds, so the card is there when the player leaves.
        using var g = PauseGame.Start(prepareData: d =>
        {
            File.WriteAllText(Path.Combine(d, LocalAdSettings.FileName), "{\"failShare\": 0}");
            Tarnholt.Game.Tests.Ads.AdTestGames.GiveConsent(d);
        });
        var ads = AdsMediation.Instance!;
        ads.LoadInterstitial();
        Assert.True(g.Game.Host.RunUntil(() => ads.Sdk.IsInterstitialReady(), 1200));
        g.ExitWithoutSaving();
        Assert.True(g.Game.Host.RunUntil(() => mm_menu.instance is { IsActivated: true }, 1200));
        var card = g.Game.Runtime.FindFirst<LocalAdOverlay>();
        Assert.NotNull(card);
        // The count takes about a second, so 1.1 s finishes it while the card is still up.
        g.Game.RunSeconds(1.1f);
        Assert.False(card!.Finished);
        Assert.Equal("2,500 CRDT", Label);
    }

    [Fact]
    public void TheProfilesCreditsAreShownAgainAfterAGameAndStayInTheFile()
    {
        using var g = MenuGame.Start(prepare: d => RecordFile.Write(Path.Combine(d, GameFilePaths.ProfileFileName), new profile_data { crtd = 12_345 }, "profile"));
        g.Game.RunSeconds(1.1f);
        Assert.Equal("12,345 CRDT", Label);
        g.Click(g.Menu.btnCompany);
        g.Click(g.Company.ArrayGroups[0]);
        g.Click(g.Company.btn_play);
        g.ArriveInSector(g.Data.data.lastSectorId);
        g.Data.ToMenu();
        Assert.True(g.Host.RunUntil(() => g.Game.ActiveScene == 0 && mm_menu.instance is { IsActivated: true }, 1200));
        g.Game.RunSeconds(1.1f);
        Assert.Equal("12,345 CRDT", Label);
        var file = Path.Combine(g.Game.DataFolder, GameFilePaths.ProfileFileName);
        // Reads the file itself, since a right label alone would not show that the game left the
        // stored 12,345 untouched.
        Assert.Equal(12_345, RecordFile.Read<profile_data>(file, RecordTypes.Profile, "profile").crtd);
    }
}
