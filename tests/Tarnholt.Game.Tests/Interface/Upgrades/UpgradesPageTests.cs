/*
 * Clicks through the upgrade page in a started game and checks the points, stored values, levels
 * and labels that follow. OpenPage sets the points on the manager and then opens the page; Buy
 * selects an upgrade and presses the upgrade button. A purchase takes effect in these tests after
 * g.Accept() has answered the box. The manager is reached through a static property, so each test
 * starts its own game before touching it. Expected amounts come from UpgradeLevels.Tables, where
 * index 0 is the level before any purchase.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.Data;
using Tarnholt.Game.Tests.Interface.Pause;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Upgrades;

[Collection(DataFolderTest.Name)]
public sealed class UpgradesPageTests
{
    /// <summary>
    /// The points go in before the page opens, so the page is opened against the amount under test.
    /// </summary>
    private static upgrade_panel_scripts OpenPage(PauseGame g, int points)
    {
        PauseGame.Manager.upgradePointsCount = points;
        return g.OpenPage<upgrade_panel_scripts>(upgrade_panel_scripts.Template);
    }

    private static void Buy(PauseGame g, upgrade_panel_scripts page, int id)
    {
        // A second press on the selected upgrade closes its card, so buying the same upgrade again
        // must skip this click.
        if (page.selected_upgrade_item != id) g.Pointer.Click(page.all_upgrades[id]);
        g.Pointer.Click(page.btn_doupgrade);
    }

    /// <summary>
    /// The first level of upgrade 5 costs 9 points: 9 leaves 0, while 8 is refused and all 8 stay.
    /// Upgrade 1 costs 6.
    /// </summary>
    [Theory]
    [InlineData(5, 9, true, 0)]
    [InlineData(5, 8, false, 8)]
    [InlineData(1, 6, true, 0)]
    public void ThePriceInPointsBuysTheNextLevelAndOnePointShortIsRefused(int id, int points, bool bought, int pointsLeft)
    {
        using var g = PauseGame.Start();
        var page = OpenPage(g, points);
        Buy(g, page, id);
        var m = PauseGame.Manager;
        if (bought)
        {
            // In the bought cases the points held equal the price, so they also serve as the price
            // in the expected question.
            Assert.Equal(WorldTexts.Format(CommonLine.UpgradePrice, points) + "?", g.Box!.t_message.Text, ignoreCase: true);
            g.Accept();
        }
        else
        {
            Assert.Equal(WorldTexts.Upper(CommonLine.NotEnoughUpgradePoints), g.Box!.t_message.Text);
        }
        Assert.Equal(pointsLeft, m.upgradePointsCount);
        Assert.Equal(bought ? UpgradeLevels.Tables[id][1].Value : 0, m.Upgrades.array_values[id]);
        Assert.Equal(bought ? 1 : 0, page.all_upgrades[id].CurrentLevel);
    }

    [Fact]
    public void RecruitingAddsFourPlacesAtOnceAndTheLastLevelDisablesTheButton()
    {
        using var g = PauseGame.Start();
        var m = PauseGame.Manager;
        var page = OpenPage(g, 100);
        int places = m.CountWarriors, cap = m.MaxCountWarrior;
        // Index 0 is the starting level, so the loop buys Length - 1 levels. At four places each,
        // the expected 12 means three purchases.
        for (int level = 1; level < UpgradeLevels.Tables[0].Length; level++)
        {
            Buy(g, page, 0);
            g.Accept();
        }
        Assert.Equal((places + 12, cap + 12), (m.CountWarriors, m.MaxCountWarrior));
        Assert.False(page.btn_doupgrade.Interactable);
        Assert.Equal(WorldTexts.Upper(CommonLine.HighestReached), page.t_info_btn_open.Text);
    }

    [Fact]
    public void TheLootUpgradeChangesTheLootChanceAtOnce()
    {
        using var g = PauseGame.Start();
        var m = PauseGame.Manager;
        var page = OpenPage(g, 100);
        int before = m.MutantLootChance;
        Buy(g, page, UpgradeLevels.LootSlot);
        g.Accept();
        Assert.Equal(before + UpgradeLevels.Tables[UpgradeLevels.LootSlot][1].Value, m.MutantLootChance);
    }

    [Fact]
    public void ALoadedGameTakesItsLootChanceFromTheSavedUpgradeAndThePageShowsTheSavedLevel()
    {
        // The save holds the table's value and not a level number, so the page has to find level 2
        // from the value at index 2.
        using var g = PauseGame.Start(shape: d => d.upgrades.array_values[UpgradeLevels.LootSlot] = UpgradeLevels.Tables[UpgradeLevels.LootSlot][2].Value);
        Assert.Equal(40 + UpgradeLevels.Tables[UpgradeLevels.LootSlot][2].Value, PauseGame.Manager.MutantLootChance);
        var page = OpenPage(g, 0);
        Assert.Equal(2, page.all_upgrades[UpgradeLevels.LootSlot].CurrentLevel);
    }

    [Fact]
    public void BuyingFromTheTerminalUpdatesItsPointCounter()
    {
        using var g = PauseGame.Start();
        PauseGame.Manager.upgradePointsCount = 10;
        g.Pointer.Click(g.Game.Runtime.FindFirst<ui_script>()!.ButtonPda.GetComponent<UiButton>()!);
        g.Pointer.Click(g.Game.Runtime.FindFirst<pda_panel_Scripts>()!.btn_information);
        var info = g.Game.Runtime.FindFirst<InformationPanel_Script>()!;
        g.Pointer.Click(info.buttonUpgrades);
        g.Game.Step();
        var page = g.Game.Runtime.FindFirst<upgrade_panel_scripts>()!;
        Buy(g, page, 1);
        g.Accept();
        Assert.Equal(10 - UpgradeLevels.Tables[1][1].Price, PauseGame.Manager.upgradePointsCount);
        // The information panel's own label must follow a purchase made on the page opened from
        // it: 10 points less the price of 6 gives "4".
        Assert.Equal((10 - UpgradeLevels.Tables[1][1].Price).ToString(System.Globalization.CultureInfo.InvariantCulture), info.tLabelCountPoints.Text);
    }

    [Fact]
    public void TheCardFollowsThePressedUpgradeAndASecondPressClosesIt()
    {
        using var g = PauseGame.Start();
        var page = OpenPage(g, 0);
        g.Pointer.Click(page.all_upgrades[2]);
        // Both indexes are read after the click, because moving the card among its siblings can
        // shift the positions of the others.
        Assert.Equal(page.all_upgrades[2].Owner.GetSiblingIndex() + 1, page.info_panel.GetSiblingIndex());
        g.Pointer.Click(page.all_upgrades[4]);
        Assert.Equal(4, page.selected_upgrade_item);
        Assert.Equal(page.all_upgrades[4].Owner.GetSiblingIndex() + 1, page.info_panel.GetSiblingIndex());
        g.Pointer.Click(page.all_upgrades[4]);
        Assert.False(page.info_panel.ActiveSelf);
        Assert.Equal(upgrade_panel_scripts.NoSelection, page.selected_upgrade_item);
        // With no points, a closed upgrade goes back to the colour for one that can't be afforded.
        Assert.Equal(upgrade_panel_item_scripts.TooDear, page.all_upgrades[4].t_label.Color);
    }
}
