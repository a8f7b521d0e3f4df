/*
 * Keeps the list of saves and carries out what is done with them. all_saves_paths and
 * all_saves_items run in parallel, and current_selected_file is an index into both, or NoFile.
 * RebuildSaveList refills the arrays and rows, and press_to_item moves the selection and swaps the
 * side column. Replacing, loading and deleting go through Ask, which returns at once and runs the
 * action only when the player accepts, so the actions capture what they need beforehand. Actions
 * that change the files then rebuild the list.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The save-file sub-panel: the list newest first, a new save, overwrite, load, delete, save and exit.</summary>
public sealed partial class PausePanel_Scripts
{
    /// <summary>Rows stand newest first; the selection and the list's scroll go back to the start.</summary>
    public void RebuildSaveList()
    {
        // Must come before the rows go: the highlight may be a child of one of them and would be
        // destroyed with it. current_selected_file is not reset here, so overwrite and delete
        // clear it before calling.
        HideSelecter();
        spn_newfile.SetActive(true);
        spn_file_operation.SetActive(false);
        var content = pfb_file_item.Parent!;
        // Works on a copy of the children. The pattern row is kept, and rows already hidden by an
        // earlier rebuild in the same tick are passed over.
        foreach (var child in content.Children.ToArray())
        {
            if (child == pfb_file_item || !child.ActiveSelf) continue;
            // Hidden at once so the list lays out without it; gone at the end of the tick.
            child.SetActive(false);
            Destroy(child);
        }
        all_saves_paths = Data.GetAllSavefilePaths();
        all_saves_items = new SceneObject?[all_saves_paths.Length];
        // Runs backwards so the last path gets the top row, yet each row is stored under its
        // path's own index. With three saves, tapping the top row passes 2.
        for (int i = all_saves_paths.Length - 1; i >= 0; i--)
        {
            var row = Template.Copy(pfb_file_item, content);
            row.LocalScale = System.Numerics.Vector3.One;
            var item = row.GetComponent<SaveFileRow>()!;
            var name = Data.GetNameFileFromPath(all_saves_paths[i]);
            item.label.Text = SaveCaptions.Of(name);
            // Named after its file, so a row can be found whatever language its caption is in.
            row.Name = "Row " + name;
            item.date.Text = Data.GetFileDataTime(all_saves_paths[i]);
            // A for loop has one i for all its closures; without this copy each row would pass -1,
            // the value i ends with.
            int index = i;
            item.button.OnClick.AddListener(() => press_to_item(index, row));
            row.SetActive(true);
            all_saves_items[i] = row;
        }
        UiRect.On(content).AnchoredPosition = System.Numerics.Vector2.Zero;
        RefreshNewSaveButton();
    }

    public void press_to_item(int id_item, SceneObject? btn_object)
    {
        // A second tap on the selected row clears the selection and brings the new-save box back.
        if (id_item == current_selected_file)
        {
            current_selected_file = NoFile;
            spn_newfile.SetActive(true);
            spn_file_operation.SetActive(false);
            HideSelecter();
            return;
        }
        current_selected_file = id_item;
        spn_newfile.SetActive(false);
        spn_file_operation.SetActive(true);
        var row = all_saves_items[id_item]!;
        file_selecter.Owner.SetParent(row, worldPositionStays: false);
        file_selecter.Owner.LocalScale = System.Numerics.Vector3.One;
        // Stretched after the move, so that it fills the row it now belongs to.
        file_selecter.Stretch();
        file_selecter.Owner.SetActive(true);
        SoundManager.instance?.PlayTap();
    }

    private void HideSelecter()
    {
        file_selecter.Owner.SetActive(false);
        file_selecter.Owner.SetParent(Owner, worldPositionStays: false);
    }

    /// <summary>
    /// Valid only while a row is selected, so check for NoFile first, as press_resave_file does.
    /// </summary>
    private string SelectedName => Data.GetNameFileFromPath(all_saves_paths[current_selected_file]);

    // ---- writing ----

    public void press_save_new_file()
    {
        RequestInterstitial();
        if (RefusedInBlowout()) return;
        var name = ipf_namesavegame.Text.Trim();
        if (!NameAccepted(name)) return;
        var existing = all_saves_paths.FirstOrDefault(p => string.Equals(Data.GetNameFileFromPath(p), name, StringComparison.OrdinalIgnoreCase));
        if (existing is null)
        {
            SaveNew(name);
            return;
        }
        // The same name in another case is the same file on some systems: ask before it is replaced.
        Ask(CommonLine.OverwriteSaveQuestion, CommonLine.Accept, () =>
        {
            // Blowout is checked again because one may have begun while the question was open. The
            // existing file's spelling is used: typing "camp" over "Camp" writes "Camp" and leaves
            // one save, not two.
            if (!RefusedInBlowout()) SaveNew(Data.GetNameFileFromPath(existing));
        });
    }

    private void SaveNew(string name)
    {
        if (!Write(name)) return;
        // The next name is proposed before the rebuild, so that RefreshNewSaveButton judges the
        // new text.
        AdvanceQuickSave();
        RebuildSaveList();
    }

    public void press_resave_file()
    {
        if (current_selected_file == NoFile) return;
        RequestInterstitial();
        // Taken now, since the selection could change before the player answers.
        var name = SelectedName;
        Ask(CommonLine.OverwriteSaveQuestion, CommonLine.Accept, () =>
        {
            if (RefusedInBlowout()) return;
            // After a failed write the selection and the list stay as they were.
            if (!Write(name)) return;
            current_selected_file = NoFile;
            RebuildSaveList();
        });
    }

    public void press_saveandexit()
    {
        if (isSaveBlock || RefusedInBlowout()) return;
        var name = ipf_namesavegame.Text.Trim();
        // The write is tried only with an accepted name, and the menu is left only after a
        // successful write.
        if (!NameAccepted(name) || !Write(name)) return;
        AdvanceQuickSave();
        Press_Exit();
    }

    /// <summary>Writes the game; a failure is told and leaves everything as it was.</summary>
    private bool Write(string name)
    {
        // Blocked saving is refused without a message; only a failed file write is told.
        if (isSaveBlock) return false;
        if (Data.SaveGameToFile(name)) return true;
        Controller?.showPanelMessage(WorldTexts.Line(CommonLine.SaveFailed));
        return false;
    }

    private bool NameAccepted(string name)
    {
        // All is true for an empty name, so only SaveNames.Problem can refuse one.
        if (SaveNames.Problem(name) is null && name.All(IsAllowed)) return true;
        Controller?.showPanelMessage(WorldTexts.Line(CommonLine.SaveNameRefused));
        return false;
    }

    private bool RefusedInBlowout()
    {
        // True means refused, with the player already told. Without a Controller there is no
        // blowout to find, so saving goes on.
        if (Controller?.getCurrentBlow is null) return false;
        Controller.showPanelMessage(WorldTexts.Line(CommonLine.NoSaveDuringBlowout));
        return true;
    }

    /// <summary>The proposed quick-save numbers cycle 0 to 3, whatever name the save was written under.</summary>
    private void AdvanceQuickSave()
    {
        lastsvindex = (lastsvindex + 1) % QuickSaveSlots;
        PlayerPrefs.SetInt(QuickSavePref, lastsvindex);
        ipf_namesavegame.Text = SaveCaptions.QuickSave(lastsvindex);
    }

    /// <summary>
    /// Spaces alone count as no name, matching the trim done on saving.
    /// </summary>
    private void RefreshNewSaveButton() => btn_new_save.Interactable = !isSaveBlock && ipf_namesavegame.Text.Trim().Length > 0;

    // ---- loading, deleting, leaving ----

    public void press_load_selected_game()
    {
        if (current_selected_file == NoFile) return;
        int index = current_selected_file;
        Ask(CommonLine.LoadSaveQuestion, Manager.NoId, () =>
        {
            if (!Data.LoadGameDataFromFileByIndex(index))
            {
                Controller?.showPanelMessage(WorldTexts.Line(CommonLine.SaveUnreadable));
                return;
            }
            Owner.SetActive(false);
            // The sector comes from the data just loaded, so this must follow a successful load. A
            // failed one returns above and leaves the menu open.
            Data.ToSector(Data.data.lastSectorId);
        });
    }

    public void press_delete_selected_game()
    {
        if (current_selected_file == NoFile) return;
        int index = current_selected_file;
        Ask(CommonLine.DeleteSaveQuestion, CommonLine.Accept, () =>
        {
            if (!Data.DeleteSavefile(index)) return;
            // Deleting a file shifts the indexes after it, so the old number could now mean
            // another save. It is cleared before the arrays are rebuilt.
            current_selected_file = NoFile;
            RebuildSaveList();
            ipf_namesavegame.Text = SaveCaptions.QuickSave(lastsvindex);
        });
    }

    /// <summary>Leaves for the main menu; the game stays paused until the loading screen takes over.</summary>
    public void Press_Exit()
    {
        if (!InterstitialReady()) RequestInterstitial();
        RequestInterstitial();
        Data.ToMenu();
    }

    private void Ask(int line, int acceptLine, Action accepted)
    {
        var box = Controller?.showPanelMessageAsk(WorldTexts.Line(line), acceptLine);
        // The action hangs on the accept button alone. If the box or its button is missing,
        // nothing runs, so no save is replaced or deleted without an answer.
        box?.GetComponent<messagePanel>()?.btn_accept?.OnClick.AddListener(() => accepted());
    }
}
