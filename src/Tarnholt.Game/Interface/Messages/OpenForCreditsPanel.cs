using Tarnholt.Engine;

namespace Tarnholt.Game.Interface;

/// <summary>A text with a yes action; hiding the panel drops the action with it.</summary>
public sealed class OpenForCreditsPanel : Component
{
    public UiText textMesh = null!;
    public UiButton yesButton = null!;
    public SceneObject container = null!;

    public void SetOpenForCreditsPanel(string text, Action action)
    {
        container.SetActive(true);
        textMesh.Text = text;
        yesButton.OnClick.AddListener(action);
    }

    protected override void OnDisable() => yesButton.OnClick.RemoveAllListeners();
}
