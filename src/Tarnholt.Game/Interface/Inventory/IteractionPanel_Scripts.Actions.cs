/*
 * Turns a press on an entry into its action and takes the panel down. press_target chooses by the
 * target's tag: trade, loot, route and exchange windows are created and set up before
 * destroy_panel removes this panel at once, while an artifact search or a lair's destruction
 * begins with close_panel. close_panel fades the panel through the Fade routine, which ends in
 * destroy_panel. Both ways out set the shared closing flag, and press_target and close_panel
 * return at once when it is set.
 */
using System.Collections;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>What a press on an entry starts, and the panel's way out.</summary>
public sealed partial class IteractionPanel_Scripts
{
    public static readonly (int First, int Last) Detectors = ItemIds.Detectors;

    public void press_target(SceneObject target)
    {
        if (closing) return;
        var squad = MySquade ? MySquade!.GetComponent<Squade_Scripts>() : null;
        if (squad is null)
        {
            manager.showPanelMessage(PanelTexts.Line(CommonLine.SquadGone));
            return;
        }
        switch (target.Tag)
        {
            case Trader_Scripts.TraderTag:
            case corpseLootController.CorpseTag:
            case Manager.TreasureTag:
                // A cache cannot be looted while the squad searches an anomaly beside it.
                if (target.CompareTag(Manager.TreasureTag) && squad.currentArtfindingProcess) return;
                // Both sides must be assigned before r_Srtart, which reads them to title the
                // window and fill its grids. The flag it takes is true for loot, so a corpse or
                // cache opens without prices. If the window cannot be made, this panel stays open.
                var trade = manager.PrefabsCollection.pfb_trading?.Instantiate()?.GetComponent<Tradeanel_Scripts>();
                if (trade is null) return;
                trade.SquadeInventory = squad.Owner;
                trade.TradeInventory = target;
                trade.r_Srtart(!target.CompareTag(Trader_Scripts.TraderTag));
                destroy_panel();
                break;
            case Way_Scripts.WayTag:
                var way = target.GetComponent<Way_Scripts>();
                var route = Resources.Instantiate(Way_Scripts.RoutePanelPath)?.GetComponent<WayPanel_Scripts>();
                if (way is null || route is null) return;
                route.Activate(way.NextlocalSpawnPosition, target.Position2, way.IdNextLocal);
                destroy_panel();
                break;
            case Anomalies_Scripts.AnomalyTag:
                close_panel();
                int detector = BestDetector(squad);
                if (detector >= 0) manager.UseDetectorArtifact(squad.Owner, detector);
                else manager.showShortMessage(PanelTexts.Line(CommonLine.NoDetector), squad.SquadeName);
                break;
            case Squade_Scripts.SquadTag:
                var exchange = manager.PrefabsCollection.pfb_exchange_panel?.Instantiate()?.GetComponent<exchange_panel_scripts>();
                if (exchange is null) return;
                exchange.ActivateExchange(squad.Owner, target);
                destroy_panel();
                break;
            case LairTag:
                close_panel();
                manager.DestroyMutantSpanpoint(target, squad.Owner);
                break;
        }
    }

    /// <summary>The highest detector id the squad carries, or -1 for none.</summary>
    public static int BestDetector(Squade_Scripts squad)
    {
        // -1 lies below the zero that press_target tests for, so a squad without a detector gets
        // the short message instead of a search.
        int best = -1;
        foreach (var stack in squad.Inventory.Items) if (ItemIds.In(Detectors, stack.Id) && stack.Id > best) best = stack.Id;
        return best;
    }

    /// <summary>
    /// The pause is released before the fade starts, so the game already runs while the panel
    /// disappears. The buttons are disabled so that they take no presses meanwhile.
    /// </summary>
    public void close_panel()
    {
        if (closing) return;
        closing = true;
        face.Interactable = false;
        foreach (var b in ArrayNPC_Button) b.GetComponent<IteractionNpc_Scripts>()!.button.Interactable = false;
        manager.Unpause(this);
        if (MySquade) manager.GameUI?.GetComponent<ui_script>()?.show_mysquade_info(MySquade!);
        SoundManager.instance?.PlayTap();
        StartRoutine(Fade());
    }

    private IEnumerator Fade()
    {
        // Measured in real time, so the length of the fade does not depend on game time: 0.05 s
        // into the 0.2 s the alpha is 0.75.
        float start = GameTime.RealTime;
        while (GameTime.RealTime - start < CloseSeconds)
        {
            face.Alpha = 1 - (GameTime.RealTime - start) / CloseSeconds;
            yield return null;
        }
        destroy_panel();
    }

    /// <summary>Removes the panel at once; whoever opened a window from it holds the pause by then.</summary>
    public void destroy_panel()
    {
        // Set here as well because press_target comes straight to this method without close_panel.
        // After a fade, Unpause is called a second time for the same panel.
        closing = true;
        Owner.SetActive(false);
        manager.Unpause(this);
        Destroy(Owner);
    }
}
