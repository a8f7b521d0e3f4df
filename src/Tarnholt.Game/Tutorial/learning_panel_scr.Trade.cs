/*
 * Leads the squad to a trader, through the interaction panel and the trade window, and on to the
 * closing lines and the exit to the menu. Steps up to press_47_traderexit move on by Next, a
 * pointer or a poll, as in the first chapter; the closing steps pass the skip gate themselves and
 * return early when a press only completed a line. Trader, IteractionSquade and PanelTrade carry
 * the opened objects from step to step. If the squad or the trader is missing, the chain jumps
 * ahead to p48_traderitems.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tutorial;

/// <summary>The last chapter: the trader, the interaction panel, the trade window and the closing lines.</summary>
public sealed partial class learning_panel_scr
{
    public const int TutorialTrader = 3;
    public const float TraderCheckSeconds = 2f;
    /// <summary>
    /// Largest distance, exclusive, between the squad's first warrior and map point 0 at which
    /// panel_39_trtask moves on.
    /// </summary>
    public const float TraderReach = 0.5f;
    public static readonly Vector3 TraderPlace = new(2f, -5.4f, 0);
    /// <summary>
    /// A local offset from the tutorial's own object, since Triangles sets LocalPosition;
    /// p50_artfinding aims the camera one unit below it.
    /// </summary>
    public static readonly Vector3 AnomalyMark = new(1.7f, 4.6f, 0);

    private void panel_37_trader() => KeptLine(37, panel_38_tradersee);

    private void panel_38_tradersee()
    {
        BeginLine(38, 38);
        OnNext(panel_39_trtask);
        ClearTempObjects();
        // A scene without a trader template lends the trader its set-up hid.
        Trader = manager.PrefabsCollection.pfb_npc_trader?.Instantiate(manager.get_container_traders)
            ?? manager.get_container_traders?.Children.FirstOrDefault(t => t.GetComponent<Trader_Scripts>() is not null);
        // With neither a template nor a hidden trader the step still shows its line, and
        // press_44_trade later takes the way without a trade.
        if (Trader is not null)
        {
            Trader.LocalScale = Vector3.One;
            Trader.Position = TraderPlace;
            // Needed for a lent trader, which set-up had switched off.
            Trader.SetActive(true);
            if (Trader.GetComponent<Trader_Scripts>() is { } t) t.id_npc = TutorialTrader;
            LookAt(TraderPlace.X, TraderPlace.Y);
            Triangles(Trader);
        }
        play_voice(38);
    }

    private void panel_39_trtask()
    {
        BeginSilent(39);
        Panel(false);
        ClearTempObjects();
        // Both blockers go, so the player can walk the squad there; panel_40_selsq restores them.
        Blockers(ui: false, map: false);
        create_task(39);
        // Tested every two real seconds. A squad without warriors fails the test and the poll goes
        // on; a distance of 0.4 passes, 0.5 does not.
        if (my_squade)
            StartRoutine(Poll(TraderCheckSeconds, realTime: true, () => FirstWarrior(my_squade) is { } w &&
                Vector2.Distance(w.Position2, manager.ArrayLocals[0].Position2) < TraderReach, panel_40_selsq));
        StopVoice();
    }

    private void panel_40_selsq()
    {
        BeginLine(40, 40);
        Panel(true);
        NextHidden();
        ClearTempObjects();
        Blockers(ui: true, map: true);
        PointerOn(Shortcut, panel_41_pressin);
        // Closes the squad panel, which panel_41_pressin opens again once the pointer on the
        // shortcut is pressed.
        Hud.hide_mysquade();
        Hud.hide_all();
        play_voice(40);
    }

    private void panel_41_pressin()
    {
        BeginLine(41, 41);
        Place(1, -25, -10, PanelW, 50);
        Panel(true);
        NextHidden();
        ClearTempObjects();
        PointerOn(Hud.buttonAction, press_42_iteraction);
        ShowSquadPanel();
        play_voice(41);
    }

    private void press_42_iteraction()
    {
        BeginLine(42, 42);
        Place(3, -15, 15, 445, 55);
        Panel(false);
        Panel(true);
        ClearTempObjects();
        // Without the squad there is nobody to trade for: the chapter goes on to its closing lines.
        if (!my_squade)
        {
            OnNext(p48_traderitems);
            play_voice(42);
            return;
        }
        // Reached only with a squad, so each path adds exactly one Next action.
        OnNext(press_43_iteraction);
        IteractionSquade = manager.PrefabsCollection.pfb_iteraction?.Instantiate();
        IteractionSquade?.GetComponent<IteractionPanel_Scripts>()?.activate(my_squade!);
        Hud.hide_all();
        Hud.hide_mysquade();
        play_voice(42);
    }

    private void press_43_iteraction()
    {
        BeginLine(43, 43);
        Size(PanelW, 32);
        Panel(true);
        NextHidden();
        ClearTempObjects();
        // The entry is looked up once, now: it must be active and have Trader as its informer,
        // otherwise the pointer lies on the panel's face.
        PointerOn(TraderEntry, press_44_trade);
        play_voice(43);
    }

    private Tradeanel_Scripts? Trade => PanelTrade ? PanelTrade!.GetComponent<Tradeanel_Scripts>() : null;

    /// <summary>The interaction panel's entry for the trader; the panel's face when the list has none.</summary>
    private SceneObject? TraderEntry => IteractionSquade && IteractionSquade!.GetComponent<IteractionPanel_Scripts>() is { } panel
        ? panel.ArrayNPC_Button.FirstOrDefault(b => b.GetComponent<IteractionNpc_Scripts>()?.informer == Trader && b.ActiveSelf) ?? panel.PanelMy.Parent
        : null;

    private void press_44_trade()
    {
        BeginLine(44, 44);
        Place(4, 0, 0, 400, 75);
        Panel(true);
        ClearTempObjects();
        // A trade needs both sides. Without one, the interaction panel is closed and Next leads
        // straight to the closing lines.
        if (!my_squade || !Trader)
        {
            OnNext(p48_traderitems);
            if (IteractionSquade) Destroy(IteractionSquade);
            play_voice(44);
            return;
        }
        OnNext(press_45_traderleft);
        PanelTrade = manager.PrefabsCollection.pfb_trading?.Instantiate();
        if (PanelTrade?.GetComponent<Tradeanel_Scripts>() is { } trade)
        {
            // Both inventories and the cleared button are set before r_Srtart, so the window
            // starts with its two sides known.
            trade.SquadeInventory = my_squade;
            trade.TradeInventory = Trader;
            trade.btn_advertise = null;
            trade.r_Srtart(false);
        }
        if (IteractionSquade) Destroy(IteractionSquade);
        play_voice(44);
    }

    private void press_45_traderleft()
    {
        BeginLine(45, 45);
        // Centred preset, moved 75 to the right and narrowed to 275, beside the frame;
        // press_46_traderright mirrors it with -75.
        Place(4, 75, 0, 275, 75);
        OnNext(press_46_traderright);
        ClearTempObjects();
        // The frame is one lasting object that is only given new targets, so the next step moves
        // it without hiding it.
        FrameOn(Trade?.SquadeRectInventory.Owner.Parent);
        play_voice(45);
    }

    private void press_46_traderright()
    {
        BeginLine(46, 46);
        Place(4, -75, 0, 275, 75);
        OnNext(press_47_traderexit);
        ClearTempObjects();
        FrameOn(Trade?.TradeRectInventory.Owner.Parent);
        play_voice(46);
    }

    private void press_47_traderexit()
    {
        BeginLine(47, 47);
        Place(4, 0, 0, 300, 75);
        NextHidden();
        ClearTempObjects();
        // The frame is not in the mark list, so ClearTempObjects leaves it standing and it has to
        // be switched off here.
        squade_area.Owner.SetActive(false);
        // Without a trade window the pointer is given no widget to follow.
        PointerOn(PanelTrade ? PanelTrade!.Find(PanelCross) : null, p48_traderitems);
        play_voice(47);
        btn_voice.SetActive(false);
    }

    /// <summary>The closing steps open with the skip gate themselves: a press on a line still typing only completes it.</summary>
    private void p48_traderitems()
    {
        if (skip()) return;
        BeginLine(48, 48);
        Place(PanelPreset, PanelX, PanelY, PanelW, 60);
        Panel(true);
        OnNextDirect(p49_howmoney);
        ClearTempObjects();
        // Repeated from press_47_traderexit, because press_42_iteraction and press_44_trade can
        // come here without passing through it.
        squade_area.Owner.SetActive(false);
        btn_voice.SetActive(false);
        if (PanelTrade && PanelTrade!.GetComponent<Tradeanel_Scripts>() is { } trade) trade.Press_Close(false);
        StopVoice();
        asources_main.Clip = null;
    }

    private void p49_howmoney() => ClosingLine(49, p50_artfinding);

    private void p50_artfinding()
    {
        // False means the press only completed the line before, so marks and camera must wait for
        // the next press.
        if (!ClosingLine(50, p51_tradeeffect)) return;
        Triangles(Owner, manager.cl_Neutral, AnomalyMark);
        Zoom(2.3f);
        LookAt(1.7f, 3.6f);
    }

    private void p51_tradeeffect()
    {
        if (!ClosingLine(51, LearningDone)) return;
        // Undoes the close view of p50_artfinding.
        Zoom(4);
        LookAt(0, 0);
    }

    private void LearningDone()
    {
        if (skip()) return;
        play_voice(48);
        BeginLine(52, 52);
        Place(PanelPreset, PanelX, PanelY, PanelW, 50);
        Panel(true);
        // Exit is wired without a gate, so a press ends the tutorial even while the last line is
        // still typing.
        btn_next.OnClick.AddListener(Exit);
        btn_next.Owner.SetActive(true);
        ClearTempObjects();
        squade_area.Owner.SetActive(false);
    }

    /// <summary>
    /// Returns true only when the step really began; callers add their own marks and camera moves
    /// after that.
    /// </summary>
    private bool ClosingLine(int step, Action next)
    {
        if (skip()) return false;
        BeginLine(step, step);
        Place(PanelPreset, PanelX, PanelY, PanelW, 65);
        Panel(true);
        OnNextDirect(next);
        ClearTempObjects();
        squade_area.Owner.SetActive(false);
        return true;
    }

    /// <summary>A Next action that calls the next step as it is; that step passes the gate itself.</summary>
    private void OnNextDirect(Action next)
    {
        btn_next.OnClick.AddListener(next);
        btn_next.Owner.SetActive(true);
    }
}
