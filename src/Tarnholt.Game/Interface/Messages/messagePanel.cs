using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// A modal message box, plain or a question. Callers of a question add their action to the accept button;
/// the box closes itself on either button and on Escape, and holds the game's pause while it is open.
/// </summary>
public sealed partial class messagePanel : Component
{
    /// <summary>An accept label id that keeps the template's label.</summary>
    public const int KeepLabel = 999;
    public const float FadeStep = 0.15f;
    public const float FadeEnd = 0.97f;
    public static readonly Color BackgroundTint = new(0.8f, 0.8f, 0.8f, 0f);

    private bool isWork;
    private float alphaValue;

    public UiText t_message = null!;
    public UiText t_accept = null!;
    public UiText t_cancell = null!;
    public SceneObject? nextMessage;
    public SceneObject buttonCancell = null!;
    public UiButton btn_accept = null!;
    public UiImage background = null!;

    public bool IsFading => isWork;

    protected override void Awake() => Manager.instance?.Pause(this);

    protected override void OnDestroy() => Manager.instance?.Unpause(this);

    public void Show(string message, bool _isAsk, int _acceptButtonTextId)
    {
        t_message.Text = message.ToUpperInvariant();
        if (_isAsk)
        {
            if (_acceptButtonTextId != KeepLabel) t_accept.Text = WorldTexts.Upper(_acceptButtonTextId);
            t_cancell.Text = WorldTexts.Upper(CommonLine.Cancel);
            alphaValue = 0;
            background.Color = BackgroundTint;
            buttonCancell.SetActive(true);
        }
        isWork = true;
    }

    protected override void Update()
    {
        if (GameInput.BackPressed) Close();
        if (!isWork) return;
        background.Color = BackgroundTint.WithAlpha(alphaValue);
        alphaValue += FadeStep;
        if (alphaValue > FadeEnd) isWork = false;
    }

    public void Close()
    {
        btn_accept.Interactable = false;
        if (nextMessage) nextMessage!.SetActive(true);
        Destroy(Owner);
    }
}
