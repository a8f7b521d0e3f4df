namespace Tarnholt.Game.Art;

/// <summary>The small pictures of the heads-up display and panels.</summary>
public enum HudIcon
{
    Money,
    Credits,
    Experience,
    Clock,
    Link,
    Medkit,
    Inventory,
    Interaction,
    Close,
    Pda,
    Pause,
    Turbo,
    Squad,
    Health,
    Armour,
    Damage,
    Back,
    Ok,
    Day,
    Night,
    Plus,
    Minus,
    SwitchOn,
    SwitchOff,
}
