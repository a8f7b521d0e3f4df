/*
 * Turns the placements attached to a sector's objects into working components, in one pass over
 * anomalies, night objects and traders. Dress reads the layout each object carries, skips objects
 * without one, and adds whatever components are missing. A component added on the first pass marks
 * the object as done, so a second call leaves it unchanged. The containers must already be filled
 * when it is called.
 */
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
                o.Tag = Anomalies_Scripts.AnomalyTag;
                var a = o.AddComponent<Anomalies_Scripts>();
                // The anomaly shares the layout's own array here, so a change to its elements
                // would show in both.
                a.Arifacts = place.artifacts;
                a.MaximumCount = place.maximumCount;
                // The stock starts at the count in the layout rather than the maximum, so a partly
                // emptied anomaly stays that way.
                a.ArtCount = place.count;
                a.DontUpdate = place.dontUpdate;
                a.anomal_class_id = place.classId;
            }
        }
        DressNightObjects(world.container_nightobjects);
        // Traders come last because this return ends the whole method when their container is
        // missing.
        if (world.container_traders is null) return;
        foreach (var o in world.container_traders.Children)
        {
            var place = o.GetComponent<SectorPlacement<SectorTrader>>()?.layout;
            if (place is null || o.GetComponent<Trader_Scripts>() is not null) continue;
            o.Tag = Trader_Scripts.TraderTag;
            if (o.GetComponent<SpriteRenderer>() is null)
            {
                var r = o.AddComponent<SpriteRenderer>();
                r.SortingOrder = 6;
                r.Sprite = WorldSprites.Get(Art.ArtPaths.Trader, EnvironmentTemplates.IconSize);
            }
            // The trigger circle gives the trader an area that can be hit without blocking
            // movement; a collider already present keeps its own radius.
            if (o.GetComponent<CircleCollider2D>() is null)
            {
                var pick = o.AddComponent<CircleCollider2D>();
                pick.Radius = 0.2f;
                pick.IsTrigger = true;
            }
            var t = o.AddComponent<Trader_Scripts>();
            t.id_npc = place.npc;
            t.id_group = place.group;
            // Copied into a new collection, unlike the artifacts above, so changes to the trader's
            // items leave the layout alone.
            t.awailieble_items = [.. place.items];
            var goods = o.GetComponent<InventoryListScript>() ?? o.AddComponent<InventoryListScript>();
            // Stock is added to whatever the inventory already holds; the Trader_Scripts check
            // above keeps a second pass from doubling it.
            foreach (var s in place.stock) goods.Items.Add(new inventroy_item_class(s.id, s.count));
        }
    }

    /// <summary>Fires, lamps and lit windows glow in warm colours; the night-objects container shows them only at night.</summary>
    private static void DressNightObjects(SceneObject? container)
    {
        if (container is null) return;
        foreach (var o in container.Children)
        {
            var place = o.GetComponent<SectorPlacement<SectorNightObject>>()?.layout;
            // An existing sprite renderer counts as already dressed, so its sprite and tint are
            // kept.
            if (place is null || o.GetComponent<SpriteRenderer>() is not null) continue;
            // Any kind other than fire or lamp gets the smallest glow, 0.7.
            var (size, tint) = place.kind switch
            {
                "fire" => (1.4f, new Color(1f, 0.55f, 0.15f, 0.9f)),
                "lamp" => (1.1f, new Color(1f, 0.95f, 0.7f, 0.75f)),
                _ => (0.7f, new Color(1f, 0.85f, 0.4f, 0.8f)),
            };
            var r = o.AddComponent<SpriteRenderer>();
            r.SortingOrder = 7;
            r.Sprite = WorldSprites.Get(Art.ArtPaths.Cloud, size);
            r.Color = tint;
        }
    }
}
