using System.Collections;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Data;

/// <summary>
/// The one object of the process that outlives scene changes: it owns the game record, the settings and the
/// profile, knows the files, changes scenes and turns a freshly loaded sector into a running game of the mode
/// the record names.
/// </summary>
public sealed class DataManager : Component
{
    public enum GameMode
    {
        isTarnholt = 0,
        isEmpty = 1,
        isSurvive = 2,
        isLearning = 3,
    }

    public const string savefileExtension = GameFilePaths.SaveExtension;
    public const string savefileFolderName = GameFilePaths.SaveFolderName;
    public const string playersettingFileName = GameFilePaths.SettingsFileName;
    public const string profileFileName = GameFilePaths.ProfileFileName;

    public const string SceneChangerPath = "Prefabs/pfb_scenechanger";
    public const string SurviveConfigPath = "Prefabs/pfb_surviveconfig";
    public const string LearningPath = "Prefabs/pfb_learning";
    public const string SurviveConfiguratorName = "Survive Configurator";
    public const string LearningManagerName = "Learning Manager";
    public const string NewLocationSaveName = "Autosave_OnNewLocation";
    public const int ArenaMenuScene = 20;

    /// <summary>Scaled seconds from the start of a new campaign to the leader's welcome.</summary>
    public const float WelcomeDelay = 5f;

    [ThreadStatic] private static EngineSingleton<DataManager> live;

    public savedata_class data = new();
    public SettingsClass playerSettings = new();
    public profile_data profile = new();
    public GameMode CurrentGamemode = GameMode.isTarnholt;
    public Template? pfb_scenechanger;

    /// <summary>The portraits and flags a player-made group is drawn with; null when the template is missing.</summary>
    public Panel_Select_Icons? iconsCollection;
    public string savefileDirectoryPath = "";
    public string playersettingPath = "";
    public string profilefilePath = "";

    private EngineRuntime? runtime;
    private SaveFiles saves = null!;
    private ProfileFile profileFile = null!;
    private SettingsFile settingsFile = null!;
    private Routine? welcome;
    private SceneObject? loadingScreen;
    private int sceneLoads;

    /// <summary>The live data manager of the running engine.</summary>
    public static DataManager? instance => live.Current;

    /// <summary>Why the profile could not be read at creation (it was kept aside and a fresh one started), or null.</summary>
    public string? ProfileProblem { get; private set; }

    /// <summary>Why the settings file could not be used (defaults are in force), or null.</summary>
    public string? SettingsProblem { get; private set; }

    /// <summary>Where a damaged profile was kept when this manager read it, or null.</summary>
    public string? ProfileKeptAs { get; private set; }

    /// <summary>Where a damaged settings file was kept when it was last read, or null.</summary>
    public string? SettingsKeptAs { get; private set; }

    /// <summary>The error that ended the last game start-up early, or null when it ran to its end.</summary>
    public Exception? StartupError { get; private set; }

    public bool ismyGroupExist => data.myGroup is not null;

    /// <summary>Sector n is scene n + 1; the main menu gives -1.</summary>
    public int currentSectorId => EngineRuntime.Current.Scenes.ActiveScene - 1;

    public int actorCreditsValue
    {
        get => profile.crtd;
        set => profile.crtd = value;
    }

    /// <summary>
    /// Makes the objects the main menu needs on its first appearance in a process, the data manager and then
    /// the text manager, and reads the settings. Later appearances find them and change nothing.
    /// </summary>
    public static DataManager CreateProcessObjects()
    {
        var existing = instance;
        if (existing is not null) return existing;
        var manager = new SceneObject("DataManager").AddComponent<DataManager>();
        if (TextManager.instance is null) new SceneObject("TextManager").AddComponent<TextManager>();
        manager.LoadPlayerSettings();
        return manager;
    }

    protected override void Awake()
    {
        if (instance is not null)
        {
            Destroy(Owner);
            return;
        }
        live.Claim(this);
        runtime = EngineRuntime.Current;
        Owner.KeepAcrossScenes();
        playerSettings = new SettingsClass();
        runtime.Scenes.SceneLoaded += OnSceneLoaded;
        var paths = GameFilePaths.ForApp();
        savefileDirectoryPath = paths.SaveFolder;
        playersettingPath = paths.SettingsPath;
        profilefilePath = paths.ProfilePath;
        saves = new SaveFiles(paths);
        profileFile = new ProfileFile(paths);
        settingsFile = new SettingsFile(paths);
        pfb_scenechanger = Resources.LoadTemplate(SceneChangerPath);
        iconsCollection = Resources.Instantiate(Panel_Select_Icons.TemplatePath, Owner)?.GetComponent<Panel_Select_Icons>();
        LoadProfileData();
    }

    protected override void OnDestroy()
    {
        if (runtime is not null) runtime.Scenes.SceneLoaded -= OnSceneLoaded;
        live.Release(this);
    }

    /// <summary>Unhooks and goes at the end of this tick, so the caller can still change scenes through it now.</summary>
    public void DestroyObject()
    {
        if (runtime is not null) runtime.Scenes.SceneLoaded -= OnSceneLoaded;
        Destroy(Owner);
    }

    private IGameSceneBuilder? SceneBuilder => runtime?.FindService<IGameSceneBuilder>();

    /// <summary>From the record: neutral when group a's relation to group b is 0 or more, otherwise enemy; never friend.</summary>
    public relativeStatus GetEnemyOrNeutral(int a, int b) =>
        data.ArrayGroups[a].Relatives[b] >= 0 ? relativeStatus.neutral : relativeStatus.enemy;

    // ---- scene changes ----

    public void ToSector(int id_scene) => ChangeScene(id_scene + 1);

    public void ToMenu() => ChangeScene(0);

    /// <summary>The arena scenes follow the sectors; the game ships none, so the loading screen reports the missing scene and closes.</summary>
    public void ToArenaSector(int id_scene) => ChangeScene(id_scene + ArenaMenuScene);

    public void ToArenaMenu() => ChangeScene(ArenaMenuScene);

    /// <summary>Through the loading screen when there is one; straight to the scene when it is missing or fails.</summary>
    private void ChangeScene(int scene)
    {
        if (loadingScreen is not null && !loadingScreen.IsDestroyed)
        {
            // A screen that has brought its scene in is only fading out: it closes now, autosave and all.
            // One still loading would lose its load to a second change and then cover the game for good.
            var changer = loadingScreen.GetComponent<SceneChanger>();
            if (changer is not { HasArrived: true })
            {
                Log.Warning($"A scene change is under way; the change to scene {scene} is dropped.");
                return;
            }
            changer.end_loading();
        }
        StopWelcome();
        if (!TryShowLoadingScreen(scene)) EngineRuntime.Current.Scenes.LoadScene(scene);
    }

    private bool TryShowLoadingScreen(int scene)
    {
        if (pfb_scenechanger is null) return false;
        SceneObject? screen = null;
        try
        {
            screen = pfb_scenechanger.Instantiate();
            var changer = screen.GetComponent<ILoadingScreen>() ?? throw new InvalidOperationException("the template carries no loading screen");
            screen.KeepAcrossScenes();
            changer.nextScene = scene;
            loadingScreen = screen;
            return true;
        }
        catch (Exception e)
        {
            Log.Warning($"The loading screen failed ({e.Message}); loading scene {scene} directly.");
            if (screen is not null) DestroyImmediate(screen);
            return false;
        }
    }

    private void OnSceneLoaded(int scene)
    {
        sceneLoads++;
        StopWelcome();
        if (scene <= 0) return;
        StartupError = null;
        // Behind the loading screen each step gets a tick of its own; the scene plays once the last is done.
        runtime!.Scenes.ContinueLoad(GameInitialize().Select(step => (Action)(() => RunStartupStep(step, scene))).ToList());
    }

    private void RunStartupStep(Action step, int scene)
    {
        // A failed step ends the start-up there; the steps already done stay, and the scene still runs.
        if (StartupError is not null) return;
        try
        {
            step();
        }
        catch (Exception e)
        {
            StartupError = e;
            Log.Exception(e, $"Game start-up of scene {scene} stopped");
        }
    }

    // ---- game start-up ----

    private IEnumerable<Action> GameInitialize()
    {
        yield return () =>
        {
            CurrentGamemode = GameMode.isEmpty;
            SceneBuilder?.BuildScene(this);
        };
        switch (data.gameModeId)
        {
            case (int)GameMode.isTarnholt:
                foreach (var step in PlayTarnholt()) yield return step;
                break;
            case (int)GameMode.isSurvive: yield return PlaySurvive; break;
            case (int)GameMode.isLearning: yield return PlayLearning; break;
        }
    }

    private IEnumerable<Action> PlayTarnholt()
    {
        bool isNewGame = false;
        yield return () =>
        {
            CurrentGamemode = GameMode.isTarnholt;
            isNewGame = data.isNewgame == 1;
            var sectorId = currentSectorId;
            if (sectorId < 0 || sectorId >= data.ArraySector.Count) throw new InvalidOperationException($"The game record has no sector {sectorId}.");
            var sector = data.ArraySector[sectorId];
            var builder = SceneBuilder;
            builder?.LoadCampaign(this, withSector: !isNewGame);
            if (sector.isSectorActivated == 0)
            {
                if (data.ZoneCaptured == 0) builder?.AddCurrentSectorTask(this);
                if (data.isNewgame == 0) builder?.PopulateSector(this);
            }
            sector.isSectorActivated = 1;
            SceneBuilder?.StartMutantManager(this);
        };
        yield return () =>
        {
            if (!isNewGame) return;
            data.isNewgame = 0;
            SceneBuilder?.StartNewCampaign(this);
        };
        yield return () =>
        {
            if (!isNewGame) return;
            SaveGameToFile(TextManager.instance?.GetSaveNewGame ?? "NewGame");
            welcome = StartRoutine(CallNewGameIcnommingMessage(sceneLoads));
        };
        yield return () => SceneBuilder?.ActivateCampaign(this);
    }

    private void PlaySurvive()
    {
        CurrentGamemode = GameMode.isSurvive;
        InstantiateNamed(SurviveConfigPath, SurviveConfiguratorName);
    }

    private void PlayLearning()
    {
        CurrentGamemode = GameMode.isLearning;
        InstantiateNamed(LearningPath, LearningManagerName);
    }

    private static void InstantiateNamed(string path, string name)
    {
        var made = Resources.Instantiate(path) ?? throw new InvalidOperationException($"The template '{path}' is missing.");
        made.Name = name;
    }

    /// <summary>
    /// The data manager outlives the scene, so the welcome is tied to the scene it was meant for: leaving it
    /// stops the routine, and a routine that outlived its scene anyway opens nothing.
    /// </summary>
    private IEnumerator CallNewGameIcnommingMessage(int scene)
    {
        yield return new WaitForSeconds(WelcomeDelay);
        welcome = null;
        if (scene != sceneLoads) yield break;
        SceneBuilder?.ShowNewGameWelcome(this);
    }

    private void StopWelcome()
    {
        StopRoutine(welcome);
        welcome = null;
    }

    // ---- saves ----

    /// <summary>
    /// Brings the record up to date with the scene and writes it under that name. False when the game was not
    /// saved (the log says why); with no game scene, as in the main menu, there is nothing to save.
    /// </summary>
    public bool SaveGameToFile(string filename) => saves.SaveGameToFile(filename, () =>
    {
        SaveCurrentGameToData();
        return data;
    });

    /// <summary>Copies the live game scene into <see cref="data"/>; an error, as in the menu with no game scene, reaches the caller.</summary>
    public bool SaveCurrentGameToData()
    {
        if (currentSectorId < 0) throw new InvalidOperationException("there is no game scene to copy");
        SceneBuilder?.SaveCurrentGameToData(this);
        return true;
    }

    /// <summary>
    /// The autosave that ends a scene change. Only a campaign writes it: "continue" loads the newest save, so a
    /// survival or tutorial game must never take the campaign's place. A start-up that stopped with an error left
    /// a half-built scene, and saving it would write a sector without its objects over a sound autosave.
    /// A change to the menu has no game scene and so nothing to save: that is no failure and logs nothing.
    /// </summary>
    public bool SaveNewLocation()
    {
        if (CurrentGamemode != GameMode.isTarnholt || currentSectorId < 0) return false;
        if (StartupError is not null && currentSectorId >= 0)
        {
            Log.Error($"The autosave of the new location was not written: the start-up stopped early ({StartupError.Message}).");
            return false;
        }
        return SaveGameToFile(NewLocationSaveName);
    }

    public void LoadGameFromFile(string filename) => data = saves.LoadGameFromFile(filename);

    public bool TryGetLastSavefile()
    {
        if (!saves.TryReadLastSavefile(out var newest)) return false;
        data = newest;
        return true;
    }

    /// <summary>
    /// Holds the newest save that reads and is a campaign, for "continue"; false, with the record untouched, when
    /// there is none. A damaged file on the way is set aside and passed over, as is a survival or tutorial record.
    /// </summary>
    public bool TryGetLastCampaignSavefile()
    {
        if (!saves.TryReadLastCampaignSavefile(out var newest)) return false;
        data = newest;
        return true;
    }

    public string[] GetAllSavefilePaths() => saves.GetAllSavefilePaths();

    public string GetFileDataTime(string path) => SaveFiles.GetFileDataTime(path);

    public string GetNameFileFromPath(string path) => SaveFiles.GetNameFileFromPath(path);

    public savedata_class loadPrewievFileInfo(int savefileId) => saves.ReadSaveAt(savefileId);

    /// <summary>How long ago the save was written, in common line 149 ("{0}" days, "{1}" hours, "{2}" minutes).</summary>
    public string getSaveFileDataAgo(int savefileId)
    {
        var age = saves.GetSaveAge(savefileId, DateTime.UtcNow);
        var format = TextManager.instance?.GetTextLine(CommonLine.SaveAge) ?? TextManager.ErrorText;
        try
        {
            return SaveFiles.FormatAge(format, age);
        }
        catch (FormatException)
        {
            // A text with broken placeholders must not break the save list.
            Log.Error($"The save age line is not a valid age format: '{format}'.");
            return format.ToUpperInvariant();
        }
    }

    /// <summary>Reads a save into the record; false, with the record unchanged, when the save cannot be read.</summary>
    public bool LoadGameDataFromFileByIndex(int fileindex)
    {
        try
        {
            data = saves.ReadSaveAt(fileindex);
            return true;
        }
        catch (GameFileException e)
        {
            Log.Error(e.Message);
            return false;
        }
    }

    public bool DeleteSavefile(int fileindex) => saves.DeleteSavefile(fileindex);

    // ---- profile ----

    /// <summary>Writes the profile; a failure reaches the caller as a <see cref="GameFileException"/>.</summary>
    public void SaveProfileData() => profileFile.SaveProfileData(profile);

    /// <summary>
    /// Reads the profile, or writes a fresh one when there is none. A damaged profile is kept aside, never written
    /// over; the game goes on with a fresh one and <see cref="ProfileProblem"/> says what happened.
    /// </summary>
    public void LoadProfileData()
    {
        var load = profileFile.LoadProfileData();
        profile = load.Value;
        ProfileProblem = load.Problem;
        ProfileKeptAs = load.SetAsidePath;
    }

    public void CompleteGroupTarnholt(int GroupId)
    {
        profile.GroupsCompleted[GroupId] = 1;
        SaveProfileData();
    }

    public void ClerCompletedTarnholt()
    {
        Array.Clear(profile.GroupsCompleted);
        SaveProfileData();
    }

    /// <summary>Stars are only ever raised; true in every case.</summary>
    public bool SetSuriveSectorStarCount(int sectorIndex, int starsCount)
    {
        var sector = profile.surviveSectorsArray[sectorIndex];
        if (starsCount > sector.sectorStar) sector.sectorStar = starsCount;
        return true;
    }

    public int GetSuriveSectorStarCount(int sectorIndex) => profile.surviveSectorsArray[sectorIndex].sectorStar;

    public int GetSuriveSectorIsOpen(int sectorIndex) => profile.surviveSectorsArray[sectorIndex].isOpen;

    public void OpenSurviveSectors(int sectorIndex) => profile.surviveSectorsArray[sectorIndex].isOpen = 1;

    // ---- settings ----

    /// <summary>Reads the settings file, writing the defaults when it is missing or damaged.</summary>
    public void LoadPlayerSettings()
    {
        var load = settingsFile.LoadPlayerSettings();
        playerSettings = load.Value;
        SettingsProblem = load.Problem;
        SettingsKeptAs = load.SetAsidePath;
    }

    /// <summary>Writes the settings; a failure reaches the caller as a <see cref="GameFileException"/>.</summary>
    public void SavePlayerSettings() => settingsFile.SavePlayerSettings(playerSettings);
}
