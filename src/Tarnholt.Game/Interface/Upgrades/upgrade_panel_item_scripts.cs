/*
 * Tracks the level of one upgrade and buys the next one. What is stored is the value in the
 * controller's upgrade array; update_level finds that value in the level table to get the level,
 * light the marks and colour the label. Start makes the marks before it calls update_level. A
 * click only asks the page to show this upgrade; the page calls increaseLevel once its question is
 * accepted.
 */
#pragma warning disable CS8981 // valueclass keeps the name the level tables are known by
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// One upgrade of the player's group: its name, its row of level marks and the level table it buys from.
/// Entry 0 of the table is the starting level; every later entry is a level that can be bought.
/// </summary>
public sealed class upgrade_panel_item_scripts : Component, IPointerClickHandler
{
    public sealed class valueclass(int value, int price)
    {
        public int value = value;
        public int price = price;
    }

    public static readonly Color Affordable = new(0.79f, 1f, 0.79f);
    public static readonly Color TooDear = new(1f, 0.79f, 0.79f);

    // Set once by the layout builder.
    public UiText t_label = null!;
    public int id_upgrd, id_name, id_descript;
    public valueclass[] array_values = [];
    public SceneObject pfb_levelcheck = null!;
    public upgrade_panel_scripts main_panel = null!;
    public string descript = "";

    private int curr_value;
    private int curr_level;

    public int CurrentLevel => curr_level;
    public int HighestLevel => array_values.Length - 1;
    /// <summary>
    /// Entry 0 is the starting level, so the next price stands at curr_level + 1: the loot table at
    /// level 1 gives 10. At the highest level the result is 0.
    /// </summary>
    public int NextPrice => curr_level < HighestLevel ? array_values[curr_level + 1].price : 0;

    protected override void Start()
    {
        var marks = pfb_levelcheck.Parent!;
        foreach (var child in marks.Children.ToArray())
        {
            // The hidden template must survive, as the new marks are copied from it.
            if (child == pfb_levelcheck || !child.ActiveSelf) continue;
            child.SetActive(false);
            Destroy(child);
        }
        for (int i = 1; i < array_values.Length; i++)
        {
            var mark = Template.Copy(pfb_levelcheck, marks);
            mark.LocalScale = System.Numerics.Vector3.One;
            mark.SetActive(true);
        }
        update_level();
    }

    public void OnPointerClick(PointerEventData data) => main_panel.show_info(id_upgrd, Owner);

    public void ForceUpdateLevel() => update_level();

    public void update_level()
    {
        var m = Manager.instance!;
        curr_value = m.Upgrades.array_values[id_upgrd];
        int filled = 0;
        for (int k = 1; k < array_values.Length; k++)
        {
            // Levels are matched by value: 10 in the loot table stops at entry 2, so two marks are
            // lit.
            if (array_values[k].value != curr_value) continue;
            curr_level = filled = k;
            break;
        }
        int i = 0;
        foreach (var mark in pfb_levelcheck.Parent!.GetComponentsInChildren<UpgradeLevelMark>())
        {
            // Skipping the template and inactive marks lets ++i number the visible marks from 1.
            if (mark.Owner == pfb_levelcheck || !mark.Owner.ActiveSelf) continue;
            mark.filled.SetActive(++i <= filled);
        }
        // At the highest level nothing is left to pay for, so the label keeps the affordable
        // colour.
        t_label.Color = curr_level < HighestLevel && m.upgradePointsCount < NextPrice ? TooDear : Affordable;
    }

    /// <summary>Buys the next level with the group's upgrade points; false, with a message, when it cannot.</summary>
    public bool increaseLevel()
    {
        var m = Manager.instance!;
        if (curr_level >= HighestLevel)
        {
            m.showPanelMessage(WorldTexts.Line(Data.CommonLine.HighestReached));
            return false;
        }
        int price = NextPrice;
        if (m.upgradePointsCount < price)
        {
            m.showPanelMessage(WorldTexts.Line(Data.CommonLine.NotEnoughUpgradePoints));
            return false;
        }
        m.upgradePointsCount -= price;
        curr_level++;
        // The table's value is stored, not the level number: the second loot level writes 10,
        // which update_level later turns back into level 2.
        m.Upgrades.array_values[id_upgrd] = array_values[curr_level].value;
        return true;
    }
}
