/*
 * Runs the window that moves items between a squad and a trader, corpse or cache. The opener sets
 * SquadeInventory and TradeInventory and then calls r_Srtart, which pauses the game, prepares one
 * of the two modes and draws both grids. A press on an item goes through Pick and exchange_item:
 * loot moves at once by translate_item, while trade opens the card, whose buttons settle items and
 * money. The cur_ fields with out_invent and in_invent hold the current pick and are shared by
 * these steps. Press_Close ends the window, and OnDestroy releases the pause and the money event.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The trade and loot window: a player squad's items beside a trader's stock, with a buy or sell card that
/// settles the money, or beside a corpse or cache, whose items move one at a time. The game stays paused.
/// </summary>
public sealed partial class Tradeanel_Scripts : Component
{
    /// <summary>
    /// Fills the item, count and trader group fields until a pick or UpdateTraderRelatives sets
    /// them. A missing trader is marked by Manager.NoId, not by this value.
    /// </summary>
    public const int NoItem = 999;
    public const float AdvertDelaySeconds = 2f;
    public static readonly Vector2 MoneyCounterBesideAdvert = new(110, 0.5f);

    public NumberFormatInfo numformat = UiFormat.NumberFormat(",", 0);
    public int traderGroupId = NoItem;
    public int actorGroupId;
    /// <summary>
    /// Both prices are percentages of an item's list price, set by UpdateTraderRelatives.
    /// </summary>
    public int buyPrice = 100;
    public int salePrice = 25;
    public int cur_id_invent;
    public int cur_id_item = NoItem;
    public int cur_count_item = NoItem;
    public int cur_count_max = 1;
    /// <summary>
    /// The side the picked item leaves; in_invent is the side that receives it. Pick sets both
    /// together.
    /// </summary>
    public SceneObject? out_invent;
    public SceneObject? in_invent;
    public bool isLearning;
    public bool isLoot;
    public int now_price;
    public bool iscorpse;
    public SceneObject? SquadeInventory;
    public SceneObject? TradeInventory;
    public SceneObject? btn_advertise;
    public SceneObject btn_buy = null!;
    public SceneObject btn_sell = null!;
    public SceneObject buttonSellAll = null!;
    public SceneObject PanelSellBuy = null!;
    public SceneObject btn_take_all = null!;
    public SceneObject btn_destroytreasure = null!;
    public UiRect SquadeRectInventory = null!;
    public UiRect TradeRectInventory = null!;
    public UiRect rct_conteiner = null!;
    public UiRect rct_moneycounter = null!;
    public UiText moneyTagLabel = null!;
    public UiText t_trader_relative = null!;
    public UiText t_destroytreasure = null!;
    public UiText t_takeall_label = null!;
    public UiText t_squade_label = null!;
    public UiText t_trade_label = null!;
    public UiText t_current_count_buy = null!;
    public UiText t_sb_name = null!;
    public UiText t_sb_buy = null!;
    public UiText t_sb_sell = null!;
    public UiText sellAllLabel = null!;
    public UiText t_sb_price = null!;
    public UiText t_money = null!;
    public UiImage IcCurItem = null!;

    public static readonly Color Affordable = new(0.77f, 0.94f, 0.78f, 1);
    public static readonly Color TooDear = new(1, 0.47f, 0.44f, 1);

    private Manager manager = null!;
    /// <summary>
    /// Set in trade mode alone, so that OnDestroy removes the handler just when one was added.
    /// </summary>
    private bool moneySubscribed;
    private bool closed;

    protected override void Awake() =>
        manager = Manager.instance ?? throw new InvalidOperationException("The trade window needs the scene controller.");

    /// <summary>
    /// Without the removal the manager's event would go on calling a destroyed window.
    /// </summary>
    protected override void OnDestroy()
    {
        if (moneySubscribed) manager.onMoneyUpdate -= UpdateMoneyCounter;
        moneySubscribed = false;
        manager.Unpause(this);
    }

    protected override void Update()
    {
        if (!GameInput.BackPressed) return;
        // The back key closes the card first and the window on the next press. In the learning
        // mode it closes just the card.
        if (PanelSellBuy.ActiveSelf) PanelSellBuy.SetActive(false);
        else if (!isLearning) Press_Close(true);
    }

    public void r_Srtart(bool loot)
    {
        isLoot = loot;
        moneyTagLabel.Text = PanelTexts.MoneyTag;
        isLearning = IGameSession.Current?.gameMode == IGameSession.isLearning;
        actorGroupId = manager.actorGroupId;
        manager.Pause(this);
        numformat = UiFormat.NumberFormat(",", 0);
        t_squade_label.Text = SquadeInventory ? SquadeInventory!.GetComponent<Squade_Scripts>()?.SquadeName ?? "" : "";
        // The mode is prepared before the grids are drawn: StartTrade works out the percentages
        // they are built with and may restock the trader.
        if (isLoot) StartLoot();
        else StartTrade();
        update_inventory_squade();
        update_inventory_trader();
        UiLayout.Rebuild(rct_conteiner);
        SoundManager.instance?.PlayTap();
    }

    /// <summary>
    /// Loot needs no prices, so the whole money block is hidden and the reference to the advert
    /// button inside it is dropped.
    /// </summary>
    private void StartLoot()
    {
        btn_advertise = null;
        rct_conteiner.Owner.SetActive(false);
        t_trader_relative.Owner.SetActive(false);
        t_trade_label.Text = "";
        t_takeall_label.Text = PanelTexts.Upper(CommonLine.TakeAll);
        t_destroytreasure.Text = PanelTexts.Upper(CommonLine.DestroyCache);
        btn_take_all.SetActive(true);
        // The pattern rules out a null reference, and the second test an object that has already
        // been destroyed.
        if (TradeInventory is { } source && source)
        {
            if (source.CompareTag(Manager.TreasureTag))
            {
                t_trade_label.Text = PanelTexts.Upper(CommonLine.Cache);
                btn_destroytreasure.SetActive(true);
            }
            else if (source.CompareTag(corpseLootController.CorpseTag))
            {
                t_trade_label.Text = PanelTexts.Upper(CommonLine.Corpse);
                iscorpse = true;
            }
        }
    }

    private void StartTrade()
    {
        sellAllLabel.Text = PanelTexts.Upper(CommonLine.SellAll);
        t_sb_buy.Text = PanelTexts.Upper(CommonLine.Buy);
        t_sb_sell.Text = PanelTexts.Upper(CommonLine.Sell);
        var trader = TradeInventory ? TradeInventory!.GetComponent<Trader_Scripts>() : null;
        var npcs = manager.infoGameData?.npcs;
        // The name is looked up by id_npc as an index; without a trader or with an id out of range
        // the title stays empty.
        t_trade_label.Text = trader is not null && npcs is not null && trader.id_npc >= 0 && trader.id_npc < npcs.Count ? npcs[trader.id_npc].npcName : "";
        manager.onMoneyUpdate += UpdateMoneyCounter;
        moneySubscribed = true;
        if (btn_advertise) StartRoutine(activate_btn_advertise());
        UpdateMoneyCounter();
        UpdateTraderRelatives();
        // Done before r_Srtart builds the trader's grid, so the new stock is what the player sees.
        if (trader is not null && trader.IsRestockDue(manager.hoursInZone)) Tools_Script.RefreshTraderInventory(TradeInventory);
    }

    private IEnumerator activate_btn_advertise()
    {
        // Waits in real time because the game is paused while the window is open. The button is
        // checked again afterwards, as it may have gone during the wait.
        yield return new WaitForRealSeconds(AdvertDelaySeconds);
        if (!btn_advertise) yield break;
        btn_advertise!.SetActive(true);
        rct_moneycounter.AnchoredPosition = MoneyCounterBesideAdvert;
    }

    public void UpdateMoneyCounter() => t_money.Text = manager.ActorGroup.money.ToString("N", numformat);

    // ---- percentages ----

    public void UpdateTraderRelatives()
    {
        var trader = TradeInventory ? TradeInventory!.GetComponent<Trader_Scripts>() : null;
        traderGroupId = trader?.id_group ?? Manager.NoId;
        // Without a trader the relation is given as 0, so Manager.NoId is not used as an index
        // into Relative.
        var (line, buy, sale) = Percentages(traderGroupId, actorGroupId,
            traderGroupId == Manager.NoId ? 0 : manager.ActorGroup.Relative[traderGroupId], manager.difficultyLevel,
            manager.Upgrades.array_values[TradeUpgradeSlot]);
        t_trader_relative.Text = PanelTexts.Line(line);
        buyPrice = buy;
        salePrice = sale;
    }

    public const int TradeUpgradeSlot = 2;
    /// <summary>
    /// A relation must exceed this to count as friendly; exactly 400 is still normal.
    /// </summary>
    public const int FriendlyRelation = 400;

    /// <summary>
    /// The relation line and the buy and sale percentages. However large the upgrade grows, a sale pays less
    /// than a purchase costs, or buying and selling again would make money out of nothing.
    /// </summary>
    public static (int Line, int Buy, int Sale) Percentages(int traderGroup, int actorGroup, int relation, int difficulty, int upgrade)
    {
        // The difficulty shift is added to the purchase and taken from the sale: level 1 makes
        // buying 5 points dearer and selling 5 points poorer, level 2 moves both 10 points in the
        // player's favour.
        int d = difficulty switch { 1 => 5, 2 => -10, _ => 0 };
        // The order of the cases matters: a trader of the player's own group gets the own-group
        // terms whatever the relation value says.
        var (line, buy, sale) = traderGroup == Manager.NoId ? (CommonLine.TraderNormal, 100, 25)
            : traderGroup == actorGroup ? (CommonLine.TraderOwnGroup, 80, 30)
            : relation < 0 ? (CommonLine.TraderHostile, 125, 20)
            : relation > FriendlyRelation ? (CommonLine.TraderFriendly, 90, 30)
            : (CommonLine.TraderNormal, 100, 25);
        // A friendly trader at level 1 with upgrade 10 gives 90 + 5 - 10 = 85 and 30 + 10 - 5 =
        // 35. A normal one at level 0 with upgrade 60 gives 40 and 85, and the sale is cut to 39.
        // Keeping the purchase at 1 or more also keeps the clamp's upper bound from falling below
        // 0, where Math.Clamp would throw.
        buy = Math.Max(1, buy + d - upgrade);
        sale = Math.Clamp(sale + upgrade - d, 0, buy - 1);
        return (line, buy, sale);
    }

    // ---- grids ----

    public void update_inventory_squade()
    {
        if (!SquadeInventory) return;
        var e = new eventcallback_int();
        e.AddListener(use_item_squade);
        // The squad's items are priced at what the trader pays for them, the trader's at buyPrice.
        manager.build_inventory(SquadeRectInventory, SquadeInventory!, e, salePrice);
    }

    public void update_inventory_trader()
    {
        if (!TradeInventory) return;
        var e = new eventcallback_int();
        e.AddListener(use_item_trader);
        manager.build_inventory(TradeRectInventory, TradeInventory!, e, buyPrice);
    }

    /// <summary>
    /// The stack's index identifies the pick; exchange_item reads the item id from the list itself.
    /// </summary>
    public void use_item_squade(int itemId, int stackIndex) => Pick(stackIndex, SquadeInventory, TradeInventory);

    public void use_item_trader(int itemId, int stackIndex) => Pick(stackIndex, TradeInventory, SquadeInventory);

    private void Pick(int stackIndex, SceneObject? from, SceneObject? to)
    {
        // The count starts at 1, which is why each press in loot mode moves a single item.
        cur_count_item = cur_count_max = 1;
        cur_id_invent = stackIndex;
        out_invent = from;
        in_invent = to;
        exchange_item();
    }

    public void exchange_item()
    {
        var items = out_invent ? out_invent!.GetComponent<InventoryListScript>()?.Items : null;
        // Stops a pick whose list is gone or whose index no longer lies in it.
        if (items is null || cur_id_invent < 0 || cur_id_invent >= items.Count) return;
        cur_id_item = items[cur_id_invent].Id;
        cur_count_max = items[cur_id_invent].CountItems;
        if (isLoot) translate_item();
        else call_tradepanel();
    }

    /// <summary>Moves the chosen count from one side to the other: true only when the items were there to take.</summary>
    public bool translate_item()
    {
        if (!out_invent || !in_invent) return false;
        // Removal comes first and can refuse, in which case the other side has received nothing
        // and no item is doubled.
        if (!Tools_Script.RemoveItemFromInventory(out_invent!, cur_id_item, cur_count_item)) return false;
        Tools_Script.AddItemToInventory(in_invent!, cur_id_item, cur_count_item);
        // Both grids are rebuilt because their callbacks carry stack indexes, which may have
        // shifted with the move.
        update_inventory_squade();
        update_inventory_trader();
        return true;
    }

    // ---- the card ----

    private bool Selling => out_invent == SquadeInventory;

    public void call_tradepanel()
    {
        var item = manager.infoGameData?.Get<IItem>(cur_id_item);
        // An id unknown to the game data opens no card.
        if (item is null) return;
        cur_count_item = 1;
        t_current_count_buy.Text = "1";
        IcCurItem.SpritePath = item.icon;
        t_sb_name.Text = item.mname.ToUpperInvariant();
        // The icon's box follows the item's height in cells: two give a square, one a wide strip,
        // and other heights a small square.
        IcCurItem.Rect.SizeDelta = item.size.y switch { 2 => new Vector2(60, 60), 1 => new Vector2(100, 35), _ => new Vector2(25, 25) };
        bool artifact = item.itemType == itemTypeEnum.artifact;
        // Artifacts keep this full list price in both directions; the percentages apply to the
        // other items.
        now_price = item.price;
        if (Selling)
        {
            // Whole-number division drops the remainder: an item of price 150 sells for 37 at 25
            // percent and costs 187 at 125 percent.
            if (!artifact) now_price = salePrice * item.price / 100;
            buttonSellAll.SetActive(true);
            btn_sell.SetActive(true);
            btn_buy.SetActive(false);
        }
        else
        {
            if (!artifact) now_price = item.price * buyPrice / 100;
            buttonSellAll.SetActive(false);
            btn_sell.SetActive(false);
            btn_buy.SetActive(true);
        }
        DrawCardPrice();
        PanelSellBuy.SetActive(true);
    }

    public void press_plus(int dig)
    {
        // Keeps the count between 1 and the stack's size: from 5 of 12, a step of 10 gives 12 and
        // a step of -10 gives 1. The lower limit is applied last, so it wins even if the stack's
        // size is 0.
        cur_count_item = Math.Max(Math.Min(cur_count_item + dig, cur_count_max), 1);
        t_current_count_buy.Text = PanelTexts.Int(cur_count_item);
        DrawCardPrice();
    }

    /// <summary>
    /// The cast comes before the multiplication, so a large count at a high price does not overflow
    /// an int.
    /// </summary>
    private long CardTotal => (long)cur_count_item * now_price;

    private void DrawCardPrice()
    {
        t_sb_price.Text = WorldTexts.Format(CommonLine.Price, CardTotal.ToString("N", numformat)).ToUpperInvariant();
        // A total equal to the money still counts as affordable, in line with the test in
        // press_buy.
        t_sb_buy.Color = CardTotal > manager.ActorGroup.money ? TooDear : Affordable;
    }

    public void press_sale()
    {
        if (!SquadStillThere()) return;
        // The items leave first: money is paid only for what really changed hands.
        if (translate_item())
        {
            // The total is still that of the moved items, as translate_item leaves the count and
            // price alone. It is capped before the cast, which would otherwise wrap.
            manager.AddMoney((int)Math.Min(CardTotal, int.MaxValue));
            SoundManager.instance?.PlayBuySound();
        }
        PanelSellBuy.SetActive(false);
    }

    /// <summary>
    /// Sells the whole picked stack, not the whole inventory, at the same price for each item as
    /// the card shows.
    /// </summary>
    public void pressSaleAll()
    {
        cur_count_item = cur_count_max;
        press_sale();
    }

    public void press_buy()
    {
        if (!SquadStillThere()) return;
        // Money is checked before items move, and it is charged only if translate_item succeeds.
        // The card closes after a refusal too.
        if (manager.ActorGroup.money < CardTotal) manager.showPanelMessage(PanelTexts.Line(CommonLine.NotEnoughMoney));
        else if (translate_item()) manager.AddMoney((int)-CardTotal);
        PanelSellBuy.SetActive(false);
    }

    /// <summary>
    /// The squad can disappear while the window is open. Closing with false skips the squad's info,
    /// as there is none left to show.
    /// </summary>
    private bool SquadStillThere()
    {
        if (SquadeInventory) return true;
        manager.showPanelMessage(PanelTexts.Line(CommonLine.SquadGone));
        Press_Close(false);
        return false;
    }

    // ---- loot ----

    public void press_get_all_items_and_close()
    {
        if (TradeInventory && SquadeInventory && TradeInventory!.GetComponent<InventoryListScript>() is { } source)
        {
            foreach (var stack in source.Items) Tools_Script.AddItemToInventory(SquadeInventory!, stack.Id, stack.CountItems);
            // The source is emptied after the copying, so the items do not exist on both sides. If
            // either side is missing, nothing moves and the window just closes.
            source.Items.Clear();
            Destroy(TradeInventory);
        }
        // With the reference gone, Press_Close does not look at the destroyed source again.
        TradeInventory = null;
        Press_Close(true);
    }

    /// <summary>
    /// Destroys the cache along with whatever is left in it. Clearing isLoot and TradeInventory
    /// keeps Press_Close from handling it a second time.
    /// </summary>
    public void PressDestroyTreasureForced()
    {
        iscorpse = false;
        isLoot = false;
        if (TradeInventory) Destroy(TradeInventory!);
        TradeInventory = null;
        Press_Close(true);
    }

    public void Press_Close(bool show)
    {
        // The window can be told to close more than once, for example by the back key and a
        // button; only the first call takes effect.
        if (closed) return;
        closed = true;
        Owner.SetActive(false);
        manager.Unpause(this);
        manager.hide_popup_panel();
        // An emptied corpse or cache is removed from the map, while one with items left stays for
        // another visit. The isLoot test spares a trader whose stock has been bought out.
        if (isLoot && TradeInventory && TradeInventory!.GetComponent<InventoryListScript>() is { Items.Count: 0 }) Destroy(TradeInventory);
        Destroy(Owner);
        if (!show || !SquadeInventory) return;
        manager.GameUI?.GetComponent<ui_script>()?.show_mysquade_info(SquadeInventory!);
        SoundManager.instance?.PlayTap();
    }
}
