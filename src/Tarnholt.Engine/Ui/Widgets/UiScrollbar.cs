namespace Tarnholt.Engine;

/// <summary>
/// A handle that slides along a track: <see cref="Size"/> is the handle's share of the track (the visible
/// share of a scrolled list) and <see cref="UiSlideControl.Value"/> its place, 0 at the start of the direction.
/// Dragging the handle moves it with the pointer; a press beside it brings its middle under the pointer.
/// </summary>
public sealed class UiScrollbar : UiSlideControl
{
    private float size = 0.2f;
    private float grab;

    public UiScrollbar() : base(UiSlideDirection.BottomToTop) { }

    public float Size
    {
        get => size;
        set
        {
            size = float.IsNaN(value) ? 1 : Math.Clamp(value, 0f, 1f);
            UpdateVisuals();
        }
    }

    protected override float Limit(float v) => float.IsNaN(v) ? 0 : Math.Clamp(v, 0f, 1f);

    public override void UpdateVisuals()
    {
        if (HandleRect is null) return;
        float start = Value * (1 - size);
        UiSlideAxis.Span(HandleRect, start, start + size, Direction);
    }

    private float ShareUnderPointer(PointerEventData data)
    {
        var canvas = Rect.Canvas;
        var track = (HandleRect?.ParentRect ?? Rect).Bounds;
        return canvas is null ? 0 : UiSlideAxis.ShareAt(track, canvas.ScreenToCanvas(data.Position), Direction);
    }

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        if (!IsInteractable()) return;
        float at = ShareUnderPointer(data);
        float start = Value * (1 - size);
        bool onHandle = HandleRect is not null && at >= start && at <= start + size;
        grab = onHandle ? at - (start + size / 2) : 0;
        if (!onHandle) MoveHandleTo(at);
    }

    public override void OnDrag(PointerEventData data)
    {
        if (IsInteractable()) MoveHandleTo(ShareUnderPointer(data) - grab);
    }

    private void MoveHandleTo(float middle)
    {
        if (size >= 1) return;
        Value = (middle - size / 2) / (1 - size);
    }
}
