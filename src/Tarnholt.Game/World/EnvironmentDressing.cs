using Tarnholt.Engine;
using Tarnholt.Game.Data;
using Tarnholt.Game.Templates;

namespace Tarnholt.Game.World;

/// <summary>Brings a freshly built sector's anomalies and traders to life from their places in the sector file.</summary>
public static class EnvironmentDressing
{
    public static void Dress(worldcontatiner_script world)
    {
        if (world.container_anomalies is not null)
        {
            foreach (var o in world.container_anomalies.Children)
            {
                var place = o.GetComponent<SectorPlacement<SectorAnomaly>>()?.layout;
                if (place is null || o.GetComponent<Anomalies_Scripts>() is not null) continue;
                var a = o.AddComponent<Anomalies_Scripts>();
                a.Arifacts = place.artifacts;
                a.MaximumCount = place.maximumCount;
                a.ArtCount = place.count;
                a.DontUpdate = place.dontUpdate;
                a.anomal_class_id = place.classId;
            }
        }
        if (world.container_traders is null) return;
        foreach (var o in world.container_traders.Children)
        {
            var place = o.GetComponent<SectorPlacement<SectorTrader>>()?.layout;
            if (place is null || o.GetComponent<Trader_Scripts>() is not null) continue;
            o.Tag = Trader_Scripts.TraderTag;
            var t = o.AddComponent<Trader_Scripts>();
            t.id_npc = place.npc;
            t.id_group = place.group;
            t.awailieble_items = [.. place.items];
            var goods = o.GetComponent<InventoryListScript>() ?? o.AddComponent<InventoryListScript>();
            foreach (var s in place.stock) goods.Items.Add(new inventroy_item_class(s.id, s.count));
        }
    }
}
