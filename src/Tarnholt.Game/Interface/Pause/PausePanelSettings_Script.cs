/*
 * Moves settings between the DataManager's record and the controls, with block_sliders deciding
 * whether a change comes from loading or from the player. OnEnable runs load_settings, which
 * raises the flag, fills the controls and lowers it again. From then on toggles and dropdowns
 * write to the record at once, while slider values wait in the controls until OnDisable calls
 * save_settings_on_exit. Music is heard live through SoundManager, and the other volume sliders
 * play samples on audio_test. Saving ends by calling the camera and sound objects that depend on
 * the values.
 */
using System.Globalization;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The pause menu's settings sub-panel: camera, five volumes, clouds, money display, icon size and voice
/// frequency. The controls load when the sub-panel shows; the record and its file are written as it hides.
/// </summary>
public sealed partial class PausePanelSettings_Script : Component
{
    /// <summary>
    /// The least gap between samples, in the units of GameTime.RealTime; without it a drag would
    /// start a new sound at each change.
    /// </summary>
    public const float AmbientSampleInterval = 0.5f, InterfaceSampleInterval = 0.8f, FightSampleInterval = 0.4f;

    // Set once by the layout builder.
    public AudioSource audio_test = null!;
    public UiDropdown dpdn_sizeinventicons = null!, dpdn_replicsinterval = null!;
    public UiText t_moneycounteralways = null!, t_block_label_cellsize = null!;
    public UiText t_percent_music = null!, t_percent_ambient = null!, t_percent_fight = null!, t_percent_replic = null!, t_percent_interface = null!;
    public UiToggle tgl_clouds = null!, tgl_moneyalwaysshow = null!;
    public UiText t_dpd_replic_label = null!, t_dpd_sizecell_label = null!, t_camsensetive_value = null!, t_camspeed_value = null!;
    public UiText t_freq_replic_label = null!, t_block_label_other = null!, t_cloud_label = null!, t_title_camera = null!, t_title_sound = null!;
    public UiText t_title_interface = null!, t_sllabel_camera_speed = null!, t_sllabel_camera_intertia = null!, t_sllabel_sound_music = null!;
    public UiText t_sllabel_soundfight = null!, t_sllabel_soundambient = null!, t_sllabel_soundinterface = null!, t_sllabel_sound_replic = null!;
    public UiSlider sl_camera_speed = null!, sl_camera_sensetive = null!, sl_music = null!, sl_fight = null!, sl_replic = null!, sl_interface = null!, sl_ambient = null!;
    public UiRect rct_container = null!;
    public AudioClip? ac_ambient, ac_interface;
    public AudioClip[] ac_fight = [];

    /// <summary>
    /// Negative infinity makes the first gap infinite, so the first sample is not held back.
    /// </summary>
    public float last_play = float.NegativeInfinity;
    /// <summary>
    /// True until the first load ends. While it is true the handlers leave the record alone and
    /// OnDisable writes nothing.
    /// </summary>
    public bool block_sliders = true;
    /// <summary>
    /// Captions and dropdown options are filled on the first load only; later loads set just the
    /// values.
    /// </summary>
    private bool captionsSet;

    /// <summary>
    /// Looked up at each use instead of being kept, so a method works on the record the manager
    /// holds at that moment. Throws when there is no manager.
    /// </summary>
    private static SettingsClass Settings => (DataManager.instance ?? throw new InvalidOperationException("The settings need the data manager.")).playerSettings;

    protected override void OnEnable() => load_settings();

    protected override void OnDisable()
    {
        // Hidden before it was ever loaded (the menu made and gone): nothing was shown, so nothing is written.
        if (!block_sliders) save_settings_on_exit();
    }

    public void load_settings()
    {
        if (!captionsSet) SetCaptions();
        var s = Settings;
        // On a second showing the flag is still false from the last load. Without raising it,
        // setting a toggle or slider below could write to the record or play a sample as if the
        // player had moved it.
        block_sliders = true;
        tgl_clouds.IsOn = s.show_cloud == 1;
        tgl_moneyalwaysshow.IsOn = s.money_always_show == 1;
        sl_music.Value = s.music_volume;
        sl_ambient.Value = s.ambient_volume;
        sl_interface.Value = s.interface_volume;
        sl_fight.Value = s.fight_volume;
        sl_replic.Value = s.replic_volume;
        sl_camera_speed.Value = s.camera_speed_volume;
        sl_camera_sensetive.Value = s.camera_sensetive_volume;
        // The volume handlers return before writing their labels while the flag is up, so the
        // percentages are written here.
        foreach (var (slider, label) in PercentLabels()) label.Text = Percent(slider);
        on_change_slider_speed(sl_camera_speed.Value);
        on_change_slider_sensetive(sl_camera_sensetive.Value);
        dpdn_replicsinterval.Value = s.freq_replic;
        // Only widths 35 and 30 have an option. With another width the dropdown keeps its current
        // option, and the stored size stays until the player picks one.
        if (s.cell_size_x == 35) dpdn_sizeinventicons.Value = 1;
        else if (s.cell_size_x == 30) dpdn_sizeinventicons.Value = 0;
        // Called directly so that both captions are written even if setting Value raised no
        // change; the flag still keeps these calls from touching the record.
        on_dpdn_replics_changed(dpdn_replicsinterval.Value);
        on_dpdn_siecell_changed(dpdn_sizeinventicons.Value);
        // Lowered last, once the controls match the record. From here changes count as the
        // player's, and hiding the page saves.
        block_sliders = false;
        rct_container.AnchoredPosition = System.Numerics.Vector2.Zero;
    }

    private void SetCaptions()
    {
        captionsSet = true;
        (UiText Label, int Line)[] captions =
        [
            (t_moneycounteralways, CommonLine.MoneyCounterAlways), (t_freq_replic_label, CommonLine.VoiceFrequency),
            (t_cloud_label, CommonLine.Clouds), (t_block_label_other, CommonLine.OtherSettings),
            (t_block_label_cellsize, CommonLine.InventoryIconSize), (t_sllabel_camera_speed, CommonLine.CameraSpeed),
            (t_sllabel_camera_intertia, CommonLine.CameraInertia), (t_sllabel_sound_music, CommonLine.MusicVolume),
            (t_sllabel_soundfight, CommonLine.FightVolume), (t_sllabel_sound_replic, CommonLine.VoicesVolume),
            (t_sllabel_soundinterface, CommonLine.InterfaceVolume), (t_sllabel_soundambient, CommonLine.AmbienceVolume),
            (t_title_camera, CommonLine.CameraSection), (t_title_sound, CommonLine.SoundSection), (t_title_interface, CommonLine.InterfaceSection),
        ];
        foreach (var (label, line) in captions) label.Text = WorldTexts.Upper(line);
        dpdn_sizeinventicons.ClearOptions();
        // The order is fixed by the handler: index 0 is the 30 by 27 cell, index 1 the 35 by 32
        // one.
        dpdn_sizeinventicons.AddOptions([WorldTexts.Line(CommonLine.SmallIcons), WorldTexts.Line(CommonLine.LargeIcons)]);
        dpdn_replicsinterval.ClearOptions();
        // The index itself is stored as freq_replic, so reordering these lines would change the
        // meaning of saved settings: 0 is often, 1 sometimes, 2 rarely.
        dpdn_replicsinterval.AddOptions([WorldTexts.Line(CommonLine.VoicesOften), WorldTexts.Line(CommonLine.VoicesSometimes), WorldTexts.Line(CommonLine.VoicesRarely)]);
    }

    private (UiSlider, UiText)[] PercentLabels() =>
        [(sl_music, t_percent_music), (sl_ambient, t_percent_ambient), (sl_fight, t_percent_fight), (sl_replic, t_percent_replic), (sl_interface, t_percent_interface)];

    /// <summary>
    /// Cuts off the fraction just as save_settings_on_exit does, so 49.9 shows as 49% and is stored
    /// as 49.
    /// </summary>
    private static string Percent(UiSlider slider) => ((int)slider.Value).ToString(CultureInfo.InvariantCulture) + "%";

    // ---- control handlers ----

    public void on_change_slider_sensetive(float value) => t_camsensetive_value.Text = ((int)value).ToString(CultureInfo.InvariantCulture);

    public void on_change_slider_speed(float value) => t_camspeed_value.Text = ((int)value).ToString(CultureInfo.InvariantCulture);

    public void change_music(float value)
    {
        if (block_sliders) return;
        // The slider's 0 to 100 becomes 0 to 1 in steps of a hundredth: 37.4 gives 0.37. Music
        // needs no sample because the change goes straight to the sound manager.
        if (SoundManager.instance is { } sm) sm.getset_music_volume = MathF.Round(value / 100f, 2);
        t_percent_music.Text = Percent(sl_music);
    }

    public void change_ambient(float value) => Sample(value, t_percent_ambient, sl_ambient, AmbientSampleInterval, () => ac_ambient);

    public void change_interface(float value) => Sample(value, t_percent_interface, sl_interface, InterfaceSampleInterval, () => ac_interface);

    /// <summary>
    /// The clip is passed as a function, so the random pick is made only when a sample is really
    /// due. An empty array gives null.
    /// </summary>
    public void change_fight(float value) =>
        Sample(value, t_percent_fight, sl_fight, FightSampleInterval, () => ac_fight.Length == 0 ? null : ac_fight[Rng.Range(0, ac_fight.Length)]);

    // One clock for the three kinds, so a sample of one kind also holds back the others.
    private void Sample(float value, UiText label, UiSlider slider, float interval, Func<AudioClip?> clip)
    {
        if (block_sliders) return;
        label.Text = Percent(slider);
        float now = GameTime.RealTime;
        // The gap needed is that of the slider being moved now. After an ambient sample at 10.0,
        // at 10.5 an interface sample is held back (0.5 is under 0.8) but a fight sample plays
        // (0.5 is over 0.4). The label above has changed either way.
        if (now - last_play < interval) return;
        last_play = now;
        audio_test.PlayOneShot(clip(), value / 100f);
    }

    public void change_replic(float value)
    {
        if (block_sliders) return;
        t_percent_replic.Text = Percent(sl_replic);
        // The volume follows the drag while the clip runs on; Play is called only when the source
        // is silent, so the voice does not start over at each step.
        audio_test.Volume = value / 100f;
        if (!audio_test.IsPlaying) audio_test.Play();
    }

    public void OnReplicSliderUp()
    {
        if (!audio_test.IsPlaying) return;
        audio_test.Stop();
        // The source is shared with Sample, so the level left by the voice slider is put back to
        // full.
        audio_test.Volume = 1f;
    }

    public void change_cloud_tgl(bool on)
    {
        if (block_sliders) return;
        // The record is set before the call, because check_cloud_option is not handed the new
        // value. Without a Manager only the record changes.
        Settings.show_cloud = on ? 1 : 0;
        Manager.instance?.check_cloud_option();
    }

    public void change_moneyalways_tgl(bool on)
    {
        if (block_sliders) return;
        Settings.money_always_show = on ? 1 : 0;
        Manager.instance?.check_setting_moneyalways_show();
    }

    public void on_dpdn_siecell_changed(int option)
    {
        // The caption is written before the flag is tested, since load_settings relies on this
        // method to fill it. The option comes through the argument, and OptionText turns it into
        // words.
        t_dpd_sizecell_label.Text = (WorldTexts.Line(CommonLine.InventoryIconSize) + ": " + OptionText(dpdn_sizeinventicons, option)).ToUpperInvariant();
        if (block_sliders) return;
        var s = Settings;
        (s.cell_size_x, s.cell_size_y) = option == 1 ? (35, 32) : (30, 27);
        Manager.instance?.UpdateInventoryIconSize();
    }

    public void on_dpdn_replics_changed(int option)
    {
        t_dpd_replic_label.Text = (WorldTexts.Line(CommonLine.VoiceFrequency) + ": " + OptionText(dpdn_replicsinterval, option)).ToUpperInvariant();
        if (block_sliders) return;
        Settings.freq_replic = option;
    }

    /// <summary>
    /// An index outside the list gives an empty text instead of an exception, for example 3 with
    /// three options, as a stored freq_replic might be.
    /// </summary>
    private static string OptionText(UiDropdown dropdown, int option) =>
        option >= 0 && option < dropdown.Options.Count ? dropdown.Options[option].Text : "";

    public void save_settings_on_exit()
    {
        // Icon size and voice frequency are missing from this list because their handlers have
        // already written them. The sliders have not, so this is where their values enter the
        // record.
        var s = Settings;
        s.fight_volume = (int)sl_fight.Value;
        s.replic_volume = (int)sl_replic.Value;
        s.interface_volume = (int)sl_interface.Value;
        s.ambient_volume = (int)sl_ambient.Value;
        s.music_volume = (int)sl_music.Value;
        s.show_cloud = tgl_clouds.IsOn ? 1 : 0;
        s.money_always_show = tgl_moneyalwaysshow.IsOn ? 1 : 0;
        s.camera_speed_volume = (int)sl_camera_speed.Value;
        s.camera_sensetive_volume = (int)sl_camera_sensetive.Value;
        try
        {
            DataManager.instance?.SavePlayerSettings();
        }
        catch (GameFileException e)
        {
            // The settings stay in force for this run; the player is told they will not outlive it.
            Log.Error(e.Message);
            Manager.instance?.showPanelMessage(WorldTexts.Line(CommonLine.SettingsNotSaved));
        }
        // Reached after a caught GameFileException too, so the new values take effect even when
        // the file was not written. Receivers that do not exist are skipped.
        EngineRuntime.Current.FindFirst<CameraScrollerScript>()?.update_camera_settings();
        var sm = SoundManager.instance;
        sm?.update_volumes();
        sm?.CheckFreqReplicOption();
    }
}
