/*
 * Runs a conversation window on real time, since the game is paused while it is open. Activate
 * takes the pause, fills in the speaker and starts the typing routine; the caller then adds
 * answers, which stay inactive until the text is complete. UpdateMessage swaps in the next message
 * and drops the old answers, so new ones must be added after it. Closing goes through SelfDestroy,
 * and the pause is given back once however the window ends.
 */
using System.Collections;
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The dialogue window: a character's icon and name, a message that types itself out and the answers that
/// appear one after another once it is complete. It holds the game's pause from activation to closing.
/// </summary>
public sealed partial class DialoguePanel : Component
{
    public const float FirstDelay = 1.0f;
    public const float NextDelay = 0.3f;
    public const float RevealSeconds = 0.1f;
    public const string Ok = "OK";

    public float typingDelayTime = FirstDelay;
    public UiScrollView messageScroll = null!;
    public UiRect container = null!;
    public SceneObject pfbButton = null!;
    public UiText labelName = null!;
    public UiText labelMessage = null!;
    public UiImage iconNpc = null!;
    public bool isImportant = true;
    public string constMessage = "";
    public float delayNormal = 0.01f;
    public float delayPause = 0.05f;
    public AudioClip? clipMessage;
    public AudioSource asources = null!;
    public readonly List<SceneObject> buttonsList = [];

    private Routine? typing;
    /// <summary>
    /// Makes pausing and unpausing happen once per window, even if Activate runs again or both
    /// SelfDestroy and OnDestroy release.
    /// </summary>
    private bool holdsPause;

    public int idNpc = Manager.NoId;

    /// <summary>The answers of the current message with their labels, in the order they were added.</summary>
    public IReadOnlyList<(string Label, UiButton Button)> Buttons =>
        buttonsList.Where(static b => b).Select(static b => (LabelOf(b).Text, b.GetComponent<UiButton>()!)).ToList();

    /// <summary>
    /// Covers the whole routine: the opening delay, the typing and the reveal of the answers. False
    /// before the first message.
    /// </summary>
    public bool IsTyping => typing is { IsDone: false };

    public void Activate(int idNpc, string message, bool _isImportant)
    {
        var m = Manager.instance;
        if (!holdsPause) m?.Pause(this);
        holdsPause = true;
        // A setting of 50 gives 0.6; 95 would give 1.05 and is capped at 1.
        if (DataManager.instance is { } dm) asources.Volume = VolumeFor(dm.playerSettings.interface_volume);
        isImportant = _isImportant;
        this.idNpc = idNpc;
        var npcs = m?.infoGameData?.npcs;
        // An id outside the list, or no game data, leaves the icon and name empty while the
        // message still shows.
        bool known = npcs is not null && idNpc >= 0 && idNpc < npcs.Count;
        iconNpc.SpritePath = known ? npcs![idNpc].icon : null;
        labelName.Text = known ? npcs![idNpc].npcName : "";
        StartMessage(message);
        SoundManager.instance?.play_interface(clipMessage);
    }

    /// <summary>The typing sound's volume: the interface setting in hundredths, a little louder, at most full.</summary>
    public static float VolumeFor(int interfaceVolume) => MathF.Min(interfaceVolume / 100f + 0.1f, 1f);

    /// <summary>
    /// The callback alone runs on a press; the window stays open unless the callback closes it or
    /// moves on with UpdateMessage.
    /// </summary>
    public void AddButton(Action _callback, string _buttonLabel) =>
        MakeButton(string.IsNullOrEmpty(_buttonLabel) ? Ok : _buttonLabel).OnClick.AddListener(_callback);

    public void AddButtonClosePanel(int _textLineId) =>
        AddButtonClosePanel(_textLineId == Manager.NoId ? Ok : WorldTexts.Line(_textLineId));

    public void AddButtonClosePanel(string _buttonLabel) => MakeButton(_buttonLabel).OnClick.AddListener(SelfDestroy);

    public void UpdateMessage(string _message)
    {
        ClearButtons();
        // Follow-up messages start typing after 0.3 seconds instead of the first one's full
        // second.
        typingDelayTime = NextDelay;
        StartMessage(_message);
    }

    public void ClearButtons()
    {
        // Answers already destroyed are skipped. The pattern button is not in this list, so it
        // survives for the next message.
        foreach (var b in buttonsList) if (b) Destroy(b);
        buttonsList.Clear();
    }

    public void SelfDestroy()
    {
        ReleasePause();
        Destroy(Owner);
        SoundManager.instance?.PlayTap();
    }

    protected override void Update()
    {
        // An important dialogue ignores the back key and has to be closed by an answer or by code.
        if (!isImportant && GameInput.BackPressed) SelfDestroy();
    }

    /// <summary>
    /// Gives the pause back when the window is destroyed without SelfDestroy; after SelfDestroy
    /// this does nothing.
    /// </summary>
    protected override void OnDestroy() => ReleasePause();

    private void ReleasePause()
    {
        if (!holdsPause) return;
        holdsPause = false;
        Manager.instance?.Unpause(this);
    }

    private void StartMessage(string message)
    {
        // Two routines at once would both append characters to the same label.
        StopRoutine(typing);
        labelMessage.Text = "";
        constMessage = message;
        messageScroll.Vertical = false;
        typing = StartRoutine(PrintMessage());
    }

    private IEnumerator PrintMessage()
    {
        // Running distance from the content's top. With a text 100 high, the first answer lands at
        // 12 + 100 + 48 = 160 and the second at 232; the content ends at 304 + 24 = 328.
        float y = Unit * 5;
        yield return new WaitForRealSeconds(typingDelayTime);
        asources.Play();
        foreach (char c in constMessage)
        {
            labelMessage.Text += c;
            // Whitespace waits 0.05 seconds and other characters 0.01, so words come in small
            // bursts.
            yield return new WaitForRealSeconds(char.IsWhiteSpace(c) ? delayPause : delayNormal);
        }
        asources.Stop();
        float height = labelMessage.PreferredHeightAt(MessageWidth);
        y += height + Unit * 20;
        labelMessage.Rect.SizeDelta = new Vector2(MessageWidth, height);
        // Walks a copy, because the list may change during the waits between answers. An answer
        // must be added before this point to be revealed.
        foreach (var button in buttonsList.ToList())
        {
            if (!button) continue;
            button.GetComponent<UiRect>()!.AnchoredPosition = new Vector2(0, -y);
            y += ButtonStep;
            button.SetActive(true);
            yield return new WaitForRealSeconds(RevealSeconds);
        }
        y += Unit * 10;
        container.SizeDelta = new Vector2(container.SizeDelta.X, y);
        // The content has its final height now, so the player may scroll.
        messageScroll.Vertical = true;
    }

    private UiButton MakeButton(string label)
    {
        var copy = Template.Copy(pfbButton, pfbButton.Parent);
        copy.LocalPosition = Vector3.Zero;
        // Kept inactive until PrintMessage has given it a position below the text.
        copy.SetActive(false);
        LabelOf(copy).Text = label;
        buttonsList.Add(copy);
        return copy.GetComponent<UiButton>()!;
    }

    /// <summary>
    /// Relies on the label being the button's first child.
    /// </summary>
    private static UiText LabelOf(SceneObject button) => button.GetChild(0).GetComponent<UiText>()!;
}
