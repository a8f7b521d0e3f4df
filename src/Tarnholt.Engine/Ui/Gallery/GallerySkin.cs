namespace Tarnholt.Engine;

/// <summary>
/// Pictures the gallery dresses some of its widgets in, to show them on a real interface skin beside
/// the plain-coloured ones. Panels and buttons are nine-sliced with <see cref="Border"/> picture pixels.
/// </summary>
public sealed record GallerySkin(Sprite Panel, Sprite Button, Sprite ButtonHighlighted, Sprite ButtonPressed, Sprite ButtonDisabled,
    Sprite Track, Sprite Fill, Sprite Knob, float Border);
