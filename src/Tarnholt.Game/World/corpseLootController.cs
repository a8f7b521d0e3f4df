using Tarnholt.Engine;

namespace Tarnholt.Game.World;

/// <summary>A corpse on the map; it lies for a minute of play and then goes.</summary>
public sealed class corpseLootController : Component
{
    public const string CorpseTag = "corpse";
    public const float LifeSeconds = 60f;

    private float spawnTime;
    public bool isWarrior;

    public float GetSetSpawnTime { get => spawnTime; set => spawnTime = value; }

    public void CheckToDestroy()
    {
        if (GameTime.TimeSinceSceneLoad > spawnTime + LifeSeconds) Destroy(Owner);
    }
}
