namespace Tarnholt.Game.Data;

/// <summary>What using a weapon or an armour needs of the chosen warrior's object.</summary>
public interface IItemUseWarrior
{
    int Index_Weapon { get; set; }
    int Index_Armore { get; set; }
    void Refresh_Weapon();
    void Refresh_Armore();
}
