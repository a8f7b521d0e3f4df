/*
 * Holds the protection figures of one armour item, wears it on a warrior and words its
 * description. The data file fills the underscore fields, and the ignored properties expose those
 * values through IArmore without a second JSON entry.
 */
using System.Text.Json.Serialization;
using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

public sealed class ScriptableItemArmore : ScriptableItem, IArmore
{
    public string _mname = "";
    public int _weaponresist;
    public int _mutantresist;
    public int _radiationresist;

    [JsonIgnore] public override string mname { get => _mname; set => _mname = value; }
    [JsonIgnore] public int weaponresist => _weaponresist;
    [JsonIgnore] public int mutantresist => _mutantresist;
    [JsonIgnore] public int radiationresist => _radiationresist;

    public override void Use(SceneObject _squade, SceneObject _warrior, int _itemId, SceneObject? _invent)
    {
        // Wear is inherited and knows no armour: the lambdas tell it which index to read and how
        // to store and refresh it.
        Wear(_squade, _warrior, _invent, _itemId, ItemIds.DefaultArmore, w => w.Index_Armore, (w, id) =>
        {
            w.Index_Armore = id;
            w.Refresh_Armore();
        });
        IItemUseWorld.Current?.PlayUseArmore();
    }

    protected override string Describe() =>
        L(CommonLine.Armour) + " " + Num(_weaponresist) + "%\n"
        + L(CommonLine.RadiationProtection) + " " + Num(_radiationresist) + "%\n"
        + L(CommonLine.MutantProtection) + " " + Num(_mutantresist) + "%";
}
