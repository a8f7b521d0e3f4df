using System.Globalization;
using System.Text.Json.Serialization;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>The data and helpers the four item classes share; the name field is each class's own.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ScriptableItemWeapon), "weapon")]
[JsonDerivedType(typeof(ScriptableItemArmore), "armore")]
[JsonDerivedType(typeof(ScriptableItemArtifact), "artifact")]
[JsonDerivedType(typeof(ScriptableItemEquip), "equip")]
public abstract class ScriptableItem : IItem
{
    public int _price;
    public int _id;
    public int _level;
    public bool _isUnlimited;
    public bool _isExitable;
    public Vector2Int _size = new(1, 1);
    public string _icon = "";
    public itemTypeEnum _itemType;

    [JsonIgnore] public abstract string mname { get; set; }
    [JsonIgnore] public int price => _price;
    [JsonIgnore] public int id => _id;
    [JsonIgnore] public int level => _level;
    [JsonIgnore] public Vector2Int size => _size;
    [JsonIgnore] public string icon => _icon;
    [JsonIgnore] public bool isUnlimited => _isUnlimited;
    [JsonIgnore] public itemTypeEnum itemType => _itemType;
    [JsonIgnore] public bool isExitable => _isExitable;

    public abstract void Use(SceneObject _squade, SceneObject _warrior, int _itemId, SceneObject? _invent);

    public void GetItemInfo(out string _name, out string _description, out int _price)
    {
        _name = mname;
        _description = Describe();
        _price = this._price;
    }

    /// <summary>The description text, with rich-text colour tags.</summary>
    protected abstract string Describe();

    protected static string L(int line) => ICatalogueTexts.Line(line);

    protected static string Num(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected static IItemUseSquad SquadOf(SceneObject squade) =>
        squade.GetComponent<IItemUseSquad>() ?? throw new InvalidOperationException($"{squade.Name} is not a squad.");

    protected static IItemUseWarrior WarriorOf(SceneObject warrior) =>
        warrior.GetComponent<IItemUseWarrior>() ?? throw new InvalidOperationException($"{warrior.Name} is not a warrior.");

    protected static IItemUseWindow? WindowOf(SceneObject? invent) => invent?.GetComponent<IItemUseWindow>();

    /// <summary>
    /// Puts the item on the warrior in place of what the accessor reads, then tells the inventory window. The
    /// new item is taken out first and the old one given back only once that has worked, so a use that finds
    /// nothing to take leaves the inventory as it was instead of handing out a copy of the worn item; the
    /// window is told either way, as the player did press.
    /// </summary>
    protected static void Wear(SceneObject squade, SceneObject warrior, SceneObject? invent, int itemId, int defaultId,
        Func<IItemUseWarrior, int> worn, Action<IItemUseWarrior, int> wear)
    {
        var squad = SquadOf(squade);
        var w = WarriorOf(warrior);
        int old = worn(w);
        if (squad.RemoveItemFromInventory(itemId, 1))
        {
            if (old != defaultId) squad.AddItemToInventory(old, 1);
            wear(w, itemId);
        }
        WindowOf(invent)?.OnWeaponArmoreChanged();
    }
}
