/*
 * Lays out the settings page and connects its controls to the handlers in the class's other half.
 * Build creates a hidden page, adds the component, fills its widget fields and returns it. The
 * controls hold no saved values yet: Awake writes the captions and Start loads the state, and the
 * block flags keep the slider and dropdown handlers quiet until then.
 */
using Tarnholt.Engine;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_setting_panel_scripts
{
    public UiSlider sl_musicvol = null!;
    public UiText t_percent_music = null!;
    public UiToggle tgl_60fps = null!;
    public UiDropdown dpdnLanguage = null!;
    public UiInputField ipfCode = null!;
    public UiText labelLanguage = null!, labelMusVolume = null!, labelHighFps = null!, labelPrivacy = null!, labelSubmitCode = null!;
    public UiButton btnPolicy = null!, btnSubmitCode = null!;

    public static mm_setting_panel_scripts Build(SceneObject area)
    {
        // Captions start at 80 and controls at 80 + 420 + 20 = 520, ending at 1080. The toggle and
        // the policy button use Caption + Control + 20 to reach the same right edge.
        const float X = 80, Caption = 420, Control = 560;
        var face = MenuPage.Hidden(area, "PanelSettings").Owner;
        var p = face.AddComponent<mm_setting_panel_scripts>();
        p.labelMusVolume = Label(face, "MusicLabel", X, 80, Caption, 60, 28, Ink, TextAnchor.MiddleLeft);
        p.sl_musicvol = Slider(face, "Music", X + Caption + 20, 100, Control, 20, 0, 100);
        p.sl_musicvol.OnValueChanged.AddListener(p.change_music);
        // Dragging only changes the volume; the settings file is written once, on release.
        p.sl_musicvol.OnPointerReleased.AddListener(p.save_settings);
        p.t_percent_music = Label(face, "MusicPercent", X + Caption + Control + 50, 80, 140, 60, 28, Accent, TextAnchor.MiddleLeft);

        p.tgl_60fps = Toggle(face, "HighFps", X, 190, Caption + Control + 20, 56, 28, out p.labelHighFps);
        p.tgl_60fps.OnValueChanged.AddListener(p.press_max_fps_toggle);

        p.labelLanguage = Label(face, "LanguageLabel", X, 290, Caption, 70, 28, Ink, TextAnchor.MiddleLeft);
        p.dpdnLanguage = Dropdown(face, "Language", X + Caption + 20, 290, Control, 70, 28);
        // The option's position is stored as the language number, so 0, 1 and 2 must keep the
        // order of LanguageNames.
        p.dpdnLanguage.AddOptions(LanguageNames);
        p.dpdnLanguage.OnValueChanged.AddListener(p.PressChangeDpdnLanguage);

        p.labelSubmitCode = Label(face, "CodeLabel", X, 400, Caption, 70, 28, Ink, TextAnchor.MiddleLeft);
        p.ipfCode = Input(face, "Code", X + Caption + 20, 400, Control, 70, 28);
        // An advert code longer than this could not be typed in full.
        p.ipfCode.CharacterLimit = 16;
        p.ipfCode.OnSubmit.AddListener(p.OnSubmitCode);
        // A button beside the field, so a player with the mouse in hand need not know that Enter sends the code.
        p.btnSubmitCode = Button(face, "SubmitCode", X + Caption + Control + 50, 400, 160, 70, 28, out var submit);
        submit.Text = "OK";
        // The text is read when the button is pressed, so the handler gets what Enter would have
        // sent.
        p.btnSubmitCode.OnClick.AddListener(() => p.OnSubmitCode(p.ipfCode.Text));

        p.btnPolicy = Button(face, "Policy", X, 540, Caption + Control + 20, 76, 28, out p.labelPrivacy);
        p.btnPolicy.OnClick.AddListener(p.PressOpenPolicy);
        return p;
    }
}
