using System.Numerics;

namespace Tarnholt.Engine;

/// <summary>
/// A view onto a larger content rectangle, moved by dragging and by the wheel, vertically, horizontally or
/// both. Clamped content never leaves the view: a content smaller than the view rests at its pivot's side
/// (the top, for a list pivoted there). After a drag the content glides on and slows in real time, so lists
/// scroll while the game is paused. Normalised positions run 0 to 1: 0 is the bottom or the left end.
/// </summary>
public sealed class UiScrollView : Component, IInitializeDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private UiRect? viewport;
    private UiScrollbar? horizontalBar;
    private UiScrollbar? verticalBar;
    private bool dragging;
    private Vector2 previousPosition;
    private Vector2 lastReported = new(float.NaN);

    public UiRect? Content { get; set; }

    /// <summary>The visible window; the scroll view's own rectangle when not set.</summary>
    public UiRect Viewport
    {
        get => viewport ?? UiRect.On(Owner);
        set => viewport = value;
    }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;
    public UiScrollMovement MovementType { get; set; } = UiScrollMovement.Clamped;
    public bool Inertia { get; set; } = true;

    /// <summary>Share of the glide speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Canvas units per second of the glide after a drag.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Raised with the normalised position whenever the content has moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; } = new();

    /// <summary>
    /// Raised when the player takes hold of the content (a press in the view or a wheel turn), so that anything
    /// moving the content on its own lets go rather than pull against the hand.
    /// </summary>
    public UiEvent OnTakenHold { get; } = new();

    public UiScrollbar? HorizontalScrollbar
    {
        get => horizontalBar;
        set => horizontalBar = Bind(horizontalBar, value, v => HorizontalNormalizedPosition = v);
    }

    public UiScrollbar? VerticalScrollbar
    {
        get => verticalBar;
        set => verticalBar = Bind(verticalBar, value, v => VerticalNormalizedPosition = v);
    }

    public bool IsDragging => dragging;

    private static UiScrollbar? Bind(UiScrollbar? old, UiScrollbar? bar, Action<float> onChange)
    {
        old?.OnValueChanged.RemoveAllListeners();
        bar?.OnValueChanged.AddListener(onChange);
        return bar;
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    private static float Axis(Vector2 v, int axis) => axis == 0 ? v.X : v.Y;

    private float Normalized(int axis)
    {
        if (Content is null) return 0;
        var view = Viewport.Bounds;
        var content = Content.Bounds;
        float hidden = Axis(content.Size, axis) - Axis(view.Size, axis);
        if (hidden <= 0) return Axis(view.Min, axis) > Axis(content.Min, axis) ? 1 : 0;
        return (Axis(view.Min, axis) - Axis(content.Min, axis)) / hidden;
    }

    private void SetNormalized(int axis, float n)
    {
        if (Content is null) return;
        var view = Viewport.Bounds;
        var content = Content.Bounds;
        float hidden = Axis(content.Size, axis) - Axis(view.Size, axis);
        if (hidden <= 0) return;
        float target = Axis(view.Min, axis) - Math.Clamp(n, 0f, 1f) * hidden;
        float delta = target - Axis(content.Min, axis);
        Content.AnchoredPosition += axis == 0 ? new Vector2(delta, 0) : new Vector2(0, delta);
        Velocity = axis == 0 ? Velocity with { X = 0 } : Velocity with { Y = 0 };
        Refresh();
    }

    /// <summary>Moves the content by canvas units along the axes that scroll, then keeps it in bounds.</summary>
    public void Move(Vector2 delta)
    {
        if (Content is null) return;
        if (!Horizontal) delta.X = 0;
        if (!Vertical) delta.Y = 0;
        if (delta == Vector2.Zero) return;
        Content.AnchoredPosition += delta;
        Refresh();
    }

    /// <summary>How far the content must move to lie within the view again (zero when it does).</summary>
    public Vector2 OutOfBounds()
    {
        if (Content is null || MovementType == UiScrollMovement.Unrestricted) return Vector2.Zero;
        var view = Viewport.Bounds;
        var content = Content.Bounds;
        var pivot = Content.Pivot;
        return new Vector2(
            Horizontal ? AxisOffset(view.X, view.Width, content.X, content.Width, pivot.X) : 0,
            Vertical ? AxisOffset(view.Y, view.Height, content.Y, content.Height, pivot.Y) : 0);
    }

    private static float AxisOffset(float viewMin, float viewSize, float min, float size, float pivot)
    {
        // A content smaller than the view counts as view-sized around its pivot, so it rests at that side.
        float excess = viewSize - size;
        if (excess > 0)
        {
            min -= excess * pivot;
            size = viewSize;
        }
        float max = min + size;
        if (min > viewMin + 0.001f) return viewMin - min;
        if (max < viewMin + viewSize - 0.001f) return viewMin + viewSize - max;
        return 0;
    }

    /// <summary>Clamps the content, shows the scroll bars and reports a move; the layout pass calls it after placing the content.</summary>
    public void Refresh()
    {
        if (Content is null) return;
        var offset = OutOfBounds();
        if (offset != Vector2.Zero)
        {
            Content.AnchoredPosition += offset;
            if (offset.X != 0) Velocity = Velocity with { X = 0 };
            if (offset.Y != 0) Velocity = Velocity with { Y = 0 };
        }
        var view = Viewport.Bounds;
        var content = Content.Bounds;
        var pos = NormalizedPosition;
        if (horizontalBar is not null)
        {
            horizontalBar.Size = content.Width > 0 ? Math.Clamp(view.Width / content.Width, 0, 1) : 1;
            horizontalBar.SetValueWithoutNotify(pos.X);
        }
        if (verticalBar is not null)
        {
            verticalBar.Size = content.Height > 0 ? Math.Clamp(view.Height / content.Height, 0, 1) : 1;
            verticalBar.SetValueWithoutNotify(pos.Y);
        }
        if (pos != lastReported)
        {
            lastReported = pos;
            OnValueChanged.Invoke(pos);
        }
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    private float CanvasScale => Viewport.Canvas?.Scale ?? 1f;

    public void OnInitializeDrag(PointerEventData data)
    {
        Velocity = Vector2.Zero;
        OnTakenHold.Invoke();
    }

    public void OnBeginDrag(PointerEventData data)
    {
        dragging = true;
        Velocity = Vector2.Zero;
        if (Content is not null) previousPosition = Content.AnchoredPosition;
    }

    public void OnDrag(PointerEventData data)
    {
        float s = CanvasScale;
        var delta = new Vector2(data.Delta.X / s, -data.Delta.Y / s);
        Move(delta);
    }

    public void OnEndDrag(PointerEventData data) => dragging = false;

    public void OnScroll(PointerEventData data)
    {
        float d = data.ScrollDelta * ScrollSensitivity;
        // The wheel turned away from the player shows what lies above (or to the left).
        Velocity = Vector2.Zero;
        OnTakenHold.Invoke();
        if (Vertical) Move(new Vector2(0, -d));
        else Move(new Vector2(d, 0));
    }

    protected internal override void LateUpdate()
    {
        if (Content is null) return;
        float dt = EngineRuntime.Current.Clock.RealDeltaTime;
        var pos = Content.AnchoredPosition;
        if (dragging)
        {
            // The glide speed follows the finger and dies down while it rests before letting go.
            if (dt > 0) Velocity = Vector2.Lerp(Velocity, (pos - previousPosition) / dt, MathF.Min(1f, dt * 10f));
            previousPosition = pos;
            return;
        }
        previousPosition = pos;
        if (!Inertia) { Velocity = Vector2.Zero; return; }
        if (Velocity == Vector2.Zero || dt <= 0) return;
        Move(Velocity * dt);
        previousPosition = Content.AnchoredPosition;
        Velocity *= MathF.Pow(DecelerationRate, dt);
        if (Velocity.Length() < 1f) Velocity = Vector2.Zero;
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }
}
