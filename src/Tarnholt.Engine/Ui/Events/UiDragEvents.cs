namespace Tarnholt.Engine;

/// <summary>Drag events of one element as lists of actions; the element takes the drags that start on it.</summary>
public sealed class UiDragEvents : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public UiEvent<PointerEventData> OnBegin { get; } = new();
    public UiEvent<PointerEventData> OnMove { get; } = new();
    public UiEvent<PointerEventData> OnEnd { get; } = new();

    public void OnBeginDrag(PointerEventData data) => OnBegin.Invoke(data);
    public void OnDrag(PointerEventData data) => OnMove.Invoke(data);
    public void OnEndDrag(PointerEventData data) => OnEnd.Invoke(data);
}
