namespace Tarnholt.Engine;

/// <summary>A button: a click (press and release on it) runs the actions callers added to <see cref="OnClick"/>.</summary>
public sealed class UiButton : UiSelectable, IPointerClickHandler
{
    public UiEvent OnClick { get; } = new();

    public void OnPointerClick(PointerEventData data)
    {
        if (IsInteractable()) OnClick.Invoke();
    }
}
