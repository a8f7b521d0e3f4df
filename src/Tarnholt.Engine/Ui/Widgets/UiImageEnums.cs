namespace Tarnholt.Engine;

/// <summary>How a picture covers its rectangle: stretched whole, or nine-sliced around fixed borders.</summary>
public enum UiImageType { Simple, Sliced, Filled }

/// <summary>Which way a filled image grows as its fill amount goes from 0 to 1.</summary>
public enum UiFillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Where a fill starts: left or bottom for bars; for radial fills, the top (0), right (1), bottom (2) or left (3).</summary>
public enum UiFillOrigin { LeftOrBottom = 0, RightOrTop = 1 }
