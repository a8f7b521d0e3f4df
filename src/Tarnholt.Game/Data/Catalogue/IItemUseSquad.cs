namespace Tarnholt.Game.Data;

/// <summary>What using an item needs of the squad object that holds it: its item list and its artifact slots.</summary>
public interface IItemUseSquad
{
    /// <summary>Adds to the first stack of the id, else appends a stack.</summary>
    bool AddItemToInventory(int id_item, int count_items);

    /// <summary>Takes from the first stack of the id that holds enough; false when none does.</summary>
    bool RemoveItemFromInventory(int id_item, int count_items);

    /// <summary>The three artifact slots; 999 marks an empty one.</summary>
    int[] ArrayArtifacts { get; }

    void CheckArtifactsContainer();
}
