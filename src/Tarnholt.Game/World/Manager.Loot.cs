using System.Numerics;

namespace Tarnholt.Game.World;

/// <summary>The fallen that may leave a corpse: the request is announced, then the corpse is maybe made.</summary>
public sealed partial class Manager
{
    /// <summary>Raised when a rival warrior that fought the player dies, before its corpse is maybe made: weapon, armour, position.</summary>
    public event Action<int, int, Vector2>? RoverCorpseRequested;

    public void spawnRoverCorpse(int weaponId, int armoreId, Vector2 position)
    {
        RoverCorpseRequested?.Invoke(weaponId, armoreId, position);
        MakeRoverCorpse(weaponId, armoreId, position);
    }

    /// <summary>Raised when a mutant killed in a fight with the player dies, before its corpse is maybe made: position, mutant kind.</summary>
    public event Action<Vector2, int>? MutantCorpseRequested;

    public void spawnMutantCorpse(Vector2 position, int mutantId)
    {
        MutantCorpseRequested?.Invoke(position, mutantId);
        MakeMutantCorpse(new Vector3(position, 0), mutantId);
    }
}
