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
    public UiTransition Transition { get; set; } = UiTransition.ColorTint;

    /// <summary>Pictures for <see cref="UiTransition.SpriteSwap"/>; the target graphic must be an image.</summary>
    public UiSpriteStates SpriteStates { get; set; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }

    public UiRect Rect => UiRect.On(Owner);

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

    /// <summary>Shows the present state on the target graphic.</summary>
    public void ApplyTint()
    {
        if (TargetGraphic is null) return;
        var state = !IsInteractable() ? 3 : IsPressed ? 2 : IsHovered ? 1 : 0;
        switch (Transition)
        {
            case UiTransition.ColorTint:
                TargetGraphic.StateTint = state switch { 3 => Colors.Disabled, 2 => Colors.Pressed, 1 => Colors.Highlighted, _ => Colors.Normal };
                break;
            case UiTransition.SpriteSwap when TargetGraphic is UiImage image:
                var s = SpriteStates;
                image.Sprite = (state switch { 3 => s.Disabled, 2 => s.Pressed, 1 => s.Highlighted, _ => null }) ?? s.Normal;
                TargetGraphic.StateTint = Color.White;
                break;
            default:
                TargetGraphic.StateTint = Color.White;
                break;
        }
    }

    public virtual void OnPointerEnter(PointerEventData data) => IsHovered = true;

    public virtual void OnPointerExit(PointerEventData data) => IsHovered = false;

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (IsInteractable()) IsPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData data) => IsPressed = false;
}
