/*
 * Runs the data manager inside a real game host and checks its life across scenes, its profile,
 * settings and save files, and the steps it takes when a sector loads. Start builds a host with a
 * recording scene builder and no loading screen, a test then sets Manager.data, calls ToSector or
 * ToMenu, and steps the game so that the change happens. The order of start-up steps is read from
 * builder.Calls, and what reached the disk is read back through separate file objects. The manager
 * and the log are reached through static members, so each test disposes its hosts and its log
 * handler.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tutorial;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tests.Data;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because
/// DataManager.instance is shared by the whole process.
/// </summary>
[Collection(DataFolderTest.Name)]
public sealed class DataManagerTests : IDisposable
{
    /// <summary>
    /// The arguments are days, hours and minutes in that order; the manager shows the finished line
    /// in capitals.
    /// </summary>
    private const string AgeLine = "{0} д. {1} ч. {2} мин. назад";

    private readonly List<string> logged = [];
    private readonly RecordingSceneBuilder builder = new();
    private readonly List<GameHost> hosts = [];

    /// <summary>
    /// xUnit makes a new instance for each test case, so the handler is added here and must be
    /// taken off in Dispose, or old instances would go on collecting lines.
    /// </summary>
    public DataManagerTests() => Log.Written += Record;

    public void Dispose()
    {
        Log.Written -= Record;
        foreach (var host in hosts) host.Dispose();
    }

    private void Record(LogLevel level, string line)
    {
        // A log line may be written from a thread other than the test's, and List is not built for
        // concurrent adds.
        lock (logged) logged.Add(line);
    }

    private GameHost Start(Action<string>? prepareData = null, Action<EngineRuntime>? configure = null, string? ageLine = AgeLine) =>
        Keep(GameHost.Start(prepareData, ageLine is null ? null : new Dictionary<string, string>
        {
            ["ru/common"] = string.Join('\n', Enumerable.Range(0, 149).Select(i => $"line {i}").Append(ageLine)),
        }, rt =>
        {
            rt.SetService<IGameSceneBuilder>(builder);
            // The data manager's own steps are told apart here with scenes that change at once, as they do
            // when the game has no loading screen; the screen's own tests show it.
            rt.FindService<ResourceStore>()!.RemoveTemplate(DataManager.SceneChangerPath);
            // Runs last so that a test can register its own loading screen; before the removal
            // above, that template would be taken away again.
            configure?.Invoke(rt);
        }));

    private GameHost Keep(GameHost host)
    {
        hosts.Add(host);
        return host;
    }

    /// <summary>
    /// Looks the instance up on each use, because a destroyed manager is replaced by a new one and
    /// a stored reference would then be stale.
    /// </summary>
    private static DataManager Manager => DataManager.instance!;

    private static string SaveOf(GameHost game, string name) => Path.Combine(game.DataFolder, "Savegames", name + ".tzs");

    [Fact]
    public void TheMenuMakesOneDataManagerThatOutlivesSceneChanges()
    {
        var game = Start();
        var first = DataManager.instance;

        Assert.NotNull(first);
        Assert.NotNull(TextManager.instance);
        Assert.True(first.Owner.KeptAcrossScenes);
        Assert.Equal(Path.Combine(game.DataFolder, "Savegames"), first.savefileDirectoryPath);
        Assert.Equal(Path.Combine(game.DataFolder, "PlayerSetting.json"), first.playersettingPath);
        Assert.Equal(Path.Combine(game.DataFolder, "PlayerProfile.tzp"), first.profilefilePath);
        // -1 stands for no sector, the state before the first ToSector.
        Assert.Equal(-1, first.currentSectorId);
        Assert.Equal(DataManager.GameMode.isTarnholt, first.CurrentGamemode);

        first.ToSector(0);
        game.Step();
        // Sector ids start at 0 and the menu is scene 0, so sector n is scene n + 1: sector 0 is
        // scene 1 and sector 17 is scene 18.
        Assert.Equal((1, 0), (game.ActiveScene, Manager.currentSectorId));
        first.ToMenu();
        game.Step();
        first.ToSector(17);
        game.Step();

        Assert.Equal(18, game.ActiveScene);
        Assert.Same(first, DataManager.instance);
        // The menu has been loaded twice by now, so a second manager or text manager made on the
        // return would be counted here.
        Assert.Single(game.Runtime.FindAll<DataManager>());
        Assert.Single(game.Runtime.FindAll<TextManager>());
    }

    [Fact]
    public void ASecondDataManagerRemovesItselfAndTheFirstStaysInForce()
    {
        var game = Start();
        var first = Manager;
        // Marks the first manager's record, so the last assertion shows that the second one did
        // not replace it with fresh data.
        first.data.hh = 13;

        var second = new SceneObject("DataManager").AddComponent<DataManager>();
        game.Step();

        Assert.True(second.IsDestroyed);
        Assert.Same(first, DataManager.instance);
        Assert.Equal(13, Manager.data.hh);
    }

    [Fact]
    public void TheFirstStartWritesAFreshProfileAndTheDefaultSettings()
    {
        var game = Start();

        // A separate reader goes to the file itself, so the values cannot come from the manager's
        // memory.
        var onDisk = new ProfileFile(new GameFilePaths(game.DataFolder)).LoadProfileData();
        Assert.False(onDisk.WasDamaged);
        Assert.Equal(2500, onDisk.Value.crtd);
        Assert.Equal([1, .. new int[19]], onDisk.Value.surviveSectorsArray.Select(s => s.isOpen));
        Assert.Equal(new int[12], onDisk.Value.GroupsCompleted);
        Assert.Null(Manager.ProfileProblem);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "PlayerSetting.json")));
        Assert.Equal(60, Manager.playerSettings.max_fps);
    }

    [Theory]
    [InlineData("{ \"max_fps\": 30, \"cell_size_x\": 35, \"cell_size_y\": 32 }", 30, false)]
    [InlineData("{ \"max_fps\": ", 60, true)]
    public void TheMenuReadsTheSettingsOnceTheManagerIsMade(string file, int maxFps, bool damaged)
    {
        // The file has to exist before the host starts, since the manager reads it while the menu
        // is being set up. The second row is cut off in mid-value, which gives the default of 60
        // and a SettingsProblem.
        Start(data => File.WriteAllText(Path.Combine(data, "PlayerSetting.json"), file));

        Assert.Equal(maxFps, Manager.playerSettings.max_fps);
        Assert.Equal(damaged, Manager.SettingsProblem is not null);
        // Saving must work after a damaged start too: the volume comes back as 5 while max_fps
        // keeps the 30 or 60 it started with.
        Manager.playerSettings.music_volume = 5;
        Manager.SavePlayerSettings();
        Manager.LoadPlayerSettings();
        Assert.Equal((5, maxFps), (Manager.playerSettings.music_volume, Manager.playerSettings.max_fps));
    }

    [Fact]
    public void AStoredProfileIsReadAndADestroyedManagerIsRemadeByTheMenuFromTheFile()
    {
        var game = Start(data => new ProfileFile(new GameFilePaths(data)).SaveProfileData(new profile_data { crtd = 77 }));
        var first = Manager;
        Assert.Equal(77, first.actorCreditsValue);

        first.actorCreditsValue = 900;
        first.SaveProfileData();
        // Only in memory: the file holds 900, so a new manager showing 900 must have read the file
        // and not taken over the old object's value.
        first.actorCreditsValue = 5;
        first.DestroyObject();
        first.ToMenu();
        game.Step();

        Assert.True(first.IsDestroyed);
        Assert.NotSame(first, DataManager.instance);
        Assert.Equal(900, Manager.actorCreditsValue);
    }

    [Fact]
    public void ADamagedProfileIsMovedAsideNeverOverwrittenAndAFreshOneIsStarted()
    {
        byte[] garbage = [0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 1, 0, 0, 0, 0, 0, 0, 0, 0x55, 0x66];
        var game = Start(data => File.WriteAllBytes(Path.Combine(data, "PlayerProfile.tzp"), garbage));

        Assert.NotNull(Manager.ProfileProblem);
        Assert.Equal(2500, Manager.profile.crtd);
        // The old bytes must survive unchanged under the new name, and exactly one such copy may
        // exist; the normal path then holds a fresh profile that loads without damage.
        var aside = Assert.Single(Directory.GetFiles(game.DataFolder, "PlayerProfile.tzp.damaged-*"));
        Assert.Equal(garbage, File.ReadAllBytes(aside));
        Assert.False(new ProfileFile(new GameFilePaths(game.DataFolder)).LoadProfileData().WasDamaged);
        Assert.Contains(logged, l => l.Contains("PlayerProfile.tzp") && l.Contains("damaged"));
    }

    [Fact]
    public void TheStartUpRunsOncePerSectorLoadAndNeverInTheMenu()
    {
        var game = Start();
        // Mode 1 runs no campaign steps, so each start-up leaves just its build call in the
        // record.
        Manager.data = new savedata_class { gameModeId = 1 };

        Manager.ToMenu();
        game.Step();
        Assert.Empty(builder.Calls);
        Manager.ToSector(3);
        game.Step();
        Manager.ToSector(4);
        // Three steps instead of one show that the start-up is not repeated on later frames of the
        // same scene.
        game.Step(3);

        Assert.Equal(["build scene 4 as isEmpty", "build scene 5 as isEmpty"], builder.Calls);
    }

    /// <summary>
    /// Each row gives the stored mode number, the mode it must lead to and the object the start-up
    /// must make, or null for none. Both 1 and 7 lead to isEmpty.
    /// </summary>
    public static TheoryData<int, DataManager.GameMode, string?> Modes => new()
    {
        { 1, DataManager.GameMode.isEmpty, null },
        { 7, DataManager.GameMode.isEmpty, null },
        { 2, DataManager.GameMode.isSurvive, DataManager.SurviveConfiguratorName },
        { 3, DataManager.GameMode.isLearning, DataManager.LearningManagerName },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void EachModeStartsWhatItNeeds(int gameModeId, DataManager.GameMode mode, string? madeObject)
    {
        // A plain object stands in for the survival template, so this test does not depend on what
        // the shipped one contains.
        var game = Start(configure: rt => rt.FindService<ResourceStore>()!.RegisterTemplate(DataManager.SurviveConfigPath,
            new Template("pfb_surviveconfig", parent => new SceneObject("pfb_surviveconfig", parent))));
        Manager.data = new savedata_class { gameModeId = gameModeId };
        // Only the campaign marks a sector as visited; the modes tested here must leave the flag
        // as it was.
        var before = Manager.data.ArraySector[0].isSectorActivated;

        Manager.ToSector(0);
        game.Step();

        Assert.Equal(mode, Manager.CurrentGamemode);
        Assert.Null(Manager.StartupError);
        Assert.Equal(before, Manager.data.ArraySector[0].isSectorActivated);
        // The build call reads "as isEmpty" in every row, although CurrentGamemode has become the
        // row's mode by the end of the step.
        Assert.Equal(["build scene 1 as isEmpty"], builder.Calls);
        // Both names are checked in every row, so a mode that makes the other mode's object fails
        // as well.
        foreach (var name in new[] { DataManager.SurviveConfiguratorName, DataManager.LearningManagerName })
        {
            Assert.Equal(name == madeObject, game.Runtime.FindByName(name) is not null);
        }
        if (mode == DataManager.GameMode.isLearning)
        {
            Assert.NotNull(game.Runtime.FindByName(DataManager.LearningManagerName)!.GetComponent<learning_panel_scr>());
        }
    }

    [Fact]
    public void AMissingModeTemplateOrAFailingStepEndsTheStartUpButNotTheScene()
    {
        // The game ships the survival template, so the test takes it away.
        var game = Start(configure: rt => rt.FindService<ResourceStore>()!.RegisterTemplate(DataManager.SurviveConfigPath,
            new Template("missing", _ => throw new InvalidOperationException($"The template '{DataManager.SurviveConfigPath}' is missing."))));
        Manager.data = new savedata_class { gameModeId = 2 };

        Manager.ToSector(1);
        game.Step();

        Assert.Equal(2, game.ActiveScene);
        // The mode is already set when the template throws, so it stays isSurvive; the exception
        // is kept in StartupError and the scene remains loaded.
        Assert.Equal(DataManager.GameMode.isSurvive, Manager.CurrentGamemode);
        Assert.Contains(DataManager.SurviveConfigPath, Manager.StartupError?.Message);

        // Now the build itself fails, and nothing after it may run: the mode goes back from
        // isSurvive to isEmpty and the sector is not marked as visited, even after ten steps.
        builder.FailBuild = new InvalidOperationException("no controller");
        Manager.data = new savedata_class { gameModeId = 0 };
        Manager.ToSector(2);
        game.Step(10);
        Assert.Equal(3, game.ActiveScene);
        Assert.Same(builder.FailBuild, Manager.StartupError);
        Assert.Equal(DataManager.GameMode.isEmpty, Manager.CurrentGamemode);
        Assert.Equal(0, Manager.data.ArraySector[2].isSectorActivated);
    }

    [Fact]
    public void ANewCampaignStartsInOrderSavesItselfAsVisitedAndWelcomesThePlayerAfterFiveSeconds()
    {
        var game = Start();
        Manager.data = new savedata_class { isNewgame = 1, actorGroupId = 4, lastSectorId = 2 };

        Manager.ToSector(2);
        game.Step();

        // The order carries meaning: the sector counts as visited before the mutant manager runs,
        // isNewgame is already 0 when the first commander is made, and the scene is copied into
        // the record for the save before the campaign is activated.
        Assert.Equal(
        [
            "build scene 3 as isEmpty", "load campaign", "sector task", "mutant manager, visited=1",
            "first commander, isNewgame=0", "scene into record", "activate campaign",
        ], builder.Calls);
        Assert.Equal(DataManager.GameMode.isTarnholt, Manager.CurrentGamemode);
        var saved = Manager.GetAllSavefilePaths();
        Assert.Equal([SaveOf(game, "Начало игры")], saved);
        var record = new SaveFiles(new GameFilePaths(game.DataFolder)).LoadGameFromFile(saved[0]);
        // The save must hold the changed flags, isNewgame 0 and the sector visited, or loading it
        // would start the campaign over again.
        Assert.Equal((0, 1, 4), (record.isNewgame, record.ArraySector[2].isSectorActivated, record.actorGroupId));

        // The welcome is due at five seconds: after 4.9 it must not have come, and 0.2 later, at
        // about 5.1, it must have come exactly once.
        game.RunSeconds(4.9f);
        Assert.DoesNotContain("welcome in scene 3", builder.Calls);
        game.RunSeconds(0.2f);
        Assert.Single(builder.Calls, "welcome in scene 3");

        // Continuing from that save rebuilds the sector from the record: no second commander, no second welcome.
        builder.Calls.Clear();
        Manager.LoadGameDataFromFileByIndex(0);
        Manager.ToSector(2);
        game.Step();
        // Six seconds is longer than the welcome's delay, so a second welcome would have shown up
        // in the calls.
        game.RunSeconds(6);
        Assert.Equal(["build scene 3 as isEmpty", "load campaign and sector", "mutant manager, visited=1", "activate campaign"], builder.Calls);
    }

    /// <summary>
    /// An unvisited sector is populated, and gets a task only while the zone is not captured. A
    /// visited sector gets neither, whatever the zone's state.
    /// </summary>
    [Theory]
    [InlineData(false, false, "load campaign and sector", "sector task", "populate sector")]
    [InlineData(true, false, "load campaign and sector", "populate sector")]
    [InlineData(false, true, "load campaign and sector")]
    [InlineData(true, true, "load campaign and sector")]
    public void ACampaignSectorIsPopulatedAndTaskedOnlyOnItsFirstVisit(bool zoneCaptured, bool visited, params string[] expected)
    {
        var game = Start();
        Manager.data = new savedata_class { ZoneCaptured = zoneCaptured ? 1 : 0 };
        Manager.data.ArraySector[9].isSectorActivated = visited ? 1 : 0;

        Manager.ToSector(9);
        game.Step();

        // The mutant manager sees visited=1 even on a first visit, because the flag is set before
        // it is called.
        Assert.Equal(["build scene 10 as isEmpty", .. expected, "mutant manager, visited=1", "activate campaign"], builder.Calls);
        // Only a new game writes a save by itself; entering a sector in a running campaign leaves
        // the folder empty.
        Assert.Empty(Manager.GetAllSavefilePaths());
    }

    /// <summary>
    /// -1 stands for the menu, so nextSector + 1 gives the expected scene for both rows: 0 and 6.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void LeavingANewCampaignWithinFiveSecondsCancelsTheWelcome(int nextSector)
    {
        var game = Start();
        Manager.data = new savedata_class { isNewgame = 1 };
        Manager.ToSector(0);
        game.Step();

        game.RunSeconds(2);
        if (nextSector < 0) Manager.ToMenu();
        else Manager.ToSector(nextSector);
        // Two seconds have passed already, so ten more go well beyond the delay; a pending welcome
        // must have been dropped with the scene it belonged to.
        game.RunSeconds(10);

        Assert.Equal(nextSector + 1, game.ActiveScene);
        Assert.DoesNotContain(builder.Calls, c => c.StartsWith("welcome"));
    }

    [Fact]
    public void AScreenFromTheLoadingScreenTemplateCarriesTheSceneChange()
    {
        var game = Start(configure: rt => rt.FindService<ResourceStore>()!.RegisterTemplate(DataManager.SceneChangerPath,
            new Template("pfb_scenechanger", parent =>
            {
                var screen = new SceneObject("pfb_scenechanger", parent);
                screen.AddComponent<TestLoadingScreen>();
                return screen;
            })));
        Assert.NotNull(Manager.pfb_scenechanger);

        Manager.ToSector(6);
        // Looked up before any step, so ToSector itself must have made the screen. It has to be
        // kept across scenes to outlive the change it carries out.
        var screen = game.Runtime.FindFirst<TestLoadingScreen>();

        Assert.NotNull(screen);
        Assert.True(screen.Owner.KeptAcrossScenes);
        Assert.Equal(7, screen.Target);
        Assert.True(game.Host.RunUntil(() => game.ActiveScene == 7, 600));
    }

    [Fact]
    public void ABrokenLoadingScreenTemplateFallsBackToLoadingTheSceneDirectly()
    {
        // This template yields an object without a loading-screen component. The manager must then
        // load the scene directly, leave no stray object behind and log the failure.
        var game = Start(configure: rt => rt.FindService<ResourceStore>()!.RegisterTemplate(DataManager.SceneChangerPath,
            new Template("pfb_scenechanger", parent => new SceneObject("pfb_scenechanger", parent))));

        Manager.ToSector(0);
        game.Step();

        Assert.Equal(1, game.ActiveScene);
        Assert.Null(game.Runtime.FindByName("pfb_scenechanger"));
        Assert.Contains(logged, l => l.Contains("loading screen failed"));
    }

    [Fact]
    public void SavesAreWrittenFromASectorButNotFromTheMenu()
    {
        var game = Start();
        Manager.data = new savedata_class { gameModeId = 1, hh = 20 };

        Assert.False(Manager.SaveGameToFile("from menu"));
        Assert.Contains(SaveFiles.NotSavedLine, logged);
        Manager.ToSector(8);
        game.Step();
        Assert.True(Manager.SaveGameToFile("in sector"));

        Assert.Equal([SaveOf(game, "in sector")], Manager.GetAllSavefilePaths());
        // A save first copies the live scene into the record, so this is the last call made.
        Assert.Equal("scene into record", builder.Calls[^1]);
        // A fresh record has hh 6, so the 20 seen after loading can only come from the file.
        Manager.data = new savedata_class();
        Assert.True(Manager.TryGetLastSavefile());
        Assert.Equal(20, Manager.data.hh);
        Assert.Equal(20, Manager.loadPrewievFileInfo(0).hh);
        Assert.Equal("in sector", Manager.GetNameFileFromPath(Manager.GetAllSavefilePaths()[0]));
    }

    /// <summary>Saves a sector game, dates its file a day, three hours and five and a half minutes back, and reads its age.</summary>
    private string AgeOfAnOldSave(GameHost game)
    {
        Manager.data = new savedata_class { gameModeId = 1 };
        Manager.ToSector(0);
        game.Step();
        Assert.True(Manager.SaveGameToFile("old"));
        // The extra 30 seconds keep the age at five whole minutes while the test runs; an exact
        // 5:00 would leave less room on one side.
        File.SetLastWriteTimeUtc(SaveOf(game, "old"), DateTime.UtcNow - new TimeSpan(1, 3, 5, 30));
        // Mode 1 writes no save of its own, so index 0 is the file dated above.
        return Manager.getSaveFileDataAgo(0);
    }

    /// <summary>
    /// The second row asks for an argument {3} while only {0} to {2} are given. The line must then
    /// appear unformatted, still in capitals, instead of raising an exception.
    /// </summary>
    [Theory]
    [InlineData(AgeLine, "1 Д. 3 Ч. 5 МИН. НАЗАД")]
    [InlineData("{3} broken", "{3} BROKEN")]
    public void TheAgeOfASaveReadsInTheCommonTextLine(string line, string expected)
    {
        var game = Start(ageLine: line);
        Assert.Equal(expected, AgeOfAnOldSave(game));
    }

    [Theory]
    [InlineData(0, "1 Д. 3 Ч. 5 МИН. НАЗАД")]
    [InlineData(1, "1D 3H 5M AGO")]
    [InlineData(2, "1 Д. 3 ГОД. 5 ХВ. ТОМУ")]
    public void TheShippedAgeTextReadsInEachLanguage(int language, string expected)
    {
        // The shipped texts.
        var game = Start(ageLine: null);
        PlayerPrefs.SetInt(TextManager.LanguagePref, language);
        // Setting the preference does not change texts already loaded; Localize reads them again
        // in the chosen language.
        TextManager.instance!.Localize();
        Assert.Equal(expected, AgeOfAnOldSave(game));
    }

    [Theory]
    [InlineData(0, relativeStatus.neutral)]
    [InlineData(150, relativeStatus.neutral)]
    [InlineData(-1, relativeStatus.enemy)]
    public void TheRecordTellsEnemiesFromNeutralsButNeverFriends(int relation, relativeStatus expected)
    {
        Start();
        // Only one direction is set, so the lookup must use group 3's row at column 8. Zero and
        // above is neutral, here 0 and 150, and below zero is enemy.
        Manager.data.ArrayGroups[3].Relatives[8] = relation;
        Assert.Equal(expected, Manager.GetEnemyOrNeutral(3, 8));
    }

    [Fact]
    public void SurvivalStarsOnlyRiseAndWonCampaignsAreWrittenToTheProfile()
    {
        var game = Start();
        var dm = Manager;

        Assert.True(dm.SetSuriveSectorStarCount(4, 2));
        // A lower count still returns true but must not replace the higher one, so the sector
        // keeps two stars.
        Assert.True(dm.SetSuriveSectorStarCount(4, 1));
        dm.OpenSurviveSectors(4);
        dm.CompleteGroupTarnholt(7);

        // Opening sector 4 must not open its neighbour, sector 5.
        Assert.Equal((2, 1, 0), (dm.GetSuriveSectorStarCount(4), dm.GetSuriveSectorIsOpen(4), dm.GetSuriveSectorIsOpen(5)));
        var onDisk = new ProfileFile(new GameFilePaths(game.DataFolder)).LoadProfileData().Value;
        Assert.Equal(1, onDisk.GroupsCompleted[7]);
        Assert.Equal((2, 1), (onDisk.surviveSectorsArray[4].sectorStar, onDisk.surviveSectorsArray[4].isOpen));
        // Clearing has to reach the file too, which the new reader below confirms.
        dm.ClerCompletedTarnholt();
        Assert.Equal(new int[12], new ProfileFile(new GameFilePaths(game.DataFolder)).LoadProfileData().Value.GroupsCompleted);
    }
}
