/*
 * Builds the pause menu's object tree and ties its parts to the fields and handlers of
 * PausePanel_Scripts. Build makes the frame, the corner button and the version label, then five
 * pages that share one rectangle, with only the main page left active. The save page also gets a
 * hidden pattern row, which RebuildSaveList copies once per file. Labels are handed to the
 * component through out parameters and, apart from one question mark, get their text elsewhere.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class PausePanel_Scripts
{
    public static readonly Template Template = new("pfb_pause", Build);
    private static readonly Template FileRow = new("pfb_file_item", BuildRow, hidden: true);

    private const float W = 1240, H = 860;
    /// <summary>
    /// 860 - 110 - 70 leaves 680 for a page, which ends at 790; the version label stands below it,
    /// from 804 to 836.
    /// </summary>
    private const float BodyTop = 110, BodyHeight = H - BodyTop - 70, RowH = 84;

    private static SceneObject Build(SceneObject? parent)
    {
        var root = ShadedPanel(parent, "PausePanel", UiLayers.Pause, W, H, out PausePanel_Scripts p, out var frame);
        p.fader = root.AddComponent<UiGroup>();
        p.title = Title(frame, W);

        p.sp_close = Sprite.FromAsset(ArtPaths.Hud(HudIcon.Close));
        p.sp_back = Sprite.FromAsset(ArtPaths.Hud(HudIcon.Back));
        p.sprSwitchOn = Sprite.FromAsset(ArtPaths.Hud(HudIcon.SwitchOn));
        p.sprSwitchOff = Sprite.FromAsset(ArtPaths.Hud(HudIcon.SwitchOff));
        var corner = Image(frame, "Close", W - 100, 24, 72, 72, Ink);
        corner.Sprite = p.sp_close;
        corner.PreserveAspect = true;
        corner.Owner.AddComponent<UiButton>().OnClick.AddListener(p.press_backtomain);
        p.ic_close_cross = corner;

        p.VersionLabel = Label(frame, "Version", 40, H - 56, 400, 32, 20, Dim, TextAnchor.MiddleLeft);
        BuildMain(p, frame);
        BuildSaveFiles(p, frame);
        BuildTurbo(p, frame);
        BuildExit(p, frame);
        // Takes the same rectangle as the other pages but is built by its own class. It is hidden
        // straight away, and block_sliders keeps it from writing settings before it has first
        // loaded them.
        p.panel_setting = PausePanelSettings_Script.Build(frame, 40, BodyTop, W - 80, BodyHeight).Owner;
        p.panel_setting.SetActive(false);
        return root;
    }

    /// <summary>
    /// Pages lie on top of one another at 1160 by 680, so they start hidden and only one should be
    /// active at a time.
    /// </summary>
    private static SceneObject Page(SceneObject frame, string name)
    {
        var page = Box(frame, name, 40, BodyTop, W - 80, BodyHeight).Owner;
        page.SetActive(false);
        return page;
    }

    private static void BuildMain(PausePanel_Scripts p, SceneObject frame)
    {
        // Made with Box and not Page because this is the page that starts visible.
        p.panel_main = Box(frame, "Main", 40, BodyTop, W - 80, BodyHeight).Owner;
        const float bw = 600, bh = 104, gap = 28;
        float x = (W - 80 - bw) / 2, y = 60;
        p.btn_savefiles = Button(p.panel_main, "SaveFiles", x, y, bw, bh, 34, out p.t_lb_savegame);
        p.btn_savefiles.OnClick.AddListener(p.press_show_savefile_panel);
        // The y += inside the argument moves the running position, so the order of these
        // statements is the order on screen: 60, 192, 324 and 456. The last button ends at 560,
        // within the page's 680.
        Button(p.panel_main, "Settings", x, y += bh + gap, bw, bh, 34, out p.t_lb_set).OnClick.AddListener(p.press_show_settings_panel);
        Button(p.panel_main, "Turbo", x, y += bh + gap, bw, bh, 34, out p.t_btn_turbopanel).OnClick.AddListener(p.press_show_turbo_panel);
        Button(p.panel_main, "Exit", x, y + bh + gap, bw, bh, 34, out p.t_lb_exit).OnClick.AddListener(p.press_show_exit_panel);
    }

    private static void BuildSaveFiles(PausePanel_Scripts p, SceneObject frame)
    {
        p.panel_savefiles = Page(frame, "SaveFiles");
        // The list takes 700 and, after a gap of 40, the side column runs from 740 with a width of
        // 420.
        const float listW = 700;
        ScrollList(p.panel_savefiles, "List", 0, 0, listW, BodyHeight, 8, out var content);
        // The pattern row must stay inside the list's content: RebuildSaveList finds the list
        // through this row's parent.
        p.pfb_file_item = FileRow.Instantiate(content.Owner);

        // A single highlight serves the whole list. It starts under the panel itself, and
        // press_to_item moves it into the chosen row.
        var selecter = new SceneObject("Selecter", p.Owner).AddComponent<UiImage>();
        selecter.Color = Accent.WithAlpha(0.25f);
        Dress(selecter, ArtPaths.CellSelected, 8);
        // The highlight covers its row, so it must let the tap through; otherwise a second tap
        // could not clear the selection.
        selecter.RaycastTarget = false;
        p.file_selecter = selecter.Rect;
        selecter.Owner.SetActive(false);

        float side = listW + 40, sw = W - 80 - side;
        p.spn_newfile = Box(p.panel_savefiles, "NewFile", side, 0, sw, BodyHeight).Owner;
        p.ipf_namesavegame = Input(p.spn_newfile, "SaveName", 0, 20, sw, 76, 30);
        // The field limits length while typing; NameAccepted still checks the name when it is
        // saved.
        p.ipf_namesavegame.CharacterLimit = Tarnholt.Game.Data.SaveNames.MaxLength;
        p.btn_new_save = Button(p.spn_newfile, "Save", 0, 120, sw, 96, 32, out p.t_btn_new_save);
        p.btn_new_save.OnClick.AddListener(p.press_save_new_file);

        // Shares the side column with the new-save box. One is shown with no row selected, the
        // other with one, so it starts hidden.
        p.spn_file_operation = Box(p.panel_savefiles, "FileOperation", side, 0, sw, BodyHeight).Owner;
        Button(p.spn_file_operation, "Load", 0, 20, sw, 96, 32, out p.t_sf_load).OnClick.AddListener(p.press_load_selected_game);
        Button(p.spn_file_operation, "Overwrite", 0, 136, sw, 96, 32, out p.t_sf_resave).OnClick.AddListener(p.press_resave_file);
        Button(p.spn_file_operation, "Delete", 0, 252, sw, 96, 32, out p.t_sf_delete).OnClick.AddListener(p.press_delete_selected_game);
        p.spn_file_operation.SetActive(false);
    }

    /// <summary>The hidden row the list is made of: the save's name over the time it was written.</summary>
    private static SceneObject BuildRow(SceneObject? content)
    {
        const float height = RowH;
        var face = Image(content!, "Row", 0, 0, 100, height, ButtonColor.WithAlpha(0.7f));
        RowHeight(face, height);
        var row = face.Owner.AddComponent<SaveFileRow>();
        row.label = Label(face.Owner, "Name", 20, 8, 600, 40, 28, Ink, TextAnchor.MiddleLeft);
        // Anchored to both sides so that the name widens with the row, which is built only 100
        // wide here. The width of -40 means 40 less than the row: 620 in a row of 660.
        row.label.Rect.SetAnchors(new Vector2(0, 1), new Vector2(1, 1), new Vector2(0, 1));
        row.label.Rect.SizeDelta = new Vector2(-40, 40);
        // Neither label takes taps, so they land on the face, which is the button's target
        // graphic.
        row.label.RaycastTarget = false;
        row.date = Label(face.Owner, "Date", 20, 48, 600, 28, 20, Dim, TextAnchor.MiddleLeft);
        row.date.RaycastTarget = false;
        row.button = face.Owner.AddComponent<UiButton>();
        row.button.TargetGraphic = face;
        // The pattern stays hidden, and RebuildSaveList activates each copy after filling it. It
        // also skips inactive children when clearing the list.
        face.Owner.SetActive(false);
        return face.Owner;
    }

    private static void BuildTurbo(PausePanel_Scripts p, SceneObject frame)
    {
        p.panel_turbo = Page(frame, "Turbo");
        float w = W - 80;
        p.labelTurboAbout = Label(p.panel_turbo, "About", 60, 20, w - 200, 160, 28, Ink, TextAnchor.UpperLeft);
        var about = Button(p.panel_turbo, "AboutTurbo", w - 110, 20, 80, 80, 40, out var q);
        // The sign needs no translation, so it is written here.
        q.Text = "?";
        about.OnClick.AddListener(p.PressAboutTurbo);
        // No sprite yet: updateTurboTime picks it or hides the icon. It is a picture only, and the
        // button below it does the switching.
        p.imgSwitchIcon = Image(p.panel_turbo, "SwitchIcon", (w - 200) / 2, 230, 200, 100, Color.White);
        p.imgSwitchIcon.PreserveAspect = true;
        p.imgSwitchIcon.RaycastTarget = false;
        p.buttonTurboSwitch = Button(p.panel_turbo, "Switch", (w - 560) / 2, 360, 560, 100, 34, out p.labelTurboSwitch);
        p.buttonTurboSwitch.OnClick.AddListener(p.PressTurboSwitch);
        p.labelTurboTime = Label(p.panel_turbo, "Time", 60, 490, w - 120, 60, 30, Accent, TextAnchor.MiddleCenter);
    }

    private static void BuildExit(PausePanel_Scripts p, SceneObject frame)
    {
        p.panel_exit = Page(frame, "ExitPanel");
        const float bw = 640, bh = 104;
        // Centres the 640 wide buttons: (1160 - 640) / 2 = 260.
        float x = (W - 80 - bw) / 2;
        p.btn_saveandexit = Button(p.panel_exit, "SaveAndExit", x, 140, bw, bh, 32, out p.t_lb_save_and_Exit);
        p.btn_saveandexit.OnClick.AddListener(p.press_saveandexit);
        Button(p.panel_exit, "ExitNoSave", x, 280, bw, bh, 32, out p.t_exit_no_save).OnClick.AddListener(p.Press_Exit);
    }
}
