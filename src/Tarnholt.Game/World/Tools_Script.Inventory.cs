using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

public static partial class Tools_Script
{
    public const int RestockHours = 2;

    private static InventoryListScript? ListOf(SceneObject? holder) => holder ? holder!.GetComponent<InventoryListScript>() : null;

    /// <summary>Adds to the first stack of the id, else appends a stack; always true.</summary>
    public static bool AddItemToInventory(SceneObject holder, int id_item, int count_items)
    {
        var list = ListOf(holder) ?? holder.AddComponent<InventoryListScript>();
        return list.AddItem(id_item, count_items);
    }

    /// <summary>Takes from the first stack of the id holding enough; false, and nothing changed, when none does.</summary>
    public static bool RemoveItemFromInventory(SceneObject holder, int id_item, int count_items) =>
        ListOf(holder)?.RemoveItem(id_item, count_items) ?? false;

    /// <summary>
    /// Fresh goods for the trader, up to the player group's level: medkits come in big stacks and, once the
    /// list reaches the first of them, nothing more is left out by chance.
    /// </summary>
    public static void RefreshTraderInventory(SceneObject? trader)
    {
        var list = ListOf(trader);
        var t = trader ? trader!.GetComponent<Trader_Scripts>() : null;
        var m = Manager.instance;
        if (list is null || m is null) return;
        list.Items.Clear();
        int level = m.ActorGroup.LevelGroup;
        bool skip = true;
        foreach (int id in t?.awailieble_items ?? [])
        {
            int c = Rng.Range(3, 6);
            if (ItemIds.In(ItemIds.Medkits, id))
            {
                skip = false;
                c = Rng.Range(7, 15);
            }
            if (id >= 85 && id <= 92) c = Rng.Range(3, 5);
            if (ItemIds.In(ItemIds.Detectors, id)) c = Rng.Range(1, 3);
            if (skip && Rng.Value > 0.95f) continue;
            var item = m.infoGameData?.Get<IItem>(id);
            if (item is not null && item.level <= level) list.Items.Add(new inventroy_item_class(id, c));
        }
        if (t is not null) t.last_update_time = m.hoursInZone + RestockHours;
    }
}
