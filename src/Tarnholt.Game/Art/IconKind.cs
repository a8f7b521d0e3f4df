namespace Tarnholt.Game.Art;

/// <summary>What an item icon shows: one look per weapon type, the armour, and each use of equipment and loot.</summary>
public enum IconKind
{
    Automatic,
    Shotgun,
    Sniper,
    Pistol,
    Armour,
    Artifact,
    Medicine,
    Pills,
    Flask,
    Energy,
    Food,
    Anabiot,
    Pda,
    Detector,
    MutantPart,
    Junk,
}
