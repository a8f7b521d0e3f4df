/*
 * Checks which things near a squad the interaction panel lists and what pressing each kind of
 * entry does. ItemPanelGame supplies a sector with a trader, places squads, caches and corpses
 * around a common spot, and opens the panel through the squad panel's button. Tests place their
 * targets before opening the panel, then press entries through the pointer and look at the
 * windows, inventories and notices that follow. The pause runs through many of them: the panel
 * holds it while open and must release it or hand it over when it goes.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface;

public class InteractionPanelTests
{
    /// <summary>Puts a warrior on a point and keeps it there: it would otherwise walk back to where it was sent.</summary>
    private static void Stand(Squade_Scripts squad, int slot, Vector2 at)
    {
        var w = squad.PresentWarrior(slot)!;
        w.Owner.Position = new Vector3(at, 0);
        w.FullStop();
    }

    /// <summary>
    /// Moves the sector's first way instead of creating one, so a second call in the same test
    /// would shift the same object.
    /// </summary>
    private static SceneObject OpenWayAt(ItemPanelGame g, Vector2 at, int open = 1)
    {
        var way = g.M.get_container_ways!.GetChild(0);
        way.Position = new Vector3(at, 0);
        way.GetComponent<Way_Scripts>()!.active_status = open;
        return way;
    }

    /// <summary>
    /// Borrows the first anomaly of the sector in the same manner; repeated calls return one
    /// object, not several.
    /// </summary>
    private static SceneObject AnomalyAt(ItemPanelGame g, Vector2 at)
    {
        var anomaly = g.M.get_container_anomalies!.GetChild(0);
        anomaly.Position = new Vector3(at, 0);
        return anomaly;
    }

    [Fact]
    public void NearThingsAreListedContainerByContainerAndTheOwnSquadNever()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(2);
        var other = g.Squad(1, dx: 0.1f, dy: -0.3f, name: "Ravens");
        var corpse = g.Corpse(0.2f, 0);
        var anomaly = AnomalyAt(g, g.Spot + new Vector2(0, 0.3f));
        var cache = g.Cache(-0.3f, 0);
        var way = OpenWayAt(g, g.Spot + new Vector2(0.5f, 0.5f));
        g.D.Step();

        var panel = g.OpenInteraction(squad);

        var entries = ItemPanelGame.Entries(panel);
        // The expected order follows neither creation nor distance: the way was placed last and
        // lies about 0.71 off, yet it comes first. The squad that opened the panel is missing from
        // the list.
        Assert.Equal([way, g.Trader, cache, anomaly, corpse, other.Owner], entries.Select(e => e.informer));
        Assert.Equal(squad.PresentWarrior(0)!.IconNPC, panel.Ic_MySquade.SpritePath);
        // The whole label is upper-cased, markup included, so the expected text has to be
        // upper-cased as a whole too.
        Assert.Equal("T17 {0} <color=silver>(T18 {0})</color>".ToUpperInvariant(), entries[3].t_label.Text);
        Assert.Equal(("RAVENS <color=silver>(T15 {0})</color>").ToUpperInvariant(), entries[5].t_label.Text);
        Assert.False(panel.PanelNull.ActiveSelf);
        Assert.True(g.M.IsPausedBy(panel));
    }

    /// <summary>
    /// A way is reached up to 1.0 and a cache up to 0.5, both inclusive; a shut way is left out
    /// even at 0.2. The squad rows only place that limit between 0.4 and 0.6.
    /// </summary>
    [Theory]
    [InlineData("way", 1.0f, 1, true)]
    [InlineData("way", 1.01f, 1, false)]
    [InlineData("way", 0.2f, 0, false)]
    [InlineData("cache", 0.5f, 1, true)]
    [InlineData("cache", 0.51f, 1, false)]
    [InlineData("squad", 0.4f, 1, true)]
    [InlineData("squad", 0.6f, 1, false)]
    public void EachKindIsListedUpToItsReachBoundaryIncluded(string kind, float distance, int open, bool listed)
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(1);
        var other = kind == "squad" ? g.Squad(2, dy: 3, name: "Ravens") : null;
        // Whole coordinates keep the distances 1.0 and 0.5 exact in floating point, so the
        // boundary rows are not decided by rounding.
        var at = new Vector2(MathF.Round(g.Spot.X), MathF.Round(g.Spot.Y));
        var spot = at + new Vector2(0, distance);
        // Only a way makes use of the open argument; for a cache or a squad it has no effect.
        var target = kind switch
        {
            "way" => OpenWayAt(g, spot, open),
            "cache" => g.M.SpawnEmptyTreasure(spot)!,
            _ => other!.Owner,
        };
        Stand(squad, 0, at);
        if (other is not null)
        {
            // The squad object itself stands at the origin; only its warriors count.
            Stand(other, 0, spot);
            Stand(other, 1, spot + new Vector2(0, 3));
        }
        // Walking into a shut way opens it; the case wants it shut when the panel looks.
        var panel = g.OpenInteraction(squad, () => target.GetComponent<Way_Scripts>()?.active_status = open);
        // Other things may be within reach as well, so only the target's own presence is compared.
        Assert.Equal(listed, ItemPanelGame.Entries(panel).Any(e => e.informer == target));
    }

    [Fact]
    public void NearCorpsesArePouredIntoTheFirstAndTheOthersRemoved()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(1);
        var first = g.Corpse(0.2f, 0, (5, 2));
        var second = g.Corpse(0, 0.3f, (5, 1), (9, 1));
        var panel = g.OpenInteraction(squad);
        g.D.Step();

        Assert.Single(ItemPanelGame.Entries(panel), e => e.informer == first);
        // Equal ids are summed and new ones appended: 2 + 1 of item 5 gives 3, and item 9 follows
        // with its 1.
        Assert.Equal([(5, 3), (9, 1)], ItemPanelGame.Items(first));
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void ATraderOpensTheTradeWindowWithoutTheGameRunningInBetween()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(1);
        var trade = g.OpenFrom<Tradeanel_Scripts>(squad, g.Trader);
        g.D.Step();

        Assert.Empty(g.D.Runtime.FindAll<IteractionPanel_Scripts>());
        Assert.True(g.M.IsPausedBy(trade));
        // The interaction panel's hold is gone and only the trade window's remains.
        Assert.Equal(1, g.M.PauseHolderCount);
        // A single "paused" and no "resumed" shows that the pause was handed over without a gap;
        // releasing it before the trade window took hold would add events here.
        Assert.Equal(["paused"], g.D.Events.Where(e => e is "paused" or "resumed"));
        Assert.Same(g.Trader, trade.TradeInventory);
        Assert.False(trade.isLoot);
    }

    [Fact]
    public void ALairPressedTwiceBlowsUpOnceAndThePanelTakesNoPressesWhileItCloses()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(1);
        var lair = g.M.InstantiateMutantSpawnpoint(g.Spot + new Vector2(0, 0.2f))!;
        int blown = 0;
        g.M.OnLogovoDestroyed += () => blown++;
        var panel = g.OpenInteraction(squad);
        var entry = ItemPanelGame.Entry(panel, lair);

        g.Pointer.Click(entry.button);
        Assert.True(panel.IsClosing);
        // The pause ends as soon as closing starts, while the panel object still exists, because
        // the explosion needs game time to run.
        Assert.False(g.M.isGamePaused);
        // Both this press and the Escape reach a panel that is already closing and must change
        // nothing.
        g.Pointer.Click(entry.button);
        g.Escape();

        Assert.True(g.D.RunUntil(() => lair.IsDestroyed, 400));
        // Gives a wrongly started second explosion time to show up in the count.
        g.D.Step(200);
        Assert.Equal(1, blown);
        Assert.True(panel.Owner.IsDestroyed);
    }

    [Theory]
    [InlineData(new int[0], "T19")]
    [InlineData(new[] { 94, 96 }, "96")]
    public void AnAnomalyIsSearchedWithTheBestDetectorOrTheSquadIsToldItHasNone(int[] detectors, string told)
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(1);
        foreach (int d in detectors) squad.AddItemToInventory(d, 1);
        var anomaly = AnomalyAt(g, g.Spot + new Vector2(0, 0.2f));
        var panel = g.OpenInteraction(squad);

        g.Pointer.Click(ItemPanelGame.Entry(panel, anomaly).button);

        // The newest notice is the answer to the press just made.
        string notice = g.D.Notices[^1];
        if (told == "T19") Assert.Equal("Wolves|T19 {0}", notice);
        else Assert.Contains(g.M.infoGameData!.Get<IItem>(96)!.mname, notice);
        Assert.Equal(detectors.Length > 0, (bool)squad.currentArtfindingProcess);
        // Searching does not use up the detectors: each is still carried once, in the order it was
        // added.
        Assert.Equal(detectors.Select(d => (d, 1)), ItemPanelGame.Items(squad.Owner));
    }

    [Fact]
    public void ACacheCannotBeLootedDuringAnArtifactSearch()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(1);
        var cache = g.Cache(0, 0.2f, (85, 1));
        // A live object in this field is enough to mark a search as running.
        squad.currentArtfindingProcess = new SceneObject("Search");
        var panel = g.OpenInteraction(squad);

        g.Pointer.Click(ItemPanelGame.Entry(panel, cache).button);

        Assert.Empty(g.D.Runtime.FindAll<Tradeanel_Scripts>());
        Assert.False(panel.IsClosing);
        // A refused press leaves the panel open and still holding the pause.
        Assert.True(g.M.IsPausedBy(panel));
    }

    [Theory]
    [InlineData(IGameSession.isTarnholt, true)]
    [InlineData(IGameSession.isLearning, false)]
    public void EscapeClosesThePanelAndReleasesThePauseOutsideTheTutorial(int mode, bool closes)
    {
        var g = ItemPanelGame.Start(mode: mode);
        var squad = g.Squad(1);
        var panel = g.OpenInteraction(squad);
        Assert.True(panel.PanelNull.ActiveSelf || ItemPanelGame.Entries(panel).Count > 0);

        g.Escape();
        // Closing takes some ticks, so the destroyed state is read only after them.
        g.D.Step(30);

        Assert.Equal(closes, panel.Owner.IsDestroyed);
        Assert.Equal(!closes, g.M.isGamePaused);
        // Closing brings the squad panel back for the same squad.
        if (closes) Assert.Same(squad.Owner, g.D.Ui.MySquadPanel.informer);
    }

    [Fact]
    public void NothingNearShowsTheEmptyLine()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(1);
        // Far from everything in the sector, and since the squad has one warrior, nobody is left
        // near the trader.
        Stand(squad, 0, new Vector2(500, 500));
        var panel = g.OpenInteraction(squad);
        Assert.True(panel.PanelNull.ActiveSelf);
        Assert.False(panel.PanelMy.ActiveSelf);
        Assert.Equal("T11 {0}", panel.t_nullabel.Text);
    }

    [Fact]
    public void AGoneSquadIsReportedWhenAnEntryIsPressedAndThePanelStays()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(1);
        var cache = g.Cache(0, 0.2f);
        // The panel must be open before the squad is removed, so that its entries outlive the
        // squad they were listed for.
        var panel = g.OpenInteraction(squad);
        squad.Owner.SetActive(false);
        squad.DestroySquade();
        g.D.Step();

        g.Pointer.Click(ItemPanelGame.Entry(panel, cache).button);

        Assert.Contains("T7", g.Boxes()[^1].t_message.Text);
        Assert.False(panel.Owner.IsDestroyed);
        Assert.Empty(g.D.Runtime.FindAll<Tradeanel_Scripts>());
    }

    [Fact]
    public void TheBestDetectorIsTheHighestCarried()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad(1);
        Assert.Equal(-1, IteractionPanel_Scripts.BestDetector(squad));
        // The highest id is added first, so picking the last one added would give 94 and fail.
        foreach (int id in new[] { 96, 82, 94 }) squad.AddItemToInventory(id, 1);
        Assert.Equal(96, IteractionPanel_Scripts.BestDetector(squad));
    }
}
