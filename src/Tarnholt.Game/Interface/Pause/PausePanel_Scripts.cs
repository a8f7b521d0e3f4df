/*
 * Runs the pause menu as a main page and four sub-panels, with current_panel naming the open
 * sub-panel and null meaning the main page. Open creates the menu, registers it as an owner of the
 * pause and activates it; Awake fills the fixed texts, while OnEnable reads the game mode and
 * rebuilds the save list. The show methods go through ShowPanel, and press_backtomain leads back
 * one step: from a sub-panel to the main page, and from there into Press_Continue. Press_Continue
 * releases the pause, fades the menu out and has it destroyed.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The pause menu: stops the running game and gathers what the player does outside play: the save files,
/// the in-game settings, the turbo switch and the way back to the main menu.
/// </summary>
public sealed partial class PausePanel_Scripts : Component
{
    /// <summary>
    /// Value of current_selected_file while no save is picked; OnEnable restores it.
    /// </summary>
    public const int NoFile = 999;
    /// <summary>
    /// Preference key the quick-save slot is read from; when nothing is stored under it, OnEnable
    /// starts at slot 0.
    /// </summary>
    public const string QuickSavePref = "lsinx";
    public const int QuickSaveSlots = 4;

    // Set once by the layout builder.
    public UiImage ic_close_cross = null!;
    public UiImage imgSwitchIcon = null!;
    public Sprite sprSwitchOn = null!, sprSwitchOff = null!, sp_close = null!, sp_back = null!;
    public UiText VersionLabel = null!, t_btn_turbopanel = null!;
    public UiText t_lb_set = null!, t_lb_exit = null!, t_lb_savegame = null!, t_lb_save_and_Exit = null!, t_exit_no_save = null!;
    public UiText labelTurboAbout = null!, labelTurboSwitch = null!, labelTurboTime = null!;
    public UiText title = null!, t_btn_new_save = null!;
    public UiInputField ipf_namesavegame = null!;
    public SceneObject pfb_file_item = null!;
    public SceneObject panel_exit = null!, panel_main = null!, panel_savefiles = null!, panel_setting = null!, panel_turbo = null!;
    public SceneObject spn_newfile = null!, spn_file_operation = null!;
    public UiText t_sf_delete = null!, t_sf_resave = null!, t_sf_load = null!;
    public UiRect file_selecter = null!;
    public UiButton btn_savefiles = null!, btn_saveandexit = null!, buttonTurboSwitch = null!, btn_new_save = null!;
    public UiGroup fader = null!;

    public string[] all_saves_paths = [];
    public SceneObject?[] all_saves_items = [];
    public SceneObject? current_panel;
    public int current_selected_file = NoFile;
    public int lastsvindex;
    public bool isSaveBlock;
    public readonly List<char> allowedChars = [' ', '-', '_'];

    /// <summary>
    /// Turns true at the first Press_Continue and keeps Back and further presses from closing the
    /// menu again while it fades.
    /// </summary>
    private bool closing;

    /// <summary>
    /// The game mode decides whether saving is allowed, so a missing data manager throws, whereas a
    /// missing controller is only null and its callers skip it.
    /// </summary>
    private static DataManager Data => DataManager.instance ?? throw new InvalidOperationException("The pause menu needs the data manager.");
    private static Manager? Controller => Manager.instance;

    /// <summary>
    /// Opens the pause menu over the running game, as the pause button does: the menu holds the pause as its own
    /// owner, so whoever opened it never has to let go of anything.
    /// </summary>
    public static PausePanel_Scripts? Open(Manager m, bool keepAsPausePanel = true)
    {
        var made = m.PrefabsCollection.pfb_pause?.Instantiate();
        if (made is null) return null;
        var panel = made.GetComponent<PausePanel_Scripts>()!;
        // The panel is the owner of this pause and Press_Continue passes the same panel to
        // Unpause, so the two calls have to keep naming the same object.
        m.Pause(panel);
        if (keepAsPausePanel) m.get_pausePanel = made;
        made.SetActive(true);
        return panel;
    }

    protected override void Awake()
    {
        t_lb_set.Text = WorldTexts.Upper(CommonLine.Settings);
        t_lb_exit.Text = WorldTexts.Upper(CommonLine.Exit);
        t_lb_savegame.Text = WorldTexts.Upper(CommonLine.SaveFiles);
        t_lb_save_and_Exit.Text = WorldTexts.Upper(CommonLine.SaveAndExit);
        t_exit_no_save.Text = WorldTexts.Upper(CommonLine.ExitWithoutSaving);
        t_sf_delete.Text = WorldTexts.Upper(CommonLine.Delete);
        t_sf_resave.Text = WorldTexts.Upper(CommonLine.Overwrite);
        t_sf_load.Text = WorldTexts.Upper(CommonLine.Load);
        t_btn_new_save.Text = WorldTexts.Upper(CommonLine.SaveButton);
        VersionLabel.Text = "ver. " + App.Version;
        // A character that IsAllowed refuses is answered with '\0' instead of itself: 'a', '7' and
        // '_' pass, '/' and '.' do not.
        ipf_namesavegame.OnValidateInput = (_, _, c) => IsAllowed(c) ? c : '\0';
        ipf_namesavegame.OnValueChanged.AddListener(_ => RefreshNewSaveButton());
        t_btn_turbopanel.Text = "TURBO";
        labelTurboAbout.Text = WorldTexts.Upper(CommonLine.TurboAbout);
        buttonTurboSwitch.Interactable = false;
        ShowTitle(null);
    }

    protected override void OnEnable()
    {
        current_selected_file = NoFile;
        // A stored number outside 0 to 3 is pulled to the nearest slot: 7 becomes 3 and -1 becomes
        // 0.
        lastsvindex = Math.Clamp(PlayerPrefs.GetInt(QuickSavePref, 0), 0, QuickSaveSlots - 1);
        ipf_namesavegame.Text = SaveCaptions.QuickSave(lastsvindex);
        var mode = Data.CurrentGamemode;
        isSaveBlock = mode is DataManager.GameMode.isSurvive or DataManager.GameMode.isLearning;
        RebuildSaveList();
        // Comes after the list is rebuilt, so that in survival and the tutorial both save buttons
        // end up disabled whatever the rebuild did to them.
        if (isSaveBlock)
        {
            btn_savefiles.Interactable = false;
            btn_saveandexit.Interactable = false;
        }
    }

    protected override void Start()
    {
        SoundManager.instance?.PlayTap();
    }

    protected override void Update()
    {
        if (!closing && GameInput.BackPressed) press_backtomain();
    }

    /// <summary>A letter or digit of any script, or one of the few marks a file name can hold everywhere.</summary>
    public bool IsAllowed(char c) => char.IsLetterOrDigit(c) || allowedChars.Contains(c);

    // ---- sub-panels ----

    public void press_show_savefile_panel() => ShowPanel(panel_savefiles);

    public void press_show_settings_panel() => ShowPanel(panel_setting);

    public void press_show_turbo_panel()
    {
        ShowPanel(panel_turbo);
        updateTurboTime();
    }

    public void press_show_exit_panel() => ShowPanel(panel_exit);

    /// <summary>
    /// Expects the main page to be showing: it hides panel_main only, so a sub-panel that is
    /// already open has to be left through press_backtomain first. Setting current_panel is what
    /// makes the next Back return here instead of closing the menu.
    /// </summary>
    private void ShowPanel(SceneObject panel)
    {
        ic_close_cross.Sprite = sp_back;
        current_panel = panel;
        panel_main.SetActive(false);
        panel.SetActive(true);
        ShowTitle(panel);
        SoundManager.instance?.PlayTap();
    }

    public void press_backtomain()
    {
        if (current_panel is null)
        {
            Press_Continue();
            return;
        }
        ic_close_cross.Sprite = sp_close;
        current_panel.SetActive(false);
        current_panel = null;
        panel_main.SetActive(true);
        ShowTitle(null);
    }

    /// <summary>
    /// Null stands for the main page; it matches none of the four sub-panels and falls through to
    /// the pause title.
    /// </summary>
    private void ShowTitle(SceneObject? panel) => title.Text = panel == panel_savefiles ? WorldTexts.Upper(CommonLine.SaveFiles)
        : panel == panel_setting ? WorldTexts.Upper(CommonLine.Settings)
        : panel == panel_exit ? WorldTexts.Upper(CommonLine.Exit)
        : panel == panel_turbo ? "TURBO"
        : WorldTexts.Upper(CommonLine.PauseTitle);

    public void Press_Continue()
    {
        if (closing) return;
        closing = true;
        // The settings sub-panel writes its settings as it is hidden, also when the menu closes over it.
        if (current_panel == panel_setting) panel_setting.SetActive(false);
        // The pause is let go before the fade, so the game does not wait for the 0.15 seconds the
        // menu needs to vanish.
        Controller?.Unpause(this);
        SoundManager.instance?.PlayTap();
        var fade = fader.FadeTo(0, 0.15f);
        // With no fade to wait for, the menu is destroyed at once; otherwise DestroyAfter looks
        // once a frame whether the fade is done.
        if (fade is null) Destr();
        else StartRoutine(DestroyAfter(fade));
    }

    private System.Collections.IEnumerator DestroyAfter(Routine fade)
    {
        while (!fade.IsDone) yield return null;
        Destr();
    }

    public void Destr()
    {
        if (Owner) Destroy(Owner);
    }

    public void PressAboutTurbo() => Controller?.showPanelMessage(WorldTexts.Line(CommonLine.TurboExplained));
}
