using System.Collections;
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The main menu's controller: makes the process-wide data on the first menu of a process, waits for consent,
/// switches the menu's panels, quits on a double back press and keeps the player's credits.
/// </summary>
public sealed partial class mm_menu : Component
{
    public const string LaunchCounterPref = "lc";
    public const string PrivacyPref = "policy_ok";
    public const string ConsentName = "panel_privacy";
    public const float ExitWindow = 2f;
    public const float AdvertCheckDelay = 2f;
    public const string OpenTrigger = "open";

    [ThreadStatic] private static mm_menu? current;

    private TimelinePlayer? _animator;
    private SceneObject? current_panel;
    private SceneObject? currentPanelLearning;
    private bool exitWait;
    private bool firstOfProcess;
    private bool problemsTold;
    private bool subscribedToAdverts;

    /// <summary>The controller of the menu scene now loaded; null outside the menu.</summary>
    public static mm_menu? instance => current is { IsDestroyed: false } c ? c : null;

    public AudioSource mainAudioSources => music;

    /// <summary>True when this menu made the process-wide data objects.</summary>
    public bool IsFirstMenuOfProcess => firstOfProcess;

    public string OtherGamesBtnTxt { get; private set; } = "";

    public mm_company Company => company;

    public mm_survive Survive => survive;

    /// <summary>True once the menu is in use: consent was given and the home page shown.</summary>
    public bool IsActivated { get; private set; }

    protected override void Awake()
    {
        current = this;
        if (DataManager.instance is not null) return;
        firstOfProcess = true;
        DataManager.CreateProcessObjects();
        Messenger.Ensure();
        PlayerPrefs.SetInt(LaunchCounterPref, PlayerPrefs.GetInt(LaunchCounterPref, 0) + 1);
        subscribedToAdverts = true;
        AdServices.Provider.RewardedVideoReady += ActivateAdvBtn;
        AdServices.Provider.RewardedVideoAvailable += ActivateAdvBtn;
    }

    protected override void Start()
    {
        GameTime.TimeScale = 1;
        if (CheckPrivacy()) ActivationMenu();
        else MenuTemplates.Consent.Instantiate().Name = ConsentName;
    }

    protected override void OnDisable() => UnsubscribeAdverts();

    protected override void OnDestroy()
    {
        UnsubscribeAdverts();
        if (current == this) current = null;
    }

    private void UnsubscribeAdverts()
    {
        if (!subscribedToAdverts) return;
        subscribedToAdverts = false;
        AdServices.Provider.RewardedVideoReady -= ActivateAdvBtn;
        AdServices.Provider.RewardedVideoAvailable -= ActivateAdvBtn;
    }

    private void ActivateAdvBtn(AdInfo info)
    {
        if (!btn_advertise.IsDestroyed) btn_advertise.SetActive(true);
    }

    public static bool CheckPrivacy() => PlayerPrefs.HasKey(PrivacyPref);

    protected override void Update()
    {
        if (!GameInput.BackPressed || BoxOpen || !CheckPrivacy()) return;
        // Back first closes what stands open over a panel (the settings' language list, the other games, the
        // difficulty chooser, the designer's picker), as it closes a box, rather than counting towards quitting.
        if (CloseOpenList()) return;
        PressButtonExit();
    }

    private bool CloseOpenList()
    {
        if (otherGames.Owner.ActiveSelf)
        {
            otherGames.Owner.SetActive(false);
            return true;
        }
        var open = EngineRuntime.Current.FindAll<UiDropdown>().Find(d => d.IsExpanded);
        open?.Hide();
        if (open is not null) return true;
        if (company.CloseChooserOnBack()) return true;
        return company.Designer?.GetComponent<mm_createmygroup>() is { } designer && designer.ClosePickerOnBack();
    }

    // ---- activation ----

    public void ActivationMenu()
    {
        Log.Info("Activation");
        IsActivated = true;
        var settings = DataManager.instance!.playerSettings;
        App.TargetFrameRate = settings.max_fps;
        _animator = Owner.GetComponent<TimelinePlayer>();
        _animator?.SetTrigger(OpenTrigger);
        music.Volume = Math.Clamp(settings.music_volume, 0, 100) / 100f;
        music.Play();
        Localize();
        StartRoutine(AdvertiseActivate());
        AddMoney(0);
        press_btn_achievment();
        TellFileProblems();
    }

    /// <summary>The end of the opening: the menu keeps the look it opened to and needs no animator after it.</summary>
    public void DestroyAnimator()
    {
        Destroy(Owner.GetComponent<TimelinePlayer>());
        _animator = null;
    }

    public void Localize()
    {
        t_versionlabel.Text = App.Version;
        labelButtonExit.Text = WorldTexts.Upper(CommonLine.Quit);
        labelBtnNewGame.Text = WorldTexts.Upper(CommonLine.NewGame);
        labelBtnContinue.Text = WorldTexts.Upper(CommonLine.Continue);
        labelBtnLoad.Text = WorldTexts.Upper(CommonLine.LoadGame);
        labelBtnCompany.Text = WorldTexts.Upper(CommonLine.Campaign);
        labelbtnSurvive.Text = WorldTexts.Upper(CommonLine.Survival);
        labelbtnSetting.Text = WorldTexts.Upper(CommonLine.Settings);
        OtherGamesBtnTxt = WorldTexts.Upper(CommonLine.OtherGames);
        labelOtherGames.Text = OtherGamesBtnTxt;
    }

    /// <summary>
    /// A profile or settings file that could not be read was set aside and fresh defaults are in force: the
    /// player hears of it once, from the first menu, with the name the damaged file was kept under.
    /// </summary>
    private void TellFileProblems()
    {
        if (problemsTold || !firstOfProcess) return;
        problemsTold = true;
        var dm = DataManager.instance!;
        foreach (var kept in new[] { dm.ProfileKeptAs, dm.SettingsKeptAs })
        {
            if (kept is null) continue;
            menuShowPanelMessage(WorldTexts.Format(CommonLine.DamagedFileKept, Path.GetFileName(kept)));
        }
    }

    private IEnumerator AdvertiseActivate()
    {
        yield return new WaitForRealSeconds(AdvertCheckDelay);
        if (!btn_advertise.IsDestroyed && AdServices.Provider.IsRewardedVideoAvailable()) btn_advertise.SetActive(true);
    }

    // ---- credits ----

    public bool AddMoney(int value)
    {
        var dm = DataManager.instance!;
        long sum = (long)dm.actorCreditsValue + value;
        bool ok = sum >= 0 && sum <= int.MaxValue;
        if (ok) dm.actorCreditsValue = (int)sum;
        creditCounter.update_money();
        return ok;
    }

    public bool CheckMoney(int value) => DataManager.instance!.actorCreditsValue >= value;

    // ---- boxes ----

    public void menuShowPanelMessage(string message) => ShowBox(message, false, messagePanel.KeepLabel);

    public SceneObject menuShowPanelMessageAsk(string message, int acceptnameid) => ShowBox(message, true, acceptnameid).Owner;

    private messagePanel ShowBox(string message, bool ask, int acceptLine)
    {
        var box = pfb_message.Instantiate().GetComponent<messagePanel>()!;
        box.Show(message, ask, acceptLine);
        return box;
    }

    /// <summary>While a box is open the back key closes it, and it does not count towards quitting.</summary>
    private static bool BoxOpen =>
        EngineRuntime.Current.FindAll<messagePanel>().Count > 0 || EngineRuntime.Current.FindAll<Message>().Count > 0;

    // ---- panels ----

    public void press_btn_company() => ShowPanel(panel_company, true);

    public void press_btn_survive() => ShowPanel(panel_survive, false);

    public void press_btn_achievment() => ShowPanel(panel_achievment, false);

    public void press_btn_settings() => ShowPanel(panel_settings, false);

    public void PressButtonLearning()
    {
        if (currentPanelLearning is null)
        {
            currentPanelLearning = MenuTemplates.Learning.Instantiate(panelLearning);
            currentPanelLearning.SetActive(true);
        }
        ShowPanel(panelLearning, false);
    }

    private void ShowPanel(SceneObject panel, bool campaignPages)
    {
        if (current_panel is not null) current_panel.SetActive(false);
        current_panel = panel;
        panel.SetActive(true);
        foreach (var b in CampaignPageButtons) b.SetActive(campaignPages);
    }

    /// <summary>The panel now shown, for the tests and the showcases.</summary>
    public SceneObject? CurrentPanel => current_panel;

    // ---- exit ----

    public void PressButtonExit()
    {
        if (exitWait)
        {
            App.Quit();
            return;
        }
        labelButtonExit.Text = WorldTexts.Upper(CommonLine.PressAgainToQuit);
        exitWait = true;
        StartRoutine(RelaseExitWait());
    }

    private IEnumerator RelaseExitWait()
    {
        yield return new WaitForSeconds(ExitWindow);
        labelButtonExit.Text = WorldTexts.Upper(CommonLine.Quit);
        exitWait = false;
    }

    /// <summary>Opens the other-games carousel over the panel, or closes it when it is open.</summary>
    public void PressButtonOtherGames()
    {
        OtherGamesBtnTxt = WorldTexts.Upper(CommonLine.OtherGames);
        otherGames.Owner.SetActive(!otherGames.Owner.ActiveSelf);
    }
}
