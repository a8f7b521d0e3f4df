/*
 * Drives the pause menu's saving through the pointer and keys, then compares the files in the save
 * folder with the rows and boxes shown and with the stored quick-save number. Each test starts its
 * own PauseGame; the save page is reached by opening the menu and clicking through to it.
 * Preferences and saves that must be there at start-up are written in the prepareData callback.
 * Overwriting, loading and deleting first raise a question box, and the action follows only when
 * the test accepts it.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Tests.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Interface.Pause;

[Collection(DataFolderTest.Name)]
public sealed class PauseMenuSaveTests
{
    private const string SaveButton = "Panel/SaveFiles/NewFile/Save";

    /// <summary>
    /// The filter is needed because the folder also holds the autosave written on entering the
    /// sector.
    /// </summary>
    private static string[] QuickSaves(PauseGame g) => g.SaveNames().Where(n => n.StartsWith("Quicksave", StringComparison.Ordinal)).ToArray();

    [Fact]
    public void FiveQuickSavesLeaveFourAndTheFifthAsksBeforeReplacingTheFirst()
    {
        using var g = PauseGame.Start();
        g.Open();
        g.Click("Panel/Main/SaveFiles");
        for (int i = 0; i < 4; i++) g.Click(SaveButton);
        Assert.Equal(["Quicksave 0", "Quicksave 1", "Quicksave 2", "Quicksave 3"], QuickSaves(g));
        // The number wraps after four saves: 0, 1, 2, 3, then 0 again, so the next press aims at a
        // file that exists.
        Assert.Equal("Quicksave 0", g.Menu!.ipf_namesavegame.Text);
        var first = File.GetLastWriteTimeUtc(Path.Combine(g.SaveFolder, "Quicksave 0.tzs"));

        g.Click(SaveButton);
        Assert.Equal(WorldTexts.Upper(CommonLine.OverwriteSaveQuestion), g.Box!.t_message.Text);
        // The fourth save stored 0, and an unanswered question must not move it. Accepting does,
        // which makes it 1 below.
        Assert.Equal(0, PlayerPrefs.GetInt(PausePanel_Scripts.QuickSavePref, -1));
        g.Accept();

        Assert.Equal(4, QuickSaves(g).Length);
        // Equal times are accepted because two writes can fall within one step of the file
        // system's clock.
        Assert.True(File.GetLastWriteTimeUtc(Path.Combine(g.SaveFolder, "Quicksave 0.tzs")) >= first);
        Assert.Equal(1, PlayerPrefs.GetInt(PausePanel_Scripts.QuickSavePref, -1));
        Assert.Equal(WorldTexts.Format(CommonLine.SaveCaptionQuickSave, "0"), g.Row("Quicksave 0").label.Text);
        Assert.True(PauseGame.Manager.isGamePaused);
    }

    [Theory]
    [InlineData(0, "Автосохранение: вход в сектор", "Быстрое сохранение 2", "Автосохранение: выброс")]
    [InlineData(1, "Autosave: entering a sector", "Quick save 2", "Autosave: blowout")]
    [InlineData(2, "Автозбереження: вхід до сектора", "Швидке збереження 2", "Автозбереження: викид")]
    public void TheGamesOwnSavesReadAsWhatTheyAreInThePlayersLanguageAndKeepTheirFileNames(int language, string arrival, string quick, string blowout)
    {
        using var g = PauseGame.Start(prepareData: d =>
        {
            var prefs = new Prefs(d);
            prefs.SetInt(TextManager.LanguagePref, language);
            prefs.Save();
            // A quick save, a blowout autosave written in Russian and a typed name, as earlier builds left them.
            foreach (var name in new[] { "Quicksave 2", "Выброс", "Base camp" })
            {
                MainMenu.MenuGame.WriteSave(d, name, MainMenu.MenuGame.Campaign(1, 1), DateTime.UtcNow.AddHours(-1));
            }
        });
        g.Open();
        g.Click("Panel/Main/SaveFiles");
        // Rows are looked up by file name while their labels are translated from it. The Russian
        // blowout name is recognised in all three languages, and a name the player typed is shown
        // as it stands.
        Assert.Equal((arrival, quick, blowout, "Base camp"),
            (g.Row(DataManager.NewLocationSaveName).label.Text, g.Row("Quicksave 2").label.Text, g.Row("Выброс").label.Text, g.Row("Base camp").label.Text));

        g.Pointer.Click(g.Row(DataManager.NewLocationSaveName).button);
        g.Click("Panel/SaveFiles/FileOperation/Overwrite");
        g.Accept();
        // Overwriting must go to the file name and not to the translated label, or a fifth file
        // would appear. SaveNames sorts ordinally, which puts the Cyrillic name last.
        Assert.Equal([DataManager.NewLocationSaveName, "Base camp", "Quicksave 2", "Выброс"], g.SaveNames());
        Assert.Equal(arrival, g.Row(DataManager.NewLocationSaveName).label.Text);
    }

    [Fact]
    public void TheArrowsMoveTheCaretOfTheSaveNameAndNotTheMapBehindTheMenu()
    {
        using var g = PauseGame.Start();
        g.Open();
        g.Click("Panel/Main/SaveFiles");
        var camera = Tarnholt.Engine.Camera2D.Main!.Owner;
        var field = g.Menu!.ipf_namesavegame;
        g.Pointer.Click(field);
        // The caret starts at the beginning, so that Right has somewhere to go.
        g.Pointer.Key(Key.Home);
        var before = camera.Position;
        foreach (var key in new[] { Key.Right, Key.Up, Key.Left, Key.Down })
        {
            // Press and release are queued 40 frames apart to hold the key down, which gives a
            // camera that listens to arrows time to move.
            g.Game.Host.Input.Enqueue(InputEvent.KeyPress(key));
            g.Game.Step(40);
            g.Game.Host.Input.Enqueue(InputEvent.KeyRelease(key));
            g.Game.Step();
            Assert.Equal(before, camera.Position);
            // Only Right is checked, since the keys after it may bring the caret back to the
            // start.
            if (key == Key.Right) Assert.True(field.CaretPosition > 0);
        }
        Assert.Equal(before, camera.Position);
    }

    /// <summary>
    /// The slash is dropped while the name is entered, so the field shows the two halves joined.
    /// CON is a device name reserved by Windows: it stays in the field and is refused on saving.
    /// Three blanks stay in the field too and write nothing.
    /// </summary>
    [Theory]
    [InlineData("Bridge-2_ok", "Bridge-2_ok", true, false)]
    [InlineData("Мост на/юг", "Мост наюг", true, false)]
    [InlineData("Мост на/юг", "Мост наюг", true, true)]
    [InlineData("CON", "CON", false, false)]
    [InlineData("CON", "CON", false, true)]
    [InlineData("   ", "   ", false, false)]
    public void ATypedOrPastedNameIsFilteredAndCheckedBeforeAnythingIsWritten(string typed, string shown, bool written, bool pasted)
    {
        using var g = PauseGame.Start();
        g.Open();
        g.Click("Panel/Main/SaveFiles");
        var before = g.SaveNames();
        if (pasted) g.PasteName(typed);
        else g.TypeName(typed);
        Assert.Equal(shown, g.Menu!.ipf_namesavegame.Text);
        bool saveOffered = g.Menu.btn_new_save.Interactable;
        // The press is made even when the button is disabled, so the blank case also shows that a
        // disabled button writes nothing.
        g.Click(SaveButton);

        if (written)
        {
            Assert.Contains(shown, g.SaveNames());
            // A save under a typed name moves the quick-save number on as well: it becomes 1
            // though no "Quicksave 0" was written.
            Assert.Equal(1, PlayerPrefs.GetInt(PausePanel_Scripts.QuickSavePref, -1));
            return;
        }
        Assert.Equal(before, g.SaveNames());
        // A blank name is never offered; a name the system refuses is explained.
        if (saveOffered) Assert.Equal(WorldTexts.Line(CommonLine.SaveNameRefused).ToUpperInvariant(), g.Box!.t_message.Text);
        else Assert.True(string.IsNullOrWhiteSpace(shown));
    }

    [Fact]
    public void AFailedSaveIsToldTheQuickSaveNumberStaysAndSaveAndExitStaysInTheGame()
    {
        using var g = PauseGame.Start();
        // A folder where the save file goes: no one, not even an administrator, can write the save.
        Directory.CreateDirectory(Path.Combine(g.SaveFolder, "Quicksave 0" + GameFilePaths.SaveExtension));
        g.Open();
        g.Click("Panel/Main/SaveFiles");
        g.Click(SaveButton);
        Assert.Equal(WorldTexts.Line(CommonLine.SaveFailed).ToUpperInvariant(), g.Box!.t_message.Text);
        g.Accept();
        Assert.Equal("Quicksave 0", g.Menu!.ipf_namesavegame.Text);
        // -1 is the fallback given to GetInt, so reading it back means that no number was stored
        // after the failed write.
        Assert.Equal(-1, PlayerPrefs.GetInt(PausePanel_Scripts.QuickSavePref, -1));

        g.Pointer.Key(Key.Escape);
        g.Click("Panel/Main/Exit");
        g.Click("Panel/ExitPanel/SaveAndExit");
        Assert.NotNull(g.Box);
        // The 30 frames give a wrongly started exit time to show. Scene 0 is the main menu and a
        // sector's scene is its number plus one, so sector 1 must still be in scene 2.
        g.Game.Step(30);
        Assert.Equal(PauseGame.Sector + 1, g.Game.ActiveScene);
    }

    [Fact]
    public void DuringABlowoutNothingIsSavedAndTheMenuSaysWhy()
    {
        using var g = PauseGame.Start();
        // A bare object is enough here: saving is refused because a current blowout is set,
        // whatever the object holds.
        PauseGame.Manager.SetCurrentBlow(new SceneObject("Blowout"));
        g.Open();
        g.Click("Panel/Main/SaveFiles");
        var before = g.SaveNames();
        g.Click(SaveButton);
        Assert.Equal(WorldTexts.Upper(CommonLine.NoSaveDuringBlowout), g.Box!.t_message.Text);
        Assert.Equal(before, g.SaveNames());
    }

    [Fact]
    public void SelectingLoadsAfterTheQuestionAndADamagedSaveLeavesTheGameAsItWas()
    {
        using var g = PauseGame.Start(prepareData: data =>
        {
            Directory.CreateDirectory(Path.Combine(data, GameFilePaths.SaveFolderName));
            File.WriteAllText(Path.Combine(data, GameFilePaths.SaveFolderName, "Broken" + GameFilePaths.SaveExtension), "not a save");
        });
        g.Open();
        g.Click("Panel/Main/SaveFiles");
        // The reference is kept to prove that a failed load leaves the very same record in place,
        // not an equal copy or a half-read one.
        var record = PauseGame.Dm.data;

        g.Pointer.Click(g.Row("Broken").button);
        Assert.True(g.Menu!.spn_file_operation.ActiveSelf);
        g.Click("Panel/SaveFiles/FileOperation/Load");
        Assert.Equal(WorldTexts.Upper(CommonLine.LoadSaveQuestion), g.Box!.t_message.Text);
        g.Accept();
        Assert.Equal(WorldTexts.Line(CommonLine.SaveUnreadable).ToUpperInvariant(), g.Box!.t_message.Text);
        Assert.Same(record, PauseGame.Dm.data);
        Assert.NotNull(g.Menu);
        Assert.Equal(PauseGame.Sector + 1, g.Game.ActiveScene);

        g.Accept();
        g.Pointer.Click(g.Row("Broken").button);
        // After the failed load, pressing the same row no longer shows the file operations.
        Assert.False(g.Menu!.spn_file_operation.ActiveSelf);
    }

    [Fact]
    public void DeletingAsksFirstThenTheListLosesTheRow()
    {
        using var g = PauseGame.Start();
        g.Open();
        g.Click("Panel/Main/SaveFiles");
        g.Click(SaveButton);
        g.Pointer.Click(g.Row("Quicksave 0").button);
        g.Click("Panel/SaveFiles/FileOperation/Delete");
        // The file must outlive the press on Delete, because only the answer to the question
        // removes it.
        Assert.Contains("Quicksave 0", g.SaveNames());
        g.Accept();
        Assert.DoesNotContain("Quicksave 0", g.SaveNames());
        Assert.DoesNotContain(g.Menu!.Owner.GetComponentsInChildren<SaveFileRow>(), r => r.Owner.ActiveSelf && r.Owner.Name == "Row Quicksave 0");
        // The number freed by the deletion is not taken up again: the field goes on with 1.
        Assert.Equal("Quicksave 1", g.Menu.ipf_namesavegame.Text);
    }

    [Theory]
    [InlineData(IGameSession.isSurvive)]
    [InlineData(IGameSession.isLearning)]
    public void SurvivalAndTheTutorialOfferNoSavingButStillLeave(int mode)
    {
        using var g = PauseGame.Start(mode);
        var menu = g.Open();
        // These modes keep both saving buttons visible to the test but disabled, while the exit
        // without saving goes on working.
        Assert.False(menu.btn_savefiles.Interactable);
        Assert.False(menu.btn_saveandexit.Interactable);
        g.Click("Panel/Main/Exit");
        g.Click("Panel/ExitPanel/ExitNoSave");
        Assert.True(g.Game.Host.RunUntil(() => g.Game.ActiveScene == 0, 600));
    }
}
