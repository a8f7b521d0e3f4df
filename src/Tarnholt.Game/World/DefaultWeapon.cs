using Tarnholt.Game.Data;

namespace Tarnholt.Game.World;

/// <summary>What a warrior fires when its weapon id names nothing in the catalogue: a plain automatic.</summary>
internal sealed class DefaultWeapon : IWeapon
{
    public static readonly DefaultWeapon Instance = new();

    public int damage => 40;
    public int range => 250;
    public int ammoCount => 30;
    public int speedid => 0;
    public int wpnclass => 0;
    public float attackspeed => 0.2f;
    public float reloadedTime => 2f;
    public WeaponTypeEnum weaponType => WeaponTypeEnum.Automatic;
}
