using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

/// <summary>The scene side of item use and the text lines, recording what reached it.</summary>
public sealed class FakeWorld : IItemUseWorld, ICatalogueTexts
{
    public List<string> Calls = [];

    public void UseEquipItem(SceneObject _squade, int _itemId) => Calls.Add("equip " + _itemId);
    public void PlayUseWeapon() => Calls.Add("weapon sound");
    public void PlayUseArmore() => Calls.Add("armour sound");

    public string GetTextLine(int lineID) => lineID == 150 ? "L150 class {0}" : "L" + lineID;
    public string GetSpeedIdName(int idSpeed) => "speed" + idSpeed;
}
