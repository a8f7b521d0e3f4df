using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>
/// The record side of one kind of map object that its own subsystem owns (caches, anomalies, lairs, mutants,
/// traders, ways): it rebuilds its objects from the sector's record and writes them back. The subsystem adds
/// it with <see cref="SectorRecordParts.Add"/> when it registers; a kind with no part keeps its record lists
/// untouched, so a save never loses what the running build cannot show.
/// </summary>
public interface ISectorRecordPart
{
    SectorRecordStep Step { get; }

    /// <summary>Makes or updates the scene's objects of this kind from the sector's record.</summary>
    void Load(Manager m, sector_class sector);

    /// <summary>Writes the scene's objects of this kind into the sector's record.</summary>
    void Save(Manager m, sector_class sector);
}
