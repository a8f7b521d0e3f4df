/*
 * Builds the objects of the campaign panel in code and keeps them in the fields that the panel's
 * behaviour reads and writes. Build makes a hidden page, adds the component and three page parts,
 * then fills them in turn: the held game, the new-game page with its tiles, group details and
 * difficulty chooser, and the save list with its preview. Sizes follow from W and H, so right and
 * bottom edges move with the menu's panel size. Button clicks are wired here too, while most fixed
 * captions wait for Awake.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_company
{
    /// <summary>
    /// Twelve tiles make three rows of four. The count must stay above OwnGroupId (11), because
    /// BuildTiles uses that id as an index into ArrayGroups.
    /// </summary>
    public const int TileCount = 12;
    private const float W = mm_menu.PanelW, H = mm_menu.PanelH;

    /// <summary>
    /// The fields set to null! are filled by the Build methods, not by a constructor, so code that
    /// runs before Build has finished finds null in them.
    /// </summary>
    public Pda_GlobalMapPanel_Script cont_map = null!;
    public SceneObject panel_company_continue = null!, panel_company_new = null!, panel_company_load = null!;
    public SceneObject panel_newgame_allgroups = null!, panel_newgame_selectedgroup = null!, new_game_diff_panel = null!;
    public UiRect rctNewGameGroupInfoContent = null!;
    public SceneObject panel_current_savefileinfo = null!;
    /// <summary>
    /// The pattern row lives inside the list it serves: UpdateSavefilesList copies it for each
    /// save, reaches the list through its Parent and spares it when clearing old rows.
    /// </summary>
    public SceneObject pfb_savefile = null!;
    /// <summary>
    /// One highlight frame serves the whole list; its parent is the chosen row, or the load page
    /// while nothing is chosen.
    /// </summary>
    public UiRect rct_savefileselector = null!;
    /// <summary>
    /// Indexed by group id, so ArrayGroups[g].id equals g.
    /// </summary>
    public mm_company_group[] ArrayGroups = new mm_company_group[TileCount];
    public UiImage img_starttime_icon = null!, img_cont_group_icon = null!, img_newgame_selected_prewiev = null!;
    public UiText NewGameLearningLabel = null!, t_lb_groupinfo_bio_label = null!, LabelCustromFractionName = null!, LabelTzPlay = null!;
    public UiText t_lb_groupinfo_back = null!, t_lb_continue = null!, t_savefile_delete = null!, t_savefile_load = null!;
    public UiText t_savefiles_empty = null!, t_selectnewgroup_title = null!, t_startlocal_label = null!, t_difflabel_select = null!;
    public UiText t_newgame_difficulty_label = null!, t_newgame_difficulty_value = null!;
    public UiText t_diff_short_rover = null!, t_diff_short_veteran = null!, t_diff_short_novice = null!;
    public UiText t_difftitle_rover = null!, t_difftitle_veteran = null!, t_difftitle_novice = null!, t_starttime_label = null!;
    public UiText t_cont_time = null!, LabelContinueMode = null!, t_cont_currentfile = null!, t_cont_name_group = null!, t_cont_play = null!;
    public UiText t_savefileinfo_namecurrent = null!, t_savefile_namegroup = null!, t_savefile_money = null!, t_savefile_difficulty = null!;
    public UiText t_savefile_time = null!, t_savefile_lastlocal = null!, t_savefile_group_level = null!, t_savefile_data = null!;
    public UiText t_savefile_problem = null!;
    public UiText t_newgame_selected_namesector = null!, t_newgame_selected_namegroup = null!, t_lb_groupinfo_bio_text = null!;
    public UiButton btn_cont_play = null!, btn_savefile_load = null!, btn_savefile_delete = null!, btn_play = null!, btn_back = null!;
    public UiButton btn_learning = null!, btn_difficulty = null!, btn_starttime = null!;
    /// <summary>
    /// Indexed by difficulty level, not by place on screen: entry 2 is the topmost button.
    /// </summary>
    public UiButton[] btn_difflevels = new UiButton[3];

    public static mm_company Build(SceneObject area)
    {
        var face = MenuPage.Hidden(area, "PanelCompany").Owner;
        // Awake writes to labels that the calls below create, so it must not run before they are
        // done; the page therefore has to stay hidden until Build returns.
        var c = face.AddComponent<mm_company>();
        c.panel_company_continue = MenuPage.Part(face, "PageContinue");
        c.panel_company_new = MenuPage.Part(face, "PageNew");
        c.panel_company_load = MenuPage.Part(face, "PageLoad");
        c.BuildContinue();
        c.BuildTiles();
        c.BuildGroupInfo();
        c.BuildDifficulty();
        c.BuildLoad();
        return c;
    }

    /// <summary>
    /// Lays out the held game's page. The map ends at W - 500 and the play button starts at W -
    /// 460, which leaves 40 between them.
    /// </summary>
    private void BuildContinue()
    {
        var p = panel_company_continue;
        t_lb_continue = Label(p, "Title", 40, 30, W - 80, 60, 44, Accent, TextAnchor.MiddleLeft);
        img_cont_group_icon = Image(p, "GroupIcon", 60, 130, 192, 144, Palette.PanelLight);
        t_cont_name_group = Label(p, "GroupName", 290, 130, W - 350, 60, 40, Ink, TextAnchor.MiddleLeft);
        LabelContinueMode = Label(p, "Mode", 290, 196, W - 350, 40, 26, Dim, TextAnchor.MiddleLeft);
        t_cont_currentfile = Label(p, "Difficulty", 290, 240, W - 350, 40, 26, Ink, TextAnchor.MiddleLeft);
        t_cont_time = Label(p, "Time", 290, 284, 300, 40, 26, Ink, TextAnchor.MiddleLeft);
        // The zone as the record left it, the terminal's own map page, beside the play button.
        var holder = Box(p, "Map", 40, 340, W - 540, H - 370).Owner;
        cont_map = Pda_GlobalMapPanel_Script.Template.Instantiate(holder).GetComponent<Pda_GlobalMapPanel_Script>()!;
        var mapRect = UiRect.On(cont_map.Owner);
        // Anchors at opposite corners with zero offsets make the map fill its holder, so the
        // holder's size alone decides the map's.
        mapRect.SetAnchors(Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));
        mapRect.OffsetMin = mapRect.OffsetMax = Vector2.Zero;
        cont_map.Owner.SetActive(true);
        btn_cont_play = Button(p, "Play", W - 460, H - 130, 420, 90, 34, out t_cont_play);
        btn_cont_play.OnClick.AddListener(ContinueStart);
    }

    private void BuildTiles()
    {
        panel_newgame_allgroups = MenuPage.Part(panel_company_new, "AllGroups");
        panel_newgame_allgroups.SetActive(true);
        var p = panel_newgame_allgroups;
        t_selectnewgroup_title = Label(p, "Title", 40, 30, W - 80, 60, 40, Accent, TextAnchor.MiddleLeft);
        const float tw = 315, th = 210, gap = 20;
        for (int g = 0; g < TileCount; g++)
        {
            // The remainder gives the column and the quotient the row: tile 5 is column 1, row 1,
            // at x = 40 + 335 = 375 and y = 110 + 230 = 340. The last tile, 11, lands at 1045,
            // 570.
            float x = 40 + g % 4 * (tw + gap), y = 110 + g / 4 * (th + gap);
            ArrayGroups[g] = Tile(p, g, x, y, tw, th);
        }
        LabelCustromFractionName = Label(ArrayGroups[OwnGroupId].Owner, "OwnGroup", 10, th - 80, tw - 20, 30, 20, Accent, TextAnchor.MiddleCenter);
        btn_learning = Button(p, "Tutorial", 40, H - 120, 420, 84, 30, out NewGameLearningLabel);
        btn_learning.OnClick.AddListener(NewGameLearningGroups);
    }

    private static mm_company_group Tile(SceneObject parent, int g, float x, float y, float w, float h)
    {
        var face = Image(parent, "Group " + g, x, y, w, h, Palette.PanelMid);
        Dress(face, ArtPaths.Frame, UiPainter.Border);
        var tile = face.Owner.AddComponent<mm_company_group>();
        // The tile's own Awake computes its price from id, for example (1 + 1) * 6250 = 12500 for
        // group 1, so id must be set before the tile wakes.
        tile.id = g;
        // A group beyond the end of the start-sector table gets sector 0 instead of an index
        // error.
        tile.IdSectorTarnholt = g < SectorFiles.GroupStartSectors.Length ? SectorFiles.GroupStartSectors[g] : 0;
        tile.img_prewiev = Image(face.Owner, "Picture", (w - 160) / 2, 44, 160, 120, Palette.PanelLight);
        // The picture lets clicks through to the tile's face, which carries the click handler.
        tile.img_prewiev.RaycastTarget = false;
        MenuArt.Flag(tile.img_prewiev, g);
        tile.t_namelabel = Label(face.Owner, "Name", 10, h - 44, w - 20, 38, 22, Ink, TextAnchor.MiddleCenter);
        // Group 0 is open from the start, so it gets no lock; its blockPanel and blockText stay
        // null, and the tile's code checks for that.
        if (g == 0) return tile;
        // The cover is h - 52 = 158 high from 4, so it ends at 162 and leaves the group's name,
        // which starts at 166, readable.
        var block = Image(face.Owner, "Lock", 4, 4, w - 8, h - 52, new Color(0, 0, 0, 0.72f));
        block.RaycastTarget = false;
        tile.blockPanel = block.Owner;
        var padlock = Image(block.Owner, "Padlock", 10, 10, 48, 48, Accent);
        padlock.RaycastTarget = false;
        MenuArt.Lock(padlock);
        tile.blockText = Label(block.Owner, "Price", 10, 40, w - 28, 90, 24, Ink, TextAnchor.MiddleCenter);
        return tile;
    }

    private void BuildGroupInfo()
    {
        panel_newgame_selectedgroup = MenuPage.Part(panel_company_new, "SelectedGroup");
        var p = panel_newgame_selectedgroup;
        img_newgame_selected_prewiev = Image(p, "Picture", 40, 40, 256, 192, Palette.PanelLight);
        t_newgame_selected_namegroup = Label(p, "GroupName", 330, 40, W - 370, 60, 40, Accent, TextAnchor.MiddleLeft);
        t_startlocal_label = Label(p, "StartLabel", 330, 110, 340, 44, 26, Dim, TextAnchor.MiddleLeft);
        t_newgame_selected_namesector = Label(p, "StartSector", 680, 110, W - 720, 44, 26, Ink, TextAnchor.MiddleLeft);
        btn_difficulty = Button(p, "Difficulty", 330, 170, 520, 76, 24, out t_newgame_difficulty_label);
        t_newgame_difficulty_label.Alignment = TextAnchor.MiddleLeft;
        // The button carries two texts: its own caption, aligned left, and the chosen level at the
        // right, which OnDifficultyChanged rewrites.
        t_newgame_difficulty_value = Label(btn_difficulty.Owner, "Value", 220, 0, 290, 76, 24, Accent, TextAnchor.MiddleRight);
        btn_difficulty.OnClick.AddListener(PressChangeDiffucultyLevel);
        btn_starttime = Button(p, "StartTime", 870, 170, W - 910, 76, 24, out t_starttime_label);
        // The caption starts at 80 to clear the icon, which ends at 14 + 56 = 70.
        t_starttime_label.Rect.Stretch(80, 0, 12, 0);
        img_starttime_icon = Image(btn_starttime.Owner, "Icon", 14, 10, 56, 56, Accent);
        img_starttime_icon.RaycastTarget = false;
        // The day picture matches the initial isNight = false and starttime = DayHour;
        // PressChangeStartTime changes them together.
        MenuArt.DayNight(img_starttime_icon, false);
        btn_starttime.OnClick.AddListener(PressChangeStartTime);
        t_lb_groupinfo_bio_label = Label(p, "BioLabel", 40, 270, W - 80, 44, 26, Dim, TextAnchor.MiddleLeft);
        ScrollList(p, "Bio", 40, 320, W - 80, 460, 0, out rctNewGameGroupInfoContent);
        t_lb_groupinfo_bio_text = Label(rctNewGameGroupInfoContent.Owner, "Text", 0, 0, W - 120, 100, 24, Ink);
        t_lb_groupinfo_bio_text.Owner.AddComponent<UiContentFitter>();
        btn_back = Button(p, "Back", 40, H - 120, 360, 84, 30, out t_lb_groupinfo_back);
        btn_back.OnClick.AddListener(NewGameGroupSelectClose);
        btn_play = Button(p, "Play", W - 460, H - 120, 420, 84, 34, out LabelTzPlay);
        btn_play.OnClick.AddListener(StartNewTarnholtGame);
    }

    private void BuildDifficulty()
    {
        new_game_diff_panel = MenuPage.Part(panel_company_new, "DifficultyChooser");
        // The shade remains a raycast target, unlike the decorative images, so it catches clicks
        // meant for the group page beneath the chooser.
        var shade = Image(new_game_diff_panel, "Shade", 0, 0, W, H, new Color(0, 0, 0, 0.85f));
        shade.Rect.Stretch();
        t_difflabel_select = Label(new_game_diff_panel, "Title", 40, 60, W - 80, 60, 40, Accent, TextAnchor.MiddleCenter);
        var titles = new UiText[3];
        var hints = new UiText[3];
        // The default level, the veteran's and the novice's, in the order a player reads them.
        int[] levels = [2, 0, 1];
        for (int i = 0; i < 3; i++)
        {
            // Rows and levels differ: level 2 (novice) stands at y 180, level 0 (rover) at 380 and
            // level 1 (veteran) at 580. The arrays are indexed by level, and this local, new in
            // each pass, gives every click handler its own value.
            int level = levels[i];
            var b = Button(new_game_diff_panel, "Level " + level, 200, 180 + i * 200, W - 400, 170, 34, out titles[level]);
            // The title keeps 70 free below it in a button 170 high, so it ends at 100, just where
            // the hint begins.
            titles[level].Rect.Stretch(24, 70, 24, 14);
            hints[level] = Label(b.Owner, "Hint", 24, 100, W - 448, 56, 22, Dim, TextAnchor.MiddleCenter);
            b.OnClick.AddListener(() => PressDiffLevel(level));
            btn_difflevels[level] = b;
        }
        (t_difftitle_rover, t_difftitle_veteran, t_difftitle_novice) = (titles[0], titles[1], titles[2]);
        (t_diff_short_rover, t_diff_short_veteran, t_diff_short_novice) = (hints[0], hints[1], hints[2]);
    }

    private void BuildLoad()
    {
        var p = panel_company_load;
        ScrollList(p, "Saves", 40, 40, 600, H - 80, 8, out var list);
        pfb_savefile = MenuTemplates.SaveRow.Instantiate(list.Owner);
        t_savefiles_empty = Label(p, "Empty", 40, 40, 600, 120, 28, Dim, TextAnchor.MiddleCenter);
        // The 10 by 10 size is never seen, because PressToSavefile stretches the frame over a row
        // before showing it. It ignores clicks so that a second click still reaches the row's
        // button and undoes the choice.
        var frame = Image(p, "Selector", 0, 0, 10, 10, Accent.WithAlpha(0.35f));
        frame.RaycastTarget = false;
        rct_savefileselector = frame.Rect;
        frame.Owner.SetActive(false);

        panel_current_savefileinfo = Face(Image(p, "Preview", 680, 40, W - 720, H - 80, Palette.PanelMid)).Owner;
        var v = panel_current_savefileinfo;
        // The preview is W - 720 wide, and 40 is kept free on both sides.
        const float pw = W - 720 - 80;
        t_savefileinfo_namecurrent = Label(v, "Name", 40, 30, pw, 60, 30, Accent, TextAnchor.MiddleLeft);
        // Lines are 56 apart: row 0 is at 110 and row 6 at 446, ending at 496, above the problem
        // notice at 520.
        UiText Line(string name, int row) => Label(v, name, 40, 110 + row * 56, pw, 50, 26, Ink, TextAnchor.MiddleLeft);
        t_savefile_namegroup = Line("Group", 0);
        t_savefile_money = Line("Money", 1);
        t_savefile_difficulty = Line("Difficulty", 2);
        t_savefile_time = Line("Time", 3);
        t_savefile_lastlocal = Line("Sector", 4);
        t_savefile_group_level = Line("Level", 5);
        t_savefile_data = Line("Age", 6);
        t_savefile_data.Color = Dim;
        t_savefile_problem = Label(v, "Problem", 40, 520, pw, 100, 26, Palette.Danger, TextAnchor.MiddleLeft);
        t_savefile_problem.Owner.SetActive(false);
        btn_savefile_delete = Button(v, "Delete", 40, H - 80 - 120, 260, 84, 28, out t_savefile_delete);
        btn_savefile_delete.OnClick.AddListener(PressDeleteSelectedSavefile);
        // The x puts the button's right edge at pw + 40, in line with the texts above.
        btn_savefile_load = Button(v, "Load", pw + 40 - 300, H - 80 - 120, 300, 84, 28, out t_savefile_load);
        btn_savefile_load.OnClick.AddListener(PressLoadSelectedSavefile);
        // Nothing is chosen yet; PressToSavefile shows the preview.
        v.SetActive(false);
    }
}
