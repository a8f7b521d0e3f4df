/*
 * Holds the machinery the tutorial steps run on: set-up of the scene, typewriter, Next button,
 * marks, voice, camera and timed routines. Awake loads texts and clips and makes the map blocker;
 * Start takes the Manager, prepares the scene and enters panel_0_hello, after which the steps call
 * one another. BeginLine starts a message, Update types it in real time, and skip decides whether
 * a press completes the text or goes on. The steps share _work and message for the typing, the
 * Next button's listeners for the way on, and tempGameObjects for marks that the next clearing
 * destroys.
 */
using System.Collections;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Interface;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Tutorial;

/// <summary>
/// The tutorial controller. The tutorial start makes it from "Prefabs/pfb_learning" as "Learning Manager" at the
/// end of the game start-up; from then on it walks the player through its chain of steps on its own. No step
/// number is kept: the step is whatever the Next button, the current pointer or a running poll will begin.
/// </summary>
public sealed partial class learning_panel_scr : Component
{
    /// <summary>
    /// Lines run from 0 to 52; LearningDone shows the last.
    /// </summary>
    public const int LineCount = 53;
    /// <summary>
    /// Clips run from 0 to 48, fewer than the lines, so not every line has a voice.
    /// </summary>
    public const int VoiceCount = 49;
    public const string TextBlock = "learning";
    public const string Typing = "...";
    public const float BlockerSize = 22f;
    public const float BlockerDepth = -5f;
    /// <summary>The map blocker must win every pick, whatever sorting order a map object draws at.</summary>
    public const int BlockerPickOrder = 1_000_000;
    public static readonly Color VoiceOnTint = new(0.7f, 1f, 0.7f, 1f);
    public static readonly Color VoiceOffTint = new(0.6f, 0.6f, 0.6f, 1f);

    private string[] strings = [];
    public UiText t_btn_next_label = null!;
    public UiText t_message_label = null!;
    /// <summary>
    /// True from BeginLine until the whole message is shown; while it is true, skip consumes a
    /// press.
    /// </summary>
    private bool _work;
    private string message = "";
    private string skipButtonText = "";
    /// <summary>
    /// Real seconds left until the next character; refilled from const_time_delay.
    /// </summary>
    private float time_delay = 1f;
    /// <summary>Seconds between typed characters; a second a character would leave a long line typing for minutes.</summary>
    public float const_time_delay = 1f;
    /// <summary>
    /// Counts characters shown, not words.
    /// </summary>
    private int id_current_word;
    /// <summary>
    /// The clip asked for last, kept even while the voice is off, so that switching it on can play
    /// it.
    /// </summary>
    private int id_current_voice_cip;
    public UiRect rct_panel_message = null!;
    public UiRect squade_area = null!;
    public UiRect squarearea_mask = null!;
    private MarkOverWidget frameWindow = null!;
    private MarkOverWidget pauseOverHud = null!;
    private MarkOverWidget inventCover = null!;
    public UiButton btn_next = null!;
    public SceneObject inventBlock = null!;
    public SceneObject pfb_circle_checker = null!;
    public SceneObject pfb_pointer = null!;
    public SceneObject pfb_panel_move_learn = null!;
    public SceneObject pfb_task = null!;
    public SceneObject pfb_arrow = null!;
    public SceneObject prb_triangles = null!;
    public SceneObject btn_pause = null!;
    public SceneObject blockUI = null!;
    public SceneObject btn_voice = null!;
    /// <summary>
    /// Marks owned by the current step. Whatever is added here is destroyed by ClearTempObjects, so
    /// lasting objects must stay out.
    /// </summary>
    private List<SceneObject> tempGameObjects = [];
    private SceneObject? colliderBlock;
    private SceneObject? my_squade;
    private SceneObject? enemy_1, enemy_2;
    public AudioClip? clip_task;
    public AudioClip? clip_rover_spoter_bandit, clip_bandit_spotted_rover;
    public AudioClip?[] clip_voice = new AudioClip?[VoiceCount];
    public AudioSource asources_main = null!;
    private bool VoiceEnable = true;
    public UiImage btn_voice_icon = null!;
    public Sprite? on_voice, off_voice;
    private SceneObject? pda;
    private int count_click;
    private SceneObject? InventSquade;
    private SceneObject? Trader, IteractionSquade, PanelTrade;

    private Manager manager = null!;

    // ---- what tests and showcases read ----

    public string Message => message;
    public bool IsTyping => _work;
    public bool IsVoiceOn => VoiceEnable;
    public int LastVoiceClip => id_current_voice_cip;
    public SceneObject? MapBlocker => colliderBlock;
    public SceneObject? TutorialSquad => my_squade;
    public SceneObject? Terminal => pda;
    public IReadOnlyList<SceneObject> Marks => tempGameObjects;

    /// <summary>The step shown last; the chain itself keeps none, this is only for the eye of a test.</summary>
    public int LastStep { get; private set; } = -1;

    protected override void Awake()
    {
        LoadLocalizedTextLines();
        asources_main = Owner.GetComponent<AudioSource>() ?? Owner.AddComponent<AudioSource>();
        skipButtonText = WorldTexts.Line(CommonLine.Next);
        if (!colliderBlock) colliderBlock = MakeMapBlocker();
    }

    protected override void Start()
    {
        // On this early return manager stays unset and no line begins, so Update has nothing to
        // type.
        if (Manager.instance is not { } m)
        {
            // A scene built without its world has nothing to teach; the tutorial stays still rather than fail the scene.
            Log.Error("The tutorial found no game scene to run in.");
            return;
        }
        manager = m;
        SoundManager.instance?.TryLoadingGroupSoundResources(0);
        SoundManager.instance?.TryLoadingGroupSoundResources(1);
        t_btn_next_label.Text = "";
        enable_learning_panel();
    }

    /// <summary>
    /// Real time keeps the text typing while the game clock stands still.
    /// </summary>
    protected override void Update() => Type(GameTime.RealDeltaTime);

    protected override void OnDestroy()
    {
        LeaveHealCheck();
        // The blocker is an object of its own, not a child of the tutorial, so it has to be
        // destroyed separately.
        if (colliderBlock) Destroy(colliderBlock);
    }

    public void LoadLocalizedTextLines()
    {
        var tag = TextManager.instance?.GetCurrentLanguageTag ?? "ru";
        var text = Resources.LoadText("Text/" + tag + "/" + TextBlock);
        if (text is null) Log.Error($"The tutorial text of '{tag}' is missing.");
        strings = TextManager.CutLines(text ?? "");
        var folder = "Sound/Learning/" + tag + "/";
        for (int i = 0; i < VoiceCount; i++) clip_voice[i] = Resources.Load<AudioClip>(folder + i);
        // An already assigned clip is kept here, while the numbered clips above are loaded again
        // on each call.
        clip_rover_spoter_bandit ??= Resources.Load<AudioClip>(folder + "rover");
        clip_bandit_spotted_rover ??= Resources.Load<AudioClip>(folder + "bandit");
    }

    /// <summary>
    /// An index outside the loaded text gives an empty line instead of an exception, so a short or
    /// missing text does not stop the chain.
    /// </summary>
    private string Line(int t) => t >= 0 && t < strings.Length ? strings[t] : "";

    private SceneObject MakeMapBlocker()
    {
        var block = new SceneObject("ColliderBlock") { Position = new Vector3(0, 0, BlockerDepth), LocalScale = Vector3.One };
        var box = block.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(BlockerSize, BlockerSize);
        box.IsTrigger = true;
        box.SortingOrder = BlockerPickOrder;
        return block;
    }

    // ---- scene set-up ----

    private void enable_learning_panel()
    {
        blockUI.SetActive(true);
        var ui = manager.GameUI!.GetComponent<ui_script>()!;
        // The steps unlock single buttons later, when they come to explain them.
        foreach (var b in new[] { ui.buttonAction, ui.buttonHeal, ui.buttonInvent, ui.buttonPause, ui.buttonTask, ui.ButtonPda })
            SetHudButton(b, false);
        manager.MaxCountWarrior = 4;
        manager.CountWarriors = 4;
        foreach (var p in manager.ArrayLocals) p.GetComponent<Local_Scripts>()!.Base = 0;
        // Set in both directions, because each group keeps its own value for the other.
        manager.Group(0).Relative[1] = -500;
        manager.Group(1).Relative[0] = -500;
        // Bounded by the count as well: a map with ten points gives only 7, 8 and 9 to group 1.
        for (int i = 7; i <= 14 && i < manager.ArrayLocals.Count; i++)
        {
            var p = manager.ArrayLocals[i].GetComponent<Local_Scripts>()!;
            p.IdGpCapture = 1;
            p.UpdateColor();
        }
        // The traders hidden here remain in their container, where panel_38_tradersee can find one
        // to lend.
        foreach (var container in new[] { manager.get_container_ways, manager.get_container_traders, manager.get_container_mutantspawns })
            if (container is not null) foreach (var child in container.Children.ToList()) child.SetActive(false);
        manager.minToBlow = 999;
        colliderBlock!.SetActive(true);
        // Must come last: the first step frees point 7 again and relies on manager and the
        // blockers being ready.
        panel_0_hello();
    }

    private static void SetHudButton(SceneObject button, bool on) => button.GetComponent<UiSelectable>()!.Interactable = on;

    private ui_script Hud => manager.GameUI!.GetComponent<ui_script>()!;

    // ---- typewriter and skip gate ----

    private void Type(float realSeconds)
    {
        // For "Hi" the ticks show nothing, then "H", then "Hi"; the counter then reaches 3,
        // exceeds the length 2 and Typed ends the line.
        if (!_work) return;
        time_delay -= realSeconds;
        if (time_delay > 0) return;
        // Refilled rather than carried over, so a long frame still types at most one character.
        time_delay = const_time_delay;
        t_message_label.Text = message[..Math.Min(id_current_word, message.Length)];
        id_current_word++;
        if (id_current_word > message.Length) Typed();
    }

    private void Typed()
    {
        id_current_word = 0;
        _work = false;
        t_btn_next_label.Text = skipButtonText;
    }

    /// <summary>
    /// Returns true when the press was used up to complete the line, and the caller must then stay
    /// on its step. The tap sounds only when the press goes through.
    /// </summary>
    public bool skip()
    {
        if (_work)
        {
            t_message_label.Text = message;
            Typed();
            return true;
        }
        SoundManager.instance?.PlayTap();
        return false;
    }

    /// <summary>The first steps of every step that shows a new line; the panel and the Next button follow.</summary>
    private void BeginLine(int step, int line)
    {
        LastStep = step;
        _work = true;
        id_current_word = 0;
        t_btn_next_label.Text = Typing;
        message = Line(line);
        // Listeners add up, so the old action must go, or one press would begin two steps. Any
        // OnNext has to come after this call, or it would be wiped as well.
        btn_next.OnClick.RemoveAllListeners();
    }

    /// <summary>A step that shows no line of its own.</summary>
    private void BeginSilent(int step)
    {
        // Leaves message and _work alone, so a line still typing carries on.
        LastStep = step;
        btn_next.OnClick.RemoveAllListeners();
    }

    private void Panel(bool shown) => rct_panel_message.Owner.SetActive(shown);

    private void Place(int preset, float x, float y, float w, float h)
    {
        set_recttransform(rct_panel_message, preset, x, y);
        rct_panel_message.SetSize(w, h);
    }

    private void Size(float w, float h) => rct_panel_message.SetSize(w, h);

    /// <summary>The Next action of a step: it passes the skip gate, then begins the next step.</summary>
    private void OnNext(Action next, bool shown = true)
    {
        // The first press during typing only completes the text; the next one begins the step.
        btn_next.OnClick.AddListener(() => { if (!skip()) next(); });
        btn_next.Owner.SetActive(shown);
    }

    /// <summary>
    /// Hides the button but keeps its listeners.
    /// </summary>
    private void NextHidden() => btn_next.Owner.SetActive(false);

    public void ClearTempObjects()
    {
        // A mark hung on a warrior or map object may already be gone with it, hence the test.
        foreach (var o in tempGameObjects) if (o) Destroy(o);
        // A new list, so one handed out through Marks earlier keeps its entries.
        tempGameObjects = [];
    }

    // ---- placement presets ----

    private static readonly (Vector2 Min, Vector2 Max, Vector2 Pivot)[] Presets =
    [
        (new(0, 1), new(0, 1), new(0, 1)),
        (new(1, 1), new(1, 1), new(1, 1)),
        (new(0, 0), new(0, 0), new(0, 0)),
        (new(1, 0), new(1, 0), new(1, 0)),
        (new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f)),
        (new(0, 0), new(0, 1), new(0, 0.5f)),
        (new(1, 0), new(1, 1), new(1, 0.5f)),
    ];

    public static void set_recttransform(UiRect rct, int pos_id, float x, float y)
    {
        // Presets 0 to 3 are the corners top left, top right, bottom left and bottom right, 4 is
        // the centre, 5 and 6 stretch along the left and right edges. Any other id keeps the
        // present anchors and changes only the position.
        if (pos_id >= 0 && pos_id < Presets.Length)
        {
            var (min, max, pivot) = Presets[pos_id];
            rct.SetAnchors(min, max, pivot);
        }
        rct.AnchoredPosition = new Vector2(x, y);
    }

    // ---- voice ----

    public void play_voice(int id_clip)
    {
        // Stored before the VoiceEnable test, so a step entered in silence is still the one heard
        // when the voice returns.
        id_current_voice_cip = id_clip;
        if (asources_main.IsPlaying) asources_main.Stop();
        if (!VoiceEnable) return;
        // The setting is a percentage: 80 gives 0.8, and without settings the volume is full.
        float volume = (DataManager.instance?.playerSettings.replic_volume ?? 100) / 100f;
        asources_main.Volume = volume;
        // An id outside the array clears the clip, so the one from an earlier step is not
        // replayed.
        asources_main.Clip = id_clip >= 0 && id_clip < clip_voice.Length ? clip_voice[id_clip] : null;
        asources_main.Play();
    }

    private void StopVoice() => asources_main.Stop();

    public void press_onn_off_voice()
    {
        VoiceEnable = !VoiceEnable;
        if (!VoiceEnable)
        {
            asources_main.Stop();
            btn_voice_icon.Sprite = off_voice ?? btn_voice_icon.Sprite;
            btn_voice_icon.Color = VoiceOffTint;
        }
        else
        {
            // Starts the current step's clip from its beginning.
            play_voice(id_current_voice_cip);
            btn_voice_icon.Sprite = on_voice ?? btn_voice_icon.Sprite;
            btn_voice_icon.Color = VoiceOnTint;
        }
    }

    // ---- pause and end ----

    public void click_pause()
    {
        PausePanel_Scripts.Open(manager);
        SoundManager.instance?.PlayTap();
    }

    public void Exit()
    {
        LeaveHealCheck();
        Owner.SetActive(false);
        DataManager.instance?.ToMenu();
    }

    // ---- timed polls and waits ----

    /// <summary>Waits its interval, then tests once; a failed test starts a fresh poll of the same kind.</summary>
    private IEnumerator Poll(float seconds, bool realTime, Func<bool> holds, Action next)
    {
        // The wait comes before the test, so a condition that already holds is still noticed only
        // after one interval.
        yield return realTime ? new WaitForRealSeconds(seconds) : new WaitForSeconds(seconds);
        // The routine ends either way: it calls next once, or hands over to a fresh poll with the
        // same arguments.
        if (holds()) next();
        else StartRoutine(Poll(seconds, realTime, holds, next));
    }

    private IEnumerator Wait(float seconds, bool realTime, Action next)
    {
        yield return realTime ? new WaitForRealSeconds(seconds) : new WaitForSeconds(seconds);
        next();
    }

    public void delete_all_squades()
    {
        var container = manager.get_container_squades;
        if (container is null) return;
        // Works on a copy of the children, so destroying squads cannot disturb the loop.
        foreach (var squad in container.Children.ToList())
        {
            if (squad.GetComponent<Squade_Scripts>()?.GetSetShortcut is { } shortcut && shortcut) Destroy(shortcut);
            Destroy(squad);
        }
    }

    /// <summary>
    /// Null without a main camera or scroller, in which case LookAt and Zoom do nothing.
    /// </summary>
    private CameraScrollerScript? Camera => Camera2D.Main?.Owner.GetComponent<CameraScrollerScript>();

    private void LookAt(float x, float y) => Camera?.LookAtPosition(x, y);

    private void LookAt(SceneObject? o)
    {
        // A missing object leaves the view where it is, so callers may pass a squad or warrior
        // that no longer exists.
        if (o) LookAt(o!.Position.X, o.Position.Y);
    }

    private void Zoom(float z) => Camera?.SetZoom(z);

    /// <summary>
    /// Expects a valid index; panel_0_hello checks the count before calling it.
    /// </summary>
    private Local_Scripts Point(int n) => manager.ArrayLocals[n].GetComponent<Local_Scripts>()!;

    /// <summary>
    /// The warrior is the squad's first child; a missing or empty squad gives null, which
    /// Triangles, MoveHint and LookAt accept.
    /// </summary>
    private static SceneObject? FirstWarrior(SceneObject? squad) =>
        squad && squad!.Children.Count > 0 ? squad.Children[0] : null;
}
