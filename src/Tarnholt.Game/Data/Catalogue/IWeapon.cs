/*
 * Exposes a weapon's values read-only; CatalogueCheck reports an attackspeed of zero or less.
 */
namespace Tarnholt.Game.Data;

public interface IWeapon
{
    int damage { get; }
    int range { get; }
    int ammoCount { get; }
    int speedid { get; }
    int wpnclass { get; }
    float attackspeed { get; }
    float reloadedTime { get; }
    WeaponTypeEnum weaponType { get; }
}
