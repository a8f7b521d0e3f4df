namespace Tarnholt.Engine;

/// <summary>
/// A value between a minimum and a maximum, set by pressing or dragging along the track. The fill
/// rectangle stretches to the value and the handle sits at it; both are anchored inside their parents,
/// whose rectangles are the track. Whole-number sliders round every value they take.
/// </summary>
public sealed class UiSlider : UiSelectable, IDragHandler, IInitializeDragHandler
{
    private float minValue;
    private float maxValue = 1;
    private float value;
    private bool wholeNumbers;
    private UiRect? fillRect;
    private UiRect? handleRect;
    private UiSlideDirection direction = UiSlideDirection.LeftToRight;

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>Raised when the pointer that pressed the slider is released.</summary>
    public UiEvent OnPointerReleased { get; } = new();

    public UiRect? FillRect
    {
        get => fillRect;
        set { fillRect = value; UpdateVisuals(); }
    }

    public UiRect? HandleRect
    {
        get => handleRect;
        set { handleRect = value; UpdateVisuals(); }
    }

    public UiSlideDirection Direction
    {
        get => direction;
        set { direction = value; UpdateVisuals(); }
    }

    public float MinValue
    {
        get => minValue;
        set { minValue = value; Set(this.value, true); }
    }

    public float MaxValue
    {
        get => maxValue;
        set { maxValue = value; Set(this.value, true); }
    }

    public bool WholeNumbers
    {
        get => wholeNumbers;
        set { wholeNumbers = value; Set(this.value, true); }
    }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public float NormalizedValue
    {
        get => maxValue == minValue ? 0 : (value - minValue) / (maxValue - minValue);
        set => Value = minValue + (maxValue - minValue) * Math.Clamp(value, 0f, 1f);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    private void Set(float v, bool notify)
    {
        float lo = MathF.Min(minValue, maxValue), hi = MathF.Max(minValue, maxValue);
        float clamped = float.IsNaN(v) ? lo : Math.Clamp(v, lo, hi);
        if (wholeNumbers) clamped = MathF.Round(clamped);
        bool changed = clamped != value;
        value = clamped;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    private UiBounds Track => (HandleRect?.ParentRect ?? FillRect?.ParentRect ?? Rect).Bounds;

    protected internal override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    public void UpdateVisuals()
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

    public void OnDrag(PointerEventData data) => FollowPointer(data);

    // A slider in a scrolled list takes the drag at once, so the list does not move under it.
    public void OnInitializeDrag(PointerEventData data) => data.UseDragThreshold = false;
}
