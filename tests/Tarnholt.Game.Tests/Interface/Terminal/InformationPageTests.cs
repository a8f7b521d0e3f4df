/*
 * Checks the terminal's information page: the overview, the wiki's item selections and the list of
 * squads. Open passes an optional setup to the scenario, starts the game, opens the terminal and
 * presses the button for the page. Each test then presses the page's own buttons and reads the
 * sub-panel that results, with a step in between where a panel has to be built first.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;

namespace Tarnholt.Game.Tests.Interface.Terminal;

public class InformationPageTests
{
    private static (TerminalGame Game, InformationPanel_Script Info) Open(Action<Testing.ScenarioDriver>? prepare = null)
    {
        var g = TerminalGame.Start(prepare: prepare).Open();
        g.Click(g.Pda.btn_information);
        g.Driver.Step();
        return (g, g.Pda.current_panel_information!.GetComponent<InformationPanel_Script>()!);
    }

    /// <summary>
    /// Each row changes both values across a limit. Level 9 and level 10 use different lines, and
    /// days are whole days: 47 hours give 1, 48 give 2.
    /// </summary>
    [Theory]
    [InlineData(9, 47, "T90 {0}", "1")]
    [InlineData(10, 48, "T92 {0}", "2")]
    public void TheOverviewShowsLevelLineDaysAndBase(int level, int hours, string levelLine, string days)
    {
        var (_, info) = Open(d => { d.Manager.ActorGroup.LevelGroup = level; d.Manager.hoursInZone = hours; });
        var main = info.currentMaininfoPanel.GetComponent<InformationMain>()!;
        Assert.True(info.currentMaininfoPanel.ActiveSelf);
        Assert.Equal((levelLine, days), (main.LevelGroupLabel.Text, main.valueDayInZone.Text));
        // Only the start is checked, so the test does not depend on the name of the base that
        // follows.
        Assert.StartsWith("T93 {0} «", main.CurrentBaseLabel.Text);
    }

    [Fact]
    public void TheWikiButtonFoldsItsSelectionsOutAndInAgain()
    {
        var (g, info) = Open();
        g.Click(info.buttonWiki);
        Assert.True(info.panelButtonsWiki.ActiveSelf);
        g.Click(info.buttonWiki);
        Assert.False(info.panelButtonsWiki.ActiveSelf);
    }

    public static TheoryData<string, int, int> Selections => new()
    {
        { "Weapons", 5, 44 },
        { "Armores", 4, 38 },
        { "Artifacts", 6, 59 },
    };

    [Theory]
    [MemberData(nameof(Selections))]
    public void EachSelectionListsItsHeadingsAndCellsAndNoTwoCellsOverlap(string button, int headings, int cells)
    {
        var (g, info) = Open();
        g.Click(info.buttonWiki);
        // The selection buttons sit in the panel that the wiki button folds out, so that press has
        // to come first.
        g.Click(info.Owner.Require<UiButton>("Buttons/Content/WikiButtons/" + button));
        g.Driver.Step();
        var wiki = info.currentWikiPanel!.GetComponent<InformationWiki>()!;
        var shown = wiki.itemsContainer.Owner.Children.Where(c => c.ActiveSelf && !c.IsDestroyed).ToList();
        // Headings and cells share one container; a child without a button is a heading. Destroyed
        // children were dropped above, as they could still be listed.
        Assert.Equal(headings, shown.Count(c => c.GetComponent<UiButton>() is null));
        var boxes = shown.Where(c => c.GetComponent<UiButton>() is not null).Select(c => c.GetComponent<UiRect>()!)
            .Select(r => (r.AnchoredPosition, r.SizeDelta)).ToList();
        Assert.Equal(cells, boxes.Count);
        for (int i = 0; i < boxes.Count; i++)
            for (int j = i + 1; j < boxes.Count; j++)
                Assert.False(Overlap(boxes[i], boxes[j]), $"cells {i} and {j} overlap");
        // Heights run downward from the container's top as negative numbers: a cell at -100 that
        // is 50 tall ends at -150, so the container must be at least 150 tall to scroll to it.
        float lowest = boxes.Min(b => b.AnchoredPosition.Y - b.SizeDelta.Y);
        Assert.True(wiki.itemsContainer.SizeDelta.Y >= -lowest);
    }

    [Fact]
    public void APressedItemsPriceIsWrittenInThousandsLikeTheMoneyCounter()
    {
        var (g, info) = Open(d =>
        {
            // With one price for all items, the expected text is the same whichever cell is
            // pressed.
            foreach (var item in d.Manager.infoGameData!.items.OfType<ScriptableItem>()) item._price = 18400;
        });
        g.Click(info.buttonWiki);
        g.Click(info.Owner.Require<UiButton>("Buttons/Content/WikiButtons/Armores"));
        g.Driver.Step();
        var wiki = info.currentWikiPanel!.GetComponent<InformationWiki>()!;
        var prices = new List<string>();
        var seen = wiki.itemsContainer.Owner.GetComponentInParent<UiScrollView>()!.Viewport!.Bounds;
        var cells = wiki.itemsContainer.Owner.Children.Select(c => c.GetComponent<UiButton>()).OfType<UiButton>()
            .Where(c => c.GetComponent<UiRect>()!.Bounds is var b && b.YMin >= seen.YMin && b.YMax <= seen.YMax).ToList();
        // Assert.All passes on an empty list, so this makes sure that some price was really read.
        Assert.NotEmpty(cells);
        foreach (var cell in cells)
        {
            g.Click(cell);
            prices.Add(wiki.infoLabelPriceItem.Text);
        }
        Assert.All(prices, p => Assert.Equal("T106 18,400", p));
    }

    /// <summary>
    /// P is the top left corner and the box reaches down from it by S.Y. The comparisons are
    /// strict, so boxes that merely touch do not overlap: a cell from 0 to 50 and one starting at
    /// 50 are fine.
    /// </summary>
    private static bool Overlap((System.Numerics.Vector2 P, System.Numerics.Vector2 S) a, (System.Numerics.Vector2 P, System.Numerics.Vector2 S) b) =>
        a.P.X < b.P.X + b.S.X && b.P.X < a.P.X + a.S.X && a.P.Y - a.S.Y < b.P.Y && b.P.Y - b.S.Y < a.P.Y;

    [Fact]
    public void SquadsOfEverySectorStackInBlocksOrTheEmptyLineShows()
    {
        var (g, info) = Open(d =>
        {
            d.AddSquad(0, new System.Numerics.Vector2(-3, -1), warriors: 2, name: "Here A");
            d.AddSquad(0, new System.Numerics.Vector2(-3, -2), warriors: 1, name: "Here B");
            d.AddSquad(0, new System.Numerics.Vector2(-3, -3), warriors: 3, name: "Here C");
            // A squad of another group in the same sector, which must not appear among the cards.
            d.AddSquad(1, new System.Numerics.Vector2(3, -1), warriors: 1, name: "Rival");
        });
        g.Driver.Step();
        g.Click(info.buttonSquades);
        g.Driver.Step();
        var page = info.currentSquadesPanel!.GetComponent<InformationSquades>()!;
        var holder = page.containerSquades.Owner.Find("Container " + g.Manager.currentSectorId)!;
        var cards = holder.Children.Select(c => c.GetComponent<InformationSquadesSquad>()!).ToList();
        Assert.Equal(["Here A", "Here B", "Here C"], cards.Select(c => c.nameLabel.Text));
        UiLayout.RebuildAll(g.Driver.Runtime);
        var x = cards.Select(c => c.Owner.GetComponent<UiRect>()!.Bounds.Min.X).ToList();
        // Cards fill two columns: the second stands to the right of the first, and the third
        // returns to the first column.
        Assert.Equal(x[0], x[2]);
        Assert.True(x[1] > x[0]);
        // Here B has a single warrior, so its second portrait shows the empty picture.
        Assert.Equal(Game.Art.ArtPaths.PortraitEmpty, cards[1].warriorsPortrets[1].SpritePath);
        g.Click(page.buttonShowAllSquades.GetComponent<UiButton>()!);
        // Squads were added to the current sector alone, so the list for the other sectors has
        // nothing but its empty line to show.
        Assert.True(page.OtherSectorIsNull.ActiveSelf);
        Assert.Equal("T104 {0}", page.labelOtherSectorIsNull.Text);
    }
}
