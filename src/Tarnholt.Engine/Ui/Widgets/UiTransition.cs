namespace Tarnholt.Engine;

/// <summary>How a control shows its state on its graphic: by tint, by swapping pictures, or not at all.</summary>
public enum UiTransition { ColorTint, SpriteSwap, None }
