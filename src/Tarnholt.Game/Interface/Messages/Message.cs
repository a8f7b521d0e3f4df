using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>
/// The yes/no box the messenger makes: Yes runs the caller's action and then removes the box, No only removes
/// it. In a game scene it holds the pause while open.
/// </summary>
public sealed partial class Message : Component
{
    public UiText MainText = null!;
    public UiButton YesButton = null!;
    public UiButton NoButton = null!;
    public UiText NoText = null!;
    public UiText YesText = null!;
    public int? yesLine;

    protected override void Awake() => Manager.instance?.Pause(this);

    protected override void Start()
    {
        NoButton.OnClick.AddListener(Remove);
        YesButton.OnClick.AddListener(Remove);
        NoText.Text = WorldTexts.Line(CommonLine.No);
        if (yesLine is int line) YesText.Text = WorldTexts.Upper(line);
    }

    protected override void OnDisable() => NoButton.OnClick.RemoveAllListeners();

    protected override void OnDestroy()
    {
        NoButton.OnClick.RemoveAllListeners();
        Manager.instance?.Unpause(this);
    }

    private void Remove()
    {
        YesButton.Interactable = false;
        Destroy(Owner);
    }
}
