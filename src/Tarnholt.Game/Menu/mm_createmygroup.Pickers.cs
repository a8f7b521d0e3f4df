using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>The five pickers: a grid of pictures, one press chooses and closes.</summary>
public sealed partial class mm_createmygroup
{
    /// <summary>Cells one weapon or armour picker can hold.</summary>
    public const int PickerCells = 50;

    /// <summary>
    /// Cell sizes and insets below are small-screen units; the picker draws them this many times
    /// larger so that a picture reads on the 1920 x 1080 canvas.
    /// </summary>
    public const float PickerDrawScale = 2f;

    public static readonly Vector2 WeaponCell = new(73, 34), ArmourCell = new(47, 55), PortraitCell = new(57, 40), FlagCell = new(57, 26);

    public int current_warrior_id;
    public bool now_chage_weapon;
    public readonly int[] WeaponIds = new int[PickerCells];
    public readonly int[] ArmoreIds = new int[PickerCells];

    private readonly List<SceneObject> shownCells = [];

    /// <summary>The cells of the open picker, in their order.</summary>
    public IReadOnlyList<SceneObject> PickerCellsShown => shownCells;

    public void press_change_weapon_warrior(int type)
    {
        current_warrior_id = type;
        var offered = Affordable(awailieble_weapon_list, Weapon_Max_Prices[type], WeaponIds);
        OpenPicker(CommonLine.PickWeapon, WeaponCell, true, offered.Select(ItemIcon), 5, 5, press_to_item, n => Describe(WeaponIds[n]));
        MarkCurrent(offered, mygroupclass.warriors_weapon[type]);
    }

    public void press_change_armore_warrior(int type)
    {
        current_warrior_id = type;
        var offered = Affordable(awailieble_armore_list, Armore_Max_Prices[type], ArmoreIds);
        OpenPicker(CommonLine.PickArmour, ArmourCell, false, offered.Select(ItemIcon), 0, 10, press_to_item, n => Describe(ArmoreIds[n]));
        MarkCurrent(offered, mygroupclass.warriors_armores[type]);
    }

    public void press_change_portret_warrior(int type)
    {
        current_warrior_id = type;
        OpenPicker(CommonLine.PickPortrait, PortraitCell, false, PanelSelect_Icons.ArrayIconsWarrior, 0, 0, press_to_new_portret);
    }

    public void press_change_flag() =>
        OpenPicker(CommonLine.PickFlag, FlagCell, false, PanelSelect_Icons.ArrayIconGroups, 0, 0, press_to_new_flag);

    public void PressChangeLeaderPortrait() =>
        OpenPicker(CommonLine.PickLeaderPortrait, PortraitCell, false, PanelSelect_Icons.ArrayIconsWarrior, 0, 0, press_to_new_portrait);

    public void press_to_item(int cell)
    {
        int type = current_warrior_id;
        if (now_chage_weapon)
        {
            mygroupclass.warriors_weapon[type] = WeaponIds[cell];
            ShowWeapon(type, WeaponIds[cell]);
        }
        else
        {
            mygroupclass.warriors_armores[type] = ArmoreIds[cell];
            ShowArmour(type, ArmoreIds[cell]);
        }
        PanelchangeEquip.SetActive(false);
    }

    public void press_to_new_portret(int portrait)
    {
        mygroupclass.warriors_icons[current_warrior_id] = portrait;
        MenuArt.Picture(WarriorIcons[current_warrior_id], PanelSelect_Icons.Portrait(portrait));
        PanelchangeEquip.SetActive(false);
    }

    public void press_to_new_flag(int flag)
    {
        mygroupclass.id_flag = flag;
        MenuArt.Picture(Ic_Groups, PanelSelect_Icons.Flag(flag));
        PanelchangeEquip.SetActive(false);
    }

    public void press_to_new_portrait(int portrait)
    {
        mygroupclass.leaderFlagId = portrait;
        MenuArt.Picture(leaderPortraint, PanelSelect_Icons.Portrait(portrait));
        PanelchangeEquip.SetActive(false);
    }

    /// <summary>A picker that offers nothing still has to let the player out.</summary>
    public void PressClosePicker() => PanelchangeEquip.SetActive(false);

    /// <summary>Back closes the open picker as its own button does; false when none is open.</summary>
    public bool ClosePickerOnBack()
    {
        if (!PanelchangeEquip.ActiveInHierarchy) return false;
        PressClosePicker();
        return true;
    }

    /// <summary>The offered items the type may carry, in offer order; each id goes to the cell number it is shown at.</summary>
    private List<int> Affordable(int[] offer, int maxPrice, int[] cellIds)
    {
        var shown = new List<int>();
        foreach (int id in offer)
        {
            if (items_collection.Get<IItem>(id) is not { } item || item.price > maxPrice) continue;
            cellIds[shown.Count] = id;
            shown.Add(id);
        }
        return shown;
    }

    private string ItemIcon(int id) => items_collection.Get<IItem>(id)?.icon ?? "";

    private string ItemName(int id) => id >= 0 && id < itemNames.Length ? itemNames[id] : items_collection.Get<IItem>(id)?.mname ?? "";

    /// <summary>Pictures alone hide what a choice costs: the hovered item's name and list price.</summary>
    private string Describe(int id) =>
        ItemName(id) + " — " + UiFormat.Number(items_collection.Get<IItem>(id)?.price ?? 0) + " " + TextManager.instance!.GetMoneyTag;

    private void ShowWeapon(int type, int id)
    {
        MenuArt.Picture(WarWeapIcons[type], ItemIcon(id));
        WarWeapNames[type].Text = ItemName(id);
    }

    private void ShowArmour(int type, int id)
    {
        MenuArt.Picture(ArmWeapIcons[type], ItemIcon(id));
        ArmWeapNames[type].Text = ItemName(id);
    }

    /// <summary>The picture sits <paramref name="sides"/> in from the cell's left and right and <paramref name="ends"/> from its top and bottom, in small-screen units.</summary>
    private void OpenPicker(int titleLine, Vector2 cell, bool weapon, IEnumerable<string> pictures, float sides, float ends, Action<int> handler,
        Func<int, string>? describe = null)
    {
        t_picker_hover.Text = "";
        t_selectpanel_title.Text = WorldTexts.Upper(titleLine);
        now_chage_weapon = weapon;
        dpd_grid.CellSize = cell * PickerDrawScale;
        cur_selecter.Owner.SetParent(PanelchangeEquip, false);
        cur_selecter.Owner.SetActive(false);
        var holder = pfb_item_list.Parent!;
        foreach (var old in shownCells) DestroyImmediate(old);
        shownCells.Clear();
        foreach (var picture in pictures)
        {
            int number = shownCells.Count;
            var made = Template.Copy(pfb_item_list, holder);
            made.Name = "Cell " + number;
            made.LocalScale = Vector3.One;
            made.LocalPosition = Vector3.Zero;
            var image = made.Require<UiImage>(CellPicture);
            MenuArt.Picture(image, picture);
            image.Rect.Stretch(sides * PickerDrawScale, ends * PickerDrawScale, sides * PickerDrawScale, ends * PickerDrawScale);
            made.GetComponent<UiButton>()!.OnClick.AddListener(() => handler(number));
            if (describe is not null)
            {
                var pointer = made.GetComponent<UiPointerEvents>()!;
                pointer.OnEnter.AddListener(_ => t_picker_hover.Text = describe(number));
                pointer.OnExit.AddListener(_ => t_picker_hover.Text = "");
            }
            made.SetActive(true);
            shownCells.Add(made);
        }
        rct_container.AnchoredPosition = new Vector2(rct_container.AnchoredPosition.X, 0);
        PanelchangeEquip.SetActive(true);
    }

    private void MarkCurrent(List<int> offered, int current)
    {
        int at = offered.IndexOf(current);
        if (at < 0) return;
        var mark = cur_selecter;
        mark.Owner.SetParent(shownCells[at], false);
        // Behind the cell's picture, so the ring frames the chosen item without hiding it.
        mark.Owner.SetAsFirstSibling();
        mark.Rect.SetAnchors(new Vector2(0, 1), new Vector2(0, 1), new Vector2(0, 1));
        mark.Rect.AnchoredPosition = new Vector2(-5, 5) * PickerDrawScale;
        mark.Rect.SizeDelta = dpd_grid.CellSize + new Vector2(10, 10) * PickerDrawScale;
        mark.Owner.SetActive(true);
    }
}
