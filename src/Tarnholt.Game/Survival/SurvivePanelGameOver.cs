using System.Collections;
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Survival;

/// <summary>
/// The survival result: grades the game with stars, writes stars, credits and newly opened sectors into the
/// profile at once, then counts the waves up, lighting the stars, and the credits after them, on real time
/// because the game stands paused. Restart and exit work from the first frame.
/// </summary>
public sealed partial class SurvivePanelGameOver : Component
{
    public const int oneStarWaves = 5;
    public const int twoStarWaves = 10;
    public const int threeStarWaves = 15;
    public const int MinCountSpeed = 250;
    public const int MaxCountSpeed = 100000;
    public const string CreditsTag = " CRDT";
    /// <summary>Real seconds of the panel's motion: the wave count begins, the credits row opens and counts.</summary>
    public const float WavesStart = 0.6f;
    public const float ExpandSeconds = 0.45f;

    public UiText t_label_restart = null!, t_label_exittomenu = null!, t_gameover_result = null!, t_gameover_result_description = null!;
    public UiText labelWaveCount = null!, waveCounter = null!, rewardCounter = null!, labelRewardCounter = null!;
    /// <summary>Told to the player when the profile could not be written; hidden otherwise.</summary>
    public UiText t_profile_problem = null!;
    public UiButton btn_restart = null!, btn_exit = null!;
    /// <summary>The credits part of the panel, opened when the waves have been counted.</summary>
    public SceneObject rewardBlock = null!;
    private UiGroup rewardFade = null!;
    public SceneObject[] arrayStars = new SceneObject[3];
    public int waves, killed, dead, reward;
    public int stars;
    public bool isActivate;
    public bool isMoneyCounterActive;
    private UiGroup? _animator;
    public float creward, cwaves;
    public float speedCounterReward = 1, speedCounterWaves = 1;
    /// <summary>The voice lines for 0 to 3 stars, and the one the grade chose.</summary>
    public AudioClip? end0star, end1star, end2star, end3star;
    public AudioClip? gameOverClip;

    /// <summary>Why the result could not be written to the profile, or null when it was.</summary>
    public string? ProfileProblem { get; private set; }

    public void Activate(int rewardCredit, int _wave, int _killed, int _dead)
    {
        reward = rewardCredit;
        waves = _wave;
        killed = _killed;
        dead = _dead;
        cwaves = 0;
        stars = StarsFor(waves);
        speedCounterWaves = CountSpeed(waves);
        speedCounterReward = CountSpeed(reward);
        _animator = GetComponent<UiGroup>() ?? AddComponent<UiGroup>();
        Localize();
        AddResults();
        foreach (var s in arrayStars) s.SetActive(false);
        rewardBlock.SetActive(false);
        waveCounter.Text = "0";
        StartRoutine(Play());
    }

    public static int StarsFor(int waves) =>
        waves >= threeStarWaves ? 3 : waves >= twoStarWaves ? 2 : waves >= oneStarWaves ? 1 : 0;

    private static float CountSpeed(int total) => Math.Max(MinCountSpeed, Math.Min(total / 2, MaxCountSpeed));

    private void Localize()
    {
        t_label_restart.Text = WorldTexts.Upper(CommonLine.Restart);
        t_label_exittomenu.Text = WorldTexts.Upper(CommonLine.ToMenu);
        labelRewardCounter.Text = WorldTexts.Upper(CommonLine.Reward);
        t_gameover_result.Text = WorldTexts.Upper(stars == 3 ? CommonLine.ResultTitleThreeStars : CommonLine.ResultTitle);
        t_gameover_result_description.Text = WorldTexts.Upper(stars switch
        {
            0 => CommonLine.ResultNoStars,
            1 => CommonLine.ResultOneStar,
            2 => CommonLine.ResultTwoStars,
            _ => CommonLine.ResultThreeStars,
        });
        gameOverClip = stars switch
        {
            0 => end0star,
            1 => end1star,
            2 => end2star,
            _ => end3star,
        };
    }

    /// <summary>
    /// Stars, credits and opened sectors go into the profile and the file is written. When the file cannot be
    /// written the game goes on: what changed stays in the profile held in memory, so the next write that
    /// succeeds carries it, and the player is told.
    /// </summary>
    private void AddResults()
    {
        var dm = DataManager.instance;
        var m = Manager.instance;
        if (dm is null || m is null) return;
        int sector = m.currentSectorId;
        dm.SetSuriveSectorStarCount(sector, stars);
        dm.actorCreditsValue += reward;
        if (stars == 3 && m.get_container_ways is { } ways)
        {
            foreach (var way in ways.Children)
            {
                int target = way.GetComponent<Templates.SectorPlacement<SectorWay>>()?.layout?.target ?? -1;
                if (target >= 0 && target < dm.profile.surviveSectorsArray.Count) dm.OpenSurviveSectors(target);
            }
        }
        try
        {
            dm.SaveProfileData();
        }
        catch (GameFileException e)
        {
            ProfileProblem = e.Message;
            Log.Error($"The survival result was not written to the profile: {e.Message}");
            t_profile_problem.Text = WorldTexts.Upper(CommonLine.ProfileNotSaved);
            t_profile_problem.Owner.SetActive(true);
        }
    }

    // ---- the motion and the counters ----

    private IEnumerator Play()
    {
        if (_animator is not null)
        {
            _animator.Alpha = 0;
            _animator.FadeTo(1, WavesStart * 0.5f);
        }
        yield return new WaitForRealSeconds(WavesStart);
        activateCounter();
    }

    public void activateCounter() => isActivate = true;

    public void activateCounterMoney() => isMoneyCounterActive = true;

    /// <summary>The voice for the grade, spoken as a replica.</summary>
    public void PlayResultReplic()
    {
        if (gameOverClip is not null) SoundManager.instance?.play_replic(gameOverClip);
    }

    private IEnumerator Expand()
    {
        rewardBlock.SetActive(true);
        rewardFade.Alpha = 0;
        rewardFade.FadeTo(1, ExpandSeconds);
        rewardCounter.Text = "0" + CreditsTag;
        yield return new WaitForRealSeconds(ExpandSeconds);
        activateCounterMoney();
        PlayResultReplic();
    }

    protected override void Update()
    {
        float dt = GameTime.RealDeltaTime;
        if (isActivate)
        {
            cwaves = MathF.Floor(Toward(cwaves, waves, speedCounterWaves * dt));
            waveCounter.Text = ((int)cwaves).ToString(CultureInfo.InvariantCulture);
            int lit = StarsFor((int)cwaves);
            for (int i = 0; i < arrayStars.Length && i < lit; i++) arrayStars[i].SetActive(true);
            if (cwaves >= waves)
            {
                isActivate = false;
                StartRoutine(Expand());
            }
        }
        if (isMoneyCounterActive)
        {
            creward = MathF.Floor(Toward(creward, reward, speedCounterReward * dt));
            rewardCounter.Text = UiFormat.Number((int)creward) + CreditsTag;
            if (creward >= reward) isMoneyCounterActive = false;
        }
    }

    private static float Toward(float from, float to, float step) => from < to ? Math.Min(from + step, to) : Math.Max(from - step, to);

    // ---- the buttons ----

    public void ReloadGame()
    {
        var m = Manager.instance;
        DataManager.instance?.ToSector(m?.currentSectorId ?? 0);
        m?.Unpause();
    }

    public void ExitToMainmenu()
    {
        var m = Manager.instance;
        var dm = DataManager.instance;
        if (dm is not null) dm.ToMenu();
        else IGameSession.Current?.ToMenu();
        m?.Unpause();
    }
}
