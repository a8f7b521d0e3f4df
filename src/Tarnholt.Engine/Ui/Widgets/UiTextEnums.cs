namespace Tarnholt.Engine;

/// <summary>What text does past the right edge of its rectangle.</summary>
public enum UiHorizontalOverflow { Wrap, Overflow }

/// <summary>What text does past the bottom edge: spill out, or drop the lines that do not fit.</summary>
public enum UiVerticalOverflow { Truncate, Overflow }
