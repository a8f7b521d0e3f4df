using System.Numerics;

namespace Tarnholt.Game.World;

/// <summary>What a fighting body needs of the thing that walks it: destination, stop flag, speed, stopping distance.</summary>
public interface INavAgent
{
    Vector2 destination { get; set; }
    bool isStopped { get; set; }
    float speed { get; set; }
    float stoppingDistance { get; set; }
}
