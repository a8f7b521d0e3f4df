namespace Tarnholt.Engine;

/// <summary>Which characters an input field takes on its own, before any validator of the caller's.</summary>
public enum UiCharacterValidation { None, Integer, Decimal, Alphanumeric }
