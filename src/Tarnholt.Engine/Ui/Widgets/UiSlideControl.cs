namespace Tarnholt.Engine;

/// <summary>
/// What a slider and a scrollbar share: a value kept within the control's own limits, shown by a handle that
/// is anchored inside its parent along one direction, and a drag taken at once so a scrolled list around the
/// control does not move under it.
/// </summary>
public abstract class UiSlideControl : UiSelectable, IDragHandler, IInitializeDragHandler
{
    private float value;
    private UiRect? handleRect;
    private UiSlideDirection direction;

    protected UiSlideControl(UiSlideDirection direction) => this.direction = direction;

    public UiEvent<float> OnValueChanged { get; } = new();

    /// <summary>The handle, anchored inside its parent, whose rectangle is the track.</summary>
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

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    public void SetValueWithoutNotify(float v) => Set(v, false);

    /// <summary>The value the control takes for <paramref name="v"/>, NaN included.</summary>
    protected abstract float Limit(float v);

    protected void Set(float v, bool notify)
    {
        float clamped = Limit(v);
        bool changed = clamped != value;
        value = clamped;
        UpdateVisuals();
        if (changed && notify) OnValueChanged.Invoke(value);
    }

    protected internal override void Awake()
    {
        base.Awake();
        UpdateVisuals();
    }

    public abstract void UpdateVisuals();

    public abstract void OnDrag(PointerEventData data);

    public void OnInitializeDrag(PointerEventData data) => data.UseDragThreshold = false;
}
