/*
 * Follows an interstitial card from a paused campaign into the main menu, checking that its
 * countdown goes on after the scene change and that Escape removes it once it has finished.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Tests.Data;

namespace Tarnholt.Game.Tests.Interface.Pause;

[Collection(DataFolderTest.Name)]
public sealed class PauseExitAdvertTests
{
    [Fact]
    public void TheCardShownOnTheWayToTheMenuCountsDownThereAndCloses()
    {
        // Every load succeeds, so the card is there when the player leaves.
        using var g = PauseGame.Start(prepareData: d => File.WriteAllText(Path.Combine(d, LocalAdSettings.FileName), "{\"failShare\": 0}"));
        var ads = AdsMediation.Instance!;
        ads.LoadInterstitial();
        Assert.True(g.Game.Host.RunUntil(() => ads.Sdk.IsInterstitialReady(), 1200));
        g.ExitWithoutSaving();
        // Scene 0 alone is not enough: the wait also needs the SceneChanger gone, so that the
        // countdown is measured in the menu and not during the change.
        Assert.True(g.Game.Host.RunUntil(() => g.Game.ActiveScene == 0 && g.Game.Runtime.FindFirst<Tarnholt.Game.Data.SceneChanger>(true) is null, 1200));
        var card = g.Game.Runtime.FindFirst<LocalAdOverlay>();
        Assert.NotNull(card);
        float left = card!.SecondsLeft;
        g.Game.Step(60);
        Assert.True(card.SecondsLeft < left, $"the countdown stood at {left}");
        Assert.True(g.Game.Host.RunUntil(() => card.Finished, 600));
        g.Pointer.Key(Key.Escape);
        g.Game.Step(2);
        Assert.Null(g.Game.Runtime.FindFirst<LocalAdOverlay>());
    }
}
