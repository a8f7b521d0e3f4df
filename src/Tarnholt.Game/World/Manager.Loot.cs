using System.Numerics;

namespace Tarnholt.Game.World;

/// <summary>The requests the simulation makes of the loot subsystem, which places the corpses.</summary>
public sealed partial class Manager
{
    /// <summary>Raised when a rival warrior that fought the player leaves a corpse: weapon, armour, position.</summary>
    public event Action<int, int, Vector2>? RoverCorpseRequested;

    public void spawnRoverCorpse(int weaponId, int armoreId, Vector2 position) => RoverCorpseRequested?.Invoke(weaponId, armoreId, position);

    /// <summary>Raised when a mutant killed in a fight with the player may leave a corpse: position, mutant kind.</summary>
    public event Action<Vector2, int>? MutantCorpseRequested;

    public void spawnMutantCorpse(Vector2 position, int mutantId) => MutantCorpseRequested?.Invoke(position, mutantId);
}
