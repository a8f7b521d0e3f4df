/*
 * Tests the window in which a squad trades with a trader or moves items to and from a cache or
 * corpse. ItemPanelGame supplies the world, and the window is opened between a squad and another
 * holder of items. At a trader, a double click on a cell opens a card with price and count, and
 * the card's buttons complete the deal. With loot, a double click moves one item straight away.
 * The tests compare both inventories and the group's money before and after.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface;

public class TradeWindowTests
{
    /// <summary>
    /// Item ids in the game's item list; the artifact is the one priced without the trader's
    /// percentage.
    /// </summary>
    private const int OldRevolver = 0;
    private const int Artifact = 130;

    /// <summary>
    /// The rows sit on the borders: a relation of 400 is still normal and 401 friendly, 0 is normal
    /// and -1 hostile. A trader of the buyer's own group 0 gets its own line whatever the relation.
    /// The last two rows show the sale held one percent below the purchase: 40 gives 39, and with
    /// an upgrade of 200 the purchase stays at 1 and the sale at 0.
    /// </summary>
    [Theory]
    [InlineData(Manager.NoId, 0, 0, 0, CommonLine.TraderNormal, 100, 25)]
    [InlineData(3, 0, 2, 5, CommonLine.TraderNormal, 85, 40)]
    [InlineData(0, 0, 1, 0, CommonLine.TraderOwnGroup, 85, 25)]
    [InlineData(3, 400, 0, 0, CommonLine.TraderNormal, 100, 25)]
    [InlineData(3, 401, 0, 0, CommonLine.TraderFriendly, 90, 30)]
    [InlineData(3, -1, 0, 0, CommonLine.TraderHostile, 125, 20)]
    [InlineData(3, 401, 2, 40, CommonLine.TraderFriendly, 40, 39)]
    [InlineData(0, 0, 2, 200, CommonLine.TraderOwnGroup, 1, 0)]
    public void PricesFollowRelationDifficultyAndUpgradeAndASaleAlwaysPaysLessThanAPurchase(int traderGroup, int relation, int difficulty,
        int upgrade, int line, int buy, int sale)
    {
        Assert.Equal((line, buy, sale), Tradeanel_Scripts.Percentages(traderGroup, 0, relation, difficulty, upgrade));
    }

    /// <summary>
    /// The items go into the squad before the window opens, so its cells already show them; without
    /// items the squad starts empty-handed.
    /// </summary>
    private static (ItemPanelGame G, Squade_Scripts Squad, Tradeanel_Scripts Window) AtTrader(params (int Id, int Count)[] items)
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        foreach (var (id, count) in items) squad.AddItemToInventory(id, count);
        var window = g.OpenFrom<Tradeanel_Scripts>(squad, g.Trader);
        return (g, squad, window);
    }

    [Fact]
    public void SellingAtANeutralTraderPaysAQuarterOfTheListPriceAndSellAllTakesTheStack()
    {
        var (g, squad, w) = AtTrader((OldRevolver, 5));
        Assert.Equal("T253 {0}", w.t_trader_relative.Text);
        long money = g.M.ActorGroup.money;

        g.DoubleClick(ItemPanelGame.Cell(w.SquadeRectInventory, OldRevolver));
        Assert.True(w.PanelSellBuy.ActiveSelf);
        // A neutral trader pays 25 percent of the list price in whole money, which for this item
        // is 37.
        Assert.Equal(37, w.now_price);
        g.Pointer.Click(w.btn_sell.GetComponent<UiButton>()!);
        Assert.Equal(money + 37, g.M.ActorGroup.money);
        Assert.Contains(ItemPanelGame.Items(g.Trader), s => s.Id == OldRevolver);

        g.DoubleClick(ItemPanelGame.Cell(w.SquadeRectInventory, OldRevolver));
        g.Pointer.Click(w.buttonSellAll.GetComponent<UiButton>()!);
        // One piece was sold before, so the stack holds four: 4 times 37 is 148, and both sales
        // together bring 185.
        Assert.Equal(money + 37 + 4 * 37, g.M.ActorGroup.money);
        Assert.Empty(ItemPanelGame.Items(squad.Owner));
        Assert.Equal(UiFormat.Number(g.M.ActorGroup.money), w.t_money.Text);
    }

    /// <summary>
    /// With spare 0 the money equals the price and ends at 0; with -1 it is one short and must stay
    /// untouched.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void BuyingTakesExactlyTheMoneyAndIsRefusedWhenItFallsShort(int spare, bool bought)
    {
        var (g, squad, w) = AtTrader();
        var cell = ItemPanelGame.Cells(w.TradeRectInventory)[0];
        int id = cell.id_item;
        // Read before the purchase, because the trader's count afterwards is judged against it.
        int stock = ItemPanelGame.Items(g.Trader).First(s => s.Id == id).Count;
        g.DoubleClick(cell);
        Assert.True(w.btn_buy.ActiveSelf && !w.btn_sell.ActiveSelf);
        // The price is known only once the card is open, so the money is set between opening the
        // card and buying.
        g.M.ActorGroup.money = w.now_price + spare;

        g.Pointer.Click(w.btn_buy.GetComponent<UiButton>()!);

        Assert.False(w.PanelSellBuy.ActiveSelf);
        Assert.Equal(bought ? 0 : w.now_price - 1, g.M.ActorGroup.money);
        Assert.Equal(bought ? [(id, 1)] : [], ItemPanelGame.Items(squad.Owner));
        // A sum also works if the trader sold its last piece: with no stack left it gives 0.
        Assert.Equal(bought ? stock - 1 : stock, ItemPanelGame.Items(g.Trader).Where(s => s.Id == id).Sum(s => s.Count));
        // The newest box is the last in the list, and it must carry the message about missing
        // money.
        if (!bought) Assert.Contains("T8", g.Boxes()[^1].t_message.Text);
    }

    [Fact]
    public void ASaleOfAStackThatIsGonePaysNothing()
    {
        var (g, squad, w) = AtTrader((OldRevolver, 1));
        long money = g.M.ActorGroup.money;
        var traderGoods = ItemPanelGame.Items(g.Trader);
        g.DoubleClick(ItemPanelGame.Cell(w.SquadeRectInventory, OldRevolver));
        // Empties the inventory behind the open card, so the sale must look at what the squad
        // holds now and not at what the card was opened with.
        squad.Inventory.Items.Clear();

        g.Pointer.Click(w.btn_sell.GetComponent<UiButton>()!);

        Assert.Equal(money, g.M.ActorGroup.money);
        Assert.Equal(traderGoods, ItemPanelGame.Items(g.Trader));
    }

    /// <summary>
    /// The count starts at 1 with a stack of 3: plus ten would give 11 and stops at 3, minus ten
    /// would give -7 and stops at 1.
    /// </summary>
    [Fact]
    public void TheCardCountStaysBetweenOneAndTheStackAndArtifactsKeepTheirListPrice()
    {
        var (g, _, w) = AtTrader((Artifact, 3));
        g.DoubleClick(ItemPanelGame.Cell(w.SquadeRectInventory, Artifact));
        Assert.Equal(g.M.infoGameData!.Get<IItem>(Artifact)!.price, w.now_price);
        var plusTen = w.PanelSellBuy.Require<UiButton>("Count10");
        var minusTen = w.PanelSellBuy.Require<UiButton>("Count-10");
        g.Pointer.Click(plusTen);
        Assert.Equal("3", w.t_current_count_buy.Text);
        g.Pointer.Click(minusTen);
        Assert.Equal("1", w.t_current_count_buy.Text);
    }

    /// <summary>
    /// The first Escape goes to the card and leaves the window standing; only the second closes the
    /// window and ends the pause.
    /// </summary>
    [Fact]
    public void EscapeClosesTheCardFirstThenTheWindowAndThePauseEnds()
    {
        var (g, squad, w) = AtTrader((OldRevolver, 1));
        Assert.True(g.M.isGamePaused);
        g.DoubleClick(ItemPanelGame.Cell(w.SquadeRectInventory, OldRevolver));
        g.Escape();
        Assert.False(w.PanelSellBuy.ActiveSelf);
        Assert.False(w.Owner.IsDestroyed);
        g.Escape();
        Assert.True(w.Owner.IsDestroyed);
        Assert.False(g.M.isGamePaused);
        Assert.Same(squad.Owner, g.D.Ui.MySquadPanel.informer);
        // The closed window no longer listens to the money.
        g.M.AddMoney(12345);
        Assert.NotEqual(UiFormat.Number(g.M.ActorGroup.money), w.t_money.Text);
    }

    [Fact]
    public void TakeAllEmptiesTheCacheIntoTheSquadRemovesItAndClosesTheWindow()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        // The squad already owns one piece of item 85, so the two from the cache must join that
        // stack and make 3, while item 140 starts a new one.
        squad.AddItemToInventory(85, 1);
        var cache = g.Cache(0, 0.3f, (85, 2), (140, 1));
        var w = g.OpenFrom<Tradeanel_Scripts>(squad, cache);
        // A cache offers taking everything and destroying it, and the block hidden below is not
        // shown for it.
        Assert.True(w.btn_destroytreasure.ActiveSelf && w.btn_take_all.ActiveSelf);
        Assert.False(w.rct_conteiner.Owner.ActiveSelf);

        g.Pointer.Click(w.btn_take_all.GetComponent<UiButton>()!);
        // The window and the emptied cache are looked at only after a step, when their removal has
        // taken effect.
        g.D.Step();

        Assert.Equal([(85, 3), (140, 1)], ItemPanelGame.Items(squad.Owner));
        Assert.True(cache.IsDestroyed);
        Assert.True(w.Owner.IsDestroyed);
        Assert.False(g.M.isGamePaused);
    }

    /// <summary>
    /// One revolver goes to the corpse and comes back, so the squad has 2 again in both cases. Only
    /// the first case also takes item 103, which leaves the corpse empty.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LootMovesOneItemEitherWayAndAnEmptiedCorpseIsRemovedOnClosing(bool emptied)
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        squad.AddItemToInventory(OldRevolver, 2);
        var corpse = g.Corpse(0.1f, 0.2f, (103, 1));
        var w = g.OpenFrom<Tradeanel_Scripts>(squad, corpse);
        Assert.True(w.iscorpse);
        Assert.Equal("T3 {0}", w.t_trade_label.Text);

        g.DoubleClick(ItemPanelGame.Cell(w.SquadeRectInventory, OldRevolver));
        Assert.Equal([(103, 1), (OldRevolver, 1)], ItemPanelGame.Items(corpse));
        g.DoubleClick(ItemPanelGame.Cell(w.TradeRectInventory, OldRevolver));
        if (emptied) g.DoubleClick(ItemPanelGame.Cell(w.TradeRectInventory, 103));
        // Closing is what removes an emptied corpse; one that still holds item 103 must stay in
        // the world.
        g.Pointer.Click(w.Owner.Require<UiButton>("Panel/Close"));
        g.D.Step();

        Assert.Equal(emptied, corpse.IsDestroyed);
        Assert.Equal(emptied ? [(OldRevolver, 2), (103, 1)] : [(OldRevolver, 2)], ItemPanelGame.Items(squad.Owner));
    }

    /// <summary>
    /// The window pauses the game, so the delay cannot run on game time. After 100 steps the button
    /// is still hidden, and after 130 it is there.
    /// </summary>
    [Fact]
    public void TheAdvertButtonComesAfterTwoSecondsOfRealTimeAndMovesTheMoneyAside()
    {
        var (g, _, w) = AtTrader();
        var advert = w.btn_advertise!;
        var before = w.rct_moneycounter.AnchoredPosition;
        g.D.Step(100);
        Assert.False(advert.ActiveSelf);
        Assert.Equal(before, w.rct_moneycounter.AnchoredPosition);
        g.D.Step(30);
        Assert.True(advert.ActiveSelf);
        Assert.Equal(Tradeanel_Scripts.MoneyCounterBesideAdvert, w.rct_moneycounter.AnchoredPosition);
        Assert.True(g.M.isGamePaused);
    }

    /// <summary>
    /// Waits 200 steps, well past the 130 after which a trader's window shows the button.
    /// </summary>
    [Fact]
    public void ALootWindowOffersNoAdvertAndTheMoneyStays()
    {
        var g = ItemPanelGame.Start();
        var squad = g.Squad();
        var w = g.OpenFrom<Tradeanel_Scripts>(squad, g.Cache(0, 0.2f, (85, 1)));
        var before = w.rct_moneycounter.AnchoredPosition;
        g.D.Step(200);
        Assert.Null(w.btn_advertise);
        Assert.Equal(before, w.rct_moneycounter.AnchoredPosition);
        // The button's object is still part of the window, so Require finds it, but it has to be
        // inactive.
        Assert.False(w.Owner.Require<UiRect>("Panel/TradeBlock/" + Tarnholt.Game.Ads.ButtonAdvertise_Script.ObjectName).Owner.ActiveSelf);
    }
}
