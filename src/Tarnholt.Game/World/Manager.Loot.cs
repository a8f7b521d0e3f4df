using System.Numerics;

namespace Tarnholt.Game.World;

/// <summary>The requests the simulation makes of the loot subsystem, which places the corpses.</summary>
public sealed partial class Manager
{
    /// <summary>Raised when a rival warrior that fought the player dies, before its corpse is maybe made: weapon, armour, position.</summary>
    public event Action<int, int, Vector2>? RoverCorpseRequested;

    public void spawnRoverCorpse(int weaponId, int armoreId, Vector2 position)
    {
        RoverCorpseRequested?.Invoke(weaponId, armoreId, position);
        MakeRoverCorpse(weaponId, armoreId, position);
    }
}
