namespace Tarnholt.Engine;

/// <summary>Pictures a control swaps onto its image by state; a missing one falls back to <see cref="Normal"/>.</summary>
public readonly record struct UiSpriteStates(Sprite? Normal, Sprite? Highlighted = null, Sprite? Pressed = null, Sprite? Disabled = null);
