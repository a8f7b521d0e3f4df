/*
 * Runs survival mode as a loop driven by the countdown and by deaths. Start prepares wave 1;
 * Update counts down while Wait is set, then starts the spawning routine. Each spawned body
 * reports its death to OnMutantDie, and when leftMutants reaches 0 CheckWaveComplete pays the
 * rewards and either prepares the next wave or ends the game. Squad deaths take a separate path
 * through CheckGameOver. UpdateMutants must run before StartWave, which copies the count and money
 * base it sets.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Tasks;
using Tarnholt.Game.Templates;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Survival;

/// <summary>
/// The survival controller on its heads-up panel: fifteen waves, each after a countdown the player may cut
/// short, their rewards and the refreshes between them, and the end of the game when the waves are cleared
/// or the player has no squad left.
/// </summary>
public sealed partial class Survive_Scripts : Component, ISurviveWaves
{
    public const int LastWave = 15;
    /// <summary>
    /// With this many seconds or fewer left, a skip does nothing.
    /// </summary>
    public const float SkipMargin = 4f;
    public const float TaskDelay = 3f;
    /// <summary>
    /// Inclusive: with three caches present a fourth may still be made, with four none is.
    /// </summary>
    public const int MaxCachesBeforeNew = 3;
    public const float SpawnSpread = 0.3f;
    public const float PanelFade = 0.35f;

    public event Action? OnWaveComplete;

    public int wave;
    /// <summary>
    /// Waves cleared; from Start on, wave runs one ahead of it.
    /// </summary>
    private int _waveComplete;
    public List<int> currentLevelMutants = [0];
    public int maxMutantsCount = 5;
    public int allMutants;
    /// <summary>
    /// Mutants of the wave not yet killed, including those still to spawn. Killing all that are on
    /// the map therefore does not clear the wave while poolMutants is above 0.
    /// </summary>
    public int leftMutants;
    public int poolMutants;
    public int mutantsKilled;
    public int warriorsDie;
    public int addToRewardCredits = 500;
    public int addToRewardMoney = 500;
    /// <summary>
    /// Adds up over the game and goes to the result panel at the end, unlike money, which is paid
    /// after each wave. All fifteen waves come to 14600.
    /// </summary>
    public int rewardCredits;
    public int waveReward;
    public int timeToWait = 60;
    public float timeToRound = 30;
    public float sec = 1;
    public int sectime;
    public bool Wait;
    public bool isGameOver;
    private bool _randomBase;
    public int groupId;
    public List<SceneObject> spawnPoints = [];
    public int spawnpointsCount;
    public SceneObject? squadeContainer;
    public SceneObject? mutantsContainer;

    public UiText t_timer = null!;
    public UiText t_wave_now = null!;
    public UiText t_wave_newxt = null!;
    public UiText t_reward_next = null!;
    public UiText t_monster_next = null!;
    public UiText labelSkipTime = null!;
    public UiButton btn_skip = null!;
    /// <summary>The countdown part of the panel: shown for each countdown, folded away while a wave runs.</summary>
    public SceneObject countdownBlock = null!;
    private UiGroup countdownFade = null!;
    public Template pfb_gameover = SurvivePanelGameOver.Template;
    public AudioClip? surStartReplic, pdaMessagePing, waveStart, gameOver;

    /// <summary>The running wave's own mutants that still live; only their deaths count towards clearing it.</summary>
    private readonly List<BodyScript> waveBodies = [];
    /// <summary>
    /// Kept so that GameOver can stop the spawning in the middle of a wave.
    /// </summary>
    private Routine? spawning;
    private Manager? controller;

    public int waveComplete => _waveComplete;
    public int getCmpleteWave => _waveComplete;

    public bool RandomBase { get => _randomBase; set => _randomBase = value; }

    /// <summary>The result panel once the game is over.</summary>
    public SurvivePanelGameOver? Result { get; private set; }

    private static ISurviveArena Arena => ISurviveArena.Current;

    protected override void Awake()
    {
        controller = Manager.instance;
        squadeContainer = controller?.get_container_squades;
        mutantsContainer = controller?.get_container_mutants;
        var spawners = SceneQuery.FindFirst<worldcontatiner_script>()?.container_survivespawners;
        if (spawners is not null) foreach (var p in spawners.Children) spawnPoints.Add(p);
        // Taken once: SpawnMutant draws its index below this count, so points added to the list
        // later are not used.
        spawnpointsCount = spawnPoints.Count;
        groupId = controller?.actorGroupId ?? 0;
        labelSkipTime.Text = WorldTexts.Upper(CommonLine.SkipCountdown);
    }

    protected override void Start()
    {
        if (controller is not null) controller.onSquadeDead += OnSquadeDie;
        maxMutantsCount = 5;
        wave = 1;
        // Wave 1 has its own row, so this replaces the count of 5 with a draw from 5 to 10.
        UpdateMutants();
        StartRoutine(AddSurviveQuest());
        CreateTreasures();
        PlayReplic(surStartReplic);
        StartWave();
    }

    protected override void Update()
    {
        if (!Wait) return;
        float dt = GameTime.DeltaTime;
        timeToRound -= dt;
        sec -= dt;
        if (sec <= 0)
        {
            // The overshoot dropped here does not slow the countdown, since the number shown is
            // read from timeToRound and not counted from these ticks.
            sec = 1;
            // Rounded down and held at 1 or more: 42.7 shows as 42, and 0.4 as 01, so the timer
            // does not show 00.
            sectime = Math.Clamp((int)MathF.Floor(timeToRound), 1, 100);
            t_timer.Text = sectime.ToString("00", CultureInfo.InvariantCulture);
        }
        if (timeToRound > 0) return;
        // Cleared before the routine starts, so the next Update returns at the top and one
        // countdown starts one routine.
        Wait = false;
        spawning = StartRoutine(SpawnMutantsWave());
        Fold(true);
        SoundManager.instance?.play_interface(waveStart);
    }

    // ---- the countdown ----

    /// <summary>The skip button: starts the wave at the next frame, unless the countdown is nearly over anyway.</summary>
    public void SkipTimer()
    {
        // Only the clock is changed; Update then takes the same path as for a countdown that ran
        // out. While a wave runs the clock is already at or below 0, so a click has no effect.
        if (timeToRound > SkipMargin) timeToRound = 0;
    }

    private void UpdateMutants()
    {
        var row = SurviveWaveRow.Of(wave);
        // A wave without a row keeps the fields as they are: waves 4 and 5 repeat the very count
        // drawn for wave 3, without a new draw.
        if (row is null) return;
        addToRewardCredits = row.Credits;
        addToRewardMoney = row.MoneyBase;
        // Copied, so that changes to this public list cannot reach the shared table.
        currentLevelMutants = [.. row.Kinds];
        maxMutantsCount = Rng.Range(row.MinMutants, row.MaxMutantsExclusive);
    }

    private void StartWave()
    {
        allMutants = leftMutants = poolMutants = maxMutantsCount;
        waveBodies.Clear();
        timeToRound = timeToWait;
        t_wave_now.Text = wave.ToString(CultureInfo.InvariantCulture);
        // Fixed here for the coming wave and paid when it is cleared. Wave 2 keeps wave 1's base:
        // 1000 + 250 * 2 = 1500; wave 3 gives 1250 + 750 = 2000.
        waveReward = addToRewardMoney + 250 * wave;
        t_reward_next.Text = (WorldTexts.Line(CommonLine.Reward) + " " + UiFormat.Number(waveReward) + " " + MoneyTag).ToUpperInvariant();
        t_wave_newxt.Text = TaskTexts.Format(CommonLine.NextWave, wave).ToUpperInvariant();
        UpdateCurrentMutantLeft();
        Wait = true;
    }

    private static string MoneyTag => TextManager.instance?.GetMoneyTag ?? "";

    private void UpdateCurrentMutantLeft()
    {
        t_monster_next.Text = TaskTexts.Format(CommonLine.MutantsLeft, leftMutants, allMutants).ToUpperInvariant();
    }

    // ---- spawning ----

    public IEnumerator SpawnMutantsWave()
    {
        // SpawnMutant lowers poolMutants, which is what ends this loop. The wait is a whole number
        // of seconds from 3 to 9, as the upper bound is exclusive.
        while (poolMutants > 0)
        {
            SpawnMutant(currentLevelMutants[Rng.Range(0, currentLevelMutants.Count)]);
            yield return new WaitForSeconds(Rng.Range(3, 10));
        }
        spawning = null;
    }

    private void SpawnMutant(int kind)
    {
        if (poolMutants <= 0) return;
        poolMutants--;
        var point = spawnPoints[Rng.Range(0, spawnpointsCount)];
        // Shifted sideways by up to 0.3 so that mutants from one point need not stand on the same
        // spot; the height is the point's own.
        var at = new Vector2(point.Position.X + Rng.Range(-SpawnSpread, SpawnSpread), point.Position.Y);
        var mutant = Arena.InstanceMutant(at, at, kind);
        // A mutant without a body could not report its death, leftMutants would never reach 0 and
        // the wave could not be cleared, so this fails at once.
        var body = mutant.GetComponent<BodyScript>() ?? throw new InvalidOperationException("A wave mutant carries no body.");
        waveBodies.Add(body);
        body.onDieAction += _ => OnMutantDie(body);
        var target = getMutantTarget();
        if (target is not null)
        {
            body.move_position = target.Position2;
            Arena.SetAttackTarget(mutant, target);
        }
        // Switched on last, once its death is being listened for and its target, if there is one,
        // is set.
        mutant.SetActive(true);
    }

    /// <summary>The first shown warrior of the first shown squad, in child and slot order.</summary>
    private SceneObject? getMutantTarget()
    {
        if (squadeContainer is null) return null;
        foreach (var child in squadeContainer.Children)
        {
            if (!child || !child.ActiveInHierarchy) continue;
            var squad = child.GetComponent<Squade_Scripts>();
            if (squad is null) continue;
            foreach (var w in squad.Warriors)
            {
                if (w is not null && w && w.ActiveInHierarchy) return w;
            }
        }
        return null;
    }

    // ---- clearing a wave ----

    private void OnMutantDie(BodyScript body)
    {
        // A body of an earlier wave, one reported twice, or a death after the end counts for nothing.
        if (isGameOver || !waveBodies.Remove(body)) return;
        // Kept from going below 0, because CheckWaveComplete tests for exactly 0.
        if (leftMutants > 0) leftMutants--;
        mutantsKilled++;
        UpdateCurrentMutantLeft();
        CheckWaveComplete();
    }

    /// <summary>
    /// Order matters: the rewards still belong to the cleared wave and must be paid before
    /// UpdateMutants and StartWave overwrite them. The counters rise before OnWaveComplete, so its
    /// listeners already see this wave counted.
    /// </summary>
    private void CheckWaveComplete()
    {
        if (leftMutants != 0) return;
        wave++;
        _waveComplete++;
        rewardCredits += addToRewardCredits;
        controller?.AddMoney(waveReward);
        // From 500 to 749, the upper bound being exclusive.
        controller?.AddExpirence(Rng.Range(500, 750));
        OnWaveComplete?.Invoke();
        // Clearing wave 15 makes this 16; its rewards are already booked by then.
        if (wave > LastWave)
        {
            GameOver();
            return;
        }
        Fold(false);
        UpdateMutantsState();
        UpdateMutants();
        StartWave();
        // About one time in five, and CreateTreasures may still decline when enough caches lie
        // about.
        if (Rng.Range(0f, 1f) > 0.8f) CreateTreasures();
        // Only the hint goes after the first cleared wave; the skip button is the block itself and
        // keeps working.
        labelSkipTime.Owner.SetActive(false);
    }

    /// <summary>
    /// Works with the number of the coming wave: clearing wave 1 makes it 2 and restocks the
    /// traders, clearing wave 5 makes it 6 and also refreshes the anomalies.
    /// </summary>
    private void UpdateMutantsState()
    {
        if (wave % 2 == 0)
        {
            Arena.RestockTraders();
            controller?.showShortMessage(WorldTexts.Line(CommonLine.TradersRestocked), "");
        }
        if (wave % 3 == 0) Arena.RefreshAnomaliesAfretBlow(true);
    }

    private void CreateTreasures()
    {
        var caches = controller?.get_container_treasures;
        if (caches is not null && caches.ChildCount <= MaxCachesBeforeNew) Arena.CreateTreasure();
    }

    private IEnumerator AddSurviveQuest()
    {
        yield return new WaitForSeconds(TaskDelay);
        // Looked up after the delay; without a task manager the game goes on with no survival
        // task.
        var tasks = TaskManager.instance;
        if (tasks is null) yield break;
        var task = new nTaskSurvive();
        tasks.nTasks.Add(task);
        task.Activate();
        task.Create();
    }

    // ---- losing ----

    private void OnSquadeDie(int squadGroup) => CheckGameOver();

    /// <summary>
    /// Runs on every squad death. With a squad still shown, mutants for which isvTarget does not
    /// hold are sent at the first shown warrior; this covers everything in the mutants container,
    /// not just the wave's own.
    /// </summary>
    public void CheckGameOver()
    {
        if (!HasShownSquad())
        {
            GameOver();
            return;
        }
        if (mutantsContainer is null) return;
        var target = getMutantTarget();
        foreach (var m in mutantsContainer.Children)
        {
            if (!m || Arena.isvTarget(m)) continue;
            Arena.SetAttackTarget(m, target);
        }
    }

    /// <summary>
    /// An active child is enough, whatever its warriors, so a dead squad must already be hidden or
    /// removed when this is asked. A missing container counts as no squad.
    /// </summary>
    private bool HasShownSquad()
    {
        if (squadeContainer is null) return false;
        foreach (var child in squadeContainer.Children) if (child && child.ActiveInHierarchy) return true;
        return false;
    }

    /// <summary>
    /// Reached both by clearing the last wave and by losing the last squad. The flag is set first,
    /// so a second call makes no second panel and later mutant deaths are ignored.
    /// </summary>
    private void GameOver()
    {
        if (isGameOver) return;
        isGameOver = true;
        Wait = false;
        StopRoutine(spawning);
        spawning = null;
        controller?.Pause();
        Result = pfb_gameover.Instantiate().GetComponent<SurvivePanelGameOver>();
        Result?.Activate(rewardCredits, _waveComplete, mutantsKilled, warriorsDie);
        SoundManager.instance?.play_interface(gameOver);
    }

    /// <summary>The message ping and the speech start together.</summary>
    private void PlayReplic(AudioClip? speech)
    {
        var sound = SoundManager.instance;
        sound?.play_replic(pdaMessagePing);
        sound?.play_replic(speech);
    }

    // ---- the panel's own motion ----

    /// <summary>Folds the countdown away while a wave runs and brings it back for the next one.</summary>
    private void Fold(bool close)
    {
        if (close)
        {
            countdownFade.FadeTo(0, PanelFade, hideAtEnd: true);
            return;
        }
        // The closing fade was told to hide the block at its end, so it is switched on again and
        // starts from alpha 0 to fade in.
        countdownBlock.SetActive(true);
        countdownFade.Alpha = 0;
        countdownFade.FadeTo(1, PanelFade);
    }
}
