namespace Tarnholt.Engine;

/// <summary>
/// Pointer events of one element as lists of actions a template binds (a portrait frame's press, hover and
/// release, a long press on a cell), so a panel needs no component of its own per handler. It takes no
/// drags, so a list it sits in still scrolls; <see cref="UiDragEvents"/> does that.
/// </summary>
public sealed class UiPointerEvents : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
    IPointerEnterHandler, IPointerExitHandler, ILongPressHandler
{
    public UiEvent<PointerEventData> OnDown { get; } = new();
    public UiEvent<PointerEventData> OnUp { get; } = new();
    public UiEvent<PointerEventData> OnClick { get; } = new();
    public UiEvent<PointerEventData> OnEnter { get; } = new();
    public UiEvent<PointerEventData> OnExit { get; } = new();
    public UiEvent<PointerEventData> OnLong { get; } = new();

    public void OnPointerDown(PointerEventData data) => OnDown.Invoke(data);
    public void OnPointerUp(PointerEventData data) => OnUp.Invoke(data);
    public void OnPointerClick(PointerEventData data) => OnClick.Invoke(data);
    public void OnPointerEnter(PointerEventData data) => OnEnter.Invoke(data);
    public void OnPointerExit(PointerEventData data) => OnExit.Invoke(data);
    public void OnLongPress(PointerEventData data) => OnLong.Invoke(data);
}
