namespace Tarnholt.Engine;

/// <summary>One choice of a dropdown: its text and, optionally, a picture.</summary>
public sealed record UiDropdownOption(string Text, Sprite? Image = null);
