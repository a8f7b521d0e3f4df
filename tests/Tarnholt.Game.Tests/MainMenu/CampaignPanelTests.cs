/*
 * Plays the campaign part of the main menu by clicks: starting a new campaign, continuing the
 * newest save, and listing, previewing, loading and deleting saves. A test that needs saves writes
 * them in the prepare callback of MenuGame.Start, with write times counted back from Now, since
 * age decides both the order of the list and which save Continue holds. Tests then compare the
 * widgets, the record in g.Data.data and the files in the save folder. Rows on screen run newest
 * first while allsavefiles runs oldest first, so an index into one can't be used for the other.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Menu;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.MainMenu;

public sealed class CampaignPanelTests
{
    /// <summary>
    /// One shared instant keeps the ages of the saves exact relative to each other, however long a
    /// test takes to write them.
    /// </summary>
    private static readonly DateTime Now = DateTime.UtcNow;

    [Fact]
    public void ANewCampaignStartedByClicksArrivesInTheGroupsSector()
    {
        using var g = MenuGame.Start();
        g.Click(g.Menu.btnCompany);
        // With no saves there is nothing to continue, so the button is off and the groups for a
        // new game show at once.
        Assert.False(g.Menu.btn_company_continue.GetComponent<UiButton>()!.Interactable);
        Assert.True(g.Company.panel_newgame_allgroups.ActiveInHierarchy);
        g.Click(g.Company.ArrayGroups[0]);
        // One press turns the start time from day to night, which the hour check below relies on.
        g.Click(g.Company.btn_starttime);
        g.Click(g.Company.btn_difficulty);
        g.Click(g.Company.btn_difflevels[1]);
        g.Click(g.Company.btn_play);
        g.ArriveInSector(SectorFiles.GroupStartSectors[0]);
        var d = g.Data.data;
        // The hour is read from the running Manager once the sector is reached; the mode, group
        // and difficulty come from the record.
        Assert.Equal((0, 0, mm_company.NightHour, 1), (d.gameModeId, d.actorGroupId, Manager.instance!.hh, d.difficultyLevel));
        Assert.NotNull(Manager.instance);
    }

    [Fact]
    public void AnUntouchedNewCampaignStartsAtSixOnTheDefaultLevel()
    {
        using var g = MenuGame.Start();
        g.Click(g.Menu.btnCompany);
        g.Click(g.Company.ArrayGroups[0]);
        // Two presses go to night and back to day, so the start time ends where it began.
        g.Click(g.Company.btn_starttime);
        g.Click(g.Company.btn_starttime);
        Assert.Equal(mm_company.DayHour, g.Company.starttime);
        // Starting directly leaves the new record to be checked without waiting for the sector to
        // arrive.
        g.Company.StartNewTarnholtGame();
        Assert.Equal((mm_company.DayHour, 0, 1), (g.Data.data.hh, g.Data.data.difficultyLevel, g.Data.data.isNewgame));
    }

    /// <summary>
    /// In the first two cases C is the newest file but can't be continued, so B must be chosen.
    /// Null means that Continue has nothing to offer.
    /// </summary>
    public static TheoryData<string, string?> ContinueCases() => new()
    {
        { "damaged newest", "B" },
        { "survival newest", "B" },
        { "no campaign save", null },
    };

    [Theory]
    [MemberData(nameof(ContinueCases))]
    public void ContinueHoldsTheNewestReadableCampaignSave(string newest, string? expected)
    {
        // The expected name is only tested for null. B is recognised by what it holds: hour 17,
        // group 2 and sector 2, where A has group 1 and sector 1.
        using var g = MenuGame.Start(prepare: folder =>
        {
            if (newest != "no campaign save")
            {
                MenuGame.WriteSave(folder, "A", MenuGame.Campaign(1, 1), Now.AddHours(-3));
                MenuGame.WriteSave(folder, "B", MenuGame.Campaign(2, 2, hour: 17), Now.AddHours(-2));
            }
            // Game mode 2 is not a campaign, so this save must be passed over even when it is the
            // newest or the only one.
            if (newest == "survival newest" || newest == "no campaign save")
                MenuGame.WriteSave(folder, "C", new savedata_class { gameModeId = 2 }, Now.AddHours(-1));
            if (newest == "damaged newest")
            {
                var path = Path.Combine(folder, GameFilePaths.SaveFolderName, "C" + GameFilePaths.SaveExtension);
                File.WriteAllText(path, "not a save");
                // The write time is set by hand, after the text is written, because writing would
                // leave the file dated at the present moment.
                File.SetLastWriteTimeUtc(path, Now.AddHours(-1));
            }
        });
        g.Click(g.Menu.btnCompany);
        var continueButton = g.Menu.btn_company_continue.GetComponent<UiButton>()!;
        if (expected is null)
        {
            Assert.False(continueButton.Interactable);
            Assert.True(g.Company.panel_company_new.ActiveInHierarchy);
            return;
        }
        Assert.True(continueButton.Interactable);
        Assert.True(g.Company.panel_company_continue.ActiveInHierarchy);
        Assert.Equal("17:05", g.Company.t_cont_time.Text);
        g.Click(g.Company.btn_cont_play);
        g.ArriveInSector(2);
        Assert.Equal(2, Manager.instance!.actorGroupId);
    }

    [Fact]
    public void TheSaveListStandsNewestFirstAndARowTappedTwiceHidesItsPreview()
    {
        // Language 1 is English, which the literal texts checked below depend on.
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1 }, prepare: folder =>
        {
            MenuGame.WriteSave(folder, "A", MenuGame.Campaign(1, 1), Now.AddDays(-3));
            MenuGame.WriteSave(folder, "B", MenuGame.Campaign(3, 4), Now.AddDays(-2).AddHours(-5));
            MenuGame.WriteSave(folder, "C", MenuGame.Campaign(2, 2), Now.AddHours(-1));
        });
        g.Click(g.Menu.btnCompany);
        g.Click(g.Menu.btn_company_load.GetComponent<UiButton>()!);
        Assert.Equal(["C", "B", "A"], g.SaveRowNames());
        // B is the middle one of three, so index 1 means the same save in the list and in the
        // rows.
        g.Click(g.Company.allsavefiles[1].GetComponent<UiButton>()!);
        Assert.True(g.Company.panel_current_savefileinfo.ActiveSelf);
        Assert.Equal(1, g.Company.selectedSavefileIndex);
        Assert.Equal("Save 'B'", g.Company.t_savefileinfo_namecurrent.Text);
        Assert.Equal("Money: 15,000 RUB", g.Company.t_savefile_money.Text);
        // Only the first character of the date is checked, because the save's time moves with the
        // day of the run.
        Assert.StartsWith("2", g.Company.t_savefile_data.Text, StringComparison.Ordinal);
        g.Click(g.Company.allsavefiles[1].GetComponent<UiButton>()!);
        Assert.False(g.Company.panel_current_savefileinfo.ActiveSelf);
    }

    [Fact]
    public void DeletingASaveAsksFirstAndThenRemovesOnlyThatFile()
    {
        using var g = MenuGame.Start(prepare: folder =>
        {
            MenuGame.WriteSave(folder, "A", MenuGame.Campaign(1, 1), Now.AddDays(-3));
            MenuGame.WriteSave(folder, "B", MenuGame.Campaign(3, 4), Now.AddDays(-2));
        });
        g.Click(g.Menu.btnCompany);
        g.Click(g.Menu.btn_company_load.GetComponent<UiButton>()!);
        // Index 0 is the oldest save, A, so B is the one that has to survive.
        g.Click(g.Company.allsavefiles[0].GetComponent<UiButton>()!);
        g.Click(g.Company.btn_savefile_delete);
        Assert.Equal(WorldTexts.Upper(CommonLine.DeleteSaveQuestion), g.BoxText);
        // Both files are still there while the question stands; only accepting it deletes.
        Assert.Equal(2, Directory.GetFiles(g.SaveFolder).Length);
        g.Accept();
        Assert.Equal(["B"], g.SaveRowNames());
        Assert.Equal(["B.tzs"], Directory.GetFiles(g.SaveFolder).Select(Path.GetFileName));
        Assert.False(g.Company.panel_current_savefileinfo.ActiveSelf);
    }

    [Fact]
    public void ADamagedSaveSlotSaysSoCannotBeLoadedAndTheOtherSavesStay()
    {
        using var g = MenuGame.Start(prepare: folder =>
        {
            MenuGame.WriteSave(folder, "A", MenuGame.Campaign(1, 1), Now.AddDays(-3));
            var path = Path.Combine(folder, GameFilePaths.SaveFolderName, "Broken" + GameFilePaths.SaveExtension);
            File.WriteAllBytes(path, [0, 1, 2, 3, 4, 5]);
            File.SetLastWriteTimeUtc(path, Now.AddDays(-2));
            MenuGame.WriteSave(folder, "C", MenuGame.Campaign(2, 2), Now.AddDays(-1));
        });
        g.Click(g.Menu.btnCompany);
        g.Click(g.Menu.btn_company_load.GetComponent<UiButton>()!);
        // The record is kept by reference, so Assert.Same below shows that previewing an
        // unreadable save doesn't replace it.
        var held = g.Data.data;
        g.Click(g.Company.allsavefiles[1].GetComponent<UiButton>()!);
        Assert.True(g.Company.t_savefile_problem.Owner.ActiveSelf);
        Assert.Equal(WorldTexts.Upper(CommonLine.MenuSaveUnreadable), g.Company.t_savefile_problem.Text);
        // A date still shows for the damaged save, so it doesn't depend on the content being
        // readable.
        Assert.NotEqual("", g.Company.t_savefile_data.Text);
        Assert.False(g.Company.btn_savefile_load.Interactable);
        Assert.Same(held, g.Data.data);
        var kept = Directory.GetFiles(g.SaveFolder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToList();
        Assert.Contains("A.tzs", kept);
        Assert.Contains("C.tzs", kept);
        // The damaged file stays in the folder, but under a changed name that still begins with
        // "Broken".
        Assert.Contains(kept, f => f!.StartsWith("Broken", StringComparison.Ordinal) && f != "Broken.tzs");
        // Choosing a readable save afterwards must clear the problem text and turn the load button
        // on again.
        g.Click(g.Company.allsavefiles[0].GetComponent<UiButton>()!);
        Assert.True(g.Company.btn_savefile_load.Interactable);
        Assert.False(g.Company.t_savefile_problem.Owner.ActiveSelf);
    }

    [Fact]
    public void ASaveDamagedBetweenPreviewAndLoadFailsWithABoxAndTheHeldRecordStays()
    {
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 1 }, prepare: folder =>
        {
            MenuGame.WriteSave(folder, "A", MenuGame.Campaign(1, 1), Now.AddDays(-3));
            MenuGame.WriteSave(folder, "B", MenuGame.Campaign(3, 4, hour: 20), Now.AddDays(-1));
        });
        g.Click(g.Menu.btnCompany);
        g.Click(g.Menu.btn_company_load.GetComponent<UiButton>()!);
        // Opening the campaign page has already loaded the newest save, B, whose group is 3.
        var held = g.Data.data;
        g.Click(g.Company.allsavefiles[1].GetComponent<UiButton>()!);
        Assert.True(g.Company.btn_savefile_load.Interactable);
        File.WriteAllText(Path.Combine(g.SaveFolder, "A" + GameFilePaths.SaveExtension), "not a save");
        g.Click(g.Company.btn_savefile_load);
        g.Accept();
        Assert.Single(g.Runtime.FindAll<Tarnholt.Game.Interface.messagePanel>());
        Assert.Equal(WorldTexts.Upper(CommonLine.MenuSaveUnreadable), g.BoxText);
        Assert.Same(held, g.Data.data);
        Assert.Equal(3, g.Data.data.actorGroupId);
        Assert.False(g.Company.panel_company_continue.ActiveInHierarchy);
        Assert.Equal("B", g.SaveRowNames()[0]);
        g.Accept();
        Assert.Empty(g.Runtime.FindAll<Tarnholt.Game.Interface.messagePanel>());
    }

    [Fact]
    public void AutosavesOfEarlierBuildsListUnderCaptionsInThePlayersLanguageAndStillLoad()
    {
        // Language 2 gives the Ukrainian captions expected below.
        using var g = MenuGame.Start(prefs: new Dictionary<string, int> { [TextManager.LanguagePref] = 2 }, prepare: folder =>
        {
            MenuGame.WriteSave(folder, DataManager.NewLocationSaveName, MenuGame.Campaign(3, 5), Now.AddHours(-1));
            // This name and NewLocationSaveName are recognised and shown as captions, while "Base
            // camp" is listed exactly as it was saved.
            MenuGame.WriteSave(folder, "Sector Complete", MenuGame.Campaign(1, 1), Now.AddHours(-2));
            MenuGame.WriteSave(folder, "Base camp", MenuGame.Campaign(2, 2), Now.AddHours(-3));
        });
        g.Click(g.Menu.btnCompany);
        g.Click(g.Menu.btn_company_load.GetComponent<UiButton>()!);
        Assert.Equal(["Автозбереження: вхід до сектора", "Автозбереження: сектор захоплено", "Base camp"], g.SaveRowNames());
        // Rows stand newest first; the list keeps them oldest first, as the files are.
        g.Click(g.Company.allsavefiles[2].GetComponent<UiButton>()!);
        Assert.Equal(WorldTexts.Line(CommonLine.SaveName) + " 'Автозбереження: вхід до сектора'", g.Company.t_savefileinfo_namecurrent.Text);
        g.Click(g.Company.btn_savefile_load);
        g.Accept();
        Assert.Equal((3, 5), (g.Data.data.actorGroupId, g.Data.data.lastSectorId));
        // The caption is for display only: the file keeps its name on disk after the load.
        Assert.True(File.Exists(Path.Combine(g.SaveFolder, DataManager.NewLocationSaveName + GameFilePaths.SaveExtension)));
    }

    [Fact]
    public void LoadingASaveAsksAndThenShowsItOnTheContinuePage()
    {
        using var g = MenuGame.Start(prepare: folder =>
        {
            MenuGame.WriteSave(folder, "A", MenuGame.Campaign(4, 4, hour: 8), Now.AddDays(-3));
            MenuGame.WriteSave(folder, "B", MenuGame.Campaign(1, 1, hour: 20), Now.AddDays(-1));
        });
        g.Click(g.Menu.btnCompany);
        // B is the newest save, so the continue page starts with its hour, 20. After A is loaded
        // the same label must change to 08:05.
        Assert.Equal("20:05", g.Company.t_cont_time.Text);
        g.Click(g.Menu.btn_company_load.GetComponent<UiButton>()!);
        g.Click(g.Company.allsavefiles[0].GetComponent<UiButton>()!);
        g.Click(g.Company.btn_savefile_load);
        g.Accept();
        Assert.True(g.Company.panel_company_continue.ActiveInHierarchy);
        Assert.Equal("08:05", g.Company.t_cont_time.Text);
        Assert.Equal(4, g.Data.data.actorGroupId);
    }
}
