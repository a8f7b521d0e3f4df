/*
 * Lays out the survival panels in code and hands their labels, buttons and images to the panel
 * scripts, which fill and drive them. Each panel builder starts from a hidden root, adds the
 * script, assigns its fields and activates the root last, so the script does not become active
 * with its fields unset. The set-up and result panels share ShadedPanel for their dimmed backdrop
 * and frame. The heads-up panel builds its own strips and carries the result panel's template for
 * its script to use.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Art;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.Survival;
using static Tarnholt.Game.Interface.PanelKit;

namespace Tarnholt.Game.Templates;

/// <summary>
/// The builders of the survival set-up panel, the survival heads-up panel with its countdown, and the result
/// panel, on the 1920 x 1080 reference canvas.
/// </summary>
public static class SurvivalTemplates
{
    public const int SetupSortOrder = UiLayers.SurvivalSetup;
    public const int HudSortOrder = UiLayers.SurvivalHud;
    public const int ResultSortOrder = UiLayers.SurvivalResult;

    public static readonly Template SetupPanel = new("pfb_surviveconfig", BuildSetup);
    public static readonly Template SurviveHud = new("pfb_surviveui", BuildPanelKit);
    public static readonly Template GameOver = new("pfb_survivegameover", BuildGameOver);
    public static readonly Template DropdownRow = new("pfb_surviverow", BuildRow, hidden: true);

    /// <summary>
    /// The set-up panel is the one opened by path; the other templates are reached through their
    /// static fields.
    /// </summary>
    public static void Register(ResourceStore store) => store.RegisterTemplate(DataManager.SurviveConfigPath, SetupPanel);

    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>
    /// Gives null when no resource store is registered as a service, so a panel can still be built
    /// without its sounds. It reads the current engine runtime, which must exist by then.
    /// </summary>
    private static AudioClip? Clip(string path) => EngineRuntime.Current.FindService<ResourceStore>()?.Load<AudioClip>(path);

    private static UiImage Shade(SceneObject root)
    {
        // The zero size does not matter, because the stretch on the next line makes the shade fill
        // the root.
        var shade = Image(root, "Shade", 0, 0, 0, 0, new Color(0, 0, 0, 0.55f));
        shade.Rect.Stretch();
        return shade;
    }

    private static SceneObject Centered(SceneObject root, string name, float w, float h)
    {
        var panel = Pinned(root, name, Middle, Vector2.Zero, w, h).Owner.AddComponent<UiImage>();
        return Face(panel).Owner;
    }

    /// <summary>
    /// A hidden full-screen panel that dims the game behind a centred frame, with the panel's script on the root.
    /// Returns the root; <paramref name="frame"/> is what the panel's contents go on.
    /// </summary>
    private static SceneObject ShadedPanel<T>(SceneObject? parent, string name, int sortOrder, float w, float h,
        out T screen, out SceneObject frame) where T : Component, new()
    {
        // The root is returned still hidden. The caller must finish assigning the script's fields
        // and then activate it, or the panel never shows.
        var root = Templates.WorldTemplates.Hidden(name, parent);
        Canvas(root, sortOrder);
        screen = root.AddComponent<T>();
        // The shade goes in before the frame, so the frame and its contents lie over it.
        Shade(root);
        frame = Centered(root, "Panel", w, h);
        return root;
    }

    private static UiText Title(SceneObject frame, float w) =>
        Label(frame, "Title", 40, 28, w - 80, 60, 44, Accent, TextAnchor.MiddleCenter);

    // ---- set-up ----

    private static SceneObject BuildSetup(SceneObject? parent)
    {
        const float W = 900, H = 660;
        var root = ShadedPanel(parent, "pfb_surviveconfig", SetupSortOrder, W, H, out SurvivePanelSetting s, out var panel);
        s.labelSurviveTitle = Title(panel, W);
        s.labelSurviveDescription = Label(panel, "Description", 60, 100, W - 120, 76, 26, Ink, TextAnchor.UpperCenter);

        s.flagImage = Image(panel, "Flag", 60, 196, 80, 80, Dim);
        s.flagImage.RaycastTarget = false;
        var group = Field(panel, "GroupField", 160, 196, 680, out s.labelDropdownGroup);
        group.OnClick.AddListener(s.PressToDropdownGroups);
        var baseIcon = Image(panel, "BaseIcon", 60, 296, 80, 80, Palette.PanelLight);
        baseIcon.RaycastTarget = false;
        Dress(baseIcon, ArtPaths.LocalBase, 0);
        var local = Field(panel, "LocalField", 160, 296, 680, out s.labelDropdownLocal);
        local.OnClick.AddListener(s.PressToDropdownLocal);

        const float star = 60;
        // Centres three stars with gaps of 16: the first starts at 450 - 90 - 16 = 344, the next
        // at 420 and 496, and the last ends at 556, as far from the right edge as the first is
        // from the left.
        for (int i = 0; i < 3; i++) Star(panel, "Star " + i, W / 2 - star * 1.5f - 16 + i * (star + 16), 404, star).SetActive(true);
        s.threeStarsLabel = Label(panel, "ThreeStars", 60, 474, W - 120, 40, 24, Dim, TextAnchor.MiddleCenter);

        var exit = Button(panel, "Exit", 60, 548, 300, 80, 28, out var exitText);
        exitText.Text = World.WorldTexts.Upper(CommonLine.ToMenu);
        exit.OnClick.AddListener(s.exitToMenu);
        var play = Button(panel, "Play", 400, 548, 440, 80, 34, out s.labelSurvivePlay);
        play.OnClick.AddListener(s.PressStartGame);

        // The open list lies over both fields and is the last child, so it takes the pointer first.
        var list = Image(panel, "DropdownList", 160, 196, 680, 420, Track);
        // The mask cuts off rows that scroll past the list's frame, since the content grows taller
        // than the list when there are many entries.
        list.Owner.AddComponent<UiMask>();
        var scroll = list.Owner.AddComponent<UiScrollView>();
        var content = new SceneObject("Content", list.Owner).AddComponent<UiRect>();
        // Anchored along the list's top edge with its pivot there, the content takes the list's
        // width and grows downwards as the fitter adds height for more rows.
        content.SetAnchors(new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        content.SizeDelta = Vector2.Zero;
        var layout = content.Owner.AddComponent<UiVerticalLayout>();
        layout.Spacing = 6;
        layout.Padding = new UiPadding(8, 22, 8, 8);
        content.Owner.AddComponent<UiContentFitter>();
        scroll.Content = content;
        // Positions are relative to the list: the track runs from x 664 to 674, 6 short of the
        // right edge, and its height of 404 leaves 8 free above and below.
        var track = Image(list.Owner, "ScrollTrack", 680 - 16, 8, 10, 404, Palette.PanelMid);
        var handle = new SceneObject("Handle", track.Owner).AddComponent<UiImage>();
        handle.Color = Palette.AccentDim;
        handle.Rect.SizeDelta = Vector2.Zero;
        var bar = track.Owner.AddComponent<UiScrollbar>();
        bar.HandleRect = handle.Rect;
        scroll.VerticalScrollbar = bar;
        // One row is built inside the content and given to the script as its pattern. Its template
        // is marked hidden, so it does not count as an entry of the list.
        s.prefabDropdownList = DropdownRow.Instantiate(content.Owner);
        s.DropdownList = list.Owner;
        // The list is closed before the root is activated, so the panel opens with both fields
        // uncovered.
        list.Owner.SetActive(false);
        root.SetActive(true);
        return root;
    }

    /// <summary>A row of the set-up panel's lists: the whole row is the button.</summary>
    private static SceneObject BuildRow(SceneObject? parent)
    {
        // A button needs a parent to sit on, so a row built without one gets a holder of its own;
        // the returned row is then that holder's child.
        var holder = parent ?? new SceneObject("Rows");
        var row = Button(holder, "Row", 0, 0, 664, 60, 26, out var caption);
        caption.Alignment = TextAnchor.MiddleLeft;
        caption.Rect.Stretch(24, 0, 24, 0);
        // The vertical layout reads this height when it stacks the rows.
        row.Owner.AddComponent<UiLayoutElement>().PreferredHeight = 60;
        return row.Owner;
    }

    private static UiButton Field(SceneObject panel, string name, float x, float y, float w, out UiText? caption)
    {
        var b = Button(panel, name, x, y, w, 80, 28, out var text);
        text.Alignment = TextAnchor.MiddleLeft;
        // The right inset of 64 keeps long captions off the arrow: in a field 680 wide the text
        // ends at 616 and the arrow starts at 622.
        text.Rect.Stretch(24, 0, 64, 0);
        var arrow = Image(b.Owner, "Arrow", w - 58, 22, 36, 36, Accent);
        arrow.RaycastTarget = false;
        // The back arrow turned a quarter round points down: the list opens below.
        if (Dress(arrow, ArtPaths.Hud(HudIcon.Back), 0))
        {
            // Turning about the top left corner would swing the arrow out of place. The pivot
            // moves to the middle and the position shifts by half of the 36 size, right and down,
            // so it turns on the spot.
            arrow.Rect.Pivot = Middle;
            arrow.Rect.AnchoredPosition += new Vector2(18, -18);
            arrow.Owner.LocalRotation = 90;
        }
        caption = text;
        return b;
    }

    // ---- the survival heads-up panel ----

    private static SceneObject BuildPanelKit(SceneObject? parent)
    {
        var root = Templates.WorldTemplates.Hidden("PanelKit", parent);
        Canvas(root, HudSortOrder);
        var s = root.AddComponent<Survive_Scripts>();
        // The script gets the template, not a built panel, so no result panel exists until one is
        // instantiated.
        s.pfb_gameover = GameOver;
        // The game ships no voice for the opening and no sound for the end; interface pings mark the message and the wave.
        s.pdaMessagePing = Clip(Art.SoundPaths.Message);
        s.waveStart = Clip(Art.SoundPaths.Notice);
        const float W = 620;
        var top = new Vector2(0.5f, 1);
        var strip = Face(Pinned(root, "Wave", top, new Vector2(0, -16), W, 92).Owner.AddComponent<UiImage>()).Owner;
        var number = Image(strip, "WaveNumberBack", 14, 12, 68, 68, Palette.PanelDark);
        number.RaycastTarget = false;
        s.t_wave_now = Label(number.Owner, "WaveNumber", 0, 0, 68, 68, 40, Accent, TextAnchor.MiddleCenter);
        // The number fills its backing square, so it stays centred if the square's size changes.
        s.t_wave_now.Rect.Stretch();
        s.t_wave_newxt = Label(strip, "WaveHeading", 100, 10, W - 116, 40, 30, Ink, TextAnchor.MiddleLeft);
        s.t_monster_next = Label(strip, "MutantsLeft", 100, 50, W - 116, 34, 24, Dim, TextAnchor.MiddleLeft);

        // The strip above starts 16 below the top and is 92 high, ending at 108, so an offset of
        // 116 leaves a gap of 8. Change these together.
        var block = Pinned(root, "Countdown", top, new Vector2(0, -116), W, 170).Owner;
        var face = Face(block.AddComponent<UiImage>());
        // The whole countdown block is the skip button, with its face as the target graphic. No
        // listener is added here.
        s.btn_skip = block.AddComponent<UiButton>();
        s.btn_skip.TargetGraphic = face;
        s.t_timer = Label(block, "Timer", 20, 12, 160, 100, 80, Accent, TextAnchor.MiddleCenter);
        s.t_timer.Text = "60";
        s.t_reward_next = Label(block, "Reward", 200, 22, W - 220, 40, 28, Ink, TextAnchor.MiddleLeft);
        s.labelSkipTime = Label(block, "SkipHint", 200, 68, W - 220, 40, 22, Dim, TextAnchor.MiddleLeft);
        s.countdownBlock = block;
        root.SetActive(true);
        return root;
    }

    // ---- result ----

    private static SceneObject BuildGameOver(SceneObject? parent)
    {
        const float W = 900, H = 740;
        var root = ShadedPanel(parent, "SurviveGameOver", ResultSortOrder, W, H, out SurvivePanelGameOver p, out var panel);
        p.t_gameover_result = Title(panel, W);
        p.t_gameover_result_description = Label(panel, "Description", 60, 96, W - 120, 76, 26, Ink, TextAnchor.UpperCenter);
        const float star = 110;
        // The stars are stored from left to right, at 261, 395 and 529, so an index also gives the
        // position. The script's array must already have room for three.
        for (int i = 0; i < 3; i++) p.arrayStars[i] = Star(panel, "Star " + i, W / 2 - star * 1.5f - 24 + i * (star + 24), 186, star);
        p.labelWaveCount = Label(panel, "WavesCaption", 60, 318, W - 120, 36, 24, Dim, TextAnchor.MiddleCenter);
        // The wave line is filled with empty text in place of its number, and trimming removes the
        // space this leaves at either end; the number itself goes in the larger label below.
        p.labelWaveCount.Text = Tasks.TaskTexts.Fill(World.WorldTexts.Line(CommonLine.NextWave), "").Trim().ToUpperInvariant();
        p.waveCounter = Label(panel, "Waves", 60, 352, W - 120, 90, 76, Accent, TextAnchor.MiddleCenter);

        var reward = Box(panel, "Reward", 60, 452, W - 120, 110).Owner;
        p.labelRewardCounter = Label(reward, "RewardCaption", 0, 0, W - 120, 36, 24, Dim, TextAnchor.MiddleCenter);
        p.rewardCounter = Label(reward, "Credits", 0, 38, W - 120, 66, 52, Ink, TextAnchor.MiddleCenter);
        // Caption and amount share this box, so switching it off hides both at once.
        p.rewardBlock = reward;

        p.t_profile_problem = Label(panel, "ProfileProblem", 60, 568, W - 120, 44, 22, Palette.Danger, TextAnchor.MiddleCenter);
        // The warning starts switched off and shows only once its object is activated.
        p.t_profile_problem.Owner.SetActive(false);
        // Both buttons are 370 wide with 40 between them, which fills the frame from 60 to 840.
        // They go to the script without listeners.
        p.btn_restart = Button(panel, "Restart", 60, 626, 370, 80, 30, out var restart);
        p.t_label_restart = restart;
        p.btn_exit = Button(panel, "Exit", 470, 626, 370, 80, 30, out var exit);
        p.t_label_exittomenu = exit;
        root.SetActive(true);
        return root;
    }
}
