namespace Tarnholt.Engine;

/// <summary>
/// The base of every control: interactable flag, the graphic it tints by state (normal, hover, pressed,
/// disabled) and the pointer tracking behind it. A control is disabled when it or a group above it is
/// not interactable; a disabled control still catches the pointer, so a press on it reaches nothing behind.
/// </summary>
public abstract class UiSelectable : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable { get; set; } = true;
    public UiGraphic? TargetGraphic { get; set; }
    public UiColorBlock Colors { get; set; } = UiColorBlock.Default;

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public UiRect Rect => Owner.GetComponent<UiRect>() ?? Owner.AddComponent<UiRect>();

    /// <summary>True when this control and every group above it allow interaction.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && UiGroup.AllowsInteraction(Owner);

    protected internal override void Awake()
    {
        TargetGraphic ??= Owner.GetComponent<UiGraphic>();
    }

    protected internal override void OnDisable()
    {
        IsHovered = IsPressed = false;
    }

    // Runs late so that a tint reflects changes that handlers made this tick.
    protected internal override void LateUpdate() => ApplyTint();

    public void ApplyTint()
    {
        if (TargetGraphic is null) return;
        TargetGraphic.StateTint = !IsInteractable() ? Colors.Disabled
            : IsPressed ? Colors.Pressed
            : IsHovered ? Colors.Highlighted
            : Colors.Normal;
    }

    public virtual void OnPointerEnter(PointerEventData data) => IsHovered = true;

    public virtual void OnPointerExit(PointerEventData data) => IsHovered = false;

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (IsInteractable()) IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData data) => IsPressed = false;
}
