using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.Tests.Catalogue;

/// <summary>The inventory window; records which of its callbacks an item's use made, in order.</summary>
public sealed class FakeWindow : Component, IItemUseWindow
{
    public List<string> Calls = [];

    public void OnWeaponArmoreChanged() => Calls.Add("weapon/armour");
    public void OnArtifactUsed() => Calls.Add("artifact");
    public void OnEquipUsed() => Calls.Add("equip");
    public void Press_Close_Invent(bool value) => Calls.Add("close " + value);
}
