using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>
/// The sector's walkable surface as the simulation asks it. The navigation mesh registers itself as
/// this runtime service; without one every point counts as walkable and agents walk straight.
/// </summary>
public interface IWorldNavigation
{
    /// <summary>The nearest walkable point within <paramref name="maxDistance"/>, or false when there is none.</summary>
    bool SamplePosition(Vector2 point, float maxDistance, out Vector2 hit);

    static IWorldNavigation? Current => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<IWorldNavigation>() : null;
}
