/*
 * Builds the designer's whole tree of widgets in code and ties each button to its handler. Build
 * first reads the offers from the catalogue, then adds the component to a new page, fills its data
 * fields, and only then runs the section builders, which draw from those fields. The header comes
 * before the commanders, because the latter sets limits on the header's input fields, and the
 * picker comes last so that it lies over everything else. Most captions stay empty until Start
 * writes them. One hidden picker serves flag, portraits, weapons and armour, and is refilled at
 * each opening.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_createmygroup
{
    /// <summary>
    /// The other groups are numbered 0 to 10, so the player's own group takes the next number, 11,
    /// and the relations array needs twelve slots.
    /// </summary>
    public const int OtherGroups = 11;
    /// <summary>
    /// OpenPicker looks up the picture inside each copied cell by this name, so PickerCell has to
    /// name its child with it.
    /// </summary>
    public const string CellPicture = "Picture";

    /// <summary>The dearest weapon and armour each warrior type may carry: four ranks, then the three commanders.</summary>
    public static readonly int[] ShippedWeaponMaxPrices = [3000, 6000, 10000, 20000, 14000, 45000, 95000];
    /// <summary>
    /// Indexed by warrior type like the weapon limits. Affordable drops only prices above the
    /// limit, so type 0 is still offered armour at exactly 3500, but not at 3501.
    /// </summary>
    public static readonly int[] ShippedArmourMaxPrices = [3500, 6000, 16000, 28000, 18500, 46000, 95000];

    public ScriptableItemColection items_collection = new();
    /// <summary>
    /// Item ids, cheapest first, with no regard to warrior type; each opening of a picker narrows
    /// them by that type's price limit.
    /// </summary>
    public int[] awailieble_weapon_list = [], awailieble_armore_list = [];
    /// <summary>
    /// The spread makes new arrays, so a limit changed on one designer leaves the shipped tables as
    /// they were.
    /// </summary>
    public int[] Weapon_Max_Prices = [.. ShippedWeaponMaxPrices], Armore_Max_Prices = [.. ShippedArmourMaxPrices];
    /// <summary>
    /// In the order of the voice dropdown: play_voice uses the dropdown's value as the index, so
    /// the option "01", value 0, plays clip 0.
    /// </summary>
    public AudioClip?[] ArrayVociesSample = [];
    public Panel_Select_Icons PanelSelect_Icons = null!;

    public UiInputField inp_name_gp = null!, inp_leadername = null!, inp_legendname_0 = null!, inp_legendname_1 = null!, inp_legendname_2 = null!;
    public UiDropdown dpdn_voice_groups = null!, dpdn_start_sector = null!;
    /// <summary>
    /// Indexed by group number. A button keeps its slot here when it moves between the friends and
    /// the enemies.
    /// </summary>
    public UiButton[] array_all_groups = new UiButton[OtherGroups];
    public SceneObject friends = null!, enemies = null!;
    /// <summary>
    /// These arrays, like the names and buttons below, are indexed by warrior type: 0 to 3 are the
    /// ranks, 4 to 6 the commanders.
    /// </summary>
    public UiImage[] WarriorIcons = new UiImage[WarriorTypes], WarWeapIcons = new UiImage[WarriorTypes], ArmWeapIcons = new UiImage[WarriorTypes];
    public UiText[] WarWeapNames = new UiText[WarriorTypes], ArmWeapNames = new UiText[WarriorTypes];
    /// <summary>
    /// Indexed by item id. ItemName falls back on the item's own mname when the id lies outside
    /// this block.
    /// </summary>
    public string[] itemNames = [];
    public UiButton[] btn_portraits = new UiButton[WarriorTypes], btn_weapons = new UiButton[WarriorTypes], btn_armours = new UiButton[WarriorTypes];
    public UiImage Ic_Groups = null!, leaderPortraint = null!;
    /// <summary>
    /// The first is the picker's root, whose active state is what tells an open picker from a
    /// closed one. The second is the cell that OpenPicker copies for each picture.
    /// </summary>
    public SceneObject PanelchangeEquip = null!, pfb_item_list = null!;
    public UiText t_selectpanel_title = null!, t_picker_hover = null!;
    public UiGridLayout dpd_grid = null!;
    public UiRect rct_container = null!;
    /// <summary>
    /// A single ring shared by all pickers. It sits inside the chosen cell, so OpenPicker takes it
    /// back to the panel before destroying the old cells, or it would go with them.
    /// </summary>
    public UiImage cur_selecter = null!;
    public SceneObject cont_warriors = null!, cont_commanders = null!, cont_relat = null!;
    public UiImage ic_value_warriors = null!, ic_value_commanders = null!, ic_value_relatives = null!;
    public string spr_plus = ArtPaths.Hud(HudIcon.Plus), spr_minus = ArtPaths.Hud(HudIcon.Minus);
    public UiImage img_starttime_icon = null!;
    public UiText t_starttime_label = null!, labelLeaderName = null!, labelLeadernamePlaceholder = null!, t_difficulty_label = null!, t_difficulty_value = null!;
    public UiText t_startlocal_label = null!, t_dpdn_voice_label = null!, t_enemies = null!, t_friends = null!;
    public UiText t_commname_ph_0 = null!, t_commname_ph_1 = null!, t_commname_ph_2 = null!;
    public UiText t_title_warriors = null!, t_title_commanders = null!, t_title_relat = null!, t_startgame_label = null!, t_placeholder_name = null!;
    public UiText t_mg_novice = null!, t_mg_regular = null!, t_mg_veteran = null!, t_mg_master = null!;
    public UiButton btn_close = null!, btn_start = null!, btn_time = null!, btn_difficulty = null!, btn_flag = null!, btn_leader = null!, btn_voice = null!;
    public UiButton btn_title_warriors = null!, btn_title_commanders = null!, btn_title_relat = null!, btn_picker_close = null!;
    public UiScrollView sections = null!, picker_scroll = null!;

    /// <summary>
    /// Load is called inside the lambda, so each build works from a catalogue loaded for it.
    /// </summary>
    public static readonly Template Template = new("pfb_mm_myfractionpanel", parent => Build(parent, ScriptableItemColection.Load()));

    private const float W = mm_menu.PanelW, H = mm_menu.PanelH;
    /// <summary>
    /// RowH is the height of one warrior's row: its buttons are 84 high and leave 4 above and
    /// below. Wide is the width shared by the section headings and their boxes.
    /// </summary>
    private const float RowH = 92, Wide = 1280;

    /// <summary>
    /// Offers every weapon and every armour of the catalogue, cheapest first. A catalogue that offers more of
    /// either than a picker holds is refused here, before any player sees a picker cut short.
    /// </summary>
    public static SceneObject Build(SceneObject? parent, ScriptableItemColection catalogue)
    {
        // Both offers are checked before any scene object is made, so a refused catalogue leaves
        // no half-built page behind.
        var weapons = Offer(catalogue, itemTypeEnum.weapon);
        var armours = Offer(catalogue, itemTypeEnum.armore);
        var face = MenuPage.Hidden(parent ?? new SceneObject("Designer"), mm_company.DesignerName).Owner;
        var d = face.AddComponent<mm_createmygroup>();
        // The catalogue, names and icons must be in place before the builders run: Kit looks up
        // item pictures and names at once, and BuildHeader asks for a flag and a portrait.
        d.items_collection = catalogue;
        d.itemNames = TextManager.instance!.LoadBlock("items");
        (d.awailieble_weapon_list, d.awailieble_armore_list) = (weapons, armours);
        d.PanelSelect_Icons = DataManager.instance?.iconsCollection
            ?? throw new InvalidOperationException("The designer needs the data manager's icon collection.");
        d.ArrayVociesSample = Enumerable.Range(0, SoundPaths.VoiceCount).Select(v => Resources.Load<AudioClip>(SoundPaths.VoiceSample(v))).ToArray();
        d.BuildHeader(face);
        d.sections = ScrollList(face, "Sections", 40, 196, W - 80, 540, 8, out var content);
        d.BuildWarriors(content.Owner);
        d.BuildCommanders(content.Owner);
        d.BuildRelations(content.Owner);
        d.BuildFooter(face);
        d.BuildPicker(face);
        return face;
    }

    /// <summary>
    /// Affordable writes the ids into arrays of PickerCells length, so this limit also keeps it
    /// within them: 50 items pass, 51 throw.
    /// </summary>
    private static int[] Offer(ScriptableItemColection catalogue, itemTypeEnum kind)
    {
        // The id settles equal prices, so the order does not depend on the catalogue's. Item 7 at
        // 500, item 3 at 500 and item 9 at 200 come out as 9, 3, 7. Empty catalogue slots are
        // skipped.
        var ids = catalogue.items.Where(i => i is not null && i.itemType == kind).OrderBy(i => i!.price).ThenBy(i => i!.id).Select(i => i!.id).ToArray();
        if (ids.Length > PickerCells)
            throw new InvalidOperationException($"The designer would offer {ids.Length} items of kind {kind}; a picker holds {PickerCells}.");
        return ids;
    }

    private void BuildHeader(SceneObject face)
    {
        btn_flag = Button(face, "Flag", 40, 24, 128, 72, 20, out _);
        Ic_Groups = Picture(btn_flag, 8);
        // Start gives the designer a fresh record too, so the flag shown here is the one that
        // record holds until the player picks another.
        MenuArt.Picture(Ic_Groups, PanelSelect_Icons.Flag(new my_group_class_const().id_flag));
        btn_flag.OnClick.AddListener(press_change_flag);
        inp_name_gp = Input(face, "GroupName", 184, 28, 500, 64, 26);
        t_placeholder_name = (UiText)inp_name_gp.Placeholder!;
        btn_leader = Button(face, "LeaderPortrait", 716, 24, 104, 72, 20, out _);
        leaderPortraint = Picture(btn_leader, 4);
        MenuArt.Picture(leaderPortraint, PanelSelect_Icons.Portrait(0));
        btn_leader.OnClick.AddListener(PressChangeLeaderPortrait);
        labelLeaderName = Label(face, "LeaderLabel", 836, 0, 524, 26, 18, Dim, TextAnchor.MiddleLeft);
        inp_leadername = Input(face, "LeaderName", 836, 28, 524, 64, 26);
        labelLeadernamePlaceholder = (UiText)inp_leadername.Placeholder!;

        t_dpdn_voice_label = Label(face, "VoiceLabel", 40, 116, 160, 60, 24, Dim, TextAnchor.MiddleLeft);
        dpdn_voice_groups = Dropdown(face, "Voice", 200, 116, 260, 60, 24);
        // Captions count from 01 while the dropdown's value counts from 0. The number of options
        // is the same VoiceCount that sized the clip array, so each value has its slot.
        dpdn_voice_groups.AddOptions(Enumerable.Range(1, SoundPaths.VoiceCount).Select(v => v.ToString("00", System.Globalization.CultureInfo.InvariantCulture)));
        btn_voice = Button(face, "PlayVoice", 472, 116, 76, 60, 24, out _);
        MenuArt.Picture(Picture(btn_voice, 12), ArtPaths.Hud(HudIcon.Sound));
        btn_voice.OnClick.AddListener(play_voice);
        btn_difficulty = Button(face, "Difficulty", 716, 116, W - 756, 60, 24, out t_difficulty_label);
        t_difficulty_label.Alignment = TextAnchor.MiddleLeft;
        // A second text over the same button: the caption keeps to the left and the level to the
        // right. It takes no raycasts, so a press on it still reaches the button.
        t_difficulty_value = Label(btn_difficulty.Owner, "Value", 0, 0, W - 756, 60, 24, Accent, TextAnchor.MiddleRight);
        t_difficulty_value.Rect.Stretch(12, 0, 16, 0);
        t_difficulty_value.RaycastTarget = false;
        btn_difficulty.OnClick.AddListener(PressChangeDiffucultyLevel);
    }

    private void BuildWarriors(SceneObject list)
    {
        btn_title_warriors = SectionTitle(list, "WarriorsTitle", out t_title_warriors, out ic_value_warriors);
        btn_title_warriors.OnClick.AddListener(press_title_warriors);
        cont_warriors = Section(list, "Warriors", 4 * RowH);
        var ranks = new UiText[4];
        for (int type = 0; type < 4; type++)
        {
            // The label ends at 16 + 364 = 380, which leaves 12 before the portrait button at 392.
            ranks[type] = Label(cont_warriors, "Rank " + type, 16, type * RowH, 364, RowH, 24, Ink, TextAnchor.MiddleLeft);
            Kit(cont_warriors, type, type * RowH);
        }
        (t_mg_novice, t_mg_regular, t_mg_veteran, t_mg_master) = (ranks[0], ranks[1], ranks[2], ranks[3]);
    }

    private void BuildCommanders(SceneObject list)
    {
        btn_title_commanders = SectionTitle(list, "CommandersTitle", out t_title_commanders, out ic_value_commanders);
        btn_title_commanders.OnClick.AddListener(press_title_commanders);
        cont_commanders = Section(list, "Commanders", 3 * RowH);
        var names = new UiInputField[3];
        for (int i = 0; i < 3; i++)
        {
            // 14 above and 14 below the 64 high field fill the 92 of the row, so the name stands
            // level with its kit.
            names[i] = Input(cont_commanders, "Commander " + i, 16, i * RowH + 14, 364, 64, 24);
            names[i].CharacterLimit = NameLimit;
            // Commanders follow the four ranks, so rows 0 to 2 here are warrior types 4 to 6,
            // while their height in this section starts from 0 again.
            Kit(cont_commanders, 4 + i, i * RowH);
        }
        (inp_legendname_0, inp_legendname_1, inp_legendname_2) = (names[0], names[1], names[2]);
        (t_commname_ph_0, t_commname_ph_1, t_commname_ph_2) = ((UiText)names[0].Placeholder!, (UiText)names[1].Placeholder!, (UiText)names[2].Placeholder!);
        // These two fields were made by BuildHeader, which therefore has to run first.
        inp_name_gp.CharacterLimit = inp_leadername.CharacterLimit = NameLimit;
    }

    /// <summary>
    /// The portrait, weapon and armour buttons of one warrior type, showing the fresh record's kit, and the
    /// names of the weapon and armour beside them, since the pictures alone do not tell a rifle from a rifle.
    /// </summary>
    private void Kit(SceneObject section, int type, float y)
    {
        // Read only for its defaults. Start puts an equally fresh record into mygroupclass, so the
        // kit pictured here matches what the player would start with untouched.
        var fresh = new my_group_class_const();
        btn_portraits[type] = Button(section, "Portrait " + type, 392, y + 4, 100, RowH - 8, 20, out _);
        WarriorIcons[type] = Picture(btn_portraits[type], 4);
        MenuArt.Picture(WarriorIcons[type], PanelSelect_Icons.Portrait(fresh.warriors_icons[type]));
        // The handlers capture the parameter, which is separate for each call of Kit, so each
        // button keeps its own type even though the callers loop.
        btn_portraits[type].OnClick.AddListener(() => press_change_portret_warrior(type));
        btn_weapons[type] = Button(section, "Weapon " + type, 506, y + 4, 200, RowH - 8, 20, out _);
        WarWeapIcons[type] = Picture(btn_weapons[type], 10);
        btn_weapons[type].OnClick.AddListener(() => press_change_weapon_warrior(type));
        btn_armours[type] = Button(section, "Armour " + type, 720, y + 4, 100, RowH - 8, 20, out _);
        ArmWeapIcons[type] = Picture(btn_armours[type], 6);
        btn_armours[type].OnClick.AddListener(() => press_change_armore_warrior(type));
        WarWeapNames[type] = Label(section, "WeaponName " + type, 836, y + 10, Wide - 846, 36, 20, Ink, TextAnchor.MiddleLeft);
        ArmWeapNames[type] = Label(section, "ArmourName " + type, 836, y + 46, Wide - 846, 36, 20, Dim, TextAnchor.MiddleLeft);
        // ShowWeapon and ShowArmour fill both the picture and the name label, so they can only run
        // once both exist for this type.
        ShowWeapon(type, fresh.warriors_weapon[type]);
        ShowArmour(type, fresh.warriors_armores[type]);
    }

    private void BuildRelations(SceneObject list)
    {
        btn_title_relat = SectionTitle(list, "RelationsTitle", out t_title_relat, out ic_value_relatives);
        btn_title_relat.OnClick.AddListener(press_title_relat);
        cont_relat = Section(list, "Relations", 430);
        // 1280 / 2 - 10 = 630: the friends take 0 to 630 and the enemies 650 to 1280, with a gap
        // of 20 between them.
        const float Half = Wide / 2 - 10;
        t_friends = Label(cont_relat, "FriendsTitle", 0, 0, Half, 40, 24, Palette.Good, TextAnchor.MiddleLeft);
        t_enemies = Label(cont_relat, "EnemiesTitle", Half + 20, 0, Half, 40, 24, Palette.Danger, TextAnchor.MiddleLeft);
        friends = Side(cont_relat, "Friends", 0, Half);
        enemies = Side(cont_relat, "Enemies", Half + 20, Half);
        // Each group begins among the friends, in line with the zero relations set by Start, as
        // only a value below zero makes an enemy.
        for (int g = 0; g < OtherGroups; g++)
        {
            // A for loop has one variable for all its rounds. Without this copy each button would
            // pass 11, the value after the loop, and not its own group.
            int group = g;
            // Place and size are left to the grid of the side the button is in, so it needs no new
            // position when it changes sides.
            var b = Button(friends, "Group " + g, 0, 0, 300, 52, 22, out var caption);
            caption.Text = TextManager.instance!.get_groupname(g).ToUpperInvariant();
            b.OnClick.AddListener(() => group_relative_change(group));
            array_all_groups[g] = b;
        }
    }

    private void BuildFooter(SceneObject face)
    {
        t_startlocal_label = Label(face, "StartLabel", 40, H - 192, 180, 64, 24, Dim, TextAnchor.MiddleLeft);
        // Has no options yet: Start adds the sectors with their prices and then calls the same
        // handler once for the first price.
        dpdn_start_sector = Dropdown(face, "StartSector", 220, H - 192, 720, 64, 22);
        dpdn_start_sector.OnValueChanged.AddListener(OnDropdownChanged);
        btn_time = Button(face, "StartTime", 960, H - 192, W - 1000, 64, 22, out t_starttime_label);
        // The icon ends at 10 + 52 = 62, so a left inset of 70 keeps the text clear of it.
        t_starttime_label.Rect.Stretch(70, 0, 10, 0);
        img_starttime_icon = Image(btn_time.Owner, "Icon", 10, 6, 52, 52, Accent);
        img_starttime_icon.RaycastTarget = false;
        // Day, to match isNight, which begins as false.
        MenuArt.DayNight(img_starttime_icon, false);
        btn_time.OnClick.AddListener(PressChangeStartTime);
        btn_close = Button(face, "Close", 40, H - 104, 360, 80, 28, out var close);
        close.Text = WorldTexts.Upper(CommonLine.Back);
        btn_close.OnClick.AddListener(PressCloseCreatinGroup);
        btn_start = Button(face, "Start", W - 600, H - 104, 560, 80, 26, out t_startgame_label);
        btn_start.OnClick.AddListener(PressStartGame);
    }

    /// <summary>The picker over the whole designer: a shade that takes every press, a frame with a scrolled grid.</summary>
    private void BuildPicker(SceneObject face)
    {
        const float FW = 1240, FH = 820;
        // Built as the last child of the page and stretched over it, so it covers the designer's
        // other controls while it is active.
        var shade = Image(face, "PanelChangeEquip", 0, 0, W, H, Palette.PanelDark.WithAlpha(0.8f));
        shade.Rect.Stretch();
        PanelchangeEquip = shade.Owner;
        var frame = Face(Image(PanelchangeEquip, "Frame", (W - FW) / 2, (H - FH) / 2, FW, FH, PanelColor));
        t_selectpanel_title = Label(frame.Owner, "Title", 30, 18, FW - 60, 56, 30, Accent, TextAnchor.MiddleCenter);
        // From top to bottom the 820 of the frame hold the cells from 90 to 660, the hovered
        // item's line from 666 to 712 and the close button from 720 to 796. A change to one height
        // has to be carried through the others.
        picker_scroll = ScrollList(frame.Owner, "Cells", 30, 90, FW - 60, FH - 250, 10, out rct_container);
        t_picker_hover = Label(frame.Owner, "Hovered", 30, FH - 154, FW - 60, 46, 24, Ink, TextAnchor.MiddleCenter);
        var grid = Box(rct_container.Owner, "Grid", 0, 0, FW - 100, 10);
        dpd_grid = grid.Owner.AddComponent<UiGridLayout>();
        dpd_grid.Spacing = new Vector2(12, 12);
        dpd_grid.Padding = UiPadding.All(12);
        dpd_grid.ChildAlignment = TextAnchor.UpperCenter;
        // The pattern cell lives in the grid itself, and OpenPicker puts its copies under the same
        // parent, so they are laid out by this grid.
        pfb_item_list = CellTemplate.Instantiate(grid.Owner);
        cur_selecter = Image(PanelchangeEquip, "Selected", 0, 0, 10, 10, Accent);
        Dress(cur_selecter, ArtPaths.CellSelected, 6);
        cur_selecter.RaycastTarget = false;
        cur_selecter.Owner.SetActive(false);
        btn_picker_close = Button(frame.Owner, "Close", (FW - 360) / 2, FH - 100, 360, 76, 28, out var close);
        close.Text = WorldTexts.Upper(CommonLine.Back);
        btn_picker_close.OnClick.AddListener(PressClosePicker);
        // Closed until one of the five pickers opens it.
        PanelchangeEquip.SetActive(false);
    }

    /// <summary>One picker cell: a button whose picture is its first child.</summary>
    private static readonly Template CellTemplate = new("pfb_item_list", PickerCell, hidden: true);

    /// <summary>
    /// Only the pattern. OpenPicker gives each copy its picture, insets and press handler, and for
    /// weapons and armour also hover handlers on the UiPointerEvents added here.
    /// </summary>
    private static SceneObject PickerCell(SceneObject? parent)
    {
        var cell = new SceneObject("Cell", parent);
        var face = cell.AddComponent<UiImage>();
        face.Color = Track;
        Dress(face, ArtPaths.Cell, 4);
        var button = cell.AddComponent<UiButton>();
        button.TargetGraphic = face;
        cell.AddComponent<UiPointerEvents>();
        var picture = Image(cell, CellPicture, 0, 0, 100, 100, Color.White);
        picture.Rect.Stretch();
        // The picture covers the cell, so it must let presses through to the button beneath.
        picture.RaycastTarget = false;
        return cell;
    }

    /// <summary>
    /// The 10 x 10 size is only a start: Stretch fits the image to the button, less the inset on
    /// each side. It takes no raycasts, so the button still gets the press.
    /// </summary>
    private static UiImage Picture(UiButton button, float inset)
    {
        var image = Image(button.Owner, "Picture", 0, 0, 10, 10, Color.Clear);
        image.Rect.Stretch(inset, inset, inset, inset);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A section's heading: the whole row folds it, the sign at its left says which way.</summary>
    private UiButton SectionTitle(SceneObject list, string name, out UiText caption, out UiImage sign)
    {
        var title = Button(list, name, 0, 0, Wide, 56, 26, out caption);
        RowHeight(title, 56);
        caption.Alignment = TextAnchor.MiddleLeft;
        // The sign takes 14 to 54, so the caption starts at 72, clear of it.
        caption.Rect.Stretch(72, 0, 12, 0);
        sign = Image(title.Owner, "Sign", 14, 8, 40, 40, Accent);
        sign.RaycastTarget = false;
        // Minus stands for an open section, which is how each one begins; Fold swaps the sign from
        // then on.
        MenuArt.Picture(sign, spr_minus);
        return title;
    }

    private static SceneObject Section(SceneObject list, string name, float height)
    {
        var box = Box(list, name, 0, 0, Wide, height);
        RowHeight(box, height);
        return box.Owner;
    }

    /// <summary>
    /// Two columns need 5 + 300 + 10 + 300 + 5 = 620 of the 630 given. All 11 groups on one side
    /// make 6 rows: 6 x 52 + 5 x 8 + 10 = 362, within the 380 of the box. More groups or taller
    /// cells would need a higher box and section.
    /// </summary>
    private static SceneObject Side(SceneObject section, string name, float x, float w)
    {
        var box = Image(section, name, x, 44, w, 380, Track.WithAlpha(0.5f));
        var grid = box.Owner.AddComponent<UiGridLayout>();
        grid.CellSize = new Vector2(300, 52);
        grid.Spacing = new Vector2(10, 8);
        grid.Padding = UiPadding.All(5);
        grid.Constraint = UiGridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        return box.Owner;
    }
}
