using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_createmygroup
{
    public const int OtherGroups = 11;

    public UiInputField inp_name_gp = null!, inp_leadername = null!;
    public UiInputField[] commanderNames = new UiInputField[3];
    public UiText[] commanderPlaceholders = new UiText[3];
    public UiDropdown dpdn_start_sector = null!;
    public UiButton[] array_all_groups = new UiButton[OtherGroups];
    public SceneObject friends = null!, enemies = null!;
    public UiImage img_starttime_icon = null!;
    public UiText t_starttime_label = null!, labelLeadernamePlaceholder = null!, t_difficulty_label = null!, t_difficulty_value = null!;
    public UiText t_startlocal_label = null!, t_enemies = null!, t_friends = null!, t_title_relat = null!, t_startgame_label = null!, t_placeholder_name = null!;
    public UiButton btn_close = null!, btn_start = null!, btn_time = null!, btn_difficulty = null!;

    public static readonly Template Template = new("pfb_mm_myfractionpanel", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        const float W = mm_menu.PanelW, H = mm_menu.PanelH;
        var face = MenuPage.Hidden(parent ?? new SceneObject("Designer"), "PanelCreatingGroup").Owner;
        var d = face.AddComponent<mm_createmygroup>();
        d.inp_name_gp = Input(face, "GroupName", 40, 30, 640, 64, 26);
        d.t_placeholder_name = (UiText)d.inp_name_gp.Placeholder!;
        d.inp_leadername = Input(face, "LeaderName", 720, 30, 640, 64, 26);
        d.labelLeadernamePlaceholder = (UiText)d.inp_leadername.Placeholder!;
        for (int i = 0; i < 3; i++)
        {
            d.commanderNames[i] = Input(face, "Commander " + i, 40 + i * 447, 112, 427, 64, 24);
            d.commanderPlaceholders[i] = (UiText)d.commanderNames[i].Placeholder!;
        }
        foreach (var field in d.commanderNames.Append(d.inp_name_gp).Append(d.inp_leadername)) field.CharacterLimit = NameLimit;

        d.t_title_relat = Label(face, "Relations", 40, 196, W - 80, 40, 26, Dim, TextAnchor.MiddleLeft);
        d.t_friends = Label(face, "FriendsTitle", 40, 240, 640, 40, 24, Palette.Good, TextAnchor.MiddleLeft);
        d.t_enemies = Label(face, "EnemiesTitle", 720, 240, 640, 40, 24, Palette.Danger, TextAnchor.MiddleLeft);
        d.friends = Side(face, "Friends", 40);
        d.enemies = Side(face, "Enemies", 720);
        for (int g = 0; g < OtherGroups; g++)
        {
            int group = g;
            var b = Button(d.friends, "Group " + g, 0, 0, 310, 52, 22, out var caption);
            caption.Text = TextManager.instance!.get_groupname(g).ToUpperInvariant();
            b.OnClick.AddListener(() => d.group_relative_change(group));
            d.array_all_groups[g] = b;
        }

        d.t_startlocal_label = Label(face, "StartLabel", 40, 660, 300, 64, 24, Dim, TextAnchor.MiddleLeft);
        d.dpdn_start_sector = Dropdown(face, "StartSector", 340, 660, 620, 64, 22);
        d.dpdn_start_sector.OnValueChanged.AddListener(d.OnDropdownChanged);
        d.btn_time = Button(face, "StartTime", 1000, 660, W - 1040, 64, 22, out d.t_starttime_label);
        d.t_starttime_label.Rect.Stretch(70, 0, 10, 0);
        d.img_starttime_icon = Image(d.btn_time.Owner, "Icon", 10, 6, 52, 52, Accent);
        d.img_starttime_icon.RaycastTarget = false;
        MenuArt.DayNight(d.img_starttime_icon, false);
        d.btn_time.OnClick.AddListener(d.PressChangeStartTime);
        d.btn_difficulty = Button(face, "Difficulty", 340, 744, 620, 64, 22, out d.t_difficulty_label);
        d.t_difficulty_label.Alignment = TextAnchor.MiddleLeft;
        d.t_difficulty_value = Label(d.btn_difficulty.Owner, "Value", 300, 0, 300, 64, 22, Accent, TextAnchor.MiddleRight);
        d.btn_difficulty.OnClick.AddListener(d.PressChangeDiffucultyLevel);

        d.btn_close = Button(face, "Close", 40, H - 110, 360, 80, 28, out var close);
        close.Text = WorldTexts.Upper(CommonLine.Back);
        d.btn_close.OnClick.AddListener(d.PressCloseCreatinGroup);
        d.btn_start = Button(face, "Start", W - 560, H - 110, 520, 80, 26, out d.t_startgame_label);
        d.btn_start.OnClick.AddListener(d.PressStartGame);
        return face;
    }

    private static SceneObject Side(SceneObject face, string name, float x)
    {
        var box = Image(face, name, x, 284, 640, 360, Track.WithAlpha(0.5f));
        var grid = box.Owner.AddComponent<UiGridLayout>();
        grid.CellSize = new Vector2(310, 52);
        grid.Spacing = new Vector2(10, 8);
        grid.Padding = UiPadding.All(5);
        grid.Constraint = UiGridConstraint.FixedColumnCount;
        grid.ConstraintCount = 2;
        return box.Owner;
    }
}
