using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.World;
using Tarnholt.Game.Testing;

namespace Tarnholt.Bench;

/// <summary>
/// The busiest shipped sector (most map objects) with 60 fighting bodies: fifteen squads of four in hostile
/// pairs, the player's group against a rival, standing in each other's range. Their armour stops every shot,
/// so the fights never end and every tick measured is a tick of full combat.
/// </summary>
public static class BusySector
{
    public const int Squads = 15;
    public const int Player = 1;
    public const int Rival = 6;

    public static int BusiestSectorId()
    {
        int best = 0, bestCount = -1;
        var store = new ResourceStore(AppPaths.ResolveAssetsFolder());
        for (int s = 0; s < 18; s++)
        {
            var d = SectorFiles.Load(store, s);
            int count = d.locals.Count + d.ways.Count + d.anomalies.Count + d.traders.Count + d.lairs.Count + d.survivalSpawns.Count + d.nightObjects.Count;
            if (count > bestCount) (best, bestCount) = (s, count);
        }
        return best;
    }

    public static ScenarioDriver Start(int seed = 1)
    {
        var d = ScenarioDriver.OnSector(BusiestSectorId(), seed, actorGroupId: Player, rethrow: false);
        var mesh = NavWorld.Find()!.Mesh!;
        var rng = new Random(seed);
        int placed = 0;
        while (placed < Squads)
        {
            var p = new Vector2((float)(rng.NextDouble() * 24 - 12), (float)(rng.NextDouble() * 14 - 7));
            var q = p + new Vector2(1.2f, 0);
            if (!mesh.Contains(p) || !mesh.Contains(q) || !mesh.Contains(p + new Vector2(0.6f, 0)) || !mesh.Contains(q + new Vector2(0.6f, 0))) continue;
            d.AddSquad(placed % 2 == 0 ? Player : Rival, p, warriors: 4, weapon: 0, armour: ItemIds.DefaultArmore);
            placed++;
            if (placed < Squads)
            {
                d.AddSquad(placed % 2 == 0 ? Player : Rival, q, warriors: 4, weapon: 0, armour: ItemIds.DefaultArmore);
                placed++;
            }
        }
        d.Step(2);
        foreach (var s in d.Squads())
        {
            for (int i = 0; i < Squade_Scripts.SlotCount; i++)
            {
                var w = s.ShownWarrior(i);
                if (w is null) continue;
                w.armorephys = 100;
                w.armoremut = 100;
            }
        }
        return d;
    }

    /// <summary>How many of the bodies are fighting now.</summary>
    public static int Fighting(ScenarioDriver d)
    {
        int n = 0;
        foreach (var s in d.Squads())
        {
            for (int i = 0; i < Squade_Scripts.SlotCount; i++) if (s.ShownWarrior(i) is { IsFighting: true }) n++;
        }
        return n;
    }
}
