/*
 * Runs the settings side of the window, which takes the card's place and edits the squad and the
 * chosen warrior directly. Rank-up and dismissal each take two steps: a Press method asks in a
 * message box, and its accept button calls the Confirm method, which checks the state again
 * because it may have changed meanwhile. After a change the shared redraw methods bring portraits,
 * figures and settings back in line.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The warrior card's settings side: names, the rank-up for money and the dismissal.</summary>
public sealed partial class Inventory_Scripts
{
    /// <summary>
    /// Soldiers rise through ranks 0 to 3. Ranks from 4 up are commanders, which the same &gt;=
    /// test also bars from promotion.
    /// </summary>
    public const int TopSoldierRank = 3;
    public const int FirstCommanderRank = 4;

    public void PressWarriorSetting()
    {
        if (warriorInfo.ActiveSelf)
        {
            warriorSetting.SetActive(true);
            warriorInfo.SetActive(false);
            // Refreshed on opening, since another warrior may have been chosen while the card was
            // showing.
            UpdateWarriorInfoPanel();
        }
        else
        {
            warriorInfo.SetActive(true);
            warriorSetting.SetActive(false);
        }
        SoundManager.instance?.PlayTap();
    }

    public void PressCloseWarriorSetting()
    {
        warriorInfo.SetActive(true);
        warriorSetting.SetActive(false);
    }

    public void UpdateWarriorInfoPanel()
    {
        var squad = Squad;
        var w = Selected;
        if (squad is null || w is null) return;
        inputChangeSquadeName.SetTextWithoutNotify(squad.SquadeName);
        inputChangeWarriorName.SetTextWithoutNotify(w.NameWarrior);
        labelWarUpgradePrice.Text = "";
        var types = manager.ActorGroup.ArrayWarrior;
        int line;
        // The top rank is ruled out first because the later branches read the entry at IdRank + 1.
        // For a warrior of rank 1 the squad group's level is compared with the neded_level of
        // entry 2.
        if (w.IdRank >= TopSoldierRank)
        {
            line = CommonLine.RankUpNoFurther;
        }
        else if (manager.ActorGroup.LevelGroup < types[w.IdRank + 1].neded_level)
        {
            line = CommonLine.RankUpLevelTooLow;
        }
        else
        {
            line = CommonLine.RankUpPossible;
            iconCurrentRank.SpritePath = types[w.IdRank].WarriorIcon;
            iconNextRank.SpritePath = types[w.IdRank + 1].WarriorIcon;
            labelWarUpgradePrice.Text = PanelTexts.Int(RankUpPrice(w)) + " " + PanelTexts.MoneyTag;
        }
        bool possible = line == CommonLine.RankUpPossible;
        buttonDoUpWarrior.Interactable = possible;
        // Without a possible rank-up both pictures are blanked, or they would still show the ranks
        // of the warrior viewed before.
        if (!possible) iconCurrentRank.SpritePath = iconNextRank.SpritePath = spriteWarriorNull;
        labelAboutRank.Text = PanelTexts.Upper(line);
    }

    /// <summary>
    /// Half the next rank's full price, rounded down: 75 gives 37. Callers must exclude the top
    /// rank first, because the next entry is read unchecked.
    /// </summary>
    private int RankUpPrice(Warrior_Scripts w) => manager.ActorGroup.ArrayWarrior[w.IdRank + 1].PriceWarrior / 2;

    public void PressDoUpgrade()
    {
        var w = Selected;
        if (w is null || w.IdRank >= TopSoldierRank) return;
        int price = RankUpPrice(w);
        if (manager.ActorGroup.money < price)
        {
            manager.showPanelMessage(PanelTexts.Line(CommonLine.NotEnoughMoney));
            return;
        }
        var box = manager.showPanelMessageAsk(WorldTexts.Format(CommonLine.RankUpQuestion, price), CommonLine.Accept);
        // The lambda holds on to the quoted price, so the sum charged on acceptance is the one the
        // question named.
        box?.GetComponent<messagePanel>()?.btn_accept?.OnClick.AddListener(() => ConfirmUpgrade(price));
    }

    public void ConfirmUpgrade(int price)
    {
        var squad = Squad;
        var w = Selected;
        if (squad is null || w is null || w.IdRank >= TopSoldierRank) return;
        // The box may have waited while money went elsewhere; a rank is never given on credit.
        if (manager.ActorGroup.money < price) return;
        manager.AddMoney(-price);
        // The rank goes up before anything is redrawn, because the new portrait is looked up by it
        // and the settings panel works out the next offer from it.
        w.IdRank++;
        w.IconNPC = manager.ActorGroup.ArrayWarrior[w.IdRank].WarriorIcon;
        w.Refresh_Weapon();
        squad.UpdateShortcut();
        update_icons();
        update_current_warrior_equip();
        UpdateWarriorInfoPanel();
    }

    public void OnInputNameChanged(string typed)
    {
        var squad = Squad;
        if (squad is null) return;
        // The cleaned name goes to the squad and the title, while the input field keeps the text
        // as typed.
        squad.SquadeName = TypedName.Clean(typed);
        t_invent_title.Text = squad.SquadeName.ToUpperInvariant();
    }

    public void OnInputWarriorNameChanged(string typed)
    {
        var w = Selected;
        if (w is null) return;
        w.NameWarrior = TypedName.Clean(typed);
        t_warrior_name.Text = w.NameWarrior.ToUpperInvariant();
    }

    public void PressDeleteCurrentWarrior()
    {
        if (!squade) return;
        var box = manager.showPanelMessageAsk(PanelTexts.Line(CommonLine.Dismiss) + " ?", CommonLine.Accept);
        box?.GetComponent<messagePanel>()?.btn_accept?.OnClick.AddListener(ConfirmDeleteWarrior);
        SoundManager.instance?.PlayTap();
    }

    public void ConfirmDeleteWarrior()
    {
        var squad = Squad;
        if (squad is null || current_warrior == NoSlot || squad.PresentWarrior(current_warrior) is not { } w) return;
        int count = 0;
        // Counted while the warrior is still in his slot, so a count of 1 means that the squad is
        // about to become empty.
        for (int i = 0; i < Squade_Scripts.SlotCount; i++) if (squad.PresentWarrior(i) is not null) count++;
        int rank = w.IdRank;
        w.Owner.SetActive(false);
        // The slot is emptied before the squad's health is updated, so the dismissed warrior is no
        // longer found there.
        squad.Warriors[current_warrior] = null;
        Destroy(w.Owner);
        squad.UpdateAllSquadeHealth(0);
        manager.AddCurrentWarriorCount(1);
        // Clearing the selection makes update_warriors, called at the end, choose the first
        // warrior left.
        current_warrior = NoSlot;
        currentActiveWarrior = null;
        // Commander states are indexed from the first commander rank: rank 4 clears entry 0, rank
        // 5 entry 1.
        if (rank >= FirstCommanderRank) manager.ActorGroup.ArrayCommanderState[rank - FirstCommanderRank] = 0;
        if (count == 1)
        {
            squad.Owner.SetActive(false);
            squad.DestroySquade();
            // With the squad gone the window closes itself here, without the closing sound or the
            // squad panel. Setting closed makes a later Press_Close_Invent return at once, so the
            // pause is not released twice.
            closed = true;
            manager.Unpause(this);
            manager.hide_popup_panel();
            Destroy(Owner);
            return;
        }
        Tools_Script.UpdateCommanderPictogramm(squade!);
        squad.UpdateShortcut();
        PressCloseWarriorSetting();
        update_warriors();
    }
}
