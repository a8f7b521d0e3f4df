namespace Tarnholt.Game.Data;

/// <summary>The open inventory window, told what an item's use changed.</summary>
public interface IItemUseWindow
{
    void OnWeaponArmoreChanged();
    void OnArtifactUsed();
    void OnEquipUsed();
    void Press_Close_Invent(bool value);
}
