using Tarnholt.Engine;

namespace Tarnholt.Game.Data;

/// <summary>
/// The scene's side of an item's use: the controller applies equipment and the sound manager plays the
/// equip sounds. The game scene registers it as a runtime service; without one (menus, tests) a use
/// changes only the squad, its warrior and the inventory.
/// </summary>
public interface IItemUseWorld
{
    void UseEquipItem(SceneObject _squade, int _itemId);
    void PlayUseWeapon();
    void PlayUseArmore();

    static IItemUseWorld? Current => EngineRuntime.HasCurrent ? EngineRuntime.Current.FindService<IItemUseWorld>() : null;
}
