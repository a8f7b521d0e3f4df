/*
 * Ties the settings controls to the stored settings. Awake writes the captions, then Start copies
 * the saved state into the controls while the block flags are set, so that filling them in does
 * not count as a player's change. After that each handler applies its change and keeps it: the
 * language goes to PlayerPrefs, the rest to the DataManager's playerSettings through Write.
 */
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Menu;

/// <summary>
/// The menu's settings: the frame-rate cap, the music volume (heard at once, kept on release), the language
/// (which restarts the menu in it), the code that switches adverts off and the privacy-policy link.
/// </summary>
public sealed partial class mm_setting_panel_scripts : Component
{
    public const int HighFps = 60;
    public const int LowFps = 30;

    public static readonly string[] LanguageNames = ["Русский", "English", "Українська"];

    private AudioSource _audio_music = null!;
    /// <summary>
    /// While true, change_music ignores the slider; Start clears it once the saved volume is shown.
    /// </summary>
    public bool block_sliders = true;
    /// <summary>
    /// While true, a dropdown change is ignored. Without it, Start's own assignment could store a
    /// language and reload the menu.
    /// </summary>
    public bool blockDpdnLanguage = true;
    public int lngId;

    protected override void Awake()
    {
        labelSubmitCode.Text = WorldTexts.Upper(CommonLine.AdOffCode);
        labelLanguage.Text = WorldTexts.Upper(CommonLine.Language);
        labelMusVolume.Text = WorldTexts.Upper(CommonLine.MusicVolume);
        labelHighFps.Text = WorldTexts.Upper(CommonLine.SixtyFrames);
        labelPrivacy.Text = WorldTexts.Upper(CommonLine.PrivacyPolicy);
        btnPolicy.Owner.SetActive(MenuSettings.Current.privacyPolicy.Length > 0);
    }

    protected override void Start()
    {
        _audio_music = mm_menu.instance!.mainAudioSources;
        // Set without notifying, because press_max_fps_toggle has no block flag and would write
        // the file.
        tgl_60fps.SetIsOnWithoutNotify(DataManager.instance!.playerSettings.max_fps == HighFps);
        // The volume runs from 0 to 1 and the slider from 0 to 100, so 0.35 shows as 35.
        sl_musicvol.Value = MathF.Round(_audio_music.Volume * 100);
        // change_music is still blocked here, so the label is filled directly.
        ShowPercent(sl_musicvol.Value);
        lngId = PlayerPrefs.GetInt(TextManager.LanguagePref, 0);
        dpdnLanguage.Value = lngId;
        blockDpdnLanguage = false;
        block_sliders = false;
    }

    public void change_music(float value)
    {
        if (block_sliders) return;
        _audio_music.Volume = value / 100f;
        ShowPercent(value);
    }

    public void save_settings()
    {
        var dm = DataManager.instance!;
        // Stored as a whole percentage; the cast drops any fraction.
        dm.playerSettings.music_volume = (int)sl_musicvol.Value;
        Write(dm);
    }

    public void press_max_fps_toggle(bool on)
    {
        var dm = DataManager.instance!;
        int fps = on ? HighFps : LowFps;
        App.TargetFrameRate = fps;
        dm.playerSettings.max_fps = fps;
        Write(dm);
    }

    public void PressChangeDpdnLanguage(int option)
    {
        if (blockDpdnLanguage) return;
        // Stored before the reload, because the rebuilt panel's Start reads this preference to set
        // the dropdown.
        PlayerPrefs.SetInt(TextManager.LanguagePref, option);
        TextManager.instance!.Localize();
        reload_game();
    }

    public void OnSubmitCode(string typed)
    {
        // The match is exact, including upper and lower case.
        if (typed == MenuSettings.Current.adOffCode)
        {
            var dm = DataManager.instance!;
            dm.playerSettings.adDisabled = 1;
            Write(dm);
            mm_menu.instance!.menuShowPanelMessage(WorldTexts.Line(CommonLine.AdvertsOff));
        }
        // Cleared after a wrong code as well, so the next attempt starts from an empty field.
        ipfCode.SetTextWithoutNotify("");
    }

    public void PressOpenPolicy() => MenuSettings.Open(MenuSettings.Current.privacyPolicy);

    /// <summary>Straight back into the menu, without the loading screen.</summary>
    public static void reload_game() => EngineRuntime.Current.Scenes.LoadScene(0);

    private void ShowPercent(float value) => t_percent_music.Text = value.ToString(CultureInfo.InvariantCulture) + "%";

    /// <summary>A settings file that cannot be written keeps the change for this run and says so in a box.</summary>
    private static void Write(DataManager dm)
    {
        // Only GameFileException is handled here; any other exception reaches the caller.
        try { dm.SavePlayerSettings(); }
        catch (GameFileException e) { mm_menu.instance!.menuShowPanelMessage(e.Message); }
    }
}
