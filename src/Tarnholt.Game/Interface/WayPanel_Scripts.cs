/*
 * Opens the route choice: Activate pauses the game, records the spawn point, the way and the next
 * sector, and rebuilds offeredSquads. The list is cleared before the checks, so without a squad
 * container or in another game mode it stays empty rather than keeping squads from the last call.
 */
using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.World;

namespace Tarnholt.Game.Interface;

/// <summary>The route panel: it pauses the game and offers the player's squads standing at a way for the journey.</summary>
public sealed class WayPanel_Scripts : Component
{
    public Vector2 spawnPosition;
    public Vector2 wayPosition;
    public int nextSectorId = 999;
    public readonly List<SceneObject> offeredSquads = [];

    public void Activate(float spawnX, float spawnY, float wayX, float wayY, int nextsectorid)
    {
        var m = Manager.instance;
        m?.Pause();
        spawnPosition = new Vector2(spawnX, spawnY);
        wayPosition = new Vector2(wayX, wayY);
        nextSectorId = nextsectorid;
        offeredSquads.Clear();
        if (m?.get_container_squades is not { } squads || IGameSession.Current?.gameMode != IGameSession.isTarnholt) return;
        foreach (var s in squads.Children)
        {
            var sq = s.GetComponent<Squade_Scripts>();
            if (sq is null || !sq.GetIsActor) continue;
            foreach (var w in sq.Warriors)
            {
                // One warrior less than 1 unit from the way is enough to offer the whole squad;
                // the break keeps it from being listed once per warrior.
                if (w && Vector2.Distance(w!.Position2, wayPosition) < 1f) { offeredSquads.Add(s); break; }
            }
        }
    }
}
