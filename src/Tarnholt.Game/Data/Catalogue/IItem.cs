using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>Every catalogue item: weapons, armours, artifacts, equipment and loot.</summary>
public interface IItem
{
    string mname { get; set; }
    int price { get; }
    int id { get; }
    int level { get; }
    Vector2Int size { get; }
    string icon { get; }
    bool isUnlimited { get; }
    itemTypeEnum itemType { get; }

    /// <summary>A warrior of the squad takes one of this item from the squad's inventory; the window is the open inventory or null.</summary>
    void Use(SceneObject _squade, SceneObject _warrior, int _itemId, SceneObject? _invent);

    void GetItemInfo(out string _name, out string _description, out int _price);
}
