/*
 * Builds the trade and loot window's object tree and wires each control to its handler. Build
 * makes the parts common to both modes and leaves the rest to three helpers: the money block of a
 * trade, the loot buttons and the buy or sell card. The same tree serves both modes: the loot
 * buttons and the card start hidden, and r_Srtart later switches on what its mode needs and hides
 * the money block for loot. The widgets go into the component's public fields, which the window's
 * logic uses without null checks, apart from the advert button.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Art;
using Tarnholt.Game.Templates;
using static Tarnholt.Game.Interface.ItemPanelKit;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The window on the 1920 x 1080 reference canvas: the squad's grid on the left, the other side's on the right,
/// the prices and money along the bottom in trade mode, the loot buttons there in loot mode, and the buy or
/// sell card over the middle.
/// </summary>
public sealed partial class Tradeanel_Scripts
{
    /// <summary>
    /// With margins of 40 the left grid spans 40 to 740 and the right one 820 to 1520. The grids
    /// end at 150 + 620 = 770, which leaves the last 130 units for the money block or the loot
    /// buttons. A change to one of these sizes has to keep that room.
    /// </summary>
    public const float Width = 1560, Height = 900;
    public const float GridWidth = 700, GridTop = 150, GridHeight = 620;

    public static readonly Template Template = new("pfb_trading", Build);

    /// <summary>The count steps of the card's buttons, left to right.</summary>
    public static readonly int[] CountSteps = [-10, -1, 1, 10];

    private static SceneObject Build(SceneObject? parent)
    {
        var root = WorldTemplates.Hidden("TradePanel", parent);
        var panel = Modal(root, UiLayers.Trade, Width, Height);
        var p = root.AddComponent<Tradeanel_Scripts>();
        p.t_trade_label = Label(panel, "Title", 40, 22, Width - 200, 60, 40, Accent, TextAnchor.MiddleLeft);
        // The argument true brings the squad's info back after closing.
        CloseCross(panel, Width).OnClick.AddListener(() => p.Press_Close(true));
        p.t_squade_label = Label(panel, "SquadName", 40, 100, GridWidth, 40, 28, Ink, TextAnchor.MiddleLeft);
        p.SquadeRectInventory = Grid(panel, "SquadGrid", 40, GridTop, GridWidth, GridHeight);
        p.TradeRectInventory = Grid(panel, "OtherGrid", Width - 40 - GridWidth, GridTop, GridWidth, GridHeight);
        BuildTradeBlock(p, panel);
        BuildLootButtons(p, panel);
        BuildCard(p, panel);
        root.SetActive(true);
        return root;
    }

    private static void BuildTradeBlock(Tradeanel_Scripts p, SceneObject panel)
    {
        p.rct_conteiner = Box(panel, "TradeBlock", 40, GridTop + GridHeight + 20, Width - 80, 90);
        p.t_trader_relative = Label(p.rct_conteiner.Owner, "Relation", 0, 0, 660, 90, 24, Dim, TextAnchor.MiddleLeft);
        // The anchor lies at three quarters of the 1480 wide block, at 1110.
        // activate_btn_advertise later shifts the counter from there by MoneyCounterBesideAdvert.
        // Inside it the icon, amount and unit follow one another, ending at 54, 324 and 440.
        p.rct_moneycounter = Pinned(p.rct_conteiner.Owner, "Money", new Vector2(0.75f, 0.5f), Vector2.Zero, 440, 70);
        var coin = Image(p.rct_moneycounter.Owner, "Icon", 0, 8, 54, 54, Accent);
        coin.RaycastTarget = false;
        Dress(coin, ArtPaths.Hud(HudIcon.Money), 0);
        p.t_money = Label(p.rct_moneycounter.Owner, "Amount", 64, 0, 260, 70, 34, Ink, TextAnchor.MiddleRight);
        p.moneyTagLabel = Label(p.rct_moneycounter.Owner, "Unit", 334, 0, 106, 70, 26, Dim, TextAnchor.MiddleLeft);
        // Shown after a moment, left of the money, which then moves right to make room.
        p.btn_advertise = ButtonAdvertise_Script.Place(p.rct_conteiner.Owner, ButtonAdvertise_Script.AdvertType.money, 690, 10, 300, 70).Owner;
    }

    private static void BuildLootButtons(Tradeanel_Scripts p, SceneObject panel)
    {
        // Both buttons sit under the right grid: 820 to 1160 and 1180 to 1520. They share the
        // strip with the money block, which StartLoot hides before it shows them.
        float y = GridTop + GridHeight + 30;
        var take = Button(panel, "TakeAll", Width - 40 - GridWidth, y, 340, 70, 26, out p.t_takeall_label);
        take.OnClick.AddListener(p.press_get_all_items_and_close);
        p.btn_take_all = take.Owner;
        p.btn_take_all.SetActive(false);
        var destroy = Button(panel, "DestroyCache", Width - 40 - 340, y, 340, 70, 26, out p.t_destroytreasure);
        destroy.OnClick.AddListener(p.PressDestroyTreasureForced);
        p.btn_destroytreasure = destroy.Owner;
        // StartLoot shows this one for a cache; a corpse gets just the button that takes
        // everything.
        p.btn_destroytreasure.SetActive(false);
    }

    private static void BuildCard(Tradeanel_Scripts p, SceneObject panel)
    {
        const float W = 640, H = 500;
        var card = Face(Pinned(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -20), W, H).Owner.AddComponent<UiImage>()).Owner;
        p.PanelSellBuy = card;
        // Closes the card alone; the window and its pause remain.
        CloseCross(card, W).OnClick.AddListener(() => card.SetActive(false));
        p.t_sb_name = Label(card, "ItemName", 30, 24, W - 140, 56, 28, Accent, TextAnchor.MiddleLeft);
        var iconPlace = Box(card, "IconPlace", 30, 96, W - 60, 110);
        p.IcCurItem = Pinned(iconPlace.Owner, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, 60, 60).Owner.AddComponent<UiImage>();
        p.IcCurItem.PreserveAspect = true;
        p.IcCurItem.RaycastTarget = false;
        float x = 30;
        for (int i = 0; i < CountSteps.Length; i++)
        {
            // The step is copied into a variable of its own for each turn, as the click handler
            // runs long after the loop. A handler that captured i would find it at 4, past the end
            // of the array.
            int step = CountSteps[i];
            var b = Button(card, "Count" + step, x, 226, 110, 64, 26, out var caption);
            caption.Text = (step > 0 ? "+" : "") + PanelTexts.Int(step);
            b.OnClick.AddListener(() => p.press_plus(step));
            // The wider step after the second button leaves room for the count. The buttons start
            // at 30, 150, 400 and 520, and the label fills 270 to 370 in the gap.
            x += i == 1 ? 250 : 120;
        }
        p.t_current_count_buy = Label(card, "Count", 270, 226, 100, 64, 34, Ink, TextAnchor.MiddleCenter);
        p.t_sb_price = Label(card, "Price", 30, 306, W - 60, 50, 30, Ink, TextAnchor.MiddleCenter);
        // Buy spans 170 to 470 and so overlaps the two sell buttons on the same row.
        // call_tradepanel shows either Buy or the sell pair, and that choice keeps them apart.
        var buy = Button(card, "Buy", (W - 300) / 2, 380, 300, 80, 30, out p.t_sb_buy);
        buy.OnClick.AddListener(p.press_buy);
        p.btn_buy = buy.Owner;
        var sell = Button(card, "Sell", 30, 380, 280, 80, 30, out p.t_sb_sell);
        sell.OnClick.AddListener(p.press_sale);
        p.btn_sell = sell.Owner;
        var sellAll = Button(card, "SellAll", W - 30 - 280, 380, 280, 80, 30, out p.sellAllLabel);
        sellAll.OnClick.AddListener(p.pressSaleAll);
        p.buttonSellAll = sellAll.Owner;
        // The card stays hidden until call_tradepanel has filled it for a picked item.
        card.SetActive(false);
    }
}
