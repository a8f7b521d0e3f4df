/*
 * Holds the state of the running scene and drives its clock. Awake claims the shared instance and
 * takes the containers from the scene's worldcontatiner_script; Activate then lists the control
 * points, applies the settings and rebuilds the recruitment widgets. After that Update turns frame
 * time into game minutes, and MinuteStep moves turbo, time of day, corpses, sound and the blowout
 * countdown in a fixed order. Pausing goes through a list of holders that sets the time scale.
 */
using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.World;

/// <summary>
/// The controller of one game scene: clock, pause, events, economy, relations, recruitment, turbo,
/// capture outcome, the tracer pool and the wrappers through which the scene shows its messages.
/// </summary>
public sealed partial class Manager : Component
{
    /// <summary>
    /// Lies outside the group ids, so it has to be tested before a group is looked up. It also
    /// marks an empty warrior slot and a squad without a target.
    /// </summary>
    public const int NoId = 999;
    /// <summary>
    /// Length of ArrayGroups, which makes 0 to 11 the valid group ids.
    /// </summary>
    public const int GroupCount = 12;

    /// <summary>
    /// Each thread has its own slot, so controllers running on different threads do not replace one
    /// another. Awake claims it and OnDestroy releases it.
    /// </summary>
    [ThreadStatic] private static EngineSingleton<Manager> live;

    public event Action? onMoneyUpdate;
    public event Action? onLevelUp;
    public event Action? onMutantDie;
    public event Action? onTimeHourLeft;
    public event Action? onMinuteLeft;
    public event Action? onSectorCaptured;
    public event Action? OnLogovoDestroyed;
    public event Action<int>? onLocalCaptured;
    public event Action<int>? onSquadeDead;
    public event Action<bool>? OnGamePaused;
    public event Action<int, Vector2>? OnLinkedMove;

    /// <summary>Raised with the money setting whenever it is applied: true keeps the money counter on screen.</summary>
    public event Action<bool>? MoneyAlwaysShowChanged;

    /// <summary>The controller of the running scene; a controller of another engine does not count.</summary>
    public static Manager? instance => live.Current;

    public ScriptableItemColection? infoGameData;
    public bool isGamePaused;
    public List<SceneObject> ArrayLocals = [];
    /// <summary>
    /// The index is the group id; Group throws when the object there has no group component.
    /// </summary>
    public SceneObject[] ArrayGroups = new SceneObject[GroupCount];
    public string?[] tasksIcons = [];
    private readonly List<SceneObject> BulletPool = [];
    private readonly List<SceneObject?> creatersArray = [];
    public upgrade_value Upgrades = new();
    public PrefabsCollection PrefabsCollection = new();
    public int taskComplete;
    public int difficultyLevel;
    /// <summary>
    /// Places still free for new warriors, kept between 0 and _maxWarriorCount by the recruitment
    /// methods.
    /// </summary>
    public int CountWarriors = 10;
    /// <summary>
    /// 1 is normal speed and 2 is turbo; SetTurbo changes it and refreshes the units.
    /// </summary>
    public int TurboTimeMultipiller = 1;
    public int actorGroupId;
    public int currentSectorId;
    public int hh;
    public int mm;
    public int hoursInZone = 1;
    public int NowMissionIdlc;
    public int NowMissionIdcls;
    /// <summary>
    /// Falls by one each game minute; MinuteStep acts on it at 8, at 4 and from 0 down.
    /// </summary>
    public int minToBlow = 180;
    public int day_phase;
    public int upgradePointsCount;
    public Color cl_Enemy = new(1f, 0.35f, 0.3f);
    public Color cl_Neutral = new(1f, 0.9f, 0.4f);
    public Color cl_Frend = new(0.45f, 1f, 0.45f);
    public Sprite? Ic_sq_commander_warrior;
    public Sprite? Ic_sq_default_warrior;
    public SceneObject? GameUI;
    public SceneObject? SurvivePanel;
    public SceneObject? currentPda;
    private SceneObject? currentCreater;
    private SceneObject? currentBlow;
    private SceneObject? pausePanel;
    private SceneObject? popupPanel;
    private SceneObject? navigator;
    private SceneObject? currentShortMessage;
    private SceneObject? cloud;
    private SceneObject? mutantManager;
    private SceneObject? maptexture;
    private SceneObject? container_locals, container_ways, container_anomalies, container_squades, container_nightobjects,
        container_corpses, container_treasures, container_mutants, container_mutantspawn, container_traders;
    private Vector2Int invent_cell_size = new(35, 32);
    private Vector2 last_camera_position;
    /// <summary>
    /// The base without upgrades; UpdateLootChance derives mutantLootChance from it, so a new base
    /// counts only after that call.
    /// </summary>
    private int mutantLootChanceDef = 40;
    private int mutantLootChance = 40;
    private int roverLootChance = 15;
    private int minToAd = 100;
    /// <summary>Armour added to every new mutant; it rises by 5 with every level gained in this scene.</summary>
    private int mutantArmoreBoost = 5;
    private int defaultReward = 7500;
    private int secondaryReward = 1500;
    private int dieWarriorCount;
    private int _maxWarriorCount = 24;
    private int _turboMinutLeft;
    private int currentSectorMutantLimit = 5;
    private int currentSectorMaxLogovoCount = 2;
    private int currentSectorMutantsCountLeft;
    private float lastvoicetime;
    private float timeMinute;
    /// <summary>
    /// Scaled seconds in one game minute; at 5, a game hour takes about 300 seconds.
    /// </summary>
    private float TimGameMin = 5;
    private float pictogramms_size = 0.35f;
    private bool _turboStatus;
    public float LastPressedTime;
    private int[,]? matrix;

    // ---- properties ----

    public SceneObject? get_maptexture => maptexture;
    public SceneObject? get_container_corpses => container_corpses;
    public SceneObject? get_container_squades => container_squades;
    public SceneObject? get_container_locals => container_locals;
    public SceneObject? get_container_traders => container_traders;
    public SceneObject? get_container_nightobjects => container_nightobjects;
    public SceneObject? get_container_ways => container_ways;
    public SceneObject? get_container_anomalies => container_anomalies;
    public SceneObject? get_container_treasures => container_treasures;
    public SceneObject? get_container_mutants => container_mutants;
    public SceneObject? get_container_mutantspawns => container_mutantspawn;
    public SceneObject mgc => ArrayGroups[actorGroupId];
    public SceneObject? getCurrentBlow => currentBlow;
    public SceneObject? get_pausePanel { get => pausePanel; set => pausePanel = value; }
    public SceneObject? get_navigator => navigator;
    public SceneObject? get_cloud => cloud;
    public SceneObject? get_mutantManager { get => mutantManager; set => mutantManager = value; }
    public int SetMutantArmoreBoost { set => mutantArmoreBoost = value; }
    public int turboMinutLeft { get => _turboMinutLeft; set => _turboMinutLeft = value; }
    public int GetSetWarriorsDie { get => dieWarriorCount; set => dieWarriorCount = value; }
    public int MaxCountWarrior { get => _maxWarriorCount; set => _maxWarriorCount = value; }
    public int SetMutantLootChanceDef { set => mutantLootChanceDef = value; }
    public int get_currentSectorMutantLimit => currentSectorMutantLimit;
    public int get_currentSectorMaxLogovoCount => currentSectorMaxLogovoCount;
    public int get_currentSectorMutantsCountLeft { get => currentSectorMutantsCountLeft; set => currentSectorMutantsCountLeft = value; }
    public int GetSetMinToAd { get => minToAd; set => minToAd = value; }
    public float get_lastvoicetime { get => lastvoicetime; set => lastvoicetime = value; }
    public bool turboStatus { get => _turboStatus; set => _turboStatus = value; }
    public Vector2 get_lastCameraPosition { get => last_camera_position; set => last_camera_position = value; }

    public int MutantLootChance => mutantLootChance;
    public int RoverLootChance => roverLootChance;
    public int DefaultReward => defaultReward;
    public int SecondaryReward => secondaryReward;
    public int[,]? ItemGridMatrix { get => matrix; set => matrix = value; }

    /// <summary>The group component at a group id.</summary>
    public Groups_Scripts Group(int groupId) =>
        ArrayGroups[groupId].GetComponent<Groups_Scripts>() ?? throw new InvalidOperationException($"Group object {groupId} has no group.");

    /// <summary>
    /// Looked up again on each use, so it follows a change of actorGroupId.
    /// </summary>
    public Groups_Scripts ActorGroup => Group(actorGroupId);

    /// <summary>The live control points of the scene in list order.</summary>
    public IEnumerable<Local_Scripts> LocalScripts()
    {
        // Runs lazily, so adding to or removing from ArrayLocals inside a loop over the result
        // makes the next step throw.
        foreach (var o in ArrayLocals)
        {
            if (!o) continue;
            var l = o.GetComponent<Local_Scripts>();
            if (l is not null) yield return l;
        }
    }

    // ---- creation and activation ----

    protected override void Awake()
    {
        Owner.Name = "GameManager";
        // Claimed before the container search, so instance is set even in a scene without a
        // container object.
        live.Claim(this);
        var world = SceneQuery.FindFirst<worldcontatiner_script>();
        // The containers then stay null, which is why the methods using them test for null first.
        if (world is null) return;
        maptexture = world.maptexture;
        container_locals = world.container_locals;
        container_ways = world.container_ways;
        container_anomalies = world.container_anomalies;
        container_squades = world.container_squades;
        container_nightobjects = world.container_nightobjects;
        container_corpses = world.container_corpses;
        container_treasures = world.container_treasures;
        container_mutants = world.container_mutants;
        container_mutantspawn = world.container_mutantspawn;
        container_traders = world.container_traders;
        currentSectorMutantLimit = world.max_mutants_insector;
        currentSectorMaxLogovoCount = world.max_mutant_spawners;
        currentSectorMutantsCountLeft = 0;
        // The session's sector wins; without a session the value already on the component stays.
        currentSectorId = IGameSession.Current?.currentSectorId ?? currentSectorId;
        navigator = PrefabsCollection.pfb_trackrenderer?.Instantiate();
        InitBulletPool();
    }

    protected override void OnDestroy()
    {
        live.Release(this);
    }

    /// <summary>
    /// Has to follow Awake, which supplies container_locals, and needs the player's group in place,
    /// because ActivateCreator may read its warrior icons.
    /// </summary>
    public void Activate()
    {
        var cam = Camera2D.Main;
        if (cam is not null)
        {
            var scroller = cam.GetComponent<CameraScrollerScript>() ?? cam.AddComponent<CameraScrollerScript>();
            scroller.SettingCameraSize();
        }
        // A fresh list keeps a second call from adding the same control points twice.
        ArrayLocals = [];
        if (container_locals is not null)
        {
            foreach (var child in container_locals.Children) ArrayLocals.Add(child);
        }
        UpdateDifficultyLevel();
        check_cloud_option();
        UpdateInventoryIconSize();
        check_setting_moneyalways_show();
        ActivateCreator();
        UpdateLootChance();
    }

    public void UpdateDifficultyLevel()
    {
        // Any other level leaves both rewards as they were.
        switch (difficultyLevel)
        {
            case 0: defaultReward = 7500; secondaryReward = 2500; break;
            case 1: defaultReward = 5000; secondaryReward = 0; break;
            case 2: defaultReward = 10000; secondaryReward = 5000; break;
        }
    }

    // ---- clock ----

    protected override void Update()
    {
        // Time collects until it exceeds TimGameMin. One frame makes at most one minute, however
        // long it was, and the rest is dropped.
        timeMinute += GameTime.DeltaTime;
        if (timeMinute <= TimGameMin) return;
        timeMinute = 0;
        MinuteStep();
    }

    private void MinuteStep()
    {
        // Turbo is counted first, so when its last minute ends the speed is back to normal before
        // any minute listener runs.
        if (_turboStatus) update_turboMinutLeft();
        mm += 1;
        minToBlow -= 1;
        // Listeners run after both counters have moved but before the hour rolls over.
        onMinuteLeft?.Invoke();
        // From 23:59 the step gives minute 60, which becomes 00:00. The hour event and the day
        // phase check come after the wrap, so they see the new hour.
        if (mm >= 60)
        {
            mm = 0;
            hh += 1;
            if (hh >= 24) hh = 0;
            hoursInZone += 1;
            onTimeHourLeft?.Invoke();
            Tools_Script.CheckDayPhaseChange(true, false, false);
        }
        DeleteCorpses();
        var sound = ISceneSound.Current;
        sound?.PlayAmbient();
        sound?.CheckBackgroundMusicPlay();
        // Nothing below applies while more than 10 minutes remain.
        if (minToBlow > 10) return;
        // The counter falls by one per step, so each equality holds once in a countdown; the last
        // test also takes in values below zero.
        if (minToBlow == 8) MessageBlowComming();
        if (minToBlow == 4) SquadsGoToSafeZone();
        if (minToBlow <= 0) BlowBegin();
    }

    /// <summary>
    /// Moves only the hour and the day phase: minutes, hoursInZone and the blowout countdown stay,
    /// and no clock event is raised.
    /// </summary>
    public void IncreaseCurrentHour()
    {
        hh += 1;
        if (hh >= 24) hh = 0;
        Tools_Script.CheckDayPhaseChange(true, false, false);
    }

    /// <summary>
    /// Both parts are padded to two digits, so hour 7 and minute 5 give "07:05".
    /// </summary>
    public string GetNowTime() => string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", hh, mm);

    // ---- pause ----

    // Every modal panel holds the pause under its own name; the game runs again only once the last lets go,
    // so a panel opened from another never lets time run between the two.
    private readonly List<object> pauseHolders = [];
    /// <summary>
    /// One shared object, so repeated calls of the unnamed Pause count as a single holder and one
    /// unnamed Unpause releases it.
    /// </summary>
    private static readonly object UnnamedPauseHolder = new();

    /// <summary>How many owners hold the game paused now.</summary>
    public int PauseHolderCount => pauseHolders.Count;

    /// <summary>
    /// Owners are compared with Equals, so two equal strings count as the same holder.
    /// </summary>
    public bool IsPausedBy(object owner) => pauseHolders.Contains(owner);

    /// <summary>
    /// Pausing twice with one owner has no further effect. If a menu pauses and then a dialog, only
    /// the menu's call stops the game, and it runs again when both have let go.
    /// </summary>
    public void Pause(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (pauseHolders.Contains(owner)) return;
        pauseHolders.Add(owner);
        if (pauseHolders.Count == 1) SetPaused(true);
    }

    public void Unpause(object owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        // An owner that holds no pause changes nothing, so it cannot release somebody else's.
        if (!pauseHolders.Remove(owner)) return;
        if (pauseHolders.Count == 0) SetPaused(false);
    }

    /// <summary>The pause of code that names no owner; it counts as one holder among the others.</summary>
    public void Pause() => Pause(UnnamedPauseHolder);

    public void Unpause() => Unpause(UnnamedPauseHolder);

    /// <summary>
    /// Time scale and flag are set before the event, so listeners already find the new state.
    /// Resuming sets the scale to 1, whatever it was before the pause.
    /// </summary>
    private void SetPaused(bool paused)
    {
        GameTime.TimeScale = paused ? 0 : 1;
        isGamePaused = paused;
        OnGamePaused?.Invoke(paused);
    }

    // ---- squads and linked moves ----

    public void MoveLinkedSquades(Vector2 pos) => OnLinkedMove?.Invoke(NoId, pos);

    /// <summary>
    /// An event without listeners is null, which counts as zero.
    /// </summary>
    internal int LinkedMoveListenerCount => OnLinkedMove?.GetInvocationList().Length ?? 0;

    /// <summary>
    /// Draws from all children of the squads container without testing their group, and returns the
    /// squad's first child. The result is null when there is no squad or the drawn one has no
    /// children.
    /// </summary>
    public SceneObject? get_random_enemy()
    {
        if (container_squades is null || container_squades.ChildCount == 0) return null;
        var squad = container_squades.GetChild(Rng.Range(0, container_squades.ChildCount));
        return squad.ChildCount > 0 ? squad.GetChild(0) : null;
    }

    // ---- map icons and settings ----

    public void UpdatePictogrammsSize()
    {
        var cam = Camera2D.Main;
        float size = cam?.OrthographicSize ?? 5f;
        // The cast cuts the size to two decimals: a camera size of 4.5 gives 0.675, so 0.67. The
        // field is kept for squads built later, while the loop resizes the marks already there.
        pictogramms_size = (int)(size * 0.5f * 0.3f * 100f) / 100f;
        foreach (var o in SceneQuery.FindAllWithTag("pictogramm")) o.LocalScale = new Vector3(pictogramms_size, pictogramms_size, 1);
    }

    /// <summary>
    /// Can be called repeatedly: it acts only when the setting and the scene differ. Without a
    /// session the cloud counts as unwanted and is removed.
    /// </summary>
    public void check_cloud_option()
    {
        var settings = IGameSession.Current?.settings;
        bool wanted = settings?.show_cloud == 1;
        if (wanted && !cloud)
        {
            cloud = Resources.Instantiate("Prefabs/Effects/pfb_cloud");
            // With no prefab the field stays null, so the next call tries again.
            if (cloud is null) return;
            cloud.Name = "Clouds";
            Tools_Script.DayPhasechangeSetCloudColor();
        }
        else if (!wanted && cloud)
        {
            Destroy(cloud);
            cloud = null;
        }
    }

    public void UpdateInventoryIconSize()
    {
        var settings = IGameSession.Current?.settings;
        // Without a session the cell size stays as it is.
        if (settings is not null) invent_cell_size = new Vector2Int(settings.cell_size_x, settings.cell_size_y);
    }

    public void check_setting_moneyalways_show()
    {
        // A missing session compares as false. The event is raised on every call, even when the
        // setting has not changed.
        MoneyAlwaysShowChanged?.Invoke(IGameSession.Current?.settings.money_always_show == 1);
    }

    public void UpdateLootChance()
    {
        // Both chances are worked out from their bases, not added to the last result, so repeated
        // calls do not pile up. With bases of 40 and 15, an upgrade value of 10 gives 50 and 25.
        mutantLootChance = mutantLootChanceDef + Upgrades.array_values[3];
        roverLootChance = 15 + Upgrades.array_values[3];
    }

    // ---- scene objects the other parts set ----

    internal void SetCurrentBlow(SceneObject? blow) => currentBlow = blow;
}
