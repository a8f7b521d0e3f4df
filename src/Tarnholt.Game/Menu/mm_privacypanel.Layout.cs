/*
 * Builds the privacy consent in code: a dark shade over its canvas, a centred frame, three
 * language buttons, title, text, two links and the accept button. Template hands Build to whoever
 * creates the panel, and Build wires the buttons to handlers in the class's other half. The root
 * stays inactive until the fields are filled, because Start and Update work on those widgets.
 * Accepting sets the "close" parameter, whose clip ends by calling selfdestruction.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Interface;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_privacypanel
{
    public UiButton btn_go = null!, btn_policy = null!, btn_terms = null!;
    public UiButton[] btns_lang = new UiButton[3];
    public UiText[] t_lang = new UiText[3];
    /// <summary>The panel's animator: the bool "close" plays the closing, which ends in <see cref="selfdestruction"/>.</summary>
    public TimelinePlayer _animator = null!;
    public UiText t_policy_title = null!, t_policy_descript = null!, t_btn_go = null!, t_privatepolicy_label = null!, t_terms_label = null!;

    /// <summary>
    /// How far the frame moves down while it fades, in layout units.
    /// </summary>
    private const float CloseSink = 40;

    public static readonly Template Template = new("pfb_privacypolicy", Build);

    private static SceneObject Build(SceneObject? parent)
    {
        const float W = 1100;
        // Without page addresses the links stay hidden, and the panel closes up over their row.
        float H = MenuSettings.Current.privacyPolicy.Length > 0 ? 700 : 600;
        var root = new SceneObject("panel_privacy", parent);
        root.SetActive(false);
        Canvas(root, UiLayers.MenuConsent);
        var shade = Image(root, "Shade", 0, 0, 0, 0, new Color(0, 0, 0, 0.8f));
        shade.Rect.Stretch();
        var frame = Face(Pinned(root, "Panel", new Vector2(0.5f, 0.5f), Vector2.Zero, W, H).Owner.AddComponent<UiImage>()).Owner;
        var p = root.AddComponent<mm_privacypanel>();
        p._animator = Closing(root, UiRect.On(frame));
        for (int i = 0; i < 3; i++)
        {
            // A for variable is shared by its lambdas, so without this copy each button would pass
            // 3, the value after the loop.
            int id = i;
            // The index is also the row in Texts and the stored language number, so the order must
            // match LanguageNames. The buttons start at 60, 390 and 720.
            p.btns_lang[i] = Button(frame, "Language " + i, 60 + i * 330, 40, 310, 70, 26, out p.t_lang[i]);
            p.t_lang[i].Text = mm_setting_panel_scripts.LanguageNames[i];
            p.btns_lang[i].OnClick.AddListener(() => p.pressChangeLanguage(id));
        }
        p.t_policy_title = Label(frame, "Title", 60, 140, W - 120, 60, 38, Accent, TextAnchor.MiddleCenter);
        p.t_policy_descript = Label(frame, "Description", 60, 220, W - 120, 160, 28, Ink, TextAnchor.MiddleCenter);
        p.btn_policy = Button(frame, "Policy", 60, 410, (W - 140) / 2, 70, 22, out p.t_privatepolicy_label);
        p.btn_policy.OnClick.AddListener(p.press_link_privatepolicy);
        // Each link is (1100 - 140) / 2 = 480 wide: Policy spans 60 to 540 and Terms 560 to 1040.
        p.btn_terms = Button(frame, "Terms", 80 + (W - 140) / 2, 410, (W - 140) / 2, 70, 22, out p.t_terms_label);
        p.btn_terms.OnClick.AddListener(p.press_link_terms);
        // Measured from the bottom: at 560 below the links, or at 460 when the panel is 600 high
        // and the links are hidden.
        p.btn_go = Button(frame, "Accept", (W - 460) / 2, H - 140, 460, 90, 34, out p.t_btn_go);
        p.btn_go.OnClick.AddListener(p.press_go);
        root.SetActive(true);
        return root;
    }

    /// <summary>The consent fades and its frame sinks away, then the panel removes itself.</summary>
    private static TimelinePlayer Closing(SceneObject root, UiRect frame)
    {
        var fade = root.AddComponent<UiGroup>();
        var animator = UiAnimator.Create(root);
        // The clip calls selfdestruction by name when CloseSeconds is reached, so that method must
        // stay on this component.
        animator.WhileTrue(CloseParameter, CloseSeconds, back: false)
            .Fade(fade, 1, 0)
            .Slide(frame, Vector2.Zero, new Vector2(0, -CloseSink))
            .On(CloseSeconds, nameof(selfdestruction));
        return animator;
    }
}
