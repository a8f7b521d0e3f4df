/*
 * Runs the campaign panel: on enabling, CheckToContinue shows the continue page if the data
 * manager can load the last save, else the new-game page. ShowPage keeps one of the three pages
 * visible, and the Press methods also reset the sub-pages, which keep their own active flags. The
 * held game is DataManager's data: loading a save or starting a new game replaces it, and ToSector
 * then enters the world. Saves are addressed by one index, shared by all_saves_paths, allsavefiles
 * and the data manager's calls, so the list must be rebuilt after files change.
 */
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The campaign panel: continue the held game, start a new one with a chosen group, difficulty and start hour,
/// or pick a save (newest first) to look at, load or delete.
/// </summary>
public sealed partial class mm_company : Component
{
    /// <summary>
    /// The id of the player-made group. Its tile opens the designer instead of the group page, and
    /// its name and flag come from the record's myGroup.
    /// </summary>
    public const int OwnGroupId = 11;
    public const int DayHour = 6;
    public const int NightHour = 23;
    public const string DesignerName = "PanelCreatingGroup";

    /// <summary>
    /// Raised by PressDiffLevel once the new level is stored, so a listener that reads DiffLevel
    /// sees the new value.
    /// </summary>
    public event Action<int>? OnDifficultyChangedEvent;

    /// <summary>
    /// This and currentGroupSectorId are set together by NewGameGroupSelect and copied into the new
    /// record by StartNewTarnholtGame.
    /// </summary>
    public int newgame_select_group;
    public int currentGroupSectorId;
    public int starttime = DayHour;
    /// <summary>
    /// Starts at 0, the level whose name Awake writes on the difficulty button.
    /// </summary>
    private int diff_level;
    public bool isNight;
    /// <summary>
    /// Gates the continue page: while it is false, PressCompanyContinue does nothing.
    /// </summary>
    public bool savefileIsExist;
    /// <summary>
    /// True once a save has been loaded into DataManager's data. Nothing in this class sets it
    /// back, so later enablings keep the held game.
    /// </summary>
    public bool gameIsLoaded;
    private SceneObject? current_panel;
    private SceneObject? current_mygroup_panel;
    /// <summary>
    /// Rows in the order of all_saves_paths, not in screen order: allsavefiles[i] shows
    /// all_saves_paths[i].
    /// </summary>
    public readonly List<SceneObject> allsavefiles = [];
    public string[] all_saves_paths = [];
    private SceneObject? current_selected_savefile;
    /// <summary>
    /// Keeps the last chosen index even after the row is deselected; the load and delete questions
    /// read it.
    /// </summary>
    public int selectedSavefileIndex;

    public int DiffLevel => diff_level;

    /// <summary>The own-group designer once made in this menu scene.</summary>
    public SceneObject? Designer => current_mygroup_panel;

    /// <summary>
    /// Writes the captions that do not depend on a save. TextManager.instance must exist by now,
    /// since the difficulty names come from it.
    /// </summary>
    protected override void Awake()
    {
        NewGameLearningLabel.Text = WorldTexts.Upper(CommonLine.TutorialButton);
        t_lb_groupinfo_bio_label.Text = WorldTexts.Upper(CommonLine.GroupBio);
        LabelCustromFractionName.Text = WorldTexts.Upper(CommonLine.OwnGroupName);
        LabelTzPlay.Text = WorldTexts.Upper(CommonLine.Play);
        t_cont_play.Text = WorldTexts.Upper(CommonLine.Play);
        t_lb_groupinfo_back.Text = WorldTexts.Upper(CommonLine.Back);
        t_lb_continue.Text = WorldTexts.Upper(CommonLine.Continue);
        t_savefile_delete.Text = WorldTexts.Upper(CommonLine.Delete);
        t_savefile_load.Text = WorldTexts.Upper(CommonLine.Load);
        t_savefiles_empty.Text = WorldTexts.Upper(CommonLine.NoSaveFiles);
        t_selectnewgroup_title.Text = WorldTexts.Upper(CommonLine.SelectGroup);
        t_startlocal_label.Text = WorldTexts.Upper(CommonLine.StartSector);
        t_difflabel_select.Text = WorldTexts.Upper(CommonLine.SelectDifficulty);
        t_newgame_difficulty_label.Text = WorldTexts.Upper(CommonLine.Difficulty);
        t_newgame_difficulty_value.Text = Difficulty(0);
        (t_diff_short_rover.Text, t_diff_short_veteran.Text, t_diff_short_novice.Text) =
            (WorldTexts.Upper(CommonLine.RoverDifficultyNote), WorldTexts.Upper(CommonLine.VeteranDifficultyNote), WorldTexts.Upper(CommonLine.NoviceDifficultyNote));
        (t_difftitle_rover.Text, t_difftitle_veteran.Text, t_difftitle_novice.Text) = (Difficulty(0), Difficulty(1), Difficulty(2));
        t_starttime_label.Text = StartTimeText(DayHour);
        OnDifficultyChangedEvent += OnDifficultyChanged;
        starttime = DayHour;
    }

    protected override void OnEnable() => CheckToContinue();

    protected override void OnDestroy() => OnDifficultyChangedEvent -= OnDifficultyChanged;

    private static string Difficulty(int level) => TextManager.instance!.GetDifficultyName(level).ToUpperInvariant();

    /// <summary>
    /// Pads the hour to two digits, so 6 reads as 06:00 and 23 as 23:00.
    /// </summary>
    private static string StartTimeText(int hour) => (WorldTexts.Line(CommonLine.StartTime) + $" {hour:00}:00").ToUpperInvariant();

    private static string GroupName(int group) => TextManager.instance!.get_groupname(group);

    // ---- the newest save ----

    public void CheckToContinue()
    {
        savefileIsExist = false;
        // With a game already held, the search for the last save is skipped, so enabling the panel
        // again leaves the record and the page last shown as they were.
        if (gameIsLoaded)
        {
            savefileIsExist = true;
            ContinueButton.Interactable = true;
            return;
        }
        var dm = DataManager.instance!;
        if (dm.TryGetLastCampaignSavefile())
        {
            // The flag must be set before PressCompanyContinue below, which returns at once while
            // it is false.
            gameIsLoaded = savefileIsExist = true;
            // The own group's name goes to TextManager first, because FillContinue asks
            // TextManager for the group's name.
            TextManager.instance!.UpdateMyGroupName(dm.data.actorGroupId, dm.data.myGroup?.name_group);
            PressCompanyContinue();
        }
        ContinueButton.Interactable = savefileIsExist;
        if (!savefileIsExist) PressCompanyNew();
    }

    private UiButton ContinueButton => mm_menu.instance!.btn_company_continue.GetComponent<UiButton>()!;

    // ---- pages ----

    public void PressCompanyContinue()
    {
        if (!savefileIsExist) return;
        // Leaving the new-game page by this way or by the load page discards the designer, so the
        // next choice of the own group makes a new one.
        DestroyDesigner();
        HideChoosers();
        ShowPage(panel_company_continue);
        FillContinue();
    }

    public void PressCompanyNew()
    {
        // The designer is hidden, not destroyed, so choosing the own group again brings back the
        // same one.
        current_mygroup_panel?.SetActive(false);
        HideChoosers();
        ShowPage(panel_company_new);
        // NewGameGroupSelect hides the tiles, so they have to be switched on again here.
        panel_newgame_allgroups.SetActive(true);
    }

    public void PressCompanyLoad()
    {
        DestroyDesigner();
        HideChoosers();
        // UpdateSavefilesList drops the selection but leaves the preview alone, so a preview from
        // an earlier visit is closed here.
        panel_current_savefileinfo.SetActive(false);
        ShowPage(panel_company_load);
        UpdateSavefilesList();
    }

    private void ShowPage(SceneObject page)
    {
        // Off comes before on, so pressing the button of the page already shown still ends with
        // that page visible.
        current_panel?.SetActive(false);
        current_panel = page;
        page.SetActive(true);
    }

    private void HideChoosers()
    {
        panel_newgame_selectedgroup.SetActive(false);
        new_game_diff_panel.SetActive(false);
    }

    private void DestroyDesigner()
    {
        if (current_mygroup_panel is null) return;
        Destroy(current_mygroup_panel);
        // Null is the sign for NewGameGroupSelect to make a new designer; a leftover reference
        // would make it show a destroyed object.
        current_mygroup_panel = null;
    }

    private void FillContinue()
    {
        var d = DataManager.instance!.data;
        t_cont_time.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", d.hh, d.mm);
        // The own group shows the flag picked in its record; without a myGroup the group id, 11,
        // serves as the flag number, as ids do for the other groups.
        MenuArt.Flag(img_cont_group_icon, d.actorGroupId == OwnGroupId ? d.myGroup?.id_flag ?? d.actorGroupId : d.actorGroupId);
        LabelContinueMode.Text = WorldTexts.Line(CommonLine.ContinueMode);
        t_cont_currentfile.Text = WorldTexts.Upper(CommonLine.Difficulty) + ": " + Difficulty(d.difficultyLevel);
        t_cont_name_group.Text = GroupName(d.actorGroupId).ToUpperInvariant();
        cont_map.FullUpdateMap();
    }

    public void ContinueStart()
    {
        var dm = DataManager.instance!;
        dm.ToSector(dm.data.lastSectorId);
        MenuAnalytics.Log("Company_Continue");
    }

    // ---- saves ----

    public void UpdateSavefilesList()
    {
        // The frame may be sitting inside a chosen row. It moves back to the page before the rows
        // are destroyed, or it would be destroyed with its row.
        rct_savefileselector.Owner.SetParent(panel_company_load, false);
        rct_savefileselector.Owner.SetActive(false);
        current_selected_savefile = null;
        allsavefiles.Clear();
        // Destroying a row changes Children, so the loop walks a copy of it. The pattern row is
        // skipped, as the new rows are copied from it.
        foreach (var row in pfb_savefile.Parent!.Children.ToArray())
        {
            if (row != pfb_savefile) DestroyImmediate(row);
        }
        var dm = DataManager.instance!;
        all_saves_paths = dm.GetAllSavefilePaths();
        // The paths are walked from last to first so that the last one becomes the top row. With
        // three saves the rows are made for indexes 2, 1, 0.
        for (int i = all_saves_paths.Length - 1; i >= 0; i--)
        {
            // The click handler needs its own copy: a for loop shares i between its passes, and i
            // is -1 once the loop has ended.
            int index = i;
            var row = Template.Copy(pfb_savefile, pfb_savefile.Parent);
            row.Require<UiText>("Text").Text = SaveCaptions.Of(dm.GetNameFileFromPath(all_saves_paths[i]));
            row.Require<UiText>("Date").Text = dm.GetFileDataTime(all_saves_paths[i]);
            row.GetComponent<UiButton>()!.OnClick.AddListener(() => PressToSavefile(index));
            row.SetActive(true);
            allsavefiles.Add(row);
        }
        // Rows were added in the order 2, 1, 0; reversing puts row 0 at index 0, so that one index
        // fits both the rows and the paths.
        allsavefiles.Reverse();
        t_savefiles_empty.Owner.SetActive(all_saves_paths.Length == 0);
    }

    public void PressToSavefile(int id)
    {
        // A click on the row already chosen undoes the choice: the frame returns to the page and
        // the preview closes.
        if (current_selected_savefile is not null && current_selected_savefile == allsavefiles[id])
        {
            rct_savefileselector.Owner.SetParent(panel_company_load, false);
            rct_savefileselector.Owner.SetActive(false);
            panel_current_savefileinfo.SetActive(false);
            current_selected_savefile = null;
            return;
        }
        var row = allsavefiles[id];
        rct_savefileselector.Owner.SetParent(row, false);
        rct_savefileselector.Stretch();
        rct_savefileselector.Owner.SetActive(true);
        current_selected_savefile = row;
        selectedSavefileIndex = id;
        var dm = DataManager.instance!;
        t_savefileinfo_namecurrent.Text = WorldTexts.Line(CommonLine.SaveName) + " '" + SaveCaptions.Of(dm.GetNameFileFromPath(all_saves_paths[id])) + "'";
        panel_current_savefileinfo.SetActive(true);
        FillPreview(dm, id);
    }

    /// <summary>
    /// The age is read before the record, because a damaged file is set aside when read; such a save shows its
    /// age and a notice, and cannot be loaded.
    /// </summary>
    private void FillPreview(DataManager dm, int id)
    {
        t_savefile_data.Text = dm.getSaveFileDataAgo(id);
        savedata_class save;
        try { save = dm.loadPrewievFileInfo(id); }
        catch (GameFileException e)
        {
            Log.Warning(e.Message);
            // The lines may still hold the values of the save looked at before, so they are
            // blanked. Delete is left alone, so an unreadable save can still be removed.
            foreach (var label in PreviewLines) label.Text = "";
            t_savefile_problem.Text = WorldTexts.Upper(CommonLine.MenuSaveUnreadable);
            t_savefile_problem.Owner.SetActive(true);
            btn_savefile_load.Interactable = false;
            return;
        }
        // Undoes what an unreadable save, looked at earlier, may have left behind.
        t_savefile_problem.Owner.SetActive(false);
        btn_savefile_load.Interactable = true;
        int g = save.actorGroupId;
        // The own group's name is taken from the save itself, because TextManager is given the
        // name from the held game, which may be another one. A myGroup without a name gives an
        // empty text.
        string group = g == OwnGroupId && save.myGroup is { } my ? my.name_group ?? "" : GroupName(g);
        // A group id outside the save's list gives no record, and money and level then show as 0.
        groupdata_class? record = g >= 0 && g < save.ArrayGroups.Count ? save.ArrayGroups[g] : null;
        t_savefile_namegroup.Text = WorldTexts.Line(CommonLine.Group) + ": " + group;
        t_savefile_money.Text = WorldTexts.Line(CommonLine.Money) + ": " + UiFormat.Number(record?.money ?? 0) + " " + TextManager.instance!.GetMoneyTag;
        t_savefile_difficulty.Text = WorldTexts.Line(CommonLine.Difficulty) + ": " + TextManager.instance!.GetDifficultyName(save.difficultyLevel);
        t_savefile_time.Text = WorldTexts.Line(CommonLine.StartTime) + ": " + string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", save.hh, save.mm);
        t_savefile_lastlocal.Text = WorldTexts.Line(CommonLine.Sector) + ": " + TextManager.instance!.get_sectorname(save.lastSectorId);
        t_savefile_group_level.Text = WorldTexts.Line(CommonLine.Level) + ": " + (record?.level ?? 0).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The age line is left out, so it survives when these are blanked.
    /// </summary>
    private UiText[] PreviewLines => [t_savefile_namegroup, t_savefile_money, t_savefile_difficulty, t_savefile_time, t_savefile_lastlocal, t_savefile_group_level];

    public void PressLoadSelectedSavefile()
    {
        var box = mm_menu.instance!.menuShowPanelMessageAsk(WorldTexts.Line(CommonLine.LoadSaveQuestion), CommonLine.Accept);
        // The index is copied when the question opens, so accepting acts on the save that was
        // asked about, even if the selection has changed since.
        int index = selectedSavefileIndex;
        box.GetComponent<Interface.messagePanel>()!.btn_accept.OnClick.AddListener(() => LoadSave(index));
    }

    /// <summary>A save that fails to load says why in a box, and the record held before stays.</summary>
    private void LoadSave(int index)
    {
        var dm = DataManager.instance!;
        // The data manager logs why and answers false; the held record is untouched then.
        if (!dm.LoadGameDataFromFileByIndex(index))
        {
            mm_menu.instance!.menuShowPanelMessage(WorldTexts.Line(CommonLine.MenuSaveUnreadable));
            // Reading a damaged file sets it aside, so the paths may have changed and the list is
            // read anew.
            UpdateSavefilesList();
            panel_current_savefileinfo.SetActive(false);
            return;
        }
        savefileIsExist = true;
        // From here CheckToContinue treats this record as the held game and does not look for the
        // last save again.
        gameIsLoaded = true;
        ContinueButton.Interactable = true;
        panel_current_savefileinfo.SetActive(false);
        TextManager.instance!.UpdateMyGroupName(dm.data.actorGroupId, dm.data.myGroup?.name_group);
        PressCompanyContinue();
    }

    public void PressDeleteSelectedSavefile()
    {
        var box = mm_menu.instance!.menuShowPanelMessageAsk(WorldTexts.Line(CommonLine.DeleteSaveQuestion), CommonLine.Accept);
        int index = selectedSavefileIndex;
        box.GetComponent<Interface.messagePanel>()!.btn_accept.OnClick.AddListener(() => DeleteSave(index));
    }

    /// <summary>
    /// A failed deletion is reported in a box, and the list is rebuilt either way so that rows and
    /// files agree. The held game and the continue button stay as they are.
    /// </summary>
    private void DeleteSave(int index)
    {
        try { DataManager.instance!.DeleteSavefile(index); }
        catch (GameFileException e) { mm_menu.instance!.menuShowPanelMessage(e.Message); }
        panel_current_savefileinfo.SetActive(false);
        UpdateSavefilesList();
    }

    // ---- new game ----

    public void NewGameGroupSelect(int _groupId, string? _iconPreievGroup)
    {
        // Group and sector are stored before the branch, so they are set for the own group as
        // well. The id must be a valid index into ArrayGroups, 0 to 11.
        newgame_select_group = _groupId;
        currentGroupSectorId = ArrayGroups[_groupId].IdSectorTarnholt;
        // The groups share one scroll area, so it is moved back to the top or the next text would
        // open where the last one was left.
        rctNewGameGroupInfoContent.AnchoredPosition = System.Numerics.Vector2.Zero;
        panel_newgame_allgroups.SetActive(false);
        if (_groupId == OwnGroupId)
        {
            if (current_mygroup_panel is null)
            {
                current_mygroup_panel = MenuTemplates.Designer.Instantiate(panel_company_new);
                current_mygroup_panel.Name = DesignerName;
            }
            current_mygroup_panel.SetActive(true);
            // The designer takes the place of the group page, so the picture, names and
            // description below are not filled.
            return;
        }
        MenuArt.Picture(img_newgame_selected_prewiev, _iconPreievGroup);
        t_newgame_selected_namesector.Text = TextManager.instance!.get_sectorname(currentGroupSectorId).ToUpperInvariant();
        t_newgame_selected_namegroup.Text = GroupName(_groupId).ToUpperInvariant();
        t_lb_groupinfo_bio_text.Text = TextManager.instance!.get_group_description(_groupId);
        panel_newgame_selectedgroup.SetActive(true);
    }

    public void NewGameGroupSelectClose()
    {
        panel_newgame_selectedgroup.SetActive(false);
        panel_newgame_allgroups.SetActive(true);
    }

    public void NewGameLearningGroups() => mm_menu.instance!.PressButtonLearning();

    public void PressChangeStartTime()
    {
        // Each press flips between the two hours: the first gives 23:00 with the night picture,
        // the second 06:00 with the day one.
        isNight = !isNight;
        starttime = isNight ? NightHour : DayHour;
        MenuArt.DayNight(img_starttime_icon, isNight);
        t_starttime_label.Text = StartTimeText(starttime);
    }

    public void PressChangeDiffucultyLevel() => new_game_diff_panel.SetActive(true);

    /// <summary>Back leaves the chooser with the level as it was; false when the chooser is not on screen.</summary>
    public bool CloseChooserOnBack()
    {
        // Asks whether the chooser is really on screen, not just switched on: under a hidden page
        // its own flag could still be set.
        if (!new_game_diff_panel.ActiveInHierarchy) return false;
        new_game_diff_panel.SetActive(false);
        return true;
    }

    public void PressDiffLevel(int level)
    {
        new_game_diff_panel.SetActive(false);
        // Stored before the event is raised. StartNewTarnholtGame reads this field, while the
        // handler merely updates the button's text.
        diff_level = level;
        MenuAnalytics.Log(level switch { 2 => "diff_level_newbie", 1 => "diff_level_veteran", _ => "diff_level_skilled" });
        OnDifficultyChangedEvent?.Invoke(level);
    }

    private void OnDifficultyChanged(int level) => t_newgame_difficulty_value.Text = Difficulty(level);

    public void StartNewTarnholtGame()
    {
        var dm = DataManager.instance!;
        // Replaces the held record as a whole. With nothing changed on the group page, the game
        // starts at 06:00 on level 0. The chosen sector is stored as the last one and also passed
        // to ToSector, so record and destination agree.
        dm.data = new savedata_class
        {
            isNewgame = 1, gameModeId = 0, actorGroupId = newgame_select_group, lastSectorId = currentGroupSectorId,
            hh = starttime, hoursInZone = 1, mm = 0, difficultyLevel = diff_level,
        };
        dm.ToSector(currentGroupSectorId);
        MenuAnalytics.Log("Company_New");
    }
}
