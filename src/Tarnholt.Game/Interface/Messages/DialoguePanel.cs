using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The modal dialogue window: a speaker, a typed message and answer buttons. It pauses the game while open.</summary>
public sealed class DialoguePanel : Component
{
    public const float LettersPerSecond = 60f;

    private readonly List<(string Label, UiButton Button)> buttons = [];

    public int idNpc = 999;
    public string speakerName = "";
    public string? speakerIcon;
    public string message = "";
    public bool isImportant;
    private float typed;

    public IReadOnlyList<(string Label, UiButton Button)> Buttons => buttons;
    public bool IsActivated { get; private set; }

    /// <summary>The part of the message typed out so far.</summary>
    public string TypedText => message[..Math.Min(message.Length, (int)typed)];

    public void Activate(int idNpc, string message, bool isImportant)
    {
        var m = Manager.instance;
        m?.Pause(this);
        this.idNpc = idNpc;
        var npcs = m?.infoGameData?.npcs;
        if (npcs is not null && idNpc >= 0 && idNpc < npcs.Count)
        {
            speakerName = npcs[idNpc].npcName;
            speakerIcon = npcs[idNpc].icon;
        }
        this.message = message;
        this.isImportant = isImportant;
        typed = 0;
        IsActivated = true;
    }

    public void AddButton(Action callback, string buttonLabel)
    {
        var b = MakeButton(string.IsNullOrEmpty(buttonLabel) ? "OK" : buttonLabel);
        b.OnClick.AddListener(callback);
    }

    public void AddButtonClosePanel(int textLineId)
    {
        var b = MakeButton(textLineId == 999 ? "OK" : WorldTexts.Upper(textLineId));
        b.OnClick.AddListener(Close);
    }

    private UiButton MakeButton(string label)
    {
        var o = new SceneObject("Button " + label, Owner);
        var b = o.AddComponent<UiButton>();
        buttons.Add((label, b));
        return b;
    }

    protected override void Update()
    {
        if (typed < message.Length) typed += LettersPerSecond * GameTime.RealDeltaTime;
        if (!isImportant && GameInput.BackPressed) Close();
    }

    public void Close()
    {
        if (!Owner) return;
        Manager.instance?.Unpause(this);
        Destroy(Owner);
    }
}
