using System.Numerics;
using Tarnholt.Engine;

namespace Tarnholt.Game.Survival;

/// <summary>
/// What survival needs of the world beyond the scene controller's own operations: placing the arena's
/// mutants, trader and caches, the player's first squad and the anomalies' regrowth. The world registers
/// its own as a runtime service; until it does, <see cref="SurviveArena"/> serves.
/// </summary>
public interface ISurviveArena
{
    /// <summary>A new wave mutant of a kind at a place, walking to a point; its object carries a fighting body.</summary>
    SceneObject InstanceMutant(Vector2 position, Vector2 positionMove, int mutantId);

    /// <summary>True while the mutant chases a target that still exists and is shown.</summary>
    bool isvTarget(SceneObject mutant);

    /// <summary>Sends the mutant at the body of that scene node; none leaves it as it is.</summary>
    void SetAttackTarget(SceneObject mutant, SceneObject? targetbody);

    /// <summary>The arena's one trader: a character of the catalogue at a place, stocking the listed items.</summary>
    SceneObject PlaceTrader(Vector2 position, int npcId, List<int> items);

    /// <summary>Every trader of the scene restocks when it is next opened.</summary>
    void RestockTraders();

    /// <summary>A filled cache near a random control point.</summary>
    void CreateTreasure();

    /// <summary>Every anomaly of the sector regrows its artifacts, with a notice when asked.</summary>
    void RefreshAnomaliesAfretBlow(bool isNotify);

    /// <summary>The player's first squad at its base.</summary>
    void InstaceFirstCommander(bool needWarriors);

    static ISurviveArena Current =>
        (EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<ISurviveArena>() : null) ?? SurviveArena.Instance;
}
