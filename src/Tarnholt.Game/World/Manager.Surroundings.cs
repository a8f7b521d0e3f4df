using System.Numerics;
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>The sector's caches, anomaly stocks and traders' goods, read from and written to its record.</summary>
public sealed partial class Manager
{
    /// <summary>
    /// Caches come back at their places with the record's own item lists; anomalies take their stock by
    /// child order; traders with a saved entry take its goods and restock hour, the others keep the scene's.
    /// </summary>
    public void LoadSurroundings(sector_class sector)
    {
        foreach (var t in sector.array_treasures)
        {
            var cache = SpawnEmptyTreasure(new Vector2(t.x, t.y));
            var list = cache?.GetComponent<InventoryListScript>();
            if (list is not null) list.Items = t.Items ??= [];
        }
        for (int i = 0; i < sector.array_anomalies.Count; i++)
        {
            if (container_anomalies is null || i >= container_anomalies.ChildCount)
            {
                throw new InvalidOperationException($"The record holds {sector.array_anomalies.Count} anomalies; the sector has {container_anomalies?.ChildCount ?? 0}.");
            }
            var a = container_anomalies.GetChild(i).GetComponent<Anomalies_Scripts>();
            if (a is not null) a.ArtCount = sector.array_anomalies[i].artifact_count;
        }
        if (sector.array_traders is null || container_traders is null) return;
        foreach (var saved in sector.array_traders)
        {
            foreach (var o in container_traders.Children)
            {
                var t = o.GetComponent<Trader_Scripts>();
                if (t is null || o.Tag != Trader_Scripts.TraderTag || t.id_npc != saved.id_npc) continue;
                (o.GetComponent<InventoryListScript>() ?? o.AddComponent<InventoryListScript>()).Items = saved.Inventory ??= [];
                t.last_update_time = saved.last_update_time;
            }
        }
    }

    public void SaveSurroundings(sector_class sector)
    {
        sector.array_anomalies = [];
        if (container_anomalies is not null)
        {
            foreach (var o in container_anomalies.Children)
            {
                sector.array_anomalies.Add(new anomaly_class { artifact_count = o.GetComponent<Anomalies_Scripts>()?.ArtCount ?? 0 });
            }
        }
        sector.array_treasures = [];
        if (container_treasures is not null)
        {
            foreach (var o in container_treasures.Children)
            {
                // A cache emptied and taken away this tick is already gone for the player.
                if (!o) continue;
                var p = o.Position2;
                sector.array_treasures.Add(new treasure_class { x = p.X, y = p.Y, Items = o.GetComponent<InventoryListScript>()?.Items ?? [] });
            }
        }
        sector.array_traders = [];
        if (container_traders is null) return;
        foreach (var o in container_traders.Children)
        {
            var t = o.GetComponent<Trader_Scripts>();
            if (t is null || o.Tag != Trader_Scripts.TraderTag) continue;
            sector.array_traders.Add(new npc_trader_class
            {
                id_npc = t.id_npc, last_update_time = t.last_update_time, Inventory = o.GetComponent<InventoryListScript>()?.Items ?? [],
            });
        }
    }
}
