namespace Tarnholt.Game.Art;

/// <summary>
/// The look of one item icon: its kind, its class (weight for armours, class for artifacts, detectors and
/// medicine, tier for weapons; 0 to 4) and a variant number that changes the details between siblings.
/// </summary>
public readonly record struct ItemLook(IconKind Kind, int Class, int Variant);
