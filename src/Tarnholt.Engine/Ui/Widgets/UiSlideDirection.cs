namespace Tarnholt.Engine;

/// <summary>Which way a slider or scroll bar grows as its value rises.</summary>
public enum UiSlideDirection { LeftToRight, RightToLeft, BottomToTop, TopToBottom }
