namespace Tarnholt.Game.World;

/// <summary>
/// The kinds of map object a sector's record keeps, in the order a sector is rebuilt from its record.
/// Writing the scene back takes them in another order (<see cref="SceneRecordWriter.SaveOrder"/>).
/// </summary>
public enum SectorRecordStep
{
    Caches,
    Anomalies,
    Lairs,
    Mutants,
    Squads,
    Traders,
    Ways,
    Locals,
}
