namespace Tarnholt.Engine;

/// <summary>Whether a scrolled content may leave its view: never (clamped), or freely.</summary>
public enum UiScrollMovement { Clamped, Unrestricted }
