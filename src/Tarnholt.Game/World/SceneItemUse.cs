using Tarnholt.Engine;
using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>The catalogue's way into the running scene: equipment goes to the controller, equip sounds to the sound manager.</summary>
public sealed class SceneItemUse : IItemUseWorld
{
    public void UseEquipItem(SceneObject _squade, int _itemId) => Manager.instance?.UseEquipItem(_squade, _itemId);

    public void PlayUseWeapon() => SoundManager.instance?.PlayUseWeapon();

    public void PlayUseArmore() => SoundManager.instance?.PlayUseArmore();
}
