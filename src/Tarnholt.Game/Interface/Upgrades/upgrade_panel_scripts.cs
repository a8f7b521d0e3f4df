/*
 * Runs the upgrades page from text loading to purchase. A press on a row arrives in show_info, the
 * card's button in do_upgrade, and an accepted question in up, which lets the row buy its level
 * and then refreshes the card, the points counter and the rows. These steps share
 * selected_upgrade_item, which show_info resets to NoSelection when it closes the card. Buying
 * needs the scene controller; without it Controller throws.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The upgrades page of the terminal's information panel: nine upgrades with their levels, a card under the
/// pressed one with its description and price, and the purchase behind a question.
/// </summary>
public sealed partial class upgrade_panel_scripts : Component
{
    public const int NoSelection = 999;
    public const int RecruitingPlacesPerLevel = 4;
    public const string MissingTextError = "[<color=red>ERROR</color>]: Text file isnt exist!";

    // Set once by the layout builder.
    public SceneObject info_panel = null!;
    public upgrade_panel_item_scripts[] all_upgrades = [];
    public UiText t_info_descript = null!;
    public UiText t_info_btn_open = null!;
    public UiButton btn_doupgrade = null!;

    public int selected_upgrade_item = NoSelection;
    private SceneObject? main_panel;

    private static Manager Controller => Manager.instance ?? throw new InvalidOperationException("The upgrades page needs the scene controller.");

    protected override void Start()
    {
        // The information panel is looked for two levels above the page; when it is not there, up
        // skips the points counter.
        main_panel = Owner.Parent?.Parent;
        var lines = TextManager.instance?.LoadBlock("upgrades") ?? [];
        if (lines.Length == 0)
        {
            Log.Error(MissingTextError);
            return;
        }
        foreach (var item in all_upgrades)
        {
            // Both indexes are checked on their own, so a short text block can still supply names
            // when the descriptions are missing.
            if (item.id_name < lines.Length) item.t_label.Text = lines[item.id_name].ToUpperInvariant();
            if (item.id_descript < lines.Length) item.descript = lines[item.id_descript];
        }
    }

    public void show_info(int id, SceneObject item)
    {
        // A second press on the row whose card is open closes the card.
        if (info_panel.ActiveSelf && selected_upgrade_item == id)
        {
            info_panel.SetActive(false);
            selected_upgrade_item = NoSelection;
            info_panel.SetAsLastSibling();
            return;
        }
        info_panel.SetActive(false);
        // The card goes to the end first so that it no longer shifts the rows' indexes. With the
        // card under row 0, row 4 stands at index 5; after the move it is at 4 and the card goes
        // to 5. Without it the card would land one row too low.
        info_panel.SetAsLastSibling();
        selected_upgrade_item = id;
        info_panel.SetSiblingIndex(item.GetSiblingIndex() + 1);
        info_panel.SetActive(true);
        update_info();
        SoundManager.instance?.PlayTap();
    }

    private upgrade_panel_item_scripts Selected => all_upgrades[selected_upgrade_item];

    public void update_info()
    {
        // The card may have been closed before up calls this, and Selected would then index the
        // array with 999.
        if (selected_upgrade_item == NoSelection) return;
        var item = Selected;
        t_info_descript.Text = LineBreaks(item.descript);
        if (item.CurrentLevel >= item.HighestLevel)
        {
            t_info_btn_open.Text = WorldTexts.Upper(CommonLine.HighestReached);
            btn_doupgrade.Interactable = false;
            return;
        }
        t_info_btn_open.Text = WorldTexts.Format(CommonLine.UpgradePrice, item.NextPrice).ToUpperInvariant();
        btn_doupgrade.Interactable = true;
    }

    /// <summary>Descriptions mark their line breaks with {0} to {3}.</summary>
    public static string LineBreaks(string text)
    {
        // Plain replacement leaves other braces alone: in "a{0}b{4}" only {0} becomes a line
        // break.
        for (int i = 0; i < 4; i++) text = text.Replace("{" + i + "}", "\n", StringComparison.Ordinal);
        return text;
    }

    public void do_upgrade()
    {
        if (selected_upgrade_item == NoSelection) return;
        var m = Controller;
        var item = Selected;
        // At the highest level NextPrice is 0 and this test passes; there update_info disables the
        // button and increaseLevel refuses.
        if (m.upgradePointsCount < item.NextPrice)
        {
            m.showPanelMessage(WorldTexts.Line(CommonLine.NotEnoughUpgradePoints));
            return;
        }
        // The question names one upgrade: accepting buys that one, whatever is selected by then.
        int asked = selected_upgrade_item;
        var box = m.showPanelMessageAsk(WorldTexts.Format(CommonLine.UpgradePrice, item.NextPrice) + "?", CommonLine.Accept);
        box?.GetComponent<messagePanel>()?.btn_accept.OnClick.AddListener(() => up(asked));
    }

    public void up(int index)
    {
        var m = Controller;
        // increaseLevel checks level and points again, as both can change while the question is
        // open.
        bool bought = all_upgrades[index].increaseLevel();
        if (index == UpgradeLevels.Recruiting && bought)
        {
            // The recruiting table stores only the level number, so the places are added here:
            // three levels bring 3 * 4 = 12.
            m.CountWarriors += RecruitingPlacesPerLevel;
            m.MaxCountWarrior += RecruitingPlacesPerLevel;
        }
        if (index == UpgradeLevels.LootSlot) m.UpdateLootChance();
        update_info();
        main_panel?.GetComponent<InformationPanel_Script>()?.UpdateCountPoints();
        // The points spent can make other upgrades too dear, so all rows are recoloured.
        foreach (var u in all_upgrades) u.update_level();
    }
}
