/*
 * Takes the squad's place in item-use tests: adding merges into the stack with that id, removing
 * takes from a single stack or not at all, and the public members let a test read the result.
 */
using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

/// <summary>A squad's item list and artifact slots with the stack rules of the game's inventories.</summary>
public sealed class FakeSquad : Component, IItemUseSquad
{
    public List<inventroy_item_class> Items = [];
    /// <summary>
    /// 999 marks an empty slot.
    /// </summary>
    public int[] ArrayArtifacts { get; set; } = [999, 999, 999];
    public int ArtifactChecks;

    public bool AddItemToInventory(int id_item, int count_items)
    {
        var stack = Items.Find(s => s.Id == id_item);
        if (stack is null) Items.Add(new inventroy_item_class(id_item, count_items));
        else stack.CountItems += count_items;
        return true;
    }

    public bool RemoveItemFromInventory(int id_item, int count_items)
    {
        // A stack that is too small is left alone: asking for 3 out of 2 returns false and the 2
        // remain.
        var stack = Items.Find(s => s.Id == id_item && s.CountItems >= count_items);
        if (stack is null) return false;
        stack.CountItems -= count_items;
        if (stack.CountItems <= 0) Items.Remove(stack);
        return true;
    }

    public void CheckArtifactsContainer() => ArtifactChecks++;

    public int Count(int id) => Items.Where(s => s.Id == id).Sum(s => s.CountItems);
}
