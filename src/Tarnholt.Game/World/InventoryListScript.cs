using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>The item list held by a squad, corpse, cache or trader; a squad's list is its record's own.</summary>
public sealed class InventoryListScript : Component
{
    public List<inventroy_item_class> Items = [];

    /// <summary>Adds to the first stack of the id, else appends a stack; there is no capacity limit.</summary>
    public bool AddItem(int id_item, int count_items)
    {
        foreach (var stack in Items)
        {
            if (stack.Id != id_item) continue;
            stack.CountItems += count_items;
            return true;
        }
        Items.Add(new inventroy_item_class(id_item, count_items));
        return true;
    }

    /// <summary>Takes from the first stack of the id holding enough, dropping it when it empties.</summary>
    public bool RemoveItem(int id_item, int count_items)
    {
        for (int i = 0; i < Items.Count; i++)
        {
            var stack = Items[i];
            if (stack.Id != id_item || stack.CountItems < count_items) continue;
            stack.CountItems -= count_items;
            if (stack.CountItems <= 0) Items.RemoveAt(i);
            return true;
        }
        return false;
    }
}
