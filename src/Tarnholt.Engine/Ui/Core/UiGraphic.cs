namespace Tarnholt.Engine;

/// <summary>
/// Something an interface element draws (a picture, a colour, text). It catches the pointer when
/// <see cref="RaycastTarget"/> is set; events then go to the nearest handler on it or its ancestors.
/// </summary>
public abstract class UiGraphic : Component
{
    private UiRect? rect;

    public Color Color { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>Multiplied into <see cref="Color"/> by a button or other control to show its state.</summary>
    public Color StateTint { get; set; } = Color.White;

    public UiRect Rect => rect ??= UiRect.On(Owner);

    /// <summary>Colour as drawn: own colour, state tint and the opacity of every group above.</summary>
    public Color DrawColor => TintedColor.WithAlpha(TintedColor.A * UiGroup.EffectiveAlpha(Owner));

    /// <summary>Own colour times the state tint, before any group's opacity.</summary>
    public Color TintedColor => Color * StateTint;

    protected internal override void Awake() => _ = Rect;
}
