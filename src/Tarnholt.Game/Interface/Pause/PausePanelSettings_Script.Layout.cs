/*
 * Lays out the settings page and wires it to its component. Build makes the page box, puts the
 * component and an AudioSource on it, then adds rows to a scrolling list from top to bottom; the
 * row helpers size themselves through Row and hand their controls and labels back for the
 * component's fields. Listeners are attached here, but captions and values come later from
 * load_settings, and block_sliders starts true so that early change events write no settings and
 * play no samples.
 */
using Tarnholt.Engine;
using Tarnholt.Game.World;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Interface;

public sealed partial class PausePanelSettings_Script
{
    private const float RowHeight = 76, TextSize = 26;

    /// <summary>Builds the settings sub-panel as a scrolling list of camera, sound and interface rows.</summary>
    public static PausePanelSettings_Script Build(SceneObject parent, float x, float y, float w, float h)
    {
        var page = Box(parent, "Settings", x, y, w, h);
        var s = page.Owner.AddComponent<PausePanelSettings_Script>();
        // One source serves two uses: the voice slider plays its Clip at its Volume, while the
        // other samples go through PlayOneShot with a clip of their own.
        s.audio_test = page.Owner.AddComponent<AudioSource>();
        ScrollList(page.Owner, "List", 0, 0, w, h, 10, out s.rct_container);
        // The pause panel passes a width of 1160, which gives rows of 1100.
        float rowW = w - 60;
        var list = s.rct_container.Owner;

        s.t_title_camera = Heading(list, "CameraTitle", rowW);
        // Both camera sliders run from 10, so neither can be dragged down to zero as the volumes
        // can.
        s.sl_camera_speed = SliderRow(list, "CameraSpeed", rowW, 10, 100, out s.t_sllabel_camera_speed, out s.t_camspeed_value);
        s.sl_camera_speed.OnValueChanged.AddListener(s.on_change_slider_speed);
        s.sl_camera_sensetive = SliderRow(list, "CameraInertia", rowW, 10, 100, out s.t_sllabel_camera_intertia, out s.t_camsensetive_value);
        s.sl_camera_sensetive.OnValueChanged.AddListener(s.on_change_slider_sensetive);

        s.t_title_sound = Heading(list, "SoundTitle", rowW);
        s.sl_music = SliderRow(list, "Music", rowW, 0, 100, out s.t_sllabel_sound_music, out s.t_percent_music);
        s.sl_music.OnValueChanged.AddListener(s.change_music);
        s.sl_ambient = SliderRow(list, "Ambient", rowW, 0, 100, out s.t_sllabel_soundambient, out s.t_percent_ambient);
        s.sl_ambient.OnValueChanged.AddListener(s.change_ambient);
        s.sl_fight = SliderRow(list, "Fight", rowW, 0, 100, out s.t_sllabel_soundfight, out s.t_percent_fight);
        s.sl_fight.OnValueChanged.AddListener(s.change_fight);
        s.sl_replic = SliderRow(list, "Voices", rowW, 0, 100, out s.t_sllabel_sound_replic, out s.t_percent_replic);
        s.sl_replic.OnValueChanged.AddListener(s.change_replic);
        // Only the voice slider listens for release: its sample keeps playing during the drag, so
        // something has to stop it when the drag ends.
        s.sl_replic.OnPointerReleased.AddListener(s.OnReplicSliderUp);
        s.sl_interface = SliderRow(list, "Interface", rowW, 0, 100, out s.t_sllabel_soundinterface, out s.t_percent_interface);
        s.sl_interface.OnValueChanged.AddListener(s.change_interface);

        s.t_title_interface = Heading(list, "InterfaceTitle", rowW);
        s.t_block_label_other = Heading(list, "Other", rowW);
        s.t_block_label_other.FontSize = TextSize;
        s.t_block_label_other.Color = Dim;
        s.tgl_clouds = ToggleRow(list, "Clouds", rowW, out s.t_cloud_label);
        s.tgl_clouds.OnValueChanged.AddListener(s.change_cloud_tgl);
        s.tgl_moneyalwaysshow = ToggleRow(list, "MoneyAlways", rowW, out s.t_moneycounteralways);
        s.tgl_moneyalwaysshow.OnValueChanged.AddListener(s.change_moneyalways_tgl);
        s.dpdn_sizeinventicons = DropdownRow(list, "IconSize", rowW, out s.t_block_label_cellsize, out s.t_dpd_sizecell_label);
        s.dpdn_sizeinventicons.OnValueChanged.AddListener(s.on_dpdn_siecell_changed);
        s.dpdn_replicsinterval = DropdownRow(list, "VoiceFrequency", rowW, out s.t_freq_replic_label, out s.t_dpd_replic_label);
        s.dpdn_replicsinterval.OnValueChanged.AddListener(s.on_dpdn_replics_changed);

        // Clips are picked once, while the page is built. Without a sound manager the ambient and
        // interface clips stay null and ac_fight stays empty; OfType also drops null entries from
        // the weapon clips.
        var sounds = SoundManager.instance;
        if (sounds is not null)
        {
            s.ac_ambient = sounds.ambientArray.FirstOrDefault();
            s.ac_interface = sounds.tapClip;
            s.ac_fight = [.. sounds.WeaponsShootClip.OfType<AudioClip>()];
            s.audio_test.Clip = sounds.SampleVoiceClip();
        }
        return s;
    }

    private static UiRect Row(SceneObject list, string name, float w, float h = RowHeight)
    {
        var row = Box(list, name, 0, 0, w, h);
        // RowHeight names both this class's constant and a PanelKit method; the qualified call
        // makes plain that the method is meant.
        PanelKit.RowHeight(row, h);
        return row;
    }

    private static UiText Heading(SceneObject list, string name, float w)
    {
        var row = Row(list, name, w, 56);
        return Label(row.Owner, "Text", 10, 10, w - 20, 44, 30, Accent, TextAnchor.LowerLeft);
    }

    /// <summary>
    /// The caption and value columns are fixed and the slider takes the rest. With w = 1100 the
    /// caption ends at 430, the slider runs from 450 to 960 and the value from 980 to 1090. The
    /// slider is 28 high at 24, the middle of a 76 row.
    /// </summary>
    private static UiSlider SliderRow(SceneObject list, string name, float w, float min, float max, out UiText caption, out UiText value)
    {
        var row = Row(list, name, w).Owner;
        caption = Label(row, "Label", 10, 0, 420, RowHeight, TextSize, Ink, TextAnchor.MiddleLeft);
        var slider = Slider(row, "Slider", 450, RowHeight / 2 - 14, w - 450 - 140, 28, min, max);
        value = Label(row, "Value", w - 120, 0, 110, RowHeight, TextSize, Accent, TextAnchor.MiddleRight);
        return slider;
    }

    private static UiToggle ToggleRow(SceneObject list, string name, float w, out UiText caption)
    {
        var row = Row(list, name, w).Owner;
        return Toggle(row, "Toggle", 10, 8, w - 20, RowHeight - 16, TextSize, out caption);
    }

    /// <summary>
    /// The row is 116 high to hold two lines: the block heading in the first 36, then the caption
    /// and the dropdown side by side, both centred on 78. The caption also repeats the chosen
    /// option, which the dropdown's handler writes.
    /// </summary>
    private static UiDropdown DropdownRow(SceneObject list, string name, float w, out UiText block, out UiText caption)
    {
        var row = Row(list, name, w, RowHeight + 40).Owner;
        block = Label(row, "Block", 10, 0, w - 20, 36, TextSize - 4, Dim, TextAnchor.MiddleLeft);
        caption = Label(row, "Caption", 10, 40, 520, RowHeight, TextSize, Ink, TextAnchor.MiddleLeft);
        return Dropdown(row, "Dropdown", 550, 48, w - 560, RowHeight - 16, TextSize);
    }
}
