/*
 * Builds the whole menu scene in code and returns its controller. Build creates the root and
 * mm_menu, then the side column, the credits label, the five panels in one shared area and the
 * carousel over them, storing them in the fields the controller works with. Panels and campaign
 * buttons start switched off; ShowPanel later turns on one panel at a time. Two animators are made
 * here: one on the root for the opening, triggered by ActivationMenu, and one on the credits
 * label, driven by mm_creditcounter. Until that trigger the menu is fully transparent, which
 * covers the wait for consent.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Ads;
using Tarnholt.Game.Art;
using Tarnholt.Game.Interface;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Menu;

public sealed partial class mm_menu
{
    /// <summary>
    /// On the 1920 x 1080 reference the panels end at x 1880 and y 1040, leaving 40 to the right
    /// and below. The home and tutorial pages compute their widths from PanelW, so changing it
    /// shifts their layout too.
    /// </summary>
    public const float PanelX = 480, PanelY = 100, PanelW = 1400, PanelH = 940;
    public const float OpenSeconds = 0.45f;
    private const float OpenRise = 40;
    private const float CreditsSize = 40;
    private const float CountBeatSeconds = 0.5f;

    public Template pfb_message = messagePanel.Template;
    public SceneObject money_counter = null!;
    public SceneObject btn_advertise = null!;
    public SceneObject panelLearning = null!, panel_company = null!, panel_survive = null!, panel_achievment = null!, panel_settings = null!;
    public SceneObject btn_company_continue = null!, btn_company_new = null!, btn_company_load = null!;
    public UiText t_versionlabel = null!;
    public UiText labelButtonExit = null!, labelBtnNewGame = null!, labelBtnContinue = null!, labelBtnLoad = null!;
    public UiText labelBtnCompany = null!, labelbtnSurvive = null!, labelbtnSetting = null!;
    public UiButton btnOtherGames = null!;
    public UiText labelOtherGames = null!;
    private GridOtherGames otherGames = null!;
    public UiButton btnHome = null!, btnCompany = null!, btnSurvive = null!, btnSettings = null!, btnExit = null!;
    private mm_creditcounter creditCounter = null!;
    private AudioSource music = null!;
    private mm_company company = null!;
    private mm_survive survive = null!;

    /// <summary>
    /// Reads the fields anew at each use, so Build may use it only after all three buttons are
    /// assigned.
    /// </summary>
    private SceneObject[] CampaignPageButtons => [btn_company_continue, btn_company_new, btn_company_load];

    /// <summary>The menu scene: the controller first, so the process-wide data exists before any panel is built.</summary>
    public static mm_menu Build()
    {
        var root = new SceneObject("Menu");
        var menu = root.AddComponent<mm_menu>();
        // The menu is laid out across the whole 1920 x 1080 reference; a window narrower than that (16:10, 4:3)
        // keeps all of it and gains room below instead of losing the right-hand side.
        Canvas(root, UiLayers.Menu).KeepWhole = true;
        menu.music = root.AddComponent<AudioSource>();
        menu.music.Loop = true;
        // Loaded here but not started: ActivationMenu sets the volume and plays it.
        menu.music.Clip = Resources.Store.Load<AudioClip>(SoundPaths.Music(0));

        var back = Image(root, "Backdrop", 0, 0, 0, 0, Palette.PanelDark);
        back.Rect.Stretch();
        var column = Image(root, "Column", 0, 0, 460, 0, Palette.PanelMid);
        // Anchored to the left edge over the full height, so a size of 460 by 0 means 460 wide and
        // as tall as the parent.
        column.Rect.SetAnchors(Vector2.Zero, new Vector2(0, 1), new Vector2(0, 0.5f));
        column.Rect.SizeDelta = new Vector2(460, 0);
        column.Rect.AnchoredPosition = Vector2.Zero;

        menu.btnHome = Button(root, "Home", 30, 30, 400, 120, 64, out var title);
        title.Text = "TARNHOLT";
        title.Color = Accent;
        menu.btnHome.OnClick.AddListener(menu.press_btn_achievment);
        menu.btnCompany = SideButton(root, "Campaign", 30, 200, 400, out menu.labelBtnCompany, menu.press_btn_company);
        // These three go through lambdas because menu.company is still null here; it is read at
        // the press, after Build has set it.
        var cont = SideButton(root, "Continue", 70, 296, 360, out menu.labelBtnContinue, () => menu.company.PressCompanyContinue());
        var fresh = SideButton(root, "NewGame", 70, 380, 360, out menu.labelBtnNewGame, () => menu.company.PressCompanyNew());
        var load = SideButton(root, "LoadGame", 70, 464, 360, out menu.labelBtnLoad, () => menu.company.PressCompanyLoad());
        (menu.btn_company_continue, menu.btn_company_new, menu.btn_company_load) = (cont.Owner, fresh.Owner, load.Owner);
        menu.btnSurvive = SideButton(root, "Survival", 30, 580, 400, out menu.labelbtnSurvive, menu.press_btn_survive);
        menu.btnSettings = SideButton(root, "Settings", 30, 676, 400, out menu.labelbtnSetting, menu.press_btn_settings);
        menu.btnExit = SideButton(root, "Exit", 30, 900, 400, out menu.labelButtonExit, menu.PressButtonExit);
        menu.t_versionlabel = Label(root, "Version", 30, 1020, 400, 40, 22, Dim, TextAnchor.MiddleLeft);

        var credits = Label(root, "Credits", PanelX + PanelW - 600, 24, 600, 60, CreditsSize, Accent, TextAnchor.MiddleRight);
        menu.money_counter = credits.Owner;
        menu.creditCounter = menu.money_counter.AddComponent<mm_creditcounter>();
        // Counting uses both the label and the animator, so they must be set before the first
        // count, which AddMoney(0) starts at activation.
        menu.creditCounter.t_money = credits;
        menu.creditCounter._animator = Counting(credits);
        menu.btn_advertise = ButtonAdvertise_Script.Place(root, ButtonAdvertise_Script.AdvertType.credit, PanelX, 8, 640, 84).Owner;
        menu.btnOtherGames = SideButton(root, "OtherGames", 30, 772, 400, out menu.labelOtherGames, menu.PressButtonOtherGames);

        // One shared parent lets the opening slide whichever panel is shown by moving a single
        // rectangle.
        var area = Box(root, "Panels", PanelX, PanelY, PanelW, PanelH).Owner;
        menu.panel_achievment = mm_homepage.Build(area).Owner;
        menu.company = mm_company.Build(area);
        menu.panel_company = menu.company.Owner;
        menu.survive = mm_survive.Build(area);
        menu.panel_survive = menu.survive.Owner;
        menu.panel_settings = mm_setting_panel_scripts.Build(area).Owner;
        // An empty holder: PressButtonLearning fills it from the template on the first visit only.
        menu.panelLearning = Box(area, "PanelLearning", 0, 0, PanelW, PanelH).Owner;
        foreach (var panel in new[] { menu.panel_achievment, menu.panel_company, menu.panel_survive, menu.panel_settings, menu.panelLearning })
        {
            panel.SetActive(false);
        }
        foreach (var b in menu.CampaignPageButtons) b.SetActive(false);
        // Last, so the carousel stands over whichever panel is shown.
        menu.otherGames = GridOtherGames.Place(root, PanelX + (PanelW - GridOtherGames.Width) / 2, PanelY + (PanelH - GridOtherGames.Height) / 2);
        // With no games listed the carousel would open empty, so its button is not offered.
        menu.btnOtherGames.Owner.SetActive(menu.otherGames.objectsRus.Count + menu.otherGames.objectsEng.Count > 0);
        Opening(root, UiRect.On(area));
        return menu;
    }

    /// <summary>
    /// The menu waits unseen (its captions are not written before it activates) and fades in with its panels
    /// rising into place; the opening's end removes the animator.
    /// </summary>
    private static void Opening(SceneObject root, UiRect panels)
    {
        // The group sits on the root, so captions, panels and carousel fade together, while the
        // slide moves only the panels.
        var fade = root.AddComponent<UiGroup>();
        var animator = UiAnimator.Create(root);
        animator.RestClip().Fade(fade, 0);
        // Runs for 0.45 seconds, with the panels starting 40 away from their place; the event at
        // its end calls DestroyAnimator by name.
        animator.OnTrigger(OpenTrigger, OpenSeconds)
            .Fade(fade, 0, 1)
            .Slide(panels, new Vector2(0, -OpenRise), Vector2.Zero)
            .On(OpenSeconds, nameof(DestroyAnimator));
    }

    /// <summary>While the credits count, the label beats brighter and a little larger, so the change is seen.</summary>
    private static TimelinePlayer Counting(UiText credits)
    {
        // This animator belongs to the label's object, not the root, so DestroyAnimator, which
        // looks on the root, leaves it alone.
        var animator = UiAnimator.Create(credits.Owner);
        animator.RestClip().TextSize(credits, CreditsSize).Tint(credits, Accent);
        // One beat goes from size 40 to 44.8 and back in 0.5 seconds; equal first and last values
        // keep the loop from jumping.
        animator.WhileTrue(mm_creditcounter.WorkParameter, CountBeatSeconds, loop: true)
            .TextSize(credits, CreditsSize, CreditsSize * 1.12f, CreditsSize)
            .Tint(credits, Accent, Ink, Accent);
        return animator;
    }

    /// <summary>
    /// The height is fixed at 76, so callers set the gap through y: Survival at 580 and Settings at
    /// 676 leave 20 between them, the campaign buttons 8.
    /// </summary>
    private static UiButton SideButton(SceneObject root, string name, float x, float y, float w, out UiText caption, Action press)
    {
        var b = Button(root, name, x, y, w, 76, 30, out caption);
        b.OnClick.AddListener(press);
        return b;
    }
}
