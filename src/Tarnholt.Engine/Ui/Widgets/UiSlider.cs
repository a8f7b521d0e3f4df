namespace Tarnholt.Engine;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the track. The fill
/// rectangle stretches to the value and the handle sits at it; both are anchored inside their parents,
/// whose rectangles are the track. Whole-number sliders round every value they take.
/// </summary>
public sealed class UiSlider : UiSlideControl
{
    private float minValue;
    private float maxValue = 1;
    private bool wholeNumbers;
    private UiRect? fillRect;

    public UiSlider() : base(UiSlideDirection.LeftToRight) { }

    /// <summary>Raised when the pointer that pressed the slider is released.</summary>
    public UiEvent OnPointerReleased { get; } = new();

    public UiRect? FillRect
    {
        get => fillRect;
        set { fillRect = value; UpdateVisuals(); }
    }

    public float MinValue
    {
        get => minValue;
        set { minValue = value; Set(Value, true); }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(Value, true); }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set { wholeNumbers = value; Set(Value, true); }
    }

    public float NormalizedValue
    {
        get => maxValue == minValue ? 0 : (Value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    protected override float Limit(float v)
    {
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        float clamped = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        return wholeNumbers ? MathF.Round(clamped) : clamped;
    }

    private UiBounds Track => (HandleRect?.ParentRect ?? FillRect?.ParentRect ?? Rect).Bounds;

    public override void UpdateVisuals()
    {
        float n = NormalizedValue;
        if (FillRect is not null) UiSlideAxis.Span(FillRect, 0, n, Direction);
        if (HandleRect is not null) UiSlideAxis.Span(HandleRect, n, n, Direction);
    }

    private void FollowPointer(PointerEventData data)
    {
        var canvas = Rect.Canvas;
        if (canvas is null || !IsInteractable()) return;
        NormalizedValue = UiSlideAxis.ShareAt(Track, canvas.ScreenToCanvas(data.Position), Direction);
    }

    public override void OnPointerDown(PointerEventData data)
    {
        base.OnPointerDown(data);
        FollowPointer(data);
    }

    public override void OnPointerUp(PointerEventData data)
    {
        base.OnPointerUp(data);
        OnPointerReleased.Invoke();
    }

    public override void OnDrag(PointerEventData data) => FollowPointer(data);
}
